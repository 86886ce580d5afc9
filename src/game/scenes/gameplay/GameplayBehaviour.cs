using Kestrova.Tessaly.Scenes.Main;
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>
/// The hub of the colouring screen. It owns the picture and its palette, saves the progress, and tells the rest of the scene
/// what happens. What the player can do is in the other half, <c>GameplayBehaviour.Actions.cs</c>.
/// </summary>
public sealed partial class GameplayBehaviour : BehaviourBase
{
    private const float SnapWarpDelay = 1.5f;
    private const float CompletionDelay = 0.2f;

    private static readonly AppLocal<SceneResource?> LoadedResource = new(() => null);

    private readonly SceneResource? sceneResource = LoadedResource.Value;

    /// <summary>What ends with the picture's completion.</summary>
    private readonly CompositeDisposable disposables = [];
    private readonly SerialDisposable pendingSave = new();
    private readonly Subject<Unit> onLoadCompleteSubject = new();
    private readonly Subject<Color> onSelectColorSubject = new();
    private readonly Subject<Color> onRemoveColorSubject = new();
    private readonly Subject<PictureBehaviour> onPictureCompleteSubject = new();
    private bool usesTouchInput = true;
    private bool isPaused;

    public PicturePuzzle Puzzle { get; } = GetCurrentPuzzle() ?? new() { Id = PictureRef.Instance.Id ?? "" };

    public PictureBehaviour Picture { get; } =
        PictureRef.Instance.Object ?? throw new InvalidOperationException("No picture has been loaded.");

    /// <summary>The palette. It is built from the unpainted shapes, so a colour's number may differ from visit to visit.</summary>
    public ColorPalette Colors => field ??= new(Picture.Shapes);

    public Color? SelectedColor { get; private set; }

    public int ShapesLeft => Picture.Shapes.Count(shape => !shape.IsPainted);

    public bool IsCompleted { get; private set; }

    /// <summary>Whether a tap on the picture is heard.</summary>
    public bool TakesTaps => usesTouchInput && !isPaused && !IsCompleted && IsRunning;

    public GameplayCameraBehaviour Camera { get; private set; } = null!;

    public GameplayUiBehaviour Ui { get; private set; } = null!;

    /// <summary>Sends once, when the palette stands and before its first colour is selected. It is not replayed.</summary>
    public Observable<Unit> LoadCompleteListener => onLoadCompleteSubject;

    public Observable<Color> SelectColorListener => onSelectColorSubject;

    /// <summary>A colour is finished; the next is not selected yet.</summary>
    public Observable<Color> RemoveColorListener => onRemoveColorSubject;

    public Observable<PictureBehaviour> PictureCompleteListener => onPictureCompleteSubject;

    /// <summary>True when a popup of the interface interrupts the play, false when it goes on.</summary>
    public Observable<bool> PauseListener => Ui.GameplayPauseListener.Merge(Ui.Bomb.GameplayPauseListener);

    private bool IsUnderStress => Puzzle.IsStressLives || Puzzle.IsStressTime;

    /// <summary>Makes a picture ready for the scene that is about to open.</summary>
    /// <exception cref="InvalidDataException">The picture is damaged.</exception>
    public static async Task LoadAsync(string pictureId, IProgress<float>? onProgress = null)
    {
        var resource = await ServiceFactory.GetService<IResourcesService>().PicturePrefab(pictureId, onProgress);
        try
        {
            await LoadAsync(resource);
        }
        catch
        {
            resource.Dispose();
            throw;
        }
    }

    /// <inheritdoc cref="LoadAsync(string, IProgress{float})"/>
    public static async Task LoadAsync(SceneResource resource)
    {
        var picture = await resource.Bundle!.LoadAsync(bundle =>
            new PictureBehaviour(PictureFile.Read(bundle.ReadText(ShapesWrapper.EntryName), resource.Prefab as PictureArt)));
        picture.Initialize(resource.Id);
        (LoadedResource.Value, PictureRef.Instance.Object, PictureRef.Instance.Id) = (resource, picture, resource.Id);
    }

    /// <summary>The picture that is being played, if any.</summary>
    public static PicturePuzzle? GetCurrentPuzzle() =>
        Db.Content?.Puzzles.FirstOrDefault(puzzle => puzzle.Id == PictureRef.Instance.Id);

    /// <summary>A colour that is not in the palette stands for the first one that is.</summary>
    public void SelectColor(Color? color)
    {
        if ((Colors.Find(color) ?? Colors.Items.FirstOrDefault()) is { } item)
        {
            ResetSelectedColor();
            SelectedColor = item.Color;
            RestoreHighlightColor();
            onSelectColorSubject.OnNext(item.Color);
        }
    }

    /// <summary>Takes the marks off the selected colour's shapes. The colour stays selected.</summary>
    public void ResetSelectedColor() => Picture.HighLightColors(Colors.Find(SelectedColor)?.Shapes ?? [], false);

    public void RestoreHighlightColor()
    {
        Picture.HighLightColors(Colors.Find(SelectedColor)?.Shapes ?? [], true);
        Picture.HighlightFadeIn();
    }

    public void UseTouchInput(bool use) => usesTouchInput = use;

    /// <summary>Saves at once, and leaves the picture bare of effects and marks.</summary>
    public void SnapWarpComplete()
    {
        GameObjects.NotActive(tapEffect, bombEffect, motivation);
        SnapWarp();
        ResetSelectedColor();
    }

    /// <summary>The developer's shortcut: paints all that is left.</summary>
    public void OnPictureComplete()
    {
        Picture.Shapes.ForEach(Picture.FillColor);
        CompletePicture();
    }

    protected override void OnStarted()
    {
        Storage.GameplaySceneWasActive = true;
        LocalNotificationsBehaviour.ScheduleUnfinishedPicture();
        if (User.PuzzleProgressLevel == 0)
        {
            Ui.Bomb.SetActive(false);
            AnalyticsWrapper.Event(Onboarding.OpenFirstPicture);
        }
        else if (User.PuzzleProgressLevel == 1)
        {
            AnalyticsWrapper.Event(Onboarding.OpenSecondPicture);
        }

        Camera.ZoomListener.Subscribe(zoom => Picture.ApplyZoom(zoom, Camera.CameraZoom.ZoomMax)).AddTo(this);
        onLoadCompleteSubject.OnNext(Unit.Default);
        if (Colors.IsEmpty)
        {
            CompletePicture();
        }
        else
        {
            BeginPlay();
        }
    }

    protected override void OnFocusChanged(bool hasFocus) => SaveFullProgressOrRestoreHighlightColor();

    protected override void OnPauseChanged(bool isPaused) => SaveFullProgressOrRestoreHighlightColor();

    protected override void OnQuit()
    {
        if (IsUnderStress)
        {
            Storage.ClearWarp(Puzzle.Id);
        }
        else
        {
            SnapWarp();
        }
    }

    protected override void OnDestroyed()
    {
        disposables.Dispose();
        sceneResource?.Dispose();
        if (IsUnderStress)
        {
            Storage.ClearWarp(Puzzle.Id);
        }

        // When one picture leads straight to another, the next is loaded before this scene goes.
        if (PictureRef.Instance.Object == Picture)
        {
            PictureRef.Instance.Dispose();
            LoadedResource.Value = null;
        }
    }

    private void BeginPlay()
    {
        disposables.Add(pendingSave);
        ListenToPlayer();
        PauseListener.Subscribe(paused => isPaused = paused).AddTo(disposables);
        SelectColor(null);
        Storage.SetPuzzleResult(Puzzle.Id, attempt: 1);
        Storage.StressPurchaseNumber = 0;
        Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => Storage.SetPuzzleResult(Puzzle.Id, time: 1000)).AddTo(disposables);
        TryCacheCoverAnimation().Forget();
    }

    private void SaveFullProgressOrRestoreHighlightColor()
    {
        if (!IsCompleted)
        {
            SnapWarpComplete();
            RestoreHighlightColor();
        }
    }

    /// <summary>Taps that follow within the delay share the write, but do not put it off: a quick painter is saved too.</summary>
    private void SnapWarpSoon() =>
        pendingSave.Disposable ??= Observable.Timer(TimeSpan.FromSeconds(SnapWarpDelay)).Subscribe(_ => SnapWarp());

    private void SnapWarp()
    {
        // The completion animation wipes the shapes for a moment; the finished picture is saved already.
        if (!IsCompleted && Picture.TryGetNewPictureWarp(out var warp))
        {
            pendingSave.Disposable = null;
            Storage.SnapWarp(Puzzle.Id, warp);
            PictureAnalytics.CheckProgressForAnalytics(Puzzle, warp.Progress);
        }
    }

    /// <summary>Only warms the download cache, for the celebration at the end.</summary>
    private async Task TryCacheCoverAnimation()
    {
        if (Puzzle.IsAnimated == false || !AnimationLoader.AnimationsEnabled)
        {
            return;
        }

        try
        {
            await ServiceFactory.GetService<IAnimationsService>().PictureAnimation(Puzzle.Id, Lifetime);
        }
        catch (Exception error) when (error is OperationCanceledException or HttpException { Code: 404 })
        {
            // The player has left, or a server that does not say which covers move has none for this one.
        }
        catch (Exception error)
        {
            Events.Caught(error);
        }
    }

    private void RemoveColor(SimpleColorItem item, bool selectsNext)
    {
        var next = Colors.Remove(item);
        onRemoveColorSubject.OnNext(item.Color);
        if (next is null)
        {
            CompleteAfterRemoveColor();
        }
        else if (selectsNext)
        {
            SelectColor(next.Color);
        }
    }

    private void CompleteAfterRemoveColor() =>
        Observable.Timer(TimeSpan.FromSeconds(CompletionDelay)).Subscribe(_ => CompletePicture()).AddTo(disposables);

    private void CompletePicture()
    {
        if (IsCompleted)
        {
            return;
        }

        SnapWarpComplete();
        IsCompleted = true;
        disposables.Dispose();
        Ui.Bomb.ResetProgress(isExplosion: false);
        onPictureCompleteSubject.OnNext(Picture);
        LocalNotificationsBehaviour.CancelNotification(NotificationType.UnfinishedPicture);
    }
}
