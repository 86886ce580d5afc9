namespace Kestrova.Tessaly.Ui;

/// <summary>The type scale, in canvas units. A label starts at its size and shrinks until its text fits its box.</summary>
public static class TextSize
{
    public const float Hero = 116;
    public const float Title = 76;
    public const float Heading = 60;
    public const float Body = 48;
    public const float Small = 40;
    public const float Tiny = 32;
}
