namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>Connected pixels of one piece, on their way to becoming a shape or a part of a neighbour.</summary>
internal sealed class Area(Piece piece)
{
    /// <summary>Joining its own family changes no silhouette, so an offcut does that even when it is somewhat larger.</summary>
    private const float OffcutFactor = 1.8f;

    private readonly Dictionary<Area, int> borderLengths = [];
    private Area? joined;
    private int largestSquare;

    public Piece Piece => piece;

    public int PixelCount { get; private set; }

    /// <summary>The area that this one has become a part of, or itself.</summary>
    public Area Owner => joined?.Owner ?? this;

    public void AddPixel(int squareSide)
    {
        PixelCount++;
        largestSquare = Math.Max(largestSquare, squareSide);
    }

    public void Touch(Area other, int length)
    {
        if (other != this)
        {
            borderLengths[other] = other.borderLengths[this] = borderLengths.GetValueOrDefault(other) + length;
        }
    }

    public void JoinNeighbourIfSliver(int smallestSide)
    {
        if (largestSquare >= smallestSide * OffcutFactor)
        {
            return;
        }

        var neighbours = borderLengths.OrderByDescending(border => border.Value).Select(border => border.Key).ToList();
        var host = neighbours.Find(neighbour => neighbour.Piece.Family == piece.Family)
            ?? (largestSquare < smallestSide ? neighbours.FirstOrDefault() : null);
        if (host is null)
        {
            return;
        }

        foreach (var (neighbour, length) in borderLengths)
        {
            neighbour.borderLengths.Remove(this);
            host.Touch(neighbour, length);
        }

        joined = host;
        host.PixelCount += PixelCount;
        host.largestSquare = Math.Max(host.largestSquare, largestSquare);
    }
}
