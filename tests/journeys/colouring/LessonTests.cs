/*
 * Plays the colouring lessons through a Player and checks the saved user, the lesson's own objects
 * and the layout on screen. Tests start at the first picture or, through AtLesson, at a later
 * lesson. Until is the gate between steps: it waits for a step's text, then the test does what the
 * text asks, so the order of calls follows the order of the lesson. Progress and balances sit in
 * the static Db.Instance and PrefsStorage.Instance, so a test reads its starting values before it
 * plays.
 */
using Kestrova.Tessaly.Journeys.Shop;
using Kestrova.Tessaly.Scenes.Gameplay;
using Kestrova.Tessaly.Scenes.Gameplay.Tutorial;

namespace Kestrova.Tessaly.Journeys.Colouring;

public sealed class LessonTests
{
    private const string ChooseColour = "Tap on a color to see where you need to use it";
    private const string TapTheDots = "The area you need to color in is marked with blue dots. Tap it";

    [Fact]
    public void The_first_picture_is_taught_painted_and_rewarded()
    {
        using var player = Player.AtFirstPicture();
        // Must keep the old balances while Db.Instance.User moves on: if one object were changed
        // in place, the check for before.Stars + 1 at the end could not hold.
        var before = Db.Instance.User;
        player.Until(ChooseColour);
        player.Look("colouring-choose");
        Assert.False(player.SeesNode("Bomb") || player.Sees("BONUS"));

        // Taps where the hand points instead of naming a colour, so the test follows whichever
        // colour the lesson picks. Target is nullable, and Value throws if the hand points
        // nowhere.
        player.Tap(player.Find<TutorialHand>().Target!.Value);
        player.Until(TapTheDots);
        player.Wait(1);
        player.Look("colouring-dots");
        var (view, picture) = (player.Gameplay.Camera.Camera.View, player.Gameplay.Picture.Bounds);
        // Passes when either span holds the other from left to right. With a picture from 0 to 10,
        // a view from 2 to 8 or from -5 to 15 passes, while one from 5 to 15 fails both halves,
        // because it cuts off one side and leaves a gap at the other. Top and bottom are not
        // compared.
        Assert.True(
            (view.Left <= picture.Left && view.Right >= picture.Right) || (view.Left >= picture.Left && view.Right <= picture.Right),
            $"The lesson's flight left the picture {picture} in a corner of the view {view}.");
        player.Paint(25);
        player.Look("colouring-half");
        player.Paint();

        player.Until("LEVEL COMPLETED");
        player.Wait(2);
        player.Look("colouring-completed");
        player.Until("Tap to continue");
        player.TapNode("Like");
        player.Look("colouring-card");
        player.Tap("Tap to continue");
        player.Until("Great job!");
        player.Until("Claim the reward");
        player.Look("colouring-reward");
        player.Tap("Claim the reward");
        player.LeavePicture();

        Assert.True(SceneFactory.IsSceneActive(SceneType.Main));
        // The progress level is checked as an absolute value, because the player began at the
        // first picture, but the stars as a gain of one over the starting balance.
        Assert.Equal((1, before.Stars + 1), (Db.Instance.User.PuzzleProgressLevel, Db.Instance.User.Stars));
        Assert.True(Db.Instance.User.Gold > before.Gold);
        Assert.Empty(player.Platform.Errors);
    }

    [Fact]
    public void The_first_lesson_finishes_the_colour_that_it_began_with()
    {
        using var player = Player.AtFirstPicture();
        player.Until(ChooseColour);
        var tutorial = player.Find<TutorialBehaviour>();
        // Read before the first tap, so that the later checks compare with what the lesson began
        // with, even if the tutorial moves on to other shapes.
        var (biggest, colour) = (tutorial.BiggestShape, tutorial.BiggestShape.Color);
        player.Tap(player.Find<TutorialHand>().Target!.Value);
        player.Until(TapTheDots);
        player.Wait(1);
        player.Tap(biggest);
        // ToList fixes the set of shapes here. A lazy query would filter by IsPainted again while
        // the loop below is painting those same shapes.
        var rest = tutorial.CurrentShapes.Where(shape => !shape.IsPainted).ToList();
        Assert.NotEmpty(rest);

        foreach (var shape in rest)
        {
            player.Wait(1.5);
            // Checked before each tap, since the player never picks a colour again: the lesson has
            // to leave its first colour selected until the last of these shapes.
            Assert.Equal(colour, player.Gameplay.SelectedColor);
            player.Tap(shape);
        }

        player.Wait(1);
        // A colour with nothing left to paint leaves the palette, so finding none proves that the
        // lesson's shapes were all the shapes of that colour.
        Assert.Null(player.Gameplay.Colors.Find(colour));
    }

    [Fact]
    public void No_bubble_floats_while_a_lesson_hides_the_boosters()
    {
        using var player = Player.AtFirstPicture();
        player.Until(ChooseColour);

        // TryUntil gives false when its time runs out, so this passes after 100 seconds without a
        // bubble and fails as soon as one turns up.
        Assert.False(player.TryUntil(() => player.App.Scenes.FindAll<HintBubbleBehaviour>().Any(), seconds: 100));
    }

    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    public void The_first_lesson_survives_a_restart_after_every_shape(string isShort)
    {
        var remotes = new Dictionary<string, string> { ["mandala_short_tutorial_enabled"] = isShort };
        using var player = Player.AtFirstPicture(new() { Settings = new() { Remotes = remotes } });
        // Each visit adds one shape, so the lesson is picked up again after one, two and three
        // painted shapes.
        for (var visit = 0; visit < 3; visit++)
        {
            player.Paint(1);
            player.Wait(1);
            player.Restart();
            // The game is expected to come back straight into the picture and not on the main
            // screen, as the lesson is still unfinished.
            player.Resume(SceneType.Gameplay);
            player.Wait(1);
            // One painted shape shows that the player knows how to choose a colour, so that step
            // must not be taught again.
            Assert.False(player.Sees(ChooseColour));
        }

        player.Paint();

        player.Until("LEVEL COMPLETED");
    }

    [Fact]
    public void The_second_lesson_teaches_the_wheel_and_spends_one_of_each_booster()
    {
        using var player = AtLesson(1);
        var before = Db.Instance.User;
        player.Until("Turn the mouse wheel to zoom in on the picture");
        player.Look("colouring-wheel");
        player.Wheel(Screen.Size / 2, 1);
        player.Until("Drag the picture with the mouse to move it");
        player.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(200, 0));
        player.Until("Use Fills to color in all the areas of the same color");
        player.Look("colouring-fill-lesson");

        // Stops five shapes short of the end, so the lesson has to finish by itself and cannot be
        // closed by the completed picture.
        player.Paint(player.Gameplay.ShapesLeft - 5);

        Assert.Null(player.App.Scenes.Find<TutorialBehaviour>());
        Assert.Equal((before.Fills - 1, before.Zooms - 1), (Db.Instance.User.Fills, Db.Instance.User.Zooms));
    }

    [Fact]
    public void The_third_lesson_drops_a_bomb_and_the_bonus_is_paid_and_doubled()
    {
        using var player = AtLesson(2);
        var (gameplay, gold) = (player.Gameplay, Db.Instance.User.Gold);
        player.Until("Color in the fragments quickly to get a Bomb");
        player.Paint(25);
        player.Until("Tap on a Bomb to select it");
        player.Look("colouring-bomb-ready");
        player.TapNode("Bomb");
        player.Until("Great! Now apply the Bomb and color in the uncolored fragments!");
        player.Wait(1);
        var left = gameplay.ShapesLeft;
        player.Tap(gameplay.Picture.Shapes.First(shape => !shape.IsPainted));
        // An ordinary tap paints one shape. With 10 left it would leave 9, which fails here, so
        // the bomb has to paint at least two.
        Assert.True(gameplay.ShapesLeft < left - 1);
        player.Until("BONUS");
        player.Look("colouring-streak-lesson");
        player.Paint();

        player.Tap("Tap to continue", seconds: 30);
        player.Until("Bonus coins");
        player.Look("colouring-bonus");
        player.Tap("x2 coins");
        player.Until("Double rewards");
        // The tap on the doubling button is reported when the picture is left, not when the reward
        // doubles: nothing is there yet, and exactly one report follows LeavePicture.
        Assert.Empty(Shopping.Reported("kv_Taps_x2reward"));
        var paid = Db.Instance.User.PuzzlesComplete.Single(entry => entry.Id == gameplay.Puzzle.Id);
        player.LeavePicture();

        Assert.Single(Shopping.Reported("kv_Taps_x2reward"));
        Assert.True(paid.Reward.BonusGold > 0);
        // The picture's gold counts twice and the streak bonus once. A reward of 20 with a bonus
        // of 15 asks for a gain of at least 55; more is allowed.
        Assert.True(Db.Instance.User.Gold - gold >= 2 * paid.Reward.Gold + paid.Reward.BonusGold);
    }

    [Fact]
    public void Finishing_the_picture_before_the_bomb_is_charged_ends_the_lesson()
    {
        using var player = AtLesson(2);
        // The shape ids come from the open picture, so they are read before the restart takes it
        // away.
        var shapes = player.Gameplay.Picture.Shapes;
        player.Restart();
        // Saves all but the last three shapes as painted. It is written before Resume, so the
        // reopened picture starts from it and ends before the bomb can be charged.
        PrefsStorage.Instance.SnapWarp("Cat", new(shapes.SkipLast(3).Select(Scenes.Gameplay.ShapeExtensions.Id), 0.9f));
        player.Resume();
        player.OpenPicture();

        player.Paint();
        player.Until("LEVEL COMPLETED");

        Assert.Null(player.App.Scenes.Find<TutorialBehaviour>());
        player.ClaimReward();
    }

    [Fact]
    public void Every_tip_stands_clear_of_what_its_step_has_the_player_use()
    {
        // The first two players live in blocks of their own, so each is disposed before the next
        // one starts; they would otherwise share the static storage.
        using (var first = Player.AtFirstPicture())
        {
            first.Until(ChooseColour);
            first.Wait(1);
            AssertClear(first, ChooseColour, first.Gameplay.Ui.PalettePanel);
            first.Tap(first.Find<TutorialHand>().Target!.Value);
            first.Until(TapTheDots);
            first.Wait(1);
            AssertClear(first, TapTheDots);
        }

        using (var second = AtLesson(1))
        {
            second.Until("Turn the mouse wheel to zoom in on the picture");
            second.Wheel(Screen.Size / 2, 1);
            second.Until("Drag the picture with the mouse to move it");
            second.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(200, 0));
            second.Until("Use Fills to color in all the areas of the same color");
            second.Wait(1);
            AssertClear(second, "the fills", second.Gameplay.Ui.FillButton.Node);
        }

        using var third = AtLesson(2);
        const string Charging = "Color in the fragments quickly to get a Bomb";
        third.Until(Charging);
        third.Wait(2);
        third.Look("colouring-bomb-tip");
        var (ui, camera) = (third.Gameplay.Ui, third.Gameplay.Camera.Camera);
        AssertClear(third, Charging, ui.PalettePanel, ui.Bomb.ActionButton.Node);
        var tip = Tip(third);
        // Shape points are in world coordinates and the tip is in screen coordinates, hence the
        // conversion. Painted shapes are left out, as the player no longer has to reach them.
        Assert.All(
            third.Find<TutorialBehaviour>().CurrentShapes.Where(shape => !shape.IsPainted),
            shape => Assert.False(tip.Contains(camera.WorldToScreen(shape.LowLabelPoint)), $"{Charging} covers a shape to paint"));
        Assert.True(third.Sees(ui.PalettePanel), "the palette shows while the player paints");
        third.Paint(25);
        third.Until("Tap on a Bomb to select it");
        third.Wait(1);
        AssertClear(third, "Tap on a Bomb", ui.PalettePanel, ui.Bomb.ActionButton.Node);
        third.TapNode("Bomb");
        const string Dropping = "Great! Now apply the Bomb and color in the uncolored fragments!";
        third.Until(Dropping);
        third.Wait(1);
        AssertClear(third, Dropping, ui.PalettePanel, ui.Bomb.ActionButton.Node);
    }

    private static Rect Tip(Player player) => player.Find<TutorialBehaviour>().Node.Find("Tip")!.ScreenRect;

    // The tip must cover neither the parts that the step has the player use nor where the hand points.
    private static void AssertClear(Player player, string step, params Node[] parts)
    {
        var tip = Tip(player);
        Assert.All(parts, part => Assert.False(tip.Overlaps(part.ScreenRect), $"\"{step}\" covers {part.Name}"));
        // Some steps have no pointing hand; the second check is then skipped. With no parts given,
        // the first check passes and the hand alone is tested.
        if (player.Find<TutorialHand>().Target is { } pointed)
        {
            Assert.False(tip.Contains(pointed), $"\"{step}\" covers where the hand points");
        }
    }

    /// <summary>
    /// Lessons count from zero and levels from one, so AtLesson(2) starts at level 3. The step is
    /// reset in prepare, before the picture opens and its lesson begins. The caller disposes the
    /// player.
    /// </summary>
    private static Player AtLesson(int lesson)
    {
        var player = Player.AtMain(lesson + 1, prepare: _ => PrefsStorage.Instance.SetGamePlayTutorialStep(lesson, 0));
        player.OpenPicture();
        return player;
    }
}
