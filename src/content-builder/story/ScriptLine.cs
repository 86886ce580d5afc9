/*
 * Ties a piece of text to its file and line number, so that the parsing helpers can throw an error
 * that points at the source. Split returns the value as another ScriptLine with the same position,
 * which lets it be parsed further without losing its place.
 */
using System.Globalization;

namespace Kestrova.Tessaly.ContentBuilder.Story;

/// <summary>A line of a screenplay, which reads its own words and blames itself for the wrong ones.</summary>
public sealed record ScriptLine(SourceFile File, int Number, string Text)
{
    public string[] Words => Text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    public ContentException Error(string reason) => File.Error(Number, reason);

    /// <summary>
    /// The float style also reads "NaN" and "Infinity", so IsFinite is what turns those away.
    /// </summary>
    public float Real(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error($"\"{word}\" is not a number.");

    public float Positive(string word) => Real(word) is > 0 and var value ? value : throw Error($"\"{word}\" must be above 0.");

    /// <summary>
    /// NumberStyles.None admits digits alone: "0" passes, while "-1", "+1" and anything above
    /// int.MaxValue fail.
    /// </summary>
    public int Amount(string word) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error($"\"{word}\" is not a whole number.");

    /// <summary>Cuts "key: value" in two.</summary>
    public (string Key, ScriptLine Value) Split() =>
        Text.Split(':', 2, StringSplitOptions.TrimEntries) is [var key, var value]
            ? (key, this with { Text = value })
            : throw Error("Expected \"Speaker: text\" or \"setting: value\".");
}
