using Reqo.Caches.Collections;
using Reqo.Utils;

namespace Reqo.Caches.Memory;

/// <summary>
/// A bounded cache whose items have a maximum age, in milliseconds. When it is full, a put evicts the least recently used
/// item, even if its own key is held.
/// </summary>
/// <param name="collectFrequency">How many puts lie between two sweeps for expired items.</param>
/// <param name="onEvictValueCallback">Told of a value that is swept out (true) or evicted (false), but not of one replaced.</param>
public class MemoryCache<T>(int size, int maxAge, int collectFrequency, Action<T, bool>? onEvictValueCallback = null)
{
    public const int PutCollectDisabled = -1;
    public const int CollectEveryPut = 0;

    private readonly Lock selfLock = new();
    private readonly LinkedDictionary<string, Item> items = [];
    private readonly int collectFrequency = collectFrequency;
    private int collectAfter = collectFrequency;

    /// <param name="ttl">The item's maximum age; the cache's own unless given.</param>
    public void Put(string key, T value, int? ttl = null)
    {
        lock (selfLock)
        {
            TryCollect();
            if (items.Count >= size)
            {
                RemoveFirst();
            }

            items.Remove(key);
            items.Add(key, new Item(value, ttl ?? maxAge, Time.UnixTime()));
        }
    }

    /// <summary>An expired item is a miss, and stays where it is.</summary>
    public T? Get(string key, Func<T>? defaultFunc = null)
    {
        lock (selfLock)
        {
            if (items.TryPeek(key, out var item) && !item.Expired)
            {
                items.Touch(key);
                return item.Value;
            }
        }

        return defaultFunc is null ? default : defaultFunc();
    }

    private void TryCollect()
    {
        if (collectAfter == PutCollectDisabled)
        {
            return;
        }

        if (collectAfter == 0)
        {
            var expired = items.Where(pair => pair.Value.Expired).ToList();
            expired.ForEach(pair => onEvictValueCallback?.Invoke(pair.Value.Value, true));
            expired.ForEach(pair => items.Remove(pair.Key));
            collectAfter = collectFrequency;
        }

        collectAfter = Math.Max(collectAfter - 1, 0);
    }

    private void RemoveFirst()
    {
        var (key, item) = items.First();
        onEvictValueCallback?.Invoke(item.Value, false);
        items.Remove(key);
    }

    private sealed record Item(T Value, int MaxAge, long CreatedAt)
    {
        public bool Expired => Time.Since(CreatedAt) >= MaxAge;
    }
}

/// <summary>A memory cache for values of any type.</summary>
public sealed class MemoryCache(int size, int maxAge, int collectFrequency, Action<object?, bool>? onEvictValueCallback = null)
    : MemoryCache<object?>(size, maxAge, collectFrequency, onEvictValueCallback);
