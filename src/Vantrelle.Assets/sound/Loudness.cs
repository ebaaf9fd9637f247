namespace Vantrelle.Assets.Sound;

/// <summary>
/// Brings every clip to one loudness: the loudest 50 ms stretch of each clip is scaled to the
/// same RMS, so a click and a jingle sound equally present, while peaks stay clear of clipping.
/// </summary>
public static class Loudness
{
    public const float TargetRms = 0.16f;
    public const float MaxPeak = 0.89f;

    public static short[] ToPcm(float[] buffer)
    {
        var loudest = LoudestWindowRms(buffer);
        var peak = 0f;
        foreach (var v in buffer)
        {
            peak = MathF.Max(peak, MathF.Abs(v));
        }

        var gain = loudest > 0 ? TargetRms / loudest : 0f;
        if (peak * gain > MaxPeak)
        {
            gain = MaxPeak / peak;
        }

        var pcm = new short[buffer.Length];
        for (var i = 0; i < buffer.Length; i++)
        {
            pcm[i] = (short)MathF.Round(Math.Clamp(buffer[i] * gain, -1f, 1f) * 32767f);
        }

        return pcm;
    }

    public static float LoudestWindowRms(ReadOnlySpan<float> buffer)
    {
        var window = Math.Min(buffer.Length, Track.Rate / 20);
        if (window == 0)
        {
            return 0;
        }

        double sum = 0;
        for (var i = 0; i < window; i++)
        {
            sum += buffer[i] * buffer[i];
        }

        var best = sum;
        for (var i = window; i < buffer.Length; i++)
        {
            sum += (buffer[i] * buffer[i]) - (buffer[i - window] * buffer[i - window]);
            best = Math.Max(best, sum);
        }

        return (float)Math.Sqrt(Math.Max(0, best) / window);
    }
}
