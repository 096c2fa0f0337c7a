namespace Game;

/// <summary>
/// The map progress step of the home hub that the level scene takes after a win, kept in the preferences
/// store alone so it works while the hub is not loaded (also when it was never loaded in this run).
/// </summary>
public static class HubProgress
{
    /// <summary>The map's unlock count before any level was won.</summary>
    public const int MapUnlockAtStart = 1;

    /// <summary>
    /// Unlocks the next level of the map when the given level equals the map's unlock count: through the last
    /// map the hub built (it outlives its scene), or from the store when no map was built in this run.
    /// </summary>
    public static void StartMapLevel(int level)
    {
        if (SelectLevel.ins is { } map) { map.startLevel(level); return; }
        if (level != Keys.MapUnlock.Get(MapUnlockAtStart)) return;
        Keys.MapUnlock.Set(level + 1);
    }
}
