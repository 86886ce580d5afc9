namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The symbols that a search is after. A symbol that is drawn twice still ticks its target off only once, so the search ends when
/// every target has been found, not when as many symbols as targets have been.
/// </summary>
public sealed class SymbolTally(IEnumerable<string> targets)
{
    private readonly HashSet<string> targets = [.. targets];
    private readonly HashSet<string> found = [];

    public IReadOnlyCollection<string> Targets => targets;

    public bool IsComplete => found.Count == targets.Count;

    public bool IsTarget(string symbol) => targets.Contains(symbol);

    public bool IsWanted(string symbol) => IsTarget(symbol) && !found.Contains(symbol);

    public bool IsFound(string symbol) => found.Contains(symbol);

    /// <returns>Whether this symbol ticked its target off just now.</returns>
    public bool Tick(string symbol) => IsTarget(symbol) && found.Add(symbol);
}
