/*
 * Plays a small search scene with three spots through the test rig, tapping and waiting as a
 * player would, and checks the finds, the hint, the panel and the paid skip. Each test makes a
 * Search and hands it to Start, which sets the gold, plays the scene and answers its skip
 * requests. The tests then wait for the text that TaskText makes before tapping, so that no tap
 * comes before the search is up. ShowFound writes the name of each find to Finds, which the tests
 * read for what was hit and in what order.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Story.Actions;
using Kestrova.Tessaly.Scenes.Story.Riddles;
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Tests.Story;

/// <summary>The search for spots that must all be found, in any order, as the church door and the footprints in the snow use it.</summary>
public sealed class SpotSearchTests : IDisposable
{
    private const string Question = "Do you want to skip the riddle?";

    /// <summary>
    /// The skip costs 20 gold, which is just the balance that Start gives, so one skip can be paid.
    /// </summary>
    private readonly SceneRig rig = new() { Set = new() { Place = "living-room" }, Record = new() { Id = "Scene_test", SkipGoldCost = 20 } };

    private Player Game => rig.Game;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Each_spot_counts_once_in_any_order_the_first_of_two_overlapping_is_taken_and_a_miss_is_silent()
    {
        var script = new Search();
        var playing = Start(script);
        Game.Until("Found: 0/3");
        Assert.True(Game.SeesNode("Hint"));

        // This point is clear of the three spots. The wait after it gives a wrong-tap mark time to
        // show, so that its absence means something.
        Game.Tap(new Vector2(100, 300));
        Game.Wait(0.3);
        Assert.False(Game.SeesNode("Wrong tap"));
        Assert.True(Game.SeesNode("Hint"));

        // The lone key first, then twice on the two coins that lie one on the other: the upper in the list goes first.
        Game.TapAt(script.Spots[2].Node);
        Game.Until("Found: 1/3");
        Assert.False(Game.SeesNode("Hint"));
        // The key is already found, so this tap must add nothing: the count reaches 2 only through
        // the coin tapped next, and Finds holds "key" once.
        Game.TapAt(script.Spots[2].Node);
        Game.TapAt(script.Spots[1].Node);
        Game.Until("Found: 2/3");
        Assert.Equal(["key", "upper"], script.Finds);

        // The same tap as before on the same place now gives "lower", because "upper" is already
        // found and no longer takes it.
        Game.TapAt(script.Spots[1].Node);
        Game.Until("COMPLETED");
        Assert.Equal(["key", "upper", "lower"], script.Finds);
        Game.Run(playing);
        Assert.True(script.IsSolved);
        Assert.False(Game.SeesNode("Wrong tap"));
    }

    [Fact]
    public void The_panel_stays_up_after_the_last_find_but_its_skip_takes_no_press()
    {
        var script = new Search();
        var playing = Start(script);
        Game.Until("Found: 0/3");
        var skip = Game.Find<InteractiveInfoBehaviour>().Node.Find("Skip riddle")!;
        Assert.True(Game.Sees(skip));

        foreach (var spot in script.Spots)
        {
            Game.TapAt(spot.Node);
            Game.Wait(0.2);
        }

        Game.Run(playing);
        Game.Wait(1);
        Assert.True(Game.Sees("Found: 3/3"));
        // The press goes to the place where the button was seen before the last find, not through
        // a lookup of the node. Had it been taken, the question would be on the screen a second
        // later.
        Game.Tap(skip.ScreenPosition);
        Game.Wait(1);
        Assert.False(Game.Sees(Question));
    }

    [Fact]
    public void A_paid_skip_ends_the_search_with_nothing_found_and_later_taps_find_nothing()
    {
        var script = new Search();
        var playing = Start(script);
        Game.Until("Found: 0/3");
        Game.TapNode("Skip riddle");
        Game.Tap("Yes");

        // The scene must play to its end before the late tap, or the tap would test a search that
        // is still running.
        Game.Run(playing);
        Assert.False(script.IsSolved);
        Game.TapAt(script.Spots[2].Node);
        Game.Wait(0.5);
        Assert.Empty(script.Finds);
        Assert.Equal(0, script.FoundCount);
    }

    /// <summary>
    /// Returns the running scene without waiting for it, so that the test can tap meanwhile and run
    /// it to its end later. An Accept flow is answered with its Accept callback, any other type
    /// with Cancel.
    /// </summary>
    private Task Start(Search script)
    {
        Game.SetBalances(gold: 20, energy: 0);
        var playing = rig.Play(script);
        script.RiddleSkipListener.Subscribe(flow =>
        {
            Action answer = flow.Type == SkipFlowType.Accept ? flow.Accept : flow.Cancel;
            answer();
        });
        return playing;
    }

    private sealed class Search : SpotSearchScene
    {
        private readonly List<Piece> spots = [];

        public List<string> Finds { get; } = [];

        public bool IsSolved { get; private set; }

        /// <summary>
        /// Null until Template has run, as the list of spots is empty until then.
        /// </summary>
        public Node Pointer { get; private set; } = null!;

        public override IReadOnlyList<Piece> Spots => spots;

        protected override Node? TapHint => Pointer;

        /// <summary>
        /// Fills the spots and sets the pointer as well as building the tree, so a second call on
        /// the same scene would add three more spots. The two coins share one place, and "upper"
        /// must stay before "lower" in the list for the first test to hold.
        /// </summary>
        protected override Node Template()
        {
            spots.AddRange(
            [
                new Piece("ledger/coin").Named("upper").At(2, 1),
                new Piece("ledger/coin").Named("lower").At(2, 1),
                new Piece("ledger/key").Named("key").At(-2, -1),
            ]);
            Pointer = new Node().Named("Pointer").At(0, 3);
            return new Node().With([.. spots.Select(spot => spot.Node), Pointer]);
        }

        protected override async Task PlayScriptAsync()
        {
            // The answer is stored before the closing layout plays, so it can be read once the
            // scene's task has ended: true after the last find, false after a skip.
            IsSolved = await RequestInteractionAsync();
            await PlayCompleteRiddleLayoutAsync();
        }

        protected override string TaskText(int found) => $"Find the things\nFound: {found}/3";

        protected override void ShowFound(Piece spot) => Finds.Add(spot.Node.Name);
    }
}
