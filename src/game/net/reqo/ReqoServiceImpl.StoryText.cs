/*
 * Finds the story's text for a version, going from the nearest source to the farthest. PlotBundle
 * looks in memory, then at the copy built into the game, then at the file cached in the data
 * folder, and last downloads the tables through UpdatePlotBundle, which also writes that file.
 * Only built-in copies are kept in memory; a cached file is read again on each call.
 */
using Newtonsoft.Json;
using Reqo.Requests.Awaiters;
using Reqo.Requests.Exceptions;
using Reqo.Requests.Executors;
using Reqo.Requests.Verbs;
using Kinds = Reqo.Requests.Types;

namespace Kestrova.Tessaly.Net.Reqo;

public sealed partial class ReqoServiceImpl
{
    // The text that ships with the game cannot change while it runs, and each cut scene asks for it as it opens and as it plays:
    // it is read once.
    private readonly Dictionary<int, Bundle> embeddedPlotBundles = [];

    public string EmbeddedPlotBundlePrefix() => "plot-bundle-version";

    /// <summary>
    /// Version 12 gives plot-bundle-version-12.json. The cached file's name starts with the same
    /// prefix but adds the environment.
    /// </summary>
    public string EmbeddedPlotBundleName(int version) => $"{EmbeddedPlotBundlePrefix()}-{version}.json";

    public string EmbeddedPlotBundleUrl(int version) => LocalUrl.BuiltIn("", EmbeddedPlotBundleName(version));

    /// <summary>
    /// The four tables are fetched one after another, and a failure of any fails the whole bundle.
    /// All four report to the same progress, so its value covers one table at a time, not the
    /// total.
    /// </summary>
    public async Task<Bundle> LatestPlotBundle(Urls.Env environment, IProgress<float>? progress) => new(
        await ListReplicas(environment, progress),
        await ListTowns(environment, progress),
        await ListPlaces(environment, progress),
        await ListTitles(environment, progress));

    public async Task<Bundle> PlotBundle(Urls.Env environment, int version, IProgress<float>? progress)
    {
        // The key is the version alone, because the built-in file does not depend on the
        // environment.
        if (embeddedPlotBundles.TryGetValue(version, out var embedded))
        {
            return embedded;
        }

        try
        {
            Log.Debug("[Story]: Try load embedded version {Environment}/{PlotVersion}", environment, version);
            // The entry is stored only after the read succeeds, so a failed read leaves nothing
            // behind and the next call tries again.
            return embeddedPlotBundles[version] = await ReadPlotBundle(EmbeddedPlotBundleUrl(version));
        }
        catch (Exception error) when (error is HttpException or JsonException or InvalidOperationException)
        {
            // A built-in copy that cannot be read is as good as none, like a damaged cached one.
            Log.Warning(Events.Exception, error.ToString());
        }

        try
        {
            Log.Debug("[Story]: Fallback. Try load cached version {Environment}/{PlotVersion}", environment, version);
            return await ReadPlotBundle(CachedPlotBundleUrl(environment, version));
        }
        catch (Exception error) when (error is HttpException or JsonException or InvalidOperationException)
        {
            // A damaged or empty copy is as good as none: the download below replaces it.
            Log.Warning(Events.Exception, error.ToString());
        }

        Log.Debug("[Story]: Fallback. Try load online version {Environment}/{PlotVersion}", environment, version);
        // No catch surrounds this last source: if the download fails, the caller gets the error.
        return await UpdatePlotBundle(environment, version, progress);
    }

    private static IAwaitable<ReplicasWrapper> ListReplicas(Urls.Env environment, IProgress<float>? progress) =>
        Table("story", environment).Get<ReplicasWrapper>(progress);

    private static IAwaitable<TownsWrapper> ListTowns(Urls.Env environment, IProgress<float>? progress) =>
        Table("towns", environment).Get<TownsWrapper>(progress);

    private static IAwaitable<PlacesWrapper> ListPlaces(Urls.Env environment, IProgress<float>? progress) =>
        Table("places", environment).Get<PlacesWrapper>(progress);

    private static IAwaitable<TitlesWrapper> ListTitles(Urls.Env environment, IProgress<float>? progress) =>
        Table("titles", environment).Get<TitlesWrapper>(progress);

    private static ApiCall Table(string name, Urls.Env environment) =>
        AddEnvSuffix(Api($"setting/air_table/{name}"), environment).Anonymous();

    /// <summary>
    /// Every environment other than Master reads the develop tables.
    /// </summary>
    private static ApiCall AddEnvSuffix(ApiCall call, Urls.Env environment) =>
        call.Query("suffix", environment == Urls.Env.Master ? "master" : "develop");

    private static IAwaitable<Bundle> ReadPlotBundle(string url) => new Kinds.Json(url).Get().As<Bundle>();

    /// <summary>
    /// Writes to a draft beside the target and then moves it into place, so a write that breaks off
    /// does not leave half a file under the final name. The Guid gives each writer its own draft.
    /// </summary>
    private static void WriteWhole(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            File.WriteAllText(draft, text);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            // After a successful move the draft is gone and File.Delete does nothing; after a
            // failure it removes what was left.
            File.Delete(draft);
        }
    }

    private string CachedPlotBundleUrl(Urls.Env environment, int version) => LocalUrl.Of(CachedPlotBundlePath(environment, version));

    /// <summary>
    /// The environment is part of the name, so version 12 of Master lands in
    /// plot-bundle-version-12_master.json and cannot be taken for another environment's text.
    /// </summary>
    private string CachedPlotBundlePath(Urls.Env environment, int version) => Path.Combine(
        App.Current.Options.DataFolder,
        $"{EmbeddedPlotBundlePrefix()}-{version}_{Enum.GetName(environment)?.ToLowerInvariant()}.json");

    /// <summary>
    /// The download stands outside the try, so its errors reach the caller. A failure to save is
    /// only logged, and the bundle is still returned.
    /// </summary>
    private async Task<Bundle> UpdatePlotBundle(Urls.Env environment, int version, IProgress<float>? progress)
    {
        var bundle = await LatestPlotBundle(environment, progress);
        try
        {
            var path = CachedPlotBundlePath(environment, version);
            // Serializing happens inside the lambda too, so both it and the disk work run in the
            // background.
            await App.Current.Background.Run(() => WriteWhole(path, Json.AsJsonString(bundle)));
        }
        catch (Exception error)
        {
            Log.Warning("[Story]: Failed to cache plot bundle {Environment}/{PlotVersion}", environment, version);
            Events.Caught(error);
        }

        return bundle;
    }
}
