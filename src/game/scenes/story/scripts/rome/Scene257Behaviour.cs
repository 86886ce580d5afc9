/*
 * Plays the scene from the opening line through the drag of the key to the carving's lighting up
 * and the closing lines. RenderSuccess runs whether or not riddles are enabled, so without the
 * game the key glides to the nose by itself. It needs the riddle and the tweens that Template has
 * stored.
 */
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The bull's key goes into the bull's nose. Then the carving warms in the candlelight, and its eyes catch fire.</summary>
public sealed partial class Scene257Behaviour : MiniGameScene
{
    private const float Distance = 0.5f;

    public AimAtRiddleBehaviour Riddle { get; private set; } = null!;

    private List<ColorTweenerBehaviour> Step1Animations { get; } = [];

    private List<ColorTweenerBehaviour> Step2Animations { get; } = [];

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicaAtIndexAsync(0);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(_.GetString("Drag the key to the bull's nose"), withSkip: false, start: () =>
            {
                PointAt(Riddle.SourceObject);
                OnDown(finger => HideHint());
                CompleteWhen(Riddle, Distance, onIncorrectTapEffect: () => PlayIncorrectTapEffect());
            });
        }

        await RenderSuccess();
        await PlayReplicasFromIndexAsync(1);
    }

    private async Task RenderSuccess()
    {
        // Awaited so that the sound and the colours start only when the glide is over.
        await PlayTween(Riddle.GlideToTarget());
        PlayAudioClip(Clip("rotate"));
        Step1Animations.ForEach(tween => tween.Animate());
        // The tweens are not awaited, so the closing lines can begin while the glow is still
        // rising.
        Step2Animations.ForEach(tween => tween.Animate());
    }
}
