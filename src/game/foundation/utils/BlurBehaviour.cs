using SkiaSharp;

namespace Kestrova.Tessaly.Utils;

/// <summary>Replaces the sprite on its node by a blurred copy, once, when it is created.</summary>
public sealed class BlurBehaviour : Component
{
    /// <summary>Blurred in place of the sprite that the node shows.</summary>
    public Sprite? SourceSprite { get; set; }

    /// <summary>The spread of the blur, in the sprite's pixels.</summary>
    public float KernelSize { get; set; } = 16;

    /// <summary>A blur has no detail to lose, so it is worked out at a fraction of the size.</summary>
    public int Downsampling { get; set; } = 4;

    public Sprite? Blur(Sprite? sprite)
    {
        if ((SourceSprite ??= sprite) is not { } source)
        {
            return null;
        }

        var size = Vector2.Max(Vector2.Round(source.Size / Downsampling), Vector2.One);
        using var sharp = source.ToBitmap((int)size.X, (int)size.Y);
        using var picture = SKImage.FromBitmap(sharp);
        using var surface = SKSurface.Create(sharp.Info);
        using var blur = SKImageFilter.CreateBlur(
            KernelSize / Downsampling, KernelSize / Downsampling, SKShaderTileMode.Clamp, null, SKRect.Create(size.X, size.Y));
        using var paint = new SKPaint { ImageFilter = blur };
        surface.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, paint);
        using var blurred = surface.AsTexture2D();
        return blurred.AsSprite() with { Name = source.Name, Pivot = source.Pivot, PixelsPerUnit = source.PixelsPerUnit * size.X / source.Size.X };
    }

    protected override void OnCreated()
    {
        if (Node.Get<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = Blur(renderer.Sprite);
        }
        else if (Node.Get<Image>() is { } image)
        {
            image.Sprite = Blur(image.Sprite);
        }
    }
}
