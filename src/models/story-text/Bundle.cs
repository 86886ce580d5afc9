namespace Kestrova.Tessaly.Models;

/// <summary>The whole story's text: every line, and the towns, places and speakers that the lines name.</summary>
public sealed record Bundle : IJsonSerializable
{
    public Bundle()
    {
    }

    public Bundle(ReplicasWrapper replicas, TownsWrapper towns, PlacesWrapper places, TitlesWrapper titles) =>
        (Replicas, Towns, Places, Titles) = (replicas, towns, places, titles);

    [JsonProperty("replicas")] public ReplicasWrapper Replicas { get; init; } = new();
    [JsonProperty("towns")] public TownsWrapper Towns { get; init; } = new();
    [JsonProperty("places")] public PlacesWrapper Places { get; init; } = new();
    [JsonProperty("titles")] public TitlesWrapper Titles { get; init; } = new();

    public override string ToString() =>
        $"[Bundle]: Replicas({Replicas.Replicas.Count}) Towns({Towns.Towns.Count}) "
        + $"Places({Places.Places.Count}) Titles({Titles.Titles.Count})";
}

/// <summary>The table of dialogue lines.</summary>
public sealed record ReplicasWrapper : IJsonSerializable
{
    [JsonProperty("data")] public IReadOnlyList<Replica> Replicas { get; init; } = [];
}

/// <summary>The table of towns.</summary>
public sealed record TownsWrapper : IJsonSerializable
{
    [JsonProperty("data")] public IReadOnlyList<Town> Towns { get; init; } = [];
}

/// <summary>The table of places.</summary>
public sealed record PlacesWrapper : IJsonSerializable
{
    [JsonProperty("data")] public IReadOnlyList<Place> Places { get; init; } = [];
}

/// <summary>The table of speakers' titles.</summary>
public sealed record TitlesWrapper : IJsonSerializable
{
    [JsonProperty("data")] public IReadOnlyList<Title> Titles { get; init; } = [];
}
