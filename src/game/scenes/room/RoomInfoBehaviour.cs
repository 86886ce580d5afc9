using Kestrova.Tessaly.Scenes.House;

namespace Kestrova.Tessaly.Scenes.Room;

/// <summary>
/// A badge that counts where keys can be had in the house: artifacts not looked at yet, and slots with decor in reach.
/// </summary>
public sealed class RoomInfoBehaviour(bool withArtifacts = true, bool withDecor = true) : BehaviourBase
{
    private Plate indicator = null!;

    /// <summary>A failed read is logged, and leaves the badge as it was.</summary>
    public async Task Refresh()
    {
        try
        {
            var count = withDecor ? await CountSlots() : 0;
            count += withArtifacts ? User.Artifacts.Count(artifact => !artifact.KeysReceived) : 0;
            if (!IsDestroyed)
            {
                indicator.Text = $"{count}";
                indicator.Node.SetActive(count > 0);
            }
        }
        catch (Exception error)
        {
            Events.Caught(error);
        }
    }

    protected override Node Template() => Look.Group(indicator = Look.Badge().Inactive());

    protected override void OnStarted() =>
        CurrencyBehaviour.RefreshListener.Prepend(Unit.Default).Subscribe(_ => Refresh().Forget()).AddTo(this);

    private static async Task<int> CountSlots()
    {
        if (Db.ShopDecors is null)
        {
            await Db.SyncShopDecors();
        }

        if (Db.House is null || Db.Decors is null)
        {
            await Db.SetHouse();
        }

        return Db.ShopDecors!.Decors
            .Where(decor => HouseServices.HasKeysWithinReach(decor) && !HouseServices.IsRoomAreaLocked(decor.RoomAreaType))
            .DistinctBy(decor => (decor.RoomType, decor.RoomItemType))
            .Count();
    }
}
