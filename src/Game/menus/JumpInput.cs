using System.Globalization;

namespace Game;

/// <summary>Reads what a developer typed into a jump panel: whole decimal numbers only, clamped to a range.</summary>
internal static class JumpInput
{
    public const int LastWave = 3;

    public static bool TryRead(string text, int min, int max, out int value)
    {
        value = 0;
        if (!int.TryParse(text?.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int typed)) return false;
        value = Math.Clamp(typed, min, max);
        return true;
    }

    /// <summary>
    /// The last index of the level scene's main table: the ten levels of the main road (0 to 9, the ones the map
    /// shows), the end-game position at 10, and the two levels past it that only these panels reach.
    /// </summary>
    public const int LastLevel = 12;
}
