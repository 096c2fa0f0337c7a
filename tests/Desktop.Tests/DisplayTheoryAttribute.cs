namespace Desktop.Tests;

/// <summary>A theory that needs an X display; skipped with the reason when none can be had.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (Display.WhyNone is string why) Skip = $"Needs a window: {why}.";
    }
}
