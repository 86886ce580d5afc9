namespace Kestrova.Engine;

/// <summary>Counts launches, in a file of its own, so that deleting every preference does not make a first launch.</summary>
public static class Sessions
{
    private static readonly AppLocal<long> Counted = new(CountThisLaunch);

    /// <summary>1 on the first launch. A launch is counted when this is first read.</summary>
    public static long Count => Counted.Value;

    private static long CountThisLaunch()
    {
        var file = new SaveFile<Tally>(Path.Combine(App.Current.Options.DataFolder, "sessions.json"));
        var tally = new Tally((file.Read()?.Count ?? 0) + 1);

        // A save waits for the disk, and the count is first read while the game is starting.
        App.Current.Background.Run(() => file.TryWrite(tally)).Forget();
        return tally.Count;
    }

    private sealed record Tally(long Count);
}
