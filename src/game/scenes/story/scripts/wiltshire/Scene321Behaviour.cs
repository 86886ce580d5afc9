namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The stone in the barrow, carved with the keepers' signs. Every pressed sign flashes; only the one that stands for all seven
/// keepers at once, the ring of seven, turns the stone.
/// </summary>
public sealed partial class Scene321Behaviour : MiniGameScene
{
    public const string TargetName = "Shape 17";
    private const float FadeDuration = 0.25f;

    private readonly List<Piece> shapes = [];

    public IReadOnlyList<Piece> Shapes => shapes;

    public Piece Target => shapes.Single(shape => shape.Node.Name == TargetName);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayGameAsync(_.GetString("Open the door"), () => OnDown(OnFingerDown));
        await PlayCompleteRiddleLayoutAsync();
    }

    private void OnFingerDown(Finger finger)
    {
        if (Piece.Under(finger, shapes) is not { } shape)
        {
            PlayIncorrectTapEffect();
            return;
        }

        PlayAudioClip(Clip("pick-up"));
        CheckStone(shape).Forget();
    }

    private async Task CheckStone(Piece shape)
    {
        var glow = shape.Picture.Node.Find("Glow")!.Get<SpriteRenderer>()!;
        var flash = Flash();
        if (shape.Node.Name == TargetName)
        {
            Complete();
            return;
        }

        await flash;
        await PlayReplicaWithTimerAsync(0, 2);

        async Task Flash()
        {
            await PlayTween(glow.TweenAlpha(1, FadeDuration));
            await PlayTween(glow.TweenAlpha(0, FadeDuration));
        }
    }
}
