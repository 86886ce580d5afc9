namespace Kestrova.Tessaly.Sources.Storage;

/// <summary>The address book: the game server by environment, the content server by snapshot, and the built-in files.</summary>
public sealed class Urls
{
    private const string EnvironmentKey = "_kv_tessaly_env_key";

    private static readonly AppLocal<Urls> Local = new(() => new Urls());

    private string? cachedContentUrl;
    private Env cachedEnvOpt;

    public enum Env
    {
        Undefined,
        Master,
    }

    public enum Type
    {
        /// <summary>The game server.</summary>
        Meta,
        Content,
    }

    public static Urls Instance => Local.Value;

    public Env CurrentEnvironment
    {
        get
        {
            if (Preferences.Current.GetString(EnvironmentKey) is not { Length: > 0 } stored)
            {
                return Env.Undefined;
            }

            var isKnown = Enum.TryParse<Env>(stored, ignoreCase: true, out var env) && Enum.IsDefined(env);
            return cachedEnvOpt = isKnown ? env : Env.Undefined;
        }
        set
        {
            cachedEnvOpt = value;
            Preferences.Current.SetString(EnvironmentKey, value.ToString());
        }
    }

    /// <summary>Takes the stored environment, or Master when there is none.</summary>
    public void InitializeDefault() => Initialize(CurrentEnvironment is var stored and not Env.Undefined ? stored : Env.Master);

    public void Initialize(Env env)
    {
        cachedContentUrl = null;
        CurrentEnvironment = env;
        Log.Information(Events.UrlsInitialize, env.ToString());
    }

    /// <summary>A base address, or none. Without snapshots, the content address is the one picked last.</summary>
    public string? Fetch(Type type, IReadOnlyList<Snapshot>? snapshotsInput)
    {
        if (type != Type.Content)
        {
            return cachedEnvOpt == Env.Master ? GameSettings.Current.Server : null;
        }

        return snapshotsInput is null ? cachedContentUrl : cachedContentUrl = Pick(snapshotsInput, App.Current.Options.Version);
    }

    /// <summary>A base address by the content that is loaded now.</summary>
    internal static string? Find(Type type) => Instance.Fetch(type, type == Type.Content ? Db.Instance.Content?.Snapshots : null);

    /// <exception cref="InvalidOperationException">There is none.</exception>
    internal static string Require(Type type) =>
        Find(type) is { Length: > 0 } address
            ? address.TrimEnd('/')
            : throw new InvalidOperationException($"There is no address for the {type} server.");

    // A substring test, so "1.2" serves every 1.2.x and an empty version serves all.
    private static string? Pick(IReadOnlyList<Snapshot> snapshots, string appVersion)
    {
        var match = snapshots.FirstOrDefault(
            each => each.Version is { } version && appVersion.Contains(version, StringComparison.Ordinal));
        return match?.Url is { Length: > 0 } url ? url : snapshots.LastOrDefault()?.Url;
    }
}
