/*
 * Maps the shop's JSON answers to typed lists. ShopWrapper takes an InnerShop from under "data",
 * while SubscriptionsWrapper reads its list from the root of its own answer. Kinds with extra
 * members, such as a book's id or a pass's season, have their own element type derived from
 * InnerSubject; the others share InnerSubject itself.
 */
namespace Kestrova.Tessaly.Models;

/// <summary>Everything that the shop sells, by kind.</summary>
public sealed record InnerShop : IJsonSerializable
{
    /// <summary>
    /// A list that the JSON leaves out stays empty, so a kind without items needs no null check.
    /// </summary>
    [JsonProperty("bookPacks")] public IReadOnlyList<InnerBook> BookPacks { get; init; } = [];
    [JsonProperty("boosts")] public IReadOnlyList<InnerSubject> Boosts { get; init; } = [];
    [JsonProperty("decors")] public IReadOnlyList<InnerDecor> Decors { get; init; } = [];
    [JsonProperty("effects")] public IReadOnlyList<InnerEffects> Effects { get; init; } = [];
    [JsonProperty("packs")] public IReadOnlyList<InnerSubject> Packs { get; init; } = [];
    [JsonProperty("passes")] public IReadOnlyList<InnerPass> Passes { get; init; } = [];
    [JsonProperty("products")] public IReadOnlyList<InnerSubject> Products { get; init; } = [];
    [JsonProperty("resources")] public IReadOnlyList<InnerSubject> Resources { get; init; } = [];
    [JsonProperty("safes")] public IReadOnlyList<InnerSubject> Safes { get; init; } = [];
    [JsonProperty("statuses")] public IReadOnlyList<InnerStatus> Statuses { get; init; } = [];
    [JsonProperty("subscriptions")] public IReadOnlyList<InnerSubscription> Subscriptions { get; init; } = [];
    [JsonProperty("wheels")] public IReadOnlyList<InnerWheel> Wheels { get; init; } = [];
}

/// <summary>The answer of the shop call.</summary>
public sealed record ShopWrapper : IJsonSerializable
{
    /// <summary>
    /// Without "data" in the answer this stays a shop whose lists are all empty, not null.
    /// </summary>
    [JsonProperty("data")] public InnerShop Shop { get; init; } = new();
}

/// <summary>The subscriptions on offer.</summary>
public sealed record SubscriptionsWrapper : IJsonSerializable
{
    [JsonProperty("subscriptions")] public IReadOnlyList<InnerSubscription> Subscriptions { get; init; } = [];
}
