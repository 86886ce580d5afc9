using Kestrova.Tessaly.Scenes.Story.Phone.Applications;
using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Where the sword went: Tamsel looks it up on her phone by the chamber door, finds the club's page for its one night in Stockholm,
/// and a tap anywhere brings the photograph of the blade up close. The bubbles stand above the phone while it is open.
/// </summary>
public sealed partial class Scene976Behaviour : MiniGameScene
{
    /// <summary>How high the bubbles stand while the phone is open.</summary>
    public const float AnchorYPosition = 7.0f;

    /// <summary>How low the bubbles hang while the phone is shut: under the speaker's chin, off the coffin and the bones behind.</summary>
    private const float LowYPosition = -5.6f;

    private const float ZoomMoveSeconds = 0.6f;
    private const float ZoomScale = 2.6f;
    private const float ZoomScaleSeconds = 1.6f;

    private static readonly string[] ResultPictures = ["sword/club-page"];
    private const string CloseUpPicture = "sword/blade-photo";

    private readonly List<(Node Anchor, Vector2 At)> anchors = [];

    /// <summary>The picture in the browser's viewer, while the phone is open.</summary>
    public Node? ViewedImage { get; private set; }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        MoveAnchors(0);
        Wheel.HangBubbles(LowYPosition);
        await PlayReplicasAsync(0, 23, Wheel.SetCharacter);
        if (Player.Playback.PhoneEnabled)
        {
            MoveAnchors(AnchorYPosition);
            await OpenPhoneAsync();
            if (await RequestPhoneAppAsync<BrowserAppBehaviour>() is { } browser)
            {
                await browser.SearchAsync(_.GetString("Ketvald Hornmantle's weapon in Sweden")).WaitAsync(Ended);
                browser.ShowImage(Sprite.Load(Stock.Prop(ResultPictures[0])), showHeaderText: true);
                ViewedImage = browser.ViewResultImage.Node;
                await PlayReplicasAsync(24, 25, Wheel.SetCharacter);
                if (Player.Playback.RiddlesEnabled)
                {
                    await PlayGameAsync(null, () =>
                    {
                        PointAt(browser.ViewResultImage.Node);
                        // A tap anywhere counts, on the phone too.
                        On(Pointer.Tap, finger => Complete());
                    });
                    browser.ShowImage(Sprite.Load(Stock.Prop(CloseUpPicture)), showHeaderText: false);
                    ZoomImage(browser.ViewResultImage.Node);
                }

                await PlayReplicasAsync(26, 27, Wheel.SetCharacter);
            }

            await ClosePhoneAsync();
            ViewedImage = null;
        }

        MoveAnchors(0);
        Wheel.HangBubbles(LowYPosition);
        await PlayReplicasAsync(28, 35, Wheel.SetCharacter);
    }

    /// <summary>
    /// Brings the picture to the middle of the viewer and then close, so that the line along the blade, across the middle of the
    /// photo, fills the screen; it goes on while the lines play.
    /// </summary>
    private void ZoomImage(Node image)
    {
        Zoom().Forget();

        async Task Zoom()
        {
            var middle = image.Parent?.WorldPosition.Y ?? image.WorldPosition.Y;
            await PlayTween(image.TweenWorldPosition(new(image.WorldPosition.X, middle), ZoomMoveSeconds));
            await PlayTween(image.TweenScale(ZoomScale, ZoomScaleSeconds));
        }
    }

    /// <summary>Raises the bubbles' anchors by a height, or with none sets them back where the stage put them.</summary>
    private void MoveAnchors(float height)
    {
        if (anchors.Count == 0)
        {
            anchors.AddRange(Stage.Node.SelfAndDescendants().Where(node => node.Tag == StageSet.AnchorTag).Select(node => (node, node.LocalPosition)));
        }

        foreach (var (anchor, at) in anchors)
        {
            anchor.LocalPosition = at + new Vector2(0, height);
        }
    }
}
