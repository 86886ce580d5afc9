namespace Kestrova.Tessaly.Utils;

/// <summary>The build's debug switch, which adds the HTTP traffic and the analytics events to the log.</summary>
public static class RuntimeDebug
{
    public static bool Enabled() => false;

    public static void Apply(Action action)
    {
        if (Enabled())
        {
            action();
        }
    }
}
