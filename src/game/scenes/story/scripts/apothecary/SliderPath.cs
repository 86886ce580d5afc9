namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The rules of a slider on a board of stations joined by straight tracks, some of them barred by gates. The slider is dragged
/// from the first station to the last; whenever it reaches a station every gate turns a quarter, so an open one shuts and a shut
/// one opens. Positions are those of the board, in world units.
/// </summary>
public sealed class SliderPath
{
    // Of a frame's drag, only what runs along the track moves the slider: more than this share of it.
    private const float AlongTrack = 0.6f;
    private const float Arrived = 0.95f;
    private const float Leaving = 0.05f;

    private readonly Vector2[] stations;
    private readonly (int From, int To)[] tracks;
    private readonly Gate[] gates;
    private int? aim;
    private float progress;

    /// <param name="gates">Each barring one track, by its index, and open or not at the start.</param>
    public SliderPath(Vector2[] stations, (int From, int To)[] tracks, params (int Track, bool IsOpen)[] gates)
    {
        (this.stations, this.tracks) = (stations, tracks);
        this.gates = [.. gates.Select(gate => new Gate(gate.Track, gate.IsOpen))];
    }

    public enum Move
    {
        None,
        Slid,
        Arrived,
        Finished,
    }

    public IReadOnlyList<Vector2> Stations => stations;

    public IReadOnlyList<(int From, int To)> Tracks => tracks;

    /// <summary>The station that the slider last reached.</summary>
    public int Current { get; private set; }

    public bool IsFinished => Current == stations.Length - 1;

    /// <summary>Where the slider is drawn.</summary>
    public Vector2 Position => aim is { } to ? Vector2.Lerp(stations[Current], stations[to], Math.Clamp(progress, 0, 1)) : stations[Current];

    public bool IsOpen(int gate) => gates[gate].IsOpen;

    public int GateTrack(int gate) => gates[gate].Track;

    public int GateCount => gates.Length;

    /// <summary>Whether a track can be taken from the station that the slider is at: it leads there and no shut gate bars it.</summary>
    public bool CanTake(int track) =>
        (tracks[track].From == Current || tracks[track].To == Current) && gates.All(gate => gate.Track != track || gate.IsOpen);

    /// <summary>The station at the other end of a track.</summary>
    public int Across(int track) => tracks[track].From == Current ? tracks[track].To : tracks[track].From;

    /// <summary>One frame of a drag, by the distance that the finger went.</summary>
    public Move Drag(Vector2 delta)
    {
        if (IsFinished || delta == Vector2.Zero)
        {
            return Move.None;
        }

        if (progress is >= 1 or <= 0)
        {
            aim = AimAlong(delta);
            progress = 0;
        }

        if (aim is not { } to)
        {
            return Move.None;
        }

        var back = stations[Current] - stations[to];
        var along = Vector2.Dot(Vector2.Normalize(delta), Vector2.Normalize(back));
        if (Math.Abs(along) <= AlongTrack)
        {
            return Move.None;
        }

        var value = progress - (delta.Length() / back.Length() * Math.Sign(along));
        value = value >= Arrived ? 1 : value;
        progress = along < 0 && value < Leaving ? 0 : value;
        if (progress < 1)
        {
            return Move.Slid;
        }

        Arrive(to);
        return IsFinished ? Move.Finished : Move.Arrived;
    }

    /// <summary>The finger has lifted: the slider goes back to the station that it came from.</summary>
    public void Release() => (progress, aim) = (0, null);

    // Of the tracks that can be taken, the one that runs most nearly the way of the drag; on a tie the later one.
    private int? AimAlong(Vector2 direction)
    {
        int? best = null;
        var bestScore = float.MinValue;
        for (var track = 0; track < tracks.Length; track++)
        {
            if (!CanTake(track))
            {
                continue;
            }

            var score = Vector2.Dot(stations[Across(track)] - stations[Current], direction);
            if (score >= bestScore)
            {
                (best, bestScore) = (Across(track), score);
            }
        }

        return best;
    }

    private void Arrive(int station)
    {
        (Current, aim, progress) = (station, null, 0);
        foreach (var gate in gates)
        {
            gate.IsOpen = !gate.IsOpen;
        }
    }

    private sealed class Gate(int track, bool isOpen)
    {
        public int Track { get; } = track;

        public bool IsOpen { get; set; } = isOpen;
    }
}
