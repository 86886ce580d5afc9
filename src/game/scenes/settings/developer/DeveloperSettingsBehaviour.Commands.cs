/*
 * Carries out what the developer page's buttons ask for, mostly through the shared server call in
 * Command. Currency grants refresh the counters in place, season and cutscene changes restart from
 * the root scene, and the remaining commands open another scene once their call has succeeded.
 * Input is read from the text fields at the moment of the press, and input that cannot be used
 * ends the command quietly.
 */
namespace Kestrova.Tessaly.Scenes.Settings;

public sealed partial class DeveloperSettingsBehaviour
{
    private const int EnergyCount = 100;
    private const int GoldCount = 5000;
    private const int KeysCount = 25;
    private const int StarsCount = 50;
    private const int BattlePassPointsCount = 500;

    /// <summary>
    /// The with expression makes a changed copy, so ServerCall.Optional itself stays as it is for
    /// its other users.
    /// </summary>
    private static readonly ServerCall Command = ServerCall.Optional with { HasBackground = true };

    private static IPuzzlesService Puzzles => ServiceFactory.GetService<IPuzzlesService>();

    private static void Restart() => SceneFactory.Open(new LoadSceneStrategy(SceneType.Root));

    private static Task OnGetCurrency(Resource resource) =>
        Command.Run(() => User.Enrich(resource), () => Db.SyncUser(), () => CurrencyBehaviour.Refresh(withRecount: true));

    private static async Task RunAndRestart(Func<Task> call)
    {
        if (await Command.Run(call))
        {
            Restart();
        }
    }

    private static Task OnGetBattlePassPoints() => PatchSeason(season => (season.CollectedPoints + BattlePassPointsCount, season.FinishAt));

    private static Task OnCompleteSeason() => PatchSeason(season => (season.CollectedPoints, DateTime.MinValue));

    /// <summary>
    /// Both values are sent in one patch, so each caller passes on unchanged the one it does not
    /// mean to alter. With 200 points collected, OnGetBattlePassPoints sends 700 and the old finish
    /// date; OnCompleteSeason sends 200 and the earliest possible date.
    /// </summary>
    private static Task PatchSeason(Func<BattlePassSeason, (int Points, DateTime FinishAt)> change)
    {
        if (Db.BattlePass?.Current is not { } season)
        {
            return AlertPopup.Inform(_.GetString("Battle pass must be available. Complete more levels"));
        }

        var (points, finishAt) = change(season);
        return RunAndRestart(async () => await ServiceFactory.GetService<IBattlePassService>().PatchSeason(season.Id, points, finishAt));
    }

    private static async Task OnSetSafeLevel(bool isFull)
    {
        // The catalogue is fetched only when none is held. The list pattern needs at least one
        // safe, so a missing or empty list grants nothing.
        if ((Db.Shop is not null || await Command.Run(Db.SyncShop)) && Db.Shop?.Safes is [var lowest, ..] safes)
        {
            // Grants the difference to the target, not the target itself: with 300 in the safe and
            // a target of 1000, the grant is 700. The level is chosen by place in the list, first
            // or last.
            await OnGetCurrency(new GoldInSafe(((isFull ? safes[^1] : lowest).Gold) - User.GoldInSafe));
        }
    }

    private static Task OnUnlockCutScenes() => RunAndRestart(async () =>
    {
        await ServiceFactory.GetService<IStoryService>().OpenAllCutScenes();
        // Runs after the server call, so an exception there leaves the local watched marks
        // untouched.
        foreach (var cutScene in Db.Content.Chapters.SelectMany(chapter => chapter.CutScenes))
        {
            Storage.SetWatchedCutScene(cutScene.Id);
        }
    });

    private async Task OnGetLevel()
    {
        if (!int.TryParse(getLevelInputField.Text, out var count))
        {
            return;
        }

        // Takes the first puzzles of the list and drops those already complete: a count of 5 with
        // 2 of them done leaves 3 calls. Each one is wrapped in a function, so nothing is sent
        // until Command runs it. Zero or a negative count leaves just the two syncs.
        var completions = Db.Content.Puzzles.Take(count)
            .Where(picture => User.PuzzlesComplete.All(completed => completed.Id != picture.Id))
            .Select<PicturePuzzle, Func<Task>>(picture => async () => await Puzzles.ExecutePuzzle(picture.Id, Storage.GetPuzzleResult(picture.Id)));
        if (await Command.Run([.. completions, Db.SyncBooks, () => Db.SyncUser()]))
        {
            await SceneFactory.OpenAsync(new LoadMainStrategy());
        }
    }

    private async Task OnPlayPicture()
    {
        // The typed number becomes a list index by subtracting LevelDelta, so 2 opens index 0. An
        // index outside the list gives null, and the command stops before any call.
        if (int.TryParse(pictureInputField.Text, out var number)
            && Db.Content.Puzzles.ElementAtOrDefault(number - LevelDelta) is { } picture
            && await Command.Run(async () => await Puzzles.OpenPuzzleForce(picture.Id)))
        {
            await SceneFactory.OpenAsync(new LoadPictureStrategy(picture.Id));
        }
    }

    private async Task OnChangeUserId()
    {
        // An empty field stops here, and the restart, which clears Db, follows only a successful
        // change of account.
        if (userIdInputField.Text is { Length: > 0 } id
            && await Command.Run(async () => await ServiceFactory.GetService<IUtilsService>().ChangeAccount(id)))
        {
            await SceneFactory.OpenAsync(new FreshStart());
        }
    }

    /// <summary>A duel outside the story: however it ends, the game restarts.</summary>
    private sealed class BlocksPuzzleTest : IBlocksArgs
    {
        public string PuzzleId => BlocksPuzzle.BlocksPuzzleLevels.Level1;

        public int PayGoldCost => 0;

        public void OnWin() => Restart();

        public void OnPay() => Restart();

        public void OnExit() => Restart();
    }
}
