/*
 * Parse turns the text into a key and a boxed int, float or string, and ApplyTo picks the store's
 * setter from that runtime type.
 */
using System.Globalization;
using Engine;

namespace Desktop.Hosting;

/// <summary>A preference key set before the first scene loads: KEY=INT, KEY=f:FLOAT or KEY=s:TEXT.</summary>
public sealed record PreferencePreset(string Key, object Value)
{
    public static PreferencePreset Parse(string text)
    {
        // Only the first '=' splits, so "name=s:a=b" gives the text "a=b". Null text, a missing
        // '=' and an empty key all fail the next test.
        int eq = text?.IndexOf('=') ?? -1;
        if (eq <= 0) throw new FormatException($"--pref '{text}': expected KEY=INT, KEY=f:FLOAT or KEY=s:TEXT.");
        string key = text[..eq], value = text[(eq + 1)..];
        if (value.StartsWith("s:", StringComparison.Ordinal)) return new(key, value[2..]);
        if (value.StartsWith("f:", StringComparison.Ordinal))
        {
            // TryParse accepts NaN and infinity, so the finite check turns them away.
            if (float.TryParse(value[2..], NumberStyles.Float, CultureInfo.InvariantCulture, out float f) && float.IsFinite(f))
                return new(key, f);
            throw new FormatException($"--pref '{text}': '{value[2..]}' is not a number.");
        }
        if (int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i)) return new(key, i);
        throw new FormatException($"--pref '{text}': '{value}' is not an integer (use f: for a float, s: for text).");
    }

    public void ApplyTo(PreferencesStore store)
    {
        switch (Value)
        {
            case int i: store.SetInt(Key, i); break;
            case float f: store.SetFloat(Key, f); break;
            // The cast relies on Parse producing nothing but int, float and string.
            default: store.SetString(Key, (string)Value); break;
        }
    }
}
