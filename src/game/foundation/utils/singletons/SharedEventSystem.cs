namespace Kestrova.Tessaly.Utils;

/// <summary>The switch with which an animation keeps the player off every control, in every scene.</summary>
public static class SharedEventSystem
{
    public static bool Enabled { get => Pointer.IsUiEnabled; set => Pointer.IsUiEnabled = value; }
}
