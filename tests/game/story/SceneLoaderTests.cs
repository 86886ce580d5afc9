/*
 * Checks who frees a scene's bundle: the loader, or the caller that fetched it. The fake Bundles
 * service takes a second over each load and records its results, so the test can dispose the
 * loader while loads are still under way and then see which bundles stayed open. Only the fetched
 * one may.
 */
using Kestrova.Tessaly.Scenes.Story.Other;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class SceneLoaderTests
{
    [Fact]
    public void The_loader_frees_what_it_still_holds_even_past_a_failed_load_and_nothing_that_it_handed_out()
    {
        using var app = new HeadlessApp();
        var bundles = new Bundles();
        var loader = new SceneResourceLoader(bundles);
        // The repeated id must load once and the null not at all, so "fetched" appears a single
        // time in Loaded.
        foreach (var id in (string?[])["fetched", "fetched", null, "broken", "declined", "pending"])
        {
            loader.Add(id);
        }

        var fetched = app.Run(loader.FetchAsync("fetched"));
        loader.Release(null);
        loader.Release("declined");
        // Added just before Dispose, this load ends a second later, when the loader is already
        // disposed, and its bundle must still be freed.
        loader.Add("late");
        loader.Dispose();
        app.Wait(2);

        Assert.Equal(["fetched", "declined", "pending", "late"], bundles.Loaded.Select(resource => resource.Id));
        Assert.Equal([fetched], bundles.Loaded.Where(resource => resource.Bundle is not null));
        Assert.Empty(app.Platform.Errors);
    }

    private sealed class Bundles : IResourcesService
    {
        private static readonly byte[] EmptyZip = [(byte)'P', (byte)'K', 5, 6, .. new byte[18]];

        public List<SceneResource> Loaded { get; } = [];

        public async Task<SceneResource> ScenePrefab(string sceneId, IProgress<float>? progress = null)
        {
            await Wait.Seconds(1);
            // For "broken" the throw comes before Add runs, so the failed load leaves no entry in
            // Loaded.
            Loaded.Add(sceneId == "broken" ? throw new InvalidDataException() : new(sceneId, null, AssetBundle.Open(EmptyZip, sceneId)));
            return Loaded[^1];
        }

        public Task<SceneResource> PicturePrefab(string pictureId, IProgress<float>? progress = null) => throw new NotSupportedException();

        public Task<Sprite?> HouseItemSprite(string houseItemId, IProgress<float>? progress = null) => throw new NotSupportedException();

        public void Purge()
        {
        }
    }
}
