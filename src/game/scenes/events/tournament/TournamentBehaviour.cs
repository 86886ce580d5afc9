/*
 * Drives the tournament from the main screen. Initialize hides the entries, syncs, and then either
 * goes to a waiting prize or, while the tournament runs, enables the entries and may open the
 * leaderboard unasked. The running leaderboard opens through TryOpenLeaderboard, which admits one
 * flow at a time, and comes back after each streak reward taken in it. When the time is up,
 * CompleteTournament ends that flow before it turns to the finished leaderboard and the final
 * prize.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>Runs the tournament on the main screen: its entries and countdown, the leaderboard, and the claims made there.</summary>
public sealed class TournamentBehaviour : LiveEventBehaviour
{
    public const string MainMenuAnalyticsKey = "MainMenu";
    public const string EventsScreenAnalyticsKey = "EventsScreen";
    public const string MandalaPreviewAnalyticsKey = "MandalaPreview";

    /// <summary>
    /// Read again after waits, to learn whether the tournament was switched off in the meantime.
    /// </summary>
    private bool isTournamentEnabled;

    /// <summary>From the request for the running leaderboard until it has closed for good, name input and presents included.</summary>
    private bool isLeaderboardOpen;

    private IReadOnlyList<TournamentEntry> Entries => field ??= FindEntries<TournamentEntry>();

    protected override async Task Initialize(TimeSpan cacheSpan)
    {
        await Wait.NextFrame(Lifetime);
        // Comes before the sync, so that no entry can be tapped while the data is fetched. It is
        // also the state that remains when neither branch below applies.
        DisableTournament();
        await Ask(() => SyncDataAsync(cacheSpan));
        if (TournamentServices.HasPrizeRewards())
        {
            await TryTakeFinishPrizeReward();
        }
        else if (Db.Tournament is { } tournament && Countdown.Until(tournament.FinishAt) > TimeSpan.Zero)
        {
            EnableTournament(tournament);
            // Must come before the comparison below. A stored place of -1 with a present place of
            // 7 becomes 7, which is no climb; a stored 12 stays 12, and 7 then counts as one.
            tournament.SyncLastLocalPlayerPlace();
            // Without points the tournament is still disabled here, and the id is not stored, so
            // its first opening is kept for a later run.
            var isNew = isTournamentEnabled && TryInitialOpen(tournament);
            if (isNew || tournament.IsLocalPlayerPlaceIncreased())
            {
                await TryOpenLeaderboard(MainMenuAnalyticsKey, syncTournament: isNew);
            }
        }
    }

    protected override void UpdateTimerText(string text)
    {
        Entries.ForEach(entry => entry.SetTimerText(text));
        PopupManager.GetOpened<TournamentLeaderboardPopup>()?.SetTimerText(text);
    }

    private static async Task SyncDataAsync(TimeSpan cacheSpan = default)
    {
        await Db.SyncTournament(cacheSpan);
        await Db.SyncUser(cacheSpan);
        await Db.SyncDate();
    }

    /// <summary>True once for each tournament, after the tutorial has introduced them.</summary>
    private static bool TryInitialOpen(Tournament tournament)
    {
        if (!Storage.TournamentInMainTutorialComplete || Storage.CurrentTournamentId == tournament.Id)
        {
            return false;
        }

        Storage.CurrentTournamentId = tournament.Id;
        return true;
    }

    private void EnableTournament(Tournament tournament)
    {
        // Without points the entries stay hidden and no countdown starts.
        if (!tournament.HasLocalPlayerTournamentPoints())
        {
            return;
        }

        isTournamentEnabled = true;
        foreach (var entry in Entries)
        {
            entry.OnClick = () => Run(() => TryOpenLeaderboard(entry.AnalyticsKey, syncTournament: true));
            // The strips under pictures wait for ShowPictureEntries, which must first find out
            // whether the picture earns points.
            entry.SetActive(entry is not TournamentInfoPictureLayout);
        }

        UpdatePlace(tournament);
        TournamentAnalytics.StepsAhead(tournament);
        InitializeTimer(tournament.FinishAt, CompleteTournament);
        Run(ShowPictureEntries);
    }

    private void DisableTournament()
    {
        isTournamentEnabled = false;
        Entries.ForEach(entry => entry.SetActive(false));
        StopTimer();
    }

    private void UpdatePlace(Tournament tournament) => Entries.ForEach(entry => entry.SetPlace(tournament.GetLocalPlayerPlace()));

    private async Task ShowPictureEntries()
    {
        var picture = (await ServiceFactory.GetService<IPuzzlesService>().PickUpPicture()).Puzzle;
        var earnsPoints = picture is not null && (picture.Reward.HasTournamentPoints() || picture.WinReward.HasTournamentPoints());
        // The tournament may have ended, or this object may be gone, while the picture was being
        // fetched.
        if (earnsPoints && isTournamentEnabled && !IsDestroyed)
        {
            Entries.OfType<TournamentInfoPictureLayout>().ToList().ForEach(entry => entry.SetActive(true));
        }
    }

    private async Task TryOpenLeaderboard(string analyticsKey, bool syncTournament)
    {
        // A second request is dropped, not queued.
        if (isLeaderboardOpen)
        {
            return;
        }

        isLeaderboardOpen = true;
        try
        {
            var isUnnamed = string.IsNullOrEmpty(User.Name);
            if (!isUnnamed || await RenderPlayerNameInput())
            {
                // A name that has just been entered forces a sync, because the leaderboard held so
                // far was read before it.
                await RenderLeaderboard(analyticsKey, syncTournament || isUnnamed);
            }
        }
        finally
        {
            isLeaderboardOpen = false;
        }
    }

    private async Task<bool> RenderPlayerNameInput() => await Answer((await PopupManager.Render<PlayerNameInputPopup>()).WhenClosed());

    private async Task RenderLeaderboard(string analyticsKey, bool syncTournament)
    {
        if (syncTournament)
        {
            await Ask(() => Db.SyncTournament(), hasBackground: true);
        }

        // The sync may have left no tournament, and then the entries must go too.
        if (Db.Tournament is not { } tournament)
        {
            DisableTournament();
            return;
        }

        var popup = await Open<TournamentLeaderboardPopup>();
        popup.Render(tournament, analyticsKey);
        // Set at once, so that the popup need not wait for the next tick to show the time.
        popup.SetTimerText(TimeString);
        UpdatePlace(tournament);
        if (await StepTakenIn(popup) is { } step)
        {
            await RenderProgressReward(tournament, step);
            // Opens the leaderboard again with fresh data, so that several steps can be claimed in
            // turn: with two ready, the player sees leaderboard, present, leaderboard, present,
            // leaderboard. All this runs inside TryOpenLeaderboard, so its flag stays set
            // throughout.
            await RenderLeaderboard(analyticsKey, syncTournament: true);
        }
    }

    /// <summary>None when the leaderboard closes in any other way.</summary>
    private Task<RewardProgressItemArgs?> StepTakenIn(TournamentLeaderboardPopup popup) =>
        Answer(new Outcome<RewardProgressItemArgs?>().On(popup.OnProgressRewardTake!).On(popup.OnClose, null).Task);

    private async Task RenderProgressReward(Tournament tournament, RewardProgressItemArgs step)
    {
        await Ask(() => TournamentServices.TakeStreakReward(tournament.Id, step.Streak.Id), hasBackground: true);
        TournamentAnalytics.StepTaken(tournament, step.Streak);
        await RenderPresent(step.Streak.Reward, step.Type);
    }

    private async Task RenderPresent(Reward reward, RewardsSetType look)
    {
        var present = await Open<PresentRewardPopup>();
        present.Render(reward, look);
        await Answer(present.WhenClosed());
    }

    private async Task CompleteTournament()
    {
        // The sync comes first, because the prize is later read from the user held in Db.
        await SyncDataAsync();
        await WhenPresent();
        DisableTournament();

        // The finished leaderboard is the same popup, and one tap must not be answered by two flows.
        PopupManager.Close(PopupManager.GetOpened<TournamentLeaderboardPopup>());
        // Closing the popup ends the wait in StepTakenIn, and the flag falls once that flow has
        // unwound. A present or a name input still on screen is waited for.
        await Wait.Until(() => !isLeaderboardOpen, Lifetime);
        await TryTakeFinishPrizeReward();
    }

    private async Task TryTakeFinishPrizeReward()
    {
        if (!TournamentServices.TryGetPrizeReward(out var prize))
        {
            return;
        }

        // A tournament that cannot be fetched does not cost the player the prize: the present is
        // then given without the leaderboard.
        if (await GetTournamentById(prize.TournamentId) is { } tournament)
        {
            await RenderFinishedLeaderboard(tournament, prize);
        }
        else if (prize.HasAnyReward())
        {
            await RenderFinishPrizeReward(prize);
        }
    }

    private async Task<Tournament?> GetTournamentById(string id)
    {
        Tournament? tournament = null;
        // The result comes out through the captured variable, which stays null if the call ends
        // before assigning it.
        await Attempt(() => Ask(async () => tournament = await TournamentServices.GetTournament(id), hasBackground: true));
        return tournament;
    }

    private async Task RenderFinishedLeaderboard(Tournament tournament, TournamentReward prize)
    {
        tournament.SyncLastLocalPlayerPlace();
        var popup = await Open<TournamentLeaderboardPopup>();
        popup.RenderFinished(tournament, prize);
        // Attached before the wait, so that a null step can be told apart afterwards: settled
        // means that the prize was taken, unsettled that the popup was merely closed, and then
        // nothing is claimed.
        var isPrizeTaken = new Outcome<bool>().On(popup.OnPrizeRewardTake, true);
        if (await StepTakenIn(popup) is { } step)
        {
            await RenderFinishProgressReward(tournament, step);
        }
        else if (isPrizeTaken.IsSettled)
        {
            await RenderFinishPrizeReward(prize);
        }
    }

    private async Task RenderFinishProgressReward(Tournament tournament, RewardProgressItemArgs step)
    {
        await RenderProgressReward(tournament, step);
        // Starts the claim over, so that further steps can be taken before the prize.
        await TryTakeFinishPrizeReward();
    }

    private async Task RenderFinishPrizeReward(TournamentReward prize)
    {
        await Ask(() => TournamentServices.TakePrizeReward(prize.TournamentId, prize.Id));
        // An empty prize is still reported to the server as taken, but brings no present.
        if (prize.HasAnyReward())
        {
            TournamentAnalytics.PrizeTaken(prize);
            await RenderPresent(prize, prize.GetRewardSet());
            // Forgets the place for the next tournament. If 40 were kept, a first place of 12
            // there would pass for a climb.
            Storage.LastTournamentPlace = TournamentExtension.NoPlace;
        }

        Run(() => SyncDataAsync());
    }
}
