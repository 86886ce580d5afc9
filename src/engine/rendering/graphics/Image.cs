namespace Kestrova.Engine;

/// <summary>A sprite in its node's rectangle, tinted by the colour. With no sprite nothing is drawn.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>A sprite with a border is always sliced, whatever this says.</summary>
    public ImageFit Fit { get; set; }

    protected override void Draw(Painter painter)
    {
        var area = Node.Rect;
        if (Sprite is null || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        if (Sprite.Border != default)
        {
            painter.DrawSliced(Sprite, area, Color);
            return;
        }

        if (Fit == ImageFit.Cover)
        {
            painter.Canvas.ClipRect(Painter.ToSkia(area));
        }

        var ratio = area.Size / Sprite.Size;
        var size = Fit switch
        {
            ImageFit.Contain => Sprite.Size * Math.Min(ratio.X, ratio.Y),
            ImageFit.Cover => Sprite.Size * Math.Max(ratio.X, ratio.Y),
            _ => area.Size,
        };
        painter.DrawSprite(Sprite, Rect.Around(area.Center, size), Color);
    }
}

public enum ImageFit
{
    /// <summary>All of the sprite shows, in its own proportions.</summary>
    Contain,

    /// <summary>All of the rectangle is filled; the sprite keeps its proportions and is cropped.</summary>
    Cover,
    Stretch,
}
