/*
 * Plays the house from the guided first visit through buying, locked slots, seasons, failed calls,
 * camera and artifacts. Tests that begin in a room start from InLivingroom, which gives a settled
 * player a set amount of gold and enters the living room; Shown reads which decor a slot holds.
 * Both are shared with other house tests. Expected amounts rest on the catalogue's prices, such as
 * 150 for the Loft fireplace, so a price change there has to be followed here.
 */
using Kestrova.Tessaly.Scenes.House;
using Kestrova.Tessaly.Scenes.House.Room;
using Reqo.Requests.Awaiters;
using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys;

public sealed class HouseJourneys
{
    [Fact]
    public void First_visit_tells_the_story_and_leads_to_a_new_cupboard()
    {
        // The story's first cut scenes are watched beforehand, because the main screen sends the
        // player to the house after them.
        using var game = At(4, player => player.Watch(FirstCutScenes.Count), skipsTutorials: false);
        game.Until("Now we need to renovate the house");
        // The baseline for the key earned below, read before the house is opened.
        var keys = User.Keys;
        game.OpenHouse();

        // Index numbers the lines from 0, so the pictures are named tutorial-00 to tutorial-02 and
        // stay apart from the steps, which start at tutorial-1.
        foreach (var (frame, line) in ((string[])["There was a time", "Dad couldn’t stay", "But that was the wrong thing"]).Index())
        {
            game.Until(line);
            game.Look($"house/tutorial-0{frame}");
            game.Wait(0.5);
            game.TapToContinue();
            game.TapToContinue();
        }

        Step("Let's select first room in the house", 1);
        // The dimmer lies over every room but the one that the tutorial asks for, and takes the tap.
        game.Tap(game.Find<HouseBehaviour>().GetRoomButton(RoomType.Kitchen).Node.ScreenPosition);
        // Gives the kitchen time to open, in case the tap did get through.
        game.Wait(1);
        Assert.Null(game.Find<HouseBehaviour>().CurrentRoomBehaviour);
        game.EnterRoom(RoomType.Livingroom);
        Step("Let's start with the cabinet", 2);
        game.SwipeRoom();
        Step("Tap here to select a piece of furniture", 3);
        game.TapSlot(RoomItemType.Cupboard);
        Step("It's a Provence cupboard!", 4);
        // Takes whichever decor is free, so the tutorial can be finished without gold.
        game.Tap(game.Find<DecorSelectionLayout>().GetFirstFreeItemAsButton()!.Node);
        Step("You'll be getting keys", 5);
        game.TapNode("Confirm");
        Step("It's a good one!", 6);
        game.Tap("Tap to close");
        game.Look("house/tutorial-7");
        game.LeaveRoom();
        game.TapNode("Back");
        game.UntilScene(SceneType.Main);

        // One key for the cupboard, and the tutorial stored at its last step.
        Assert.Equal((keys + 1, 8), (User.Keys, PrefsStorage.Instance.HouseTutorialStep));
        game.Until("Tap here to unlock Chapter 2!");
        // Opens the house a second time, directly, to show that a finished tutorial does not tell
        // its story again.
        game.Run(SceneFactory.OpenAsync(new LoadHouseStrategy()));
        game.Wait(1);
        Assert.False(game.Sees("There was a time"));
        Assert.Empty(game.Platform.Errors);

        // Waits for the words before taking the picture, so that the shot shows the step; the
        // number serves just to name it.
        void Step(string words, int number)
        {
            game.Until(words);
            game.Look($"house/tutorial-{number}");
        }
    }

    [Fact]
    public void Bought_decor_fills_the_bar_earns_a_present_and_outlasts_a_restart()
    {
        using var game = InLivingroom();
        game.Look("house/markers");
        game.TapSlot(RoomItemType.Fireplace);
        game.Tap("Art Deco");
        game.Look("house/panel");
        // A cancelled preview costs nothing, which the sum below confirms by leaving the Art Deco
        // fireplace out.
        game.TapNode("Cancel");

        game.BuyDecor(RoomItemType.Fireplace, "Loft");
        game.BuyDecor(RoomItemType.Vase, "Provence");
        game.BuyDecor(RoomItemType.Wall, "Art Deco");
        game.Until("3 / 10");
        // Loft fireplace 150, Provence vase 50, Art Deco wall 120: 680 gold is left.
        Assert.Equal((1000 - 150 - 50 - 120, 4), (User.Gold, User.Keys));
        game.Look("house/present");

        game.Tap(game.Find<RewardProgressItem>().Node);
        game.Find<PresentRewardPopup>();
        game.AnswerPopupsUntil(() => PopupManager.Empty);
        // The present adds 100 to the 680 and must also leave the list of waiting rewards.
        game.Until(() => User.RoomsRewards.Count == 0 && User.Gold == 780);

        // The other styles of a slot have come with the first.
        game.Wait(1);
        game.TapSlot(RoomItemType.Fireplace);
        game.Tap("Provence");
        // An owned style is confirmed, not bought, so neither a key popup nor a charge may follow.
        game.TapNode("Confirm");
        game.Wait(2);
        Assert.False(game.Sees("Tap to close"));
        Assert.Equal(780, User.Gold);

        game.Restart();
        game.Resume();
        game.Settle();
        game.OpenHouse();
        game.EnterRoom(RoomType.Livingroom);
        // The fireplace shows the style confirmed last, Provence, not the Loft that was paid for
        // first; the wall keeps its only purchase.
        Assert.Equal(
            ("FireplaceProvence", "LivingroomWallArtdeco"), (Shown(game, RoomItemType.Fireplace), Shown(game, RoomItemType.Wall)));
    }

    /// <summary>
    /// A failed purchase leaves all 1000 gold and is repeated with "Buy". A failed installation
    /// comes after the payment, 1000 - 150 = 850, and is repeated with "Confirm". A leading @ marks
    /// the name of a node; without it the word is a caption to tap.
    /// </summary>
    [Theory]
    [InlineData("shop/decors/", 1000, "Buy")]
    [InlineData("install/decors/", 850, "@Confirm")]
    public void Failed_call_costs_nothing_more_leaves_no_preview_and_can_be_repeated(string call, int goldLeft, string again)
    {
        using var game = InLivingroom();
        game.Network.FailNext(call, Fault.ServerError);
        game.TapSlot(RoomItemType.Fireplace);
        game.Tap("Loft");
        game.Tap("Buy");
        game.Wait(1);
        // The player must be able to go on at once: no overlay, no locked input, no popup.
        Assert.True(IsFree && PopupManager.Empty);
        Assert.Equal(goldLeft, User.Gold);
        Assert.Single(game.Platform.Errors);

        game.LeaveRoom();
        // Leaving the room throws the Loft preview away, in both cases.
        Assert.Equal("FireplaceDefault", Shown(game, RoomItemType.Fireplace));

        game.EnterRoom(RoomType.Livingroom);
        game.TapSlot(RoomItemType.Fireplace);
        // The slot offers its three styles once each after the room was entered again.
        Assert.Equal(3, game.App.Scenes.FindAll<DecorSelectionItem>(includeInactive: false).Count());
        game.Tap("Loft");
        (again is ['@', .. var name] ? (Action)(() => game.TapNode(name)) : () => game.Tap(again))();
        game.Until("coziest fireplace");
        // Both cases end at the same sum, so the fireplace was paid for exactly once.
        Assert.Equal(850, User.Gold);
    }

    [Fact]
    public void What_cannot_be_had_says_why()
    {
        // One gold less than the fireplace costs.
        using var game = InLivingroom(gold: 149);
        game.TapSlot(RoomItemType.Fireplace);
        game.Tap("Loft");
        game.Tap("Buy");
        game.Until("Need more gold?");
        PopupManager.CloseAll();
        game.TapNode("Cancel");
        // The shortage is noticed before anything is sent to the server.
        Assert.Equal(0, game.Network.Count("shop/decors/"));

        game.Wait(0.5);
        game.TapSlot(RoomItemType.Carpet);
        game.Until("The item will open at level 8");
        game.Look("house/slot-locked");
        game.TapSlot(RoomItemType.Lamp);
        game.Until("Complete level 5 to unlock");
        game.Look("house/area-locked");
        // A locked slot explains itself without opening the panel, whose "Cancel" would otherwise
        // be seen.
        Assert.False(game.SeesNode("Cancel"));

        game.LeaveRoom();
        game.TapAt(game.Find<HouseBehaviour>().Node.Find("NoRoomButton")!);
        game.Until("The room is unavailable but will appear soon!");
        game.Look("house/no-room");
        game.TapNode("Keys");
        game.Look("house/keys");
        game.Tap("Tap to close");
        game.Wait(0.5);
        game.TapNode("Gold");
        game.UntilScene(SceneType.Main);
    }

    [Fact]
    public void Decor_of_a_season_or_a_subscription_cannot_be_bought_with_gold()
    {
        using var game = InLivingroom(level: 10);
        game.TapSlot(RoomItemType.Vase);
        game.Tap("Pin-Up");
        game.Until("French Season");
        game.Look("house/pass");
        Assert.False(game.Sees("Buy"));
        game.TapNode("Cancel");

        game.Wait(0.5);
        game.TapSlot(RoomItemType.Carpet);
        game.Tap("Pin-Up");
        game.Look("house/subscription");
        // For a subscriber's decor this button leads to the subscription offer; the count below
        // shows that nothing was installed.
        game.TapNode("Confirm");
        game.Find<Scenes.Shop.SubscriptionPopup>();
        Assert.Equal(0, game.Network.Count("install/decors"));
    }

    [Fact]
    public void Picture_that_arrives_after_another_decor_was_chosen_is_dropped()
    {
        using var game = InLivingroom();
        var decors = HouseServices.GetInnerDecors(RoomType.Livingroom, RoomItemType.Vase);
        // An item of the test's own, with no default to show. It draws nothing unless a chosen
        // decor's picture reaches it, so any sprite at the end must be a late one.
        var bare = game.Room.Node.Add(
            new RoomItemBehaviour(new(RoomItemType.Vase, default, default) { ShowDefault = false, Copies = [50] }));
        bare.Render(decors[1], 0, isConfirm: false);
        game.Until(() => bare.Picture is not null);

        // Both calls come with no time between them: the picture of decors[2] is still on its way
        // when decors[0] is chosen. If the item took it on arrival, the check below would find a
        // sprite.
        bare.Render(decors[2], 0, isConfirm: false);
        bare.Render(decors[0], 0, isConfirm: false);
        game.Wait(1);

        Assert.All(bare.Node.FindAll<SpriteRenderer>(), renderer => Assert.Null(renderer.Sprite));
    }

    [Fact]
    public void Catalogue_that_cannot_be_read_is_asked_for_again_before_any_room_is_built()
    {
        using var game = At(4);
        // Empties the client's data and signs in anew. The rule is set after that, so the start
        // succeeds and the catalogue fails when the house asks for it.
        Db.Instance.Clear();
        game.Run(Db.Instance.Authorize());
        game.Run(Db.Instance.Initialize());
        game.Network.Rule = request => request.EndsWith("shop/decors") ? Fault.ServerError : null;
        game.OpenHouse();
        game.Find<AlertPopup>();
        // No room may be built from a missing catalogue.
        Assert.Null(game.Find<HouseBehaviour>().GetRoom(RoomType.Kitchen));

        // The network is mended before the alert is answered, because the answer sets off the
        // repeated request.
        game.Network.Mend();
        game.AnswerPopupsUntil(() => PopupManager.Empty);

        game.Until(() => game.Find<HouseBehaviour>().GetRoom(RoomType.Kitchen) is not null);
    }

    [Fact]
    public void Swipe_that_starts_on_a_marker_only_moves_the_camera_and_the_wheel_works_only_outside()
    {
        using var game = InLivingroom();
        var start = game.Room.GetPlaceholder(RoomItemType.Fireplace)!.Node.ScreenPosition;
        // A drag to the left that starts on the fireplace's marker; the camera must come to rest
        // exactly on an area's anchor.
        game.Drag(start, start - new Vector2(200, 0));
        game.Wait(1);
        Assert.Equal(game.Room.GetAnchor(RoomAreaType.Fireplace), Camera.Main!.Node.WorldPosition);

        // The next drag moves on to the cupboard's area. The wheel turned afterwards must leave
        // both zoom and place as they are.
        game.Drag(start, start - new Vector2(300, 0));
        game.Wheel(start, -3);
        game.Wait(1);
        Assert.Equal(
            (game.Room.GetAnchor(RoomAreaType.Cupboard), CameraBehaviour.RoomZoom), (Camera.Main.Node.WorldPosition, Camera.Main.Size));
        // Had a drag counted as a tap on the marker, the slot's panel would be open.
        Assert.False(game.SeesNode("Cancel"));

        game.LeaveRoom();
        game.Wheel(start, 3);
        game.Wait(1);
        // Outside the rooms the wheel has zoomed in, below HouseZoom, and dragging to the right
        // moves the camera left, to a negative X.
        game.Drag(start, start + new Vector2(400, 0));
        Assert.True(Camera.Main.Size < CameraBehaviour.HouseZoom && Camera.Main.Node.WorldPosition.X < 0);
        Assert.Null(game.Find<RoomUiBehaviour>().Node.Find<ProgressRewardLayout>(includeInactive: false));
    }

    [Fact]
    public void Artifact_from_a_box_shines_and_gives_its_key_once()
    {
        // Takes the level box before the game starts, so the artifact is already owned when the
        // room opens.
        using var game = InLivingroom(level: 5, prepare: player =>
            player.Run(ServiceFactory.GetService<IBoxesService>().TakeBox(BoxType.Levels, "1").AsTask()));
        var bird = game.Room.Node.Find(nameof(RoomArtifactType.BirdArtifact))!.Get<ArtifactBehaviour>()!;
        var place = bird.Node.ScreenPosition + new Vector2(0, 60);
        Assert.True(bird.IsShining);

        game.Network.FailNext("/keys");
        game.Tap(place);
        game.Until("Clockwork Bird");
        game.Look("house/artifact");
        game.Tap("Tap to take the key");
        // The alert has "Close" and one other button; the other one repeats the failed request.
        game.Tap(
            game.Find<AlertPopup>().Node.FindAll<RichButton>(includeInactive: false).First(button => button.Node.Name != "Close").Node);
        game.Until(() => User.Keys == 1 && IsFree && PopupManager.Empty);

        game.Wait(1);
        game.Tap(place);
        game.Until("Clockwork Bird");
        Assert.False(bird.IsShining || game.Sees("Tap to take the key"));
        game.TapNode("Close");
        game.Wait(1);
        // Two requests are the failed one and its repeat. Looking at the artifact again sends none
        // and adds no key.
        Assert.Equal((1, 2), (User.Keys, game.Network.Count("/keys")));
    }

    [Fact]
    public void Level_that_unlocks_a_decor_presents_it_and_leads_to_the_house()
    {
        // Writes the unlocked decor into storage by hand, which saves playing the level that
        // unlocks it.
        using var game = Player.AtMain(6, prepare: _ => PrefsStorage.Instance.NewLevelDecor = "Armchair");
        game.AnswerPopupsUntil(PopupManager.IsOpened<LevelDecorPopup>);
        game.Until("REWARD!");
        game.Look("house/level-decor");

        game.Tap("TAKE");
        game.UntilScene(SceneType.House);

        // The announcement is used up, and the decor to go to is handed over to the house through
        // storage.
        Assert.Equal(("", "ArmchairProvence"), (PrefsStorage.Instance.NewLevelDecor, PrefsStorage.Instance.ReadyToMoveDecorItemId));
    }

    [Fact]
    public void Pictures_are_downloaded_when_the_built_in_ones_are_switched_off()
    {
        using var game = At(4);
        // Has to be set before the house opens and its pictures are asked for.
        PrefsStorage.Instance.OfflineContentDisabled = true;
        game.OpenHouse();
        game.EnterRoom(RoomType.Livingroom);

        Assert.NotNull(game.Room.GetItem(RoomItemType.Vase)!.Picture);
        // One request for the vase's picture: it came from the server and was not fetched twice.
        Assert.Equal(1, game.Network.Count("/house/bundles/decors/livingroom/fireplace/vasedefault"));
    }

    /// <summary>
    /// Gives null for a slot that shows no decor. The slot itself must exist in the current room.
    /// </summary>
    internal static string? Shown(Player game, RoomItemType item) => game.Room.GetItem(item)!.CurrentInnerDecor?.Id;

    /// <summary>
    /// The prepare action runs inside At, before the gold is set, so gold given there is replaced
    /// by the gold argument.
    /// </summary>
    internal static Player InLivingroom(int level = 4, int gold = 1000, Action<Player>? prepare = null)
    {
        var game = At(level, prepare);
        game.Own(new() { Gold = gold });
        game.OpenHouse();
        game.EnterRoom(RoomType.Livingroom);
        return game;
    }
}
