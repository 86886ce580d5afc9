/*
 * Renders short scores to WAV through the SoundStep and measures the samples: pitch, length,
 * loudness and silence. Build makes one sound from a score with the sine instrument, and Decode
 * turns its bytes into samples and a rate. One test instead measures the finished sounds in the
 * content folder, which have to be built beforehand.
 */
using System.Runtime.InteropServices;
using Kestrova.Tessaly.ContentBuilder.Sounds;

namespace Kestrova.Tessaly.ContentBuilder.Tests;

public sealed class SoundStepTests
{
    /// <summary>
    /// A plain PCM WAV file has a header of 44 bytes, with the sample rate as a 32-bit number at
    /// byte 24.
    /// </summary>
    private const int HeaderSize = 44;
    private const int RateOffset = 24;

    private static readonly SourceFile Instruments = new("sounds/instruments.yaml", "sine: { partials: [{ at: 1 }], release: 0.3 }");

    [Fact]
    public void A_note_sounds_at_its_pitch()
    {
        var (samples, rate) = Decode(Build("tone: { step: 1, room: 0, parts: { sine: A4 } }"));

        // A sine passes zero upwards once in each period, and A4 is 440 Hz, so one second holds
        // 440 rises, give or take one at the edges. Reading up to index rate needs more than a
        // second of samples, which the release after the note supplies.
        var rises = Enumerable.Range(1, rate).Count(i => samples[i - 1] < 0 && samples[i] >= 0);

        Assert.InRange(rises, 439, 441);
    }

    [Fact]
    public void Numbered_notes_follow_the_roots_within_the_key()
    {
        var notes = new Notation("1+3 .*2 8>10/2").Notes(roots: new Notation("C4/2 | A3/4"), offset: 0).ToList();

        // At step 0 the root is C4, or 60, so 1+3 gives 60 and 64. Two rests bring the time to
        // step 3, where the root is A3, or 57: the 8 is its octave, 69, and the 10 is the C above,
        // 72, because the key has no C sharp.
        Assert.Equal([new Note(0, 1, 60, 60), new Note(0, 1, 64, 64), new Note(3, 2, 69, 72)], notes);
    }

    [Fact]
    public void A_loop_is_exactly_its_length_and_rings_on_into_its_beginning()
    {
        var (samples, rate) = Decode(Build("tune: { loop: true, step: 1, room: 0, parts: { sine: . A4 } }"));

        // Two steps of one second each. The tail of the note is not added at the end but mixed
        // into the start, so the loop keeps its length.
        Assert.Equal(2 * rate, samples.Length);
        Assert.True(samples[..(rate / 10)].Max() > samples.Max() / 2);
        // The release lasts 0.3 seconds, so the tail has died away by the middle of the first,
        // silent step.
        Assert.Equal(0, samples[(rate / 2)..rate].Max());
    }

    /// <summary>
    /// The longer name is the one reported when one sound's name begins with another's. In the last
    /// case parts of 8 and 3 steps cannot share a loop, since 3 does not divide 8.
    /// </summary>
    [Theory]
    [InlineData("door: { parts: { sine: C4 } }\ndoorbell: { parts: { sine: C4 } }", 2, "begins with")]
    [InlineData("tone: { parts: { kazoo: C4 } }", 1, "kazoo")]
    [InlineData("\ntone: { parts: { sine: C4 H4 } }", 2, "H4")]
    [InlineData("tone: { parts: { sine: C4/0 } }", 1, "C4/0")]
    [InlineData("tone: { parts: { sine: 1 3 5 } }", 1, "roots")]
    [InlineData("tone: { parts: { sine: ./4 } }", 1, "silent")]
    [InlineData("tune: { loop: true, parts: { sine: C4/8, sine 0.5: E4/3 } }", 1, "do not go into")]
    public void A_faulty_score_is_reported_with_its_line(string scores, int line, string reason)
    {
        var error = Assert.Throws<ContentException>(() => Build(scores)).Error;

        Assert.Equal(("sounds/scores.yaml", line), (error.File, error.Line));
        Assert.Contains(reason, error.Reason);
    }

    [Fact]
    public void No_sound_of_the_game_is_faint_or_clips_or_clicks()
    {
        var files = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "../../../content/app/resources/sounds"));

        // Assert.All passes on an empty list, so a missing build would otherwise go unnoticed.
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var (samples, _) = Decode(File.ReadAllBytes(file));
            // The cast to double comes before Abs because the absolute value of -32768 does not
            // fit a short and would throw.
            Assert.InRange(samples.Max(sample => Math.Abs((double)sample)) / short.MaxValue, 0.05, 0.85);
            Assert.InRange(samples.Average(sample => (double)sample) / short.MaxValue, -0.01, 0.01);
            // A sound that starts or stops away from zero makes a jump, which is heard as a click.
            Assert.Equal((0, 0), (samples[0], samples[^1]));
        });
    }

    private static byte[] Build(string scores)
    {
        var output = new JobOutput();
        new SoundStep().Plan(new SourceTree([Instruments, new SourceFile("sounds/scores.yaml", scores)])).First().Run(output);
        return Assert.Single(output.Files).Bytes;
    }

    private static (short[] Samples, int Rate) Decode(byte[] wav) =>
        (MemoryMarshal.Cast<byte, short>(wav.AsSpan(HeaderSize)).ToArray(), BitConverter.ToInt32(wav, RateOffset));
}
