using SkiaSharp;

namespace Kestrova.Tessaly.Utils.Extensions;

/// <summary>Pixels that code draws into, and the way from them to a sprite.</summary>
public static class TextureExtensions
{
    /// <summary>Reads back what has been drawn on a surface.</summary>
    public static SKBitmap AsTexture2D(this SKSurface rTex)
    {
        using var image = rTex.Snapshot();
        return SKBitmap.FromImage(image);
    }

    /// <summary>A sprite of the pixels as they are now, with its pivot at the bottom left.</summary>
    public static Sprite AsSprite(this SKBitmap texture) => Sprite.FromImage(SKImage.FromBitmap(texture)) with { Pivot = Anchor.BottomLeft };

    public static void Clear(this SKBitmap texture, Color color) => texture.Erase(color.ToSkia());
}
