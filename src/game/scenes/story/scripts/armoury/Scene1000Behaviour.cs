using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The Royal Armoury by its exit signs, too long to see whole: the player drags the view along the vault for the way out, which
/// is the tapestry that a draught moves at the far end. Every miss, on the panel too, is answered with Tamsel's remark. Once it is
/// found, or with riddles off at once, the three of them walk down to the end wall and the view goes with them, so that Dorran's
/// "that tapestry" and Tamsel's "stone behind it" are said in front of it; the tapestry is drawn aside on its pole before the stone
/// is spoken of.
/// </summary>
public sealed partial class Scene1000Behaviour : SearchScene
{
    private const int MissLine = 2;
    private const float WalkSeconds = 1.4f;
    private const float DrawSeconds = 0.8f;
    private const float BubbleOverHeads = 3.4f;
    private const float BubbleOverSlab = 5f;

    // Once the tapestry is drawn aside, the three of them step back from the slab so that its tree and shields are seen, Jack, who
    // stands before it, the furthest; the view widens to keep Dorran, at its edge, whole.
    private static readonly float[] StepBack = [2.1f, 1.5f, 0.9f];
    private const float Widening = 1.12f;

    // How far the three of them walk towards the end wall, and where the view's middle goes with them, as far as the place allows.
    private const float Walk = -3.4f;
    private static readonly string[] Party = ["jack", "tamsel", "dorran"];

    public override Piece Wanted => hanging;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        lookAround.Node.SetActive(false);
        await PlayReplicaAtIndexAsync(0);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(_.GetString("Look around the armoury for a way out"), keepsPanel: true, start: () =>
            {
                lookAround.Node.SetActive(true);
                lookAround.Begin(() => IsInteractiveOn);
                On(Pointer.Tap, OnFingerTap);
            });
            lookAround.Node.SetActive(false);
            await PlayCompleteRiddleLayoutAsync();
        }

        await WalkToTheEndWallAsync();

        // Above their heads, as high as the vault allows, over the armour rather than the tapestry at the end of the wall.
        PlaceBubbles(BubbleOverHeads);
        await PlayReplicaAtIndexAsync(1);
        await DrawTheTapestryAsideAsync();
        await StepBackFromTheSlabAsync();

        // Higher still, under the task panel, so that the branches and their shields show beside it.
        PlaceBubbles(BubbleOverSlab);
        await PlayReplicaAtIndexAsync(MissLine + 1);
    }

    // From wherever the player looked, the view goes to the end wall as the three of them walk up to it.
    private Task WalkToTheEndWallAsync()
    {
        var lens = Stage.Camera.Lens;
        var frame = new Vector2(MathF.Max(Walk, -StageCamera.RoomFor(lens.Size).X), 0);
        return Task.WhenAll(
            [
                PlayTween(lens.Node.TweenLocalPosition(frame, WalkSeconds).Ease(Ease.InOutSine)),
                .. Party.Select(name => Stage.Actor(name).Node).Select(person =>
                    PlayTween(person.TweenLocalX(person.LocalPosition.X + Walk, WalkSeconds).Ease(Ease.InOutSine))),
            ]);
    }

    private Task StepBackFromTheSlabAsync()
    {
        var lens = Stage.Camera.Lens;
        var size = MathF.Min(lens.Size * Widening, StageCamera.RoomFor(0).Y);
        // The wider view may not show past the top or the foot of the vault either.
        var room = StageCamera.RoomFor(size);
        var above = Stage.Camera.Node.LocalPosition.Y;
        var frame = new Vector2(MathF.Max(Walk, -room.X), MathF.Min(lens.Node.LocalPosition.Y, room.Y - above));
        var seconds = WalkSeconds / 2;
        return Task.WhenAll(
            [
                PlayTween(lens.TweenSize(size, seconds).Ease(Ease.InOutSine)),
                PlayTween(lens.Node.TweenLocalPosition(frame, seconds).Ease(Ease.InOutSine)),
                .. Party.Select(name => Stage.Actor(name).Node).Select((person, i) =>
                    PlayTween(person.TweenLocalX(person.LocalPosition.X + StepBack[i], seconds).Ease(Ease.InOutSine))),
            ]);
    }

    // Gathered at the left end of its pole, off the slab.
    private Task DrawTheTapestryAsideAsync()
    {
        var node = hanging.Node;
        node.KillTweens();
        var width = hanging.Picture.Bounds.Width / node.Scale.X;
        return Task.WhenAll(
            PlayTween(node.TweenScaleX(GatheredScale, DrawSeconds).Ease(Ease.OutCubic)),
            PlayTween(node.TweenLocalX(node.LocalPosition.X - ((1 - GatheredScale) * width / 2), DrawSeconds).Ease(Ease.OutCubic)));
    }

    private void OnFingerTap(Finger finger)
    {
        if (hanging.Area.Contains(finger.WorldPosition))
        {
            PlayAudioClip(Clip("correct"));
            Complete();
        }
        else
        {
            Remark(MissLine);
        }
    }
}
