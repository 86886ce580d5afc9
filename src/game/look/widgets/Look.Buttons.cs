namespace Kestrova.Tessaly.Ui;

// Buttons. Each sinks while it is held and greys while it is not interactable; its caption is its Text.
public static partial class Look
{
    /// <summary>The chunky button: leaf for the main action, coral to spend or decline, violet for the rest.</summary>
    public static RichButton Button(Color color, string caption = "", float width = 560, float height = 144, Sprite? icon = null)
    {
        var size = Math.Min(height * 0.42f, 84);
        var face = Face(color, Math.Min(height / 2, 56), gloss: 0.22f);
        Label label;
        if (icon is null)
        {
            face.With(label = Text(caption, size, 0, 1).Stretched(height * 0.22f, 12, height * 0.22f, 12));
        }
        else
        {
            label = Word(caption, size, () => face.Node.Width - height * 1.15f);
            face.With(Row(height * 0.1f, Icon(icon, height * 0.62f).Named("Icon"), label));
        }

        label.IsUpperCase = true;
        return Raised(new RichButton { Text = label }, face, color, width, height);
    }

    /// <summary>A button that shows a price beside the icon of its currency.</summary>
    public static RichButton PriceButton(CurrencyType currency, string price = "", float width = 300, float height = 116) =>
        Button(Palette.Coral, price, width, height, Icons.Of(currency));

    /// <summary>A button that pays with an advert.</summary>
    public static RichButton VideoButton(string caption = "", float width = 560, float height = 144) =>
        Button(Palette.Sky, caption, width, height, Glyphs.Film);

    /// <summary>A disc with a glyph or an icon; violet unless told otherwise. It is named after its sprite.</summary>
    public static RichButton IconButton(Sprite icon, Color? color = null, float size = 116)
    {
        var face = Face(color ?? Palette.Violet, Radius.Round).With(Icon(icon, size * 0.64f).Named("Icon"));
        return Raised(new RichButton(), face, color ?? Palette.Violet, size, size).Named(icon.Name);
    }

    /// <summary>The cross of a dialog.</summary>
    public static RichButton CloseButton() => IconButton(Glyphs.Close, size: 108).Named(CloseButtonName);

    /// <summary>The name of every back button, by which the back key finds it.</summary>
    public const string BackButtonName = "Back";

    /// <summary>The arrow in the top left corner of a screen.</summary>
    public static RichButton BackButton() => IconButton(Glyphs.Back).Named(BackButtonName).At(Anchor.TopLeft, Margin, -TopBarY);

    /// <summary>The gear in the top right corner of a screen.</summary>
    public static RichButton SettingsButton() => IconButton(Glyphs.Gear).Named("Settings").At(Anchor.TopRight, -Margin, -TopBarY);

    /// <summary>Underlined words, for the lesser choice under a button.</summary>
    public static RichButton Link(string caption = "", float width = 560, Color? color = null)
    {
        var label = Note(caption, 0, 1).Tinted(color ?? Palette.Violet).Stretched();
        label.IsUnderlined = true;
        return new RichButton { Text = label }.Sized(width, 80).With(label);
    }

    /// <summary>Makes anything a button: a card, a row, a picture. The button is put on that very node.</summary>
    public static RichButton Tappable(Node content, Label? caption = null)
    {
        var button = new RichButton();
        if (caption is not null)
        {
            button.Text = caption;
        }

        return content.AddComponent(button);
    }

    /// <summary>An on/off switch. A click does not flip it: its owner sets <see cref="ToggleButton.IsOn"/>.</summary>
    public static ToggleButton Switch()
    {
        return Toggling(Track(Palette.Leaf, Anchor.Right, -9), Track(Palette.Muted, Anchor.Left, 9)).Sized(168, 92);

        static Node Track(Color color, Vector2 side, float x) =>
            Tile(0, 0, color, Radius.Round).Stretched().With(Knob(72).At(side, x, 2));
    }

    /// <summary>One of a row of tabs or choices, lit while it is on.</summary>
    public static ToggleButton Tab(string caption = "", float width = 260, float height = 110)
    {
        var on = Slab(Palette.Violet, 0, 0).Stretched();
        var off = Tile(0, 0, Palette.Muted.Shade(0.12f)).Stretched();
        var tab = Toggling(on, off).Sized(width, height);
        return tab.With(tab.Text = Caption(caption, TextSize.Body, 0, 1).Stretched(20, 8, 20, 8));
    }

    /// <summary>A tab of the bar at the foot of a screen: an icon, which rises and shows its name while it is on.</summary>
    public static ToggleButton NavigationTab(Sprite icon, string caption = "", float width = 250)
    {
        var label = Caption(caption, TextSize.Small, 0, 1).Across(Anchor.Bottom, 56, 22, 12);
        var on = Slab(Palette.Violet, 0, 0, 48).Stretched(0, -40, 0, -60);
        var tab = Toggling(Group(on, Icon(icon, 164).At(0, 46), label), Icon(icon, 140)).Sized(width, NavigationBarHeight);
        tab.Text = label;
        return tab;
    }

    /// <summary>The bar along the foot of a screen that holds <see cref="NavigationTab"/>s.</summary>
    public static Node NavigationBar(params ReadOnlySpan<Node?> tabs) =>
        new Panel(Palette.Violet.Shade(0.35f), Radius.Card) { BottomRadius = 0 }
            .Across(Anchor.Bottom, NavigationBarHeight)
            .Having(new RowLayout { Spacing = 20 })
            .With(tabs);

    /// <summary>A button with two looks, of which one shows.</summary>
    public static ToggleButton Toggling(Node on, Node off) =>
        new ToggleButton { OnObject = on, OffObject = off, IsOn = false }.With(off, on);

    private static Panel Face(Color color, float radius, float gloss = 0)
    {
        var face = Slab(color, 0, 0, radius).Stretched();
        face.Gloss = gloss;
        return face;
    }

    private static RichButton Raised(RichButton button, Panel face, Color color, float width, float height)
    {
        var lip = Math.Clamp(height / 12, 7, 14);
        var shadow = Tile(0, 0, Palette.Shadow, face.Radius).Stretched(0, lip * 1.8f, 0, -lip * 1.8f);
        return button.Sized(width, height).With(shadow, face).Having(new ButtonFace(button, face, color, lip));
    }

    private static Panel Knob(float size) =>
        new Panel(Palette.White, Radius.Round) { Lip = 5, LipColor = Palette.Shadow, BlocksPointer = false }.Sized(size);
}
