using System.Globalization;

namespace Kestrova.Tessaly.ContentBuilder.Sounds;

/// <summary>Plays a score on its instruments and masters the result. A faulty score raises <see cref="FormatException"/>.</summary>
public sealed class Synthesiser(IReadOnlyDictionary<string, Instrument> instruments)
{
    private const int EffectRate = 44_100;

    // Loops are long and mellow: half the rate loses nothing that can be heard, and halves their size.
    private const int LoopRate = 22_050;

    private const double CommonLoudness = 0.15;
    private const double LoudnessSeconds = 0.15;
    private const double HighestPeak = 0.8;
    private const float Inaudible = 0.001f;
    private const double EdgeSeconds = 0.003;
    private const float TouchVariation = 0.2f;

    public Recording Render(Score score)
    {
        var parts = score.Parts.Select(part => ReadPart(part.Key, part.Value)).ToList();
        if (parts.Count == 0 || score.Step <= 0)
        {
            throw new FormatException("A score needs a part, and a step above zero.");
        }

        var rate = score.Loop ? LoopRate : EffectRate;
        var steps = parts.Max(part => part.Line.Length);
        var length = (int)Math.Round(steps * score.Step * rate);
        var tail = parts.Max(part => part.Instrument.Release) + Reverb.TailSeconds;
        var samples = new float[length + (int)(tail * rate)];
        foreach (var part in parts)
        {
            Play(part, score, score.Loop ? Passes(part, steps) : 1, samples, rate);
        }

        Reverb.Add(samples, rate, score.Room);
        samples = score.Loop ? WrapTail(samples, length) : samples;
        Normalise(samples, rate, score.Level);
        samples = score.Loop ? samples : TrimTail(samples);
        SoftenEdges(samples, rate);
        return new Recording(samples, rate);
    }

    private Part ReadPart(string key, string notes)
    {
        var words = key.Split(' ', 2);
        var instrument = instruments.GetValueOrDefault(words[0]) ?? throw new FormatException($"There is no instrument \"{words[0]}\".");
        var level = words.Length > 1 ? float.Parse(words[1], CultureInfo.InvariantCulture) : 1;
        return new Part(key, instrument, level, new Notation(notes ?? ""));
    }

    // This catches the commonest slip in writing music: a bar with a step too few or too many.
    private static int Passes(Part part, double steps)
    {
        var passes = steps / part.Line.Length;
        return Math.Abs(passes - Math.Round(passes)) < 1e-6
            ? (int)Math.Round(passes)
            : throw new FormatException($"The {part.Line.Length} steps of \"{part.Name}\" do not go into the loop's {steps}.");
    }

    private static void Play(Part part, Score score, int passes, float[] mix, int rate)
    {
        var voice = new Voice(part.Instrument, rate);
        var roots = new Notation(score.Roots);
        var touch = new Random(passes);
        foreach (var note in Enumerable.Range(0, passes).SelectMany(pass => part.Line.Notes(roots, pass * part.Line.Length)))
        {
            var sound = voice.Play(note.From, note.To, note.Length * score.Step);
            var start = (int)(note.Start * score.Step * rate);

            // Notes of exactly equal force sound like a machine.
            var level = part.Level * (1 - TouchVariation * touch.NextSingle());
            for (var i = 0; i < sound.Length; i++)
            {
                mix[start + i] += sound[i] * level;
            }
        }
    }

    private static float[] WrapTail(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            loop[i % length] += samples[i];
        }

        return loop;
    }

    private static float[] TrimTail(float[] samples) =>
        samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > Inaudible) + 1)];

    // The ear judges a sound by its loudest moment, so that is what is levelled, as far as the highest peak allows.
    private static void Normalise(float[] samples, int rate, double level)
    {
        var peak = samples.DefaultIfEmpty().Max(Math.Abs);
        if (!(peak > 0 && level > 0))
        {
            throw new FormatException("The score is silent.");
        }

        var window = (int)(LoudnessSeconds * rate);
        var loudness = Math.Sqrt(samples.Chunk(window).Max(moment => moment.Sum(sample => sample * sample)) / window);
        var gain = (float)Math.Min(level * CommonLoudness / loudness, Math.Min(level, 1) * HighestPeak / peak);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    // Loops need this too: each pass is started anew, up to a frame after the last one ended.
    private static void SoftenEdges(float[] samples, int rate)
    {
        var edge = Math.Min((int)(EdgeSeconds * rate), samples.Length);
        for (var i = 0; i < edge; i++)
        {
            var gain = (1 - MathF.Cos(MathF.PI * i / edge)) / 2;
            samples[i] *= gain;
            samples[^(i + 1)] *= gain;
        }
    }

    private sealed record Part(string Name, Instrument Instrument, float Level, Notation Line);
}
