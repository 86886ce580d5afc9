using Kestrova.Tessaly.Scenes.Story.Phone.Applications;
using Kestrova.Tessaly.Scenes.Story.Replicas;

namespace Kestrova.Tessaly.Scenes.Story.Phone;

/// <summary>The heroine's phone. It slides up, and waits for a tap on the app that the scene asks for.</summary>
public sealed partial class PhoneBehaviour(ReplicaBehaviour bubble) : Component
{
    private const int HidePositionY = -1000;
    private const int HalfPositionY = -100;
    private const int FullPositionY = 560;
    private const float AnimationDuration = 0.5f;
    private const float BackgroundOpacity = 0.5f;

    private readonly List<AppBehaviour> appInstances = [];
    private readonly PhoneReplicaBehaviour replicaBehaviour = new(bubble);
    private PhoneApp[] apps = [];
    private Panel backgroundImage = null!;
    private Node phoneLayout = null!;
    private ScrollView appsParent = null!;
    private Node appsContentLayout = null!;
    private Node appsParentLayout = null!;
    private Label statusTime = null!;
    private Label homeTime = null!;
    private Image statusIcon = null!;
    private Tween? backgroundFade;
    private Type? requestedApp;
    private TaskCompletionSource<PhoneApp?>? requestSource;
    private (float Y, float Opacity) opened = (FullPositionY, BackgroundOpacity);

    /// <summary>Whether the status bar shows bars. The phone finds a signal again when it is put away.</summary>
    public bool HasSignal
    {
        get;
        set
        {
            field = value;
            if (statusIcon is not null)
            {
                statusIcon.Sprite = StatusGlyph;
            }
        }
    } = true;

    /// <summary>Whether it shows a call that is on, on which nothing waits to be pressed.</summary>
    public bool IsOnCall => IsRunning && Array.Exists(apps, app => app is MessengerAppBehaviour { IsRunning: true, IsOnCall: true });

    /// <summary>Whether it is down out of the way, with what it showed still on it, while somebody on the stage speaks.</summary>
    public bool IsAside { get; private set; }

    /// <summary>Takes the phone down out of sight with its screen as it is, or brings it back up to where it was opened.</summary>
    public async Task StepAsideAsync(bool aside)
    {
        if (aside == IsAside || !IsRunning)
        {
            return;
        }

        IsAside = aside;
        StopMoving();
        backgroundFade = backgroundImage.TweenAlpha(aside ? 0 : opened.Opacity, AnimationDuration);
        await phoneLayout.TweenAnchoredY(aside ? HidePositionY : opened.Y, AnimationDuration).Ease(aside ? Ease.InBack : Ease.OutBack);
    }

    /// <summary>Shows the home screen with a fresh grid, and completes when the phone has arrived.</summary>
    public async Task OpenAsync(bool isAnimateEnabled, PhoneDisplayArgs? displayArgs = null)
    {
        displayArgs ??= new();
        GameObjects.NotActive([.. appsParentLayout.Children]);
        GameObjects.Active(this, appsParent);
        requestedApp = null;
        statusTime.Text = homeTime.Text = $"{Clock.LocalNow:H:mm}";
        Initialize();

        var y = displayArgs.AnimateFullSize ? FullPositionY : HalfPositionY;
        var opacity = displayArgs.RenderBackground ? BackgroundOpacity : 0;
        (opened, IsAside) = ((y, opacity), false);
        StopMoving();
        if (isAnimateEnabled)
        {
            backgroundFade = backgroundImage.TweenAlpha(opacity, AnimationDuration);
            await phoneLayout.TweenAnchoredY(y, AnimationDuration).Ease(Ease.OutBack);
        }
        else
        {
            (backgroundImage.Alpha, phoneLayout.AnchoredPosition) = (opacity, new(0, y));
        }
    }

    public async Task CloseAsync(bool isAnimateEnabled)
    {
        IsAside = false;
        StopMoving();
        backgroundFade = backgroundImage.TweenAlpha(0, AnimationDuration);
        await phoneLayout.TweenAnchoredY(HidePositionY, isAnimateEnabled ? AnimationDuration : 0).Ease(Ease.InBack).OnComplete(() =>
        {
            Node.SetActive(false);
            requestedApp = null;
        });
    }

    /// <summary>Puts the phone away at once, so that it next comes up from below.</summary>
    public void Hide()
    {
        StopMoving();
        (backgroundImage.Alpha, phoneLayout.AnchoredPosition, requestedApp, IsAside) = (0, new(0, HidePositionY), null, false);
        HasSignal = true;
        Node.SetActive(false);
    }

    /// <summary>Highlights an app's icon, and gives the app once it is tapped; none if it is a script's own.</summary>
    public async Task<T?> RequestAsync<T>(bool isWaitForClick = true)
        where T : class
    {
        var request = requestSource = new();
        requestedApp = typeof(T);
        foreach (var icon in appInstances)
        {
            icon.Highlight(icon.CurrentType == requestedApp);
        }

        if (FindIcon(requestedApp) is { } wanted)
        {
            appsParent.SnapTo(wanted.Node).Forget();
        }

        if (!isWaitForClick)
        {
            OnAppInstanceClick(requestedApp);
        }

        return await request.Task as T;
    }

    /// <summary>Adds an icon, which lasts until the next opening. A script renders its own app's picture and title on it.</summary>
    public AppBehaviour AddApp(Type type)
    {
        var icon = appsContentLayout.Add(new AppBehaviour(type));
        icon.Render(type);
        icon.ClickListener.Subscribe(OnAppInstanceClick).AddTo(icon);
        appInstances.Add(icon);
        return icon;
    }

    /// <summary>Rebuilds the grid with one app in another place.</summary>
    public void SetAppSibling(Type type, int idx)
    {
        Initialize();
        if (idx >= 0 && idx < appInstances.Count)
        {
            FindIcon(type)?.Node.SiblingIndex = idx;
        }
    }

    private void Initialize()
    {
        appInstances.ForEach(icon => icon.Node.DestroyNow());
        appInstances.Clear();
        foreach (var app in BuiltInApp.All)
        {
            AddApp(app.Type);
        }
    }

    private void StopMoving()
    {
        backgroundFade?.Kill();
        phoneLayout.KillTweens();
    }

    private AppBehaviour? FindIcon(Type type) => appInstances.Find(icon => icon.CurrentType == type);

    private PhoneApp? ComponentAsType(Type type) => Array.Find(apps, app => app.GetType() == type);

    private void OnAppInstanceClick(Type type)
    {
        replicaBehaviour.CloseReplica();
        if (type == requestedApp)
        {
            var app = ComponentAsType(type);
            FindIcon(type)?.Highlight(false);
            appsParent.Node.SetActive(false);
            app?.Node.SetActive(true);
            requestSource?.TrySetResult(app);
        }
        else if (requestedApp is not null)
        {
            replicaBehaviour.TryShowIncorrectAppReplica(type);
        }
    }
}
