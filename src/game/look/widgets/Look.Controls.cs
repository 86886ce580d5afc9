namespace Kestrova.Tessaly.Ui;

// Bars and inputs.
public static partial class Look
{
    /// <summary>A bar from 0 to 1, unless its limits are changed; leaf-green unless told otherwise.</summary>
    public static Slider ProgressBar(float width = ContentWidth, float height = 44, Color? color = null, Color? track = null)
    {
        var fill = Slab(color ?? Palette.Leaf, 0, 0, Radius.Round).Stretched();
        fill.Lip = 0;

        // The fill starts out of sight to the left, so that a small value shows as a sliver of the track's own curve.
        fill.Node.OffsetMin = new(-height, 0);
        var groove = Tile(width, height, track ?? Palette.Mist, Radius.Round).Having(new Mask { Radius = height / 2 });
        return groove.With(fill).Node.AddComponent(new Slider { Fill = fill, Interactable = false });
    }

    /// <summary>A ring that closes clockwise as its <see cref="Graphic.FillAmount"/> goes from 0 to 1.</summary>
    public static Panel ProgressRing(float size, Color? color = null, float thickness = 14) => new Panel(Palette.White, Radius.Round)
    {
        IsHollow = true,
        BorderWidth = thickness,
        BorderColor = color ?? Palette.Leaf,
        FillMethod = FillMethod.Clockwise,
        BlocksPointer = false,
    }.Sized(size);

    /// <summary>A bar with a knob to drag.</summary>
    public static Slider Slider(float width = ContentWidth, float min = 0, float max = 1, bool wholeNumbers = false)
    {
        var fill = Tile(0, 0, Palette.Violet, Radius.Round).Stretched();
        var handle = Slab(Palette.Violet, 84, 84, Radius.Round).With(Knob(40));
        var slider = new Slider { MaxValue = max, MinValue = min, WholeNumbers = wholeNumbers, Fill = fill, Handle = handle };
        var groove = Tile(0, 0, Palette.Mist, Radius.Round).Across(Anchor.Center, 28, 0, 42);
        return slider.Sized(width, 100).With(groove.With(fill, handle));
    }

    /// <summary>A box that ticks itself when clicked.</summary>
    public static Toggle Checkbox(float size = 84)
    {
        var tick = Slab(Palette.Leaf, size, size, Radius.Small).With(Icon(Glyphs.Check, size * 0.7f));
        var toggle = new Toggle().Sized(size).With(Well(size, size, Radius.Small), tick);
        toggle.Values.Subscribe(tick.Node.SetActive);
        return toggle;
    }

    /// <param name="multiline">For a text of some sentences, in a field high enough for several lines.</param>
    public static TextField TextField(string placeholder = "", float width = ContentWidth, float height = 124, bool multiline = false)
    {
        var label = Body("", 0, 1).Aligned(Anchor.Left).Stretched(36, 8, 36, 8);
        var hint = Body(placeholder, 0, 1).Aligned(Anchor.Left).Tinted(Palette.Muted).Stretched(36, 8, 36, 8);
        return Well(width, height, Radius.Tile).With(hint, label).Node.AddComponent(new TextField(label, hint) { IsMultiline = multiline });
    }

    /// <summary>A choice among options, whose list drops down over what is below.</summary>
    public static Dropdown Dropdown(IReadOnlyList<string> options, float width = ContentWidth, float height = 124)
    {
        var label = Body("", 0, 1).Aligned(Anchor.Left).Stretched(36, 8, 110, 8);
        var arrow = Icon(Glyphs.Down, 56).Tinted(Palette.Violet).At(Anchor.Right, -32, 0);
        var list = Well(width, 0, Radius.Tile).At(Anchor.Bottom, 0, -12).Pivoted(Anchor.Top);
        list.Having(new ColumnLayout { Spacing = 10, Padding = new(16), FitsHeight = true });
        var dropdown = new Dropdown(label, list, Option) { Options = options };
        return Well(width, height, Radius.Tile).With(label, arrow, list).Node.AddComponent(dropdown);

        Button Option(string text) =>
            Tappable(Tile(width - 32, 104, radius: Radius.Small).With(Body(text, 0, 1).Aligned(Anchor.Left).Stretched(20)));
    }

    private static Panel Well(float width, float height, float radius) =>
        new Panel(Palette.White, radius) { BorderWidth = 5, BorderColor = Palette.Muted, BlocksPointer = false }.Sized(width, height);
}
