/*
 * Checks the rules of CageBuild directly, with no scene running, and then two scene scripts beside
 * it. Each cage test makes a build of five sides, feeds it presses and reads back its state, so
 * the order of the calls is itself what is tested. The search panel text is compared as a string.
 * The letter scene is played through SceneRig, once with lines and once with none.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class WarehouseTests
{
    /// <summary>
    /// In "1 2 3 5" the fourth side is due when 5 comes, so three sides stay lifted and the return
    /// begins. In "1 1" the second press is wrong because side 2 is due by then.
    /// </summary>
    [Theory]
    [InlineData("1 2 3 4 5", 5, false)]
    [InlineData("1 2 3 5", 3, true)]
    [InlineData("2", 0, true)]
    [InlineData("1 1", 1, true)]
    public void Sides_go_up_only_in_the_order_of_their_numbers_and_a_wrong_one_starts_the_cage_coming_down(
        string presses, int lifted, bool isReturning)
    {
        var build = new CageBuild(5);
        foreach (var side in presses.Split(' ').Select(int.Parse))
        {
            build.Press(side);
        }

        Assert.Equal((lifted, isReturning, lifted == 5), (build.Lifted, build.IsReturning, build.IsBuilt));
    }

    [Fact]
    public void The_cage_comes_down_the_last_side_first_takes_no_press_meanwhile_and_then_starts_again_from_the_first()
    {
        var build = new CageBuild(5);
        // The presses run while Assert.Equal walks the sequence, so the build is already returning
        // when the next statement asks for the sides. Side 4 was the one due, yet it is ignored
        // because 5 started the return.
        Assert.Equal(
            [CageBuild.Move.Lifted, CageBuild.Move.Lifted, CageBuild.Move.Lifted, CageBuild.Move.Wrong, CageBuild.Move.Ignored],
            new[] { 1, 2, 3, 5, 4 }.Select(build.Press));
        Assert.Equal([3, 2, 1], build.Return());
        // Return only lists the sides to bring down. Presses stay ignored until Returned is
        // called, which makes side 1 due again.
        Assert.Equal(CageBuild.Move.Ignored, build.Press(1));

        build.Returned();
        Assert.Equal((0, false, 1), (build.Lifted, build.IsReturning, build.Next));
        Assert.Empty(build.Return());
        Assert.Equal(CageBuild.Move.Wrong, build.Press(2));
    }

    [Fact]
    public void A_built_cage_takes_no_more_presses()
    {
        var build = new CageBuild(5);
        foreach (var side in Enumerable.Range(1, 5))
        {
            build.Press(side);
        }

        // The tuple is evaluated from left to right, so the two properties are read after the
        // extra press and show that it changed nothing.
        Assert.Equal((CageBuild.Move.Ignored, 5, false), (build.Press(1), build.Lifted, build.IsReturning));
    }

    /// <summary>
    /// A count of 0 is still printed, and the value 7 gives an empty name after the count instead
    /// of failing.
    /// </summary>
    [Theory]
    [InlineData(Scene758Behaviour.HiddenType.Flashlight, 1, "Find:\n x1 Flashlight")]
    [InlineData(Scene758Behaviour.HiddenType.Batteries, 3, "Find:\n x3 Batteries")]
    [InlineData(Scene758Behaviour.HiddenType.Batteries, 0, "Find:\n x0 Batteries")]
    [InlineData((Scene758Behaviour.HiddenType)7, 2, "Find:\n x2 ")]
    public void The_search_panel_names_the_task_and_under_it_the_count_and_the_kind(
        Scene758Behaviour.HiddenType kind, int count, string text)
    {
        using var player = new Player(new() { Settings = new() { Sandbox = true } });
        Assert.Equal(text, Scene758Behaviour.RiddleInfo(kind, count));
    }

    [Fact]
    public void The_letter_is_the_first_line_written_on_the_paper_and_never_spoken_and_without_it_the_scene_fails()
    {
        using (var rig = new SceneRig())
        {
            var letter = new Scene775_1Behaviour();
            var playing = rig.Play(letter, "<i>My dear Mr. Dorran,</i><br>pay.", "Written by hand.");
            rig.Read("Written by hand.");
            rig.Game.Run(playing);
            Assert.Equal("<i>My dear Mr. Dorran,</i><br>pay.", letter.NoteText.Text);
        }

        using (var rig = new SceneRig())
        {
            // With no lines there is no letter to take. Play stands outside the assertion, so the
            // failure has to come out of the running task.
            var playing = rig.Play(new Scene775_1Behaviour());
            Assert.Throws<InvalidOperationException>(() => rig.Game.Run(playing));
        }
    }
}
