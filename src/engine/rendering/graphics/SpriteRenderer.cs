namespace Kestrova.Engine;

/// <summary>A sprite at its own size in world units, with its pivot on the node.</summary>
public class SpriteRenderer(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>
    /// For what the camera only flies past: while its size changes it makes do with the pixels that it has, however few,
    /// rather than be drawn anew at ever larger sizes.
    /// </summary>
    public bool BlursInMotion { get; set; }

    /// <summary>The upright box around the sprite, in the world.</summary>
    public Rect Bounds => LocalBounds.Transformed(Node.LocalToWorld);

    public override Rect? DrawnArea => LocalBounds;

    private Vector2 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    private Rect LocalBounds => Sprite is null ? default : Rect.Between(Sprite.Bounds.Min * Flip, Sprite.Bounds.Max * Flip);

    protected override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.Canvas.Scale(Flip.X, Flip.Y);
            painter.DrawSprite(Sprite, Sprite.Bounds, Color);
        }
    }
}
