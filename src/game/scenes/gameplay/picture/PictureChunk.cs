namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>Keeps one shape's state and its look in step. The look lags only during a reveal: a disc of paint that spreads.</summary>
internal sealed class PictureChunk(PictureDrawing drawing, ShapeLayout shape, int index)
{
    public const float AnimationTime = 0.2f;

    private const float Overshoot = 1.2f;

    private float targetRadius;
    private float speed;

    public ShapeLayout Shape => shape;

    public int Index => index;

    public Vector2 RevealCenter { get; private set; }

    public float RevealRadius { get; private set; }

    public void Fill()
    {
        shape.ApplyPaint();
        drawing[index] = ShapeLayoutState.Painted;
    }

    /// <summary>The shape counts as painted from now on. The disc covers it after 1.73 times the given time.</summary>
    public void Animate(Vector2 point, float animationTime)
    {
        var bounds = shape.WorldBounds;
        var farthest = Vector2.Max(Vector2.Abs(point - bounds.Min), Vector2.Abs(point - bounds.Max)).Length();
        shape.ApplyPaint();
        (RevealCenter, RevealRadius, targetRadius) = (point, 0, farthest * Overshoot);
        speed = farthest / Math.Max(0.001f, animationTime) / MathF.Sqrt(3);
    }

    /// <returns>Whether the reveal has ended.</returns>
    public bool Advance(float seconds)
    {
        RevealRadius += speed * seconds;
        if (RevealRadius < targetRadius)
        {
            return false;
        }

        Fill();
        return true;
    }

    public void HighLight(bool isHighLight)
    {
        if (shape.IsPainted)
        {
            return;
        }

        if (isHighLight)
        {
            shape.ApplyHighLight();
            drawing[index] = ShapeLayoutState.HighLight;
        }
        else
        {
            Clear();
        }
    }

    public void Clear()
    {
        shape.ApplyClear();
        drawing[index] = ShapeLayoutState.Clear;
    }
}
