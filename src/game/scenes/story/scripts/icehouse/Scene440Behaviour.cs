using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Back at the ice house with the privateer's keys: the player drags them from the tray into the lock, the door swings in, and then
/// takes the two things that wait inside. Neither game can be skipped. A touch beside the tray in the first game, and in the
/// second a release on the lock or on nothing, is a wrong move.
/// </summary>
public sealed partial class Scene440Behaviour : MiniGameScene
{
    /// <summary>The name of the lock, the one thing in the second game that is not to be taken.</summary>
    public const string KeyName = "KeyTarget";

    private const int CompleteItemCount = 2;
    private const double ClosingDelay = 0.5;

    private readonly List<Piece> items = [];
    private DragAndDropRiddleBehaviourV2 riddleBehaviour = null!;
    private Piece keyTarget = null!;
    private Node itemsParent = null!;
    private int completeStep;

    /// <summary>What waits behind the door, in the order in which the hint points at it.</summary>
    public IReadOnlyList<Piece> Items => items;

    public Piece KeyLock => keyTarget;

    public int TakenCount => completeStep;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayGameAsync(_.GetString("Open the door"), () =>
        {
            Hint(keyTarget.Node);
            OnDown(OnFingerDown);
            CompleteWhen(riddleBehaviour.RequestInteractionAsync());
        }, withSkip: false);
        PlayAudioClip(Clip("lock"));
        riddleBehaviour.Close();
        await PlayAssetAtIndexAsync(0);

        itemsParent.SetActive(true);
        await PlayGameAsync(_.GetString("Take the items"), () =>
        {
            completeStep = 0;
            HintNext();
            OnUp(OnFingerUp);
        }, withSkip: false);
        await PlayDelay(ClosingDelay);
    }

    // In the first game the tray is the only thing to touch.
    private void OnFingerDown(Finger finger)
    {
        if (!finger.IsOverUi && GameIndex == 0)
        {
            PlayIncorrectTapEffect();
        }
    }

    private void OnFingerUp(Finger finger)
    {
        if (finger.IsOverUi)
        {
            return;
        }

        var hit = Collider.AllAt(finger.WorldPosition).FirstOrDefault(collider => collider.Node.IsWithin(Node));
        if (hit is not null && hit.Node.Name != KeyName && items.FirstOrDefault(item => item.Area == hit) is { } item)
        {
            CheckComplete(item);
        }
        else
        {
            PlayIncorrectTapEffect();
        }
    }

    private void CheckComplete(Piece item)
    {
        item.Node.SetActive(false);
        PlayAudioClip(Clip("pick-up"));
        if (++completeStep >= CompleteItemCount)
        {
            Complete();
            return;
        }

        HintNext();
    }

    private void HintNext()
    {
        if (items.FirstOrDefault(item => item.Node.IsActiveInScene) is { } next)
        {
            Hint(next.Node);
        }
    }
}
