/*
 * Checks the in-memory cache's eviction and sweeping, and the ordered dictionary with its use
 * order. The cache tests record evictions through the callback given to the constructor, whose
 * flag is false when an item leaves for lack of room.
 */
using Reqo.Caches.Collections;
using Reqo.Caches.Memory;

namespace Reqo.Tests;

public sealed class MemoryCacheTests
{
    [Fact]
    public void A_full_cache_evicts_the_least_recently_used_even_for_a_key_that_it_holds()
    {
        using var app = new HeadlessApp();
        var evicted = new List<(string, bool)>();
        var cache = new MemoryCache<string>(2, 1000, MemoryCache.PutCollectDisabled, (value, swept) => evicted.Add((value, swept)));

        cache.Put("a", "A");
        cache.Put("b", "B");
        cache.Get("a");
        cache.Put("c", "C");
        // Get made "b" the oldest, so the first put of "c" evicts it. The second put evicts "a" as
        // well, although it only replaces "c" and needs no room.
        cache.Put("c", "C2");

        Assert.Equal([("B", false), ("A", false)], evicted);
        Assert.Equal(("C2", "none"), (cache.Get("c"), cache.Get("a", () => "none")));
    }

    /// <summary>
    /// Items expire at once, so an eviction marks a sweep. With frequency 3 the first three puts go
    /// by and the fourth sweeps, then the seventh and tenth. With 0 each put sweeps, but the first
    /// finds nothing; with -1 none does.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 4, 7, 10 })]
    [InlineData(0, new[] { 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    [InlineData(-1, new int[0])]
    public void Expired_items_are_swept_out_at_the_frequency(int frequency, int[] sweepingPuts)
    {
        using var app = new HeadlessApp();
        var (put, sweeps) = (0, new SortedSet<int>());
        var cache = new MemoryCache<string>(100, maxAge: 0, frequency, (_, _) => sweeps.Add(put));

        while (++put <= 10)
        {
            cache.Put($"key{put}", "expired from the start");
        }

        Assert.Equal(sweepingPuts, sweeps);
    }

    [Fact]
    public void The_order_moves_only_on_a_lookup_and_a_key_stands_once()
    {
        var order = new LinkedDictionary<string, string?> { ["a"] = null, ["b"] = "B" };

        Assert.True(order.TryGetValue("a", out _));
        Assert.True(order.ContainsKey("b"));

        // TryGetValue moved "a" behind "b"; had ContainsKey moved "b" too, the order would be a,
        // b.
        Assert.Equal(["b", "a"], order.Keys);
        Assert.Null(order["a"]);
        Assert.Throws<KeyNotFoundException>(() => order["c"]);
        Assert.Throws<ArgumentException>(() => order["b"] = "again");
    }
}
