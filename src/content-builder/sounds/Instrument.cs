namespace Kestrova.Tessaly.ContentBuilder.Sounds;

/// <summary>A timbre: sine partials and a band of noise around a note's pitch, under one envelope. Times are in seconds.</summary>
public sealed record Instrument : YamlEntry
{
    public Partial[] Partials { get; init; } = [];

    /// <summary>The level of the noise.</summary>
    public double Noise { get; init; }

    /// <summary>How narrow the noise is: 0.5 hisses, 20 whistles.</summary>
    public double Focus { get; init; } = 1;

    /// <summary>How long the noise takes to fall to a third; 0 holds it.</summary>
    public double NoiseDecay { get; init; }

    /// <summary>Breaks the noise into about this many crackles a second.</summary>
    public double Grains { get; init; }

    public double Attack { get; init; } = 0.004;

    /// <summary>How long a note sounds on after its written length.</summary>
    public double Release { get; init; } = 0.1;

    /// <summary>The semitones off its pitch at which a note starts, as a drum or a drop of water does.</summary>
    public double Bend { get; init; }

    public Wobble Vibrato { get; init; } = new();

    public Wobble Tremolo { get; init; } = new();
}

/// <summary>A sine at a multiple of the pitch, which falls to a third in <see cref="Decay"/> seconds, or holds if that is 0.</summary>
public sealed record Partial
{
    public double At { get; init; } = 1;
    public double Level { get; init; } = 1;
    public double Decay { get; init; }
}

/// <summary>A regular swing, so many times a second: of pitch in semitones, or of loudness from 0 to 1.</summary>
public sealed record Wobble
{
    public double Rate { get; init; }
    public double Depth { get; init; }

    public double At(double time) => Depth == 0 ? 0 : Depth * Math.Sin(Math.Tau * Rate * time);
}
