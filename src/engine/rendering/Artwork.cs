using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>What a sprite and its variants draw: a recording or an image.</summary>
internal sealed class Artwork
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPicture? picture;

    public Artwork(SKPicture picture) => (this.picture, Size) = (picture, new(picture.CullRect.Width, picture.CullRect.Height));

    public Artwork(SKImage image) => (Image, Size) = (image, new(image.Width, image.Height));

    public Vector2 Size { get; }

    /// <summary>The pixels, unless the artwork is a vector drawing.</summary>
    public SKImage? Image { get; }

    /// <summary>Draws from the source itself, which for a recording is slow.</summary>
    public void DrawSource(SKCanvas canvas, SKRect target, SKPaint? paint)
    {
        if (picture is null)
        {
            canvas.DrawImage(Image, target, Smooth, paint);
            return;
        }

        var saved = canvas.Save();
        canvas.ClipRect(target);
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / Size.X, target.Height / Size.Y);
        canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        canvas.DrawPicture(picture, paint);
        canvas.RestoreToCount(saved);
    }
}
