/*
 * Shows the rows and keeps the local player's row in sight through a second, pinned
 * LeaderboardItem. Each scroll event runs PinLocalRow, which places or hides that row. If the
 * player has climbed since the stored place, RenderPlaceIncreasing moves the pinned row and the
 * list together, stores the new place and raises OnReinitialize. The owner answers by calling
 * Initialize again, and that second pass plays the shine.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The list of participants. It pins the player's row to an edge while that is scrolled away, and plays their climb.</summary>
public sealed class LeaderboardScroll : SimpleScroll<LeaderboardArgs, LeaderboardItemArgs, LeaderboardItem>
{
    private const float PlacesPerSecond = 100;

    private readonly LeaderboardItem leaderboardItem = new();
    private LeaderboardArgs? localEntry;
    private bool isPlaceIncreasing;
    private bool isRenderShineEffect;

    public LeaderboardScroll()
        : base(() => new()) => (PhoneConstraintCount, TabletConstraintCount, Spacing) = (1, 1, new(0, 14));

    /// <summary>The climb has ended, and the list is to be built again without the player's old place.</summary>
    public event Action? OnReinitialize;

    public void Initialize(IReadOnlyList<LeaderboardArgs> args, Action<LeaderboardItemArgs> click, Tournament tournament)
    {
        Initialize(args, click, PrefsStorage.Instance.LastTournamentPlace - 1);
        InitializeLeaderboardItem(args, click);
        if (isRenderShineEffect)
        {
            isRenderShineEffect = false;
            Views.FirstOrDefault(view => view.Active && view.IsLocalPlayer)?.PlayShineEffect();
        }

        if (tournament.IsLocalPlayerPlaceIncreased() && IsScrollable)
        {
            // Runs as far as its first wait before returning, so isPlaceIncreasing is already set
            // and PinLocalRow below leaves the pinned row alone.
            RenderPlaceIncreasing(tournament).Forget();
        }

        PinLocalRow();
    }

    protected override Node Template() => base.Template().With(leaderboardItem.Named("PinnedRow").Inactive());

    protected override void OnCreated() => ScrollRect.Scrolled.Subscribe(_ => PinLocalRow()).AddTo(this);

    private void InitializeLeaderboardItem(IReadOnlyList<LeaderboardArgs> args, Action<LeaderboardItemArgs> click)
    {
        // If the list holds the player twice, the last entry has the greater place number, which
        // is where the climb starts.
        localEntry = args.LastOrDefault(entry => entry.IsLocalPlayer);
        if (localEntry is not null)
        {
            leaderboardItem.Initialize(localEntry, click);
        }
    }

    private void PinLocalRow()
    {
        if (isPlaceIncreasing || localEntry is null || !IsScrollable)
        {
            return;
        }

        // With a height of 1320 the edge is (1320 - 136) / 2 = 592. The spare unit keeps the
        // pinned row hidden when the real one just touches the edge.
        var (y, edge) = (HeightOf(localEntry.Place), (Node.Height - LeaderboardItem.Height) / 2);
        leaderboardItem.At(0, Math.Clamp(y, -edge, edge)).SetActive(Math.Abs(y) > edge + 1);
    }

    /// <summary>Where the row of a place is now, from the middle of the viewport.</summary>
    private float HeightOf(int place) => Content.AnchoredPosition.Y + GetAnchor(place - 1).Y + Node.Height / 2;

    private async Task RenderPlaceIncreasing(Tournament tournament)
    {
        var current = tournament.GetLocalPlayerPlace();
        // A climb from place 150 to 100 takes 50 / 100 = 0.5 seconds.
        var seconds = (PrefsStorage.Instance.LastTournamentPlace - current) / PlacesPerSecond;
        SetClimbing(true);
        try
        {
            leaderboardItem.At(0, HeightOf(localEntry!.Place)).SetActive(true);
            await Wait.Milliseconds(500, Lifetime);

            // Near its ends the list cannot centre a row, so the pinned one goes the rest of the way.
            var (from, index) = (leaderboardItem.Node.AnchoredPosition.Y, Math.Min(current, Anchors.Count) - 1);
            // The scroll offset that would centre the row. For an anchor of -68 and a height of
            // 1320 it is 68 - 660 = -592; the list can only reach 0, so the pinned row ends at 0 +
            // 592, the top edge.
            var depth = -GetAnchor(index).Y - Node.Height / 2;
            var to = Math.Clamp(depth, 0, Math.Max(0, Content.Height - Node.Height)) - depth;
            leaderboardItem.TweenAnchoredY(to, seconds).From(from).Ease(Ease.OutCubic).Forget();
            ScrollToCell(index, isAutoScroll: false, isAnimation: true, seconds);
            await Wait.Seconds(seconds, Lifetime);
        }
        finally
        {
            // Runs also when a wait throws, as input would otherwise stay off. The place is then
            // not stored.
            SetClimbing(false);
        }

        isRenderShineEffect = true;
        PrefsStorage.Instance.LastTournamentPlace = current;
        OnReinitialize?.Invoke();
    }

    private void SetClimbing(bool isClimbing)
    {
        (isPlaceIncreasing, SharedEventSystem.Enabled) = (isClimbing, !isClimbing);
        Views.ForEach(view => view.SetInvisible(isClimbing));
    }
}
