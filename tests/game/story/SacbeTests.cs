/*
 * Checks the plain rules of the sliding picture in Scene858Behaviour: which way a swipe goes,
 * where a tile belongs and which cells lie in the frame. They are static functions, so no scene is
 * played.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class SacbeTests
{
    /// <summary>
    /// For (-60, 59) the 60 wins and the tile goes left; at (40, 40) the sides tie, and the sign of
    /// y decides.
    /// </summary>
    [Theory]
    [InlineData(60, 10, 1, 0)]
    [InlineData(-60, 59, -1, 0)]
    [InlineData(5, -80, 0, -1)]
    [InlineData(40, 40, 0, 1)]
    [InlineData(-40, -40, 0, -1)]
    public void A_swipe_slides_along_its_larger_side_and_an_exact_diagonal_slides_up_or_down(float x, float y, float dx, float dy) =>
        Assert.Equal(new Vector2(dx, dy), Scene858Behaviour.GetSwipeDirection(new(x, y)));

    [Theory]
    [InlineData("(2,0)", 2, 0)]
    [InlineData("(0,1)", 0, 1)]
    [InlineData("(1,-1)", 1, -1)]
    public void A_tile_knows_its_home_from_its_name(string name, int x, int y) =>
        Assert.Equal((x, y), Scene858Behaviour.HomeOf(name));

    [Theory]
    [InlineData(0, -1, true)]
    [InlineData(2, 1, true)]
    [InlineData(3, 0, false)]
    [InlineData(1, 2, false)]
    [InlineData(0, -2, false)]
    public void The_frame_has_three_columns_and_a_free_row_under_the_picture(int x, int y, bool isIn) =>
        Assert.Equal(isIn, Scene858Behaviour.IsInFrame(x, y));
}
