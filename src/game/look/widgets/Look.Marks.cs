namespace Kestrova.Tessaly.Ui;

// Pictures, small marks and effects.
public static partial class Look
{
    /// <summary>A sprite shown whole in a square.</summary>
    public static Image Icon(Sprite? sprite = null, float size = 96) => new Image(sprite).Sized(size);

    /// <summary>
    /// Gives <paramref name="image"/> the packaged sprite at <paramref name="path"/> at once if it has been read, and otherwise a
    /// few frames later, so that building a screen never waits for its drawings to be read.
    /// </summary>
    public static Image Soon(this Image image, string path)
    {
        Sprite.LoadSoon(path, sprite => image.Sprite = sprite);
        return image;
    }

    /// <summary>The large picture at the head of a dialog.</summary>
    public static Image Illustration(Sprite? sprite = null, float size = 320) => Icon(sprite, size);

    /// <summary>A sprite cropped to fill a rectangle, with rounded corners if asked.</summary>
    public static Image Picture(Sprite? sprite, float width, float height, float radius = 0)
    {
        var image = new Image(sprite) { Fit = ImageFit.Cover }.Sized(width, height);
        return radius > 0 ? image.Having(new Mask { Radius = radius }) : image;
    }

    /// <summary>A short text in a capsule that grows with it: a timer, a name, a discount. Dark glass unless told otherwise.</summary>
    public static Plate Pill(string text = "", Color? color = null, Sprite? icon = null, float height = 76, float maxWidth = 600)
    {
        var label = Word(text, height * 0.56f, maxWidth - height * (icon is null ? 0.8f : 1.6f)).OnColor(color ?? Palette.Night);
        var image = icon is null ? null : Icon(icon, height * 0.7f);
        var capsule = color is { } lit ? Slab(lit, 0, height, Radius.Round) : Tile(0, height, Palette.Glass, Radius.Round);
        capsule.Lip = Math.Min(capsule.Lip, height / 13);
        capsule.Having(new RowLayout { Spacing = height * 0.14f, Padding = new(height * 0.36f, 0), FitsWidth = true });
        return new Plate(capsule.With(image, label), label, image);
    }

    /// <summary>A number in a dark capsule of a fixed width, with an icon over its left end.</summary>
    public static Plate Counter(Sprite? icon, string text = "", float width = 250)
    {
        var label = Caption(text, TextSize.Body, 0, 1).Stretched(64, 6, 18, 6);
        label.Wraps = false;
        var image = Icon(icon, 100).At(Anchor.Left, 16, 0).Pivoted(Anchor.Center);
        return new Plate(Tile(width, 84, Palette.Glass, Radius.Round).With(label, image), label, image);
    }

    /// <summary>A count or a "!" in a small disc on its parent's top right corner; rose unless told otherwise.</summary>
    public static Plate Badge(string text = "!", Color? color = null, float size = 64)
    {
        var label = Text(text, size * 0.62f, 0, 1).OnColor(color ?? Palette.Rose).Stretched(size * 0.13f);
        label.Wraps = false;
        var disc = Tile(size, size, color ?? Palette.Rose, Radius.Round).With(label);
        (disc.BorderWidth, disc.BorderColor) = (size / 14, Palette.White);
        return new Plate(disc.OutsideLayout().At(Anchor.TopRight, -size / 4, -size / 4).Pivoted(Anchor.Center), label);
    }

    /// <summary>A glyph on a disc that is no button: a tick for done, a lock for closed.</summary>
    public static Panel Stamp(Sprite glyph, Color color, float size = 96) => Stamp(Icon(glyph, size * 0.62f), color, size);

    /// <summary>As the other, with a glyph by its path that may show a few frames late, as <see cref="Soon"/> gives it.</summary>
    public static Panel Stamp(string glyphPath, Color color, float size = 96) => Stamp(Icon(null, size * 0.62f).Soon(glyphPath), color, size);

    private static Panel Stamp(Image glyph, Color color, float size)
    {
        var disc = Slab(color, size, size, Radius.Round).With(glyph);
        disc.Lip = size / 14;
        return disc;
    }

    /// <summary>The small plus by a <see cref="Counter"/>'s icon, which says that a tap leads to more.</summary>
    public static Panel PlusMark() => Stamp(Glyphs.Plus, Palette.Leaf, 42).At(Anchor.BottomLeft, 22, -12);

    /// <summary>An icon over its amount.</summary>
    public static Plate RewardTile(Sprite? icon = null, string amount = "", float width = 220)
    {
        var image = Icon(icon, width * 0.64f).At(0, width * 0.15f);
        var label = Text(amount, width * 0.24f, 0, 1).Across(Anchor.Bottom, width * 0.3f, width * 0.06f, 12);
        return new Plate(Tile(width, width * 1.1f).With(image, label), label, image);
    }

    /// <summary>A ring of dots that turns for as long as it shows. Its drawing may come a few frames late, as <see cref="Soon"/> gives it.</summary>
    public static Image Spinner(float size = 140, Color? color = null) =>
        Icon(null, size).Soon(Shapes.SpinnerPath).Tinted(color ?? Palette.White).Having(new Spin(-300));

    /// <summary>Slowly turning sunbeams, for behind a reward.</summary>
    public static Image Rays(float size = 1200, Color? color = null) =>
        Icon(Shapes.Rays, size).Tinted(color ?? Palette.Sunlight.WithAlpha(0.6f)).OutsideLayout().Having(new Spin(-14));

    public static Image Glow(float size = 600, Color? color = null) =>
        Icon(Shapes.Glow, size).Tinted(color ?? Palette.Sunlight).OutsideLayout();

    /// <summary>Paper that rains from the top of its parent for a few seconds, whenever it is activated.</summary>
    public static ParticleSystem Confetti() => new ParticleSystem
    {
        Colors = Palette.Festive,
        PlaysOnActivation = true,
        Burst = 30,
        Rate = 36,
        Duration = 2.2f,
        Area = new(1200, 60),
        Direction = (240, 300),
        Speed = (250, 900),
        Gravity = new(0, -520),
        Drag = 0.9f,
        Life = (2.4f, 3.6f),
        ParticleSize = (24, 38),
        Aspect = 0.55f,
        Spin = (-320, 320),
    }.OutsideLayout().At(Anchor.Top, 0, 40);

    /// <summary>Stars that keep twinkling over an area.</summary>
    public static ParticleSystem Sparkles(float width, float height, Color? color = null) => new ParticleSystem
    {
        Sprite = Shapes.Sparkle,
        Color = color ?? Palette.Sunlight,
        PlaysOnActivation = true,
        Rate = 9,
        Area = new(width, height),
        Speed = (10, 50),
        Life = (0.7f, 1.3f),
        ParticleSize = (30, 70),
        EndScale = 0.1f,
    }.OutsideLayout();

    /// <summary>One burst of stars, whenever it is activated or played.</summary>
    public static ParticleSystem Burst(Color? color = null, float radius = 300, int count = 22) => new ParticleSystem
    {
        Sprite = Shapes.Sparkle,
        Color = color ?? Palette.Sunlight,
        PlaysOnActivation = true,
        Burst = count,
        Duration = 0,
        Speed = (radius * 1.6f, radius * 3.4f),
        Drag = 3,
        Gravity = new(0, -radius),
        Life = (0.6f, 1.1f),
        ParticleSize = (24 + radius * 0.06f, 36 + radius * 0.14f),
        Spin = (-200, 200),
        EndScale = 0.2f,
    }.OutsideLayout();
}
