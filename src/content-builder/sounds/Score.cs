namespace Kestrova.Tessaly.ContentBuilder.Sounds;

/// <summary>One sound as it is written in <c>content/sounds/</c>. <c>docs/add-a-sound.md</c> explains the notation.</summary>
public sealed record Score : YamlEntry
{
    /// <summary>The seconds of one step, the unit of every note's length.</summary>
    public double Step { get; init; } = 0.08;

    /// <summary>Loudness against the common level that every sound is brought to.</summary>
    public double Level { get; init; } = 1;

    /// <summary>The share of reverberation.</summary>
    public double Room { get; init; } = 0.15;

    /// <summary>Repeats the shorter parts to the length of the longest, and lets the end ring on into the beginning.</summary>
    public bool Loop { get; init; }

    /// <summary>The bass line that numbered notes count from. It is not played itself.</summary>
    public string Roots { get; init; } = "";

    /// <summary>Notes by instrument. A key is the instrument's name, and may add a level: "harp 0.5".</summary>
    public Dictionary<string, string> Parts { get; init; } = [];
}
