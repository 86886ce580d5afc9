using System.Globalization;

namespace Kestrova.Tessaly.Services;

/// <summary>The client's tunables, read by key from the publisher's configuration; built-in defaults until the SDK is ready.</summary>
public sealed partial class Remotes
{
    private const int RatePopupRating = 5;

    private static readonly AppLocal<Remotes> Local = new(() => new Remotes());
    private static readonly QuorixGameConfig Defaults = new();

    private readonly Dictionary<string, string> replaced = [];
    private QuorixGameConfig? currentConfig;

    public static Remotes Instance => Local.Value;

    public bool Initialized => Sdk.IsInitialized;

    private static PublisherSdk Sdk => PublisherSdk.Instance;

    /// <summary>Starts the SDK and waits, for however long, until it is ready. It never fails.</summary>
    public async Task InitializeAsync()
    {
        if (Initialized)
        {
            return;
        }

        try
        {
            var settings = GameSettings.Current;
            Sdk.Initialize(new(RichEngine.IsApple() ? settings.AppleAppKey : settings.AppKey, AutoBanner: false, CustomConsent: true));
            Sdk.ShowRatePopup(RatePopupRating);
        }
        catch (Exception error)
        {
            Log.Error(error, "quorix sdk is failed to initialize");
        }

        await Wait.Until(() => Initialized);
        currentConfig = Sdk.Config;
        Log.Information("[Remotes]: Initialized -> (Quorix) {Version}", PublisherSdk.BuildVersion);
    }

    /// <summary>Fixes a value for this run, even one that the publisher cannot deliver. For tests and tools.</summary>
    public void Replace(string key, string value) => replaced[key] = value;

    public string FindByKey(string key, string defaultValue) =>
        (replaced.GetValueOrDefault(key) ?? (currentConfig ?? Defaults).Find(key)) is { Length: > 0 } value ? value : defaultValue;

    public long Long(string id) => long.Parse(FindByKey(id, "0"), CultureInfo.InvariantCulture);

    public bool Bool(string id) => bool.Parse(FindByKey(id, "false"));

    public string String(string id) => FindByKey(id, "");

    private int Int(string id) => unchecked((int)Long(id));
}
