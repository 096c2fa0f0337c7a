namespace Engine;

/// <summary>
/// Measures text as the host's font will paint it, so labels wrap and links are hit where the player sees
/// them. The desktop host supplies one from its font; headless runs use <see cref="FixedWidthTextMeasurer"/>.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>Width in reference pixels of a run of text on one line.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize);

    /// <summary>Distance between the tops of two lines.</summary>
    float LineHeight(float fontSize);
}
