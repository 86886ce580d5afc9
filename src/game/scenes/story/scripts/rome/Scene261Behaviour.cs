namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Three knocks on the pharmacy's side door, where the brass is worn by knuckles. A press while a knock still sounds starts another,
/// and every knock that has sounded counts.
/// </summary>
public sealed class Scene261Behaviour : MiniGameScene
{
    private const int KnocksRequired = 3;
    private const int KnockerOrder = 2;
    private const float StepAside = 1.4f;
    private const string ClosedDoor = "side-door";
    private const string OpenedDoor = "side-door-open";

    private int knocksCount;
    private int knocksSounding;

    public Piece Knocker { get; private set; } = null!;

    /// <summary>Whether a knock is still sounding; a press now starts it again, and it counts once it has sounded out.</summary>
    public bool IsKnocking => knocksSounding > 0;

    // Above the handle of the door, which is a prop of the screenplay: in front of it.
    protected override Node Template() =>
        new Node().With(Knocker = new Piece("knock-plate", margin: 0.5f).At(0.62f, -0.6f).InOrder(KnockerOrder));

    protected override void OnBeforePlay()
    {
        knocksCount = 0;
        Stage.Actor(OpenedDoor).Node.SetActive(false);
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (Player.Playback.ActionsEnabled)
        {
            // The two of them stand aside from the door, so that the plate and the hand over it are on the door and not on a face.
            await StepApartAsync(StepAside);
            await PlayGameAsync(_.GetString("Knock at the door"), withSkip: false, start: () =>
            {
                PointAt(Knocker.Node);
                OnPick([Knocker], knocker => Knock().Forget());
            });
        }

        Knocker.Node.SetActive(false);
        Stage.Actor(ClosedDoor).Node.SetActive(false);
        Stage.Actor(OpenedDoor).Node.SetActive(true);
        await PlayReplicasFromIndexAsync(0);
    }

    private async Task Knock()
    {
        HideHint();
        knocksSounding++;
        try
        {
            await PlayAssetAtIndexAsync(0, accelerateLock: true);
        }
        finally
        {
            knocksSounding--;
        }

        if (++knocksCount >= KnocksRequired)
        {
            Complete();
        }
        else if (IsGameRunning)
        {
            Hint(Knocker.Node);
        }
    }
}
