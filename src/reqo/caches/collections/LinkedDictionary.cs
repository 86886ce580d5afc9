using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Reqo.Caches.Collections;

/// <summary>A dictionary in the order in which its keys were last added or looked up, the least recent first.</summary>
public sealed class LinkedDictionary<TKey, TValue> : IDictionary<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<KeyValuePair<TKey, TValue>>> impl = [];
    private readonly LinkedList<KeyValuePair<TKey, TValue>> policy = [];

    public int Count => policy.Count;

    public bool IsReadOnly => false;

    /// <summary>A copy.</summary>
    public ICollection<TKey> Keys => [.. policy.Select(pair => pair.Key)];

    /// <summary>A copy.</summary>
    public ICollection<TValue> Values => [.. policy.Select(pair => pair.Value)];

    /// <summary>Setting is adding: it fails for a key that is present.</summary>
    public TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException();
        set => Add(key, value);
    }

    public void Add(TKey key, TValue value) => Add(new(key, value));

    public void Add(KeyValuePair<TKey, TValue> item)
    {
        var node = new LinkedListNode<KeyValuePair<TKey, TValue>>(item);
        impl.Add(item.Key, node);
        policy.AddLast(node);
    }

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        Touch(key);
        return TryPeek(key, out value);
    }

    /// <summary>Looks a key up without making it the most recent.</summary>
    public bool TryPeek(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var node = impl.GetValueOrDefault(key);
        value = node is null ? default : node.Value.Value;
        return node is not null;
    }

    /// <summary>Makes a key the most recent, if it is present.</summary>
    public void Touch(TKey key)
    {
        if (impl.TryGetValue(key, out var node))
        {
            policy.Remove(node);
            policy.AddLast(node);
        }
    }

    public bool ContainsKey(TKey key) => impl.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => policy.Contains(item);

    public bool Remove(TKey key)
    {
        if (impl.Remove(key, out var node))
        {
            policy.Remove(node);
        }

        return node is not null;
    }

    /// <summary>Removes by the key alone.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void Clear()
    {
        impl.Clear();
        policy.Clear();
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => policy.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => policy.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
