namespace Kestrova.Tessaly.Utils;

/// <summary>Random names and choices.</summary>
public static class RichRandom
{
    /// <summary>Up to 32 hexadecimal digits.</summary>
    public static string Str(int size) => Guid.NewGuid().ToString("N")[..size];

    /// <summary>Runs the second action with the probability <paramref name="p"/>, else the first.</summary>
    public static void Select(Action a1, Action a2, float p) => (p <= Chance.Value ? a1 : a2)();
}
