/*
 * Builds the messenger's node tree and hands its parts to the fields that the rest of the class
 * fills, shows and listens to. Template makes the contacts, call and chat screens once, and Show
 * later picks the visible one. Contact rows and message bubbles are added while the app runs, by
 * AddContactCell and AddMessageCell, which need contactsList and messagesList to have been
 * assigned by the screens' builders.
 */
using static Kestrova.Tessaly.Scenes.Story.Phone.PhoneLook;

namespace Kestrova.Tessaly.Scenes.Story.Phone.Applications;

public sealed partial class MessengerAppBehaviour
{
    /// <summary>
    /// Both the height of the input bar and the bottom inset of the message list, so the list ends
    /// where the bar begins.
    /// </summary>
    private const float InputHeight = 270;
    private const float WidestMessage = 600;

    private static readonly Color Brand = Palette.Teal;

    // The header's lip hangs over the top of a list.
    private static readonly Insets ListPadding = new(0, 48);

    protected override Node Template() =>
        Page(Palette.Paper, contactsLayout = ContactsScreen(), callLayout = CallScreen(), messagesLayout = ChatScreen());

    /// <summary>
    /// Looped, so it sounds until DialAsync or AnswerCallAsync stops it.
    /// </summary>
    private static AudioSource CallSound(string name) => new(AudioClip.Load(name)) { Loop = true };

    private static Panel Halo(float size, float opacity) => Look.Tile(size, size, Palette.White.WithAlpha(opacity), Radius.Round);

    private Node ContactsScreen()
    {
        var list = Look.ScrollList(0, 0).Stretched(0, HeaderHeight, 0, 0);
        // Keeps the content node and not the scroll view, so that clearing its children before a
        // refill removes the rows and leaves the list itself.
        contactsList = list.Content!.Padded(ListPadding);
        return Look.Group(list, Header(Brand, HeaderText(_.GetString("Contacts").ToUpperInvariant())));
    }

    /// <returns>The cell's call button.</returns>
    private RichButton AddContactCell(Contact contact)
    {
        var call = Look.IconButton(Glyph("call"), Palette.Leaf, 120).Named("CallButton").At(Anchor.Right, -30, 4);
        var name = Look.Text(contact.Title.ToUpperInvariant(), TextSize.Body, 450, 66).Aligned(Anchor.Left);
        var notice = Look.Text(contact.Notice?.ToUpperInvariant() ?? "", TextSize.Tiny, 450, 46).Weighted(FontWeight.SemiBold);
        // Without a notice the name sits on the card's middle line; with one it moves up by 24 to
        // make room for the notice at -32.
        contactsList.Add(Look.Card(RowWidth, 196, Radius.Tile).With(
            Avatar(Look.Picture(contact.Image, 0, 0), 144).At(Anchor.Left, 26, 0),
            name.At(Anchor.Left, 196, contact.Notice is null ? 0 : 24),
            notice.Tinted(Palette.SoftInk).Aligned(Anchor.Left).At(Anchor.Left, 196, -32),
            call));
        // FillContactCells turns this button's clicks into the contact of the row.
        return call;
    }

    // The upper third is left free for the speech bubble.
    private Node CallScreen() => new Panel(Palette.Violet) { GradientTo = Palette.Night }.Stretched()
        .Having(ringSound = CallSound("phone-ring"), dialSound = CallSound("dial-tone"))
        .With(
            // Under the caller's name rather than at the top of the screen, where a long line's bubble would cut through it.
            callHeading = Look.Caption("", TextSize.Body, RowWidth, 80).Weighted(FontWeight.SemiBold).At(0, -450),
            callPortrait = Look.Box(0, 0, Halo(640, 0.06f), Halo(540, 0.1f), Avatar(callContactImage = Look.Picture(null, 0, 0), 440))
                .At(0, 50),
            callContactText = Look.Caption("", TextSize.Title, RowWidth, 110).At(0, -350),
            callAnswerButton = Look.IconButton(Glyph("call"), Palette.Leaf, 200).Named("Answer").At(Anchor.Bottom, 0, 150),
            callEndButton = Look.IconButton(Glyph("hang-up"), Palette.Rose, 200).Named("End call").At(Anchor.Bottom, 0, 150));

    private Node ChatScreen()
    {
        // Must come first: ChatLayout assigns messagesList, whose content is padded next.
        var screen = ChatLayout();
        messagesList.Content!.Padded(ListPadding);
        return screen;
    }

    /// <summary>
    /// The input bar and the close button share the bottom of the screen. ChatAsync hides both
    /// before the first message, and Compose hides the bar again after each sending.
    /// </summary>
    private Node ChatLayout() => Look.Group(
        Look.Picture(Art("chat-paper"), 0, 0).Stretched(),
        messagesList = Look.ScrollList(0, 0).Stretched(0, HeaderHeight, 0, InputHeight),
        Header(Brand,
            Avatar(messageContactImage = Look.Picture(null, 0, 0), 124).At(Anchor.Left, 0, 0),
            messageContactTitle = Look.Caption("", TextSize.Body, 660, 66).Aligned(Anchor.Left).At(Anchor.Left, 150, 22),
            messageContactNotice = Look.Caption("", TextSize.Tiny, 660, 44).Weighted(FontWeight.SemiBold).Aligned(Anchor.Left)
                .At(Anchor.Left, 150, -30)),
        inputFieldLayout = InputBar(),
        messagesCloseButton = Look.Button(Brand, _.GetString("Close"), 440, 130).Named("Close chat").At(Anchor.Bottom, 0, 90));

    /// <summary>
    /// Attach and send lie on the same spot, so only one may be active at a time: Compose hides
    /// attach before it waits for send. The attachment's positive offset lifts it above the bar,
    /// over the list.
    /// </summary>
    private Node InputBar() => new Panel(Palette.Card).Across(Anchor.Bottom, InputHeight).With(
        Look.Tile(660, 190, Palette.Mist).At(Anchor.TopLeft, 40, -24).With(
            inputFieldText = Look.Text("", TextSize.Small, 0, 1).Weighted(FontWeight.SemiBold).Aligned(Anchor.Left)
                .Stretched(28, 12, 28, 12)),
        inputFieldAttachment = Look.Picture(null, 260, 260, Radius.Tile).At(Anchor.TopLeft, 40, 280),
        inputFieldAttachButton = Look.IconButton(Glyph("attach"), Palette.Violet, 130).Named("Attach").At(Anchor.TopRight, -40, -50),
        inputFieldSendButton = Look.IconButton(Glyph("send"), Brand, 130).Named("Send").At(Anchor.TopRight, -40, -50));

    /// <summary>
    /// Returns the row and not the bubble; ChatAsync fades that row in.
    /// </summary>
    private Node AddMessageCell(Message message)
    {
        var isSent = message.Type == MessageType.Outbox;
        var bubble = Look.Tile(0, 0, isSent ? Brand : Palette.White).Named("Background")
            .Having(new ColumnLayout { Spacing = 16, Padding = new(30, 24), Alignment = Anchor.Left, FitsWidth = true, FitsHeight = true });
        (bubble.Lip, bubble.LipColor) = (6, Palette.Shadow);
        if (message.Attachment is { } attachment)
        {
            // Scales the height to the full width of 600 and caps it there: a 1200 by 800 picture
            // becomes 400 high, while an 800 by 1200 one would need 900 and gets 600.
            var height = Math.Min(WidestMessage * attachment.Size.Y / attachment.Size.X, WidestMessage);
            bubble.With(Look.Picture(attachment, WidestMessage, height, Radius.Small).Named("Image"));
        }

        // A message that is only a picture gets no empty label, which would add spacing to the
        // column.
        if (message.Text.Length > 0)
        {
            var text = Look.Body(message.Text, WidestMessage).Aligned(Anchor.Left).Tinted(isSent ? Palette.White : Palette.Ink);
            // Lets a short text shrink its bubble: 212.3 becomes 213, rounded up so that the label
            // is not narrower than its text. A text that would need 900 stays at 600.
            text.Node.Width = Math.Min(MathF.Ceiling(text.PreferredWidth), WidestMessage);
            bubble.With(text);
        }

        // The row spans the full width so that its alignment can push the bubble to one side; its
        // height starts at 0 and follows the bubble.
        var row = new ColumnLayout { Alignment = isSent ? Anchor.Right : Anchor.Left, FitsHeight = true };
        return messagesList.Content!.Add(row.Sized(RowWidth, 0).With(bubble));
    }
}
