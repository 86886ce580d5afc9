namespace Kestrova.Tessaly.Models;

/// <summary>A decor that the user owns, by the id of its <see cref="InnerDecor"/>.</summary>
public sealed record DecorItem : IJsonSerializable
{
    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("createdAt")] public DateTime CreatedAt { get; init; }
    [JsonProperty("deliverAt")] public DateTime DeliveryAt { get; init; }
    [JsonProperty("isInstalled")] public bool Installed { get; init; }
    [JsonProperty("isReceivedKeys")] public bool KeysReceived { get; init; }
    [JsonProperty("isPurchasedStyle")] public bool IsPurchased { get; init; }
    [JsonProperty("fastDeliveryGoldCost")] public int FastDeliveryCost { get; init; }
}

/// <summary>Every decor that the user owns.</summary>
public sealed record DecorItemsWrapper : IJsonSerializable
{
    [JsonProperty("decors")] public IReadOnlyList<DecorItem> Items { get; init; } = [];
}

/// <summary>Questions about the user's decor.</summary>
public static class DecorItemsWrapperExtensions
{
    public const string DefaultHousePrefix = "Default";

    /// <summary>Whether the user has installed anything that the house did not come with.</summary>
    public static bool HasAny(this DecorItemsWrapper wrapper) => wrapper.Items.Any(item => item.Installed && !item.IsDefault());

    public static bool HasItem(this DecorItemsWrapper wrapper, string itemId) => wrapper.Items.Any(item => item.Id == itemId);

    public static bool IsDefault(this DecorItem item) => item.Id.Contains(DefaultHousePrefix, StringComparison.Ordinal);
}
