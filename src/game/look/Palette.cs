namespace Kestrova.Tessaly.Ui;

/// <summary>The colours of the interface: plum ink on cream, and seven warm accents.</summary>
public static class Palette
{
    /// <summary>Text on light surfaces. The game has no black.</summary>
    public static readonly Color Ink = Color.Hex(0x3B2A4D);

    /// <summary>Secondary text on light surfaces.</summary>
    public static readonly Color SoftInk = Color.Hex(0x7D6C92);

    /// <summary>What every shadow and lip is mixed from.</summary>
    public static readonly Color Night = Color.Hex(0x2A1840);

    /// <summary>Dialogs and cards.</summary>
    public static readonly Color Card = Color.Hex(0xFFFDF8);

    /// <summary>Rows and tiles on a card.</summary>
    public static readonly Color Paper = Color.Hex(0xFFF1DF);

    /// <summary>Empty tracks and dividers.</summary>
    public static readonly Color Mist = Color.Hex(0xE6DAEE);

    /// <summary>Whatever is locked or switched off.</summary>
    public static readonly Color Muted = Color.Hex(0xB9ACC9);

    /// <summary>Navigation and neutral actions.</summary>
    public static readonly Color Violet = Color.Hex(0x6C4FB8);

    /// <summary>Titles and things that ask for attention.</summary>
    public static readonly Color Rose = Color.Hex(0xF0668F);

    /// <summary>Actions that spend or decline.</summary>
    public static readonly Color Coral = Color.Hex(0xFF8A5C);

    /// <summary>Rewards and premium things.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC53D);

    /// <summary>The main action of a screen, and progress.</summary>
    public static readonly Color Leaf = Color.Hex(0x3FBF7F);

    /// <summary>Energy and adverts.</summary>
    public static readonly Color Sky = Color.Hex(0x4FB6F0);

    public static readonly Color Berry = Color.Hex(0x790064);
    public static readonly Color Teal = Color.Hex(0x2AA9A0);
    public static readonly Color White = Color.White;

    /// <summary>Rays, glows and sparkles.</summary>
    public static readonly Color Sunlight = Color.Hex(0xFFE9A0);

    /// <summary>The soft shadow under a card or a button.</summary>
    public static readonly Color Shadow = Night.WithAlpha(0.16f);

    /// <summary>A dark glass for white text over a picture.</summary>
    public static readonly Color Glass = Night.WithAlpha(0.62f);

    /// <summary>What covers the screen behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x1E1030).WithAlpha(0.76f);

    /// <summary>The evening sky behind the menus, from the top down.</summary>
    public static readonly IReadOnlyList<Color> Dusk = [Color.Hex(0x5A45A8), Color.Hex(0xB765A8), Color.Hex(0xFFB08F)];

    public static readonly IReadOnlyList<Color> Festive = [Rose, Coral, Gold, Leaf, Sky, Violet, Sunlight];

    private static readonly Color Ember = Color.Hex(0x8A3206);

    /// <summary>The colour in shadow. Plum would turn the yellows to mud, so they darken towards brown.</summary>
    public static Color Shade(this Color color, float amount = 0.3f)
    {
        var isYellow = color is { R: > 0.9f, G: > 0.65f, B: < 0.45f };
        return Color.Lerp(color, (isYellow ? Ember : Night).WithAlpha(color.A), amount);
    }

    /// <summary>White or ink, whichever reads better on the colour.</summary>
    public static Color TextOn(Color background) =>
        0.299f * background.R + 0.587f * background.G + 0.114f * background.B > 0.74f ? Ink : White;
}
