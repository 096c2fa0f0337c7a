namespace Game;

/// <summary>A channel reminders are sent on; the settings the game does not name keep their zero values.</summary>
[Serializable]
public sealed record NotificationChannel
{
    public string Id { get; init; }
    public string Name { get; init; }
    public string Description { get; init; }
    /// <summary>3 is the service's default importance.</summary>
    public int Importance { get; init; } = 3;
    public bool CanBypassDnd { get; init; }
    public bool CanShowBadge { get; init; }
    public bool EnableLights { get; init; }
    public bool EnableVibration { get; init; }
    public int LockScreenVisibility { get; init; }
}
