/*
 * Checks when local reminders are scheduled, replaced and dropped. The scheduler's pending list
 * and the ids kept in PrefsStorage have to agree, and DueAt joins the two.
 * LocalNotificationsBehaviour must be spawned before scheduling has any effect.
 */
namespace Kestrova.Tessaly.Tests.Publisher;

public sealed class ReminderTests
{
    /// <summary>
    /// Added to every expected time, as a reminder is delivered two seconds after the moment it is
    /// about.
    /// </summary>
    private static readonly TimeSpan Margin = TimeSpan.FromSeconds(2);

    private static IReadOnlyList<PendingNotification> Pending => LocalNotificationsBehaviour.Instance!.Manager.Pending;

    [Fact]
    public void A_kind_has_one_reminder_which_is_forgotten_once_it_falls_due()
    {
        using var app = new HeadlessApp();
        // With no behaviour spawned yet the call does nothing, and no id is stored.
        LocalNotificationsBehaviour.ScheduleUnfinishedPicture();
        Assert.Null(PrefsStorage.Instance.GetNotifications());

        new LocalNotificationsBehaviour().Spawn();
        LocalNotificationsBehaviour.ScheduleUnfinishedPicture();
        LocalNotificationsBehaviour.ScheduleAvailableStory();
        app.Skip(TimeSpan.FromHours(1));
        // Replaces the reminder of an hour ago, so the two hours count from now. With the story
        // cancelled one entry is left, and three hours later both the list and the stored ids are
        // empty.
        LocalNotificationsBehaviour.ScheduleUnfinishedPicture();
        LocalNotificationsBehaviour.CancelNotification(NotificationType.AvailableStory);

        Assert.Single(Pending);
        Assert.Equal(Clock.UtcNow + TimeSpan.FromHours(2) + Margin, DueAt(NotificationType.UnfinishedPicture));

        app.Skip(TimeSpan.FromHours(3));
        Assert.Empty(Pending);
        Assert.Empty(PrefsStorage.Instance.GetNotifications()!.All());
    }

    [Fact]
    public void Leaving_reminds_of_the_moment_at_which_the_energy_is_full()
    {
        using var client = Client.SignedIn();
        new ApplicationFocusBehaviour().Spawn();
        new LocalNotificationsBehaviour().Spawn();
        client.Run(Db.Instance.SyncEnergy());
        var full = Db.Instance.Energy!.MaxEnergy;
        Leave(energy: full);
        Assert.Null(DueAt(NotificationType.Energy));

        Leave(energy: full - 3);

        // Three missing points take three times EnergyRecovery, which is in seconds per point.
        var threePoints = TimeSpan.FromSeconds(3 * Db.Instance.Content.Remote.EnergyRecovery);
        Assert.Equal(Clock.UtcNow + threePoints + Margin, DueAt(NotificationType.Energy)!.Value, TimeSpan.FromSeconds(1));

        // Focus is given first so that taking it away is a real change. The energy is synced in
        // between, because the reminder is worked out from the cached value on leaving.
        void Leave(int energy)
        {
            client.App.SetFocus(true);
            client.Run(Db.Instance.Update(new MutableUser { Energy = energy }));
            client.Run(Db.Instance.SyncEnergy());
            client.App.SetFocus(false);
        }
    }

    /// <summary>
    /// Null when nothing pending has the stored id. Two entries with that id would throw.
    /// </summary>
    private static DateTime? DueAt(NotificationType type) =>
        Pending.SingleOrDefault(entry => entry.Id == PrefsStorage.Instance.GetNotificationId(type))?.Notification.DeliveryTime;
}
