namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The room where Olivia was kept. The player drags about it for the three things on the checklist; each that is found is struck
/// through, with what it tells. A tap on nothing earns a remark, then the wrong-tap effect.
/// </summary>
public sealed partial class Scene306Behaviour : SearchScene
{
    public const string CupsKey = "Cups";
    public const string ScarfKey = "Scarf";
    public const string BloodKey = "Blood";

    private readonly List<Evidence> evidence = [];
    private LookAround lookAround = null!;
    private Node checklist = null!;
    private bool isPressedWhileBusy;

    /// <summary>The first piece of evidence that is still to be found.</summary>
    public override Piece Wanted => evidence.First(item => !item.IsFound).Piece;

    public IReadOnlyList<Evidence> Items => evidence;

    protected override async Task PlayScriptAsync()
    {
        evidence.ForEach(item => item.Reset());
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        if (Player.Playback.RiddlesEnabled)
        {
            checklist.SetActive(true);
            await PlayGameAsync(_.GetString("Find some evidence"), withSkip: false, start: () =>
            {
                lookAround.Node.SetActive(true);
                lookAround.Begin(() => IsInteractiveOn);
                Pointer.Down.Subscribe(finger => isPressedWhileBusy = !IsInteractiveOn).AddTo(Game);
                OnTap(OnFingerTap);
            });
            lookAround.Node.SetActive(false);
            await PlayDelay(2);
            await PlayCompleteRiddleLayoutAsync();
        }

        checklist.SetActive(false);
    }

    /// <summary>Judges a touched thing by its name: the first of cups, scarf and blood that the name holds.</summary>
    public bool CheckItem(string name)
    {
        if (evidence.FirstOrDefault(item => name.Contains(item.Key, StringComparison.Ordinal)) is not { } found)
        {
            return false;
        }

        found.MarkFound();
        if (evidence.All(item => item.IsFound))
        {
            Complete();
        }

        return true;
    }

    // The tap that sends a remark away is not a new tap on the room.
    private void OnFingerTap(Finger finger)
    {
        if (isPressedWhileBusy)
        {
            return;
        }

        if (evidence.FirstOrDefault(item => item.Piece.Area.Contains(finger.WorldPosition)) is { } item)
        {
            PlayAudioClip(Clip("correct"));
            CheckItem(item.Piece.Node.Name);
        }
        else
        {
            Lock(async () =>
            {
                await PlayReplicaWithTimerAsync(0, 2);
                PlayIncorrectTapEffect();
            });
        }
    }
}
