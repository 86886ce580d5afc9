/*
 * Shows an open suitcase and five things to drag into it. Template builds them as an inactive
 * close-up and hands the same five renderers to the riddle. The script plays the asset and the
 * lines, reveals the close-up and, if riddles are on, runs the game until the riddle's task ends.
 */
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel packs her suitcase.</summary>
public sealed class Scene13Behaviour : MiniGameScene
{
    private DragAndDropRiddleBehaviourV2 riddleBehaviour = null!;
    private Node targetsObject = null!;
    private Collider incorrectArea = null!;

    protected override Node Template()
    {
        SpriteRenderer[] things =
        [
            CloseUp.Prop("sun-hat").At(-2.2f, -1.1f),
            CloseUp.Prop("passport").At(0.9f, -1.2f).Rotated(-8),
            CloseUp.Prop("travel-diary").At(3, -1.4f).Rotated(5),
            CloseUp.Prop("photo-camera").At(-2.3f, -3.5f),
            CloseUp.Prop("scarf").At(1.6f, -3.7f),
        ];
        var suitcase = CloseUp.Prop("open-suitcase").At(0, 0.6f).Having(incorrectArea = new BoxCollider(10, 12));
        // Only the close-up starts inactive; the riddle sits beside it under the root and is not
        // switched off with it.
        return new Node().With(
            targetsObject = CloseUp.Of(suitcase).With(things).Inactive(),
            riddleBehaviour = new([.. things.Select(thing => Draggable.Of(thing))]));
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(0);
        // Comes before the riddle check, so the packed scene is shown even when there is nothing
        // to play.
        targetsObject.SetActive(true);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(_.GetString("Drag the items into the suitcase"), StartPacking, withSkip: false);
        }
    }

    private void StartPacking()
    {
        OnDown(finger =>
        {
            // A press outside the suitcase's collider gets no wrong-tap effect.
            if (incorrectArea.Contains(finger.WorldPosition))
            {
                PlayIncorrectTapEffect();
            }
        });
        // The riddle's own task ends the game; the callback only adds the sound.
        CompleteWhen(riddleBehaviour.RequestInteractionAsync(() => PlayAudioClip(Clip("put-down"))));
    }
}
