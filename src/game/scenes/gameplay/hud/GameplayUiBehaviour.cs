/*
 * Ties the palette, streaks, buttons and popups to the events of the gameplay, and brings the play
 * to one ending. OnCreated subscribes, and OnLoadComplete fills the palette once the picture is
 * there. Subscriptions and timers live in disposables, whose disposal also makes IsOver true, so
 * code that resumes after an await can tell that the play has ended. A complete picture leads to
 * OpenRewardWindow; Fail and Quit lead through Exit to another scene.
 */
using Kestrova.Tessaly.Scenes.Gameplay.Finish;
using Kestrova.Tessaly.Scenes.Gameplay.Streak;

namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>The interface of the colouring screen: the palette, the streak bar, and the ways out of a picture.</summary>
public sealed partial class GameplayUiBehaviour(GameplayBehaviour gameplay) : BehaviourBase
{
    private const int RenderBannerDelay = 3000;
    private const int LastSlidingCell = 9;

    /// <summary>
    /// A cell's index here is also its place in the scroll row, which ScrollTo depends on.
    /// </summary>
    private readonly List<ColorCellBehaviour> cells = [];

    /// <summary>What ends when the play does.</summary>
    private readonly CompositeDisposable disposables = [];
    private readonly Subject<ColorCellItem> onColorClickSubject = new();
    private readonly Subject<bool> onGameplayPauseSubject = new();
    private readonly GameplayMusicBehaviour musicBehaviour = new(AudioClip.Load("music-gameplay-1"), AudioClip.Load("music-gameplay-2"));
    private IReadOnlyList<StreakBehaviour> streaks = [];
    private ResultLayoutBehaviour resultLayout = null!;
    private Node playLayout = null!;
    private Button completeButton = null!;
    private Button exitButton = null!;
    /// <summary>
    /// The latest scroll, kept so that a new one can stop it.
    /// </summary>
    private Tween? paletteScroll;

    public BombBehaviour Bomb { get; private set; } = null!;

    public ScrollView ColorsScroll { get; private set; } = null!;

    public Node PalettePanel { get; private set; } = null!;

    public Node StreakLayout { get; private set; } = null!;

    /// <summary>The cells of the unfinished colours, in palette order.</summary>
    public IReadOnlyList<ColorCellBehaviour> Cells => cells;

    public Observable<ColorCellItem> ColorClickListener => onColorClickSubject;

    /// <summary>True when a popup interrupts the play, false when the play goes on.</summary>
    public Observable<bool> GameplayPauseListener => onGameplayPauseSubject;

    /// <summary>The play has had its one ending: the picture is complete, or the player is on the way out.</summary>
    public bool IsOver => disposables.IsDisposed;

    private PicturePuzzle Puzzle => gameplay.Puzzle;

    /// <summary>
    /// Looked up at each use, so a change of availability counts from the next tap. It is null when
    /// no streak is available, and the tap is then ignored.
    /// </summary>
    private StreakBehaviour? Streak => streaks.FirstOrDefault(streak => streak.IsAvailable);

    /// <summary>
    /// Null when the colour has no cell left, as after OnRemoveColor.
    /// </summary>
    public ColorCellBehaviour? CellOf(Color? color) => cells.Find(cell => cell.Item.Color == color);

    /// <summary>Scrolls the palette just far enough to show a cell with half a neighbour on each side.</summary>
    public void ScrollTo(ColorCellBehaviour cell)
    {
        var (content, width) = (ColorsScroll.Content!, ColorCellBehaviour.Width);
        // The centre of the cell, measured from the left end of the content. The cell must still
        // be in the list.
        var middle = PalettePadding + (cells.IndexOf(cell) + 0.5f) * width;
        var overhang = Math.Max(0, cells.Count * width + 2 * PalettePadding - Screen.Width);
        // With cells 100 wide, ten of them and a screen of 400, the content is 1048 wide and can
        // scroll by 648. The sixth cell has its middle at 574, so the offset must lie between 274
        // and 474: from 0 it moves to 274, and from 300 it stays. Math.Clamp throws if its limits
        // cross, so the screen must be at least two cells wide.
        var offset = Math.Clamp(-content.AnchoredPosition.X, middle + width - Screen.Width, middle - width);
        paletteScroll?.Kill();
        paletteScroll = content.TweenAnchoredX(-Math.Clamp(offset, 0, overhang), 0.25f);
    }

    public void OnCloseBanner() => AdsWrapper.Instance.DisposeBanner();

    public void OnExit(bool isFailure) => (isFailure ? Fail() : Quit()).Forget();

    /// <summary>
    /// Needs the nodes that Template made. The tap effect is off during the play, and Exit turns it
    /// on again.
    /// </summary>
    protected override void OnCreated()
    {
        TapEffectBehaviour.Instance.SetEnabled(false);
        gameplay.LoadCompleteListener.Subscribe(_ => OnLoadComplete()).AddTo(disposables);
        gameplay.ShapeClickListener.Subscribe(shape => CellOf(shape.Color)?.CountDown()).AddTo(disposables);
        gameplay.SelectColorListener.Subscribe(OnSelectColor).AddTo(disposables);
        gameplay.RemoveColorListener.Subscribe(OnRemoveColor).AddTo(disposables);
        gameplay.PictureCompleteListener.Subscribe(OpenRewardWindow).AddTo(disposables);
        gameplay.IncorrectAreaListener.Subscribe(_ => OnIncorrectArea()).AddTo(disposables);
        gameplay.TapPuzzleListener.Subscribe(isCorrect => Streak?.OnTap(isCorrect)).AddTo(disposables);
        gameplay.ShapeCompleteCountListener.Subscribe(count => Streak?.OnShapesCompleted(count)).AddTo(disposables);
        completeButton.Node.SetActive(Storage.SkipEnabled);
        completeButton.AddListener(gameplay.OnPictureComplete);
        exitButton.AddListener(() => OnExit(isFailure: false));
        InitializeBoosters();
    }

    protected override void OnDestroyed()
    {
        // Covers a scene that goes away without an ending; after one, this second disposal does
        // nothing.
        disposables.Dispose();
        OnCloseBanner();
    }

    private void OnLoadComplete()
    {
        streaks.FirstOrDefault(streak => streak.IsChosen)?.Initialize(Puzzle);
        foreach (var (index, item) in gameplay.Colors.Items.Index())
        {
            var cell = ColorsScroll.Content!.Add(new ColorCellBehaviour());
            var number = Remotes.ColorIndexEnabled ? index : (int?)null;
            cells.Add(cell);
            // Both counts start at the number of shapes, and CountDown is called on the cell as
            // its shapes are clicked.
            cell.Initialize(new(item.Color, item.Shapes.Count, item.Shapes.Count), onColorClickSubject.OnNext, number);
            // From progress level 2 on, cells 1 to 9 get a start trigger; the first cell and those
            // from index 10 on do not.
            if (User.PuzzleProgressLevel >= 2 && index is > 0 and <= LastSlidingCell)
            {
                cell.SetStartTrigger(index);
            }
        }

        // Being in disposables, the timer is cancelled if the play ends within the three seconds.
        Observable.Timer(TimeSpan.FromMilliseconds(RenderBannerDelay))
            .Subscribe(_ => PictureAdverts.TryShowBanner(Puzzle).Forget())
            .AddTo(disposables);
    }

    private void OnSelectColor(Color color)
    {
        cells.ForEach(cell => cell.SetActive(cell.Item.Color == color));
        // A colour can be selected here only while its cell is in the list.
        ScrollTo(CellOf(color)!);
    }

    private void OnRemoveColor(Color color)
    {
        var cell = CellOf(color)!;
        // Leaves the list first, so that CellOf and ScrollTo stop counting the cell before its own
        // removal starts.
        cells.Remove(cell);
        cell.Remove(PalettePanel);
    }

    private void OnIncorrectArea()
    {
        if (Puzzle is { IsStressLives: false, IsStressTime: false })
        {
            AlertPopup.Toast(_.GetString("Incorrect area")).Forget();
        }
    }

    private void OpenRewardWindow(PictureBehaviour picture)
    {
        // Must come before the popups are closed: a Quit that waits on its popup then finds IsOver
        // true and does not leave the scene.
        disposables.Dispose();

        // A fill can finish the picture behind a popup.
        PopupManager.CloseAll();
        Fade.Out(playLayout).Forget();
        PictureAnalytics.Completed(Puzzle);
        resultLayout.Render(Puzzle, picture).Forget();
    }

    private async Task Fail()
    {
        if (!IsOver)
        {
            PictureAnalytics.Failed(Puzzle, gameplay.ShapesLeft);
            await Exit();
            // The tab is set after Exit has awaited the opening of the next scene.
            NavigationBehaviour.SetTab(NavigationType.PictureStart);
        }
    }

    private async Task Quit()
    {
        // The player is asked only when there is a reward to lose. A true answer from the popup
        // resumes the play; a false one falls through to the exit.
        if (!IsOver && GameplayFailedPopup.HasRewardAtStake(Puzzle))
        {
            onGameplayPauseSubject.OnNext(true);
            var popup = await PopupManager.Open<GameplayFailedPopup>();
            if (await popup.RenderWithoutCurrency(Puzzle, gameplay.ShapesLeft))
            {
                onGameplayPauseSubject.OnNext(false);
                return;
            }
        }

        // Checked again, because the picture can be completed while the popup is open.
        if (!IsOver)
        {
            await Exit();
        }
    }

    private async Task Exit()
    {
        // Comes first, so that a second tap on the exit button during the advert or the loading
        // finds IsOver true and does nothing.
        disposables.Dispose();
        gameplay.UseTouchInput(false);
        musicBehaviour.Stop();
        gameplay.SnapWarpComplete();
        OnCloseBanner();
        if (Remotes.AdsInterstitialSessionsEnabled)
        {
            await PictureAdverts.TryShowInterstitial(Puzzle, AdUnitType.QuitPictureInterstitial, "exitPicture");
        }

        TapEffectBehaviour.Instance.SetEnabled(true);
        await SceneFactory.OpenAsync(new LoadMainStrategy());
    }
}
