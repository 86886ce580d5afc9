/*
 * Builds the board's nodes from a starting SliderPath, so that the picture and the rules share one
 * set of coordinates. Template keeps the station, gate and bead nodes, which the script then hints
 * at, turns or moves. After an arrival each gate node turns to GateAngle, which reads the live
 * Rules and not the copy used here.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene270Behaviour
{
    private const int BoardOrder = 3;
    private const float TrackWidth = 0.5f;

    /// <summary>
    /// By station number, so a sixth station needs a sixth name, or Template throws.
    /// </summary>
    private static readonly string[] Plates = ["shell", "salt", "ash", "sun", "cloth"];

    private Node[] gateNodes = [];

    protected override Node Template()
    {
        PlaceBubble(-8.4f);
        var rules = NewRules();
        var tracks = rules.Tracks.Select((track, i) => Track(rules.Stations[track.From], rules.Stations[track.To]).Named($"Track[{i}]"));
        StationNodes = [.. rules.Stations.Select((station, i) => new Node($"Station[{i}]").At(station).With(Piece.Art($"apothecary/plate-{Plates[i]}")).Scaled(0.72f))];
        gateNodes = [.. Enumerable.Range(0, rules.GateCount).Select(gate => new Node($"Gate[{gate}]")
            .At(Vector2.Lerp(rules.Stations[rules.Tracks[rules.GateTrack(gate)].From], rules.Stations[rules.Tracks[rules.GateTrack(gate)].To], 0.5f))
            .Rotated(Angle(rules, gate)).Scaled(0.62f).With(Piece.Art("apothecary/gate")))];
        Slider = new Node("Bead").At(rules.Position).Scaled(0.8f).With(Piece.Art("apothecary/bead"));
        // The bead hangs under the board like the stations, so the script can write Rules.Position
        // straight to its LocalPosition, whatever the board's own offset.
        return new Node("Board").At(0, -0.6f).InOrder(BoardOrder).With(
            new Node("Box").Scaled(0.92f).With(Piece.Art("apothecary/box-open")),
            new Node("Recipe").At(0, 4.35f).Scaled(0.8f).With(Piece.Art("apothecary/recipe")),
            new Node("Tracks").With([.. tracks]),
            new Node("Stations").With(StationNodes),
            new Node("Gates").With(gateNodes),
            Slider);
    }

    private float GateAngle(int gate) => Angle(Rules, gate);

    // A gate lies along its track when it is open, and across it when it is shut.
    private static float Angle(SliderPath rules, int gate)
    {
        // The track from (0, 1.1) to (0, 3.1) has the way (0, 2), which is 90 degrees: a gate on
        // it lies at 90 open and at 180 shut.
        var (from, to) = rules.Tracks[rules.GateTrack(gate)];
        var way = rules.Stations[to] - rules.Stations[from];
        var along = MathF.Atan2(way.Y, way.X) * 180 / MathF.PI;
        return rules.IsOpen(gate) ? along : along + 90;
    }

    private static Node Track(Vector2 from, Vector2 to)
    {
        var way = to - from;
        var node = new Node().At(Vector2.Lerp(from, to, 0.5f)).Rotated(MathF.Atan2(way.Y, way.X) * 180 / MathF.PI).With(Piece.Art("apothecary/track"));
        // X takes the length because the node is turned along the track: stations 1 and 2 are 3
        // apart, which gives a scale of 3 by 0.5.
        node.Scale = new(way.Length(), TrackWidth);
        return node;
    }
}
