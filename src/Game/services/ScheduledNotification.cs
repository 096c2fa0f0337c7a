namespace Game;

/// <summary>One reminder waiting in the notification service: what it says, when it fires and on which channel.</summary>
[Serializable]
public sealed record ScheduledNotification
{
    public string Title { get; init; }
    public string Text { get; init; }
    public DateTime FireTime { get; init; }
    public string ChannelId { get; init; }
}
