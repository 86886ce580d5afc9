namespace Kestrova.Tessaly.Models;

/// <summary>The kinds of reminder. At most one of each is pending.</summary>
public enum NotificationType
{
    None,
    UnfinishedPicture,
    AvailableStory,
    DailyGift,
    Energy,
    DeliveryItem,
}

/// <summary>The id of the pending notification of each kind, by which it can be replaced or withdrawn.</summary>
public sealed class NotificationsData : IJsonSerializable
{
    public const int NoId = -1;

    [JsonProperty("notificationItems")] private List<NotificationItem> items = [];

    public void Set(NotificationType type, int notificationId)
    {
        Delete(type);
        items.Add(new NotificationItem(notificationId, type));
    }

    public int Get(NotificationType type) => items.Find(item => item.Type == type)?.Id ?? NoId;

    public NotificationItem[] All() => [.. items];

    public void Delete(NotificationType type) => items.RemoveAll(item => item.Type == type);

    public void Delete(int id) => items.RemoveAll(item => item.Id == id);

    public void SyncAll(Func<int, bool> hasId) => items.RemoveAll(item => !hasId(item.Id));

    public sealed record NotificationItem(int Id, NotificationType Type) : IJsonSerializable
    {
        public override string ToString() => $"Type: {Type}; NotificationId: {Id}";
    }
}
