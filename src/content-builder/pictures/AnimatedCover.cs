/*
 * Packs a zip with a skeleton, an atlas and one full-size painted page for each part of a sketch.
 * Build treats a null Motion as the still part, which is the parent of the others. Name ties bone,
 * slot, attachment and page together, and Track turns each motion into keys for the shared loop.
 */
using Newtonsoft.Json;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>Makes a skeleton of a sketch with moving parts (docs/animation.md): one page and one bone for each part.</summary>
internal static class AnimatedCover
{
    private const string Still = "still";
    private const float LoopSeconds = 24;
    private const int SwingsPerLoop = 8;
    private const float PixelsPerUnit = Covers.Side / Sketch.Side;

    public static byte[] Build(Sketch sketch, float lineWidth)
    {
        List<Motion?> parts = [null, .. sketch.Motions];
        var skeleton = new
        {
            width = Covers.Side,
            height = Covers.Side,
            bones = parts.Select(part => new { name = Name(part), parent = part is null ? null : Still, x = X(part), y = Y(part) }),
            slots = parts.Select(Name).Select(name => new { name, bone = name, attachment = name }),
            skins = new[] { new { name = "default", attachments = parts.Select(Attachment) } },
            animations = new[] { new { name = "idle", duration = LoopSeconds, tracks = sketch.Motions.Select(Track) } },
        };
        var zip = new Zip()
            .Add("skeleton.json", JsonConvert.SerializeObject(skeleton))
            .Add("atlas.txt", string.Concat(parts.Select(part => $"{Name(part)} {Name(part)}.png\n")));
        parts.ForEach(part => zip.Add($"{Name(part)}.png", Page(sketch.ToDrawing(part), lineWidth)));
        return zip.ToBytes();
    }

    private static string Name(Motion? part) => part is null ? Still : $"part{part.Index}";

    private static float X(Motion? part) => part is null ? 0 : (part.Pivot.X - Sketch.Side / 2) * PixelsPerUnit;

    /// <summary>
    /// Measured from the middle with the sign turned, so a smaller pivot Y gives a higher bone.
    /// </summary>
    private static float Y(Motion? part) => part is null ? 0 : (Sketch.Side / 2 - part.Pivot.Y) * PixelsPerUnit;

    /// <summary>
    /// Takes back the bone's offset: a page covers the whole canvas, so it must rest at 0, 0
    /// although its bone sits at the pivot.
    /// </summary>
    private static object Attachment(Motion? part) =>
        new { slot = Name(part), name = Name(part), image = Name(part), x = -X(part), y = -Y(part) };

    private static object Track(Motion part)
    {
        // A turn closes the loop when Amount is whole: 2 runs to -720, two full rounds.
        var (channel, ease, keys) = part.Kind switch
        {
            MotionKind.Turn => ("rotation", "Linear", new float[][] { [0, 0], [LoopSeconds, -360 * part.Amount] }),
            MotionKind.Sway => ("rotation", "InOutSine", Swings(part.Amount)),
            _ => ("y", "InOutSine", Swings(part.Amount * PixelsPerUnit)),
        };
        return new { target = Name(part), channel, ease, keys };
    }

    /// <summary>
    /// Gives 17 keys, 1.5 seconds apart, that alternate between reach and -reach. The first and the
    /// last are both reach, so the loop restarts without a jump.
    /// </summary>
    private static float[][] Swings(float reach) =>
    [
        .. Enumerable.Range(0, 2 * SwingsPerLoop + 1)
            .Select(i => new[] { i * LoopSeconds / (2 * SwingsPerLoop), i % 2 == 0 ? reach : -reach }),
    ];

    private static byte[] Page(Drawing drawing, float lineWidth)
    {
        var map = ShapeMap.Of(drawing);
        // The trace of a single part brings its own line width; the caller's width replaces it so
        // that all pages match.
        return Covers.Painted(ArtTracer.Trace(map, drawing.Ink) with { LineWidth = lineWidth }, map.Colors);
    }
}
