/*
 * Spawns stages from scene descriptions in a headless app and checks where the cast, props, camera
 * and speech bubbles end up. The tests start from the shared Street description, change what they
 * need, spawn a StageSet and step the app before they measure. Movement comes from timelines,
 * which are arrays of cues: a cue follows the one before it, or runs along with it when IsJoined
 * is set. Many checks ask the set itself through Unseen and Unshown, which give null when a person
 * or thing can be seen and a reason in words when not.
 */
using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Tests;

public sealed class StageSetTests : IDisposable
{
    /// <summary>
    /// The cast order matters to the tests: index 0 is tamsel and index 1 is dorran, in Cast and in
    /// Wheel alike where the tests reuse it.
    /// </summary>
    private static readonly SceneDescription Street = new()
    {
        Place = "london-street",
        Light = Daylight.Dusk,
        Cast = [new("tamsel"), new("dorran", Height: 50)],
        Music = ["music-calm"],
    };

    private readonly HeadlessApp app = Stage.Start();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_timeline_brings_on_whoever_was_hidden_and_leaves_them_there()
    {
        Cue[] arrival =
        [
            new(CueKind.FadeIn, 1),
            new(CueKind.Enter, 1) { Target = "dorran", X = 1 },
            new(CueKind.Sound, 0) { Target = "thunder", IsJoined = true },
            new(CueKind.Show, 0.5f) { Target = "letter" },
            new(CueKind.Flash, 0.5f) { IsJoined = true },
            new(CueKind.Feel, 0) { Target = "tamsel", Emotion = "surprised" },
        ];
        var set = new StageSet(Street with { Props = [new("letter", new(0, 6))], Timelines = [arrival] }).Spawn();
        var dorran = set.Actor("dorran");
        var mark = dorran.Node.LocalPosition;
        // Whoever a timeline brings on later starts invisible: dorran has an Enter cue and the
        // letter a Show cue. Tamsel has only a Feel cue, so she is there from the start.
        Assert.Equal((1f, 0f, 0f), (set.Actor("tamsel").Alpha, dorran.Alpha, set.Actor("letter").Alpha));

        var played = set.Timelines[0].PlayAsync();
        // The fade takes the first second, so 1.1 seconds is a tenth into the entrance. Dorran,
        // coming from the right, is still past the right edge, and the thunder joined to his
        // entrance already sounds.
        app.Wait(1.1);
        Assert.True(dorran.Node.LocalPosition.X > set.Camera.Lens.View.Right);
        Assert.True(set.Node.Get<AudioSource>()!.IsPlaying);

        app.Run(played);
        // He ends on the mark read while he was still hidden, so the entrance moves him away and
        // brings him back to his own place in the row.
        Assert.Equal((mark, 1f, 1f), (dorran.Node.LocalPosition, dorran.Alpha, set.Actor("letter").Alpha));
        Assert.Equal("surprised", set.Cast[0].Animation!.Name);
        app.Inspect("stage-two");
    }

    [Fact]
    public void The_camera_never_shows_the_edge_of_the_place()
    {
        // The camera opens at (-40, 40) and is sent to (40, -40), both far outside the place. One
        // shake runs during the move and another after it, when the camera already lies against
        // the edge, where a shake would most easily show what is beyond.
        Cue[] wild =
        [
            new(CueKind.Camera, 1) { X = 40, Y = -40, Amount = 1.5f },
            new(CueKind.Shake, 1) { IsJoined = true },
            new(CueKind.Shake, 1),
        ];
        var set = new StageSet(Street with { Camera = new(-40, 40), Timelines = [wild] }).Spawn();
        // The direct children with a sprite renderer are the picture layers of the place. Counting
        // them first keeps the check in the loop from passing over an empty list.
        var layers = set.Node.Children.Select(child => child.Get<SpriteRenderer>()).OfType<SpriteRenderer>().ToList();
        Assert.Equal(3, layers.Count);

        // Steps frame by frame, since an edge that shows for one frame in the middle of a move
        // would be missed by a look at the end alone.
        for (set.Timelines[0].Play(); set.Timelines[0].IsPlaying; app.Step())
        {
            // The view is shrunk by a thousandth of a unit to allow for rounding. Bounds that
            // contain its lowest and highest corner contain the whole rectangle.
            var view = set.Camera.Lens.View.Expanded(-0.001f);
            Assert.All(layers, layer => Assert.True(layer.Bounds.Contains(view.Min) && layer.Bounds.Contains(view.Max)));
        }

        // The camera must have gone a good way towards the asked corner, right and down. Without
        // this, a camera that ignored the cue would pass the loop above.
        Assert.True(set.Camera.Lens.View.Center is { X: > 4, Y: < -3 });
    }

    [Fact]
    public void The_speaker_comes_forward_under_their_anchor_and_an_unknown_emotion_changes_nothing()
    {
        var set = new StageSet(Street with { Place = "desert-camp", Light = Daylight.Night, Cast = [.. Street.Cast, new("gran")] }).Spawn();

        // Three calls, of which only the first may have an effect on the mood: "Happy" finds the
        // clip "happy" whatever its case, "smug" is no known emotion and leaves that clip on, and
        // "narrator" is not in the cast and takes nobody's place in front.
        set.ShowSpeaker("dorran", "Happy");
        set.ShowSpeaker("dorran", "smug");
        set.ShowSpeaker("narrator", "sad");
        app.Wait(0.5);

        var dorran = set.Cast[1];
        var anchor = Assert.Single(dorran.Node.Children);
        // With three in the cast, sibling index 2 is the last, and later siblings are drawn over
        // earlier ones.
        Assert.Equal(("happy", 2), (dorran.Animation!.Name, dorran.Node.SiblingIndex));
        Assert.Equal(("Anchor: [dorran]", "ReplicaAnchor"), (anchor.Name, anchor.Tag));
        // Dorran is the second of three and so stands near the middle, which puts his anchor close
        // to X 0.
        Assert.True(Vector2.Distance(anchor.WorldPosition, new(0, 2.5f)) < 1);
        app.Inspect("stage-three");
    }

    [Fact]
    public void One_asleep_sits_lower_than_the_row_keeps_the_eyes_shut_through_every_blink_and_mood_and_wakes_to_a_timeline_s_mood()
    {
        Cue[] waking = [new(CueKind.Feel, 0) { Target = "dorran", Emotion = "surprised" }];
        // Dorran sleeps by his pose alone. The timeline is not played until later, so the first
        // half sees him asleep and the second half sees him after the Feel cue.
        var set = new StageSet(Street with
        {
            Cast = [new("tamsel"), new("dorran") { Pose = new(PoseKind.Asleep) }],
            Timelines = [waking],
        }).Spawn();
        var (tamsel, dorran) = (set.Cast[0], set.Cast[1]);
        set.ShowSpeaker("dorran", "sad");
        List<(string? Awake, string? Asleep)> seen = [];
        // 200 looks at 0.05 seconds apart cover ten seconds, enough to catch tamsel's blinks. Her
        // eyes have to show both states, or the blinking would not have been tested at all.
        for (var step = 0; step < 200; step++)
        {
            app.Wait(0.05);
            seen.Add((tamsel.Showing("eyes"), dorran.Showing("eyes")));
        }

        Assert.All(seen, eyes => Assert.Equal("closed", eyes.Asleep));
        // Order sorts the names by the alphabet, so the expected list is alphabetical and says
        // nothing of which state came first.
        Assert.Equal(["closed", "neutral"], seen.Select(eyes => eyes.Awake).Distinct().Order());
        Assert.True(dorran.Node.LocalPosition.Y < tamsel.Node.LocalPosition.Y - 1);

        app.Run(set.Timelines[0].PlayAsync());
        List<string?> woken = [];
        for (var step = 0; step < 200; step++)
        {
            app.Wait(0.05);
            woken.Add(dorran.Showing("eyes"));
        }

        // "closed" is still expected after waking, now as a blink between looks of surprise.
        // "neutral" or "sad" in the list would mean that the cue's mood had not taken hold.
        Assert.Equal(["closed", "surprised"], woken.Distinct().Order());
    }

    [Fact]
    public void One_turned_away_shows_no_face_through_blinks_moods_speaking_and_a_timeline_s_mood()
    {
        Cue[] startled = [new(CueKind.Feel, 0) { Target = "dorran", Emotion = "surprised" }];
        var set = new StageSet(Street with { Timelines = [startled] }).Spawn();
        var dorran = set.Cast[1];
        // He is turned away before he speaks and before the timeline gives him a mood, so each of
        // these has a chance to bring the face back by mistake.
        set.TurnAway("dorran");
        set.ShowSpeaker("dorran", "happy");
        app.Run(set.Timelines[0].PlayAsync());
        List<string?> seen = [];
        for (var step = 0; step < 100; step++)
        {
            app.Wait(0.05);
            // Reads five parts of the head at each step, so a part that flashes up for a moment
            // between two moods is caught as well.
            seen.AddRange(new[] { "head", "eyes", "mouth", "brows", "front" }.Select(dorran.Showing));
        }

        Assert.All(seen, Assert.Null);
        // The mood is still taken up while no face shows: the clip changes, only the parts stay
        // hidden.
        Assert.Equal("surprised", dorran.Animation!.Name);
    }

    [Fact]
    public void One_stood_small_and_far_off_hangs_their_bubble_as_far_above_their_face_as_the_row_does_and_keeps_it_there_coming_near()
    {
        // The pose gives place and scale: 3.4 to the right, 1.2 down, at 0.42 of the size. The two
        // cues, played together, bring him near and up to 1.04.
        var far = new Pose(PoseKind.Standing, 3.4f, -1.2f, 0.42f);
        Cue[] coming = [new(CueKind.Move, 1) { Target = "dorran", X = 2.6f, Y = -4.7f }, new(CueKind.Scale, 1) { Target = "dorran", Amount = 1.04f, IsJoined = true }];
        var set = new StageSet(Street with { Cast = [new("tamsel"), new("dorran", Height: 50) { Pose = far }], Timelines = [coming] }).Spawn();
        app.Step();

        // Measured in the world, which is what the screen shows: a tail of a full-size length must end over the crown, not the face.
        float Gap(Skeleton person) => person.Node.Children.Single().WorldPosition.Y -
            Vector2.Transform(new Vector2(0, 3.5f), person.Node.LocalToWorld).Y;
        // Gap measures from a point 3.5 up in the body's own space to the anchor, both in world
        // units. An anchor that simply shrank with a body this small would give much less than
        // nine tenths of the row's gap.
        var (row, distant) = (Gap(set.Cast[0]), Gap(set.Cast[1]));
        Assert.True(distant > row * 0.9f, $"{distant} above the far face, {row} above the row's");
        // Makes sure that he really is drawn small, as otherwise the two gaps would agree without
        // any correction for scale.
        Assert.True(set.Cast[1].Node.Scale.Y < 0.5f);

        app.Run(set.Timelines[0].PlayAsync());
        var near = Gap(set.Cast[1]);
        // His scale more than doubles on the way, from 0.42 to 1.04, yet the gap may change by
        // less than a hundredth of a unit. The anchor has to be corrected as he grows, not only
        // when the stage is spawned.
        Assert.True(Math.Abs(near - distant) < 0.01f, $"{near} above the face come near, {distant} far off");
    }

    [Fact]
    public void A_prop_over_one_of_the_cast_is_drawn_in_front_of_them_and_behind_the_others_whoever_speaks_and_they_are_seen_through_it()
    {
        var set = new StageSet(Street with
        {
            Place = "warehouse-dark",
            Cast = [new("tamsel"), new("brusa") { Pose = new(PoseKind.Sitting) }, new("jack")],
            Props = [new("warehouse/cage", new(0, -4.3f, 0.85f), Over: "brusa"), new("warehouse/beam", new(-1, -1.4f), IsBehindCast: true)],
        }).Spawn();
        app.Step();
        var (brusa, cage) = (set.Actor("brusa").Node, set.Actor("warehouse/cage").Node);

        // Each change of speaker may reorder the cast. The list has nobody, brusa herself, both of
        // the others and brusa again, so the cage is checked after she comes forward and after she
        // is passed by someone else.
        foreach (var speaker in new[] { "", "brusa", "tamsel", "jack", "brusa" })
        {
            set.ShowSpeaker(speaker, null);
            Assert.Same(brusa.Parent, cage.Parent);
            // Directly after her among the same siblings means in front of her, with no one
            // between them, and behind whoever comes later.
            Assert.Equal(brusa.SiblingIndex + 1, cage.SiblingIndex);
            Assert.Null(set.Unseen("brusa"));
        }

        // The cage shares a parent with the cast, but must still stand in the world where its prop
        // was placed, at X 0 and Y -4.3. Rounding to three decimals takes out the float error.
        Assert.Equal((0, 0), (set.Actor("warehouse/cage").Node.WorldPosition.X, MathF.Round(cage.WorldPosition.Y + 4.3f, 3)));
        // The line names the cage, so null here means that the cage counts as shown although it
        // stands among the cast.
        Assert.Null(set.Unshown("They put the chair in a cage."));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void A_cast_of_four_or_a_group_in_two_rows_shows_every_face_and_hangs_no_bubble_over_one(int size)
    {
        // Take uses the front of this list, so the smaller case has dad, gran, jill and vantrell,
        // and the larger one has all nine.
        string[] people = ["dad", "gran", "jill", "vantrell", "jack", "mom", "dorran", "tamsel", "sigrid"];
        var set = new StageSet(Street with { Cast = [.. people.Take(size).Select(person => new Role(person))] }).Spawn();
        app.Step();

        Assert.All(set.Cast, person => Assert.Null(set.Unseen(person.Node.Name)));
        // The lowest anchor must lie above the highest face, which is stricter than each anchor
        // above its own face: in two rows, a bubble of the front row could otherwise cover someone
        // behind.
        var anchors = set.Cast.Select(person => person.Node.Children.Single().WorldPosition.Y).ToList();
        var faces = set.Cast.Select(person => Vector2.Transform(new Vector2(0, 3.5f), person.Node.LocalToWorld).Y).ToList();
        Assert.True(anchors.Min() > faces.Max());
        // A cast counts as a group only when it is larger than RowLength; one of just that length
        // still stands in a single row.
        Assert.Equal(size > StageSet.RowLength, set.IsGroup);
        // No two people may share a place, which could happen if the second row were laid out over
        // the first.
        Assert.Equal(set.Cast.Count, set.Cast.Select(person => person.Node.WorldPosition).Distinct().Count());
        app.Inspect($"stage-cast-{size}");
    }

    [Fact]
    public void A_speaker_who_is_hidden_past_the_frame_or_absent_is_unseen_and_a_voice_is_heard_only_from_where_it_is_shown()
    {
        // Sets up one case for each reason. Tamsel and the snapshot are hidden because the
        // timeline brings them on later and is not played here, the camera stands to the left and
        // zoomed in so that dorran and the letter fall outside, and ridoz is a voice without an
        // entry in HeardFrom.
        var set = new StageSet(Street with
        {
            Camera = new(-4, 0, 1.6f),
            Voices = ["ridoz", "jill", "gran", "john", "vantrell"],
            HeardFrom = new Dictionary<string, string>
            {
                ["jill"] = SceneDescription.FromLeft,
                ["gran"] = "handset",
                ["john"] = "letter",
                ["vantrell"] = "snapshot",
            },
            Props = [new("handset", new(-5, -2, 0.5f)), new("letter", new(6, -2)), new("snapshot", new(-4, -3))],
            Timelines = [[new(CueKind.Enter, 1) { Target = "tamsel", X = -1 }, new(CueKind.Show, 1) { Target = "snapshot" }]],
        }).Spawn();
        app.Step();

        // The expected reasons stand in the order of the names asked. Jill needs no prop, as she
        // is heard from the left, and gran's handset is in view, so both give null. Only the text
        // before the first colon is compared, which leaves out any details after it.
        Assert.Equal(
            ["is hidden", "is out of the frame", "is not on the stage, nor a voice", "is a voice from nowhere", null, null,
                "speaks from letter, which is out of the frame", "speaks from snapshot, which is hidden"],
            new[] { "tamsel", "dorran", "stevenson", "ridoz", "jill", "gran", "john", "vantrell" }
                .Select(set.Unseen).Select(why => why?.Split(':')[0]));

        // The caller's bubble hangs on the handset, as high as the highest of the cast's own.
        var handset = set.Actor("handset").Node.Find(StageSet.AnchorName("gran"))!;
        // The cast's anchors are looked up even for tamsel, who is hidden, so she counts towards
        // the highest one too.
        var highest = set.Cast.Max(person => person.Node.Find(StageSet.AnchorName(person.Node.Name))!.WorldPosition.Y);
        Assert.Equal(-5, handset.WorldPosition.X, 0.01f);
        Assert.Equal(highest, handset.WorldPosition.Y, 0.01f);
    }

    [Fact]
    public void Bubbles_hung_at_a_height_take_the_voices_with_them_but_none_down_over_the_prop_it_is_read_from()
    {
        // The letter is placed at Y 9, above this height, and the handset at -2, below it. That
        // makes the letter the one prop over which a bubble at 7 would come down.
        const float Height = 7;
        var set = new StageSet(Street with
        {
            Voices = ["jill", "gran", "john"],
            HeardFrom = new Dictionary<string, string> { ["jill"] = SceneDescription.FromLeft, ["gran"] = "handset", ["john"] = "letter" },
            Props = [new("handset", new(-5, -2, 0.5f)), new("letter", new(4, 9))],
        }).Spawn();
        app.Step();
        var anchors = new[] { "jill", "gran", "john" }.ToDictionary(voice => voice, voice => set.Node.Find(StageSet.AnchorName(voice))!);
        // The places are copied out as world positions before the bubbles move, to be compared
        // with the same children afterwards.
        var tail = anchors["gran"].Children.Select(aim => aim.WorldPosition).ToList();

        set.HangBubbles(Height);
        app.Step();

        Assert.Equal(Height, anchors["jill"].WorldPosition.Y, 0.01f);
        Assert.Equal(Height, anchors["gran"].WorldPosition.Y, 0.01f);
        // The tail's marks are children of the anchor and would be carried up with it, so they
        // have to be set back: the bubble goes up to 7 while the tail still ends at the handset.
        Assert.All(anchors["gran"].Children.Zip(tail), one => Assert.True(Vector2.Distance(one.First.WorldPosition, one.Second) < 0.01f, "the tail leaves the handset"));
        // John's bubble is the exception to the common height. It stays above the top of the
        // letter he is read from.
        Assert.True(anchors["john"].WorldPosition.Y > ((SpriteRenderer)set.Actor("letter")).Bounds.Top, "the bubble comes down over the letter");
    }

    [Fact]
    public void A_thing_that_a_line_names_is_unshown_under_that_line_s_bubble_and_shown_beside_it()
    {
        var set = new StageSet(Street with { Props = [new("letter", new(0, 5))] }).Spawn();
        app.Step();
        var letter = ((SpriteRenderer)set.Actor("letter")).Bounds;
        const string Line = "Read the letter again.";

        // Without a bubble, the line is checked only for whether the thing it names can be seen.
        Assert.Null(set.Unshown(Line));
        // A bubble half a unit larger than the letter on each side covers all of it.
        Assert.Equal("letter is under the bubble", set.Unshown(Line, letter.Expanded(0.5f)));
        // Moving the box by twice its width leaves a gap of one width: a letter from 0 to 2 gets a
        // bubble from 4 to 6.
        Assert.Null(set.Unshown(Line, letter with { X = letter.X + letter.Width * 2 }));
        // This line names no prop on the stage, so a bubble lying right over the letter hides
        // nothing that matters to it.
        Assert.Null(set.Unshown("Read the card again.", letter));
    }

    /// <summary>
    /// Runs once with her in the standing row and once with her in the wheel, with no row at all
    /// and the camera moved aside and zoomed in.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_face_that_loses_a_cheek_to_the_edge_of_the_view_is_cut_though_both_eyes_show(bool takesTurns)
    {
        var set = new StageSet(takesTurns ? Street with { Cast = [], Wheel = Street.Cast, Camera = new(3, 0, 1.3f) } : Street).Spawn();
        var tamsel = takesTurns ? set.Wheel[0] : set.Cast[0];
        // Someone in the wheel has to be put on show by hand before the view can be measured
        // against her.
        tamsel.Node.SetActive(true);
        tamsel.Alpha = 1;
        app.Step();
        Assert.Null(set.Unseen("tamsel"));

        // Her eyes reach a little over a unit from her middle at this scale, her cheeks half as far again.
        var view = set.Camera.Lens.View;
        // 1.25 of her own units to the left of her middle lies between the eye, at a little over
        // 1, and the cheek, at about 1.5.
        var face = tamsel.Node.WorldPosition.X - 1.25f * tamsel.Node.Scale.X;
        // Puts the left edge of the view exactly on that point. With the point at -3.25 and a view
        // 10 wide, the camera goes to 1.75 and the view begins at 1.75 - 5 = -3.25, so both eyes
        // are inside and a cheek is not.
        set.Camera.Node.LocalPosition = new(face + view.Width / 2, set.Camera.Node.LocalPosition.Y);
        app.Step();

        Assert.Equal("is cut by the edge of the frame", set.Unseen("tamsel"));
    }

    /// <summary>
    /// Each row gives the size of the cast, the camera asked for as X, Y and zoom, and how many
    /// faces must then be seen. With (3, 1.5, 0, 1.3, 2), for example, the push to the side may
    /// lose one of the three, but only wholly.
    /// </summary>
    [Theory]
    [InlineData(3, 0, -0.6f, 1.19f, 3)]
    [InlineData(4, 0, 0, 1.19f, 4)]
    [InlineData(2, 0.6f, -0.6f, 1.15f, 2)]
    [InlineData(3, 1.5f, 0, 1.3f, 2)]
    [InlineData(2, 1.5f, 0, 1.4f, 1)]
    [InlineData(9, 0, 0.4f, 1.1f, 9)]
    public void A_camera_pushed_in_or_aside_keeps_every_face_of_the_row_whole_or_wholly_out(int size, float x, float y, float zoom, int seen)
    {
        string[] people = ["tamsel", "gran", "jill", "dorran", "jack", "mom", "vantrell", "dad", "sigrid"];
        var cast = people.Take(size).Select(person => new Role(person)).ToList();
        var asked = new Placement(x, y, zoom);

        // As the scene opens, and as a timeline moves the camera there from afar while the last of the row comes on.
        Cue[] arriving =
        [
            new(CueKind.Enter, 1) { Target = people[size - 1], X = 1 },
            new(CueKind.Camera, 1) { X = x, Y = y, Amount = zoom, IsJoined = true },
        ];
        var opening = new StageSet(Street with { Cast = cast, Camera = asked }).Spawn();
        app.Step();
        AssertFramed(opening);
        // The first stage has to go before the second is spawned, so that only one is in the app
        // when the arrival is measured.
        opening.Node.Destroy();

        // The camera opens on the opposite side at zoom 1, so it really has to travel to reach the
        // asked place when X is not 0, and to zoom in each time.
        var arrival = new StageSet(Street with { Cast = cast, Camera = new(-x, 0, 1), Timelines = [arriving] }).Spawn();
        app.Run(arrival.Timelines[0].PlayAsync());
        AssertFramed(arrival);
        // Making room for faces may widen the view but not narrow it past the zoom asked for: at
        // 1.3, the view must be at least 23.4 / 1.3 = 18 units high.
        Assert.True(arrival.Camera.Lens.View.Height >= 2 * 11.7f / zoom);

        // Whoever is seen has their ears in the view too, where there is room for them.
        void AssertFramed(StageSet set)
        {
            // Null means seen. With no one cut and the count of nulls fixed, whoever remains must
            // be wholly out of the view.
            var why = set.Cast.Select(person => set.Unseen(person.Node.Name)).ToList();
            Assert.DoesNotContain("is cut by the edge of the frame", why);
            Assert.Equal(seen, why.Count(reason => reason is null));
            var view = set.Camera.Lens.View;
            // The ears are taken at 1.6 of the person's own units on both sides, a little wider
            // than the cheeks, and are checked only for those who are seen.
            Assert.All(set.Cast.Where(person => set.Unseen(person.Node.Name) is null), person => Assert.True(
                person.Node.LocalPosition.X - 1.6f * person.Node.Scale.X > view.Left &&
                person.Node.LocalPosition.X + 1.6f * person.Node.Scale.X < view.Right));
        }
    }

    [Fact]
    public void A_camera_that_cannot_hold_both_a_face_and_the_thing_a_voice_comes_from_keeps_the_thing()
    {
        // The handset hangs high on the right, at (5.8, 4.3), while the camera is asked to stand
        // 1.6 to the right. Bringing the handset in pulls the view further from tamsel on the
        // left.
        var set = new StageSet(Street with
        {
            Camera = new(1.6f, 0, 1),
            Voices = ["stavros"],
            HeardFrom = new Dictionary<string, string> { ["stavros"] = "handset" },
            Props = [new("handset", new(5.8f, 4.3f))],
        }).Spawn();
        app.Step();

        // Null for stavros means that the handset is in view; the other two mean that neither face
        // counts as cut or lost for its sake.
        Assert.Equal([null, null, null], new[] { "tamsel", "dorran", "stavros" }.Select(set.Unseen));
    }

    /// <summary>
    /// Each row places one thing under the phone, or none, and says whether the phone then hangs in
    /// the air. A hand at the phone's own place holds it, and a table with its middle at -8.2
    /// carries it. The same table does not when it stands behind the cast, nor when it is lowered
    /// to -11.5. The last two rows repeat the bare and the held case with another phone.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0, 0, false, true)]
    [InlineData("hands/tamsel-grip-left", 0.1f, -6.6f, 0.34f, false, false)]
    [InlineData("wiltshire/kitchen-table", 0, -8.2f, 1.4f, false, false)]
    [InlineData("wiltshire/kitchen-table", 0, -8.2f, 1.4f, true, true)]
    [InlineData("wiltshire/kitchen-table", 0, -11.5f, 1.4f, false, true)]
    [InlineData(null, 0, 0, 0, false, true, "ward/receiver")]
    [InlineData("hands/tamsel-receiver", 0.1f, -6.6f, 0.34f, false, false, "ward/receiver")]
    public void A_phone_that_a_caller_speaks_from_by_the_cast_is_held_or_set_down_and_one_that_hangs_in_the_air_is_unseen(
        string? under, float x, float y, float scale, bool behindCast, bool hangs, string phone = "wiltshire/phone-speaker")
    {
        // The phone comes last among the props, after whatever is to hold it, and stays at the
        // same place in each case, so only the other prop decides the result.
        var set = new StageSet(Street with
        {
            Voices = ["ridoz"],
            HeardFrom = new Dictionary<string, string> { ["ridoz"] = phone },
            Props = [.. under is null ? [] : new[] { new StageProp(under, new(x, y, scale), behindCast) }, new(phone, new(0.1f, -6.6f, 0.34f))],
        }).Spawn();
        app.Step();

        Assert.Equal(hangs ? $"speaks from {phone}, which hangs in the air" : null, set.Unseen("ridoz")?.Split(':')[0]);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(1.4f)]
    public void Someone_moved_to_the_edge_of_the_row_as_the_camera_pushes_in_is_kept_whole(float? grown)
    {
        // Grown, she comes up from far off behind the others, larger as she comes.
        Cue[] closer =
        [
            new(CueKind.Move, 1) { Target = "tamsel", X = -3.4f, Y = -4 },
            .. grown is { } scale ? [new Cue(CueKind.Scale, 1) { Target = "tamsel", Amount = scale, IsJoined = true }] : Array.Empty<Cue>(),
            new(CueKind.Camera, 1) { X = 0, Y = 0, Amount = 1.4f, IsJoined = true },
        ];
        // In the grown case she starts at scale 0.4, behind and above the row, and ends at 1.4. A
        // camera that made room for her size at the start would cut her at the end.
        var cast = grown is null ? Street.Cast : [Street.Cast[0] with { Pose = new(PoseKind.Standing, -1, 2, 0.4f) }, Street.Cast[1]];
        var set = new StageSet(Street with { Cast = cast, Timelines = [closer] }).Spawn();
        app.Run(set.Timelines[0].PlayAsync());

        // She ends at X -3.4 while the camera is asked for the middle at zoom 1.4, so the framing
        // has to give way until both faces are whole.
        Assert.Equal([null, null], set.Cast.Select(person => set.Unseen(person.Node.Name)));
    }

    [Fact]
    public void A_voice_from_a_thing_aims_its_tail_at_the_thing_and_a_tail_over_a_face_or_ending_at_a_head_points_at_that_person()
    {
        var set = new StageSet(Street with
        {
            Voices = ["gran", "jill", "ridoz"],
            HeardFrom = new Dictionary<string, string> { ["gran"] = "handset", ["jill"] = "letter", ["ridoz"] = "collapse/rubble" },
            Props = [new("handset", new(0, -6.6f, 0.4f)), new("letter", new(2.6f, -6.6f, 0.4f)), new("collapse/rubble", new(-6, -9, 0.5f))],
        }).Spawn();
        app.Step();

        // A mound, whose box is empty above its slopes, has the tip come down to the stones drawn in its middle, not stop in the air.
        var rubble = (SpriteRenderer)set.Actor("collapse/rubble");
        // The anchor has several marks as children, told apart by tag; the one with SourceTag is
        // where a tail coming from above ends.
        var onRubble = rubble.Node.Find(StageSet.AnchorName("ridoz"))!.Children.Single(child => child.Tag == StageSet.SourceTag).WorldPosition;
        using (var pixels = rubble.Sprite!.ToBitmap(76, 34))
        {
            var box = rubble.Bounds;
            // Turns the tip's height into a row of the small bitmap, counted from the top. With
            // the box's top at 4, a height of 6.8 and the tip at 1, it is 3 / 6.8 * 34 = row 15.
            var row = (int)((box.Top - onRubble.Y) / box.Height * pixels.Height);
            // Looks at the middle column. The clamp keeps a tip on the very edge of the box inside
            // the bitmap, since a tip at the bottom would give row 34 where 33 is the last.
            var drawn = pixels.GetPixel(pixels.Width / 2, Math.Clamp(row, 0, pixels.Height - 1)).Alpha;
            Assert.True(drawn > 0 && onRubble.Y > box.Center.Y, $"{onRubble} is in the empty top of {box}, row {row}");
        }

        // The tail's tip goes a little inside the top of the thing, under the bubble's anchor above it.
        var handset = (SpriteRenderer)set.Actor("handset");
        var marks = handset.Node.Find(StageSet.AnchorName("gran"))!.Children;
        var aim = marks.Single(child => child.Tag == StageSet.SourceTag).WorldPosition;
        Assert.True(handset.Bounds.Contains(aim) && aim.Y > handset.Bounds.Center.Y, $"{aim} is not near the top of {handset.Bounds}");

        // A bubble hung below the thing reaches up a little inside its bottom instead.
        var under = marks.Single(child => child.Tag == StageSet.SourceBelowTag).WorldPosition;
        Assert.True(handset.Bounds.Contains(under) && under.Y < handset.Bounds.Center.Y, $"{under} is not near the bottom of {handset.Bounds}");
        var letter = set.Actor("letter").Node.Find(StageSet.AnchorName("jill"))!.Children
            .Single(child => child.Tag == StageSet.SourceTag).WorldPosition;

        var dorran = set.Cast[1].Node.WorldPosition.X;
        // The crown is taken 6 up in tamsel's own space and turned into world units, so the short
        // tails below stay right whatever scale the row gives her.
        var crown = Vector2.Transform(new Vector2(0, 6), set.Cast[0].Node.LocalToWorld);
        // PointedAt gives the person that the tail seems to point at, or null when it points at no
        // one. The two short tails differ only by a shift of 4 to the left, which shows that a tip
        // 1.5 above a crown still counts, but only close over it.
        Assert.Equal(
            [null, "dorran", "tamsel", null, null],
            new (string Voice, Vector2 Root, Vector2 Tip)[]
            {
                ("gran", new(0, 6), aim),                         // down between the two faces
                ("jill", new(dorran, 6), letter),                 // down through Dorran's face
                ("gran", crown + new Vector2(0, 3), crown + new Vector2(0, 1.5f)),   // short, ending over Tamsel's crown
                ("gran", crown + new Vector2(-4, 3), crown + new Vector2(-4, 1.5f)), // short, ending over nobody
                ("gran", new(0, 6), new(0, 6)),                   // no tail at all
            }.Select(tail => set.PointedAt(tail.Voice, tail.Root, tail.Tip)));
        Assert.Equal([true, false], new[] { "gran", "tamsel" }.Select(set.IsVoice));
    }
}
