/*
 * Follows a bought decor from its order to its hand-over, with the wait shortened by an advert,
 * ended with gold, or run out while the player is elsewhere. The constructor copies the server's
 * content into a folder of its own and edits the delivery time there; xUnit creates an instance
 * for each test case, and Dispose deletes the folder after it. Order starts a game on that copy,
 * buys a Loft decor and returns with the progress popup open. CloseProgress dismisses the popup
 * before a test goes on in the room.
 */
using Kestrova.Tessaly.Desktop;
using Kestrova.Tessaly.Scenes.House.Room;
using static Kestrova.Tessaly.Journeys.Home;

namespace Kestrova.Tessaly.Journeys;

/// <summary>No configuration has deliveries, so these replace the game's switch and give the server an hour's delivery time.</summary>
public sealed class DeliveryJourneys : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("tessaly-deliveries");

    public DeliveryJourneys()
    {
        // The server started on this copy finds these folders and version.txt and nothing else, so
        // content it comes to need must be added here.
        string[] needed = ["catalogue", "economy", "story"];
        var files = needed.SelectMany(
            folder => Directory.GetFiles(Path.Combine(BuiltContent.Server, folder), "*", SearchOption.AllDirectories));
        foreach (var file in files.Append(Path.Combine(BuiltContent.Server, "version.txt")))
        {
            // The relative path keeps the folder layout. File.Copy does not create folders, so the
            // target folder is made first; creating one that exists does nothing.
            var copy = new FileInfo(Path.Combine(content.FullName, Path.GetRelativePath(BuiltContent.Server, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        var plan = Path.Combine(content.FullName, "economy", "house.yaml");
        // The value is in milliseconds: 60 × 60 × 1000 = 3600000. The replacement is textual, so
        // the searched words must match the file exactly; otherwise it stays unchanged and Order
        // waits in vain for a delivery.
        File.WriteAllText(plan, File.ReadAllText(plan).Replace("deliveryTime: 0", "deliveryTime: 3600000"));
    }

    [Fact]
    public void Advert_shortens_a_delivery_and_gold_ends_it_once()
    {
        using var game = Order(RoomType.Livingroom, RoomItemType.Fireplace);
        game.Look("house/delivery");
        // Kept from before the advert, since the shortening is proved by comparing the two due
        // times.
        var due = Due("FireplaceLoft");
        game.Tap("Speed up");
        // Also waits for the overlay to go, so that the next check sees the popup as the player
        // would.
        game.Until(() => Due("FireplaceLoft") < due && IsFree);
        Assert.False(game.Sees("Speed up"));

        CloseProgress(game);
        // Paid for but not delivered: the slot still shows its default decor.
        Assert.Equal("FireplaceDefault", HouseJourneys.Shown(game, RoomItemType.Fireplace));
        game.Look("house/delivery-marker");
        game.TapAt(game.Find<DeliveryItemBehaviour>());
        game.Until("Deliver now!");
        // Clicks the button directly, twice with no time passing between, so that the second press
        // comes before any answer to the first.
        var pay = game.Find<DeliveryProgressPopup>().Node.FindAll<RichButton>().First(button => button.Text?.Text == "Deliver now!");
        pay.Click();
        pay.Click();
        game.Until("TAKE");
        game.Look("house/delivered");
        game.Tap("TAKE");
        game.Until("coziest fireplace");

        // 1000 - 150 for the fireplace - 50 for the instant delivery = 800. A second charge would
        // leave 750 and a second request.
        Assert.Equal((1000 - 150 - 50, 1), (User.Gold, game.Network.Count("type=gold")));
        Assert.False(PrefsStorage.Instance.IsDeliveryItems("FireplaceLoft"));
    }

    /// <summary>
    /// The floor belongs to the first of these rooms; the second shows that the hand-over does not
    /// depend on standing there.
    /// </summary>
    [Theory]
    [InlineData(RoomType.Mansardroom)]
    [InlineData(RoomType.Livingroom)]
    public void Arrived_attic_floor_is_handed_over_in_whichever_room_the_player_is(RoomType waitingRoom)
    {
        using var game = Order(RoomType.Mansardroom, RoomItemType.Floor);
        CloseProgress(game);
        game.LeaveRoom();
        game.EnterRoom(waitingRoom);
        // Exactly the delivery time set in the constructor, so the order falls due during the
        // skip.
        game.Skip(TimeSpan.FromHours(1));

        game.TapSlot(RoomItemType.Wall);
        game.TapNode("Cancel");
        game.Tap("TAKE");
        game.Until("It fits the interior perfectly!");

        Assert.Equal("MansardroomFloorLoft", HouseJourneys.Shown(game, RoomItemType.Floor));
    }

    [Fact]
    public void Delivery_that_arrives_while_away_is_announced_on_the_main_screen_and_leads_to_its_place()
    {
        using var game = Order(RoomType.Livingroom, RoomItemType.Plant);
        CloseProgress(game);
        game.LeaveRoom();
        game.Skip(TimeSpan.FromHours(1));
        game.TapNode("Back");
        game.UntilScene(SceneType.Main);

        // Other popups may come up first on the main screen; they are answered until the delivery
        // has its turn.
        game.AnswerPopupsUntil(PopupManager.IsOpened<DeliveryCompletePopup>);
        game.Tap("TAKE");
        game.Until("Excellent taste!");

        // The camera must stand at the area that holds the plant, and the stored id that led it
        // there must be used up, or a later visit would be led there again.
        Assert.Equal(game.Room.GetAnchor(RoomAreaType.Cupboard), Camera.Main!.Node.WorldPosition);
        Assert.Equal("", PrefsStorage.Instance.ReadyToMoveDecorItemId);
    }

    [Fact]
    public void Captions_that_name_the_delivery_time_keep_to_their_own_styles()
    {
        // Starts without Order, so the game's own switch is left alone and nothing is bought; the
        // delivery time comes from the server's content.
        using var game = Player.AtMain(level: 32, options: new() { ServerContent = content.FullName });
        game.Settle();
        game.OpenHouse();
        game.EnterRoom(RoomType.Kitchen);
        game.TapSlot(RoomItemType.Fridge);
        game.Until("Pin-Up");
        game.Look("house/delivery-captions");

        var card = game.Find<DecorSelectionLayout>().Node.Find<PopIn>()!.Node.ScreenRect;
        var captions = game.Find<DecorSelectionLayout>().Node.FindAll<DecorSelectionGroupDescription>()
            .Where(caption => caption.Node.IsActive)
            .Select(caption => caption.Node.ScreenRect)
            .ToList();
        Assert.Equal(2, captions.Count);
        Assert.False(captions[0].Overlaps(captions[1]));
        // Each range has the caption's other edge as its far bound, so together the two checks
        // keep a caption inside the card's sides and its edges in the right order.
        Assert.All(captions, caption => Assert.InRange(caption.Left, card.Left, caption.Right));
        Assert.All(captions, caption => Assert.InRange(caption.Right, caption.Left, card.Right));
    }

    public void Dispose() => content.Delete(recursive: true);

    /// <summary>
    /// Reads the client's own copy of the decors, so they must be loaded and the id present; First
    /// throws otherwise.
    /// </summary>
    private static DateTime Due(string id) => Db.Instance.Decors!.Items.First(item => item.Id == id).DeliveryAt;

    private Player Order(RoomType room, RoomItemType item)
    {
        var game = Player.AtMain(level: 32, options: new() { ServerContent = content.FullName });
        game.Settle();
        // The switch and the gold are set once the main screen has settled and before the house
        // opens, so that the purchase below is already made under them.
        Remotes.Instance.Replace("house_delivery_enabled", "true");
        game.Own(new() { Gold = 1000 });
        game.OpenHouse();
        game.EnterRoom(room);
        game.TapSlot(item);
        game.Tap("Loft");
        game.Tap("Buy");
        game.Until("Delivery in progress");
        return game;
    }

    private static void CloseProgress(Player game)
    {
        game.TapNode("Close");
        game.UntilPopupsClose();
    }
}
