namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>Explains a currency in three steps, and leads to where it is earned.</summary>
public abstract class BaseInfoBehaviour(string tabName) : NavigationLayoutBehaviour
{
    protected RichButton ContinueButton { get; private set; } = null!;

    /// <summary>Cleared when the layout is filled again; not when it is hidden, since a failed scene change brings it back.</summary>
    protected CompositeDisposable Disposables { get; } = [];

    public override void Initialize() => AnalyticsWrapper.Event(Views.ShowShop, ("tabName", tabName));

    protected override void OnDestroyed() => Disposables.Clear();

    protected void Offer(string caption, Action action)
    {
        Disposables.Clear();
        ContinueButton.Text.Text = caption;
        ContinueButton.Clicked.Subscribe(_ => action()).AddTo(Disposables);
    }

    protected Node Steps(string title, Node? footnote, params (Sprite Icon, string Text)[] steps)
    {
        var close = Look.CloseButton();
        close.AddListener(Leave);
        var rows = steps.Select((step, index) => Look.ListRow(
            Look.ContentWidth,
            240,
            Look.Icon(step.Icon, 190),
            Look.Heading(step.Text.ToUpperInvariant(), 520, 190),
            index == 0 ? null : Look.Stamp(Glyphs.Down, Palette.Violet, 76).OutsideLayout().At(Anchor.Top, 0, 58)).Node);
        ContinueButton = Look.Button(Palette.Leaf, width: 760);
        return Look.Group(Look.Window(Look.DialogWidth, [Look.Ribbon(title), close, .. rows, ContinueButton, footnote]));
    }

    protected void Leave()
    {
        if (NavigationBehaviour.Instance is null)
        {
            Hide(isFade: true);
        }

        NavigationBehaviour.SetTab(NavigationType.Story);
    }
}
