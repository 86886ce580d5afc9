using Kestrova.Tessaly.Scenes.House;
using Kestrova.Tessaly.Scenes.House.Room;

namespace Kestrova.Tessaly.Drive;

public sealed partial class Player
{
    private const double Flight = CameraBehaviour.TransitionTime + 0.4;

    /// <summary>The room that was entered last.</summary>
    public RoomBehaviour Room => Find<HouseBehaviour>().CurrentRoomBehaviour ?? throw Failure("No room has been entered.");

    /// <summary>From the main screen.</summary>
    public void OpenHouse()
    {
        TapNode("HouseTab");
        UntilScene(SceneType.House);
        Wait(0.5);
    }

    /// <summary>From outside, by a tap on the room.</summary>
    public void EnterRoom(RoomType room)
    {
        TapAt(Find<HouseBehaviour>().GetRoomButton(room));
        Wait(Flight);
    }

    public void LeaveRoom()
    {
        TapNode("Back");
        Wait(Flight);
    }

    /// <param name="direction">1 for the area to the right, -1 for the one to the left.</param>
    public void SwipeRoom(int direction = 1)
    {
        var (middle, reach) = (Screen.Size * new Vector2(0.5f, 0.6f), new Vector2(300 * direction, 0));
        Drag(middle + reach, middle - reach);
        Wait(0.7);
    }

    /// <summary>Swipes to a slot of the room and taps its marker.</summary>
    public void TapSlot(RoomItemType item)
    {
        var marker = Room.GetPlaceholder(item) ?? throw Failure($"The room has no {item}.");
        SwipeTo(marker.Node);
        TapAt(marker);
        Wait(0.6);
    }

    /// <summary>
    /// Takes the keys of every artifact that shines in the room entered last, by a tap on it and on its card's button, while the
    /// condition holds. Returns whether any were taken.
    /// </summary>
    public bool TakeArtifactKeys(Func<bool> wanted)
    {
        var taken = false;
        var shining = Room.Node.FindAll<ArtifactBehaviour>(includeInactive: false).Where(artifact => artifact.IsShining).ToList();
        foreach (var artifact in shining)
        {
            if (!wanted())
            {
                break;
            }

            SwipeTo(artifact.Node);
            var keys = Db.Instance.User.Keys;

            // The drawing stands on its place, so its middle is above it.
            Tap(artifact.Node.ScreenPosition + new Vector2(0, 60));
            Tap("Tap to take the key");
            Until(() => Db.Instance.User.Keys > keys && PopupManager.Empty && SharedEventSystem.Enabled
                && !SharedLoadingOverlay.IsEnabled);
            Wait(1);
            taken = true;
        }

        return taken;
    }

    private void SwipeTo(Node thing)
    {
        for (var swipes = 0; swipes < 2 && thing.ScreenPosition.X is var x && (x < 0 || x > Screen.Width); swipes++)
        {
            SwipeRoom(Math.Sign(x));
        }
    }

    /// <summary>Buys a first decor for a slot, and taps the congratulation away.</summary>
    public void BuyDecor(RoomItemType item, string style)
    {
        TapSlot(item);
        Tap(style);
        Tap("Buy");
        Tap("Tap to close");
        Wait(0.5);
    }

    /// <summary>Has the server give and install one style in every slot, at no cost to the player. All areas must be open.</summary>
    public void Furnish(RoomStyleType style)
    {
        Run(FurnishAll());

        async Task FurnishAll()
        {
            var db = Db.Instance;
            await db.SyncShopDecors();
            var (decors, gold) = (db.ShopDecors!.Decors.Where(decor => decor.RoomStyleType == style).ToList(), db.User.Gold);
            await db.Update(new() { Gold = decors.Sum(decor => decor.PriceGold) });
            foreach (var decor in decors)
            {
                await ServiceFactory.GetService<IShopService>().PurchaseDecor(decor.Id);
            }

            await ServiceFactory.GetService<IDecorService>().InstallDecors(decors.Select(decor => decor.Id));
            await db.Update(new() { Gold = gold });
            await db.SyncShopDecors();
            await db.SyncDecors();
        }
    }
}
