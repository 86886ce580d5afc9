using Kestrova.Tessaly.Models;
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Staging;

/// <summary>A place, drawn once in its daytime colours, and lit here for any time of day.</summary>
public sealed class Scenery(SourceFile place, IEnumerable<SourceFile> library)
{
    private static readonly SKRect Frame = SKRect.Create(Stock.PlaceWidth, Stock.PlaceHeight);

    private readonly SvgKit kit = new([place, .. library], Stock.PlaceWidth);
    private readonly bool isIndoors = Xml.Read(place).Attribute("class")?.Value == "indoors";
    private readonly string? lamps = Lamps(place);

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

    // A room may name its own light, a furnace or a red bulb over a bar, so that no two rooms go the same colour after dark.
    private static string? Lamps(SourceFile place) => Xml.Read(place).Attribute("data-lamps")?.Value switch
    {
        null => null,
        var colour when Tones.IsColour(colour) => colour,
        var colour => throw place.Error(1, $"The lamps \"{colour}\" are not written #RRGGBB."),
    };

    /// <summary>The colour of the light, and the haze that things sink into, the further off the more. Rooms have lamps.</summary>
    private (string Tint, string Haze, float Depth) Lighting(string layer, Daylight light) => (light, layer, isIndoors, lamps) switch
    {
        (Daylight.Dusk, _, _, { } own) => (Tones.Lighter(own, 0.5f), Tones.Multiply(own, "#707070"), layer == "far" ? 0.24f : 0.12f),
        (Daylight.Night, _, _, { } own) => (own, Tones.Multiply(own, "#383838"), layer == "far" ? 0.42f : 0.24f),
        (Daylight.Dusk, "far", _, _) => ("#FFC4C0", "#96589C", 0.58f),
        (Daylight.Dusk, _, true, _) => ("#FFE0CC", "#8A4A80", 0.14f),
        (Daylight.Dusk, "middle", _, _) => ("#F8BCB4", "#70407C", 0.36f),
        (Daylight.Dusk, _, _, _) => ("#F0B8B4", "#4A2C66", 0.34f),
        (Daylight.Night, "far", _, _) => ("#98A0E8", "#46449A", 0.55f),
        (Daylight.Night, _, true, _) => ("#D4C0E4", "#34266A", 0.26f),
        (Daylight.Night, "middle", _, _) => ("#98A4F0", "#2E2C7C", 0.38f),
        (Daylight.Night, _, _, _) => ("#98A0E8", "#242064", 0.36f),
        (_, "far", _, _) => ("#FFFFFF", "#CFE6F7", 0.2f),
        _ => ("#FFFFFF", "#FFFFFF", 0),
    };
}
