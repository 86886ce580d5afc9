using System.Text.RegularExpressions;

namespace Kestrova.Tessaly.Utils;

/// <summary>Small operations on texts.</summary>
public static partial class RichString
{
    public static string FirstToUpper(this string? inputString) =>
        inputString is [var first, .. var rest] ? char.ToUpperInvariant(first) + rest.ToLowerInvariant() : "";

    /// <summary>Another price, in the layout of a given one.</summary>
    public static string ToPriceFormat(this string priceString, float priceFloat) =>
        Number().Replace(priceString, $"{Math.Round((decimal)priceFloat, 2)}");

    [GeneratedRegex(@"[\d.,]+")]
    private static partial Regex Number();
}
