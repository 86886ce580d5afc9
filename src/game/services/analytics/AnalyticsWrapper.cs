namespace Kestrova.Tessaly.Services.Analytics;

/// <summary>
/// Where every screen reports events and user properties. An event whose name contains "_s_" goes out once per installation.
/// A failure is logged and never reaches the caller.
/// </summary>
public static class AnalyticsWrapper
{
    private const string SingleShotMark = "_s_";

    /// <summary>Sends an event with its parameters in the order given: <c>Event(Meta.LevelRate, ("result", "like"))</c>.</summary>
    public static void Event(string eventName, params (string Key, object? Value)[] args) =>
        Event(eventName, args.Length == 0 ? null : args.ToDictionary());

    public static void Event(string eventName, IReadOnlyDictionary<string, object?>? args) => Safely(() =>
    {
        if (AllowEvent(eventName))
        {
            RuntimeDebug.Apply(() => Log.Information(args is { Count: > 0 } ? "{EventName}: {@Args:l}" : "{EventName}", eventName, args));
            Track(eventName, args);
        }
    });

    public static void Property(string key, string? value) => Safely(() =>
    {
        RuntimeDebug.Apply(() => Log.Information("{Key}: {Value}", key, value));
        Track("_property", new Dictionary<string, object?> { [key] = value });
    });

    /// <summary>Whether an event may be sent now. Asking for a single-shot event uses it up.</summary>
    public static bool AllowEvent(string key)
    {
        if (!key.Contains(SingleShotMark, StringComparison.Ordinal))
        {
            return true;
        }

        var storage = PrefsStorage.Instance;
        var sent = storage.SingleEvents?.Keys ?? [];
        if (sent.Contains(key))
        {
            return false;
        }

        storage.SingleEvents = new SingleEventsWrapper([.. sent, key]);
        return true;
    }

    public static void ResourceReceivedEvent(CurrencyType type, int count, string source) =>
        Event(Meta.ResourceReceived, ("resource", type), ("amount", count), ("source", source));

    public static void ResourceSpentEvent(CurrencyType type, int count, string target) =>
        Event(Meta.ResourceSpent, ("resource", type), ("amount", count), ("target", target));

    public static void RewardResourceReceivedEvent(Reward reward, string source)
    {
        (CurrencyType Type, int Count)[] parts =
        [
            (CurrencyType.Gold, reward.Gold),
            (CurrencyType.Stars, reward.Stars),
            (CurrencyType.Fills, reward.Fills),
            (CurrencyType.Zooms, reward.Zooms),
            (CurrencyType.BattlePassPoints, reward.BattlePassPoints),
            (CurrencyType.TournamentPoints, reward.TournamentPoints),
        ];
        foreach (var (type, count) in parts.Where(part => part.Count > 0))
        {
            ResourceReceivedEvent(type, count, source);
        }
    }

    private static void Track(string name, IReadOnlyDictionary<string, object?>? args) =>
        PublisherSdk.Instance.Events.Track(name, Json.AsJsonStringUnsafe(args));

    private static void Safely(Action report)
    {
        try
        {
            report();
        }
        catch (Exception error)
        {
            Events.Caught(error);
        }
    }
}
