/*
 * Runs the ending of a picture as one awaited sequence. Render first has the result recorded and
 * stops there if that does not succeed. It then celebrates, waits for the card to be closed, shows
 * the rewards if the user's data lists the picture as complete, and opens the next scene. Template
 * builds the three children that Celebrate drives together, so it has to have run before Render.
 */
using Kestrova.Tessaly.Scenes.LiveEvents;
using Kestrova.Tessaly.Scenes.Main;

namespace Kestrova.Tessaly.Scenes.Gameplay.Finish;

/// <summary>The end of a play: records it on the server, celebrates, shows the card and the reward, and leaves the scene.</summary>
public sealed class ResultLayoutBehaviour(GameplayCameraBehaviour camera) : BehaviourBase
{
    private ProgressEffectsBehaviour effectsBehaviour = null!;
    private CompletePreviewBehaviour previewBehaviour = null!;
    private BookProgressBehaviour progressBehaviour = null!;

    public async Task Render(PicturePuzzle picture, PictureBehaviour pictureBehaviour)
    {
        // Read before Record, whose SyncUser step brings in the state after the play. The reward
        // popups are given this earlier state beside the new reward.
        var prevUser = User;
        if (!await Record(picture))
        {
            return;
        }

        await Celebrate(picture, pictureBehaviour);
        Fade.Out(progressBehaviour.Node).Forget();
        await RenderCard(picture);
        // The entry comes from the user as synced in Record. Without one the rewards are skipped,
        // but the scene is still left.
        if (User.PuzzlesComplete.FirstOrDefault(entry => entry.Id == picture.Id) is { } completePuzzle)
        {
            await RenderRewards(completePuzzle, prevUser);
            await SafeRewardPopup.Show(completePuzzle.Reward.SafeGold, prevUser.GoldInSafe);
        }

        await OpenScene();
    }

    protected override Node Template()
    {
        // Created ahead of the group because ProgressEffectsBehaviour takes it as a constructor
        // argument.
        progressBehaviour = new BookProgressBehaviour().At(Anchor.Top, 0, -Look.TopBarY).Inactive();
        return Look.Group(
            previewBehaviour = new CompletePreviewBehaviour(camera),
            progressBehaviour,
            effectsBehaviour = new ProgressEffectsBehaviour(progressBehaviour));
    }

    private static Task<bool> Record(PicturePuzzle picture)
    {
        // TakeRuntime writes into this same object, so it has to finish before ExecutePuzzle sends
        // it.
        var results = Storage.GetPuzzleResult(picture.Id);
        return (ServerCall.Required with { HasBackground = true }).Run(
            () => picture.SpecialReward is null ? Task.CompletedTask : TakeRuntime(results),
            async () => await ServiceFactory.GetService<IPuzzlesService>().ExecutePuzzle(picture.Id, results),
            () => Db.SyncUser(),
            () => AnimationLoader.AnimationsEnabled ? AnimationLoader.CacheSkeleton(picture.Id) : Task.CompletedTask);
    }

    /// <summary>A special picture pays extra for being finished soon after it was first offered.</summary>
    private static async Task TakeRuntime(MutablePuzzleResult results)
    {
        await Db.SyncDate();
        var elapsed = (Db.Date?.UtcDate ?? Clock.UtcNow) - RichTime.FromUnixTime(Storage.SpecialPictureLaunchAt);
        // Milliseconds since the offer: 90 seconds give 90000. A launch time ahead of the date
        // counts as 0, and anything past the int range, about 24.8 days, stays at its maximum
        // instead of overflowing.
        results.Runtime = (int)Math.Clamp(elapsed.TotalMilliseconds, 0, int.MaxValue);
        Storage.SpecialPictureLaunchAt = 0;
    }

    private static async Task RenderCard(PicturePuzzle picture)
    {
        var card = await PopupManager.Open<GameplayCompletePopup>();
        card.Render(picture);
        MonoAudioBehaviour.Instance.Play(Internal.CompleteLevel);
        AnalyticsWrapper.Event(Onboarding.CoreFirstComplete);
        // Holds Render back until the player closes the card, so the reward popup does not open on
        // top of it.
        await card.WhenClosed();
    }

    private static async Task RenderRewards(CompletePuzzle completePuzzle, ReadOnlyUser prevUser)
    {
        var popup = await PopupManager.Open<GameplayRewardPopup>();
        AnalyticsWrapper.Event(Onboarding.CoreFirstReward);
        await popup.Render(completePuzzle, prevUser);
    }

    private async Task OpenScene()
    {
        // The count check protects index 1, which is the second picture in the list.
        if (User.PuzzleProgressLevel == 1 && Remotes.SecondPicturePrologueEnabled && Db.Content.Puzzles.Count > 1)
        {
            await SceneFactory.OpenAsync(new LoadPictureStrategy(Db.Content.Puzzles[1].Id));
        }

        // Also when the next picture has failed to load: a finished one has no way out of its own.
        if (!IsDestroyed)
        {
            SceneFactory.Open(new LoadMainStrategy());
        }
    }

    private async Task Celebrate(PicturePuzzle picture, PictureBehaviour pictureBehaviour)
    {
        var congrats = await PopupManager.Open<CongratsPopup>();
        TapEffectBehaviour.Instance.SetEnabled(true);
        progressBehaviour.Render(Db.Books.GetBook(picture.Book));
        // The three effects run side by side, and the step ends with the slowest. The book is
        // rendered before them because effectsBehaviour works on progressBehaviour.
        await Task.WhenAll(
            effectsBehaviour.RenderEffect(),
            congrats.Render(_.GetString("Level\ncompleted"), withProgress: true, withBackground: false),
            previewBehaviour.Render(pictureBehaviour, picture.Id));
    }
}
