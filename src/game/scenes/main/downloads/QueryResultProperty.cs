namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>A download's state that tells of a new kind of state only, and not of every step of progress.</summary>
public sealed class QueryResultProperty() : ReactiveProperty<QueryResult?>(null, new QueryResultComparer());

public sealed class QueryResultComparer : IEqualityComparer<QueryResult?>
{
    public bool Equals(QueryResult? x, QueryResult? y) => x?.GetType() == y?.GetType();

    public int GetHashCode(QueryResult? obj) => obj?.GetType().GetHashCode() ?? 0;
}
