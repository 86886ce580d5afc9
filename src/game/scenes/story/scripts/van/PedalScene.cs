namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The cab of the van: the road above, and below it the pedals, of which the player presses one.</summary>
public abstract partial class PedalScene : MiniGameScene
{
    protected const string Gas = "Gas";
    protected const string Stop = "Stop";
    protected const string Panic = "Panic";
    protected const string Skid = "Skid";

    private const string Idle = "Idle";

    public Piece Pedal { get; private set; } = null!;

    /// <summary>Whether the scene's pedal is the brake, rather than the gas.</summary>
    protected abstract bool IsBraking { get; }

    /// <summary>Moves the road, the wheel and the needle.</summary>
    private Animator TopAnimator { get; } = new();

    /// <summary>Moves the boot and the pedal.</summary>
    private Animator BottomAnimator { get; } = new();

    /// <summary>Waits for one press of the pedal, and then until the van has begun to answer it.</summary>
    /// <param name="foot">The trigger of the foot's move.</param>
    /// <param name="van">The trigger of the van's answer, if it gives one.</param>
    protected Task RequestPushPedalAsync(string task, string foot, string? van = null) =>
        PlayGameAsync(task, withSkip: false, start: () =>
        {
            PointAt(Pedal);
            OnPick([Pedal], pedal => Lock(() => Push(foot, van)));
        });

    /// <summary>Plays a sound that ends with the scene.</summary>
    protected void PlayVanSound(string name) => Node.AddComponent(new AudioSource(Clip(name))).Play();

    private async Task Push(string foot, string? van)
    {
        HideHint();
        BottomAnimator.SetTrigger(foot);
        if (van is not null)
        {
            TopAnimator.SetTrigger(van);
            await Next(Observable.EveryUpdate().Where(frame => TopAnimator.IsInTransition($"{Idle} -> {van}")));
        }

        Complete();
    }
}
