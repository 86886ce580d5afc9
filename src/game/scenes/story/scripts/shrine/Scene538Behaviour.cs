namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// One day and three messages, all the same: at the shrine with Nancy, at Chengdu's airport with Dorran, at home with Jill. The message
/// hangs in the world above Tamsel from the moment her phone buzzes until she has read it out, and is gone for the farewells; in each
/// place it comes again as she says it has.
/// </summary>
public sealed class Scene538Behaviour : SceneBehaviour
{
    private const float AnimationSwitchSpeed = 2;
    private const float FadeSeconds = 1;

    // Behind the cast, in front of the place.
    private const int BackdropOrder = -50;

    // The line "here's the photograph she asked for", with which Tamsel holds the print out to Nancy.
    private const int Photograph = 3;
    private const int PhotographShown = 1;
    private const int PhotographPutAway = 2;

    // The line "Your phone is buzzing", with which the message comes; "It came again", at the airport; "Third time", at home.
    private const int Buzzing = 4;
    private const int CameAgain = 12;
    private const int ThirdTime = 16;
    private const float PopSeconds = 0.3f;

    private SpriteRenderer[] backgrounds = [];
    private Label messageText = null!;
    private Node message = null!;
    private Skeleton[] talkAnimations = [];

    /// <summary>The message as it stands in the world: for a test.</summary>
    public Label MessageText => messageText;

    /// <summary>Whether the message is up.</summary>
    public bool IsMessageShown => message.IsActiveInScene;

    protected override Node Template()
    {
        var village = Stage.Node.Find("far")!.Get<SpriteRenderer>()!;
        backgrounds = [village, Backdrop("shrine/chengdu-gate"), Backdrop("shrine/home-window")];
        messageText = Piece.Lettering(Look.Text("", 44, 560).Tinted(Palette.Ink)).At(0.5f, -0.05f);
        var friend = Stage.Cast[^1];
        talkAnimations = [friend, .. Stage.Wheel.Select(other => other.StandIn(friend))];
        message = new Node("Message").At(0, 8.4f).With(Piece.Art("shrine/message-card").InOrder(2), messageText.InOrder(3)).Inactive();
        return new Node().With(backgrounds[1], backgrounds[2], message);
    }

    protected override async Task PlayScriptAsync()
    {
        messageText.Text = _.GetString("Go home, now. Your help needed.");
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, Photograph - 1);
        await PlayAssetAtIndexAsync(PhotographShown);
        await PlayReplicasAsync(Photograph, Buzzing - 1);
        await PlayAssetAtIndexAsync(PhotographPutAway);
        ShowMessage();
        // Up while it buzzes and while she reads it out, then away: the farewells after it are Nancy's.
        await PlayReplicasAsync(Buzzing, Buzzing + 1);
        message.SetActive(false);
        await PlayReplicasAsync(Buzzing + 2, 10);
        backgrounds[1].TweenAlpha(1, FadeSeconds).Forget();
        await SkeletonSwitchAnimation.SwitchAsync(talkAnimations[0], talkAnimations[1], AnimationSwitchSpeed).WaitAsync(Ended);
        await PlayReplicasAsync(11, CameAgain - 1);
        ShowMessage();
        await PlayReplicasAsync(CameAgain, 14);
        message.SetActive(false);
        backgrounds[2].TweenAlpha(1, FadeSeconds).Forget();
        await SkeletonSwitchAnimation.SwitchAsync(talkAnimations[1], talkAnimations[2], AnimationSwitchSpeed).WaitAsync(Ended);
        await PlayAssetAtIndexAsync(0, accelerateLock: true);
        await PlayReplicasAsync(15, ThirdTime - 1);
        ShowMessage();
        await PlayReplicasFromIndexAsync(ThirdTime);
    }

    private void ShowMessage()
    {
        message.SetActive(true);
        message.Scale = new(0.8f);
        message.TweenScale(1, PopSeconds).Ease(Ease.OutBack).Forget();
    }

    private static SpriteRenderer Backdrop(string prop)
    {
        var backdrop = Piece.Art(prop).InOrder(BackdropOrder);
        backdrop.Alpha = 0;
        return backdrop;
    }
}
