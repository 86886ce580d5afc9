using Newtonsoft.Json;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene990_2Behaviour
{
    /// <summary>What one side of a piece does with the current.</summary>
    public enum SideType
    {
        Block = 0,
        Pass = 1,
        Start = 2,
        End = 3,
    }

    /// <summary>A side of a piece: the neighbour it faces, as a step on the board (+1 is right or up), and what it does.</summary>
    public readonly record struct SideData
    {
        [JsonConstructor]
        public SideData(int x, int y, int type)
            : this(x, y, Enum.IsDefined((SideType)type) ? (SideType)type : SideType.Pass)
        {
        }

        public SideData(int x, int y, SideType type) => (X, Y, Type) = (x, y, type);

        [JsonProperty("x")] public int X { get; init; }

        [JsonProperty("y")] public int Y { get; init; }

        public SideType Type { get; init; }

        [JsonIgnore] public (int X, int Y) Direction => (X, Y);

        [JsonIgnore] public bool IsOpen => Type != SideType.Block;

        public override string ToString() => $"{Type} ({X}, {Y})";
    }

    /// <summary>The level as the box's plan gives it.</summary>
    public sealed class PuzzleData
    {
        [JsonProperty("level")] public LevelData Level { get; init; } = new();

        public static PuzzleData Read(string text) => Json.FromJsonUnsafe<PuzzleData>(text);
    }

    public sealed class LevelData
    {
        [JsonProperty("inventory")] public InventoryData[] Inventory { get; init; } = [];

        /// <summary>The board, row by row from the bottom; a row's cells from the left.</summary>
        [JsonProperty("circuit")] public CellData[][] Circuit { get; init; } = [];

        [JsonProperty("transistors")] public List<TransistorData> Transistors { get; init; } = [];

        /// <summary>The fixed pieces, each turned as its cell says; none where a cell names no kind.</summary>
        public Transistor?[][] GetCircuit() => [.. Circuit.Select(row => row.Select(cell =>
            Transistors.FirstOrDefault(kind => kind.Id == cell.Id) is { } kind
                ? new Transistor(kind.Id, kind.Sides).RotateClockwise(cell.Rotation)
                : null).ToArray())];

        /// <summary>Each stack of loose pieces, already turned as its entry says, with its count; in the order of the entries.</summary>
        public List<(Transistor Transistor, int Count)> GetInventory() => [.. Inventory.Select(entry =>
            (new Transistor(entry.Id, Kind(entry.Id).Sides).RotateClockwise(entry.Rotation), entry.Count))];

        private TransistorData Kind(string id) => Transistors.FirstOrDefault(kind => kind.Id == id)
            ?? throw new InvalidOperationException($"The stack \"{id}\" holds pieces of no kind on the plan.");
    }

    public sealed class CellData
    {
        [JsonProperty("id")] public string Id { get; init; } = "";

        [JsonProperty("rotation")] public int Rotation { get; init; }
    }

    public sealed class InventoryData
    {
        [JsonProperty("id")] public string Id { get; init; } = "";

        [JsonProperty("rotation")] public int Rotation { get; init; }

        [JsonProperty("count")] public int Count { get; init; }
    }

    public sealed class TransistorData
    {
        [JsonProperty("id")] public string Id { get; init; } = "";

        /// <summary>Clockwise: up, right, down, left, or any turn of that order.</summary>
        [JsonProperty("sides")] public List<SideData> Sides { get; init; } = [];
    }

    /// <summary>A piece of the circuit: its kind, and its sides as it lies now.</summary>
    public sealed class Transistor
    {
        private readonly List<SideData> startSides;

        public Transistor(string id, List<SideData> sides) => (Id, Sides, startSides) = (id, sides, [.. sides]);

        public string Id { get; }

        public List<SideData> Sides { get; private set; }

        /// <summary>Clockwise quarter turns since it was made or last reset.</summary>
        public int Rotation { get; private set; }

        public bool Has(SideType type) => Sides.Any(side => side.Type == type);

        /// <summary>Each turn hands every side's type on to the next side of the list, and the last one's to the first.</summary>
        public Transistor RotateClockwise(int count)
        {
            for (var turn = 0; turn < count; turn++)
            {
                var sides = Sides;
                Sides = [.. sides.Select((side, k) => side with { Type = sides[(k + sides.Count - 1) % sides.Count].Type })];
            }

            Rotation += Math.Max(0, count);
            return this;
        }

        public Transistor Reset()
        {
            (Sides, Rotation) = ([.. startSides], 0);
            return this;
        }
    }

    /// <summary>A place on the board. Only those that the plan left empty take pieces.</summary>
    public sealed class Platform((int X, int Y) circuitPosition, Vector2 worldPosition, bool isChangeable)
    {
        public Transistor? Transistor { get; set; }

        public bool IsChangeable { get; } = isChangeable;

        public (int X, int Y) CircuitPosition { get; } = circuitPosition;

        public Vector2 WorldPosition { get; } = worldPosition;

        public override string ToString() =>
            $"p({CircuitPosition}) id = {Transistor?.Id ?? ""} s({string.Join(", ", Transistor?.Sides ?? [])})";
    }

    /// <summary>Platform (x, y) for cell x of row y, <see cref="CellSize"/> apart from the one at the origin.</summary>
    public static Platform[][] CreatePlatforms(Transistor?[][] transistors, Vector2 origin) =>
        [.. transistors.Select((row, y) => row.Select((transistor, x) =>
            new Platform((x, y), origin + new Vector2(x * CellSize, y * CellSize), transistor is null) { Transistor = transistor }).ToArray())];

    /// <summary>
    /// The current's way from the start piece: into each platform through a side that faces back the way it came, and out through the
    /// first other open side. It ends at a closed side, an empty platform, the board's edge, or a platform it has already passed.
    /// </summary>
    public static List<Platform> CalculatePath(Platform[][] circuit)
    {
        var path = new List<Platform>();
        if (circuit.SelectMany(row => row).FirstOrDefault(platform => platform.Transistor?.Has(SideType.Start) == true) is { } start)
        {
            CalculatePath(circuit, start, (0, 0), path);
        }

        return path;
    }

    /// <summary>Whether the current reaches a piece with an end, by whichever open side it enters.</summary>
    public static bool IsClosed(IEnumerable<Platform> path) => path.Any(platform => platform.Transistor?.Has(SideType.End) == true);

    /// <summary>The nearest platform that takes pieces within snapping reach of a point, taken or not; the first in row order on a tie.</summary>
    public static Platform? GetNearestPlatform(Platform[][] circuit, Vector2 point) => circuit.SelectMany(row => row)
        .Where(platform => platform.IsChangeable)
        .Select(platform => (platform, distance: Vector2.DistanceSquared(platform.WorldPosition, point)))
        .Where(pair => pair.distance <= StickAccuracy)
        .OrderBy(pair => pair.distance)
        .Select(pair => pair.platform)
        .FirstOrDefault();

    private static void CalculatePath(Platform[][] circuit, Platform platform, (int X, int Y) enterPoint, List<Platform> path)
    {
        var size = circuit.Length;
        while (true)
        {
            var entered = platform.Transistor?.Sides.Any(side => side.IsOpen && side.Direction == enterPoint) == true;
            if ((!entered && enterPoint != (0, 0)) || path.Contains(platform))
            {
                return;
            }

            path.Add(platform);
            if (platform.Transistor?.Sides.FirstOrDefault(side => side.IsOpen && side.Direction != enterPoint) is not { IsOpen: true } exit)
            {
                return;
            }

            var (x, y) = (platform.CircuitPosition.X + exit.X, platform.CircuitPosition.Y + exit.Y);
            if (x < 0 || y < 0 || x >= size || y >= size)
            {
                return;
            }

            (platform, enterPoint) = (circuit[y][x], (-exit.X, -exit.Y));
        }
    }
}
