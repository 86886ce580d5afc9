/*
 * Checks the CoatsOfArms rules on the object alone, with no scene or rig. One test plays the real
 * level from its start to its answer, the other turns a single shield round its whole cycle.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>The rules of the armourer's family tree of four shields.</summary>
public sealed class ArmouryTests
{
    [Fact]
    public void The_tree_starts_turned_wrong_and_is_restored_by_turning_each_shield_on_to_its_own_design()
    {
        var tree = new CoatsOfArms(Scene1001Behaviour.Cycles, Scene1001Behaviour.Answer);
        Assert.All(tree.Shown, design => Assert.Equal(CoatsOfArms.Start, design));
        Assert.False(tree.IsRestored);
        Assert.All(Enumerable.Range(0, 4), shield => Assert.NotEqual(0, tree.TurnsLeft(shield)));

        foreach (var shield in Enumerable.Range(0, 4))
        {
            // IsRestored is checked before each turn, so the tree may not count as restored while
            // any shield still has turns left.
            while (tree.TurnsLeft(shield) > 0)
            {
                Assert.False(tree.IsRestored);
                tree.Turn(shield);
            }
        }

        Assert.True(tree.IsRestored);
        Assert.Equal(Scene1001Behaviour.Answer, tree.Shown);
    }

    /// <summary>
    /// The dot is (shown + 3) % 4: design 2 lights dot 1, and design 0 wraps round to dot 3.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    public void A_shield_wraps_after_its_last_design_and_its_lit_dot_is_the_one_before_the_design_shown(int shown, int litDot)
    {
        var tree = new CoatsOfArms([4], [shown]);
        while (tree.Shown[0] != shown)
        {
            tree.Turn(0);
        }

        Assert.Equal(litDot, tree.LitDot(0));
        Assert.True(tree.IsRestored);
        // Four turns on a cycle of four designs must come back to the same design.
        for (var turn = 0; turn < 4; turn++)
        {
            tree.Turn(0);
        }

        Assert.Equal(shown, tree.Shown[0]);
    }
}
