using System.Diagnostics.CodeAnalysis;

namespace Kestrova.Tessaly.Utils;

/// <summary>Sequence operations for which a missing sequence is an empty one.</summary>
public static class RichEnumerable
{
    /// <summary>Visits only the elements that are there at the start.</summary>
    public static void ForEach<T>(this IReadOnlyList<T> source, Action<T, int> action)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(action);
        for (int i = 0, count = source.Count; i < count; i++)
        {
            action(source[i], i);
        }
    }

    public static void ForEach<T>(this IReadOnlyList<T> source, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        source.ForEach((item, _) => action(item));
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? enumerable) => enumerable?.Any() != true;

    public static IEnumerable<T> NotNull<T>(this IEnumerable<T?> enumerable)
        where T : class => enumerable.OfType<T>();
}
