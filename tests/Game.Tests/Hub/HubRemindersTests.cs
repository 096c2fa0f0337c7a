/*
 * Checks the reminders: how many are scheduled, when they fire, what they say, and how the service
 * copes with a damaged file. The main test starts the game twice over one data folder and then
 * reads the schedule with a new LocalNotificationService, so it judges what was saved to disk.
 * Hours and Texts hold the expected values, and the text test draws reminders until each text has
 * turned up.
 */
using Engine;

namespace Game.Tests.Hub;

public class HubRemindersTests
{
    /// <summary>
    /// Hours from the start of the game, in the order the schedule must list them, since the
    /// sequences are compared item by item.
    /// </summary>
    static readonly int[] Hours = { 23, 48, 72, 96, 120, 144, 168, 336, 672 };

    /// <summary>
    /// Compared character by character, so the joiners inside the emoji and the blank at the end of
    /// the third text matter.
    /// </summary>
    static readonly (string Title, string Text)[] Texts =
    {
        ("\U0001F3C3\u200D\u2642\uFE0F Continue Tumbo's adventure", "\U0001F469 Tumbo's family is waiting for you"),
        ("\U0001F476 Dad, Mom, help me!", "\U0001F198 Save your daughter from the demon (devil)"),
        ("\U0001F40A Graooooo!!!", "\U0001F3C3\u200D\u2642\uFE0F Run! Don't let it catch you (running) "),
    };

    [Fact]
    public void Two_starts_leave_nine_reminders_counted_from_the_second_start()
    {
        string dir;
        DateTime secondStart;
        // The second start needs this folder, so it must outlive the rig; the test deletes it
        // itself at the end.
        using (var first = GameRig.Hub("Splash").KeepingFolder())
        {
            first.Run(0.5);
            dir = first.Dir;
            Assert.Equal(9, LocalNotificationService.Instance.Scheduled.Count);
        }
        using (var second = GameRig.Hub("Splash", dataFolder: dir).KeepingFolder())
        {
            // None of the first nine reminders is due yet, so a second start that failed to
            // replace them would leave 18.
            second.Clock.Now = new DateTime(2026, 6, 1, 20, 0, 0);        // eleven hours later, before the first reminder
            secondStart = second.Clock.Now;
            second.Run(1.0 / 60);
            // Fire times are compared exactly, so the expected start has to include the one frame
            // that has just run.
            secondStart = secondStart.AddSeconds(1.0 / 60);
        }
        var service = new LocalNotificationService(Path.Combine(dir, LocalNotificationService.FileName));
        try
        {
            Assert.Equal(9, service.Scheduled.Count);
            Assert.Equal(Hours.Select(h => secondStart.AddHours(h)), service.Scheduled.Select(n => n.FireTime));
            Assert.All(service.Scheduled, n =>
            {
                Assert.Equal("channel_id", n.ChannelId);
                // Which text a reminder gets is left open, but title and text must come from the
                // same pair.
                Assert.Contains((n.Title, n.Text), Texts);
            });
            var channel = Assert.Single(service.Channels);
            Assert.Equal(new NotificationChannel { Id = "channel_id", Name = "Notifications Channel", Description = "Reminder notifications", Importance = 3 }, channel);
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void The_running_figure_is_four_code_points_and_the_third_text_ends_in_a_blank()
    {
        using var rig = GameRig.Hub();
        var service = new LocalNotificationService(null);
        // InitNotification schedules through the static Instance, so it has to point at this
        // service before the loop.
        LocalNotificationService.Instance = service;
        try
        {
            var seen = new HashSet<(string, string)>();
            var reminders = GameObject.Create("Reminders").AddComponent<MoblieNotification>();
            // The text varies from call to call, so the loop draws until all three have been seen,
            // with 60 tries as the limit.
            for (int i = 0; i < 60 && seen.Count < 3; i++)
            {
                reminders.InitNotification(1);
                var n = service.Scheduled[^1];
                seen.Add((n.Title, n.Text));
            }
            Assert.Equal(Texts.ToHashSet(), seen);
        }
        finally { LocalNotificationService.Instance = null; }
        string figure = Texts[0].Title.Split(' ')[0];
        // Counted in runes, because the first code point takes two chars in a string.
        Assert.Equal(new[] { 0x1F3C3, 0x200D, 0x2642, 0xFE0F }, figure.EnumerateRunes().Select(r => r.Value));
        Assert.EndsWith("(running) ", Texts[2].Text);
    }

    [Fact]
    public void A_damaged_schedule_is_set_aside_and_the_service_starts_empty()
    {
        string dir = Path.Combine(Path.GetTempPath(), "tw-notes-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        string path = Path.Combine(dir, LocalNotificationService.FileName);
        File.WriteAllText(path, "{ not json");
        try
        {
            var service = new LocalNotificationService(path);
            Assert.Empty(service.Scheduled);
            Assert.True(File.Exists(path + ".bad"));
            service.RegisterChannel(MoblieNotification.Channel);
            // A second service on the same path finds the channel, so saving works again after the
            // damaged file was moved away.
            Assert.Single(new LocalNotificationService(path).Channels);
        }
        finally { Directory.Delete(dir, true); }
    }
}
