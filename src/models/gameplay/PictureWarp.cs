namespace Kestrova.Tessaly.Models;

/// <summary>An unfinished picture: the shapes painted so far, and their share of all its shapes, from 0 to 1.</summary>
public sealed record PictureWarp : IJsonSerializable
{
    public PictureWarp(IEnumerable<string>? shapeIds, float progress) => (ShapeIds, Progress) = ([.. shapeIds ?? []], progress);

    [JsonProperty("progress")] public float Progress { get; }
    [JsonProperty("shapeIds")] public IReadOnlyList<string> ShapeIds { get; }
}
