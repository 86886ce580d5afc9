namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The rules of a door's loose wires: each ends in a plug that belongs in one socket. A held plug follows the finger at a limited
/// speed and locks as soon as it comes within reach of its own socket. Let go within reach of a free socket it sits in the nearest
/// one, and locks only if that one is its own; let go elsewhere it stays where it is. The board is done when every plug is home.
/// </summary>
public sealed class DoorWiring
{
    /// <summary>The largest squared distance between a plug and a socket that counts as reaching it.</summary>
    public const float SetAccuracy = 1.0f;

    /// <summary>How fast a held plug can follow the finger, in units a second.</summary>
    public const float MoveSpeed = 25.0f;

    private readonly Vector2[] sockets;
    private readonly Vector2[] plugs;
    private readonly bool[] finished;

    /// <param name="plugs">Where each plug starts.</param>
    /// <param name="sockets">Each plug's own socket, in the same order.</param>
    public DoorWiring(IReadOnlyList<Vector2> plugs, IReadOnlyList<Vector2> sockets)
    {
        if (plugs.Count != sockets.Count)
        {
            throw new ArgumentException("Every plug needs a socket of its own.", nameof(sockets));
        }

        (this.plugs, this.sockets, finished) = ([.. plugs], [.. sockets], new bool[plugs.Count]);
    }

    public int Count => plugs.Length;

    /// <summary>Whether every plug is within reach of its own socket.</summary>
    public bool IsSolved => Enumerable.Range(0, Count).All(IsComplete);

    public Vector2 Plug(int index) => plugs[index];

    public Vector2 Socket(int index) => sockets[index];

    /// <summary>Whether the plug is locked in its own socket and can no longer be taken.</summary>
    public bool IsFinished(int index) => finished[index];

    /// <summary>Whether the plug is within reach of its own socket, locked or not.</summary>
    public bool IsComplete(int index) => Vector2.DistanceSquared(plugs[index], sockets[index]) <= SetAccuracy;

    /// <summary>Moves a held plug towards the finger for a moment; true when that brings it home, and it locks.</summary>
    public bool Follow(int index, Vector2 target, float seconds)
    {
        if (finished[index])
        {
            return false;
        }

        var step = target - plugs[index];
        var most = MoveSpeed * seconds;
        plugs[index] = step.Length() <= most ? target : plugs[index] + (Vector2.Normalize(step) * most);
        return IsComplete(index) && Lock(index);
    }

    /// <summary>Lets go of a plug: the socket it settles in, if any, which may be another plug's.</summary>
    public int? Release(int index)
    {
        if (finished[index])
        {
            return index;
        }

        var free = Enumerable.Range(0, Count).Where(socket => !IsComplete(socket) || socket == index)
            .Select(socket => (Socket: socket, Distance: Vector2.DistanceSquared(plugs[index], sockets[socket])))
            .Where(near => near.Distance <= SetAccuracy).OrderBy(near => near.Distance).Select(near => (int?)near.Socket).FirstOrDefault();
        if (free is { } settled)
        {
            plugs[index] = sockets[settled];
            if (settled == index)
            {
                Lock(index);
            }
        }

        return free;
    }

    private bool Lock(int index)
    {
        plugs[index] = sockets[index];
        return finished[index] = true;
    }
}
