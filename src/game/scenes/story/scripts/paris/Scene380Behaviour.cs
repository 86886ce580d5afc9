using Kestrova.Tessaly.Scenes.Story.Phone.Applications;
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The convex mirror of the money changer's table, photographed over the rope. The photo comes out upside down; the player turns it,
/// the lines about the mirror play over it, and the map finds the view in the mirror's window. Then the phone goes down and Dorran
/// comes back with the guard.
/// </summary>
public sealed class Scene380Behaviour : MiniGameScene
{
    /// <summary>Where the view in the mirror's window is; shown as it stands, in every language.</summary>
    public const string Coordinates = "48°48′15.85″N 2°07′23.38″E";

    private const int AfterTurn = 10;
    private const int DorranBack = 14;

    private TakePhotoRiddleBehaviour riddleBehaviour = null!;

    protected override Node Template() => riddleBehaviour = new(Stage.Actor("money-changer").Node, start: new(-2.2f, -3.5f));

    protected override async Task PlayScriptAsync()
    {
        Sprite[] galleryPhotos = [Sprite.Load(Stock.Prop("mirror-photo")), Sprite.Load(Stock.Prop("snapshot"))];
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, 4);
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasAsync(5, AfterTurn - 1);
        await OpenPhoneAsync();
        await RequestPhoneAppAsync<CameraAppBehaviour>();
        await ClosePhoneAsync(isAnimateEnabled: false);
        if (Player.Playback.RiddlesEnabled)
        {
            // The task stays up until the photo is taken, prompt and all.
            InteractiveInfo.Initialize(_.GetString("Focus on the picture to take a photo"));
            await PlayGameAsync(null, () => CompleteWhen(riddleBehaviour.RequestInteractionAsync()));
            await RequestActionAsync(_.GetString("Take a photo"));
            InteractiveInfo.Close();
        }

        await riddleBehaviour.RenderTakePhotoEffect(clip => PlayAudioClip(clip));
        await OpenPhoneAsync();
        if (await RequestPhoneAppAsync<GalleryAppBehaviour>() is { } gallery)
        {
            await gallery.RequestRotateAsync(galleryPhotos, 0, () => TalkOverPhotoAsync(gallery).Forget()).WaitAsync(Ended);
        }

        await ClosePhoneAsync(isAnimateEnabled: false);
        await OpenPhoneAsync(isAnimateEnabled: false);
        if (await RequestPhoneAppAsync<MapAppBehaviour>() is { } map)
        {
            await map.SearchAsync(_.GetString("Versailles"), Coordinates).WaitAsync(Ended);
        }

        await ClosePhoneAsync();
        await PlayAssetAtIndexAsync(2);
        await PlayReplicaAtIndexAsync(DorranBack);
    }

    private async Task TalkOverPhotoAsync(GalleryAppBehaviour gallery)
    {
        await PlayReplicasAsync(AfterTurn, DorranBack - 1);
        gallery.RenderRotate(false);
    }
}
