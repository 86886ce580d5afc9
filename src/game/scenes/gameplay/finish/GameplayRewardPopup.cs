/*
 * Leads the player through a reward in one awaited sequence. Render fills the tiles, may show an
 * advert, plays the bonus, then waits in AwaitClaim for a tap. GetReward doubles the gold or may
 * show a closing advert, flies the currencies to their counters and closes. The user's balance
 * already includes the reward, so the counters first show less and catch up after the flight. The
 * puzzle field is shared by these steps and must be set before Fill.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay.Finish;

/// <summary>Shows what a picture has earned, offers to double its gold, and flies it all home. The server has paid already.</summary>
public sealed partial class GameplayRewardPopup : Popup
{
    private const string SourceKey = "puzzleReward";
    private const string SourceDoubleKey = "puzzleDoubleReward";
    private const int FirstLevelWithAdverts = 2;

    private readonly CanvasGroup bonusLayout = new();
    /// <summary>
    /// Invisible and closed to taps at first; SetDelay fades them in and AwaitClaim opens them.
    /// </summary>
    private readonly CanvasGroup buttons = new() { Alpha = 0, BlocksPointer = false };
    private CurrencyItemBehaviour goldItem = null!;
    private CurrencyItemBehaviour starsItem = null!;
    private CurrencyBattlePassPointsBehaviour battlePassPointsItem = null!;
    private CurrencyTournamentPointsBehaviour tournamentPointsItem = null!;
    private SpecialRewardBehaviour specialReward = null!;
    private Plate stars = null!;
    private Plate gold = null!;
    private Plate compasses = null!;
    private Plate tournamentPoints = null!;
    private Label bonusTitleText = null!;
    private Label bonusCoinText = null!;
    private RichButton claimButton = null!;
    private RichButton takeRewardButton = null!;
    private RichButton doubleRewardButton = null!;
    private CompletePuzzle puzzle = null!;

    /// <summary>
    /// Decides three things: which button is offered, and whether either interstitial may run.
    /// </summary>
    private static bool SeesAdverts => User.PuzzleProgressLevel >= FirstLevelWithAdverts;

    /// <summary>Completes when the reward has been taken, as the popup begins to close.</summary>
    public async Task Render(CompletePuzzle completePuzzle, ReadOnlyUser prevUser)
    {
        // The gold is the difference between the balance now and the one before, so the user must
        // have been synced before this call.
        var (rewards, fullGold) = (completePuzzle.WinReward ?? completePuzzle.Reward, User.Gold - prevUser.Gold);
        puzzle = completePuzzle;
        Fill(rewards, fullGold);
        await RenderInterstitial(Remotes.AdsRewardInterstitialEnabled, AdUnitType.RewardPictureInterstitial, "beforePictureReward");
        ShowSelf();
        if (rewards.BonusGold > 0)
        {
            // In mode 2 the streak's multiplier is shown, otherwise the coins. Either way the gold
            // tile counts up by the bonus: 50 with a bonus of 20 runs to 70.
            var amount = Remotes.BonusStreak == 2 ? $"x{Storage.GetPuzzleResult(puzzle.Id).Streak2}" : $"+{rewards.BonusGold}";
            await RenderBonusEffect(_.GetString("Bonus coins"), amount, rewards.Gold, rewards.Gold + rewards.BonusGold);
        }

        AnalyticsWrapper.ResourceReceivedEvent(CurrencyType.Gold, fullGold, SourceKey);
        await SetDelay();
        var isDouble = await AwaitClaim();
        await GetReward(isDouble);
        if (isDouble)
        {
            AnalyticsWrapper.Event(Taps.X2Reward);
        }
    }

    private void Fill(Reward rewards, int fullGold)
    {
        // Points of the special reward count for showing the pass counter and for analytics, but
        // the tile shows the picture's own. With 10 and 5 the tile says 10 and 15 are reported.
        var passPoints = rewards.BattlePassPoints + (puzzle.SpecialReward?.BattlePassPoints ?? 0);
        (stars.Text, gold.Text) = ($"{rewards.Stars}", $"{rewards.Gold}");
        (compasses.Text, tournamentPoints.Text) = ($"{rewards.BattlePassPoints}", $"{rewards.TournamentPoints}");
        // The offset takes the new gold off the balance: with 500 now and 80 earned the counter
        // starts at 420. RenderEffects later counts it up.
        goldItem.SetValue(withRecount: false, -fullGold);
        starsItem.SetValue(withRecount: false, -rewards.Stars);
        specialReward.Render(puzzle.SpecialReward);
        stars.Node.SetActive(rewards.Stars > 0);
        if (User.IsActiveSeason() && passPoints > 0)
        {
            GameObjects.Active(compasses, battlePassPointsItem);
            battlePassPointsItem.SetValue();
            AnalyticsWrapper.ResourceReceivedEvent(CurrencyType.BattlePassPoints, passPoints, SourceKey);
        }

        if (Db.HasTournament && rewards.HasTournamentPoints())
        {
            GameObjects.Active(tournamentPoints, tournamentPointsItem);
            tournamentPointsItem.Initialize();
            AnalyticsWrapper.ResourceReceivedEvent(CurrencyType.TournamentPoints, rewards.TournamentPoints, SourceKey);
        }

        // Has to follow the switches above, since it counts active tiles.
        FitTiles();
        // One of the two buttons shows: plain claiming for beginners, doubling for the rest, who
        // can still claim by tapping elsewhere.
        takeRewardButton.Node.SetActive(!SeesAdverts);
        doubleRewardButton.Node.SetActive(SeesAdverts);
    }

    /// <summary>The buttons wait a moment, so that taps meant for the card do not claim the reward unseen.</summary>
    private async Task SetDelay()
    {
        await Wait.Milliseconds(500);
        claimButton.Node.SetActive(true);
        buttons.TweenAlpha(1, 0.2f).Forget();
    }

    /// <returns>Whether the player has earned the double.</returns>
    private async Task<bool> AwaitClaim()
    {
        bool isDouble;
        // Choosing the double counts once the advert has succeeded; after a failure the player
        // chooses again, with a fresh outcome for each round.
        do
        {
            buttons.BlocksPointer = true;
            isDouble = await new Outcome<bool>()
                .On(claimButton.Clicked, false)
                .On(takeRewardButton.Clicked, false)
                .On(doubleRewardButton.Clicked, true);
            // Closed while the advert runs, so that a second tap cannot reach the buttons.
            buttons.BlocksPointer = false;
        }
        while (isDouble && !await WatchAdvert());

        claimButton.Node.SetActive(false);
        buttons.TweenAlpha(0, 0.25f).Delay(0.2f).Forget();
        return isDouble;
    }

    private async Task GetReward(bool isDouble)
    {
        // A player who took the double has watched a video already and is spared the interstitial.
        await (isDouble
            ? Double()
            : RenderInterstitial(Remotes.AdsFinishInterstitialEnabled, AdUnitType.FinishPictureInterstitial, "afterCompletePicture"));
        await RenderEffects();
        await CurrencyBehaviour.Refresh(withRecount: true);
        CloseSelf(withResult: true);
    }

    /// <returns>False only for a failure: having no advert to show counts as having shown it.</returns>
    private static async Task<bool> WatchAdvert()
    {
        try
        {
            await ServerCall.Busy(() => AdsWrapper.Instance.VideoAsync(AdUnitType.DoubleReward), hasBackground: true);
            AnalyticsWrapper.Event(Ads.AdsWatched, ("goal", "doubleReward"));
            return true;
        }
        catch (Exception error)
        {
            // Any error is reported and told to the player, and the false sends AwaitClaim round
            // again.
            Events.Caught(error);
            AnalyticsWrapper.Event(Taps.X2Reward);
            await AlertPopup.Inform(_.GetString("No ads to show. Try again later"));
            return false;
        }
    }

    private async Task Double()
    {
        // The doubling is granted by the server and the user re-read after it; the entry below
        // must come from that fresh copy.
        await ServerCall.Required.Run(
            async () => await ServiceFactory.GetService<IPuzzlesService>().TakeAdReward(puzzle.Id, 1),
            () => Db.SyncUser());
        // Throws if the re-read user has no such picture.
        var entry = User.PuzzlesComplete.First(complete => complete.Id == puzzle.Id);
        var adsGold = entry.AdsReward is { } extra ? extra.Gold + extra.BonusGold : 0;
        // Adds up all the gold of the picture: 50, a bonus of 10 and 60 for the advert make 120.
        // The tile then runs from 50 to 120 under a "+60".
        var total = entry.Reward.Gold + entry.Reward.BonusGold + adsGold;
        AnalyticsWrapper.ResourceReceivedEvent(CurrencyType.Gold, total, SourceDoubleKey);
        await RenderBonusEffect(_.GetString("Double rewards"), $"+{adsGold}", entry.Reward.Gold, total);
    }

    /// <summary>
    /// Takes two seconds: the banner stands for half a second, then rises and fades, and half a
    /// second into that the gold tile swells and counts for one second.
    /// </summary>
    private async Task RenderBonusEffect(string title, string amount, int prevValue, int nextValue)
    {
        (bonusTitleText.Text, bonusCoinText.Text, bonusLayout.Alpha) = (title, amount, 1);
        // Put back in place first, as an earlier run leaves it 100 higher.
        bonusLayout.At(0, 0).Node.SetActive(true);
        await Wait.Milliseconds(500);
        bonusLayout.TweenAnchoredY(100, 1).Forget();
        bonusLayout.TweenAlpha(0, 0.75f).Forget();
        await Wait.Milliseconds(500);
        MonoAudioBehaviour.Instance.Play(Internal.BonusCoins);
        gold.Label.TweenScale(1.25f, 0.1f).Forget();
        RichEngine.Recount(gold.Label, prevValue, nextValue);
        await Wait.Milliseconds(1000);
        gold.Label.TweenScale(1, 0.5f).Ease(Ease.InBack).Forget();
        bonusLayout.Node.SetActive(false);
    }

    private async Task RenderEffects()
    {
        var (reward, special, hasSeason) = (puzzle.Reward, puzzle.SpecialReward, User.IsActiveSeason());
        var withCompasses = reward.HasBattlePassPoints() && hasSeason;
        var withTournament = reward.HasTournamentPoints() && Db.HasTournament;
        // All flights start together, and the counters wait for the slowest. A currency that is
        // not due counts as finished at once.
        await Task.WhenAll(
            Fly(stars.Node.IsActive, CurrencyType.Stars, stars.Icon, starsItem.Rect),
            Fly(true, CurrencyType.Gold, gold.Icon, goldItem.Rect),
            Fly(special?.Gold > 0, CurrencyType.Gold, specialReward, goldItem.Rect),
            Fly(special.HasBattlePassPoints() && hasSeason, CurrencyType.BattlePassPoints, specialReward, battlePassPointsItem.Rect),
            Fly(withCompasses, CurrencyType.BattlePassPoints, compasses.Icon, battlePassPointsItem.Rect),
            Fly(withTournament, CurrencyType.TournamentPoints, tournamentPoints.Icon, tournamentPointsItem.Rect));
        // Without an offset, so the counter runs up to the true balance.
        goldItem.SetValue(withRecount: true);
        starsItem.SetValue(withRecount: true);
        if (withCompasses)
        {
            battlePassPointsItem.Refresh(reward.BattlePassPoints);
        }

        if (withTournament)
        {
            tournamentPointsItem.Refresh(reward.TournamentPoints);
        }

        // Leaves the new numbers in view for a moment before the refresh and the closing.
        await Wait.Milliseconds(300);

        static Task Fly(bool isDue, CurrencyType type, Node origin, Node target) =>
            isDue ? CurrencyEffectRenderer.Render(type, origin, target) : Task.CompletedTask;
    }

    /// <summary>
    /// Finishes at once when the advert is switched off or the player is too new for adverts.
    /// </summary>
    private Task RenderInterstitial(bool isEnabled, AdUnitType type, string place) => isEnabled && SeesAdverts
        ? PictureAdverts.TryShowInterstitial(Db.Content.Puzzles.FirstOrDefault(picture => picture.Id == puzzle.Id), type, place)
        : Task.CompletedTask;
}
