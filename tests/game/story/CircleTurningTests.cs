/*
 * Checks the shared board of turning circles with a small scene of its own, TwoDiscs. The test
 * turns one disc with the finger, and checks that its middle stays put, that the other disc does
 * not move, and that the scene is told which disc was let go. That release also completes the
 * game, which is what lets the played task end.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Drive.Solutions;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>The shared board of turning circles, with a level of its own whose circles stand away from the board's middle.</summary>
public sealed class CircleTurningTests : IDisposable
{
    private readonly SceneRig rig = new() { Record = new() { Id = "Scene_test", SkipGoldCost = 20 } };

    private Player Game => rig.Game;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_circle_off_the_middle_of_a_board_turns_about_its_own_middle_and_the_game_hears_of_its_release()
    {
        var board = new TwoDiscs();
        var playing = rig.Play(board);
        Game.Until(() => board.IsInteractiveOn, what: "the two discs");
        var disc = board.Circles[1];
        var middle = disc.Node.WorldPosition;
        // The board stands at (1, 1) and the disc 2.5 to the right of its middle, which makes
        // (3.5, 1).
        Assert.Equal(new Vector2(1 + 2.5f, 1), middle, new Near(0.001f));

        // The finger circles at 80 percent of the collider's radius, scaled to world units, so it
        // stays on the disc.
        var radius = ((CircleCollider)disc.Area).Radius * 0.8f * disc.Node.WorldScale.X;
        Scene699_2Solution.Turn(Game, middle, 60, radius);

        Assert.Equal(middle, disc.Node.WorldPosition, new Near(0.001f));
        // The disc starts at 10 degrees and is turned by 60; the tolerance of 1.5 allows for a
        // turn made by finger moves.
        Assert.Equal(70, disc.Node.Rotation, 1.5f);
        Assert.Equal(0, board.Circles[0].Node.Rotation, 0.01f);
        Assert.Same(disc, board.Released);
        Game.Run(playing);
    }

    private sealed class TwoDiscs : CircleTurningScene
    {
        public Piece? Released { get; private set; }

        protected override async Task PlayScriptAsync() => await PlayGameAsync("Turn", TakeCircles);

        protected override void OnReleased(Piece circle)
        {
            Released = circle;
            Complete();
        }

        /// <summary>
        /// Two discs stand 2.5 to each side of the board's middle, the first starting at 0 degrees
        /// and the second at 10.
        /// </summary>
        protected override Node Template() => Board(new(
            new(1, 1),
            1,
            null,
            [new("keeper/clasp-hub", 120, 0, new(-2.5f, 0)), new("keeper/clasp-hub", 120, 10, new(2.5f, 0))]));
    }

    private sealed class Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors that count as equal must have the same hash, and with a tolerance only a
        /// constant can promise that.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
