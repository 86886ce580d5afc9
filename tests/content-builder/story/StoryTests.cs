/*
 * Builds a miniature story with the StoryStep, CastStep, PlaceStep or PropStep and checks the
 * files that come out, or the line and reason of the ContentException. Sources holds the least
 * that the steps need, and Build swaps in another play or cast list or adds files without changing
 * that shared dictionary. Most mistakes are made by replacing a fragment of Play, so the expected
 * line numbers depend on its layout. Finished scenes are zip bundles in which a SceneDescription
 * is found by its entry name.
 */
using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Kestrova.Tessaly.ContentBuilder.Staging;
using Kestrova.Tessaly.ContentBuilder.Story;
using Kestrova.Tessaly.Models;

namespace Kestrova.Tessaly.ContentBuilder.Tests;

public sealed class StoryTests
{
    private const string PlayPath = "story/one/01-arrival.txt";

    private const string Play = """
        title: Arrival
        stars: 1

        == 25
        place: yard dusk
        caption: London / The Yard
        cast: ann happy
        music: calm
        branch: 30 200.1
        timeline:
          enter ann left
          & camera 1 2 1.5 in 3
        # She has been here before.
        Ann (sad): It is 10:15, and nobody came.
        Voice: I did.

        == 200.1
        script: SceneBehaviour
        """;

    /// <summary>
    /// A crowd is accepted only behind a group, and these five are enough for one, whereas Ann
    /// alone is not.
    /// </summary>
    private const string Group = "cast: ann happy, bea, cy, di, ed";

    // Enough people of their own colours for a photograph with a crowd behind it, and Hal in Ann's.
    private static string Photographed => Sources["cast/people.yaml"] + string.Concat(
        new[] { "bea", "cy", "di", "ed", "fay", "gus", "hal" }.Select((key, i) => $$"""

            {{key}}: { name: {{char.ToUpperInvariant(key[0]) + key[1..]}}, colour: "{{(key == "hal" ? "#F0668F" : $"#1{i}8040")}}", skin: "#FBD3B6", hair: "#C2532E", iris: "#3F8F7A", coat: "#2AA9A0",
              top: "#FFF4E6", accent: "#FFC53D", features: [face] }
            """));

    /// <summary>
    /// Echo has Ann's colour in small letters, so the check for equal colours has to ignore case.
    /// The only circle of the cast parts is the face, and "mud" has only a front layer, which the
    /// wardrobe tests count on. The cart is 300 wide and made for two people.
    /// </summary>
    private static readonly Dictionary<string, string> Sources = new()
    {
        [PlayPath] = Play,
        [WrittenStory.SpareSource] = "== 76\nscript: SceneBehaviour\nplace: yard",
        [ScriptClasses.ListPath] = "Scene25Behaviour",
        ["story/chapters.yaml"] = "- { id: one, title: One, cover: yard }\n- { id: two, title: Two, fake: true, cover: yard night }",
        ["sounds/music.yaml"] = "music-calm: {}",
        ["cast/parts/all.svg"] = Svg("""<circle id="face.head" cx="400" cy="300" r="99" fill="{skin-10}"/><path id="mud.front" d="M300 400h90"/>"""),
        ["cast/people.yaml"] = """
            ann: { name: Ann, colour: "#F0668F", skin: "#FBD3B6", hair: "#C2532E", iris: "#3F8F7A", coat: "#2AA9A0", top: "#FFF4E6",
              accent: "#FFC53D", features: [face] }
            voice: { name: Voice, colour: "#6C4FB8" }
            echo: { name: Echo, colour: "#f0668f" }
            ann-muddy: { of: ann, with: [mud] }
            """,
        ["places/library/things.svg"] = Svg("""<circle id="lamp" class="lit" data-unless="day" r="9" fill="#FFEEAA"/><path id="idle"/>"""),
        ["art/props/cart.svg"] = """<svg xmlns="http://www.w3.org/2000/svg" data-people="2" width="300" height="200"><rect width="300" height="200"/></svg>""",
        ["places/yard.svg"] = Svg("""<g id="far"/><g id="middle"/><g id="near"><rect fill="#808080"/><use href="#lamp"/></g>"""),
    };

    [Fact]
    public void A_screenplay_becomes_a_catalogue_a_text_and_bundles()
    {
        var built = Build(new StoryStep());

        var chapters = Json.FromJson<Plot>(built["server/catalogue/chapters.json"]).Chapters;
        // Both scenes come from one play, so they make one cut scene, and the chapter marked as
        // fake has no play at all.
        var cutScene = Assert.Single(chapters[0].CutScenes);
        Assert.Equal(("arrival", 1, true), (cutScene.Id, cutScene.UnlockStars, chapters[1].Fake));
        Assert.Equal([true, false], cutScene.Scenes.Select(scene => scene.HasInteractive));
        // The second number of the "branch:" line becomes a split scene, and that scene must be
        // written somewhere in the play.
        Assert.Equal(["Scene_200.1"], cutScene.Scenes[0].SplitScenes);
        var titles = Json.FromJsonUnsafe<List<L10nString>>(built["server/catalogue/dictionary.story.json"]);
        Assert.Equal("Arrival", titles.FindLocalizedString(cutScene.TitleKey, "en"));

        var script = Json.FromJson<Bundle>(built["app/streaming/plot-bundle-version-1.json"]).FindSceneScript("Scene_25");
        var line = script.Replicas.First();
        // Only the first colon ends the speaker's name, so the one in 10:15 stays in the text. The
        // mood in brackets is taken out of the name.
        Assert.Equal(("It is 10:15, and nobody came.", "sad"), (line.TextDefault, line.EmotionType));
        // The place is the part of the caption after the slash.
        Assert.Equal(("ann", "The Yard"), (script.FindTitle(line)?.Key, script.FindPlace(line)?.TextDefault));

        using var bundle = new ZipArchive(new MemoryStream(built["app/streaming/scene_25.android-bundle"]));
        var stage = Json.FromJson<SceneDescription>(new StreamReader(bundle.GetEntry(SceneDescription.EntryName)!.Open()).ReadToEnd());
        // Scene 25 names no script, so it gets the class of its own number, which has to be in the
        // list of script classes. The music "calm" is looked up as "music-calm".
        Assert.Equal(("Scene25Behaviour", Daylight.Dusk, "music-calm"), (stage.Script, stage.Light, stage.Music[0]));
        Assert.Equal(new Role("ann", "happy"), Assert.Single(stage.Cast));
        Assert.Equal(new Caption("London", "The Yard"), stage.Caption);
        // The numbers of the camera line are x, y and zoom, with the 3 after "in" as the last
        // argument of the cue. The leading & joins it to the cue before, so it is the second cue
        // of the same timeline.
        Assert.Equal(new Cue(CueKind.Camera, 3) { X = 1, Y = 2, Amount = 1.5f, IsJoined = true }, stage.Timelines[0][1]);

        // The scene reached by a branch goes to the server's bundles, while scene 25 and the spare
        // scene 76 are in the app's streaming folder.
        Assert.Contains("server/story/bundles/scene_200.1.android-bundle", built.Keys);
        Assert.DoesNotContain("app/streaming/scene_200.1.android-bundle", built.Keys);
        Assert.Contains("app/streaming/scene_76.android-bundle", built.Keys);
        Assert.Contains("server/story/covers/cutscene/arrival.png", built.Keys);
    }

    [Fact]
    public void A_look_is_cast_by_its_own_puppet_and_plays_and_speaks_as_its_owner()
    {
        var built = Build(new StoryStep(), Play.Replace("cast: ann happy", "cast: ann-muddy happy"));

        using var bundle = new ZipArchive(new MemoryStream(built["app/streaming/scene_25.android-bundle"]));
        var stage = Json.FromJson<SceneDescription>(new StreamReader(bundle.GetEntry(SceneDescription.EntryName)!.Open()).ReadToEnd());
        // The role keeps the owner's key, so that lines and cues for Ann still find her, and only
        // Look names the other puppet.
        Assert.Equal(new Role("ann", "happy") { Look = "ann-muddy" }, Assert.Single(stage.Cast));
        var text = Json.FromJson<Bundle>(built["app/streaming/plot-bundle-version-1.json"]);
        // A look has no title of its own: ann-muddy speaks under Ann's name and is missing from
        // this list.
        Assert.Equal(["ann", "voice", "echo"], text.Titles.Titles.Select(title => title.Key));

        // The cast step draws the look into a folder of its own, where the scene can find it by
        // the name in Look.
        var puppets = Build(new CastStep()).Keys.Where(key => key.Contains("/ann-muddy/", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(puppets);
    }

    [Fact]
    public void A_wardrobe_is_one_skeleton_whose_skins_are_looks_or_layers_of_looks_in_their_order()
    {
        // A plain entry of "wears" is a whole look. An entry with "=" names a skin put together
        // from single layers, each given as a look and a layer and parted by semicolons.
        const string Wardrobe = """
            ann-bare: { of: ann, without: [face], with: [mud] }
            ann-wardrobe: { of: ann, wears: [ann, ann-muddy, "just_mud = ann-muddy front", "both = ann head; ann-bare front"] }
            """;
        var built = Build(new CastStep(), people: Sources["cast/people.yaml"] + "\n" + Wardrobe);

        var skeleton = Newtonsoft.Json.Linq.JObject.Parse(Encoding.UTF8.GetString(built["app/resources/cast/ann-wardrobe/skeleton.json"]));
        var skins = skeleton["skins"]!.Select(skin => (string)skin["name"]!).ToList();
        Assert.Equal(["ann", "ann-muddy", "just_mud", "both"], skins);
        // The skin "just_mud" takes only the front of ann-muddy, so no other slot may appear in
        // it.
        var slots = skeleton["skins"]![2]!["attachments"]!.Select(attachment => (string)attachment["slot"]!).Distinct();
        Assert.Equal(["front"], slots);
        Assert.Equal("just_mud/front", (string)skeleton["skins"]![2]!["attachments"]![0]!["image"]!);
        // The skin "both" gets its head from ann and its front from ann-bare. It asks for no body,
        // so none is drawn.
        Assert.Contains("app/resources/cast/ann-wardrobe/both/head.svg", built.Keys);
        Assert.Contains("app/resources/cast/ann-wardrobe/both/front.svg", built.Keys);
        Assert.DoesNotContain("app/resources/cast/ann-wardrobe/both/body.svg", built.Keys);
        Assert.Contains("hair_animation", skeleton["animations"]!.Select(clip => (string)clip["name"]!));

        var bare = Encoding.UTF8.GetString(built["app/resources/cast/ann-bare/head.svg"]);
        // The face is the only circle among the parts, so its absence shows that "without" took it
        // off.
        Assert.DoesNotContain("circle", bare);
    }

    [Fact]
    public void A_look_may_wear_an_accent_of_its_own_and_otherwise_wears_its_owners()
    {
        // The cap is filled with {accent}. The first look gives no accent and gets Ann's #FFC53D,
        // and the second replaces it.
        const string Looks = """
            ann-capped: { of: ann, with: [cap] }
            ann-red-cap: { of: ann, with: [cap], accent: "#D9503F" }
            """;
        var built = Build(new CastStep(), more: [("cast/parts/cap.svg", Svg("""<path id="cap.front" d="M300 100h90" fill="{accent}"/>"""))],
            people: Sources["cast/people.yaml"] + "\n" + Looks);

        // Upper case makes the comparison independent of how the builder writes hexadecimal
        // digits.
        string Cap(string look) => Encoding.UTF8.GetString(built[$"app/resources/cast/{look}/front.svg"]).ToUpperInvariant();
        Assert.Contains("#FFC53D", Cap("ann-capped"));
        Assert.Contains("#D9503F", Cap("ann-red-cap"));
        Assert.DoesNotContain("#FFC53D", Cap("ann-red-cap"));
    }

    /// <summary>
    /// A look can only take off what its owner wears. The first entry of a wardrobe must be a whole
    /// look to serve as the base, and an accent must be written as #RRGGBB, so "red" fails.
    /// </summary>
    [Theory]
    [InlineData("ann-odd: { of: ann, without: [hat], with: [mud] }", "does not wear")]
    [InlineData("ann-odd: { of: ann, wears: [\"x = ann front\", ann-muddy] }", "base")]
    [InlineData("ann-odd: { of: ann, wears: [ann, \"x = ann-muddy elbow\"] }", "no layer")]
    [InlineData("ann-odd: { of: ann, wears: [ann, nobody] }", "nobody")]
    [InlineData("ann-odd: { of: ann, with: [mud], accent: red }", "#RRGGBB")]
    public void A_wardrobe_or_a_look_that_cannot_be_drawn_is_reported(string entry, string reason)
    {
        var error = Assert.Throws<ContentException>(() => Build(new CastStep(), people: Sources["cast/people.yaml"] + "\n" + entry + "\n")).Error;

        Assert.Contains(reason, error.Reason);
    }

    [Theory]
    [InlineData("Voice:", "Ghost:", 15, "Ghost")]
    [InlineData("(sad)", "(smug)", 14, "smug")]
    [InlineData("yard dusk", "moon", 5, "moon")]
    [InlineData("ann happy", "voice", 7, "only a voice")]
    [InlineData("calm", "polka", 8, "music-polka")]
    [InlineData("enter ann", "enter bob", 11, "bob")]
    [InlineData("1.5 in 3", "0.5", 12, "zoom")]
    [InlineData("== 25", "== 26", 4, "Scene26Behaviour")]
    [InlineData("30 200.1", "30 7", 4, "Scene_7")]
    [InlineData("== 200.1", "== 200.1.1.1", 17, "no scene number")]
    [InlineData("script: SceneBehaviour", "script: SceneBehaviour\n== 25", 19, "twice")]
    [InlineData("stars: 1", "stars: -2", 2, "whole number")]
    [InlineData("stars: 1", "stars: 2", 2, "welcome")]
    [InlineData("Voice: I did.", "Echo: I did.", 15, "same colour")]
    [InlineData("Voice: I did.", "Voice: I did.\ncaption: London / Later", 16, "has none")]
    [InlineData("cast: ann happy", "caption: London / The Gate\ncast: ann happy", 7, "never show")]
    [InlineData("music: calm", "music: calm\nprop: cart 0 -8 3", 9, "2 people wide, 12 at their scale, and drawn 9 wide")]
    [InlineData("music: calm", "music: calm\npose: ann standing 0 -5 0.5\nprop: cart 0 -8 1.5", 10, "2 people wide, 6 at their scale, and drawn 4.5 wide")]
    [InlineData("music: calm", "music: calm\nvoices: voice from radio", 9, "neither a prop of the scene")]
    [InlineData("Voice: I did.", "Voice: Everybody's watching us.", 15, "names a crowd")]
    [InlineData("music: calm", "music: calm\npose: bob sitting", 9, "not in the cast")]
    [InlineData("music: calm", "music: calm\npose: ann flying", 9, "no pose")]
    [InlineData("music: calm", "music: calm\npose: ann 2", 9, "no pose")]
    [InlineData("music: calm", "music: calm\npose: ann lying 1 2 3 4", 9, "Expected")]
    [InlineData("music: calm", "music: calm\npose: ann sitting\npose: ann lying", 10, "posed already")]
    [InlineData("music: calm", "music: calm\nprop: cart 0 -8 1 over voice", 9, "needs voice in the \"cast:\"")]
    [InlineData("music: calm", "music: calm\nprop: cart 0 -8 1 over bob", 9, "needs bob in the \"cast:\"")]
    [InlineData("cast: ann happy", "prop: cart 0 -8 1 over ann\ncast: ann happy", 7, "needs ann in the \"cast:\"")]
    public void A_mistake_is_reported_with_its_line(string right, string wrong, int line, string reason)
    {
        // Replace returns the play unchanged when the fragment is not in it. Nothing would then be
        // thrown and the case would fail, so a change to Play may call for a change to these
        // fragments.
        var error = Assert.Throws<ContentException>(() => Build(new StoryStep(), Play.Replace(right, wrong))).Error;

        Assert.Equal((PlayPath, line), (error.File, error.Line));
        Assert.Contains(reason, error.Reason);
    }

    [Theory]
    [InlineData("London: [yard]", 0, null)]
    [InlineData("Dover: [yard]", 4, "comes to Dover here, at yard")]
    [InlineData("London: [yard]\nDover: [yard]", 2, "a place of London already")]
    [InlineData("London: [yard, moor]", 1, "no place \"moor\"")]
    public void A_chapter_that_comes_to_a_town_says_so_in_the_caption_of_its_first_scene_there(string towns, int line, string? reason)
    {
        // Kept as a delegate so that the build runs inside Throws in the failing cases and
        // directly in the good one.
        var build = () => Build(new StoryStep(), more: [(WrittenStory.TownsSource, towns)]);

        if (reason is null)
        {
            Assert.NotEmpty(build());
            return;
        }

        var error = Assert.Throws<ContentException>(build).Error;
        Assert.Equal(line, error.Line);
        Assert.Contains(reason, error.Reason);
    }

    /// <summary>
    /// The numbers after the pose are x, y and scale in that order. Those left out stay null
    /// instead of becoming 0, so a scene can tell a missing place from one at the origin.
    /// </summary>
    [Theory]
    [InlineData("pose: ann lying", PoseKind.Lying, null, null, null)]
    [InlineData("pose: ann sitting -2", PoseKind.Sitting, -2f, null, null)]
    [InlineData("pose: ann asleep 2 -7 0.8", PoseKind.Asleep, 2f, -7f, 0.8f)]
    [InlineData("pose: ann-muddy standing 3 -4 0.5", PoseKind.Standing, 3f, -4f, 0.5f)]
    public void A_pose_is_held_by_the_one_of_the_cast_that_it_names(string pose, PoseKind kind, float? x, float? y, float? scale)
    {
        // A pose given by a look needs that look in the cast, so the cast line follows the pose.
        var cast = pose.Contains("muddy", StringComparison.Ordinal) ? "cast: ann-muddy happy" : "cast: ann happy";
        var built = Build(new StoryStep(), Play.Replace("cast: ann happy", cast + "\n" + pose));

        using var bundle = new ZipArchive(new MemoryStream(built["app/streaming/scene_25.android-bundle"]));
        var stage = Json.FromJson<SceneDescription>(new StreamReader(bundle.GetEntry(SceneDescription.EntryName)!.Open()).ReadToEnd());
        Assert.Equal(new Pose(kind, x, y, scale), Assert.Single(stage.Cast).Pose);
    }

    [Theory]
    [InlineData("cast: ann happy", "ann")]
    [InlineData("cast: ann-muddy happy", "ann-muddy")]
    public void A_prop_drawn_over_one_of_the_cast_is_drawn_over_them_by_their_name_or_their_look(string cast, string over)
    {
        // The cart is only 1.5 wide here, far less than the 12 asked of a prop that stands in
        // front of the people, and is accepted as one drawn over somebody.
        var built = Build(new StoryStep(), Play.Replace("cast: ann happy", $"{cast}\nprop: cart 0 -6 0.5 over {over}"));

        using var bundle = new ZipArchive(new MemoryStream(built["app/streaming/scene_25.android-bundle"]));
        var stage = Json.FromJson<SceneDescription>(new StreamReader(bundle.GetEntry(SceneDescription.EntryName)!.Open()).ReadToEnd());
        // Over holds the owner's key in both cases, even when the play names the look, so it
        // matches the key of the role.
        Assert.Equal(new StageProp("cart", new(0, -6, 0.5f), Over: "ann"), Assert.Single(stage.Props));
    }

    [Fact]
    public void A_crowd_stands_behind_a_photograph_s_two_rows()
    {
        var built = Build(new StoryStep(), Play.Replace("cast: ann happy", Group + "\ncrowd: fay, gus sad"), people: Photographed);

        using var bundle = new ZipArchive(new MemoryStream(built["app/streaming/scene_25.android-bundle"]));
        var stage = Json.FromJson<SceneDescription>(new StreamReader(bundle.GetEntry(SceneDescription.EntryName)!.Open()).ReadToEnd());
        // A mood after a name is kept, and without one the role has its default.
        Assert.Equal([new Role("fay"), new Role("gus", "sad")], stage.Crowd);
        // The crowd is listed apart and does not add to the five of the cast.
        Assert.Equal(5, stage.Cast.Count);
    }

    /// <summary>
    /// A crowd member may not speak, may not also be in the cast and may not share a colour with
    /// somebody there, as Hal does with Ann. The "crowd:" line is the eighth, and it pushes the
    /// last spoken line from 15 to 16.
    /// </summary>
    [Theory]
    [InlineData("cast: ann happy\ncrowd: fay", "Voice: I did.", 4, "stands in one")]
    [InlineData(Group + "\ncrowd: fay", "Fay: I did.", 16, "stands in the crowd")]
    [InlineData(Group + "\ncrowd: fay, hal", "Voice: I did.", 4, "same colour")]
    [InlineData(Group + "\ncrowd: fay, bea", "Voice: I did.", 8, "twice")]
    public void A_crowd_is_seen_and_not_heard(string cast, string last, int line, string reason)
    {
        var play = Play.Replace("cast: ann happy", cast).Replace("Voice: I did.", last);
        var error = Assert.Throws<ContentException>(() => Build(new StoryStep(), play, people: Photographed)).Error;

        Assert.Equal((PlayPath, line), (error.File, error.Line));
        Assert.Contains(reason, error.Reason);
    }

    [Fact]
    public void A_branch_of_a_branch_has_a_third_part_in_its_number_and_in_its_script()
    {
        // The replacement changes both the "branch:" line and the heading of the second scene. If
        // only one changed, the branch would lead to a scene that does not exist.
        var built = Build(new StoryStep(), Play.Replace("200.1", "200.1.1"));

        var cutScene = Assert.Single(Json.FromJson<Plot>(built["server/catalogue/chapters.json"]).Chapters[0].CutScenes);
        Assert.Equal(["Scene_200.1.1"], cutScene.Scenes[0].SplitScenes);
        Assert.Contains("server/story/bundles/scene_200.1.1.android-bundle", built.Keys);
    }

    /// <summary>
    /// For 24 lines, one and a half times sixteen, the price is 2. For 120 lines a star for every
    /// sixteen would come to more than 7, yet the price is 5, so it does not grow with the length
    /// without end.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 1)]
    [InlineData(24, 0, 2)]
    [InlineData(33, 3, 3)]
    [InlineData(120, 2, 5)]
    public void A_cut_scene_after_the_welcome_costs_a_star_for_every_sixteen_lines(int lines, int waits, int stars)
    {
        // The first WelcomeCount cut scenes have a fixed price of one star. These fillers use up
        // that number, and their file names sort before the play's, so the long cut scene is
        // priced by its length.
        var welcome = Enumerable.Range(1, Screenplay.WelcomeCount)
            .Select(n => ($"story/one/00-{n}.txt", $"title: Welcome {n}\nstars: 1\n== {n}\nplace: yard\nscript: SceneBehaviour"));
        var talk = string.Concat(Enumerable.Range(0, lines).Select(n => $"Ann: Line {n}.\n"));
        // The scenes that wait are numbered 80, 81 and so on, clear of scene 90, which holds the
        // talk.
        var wait = string.Concat(Enumerable.Range(0, waits).Select(n => $"== 8{n}\nplace: yard\nscript: SceneBehaviour\ninteractive: yes\n"));
        string Priced(int price) => $"title: Long\nstars: {price}\n== 90\nplace: yard\nscript: SceneBehaviour\n{talk}{wait}";

        var built = Build(new StoryStep(), Priced(stars), welcome);
        // One star too many is refused at the "stars:" line, and the reason states the price that
        // would be right. Building with that price must succeed just before.
        var error = Assert.Throws<ContentException>(() => Build(new StoryStep(), Priced(stars + 1), welcome)).Error;

        // The fillers come first in the chapter, so the long cut scene is the last.
        var cutScene = Json.FromJson<Plot>(built["server/catalogue/chapters.json"]).Chapters[0].CutScenes[^1];
        Assert.Equal(stars, cutScene.UnlockStars);
        Assert.Equal((PlayPath, 2), (error.File, error.Line));
        Assert.Contains($"{lines} lines and {waits} scenes that wait for the player make it {stars}", error.Reason);
    }

    /// <summary>
    /// At scale 4 the cart is 3 * 4 = 12 wide, just what two people at full scale need. With Ann at
    /// 0.5 a scale of 2 is enough, 6 for 6. Behind the people the rule does not hold, so a width of
    /// 3 passes.
    /// </summary>
    [Theory]
    [InlineData("prop: cart 0 -8 4")]
    [InlineData("prop: cart 0 -8 1 behind")]
    [InlineData("pose: ann standing 0 -5 0.5\nprop: cart 0 -8 2")]
    public void A_large_thing_stands_at_the_people_s_scale_in_front_of_them_or_at_any_size_behind(string prop) =>
        Assert.NotEmpty(Build(new StoryStep(), Play.Replace("music: calm", "music: calm\n" + prop)));

    [Fact]
    public void Night_darkens_a_place_but_lights_its_lamps()
    {
        var built = Build(new PlaceStep());
        var (day, night) = (Layer("day"), Layer("night"));

        // By day the wall keeps its grey and the lamp, marked as not for the day, is left out. At
        // night the wall changes colour while the lamp, being lit, keeps its own.
        Assert.Equal((true, false), (day.Contains("#808080"), day.Contains("#FFEEAA")));
        Assert.Equal((false, true), (night.Contains("#808080"), night.Contains("#FFEEAA")));
        // This thing stands in the library, but the yard has no reference to it, so it must not be
        // copied into the layer.
        Assert.DoesNotContain("idle", night);

        string Layer(string light) => Encoding.UTF8.GetString(built[$"app/resources/places/yard/{light}-near.svg"]);
    }

    [Fact]
    public void A_room_with_lamps_of_its_own_is_lit_by_them_at_night_back_wall_and_all()
    {
        const string Walls = """<g id="far"><rect fill="#808080"/></g><g id="middle"/><g id="near"><rect fill="#808080"/></g>""";
        var built = Build(new PlaceStep(), more: [
            ("places/room.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" class="indoors">{Walls}</svg>"""),
            ("places/forge.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" class="indoors" data-lamps="#FF9040">{Walls}</svg>"""),
            ("places/cellar.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" class="indoors" data-lamps="#90C0B0">{Walls}</svg>"""),
        ]);

        // The three rooms have the same walls and differ only in their lamps. The far wall is
        // checked as well as the near one, since both have to take on the colour of the light.
        foreach (var layer in new[] { "far", "near" })
        {
            var walls = new[] { "room", "forge", "cellar" }.Select(place => Fill(place, layer)).ToList();
            Assert.Equal(3, walls.Distinct().Count());
            // Orange lamps have more red in them than greenish ones, and the walls must show it.
            Assert.True(Red(walls[1]) > Red(walls[2]), $"{layer}: {string.Join(", ", walls)}");
        }

        // By day the lamps have no effect, so the same walls come out the same.
        Assert.Equal(Fill("room", "far", "day"), Fill("forge", "far", "day"));
        var error = Assert.Throws<ContentException>(() => Build(new PlaceStep(), more: [
            ("places/forge.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" data-lamps="orange">{Walls}</svg>"""),
        ])).Error;
        Assert.Equal(("places/forge.svg", 1), (error.File, error.Line));

        // Takes the first fill in the file, which is the wall, because each of these layers has a
        // single rectangle.
        string Fill(string place, string layer, string light = "night") =>
            Regex.Match(Encoding.UTF8.GetString(built[$"app/resources/places/{place}/{light}-{layer}.svg"]), "fill=\"(#[0-9A-Fa-f]{6})\"").Groups[1].Value;
        static int Red(string colour) => Convert.ToInt32(colour[1..3], 16);
    }

    [Fact]
    public void Lettering_painted_in_a_place_keeps_its_words_in_every_light()
    {
        var built = Build(new PlaceStep(), more: [
            ("places/quay.svg", Svg("""<g id="far"/><g id="middle"><text x="10" y="40" font-size="30">Ottavia <tspan>II</tspan></text></g><g id="near"/>""")),
        ]);

        foreach (var light in new[] { "day", "dusk", "night" })
        {
            var layer = XElement.Parse(Encoding.UTF8.GetString(built[$"app/resources/places/quay/{light}-middle.svg"]));
            // Value joins the text of nested elements, so the words are whole only if the tspan
            // and the space before it are both kept.
            Assert.Equal("Ottavia II", layer.Descendants(SvgKit.Svg + "text").Single().Value);
        }
    }

    [Fact]
    public void A_prop_is_drawn_with_the_shorthands_keeping_its_root_and_lit_after_dark_when_it_has_lamps()
    {
        var built = Build(new PropStep(), more: [
            ("art/props/yard/fence.svg", """
                <svg xmlns="http://www.w3.org/2000/svg" data-crowd="yes" width="200" height="100" viewBox="0 0 200 100" stroke="#333">
                  <defs><linearGradient id="wood"><stop offset="0" stop-color="#A07040"/></linearGradient></defs>
                  <rect data-repeat="6 30 0" x="10" y="20" width="8" height="80" fill="url(#wood)"/>
                  <path class="line" d="M0 40h200"/>
                  <g class="lit" data-unless="day"><circle r="5" fill="#FFEEAA"/></g>
                  <g data-when="day"><circle r="5" fill="#555555"/></g>
                </svg>
                """),
        ]);

        var drawings = new[] { "", ".dusk", ".night" }
            .Select(light => XElement.Parse(Encoding.UTF8.GetString(built[$"app/resources/art/props/yard/fence{light}.svg"])))
            .ToList();
        // The drawing without a suffix is the one for the day. Dusk is at index 1 and is checked
        // only together with the others.
        var (day, night) = (drawings[0], drawings[2]);
        Assert.Equal(
            ("yes", "0 0 200 100", "200", "#333"),
            (day.Attribute("data-crowd")?.Value, day.Attribute("viewBox")?.Value, day.Attribute("width")?.Value, day.Attribute("stroke")?.Value));
        // The shorthand "6 30 0" means six copies, each moved 30 to the right and 0 down, so the
        // last stands at 150. The first has a transform too, one that moves it by nothing.
        Assert.Equal(Enumerable.Range(0, 6).Select(i => $"translate({i * 30} 0)"), day.Elements(SvgKit.Svg + "rect").Select(bar => bar.Attribute("transform")?.Value));
        Assert.Equal("none", day.Element(SvgKit.Svg + "path")?.Attribute("fill")?.Value);
        // The bars are filled through url(#wood), so the gradient has to stay, once and under the
        // same id.
        Assert.Single(day.Descendants(SvgKit.Svg + "linearGradient"), gradient => gradient.Attribute("id")?.Value == "wood");
        Assert.Equal(["#555555"], day.Descendants(SvgKit.Svg + "circle").Select(lamp => lamp.Attribute("fill")?.Value));
        Assert.Equal(["#FFEEAA"], night.Descendants(SvgKit.Svg + "circle").Select(lamp => lamp.Attribute("fill")?.Value));
        // The shorthands mean something only to the builder, so none of them may remain in a
        // finished drawing.
        Assert.All(drawings, drawing => Assert.DoesNotContain(drawing.DescendantsAndSelf().Attributes(), attribute =>
            attribute.Name.LocalName is "class" or "data-repeat" or "data-when" or "data-unless"));

        // The cart has no lamps and gets a single drawing, while the fence gets three and keeps
        // its subfolder.
        Assert.Equal(
            ["app/resources/art/props/cart.svg", "app/resources/art/props/yard/fence.dusk.svg", "app/resources/art/props/yard/fence.night.svg", "app/resources/art/props/yard/fence.svg"],
            built.Keys.Order(StringComparer.Ordinal));
    }

    private static string Svg(string body) => $"""<svg xmlns="http://www.w3.org/2000/svg">{body}</svg>""";

    /// <summary>
    /// The texts given for the play and the people take the place of the shared ones, and "more" is
    /// added after them. All jobs of the step write into one output, and a path written twice would
    /// make the dictionary throw.
    /// </summary>
    private static Dictionary<string, byte[]> Build(
        ContentStep step, string play = Play, IEnumerable<(string Path, string Text)>? more = null, string? people = null)
    {
        var output = new JobOutput();
        var sources = new SourceTree(Sources.Select(source => new SourceFile(
                source.Key, source.Key == PlayPath ? play : source.Key == "cast/people.yaml" && people is not null ? people : source.Value))
            .Concat((more ?? []).Select(file => new SourceFile(file.Path, file.Text))));
        step.Plan(sources).ToList().ForEach(job => job.Run(output));
        return output.Files.ToDictionary();
    }
}
