using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;

namespace Kestrova.Tessaly.Models;


/// <summary>The body of a call that grants a product.</summary>
public sealed record PurchaseArgs : IJsonSerializable
{
    [JsonProperty("isConsumable")] public bool IsConsumable { get; set; }
}

/// <summary>The answer of a call that grants a product.</summary>
public sealed record PurchaseWrapper : IJsonSerializable
{
    [JsonProperty("purchase")] public PurchaseResult? Result { get; init; }
}

/// <summary>The server's record of a granted product. A paid spin sends it back whole, so unknown members are kept.</summary>
public sealed record PurchaseResult : IJsonSerializable
{
    [SuppressMessage("Style", "IDE0052", Justification = "The JSON reader fills it, and the writer reads it.")]
    [JsonExtensionData]
    private readonly Dictionary<string, JToken> otherMembers = [];

    [JsonProperty("id")] public string? Id { get; init; }
    [JsonProperty("productId")] public string? ProductId { get; init; }
}
