/*
 * Gives the effect sprites by name from one folder, loading on each read. Three of them also
 * publish their paths as constants, and their properties load from those same constants.
 */
namespace Kestrova.Tessaly.Ui;

/// <summary>White shapes for light, particles and trimmings. An image's colour tints them.</summary>
public static class Shapes
{
    /// <summary>
    /// Resolves at compile time to "art/effects/sparkle", so renaming the file means changing only
    /// this.
    /// </summary>
    public const string SparklePath = Folder + "sparkle";
    public const string SpinnerPath = Folder + "spinner";
    public const string RibbonTailPath = Folder + "ribbon-tail";

    internal const string Folder = "art/effects/";

    public static Sprite BubbleTail => Load("bubble-tail");
    public static Sprite Confetti => Load("confetti");
    public static Sprite Dot => Load("dot");
    public static Sprite Glow => Load("glow");
    public static Sprite Rays => Load("rays");
    public static Sprite RibbonTail => Sprite.Load(RibbonTailPath);
    public static Sprite Ring => Load("ring");
    public static Sprite Shine => Load("shine");
    public static Sprite Sparkle => Sprite.Load(SparklePath);
    public static Sprite Spinner => Sprite.Load(SpinnerPath);

    /// <summary>
    /// For shapes without a path constant.
    /// </summary>
    private static Sprite Load(string name) => Sprite.Load(Folder + name);
}
