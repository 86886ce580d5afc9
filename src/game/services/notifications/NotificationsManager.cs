namespace Kestrova.Tessaly.Services;

/// <summary>A desktop's local notifications: kept in the process, they fall due on its clock and end with it.</summary>
public sealed class NotificationsManager : Component
{
    private readonly List<PendingNotification> pending = [];
    private bool hasFocus = true;

    /// <summary>A notification fell due while the player was away.</summary>
    public event Action<PendingNotification>? Delivered;

    /// <summary>A notification fell due while the player was in the game, and so was not needed.</summary>
    public event Action<PendingNotification>? Expired;

    public IReadOnlyList<NotificationChannel> Channels { get; private set; } = [];

    public IReadOnlyList<PendingNotification> Pending => pending;

    public void Initialize(params NotificationChannel[] channels) => Channels = channels;

    // Ids are drawn by chance since the game remembers them across runs: a count from 1 would give an old id to a new reminder.
    public PendingNotification Schedule(Notification notification, bool reschedule)
    {
        var entry = new PendingNotification(Chance.Range(1, int.MaxValue), notification, reschedule);
        pending.Add(entry);
        return entry;
    }

    public void Cancel(int id) => pending.RemoveAll(entry => entry.Id == id);

    public void CancelAll() => pending.Clear();

    public void SetFocus(bool isFocused) => hasFocus = isFocused;

    protected override void OnFrame()
    {
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i] is var entry && entry.Notification.DeliveryTime <= Clock.UtcNow)
            {
                pending.RemoveAt(i);
                (hasFocus ? Expired : Delivered)?.Invoke(entry);
            }
        }
    }
}

public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A message for the player at a UTC time.</summary>
public sealed record Notification(string Title, string Body, DateTime DeliveryTime, string Group, string SmallIcon);

public sealed record PendingNotification(int Id, Notification Notification, bool Reschedule);
