using SunnyPlatter.Host.Services;

namespace SunnyPlatter.Game.Services.Notifications;

/// <summary>
/// Reminds a player who has left the game to come back: six reminders are scheduled whenever the game goes to the
/// background, and all of them are taken back when it returns.
/// </summary>
public sealed class LocalNotification : BehaviourSingleton<LocalNotification>
{
    public const string Channel = "SUNNYPLATTER_NOTIFICATION";
    private const int DefaultImportance = 3;

    // Tomorrow at 11:00:30 comes first; then the reminders alternate six and eighteen hours apart.
    private static readonly TimeSpan FirstReminder = new(1, 11, 0, 30);
    private static readonly TimeSpan ShortGap = TimeSpan.FromHours(6);
    private static readonly TimeSpan LongGap = TimeSpan.FromHours(18);
    private static readonly int[] ReminderOrder = [0, 1, 2, 0, 1, 2];

    public readonly List<string> titleStrList = [];
    public readonly List<string> textStrList = [];

    protected override bool IsDontdestroy => true;

    /// <summary>Schedules the six reminders, reminder k taking element k of the two lists.</summary>
    public static void SetNotification(IReadOnlyList<string> titles, IReadOnlyList<string> texts)
    {
        var time = Engine.Current.Clock.LocalNow.Date + FirstReminder;
        for (var i = 0; i < ReminderOrder.Length; i++)
        {
            if (i > 0)
                time += i % 2 == 1 ? ShortGap : LongGap;
            var k = ReminderOrder[i];
            AddNotification(i, titles[k], texts[k], time);
        }
    }

    /// <summary>Sends one reminder on the game's channel; the id is for the caller's own counting.</summary>
    public static void AddNotification(int id, string title, string text, DateTime fireTime) =>
        Engine.Current.Services.Notifications.Send(Channel, new Reminder(title, text, fireTime));

    public static void CancelAllLocalNotifications() => Engine.Current.Services.Notifications.CancelAll();

    protected override void OnInitialized() { }

    protected override void OnEnable()
    {
        Engine.Services.Notifications.RegisterChannel(Channel, Channel, DefaultImportance, "Generic notifications");
        string Text(string key) => Localizer.I.GetString("system", key);
        titleStrList.AddRange([Text("noti-1-1"), "\U0001F4A2" + Text("noti-2-1"), "\U0001F631" + Text("noti-3-1")]);
        textStrList.AddRange(["\U0001F911" + Text("noti-1-2"), "\U0001F64F" + Text("noti-2-2") + "\U0001F64F", Text("noti-3-2")]);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SetNotification(titleStrList, textStrList);
        else
            CancelAllLocalNotifications();
    }
}
