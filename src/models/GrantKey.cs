namespace Kestrova.Tessaly.Models;

/// <summary>
/// A grant that the game may ask for again, after an answer that never came, carries a key of the game's making in this
/// header. The server answers a repeat of the key with the first outcome and grants nothing more.
/// </summary>
public static class GrantKey
{
    public const string Header = "Idempotency-Key";

    /// <summary>Letters, digits and dashes only.</summary>
    public const int MaxLength = 64;
}
