namespace Kestrova.Tessaly.Models;

/// <summary>An amount of one kind of resource, to be given to the user or taken away.</summary>
public abstract record Resource(int Count);

public sealed record Gold(int Count) : Resource(Count);

public sealed record GoldInSafe(int Count) : Resource(Count);

public sealed record Stars(int Count) : Resource(Count);

public sealed record Keys(int Count) : Resource(Count);

public sealed record Energy(int Count) : Resource(Count);

public sealed record Zooms(int Count) : Resource(Count);

public sealed record Fills(int Count) : Resource(Count);
