/*
 * Covers the small helpers used across the game: countdowns, languages, logging, streams as tasks,
 * singletons, pools, layouts and the tap effect. The tests start a headless app and step its clock
 * by hand, so seconds of waiting are simulated. Results are read from the objects themselves or
 * from the app's platform, which collects log lines, warnings and errors. Subscriptions come
 * before the action they watch, because earlier values would be missed.
 */
using System.Globalization;

namespace Kestrova.Tessaly.Tests;

public sealed class EverydayTests
{
    /// <summary>
    /// Below an hour all five agree. For 1 day 02:05:03, two forms count the day into 26 hours, one
    /// drops it to 2:05, and the last keeps only minutes and seconds. Negative spans show as zero.
    /// </summary>
    [Theory]
    [InlineData("00:45:09", "45:09 45:09 45:09 45:09 45:09")]
    [InlineData("01:00:00", "1:00 01:00:00 1:00 1:00 00:00")]
    [InlineData("1.02:05:03", "1d 2h 26:05:03 2:05 26:05 05:03")]
    [InlineData("-00:00:05", "00:00 00:00 00:00 00:00 00:00")]
    [InlineData("-3.00:00:00", "00:00 00:00 00:00 00:00 00:00")]
    public void Countdowns_are_written_in_five_ways(string length, string expected)
    {
        using var app = Stage.Start();
        var span = TimeSpan.Parse(length, CultureInfo.InvariantCulture);

        Assert.Equal(
            expected,
            $"{span.ToDayHourMinSecString()} {span.ToHourMinSecString()} {span.ToHourString()} {span.ToTotalHourString()} {span.ToMinSecStringFormat()}");
    }

    [Fact]
    public void A_countdown_holds_when_the_clock_is_set_back_and_ends_when_it_is_set_forward()
    {
        using var app = Stage.Start();
        var shown = new List<int>();
        var ended = false;
        using var countdown = new Countdown();
        countdown.Start(TimeSpan.FromMinutes(10), left => shown.Add((int)Math.Round(left.TotalSeconds)), () => ended = true);

        app.Wait(2);
        app.Time.SetWallClock(TimeSpan.FromHours(-5));
        app.Wait(2);
        // The second 598 is the tick after the clock went back five hours: the time left is held
        // instead of growing, and then runs on.
        Assert.Equal([600, 599, 598, 598, 597], shown);

        // This puts the clock far beyond the ten minutes, so the next tick shows zero and calls
        // the end handler.
        app.Time.SetWallClock(TimeSpan.FromHours(6));
        app.Wait(1);
        Assert.Equal(0, shown[^1]);
        Assert.True(ended);
    }

    /// <summary>
    /// Ukrainian maps to Ru, a regional form to its base language, and a language without a match
    /// to En.
    /// </summary>
    [Theory]
    [InlineData("uk-UA", "Ru")]
    [InlineData("pt-BR", "Pt")]
    [InlineData("it", "En")]
    public void The_system_language_picks_the_nearest_of_ours(string system, string expected)
    {
        using var app = Stage.Start();
        app.Platform.Language = CultureInfo.GetCultureInfo(system);
        Assert.Equal(expected, Locale.CurrentLocale());
    }

    [Fact]
    public void A_missing_catalogue_gives_English_and_a_damaged_one_a_warning_too()
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("locales").FullName, "Messages.De.mo"), "not a catalogue at all");
        using var app = new HeadlessApp(options => options with { ResourceFolder = folder.FullName });

        Messages.Initialize(Locale.CurrentCultureInfo(), Locale.Fr);
        // French has no file here, which is silent. This has to be checked before the damaged
        // German file adds its warning to the same list.
        Assert.Empty(app.Platform.Warnings);
        Messages.Initialize(CultureInfo.GetCultureInfo("de"), "");

        Assert.Equal("Play {0}", _.GetString("Play {0}"));
        Assert.Equal(["Error white initializing catalog. Using default"], app.Platform.Warnings);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_log_drops_debug_lines_and_routes_the_rest_by_level()
    {
        using var app = Stage.Start();
        // Spawned before anything is logged, so that it is there to pass the lines on to the
        // platform.
        new LoggerBehaviour().Spawn();

        Log.Debug("hidden");
        Log.Information(Events.UrlsInitialize, "Master");
        Events.Caught(new InvalidOperationException("boom"));

        Assert.Equal(["[Urls]: Initialize: Master", "[Managed Exception]: System.InvalidOperationException: boom"], app.Platform.Lines);
        Assert.Single(app.Platform.Errors);
    }

    [Fact]
    public void A_recount_steps_to_its_target_and_jumps_there_when_cancelled()
    {
        using var app = Stage.Start();
        var label = new Label().Spawn();
        var shown = new List<string>();
        // EveryValueChanged first reports the current text, and Skip(1) drops it. Unchanged frames
        // report nothing, so "4" appears once although the label waits on it.
        Observable.EveryValueChanged(label, watched => watched.Text).Skip(1).Subscribe(shown.Add);
        using var cancellation = new CancellationTokenSource();

        RichEngine.Recount(label, 10, 4);
        app.Wait(1);
        RichEngine.Recount(label, 4, 1000, delay: 5, cancellation: cancellation.Token);
        // Cancelled during the five-second delay, so one step has to bring the label straight to
        // 1000 with no steps between.
        cancellation.Cancel();
        app.Step();

        Assert.Equal(["10", "9", "8", "7", "6", "5", "4", "1000"], shown);
    }

    [Fact]
    public void A_stream_as_a_task_takes_the_first_outcome_and_lets_go()
    {
        using var app = Stage.Start();
        var (values, isSubscribed) = (new Subject<int>(), true);
        // The task subscribes here, before the values are sent, as a Subject does not repeat old
        // ones. The value 1 completes it and ends the subscription, so 2 is ignored.
        var first = values.Do(onDispose: () => isSubscribed = false).AsTaskOnNext();
        var button = new Button().Spawn();
        var click = button.OnClickOnce();

        values.OnNext(1);
        values.OnNext(2);
        // Switching off the button before any click cancels the waiting task, so it throws below
        // instead of waiting on.
        button.Node.SetActive(false);

        Assert.Equal((1, false), (app.Run(first), isSubscribed));
        Assert.ThrowsAny<OperationCanceledException>(() => app.Run(click));
    }

    [Fact]
    public void The_first_singleton_outlives_its_scene_and_a_later_copy_goes()
    {
        using var app = Stage.Start();
        app.App.Scenes.Register("Any", () => [new ApplicationFocusBehaviour()]);
        // The first instance must survive the unloading of the scene that made it. The second load
        // then makes a copy, which is gone after one step.
        app.App.Scenes.Unload(app.App.Scenes.Load("Any"));
        var second = app.App.Scenes.Load("Any");
        var leaves = 0;
        ApplicationFocusBehaviour.OnLeave += () => leaves++;

        app.Step();
        app.App.SetFocus(false);

        Assert.Empty(second.Roots);
        // A count of one shows that a single instance is still listening to the focus: two would
        // count twice, none not at all.
        Assert.Equal(1, leaves);
    }

    [Fact]
    public void A_blur_keeps_the_size_of_its_sprite_in_the_world()
    {
        using var app = Stage.Start();
        var renderer = new SpriteRenderer(Icons.Gold).Having(new BlurBehaviour()).Spawn();

        // The blur puts in a sprite of its own, so equal bounds are not simply those of the same
        // picture.
        Assert.NotSame(Icons.Gold, renderer.Sprite);
        Assert.Equal(Icons.Gold.Bounds.Width, renderer.Bounds.Width, 3);
    }

    [Fact]
    public void A_pooled_thing_comes_back_active_at_full_scale_where_it_is_wanted()
    {
        using var app = Stage.Start();
        var parent = new Node().At(10, 10).Spawn();
        var (images, rects) = (new ImagePool(() => new Image(), parent), new RectPool(() => new Node(), parent));
        // The image goes back at scale 0, so the pool has to restore its scale. The position (3,
        // 4) is in the world, not shifted by the parent at (10, 10).
        var used = images.Rent().Scaled(0);
        images.Return(used);

        Assert.Same(used, images.Rent(new(3, 4)));
        Assert.Equal((true, Vector2.One, new Vector2(3, 4)), (used.Node.IsActive, used.Node.Scale, used.Node.WorldPosition));
        Assert.Same(parent, rects.Rent().Parent);
    }

    [Fact]
    public void One_off_layouts_shape_their_nodes_once_they_have_started()
    {
        using var app = Stage.Start();
        // Fifty percent of the width 200 gives the height 100 in place of 7.
        var halved = new AspectRatioController(AspectRatio.HeightByWidth, 50).Sized(200, 7).Having(new IPhoneXLayout());
        // Two columns with a gap of 30 leave (630 - 30) / 2 = 300 for a cell. The height follows
        // the 10 to 20 proportion and becomes 600.
        var grid = new GridLayout { CellSize = new(10, 20), Spacing = new(30) }.Sized(630, 900);
        new Canvas().With(halved, grid.Having(new RichGridLayout(RichGridLayout.Constraint.Column, 2))).Spawn();

        app.Step(3);

        Assert.Equal((new Vector2(200, 100), new Vector2(300, 600)), (halved.Node.Size, grid.CellSize));
    }

    /// <summary>
    /// The limit of travel lies between 316 and 317 units.
    /// </summary>
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 316, true)]
    [InlineData(true, 317, false)]
    [InlineData(false, 0, false)]
    public void A_tap_sparkles_unless_the_pointer_travelled_too_far_or_the_effect_is_off(bool isEnabled, float travel, bool sparkles)
    {
        using var app = Stage.Start();
        var effect = TapEffectBehaviour.Instance;
        var sparks = effect.Node.Find<ParticleSystem>()!;
        effect.SetEnabled(isEnabled);
        var start = new Vector2(300, 1000);

        app.Drag(start, start + new Vector2(travel, 0));
        app.Step(1);

        Assert.Equal(sparkles, sparks.IsPlaying);
        Assert.Same(effect, TapEffectBehaviour.Instance);
    }
}
