/*
 * Draws one participant's row, both for the rows of the list and for the pinned row that
 * LeaderboardScroll keeps beside them. Template builds the nodes, and Initialize then fills them,
 * so one row can be filled again with another player. Taps go out through the report delegate,
 * which Initialize points at the current data. SetInvisible and PlayShineEffect are called by the
 * scroll during and after a climb.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>A participant's row: place, name, prize and points.</summary>
public sealed class LeaderboardItem : SimpleScrollItem<LeaderboardArgs, LeaderboardItemArgs>
{
    public const float Width = 970;
    public const float Height = 136;

    private const float ShineDuration = 1.25f;

    private readonly CanvasGroup canvasGroup = new();
    private readonly PlaceMark place = new(116);
    private Panel backgroundImage = null!;
    private Panel pointsBackgroundImage = null!;
    private Label playerNameText = null!;
    private Label pointsText = null!;
    private Image rewardImage = null!;
    private Node shineEffectObject = null!;
    private Action<LeaderboardItemActionType>? report;
    /// <summary>
    /// Kept as a field, apart from the alpha, so that Initialize can apply it again to whichever
    /// player the row shows next.
    /// </summary>
    private bool invisible;

    public bool IsLocalPlayer { get; private set; }

    public override void Initialize(LeaderboardArgs data, Action<LeaderboardItemArgs>? click)
    {
        IsLocalPlayer = data.IsLocalPlayer;
        // The lambda captures this data, so a tap reports the player shown now. With a null click,
        // taps do nothing.
        report = type => click?.Invoke(new(type, data.User));
        place.Render(data.Place);
        (playerNameText.Text, pointsText.Text) = (data.User.Name ?? "", $"{data.User.Points}");
        playerNameText.Color = pointsText.Color = TournamentAssets.GetTextColor(IsLocalPlayer);
        backgroundImage.Color = TournamentAssets.GetBackgroundColor(IsLocalPlayer);
        pointsBackgroundImage.Color = TournamentAssets.GetPointsBackgroundColor(IsLocalPlayer);
        rewardImage.Sprite = TournamentAssets.GetRewardSprite(data.Place);
        rewardImage.Node.SetActive(data.HasReward);
        // IsLocalPlayer may have changed above, so the alpha is worked out again: a row that
        // receives the local player in mid-climb is hidden, and one that held them before is
        // shown.
        SetInvisible(invisible);
    }

    /// <summary>Only ever hides the local player, for whom the pinned row stands in during a climb.</summary>
    public void SetInvisible(bool isInvisible)
    {
        invisible = isInvisible;
        canvasGroup.Alpha = invisible && IsLocalPlayer ? 0 : 1;
    }

    public void PlayShineEffect()
    {
        shineEffectObject.SetActive(true);
        Tween.After(ShineDuration, () => shineEffectObject.SetActive(false)).For(this).Forget();
    }

    protected override Node Template()
    {
        // Players choose their names, so a name is never markup and never longer than its room.
        playerNameText = Look.Text("", TextSize.Body, 0, 80).Aligned(Anchor.Left).Flexible();
        (playerNameText.IsRichText, playerNameText.Wraps, playerNameText.Truncates) = (false, false, true);
        playerNameText.MinFontSize = TextSize.Small;
        backgroundImage = Look.ListRow(
            Width,
            Height,
            place,
            playerNameText,
            rewardImage = Look.Icon(size: 112).Named("Prize"),
            pointsBackgroundImage = Look.Tile(200, 80, radius: Radius.Round).With(
                Look.Icon(Icons.Pennant, 76).At(Anchor.Left, 8, 0),
                pointsText = Look.Text("", TextSize.Body, 108, 70).At(Anchor.Right, -14, 0)),
            shineEffectObject = Look.Burst(radius: 260).Inactive());
        // Both lambdas read report only when tapped, because Initialize sets it after the nodes
        // exist and replaces it each time.
        Look.Tappable(rewardImage).AddListener(() => report?.Invoke(LeaderboardItemActionType.Reward));
        backgroundImage.Node.AddComponent<Button>().AddListener(() => report?.Invoke(LeaderboardItemActionType.User));
        return backgroundImage.Having(canvasGroup);
    }
}
