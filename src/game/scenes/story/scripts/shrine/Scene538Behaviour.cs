namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// One day and three messages, all the same: at the shrine with Nancy, at Chengdu's airport with Dorran, at home with Jill. The message
/// hangs in the world above Tamsel; the place behind her changes under it, and whoever stands beside her changes with the place.
/// </summary>
public sealed class Scene538Behaviour : SceneBehaviour
{
    private const float AnimationSwitchSpeed = 2;
    private const float FadeSeconds = 1;

    // Behind the cast, in front of the place.
    private const int BackdropOrder = -50;

    private SpriteRenderer[] backgrounds = [];
    private Label messageText = null!;
    private Skeleton[] talkAnimations = [];

    /// <summary>The message as it stands in the world: for a test.</summary>
    public Label MessageText => messageText;

    protected override Node Template()
    {
        var village = Stage.Node.Find("far")!.Get<SpriteRenderer>()!;
        backgrounds = [village, Backdrop("shrine/chengdu-gate"), Backdrop("shrine/home-window")];
        messageText = Piece.Lettering(Look.Text("", 44, 560).Tinted(Palette.Ink)).At(0.5f, 8.35f);
        var friend = Stage.Cast[^1];
        talkAnimations = [friend, .. Stage.Wheel.Select(other => other.StandIn(friend))];
        return new Node().With(backgrounds[1], backgrounds[2], Piece.Art("shrine/message-card").At(0, 8.4f).InOrder(2), messageText.InOrder(3));
    }

    protected override async Task PlayScriptAsync()
    {
        messageText.Text = _.GetString("Go home, now. Your help needed.");
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 10);
        backgrounds[1].TweenAlpha(1, FadeSeconds).Forget();
        await SkeletonSwitchAnimation.SwitchAsync(talkAnimations[0], talkAnimations[1], AnimationSwitchSpeed).WaitAsync(Ended);
        await PlayReplicasAsync(11, 14);
        backgrounds[2].TweenAlpha(1, FadeSeconds).Forget();
        await SkeletonSwitchAnimation.SwitchAsync(talkAnimations[1], talkAnimations[2], AnimationSwitchSpeed).WaitAsync(Ended);
        await PlayAssetAtIndexAsync(0, accelerateLock: true);
        await PlayReplicasFromIndexAsync(15);
    }

    private static SpriteRenderer Backdrop(string prop)
    {
        var backdrop = Piece.Art(prop).InOrder(BackdropOrder);
        backdrop.Alpha = 0;
        return backdrop;
    }
}
