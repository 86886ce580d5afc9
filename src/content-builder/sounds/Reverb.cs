namespace Kestrova.Tessaly.ContentBuilder.Sounds;

/// <summary>A small warm room: parallel echoes that dull as they die, smeared by two all-pass filters.</summary>
internal static class Reverb
{
    /// <summary>The seconds in which the room falls by 60 decibels.</summary>
    public const double TailSeconds = 1.5;

    private const float Dullness = 0.4f;
    private const float Smear = 0.6f;

    // No two share a period, or the room would ring at that pitch.
    private static readonly double[] EchoSeconds = [0.0293, 0.0331, 0.0373, 0.0419, 0.0461, 0.0509];
    private static readonly double[] SmearSeconds = [0.0113, 0.0041];

    public static void Add(float[] samples, int rate, double share)
    {
        var room = new float[samples.Length];
        foreach (var seconds in EchoSeconds)
        {
            AddEcho(samples, room, (int)(seconds * rate), (float)Math.Pow(0.001, seconds / TailSeconds));
        }

        foreach (var seconds in SmearSeconds)
        {
            AllPass(room, (int)(seconds * rate));
        }

        var level = (float)(share / Math.Sqrt(EchoSeconds.Length));
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += room[i] * level;
        }
    }

    private static void AddEcho(float[] dry, float[] room, int delay, float feedback)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var echo = ref line[i % delay];
            room[i] += echo;
            dulled = float.Lerp(echo, dulled, Dullness);
            echo = dry[i] + dulled * feedback;
        }
    }

    private static void AllPass(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var delayed = ref line[i % delay];
            var output = delayed - Smear * samples[i];
            delayed = samples[i] + Smear * output;
            samples[i] = output;
        }
    }
}
