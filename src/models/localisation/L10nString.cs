namespace Kestrova.Tessaly.Models;

/// <summary>A name or description of the catalogue, which records refer to by its key.</summary>
public sealed record L10nString : IJsonSerializable, ILocalizedContent
{
    [JsonProperty("key")] public string Key { get; init; } = "";
    [JsonProperty("default")] public string TextDefault { get; init; } = "";
    [JsonProperty("ru")] public string? TextRu { get; init; }
    [JsonProperty("fr")] public string? TextFr { get; init; }
    [JsonProperty("de")] public string? TextDe { get; init; }
    [JsonProperty("pt")] public string? TextPt { get; init; }
    [JsonProperty("es")] public string? TextEs { get; init; }

    [JsonIgnore] public string TextEn => TextDefault;
}

/// <summary>The answer of the localisation call.</summary>
public sealed record L10nWrapper : IJsonSerializable
{
    [JsonProperty("settings")] public IReadOnlyList<L10nString> Strings { get; init; } = [];
}

/// <summary>Looks up the catalogue's texts.</summary>
public static class L10nStringExtensions
{
    public static string? FindLocalizedString(this IEnumerable<L10nString> strings, string? key, string? locale) =>
        strings.FirstOrDefault(text => text.Key == key)?.ToLocalizedString(locale);
}
