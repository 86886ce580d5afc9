/*
 * Keeps reminders queued in step with the state of the game. The Schedule methods work out a
 * delay, and ScheduleNotification replaces the earlier reminder of that kind; Manager holds the
 * queue for this run, while PrefsStorage remembers which id belongs to which kind. Leaving the
 * game renews the gift, energy and delivery reminders. When Manager drops an entry that fell due,
 * the handlers bring the remembered ids in line with the queue.
 */
using System.Globalization;

namespace Kestrova.Tessaly.Services;

/// <summary>
/// Schedules the game's reminders, at most one of each kind. It comes to life once the terms are accepted; until then every
/// operation does nothing.
/// </summary>
public sealed class LocalNotificationsBehaviour : DontDestroyableSingleton<LocalNotificationsBehaviour>
{
    private const string ReminderChannelId = "reminder_channel";

    private static readonly TimeSpan ComeBackDelay = TimeSpan.FromHours(2);
    /// <summary>
    /// Added to each delay so that a reminder falls due just after the awaited moment: a gift ready
    /// in 3 hours is announced after 3 hours and 2 seconds.
    /// </summary>
    private static readonly TimeSpan Margin = TimeSpan.FromSeconds(2);

    public NotificationsManager Manager { get; } = new();

    private static PrefsStorage Prefs => PrefsStorage.Instance;

    public static void ScheduleUnfinishedPicture() => ScheduleNotification(
        NotificationType.UnfinishedPicture,
        _.GetString("You have 1 uncolored picture!"),
        _.GetString("Open Tamsel's Tales to see it!🥺🥺🥺"),
        ComeBackDelay);

    public static void ScheduleAvailableStory() => ScheduleNotification(
        NotificationType.AvailableStory,
        _.GetString("Don't miss the final of an episode!"),
        _.GetString("Open app to see it!😻😻😻"),
        ComeBackDelay);

    public static void ScheduleDailyGift() => ScheduleNotification(
        NotificationType.DailyGift,
        _.GetString("🎁We prepared awesome gift!"),
        _.GetString("Open Tamsel's Tales to get it!🎁"),
        TimeUntil(Db.Instance.User?.NextDailyGiftAvailableAt));

    public static void ScheduleEnergy() => ScheduleNotification(
        NotificationType.Energy,
        _.GetString("⚡⚡Energy is restored!⚡⚡"),
        _.GetString("You are ready for a adventure!👧💖"),
        TimeUntilFullEnergy(Db.Instance));

    /// <summary>
    /// With delivery switched off the time is null, which schedules nothing but leaves a reminder
    /// already queued in place.
    /// </summary>
    public static void ScheduleDeliveryItem() => ScheduleNotification(
        NotificationType.DeliveryItem,
        _.GetString("🚚Hey Tamsel! We delivered new furniture!!🚚"),
        _.GetString("🏘️Open the game to place it into the house!🏘️ "),
        Remotes.Instance.HouseDeliveryEnabled ? TimeUntilDelivery(Db.Instance) : null);

    public static void CancelNotification(NotificationType type)
    {
        // This id may stem from an earlier run, whose queue ended with its process. IsPending is
        // then false, and nothing is cancelled or deleted.
        var id = Prefs.GetNotificationId(type);
        if (Instance is { } self && self.IsPending(id))
        {
            self.Manager.Cancel(id);
            Prefs.DeleteNotification(id);
            Log.Debug("[LocalNotifications]: Cancel {Type} with Id \"{Id}\"", type, id);
        }
    }

    protected override Node Template() => new Node().Having(Manager);

    protected override void OnCreated()
    {
        base.OnCreated();
        Manager.Initialize(new NotificationChannel(ReminderChannelId, "Reminders", "~ 1 notification per day"));
    }

    protected override void OnActivated()
    {
        Manager.Delivered += HandleDelivered;
        Manager.Expired += HandleExpired;
        ApplicationFocusBehaviour.OnResume += HandleApplicationResume;
        ApplicationFocusBehaviour.OnLeave += HandleApplicationLeave;
    }

    protected override void OnDeactivated()
    {
        // The focus events are static, so a handler left on them would keep this object alive and
        // go on being called. Each subscription in OnActivated needs its match here.
        Manager.Delivered -= HandleDelivered;
        Manager.Expired -= HandleExpired;
        ApplicationFocusBehaviour.OnResume -= HandleApplicationResume;
        ApplicationFocusBehaviour.OnLeave -= HandleApplicationLeave;
    }

    /// <param name="time">None when there is nothing to remind of; an earlier reminder of the kind then stays.</param>
    private static void ScheduleNotification(NotificationType type, string title, string body, TimeSpan? time)
    {
        if (Instance is not { } self || time is not { } delay)
        {
            return;
        }

        // Must come before SaveNotification: it finds the old reminder by the id stored for the
        // kind, and after saving it would cancel the new one.
        CancelNotification(type);
        var notification = new Notification(title, body, Clock.UtcNow + delay + Margin, ReminderChannelId, "notification_message");
        var id = self.Manager.Schedule(notification, reschedule: true).Id;
        Prefs.SaveNotification(type, id);
        Log.Debug("[LocalNotifications]: Schedule {Type} with Id \"{Id}\" at time {Time}", type, id, notification.DeliveryTime);
    }

    /// <summary>None for a time that has passed or cannot be read.</summary>
    private static TimeSpan? TimeUntil(string? time) =>
        DateTimeOffset.TryParse(time, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var at)
        && at.UtcDateTime >= Clock.UtcNow
            ? at.UtcDateTime - Clock.UtcNow
            : null;

    private static TimeSpan? TimeUntilFullEnergy(Db db)
    {
        // An infinite energy effect that still runs makes the reminder pointless; one whose finish
        // has passed or cannot be read does not count.
        if (db is not { Energy: { } energy, User: { } user, Content: { } content }
            || user.Effects.Any(effect => effect.Id == Store.InfiniteEnergy && TimeUntil(effect.FinishesAt) is not null))
        {
            return null;
        }

        var missing = energy.MaxEnergy - energy.User.Energy;
        var perPoint = TimeSpan.FromSeconds(content.Remote.EnergyRecovery);
        // The next point has its own time, and only the points after it take a full period. With 3
        // missing, 120 seconds to the next and 300 per point, the result is 120 + 2 * 300 = 720
        // seconds. If the next point's time is past or unreadable, the sum is null.
        return missing > 0 ? TimeUntil(energy.EnergyUpdateAt) + (perPoint * (missing - 1)) : null;
    }

    /// <summary>
    /// Picks the nearest delivery still ahead: of -5, 20 and 180 minutes, 20. The cast to a
    /// nullable makes Min give null for an empty sequence instead of throwing.
    /// </summary>
    private static TimeSpan? TimeUntilDelivery(Db db) =>
        db.Decors?.Items.Select(item => (TimeSpan?)(item.DeliveryAt - Clock.UtcNow)).Where(left => left > TimeSpan.Zero).Min();

    private bool IsPending(int id) => Manager.Pending.Any(entry => entry.Id == id);

    private void HandleApplicationResume() => Manager.SetFocus(true);

    private void HandleApplicationLeave()
    {
        ScheduleDailyGift();
        ScheduleEnergy();
        ScheduleDeliveryItem();

        var remembered = Prefs.GetNotifications()?.All() ?? [];
        foreach (var entry in Manager.Pending)
        {
            var type = remembered.FirstOrDefault(item => item.Id == entry.Id)?.Type ?? NotificationType.None;
            Log.Debug("[LocalNotifications]: Queued {Type}/{Id} at {Time}", type, entry.Id, entry.Notification.DeliveryTime);
        }

        // From here until the game resumes, Manager raises Delivered instead of Expired for what
        // falls due.
        Manager.SetFocus(false);
    }

    private void HandleDelivered(PendingNotification entry) => Forget("OnDelivered", entry);

    private void HandleExpired(PendingNotification entry) => Forget("OnExpired", entry);

    private void Forget(string reason, PendingNotification entry)
    {
        // Relies on Manager removing an entry before it raises the event; otherwise IsPending
        // would still be true for the id to be forgotten.
        Prefs.SyncNotifications(IsPending);
        Log.Debug("[LocalNotifications]: {Reason}: {Body}", reason, entry.Notification.Body);
    }
}
