namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The floor of the shrine: the player lifts its flagstones one by one. When only one is left, Tamsel knows that it is the one that
/// rang hollow, and only then can it be lifted: under it is the hollow. Each release of a finger is judged once, in the frame
/// in which it happens.
/// </summary>
public sealed partial class Scene512Behaviour : MiniGameScene
{
    /// <summary>The stone with the bat under it.</summary>
    public const string BatStoneName = "Stone1";

    private const int WrongStoneRemark = 3;
    private const double PauseSeconds = 2;
    private const double BatDelay = 1;

    private readonly List<Stone> stoneDirectors = [];
    private List<Stone> items = [];
    private Collider targetCollider = null!;

    /// <summary>The stones still to be lifted, in the order of the floor.</summary>
    public IReadOnlyList<Stone> Remaining => items;

    /// <summary>How many releases have been judged: for a test.</summary>
    public int Judged { get; private set; }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        items = stoneDirectors;
        targetCollider.Enabled = false;
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, 1);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        InteractiveInfo.Initialize(_.GetString("Tap to find something interesting"));
        await PlayGameAsync(null, () => OnUp(OnRelease));

        // Nothing is left to find among the loose stones, so the task goes before Tamsel stops to listen.
        InteractiveInfo.Close();
        await ClockWait(PauseSeconds);
        await PlayReplicaAtIndexAsync(2);
        InteractiveInfo.Initialize(_.GetString("There must be a space under the floor"));
        await PlayGameAsync(null, () =>
        {
            targetCollider.Enabled = true;
            OnUp(OnRelease);
        });
    }

    // A release over nothing of the floor is a wrong tap; over a collider, that collider's stone is judged.
    private void OnRelease(Finger finger)
    {
        Judged++;
        if (Collider.AllAt(finger.WorldPosition).FirstOrDefault(hit => hit.Node.IsWithin(Node)) is not { } hit)
        {
            PlayIncorrectTapEffect();
            return;
        }

        CheckItem(hit.Node.Name);
    }

    private void CheckItem(string name)
    {
        if (items.FirstOrDefault(stone => stone.Name == name) is not { } stone)
        {
            if (items.Count == 1)
            {
                Remark(WrongStoneRemark);
            }

            return;
        }

        PlayAudioClip(Clip("stone-slide"));
        stone.Lift().Forget();
        items.Remove(stone);
        if (items.Count == 1)
        {
            Complete();
        }
        else if (items.Count == 0)
        {
            Lock(async () =>
            {
                await PlayDelay(stone.Duration);
                Complete();
            });
        }

        if (name == BatStoneName)
        {
            FlyOut().Forget();
        }
    }

    private async Task FlyOut()
    {
        await PlayDelay(BatDelay);
        PlayAudioClip(Clip("wings"));
        await FlyBatAsync();
    }
}
