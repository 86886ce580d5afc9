namespace Kestrova.Tessaly.Scenes.Main.Navigation;

/// <summary>What the navigation shows: a tab, or a pop-up over the tabs.</summary>
public interface INavigationLayout
{
    void Initialize();

    void Render(bool isFade);

    void Hide(bool isFade);
}

/// <summary>The base of every tab and pop-up layout. It fills its parent and starts hidden, whatever its template says.</summary>
public abstract class NavigationLayoutBehaviour : BehaviourBase, INavigationLayout
{
    private Tween? fadeTweener;

    private CanvasGroup Group => Node.GetOrAdd<CanvasGroup>();

    /// <summary>Fills a tab, each time it has been selected and rendered. It is not called for a pop-up.</summary>
    public virtual void Initialize()
    {
    }

    public virtual void Render(bool isFade) => Switch(true, isFade);

    public virtual void Hide(bool isFade) => Switch(false, isFade);

    protected override void OnAttached() => this.Stretched().Fading(0).Inactive();

    private void Switch(bool isShown, bool isFade)
    {
        fadeTweener?.Kill();
        Group.BlocksPointer = isShown;
        if (isFade)
        {
            fadeTweener = isShown ? Fade.In(Group) : Fade.Out(Group);
            return;
        }

        Group.Alpha = isShown ? 1 : 0;
        SetActive(isShown);
    }
}
