namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>The shapes file of a picture. A stroke value of 0 keeps the game's own.</summary>
public sealed record ShapesWrapper
{
    /// <summary>The file's name in a picture bundle.</summary>
    public const string EntryName = "shapes.json";

    [JsonProperty("strokeSize")]
    public float StrokeSize { get; init; }

    [JsonProperty("strokeContrast")]
    public float StrokeContrast { get; init; }

    [JsonProperty("shapes")]
    public ShapeLayout[] Shapes { get; init; } = [];
}
