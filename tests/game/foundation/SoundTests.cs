/*
 * Plays sounds through MonoAudioBehaviour and the Mixer in a headless app, and checks how they
 * end, loop, stop and mix. Every test opens its app with Stage.Start before it touches Audio, then
 * moves it on with Run, Skip, Wait or Tap, or calls Mix itself. What is still playing, or what was
 * mixed, is read afterwards, and the app is disposed when the test ends.
 */
namespace Kestrova.Tessaly.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Reads Instance anew on each access, so that after a scene change the tests talk to the
    /// current behaviour.
    /// </summary>
    private static MonoAudioBehaviour Audio => MonoAudioBehaviour.Instance;

    [Fact]
    public void Every_built_in_sound_plays_ends_by_itself_and_leaves_nothing_behind()
    {
        using var app = Stage.Start();
        Audio.Volume = 0;

        var endings = app.Run(Task.WhenAll(Enum.GetValues<Internal>().Select(Audio.PlayAsync)));

        // The count is pinned: a sound added to Internal or taken from it changes the number of
        // endings, and 55 must follow.
        Assert.Equal(Enumerable.Repeat(true, 55), endings);
        Assert.Empty(Audio.Node.Children);
        Assert.Empty(Audio.Playing);
    }

    [Fact]
    public void Music_loops_across_a_scene_change_until_its_original_is_stopped()
    {
        using var app = Stage.Start();
        app.App.Scenes.Register("First", () => [new MonoAudioBehaviour()]);
        var first = app.App.Scenes.Load("First");
        var music = AudioClip.Load("music-main");
        // The copy is what loops, yet Active and Stop are asked about the original, so the two
        // must be matched despite the suffix.
        Audio.Loop(music.Copy(music.Name + "__copy$"));

        app.App.Scenes.Unload(first);
        app.App.Scenes.Load("First");
        // Three lengths go by, so a sound that played just once would be over.
        app.Skip(music.Length * 3);
        Assert.True(Audio.Active(music));

        Audio.Stop(music);
        Assert.False(Audio.Active(music));
    }

    [Fact]
    public void A_wait_for_a_sound_that_is_stopped_missing_or_sounding_already_ends_with_false()
    {
        using var app = Stage.Start();
        var source = new AudioSource(AudioClip.Load("music-main")).Spawn();
        var stopped = Audio.PlayAsync(source);

        // Must come before the Stop below, while the first wait is still pending and the source is
        // sounding.
        Assert.False(app.Run(Audio.PlayAsync(source)));
        Assert.False(app.Run(Audio.PlayAsync((AudioClip?)null)));
        Audio.Stop(source);
        Assert.False(app.Run(stopped));
    }

    [Fact]
    public void The_mixer_loops_without_a_gap_never_clips_and_is_silent_at_volume_zero()
    {
        using var app = Stage.Start();
        Mixer.Current.IsConnected = true;
        // 100 samples last about 4.5 ms, and a gap where the clip starts over would show as a
        // value below 0.95. Two such loops add up to about 2, so the upper bound of 1 proves the
        // limit.
        var loud = new AudioClip("loud", [.. Enumerable.Repeat(short.MaxValue, 100)], 22_050);
        var samples = new float[2000];
        Audio.Loop(loud);
        Audio.Loop(loud);

        Mixer.Current.Mix(samples);
        Assert.All(samples, sample => Assert.InRange(sample, 0.95f, 1));

        Audio.Volume = 0;
        Mixer.Current.Mix(samples);
        // The first 500 values are not checked, which leaves room for a short ramp down to
        // silence.
        Assert.All(samples[500..], sample => Assert.Equal(0, sample));
    }

    [Theory]
    [InlineData("0", "Click2-ui")]
    [InlineData("1", "Click1-ui")]
    [InlineData("2", "Click2-ui")]
    public void A_click_sounds_as_the_remote_settings_say_and_bounces_its_button(string clickSoundType, string sound)
    {
        using var app = Stage.Start();
        Remotes.Instance.Replace("click_sound_type", clickSoundType);
        var button = Look.Button(Palette.Leaf, "Play");
        new Canvas().With(button).Spawn();
        var scales = new List<float>();
        Observable.EveryUpdate().Subscribe(_ => scales.Add((button.AnimationTransform ?? button.Node).Scale.X));

        app.Tap("Play");
        Assert.Equal(sound, Assert.Single(Audio.Playing).Name);
        app.Wait(0.5);

        // Compared to one decimal, so a smallest scale of 0.88 passes as 0.9, while the last scale
        // has to be exactly 1.
        Assert.Equal(0.9, scales.Min(), 1);
        Assert.Equal(1.1, scales.Max(), 1);
        Assert.Equal(1, scales[^1]);
    }
}
