using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Vantrell hands over his phone: two stills of the Hudson, and a photograph from Helen's file that nobody could place.</summary>
public sealed class Scene312Behaviour : SceneBehaviour
{
    private const int Placeless = 2;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0);
        Sprite[] galleryPhotos = [.. new[] { "hudson-steps", "hudson-face", "mom-at-the-barrow" }.Select(name => Sprite.Load(Stock.Prop(name)))];
        await UsePhoneAsync<GalleryAppBehaviour>(gallery => gallery.RequestSelectAsync(galleryPhotos, Placeless, isPresent: true));
    }
}
