using System.Numerics;

namespace Kestrova.Tessaly.ContentBuilder.House;

/// <summary>A colour of a drawing. It lightens towards warm white and darkens towards plum, as everything in the game does.</summary>
internal sealed record Tint(Vector3 Rgb, float Opacity = 1)
{
    private static readonly Vector3 Light = new(255, 251, 240);
    private static readonly Vector3 Shade = new(59, 34, 72);

    public string Hex => $"{(int)Rgb.X:X2}{(int)Rgb.Y:X2}{(int)Rgb.Z:X2}";

    public static Tint Parse(string hex) =>
        Convert.FromHexString(hex.AsSpan(1)) is [var red, var green, var blue]
            ? new(new Vector3(red, green, blue))
            : throw new FormatException($"\"{hex}\" is no colour.");

    public Tint Lighter(float amount) => this with { Rgb = Vector3.Lerp(Rgb, Light, amount) };

    public Tint Darker(float amount) => this with { Rgb = Vector3.Lerp(Rgb, Shade, amount) };
}
