/*
 * Plays scenes with a phone or a riddle and checks details on the way: headings of calls, icons,
 * names of callers, wrong touches and paid skips. Open starts a scene with full balances and
 * begins counting error sounds into wrongTaps, which some tests read at the end. Skip buys the way
 * out of the current riddle and returns when it has stopped taking input.
 */
using Kestrova.Tessaly.Scenes.Story.Phone;
using Kestrova.Tessaly.Scenes.Story.Replicas;
using Kestrova.Tessaly.Scenes.Story.Riddles;
using Kestrova.Tessaly.Scenes.Story.Scripts;
using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>What the scenes with a phone or a riddle do beyond ending, which <see cref="WholeStoryTests"/> sees to.</summary>
public sealed class PhoneAndRiddleJourneys : IDisposable
{
    private const int Plenty = 500;

    private readonly Player player = new();
    private int wrongTaps;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Each_of_the_five_contacts_is_called_once_in_the_order_that_the_player_likes_and_a_machine_is_not_shown_as_picking_up()
    {
        // Lines of the calls, the longest of them too, and what the call screen says over them, in full sight of the player.
        Dictionary<string, string> headings = new()
        {
            ["Never heard of her."] = "Connected",
            ["Other way about. She rode off alone"] = "Connected",
            ["The best winter of my life."] = "Connected",
            ["out of signal. Leave a message"] = "Voicemail",
            ["The person you are calling cannot be reached."] = "Unavailable",
        };
        // A line is seen on many checks in a row; the set counts it once.
        HashSet<string> heard = [];
        Open("51");
        for (var left = 5; left > 0; left--)
        {
            // Listened returns true every time and is called for its checks. It stands first so
            // that it runs even while no button is there.
            player.PlayUntil(() => Listened() && CallButtons().Count > 0);
            player.Step(2);
            Assert.Equal(left, CallButtons().Count);
            Assert.True(player.Sees("JAMES MOORE"));
            // Calls from the end of the list, and the next round expects one button fewer: 5, 4,
            // 3, 2, 1.
            player.Tap(CallButtons()[^1]);
        }

        // No button follows the last call, so the end is known by all five lines having been
        // heard.
        player.PlayUntil(() => Listened() && heard.Count == headings.Count);
        player.PlayScene();

        bool Listened()
        {
            foreach (var (line, heading) in headings.Where(call => player.Sees(call.Key)))
            {
                Assert.True(player.Sees(heading), $"The call screen says otherwise than {heading} over \"{line}\".");
                Assert.True(IsClearOfBubbles(heading), $"The bubble of \"{line}\" lies over the call screen's {heading}.");
                Assert.True(heading == "Connected" || !player.Sees("Connected"), $"A call answered by a machine is headed Connected: \"{line}\".");
                heard.Add(line);
            }

            return true;
        }

        // Every letter of it, not only its middle: a long line's card that cuts through the heading leaves half-letters under it.
        bool IsClearOfBubbles(string heading)
        {
            // OfType drops the bubbles that have no card area, which cannot cover anything.
            var cards = player.App.Scenes.FindAll<ReplicaBehaviour>(includeInactive: false).Select(bubble => bubble.CardArea).OfType<Rect>()
                .ToList();
            return player.App.Scenes.FindAll<Label>(includeInactive: false).Where(label => label.Text == heading)
                .All(label => !cards.Any(card => card.Overlaps(label.Node.ScreenRect)));
        }

        List<Node> CallButtons() =>
            [.. player.Story!.Node.SelfAndDescendants(includeInactive: false).Where(node => node.Name == "CallButton")];
    }

    [Fact]
    public void The_anonymous_app_is_the_only_icon_and_the_phone_has_no_bars_until_it_is_tapped()
    {
        Open("74.3");
        player.PlayUntil("ANONYMOUS");
        // One icon before the tap and eight after it, with the signal coming back at the same
        // time.
        Assert.Single(player.App.Scenes.FindAll<AppBehaviour>(includeInactive: false));
        Assert.False(player.Find<PhoneBehaviour>().HasSignal);

        player.Tap("ANONYMOUS");
        Assert.Equal(8, player.App.Scenes.FindAll<AppBehaviour>(includeInactive: false).Count());
        Assert.True(player.Find<PhoneBehaviour>().HasSignal);
    }

    [Fact]
    public void The_caller_s_name_on_a_phone_of_the_stage_comes_in_with_the_phone_and_not_before_it()
    {
        Open("711");
        player.PlayUntil("Augustin has gone to find");
        Assert.False(player.Sees("Dorran"), "The caller's name shows where the phone is still to come.");

        player.PlayUntil("You weren't invited");
        Assert.True(player.Sees("Dorran"), "The phone is in, and its screen names nobody.");
    }

    [Fact]
    public void A_call_that_is_on_shows_the_caller_and_only_the_button_that_ends_it()
    {
        Open("10006.1");
        player.PlayUntil("Who is this?");
        Assert.True(player.Sees("Unknown"), "The caller is named on the call screen.");
        var props = player.Story!.Node.SelfAndDescendants(includeInactive: false).Select(node => node.Name).ToHashSet();
        Assert.Contains(Handset.Talking, props);
        Assert.DoesNotContain(Handset.Ringing, props);
    }

    [Fact]
    public void A_touch_beside_a_guarded_action_is_wrong_but_reading_and_the_button_are_not()
    {
        Open("9");
        player.PlayUntil(() => player.SeesNode("Action"));
        Assert.Equal(0, wrongTaps);

        // With the guarded action up, this touch lands beside its button and is the one wrong
        // touch. PlayScene then reads on and presses the button, which must add none.
        player.TapToContinue();
        player.PlayScene();
        Assert.Equal(1, wrongTaps);
    }

    [Fact]
    public void A_paid_skip_brings_the_torch_to_its_target_and_leaves_it_there()
    {
        Open("92");
        Skip();
        var aim = player.Find<AimAtRiddleBehaviour>();
        player.Wait(1.5);
        // A drag after the skip must not move the torch, since the riddle no longer takes input.
        player.Drag(Screen.Size / 3, Screen.Size / 2);

        Assert.Equal(0, Vector2.Distance(aim.TargetObject.WorldPosition, aim.SourceObject.WorldPosition), 0.01f);
        // Meeting the target is not enough: the two must also meet in the middle of the screen's
        // width, within a pixel.
        Assert.Equal(Screen.Width / 2, aim.TargetObject.ScreenPosition.X, 1f);
    }

    [Fact]
    public void Buying_the_skip_of_a_wipe_is_no_wrong_touch()
    {
        Open("94");
        Skip();
        player.Until(() => player.Story?.CurrentSceneId != "Scene_94");
        Assert.Equal(0, wrongTaps);
    }

    /// <summary>
    /// Call it once in a test, since each call adds another handler and a sound would then count
    /// twice. The handler is added after the scene has been opened, and it matches by the start of
    /// the name, so every clip whose name begins with Error counts.
    /// </summary>
    private void Open(string scene)
    {
        player.OpenScene(scene, prepare: () => player.SetBalances(Plenty, Plenty));
        MonoAudioBehaviour.Instance.Started += clip =>
            wrongTaps += clip.Name.StartsWith(nameof(Internal.Error), StringComparison.Ordinal) ? 1 : 0;
    }

    /// <summary>
    /// Needs a riddle in the open scene. It waits until the riddle takes input, because the skip is
    /// bought from within the running game, and then until it no longer does.
    /// </summary>
    private void Skip()
    {
        player.PlayUntil(() => player.Find<MiniGameScene>().IsInteractiveOn);
        player.Wait(0.5);
        player.TapNode("Skip riddle");
        player.TapNode("Paid answer");
        player.Until(() => !player.Find<MiniGameScene>().IsInteractiveOn);
    }
}
