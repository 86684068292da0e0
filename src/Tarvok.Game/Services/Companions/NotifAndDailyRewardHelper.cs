namespace Tarvok.Services;

/// <summary>Where features ask for reminders. The game sends no notifications, so asking has no effect.</summary>
public sealed class NotifAndDailyRewardHelper : Component
{
    private static readonly LaunchLocal<NotifAndDailyRewardHelper?> Live = new();

    public NotificationHelper? notificationHelper;

    public static NotifAndDailyRewardHelper? instance => Live.Value.OrNull();

    public IEnumerator<Wait> DODailyReward()
    {
        yield break;
    }

    public void ResetAllNotifications() { }

    public void ScheduleNotif(int hours, int minutes, int seconds, string title, string text, string subtitle) { }

    public void ScheduleNotifWheelOfFortune(int hours, int minutes, int seconds) { }

    protected override void OnCreated() => Live.Value = this;
}
