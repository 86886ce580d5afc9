using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The street of Yunshui, where the player talks to the locals one at a time. Every villager but the schoolteacher answers with
/// the next of the refusals, in the order they are asked, and fades away; the schoolteacher, who is last of the list, answers
/// with line 0, and that ends the scene. A villager who has talked takes no more taps, even while fading. The bubble's tail points
/// at whoever was asked, and the next may be asked only once the last has gone.
/// </summary>
public sealed partial class Scene506Behaviour : MiniGameScene
{
    private const float FadeSeconds = 0.5f;

    private readonly List<Piece> villagers = [];
    private int villagersLeft;

    /// <summary>The people in the street; the last of them is the schoolteacher, who helps.</summary>
    public IReadOnlyList<Piece> Villagers => villagers;

    public Piece Helper => villagers[^1];

    /// <summary>Whether a villager may still be asked.</summary>
    public static bool CanAsk(Piece villager) => villager.Area.Enabled;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        villagersLeft = 0;
        await PlayGameAsync(_.GetString("Talk to the locals"), () => OnDown(OnFingerDown), withSkip: false);
    }

    private void OnFingerDown(Finger finger)
    {
        if (Piece.Under(finger, villagers) is not { } villager)
        {
            PlayIncorrectTapEffect();
            return;
        }

        // Once asked, asked: a second tap while the first answer fades would take the next villager's line.
        villager.Area.Enabled = false;
        Lock(() => TalkToVillager(villager));
    }

    private async Task TalkToVillager(Piece villager)
    {
        if (villager == Helper)
        {
            // The last of the locals is talked to: the task goes before she answers.
            InteractiveInfo.Close();
            await SpeakAsync(villager, 0);
            Complete();
            return;
        }

        villagersLeft++;
        await SpeakAsync(villager, villagersLeft);
        await PlayTween(villager.Picture.TweenAlpha(0, FadeSeconds));
        villager.Node.SetActive(false);
    }

    // The line hangs from the one who was asked, so that its tail shows who says it.
    private async Task SpeakAsync(Piece villager, int line)
    {
        var key = Script.Replicas.ElementAtOrDefault(line) is { } replica ? Script.FindTitle(replica)?.Key : null;
        var anchor = new Node(StageSet.AnchorName(key ?? "")).Tagged(StageSet.AnchorTag).At(villager.Node.LocalPosition.X, BubbleY);
        street.Add(anchor);
        try
        {
            await PlayReplicaAtIndexAsync(line);
        }
        finally
        {
            anchor.Destroy();
        }
    }
}
