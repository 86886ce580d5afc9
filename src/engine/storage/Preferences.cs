using System.Collections.Concurrent;
using Newtonsoft.Json;

namespace Kestrova.Engine;

/// <summary>
/// Integers, floats and texts by key, kept between runs. A write only changes memory; the store saves itself within a second
/// and on quit. A key holds one kind of value, and reading it as another kind gives the default. A save that fails is tried
/// again every few seconds until one succeeds, and the game hears of the first failure of each such run.
/// </summary>
public sealed class Preferences : IDisposable
{
    public const string FileName = "preferences.json";

    private static readonly TimeSpan SaveDelay = TimeSpan.FromSeconds(0.3);
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);
    private static readonly AppLocal<Preferences> Local = new(() => new Preferences(App.Current.Options.DataFolder));
    private static readonly ConcurrentDictionary<string, Task<Dictionary<string, object>?>> Prepared = new();

    private readonly SaveFile<Contents> file;
    private readonly Dictionary<string, object> values;
    private readonly Lock saving = new();
    private long revision;
    private long savedRevision;
    private bool isSaveScheduled;
    private bool isFailing;

    private Preferences(string folder)
    {
        var path = Path.Combine(folder, FileName);
        file = new(path);

        // The prepared read runs on the pool and never waits for this thread.
#pragma warning disable RS0030
        values = (Prepared.TryRemove(Path.GetFullPath(path), out var reading) ? reading.Result : null) ?? file.Read()?.ToValues() ?? [];
#pragma warning restore RS0030
        WasLost = values.Count == 0 && file.FoundDamaged;
    }

    public static Preferences Current => Local.Value;

    /// <summary>Whether the store and its copy were both damaged, so that this run began with nothing of what was kept.</summary>
    public bool WasLost { get; }

    /// <summary>
    /// Reads a data folder's store on another thread, before any application runs there, for the first to take: the first
    /// read of a run wakes the JSON reader, which takes longer than a start would like. A file that is not plainly readable
    /// is left to the application's own read, which sets it aside and says so.
    /// </summary>
    public static void Prepare(string folder)
    {
        var path = Path.GetFullPath(Path.Combine(folder, FileName));
        Prepared.TryAdd(path, Task.Run(() => SaveFile<Contents>.ReadIfSound(path)?.ToValues()));
    }

    /// <summary>A text as a folder's store holds it, or its copy from before the last save; none when it cannot be read.</summary>
    public static string? ReadTextIfSound(string folder, string key, bool fromEarlierCopy = false) =>
        SaveFile<Contents>.ReadIfSound(System.IO.Path.Combine(folder, FileName) + (fromEarlierCopy ? ".bak" : ""))?.Texts.GetValueOrDefault(key);

    /// <summary>On the main thread, when the file could not be written after it last could; what is in memory is kept.</summary>
    public event Action? SaveFailed;

    /// <summary>What kept the latest save from the disk, while saves fail.</summary>
    public CannotWriteException? SaveFailure => file.WriteFailure;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
        {
            Changed();
        }
    }

    public void DeleteAll()
    {
        values.Clear();
        Changed();
    }

    void IDisposable.Dispose() => Save(Contents.From(values), revision);

    private T Get<T>(string key, T defaultValue) => values.GetValueOrDefault(key) is T value ? value : defaultValue;

    private void Set(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
        {
            values[key] = value;
            Changed();
        }
    }

    private void Changed()
    {
        revision++;
        ScheduleSave(SaveDelay);
    }

    private void ScheduleSave(TimeSpan delay)
    {
        if (!isSaveScheduled)
        {
            isSaveScheduled = true;
            SaveSoon(delay).Forget();
        }
    }

    private async Task SaveSoon(TimeSpan delay)
    {
        await Wait.For(delay);
        isSaveScheduled = false;
        var (contents, contentsRevision) = (Contents.From(values), revision);
        var isSaved = await App.Current.Background.Run(() => Save(contents, contentsRevision));
        if (isSaved)
        {
            isFailing = false;
            return;
        }

        ScheduleSave(RetryDelay);
        if (!isFailing)
        {
            isFailing = true;
            SaveFailed?.Invoke();
        }
    }

    // Saves can overtake one another, above all on quit; the revision keeps an older one from winning. False when the file
    // could not be written.
    private bool Save(Contents contents, long contentsRevision)
    {
        lock (saving)
        {
            if (contentsRevision > savedRevision)
            {
                if (!file.TryWrite(contents))
                {
                    return false;
                }

                savedRevision = contentsRevision;
            }

            return true;
        }
    }

    [JsonObject(ItemRequired = Required.Always)]
    private sealed record Contents(
        Dictionary<string, int> Integers,
        Dictionary<string, float> Floats,
        Dictionary<string, string> Texts)
    {
        public static Contents From(Dictionary<string, object> values) =>
            new(Select<int>(values), Select<float>(values), Select<string>(values));

        public Dictionary<string, object> ToValues() =>
            Box(Integers).Concat(Box(Floats)).Concat(Box(Texts)).DistinctBy(pair => pair.Key).ToDictionary();

        private static Dictionary<string, T> Select<T>(Dictionary<string, object> values) =>
            values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value);

        private static IEnumerable<KeyValuePair<string, object>> Box<T>(Dictionary<string, T> values)
            where T : notnull =>
            values.Select(pair => KeyValuePair.Create(pair.Key, (object)pair.Value));
    }
}
