/*
 * Evaluates the words of a drawing command as numbers or colours. Draughtsman passes a scope down
 * its recursion and copies it with another style or turn where needed, and Entering makes the one
 * for a called part. Number and Colour both resolve the alternatives of a repeat through Choice
 * before they read a word.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrova.Tessaly.ContentBuilder.House;

/// <summary>What the words of a command mean where it stands: the style, the part's arguments, and the turn of a repeat.</summary>
internal sealed partial record Scope(PatternBook Book, string Style)
{
    public ImmutableDictionary<string, float> Numbers { get; init; } = ImmutableDictionary<string, float>.Empty;

    public ImmutableDictionary<string, Tint> Tints { get; init; } = ImmutableDictionary<string, Tint>.Empty;

    public int Turn { get; init; }

    /// <summary>The scope inside a part that is called from here.</summary>
    public Scope Entering(Pattern part, ReadOnlySpan<string> arguments)
    {
        if (arguments.Length != part.Parameters.Count)
        {
            throw new FormatException($"{part.Name} takes {part.Parameters.Count} arguments.");
        }

        // Starts without the caller's parameters, so a part sees only its own, along with the
        // style and the turn.
        var inner = new Scope(Book, Style) { Turn = Turn };
        foreach (var (index, name) in part.Parameters.Index())
        {
            // Arguments are read in the caller's scope. Each is tried as a colour first, and one
            // that yields none must be a number.
            inner = FindTint(arguments[index]) is { } tint
                ? inner with { Tints = inner.Tints.Add(name, tint) }
                : inner with { Numbers = inner.Numbers.Add(name, Number(arguments[index])) };
        }

        return inner;
    }

    /// <summary>Sums of products, without brackets or spaces: <c>-w/2+4</c>.</summary>
    public float Number(string word) => Terms().Matches(Choice(word)).Sum(term =>
    {
        // With w = 10, "-w/2+4" splits into "-w/2" and "+4", giving -5 + 4 = -1. Factors apply
        // from left to right, so "6/2*3" is 9.
        var product = term.Value.StartsWith('-') ? -1f : 1f;
        foreach (var factor in Factors().Matches(term.Value.TrimStart('+', '-')).Select(match => match.Value))
        {
            product = factor.StartsWith('/') ? product / Value(factor[1..]) : product * Value(factor.TrimStart('*'));
        }

        return product;
    });

    public Tint Colour(string word) => FindTint(word) ?? throw new FormatException($"\"{word}\" is no colour.");

    [GeneratedRegex(@"[+-]?[^+-]+")]
    private static partial Regex Terms();

    [GeneratedRegex(@"[*/]?[^*/]+")]
    private static partial Regex Factors();

    [GeneratedRegex(@"^(#[0-9A-F]{6}|[a-z]+)([+-]*)(?:/(\d+))?$")]
    private static partial Regex ColourForm();

    /// <summary>
    /// Alternatives go round with the turn: "a|b" gives a, b, a for turns 0, 1 and 2. A word
    /// without a bar is its own only choice.
    /// </summary>
    private string Choice(string word) => word.Split('|') is var choices ? choices[Turn % choices.Length] : word;

    /// <summary>
    /// The name "i" is the turn even where a parameter is called the same, and parameters come
    /// before literals.
    /// </summary>
    private float Value(string word) =>
        word == "i" ? Turn
        : Numbers.TryGetValue(word, out var number) || float.TryParse(word, CultureInfo.InvariantCulture, out number) ? number
        : throw new FormatException($"\"{word}\" is no number.");

    private Tint? FindTint(string word)
    {
        if (ColourForm().Match(Choice(word)) is not { Success: true, Groups: [_, var name, var shifts, var percent] })
        {
            return null;
        }

        var hex = name.Value.StartsWith('#') ? name.Value : Book.Colour(Style, name.Value);
        // A colour parameter hides a colour of the style with the same name.
        var tint = Tints.GetValueOrDefault(name.Value) ?? (hex is null ? null : Tint.Parse(hex));
        // Each sign works on the result of the one before, so "--" darkens twice. An unknown
        // colour stays null throughout.
        tint = shifts.Value.Aggregate(tint, (shifted, sign) => sign == '+' ? shifted?.Lighter(0.25f) : shifted?.Darker(0.16f));
        return percent.Success && tint is not null
            ? tint with { Opacity = int.Parse(percent.Value, CultureInfo.InvariantCulture) / 100f }
            : tint;
    }
}
