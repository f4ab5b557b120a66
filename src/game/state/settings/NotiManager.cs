namespace Zephrana.Game;

/// <summary>Schedules the reminders that invite the player back one, two and three days from now.</summary>
public sealed class NotiManager : Component
{
    const int Days = 3;

    public static NotiManager? instance => Statics.Instance<NotiManager>();

    public static string titel_Noti => "Zephrana";
    public static string text_Noti =>
        Languegs.languge == Languegs.Languge.Arabic ? "جاهز للحماس , هجولها" : "Ready to Drifting !";

    protected override void OnCreated() => Statics.Register(this);

    // Static, because the settings call them long after the sign-in scene is gone.
    public static void PushNoti()
    {
        CanselNoti();
        var notifications = Services.Current.Notifications;
        for (var day = 1; day <= Days; day++)
        {
            var number = day == 1 ? "" : day.ToString();
            var channel = new ReminderChannel(
                "noti" + number,
                "remindme" + number,
                "Remind me to play todat",
                HighImportance: true
            );
            notifications.Register(channel);
            notifications.Send(new(channel.Id, titel_Noti, text_Noti, "smallicon", "icon", DateTime.Now.AddDays(day)));
        }
    }

    public static void CanselNoti() => Services.Current.Notifications.CancelAll();
}
