/*
 * Turns taps and booster clicks into painted shapes and finished colours. A tap goes through
 * OnFingerTap to a blast, a painted shape or a miss, while the fill and zoom buttons start
 * asynchronous flights. Taps and blasts check for a finished colour after each shape, a fill once
 * after its last drop; all three hand it to RemoveColor, which starts the picture's completion
 * when no colour is left. ListenToPlayer has to run first: it ties taps, colour clicks and timers
 * to disposables, whose disposal on completion stops them.
 */
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes.Gameplay;

// What the player can do: tap, choose a colour, drop a bomb, fill and zoom.
public sealed partial class GameplayBehaviour
{
    private const int MotivationCountNeed = 3;
    /// <summary>
    /// Milliseconds between the starts of two drops, so 12 shapes take about 1.2 seconds to launch.
    /// </summary>
    private const int DropInterval = 100;
    private const float FocusDistance = 0.2f;

    private readonly MissCluster incorrectTaps = new();
    private readonly SerialDisposable highlightBlinkTimer = new();
    private readonly SerialDisposable focusWatch = new();
    private readonly Subject<Vector2> onIncorrectAreaSubject = new();
    private readonly Subject<ShapeLayout> onShapeClickSubject = new();
    private readonly Subject<(ShapeLayout Shape, bool IsFocused)> onShapeFocusSubject = new();
    private readonly Subject<bool> onTapPuzzleSubject = new();
    private readonly Subject<int> onShapeCompleteCountSubject = new();
    private ComponentPool<ColorDropBehaviour> colorDropsPool = null!;
    private TapGameplayEffectBehaviour tapEffect = null!;
    private BlastEffectBehaviour bombEffect = null!;
    private MotivationBehaviour motivation = null!;
    private ShapeLayout? focusedShape;
    private int motivationCount;

    /// <summary>
    /// True from the click, through the camera's flight, until the last drop has landed or the fill
    /// has failed or been cancelled.
    /// </summary>
    public bool IsFilling { get; private set; }

    /// <summary>The shape that the zoom booster would fly to.</summary>
    public ShapeLayout? ZoomTarget => Picture.Shapes.GetClosestHighLightShape(Camera.Camera.Node.WorldPosition);

    /// <summary>The place of a miss that counts: every one on a picture with lives, else the fifth in one spot.</summary>
    public Observable<Vector2> IncorrectAreaListener => onIncorrectAreaSubject;

    /// <summary>A shape that a tap or a bomb paints; not one that a fill does.</summary>
    public Observable<ShapeLayout> ShapeClickListener => onShapeClickSubject;

    /// <summary>Whether the camera still rests on the shape that the zoom booster found.</summary>
    public Observable<(ShapeLayout Shape, bool IsFocused)> ShapeFocusListener => onShapeFocusSubject;

    /// <summary>Whether a tap painted a shape. Dropping a bomb is no tap.</summary>
    public Observable<bool> TapPuzzleListener => onTapPuzzleSubject;

    /// <summary>How many shapes a booster has just painted.</summary>
    public Observable<int> ShapeCompleteCountListener => onShapeCompleteCountSubject;

    /// <summary>The largest unpainted shape, and every shape of its colour, painted or not. None on a finished picture.</summary>
    public (ShapeLayout Biggest, IReadOnlyList<ShapeLayout> OfItsColor)? GetBiggestShapesByColor() =>
        Picture.Shapes.Where(shape => !shape.IsPainted).MaxBy(shape => shape.FilledPixelsCount) is { } biggest
            ? (biggest, [.. Picture.Shapes.Where(shape => shape.Color.Equal(biggest.Color))])
            : null;

    private static void Play(Internal sound) => MonoAudioBehaviour.Instance.Play(sound);

    private void ListenToPlayer()
    {
        // Once completion has disposed these two, a subscription assigned to them later is
        // disposed at once, so a fill that ends late cannot start the blinking again.
        disposables.Add(highlightBlinkTimer);
        disposables.Add(focusWatch);
        Pointer.Tap.Where(finger => TakesTaps && !finger.IsOverUi).Subscribe(OnFingerTap).AddTo(disposables);
        Ui.ColorClickListener.Subscribe(OnColorItemClick).AddTo(disposables);
        Ui.OnFillButtonClickEvent += () => OnUiFillButtonClick().Forget();
        Ui.OnZoomButtonClickEvent += () => OnUiZoomButtonClick().Forget();
    }

    private void OnColorItemClick(ColorCellItem item)
    {
        // Only the sound depends on a change; a click on the selected colour still renews its
        // marks and restarts the blink countdown.
        if (item.Color != SelectedColor)
        {
            Play(Internal.ColorSelect);
        }

        SelectColor(item.Color);
        ResetHighlightBlinkTimer();
    }

    private void OnFingerTap(Finger finger)
    {
        var pixel = PictureUtils.GetPixelFromGlobalPosition(finger.WorldPosition);
        // An active bomb goes before the selected colour. Where it reaches no shape, Blast does
        // not reset its progress.
        if (Ui.Bomb.IsActive)
        {
            Blast(Picture.Shapes.GetClosestShapes(pixel), finger.WorldPosition);
        }
        else if (SelectedColor is { } color && Picture.Shapes.GetClosestShape(pixel, color) is { } shape)
        {
            SetColorShape(shape, finger);
            onTapPuzzleSubject.OnNext(true);
        }
        else
        {
            CheckIncorrectArea(finger.WorldPosition);
            onTapPuzzleSubject.OnNext(false);
        }
    }

    private void SetColorShape(ShapeLayout shape, Finger finger)
    {
        // Ends the focus before the click is announced, so listeners hear of the two in that
        // order.
        if (focusedShape == shape)
        {
            EndFocus();
        }

        Storage.SetPuzzleResult(Puzzle.Id, shapes: 1);
        Ui.Bomb.AddProgress(finger.ScreenPosition, shape.Color);
        onShapeClickSubject.OnNext(shape);
        Picture.AnimateColor(shape, finger.WorldPosition);
        TryRemoveColor(shape.Color, finger.WorldPosition, isBomb: false);
        AfterPainting();
    }

    private void AfterPainting()
    {
        // A blast or a fill can paint the focused shape too, and neither ends the focus by itself
        // as a tap does.
        if (focusedShape is { IsPainted: true })
        {
            EndFocus();
        }

        ResetHighlightBlinkTimer();
        SnapWarpSoon();
    }

    /// <param name="isBomb">The colour is not the selected one, and leaves without ceremony.</param>
    private void TryRemoveColor(Color color, Vector2 point, bool isBomb)
    {
        if (!isBomb)
        {
            Play(Internal.ColorTap);
        }

        // Find gives null for a colour that has already left the palette, so it cannot be removed
        // twice.
        if (Colors.Find(color) is not { IsDone: true } item)
        {
            return;
        }

        RemoveColor(item, selectsNext: !isBomb);
        if (isBomb)
        {
            return;
        }

        tapEffect.Render(point, color);
        Play(Internal.ColorComplete);
        Vibration.Success(true);
        // Colours finished by a fill, or by a bomb while another is selected, do not count. The
        // counts 1, 2 and 3 pass quietly; the fourth makes 4 > 3, shows the praise and starts
        // again from 0.
        if (++motivationCount > MotivationCountNeed)
        {
            motivationCount = 0;
            SetMotivation(point);
        }
    }

    private void SetMotivation(Vector2 point)
    {
        Play(Internal.Motivate);
        Play(Chance.Value < 0.5f ? Internal.VoiceGreat : Internal.VoiceAwesome);
        motivation.Render(point);
    }

    private void CheckIncorrectArea(Vector2 position)
    {
        if (!Picture.Bounds.Contains(position))
        {
            return;
        }

        AnalyticsWrapper.Event(Core.MissClick);
        // On a picture with lives the first test decides, and the miss is not added to the
        // cluster.
        if (Puzzle.IsStressLives || incorrectTaps.Add(position))
        {
            Vibration.Failure(true);
            onIncorrectAreaSubject.OnNext(position);
        }
    }

    /// <summary>
    /// Each call replaces the running timer, which SerialDisposable disposes, so blinking needs ten
    /// seconds without a reset: it comes at 10 s, 11.5 s, 13 s and so on.
    /// </summary>
    private void ResetHighlightBlinkTimer() => highlightBlinkTimer.Disposable =
        Observable.Timer(TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(1.5)).Subscribe(_ => Picture.HighlightBlink());

    private void Blast(List<ShapeLayout> targets, Vector2 point)
    {
        // Kept from before the loop, because finishing the selected colour selects the next one,
        // and later shapes would then be compared with the wrong colour.
        var selected = SelectedColor;
        foreach (var shape in targets)
        {
            Picture.FillColor(shape);
            onShapeClickSubject.OnNext(shape);
            TryRemoveColor(shape.Color, shape.WorldBounds.Center, isBomb: shape.Color != selected);
        }

        if (targets.Count > 0)
        {
            Ui.Bomb.ResetProgress(isExplosion: true);
            Camera.Shake();
            bombEffect.Render(point);
            AfterPainting();
            SyncBomb().Forget();
            Play(Internal.BombExplosion);
            onShapeCompleteCountSubject.OnNext(targets.Count);
            PictureAnalytics.BoosterUsed(Core.UseBomb, Puzzle);
        }

        // Puts the player's colour back. If the blast finished it, SelectColor falls back to the
        // first colour left, and does nothing on an empty palette.
        SelectColor(selected);
    }

    private async Task SyncBomb()
    {
        // Recorded before the request, so a failed request does not lose it.
        Storage.SetPuzzleResult(Puzzle.Id, bombs: 1);
        try
        {
            await ServiceFactory.GetService<IPuzzlesService>().UseHints(Puzzle.Id, HintsBatch.BombsInstance(1));
        }
        catch (HttpException error)
        {
            Events.Caught(error);
        }
    }

    private async Task OnUiFillButtonClick()
    {
        if (IsFilling)
        {
            return;
        }

        IsFilling = true;
        try
        {
            await Camera.ZoomCenter();
            // The scene may have gone during the flight. The colour is read only now, so one
            // chosen meanwhile is the one filled.
            if (!IsDestroyed && Colors.Find(SelectedColor) is { } item)
            {
                await FillSelectedColorForAllShapes(item);
            }
        }
        finally
        {
            IsFilling = false;
        }
    }

    private async Task FillSelectedColorForAllShapes(SimpleColorItem item)
    {
        var flying = 0;
        // The filter runs as the loop advances, so a shape that a tap paints before its turn gets
        // no drop.
        foreach (var shape in item.Shapes.Where(shape => !shape.IsPainted))
        {
            var (drop, target) = (colorDropsPool.Rent(), shape.WorldBounds.Center);
            flying++;
            drop.SetColor(item.Color);
            drop.Move(Ui.FillButtonGlobalPosition, target, () =>
            {
                colorDropsPool.Return(drop);
                Picture.AnimateColor(shape, target);
                Play(Internal.ColorTap);
                SnapWarpSoon();
                flying--;
            });
            // Sent as the drop sets off; the shape is painted only when it lands.
            onShapeCompleteCountSubject.OnNext(1);
            Play(Internal.FillShape);
            await Wait.Milliseconds(DropInterval, Lifetime);
        }

        // The colour must not be removed while drops are in the air, since their shapes are still
        // unpainted.
        await Wait.Until(() => flying == 0, Lifetime);

        // Taps go on during a fill, and may have finished the colour themselves.
        if (Colors.Find(item.Color) is not null)
        {
            Play(Internal.ColorComplete);
            RemoveColor(item, selectsNext: true);
        }

        AfterPainting();
    }

    private async Task OnUiZoomButtonClick()
    {
        if (ZoomTarget is not { WorldBounds: var bounds } shape)
        {
            return;
        }

        // Set before the flight, so that painting the shape on the way can cancel the focus.
        // Listeners may then hear false without a true before it.
        focusedShape = shape;
        // With a factor of 1, the zoom equals the shape's longer side within the camera's limits:
        // a 10 by 4 shape gives 10, a view 20 high.
        await Camera.ZoomAnimation(bounds.Center, bounds.Size, 1, isZoom: false);
        if (focusedShape != shape)
        {
            return;
        }

        // The flight may stop short of the shape's centre to keep the picture out of the corner, so the camera is
        // watched from where it came to rest.
        var rest = Camera.Camera.Node.WorldPosition;
        focusWatch.Disposable = Observable.EveryUpdate().Subscribe(_ =>
        {
            if (Vector2.Distance(Camera.Camera.Node.WorldPosition, rest) < FocusDistance)
            {
                onShapeFocusSubject.OnNext((shape, true));
            }
            else
            {
                EndFocus();
            }
        });
    }

    /// <summary>
    /// Needs a focused shape. The watch stops first, so no true can follow the false, and the field
    /// is cleared only after it has been sent.
    /// </summary>
    private void EndFocus()
    {
        focusWatch.Disposable = null;
        onShapeFocusSubject.OnNext((focusedShape!, false));
        focusedShape = null;
    }
}
