/*
 * Joins the separate start-up answers into one record. Build takes the bare lists out of the story
 * and picture wrappers and copies no list, so the result shares them with its arguments.
 */
namespace Kestrova.Tessaly.Models;

/// <summary>The catalogue that start-up gathers from the server: the story, the pictures, their texts and the settings.</summary>
public sealed record Content : IJsonSerializable
{
    public IReadOnlyList<Chapter> Chapters { get; init; } = [];
    public IReadOnlyList<PicturePuzzle> Puzzles { get; init; } = [];
    public RemoteSettings Remote { get; init; } = new();
    public IReadOnlyList<L10nString> Strings { get; init; } = [];
    public IReadOnlyList<Snapshot> Snapshots { get; init; } = [];

    /// <summary>
    /// Story and Pictures must not be null, since their lists are read here.
    /// </summary>
    public static Content Build(ContentArgs args) => new()
    {
        Chapters = args.Story.Chapters,
        Puzzles = args.Pictures.Puzzles,
        Remote = args.Remote,
        Strings = args.Strings,
        Snapshots = args.Snapshots,
    };

    public sealed record ContentArgs(
        Plot Story,
        PicturePuzzlesWrapper Pictures,
        RemoteSettings Remote,
        IReadOnlyList<L10nString> Strings,
        IReadOnlyList<Snapshot> Snapshots);
}
