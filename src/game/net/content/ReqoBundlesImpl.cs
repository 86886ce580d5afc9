/*
 * Serves scene, picture and house item bundles through two shared routes, Size and Open, to which
 * the public methods pass their kind. Both routes ask OfflineContent first: a built-in id needs no
 * server, while any other id has its path from BundlesServiceUrls appended to the content address.
 * That address must be known before a download is asked for, or Url throws. Downloads and cache
 * checks both go by Version, which is read from the same address.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Reqo.Requests.Awaiters;
using Reqo.Requests.Decorators;
using Reqo.Requests.Executors;
using Reqo.Requests.Verbs;
using BundleKind = Kestrova.Tessaly.Net.OfflineContent.Type;
using CacheStorage = Reqo.Requests.Decorators.Storage;
using Kinds = Reqo.Requests.Types;

namespace Kestrova.Tessaly.Net.Reqo;

/// <summary>Opens bundles from the application's own files, or downloads them into the versioned cache.</summary>
public sealed partial class ReqoBundlesImpl : IBundlesService
{
    private const CacheStorage CacheType = CacheStorage.Native;
    private const CacheStorage LengthCacheType = CacheStorage.Memory;

    private static string Url => Urls.Require(Urls.Type.Content);

    private static string Suffix => RichEngine.IsAppleTarget() ? ".apple-bundle" : ".android-bundle";

    /// <summary>The number after "/v" in the content address. Once found, it stays for the run.</summary>
    private uint Version
    {
        get
        {
            // Zero means not found yet, so each read tries again until the address holds a number:
            // "/v12/" gives 12. Find returns null where Require would throw, so cache checks work
            // before there is an address, with version 0.
            if (field == 0 && VersionRegex().Match(Urls.Find(Urls.Type.Content) ?? "") is { Success: true } match)
            {
                // A number above 4294967295 throws an OverflowException here.
                field = uint.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture);
            }

            return field;
        }
    }

    public IAwaitable<long> SceneBundleSize(string sceneId, CancellationToken token) => Size(BundleKind.Scene, sceneId, token);

    public IAwaitable<AssetBundle> SceneBundle(string sceneId, IProgress<float>? progress, CancellationToken token) =>
        Open(BundleKind.Scene, sceneId, progress, token);

    public IAwaitable<long> PictureBundleSize(string pictureId) => Size(BundleKind.Picture, pictureId, CancellationToken.None);

    public IAwaitable<AssetBundle> PictureBundle(string pictureId, IProgress<float>? progress, CancellationToken token) =>
        Open(BundleKind.Picture, pictureId, progress, token);

    public IAwaitable<long> HouseItemBundleSize(string houseItemId, CancellationToken token) =>
        Size(BundleKind.House, houseItemId, token);

    public IAwaitable<AssetBundle> HouseItemBundle(string houseItemId, IProgress<float>? progress, CancellationToken token) =>
        Open(BundleKind.House, houseItemId, progress, token);

    /// <summary>
    /// Null and fake chapters count as not cached, but a chapter without scenes counts as cached.
    /// The search stops at the first missing scene.
    /// </summary>
    public bool HasChapterCached(Chapter? chapter) => chapter is { Fake: false } && !NotCachedScenes(chapter).Any();

    public bool HasSceneBundleCached(string sceneId) => OfflineContent.Contains(sceneId, BundleKind.Scene) || IsDownloaded(sceneId);

    public bool HasPictureBundleCached(string pictureId) =>
        OfflineContent.Contains(pictureId, BundleKind.Picture) || IsDownloaded(pictureId);

    public bool HasHouseItemBundleCached(string houseItemId) => IsDownloaded(houseItemId);

    public string GetSceneBundlePath(string sceneId, string suffix) =>
        BundlesServiceUrls.PathOf(BundleKind.Scene, sceneId, suffix);

    public string GetPictureBundlePath(string pictureId, string suffix) =>
        BundlesServiceUrls.PathOf(BundleKind.Picture, pictureId, suffix);

    /// <summary>
    /// Evaluated lazily: each enumeration asks the cache again, so the result may change between
    /// two passes.
    /// </summary>
    public IEnumerable<Scene> NotCachedScenes(Chapter chapter) => chapter.CutScenes.SelectMany(NotCachedScenes);

    public IEnumerable<Scene> NotCachedScenes(CutScene cutScene) => cutScene.Scenes.Where(scene => !HasSceneBundleCached(scene.Id));

    public void Purge() => Bundles.Purge();

    [GeneratedRegex(@"\/v([0-9]+)")]
    private static partial Regex VersionRegex();

    /// <summary>
    /// What is left to fetch, not the size on disk: built-in content gives 0. For the rest, a
    /// missing address throws at the call itself, before there is anything to await.
    /// </summary>
    private static IAwaitable<long> Size(BundleKind type, string id, CancellationToken token) =>
        OfflineContent.Contains(id, type)
            ? new Kinds.Complete<long>(0).As<long>()
            : new Length(Url + BundlesServiceUrls.PathOf(type, id, Suffix)).Cache(LengthCacheType).Cancel(token).As<long>();

    /// <summary>
    /// The token reaches only the download; a built-in bundle is opened without it, and without a
    /// version or cache.
    /// </summary>
    private IAwaitable<AssetBundle> Open(BundleKind type, string id, IProgress<float>? progress, CancellationToken token) =>
        OfflineContent.Contains(id, type)
            ? new Kinds.Bundle(OfflineContent.FetchInternalUrl(id, Suffix, type)).Get(progress).As<AssetBundle>()
            : new Kinds.Bundle(Url + BundlesServiceUrls.PathOf(type, id, Suffix), Version, crc: 0)
                .Cache(CacheType)
                .Get(progress)
                .Cancel(token)
                .As<AssetBundle>();

    /// <summary>
    /// Ids are lower-cased as in OfflineContent.Segments, so "Scene5" is looked up as "scene5".
    /// </summary>
    private bool IsDownloaded(string id) => Bundles.HasCachedUnsafe(id.ToLowerInvariant(), Version);
}
