/*
 * Paints one frame by walking the draw list in order, so that later items cover earlier ones. Each
 * visible graphic first gets the masks of its chain opened, then the painter aimed at its node,
 * then a saved canvas state to draw in. The open masks and the screen transform are fields shared
 * by these steps, so one instance can serve only one drawing at a time.
 */
using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>Draws the running application onto a Skia canvas of any back end.</summary>
public sealed class Renderer : IDisposable
{
    private readonly Painter painter = new();
    /// <summary>
    /// Indexes into the draw list's masks, outermost first; each entry's outer mask is the one
    /// before it.
    /// </summary>
    private readonly List<int> openMasks = [];
    private Matrix3x2 screenToDevice;

    /// <param name="canvas">A canvas with no transform of its own.</param>
    /// <param name="viewport">The device pixels that the screen is to fill.</param>
    public void Draw(SKCanvas canvas, SKRect viewport)
    {
        var list = DrawList.Build();
        var screen = Screen.SafeArea;
        // Screen y grows upwards and Skia's downwards, hence the negative scale: y = 0 lands on
        // the viewport's bottom, and y = 2436 on its top.
        screenToDevice = Matrix3x2.CreateScale(viewport.Width / screen.Width, -viewport.Height / screen.Height)
            * Matrix3x2.CreateTranslation(viewport.Left, viewport.Bottom);

        var saved = canvas.Save();
        canvas.ClipRect(viewport);
        canvas.Clear((Camera.Main?.Background ?? Color.Black).WithAlpha(1).ToSkia());
        painter.BeginFrame(canvas);
        foreach (ref readonly var item in list.Items)
        {
            if (item.Component is Graphic graphic && item.Alpha * graphic.Color.A > 0.002f && IsInView(graphic, item, screen))
            {
                SwitchMasks(list, item.Mask);
                painter.Begin(item.ToScreen * screenToDevice, item.Alpha, graphic);
                var depth = canvas.Save();
                Guard.Run((graphic, painter), static call => call.graphic.DrawWithEffects(call.painter));
                // Also composites the layer that DrawWithEffects leaves open for a dissolve or a
                // shine, and drops its clips.
                canvas.RestoreToCount(depth);
            }
        }

        // The list of open masks outlives this call, so it must be empty before the next frame's
        // indexes are used.
        SwitchMasks(list, -1);
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws into new pixels, with no window.</summary>
    public SKImage Snapshot(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, SKRect.Create(width, height));
        return surface.Snapshot();
    }

    public void Dispose() => painter.Dispose();

    /// <summary>
    /// A node scaled to nothing is skipped; a graphic of unknown area, such as a line, counts as in
    /// view.
    /// </summary>
    private static bool IsInView(Graphic graphic, in DrawItem item, Rect screen) =>
        item.ToScreen.GetDeterminant() != 0
        && (graphic.DrawnArea is not { } area || area.Transformed(item.ToScreen).Overlaps(screen));

    /// <summary>Closes and opens masks until exactly the chain that ends in <paramref name="wanted"/> is open.</summary>
    private void SwitchMasks(DrawList list, int wanted)
    {
        var kept = wanted < 0 ? 0 : openMasks.LastIndexOf(wanted) + 1;
        if (wanted >= 0 && kept == 0)
        {
            // With [0, 1] open and 2 wanted inside 0, this call closes 1, and then 2 is opened,
            // leaving [0, 2].
            SwitchMasks(list, list.MaskAt(wanted).Outer);
            Aim(list.MaskAt(wanted)).Open(painter);
            openMasks.Add(wanted);
            return;
        }

        while (openMasks.Count > kept)
        {
            Aim(list.MaskAt(openMasks[^1])).Close(painter);
            openMasks.RemoveAt(openMasks.Count - 1);
        }
    }

    private Mask Aim(MaskLink link)
    {
        painter.Begin(link.ToScreen * screenToDevice, 1, null);
        return link.Mask;
    }
}
