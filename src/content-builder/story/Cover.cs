using Kestrova.Tessaly.ContentBuilder.Staging;
using Kestrova.Tessaly.Models;
using SkiaSharp;
using Svg.Skia;

namespace Kestrova.Tessaly.ContentBuilder.Story;

/// <summary>The picture of a chapter or a cut scene: a place of the stock, and perhaps somebody in front of it.</summary>
public sealed record Cover(string Place, Daylight Light, Role? Star)
{
    // The band of a place in which its skyline lies.
    private const float SkylineTop = 380;

    /// <summary>Reads "london-street dusk, tamsel happy"; the person may be left out.</summary>
    public static Cover Read(ScriptLine line, StoryStock stock)
    {
        var parts = line.Text.Split(',', 2);
        var (place, light) = stock.Place(line with { Text = parts[0] });
        return new(place, light, parts is [_, var who] ? stock.Role(line with { Text = who }) : null);
    }

    /// <summary>The first place of some scenes, with the last person on its stage: the first is nearly always the heroine.</summary>
    public static Cover Of(IEnumerable<WrittenScene> scenes) =>
        scenes.Select(scene => scene.Stage).FirstOrDefault(stage => stage.Place is not null) is { } stage
            ? new(stage.Place!, stage.Light, stage.Cast.Concat(stage.Wheel).LastOrDefault())
            : new("", Daylight.Day, null);

    public Job ToJob(string path, CoverFrame frame, bool isBuiltIn, SourceTree sources, StoryStock stock)
    {
        var place = Scenery.Places(sources).First(file => file.Name == Place);
        var person = stock.People.FirstOrDefault(person => person.Key == (Star?.Look ?? Star?.Person));
        var (library, parts) = (Scenery.Library(sources), Puppet.Parts(sources));
        return new Job(path, [place, .. library, .. parts], output =>
        {
            var png = Paint(frame, new Scenery(place, library), person is null ? null : new Puppet(person, parts));
            output.Write(OutputTree.Server + path, png);
            if (isBuiltIn)
            {
                output.Write(OutputTree.Streaming + path, png);
            }
        })
        { Settings = $"{this} {person?.Looks} {isBuiltIn}" };
    }

    private static void Draw(SKCanvas canvas, string drawing, float scale, float x, float y)
    {
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(drawing), SKMatrix.CreateScaleTranslation(scale, scale, x, y));
    }

    private byte[] Paint(CoverFrame frame, Scenery scenery, Puppet? puppet)
    {
        using var surface = SKSurface.Create(new SKImageInfo(frame.Width, frame.Height));
        var scale = (float)frame.Width / Stock.PlaceWidth;
        foreach (var layer in Stock.PlaceLayers)
        {
            Draw(surface.Canvas, scenery.Layer(layer, Light), scale, 0, -SkylineTop * scale);
        }

        if (puppet is not null)
        {
            var left = frame.StarX - Stock.FigureWidth / 2f * frame.StarScale;
            Draw(surface.Canvas, puppet.Figure(Star!.Emotion), frame.StarScale, left, frame.StarTop);
        }

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }
}

/// <summary>A cover's size in pixels, and where its person stands.</summary>
public sealed record CoverFrame(int Width, int Height, float StarX, float StarTop, float StarScale)
{
    /// <summary>The person stands aside, to leave room for the title.</summary>
    public static readonly CoverFrame Chapter = new(1024, 724, 790, 120, 0.66f);

    /// <summary>The face is in the middle, so that a card may crop it to any shape.</summary>
    public static readonly CoverFrame CutScene = new(640, 480, 320, -10, 0.62f);
}
