namespace Kestrova.Tessaly.Scenes.Story.Phone;

/// <summary>An app's icon on the phone's home screen.</summary>
public sealed class AppBehaviour(Type type) : Component
{
    private RichButton appButton = null!;
    private Image appImage = null!;
    private Label appTitleText = null!;
    private Image halo = null!;

    /// <summary>The class that stands for the app.</summary>
    public Type CurrentType { get; set; } = type;

    public Observable<Type> ClickListener => appButton.Clicked.Select(click => CurrentType);

    public void Render(Sprite sprite, string title) => (appImage.Sprite, appTitleText.Text) = (sprite, title.ToUpperInvariant());

    /// <summary>Shows a built-in app; does nothing for any other class.</summary>
    public void Render(Type appType)
    {
        if (BuiltInApp.Find(appType) is { } app)
        {
            Render(PhoneLook.AppIcon(app.Icon), app.Title);
        }
    }

    public void Highlight(bool isEnabled)
    {
        appButton.Pulse(isEnabled);
        halo.Node.SetActive(isEnabled);
    }

    protected override Node Template() => new Node().With(
        halo = Look.Glow(440).At(0, 30).Inactive(),
        appButton = Look.Tappable(Look.Box(240, 260,
            appImage = Look.Icon(size: 190).At(Anchor.Top, 0, -4),
            appTitleText = Look.Caption("", TextSize.Tiny, 250, 50).At(Anchor.Bottom, 0, 4))));
}
