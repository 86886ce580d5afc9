namespace Kestrova.Tessaly.Bench;

/// <summary>Figures that are measured together. Every class that implements this is found; several may share a name.</summary>
public interface IBenchmarkGroup
{
    string Name { get; }

    IEnumerable<Figure> Run();
}

/// <summary>A measurement and the most that it may be. A time is a ratio to a floor measured in the same run.</summary>
public sealed record Figure(string Name, double Value, double Limit)
{
    public bool IsMet => Value <= Limit;
}
