namespace Kestrova.Tessaly.Models;

/// <summary>Marks a record that may be sent as a request body or kept as a preference.</summary>
public interface IJsonSerializable;
