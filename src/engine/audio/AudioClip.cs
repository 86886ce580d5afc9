using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Kestrova.Engine;

/// <summary>
/// An immutable mono sound. A packaged clip reads its samples only when a speaker first needs them; one that cannot be read is
/// logged and stays silent, so that a damaged file costs its sound and nothing else.
/// </summary>
public sealed record AudioClip
{
    private const int HeaderLength = 44;

    private static readonly ConcurrentDictionary<string, AudioClip> Packaged = new();

    private readonly Func<short[]> read;
    private readonly WeakReference<short[]?> samples = new(null);

    public AudioClip(string name, short[] data, int frequency)
        : this(name, data.Length, frequency, () => data)
    {
    }

    private AudioClip(string name, int sampleCount, int frequency, Func<short[]> read) =>
        (Name, SampleCount, Frequency, this.read) = (name, sampleCount, frequency, read);

    public string Name { get; init; }

    public int SampleCount { get; }

    public int Frequency { get; }

    public TimeSpan Length => TimeSpan.FromSeconds((double)SampleCount / Frequency);

    /// <summary>The packaged clip "sounds/NAME.wav"; none when there is no such file, and a silent one when it is damaged.</summary>
    public static AudioClip? Find(string name) =>
        Resources.Locate($"sounds/{name}.wav") is { } file ? Packaged.GetOrAdd(file, Open) : null;

    public static AudioClip Load(string name) => Find(name) ?? throw new FileNotFoundException($"There is no sound \"{name}\".");

    /// <summary>Held only while something plays them, so that a tune left behind costs no memory.</summary>
    internal short[] GetSamples()
    {
        if (!samples.TryGetTarget(out var data))
        {
            samples.SetTarget(data = read());
        }

        return data;
    }

    /// <summary>Reads the plain 16-bit mono form that the content builder writes.</summary>
    private static AudioClip Open(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        try
        {
            using var stream = File.OpenRead(file);
            Span<byte> header = stackalloc byte[HeaderLength];
            stream.ReadAtLeast(header, HeaderLength, throwOnEndOfStream: false);
            var frequency = BinaryPrimitives.ReadInt32LittleEndian(header[24..]);
            if (!header.StartsWith("RIFF"u8) || !header[36..].StartsWith("data"u8) || header[22] != 1 || header[34] != 16 || frequency <= 0)
            {
                throw new InvalidDataException($"The sound \"{Path.GetFileName(file)}\" is not a 16-bit mono WAV file.");
            }

            return new(name, (int)(stream.Length - HeaderLength) / sizeof(short), frequency, () => ReadSamples(file));
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning("[Audio]: {Sound} cannot be read and stays silent: {Reason}", name, error.Message);
            return new(name, [], Mixer.Frequency);
        }
    }

    private static short[] ReadSamples(string file)
    {
        try
        {
            var bytes = File.ReadAllBytes(file);
            return bytes.Length > HeaderLength ? MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderLength)).ToArray() : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning("[Audio]: {Sound} cannot be read and stays silent: {Reason}", Path.GetFileName(file), error.Message);
            return [];
        }
    }
}
