namespace Kestrova.Engine;

/// <summary>The application's one source of chance. With <see cref="AppOptions.Seed"/> a run can be repeated.</summary>
public static class Chance
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    public static Random Source => App.Current.Random;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; min for an empty range.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
