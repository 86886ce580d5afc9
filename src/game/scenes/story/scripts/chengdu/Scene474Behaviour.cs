namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Photos with the pandas, for the driver's benefit: each frames Nancy's sign with the next word of where to meet. Every photo is a
/// prompt of this one scene, so only the first costs energy; each prompt asks the account as it stands, not as the scene found it.
/// </summary>
public sealed class Scene474Behaviour : SceneBehaviour
{
    /// <summary>What Nancy's sign says in each photo; shown as it stands, in every language.</summary>
    public static readonly string[] Signs = ["PEOPLE'S PARK", "HEMING TEAHOUSE", "NOON"];

    private const double PauseSeconds = 3;
    private const float PhotoWidth = 860;
    private const float PhotoHeight = 1000;

    private Node[] photos = [];
    private Node cameraLayout = null!;

    public IReadOnlyList<Node> Photos => photos;

    protected override Node Template()
    {
        photos = [.. Signs.Select((sign, i) => Photo(i, sign))];
        cameraLayout = Look.Screen(
            Look.Picture(Sprite.Load(Stock.Prop("chengdu/viewfinder")), PhotoWidth + 80, PhotoHeight + 80).At(Anchor.Center, 0, PhotoY))
            .Named("Camera").Inactive();
        return new Node().With([.. photos, cameraLayout]);
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        for (var i = 0; i < photos.Length; i++)
        {
            ShowPhotoAtIndex(i);
            await RequestGuardedActionAsync(_.GetString("Take a photo"));
            HideCanvasPhotos();
            await PlayAssetAtIndexAsync(i, accelerateLock: true);
            await PlayDelay(PauseSeconds);
        }
    }

    private const float PhotoY = 180;

    private static Node Photo(int index, string sign)
    {
        var board = Look.Text(sign, 64, PhotoWidth - 300).Named("Sign");
        board.Color = Palette.Ink;
        return Look.Screen(
            Look.Picture(Sprite.Load(Stock.Prop($"chengdu/panda-photo-{index + 1}")), PhotoWidth, PhotoHeight).At(Anchor.Center, 0, PhotoY)
                .With(board.At(Anchor.Center, 0, 250)))
            .Named($"Photo {index + 1}").Inactive();
    }

    private void ShowPhotoAtIndex(int index)
    {
        for (var i = 0; i < photos.Length; i++)
        {
            photos[i].SetActive(i == index);
        }

        cameraLayout.SetActive(true);
    }

    private void HideCanvasPhotos()
    {
        foreach (var photo in photos)
        {
            photo.SetActive(false);
        }

        cameraLayout.SetActive(false);
    }
}
