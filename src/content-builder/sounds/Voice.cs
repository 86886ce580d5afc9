/*
 * Turns a note into samples and keeps them for repeats. Render first works out the pitch at each
 * sample, as cycles per sample, which the partials and the noise both follow; their sum is then
 * shaped by the envelope. The instrument and rate are fixed for each Voice, so pitches and length
 * suffice as the cache key.
 */
namespace Kestrova.Tessaly.ContentBuilder.Sounds;

/// <summary>Renders single notes of one instrument. Every note begins and ends at silence, so none can click.</summary>
internal sealed class Voice(Instrument instrument, int rate)
{
    private const double BendSeconds = 0.025;
    private const double GrainSeconds = 0.004;
    private const double HighestShareOfRate = 0.45;

    private readonly Dictionary<(int From, int To, double Seconds), float[]> rendered = [];

    /// <summary>
    /// Returns the cached array itself: a caller that wrote to it would change later repeats of the
    /// note.
    /// </summary>
    public float[] Play(int from, int to, double seconds)
    {
        if (!rendered.TryGetValue((from, to, seconds), out var samples))
        {
            rendered[(from, to, seconds)] = samples = Render(from, to, seconds);
        }

        return samples;
    }

    private float[] Render(int from, int to, double seconds)
    {
        var samples = new float[(int)((seconds + instrument.Release) * rate)];
        var cycles = new double[samples.Length];
        for (var i = 0; i < cycles.Length; i++)
        {
            var time = (double)i / rate;
            // The slide ends with the written length, and the release holds the last pitch.
            var pitch = double.Lerp(from, to, Math.Min(1, time / seconds))
                + instrument.Bend * Math.Exp(-time / BendSeconds)
                + instrument.Vibrato.At(time);
            // MIDI pitch 69 is 440 Hz, so 81 gives 880 / rate.
            cycles[i] = 440 * Math.Pow(2, (pitch - 69) / 12) / rate;
        }

        // A partial above what the sample rate can carry would fold back as a wrong note.
        var highest = cycles.DefaultIfEmpty().Max();
        // One moment too high drops the partial for the whole note: if highest is 0.1, a partial
        // at 4 stays and one at 5 goes.
        foreach (var partial in instrument.Partials.Where(partial => partial.At * highest < HighestShareOfRate))
        {
            AddPartial(samples, cycles, partial);
        }

        if (instrument.Noise > 0)
        {
            // Seeded by the pitches, so the noise of a note repeats from run to run.
            AddNoise(samples, cycles, new Random(from * 128 + to));
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)Envelope((double)i / rate, seconds);
        }

        return samples;
    }

    private void AddPartial(float[] samples, double[] cycles, Partial partial)
    {
        var (phase, level, fall) = (0.0, partial.Level, Fall(partial.Decay));
        for (var i = 0; i < samples.Length && level > 1e-5; i++)
        {
            samples[i] += (float)(level * Math.Sin(Math.Tau * phase));
            // Adding up the phase keeps the wave unbroken while the pitch moves.
            phase += cycles[i] * partial.At;
            level *= fall;
        }
    }

    // White noise through a state-variable band-pass filter, a form that stays stable while its centre slides.
    private void AddNoise(float[] samples, double[] cycles, Random random)
    {
        var (level, fall, grainFall) = (instrument.Noise, Fall(instrument.NoiseDecay), Fall(GrainSeconds));
        var (bandState, lowState, grain) = (0.0, 0.0, 0.0);
        var damping = 1 / instrument.Focus;
        for (var i = 0; i < samples.Length; i++)
        {
            if (random.NextDouble() < instrument.Grains / rate)
            {
                // The square makes most crackles weak, and the factor 3 brings their mean strength
                // to 1.
                grain = 3 * Math.Pow(random.NextDouble(), 2);
            }

            var input = (random.NextDouble() * 2 - 1) * (instrument.Grains > 0 ? grain : 1);
            var centre = Math.Min(cycles[i], HighestShareOfRate);
            // The tangent soars towards half the sample rate; the cap on centre holds it to about
            // 6.3.
            var gain = Math.Tan(Math.PI * centre);
            var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + damping));
            bandState = 2 * band - bandState;
            lowState += 2 * gain * band;

            // A low or narrow band passes less of the noise; this evens that out.
            samples[i] += (float)(level * band * Math.Sqrt(damping / (4 * centre)));
            level *= fall;
            grain *= grainFall;
        }
    }

    private double Envelope(double time, double seconds)
    {
        // Stays 1 for the written length, then falls to 0 over the release. Squared below, it is
        // 0.25 halfway.
        var release = Smooth(1 - (time - seconds) / instrument.Release);
        // A depth of 0.4 swings the loudness between 0.6 and 1, so tremolo only lowers it.
        var tremolo = 1 - (instrument.Tremolo.Depth - instrument.Tremolo.At(time)) / 2;
        return Smooth(time / instrument.Attack) * release * release * tremolo;
    }

    /// <summary>
    /// The factor per sample that leaves 1/e, about 0.37, after decaySeconds.
    /// </summary>
    private double Fall(double decaySeconds) => decaySeconds == 0 ? 1 : Math.Exp(-1 / (decaySeconds * rate));

    /// <summary>
    /// NaN fails both tests and gives 0, as at time 0 with an attack of 0.
    /// </summary>
    private static double Smooth(double x) => x >= 1 ? 1 : x > 0 ? x * x * (3 - 2 * x) : 0;
}
