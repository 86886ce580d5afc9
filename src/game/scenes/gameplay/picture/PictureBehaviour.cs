/*
 * Holds one chunk for each shape and passes on requests to fill, highlight, clear or reveal it.
 * The chunks write into the shared drawing, which the view is given together with the list of
 * running reveals; OnFrame advances those and drops the finished ones. The constructor prepares
 * the data, while the view comes from Template, so zoom and highlight pulses must wait until that
 * has run.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>The picture on the screen: marks and paints its shapes, and tells which are painted. It stands at the origin.</summary>
public sealed class PictureBehaviour : Component
{
    private const int SmallestRevealedArea = 5001;

    private readonly PictureDrawing drawing;
    /// <summary>
    /// A chunk's index is the shape's place in the file, and selects its state in the drawing.
    /// </summary>
    private readonly Dictionary<ShapeLayout, PictureChunk> pictureChunks;
    private readonly List<PictureChunk> revealing = [];
    private PictureView view = null!;
    private Tween? pulse;

    /// <summary>Touches nothing of the application, so that a large picture can be built off the main thread.</summary>
    public PictureBehaviour(PictureFile file)
    {
        Shapes = file.Shapes;
        // Aggregate without a seed throws on an empty list, so a picture needs at least one shape.
        Bounds = Shapes.Select(shape => shape.WorldBounds).Aggregate((all, next) => all.Union(next));
        drawing = new PictureDrawing(file);
        pictureChunks = Shapes.Select((shape, index) => new PictureChunk(drawing, shape, index)).ToDictionary(chunk => chunk.Shape);
    }

    public IReadOnlyList<ShapeLayout> Shapes { get; }

    public Rect Bounds { get; }

    /// <summary>Paints the shapes of the stored snapshot.</summary>
    public void Initialize(string pictureId)
    {
        HashSet<string> painted = [.. PrefsStorage.Instance.GetWarp(pictureId)?.ShapeIds ?? []];
        // Shapes already marked as painted are filled too, because a new drawing does not take its
        // states from them.
        foreach (var shape in Shapes.Where(shape => shape.IsPainted || painted.Contains(shape.Id())))
        {
            FillColor(shape);
        }
    }

    public void FillColor(ShapeLayout shape) => pictureChunks[shape].Fill();

    /// <summary>Paints a shape with a disc that spreads from a point, unless it is painted already.</summary>
    public void AnimateColor(ShapeLayout shape, Vector2 point, float animationTime = PictureChunk.AnimationTime)
    {
        // A shape counts as painted from the start of its reveal, so a second call before the disc
        // has spread does not add its chunk to the list twice.
        if (!shape.IsPainted)
        {
            pictureChunks[shape].Animate(point, animationTime);
            revealing.Add(pictureChunks[shape]);
        }
    }

    public void HighLightColors(IReadOnlyList<ShapeLayout> shapes, bool isHighLight) =>
        shapes.ForEach(shape => pictureChunks[shape].HighLight(isHighLight));

    public void HighlightFadeIn() => Pulse(0, BlinkTo(1, 1).Ease(Ease.OutExpo));

    public void HighlightBlink() =>
        Pulse(1, Tween.Sequence().Append(BlinkTo(0, 0.8f).Ease(Ease.InExpo)).Append(BlinkTo(1, 1.8f).Ease(Ease.OutExpo)));

    /// <summary>
    /// Gives 1 at the largest zoom and 4 at a quarter of it. The zoom must not be zero.
    /// </summary>
    public void ApplyZoom(float zoom, float zoomMax) => view.Magnification = zoomMax / zoom;

    /// <summary>There is no snapshot while nothing is painted.</summary>
    public bool TryGetNewPictureWarp([NotNullWhen(true)] out PictureWarp? warp)
    {
        List<string> ids = [.. Shapes.Where(shape => shape.IsPainted).Select(shape => shape.Id())];
        // With 3 of 12 shapes painted the share is 0.25; without the cast, integer division would
        // give 0.
        warp = ids.Count == 0 ? null : new PictureWarp(ids, (float)ids.Count / Shapes.Count);
        return warp is not null;
    }

    /// <summary>Wipes the picture, and paints it again colour by colour.</summary>
    public void RenderCompleteAnimation(float animationTime)
    {
        // Reveals still running are dropped first, or their last step would fill a shape that has
        // just been wiped.
        revealing.Clear();
        Shapes.ForEach(shape => pictureChunks[shape].Clear());
        var groups = Shapes.GroupBy(shape => shape.OriginColor).ToList();
        // Four colours in 2 seconds start 0.5 seconds apart, and their shapes get an animation
        // time of 1 second, so neighbouring colours overlap.
        var delay = animationTime / groups.Count;
        foreach (var (index, group) in groups.Index())
        {
            Tween.After(index * delay, () => group.ToList().ForEach(shape => RenderCompletion(shape, 2 * delay)))
                .For(this)
                .Forget();
        }
    }

    protected override Node Template() => new Node("Picture").InLayer(Layers.Picture).With(
        new PictureFrame(),
        view = new PictureView(drawing, revealing, Remotes.Instance.PictureBackgroundIndex).Sized(PictureUtils.SizeInUnits));

    /// <summary>
    /// Advance fills the shape itself when the disc has reached its full radius, so the chunk can
    /// leave the list at once.
    /// </summary>
    protected override void OnFrame() => revealing.RemoveAll(static chunk => chunk.Advance(Clock.Delta));

    /// <summary>
    /// The drawing owns Skia paths, which hold native memory.
    /// </summary>
    protected override void OnDestroyed() => drawing.Dispose();

    private static Vector2 GetRandomPoint(Rect bounds) => bounds.Min + bounds.Size * new Vector2(Chance.Value, Chance.Value);

    private void RenderCompletion(ShapeLayout shape, float animationTime)
    {
        // A box of 50 by 100 is 5000 and is filled at once; one of 51 by 100 gets a disc.
        if (shape.W * shape.H < SmallestRevealedArea)
        {
            FillColor(shape);
            return;
        }

        AnimateColor(shape, GetRandomPoint(shape.WorldBounds), animationTime);
    }

    private Tween<float> BlinkTo(float value, float seconds) => Tween.Value(() => view.Blink, blink => view.Blink = blink, value, seconds);

    private void Pulse(float from, Tween tween)
    {
        // Stops the earlier pulse before the start value is set, so that two tweens do not write
        // Blink in turn.
        pulse?.Kill();
        (view.Blink, pulse) = (from, tween.For(this));
    }
}
