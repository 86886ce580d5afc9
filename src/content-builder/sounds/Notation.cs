using System.Globalization;
using System.Text.RegularExpressions;

namespace Kestrova.Tessaly.ContentBuilder.Sounds;

/// <summary>A note placed in steps. It slides from one MIDI pitch to another, which are the same for a plain note.</summary>
public readonly record struct Note(double Start, double Length, int From, int To);

/// <summary>A line of notation: tones, chords and rests, one after another. A fault raises <see cref="FormatException"/>.</summary>
public sealed partial class Notation
{
    private const string Rest = ".";
    private const string BarLine = "|";
    private const string Letters = "CDEFGAB";
    private const int Octave = 12;

    private static readonly int[] Scale = [0, 2, 4, 5, 7, 9, 11];

    private readonly List<(double Start, double Length, string Tones)> entries = [];

    public Notation(string text)
    {
        foreach (var word in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Where(word => word != BarLine))
        {
            var match = Word().Match(word);
            var length = Number(match.Groups["length"]);
            if (!match.Success || length <= 0)
            {
                throw new FormatException($"\"{word}\" is not a note.");
            }

            for (var left = Number(match.Groups["times"]); left > 0; left--)
            {
                entries.Add((Length, length, match.Groups["tones"].Value));
                Length += length;
            }
        }
    }

    /// <summary>In steps.</summary>
    public double Length { get; }

    /// <summary>The line's notes when it is begun at step <paramref name="offset"/> of the roots.</summary>
    public IEnumerable<Note> Notes(Notation roots, double offset = 0) =>
        from entry in entries
        where entry.Tones != Rest
        let start = offset + entry.Start
        from tone in entry.Tones.Split('+')
        let ends = tone.Split('>')
        select new Note(start, entry.Length, Pitch(ends[0], roots, start), Pitch(ends[^1], roots, start));

    private static int Pitch(string tone, Notation roots, double step)
    {
        if (!int.TryParse(tone, CultureInfo.InvariantCulture, out var degree))
        {
            var (position, accidental) = Name(tone);
            return Semitones(position) + accidental;
        }

        if (roots.Length == 0)
        {
            throw new FormatException($"The numbered note {degree} needs roots to count from.");
        }

        var root = roots.entries.FindLast(entry => entry.Start <= step % roots.Length).Tones;
        return Semitones(Name(root).Position + degree - 1);
    }

    // A position counts white keys, so that counting up from any root stays in the one key of the game.
    private static (int Position, int Accidental) Name(string tone) =>
        NoteName().IsMatch(tone)
            ? ((tone[^1] - '0' + 1) * Scale.Length + Letters.IndexOf(tone[0]), tone[1] switch { '#' => 1, 'b' => -1, _ => 0 })
            : throw new FormatException($"\"{tone}\" is not a note.");

    private static int Semitones(int position) => position / Scale.Length * Octave + Scale[position % Scale.Length];

    private static double Number(Group group) => group.Success ? double.Parse(group.Value, CultureInfo.InvariantCulture) : 1;

    [GeneratedRegex(@"^(?<tones>[^/*]+)(/(?<length>\d+(\.\d+)?))?(\*(?<times>\d+))?$")]
    private static partial Regex Word();

    [GeneratedRegex("^[A-G][#b]?[0-9]$")]
    private static partial Regex NoteName();
}
