/*
 * Builds the whole WAV file in memory: a RIFF header, then the samples as little-endian shorts,
 * the byte order that BinaryWriter uses.
 */
namespace Kestrova.Tessaly.ContentBuilder.Sounds;

/// <summary>A finished mono sound, with samples from -1 to 1.</summary>
public sealed record Recording(float[] Samples, int Rate)
{
    /// <summary>A 16-bit PCM WAV file.</summary>
    public byte[] ToWav()
    {
        // After the size field come 4 bytes of "WAVE", 24 of format chunk and 8 of data header,
        // then the samples.
        const int HeaderAfterSize = 36;
        const int FormatSize = 16;
        const short Pcm = 1;
        const short Channels = 1;
        const short SampleSize = sizeof(short);

        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterSize + Samples.Length * SampleSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Rate);
        writer.Write(Rate * SampleSize);
        writer.Write(SampleSize);
        writer.Write((short)(SampleSize * 8));
        writer.Write("data"u8);
        writer.Write(Samples.Length * SampleSize);
        foreach (var sample in Samples)
        {
            // 1 becomes 32767 and -1 becomes -32767; a sample beyond that range would not fit a
            // short.
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        }

        return bytes.ToArray();
    }
}
