/*
 * Checks what the story's paid offers answer and how a duel is entered, retried or come back to.
 * Small private scenes hold one action, split or duel apiece, and the rig plays them. Answer plays
 * such a scene, listens for its flow, taps the button and returns the flow, so several kinds can
 * be tried in one test.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Story;
using Kestrova.Tessaly.Scenes.Story.Actions;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

public sealed class OfferTests : IDisposable
{
    /// <summary>
    /// Energy for the action and gold for the split and the skip share this one price, so a single
    /// balance tests the edge for them all.
    /// </summary>
    private const int Price = 10;

    private readonly SceneRig rig = new()
    {
        Record = new() { Id = "Scene_test", ActionEnergy = Price, SplitActionGold = Price, SkipGoldCost = Price },
    };

    private Player Game => rig.Game;

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(Price, ActionFlowType.Deplete, SplitFlowType.Accept, PuzzleFlowType.Pay)]
    [InlineData(Price - 1, ActionFlowType.Insufficient, SplitFlowType.Insufficient, PuzzleFlowType.Insufficient)]
    public void Exactly_the_price_is_enough(int balance, ActionFlowType action, SplitFlowType split, PuzzleFlowType duel)
    {
        Game.SetBalances(gold: balance, energy: balance);

        Assert.Equal(action, Answer(new Acting(), "Open the door", script => script.ActionListener).Type);
        Assert.Equal(split, Answer(new Branching(), "Follow him", script => script.SplitListener).Type);
        Assert.Equal(duel, Answer(new Duelling(), "Skip", script => script.BlocksPuzzleListener).Type);
    }

    [Fact]
    public void A_duel_whose_level_cannot_be_loaded_is_offered_after_a_retry()
    {
        Game.Network.IsOffline = true;
        rig.Play(new Duelling()).Forget();
        // The alert must be up before the network comes back, or the level would load at the first
        // try and there would be nothing to retry.
        Game.Find<AlertPopup>();

        Game.Network.IsOffline = false;
        Game.Tap("Try again");

        Game.Until("offers to play Quadrel");
    }

    [Theory]
    [InlineData(StoryBehaviour.BlocksRequestType.BeforeRequest, true, false)]
    [InlineData(StoryBehaviour.BlocksRequestType.OnlyRequest, false, true)]
    [InlineData(StoryBehaviour.BlocksRequestType.AfterRequest, false, false)]
    public void The_way_back_from_a_duel_decides_what_is_played_again(StoryBehaviour.BlocksRequestType mode, bool isLedIn, bool isOffered)
    {
        // This mode is static and outlives a scene, so it is set before the play starts.
        StoryBehaviour.BlocksRequest = mode;
        rig.Play(new Duelling(), "Care for a game?").Forget();
        Game.Wait(2);

        Assert.Equal((isLedIn, isOffered), (Game.Sees("Care for a game?"), Game.Sees("offers to play")));
        // The scene has put the mode back to BeforeRequest, so a later duel begins with its
        // lead-in again and other tests are not touched by this one.
        Assert.Equal(StoryBehaviour.BlocksRequestType.BeforeRequest, StoryBehaviour.BlocksRequest);
    }

    private TFlow Answer<TFlow>(SceneBehaviour script, string button, Func<SceneBehaviour, Observable<TFlow>> listener)
    {
        rig.Play(script).Forget();
        // The listener is turned into a task before the tap, so the flow that the tap sets off
        // cannot be missed.
        var answer = listener(script).AsTaskOnNext();
        Game.Wait(1);
        Game.Inspect($"story-{script.GetType().Name}");
        Game.Tap(button);
        var flow = Game.Run(answer);
        // The next scene is played in the same rig, so this one has to go at once; its button must
        // not be left for a later tap to find.
        script.Node.DestroyNow();
        return flow;
    }

    private sealed class Acting() : SequenceScene(Action("Open the door"));

    private sealed class Branching() : SequenceScene(Split("Dorran slips out into the rain without a word.", "Follow him"));

    /// <summary>
    /// The line before the duel is its lead-in, which lets a test tell a return to the lead-in from
    /// a return straight to the offer.
    /// </summary>
    private sealed class Duelling() : SequenceScene(Blocks("puzzle_1", Line(0)));
}
