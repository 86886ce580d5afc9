namespace Kestrova.Tessaly.Scenes.Root;

/// <summary>The game's entry point: it takes the player through the gates, signs in, loads the catalogue and ends at the start screen.</summary>
public sealed partial class RootBehaviour : BehaviourBase
{
    private AcceptPolicyBehaviour acceptPolicyBehaviour = null!;
    private UpdateRequiredBehaviour updateBehaviour = null!;
    private AgeBehaviour ageBehaviour = null!;
    private StartScreenBehaviour startScreenBehaviour = null!;
    private Node loadingLayout = null!;

    protected override void OnCreated() => Urls.Instance.InitializeDefault();

    protected override void OnStarted()
    {
        InitializeServiceFactory().Forget();
        InitializeSoundsSettings();
    }

    private static void InitializeSoundsSettings() => MonoAudioBehaviour.Instance.Volume = Storage.SoundsEnabled ? 1 : 0;

    private static void Initialize()
    {
        if (Storage.FirstLaunchAt == 0)
        {
            Storage.FirstLaunchAt = RichTime.UnixTime();
        }

        if (LocalNotificationsBehaviour.Instance is null)
        {
            new LocalNotificationsBehaviour().Spawn();
        }
    }

    private static void PlayMusic()
    {
        var music = AudioClip.Find("music-start");
        if (!MonoAudioBehaviour.Instance.Active(music))
        {
            MonoAudioBehaviour.Instance.Loop(music);
        }
    }

    private async Task InitializeServiceFactory()
    {
        try
        {
            await ServiceFactory.Initialize(() => OnContextReady().Forget());
        }
        catch (Exception error)
        {
            var alert = await PopupManager.Open<AlertPopup>();
            alert.Render("Fatal: Can't initialize api service: " + error.Message, acceptAction: App.Current.Quit);
        }
    }

    private async Task OnContextReady()
    {
        Messages.Initialize(Locale.CurrentCultureInfo(), Storage.Language);
        if (Storage.PrivacyPolicyAccepted)
        {
            await OnAcceptGdpr(isEnableDevelop: false);
        }
        else
        {
            acceptPolicyBehaviour.Initialize(isEnableDevelop => OnAcceptGdpr(isEnableDevelop).Forget());
        }
    }

    private Task OnAcceptGdpr(bool isEnableDevelop)
    {
        Initialize();
        if (isEnableDevelop)
        {
            Log.Warning("[Root]: Development server is disabled. Forcing master...");
            Urls.Instance.Initialize(Urls.Env.Master);
        }

        return Reload();
    }

    private async Task Reload()
    {
        RenderStartScreen(false);
        Guard.Run(StartupAnalytics.ApplyAnalyticsProperties);
        try
        {
            // A passing failure is asked again by itself, as a download is, before the player is troubled with it. So is an
            // unknown token, which a stray answer on the way can look like: the player is offered a new account only if it stays.
            await HttpExceptionExtensions.Retried(SignIn, Lifetime, error => error.MayPassOnRetry() || FailureText.IsUnknownAccount(error));
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            await RenderError(error);
            return;
        }

        AnalyticsWrapper.Event(Onboarding.InitializeApp);
        AnalyticsWrapper.Event(Onboarding.InitializeAppSingle);
        StartupAnalytics.ApplyUserAnalyticsProperties().Forget();
        await TryRenderOnBoarding();
        RenderStartScreen(true);
    }

    private async Task SignIn()
    {
        await Remotes.InitializeAsync();
        var versionCheck = updateBehaviour.ValidateVersionAsync();
        if (!versionCheck.IsCompleted)
        {
            // Nothing more loads: the spinner would promise otherwise.
            loadingLayout.SetActive(false);
        }

        await versionCheck;
        PublisherSdk.Instance.GrantPrivacyConsent();
        Log.Information(Events.SettingsGroup, Storage.LatestAbGroup = Remotes.ServerSettingsGroup);
        await Db.Authorize();
        await TellOfTheSave();
        await Db.Initialize();
        Log.Information(Events.UrlsVersionedContent, Urls.Instance.Fetch(Urls.Type.Content, Db.Content.Snapshots));
        if (Remotes.EnterAgeEnabled && User.Age < 1)
        {
            loadingLayout.SetActive(false);
            await ageBehaviour.RenderAsync();
            loadingLayout.SetActive(true);
        }
    }

    /// <summary>What became of a save that was damaged or gone, once, before anything asks the player for more.</summary>
    private static async Task TellOfTheSave()
    {
        if (OwnServer.Current?.TakeRestoredFrom() is { } madeAt)
        {
            var culture = Utils.Locale.CurrentCultureInfo();
            var local = TimeZoneInfo.ConvertTime(madeAt, App.Current.Options.Time.LocalTimeZone);
            await AlertPopup.Inform(string.Format(
                culture,
                _.GetString("Your saved game was damaged or missing. It goes on from its copy of {0}:\nwhat was played after that is lost"),
                local.ToString("g", culture)));
        }

        if (Db.TakeNoSaveFound() is { } folder)
        {
            await AlertPopup.Inform(string.Format(null, _.GetString("No saved game was found in {0}.\nA new game starts"), folder));
        }
    }

    /// <summary>
    /// Its four paintings are read only on the one start that shows them. An account that has finished a picture has been
    /// through it, though this device may have lost the note of it.
    /// </summary>
    private Task TryRenderOnBoarding()
    {
        if (!Storage.OnBoardingCompleted && User.PuzzlesComplete.Count > 0)
        {
            Storage.OnBoardingCompleted = true;
        }

        return Storage.OnBoardingCompleted || !Remotes.OnBoardingEnabled
            ? Task.CompletedTask
            : Node.Add(new OnboardingBehaviour().Inactive()).Initialize();
    }

    private void RenderStartScreen(bool isRender)
    {
        if (isRender && PublisherSdk.Instance.SessionCount <= 1)
        {
            AutoStart().Forget();
            return;
        }

        ShowStartScreen(isRender);
    }

    private void ShowStartScreen(bool isShown)
    {
        loadingLayout.SetActive(!isShown);
        startScreenBehaviour.SetActive(isShown);
        PlayMusic();
        if (isShown)
        {
            AnalyticsWrapper.Event(Onboarding.RootScreen);
        }
    }

    /// <summary>The very first launch goes straight in. Should that come back here, the player needs a button to press.</summary>
    private async Task AutoStart()
    {
        await startScreenBehaviour.AutoStart();
        if (!IsDestroyed)
        {
            ShowStartScreen(true);
        }
    }

    private async Task RenderError(Exception error)
    {
        Events.Caught(error);
        var isUnknownAccount = FailureText.IsUnknownAccount(error) || error is SignInLostException;
        var description = FailureText.Of(error);

        // Nothing works on while the alert waits for the player; the retry brings the spinner back.
        loadingLayout.SetActive(false);
        var alert = await PopupManager.Open<AlertPopup>();
        alert.Render(description, isUnknownAccount ? _.GetString("Create new account") : "", retryAction: () =>
        {
            // The account is kept aside rather than forgotten: the refusal may have been wrong, and it can come back.
            if (isUnknownAccount && !Storage.SetAsideAccessToken())
            {
                Log.Warning("[Root]: The sign-in could not be set aside, and is kept");
            }

            Reload().Forget();
        }, retryKeepsCase: isUnknownAccount);
    }
}
