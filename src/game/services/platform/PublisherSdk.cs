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

    // What is only recorded for the game's own use never keeps it from starting: a file in the folder's place is set aside, and
    // a folder that cannot be made at all leaves the events unrecorded.
    private PublisherSdk(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, "publisher");
        string? journal = Path.Combine(folder, "events.jsonl");
        try
        {
            if (File.Exists(folder))
            {
                Log.Warning("[Analytics]: {Path} is a file where a folder should be, and was set aside", folder);
                Damaged.SetAside(folder);
            }

            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("[Analytics]: Events are not recorded: {Reason}", error.Message);
            journal = null;
        }

        Events = new EventJournal(journal);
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
