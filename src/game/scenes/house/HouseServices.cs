using System.Diagnostics.CodeAnalysis;

namespace Kestrova.Tessaly.Scenes.House;

/// <summary>
/// The rules of the house: what is installed, owned, available, locked and on its way. Each answer is read afresh from the
/// <see cref="Storage.Db"/>. A slot is a room and a kind of item in it; "first" is in the order that the server sent.
/// </summary>
public static class HouseServices
{
    private static Db Db => Db.Instance;

    private static IReadOnlyList<InnerDecor> Catalogue => Held(Db.ShopDecors).Decors;

    private static DecorItemsWrapper Owned => Held(Db.Decors);

    private static IDecorService Service => ServiceFactory.GetService<IDecorService>();

    /// <summary>Never fails: after a failed read, and its alert, the catalogue is simply still missing.</summary>
    public static async Task SyncInnerDecors(Action retry)
    {
        if (Db.ShopDecors is not null)
        {
            return;
        }

        try
        {
            await ServerCall.Busy(() => Db.SyncShopDecors());
        }
        catch (Exception error)
        {
            Events.Caught(error);
            OfferRetry(error, retry).Forget();
        }
    }

    public static InnerDecor[] GetInstalledInnerDecors(RoomType roomType) =>
        [.. Catalogue.Where(decor => decor.RoomType == roomType && IsInstalled(decor))];

    public static InnerDecor? GetInstalledInnerDecor(RoomType roomType, RoomItemType roomItemType) =>
        GetInnerDecors(roomType, roomItemType).FirstOrDefault(IsInstalled);

    public static InnerDecor[] GetInnerDecors(RoomType roomType, RoomItemType roomItemType) =>
        [.. Catalogue.Where(decor => decor.RoomType == roomType && decor.RoomItemType == roomItemType)];

    /// <summary>The user's own record of a decor, if they have it.</summary>
    public static DecorItem? GetDecorItem(InnerDecor decor) => Owned.Items.FirstOrDefault(item => item.Id == decor.Id);

    public static Artifact[] GetArtifacts() => [.. Db.User.Artifacts];

    public static bool IsInstalled(InnerDecor decor) => GetDecorItem(decor) is { Installed: true };

    /// <summary>Whether it can be installed without paying. One purchase frees every decor of that slot and kind.</summary>
    public static bool IsInnerDecorAvailable(InnerDecor innerDecor) =>
        innerDecor.PriceGold < 1
        || GetInnerDecors(innerDecor.RoomType, innerDecor.RoomItemType)
            .Any(other => !other.IsDefault && other.DecorType == innerDecor.DecorType && Owned.HasItem(other.Id));

    public static bool IsRoomAreaLocked(RoomAreaType roomAreaType) => IsRoomAreaLocked(roomAreaType, out var _);

    public static bool IsRoomAreaLocked(RoomAreaType roomAreaType, out int roomLevel)
    {
        var locked = Held(Db.House).RoomAreas
            .FirstOrDefault(area => area.Type == roomAreaType && area.LevelCount > Db.User.PuzzleProgressLevel);
        roomLevel = locked?.LevelCount ?? 0;
        return locked is not null;
    }

    /// <summary>A slot is locked while any of its decors is. The level is that of the first such decor, not the lowest.</summary>
    public static bool IsDecorLocked(RoomType roomType, RoomItemType roomItemType, out int level)
    {
        var locked = GetInnerDecors(roomType, roomItemType).FirstOrDefault(decor => decor.RequiredLevel > Db.User.PuzzleProgressLevel);
        level = locked?.RequiredLevel ?? 0;
        return locked is not null;
    }

    public static bool IsCurrentDecorDefault(RoomType roomType, RoomItemType roomItemType) =>
        GetInnerDecors(roomType, roomItemType).Any(decor => GetDecorItem(decor) is { Installed: true } item && item.IsDefault());

    public static bool HasAvailableAnyRoomItem(RoomType roomType, RoomItemType roomItemType) =>
        GetInnerDecors(roomType, roomItemType).Any(HasKeysWithinReach);

    /// <summary>Whether a decor still grants keys and is either owned, or affordable and left over from a past season.</summary>
    public static bool HasKeysWithinReach(InnerDecor decor) =>
        decor.Keys > 0
        && (Owned.HasItem(decor.Id) || (decor.SeasonNumber < Db.User.CurrentSeasonNumber && decor.PriceGold <= Db.User.Gold));

    public static bool IsOnItsWay(DecorItem item) => Countdown.Until(item.DeliveryAt) > TimeSpan.Zero;

    /// <summary>What is being delivered to a slot; the style that was paid for comes before those that came with it.</summary>
    public static (DecorItem? Item, InnerDecor? Decor) GetDeliveryItem(RoomType roomType, RoomItemType roomItemType)
    {
        var decors = GetInnerDecors(roomType, roomItemType);
        var pending = Owned.Items.Where(item => IsOnItsWay(item) && decors.Any(decor => decor.Id == item.Id)).ToList();
        var chosen = pending.FirstOrDefault(item => item.IsPurchased) ?? pending.FirstOrDefault();
        return (chosen, decors.FirstOrDefault(decor => decor.Id == chosen?.Id));
    }

    public static bool TryGetInnerDecor(string decorItemId, [NotNullWhen(true)] out InnerDecor? innerDecor) =>
        (innerDecor = Catalogue.FirstOrDefault(decor => decor.Id == decorItemId)) is not null;

    /// <summary>Finds a delivery that has arrived and has not been taken. The decor is none if the catalogue lacks it.</summary>
    public static bool TryGetDeliveryInnerDecor(out InnerDecor? innerDecor)
    {
        var arrived = Db.Date is null
            ? null
            : Owned.Items.FirstOrDefault(item => PrefsStorage.Instance.IsDeliveryItems(item.Id) && !IsOnItsWay(item));
        innerDecor = arrived is not null && TryGetInnerDecor(arrived.Id, out var decor) ? decor : null;
        return arrived is not null;
    }

    public static bool HasNoDefaultFireplace() =>
        Catalogue.Any(decor => decor is { RoomItemType: RoomItemType.Fireplace, IsDefault: false } && Owned.HasItem(decor.Id));

    public static async Task<HouseRewardWrapper> GetHouseRewards() => await Service.GetRewards();

    public static async Task<ReadOnlyUser?> TakeReward(string rewardId) => (await Service.TakeReward(rewardId)).ReadOnlyUser;

    private static async Task OfferRetry(Exception error, Action retry)
    {
        if (await (await PopupManager.Open<AlertPopup>()).RenderRetryAsync(message: FailureText.Of(error)))
        {
            retry();
        }
    }

    private static T Held<T>(T? part)
        where T : class => part ?? throw new InvalidOperationException($"{typeof(T).Name} has not been read from the server yet.");
}
