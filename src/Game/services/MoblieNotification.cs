using Engine;

namespace Game;

/// <summary>
/// Reminders to come back: each start replaces every pending reminder with nine new ones, from a day to
/// four weeks ahead, so a player who keeps playing never sees the later ones.
/// </summary>
public class MoblieNotification : Component
{
    public const string ChannelId = "channel_id";

    static readonly float[] Hours = { 23, 48, 72, 96, 120, 144, 168, 336, 672 };

    // The running figure is one glyph made of four code points (runner, joiner, male sign, emoji style).
    const string Runner = "\U0001F3C3\u200D\u2642\uFE0F";

    static readonly (string Title, string Text)[] Texts =
    {
        (Runner + " Continue Tumbo's adventure", "\U0001F469 Tumbo's family is waiting for you"),
        ("\U0001F476 Dad, Mom, help me!", "\U0001F198 Save your daughter from the demon (devil)"),
        ("\U0001F40A Graooooo!!!", Runner + " Run! Don't let it catch you (running) "),
    };

    public static readonly NotificationChannel Channel = new()
    {
        Id = ChannelId,
        Name = "Notifications Channel",
        Description = "Reminder notifications",
        Importance = 3,
    };

    protected override void Start()
    {
        var service = LocalNotificationService.Instance;
        service.CancelAll();
        service.RegisterChannel(Channel);
        foreach (var h in Hours) InitNotification(h);
    }

    public void InitNotification(float time)
    {
        var (title, text) = Texts[Rand.Range(1, 4) - 1];
        LocalNotificationService.Instance.SendNotification(new ScheduledNotification
        {
            Title = title,
            Text = text,
            FireTime = Time.Now.AddHours(time),
        }, ChannelId);
    }
}
