using Kestrova.Tessaly.Scenes.Settings;

namespace Kestrova.Tessaly.Scenes.Main.Navigation;

/// <summary>
/// The frame of the main screen: its tabs, of which one is current, and a line of pop-up layouts that show over them one at a
/// time. The static operations may be called from any scene.
/// </summary>
public sealed partial class NavigationBehaviour : DestroyableSingleton<NavigationBehaviour>
{
    private const float SlideDuration = 0.2f;
    private const float HiddenBarY = -280;

    private readonly LinkedList<INavigationLayout> popUpList = [];
    private NavigationItemBehaviour[] navItems = [];
    private Node blackout = null!;
    private Node navigation = null!;
    private Button settingsButton = null!;
    private NavigationItemBehaviour? currentItem;
    private Tween? blackoutTweener;
    private Tween? navigationTweener;

    public NavigationType CurrentItem => currentItem?.Type ?? NavigationType.None;

    public ToggleButton HouseButton { get; private set; } = null!;

    private static bool IsHouseOpen => Remotes.Instance.IsHouseReady(Db.Instance.User);

    private INavigationLayout? CurrentPopUp => popUpList.First?.Value;

    /// <summary>Closes the pop-up that shows, drops those that wait, and selects a tab.</summary>
    public static void SetTab(NavigationType type)
    {
        if (Instance?.ItemOf(type) is { } item)
        {
            Instance.CurrentPopUp?.Hide(isFade: true);
            Instance.popUpList.Clear();
            Instance.Select(item);
        }
    }

    /// <param name="important">Shows it at once; the one that was showing comes back after it.</param>
    public static void OpenPopUp(INavigationLayout popUp, bool important = false)
    {
        if (Instance is not { popUpList: var line })
        {
            popUp.Render(isFade: true);
        }
        else if (line.Contains(popUp))
        {
            return;
        }
        else if (important || line.Count == 0)
        {
            Instance.CurrentPopUp?.Hide(isFade: true);
            line.AddFirst(popUp);
            popUp.Render(isFade: true);
        }
        else
        {
            line.AddLast(popUp);
        }
    }

    /// <summary>On the main screen this closes the pop-up that shows, whichever is named.</summary>
    public static void ClosePopUp(INavigationLayout popUp)
    {
        if (Instance is null)
        {
            popUp.Hide(isFade: true);
        }
        else if (Instance.CurrentPopUp is { } shown)
        {
            Instance.popUpList.RemoveFirst();
            shown.Hide(isFade: true);
            Instance.CurrentPopUp?.Render(isFade: true);
        }
    }

    /// <summary>Tells the player from which level on the house, and what needs its keys, can be had.</summary>
    public static Task ExplainClosedHouse() => AlertPopup.Inform(
        string.Format(_.GetString("Will be available after level {0}"), Remotes.Instance.HouseUnlockLevel), ErrorType.House);

    public NavigationItemBehaviour? ItemOf(NavigationType type) => Array.Find(navItems, item => item.Type == type);

    /// <summary>Slides the tab bar in or out.</summary>
    public void RenderNavigation(bool isRender)
    {
        navigationTweener?.Kill();
        navigationTweener = navigation.TweenAnchoredY(isRender ? 0 : HiddenBarY, SlideDuration)
            .Ease(isRender ? Ease.OutSine : Ease.InSine);
    }

    public void RenderBlackout(bool isRender)
    {
        blackoutTweener?.Kill();
        blackoutTweener = isRender ? Fade.In(blackout) : Fade.Out(blackout);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        navItems.ForEach(item => item.OnClick += Select);
        SetTab(NavigationType.Story);
        CurrencyBehaviour.RefreshListener.Prepend(Unit.Default).Subscribe(_ => HouseButton.IsOn = IsHouseOpen).AddTo(this);
        HouseButton.Clicked.Subscribe(_ => (IsHouseOpen ? OpenHouse() : ExplainClosedHouse()).Forget()).AddTo(this);

        settingsButton.Clicked.Subscribe(_ => SettingsBehaviour.RenderUnsafe()).AddTo(this);
    }

    private void Select(NavigationItemBehaviour selected)
    {
        // The shop has several faces, and the counters switch between them.
        if (selected == currentItem && selected.Type != NavigationType.Shop)
        {
            return;
        }

        currentItem = selected;
        foreach (var item in navItems)
        {
            item.IsCurrent = item == selected;
            if (!item.IsCurrent && item.Layout.Node.IsActive)
            {
                item.Layout.Hide(isFade: true);
            }
        }

        RenderBlackout(selected.WithOverlay);
        RenderNavigation(selected.WithNavigation);
        selected.Layout.Render(isFade: true);
        selected.Layout.Initialize();
    }

    private async Task OpenHouse()
    {
        HouseButton.Interactable = false;
        try
        {
            await SceneFactory.OpenAsync(new LoadHouseStrategy());
        }
        finally
        {
            HouseButton.Interactable = true;
        }
    }
}
