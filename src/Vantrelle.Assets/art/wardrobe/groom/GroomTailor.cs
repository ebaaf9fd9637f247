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
        // The cut stops at 0 even for a longer hem, so the skirt alone shapes the cloth below it.
        using var band = GownCut.Between(_ => top, _ => MathF.Min(hem, 0));
        var body = Intersect(torso, band);
        if (hem > -20)
        {
            // The width stays 86 down to y = -40, then grows evenly to 90 + flare at the hem, plus
            // ease; the hem curve adds 4 at x = 0 and nothing at x = ±100.
            using var skirt = Profile(y => Lerp(86, 90 + flare, MathF.Max(0, y + 40) / MathF.Max(1, hem + 40)) + ease, -60, hem,
                hem: x => hem + (4 * (1 - ((x / 100) * (x / 100)))));
            using var joined = Union(body, skirt);
            body.Dispose();
            // The using disposes joined on return, so the caller needs a copy.
            return new SKPath(joined);
        }

        return body;
    }

    /// <summary>
    /// A piece of his clothes: round between <paramref name="x0"/> and <paramref name="x1"/>, its print laid through
    /// <paramref name="form"/> (by default that roundness alone) and its folds shaded with the print in them.
    /// </summary>
    public static void Cloth(SKCanvas c, SKPath p, SKColor col, Pattern pattern, SKColor? ink, float x0 = -120, float x1 = 120, float patternScale = 0.9f,
        ClothForm? form = null, float folds = 0.16f)
    {
        Shade.Cylinder(c, p, col, x0, x1, 0.28f, 0.3f);
        form ??= ClothForm.Body(x0, x1, p.Bounds.Top);
        if (folds > 0)
        {
            form.Folds(c, p, Ink.Dark(col, 0.45f), Ink.Light(col, 0.5f), folds);
        }

        Patterns.Through(c, p, pattern, ink ?? Ink.Dark(col, 0.2f), 0.6f, patternScale, form, col);
        Shade.InnerShadow(c, p, Ink.Alpha(Ink.Dark(col, 0.5f), 0.5f), 9, 3.5f);
    }

    /// <summary>Both sleeves of a shirt or coat, each cut bone by bone so its print runs down the arm and wrinkles at the elbow.</summary>
    public static void SleeveCloth(SKCanvas c, SKPath sleeves, SKColor col, Pattern pattern, SKColor? ink, float ease, float patternScale = 0.9f)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            using var half = new SKPath();
            half.AddRect(s > 0 ? new SKRect(0, -400, 300, 200) : new SKRect(-300, -400, 0, 200));
            using var one = Intersect(sleeves, half);
            var b = one.Bounds;
            Shade.Cylinder(c, one, col, b.Left, b.Right, 0.28f, 0.3f);
            foreach (var (region, limb) in ClothForm.Limb(GroomShape.Arm, GroomShape.ArmHalfWidth, ease))
            {
                using (region)
                {
                    using var side = s > 0 ? new SKPath(region) : Mirror(region);
                    using var piece = Intersect(one, side);
                    var form = limb.Wrinkled(26, 8, 0.4f);
                    form = s > 0 ? form : form.Mirrored();
                    form.Folds(c, piece, Ink.Dark(col, 0.45f), Ink.Light(col, 0.5f), 0.16f);
                    Patterns.Through(c, piece, pattern, ink ?? Ink.Dark(col, 0.2f), 0.6f, patternScale, form, col);
                }
            }

            Shade.InnerShadow(c, one, Ink.Alpha(Ink.Dark(col, 0.5f), 0.5f), 9, 3.5f);
            Shade.Outline(c, one, col);
        }
    }
}
