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

    /// <summary>The last level the level scene has a template for: the map shows one cell per main level.</summary>
    public static int LastLevel => Math.Max(0, (SelectLevel.ins ? SelectLevel.ins.totalLevels : 1) - 1);
}
