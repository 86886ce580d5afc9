using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>Named ramps of tones, light to dark. "teal2" is one colour; "teal24,gold1" is a list of three.</summary>
internal sealed class Palette
{
    private static readonly char[] Digits = [.. "0123456789"];

    private readonly Dictionary<string, SKColor[]> ramps = [];

    public void Define(Arguments args) =>
        ramps[args.Word()] =
        [
            .. args.Rest().Select(word =>
                SKColor.TryParse(word, out var color) && color.Alpha == byte.MaxValue && color != SKColors.White
                    ? color
                    : throw args.Error($"\"{word}\" is no opaque colour other than white.")),
        ];

    /// <param name="aliases">The ramps that A, B, C and so on stand for within a motif.</param>
    public List<SKColor> Read(string word, IReadOnlyList<string> aliases, Arguments args)
    {
        List<SKColor> colors = [];
        foreach (var part in word.Split(','))
        {
            var name = part.TrimEnd(Digits);
            var ramp = ramps.GetValueOrDefault(Resolve(name, aliases), []);
            var tones = part[name.Length..].Select(digit => digit - '1').ToList();
            if (tones.Count == 0 || tones.Any(tone => (uint)tone >= ramp.Length))
            {
                throw args.Error($"\"{part}\" is no command, motif or colour.");
            }

            colors.AddRange(tones.Select(tone => ramp[tone]));
        }

        return colors;
    }

    public static string Resolve(string name, IReadOnlyList<string> aliases) =>
        name is [>= 'A' and var letter] && letter - 'A' < aliases.Count ? aliases[letter - 'A'] : name;
}
