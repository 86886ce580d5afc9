using Reqo.Requests.Awaiters;

namespace Kestrova.Tessaly.Net.Services;

/// <summary>
/// The bundles of scenes, pictures and house items, built in or downloaded. A built-in bundle has the size 0. The caller
/// owns a bundle that it opens, and must unload it.
/// </summary>
public interface IBundlesService
{
    IAwaitable<long> SceneBundleSize(string sceneId, CancellationToken token = default);

    IAwaitable<AssetBundle> SceneBundle(string sceneId, IProgress<float>? progress = null, CancellationToken token = default);

    IAwaitable<long> PictureBundleSize(string pictureId);

    IAwaitable<AssetBundle> PictureBundle(string pictureId, IProgress<float>? progress = null, CancellationToken token = default);

    IAwaitable<long> HouseItemBundleSize(string houseItemId, CancellationToken token = default);

    IAwaitable<AssetBundle> HouseItemBundle(string houseItemId, IProgress<float>? progress = null, CancellationToken token = default);

    /// <summary>Whether every scene of the chapter is on this machine. A placeholder chapter never is.</summary>
    bool HasChapterCached(Chapter? chapter);

    bool HasSceneBundleCached(string sceneId);

    bool HasPictureBundleCached(string pictureId);

    /// <summary>Asks the download cache only, so it is false for an item that is built in.</summary>
    bool HasHouseItemBundleCached(string houseItemId);

    string GetSceneBundlePath(string sceneId, string suffix);

    string GetPictureBundlePath(string pictureId, string suffix);

    IEnumerable<Scene> NotCachedScenes(Chapter chapter);

    IEnumerable<Scene> NotCachedScenes(CutScene cutScene);

    /// <summary>Unloads every open bundle; the downloads stay on disk.</summary>
    void Purge();
}

/// <summary>What the bundles hold, ready for use. The progress is that of the download.</summary>
public interface IResourcesService
{
    Task<SceneResource> ScenePrefab(string sceneId, IProgress<float>? progress = null);

    Task<SceneResource> PicturePrefab(string pictureId, IProgress<float>? progress = null);

    Task<Sprite?> HouseItemSprite(string houseItemId, IProgress<float>? progress = null);

    void Purge();
}

/// <summary>The covers of chapters, cut scenes and pictures.</summary>
public interface ISpritesService
{
    string ChapterCoverPath(string chapterId);

    string CutSceneCoverPath(string cutSceneId);

    IAwaitable<byte[]> ChapterCoverBytes(string chapterId);

    IAwaitable<byte[]> CutSceneCoverBytes(string cutSceneId);

    Task<Sprite> ChapterCover(string chapterId);

    Task<Sprite> CutSceneCover(string cutSceneId);

    Task<Sprite> PictureCover(string pictureId);

    Task<Sprite> PicturePreview(string pictureId);
}
