namespace Vantrelle.Desktop.Audio;

/// <summary>
/// Reads a loop round and round into chunks for the device, with its volume and its fades worked in
/// sample by sample: volume changes glide instead of stepping once a frame (a step is a click), and a
/// crossover to the loop's variant reads both takes at the same place.
/// </summary>
public sealed class LoopMixer
{
    /// <summary>How long a plain volume change takes to glide to its new level.</summary>
    public const float GlideSeconds = 0.03f;

    private readonly short[] samples;
    private readonly short[]? variant;
    private readonly int rate;
    private int cursor;
    private float gain;
    private float gainTarget;
    private float gainStep;
    private float mix;
    private float mixTarget;
    private float mixStep;

    public LoopMixer(short[] samples, short[]? variant, int rate)
    {
        this.samples = samples.Length > 0 ? samples : new short[1];
        this.variant = variant?.Length == this.samples.Length ? variant : null;
        this.rate = rate;
    }

    /// <summary>True once a fade-out has reached silence: nothing more will sound.</summary>
    public bool FadedOut { get; private set; }

    private bool Ending { get; set; }

    /// <summary>Starts at silence and rises to the volume over the given seconds (at once when 0).</summary>
    public void Start(float volume, float fadeIn)
    {
        gain = fadeIn > 0 ? 0 : volume;
        GlideTo(volume, fadeIn);
    }

    public void SetVolume(float volume)
    {
        if (!Ending)
        {
            GlideTo(volume, GlideSeconds);
        }
    }

    public void FadeOut(float seconds)
    {
        Ending = true;
        GlideTo(0, seconds);
    }

    public void SetVariant(bool on, float crossfade)
    {
        mixTarget = on && variant != null ? 1 : 0;
        mixStep = Step(mixTarget - mix, crossfade);
    }

    public void Fill(Span<short> chunk)
    {
        for (var i = 0; i < chunk.Length; i++)
        {
            gain = Approach(gain, gainTarget, gainStep);
            mix = Approach(mix, mixTarget, mixStep);
            float value = samples[cursor];
            if (variant != null && mix > 0)
            {
                value += mix * (variant[cursor] - value);
            }

            chunk[i] = (short)Math.Clamp(MathF.Round(value * gain), short.MinValue, short.MaxValue);
            cursor = cursor + 1 == samples.Length ? 0 : cursor + 1;
        }

        FadedOut = Ending && gain <= 0;
    }

    private static float Approach(float value, float target, float step) =>
        value < target ? MathF.Min(target, value + step) : MathF.Max(target, value - step);

    private void GlideTo(float volume, float seconds)
    {
        gainTarget = volume;
        gainStep = Step(gainTarget - gain, seconds);
    }

    private float Step(float distance, float seconds) =>
        seconds > 0 ? MathF.Abs(distance) / (seconds * rate) : float.MaxValue;
}
