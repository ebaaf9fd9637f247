using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>Shapes of the groom's clothes, measured on his body.</summary>
internal static class GroomTailor
{
    public static SKPath EasedTorso(float ease)
    {
        using var torso = GroomShape.TorsoAndLegs();
        using var band = Trim.Band(torso, ease * 2);
        return Union(torso, band);
    }

    /// <summary>Both sleeves, set in at the shoulder as his own arm is: no round cap stands above the shoulder like a pad.</summary>
    public static SKPath Sleeves(float to, float ease)
    {
        using var one = GroomShape.ShoulderAndArm(to, ease, endFlare: 1);
        return Both(one);
    }

    /// <summary>The torso cut between two heights, plus a straight skirt below the hips for long garments.</summary>
    public static SKPath Body(float ease, float top, float hem, float flare = 0)
    {
        using var torso = EasedTorso(ease);
        using var band = GownCut.Between(_ => top, _ => MathF.Min(hem, 0));
        var body = Intersect(torso, band);
        if (hem > -20)
        {
            using var skirt = Profile(y => Lerp(86, 90 + flare, MathF.Max(0, y + 40) / MathF.Max(1, hem + 40)) + ease, -60, hem,
                hem: x => hem + (4 * (1 - ((x / 100) * (x / 100)))));
            using var joined = Union(body, skirt);
            body.Dispose();
            return new SKPath(joined);
        }

        return body;
    }

    public static void Cloth(SKCanvas c, SKPath p, SKColor col, Pattern pattern, SKColor? ink, float x0 = -120, float x1 = 120, float patternScale = 0.9f)
    {
        Shade.Cylinder(c, p, col, x0, x1, 0.28f, 0.3f);
        Patterns.Overlay(c, p, pattern, ink ?? Ink.Dark(col, 0.2f), 0.6f, patternScale);
        Shade.InnerShadow(c, p, Ink.Alpha(Ink.Dark(col, 0.5f), 0.5f), 9, 3.5f);
    }
}
