namespace Vantrelle.Desktop.Audio;

/// <summary>
/// One clip playing: read into the mix with its volume and its fades worked in sample by sample
/// (volume changes glide instead of stepping once a frame: a step is a click). A loop reads round and
/// round, and a crossover to its variant reads both takes at the same place; a one-off ends at its
/// last sample.
/// </summary>
public sealed class Voice
{
    /// <summary>How long a plain volume change takes to glide to its new level.</summary>
    public const float GlideSeconds = 0.03f;

    private readonly short[] samples;
    private readonly short[]? variant;
    private readonly short[]? drums;
    private readonly int rate;
    private float gain;
    private float gainTarget;
    private float gainStep;
    private float mix;
    private float mixTarget;
    private float mixStep;

    public Voice(short[] samples, short[]? variant, int rate, bool loop = true, int startAt = 0, short[]? drums = null)
    {
        this.samples = samples.Length > 0 ? samples : new short[1];
        this.variant = variant?.Length == this.samples.Length ? variant : null;
        // Drums may be a cycle of the loop, read round in step with it.
        this.drums = drums is { Length: > 0 } d && d.Length <= this.samples.Length ? d : null;
        this.rate = rate;
        Loop = loop;
        Position = loop ? ((startAt % this.samples.Length) + this.samples.Length) % this.samples.Length : 0;
    }

    public bool Loop { get; }

    /// <summary>The next sample to be read.</summary>
    public int Position { get; private set; }

    public int Length => samples.Length;

    /// <summary>True once a fade-out has reached silence, or a one-off its end: nothing more will sound.</summary>
    public bool Done { get; private set; }

    /// <summary>True once stopped: it is fading out.</summary>
    public bool Ending { get; private set; }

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

    /// <summary>
    /// Adds the voice to the mix (in sample units: full scale is 32768), scaled along the chunk from
    /// <paramref name="scaleFrom"/> to <paramref name="scaleTo"/> (the music's ducking), with all but its
    /// drums at a share going from <paramref name="bandFrom"/> to <paramref name="bandTo"/>.
    /// </summary>
    public void MixInto(Span<float> chunk, float scaleFrom = 1f, float scaleTo = 1f, float bandFrom = 1f, float bandTo = 1f)
    {
        var last = Math.Max(1, chunk.Length - 1);
        var scaleStep = (scaleTo - scaleFrom) / last;
        var bandStep = (bandTo - bandFrom) / last;
        for (var i = 0; i < chunk.Length && !Done; i++)
        {
            gain = Approach(gain, gainTarget, gainStep);
            mix = Approach(mix, mixTarget, mixStep);
            float value = samples[Position];
            if (variant != null && mix > 0)
            {
                value += mix * (variant[Position] - value);
            }

            if (drums != null)
            {
                var kit = drums[Position % drums.Length];
                value = kit + ((bandFrom + (i * bandStep)) * (value - kit));
            }

            chunk[i] += value * gain * (scaleFrom + (i * scaleStep));
            Position++;
            if (Position == samples.Length)
            {
                Position = 0;
                Done = !Loop;
            }

            Done |= Ending && gain <= 0;
        }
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
