using System.Diagnostics.CodeAnalysis;

namespace Kestrova.Tessaly.Services;

/// <summary>
/// The publisher's side of the game, as a desktop has it: the configuration comes from the settings, events go to a file in
/// the data folder, and nothing leaves the machine.
/// </summary>
public sealed class PublisherSdk
{
    public const string BuildVersion = "desktop";

    private static readonly AppLocal<PublisherSdk> Local = new(() => new PublisherSdk(App.Current.Options.DataFolder));

    private PublisherSdk(string dataFolder)
    {
        var folder = Directory.CreateDirectory(Path.Combine(dataFolder, "publisher")).FullName;
        Events = new EventJournal(Path.Combine(folder, "events.jsonl"));
    }

    public static PublisherSdk Instance => Local.Value;

    /// <summary>1 at the first launch. It is kept apart from the preferences, so that wiping those does not reset it.</summary>
    public long SessionCount { get; } = Sessions.Count;

    public EventJournal Events { get; }

    public IAdvertNetwork Adverts { get; set; } = new NoAdverts();

    /// <summary>None until the SDK is initialised.</summary>
    public QuorixGameConfig? Config { get; private set; }

    public bool IsInitialized => Config is not null;

    public bool HasPrivacyConsent { get; private set; }

    [SuppressMessage("Style", "IDE0060", Justification = "The options are the platform's; a desktop has no use for them.")]
    public void Initialize(SdkOptions options) => Config = new QuorixGameConfig(GameSettings.Current.Remotes);

    public void GrantPrivacyConsent() => HasPrivacyConsent = true;

    /// <summary>A desktop has no store to rate in, so nothing shows.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "The call is the platform's, and has nothing to show.")]
    public void ShowRatePopup(int rating)
    {
    }

    /// <summary>With no store to manage a subscription in, its page comes down to cancelling it.</summary>
    public async Task OpenSubscriptionCenter(string productId) =>
        await ServiceFactory.GetService<IShopService>().CancelSubscription(productId);
}

/// <summary>How the game wants the SDK to start.</summary>
public sealed record SdkOptions(string AppKey, bool AutoBanner, bool CustomConsent);
