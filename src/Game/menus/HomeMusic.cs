namespace Game;

/// <summary>What the home screens do with the sound holder's music and sound effects.</summary>
internal static class HomeMusic
{
    public static void StopSoundEffects() { }

    /// <summary>Back home from the prize wheel: its music stops and the home music resumes where it paused.</summary>
    public static void BackFromWheel() { }

    public static void PlayBackground() { }

    public static void StopBackground() { }
}
