/*
 * Counts spent boosters by kind for JSON; each factory sets one count and leaves the others at 0,
 * so FillsInstance(2) gives zooms 0, fills 2, bombs 0.
 */
namespace Kestrova.Tessaly.Models;

/// <summary>The boosters spent in one step.</summary>
public sealed record HintsBatch(
    [property: JsonProperty("zooms")] int Zooms = 0,
    [property: JsonProperty("fills")] int Fills = 0,
    [property: JsonProperty("bombs")] int Bombs = 0) : IJsonSerializable
{
    public static HintsBatch ZoomsInstance(int count) => new(Zooms: count);

    public static HintsBatch FillsInstance(int count) => new(Fills: count);

    public static HintsBatch BombsInstance(int count) => new(Bombs: count);
}
