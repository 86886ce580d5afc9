using Kestrova.Tessaly.Scenes.Gameplay;

namespace Kestrova.Tessaly.Net.Reqo;

/// <summary>Reads scenes, pictures and house items out of their bundles, built in or downloaded alike.</summary>
public sealed class ReqoResourcesImpl(IBundlesService bundles) : IResourcesService
{
    public async Task<SceneResource> ScenePrefab(string sceneId, IProgress<float>? progress) =>
        await Load<SceneDescription>(sceneId, await bundles.SceneBundle(sceneId, progress), SceneDescription.EntryName);

    public async Task<SceneResource> PicturePrefab(string pictureId, IProgress<float>? progress) =>
        await Load<PictureArt>(pictureId, await bundles.PictureBundle(pictureId, progress), PictureArt.EntryName);

    public async Task<Sprite?> HouseItemSprite(string houseItemId, IProgress<float>? progress)
    {
        var bundle = await bundles.HouseItemBundle(houseItemId, progress);
        try
        {
            return bundle.ReadSprites().FirstOrDefault();
        }
        finally
        {
            bundle.Unload(unloadAllLoadedObjects: false);
        }
    }

    // Every bundle belongs to the resource that was handed out, so there is nothing to let go of here.
    public void Purge()
    {
    }

    private static async Task<SceneResource> Load<T>(string id, AssetBundle bundle, string entry)
        where T : class
    {
        try
        {
            var prefab = await bundle.LoadAsync(open => open.ReadText(entry) is { } text ? Json.FromJsonUnsafe<T>(text) : null);
            return new SceneResource(id, prefab, bundle);
        }
        catch
        {
            bundle.Unload(unloadAllLoadedObjects: true);
            throw;
        }
    }
}
