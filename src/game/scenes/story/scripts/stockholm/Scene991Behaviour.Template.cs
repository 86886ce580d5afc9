/*
 * Builds the phone chat hidden and without text, one bubble per entry of `Senders`. `Template`
 * must run first, because it fills the label lists and `Bubbles` that the script then works on:
 * `InitializeText` writes the texts, and `ShowMessagesAsync` switches the bubbles on one by one.
 * Both go by line index, so `Senders`, `MessageTextObjects` and `Bubbles` must keep the same
 * order.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene991Behaviour
{
    private const float PhoneWidth = 980;
    private const float PhoneHeight = 2200;
    private const float BubbleWidth = 780;
    private const float BubbleHeight = 168;
    private const float NameHeight = 36;
    private const float Spacing = 14;

    // Who sends each line of the scene, in order: the agent on the left, Tamsel on the right.
    private static readonly bool[] Senders = [true, false, true, false, true, true, false, true];

    private static readonly Color AgentBubble = Color.Hex(0xE6DAEE);
    private static readonly Color YouBubble = Color.Hex(0x2F4F8A);

    /// <summary>The phone with the chat on it.</summary>
    public CanvasGroup Chat { get; private set; } = null!;

    /// <summary>A message text for each line of the scene, in line order.</summary>
    public List<Label> MessageTextObjects { get; } = [];

    /// <summary>
    /// Holds the header title as well as the agent's name labels, six for five agent lines, so its
    /// indexes don't match line numbers.
    /// </summary>
    public List<Label> AgentContactTextObjects { get; } = [];

    public List<Label> YouContactTextObjects { get; } = [];

    public Label IsTypingTextObject { get; private set; } = null!;

    private List<Node> Bubbles { get; } = [];

    /// <summary>
    /// Read by bubble index, to show the typing note only before the agent's lines.
    /// </summary>
    private static IReadOnlyList<bool> IsAgents => Senders;

    protected override Node Template()
    {
        var header = Look.Tile(PhoneWidth - 60, 130, YouBubble).At(Anchor.Top, 0, -30);
        var title = Look.Caption("", TextSize.Heading, 600, 80).At(60, 0);
        AgentContactTextObjects.Add(title);
        header.With(Look.Icon(Glyphs.Back, 70).At(Anchor.Left, 50, 0), title);
        var y = -186f;
        foreach (var isAgent in Senders)
        {
            var name = Look.Text("", TextSize.Tiny, BubbleWidth - 40, NameHeight).Weighted(FontWeight.SemiBold).Tinted(Palette.SoftInk);
            var text = Look.Text("", TextSize.Small, BubbleWidth - 56, BubbleHeight - 30).Weighted(FontWeight.SemiBold)
                .Tinted(isAgent ? Palette.Ink : Palette.White);
            (isAgent ? AgentContactTextObjects : YouContactTextObjects).Add(name);
            MessageTextObjects.Add(text);
            var height = BubbleHeight;
            // Half the spare width is (980 - 780) / 2 = 100, less 40: the agent's bubbles sit at
            // -60, Tamsel's at 60.
            var x = isAgent ? -(PhoneWidth - BubbleWidth) / 2 + 40 : (PhoneWidth - BubbleWidth) / 2 - 40;
            var bubble = new Node().At(Anchor.Top, x, y).With(
                name.Aligned(isAgent ? Anchor.Left : Anchor.Right).At(0, 0),
                Look.Tile(BubbleWidth, height, isAgent ? AgentBubble : YouBubble).At(0, -NameHeight - (height / 2)).With(text.Aligned(Anchor.Left)))
                .Inactive();
            Bubbles.Add(bubble);
            // Each line takes 36 + 168 + 14 = 218, so the second bubble is at -404 and the eighth
            // at -1712.
            y -= NameHeight + height + Spacing;
        }

        IsTypingTextObject = Look.Note("", PhoneWidth - 120, 50).Aligned(Anchor.Left).At(Anchor.Bottom, 0, 50).Inactive();
        var phone = Look.Slab(Palette.Card, PhoneWidth, PhoneHeight, 60).At(0, -70).With([header, .. Bubbles, IsTypingTextObject]);
        Chat = new CanvasGroup { Alpha = 0 };
        // Hidden twice over, inactive and at zero alpha: the script must activate the node before
        // its fade-in can be seen.
        return Look.Screen(Look.Fill(Palette.Dim), phone).Having(Chat).Inactive();
    }
}
