/*
 * Turns click text into a value that WindowHost.Update matches against its own frame counter,
 * which is 1 in the first update.
 */
using System.Globalization;
using System.Numerics;

namespace Desktop.Hosting;

/// <summary>A click at a point of the 1080 x 1920 reference, delivered before the given frame is stepped.</summary>
public readonly record struct ScriptedClick(Vector2 Position, int Frame)
{
    /// <summary>Parses "X,Y@FRAME".</summary>
    public static ScriptedClick Parse(string text)
    {
        // Null becomes empty text, which fails the length checks and ends in the FormatException.
        // "540,960.5@3" splits into "540,960.5" and "3", then into X and Y; the invariant culture
        // keeps the dot as decimal sign.
        var at = (text ?? "").Split('@');
        var xy = at[0].Split(',');
        if (at.Length == 2 && xy.Length == 2
            && float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
            && float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float y)
            && int.TryParse(at[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int frame)
            && float.IsFinite(x) && float.IsFinite(y) && frame >= 1)
            return new ScriptedClick(new Vector2(x, y), frame);
        throw new FormatException($"--click '{text}': expected X,Y@FRAME (reference pixels, frame from 1).");
    }
}
