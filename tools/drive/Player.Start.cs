using Kestrova.Tessaly.Scenes.Root;

namespace Kestrova.Tessaly.Drive;

public sealed partial class Player
{
    private const int Age = 25;

    /// <summary>A player who has come through every gate and is looking at the first picture.</summary>
    public static Player AtFirstPicture(PlayerOptions? options = null)
    {
        var player = new Player(options);
        player.Onboard();
        return player;
    }

    /// <summary>
    /// A short cut to the main screen: the pictures before <paramref name="level"/> are completed on the server, as the
    /// developer menu does it, rather than painted. Entry popups may still be showing.
    /// </summary>
    /// <param name="level">The number on the level button.</param>
    /// <param name="prepare">Runs once the account exists, before the main screen opens: for grants and preferences.</param>
    /// <param name="withOffers">Whether today's gift, the rating request and the periodic offers are left to greet the player.</param>
    public static Player AtMain(
        int level = 2, bool skipsTutorials = true, Action<Player>? prepare = null, PlayerOptions? options = null, bool withOffers = false)
    {
        var player = new Player(options);
        PrefsStorage.Instance.PrivacyPolicyAccepted = PrefsStorage.Instance.OnBoardingCompleted = true;
        if (skipsTutorials)
        {
            SkipTutorialsBehaviour.MarkTutorialsDone();
        }

        // The age gate holds the start while the account is being prepared.
        player.Find<AgeBehaviour>();
        player.Run(CompletePictures(level - 1));
        if (!withOffers)
        {
            player.Run(UseUpOffers());
        }

        prepare?.Invoke(player);
        player.EnterAge();
        player.UntilScene(SceneType.Main);
        return player;
    }

    /// <summary>From a fresh start through the terms, the age, the four pictures and the offer, to the first picture.</summary>
    public void Onboard()
    {
        PassGates();
        UntilScene(SceneType.Gameplay);
    }

    /// <summary>The terms, the age and the onboarding, in whatever language the game speaks.</summary>
    public void PassGates()
    {
        Tap(_.GetString("Accept"));
        EnterAge();
        for (var step = 0; step < 4; step++)
        {
            Until(OnboardingBehaviour.GetNotes(step));
            Wait(0.2);
            Tap(_.GetString("Continue"));
        }

        CloseOpeningOffer();
    }

    public void CloseOpeningOffer()
    {
        Until(_.GetString("Adventure pass"));
        TapNode("Close");
    }

    /// <summary>Restarts the game and presses Play.</summary>
    public void Resume(SceneType scene = SceneType.Main)
    {
        Restart();
        Tap(_.GetString("Play"));
        UntilScene(scene);
    }

    /// <summary>Runs until a scene is showing, with the shutter open.</summary>
    public void UntilScene(SceneType scene, double seconds = 30) => Until(
        () => SceneFactory.IsSceneActive(scene) && !App.Scenes.FindAll<TransitionRenderer>(includeInactive: false).Any(),
        seconds,
        $"the scene {scene}");

    private static async Task CompletePictures(int count)
    {
        foreach (var picture in Db.Instance.Content.Puzzles.Take(count))
        {
            await ServiceFactory.GetService<IPuzzlesService>().ExecutePuzzle(picture.Id, new());
        }

        await Db.Instance.SyncBooks();
        await Db.Instance.SyncUser();
    }

    public void EnterAge()
    {
        Until(_.GetString("Enter your age"));
        Wait(0.3);
        Wheel(App.Scenes.Find<AgeBehaviour>()!.Node.Find("AgeWheel")!.ScreenPosition, Age);
        Tap(_.GetString("Enter"));
    }
}
