namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The workshop door of the squero, barred from inside: the player looks about the yard and taps things, and each plays its own
/// piece of the story. The script knows the things only by their names; which of them can be tapped is the yard's business, as its
/// animations bring them out. The last piece takes the task away and opens the door before she says that it is only a door.
/// </summary>
public sealed partial class Scene723Behaviour : MiniGameScene
{
    public const string Last = "Phase_3_3";
    public const string Other = "Other";

    private const double RemarkSeconds = 2;

    protected override async Task PlayScriptAsync()
    {
        PlaysOnSomeRuns(1, 2);
        PlayBackgroundAudioAtIndex(0);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayReplicaAtIndexAsync(0);
        lookAround.Node.SetActive(true);
        lookAround.Begin(() => IsInteractiveOn);
        await PlayGameAsync(_.GetString("Find out how to open the door"), () =>
        {
            HintOn("Phase_1");
            OnDown(OnFingerDown);
        });
        lookAround.Node.SetActive(false);
    }

    private void OnFingerDown(Finger finger)
    {
        if (Spots.FirstOrDefault(spot => spot.IsRunning && spot.Contains(finger.WorldPosition)) is { } spot)
        {
            ApplyHit(spot.Node.Name, finger.IsOverUi);
        }
    }

    /// <summary>Plays the piece of one thing; taps meanwhile are dropped and the view stays put.</summary>
    private void ApplyHit(string name, bool isOverUi)
    {
        HideHint();
        if (name == Other)
        {
            if (!isOverUi)
            {
                PlayIncorrectTapEffect();
            }

            PlayReplicaWithTimerAsync(18, RemarkSeconds).Forget();
            return;
        }

        Lock(() => PlayPhase(name));
    }

    private async Task PlayPhase(string name)
    {
        switch (name)
        {
            case "Phase_1":
                await Asset(0);
                break;
            case "Phase_1_1":
                await PlayReplicaAtIndexAsync(1);
                await Asset(1);
                break;
            case "Phase_1_2":
                await PlayReplicaAtIndexAsync(2);
                await Asset(2);
                break;
            case "Phase_1_3":
                await PlayReplicasAsync(3, 4);
                await Asset(3);
                HintOn("Phase_2");
                break;
            case "Phase_2":
                await PlayReplicaAtIndexAsync(5);
                await Asset(4);
                await PlayReplicaAtIndexAsync(6);
                break;
            case "Phase_2_0":
                await PlayReplicaAtIndexAsync(7);
                await PlayReplicaAtIndexAsync(6);
                break;
            case "Phase_2_1":
                await PlayReplicaAtIndexAsync(8);
                await Asset(5);
                HintOn("Phase_3");
                break;
            case "Phase_3":
                await Asset(6);
                break;
            case "Phase_3_1":
                await Asset(7);
                await PlayReplicasAsync(9, 11);
                break;
            case "Phase_3_2":
                // The forcola in her hand, Jack's warning, and then it goes through the gap.
                await PlayReplicaAtIndexAsync(12);
                await PlayReplicasAsync(14, 16);
                await Asset(8);
                await PlayReplicaAtIndexAsync(13);
                break;
            case Last:
                // The door is free: the task goes, the door swings open, and then she says so.
                InteractiveInfo.Close();
                await Asset(9);
                await PlayReplicaAtIndexAsync(17);
                Complete();
                break;
        }
    }

    // A timeline, and then the things that it brings out or puts away in the yard.
    private async Task Asset(int index)
    {
        await PlayAssetAtIndexAsync(index);
        foreach (var (name, shows) in Reveals[index])
        {
            Spot(name).Enabled = shows;
        }
    }

    private void HintOn(string name)
    {
        if (Spot(name) is { IsRunning: true } spot)
        {
            Hint(spot.Node);
        }
    }

    private Collider Spot(string name) => Spots.First(spot => spot.Node.Name == name);
}
