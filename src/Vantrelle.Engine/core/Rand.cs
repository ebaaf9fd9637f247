namespace Vantrelle.Engine;

/// <summary>
/// The game's one seedable random source. Integer ranges exclude the upper bound; float ranges include
/// both ends. A rule "draw from a to b, both ends" is written Range(a, b + 1).
/// </summary>
public sealed class Rand
{
    private System.Random source;

    public Rand(int? seed = null) => source = seed is { } s ? new System.Random(s) : new System.Random();

    /// <summary>Draws from a given source (a test can hand it one that gives extreme draws).</summary>
    public Rand(System.Random source) => this.source = source;

    public void Seed(int seed) => source = new System.Random(seed);

    /// <summary>a inclusive, b exclusive; a when the range is empty.</summary>
    public int Range(int a, int b) => b <= a ? a : source.Next(a, b);

    /// <summary>Both ends included.</summary>
    public float Range(float a, float b)
    {
        // u runs over 0..1 with both ends reachable; the blend lands exactly on a at 0 and on b at 1.
        var u = source.Next(0, int.MaxValue) / (double)(int.MaxValue - 1);
        return (float)((1 - u) * a + u * b);
    }

    public float Value => Range(0f, 1f);
}
