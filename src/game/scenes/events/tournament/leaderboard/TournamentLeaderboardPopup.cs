/*
 * Shows a tournament that is running, through Render, or one that is over, through RenderFinished.
 * Both go through Show, which fills the streak bar and the list from the tournament field before
 * the window appears. When a climb ends, the list asks for its rows again and InitializeUsers
 * reads the same field. Rewards are not granted here: the handlers send the choice through a
 * subject and close the window.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The tournament's window: the streak and the participants, under the countdown or, at the end, the player's prize.</summary>
public sealed partial class TournamentLeaderboardPopup : Popup
{
    private readonly Subject<Unit> onPrizeRewardTake = new();
    private readonly Subject<RewardProgressItemArgs> onProgressRewardTake = new();
    private Tournament tournament = null!;
    private LeaderboardScroll leaderboardScroll = null!;
    private LeaderboardRewardsLayout rewardsLayout = null!;
    private Node rewardsCompletedTexts = null!;
    private Node finishLayoutObject = null!;
    private Node finishNoRewardImage = null!;
    private Image finishRewardImage = null!;
    private Image tamselImage = null!;
    private PlaceMark finishRank = null!;
    private Plate timerText = null!;
    private Button closeButton = null!;
    private RichButton finishButton = null!;

    public Button InfoButton { get; private set; } = null!;

    /// <summary>The window closes right after sending this.</summary>
    public Observable<Unit> OnPrizeRewardTake => onPrizeRewardTake;

    /// <inheritdoc cref="OnPrizeRewardTake"/>
    public Observable<RewardProgressItemArgs> OnProgressRewardTake => onProgressRewardTake;

    public void Render(Tournament running, string sourceScreen)
    {
        Show(running);
        AnalyticsWrapper.Event(
            Views.TravelersTournament,
            ("playersAmount", running.GetPlayersCount()),
            ("place", running.GetLocalPlayerPlace()),
            ("sourceScreen", sourceScreen));
    }

    public void RenderFinished(Tournament finished, TournamentReward reward)
    {
        var hasPrize = reward.HasAnyReward();
        finishRank.Render(reward.Place);
        // The button has one handler for both texts, so subscribers of OnPrizeRewardTake are also
        // told when there is no prize.
        finishButton.Text.Text = hasPrize ? _.GetString("Claim") : _.GetString("Continue");
        finishRewardImage.Sprite = TournamentAssets.GetRewardSprite(reward.Place);
        finishRewardImage.Node.SetActive(hasPrize);
        finishNoRewardImage.SetActive(!hasPrize);
        tamselImage.Sprite = TournamentAssets.GetTamselOverSprite();
        closeButton.Node.SetActive(false);
        timerText.Node.SetActive(false);
        finishLayoutObject.SetActive(true);
        finishButton.Node.SetActive(true);
        // Must come before Show, because the list works out its pinning edge and its climb from
        // its height. At 1140 the edge is (1140 - 136) / 2 = 502.
        leaderboardScroll.Node.Height = ListHeight - FinishButtonRoom;
        Show(finished);
        AnalyticsWrapper.Event(Views.TravelersTournamentEnd, ("place", finished.GetLocalPlayerPlace()));
    }

    public void SetTimerText(string text) => timerText.Text = text;

    protected override void OnCreated()
    {
        rewardsLayout.OnRewardItemClick += HandleRewardClick;
        // Only the rows are built again after a climb; going through Show would repeat the sound
        // and the opening.
        leaderboardScroll.OnReinitialize += InitializeUsers;
        OnClick(closeButton, () => CloseSelf());
        OnClick(InfoButton, HandleInfoClick);
        OnClick(finishButton, HandleRewardTake);
    }

    private static Task HandleInfoClick() => PopupManager.Render<TournamentInfoPopup>();

    private static async Task ShowContents(Reward reward, RewardsSetType look) =>
        (await PopupManager.Open<RewardInfoPopup>()).Render(reward, look);

    private void Show(Tournament shown)
    {
        // Set first, since the two methods below and later taps read the field.
        tournament = shown;
        InitializeRewards();
        InitializeUsers();
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
        ShowSelf();
    }

    private void InitializeRewards()
    {
        rewardsLayout.Initialize(tournament.GetLocalPlayerPoints(), tournament.GetStreakReward());
        // Read after Initialize, which decides whether the bar is active.
        rewardsCompletedTexts.SetActive(!rewardsLayout.Active);
    }

    private void InitializeUsers()
    {
        var lastPrizePlace = tournament.GetMaxPrizeRewardPlace();
        // Place must be the position in this very list, because the scroll uses Place - 1 as the
        // index of a row's anchor. With a last prize place of 10, indexes 0 to 9 get a prize,
        // which are places 1 to 10.
        var rows = tournament.GetPlayersWithLastLocalPlayerPlace()
            .Select((player, index) => new LeaderboardArgs(player, index + 1, player.Id == User.Id, index < lastPrizePlace));
        leaderboardScroll.Initialize([.. rows], HandleItemClick, tournament);
    }

    private void HandleItemClick(LeaderboardItemArgs item)
    {
        // Looked up by the player's id, as a row's own number can be the place held before a
        // climb. If that place has no prize, nothing opens.
        var place = tournament.GetPlayerPlace(item.User.Id);
        if (item.Type == LeaderboardItemActionType.Reward && tournament.GetPrizeReward(place) is { } prize)
        {
            ShowContents(prize, TournamentAssets.GetRewardSet(place)).Forget();
        }
    }

    private void HandleRewardClick(RewardProgressItemArgs step)
    {
        // A step that cannot be taken yet only shows its contents, and the window stays open.
        if (!step.IsTakeable)
        {
            ShowContents(step.Streak.Reward, step.Type).Forget();
            return;
        }

        onProgressRewardTake.OnNext(step);
        CloseSelf();
    }

    private void HandleRewardTake()
    {
        onPrizeRewardTake.OnNext(Unit.Default);
        CloseSelf();
    }
}
