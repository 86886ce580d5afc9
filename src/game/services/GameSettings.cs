namespace Kestrova.Tessaly.Services;

/// <summary>What a deployment decides: addresses, keys and remote values. The host sets it before the first scene.</summary>
public sealed record GameSettings
{
    /// <summary>Made-up host names that the host's HTTP handler connects to the embedded server.</summary>
    public const string EmbeddedServer = "http://game.tessaly.localhost", EmbeddedCdn = "http://cdn.tessaly.localhost";

    /// <summary>The game server's base address.</summary>
    public string Server { get; init => field = SecureAddress(value, EmbeddedServer); } = EmbeddedServer;

    /// <summary>The base address of the CDN that scales the covers.</summary>
    public string Cdn { get; init => field = SecureAddress(value, EmbeddedCdn); } = EmbeddedCdn;

    public string TermsPage { get; init; } = "";

    public string PrivacyPage { get; init; } = "";

    public string StorePage { get; init; } = "";

    /// <summary>The publisher's key for this game.</summary>
    public string AppKey { get; init; } = "";

    public string AppleAppKey { get; init; } = "";

    /// <summary>Values that replace the built-in remote settings, by key, whatever its case.</summary>
    public IReadOnlyDictionary<string, string> Remotes { get; init; } = new Dictionary<string, string>();

    /// <summary>Starts the story sandbox in place of the game.</summary>
    public bool Sandbox { get; init; }

    public bool UsesEmbeddedServer => Server == EmbeddedServer;

    /// <exception cref="ArgumentException">An address is malformed, or is plain HTTP to another machine.</exception>
    /// <param name="settings">By key, whatever the case; the remote values as "remotes:key".</param>
    /// <exception cref="ArgumentException">An address is malformed, or is plain HTTP to another machine.</exception>
    /// <exception cref="FormatException">A switch is neither true nor false.</exception>
    /// <remarks>A setting added to the record is added here too.</remarks>
    public static GameSettings From(IReadOnlyDictionary<string, string> settings)
    {
        var byKey = new Dictionary<string, string>(settings, StringComparer.OrdinalIgnoreCase);
        const string RemotesPrefix = nameof(Remotes) + ":";
        return new()
        {
            Server = byKey.GetValueOrDefault(nameof(Server)) ?? EmbeddedServer,
            Cdn = byKey.GetValueOrDefault(nameof(Cdn)) ?? EmbeddedCdn,
            TermsPage = byKey.GetValueOrDefault(nameof(TermsPage)) ?? "",
            PrivacyPage = byKey.GetValueOrDefault(nameof(PrivacyPage)) ?? "",
            StorePage = byKey.GetValueOrDefault(nameof(StorePage)) ?? "",
            AppKey = byKey.GetValueOrDefault(nameof(AppKey)) ?? "",
            AppleAppKey = byKey.GetValueOrDefault(nameof(AppleAppKey)) ?? "",
            Remotes = byKey.Where(entry => entry.Key.StartsWith(RemotesPrefix, StringComparison.OrdinalIgnoreCase))
                .ToDictionary(entry => entry.Key[RemotesPrefix.Length..], entry => entry.Value, StringComparer.OrdinalIgnoreCase),
            Sandbox = Switch(byKey, nameof(Sandbox)),
        };
    }

    /// <exception cref="FormatException">The value is neither true nor false.</exception>
    public static bool Switch(IReadOnlyDictionary<string, string> settings, string key) => settings.GetValueOrDefault(key) switch
    {
        null or "" => false,
        var text when bool.TryParse(text, out var value) => value,
        var text => throw new FormatException($"{key} is \"{text}\", which is neither true nor false."),
    };

    /// <summary>
    /// Opens a web page in the player's browser; an address that was never set opens nothing. Where no browser opens, a notice says
    /// where the page is: the file of a page that ships with the game, or else its address.
    /// </summary>
    public static void OpenPage(string address)
    {
        if (address.Length > 0 && !App.Current.Platform.OpenUrl(address))
        {
            AlertPopup.Inform(string.Format(null, _.GetString("No browser could be opened. The page is here:\n{0}"), PlaceOf(address))).Forget();
        }
    }

    /// <summary>What a player can find a page by without a browser: a file by its path, anything else by its address.</summary>
    public static string PlaceOf(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : address;

    // The access token travels with every request, so it must not cross a network in the clear.
    private static string SecureAddress(string? address, string fallback)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            return fallback;
        }

        var isSecure = Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && IsOnThisMachine(uri)));
        return isSecure
            ? address.TrimEnd('/')
            : throw new ArgumentException($"The address \"{address}\" must begin with https:// unless it is on this machine.");
    }

    private static bool IsOnThisMachine(Uri uri) => uri.IsLoopback || uri.Host.EndsWith(".localhost", StringComparison.Ordinal);
}

/// <summary>Kept apart from the record, since the configuration binder would read a static property of it too.</summary>
public static class CurrentGameSettings
{
    private static readonly AppLocal<GameSettings> Local = new(() => new GameSettings());

    extension(GameSettings)
    {
        public static GameSettings Current
        {
            get => Local.Value;
            set => Local.Value = value;
        }
    }
}
