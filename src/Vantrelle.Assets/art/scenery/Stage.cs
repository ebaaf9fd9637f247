using SkiaSharp;
using Vantrelle.Assets.Art.Core;

namespace Vantrelle.Assets.Art.Scenery;

/// <summary>
/// The canvas of one background with its measures. The bride or groom stands in the middle,
/// so scenery keeps the central band calm and puts its detail in the side thirds.
/// </summary>
public sealed class Stage(SKCanvas canvas, int seed)
{
    public const float W = 1920;
    public const float H = 1080;
    public const float Mid = W / 2;

    /// <summary>Eye level: the camera looks at the bride's waist, so the floor's horizon sits there.</summary>
    public const float Horizon = 530;

    /// <summary>Where the bride's soles meet the floor.</summary>
    public const float Feet = 945;

    /// <summary>One metre upright at the bride's own depth: she stands some 1.7 m in about 830 units.</summary>
    public const float MetreAtFeet = 490;

    public SKCanvas Canvas { get; } = canvas;

    public Seeded Random { get; } = new(seed);

    /// <summary>An x in one of the two side bands, away from the figure.</summary>
    public float SideX(float inner = 560, float margin = 20) =>
        Random.Next() < 0.5f ? Random.Range(margin, inner) : Random.Range(W - inner, W - margin);

    /// <summary>
    /// One metre upright for a thing standing on the floor at floorY: full size beside the bride, shrinking
    /// to nothing at the horizon.
    /// </summary>
    public static float Metre(float floorY) => MetreAtFeet * MathF.Max(0, floorY - Horizon) / (Feet - Horizon);

    /// <summary>True when x is inside the calm middle band.</summary>
    public static bool InMiddle(float x, float half = 380) => MathF.Abs(x - Mid) < half;
}
