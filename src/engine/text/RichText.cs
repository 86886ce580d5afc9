/*
 * Turns a label's marked-up string into a flat list of characters, each with its complete style,
 * which TextLayout then measures and breaks into lines. Parse walks the string once and hands each
 * bracketed piece to TryReadTag, which edits a shared list of open tags. After each accepted tag
 * the current style is worked out afresh from that list. Nothing throws on bad markup: a tag that
 * isn't accepted stays in the text as typed.
 */
using System.Globalization;
using System.Text;

namespace Kestrova.Engine;

/// <param name="Color">None for the label's own.</param>
/// <param name="LineHeight">None for the font's own.</param>
internal sealed record TextStyle(
    float Size, FontWeight Weight, bool IsItalic, bool IsUnderlined, Color? Color = null, float? LineHeight = null, string? Link = null);

/// <summary>
/// Its index in the parsed list is also the index of its glyph in TextLayout.Glyphs.
/// </summary>
internal readonly record struct StyledRune(Rune Rune, TextStyle Style);

/// <summary>Reads the tags b, i, u, color, size, line-height, link and br. Anything else in angle brackets is plain text.</summary>
internal static class RichText
{
    private static readonly string[] PairedTags = ["b", "i", "u", "color", "size", "line-height", "link"];

    public static List<StyledRune> Parse(string text, TextStyle plain, bool readsTags, bool isUpperCase)
    {
        var runes = new List<StyledRune>(text.Length);
        var open = new List<(string Name, Func<TextStyle, TextStyle> Apply)>();
        var style = plain;
        for (var i = 0; i < text.Length;)
        {
            var end = readsTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            var tag = end > i ? text[(i + 1)..end] : null;
            if (tag is "br" or "br/")
            {
                runes.Add(new(new Rune('\n'), style));
                i = end + 1;
            }
            else if (tag is not null && TryReadTag(tag, plain.Size, open))
            {
                // Starting again from the plain style lets tags close in any order: after
                // "<b><i></b>" only the italic is left.
                style = open.Aggregate(plain, (outer, entry) => entry.Apply(outer));
                i = end + 1;
            }
            else
            {
                // A lone surrogate decodes to the replacement character with length 1, so the loop
                // still moves on.
                Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
                i += length;
                if (isUpperCase && rune.Value == 'ß')
                {
                    // Rune.ToUpperInvariant maps one rune to one rune, so it can't give the two
                    // letters needed here.
                    runes.AddRange([new(new('S'), style), new(new('S'), style)]);
                }
                else if (rune.Value != '\r')
                {
                    // Dropping '\r' makes "\r\n" a single line break.
                    runes.Add(new(isUpperCase ? Rune.ToUpperInvariant(rune) : rune, style));
                }
            }
        }

        return runes;
    }

    private static bool TryReadTag(string tag, float baseSize, List<(string Name, Func<TextStyle, TextStyle> Apply)> open)
    {
        var parts = tag.Split('=', 2);
        var name = parts[0].Trim().ToLowerInvariant();
        if (name is ['/', .. var closed])
        {
            if (open.FindLastIndex(entry => entry.Name == closed) is >= 0 and var index)
            {
                open.RemoveAt(index);
            }

            // A known closing tag is swallowed even when nothing is open for it, while an unknown
            // one such as "</x>" is shown.
            return PairedTags.Contains(closed);
        }

        var value = parts.ElementAtOrDefault(1)?.Trim(' ', '"', '\'') ?? "";
        Func<TextStyle, TextStyle>? apply = name switch
        {
            "b" => style => style with { Weight = style.Weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.ExtraBold },
            "i" => style => style with { IsItalic = true },
            "u" => style => style with { IsUnderlined = true },
            "link" => style => style with { Link = value },
            "color" when Color.TryParse(value, out var color) => style => style with { Color = color },
            "size" when Length(value, baseSize) is { } size => style => style with { Size = size },
            "line-height" when Length(value, baseSize * Fonts.LineHeight) is { } height => style => style with { LineHeight = height },
            _ => null,
        };
        if (apply is not null)
        {
            open.Add((name, apply));
        }

        return apply is not null;
    }

    /// <summary>"60", "120%", or "+4" and "-4" for a difference.</summary>
    private static float? Length(string value, float whole)
    {
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
        {
            return null;
        }

        // The parse above has already rejected an empty value, so value[0] exists. With a whole of
        // 48, "120%" gives 57.6, "-4" gives 44 and "60" gives 60.
        var length = value.EndsWith('%') ? whole * number / 100 : value[0] is '+' or '-' ? whole + number : number;
        return length is >= 0 and < 2000 ? length : null;
    }
}
