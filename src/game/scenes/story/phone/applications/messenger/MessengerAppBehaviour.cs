namespace Kestrova.Tessaly.Scenes.Story.Phone.Applications;

/// <summary>The app for calls and chats. It shows one of three screens: the contacts, a call or a chat.</summary>
public sealed partial class MessengerAppBehaviour : PhoneApp
{
    private const float FadeInDelay = 0.64f;
    private const float DialPulseSeconds = 0.5f;

    private static readonly TimeSpan MessageDelay = TimeSpan.FromSeconds(1.28);
    private static readonly TimeSpan RingInterval = TimeSpan.FromSeconds(2.8);

    private Node contactsLayout = null!;
    private Node contactsList = null!;
    private Node callLayout = null!;
    private Node callPortrait = null!;
    private Image callContactImage = null!;
    private Label callHeading = null!;
    private Label callContactText = null!;
    private Button callAnswerButton = null!;
    private Button callEndButton = null!;
    private AudioSource ringSound = null!;
    private AudioSource dialSound = null!;
    private Node messagesLayout = null!;
    private ScrollView messagesList = null!;
    private Image messageContactImage = null!;
    private Label messageContactTitle = null!;
    private Label messageContactNotice = null!;
    private Button messagesCloseButton = null!;
    private Node inputFieldLayout = null!;
    private Label inputFieldText = null!;
    private Image inputFieldAttachment = null!;
    private Button inputFieldAttachButton = null!;
    private Button inputFieldSendButton = null!;
    private bool isConnected;

    /// <summary>Whether a call is on: picked up, by a person or a machine, and nothing on the screen waits to be pressed.</summary>
    public bool IsOnCall => isConnected && callLayout.IsActiveInScene;

    /// <summary>Lists the contacts, and gives the one whom the player calls once they have picked up. None for an empty list.</summary>
    public Task<Contact?> MakeCallAsync(params IEnumerable<Contact>? contacts) => MakeCallAsync(contacts, called => null);

    /// <summary>
    /// As <see cref="MakeCallAsync(IEnumerable{Contact}?)"/>, for a list on which some calls reach a machine and not the person: the
    /// call is headed with what <paramref name="reached"/> gives for the one called, such as "Voicemail", or as picked up where it gives nothing.
    /// </summary>
    public async Task<Contact?> MakeCallAsync(IEnumerable<Contact>? contacts, Func<Contact, string?> reached)
    {
        var called = await DialAsync(contacts);
        if (called is not null)
        {
            // Picked up, by whoever was called or by a machine that answers for them.
            callHeading.Text = reached(called) ?? _.GetString("Connected");
            isConnected = true;
        }

        return called;
    }

    /// <summary>As <see cref="MakeCallAsync(IEnumerable{Contact}?)"/>, for a call that rings out: nobody picks up, and the screen says so.</summary>
    public async Task<Contact?> RingOutAsync(params IEnumerable<Contact>? contacts)
    {
        var called = await DialAsync(contacts);
        if (called is not null)
        {
            callHeading.Text = _.GetString("No answer");
        }

        return called;
    }

    private async Task<Contact?> DialAsync(IEnumerable<Contact>? contacts)
    {
        if (contacts?.ToArray() is not [_, ..] listed)
        {
            return null;
        }

        Show(contactsLayout);
        var called = await FillContactCells(listed).AsTaskOnNext(Hidden);

        PhoneCallImpl(called, isOutgoing: true);
        dialSound.Play();
        var loops = (int)Chance.Range(2, 3.5f) + 1;
        await callPortrait.TweenScale(1.1f, DialPulseSeconds).Loops(loops, LoopType.Yoyo).ToTask().WaitAsync(Hidden);
        dialSound.Stop();
        return called;
    }

    /// <summary>Rings until the player answers.</summary>
    public async Task AnswerCallAsync(Contact contact)
    {
        PhoneCallImpl(contact, isOutgoing: false);
        ringSound.Play();
        using (TryStartVibration())
        {
            await WaitButtonClick(callAnswerButton);
        }

        ringSound.Stop();

        // The call is on: what stays up is the button that would end it.
        callHeading.Text = _.GetString("Connected");
        isConnected = true;
        callAnswerButton.Node.SetActive(false);
        callEndButton.Node.SetActive(true);
    }

    /// <summary>Plays a chat, in which the player sends the heroine's messages, and completes when it is closed.</summary>
    public async Task ChatAsync(IEnumerable<Message> messages, Contact contact)
    {
        Show(messagesLayout);
        GameObjects.NotActive(inputFieldLayout, messagesCloseButton);
        messageContactTitle.Text = contact.Title.ToUpperInvariant();
        messageContactNotice.Text = contact.Notice?.ToUpperInvariant() ?? "";
        messageContactImage.Sprite = contact.Image;
        ClearMessagesCells();
        foreach (var message in messages)
        {
            if (message.Type == MessageType.Outbox)
            {
                await Compose(message);
            }
            else
            {
                MonoAudioBehaviour.Instance.Play(Internal.PhoneVibrate);
                Vibration.Success(false);
            }

            FadeInSafe(AddMessageCell(message));
            LayoutGroup.Flush();
            messagesList.NormalizedPosition = Anchor.Bottom;
            await Wait.For(MessageDelay, Hidden);
        }

        await WaitButtonClick(messagesCloseButton);
    }

    private static IDisposable? TryStartVibration()
    {
        if (!Vibration.Enabled)
        {
            return null;
        }

        Vibration.PhoneCall();
        var again = Observable.Interval(RingInterval).Subscribe(tick => Vibration.PhoneCall());
        return Disposable.Combine(again, Disposable.Create(Vibration.StopPhoneCall));
    }

    private static void FadeInSafe(Node node)
    {
        node.Fading(0).SetActive(true);
        node.Get<CanvasGroup>()!.TweenAlpha(1, FadeInDelay).Forget();
    }

    private void Show(Node layout) => ShowOnly(layout, contactsLayout, callLayout, messagesLayout);

    /// <returns>The contacts whose call buttons are pressed.</returns>
    private Observable<Contact> FillContactCells(Contact[] contacts)
    {
        contactsList.DestroyChildren();
        return Observable.Merge(contacts.Select(contact => AddContactCell(contact).Clicked.Select(click => contact)).ToArray());
    }

    private void PhoneCallImpl(Contact contact, bool isOutgoing)
    {
        Show(callLayout);
        isConnected = false;
        callHeading.Text = isOutgoing ? _.GetString("Outgoing call") : _.GetString("Incoming call");
        (callContactText.Text, callContactImage.Sprite) = (contact.Title, contact.Image);
        callPortrait.KillTweens();
        callPortrait.Scale = Vector2.One;
        callEndButton.Node.SetActive(isOutgoing);
        callAnswerButton.Node.SetActive(!isOutgoing);
    }

    private void ClearMessagesCells() => messagesList.Content!.DestroyChildren();

    private async Task Compose(Message message)
    {
        FadeInSafe(inputFieldLayout);
        GameObjects.NotActive(inputFieldAttachButton, inputFieldSendButton, inputFieldAttachment);
        await TypeAsync(inputFieldText, message.Text);
        if (message.Attachment is not null)
        {
            inputFieldAttachment.Sprite = message.Attachment;
            await WaitButtonClick(inputFieldAttachButton);
            inputFieldAttachment.Node.SetActive(true);
            inputFieldAttachButton.Node.SetActive(false);
        }

        await WaitButtonClick(inputFieldSendButton);
        inputFieldLayout.SetActive(false);
    }
}
