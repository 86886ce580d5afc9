/*
 * Plays two scenes with one rig: a turning table from which the right dish is dragged to a bowl,
 * and a row of photos of which the first alone costs energy. The table tests begin with Start,
 * which returns once the game can be played, and then press, move and release the finger to look
 * at the state in between. The photo test listens to the scene's actions and compares the kinds it
 * was sent.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Story.Actions;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>Mr. Tao's turning table, and the photos with the pandas that pay once.</summary>
public sealed class ChengduTests : IDisposable
{
    /// <summary>
    /// The only line that Start gives the table scene, so seeing it means that a dish was refused.
    /// </summary>
    private const string Objection = "Not that.";
    /// <summary>
    /// Used both as the cost of the action and as the whole energy balance in the photo test, so
    /// the balance covers one payment and no more.
    /// </summary>
    private const int Price = 10;

    private readonly SceneRig rig = new()
    {
        Set = new() { Place = "chengdu-banquet-top", Sounds = ["correct"] },
        Record = new() { Id = "Scene_test", ActionEnergy = Price, SkipGoldCost = 20 },
    };

    private Player Game => rig.Game;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Only_a_drawn_dish_is_lifted_the_table_turns_and_a_neighbours_place_is_a_wrong_tap_that_lifts_nothing()
    {
        var (table, playing) = Start();

        // The finger stays down while the mark and the empty hand are checked. It is then dragged
        // to the bowl and released there, which must not count as serving a dish.
        Game.Press(table.IncorrectArea[0].Node.ScreenPosition);
        Assert.True(IsShown("Wrong tap"));
        Assert.Null(table.Carried);
        Game.MoveTo(table.TargetTransform.ScreenPosition);
        Game.Release();

        var turn = table.TableCollider.Node.Rotation;
        var middle = table.TableCollider.Node.ScreenPosition;
        // A press on the table itself lifts nothing, but dragging it 120 to the right has to turn
        // it.
        Game.Press(middle);
        Assert.Null(table.Carried);
        Game.MoveTo(middle + new Vector2(120, 0));
        Game.Release();
        Assert.NotEqual(turn, table.TableCollider.Node.Rotation);

        // Up and to the left by the same amount turns it neither way.
        turn = table.TableCollider.Node.Rotation;
        Game.Press(middle);
        Game.MoveTo(middle + new Vector2(-80, 80));
        Game.Release();
        Assert.Equal(turn, table.TableCollider.Node.Rotation, 0.01f);

        Assert.False(playing.IsCompleted);
        Assert.True(table.IsInteractiveOn);
    }

    /// <summary>
    /// The distance lies between 1.4 and 1.6 world units. The last row drops a wrong dish right on
    /// the bowl, so nearness alone is not enough.
    /// </summary>
    [Theory]
    [InlineData(true, 1.4f, true)]
    [InlineData(true, 1.6f, false)]
    [InlineData(false, 0f, false)]
    public void A_dish_is_placed_only_when_it_is_the_long_noodle_and_nearer_the_bowl_than_the_distance(bool isRight, float off, bool isPlaced)
    {
        var (table, playing) = Start();
        // Takes the first dish whose name matches the wanted kind: the one with SourceName when
        // isRight is true, otherwise one without it.
        var dish = table.Dishes.First(piece => piece.Node.Name.Contains(Scene481Behaviour.SourceName, StringComparison.Ordinal) == isRight);
        var drop = table.TargetTransform.WorldPosition + new Vector2(off, 0);

        Game.Press(dish.Node.ScreenPosition);
        Assert.NotNull(table.Carried);
        Assert.Equal(0.5f, dish.Picture.Alpha);
        // The offset is in world units and the finger moves in screen units, so the drop point is
        // converted first.
        Game.MoveTo(Camera.Main!.WorldToScreen(drop), frames: 20);
        Game.Release();
        // While the dish slides home, the skip is no longer for sale.
        Assert.Equal(!isPlaced, table.Node.Find("Skip riddle")!.Get<Button>()!.Interactable);

        // Gives the dish time to finish its slide. A placed dish then has alpha 0, and a refused
        // one is back at full alpha and no longer carried.
        Game.Wait(1);

        Assert.Equal(isPlaced, playing.IsCompleted);
        Assert.Equal(!isPlaced, Game.Sees(Objection));
        Assert.Equal(isPlaced ? 0 : 1, dish.Picture.Alpha);
        Assert.Null(isPlaced ? null : table.Carried);
    }

    [Fact]
    public void The_objection_goes_by_itself_and_a_scene_left_while_it_shows_sends_no_tap_after_it()
    {
        var (table, _) = Start();
        var taps = 0;
        // Counts taps from the shared Pointer, so one sent after the scene has gone would still be
        // noticed.
        using var listening = Pointer.Tap.Subscribe(finger => taps++);

        DropWrong(table);
        Game.Until(Objection, 1);
        Game.Wait(2.5);
        Assert.False(Game.Sees(Objection));
        Assert.True(table.IsInteractiveOn);

        DropWrong(table);
        Game.Until(Objection, 1);
        // The table is destroyed while the objection is up. The wait of 3 is longer than the 2.5
        // in which the objection went before, so a late tap would fall inside it.
        table.Node.DestroyNow();
        Game.Wait(3);
        Assert.Equal(0, taps);
    }

    [Fact]
    public void Only_the_first_photo_asks_for_energy_even_when_the_account_has_not_heard_of_the_payment_yet()
    {
        Game.SetBalances(gold: 0, energy: Price);
        var photos = new Scene474Behaviour();
        List<ActionFlowType> answers = [];
        var playing = rig.Play(photos);

        // Nobody tells the server here, as when its answer is lost: the account still says the action is locked.
        using var paying = photos.ActionListener.Subscribe(flow =>
        {
            answers.Add(flow.Type);
            flow.Continue();
        });
        for (var i = 0; i < Scene474Behaviour.Signs.Length; i++)
        {
            Game.Until(Scene474Behaviour.Signs[i], 5);
            Game.Tap("Take a photo");
        }

        Game.Run(playing);
        // One answer for each photo: the first takes the energy, the next two are applied without
        // a new payment.
        Assert.Equal([ActionFlowType.Deplete, ActionFlowType.Apply, ActionFlowType.Apply], answers);
    }

    private (Scene481Behaviour Table, Task Playing) Start()
    {
        // The task is left running and handed back, and the wait makes sure the game is open
        // before a test touches the table.
        var table = new Scene481Behaviour();
        var playing = rig.Play(table, Objection);
        Game.Until("Turn the table", 5);
        return (table, playing);
    }

    private void DropWrong(Scene481Behaviour table)
    {
        // Drops a dish without SourceName on the bowl itself, so the refusal comes from the dish
        // and not from the distance.
        var dish = table.Dishes.First(piece => !piece.Node.Name.Contains(Scene481Behaviour.SourceName, StringComparison.Ordinal));
        Game.Drag(dish.Node.ScreenPosition, table.TargetTransform.ScreenPosition);
    }

    /// <summary>
    /// Looks among active components only, so a mark that exists but is hidden does not count as
    /// shown.
    /// </summary>
    private bool IsShown(string name) =>
        Game.App.Scenes.FindAll<Component>(includeInactive: false).Any(component => component.Node.Name == name);
}
