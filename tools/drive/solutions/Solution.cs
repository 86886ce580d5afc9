using System.Collections.Concurrent;
using Kestrova.Tessaly.Scenes.Story;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>The gestures that get a player past something in a story scene. Every one in this project is found by itself.</summary>
public abstract class Solution
{
    // A scene's own solution goes before those of the shared components that it uses.
    private static readonly Solution[] All =
    [
        .. typeof(Solution).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Solution)) && !type.IsAbstract)
            .Select(type => (Solution)Activator.CreateInstance(type)!)
            .OrderBy(solution => !solution.Subject.IsSubclassOf(typeof(SceneBehaviour))),
    ];

    // Whether the subject is of a type, or a type derived from it, by the running components' types.
    private readonly ConcurrentDictionary<Type, bool> fits = new();

    private protected abstract Type Subject { get; }

    /// <summary>Makes the moves for the first thing that is waiting for some. False if nothing is.</summary>
    internal static bool TryAny(Player player)
    {
        // A scene runs hundreds of components of a few dozen types, and this is asked every few frames: each solution first
        // looks for its subject among the types.
        var running = player.App.Scenes.FindAll<Component>(includeInactive: false).ToList();
        var types = running.Select(component => component.GetType()).ToHashSet();
        return All.Any(solution => solution.FitsAny(types) && solution.Try(player, running));
    }

    private bool FitsAny(HashSet<Type> types)
    {
        foreach (var type in types)
        {
            if (fits.GetOrAdd(type, static (type, subject) => subject.IsAssignableFrom(type), Subject))
            {
                return true;
            }
        }

        return false;
    }

    private protected abstract bool Try(Player player, List<Component> running);
}

/// <typeparam name="T">A scene's script, or a component that scripts share.</typeparam>
public abstract class Solution<T> : Solution
    where T : Component
{
    private protected sealed override Type Subject => typeof(T);

    /// <summary>Unless overridden: a mini-game while it takes input, and anything else while it is shown.</summary>
    protected virtual bool IsWaiting(T subject) => subject is not MiniGameScene { IsInteractiveOn: false };

    /// <summary>Makes one move or several, by pointer. It is called again for as long as the subject waits.</summary>
    protected abstract void Solve(Player player, T subject);

    private protected sealed override bool Try(Player player, List<Component> running)
    {
        if (running.OfType<T>().FirstOrDefault(IsWaiting) is not { } subject)
        {
            return false;
        }

        Solve(player, subject);
        return true;
    }
}
