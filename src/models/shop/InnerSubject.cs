namespace Kestrova.Tessaly.Models;

/// <summary>An item of the shop: its price in gold, what it gives, and its badges.</summary>
public record InnerSubject : IJsonSerializable
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("productId")] public string ProductId { get; init; } = "";
    [JsonProperty("type")] public string Type { get; init; } = "";
    [JsonProperty("goldPrice")] public int Price { get; init; }
    [JsonProperty("goldCount")] public int Gold { get; init; }
    [JsonProperty("energyCount")] public int Energy { get; init; }
    [JsonProperty("zoomsCount")] public int Zooms { get; init; }
    [JsonProperty("fillsCount")] public int Fills { get; init; }
    [JsonProperty("bombsCount")] public int Bombs { get; init; }
    [JsonProperty("isMostPopular")] public bool MostPopular { get; init; }
    [JsonProperty("isBestPrice")] public bool BestPrice { get; init; }

    /// <summary>The discount, in percent.</summary>
    [JsonProperty("profit")] public int Profit { get; init; }

    /// <summary>What a subscription divides the delivery time of decor by.</summary>
    [JsonProperty("deliveryTimeBoost")] public float DeliveryTimeBoost { get; init; }
}

/// <summary>A pack that opens a premium book.</summary>
public sealed record InnerBook : InnerSubject
{
    [JsonProperty("bookId")] public string BookId { get; init; } = "";
}

/// <summary>An effect that lasts some milliseconds, such as unlimited energy.</summary>
public sealed record InnerEffects : InnerSubject
{
    [JsonProperty("duration")] public int Duration { get; init; }
}

/// <summary>The gold ticket of a battle-pass season.</summary>
public sealed record InnerPass : InnerSubject
{
    [JsonProperty("seasonNumber")] public int SeasonNumber { get; init; }
}

/// <summary>A status, such as freedom from adverts.</summary>
public sealed record InnerStatus : InnerSubject
{
    [JsonProperty("duration")] public int Duration { get; init; }
}

/// <summary>A subscription.</summary>
public sealed record InnerSubscription : InnerSubject
{
    [JsonProperty("period")] public string Period { get; init; } = "";
}

/// <summary>A spin of the paid fortune wheel of that name.</summary>
public sealed record InnerWheel : InnerSubject
{
    [JsonProperty("name")] public string Name { get; init; } = "";
}
