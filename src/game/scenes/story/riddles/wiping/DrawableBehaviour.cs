using SkiaSharp;

namespace Kestrova.Tessaly.Scenes.Story.Riddles;

/// <summary>A picture in the world that the player rubs away. The sprite itself is shared, and is never changed.</summary>
/// <param name="completePercent">The share of its whole rectangle that has to be wiped.</param>
public sealed class DrawableBehaviour(Sprite cover, float completePercent) : SpriteRenderer(cover)
{
    private const float FadeDuration = 1;
    private const float DimmedOpacity = 0.4f;
    private const float DimSeconds = 0.5f;

    private readonly CompositeDisposable input = [];
    private WipedPixels? pixels;
    private bool isOffCover;

    /// <summary>Its opaque part wipes.</summary>
    public Sprite Brush { get; init; } = Shapes.Glow;

    /// <summary>In pixels of the cover.</summary>
    public int BrushSize { get; init; } = 200;

    /// <summary>Sets the cover off from the scene until the first touch.</summary>
    public Graphic? Background { get; init; }

    public bool IsRequested => input.Count > 0;

    /// <summary>Completes when enough is wiped and the rest has faded.</summary>
    /// <param name="onIncorrectTapEffect">Called once each time that the pointer goes down off the cover, or leaves it.</param>
    public async Task RequestInteractionAsync(Action? onStepComplete = null, Action? onIncorrectTapEffect = null)
    {
        Restore();
        var wiped = new TaskCompletionSource();
        var working = pixels = new(Sprite!, Brush, BrushSize);
        var dimming = Background?.TweenAlpha(DimmedOpacity, DimSeconds);
        Pointer.Down.Subscribe(finger => isOffCover = false).AddTo(input);
        Pointer.Down.Take(1).Subscribe(finger =>
        {
            dimming?.Kill();
            Background?.TweenAlpha(0, FadeDuration).Forget();
        }).AddTo(input);
        Pointer.Held.Where(finger => !finger.StartedOverUi).Subscribe(finger =>
        {
            Rub(working, finger.WorldPosition, onIncorrectTapEffect);
            if (working.WipedPercent > completePercent)
            {
                wiped.TrySetResult();
            }
        }).AddTo(input);
        await wiped.Task;

        Stop();
        this.TweenAlpha(0, FadeDuration).Forget();
        await Wait.Seconds(FadeDuration, Lifetime);
        Restore();
        onStepComplete?.Invoke();
    }

    /// <summary>Stops listening, as after a skip. The request stays pending.</summary>
    public void Stop() => input.Clear();

    protected override void OnDeactivated() => Restore();

    protected override void Draw(Painter painter)
    {
        if (pixels is null)
        {
            base.Draw(painter);
        }
        else
        {
            var sampling = new SKSamplingOptions(SKFilterMode.Linear);
            painter.Canvas.DrawImage(pixels.Image, Painter.ToSkia(Sprite!.Bounds), sampling, painter.Paint(Color));
        }
    }

    private void Rub(WipedPixels working, Vector2 worldPoint, Action? onIncorrectTap)
    {
        var point = (Node.ToLocal(worldPoint) - Sprite!.Bounds.Min) * Sprite.PixelsPerUnit;
        var wasOffCover = isOffCover;
        isOffCover = !working.Contains(point);
        if (!isOffCover)
        {
            working.Wipe(point);
        }
        else if (!wasOffCover)
        {
            onIncorrectTap?.Invoke();
        }
    }

    private void Restore()
    {
        Stop();
        pixels?.Dispose();
        pixels = null;
    }
}
