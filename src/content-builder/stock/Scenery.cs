using Kestrova.Tessaly.Models;
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Staging;

/// <summary>A place, drawn once in its daytime colours, and lit here for any time of day.</summary>
public sealed class Scenery(SourceFile place, IEnumerable<SourceFile> library)
{
    private static readonly SKRect Frame = SKRect.Create(Stock.PlaceWidth, Stock.PlaceHeight);

    private readonly SvgKit kit = new([place, .. library], Stock.PlaceWidth);
    private readonly bool isIndoors = Xml.Read(place).Attribute("class")?.Value == "indoors";

    public static IReadOnlyList<SourceFile> Library(SourceTree sources) => sources.Under("places/library", ".svg");

    public static IEnumerable<SourceFile> Places(SourceTree sources) => sources.Under("places", ".svg").Except(Library(sources));

    public string Layer(string layer, Daylight light)
    {
        var drawing = kit.Find(layer) ?? throw place.Error(1, $"The place has no group with the id \"{layer}\".");
        var (tint, haze, depth) = Lighting(layer, light);
        return kit.Compose(
            Frame,
            [drawing],
            [light.ToString().ToLowerInvariant()],
            value => Tones.IsColour(value) ? Tones.Mix(Tones.Multiply(value, tint), haze, depth) : value);
    }

    /// <summary>The colour of the light, and the haze that things sink into, the further off the more. Rooms have lamps.</summary>
    private (string Tint, string Haze, float Depth) Lighting(string layer, Daylight light) => (light, layer, isIndoors) switch
    {
        (Daylight.Dusk, "far", _) => ("#FFC4C0", "#96589C", 0.58f),
        (Daylight.Dusk, _, true) => ("#FFE0CC", "#8A4A80", 0.14f),
        (Daylight.Dusk, "middle", _) => ("#F8BCB4", "#70407C", 0.36f),
        (Daylight.Dusk, _, _) => ("#F0B8B4", "#4A2C66", 0.34f),
        (Daylight.Night, "far", _) => ("#98A0E8", "#46449A", 0.55f),
        (Daylight.Night, _, true) => ("#D4C0E4", "#34266A", 0.26f),
        (Daylight.Night, "middle", _) => ("#98A4F0", "#2E2C7C", 0.38f),
        (Daylight.Night, _, _) => ("#98A0E8", "#242064", 0.36f),
        (_, "far", _) => ("#FFFFFF", "#CFE6F7", 0.2f),
        _ => ("#FFFFFF", "#FFFFFF", 0),
    };
}
