namespace Desktop.Tests;

/// <summary>A fact that needs an X display; skipped with the reason when none can be had.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (Display.WhyNone is string why) Skip = $"Needs a window: {why}.";
    }
}
