namespace Kestrova.Tessaly.Scenes.Story.Other;

/// <summary>Loads the scenes that may come next while one plays. It owns each until it is fetched.</summary>
public sealed class SceneResourceLoader(IResourcesService resourcesService) : IDisposable
{
    private readonly Dictionary<string, Task<SceneResource>> tasks = [];

    /// <summary>Takes over a scene that is loaded already.</summary>
    public void Retain(string sceneId, SceneResource resource)
    {
        tasks[sceneId] = Task.FromResult(resource);
        Log.Debug("[SceneLoader]: Retain({SceneId})", sceneId);
    }

    /// <summary>Starts a load. A failure shows when the scene is fetched.</summary>
    public void Add(string? sceneId)
    {
        if (string.IsNullOrEmpty(sceneId))
        {
            Log.Debug("[SceneLoader]: Add({SceneId}) | Empty", sceneId);
        }
        else if (tasks.ContainsKey(sceneId))
        {
            Log.Debug("[SceneLoader]: Add({SceneId}) | Exists", sceneId);
        }
        else
        {
            tasks[sceneId] = resourcesService.ScenePrefab(sceneId);
            Log.Debug("[SceneLoader]: Add({SceneId})", sceneId);
        }
    }

    /// <summary>Hands a scene to the caller, who must dispose it.</summary>
    public Task<SceneResource> FetchAsync(string sceneId)
    {
        if (tasks.Remove(sceneId, out var held))
        {
            Log.Debug("[SceneLoader]: Fetch({SceneId})", sceneId);
            return held;
        }

        Log.Debug("[SceneLoader]: Fetch({SceneId}) | NotExists", sceneId);
        return resourcesService.ScenePrefab(sceneId);
    }

    /// <summary>Gives up a scene that will not be played.</summary>
    public void Release(string? sceneId)
    {
        if (!string.IsNullOrEmpty(sceneId) && tasks.Remove(sceneId, out var held))
        {
            Log.Debug("[SceneLoader]: Release({SceneId})", sceneId);
            Discard(held).Forget();
        }
    }

    public void Dispose()
    {
        foreach (var (sceneId, held) in tasks)
        {
            Log.Debug("[SceneLoader]: Dispose({SceneId})", sceneId);
            Discard(held).Forget();
        }

        tasks.Clear();
    }

    private static async Task Discard(Task<SceneResource> load)
    {
        try
        {
            (await load).Dispose();
        }
        catch (Exception error)
        {
            Log.Debug("[SceneLoader]: An unused scene failed to load: {Message}", error.Message);
        }
    }
}
