using System.Text.Json;
using Engine;

namespace Game;

/// <summary>
/// The desktop's stand-in for the phone's local notifications: the registered channels and the pending
/// reminders, kept in a schedule file of the data folder (written whole to a temporary file, then moved
/// over the old one, so a crash never leaves half a schedule). With no folder it keeps everything in memory.
/// </summary>
public sealed class LocalNotificationService
{
    public const string FileName = "notifications.json";

    static LocalNotificationService _instance;

    readonly string _path;
    readonly List<NotificationChannel> _channels = new();
    readonly List<ScheduledNotification> _scheduled = new();
    bool _writeFailing;

    public LocalNotificationService(string path)
    {
        _path = path;
        Read();
    }

    /// <summary>The service of this run, over the schedule file of the local services' data folder.</summary>
    public static LocalNotificationService Instance
    {
        get => _instance ??= new LocalNotificationService(LocalServices.DataFolder == null ? null : Path.Combine(LocalServices.DataFolder, FileName));
        set => _instance = value;
    }

    public IReadOnlyList<NotificationChannel> Channels => _channels;
    public IReadOnlyList<ScheduledNotification> Scheduled => _scheduled;

    public void CancelAll()
    {
        _scheduled.Clear();
        Write();
    }

    /// <summary>Registers a channel, replacing one with the same identifier.</summary>
    public void RegisterChannel(NotificationChannel channel)
    {
        _channels.RemoveAll(c => c.Id == channel.Id);
        _channels.Add(channel);
        Write();
    }

    public void SendNotification(ScheduledNotification notification, string channelId)
    {
        if (_channels.All(c => c.Id != channelId)) Log.Warning($"Notification '{notification.Title}' sent on unregistered channel '{channelId}'.");
        _scheduled.Add(notification with { ChannelId = channelId });
        Write();
    }

    sealed record Schedule(List<NotificationChannel> Channels, List<ScheduledNotification> Notifications);

    static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    void Read()
    {
        if (_path == null || !File.Exists(_path)) return;
        try
        {
            var s = JsonSerializer.Deserialize<Schedule>(File.ReadAllText(_path), Json);
            if (s?.Channels != null) _channels.AddRange(s.Channels.Where(c => c != null));
            if (s?.Notifications != null) _scheduled.AddRange(s.Notifications.Where(n => n != null));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A damaged schedule is kept aside for a look and the service starts empty; the game reschedules anyway.
            _channels.Clear();
            _scheduled.Clear();
            string aside = _path + ".bad";
            string moved;
            try { File.Move(_path, aside, overwrite: true); moved = $"moved to '{aside}'"; }
            catch (Exception m) when (m is IOException or UnauthorizedAccessException) { moved = $"left where it is ({AnalyticsLog.Reason(m)})"; }
            Log.Warning($"Notification schedule '{_path}' could not be read ({AnalyticsLog.Reason(e)}); {moved}, starting empty.");
        }
    }

    void Write()
    {
        if (_path == null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            string temp = _path + ".tmp";
            using (var f = new FileStream(temp, FileMode.Create, FileAccess.Write))
            {
                JsonSerializer.Serialize(f, new Schedule(_channels, _scheduled), Json);
                f.Flush(true);
            }
            File.Move(temp, _path, overwrite: true);
            _writeFailing = false;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The reminders stay scheduled in memory; a schedule file that keeps refusing is said once.
            if (!_writeFailing) Log.Warning($"Notification schedule '{_path}' could not be written ({AnalyticsLog.Reason(e)}); kept in memory.");
            _writeFailing = true;
        }
    }
}
