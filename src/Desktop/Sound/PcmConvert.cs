namespace Desktop.Sound;

/// <summary>Float samples in [-1, 1] to the little-endian 16-bit PCM the sound device takes.</summary>
internal static class PcmConvert
{
    public static void ToPcm16(ReadOnlySpan<float> samples, Span<byte> into)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            float s = samples[i];
            int v = float.IsNaN(s) ? 0 : (int)MathF.Round(Math.Clamp(s, -1f, 1f) * 32767f);
            into[2 * i] = (byte)v;
            into[2 * i + 1] = (byte)(v >> 8);
        }
    }
}
