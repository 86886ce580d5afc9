using static Kestrova.Tessaly.Scenes.Story.Phone.PhoneLook;

namespace Kestrova.Tessaly.Scenes.Story.Phone.Applications;

/// <summary>The photo album. Any photo may be looked at, and one may have to be turned over.</summary>
public sealed class GalleryAppBehaviour : PhoneApp
{
    private ScrollView galleryContentParent = null!;
    private Image zoomedPhotoImage = null!;
    private Button closeZoomedPhotoButton = null!;
    private Button rotatePhotoButton = null!;
    private Action? onRotateCallback;

    public Node ZoomedPhotoParent { get; private set; } = null!;

    /// <summary>Ends when the player opens the photo at the index.</summary>
    /// <param name="isPresent">Whether that photo is then shown large.</param>
    public Task RequestSelectAsync(IEnumerable<Sprite> photos, int selectIndex, bool isPresent = false)
    {
        var selection = new TaskCompletionSource();
        Sprite[] pictures = [.. photos];
        GameObjects.NotActive(ZoomedPhotoParent, rotatePhotoButton);
        Restore();
        Fill(galleryContentParent, pictures, selectIndex, (index, cell) =>
        {
            if (index != selectIndex || isPresent)
            {
                Zoom(pictures[index]);
            }

            if (index == selectIndex)
            {
                cell.Pulse(false);
                selection.TrySetResult();
            }
        });
        return selection.Task.WaitAsync(Hidden);
    }

    /// <summary>Ends when the player has opened the photo at the index, turned it over and closed it.</summary>
    /// <param name="onRotate">Takes over after the turn, and lets the player go on with <see cref="RenderRotate"/>.</param>
    public async Task RequestRotateAsync(IEnumerable<Sprite> photos, int selectIdx, Action? onRotate = null)
    {
        List<Sprite> pictures = [.. photos];
        var picture = pictures[selectIdx];
        onRotateCallback = onRotate;
        await RequestSelectAsync(pictures, selectIdx);
        Zoom(picture);
        RenderRotate(true);
        await closeZoomedPhotoButton.Clicked.AsTaskOnNext(Hidden);
    }

    /// <summary>Offers either the turn or the way out.</summary>
    public void RenderRotate(bool isRotate)
    {
        rotatePhotoButton.Node.SetActive(isRotate);
        closeZoomedPhotoButton.Node.SetActive(!isRotate);
        rotatePhotoButton.Pulse(isRotate);
        closeZoomedPhotoButton.Pulse(!isRotate);
    }

    public void HideCloseButton() => closeZoomedPhotoButton.Node.SetActive(false);

    public void CloseZoomedPhoto() => ZoomedPhotoParent.SetActive(false);

    /// <summary>A script may have moved and zoomed the view further, or hidden its way out, and the phone outlives the scene.</summary>
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Restore();
    }

    protected override void OnCreated()
    {
        OnClick(closeZoomedPhotoButton, CloseZoomedPhoto);
        OnClick(rotatePhotoButton, Rotate);
    }

    protected override Node Template() => Page(Palette.Card,
        galleryContentParent = Album(columns: 2),
        Header(Palette.Rose, HeaderText(_.GetString("Gallery").ToUpperInvariant())),
        ZoomedPhotoParent = Page(Palette.Night,
            zoomedPhotoImage = new Image().Stretched(0, 280, 0, 280),
            closeZoomedPhotoButton = Look.IconButton(Glyphs.Close, Palette.Rose, 150).Named("Close photo").At(Anchor.Bottom, 0, 100),
            rotatePhotoButton = Look.IconButton(Glyphs.Restart, Palette.Leaf, 150).Named("Rotate").At(Anchor.Bottom, 0, 100)));

    private void Restore()
    {
        ZoomedPhotoParent.KillTweens();
        ZoomedPhotoParent.Stretched().Scaled(1);
        closeZoomedPhotoButton.Node.SetActive(true);
    }

    private void Zoom(Sprite picture)
    {
        (zoomedPhotoImage.Sprite, zoomedPhotoImage.Node.Rotation) = (picture, 0);
        ZoomedPhotoParent.SetActive(true);
    }

    private void Rotate()
    {
        zoomedPhotoImage.Node.Rotation = 180;
        if (onRotateCallback is null)
        {
            RenderRotate(false);
        }
        else
        {
            rotatePhotoButton.Node.SetActive(false);
            onRotateCallback();
        }
    }
}
