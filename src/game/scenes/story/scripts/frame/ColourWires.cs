namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The rules of a board of contact plates, on which each pair of plates of one colour is joined by a wire drawn cell by cell,
/// with no two wires in one cell. A touch on a plate of a wire takes that wire away; a wire left unfinished vanishes.
/// </summary>
public sealed class ColourWires
{
    private readonly PlatePoint[][] pointsGrid;

    /// <param name="pairs">The coloured plates, two of each colour, at their (column, row); row 0 is the top.</param>
    /// <param name="wireCount">How many wires there are to draw; the board is complete when every one of them is.</param>
    public ColourWires(int columns, int rows, IReadOnlyList<ConnectPair> pairs, int? wireCount = null)
    {
        pointsGrid = [.. Enumerable.Range(0, rows).Select(row => Enumerable.Range(0, columns).Select(column =>
            new PlatePoint(new(column, row), ColorAt(new(column, row)))).ToArray())];
        Wires = [.. Enumerable.Range(0, wireCount ?? pairs.Count).Select(_ => new Wire())];

        Color ColorAt(Cell cell) =>
            pairs.FirstOrDefault(pair => pair.PointStart == cell || pair.PointEnd == cell) is { } pair && Color.TryParse(pair.Color, out var color)
                ? color
                : Color.Clear;
    }

    public enum ConnectPointType
    {
        None = 0,
        Start = 1,
        End = 2,
    }

    /// <summary>What a move of the finger did.</summary>
    public enum WireMove
    {
        None,
        Grew,
        Connected,
    }

    public int Columns => pointsGrid[0].Length;

    public int Rows => pointsGrid.Length;

    public IReadOnlyList<Wire> Wires { get; }

    public IEnumerable<PlatePoint> Plates => pointsGrid.SelectMany(row => row);

    /// <summary>The end of the wire that the finger is drawing, while it is down.</summary>
    public PlatePoint? SelectedPoint { get; private set; }

    public Wire? SelectedWire { get; private set; }

    public bool IsComplete => Wires.All(wire => wire.Active);

    public PlatePoint? this[int column, int row] =>
        row >= 0 && row < Rows && column >= 0 && column < Columns ? pointsGrid[row][column] : null;

    public PlatePoint? this[Cell cell] => this[cell.Column, cell.Row];

    /// <summary>A finger goes down on a plate, or on none. A wire that holds the plate is taken away; a coloured plate starts a new one.</summary>
    /// <returns>False for a touch beside the coloured plates, which is wrong.</returns>
    public bool Press(PlatePoint? plate)
    {
        if (plate is null)
        {
            return false;
        }

        Wires.FirstOrDefault(wire => wire.Contains(plate))?.SetActive(false);
        if (!plate.IsColoured)
        {
            return false;
        }

        SelectedWire = Wires.FirstOrDefault(wire => !wire.Active);
        SelectedWire?.Initialize(plate);
        plate.Type = ConnectPointType.Start;
        SelectedPoint = plate;
        return true;
    }

    /// <summary>The finger is held over a plate, or over none: the wire grows onto it if it may.</summary>
    public WireMove Drag(PlatePoint? plate)
    {
        if (SelectedPoint is null || SelectedWire is not { } wire || plate is null || !IsCanDraw(plate))
        {
            return WireMove.None;
        }

        wire.UpdateLine(plate);
        SelectedPoint = plate;
        if (plate != wire.FirstPoint && plate.Color == wire.Color)
        {
            plate.Type = ConnectPointType.End;
            return WireMove.Connected;
        }

        return WireMove.Grew;
    }

    /// <summary>The finger lifts: an unfinished wire vanishes, and nothing stays selected.</summary>
    /// <returns>Whether every wire is now drawn.</returns>
    public bool Release()
    {
        if (SelectedPoint is not { } point)
        {
            return false;
        }

        if (point.Type != ConnectPointType.End)
        {
            SelectedWire?.SetActive(false);
        }

        var isComplete = IsComplete;

        // Kept, a stale end would let a later stroke from empty space grow a hidden wire that blocks cells.
        (SelectedPoint, SelectedWire) = (null, null);
        return isComplete;
    }

    private bool IsCanDraw(PlatePoint plate) =>
        plate != SelectedPoint && CanUpdate(plate) && SelectedPoint!.Type != ConnectPointType.End && IsNearPoint(plate)
        && !Wires.Any(wire => wire.Contains(plate));

    private bool CanUpdate(PlatePoint plate) => SelectedWire!.FirstPoint is not { } first
        || plate == first || plate.Color == first.Color || plate.Type != ConnectPointType.Start;

    private bool IsNearPoint(PlatePoint plate) => Math.Abs(plate.Cell.Column - SelectedPoint!.Cell.Column)
        + Math.Abs(plate.Cell.Row - SelectedPoint.Cell.Row) == 1;

    public readonly record struct Cell(int Column, int Row);

    /// <summary>Two plates of a colour, which is written as "#RRGGBB".</summary>
    public sealed record ConnectPair(string Color, Cell PointStart, Cell PointEnd);

    public sealed class PlatePoint(Cell cell, Color color)
    {
        public Cell Cell => cell;

        /// <summary>Clear for a plate of no pair.</summary>
        public Color Color => color;

        public bool IsColoured => color != Color.Clear;

        public ConnectPointType Type { get; set; }
    }

    public sealed class Wire
    {
        private readonly List<PlatePoint> connectedPoints = [];

        public IReadOnlyList<PlatePoint> Points => connectedPoints;

        public Color Color { get; private set; }

        public bool Active { get; private set; }

        public PlatePoint? FirstPoint => connectedPoints.FirstOrDefault();

        /// <summary>Whether it reached the other plate of its colour.</summary>
        public bool IsConnected => connectedPoints.Count > 1 && connectedPoints[^1].Type == ConnectPointType.End;

        public bool Contains(PlatePoint plate) => connectedPoints.Contains(plate);

        public void Initialize(PlatePoint plate)
        {
            Color = plate.Color;
            Clear();
            UpdateLine(plate);
            Active = true;
        }

        public void UpdateLine(PlatePoint plate) => connectedPoints.Add(plate);

        public void SetActive(bool active)
        {
            Active = active;
            if (!active)
            {
                Clear();
            }
        }

        private void Clear()
        {
            foreach (var point in connectedPoints)
            {
                point.Type = ConnectPointType.None;
            }

            connectedPoints.Clear();
        }
    }
}
