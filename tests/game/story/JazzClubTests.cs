using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>The rules of the power room's frame of bars under the jazz cellar's stage.</summary>
public sealed class JazzClubTests
{
    [Fact]
    public void The_power_rooms_frame_starts_blocked_and_its_shortest_way_home_is_a_chain_of_legal_slides()
    {
        var bars = Scene997Behaviour.Level();
        Assert.True(KeyRack.IsValid(bars));
        Assert.False(KeyRack.IsSolved(bars));
        Assert.DoesNotContain(KeyRack.Slides(bars), slide => slide.Bar == 0 && slide.Cells > 0);

        var way = KeyRack.Solve(bars);
        Assert.NotNull(way);
        Assert.Equal(12, way.Count);
        foreach (var slide in way)
        {
            Assert.Contains(slide, KeyRack.Slides(bars));
            bars[slide.Bar] = bars[slide.Bar].Moved(slide.Cells);
        }

        Assert.True(KeyRack.IsSolved(bars));
    }

    [Fact]
    public void A_bar_slides_only_along_its_groove_up_to_what_stops_it_and_a_shut_frame_has_no_way_home()
    {
        // The gold bar on the top row, a bar standing across its way at the fourth column, and room below that one to drop.
        KeyBar[] bars = [new(0, 0, 2, Across: true), new(3, 0, 2, Across: false)];
        Assert.Equal([(0, 1)], KeyRack.Slides(bars).Where(slide => slide.Bar == 0));
        Assert.Equal([(1, 1), (1, 2), (1, 3), (1, 4)], KeyRack.Slides(bars).Where(slide => slide.Bar == 1));
        Assert.Equal([(1, 1), (0, 4)], KeyRack.Solve(bars));

        // A bar three long standing down the whole fourth column, in a frame of six, cannot leave the gold bar's row.
        KeyBar[] shut = [new(0, 0, 2, Across: true), new(3, 0, 3, Across: false), new(3, 3, 3, Across: false)];
        Assert.Null(KeyRack.Solve(shut));
        Assert.False(KeyRack.IsValid([new(0, 0, 2, Across: true), new(1, 0, 2, Across: false)]));
        Assert.False(KeyRack.IsValid([new(5, 0, 2, Across: true)]));
    }
}
