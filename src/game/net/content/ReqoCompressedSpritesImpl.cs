/*
 * Builds cover and preview addresses and turns them into sprites or raw bytes. PathOf forms the
 * path that the public path methods return, and CdnUrl puts the CDN host and the content version's
 * path before it and the width after it. Story covers go through BuiltInOrFetched, which falls
 * back to Fetched; pictures go straight to Fetched, the one chain here that caches on disk.
 */
using Reqo.Requests.Awaiters;
using Reqo.Requests.Decorators;
using Reqo.Requests.Exceptions;
using Reqo.Requests.Executors;
using Reqo.Requests.Verbs;
using CacheStorage = Reqo.Requests.Decorators.Storage;
using Kinds = Reqo.Requests.Types;

namespace Kestrova.Tessaly.Net.Reqo;

/// <summary>Fetches covers scaled by the CDN and keeps them on disk. Story covers that ship with the game come first.</summary>
public sealed class ReqoCompressedSpritesImpl : ISpritesService
{
    private const CacheStorage CacheType = CacheStorage.Disk;
    private const int DefaultWidth = 512;
    private const string ChapterFolder = "story/covers/chapter";
    private const string CutSceneFolder = "story/covers/cutscene";

    // The content address's path names the content version, so a new version has new URLs and new cache entries.
    private static string SnapshotPath => new Uri(Urls.Require(Urls.Type.Content)).AbsolutePath.TrimEnd('/');

    public string ChapterCoverPath(string chapterId) => PathOf(ChapterFolder, chapterId);

    public string CutSceneCoverPath(string cutSceneId) => PathOf(CutSceneFolder, cutSceneId);

    public IAwaitable<byte[]> ChapterCoverBytes(string chapterId) => BytesOf(ChapterFolder, chapterId);

    public IAwaitable<byte[]> CutSceneCoverBytes(string cutSceneId) => BytesOf(CutSceneFolder, cutSceneId);

    public Task<Sprite> ChapterCover(string chapterId) => BuiltInOrFetched(ChapterFolder, chapterId);

    public Task<Sprite> CutSceneCover(string cutSceneId) => BuiltInOrFetched(CutSceneFolder, cutSceneId);

    public Task<Sprite> PictureCover(string pictureId) => Fetched("pictures/covers", pictureId);

    public Task<Sprite> PicturePreview(string pictureId) => Fetched("pictures/previews", pictureId);

    private static string PathOf(string folder, string id) => $"/{folder}/" + UrlPath.Text($"{id}.png");

    /// <summary>
    /// SnapshotPath has lost its trailing slash and PathOf starts with one, so exactly one slash
    /// joins them: content path /v12/ and chapter 7 give /v12/story/covers/chapter/7.png?tr=w-512.
    /// </summary>
    private static string CdnUrl(string folder, string id) =>
        $"{GameSettings.Current.Cdn}{SnapshotPath}{PathOf(folder, id)}?tr=w-{DefaultWidth}";

    /// <summary>
    /// Goes to the CDN without trying the built-in copy, and adds no cache to the chain.
    /// </summary>
    private static IAwaitable<byte[]> BytesOf(string folder, string id) => new Kinds.Bytes(CdnUrl(folder, id)).Get().As<byte[]>();

    private static async Task<Sprite> BuiltInOrFetched(string folder, string id)
    {
        try
        {
            return await new Kinds.Texture(LocalUrl.BuiltIn(folder, $"{id}.png")).Get().As<Sprite>();
        }
        catch (HttpException)
        {
            // Only an HttpException leads here; an error of another kind from the built-in read
            // goes to the caller, as does a failure of this second fetch.
            return await Fetched(folder, id);
        }
    }

    private static async Task<Sprite> Fetched(string folder, string id) =>
        await new Kinds.Texture(CdnUrl(folder, id)).Cache(CacheType).Get().As<Sprite>();
}
