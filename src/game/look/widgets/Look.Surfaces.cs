namespace Kestrova.Tessaly.Ui;

// What things stand on.
public static partial class Look
{
    private const string RibbonName = "Ribbon";
    /// <summary>The name of every close button, by which the back key finds it.</summary>
    public const string CloseButtonName = "Close";

    /// <summary>The evening sky of the menus, with stars above and, if asked, a town below.</summary>
    public static Node Backdrop(bool withTown = true) => Group(
        // A sprite, which is rasterised once: without a GPU, a gradient this large would cost more than all that stands on it.
        new Image(Sprite.Load("art/backdrops/sky")) { Fit = ImageFit.Stretch }.Stretched(),
        Picture(Sprite.Load("art/backdrops/stars"), 0, 0).Across(Anchor.Top, 900),
        withTown ? Picture(Sprite.Load("art/backdrops/skyline"), 0, 0).Across(Anchor.Bottom, 700) : null);

    /// <summary>One colour over the whole of the parent.</summary>
    public static Panel Fill(Color color) => new Panel(color).Stretched();

    /// <summary>Darkens, and blocks, everything behind it.</summary>
    public static Panel Dimmer() => Fill(Palette.Dim).Named("Dimmer");

    /// <summary>A cream card that casts a shadow.</summary>
    public static Panel Card(float width, float height, float radius = Radius.Card) =>
        new Panel(Palette.Card, radius) { Lip = 14, LipColor = Palette.Shadow }.Sized(width, height);

    /// <summary>A flat patch on a card; paper-coloured unless told otherwise.</summary>
    public static Panel Tile(float width, float height, Color? color = null, float radius = Radius.Tile) =>
        new Panel(color ?? Palette.Paper, radius) { BlocksPointer = false }.Sized(width, height);

    /// <summary>A raised, coloured surface, lit from above.</summary>
    public static Panel Slab(Color color, float width, float height, float radius = Radius.Tile) =>
        new Panel { Radius = radius, Lip = 10, BlocksPointer = false }.Lit(color).Sized(width, height);

    /// <summary>A row of a list: its children stand left to right, and a flexible one takes the spare room.</summary>
    public static Panel ListRow(float width, float height, params ReadOnlySpan<Node?> children) =>
        Tile(width, height).Having(new RowLayout { Spacing = 24, Padding = new(28, 0), Alignment = Anchor.Left }).With(children);

    public static Panel Divider(float width = ContentWidth) => Tile(width, 4, Palette.Mist);

    /// <summary>A picture in a golden frame, cropped to fill it. The size is the frame's.</summary>
    public static Node Frame(float width, float height, Node content) => Slab(Palette.Gold, width, height).With(
        Tile(0, 0, radius: Radius.Small).Stretched(20).Having(new Mask { Radius = Radius.Small }).With(content.Stretched()));

    /// <summary>A whole popup: a dimmer, and on it a <see cref="Window"/> with the content.</summary>
    public static Node Dialog(params ReadOnlySpan<Node?> content) => Group(Dimmer(), Window(DialogWidth, content));

    /// <summary>
    /// A card that eases in and is as high as the column of its content. A <see cref="Ribbon"/> or a
    /// <see cref="CloseButton"/> among the content goes to its own place on the edge.
    /// </summary>
    public static Node Window(float width, params ReadOnlySpan<Node?> content)
    {
        var window = Card(width, 0, Radius.Dialog).Named("Window").With(content).Node;
        var ribbon = window.Children.FirstOrDefault(child => child.Name == RibbonName);
        ribbon?.OutsideLayout().At(Anchor.Top, 0, 76).Sized(width - 150, ribbon.Height);
        if (window.Children.FirstOrDefault(child => child.Name == CloseButtonName) is { } close)
        {
            close.OutsideLayout().At(Anchor.TopRight, 24, ribbon is null ? 30 : 120).BringToFront();
        }

        var padding = new Insets(60, ribbon is null ? 72 : 136, 60, 76);
        return window.Having(new ColumnLayout { Spacing = 40, Padding = padding, FitsHeight = true }, new PopIn());
    }

    /// <summary>A title on a ribbon with folded ends, whose drawing may come a few frames late, as <see cref="Soon"/> gives it.</summary>
    public static Plate Ribbon(string text = "", Color? color = null, float width = 780)
    {
        var cloth = color ?? Palette.Rose;
        var label = Text(text, TextSize.Title, 0, 1).OnColor(cloth).Stretched(36, 10, 36, 14);
        var root = Box(width, 150, Tail(Anchor.Left, 1), Tail(Anchor.Right, -1), Slab(cloth, 0, 0, 32).Stretched(), label);
        return new Plate(root.Named(RibbonName), label);

        Node Tail(Vector2 side, float facing)
        {
            var tail = Icon(null, 140).Soon(Shapes.RibbonTailPath).Tinted(cloth.Shade(0.22f)).At(side, -48 * facing, -44).Pivoted(Anchor.Center);
            tail.Node.Scale = new(facing, 1);
            return tail;
        }
    }

    /// <summary>A bubble that is as high as its text.</summary>
    /// <param name="tailX">Where the tail hangs, from the middle of the bottom edge; none for no tail.</param>
    public static Plate SpeechBubble(string text = "", float width = 820, float? tailX = -200)
    {
        var label = Body(text, width - 100);
        var root = Card(width, 0).Having(new ColumnLayout { Padding = new(50, 44), FitsHeight = true }).With(label);
        root.BlocksPointer = false;
        if (tailX is { } x)
        {
            root.With(Icon(Shapes.BubbleTail, 110).Tinted(Palette.Card).Named("Tail").OutsideLayout().At(Anchor.Bottom, x, -104));
        }

        return new Plate(root, label);
    }

    /// <summary>A dark strip around a passing message, in the lower part of the screen. The pointer goes through it.</summary>
    public static Node Toast(Label message) => Tile(0, 0, Palette.Night.WithAlpha(0.88f), Radius.Card)
        .At(0, -560)
        .Having(new ColumnLayout { Padding = new(48, 34), FitsWidth = true, FitsHeight = true }, new PopIn())
        .With(message);
}
