namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>Downloads and prepares the animated covers that some pictures have. Where it gives none, show the still cover.</summary>
public static class AnimationLoader
{
    private const int MinProcessorCores = 8;

    private static readonly AppLocal<Dictionary<string, SkeletonData>> InternalCache = new(() => []);

    /// <summary>Ask before loading. A desktop's connection counts as unmetered.</summary>
    public static bool AnimationsEnabled => Remotes.Instance.CoverAnimationEnabled && AnimationsCompatDevice;

    public static bool AnimationsCompatDevice =>
        App.Current.Platform is { IsAccelerated: true, ProcessorCount: >= MinProcessorCores };

    /// <summary>Answers inside the call for a cached picture, and with null after a failure. Caches nothing itself.</summary>
    public static void LoadSkeleton(string pictureId, Action<SkeletonData?>? onComplete)
    {
        Deliver().Forget();

        async Task Deliver()
        {
            var skeleton = await LoadSkeletonAsync(pictureId);
            onComplete?.Invoke(skeleton);
        }
    }

    /// <summary>Prepares a cover ahead of its use. It never fails.</summary>
    public static async Task CacheSkeleton(string pictureId)
    {
        if (await LoadSkeletonAsync(pictureId) is { } skeleton)
        {
            InternalCache.Value[pictureId] = skeleton;
        }
    }

    public static void ClearCache() => InternalCache.Value.Clear();

    private static async Task<SkeletonData?> LoadSkeletonAsync(string pictureId)
    {
        if (InternalCache.Value.TryGetValue(pictureId, out var cached))
        {
            return cached;
        }

        // Most pictures have no animated cover, and asking for one would only be refused.
        if (Db.Instance.Content?.Puzzles.FirstOrDefault(picture => picture.Id == pictureId) is { IsAnimated: false })
        {
            return null;
        }

        try
        {
            return await Read(pictureId);
        }
        catch (Exception error)
        {
            Log.Warning(Events.Exception, error.Message);
            return null;
        }
    }

    private static async Task<SkeletonData> Read(string pictureId, bool mayFetchAgain = true)
    {
        var animations = ServiceFactory.GetService<IAnimationsService>();
        var zip = await animations.PictureAnimation(pictureId);
        try
        {
            return await AssetBundle.ReadAsync(zip, pictureId, Parse);
        }
        catch (InvalidDataException) when (mayFetchAgain)
        {
            animations.ForgetPictureAnimation(pictureId);
            return await Read(pictureId, mayFetchAgain: false);
        }
    }

    private static SkeletonData Parse(AssetBundle archive)
    {
        return SkeletonData.FromAtlas(Text(".json"), Text("atlas.txt"), archive.ReadSprites());

        string Text(string ending) =>
            archive.EntryNames.LastOrDefault(name => name.EndsWith(ending, StringComparison.Ordinal)) is { } entry
                ? archive.ReadText(entry)!
                : throw new InvalidDataException($"The animated cover of {archive.Name} has no \"{ending}\" entry.");
    }
}
