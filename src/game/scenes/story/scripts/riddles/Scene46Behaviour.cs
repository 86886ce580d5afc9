/*
 * Tears a photograph into four scraps for the player to drag back together. Template hands them to
 * the riddle in tray order, and the script runs the game only with riddles on; otherwise it just
 * starts the audio.
 */
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Tamsel pieces a torn photograph together.</summary>
public sealed class Scene46Behaviour : MiniGameScene
{
    /// <summary>
    /// Indexes into the scraps, which come row by row: 0 and 1 are the top pair, and 3, at the
    /// bottom right, leads.
    /// </summary>
    private static readonly int[] TrayOrder = [3, 0, 2, 1];

    private DragAndDropRiddleBehaviourV2 riddleBehaviour = null!;

    protected override Node Template()
    {
        // The array matters: Scraps.Of is lazy, and a second pass over it would tear new pieces
        // that are not the ones on the stage.
        var scraps = Scraps.Of(Sprite.Load(Stock.Prop("photograph")), width: 1000, columns: 2, rows: 2).ToArray();
        return new Node().With(
            CloseUp.Of(new Node().At(0, 1.5f).With(scraps)),
            riddleBehaviour = new([.. TrayOrder.Select(index => Draggable.Of(scraps[index]))]));
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(task: null, () =>
            {
                On(Pointer.Down.Where(finger => !finger.IsOverUi), finger => PlayIncorrectTapEffect());
                CompleteWhen(riddleBehaviour.RequestInteractionAsync());
            });
        }
    }
}
