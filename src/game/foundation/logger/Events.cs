/*
 * Keeps log message templates as constants, so that call sites share one wording and one set of
 * property names, with a helper that logs a caught exception as an error. Arguments fill the named
 * holes by position, not by name.
 */
namespace Kestrova.Orvex.Logger;

/// <summary>The message templates that more than one part of the game logs with.</summary>
public static class Events
{
    /// <summary>
    /// Caught passes error.ToString() here, so the type, message and stack trace become part of the
    /// message text.
    /// </summary>
    public const string Exception = "[Managed Exception]: {Exception}";
    public const string UnsafeCatalog = "Error white initializing catalog. Using default";
    /// <summary>
    /// The @ makes Serilog capture the user's properties as structure instead of its ToString()
    /// text.
    /// </summary>
    public const string UpdateUser = "Update User: {@User}";
    public const string NoAds = "[No Ads]: {Exception}";
    public const string ServiceFactoryImpl = "[ServiceFactory]: Implementation: {Name}";
    public const string UrlsInitialize = "[Urls]: Initialize: {Env}";
    public const string UrlsVersionedContent = "[Urls]: Versioned: {Url}";
    public const string SettingsGroup = "[Remotes]: Player settings group is: {SettingsGroup}";
    public const string SceneDefaultScript = "[Scene]: No script for scene {SceneId}. Default will be used.";
    public const string StoryPlayScriptError = "[Story]: Script execution error for scene {SceneId}";
    public const string StoryCutScenePlayError = "[Story]: Cut scene {CutSceneId} execution error";
    /// <summary>
    /// Pass current, required, then validity: swapping the first two still logs, but misleads.
    /// </summary>
    public const string RequiredUpdate = "[Update]: Current {Current}, Required {Required}, Valid: {IsValid}";
    public const string DownloadChapterNotice = "[Loading]: Downloading chapter {Id}. Cache fill factor is {FillFactor}.";
    public const string ClearCacheNotice = "[Loading]: Unsafely cleared cache. Fill factor is {FillFactor}.";
    public const string NoLauncherNotice = "[Loading]: Can't resolve dependencies for main.";

    /// <summary>Logs a failure that the caller has caught and is dealing with.</summary>
    public static void Caught(Exception error) => Log.Error(Exception, error.ToString());
}
