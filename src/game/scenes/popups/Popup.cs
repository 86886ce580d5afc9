namespace Kestrova.Tessaly.Scenes;

/// <summary>Which root of the <see cref="OverlayCanvas"/> a popup is shown under.</summary>
public enum Priority
{
    Low = 0,

    /// <summary>Above the busy overlay too.</summary>
    High = 1,
}

/// <summary>
/// A panel over the current scene. <see cref="PopupManager"/> creates it, unseen and as large as the screen; a <c>Render</c>
/// method fills it and ends with <see cref="ShowSelf"/>; <see cref="CloseSelf"/> fades it out and destroys it.
/// </summary>
public abstract class Popup : BehaviourBase, IBackKey
{
    private readonly ReplaySubject<bool> onClose = new();

    /// <summary>Read as it opens, for the root it goes under: High only for what shows above the busy overlay.</summary>
    public virtual Priority Priority => Priority.Low;

    /// <summary>The name that it was opened under, by which a popup with several templates chooses one.</summary>
    public string PopupName { get; init; } = "";

    /// <summary>Sends the result once, after the close fade; also to those who subscribe later.</summary>
    public Observable<bool> OnClose => onClose;

    /// <summary>Subscriptions that end with the popup.</summary>
    public CompositeDisposable DestroyDisposable { get; } = [];

    /// <summary>True from the start of the close fade. A fill that awaits something checks it afterwards.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Read as it is put on its node: true for the few that show at once, without <see cref="ShowSelf"/>.</summary>
    protected virtual bool StartsVisible => false;

    /// <summary>What Escape presses while it is in front: by default its close or back button, and nothing without one.</summary>
    public virtual Button? BackButton => BackKeyBehaviour.NamedBackButton(Node);

    private CanvasGroup Group => Node.GetOrAdd<CanvasGroup>();

    /// <summary>From <see cref="PopupManager.Render{T}"/>, on opening: fills itself with no arguments, then shows.</summary>
    public virtual Task Render() => Task.CompletedTask;

    /// <summary>Completes with the result, after the close fade.</summary>
    public Task<bool> WhenClosed() => new Outcome<bool>().On(OnClose).Task;

    internal void CloseByPopupManager(bool withResult)
    {
        (IsClosing, Group.Interactable) = (true, false);
        Fade.Out(Group).OnComplete(() =>
        {
            onClose.OnNext(withResult);
            onClose.OnCompleted();
            Node.Destroy();
        }).Forget();
    }

    protected void ShowSelf()
    {
        if (IsClosing)
        {
            return;
        }

        if (Group.Alpha == 0)
        {
            Node.Find<PopIn>(includeInactive: false)?.Play();
        }

        Fade.In(Group).Forget();
    }

    protected void CloseSelf(bool withResult = false) => PopupManager.Close(this, withResult);

    /// <summary>Runs an action on each click, until <see cref="DestroyDisposable"/> is cleared or the popup is gone.</summary>
    protected void OnClick(Button button, Action action) => button.Clicked.Subscribe(_ => action()).AddTo(DestroyDisposable);

    /// <summary>As the other form, for a flow that runs on by itself; its failure is logged.</summary>
    protected void OnClick(Button button, Func<Task> flow) => OnClick(button, () => flow().Forget());

    /// <summary>As it is put on its node: hides it until it is filled. An override calls this one.</summary>
    protected override void OnAttached() => Group.Alpha = StartsVisible ? 1 : 0;

    /// <summary>When gone, after the close fade: ends <see cref="DestroyDisposable"/>. An override calls this one.</summary>
    protected override void OnDestroyed() => DestroyDisposable.Dispose();
}
