namespace Kestrova.Engine.Tests;

public sealed class SweepTests
{
    [Theory]
    [InlineData(5, 0, 0.6f)]        // into the wall ahead: stops where they touch, 3 of the 5
    [InlineData(-2, 0, 1)]          // away from it: the whole move
    [InlineData(0, 4, 1)]           // along it, level with its edge: nothing in the way
    [InlineData(0, -6, 0.5f)]       // down onto the floor below
    [InlineData(4, 1, 0.75f)]       // slantwise: clear of the lower wall by then, into the upper one
    public void A_box_slides_until_its_box_meets_another_and_passes_what_it_only_grazes(float x, float y, float allowed)
    {
        using var host = new HeadlessApp();
        var mover = new BoxCollider(2, 2).Spawn();
        new BoxCollider(2, 2).At(5, 2).Spawn();        // a wall to the right, its lower edge level with the mover's upper one
        new BoxCollider(2, 2).At(5, -1.5f).Spawn();    // beside it, lower down, in the mover's way
        new BoxCollider(20, 2).At(0, -5).Spawn();      // a floor three units below

        Assert.Equal(allowed, mover.Sweep(new(x, y)), 3);
    }

    [Fact]
    public void A_box_stopped_against_another_cannot_go_on_but_can_go_back_and_ignores_what_the_filter_leaves_out()
    {
        using var host = new HeadlessApp();
        var mover = new BoxCollider(2, 2).Spawn();
        var wall = new BoxCollider(2, 2).At(4, 0).Spawn();
        var motion = new Vector2(3, 0);
        mover.Node.WorldPosition += motion * mover.Sweep(motion);
        var overlapped = new BoxCollider(1, 1).At(2.5f, 0).Spawn();
        Assert.Equal(2, mover.Node.WorldPosition.X, 2);
        Assert.Equal(0, mover.Sweep(motion), 3);
        Assert.Equal(1, mover.Sweep(-motion));
        Assert.Equal(1, mover.Sweep(motion, other => other != wall));
        Assert.True(mover.Overlaps(overlapped));
    }
}
