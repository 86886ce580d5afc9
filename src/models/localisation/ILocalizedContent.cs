namespace Kestrova.Tessaly.Models;

/// <summary>A text that arrives with its translations, unlike interface texts, which are looked up in a catalogue.</summary>
public interface ILocalizedContent
{
    string TextDefault { get; }
    string? TextEn { get; }
    string? TextRu { get; }
    string? TextFr { get; }
    string? TextDe { get; }
    string? TextPt { get; }
    string? TextEs { get; }
}

/// <summary>Picks the text for the player's language.</summary>
public static class LocalizedContentExtensions
{
    /// <summary>The default text stands in for an unknown language and for a missing translation.</summary>
    public static string ToLocalizedString(this ILocalizedContent content, string? locale)
    {
        var translation = locale?.ToLowerInvariant() switch
        {
            "en" => content.TextEn,
            "ru" => content.TextRu,
            "fr" => content.TextFr,
            "de" => content.TextDe,
            "pt" => content.TextPt,
            "es" => content.TextEs,
            _ => null,
        };
        return string.IsNullOrEmpty(translation) ? content.TextDefault : translation;
    }
}
