using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>The star door's boards: the eighteen star stones of its code and the ring of figures round its lock.</summary>
public sealed class StarDoorTests
{
    // Half the width that the window shows at the scenes' zoom of 1.
    private const float HalfView = 5.6f;

    [Fact]
    public void The_star_code_has_six_five_and_seven_stones_each_patch_a_choice_and_no_two_stones_under_one_finger()
    {
        var patches = Scene1032Behaviour.StarCode();
        Assert.Equal([6, 5, 7], patches.Select(patch => patch.Count));

        // Every patch has stones to light and stones to leave dark, so that lighting all of it never seals it.
        Assert.All(patches, patch => Assert.True(patch.Any(stone => stone.Lit) && patch.Any(stone => !stone.Lit)));

        var stones = patches.SelectMany(patch => patch).Select(stone => stone.At).ToList();
        var (keystone, keystoneRadius) = Scene1032Behaviour.Keystone;
        for (var i = 0; i < stones.Count; i++)
        {
            Assert.InRange(MathF.Abs(stones[i].X), 0, HalfView - Scene1032Behaviour.StoneReach);
            Assert.True(Vector2.Distance(stones[i], keystone) > keystoneRadius + Scene1032Behaviour.StoneReach, $"stone {i}");
            for (var j = i + 1; j < stones.Count; j++)
            {
                Assert.True(Vector2.Distance(stones[i], stones[j]) > 2 * Scene1032Behaviour.StoneReach, $"stones {i} and {j}");
            }
        }
    }

    [Fact]
    public void The_ring_holds_every_figure_of_the_blade_apart_from_the_others_and_in_the_window()
    {
        Assert.Equal("01235689", new string([.. Scene1033_1Behaviour.RiddleKey.Order()]));
        var places = Enumerable.Range(0, 10).Select(Scene1033_1Behaviour.FigurePlace).ToList();
        Assert.All(places, place => Assert.InRange(MathF.Abs(place.X), 0, HalfView - Scene1033_1Behaviour.FigureRadius));
        Assert.All(places.Zip(places.Skip(1).Append(places[0])), pair =>
            Assert.True(Vector2.Distance(pair.First, pair.Second) > 2 * Scene1033_1Behaviour.FigureRadius));
    }
}
