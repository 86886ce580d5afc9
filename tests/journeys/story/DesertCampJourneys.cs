/*
 * Plays a camp call and a wire puzzle through simulated pointer input, then reads the scene's
 * state and the rendered picture. Both wire tests start in OpenRadio, which waits for the curtain,
 * taps the cover and returns the scene; they then play on until game index 1 takes input. Wires
 * follow the cell paths of Scene40003_1Solution, and a local function At turns a cell into the
 * screen position of its plate. The tests share one Player, disposed with the class.
 */
using Kestrova.Tessaly.Drive.Solutions;
using Kestrova.Tessaly.Scenes.Story.Replicas;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The camp's radio by pointer: a tap takes the back panel off, and the five wires are drawn, with no skip on offer.</summary>
public sealed class DesertCampJourneys : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Hamids_call_from_the_far_dune_hangs_under_his_lantern_and_leaves_it_in_sight()
    {
        player.OpenScene("40001");
        player.PlayUntil("Welcome! Welcome, daughter of Helen!");
        player.Wait(1);

        // The bubble's rectangle is already in screen space, while the lantern's sprite bounds are
        // in world space, so those go through the camera's matrix before the two can be compared.
        var bubble = player.Find<ReplicaBehaviour>().Node.Children[0].ScreenRect;
        var lantern = ((SpriteRenderer)player.Find<Scene40001Behaviour>().Stage.Actor("zudarud-camp/lantern")).Bounds
            .Transformed(Camera.Main!.WorldToScreenMatrix);
        Assert.False(lantern.Overlaps(bubble), $"Hamid's bubble, {bubble}, covers his lantern, {lantern}");
    }

    [Fact]
    public void The_panel_comes_off_at_a_tap_an_unfinished_wire_vanishes_and_the_fifth_wire_ends_the_game()
    {
        // The check runs inside OpenRadio just before the tap; after the call returns, the cover
        // may already be opening.
        var scene = OpenRadio(cover => Assert.False(cover.IsCoverOpened));
        player.Until(() => scene.IsCoverOpened, 2);

        player.PlayUntil(() => scene.IsInteractiveOn && scene.GameIndex == 1);
        Assert.DoesNotContain(player.Texts, text => text.Text.Contains("Skip", StringComparison.OrdinalIgnoreCase));

        // Red, lifted one cell short of its partner, leaves nothing behind.
        var red = Scene40003_1Solution.Paths[0];
        player.Press(At(red[0]));
        // The press has already taken the first cell and the last is left out, so a path of five
        // cells is dragged over its second, third and fourth and the wire never meets its partner.
        foreach (var cell in red.Skip(1).SkipLast(1))
        {
            player.MoveTo(At(cell), frames: 4);
        }

        player.Release();
        Assert.All(scene.Board.Rules.Wires, wire => Assert.False(wire.Active));

        // Red is drawn again here as the first path, so this pass also relies on the abandoned
        // attempt having left its cells free.
        foreach (var path in Scene40003_1Solution.Paths)
        {
            player.Press(At(path[0]));
            foreach (var cell in path.Skip(1))
            {
                player.MoveTo(At(cell), frames: 4);
            }

            player.Release();
        }

        player.Until(() => !scene.IsInteractiveOn, 2);
        Assert.All(scene.Board.Rules.Wires, wire => Assert.True(wire.IsConnected));
        player.PlayScene();

        // The cell has to hold a plate: the null-forgiving operator only silences the compiler,
        // and an empty cell would fail further on.
        Vector2 At((int Column, int Row) cell) => scene.Board.PlateNode(scene.Board.Rules[cell.Column, cell.Row]!).ScreenPosition;
    }

    [Fact]
    public void A_wire_being_laid_shows_in_its_colour_over_the_board()
    {
        var scene = OpenRadio();
        player.PlayUntil(() => scene.IsInteractiveOn && scene.GameIndex == 1);

        var red = Scene40003_1Solution.Paths[0];
        player.Press(At(red[0]));
        foreach (var cell in red.Skip(1).SkipLast(1))
        {
            player.MoveTo(At(cell), frames: 4);
        }

        // Halfway between the first two cells of the path there is only wire, no plate.
        var between = (At(red[0]) + At(red[1])) / 2;
        // The picture is taken while the pointer is still down, since releasing an unfinished wire
        // clears it from the board.
        using var shot = player.Snapshot();
        using var pixels = shot.PeekPixels();
        // Converts screen units to picture pixels. Screen Y grows upwards and picture rows count
        // downwards, hence the subtraction: with a screen 800 high and a picture 1600 high the
        // scale is 2, and a Y of 600 lands on row 400.
        var scale = shot.Height / Screen.Size.Y;
        var colour = pixels.GetPixelColor((int)(between.X * scale), (int)((Screen.Size.Y - between.Y) * scale));
        player.Release();
        // Red has to lead both other channels by more than 60 of 255, which leaves room for
        // blending and shading but rejects a grey or sandy board.
        Assert.True(colour.Red > colour.Green + 60 && colour.Red > colour.Blue + 60, $"The red wire shows as {colour} over the board");

        Vector2 At((int Column, int Row) cell) => scene.Board.PlateNode(scene.Board.Rules[cell.Column, cell.Row]!).ScreenPosition;
    }

    /// <summary>Opens the radio's scene and takes its cover off, once the curtain has lifted; <paramref name="beforeTap"/> sees it closed.</summary>
    private Scene40003_1Behaviour OpenRadio(Action<Scene40003_1Behaviour>? beforeTap = null)
    {
        player.OpenScene("40003.1", () => player.SetBalances(500, 500));
        player.Until(() => player.Story?.CurrentSceneBehaviour is Scene40003_1Behaviour, 10);
        var scene = player.Find<Scene40003_1Behaviour>();
        player.PlayUntil(() => scene.IsInteractiveOn);
        beforeTap?.Invoke(scene);
        // Passes when nothing lies over the cover's position or when what lies there belongs to
        // the scene; until then the tap would land on the curtain.
        player.Until(() => Pointer.NodeAt(scene.Cover.ScreenPosition) is not { } hit || hit.IsWithin(scene.Node), 5, "the curtain to lift");
        player.TapAt(scene.Cover);
        return scene;
    }
}
