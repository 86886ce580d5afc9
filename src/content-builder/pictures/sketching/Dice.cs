namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>Chance that is the same on every machine and in every version of the runtime.</summary>
internal sealed class Dice
{
    /// <summary>Setting it back replays the throws made since, which keeps random motifs symmetrical.</summary>
    public int State { get; set; }

    /// <summary>A number in [0, 1) that depends on its arguments alone.</summary>
    public static float Noise(int x, int y, int channel)
    {
        var hash = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)channel * 0xC2B2AE3D;
        hash = (hash ^ (hash >> 16)) * 0x7FEB352D;
        hash = (hash ^ (hash >> 15)) * 0x846CA68B;
        return (hash >> 8) / (float)(1 << 24);
    }

    public float Between(float low, float high) => low + (high - low) * Noise(State++, 1, 1);
}
