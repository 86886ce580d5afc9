namespace Kestrova.Tessaly.Utils;

/// <summary>
/// Marks a parameter that takes an English text and translates it later, so that the check of the translations finds its keys.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class InterfaceTextAttribute : Attribute;
