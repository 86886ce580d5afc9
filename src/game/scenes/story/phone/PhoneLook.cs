namespace Kestrova.Tessaly.Scenes.Story.Phone;

/// <summary>The pictures and the widgets that the phone's screens are made of.</summary>
public static class PhoneLook
{
    public const float Width = 900;
    public const float Height = 1800;
    public const float HeaderHeight = 270;

    /// <summary>The width of a row that keeps clear of the screen's edges.</summary>
    public const float RowWidth = 820;

    public static Sprite Art(string name) => Sprite.Load("art/phone/" + name);

    public static Sprite AppIcon(string name) => Art("apps/" + name);

    public static Sprite Glyph(string name) => Art("glyphs/" + name);

    /// <summary>An app's screen: a plain page, which starts hidden.</summary>
    public static Node Page(Color color, params ReadOnlySpan<Node?> children) => Look.Fill(color).With(children).Node.Inactive();

    /// <summary>The coloured band at the top. Its content is laid out under the status bar.</summary>
    public static Node Header(Color color, params ReadOnlySpan<Node?> content) => Look.Slab(color, 0, 0, 0)
        .Across(Anchor.Top, HeaderHeight)
        .With(Look.Group(content).Stretched(40, 110, 40, 14));

    public static Label HeaderText(string text = "") => Look.Caption(text, TextSize.Heading, 0, 1).Stretched();

    /// <summary>A person's picture, cropped to a disc.</summary>
    public static Panel Avatar(Image photo, float size) => Look.Slab(Palette.Sky.Lighter(0.5f), size, size, Radius.Round)
        .Having(new Mask { Radius = size / 2 })
        .With(photo.Stretched());

    /// <summary>A grid of square pictures that fills the screen under a header, and scrolls.</summary>
    public static ScrollView Album(int columns)
    {
        const float Gap = 20;
        var side = (RowWidth - Gap * (columns - 1)) / columns;
        var grid = new GridLayout
        {
            Columns = columns,
            CellSize = new(side),
            Spacing = new(Gap),
            Padding = new(0, 40),
            FitsWidth = true,
            FitsHeight = true,
        };
        return new ScrollView { Content = grid.At(Anchor.Top, 0, 0) }.Stretched(0, HeaderHeight, 0, 0).Having(new Mask()).With(grid);
    }

    /// <summary>A cell of an album.</summary>
    public static RichButton Thumbnail(Sprite picture) =>
        Look.Tappable(new Node().With(Look.Picture(picture, 0, 0, Radius.Small).Stretched())).Named("Picture");

    /// <summary>Starts or stops the throbbing by which the phone shows what to press next.</summary>
    public static void Pulse(this INodeOwner owner, bool isOn = true)
    {
        var pulse = owner.Node.Get<ScaleTweenerBehaviour>() ?? owner.Node.AddComponent(new ScaleTweenerBehaviour
        {
            StartValue = Vector2.One,
            EndValue = new(1 + Math.Min(0.14f, 44 / Math.Max(owner.Node.Width, 1))),
            Duration = 0.45f,
            IsLoop = true,
            LoopType = LoopType.Yoyo,
            AnimationCurve = Curve.EaseInOut,
        });
        if (isOn)
        {
            pulse.Animate();
        }
        else
        {
            pulse.StopAnimation();
        }
    }
}
