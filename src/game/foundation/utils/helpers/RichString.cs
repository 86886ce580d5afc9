using System.Text.RegularExpressions;

namespace Kestrova.Tessaly.Utils;

/// <summary>Small operations on texts.</summary>
public static partial class RichString
{
    public static string FirstToUpper(this string? inputString) =>
        inputString is [var first, .. var rest] ? char.ToUpperInvariant(first) + rest.ToLowerInvariant() : "";

    public static string Truncate(this string s, int maxLength) => s.Length <= maxLength ? s : s[..maxLength];

    /// <summary>Groups of <paramref name="count"/> words; all but the last end in the first separator.</summary>
    /// <param name="maxCharacters">Has no effect.</param>
    public static string[] Split(string text, int count, int maxCharacters, params char[] separators)
    {
        if (separators is not [var first, ..])
        {
            return [text];
        }

        string[] groups = [.. text.Split(separators).Chunk(count).Select(words => string.Join(first, words) + first)];
        groups[^1] = groups[^1][..^1];
        return groups;
    }

    /// <summary>Another price, in the layout of a given one.</summary>
    public static string ToPriceFormat(this string priceString, float priceFloat) =>
        Number().Replace(priceString, $"{Math.Round((decimal)priceFloat, 2)}");

    [GeneratedRegex(@"[\d.,]+")]
    private static partial Regex Number();
}
