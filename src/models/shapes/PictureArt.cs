namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>The smooth form of a picture, as SVG path data in grid pixels with y up: pixel (c, r) spans c..c+1, r..r+1.</summary>
public sealed record PictureArt
{
    /// <summary>The file's name in a picture bundle.</summary>
    public const string EntryName = "Picture.json";

    /// <summary>Every border once, to be stroked with round caps and joins over all shapes.</summary>
    [JsonProperty("lines")]
    public string Lines { get; init; } = "";

    /// <summary>The width of <see cref="Lines"/>, in grid pixels, that suits the whole picture in view.</summary>
    [JsonProperty("lineWidth")]
    public float LineWidth { get; init; }

    /// <summary>Details that are no shapes, such as pupils, to be filled in the colour of the lines. May be empty.</summary>
    [JsonProperty("ink")]
    public string Ink { get; init; } = "";

    /// <summary>A closed path for each shape, in shape order, for either fill rule. Neighbours share the same curves.</summary>
    [JsonProperty("outlines")]
    public string[] Outlines { get; init; } = [];
}
