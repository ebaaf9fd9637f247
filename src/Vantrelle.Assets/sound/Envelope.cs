namespace Vantrelle.Assets.Sound;

/// <summary>
/// Attack, then an exponential fall towards the sustain level while the note is held, then a
/// linear release. Times in seconds; a Decay of 0 means the level holds at 1.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public static readonly Envelope Click = new(0.002f, 0.025f, 0f, 0.01f);
    public static readonly Envelope Ping = new(0.004f, 0.18f, 0f, 0.05f);
    public static readonly Envelope Bell = new(0.003f, 0.5f, 0f, 0.2f);
    public static readonly Envelope Soft = new(0.02f, 0.35f, 0.45f, 0.25f);
    public static readonly Envelope Swell = new(0.6f, 0f, 1f, 0.9f);

    public float Level(float t, float held)
    {
        if (t < 0)
        {
            return 0;
        }

        var shaped = Held(MathF.Min(t, held));
        if (t <= held)
        {
            return shaped;
        }

        var r = (t - held) / MathF.Max(Release, 1e-4f);
        return r >= 1 ? 0 : shaped * (1 - r);
    }

    private float Held(float t)
    {
        if (t < Attack)
        {
            // A half-sine rise has no corner, so even quick attacks do not click.
            return 0.5f - (0.5f * MathF.Cos(MathF.PI * t / Attack));
        }

        return Decay <= 0 ? 1f : Sustain + ((1 - Sustain) * MathF.Exp(-(t - Attack) / Decay));
    }
}
