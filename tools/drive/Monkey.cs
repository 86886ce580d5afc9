/*
 * Drives the player through a number of weighted random steps, then demands that the app recovers.
 * Target aims at controls that a tap would really reach, so most taps do something, while Anywhere
 * covers the rest of the screen. When the steps are done, network faults are lifted and Answers
 * decides whether the screen can still be used.
 */
namespace Kestrova.Tessaly.Drive;

/// <summary>Plays at random, to find what no journey thought of. The same seed does the same things.</summary>
public sealed class Monkey(Player player, int seed)
{
    /// <summary>
    /// Every choice draws from this one generator, so adding, removing or reordering a draw changes
    /// what a given seed does from there on.
    /// </summary>
    private readonly Random random = new(seed);

    /// <summary>
    /// The fault habit casts 0 to 2, which gives NeverArrives, AnswerIsLost or ServerError;
    /// reordering the Fault enum would change that choice.
    /// </summary>
    public void Run(int steps)
    {
        (int Weight, Action Do)[] habits =
        [
            (430, () => player.Tap(Target())),
            (160, () => player.Tap(Anywhere())),
            (70, DoubleTap),
            (90, () => player.Drag(Target(), Anywhere(), frames: random.Next(1, 12), flings: true)),
            (30, () => player.Wheel(Anywhere(), random.Next(-4, 5))),
            (170, () => player.Wait(random.NextDouble() * 1.5)),
            (30, () => player.Type("Moth")),
            (12, LookAway),
            (8, () => Screen.SetAspect(0.462f + random.NextSingle() * 0.187f)),
            (12, () => player.Network.FailNext("/", (Fault)random.Next(3))),
            (3, () => player.Network.IsOffline = true),
            (2, () => player.Skip(TimeSpan.FromHours(random.Next(1, 30)))),
            (2, player.Restart),
        ];
        // Puts each action in as often as its weight. The weights add up to 1019, so a tap on a
        // target has 430 chances in 1019, about 42 percent.
        Action[] lots = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Do, habit.Weight))];
        for (var step = 0; step < steps; step++)
        {
            random.GetItems(lots, 1)[0]();
            // Once offline, each step has one chance in 12 of ending it. The &= does not
            // short-circuit, so a number is drawn even while online.
            player.Network.IsOffline &= random.Next(12) > 0;
            if (player.App.IsQuitRequested)
            {
                player.Restart();
            }
        }

        // Faults must go first, or a planned one or the offline state could itself keep the screen
        // from answering.
        player.Network.Mend();
        player.Until(Answers, seconds: 60, "a screen that answers");
    }

    /// <summary>The controls are on, nothing is busy, and there is one to press.</summary>
    private bool Answers() =>
        (!SharedLoadingOverlay.IsEnabled && Controls().Any(control => Pointer.IsUiEnabled || control is Button { IgnoresUiSwitch: true }))
        || (SceneFactory.IsSceneActive(SceneType.Story) && Pointer.IsUiEnabled);

    /// <summary>The buttons and text fields that a tap on their middle would reach.</summary>
    private List<Component> Controls() =>
    [
        .. player.App.Scenes.FindAll<Component>(includeInactive: false).Where(control =>
            control is Button { Interactable: true } or TextField
            && Screen.SafeArea.Contains(control.Node.ScreenRect.Center)
            && Pointer.NodeAt(control.Node.ScreenRect.Center)?.FindInParents<IPointerHandler>() == control),
    ];

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    /// <summary>
    /// The list is built once and kept, so the index is drawn from the same controls it is applied
    /// to. With no control to reach, any point will do.
    /// </summary>
    private Vector2 Target() => Controls() is [_, ..] controls ? controls[random.Next(controls.Count)].Node.ScreenRect.Center : Anywhere();

    private void DoubleTap()
    {
        // Chosen once, so the second tap lands on the same point even if the first has changed the
        // screen.
        var target = Target();
        player.Tap(target);
        player.Tap(target);
    }

    private void LookAway()
    {
        // Half the time the app only loses focus; otherwise it is paused as well. Focus goes first
        // and comes back last, around the pause.
        var isMinimised = random.Next(2) == 0;
        player.App.SetFocus(false);
        player.App.SetPaused(isMinimised);
        player.Wait(random.NextDouble());
        player.App.SetPaused(false);
        player.App.SetFocus(true);
    }
}
