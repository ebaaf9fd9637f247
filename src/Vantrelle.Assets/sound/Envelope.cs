namespace Vantrelle.Assets.Sound;

/// <summary>
/// Attack, then an exponential fall towards the sustain level while the note is held, then a
/// release that dies away exponentially, as a struck or plucked string does (about 60 dB over its
/// time), tapered to true silence at its end. Times in seconds; a Decay of 0 means the level holds at 1.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public static readonly Envelope Click = new(0.002f, 0.025f, 0f, 0.01f);
    public static readonly Envelope Ping = new(0.004f, 0.18f, 0f, 0.12f);
    public static readonly Envelope Bell = new(0.003f, 0.5f, 0f, 0.7f);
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
        return r >= 1 ? 0 : shaped * MathF.Exp(-6.9f * r) * (1 - r);
    }

    /// <summary>Walks <see cref="Level"/> sample by sample with running products instead of an exponential per sample.</summary>
    public Cursor Start(float held) => new(this, held);

    private float Held(float t)
    {
        if (t < Attack)
        {
            // A half-sine rise has no corner, so even quick attacks do not click.
            return 0.5f - (0.5f * MathF.Cos(MathF.PI * t / Attack));
        }

        return Decay <= 0 ? 1f : Sustain + ((1 - Sustain) * MathF.Exp(-(t - Attack) / Decay));
    }

    /// <summary>The envelope of one note at successive samples.</summary>
    public struct Cursor
    {
        private readonly Envelope env;
        private readonly int heldSamples;
        private readonly int attackSamples;
        private readonly float atRelease;
        private readonly float decayStep;
        private readonly float releaseStep;
        private readonly float releaseSlope;
        private int index;
        private float decay;
        private float release;

        internal Cursor(Envelope env, float held)
        {
            this.env = env;
            heldSamples = (int)MathF.Floor(held * Track.Rate);
            attackSamples = (int)MathF.Ceiling(env.Attack * Track.Rate);
            atRelease = env.Held(held);
            decayStep = env.Decay <= 0 ? 1 : MathF.Exp(-1f / (env.Decay * Track.Rate));
            releaseStep = MathF.Exp(-6.9f / (MathF.Max(env.Release, 1e-4f) * Track.Rate));
            releaseSlope = 1f / (MathF.Max(env.Release, 1e-4f) * Track.Rate);
            index = 0;
            decay = float.NaN;
            release = 1;
        }

        public float Next()
        {
            var k = index++;
            var t = k / (float)Track.Rate;
            if (k <= heldSamples)
            {
                if (k < attackSamples)
                {
                    return env.Held(t);
                }

                if (env.Decay <= 0)
                {
                    return 1f;
                }

                decay = float.IsNaN(decay) ? MathF.Exp(-(t - env.Attack) / env.Decay) : decay * decayStep;
                return env.Sustain + ((1 - env.Sustain) * decay);
            }

            var r = (k - heldSamples) * releaseSlope;
            release *= releaseStep;
            return r >= 1 ? 0 : atRelease * release * (1 - r);
        }
    }
}
