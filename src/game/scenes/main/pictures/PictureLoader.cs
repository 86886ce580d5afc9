namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>
/// How screens get covers. Callers that ask for one image at the same time share one request; a failed request calls none of
/// them. A receiver may be called after its view has gone or moved on to another id, and must check.
/// </summary>
public static class PictureLoader
{
    private const float FadeSeconds = 0.2f;

    private static readonly AppLocal<Dictionary<(Kind, string), List<Action<Sprite>>>> Receivers = new(() => []);

    private enum Kind
    {
        ChapterCover,
        CutSceneCover,
        PictureCover,
        PicturePreview,
    }

    private static ISpritesService Sprites => ServiceFactory.GetService<ISpritesService>();

    public static void LoadPictureCover(string pictureId, Action<Sprite> onComplete) =>
        LoadSprite(Kind.PictureCover, pictureId, Sprites.PictureCover, onComplete).Forget();

    public static void LoadPicturePreview(string pictureId, Action<Sprite> onComplete) =>
        LoadSprite(Kind.PicturePreview, pictureId, Sprites.PicturePreview, onComplete).Forget();

    public static void LoadChapterCover(string chapterId, Action<Sprite> onComplete) =>
        LoadSprite(Kind.ChapterCover, chapterId, Sprites.ChapterCover, onComplete).Forget();

    /// <param name="withCache">False for a request of the caller's own, which answers null when it fails.</param>
    public static void LoadCutSceneCover(string cutSceneId, Action<Sprite?> onComplete, bool withCache = true)
    {
        (withCache ? LoadSprite(Kind.CutSceneCover, cutSceneId, Sprites.CutSceneCover, onComplete) : LoadAlone()).Forget();

        async Task LoadAlone() => onComplete(await Fetch(Sprites.CutSceneCover, cutSceneId));
    }

    /// <summary>Swaps a view between its loading indicator and its picture. Loading lets go of the picture shown before.</summary>
    public static void SetLoading(Node? loadingLayout, Image? pictureImage, bool isLoading)
    {
        if (loadingLayout is not { IsDestroyed: false } || pictureImage is not { IsDestroyed: false })
        {
            return;
        }

        pictureImage.KillTweens();
        if (isLoading)
        {
            Fade.Out(pictureImage, FadeSeconds).Forget();
            Fade.In(loadingLayout).Forget();
            pictureImage.Sprite = null;
        }
        else
        {
            Fade.In(pictureImage, FadeSeconds).Forget();
            Fade.Out(loadingLayout).Forget();
        }
    }

    private static async Task LoadSprite(Kind kind, string id, Func<string, Task<Sprite>> request, Action<Sprite> onComplete)
    {
        if (Receivers.Value.TryGetValue((kind, id), out var receivers))
        {
            receivers.Add(onComplete);
            return;
        }

        Receivers.Value[(kind, id)] = receivers = [onComplete];
        var sprite = await Fetch(request, id);
        Receivers.Value.Remove((kind, id));
        if (sprite is not null)
        {
            receivers.ForEach(receiver => receiver(sprite));
        }
    }

    private static async Task<Sprite?> Fetch(Func<string, Task<Sprite>> request, string id)
    {
        try
        {
            return await request(id);
        }
        catch (Exception error)
        {
            Log.Error(Events.Exception, error.Message);
            return null;
        }
    }
}
