namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>The art and the widgets that the shop's cards and popups share.</summary>
internal static class ShopLook
{
    public const float CardWidth = 1020;

    public static Sprite Awning => Load("awning");

    public static Sprite PaintPots => Load("paint-pots");

    public static Sprite Satchel => Load("satchel");

    public static Sprite PaintBox => Load("paint-box");

    /// <summary>Ever more gold, by an item's place in its list.</summary>
    public static Sprite GoldIcon(int index) => index switch
    {
        <= 0 => Icons.Gold,
        <= 4 => Icons.GoldHeap(index - 1),
        5 => Load("gold-barrow"),
        _ => Load("gold-trove"),
    };

    /// <summary>What a product costs, where a price would stand.</summary>
    public static string ProductPrice => _.GetString("Free");

    /// <summary>The button of a product. Nothing is charged, so it names no price.</summary>
    public static RichButton GetButton(float width = 270, float height = 116) =>
        Look.Button(Palette.Leaf, _.GetString("Get"), width, height);

    /// <summary>A coloured stage with a light in its middle.</summary>
    public static Node Showcase(Color color, float width, float height, params ReadOnlySpan<Node?> content) =>
        Look.Slab(color, width, height, Radius.Card)
            .With(Look.Glow(height, Palette.Sunlight.WithAlpha(0.55f)), Look.Sparkles(width * 0.8f, height * 0.7f))
            .With(content);

    /// <summary>A golden edge round a card.</summary>
    public static Node GoldRim() =>
        new Panel(Palette.White, Radius.Card) { IsHollow = true, BorderWidth = 10, BorderColor = Palette.Gold, BlocksPointer = false }
            .Stretched(0, 0, 0, -10);

    public static Image Heroine(float size, string emotion = "happy") => Look.Icon(Sprite.Load(Stock.Portrait("tamsel", emotion)), size);

    /// <summary>The heroine's face in a round window.</summary>
    public static Node Cameo(string emotion) =>
        Look.Tile(340, 340, Palette.Mist, Radius.Round).Having(new Mask { Radius = 170 }).With(Heroine(340, emotion));

    /// <summary>A golden bolt with a subscriber's most energy on it.</summary>
    public static Node EnergyMark(float size) => Look.Icon(Icons.EnergyGold, size)
        .With(Look.Pill(SubscriptionPopup.MaxEnergy, Palette.Rose, height: size * 0.4f).At(Anchor.Bottom, 0, -8));

    private static Sprite Load(string name) => Sprite.Load("art/shop/" + name);
}
