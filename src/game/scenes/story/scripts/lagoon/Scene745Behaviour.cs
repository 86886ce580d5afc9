using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Tamsel paints the household's black gondola on a white mask to pass the water gate. The pen scratches for as long as a finger is
/// down, one stroke of sound after another; a finger off the mask is a wrong touch once each time it goes down there or strays off.
/// There is no skip, and the riddles switch does not spare it: the boatmen only let a painted mask through.
/// </summary>
public sealed class Scene745Behaviour : MiniGameScene
{
    private const float CompletePercent = 40;
    private const float MaskY = 0.6f;
    private const float MaskScale = 1.5f;
    private const double PenSeconds = 0.3;
    private const float BubbleY = 6.4f;

    private DrawableBehaviour drawableBehaviour = null!;
    private bool isLock;

    /// <summary>The white that the player paints over: for a test.</summary>
    public DrawableBehaviour Paint => drawableBehaviour;

    /// <summary>How many strokes of the pen have sounded: for a test.</summary>
    public int PenStrokes { get; private set; }

    protected override Node Template() => new Node().With(CloseUp.Of(
        CloseUp.Prop("lagoon/mask-gondola"),
        drawableBehaviour = new(Sprite.Load(Stock.Prop("lagoon/mask-white")), CompletePercent) { BrushSize = 90 })
        .At(0, MaskY).Scaled(MaskScale));

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayGameAsync(_.GetString("Paint the gondola on the mask"), () =>
        {
            OnHeld(_ => ScratchAsync().Forget());
            Game.Add(Disposable.Create(drawableBehaviour.Stop));
            CompleteWhen(drawableBehaviour.RequestInteractionAsync(null, () => PlayIncorrectTapEffect()));
        }, withSkip: false);
        await PlayAssetAtIndexAsync(0);

        // Over the mask, so that the boatman who nods at it stands clear in his gondola below.
        PlaceBubble(BubbleY);
        await PlayReplicasFromIndexAsync(0);
    }

    private async Task ScratchAsync()
    {
        if (isLock)
        {
            return;
        }

        isLock = true;
        PenStrokes++;
        var pen = Clip("pencil");
        PlayAudioClip(pen);
        try
        {
            await ClockWait(pen?.Length.TotalSeconds ?? PenSeconds);
        }
        finally
        {
            isLock = false;
        }
    }
}
