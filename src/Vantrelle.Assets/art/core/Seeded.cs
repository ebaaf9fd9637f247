namespace Vantrelle.Assets.Art.Core;

/// <summary>
/// A tiny deterministic random source for scattering petals and stars: the same seed gives the
/// same picture on every machine and runtime, which the disk cache relies on.
/// </summary>
public sealed class Seeded
{
    private ulong state;

    public Seeded(int seed)
    {
        state = 0x9E3779B97F4A7C15UL ^ (ulong)(uint)seed;
        Next();
    }

    /// <summary>A float in [0, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 7;
        state ^= state << 17;
        return (state >> 40) / (float)(1UL << 24);
    }

    public float Range(float min, float max) => min + ((max - min) * Next());

    public int Pick(int count) => Math.Min(count - 1, (int)(Next() * count));
}
