namespace Kestrova.Engine;

/// <summary>Adds up what is playing, for a speaker that pulls from its own thread. Until one connects, nothing is mixed or read.</summary>
public sealed class Mixer
{
    public const int Frequency = 44_100;

    /// <summary>A change of volume takes 10 ms, since a jump would click.</summary>
    private const float GainStep = 100f / Frequency;

    /// <summary>Where the limiter starts to round off a loud sum.</summary>
    private const float Knee = 0.8f;

    private static readonly AppLocal<Mixer> Local = new(() => new());

    private readonly List<Voice> voices = [];

    public static Mixer Current => Local.Value;

    /// <summary>Scales every sound, from 0 to 1.</summary>
    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    public bool IsConnected { get; set; }

    /// <summary>Fills a buffer with the next mono samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output, Volume))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }

    internal Voice? Start(AudioClip clip, float volume, bool loops)
    {
        if (!IsConnected || clip.SampleCount == 0)
        {
            return null;
        }

        // A file that has lost its samples since it was first opened plays as silence.
        if (clip.GetSamples() is not [_, ..] samples)
        {
            return null;
        }

        var voice = new Voice(samples, (double)clip.Frequency / Frequency, loops, volume * Volume) { Volume = volume };
        lock (voices)
        {
            voices.Add(voice);
        }

        return voice;
    }

    internal sealed class Voice(short[] samples, double step, bool loops, float gain)
    {
        private double position;
        private volatile bool isReleased;

        public float Volume { get; set; }

        public void Release() => isReleased = true;

        /// <summary>False once the voice has ended.</summary>
        public bool AddTo(Span<float> output, float masterVolume)
        {
            var target = isReleased ? 0 : Volume * masterVolume;
            foreach (ref var sample in output)
            {
                var index = (int)position;
                var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
                gain = Scalar.MoveTowards(gain, target, GainStep);
                sample += float.Lerp(samples[index], next, (float)(position - index)) * gain / short.MaxValue;
                position += step;
                if (position >= samples.Length && !loops)
                {
                    return false;
                }

                position %= samples.Length;
            }

            return !isReleased || gain > 0;
        }
    }
}
