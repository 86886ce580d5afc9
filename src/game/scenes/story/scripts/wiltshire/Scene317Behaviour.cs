/*
 * Runs a search for a way through a dark place with a movable light. Template builds the light and
 * the entrance and ties both to two riddle components: one watches the light's aim, the other
 * works with the camera bounds. The script takes the player through the phone's flashlight app,
 * then, if riddles are enabled, plays the game until the aim is judged complete. With or without
 * the game, RenderSuccess and the spoken lines follow.
 */
using Kestrova.Tessaly.Scenes.Story.Phone.Applications;
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The chambers of the barrow in the dark: Tamsel lights her phone and moves its light about until she finds the way on.</summary>
public sealed class Scene317Behaviour : MiniGameScene
{
    private const float Distance = 1.5f;
    private const int LightOrder = 400;

    private static readonly Vector2 Gap = new(1f, -3.9f);

    private AimAtRiddleBehaviour aimAtRiddleBehaviour = null!;
    private CameraDragRiddleBehaviour cameraDragRiddleBehaviour = null!;
    private Node lightObject = null!;

    protected override Node Template()
    {
        // Never drawn: it lends the sprite of the place's first layer to the camera adjuster
        // below. If that layer or its renderer is missing, the sprite is null.
        var extent = new SpriteRenderer(Stage.Node.Find(Stock.PlaceLayers[0])?.Get<SpriteRenderer>()?.Sprite) { Enabled = false };
        var entrance = CloseUp.Prop("barrow/crawl-gap").At(Gap).InOrder(1);
        lightObject = new Node("Phone light").InOrder(LightOrder).At(-3.5f, 1)
            .With(new TorchLight(radius: 4.2f), CloseUp.Prop("flashlight").At(1.2f, -3.2f).Scaled(0.6f));
        var bounds = Stage.Camera.Lens.Node.AddComponent(new AdjustCameraBehaviour(extent));
        PlaceBubble(-8.6f);
        return new Node().With(extent, entrance, lightObject).Having(
            aimAtRiddleBehaviour = new(lightObject, entrance.Node),
            cameraDragRiddleBehaviour = new(bounds, lightObject));
    }

    protected override async Task PlayScriptAsync()
    {
        lightObject.SetActive(false);
        PlayBackgroundAudioAtIndex(0);
        InteractiveInfo.Initialize(_.GetString("Turn on the flashlight"));
        await OpenPhoneAsync();
        await RequestPhoneAppAsync<FlashlightAppBehaviour>();
        await ClosePhoneAsync(isAnimateEnabled: false);
        if (Player.Playback.RiddlesEnabled)
        {
            PlayAudioClip(Clip("switch"));
            lightObject.SetActive(true);
            await PlayGameAsync(_.GetString("Find the entrance"), withSkip: false, start: () =>
            {
                // Ties the aiming to the game's lifetime, so that disposing of Game also stops it.
                Game.Add(Disposable.Create(aimAtRiddleBehaviour.Stop));
                CompleteWhen(aimAtRiddleBehaviour.RequestInteractionAsync(isAutoComplete: true, Distance));
            });
        }
        else
        {
            // No game runs on this path, so the panel set up by Initialize is closed here.
            InteractiveInfo.Close();
        }

        RenderSuccess();
        await PlayReplicasFromIndexAsync(0);
    }

    /// <summary>
    /// Nothing here is awaited, so the lines start while the camera is still moving; the glide to
    /// the target begins only when RenderComplete has finished.
    /// </summary>
    private void RenderSuccess() => cameraDragRiddleBehaviour
        .RenderComplete(aimAtRiddleBehaviour.TargetObject.WorldPosition)
        .OnComplete(() => aimAtRiddleBehaviour.GlideToTarget().Forget()).Forget();
}
