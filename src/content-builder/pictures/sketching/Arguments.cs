/*
 * Walks the words of one statement with a cursor that Word moves on. A "|" ends the current cut:
 * HasMore turns false there, so optional arguments fall back to their defaults until NextCut steps
 * over it.
 */
using System.Globalization;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>Reads the words of a statement from left to right. A number written "3..8" is drawn from that range.</summary>
internal sealed class Arguments(Statement statement, Dice dice)
{
    private const string CutMark = "|";

    private int next;

    public bool HasMore => next < statement.Words.Count && statement.Words[next] != CutMark;

    public string Peek => HasMore ? statement.Words[next] : "";

    /// <summary>
    /// Looks at the first character only, so "-x" passes here and fails later in Parse.
    /// </summary>
    public bool HasNumber => Peek is [(>= '0' and <= '9') or '-' or '.', ..];

    public ContentException Error(string reason) => statement.Error(reason);

    public string Word() =>
        HasMore ? statement.Words[next++] : throw Error($"Something is missing after \"{statement.Words[next - 1]}\".");

    /// <summary>
    /// A range uses up one throw of the dice, so the order of reads decides which throw each range
    /// gets.
    /// </summary>
    public float Number() =>
        Word().Split("..", 2) is var ends && ends.Length == 2 ? dice.Between(Parse(ends[0]), Parse(ends[1])) : Parse(ends[0]);

    public float Number(float otherwise) => HasNumber ? Number() : otherwise;

    public float Positive() => Number() is > 0 and var number ? number : throw Error("A count or a size must be above 0.");

    /// <summary>
    /// Rounds, but never down to 0: 0.3 gives 1.
    /// </summary>
    public int Count() => Math.Max(1, (int)MathF.Round(Positive()));

    public SkiaSharp.SKPoint Point() => new(Number(), Number());

    public List<string> Rest()
    {
        List<string> words = [];
        while (HasMore)
        {
            words.Add(Word());
        }

        return words;
    }

    /// <summary>Moves on to the next cut, if there is one.</summary>
    public bool NextCut()
    {
        if (HasMore)
        {
            throw Error($"\"{Peek}\" is one word too many.");
        }

        // The cursor is on a "|" or at the end: for "a | b" this returns true after a and false
        // after b.
        return next++ < statement.Words.Count;
    }

    private float Parse(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw Error($"\"{word}\" is no number.");
}
