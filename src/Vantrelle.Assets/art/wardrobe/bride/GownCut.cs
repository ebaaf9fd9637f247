using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.BrideShape;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>
/// The cut of bride garments: necklines, skirt silhouettes and hems, sleeves, all measured on the
/// bride's shape so every piece fits every body.
/// </summary>
internal static class GownCut
{
    public const float Above = -330;
    public const float FloorHem = 432;

    public static float WaistOf(Hemline hem) => hem == Hemline.Empire ? UnderBustY - 2 : WaistY;

    /// <summary>The upper edge of a bodice at x: garments cover what lies below it.</summary>
    public static float NeckTop(Neckline n, float x)
    {
        var ax = MathF.Abs(x);
        return n switch
        {
            Neckline.Sweetheart => ax <= 34 ? -219 - (23 * MathF.Sin(ax / 34 * MathF.PI / 2)) : -242 + ((ax - 34) * 0.05f),
            Neckline.Straight => -241 + (ax * ax * 0.0006f),
            Neckline.VNeck => ax <= 30 ? -226 - (ax / 30 * 74) : Above,
            Neckline.Scoop => ax <= 40 ? -240 - (60 * (1 - MathF.Sqrt(MathF.Max(0, 1 - (ax * ax / 1600))))) : Above,
            Neckline.Square => ax <= 40 ? -246 : Above,
            Neckline.HighNeck => Above,
            // A narrow band round the neck, armholes cut deep in so the shoulders are bare.
            Neckline.Halter => ax <= 15 ? -306 : ax <= 50 ? -306 + ((ax - 15) / 35 * 58) : -248 + ((ax - 50) * 0.25f),
            Neckline.OffShoulder => -248 + (ax * ax * 0.0004f),
            Neckline.OneShoulder => x < -20 ? Above : -300 + ((x + 20) / 104 * 58),
            _ => -240,
        };
    }

    public static Func<float, float> Top(Neckline n) => x => NeckTop(n, x);

    /// <summary>The torso eased by a few units, the base every bodice is cut from.</summary>
    public static SKPath EasedTorso(float ease = 2.5f)
    {
        using var torso = TorsoAndLegs();
        using var band = Trim.Band(torso, ease * 2);
        return Union(torso, band);
    }

    /// <summary>The region under f(x) and above g(x) across the figure.</summary>
    public static SKPath Between(Func<float, float> top, Func<float, float> bottom, float x0 = -270, float x1 = 270, int samples = 90)
    {
        var p = new SKPath();
        p.MoveTo(x0, top(x0));
        for (var i = 1; i <= samples; i++)
        {
            var x = Lerp(x0, x1, (float)i / samples);
            p.LineTo(x, top(x));
        }

        for (var i = 0; i <= samples; i++)
        {
            var x = Lerp(x1, x0, (float)i / samples);
            p.LineTo(x, bottom(x));
        }

        p.Close();
        return p;
    }

    public static SKPath Bodice(Neckline n, float bottomY, float ease = 2.5f)
    {
        using var torso = EasedTorso(ease);
        using var band = Between(Top(n), x => HemOfTop(bottomY, x));
        return Intersect(torso, band);
    }

    /// <summary>A bodice's lower edge: an arc seen from the front, lowest at the middle, so a top lies round her like cloth.</summary>
    public static float HemOfTop(float bottomY, float x) => bottomY + 2 + (8 * (1 - MathF.Min(1, x * x / (96f * 96f))));

    /// <summary>Half width of a skirt at height y.</summary>
    public static Curve Width(Silhouette s, float waist) => s switch
    {
        Silhouette.BallGown => new((waist, 53), (waist + 36, 70), (-60, 112), (-20, 146), (40, 190), (150, 228), (300, 250), (FloorHem, 256)),
        Silhouette.ALine => new((waist, 53), (-60, 88), (0, 110), (200, 160), (FloorHem, 206)),
        Silhouette.Mermaid => new((waist, 53), (-60, 84), (-20, 92), (110, 82), (210, 66), (290, 88), (360, 140), (FloorHem, 196)),
        Silhouette.Sheath => new((waist, 53), (-60, 84), (-20, 92), (200, 78), (FloorHem, 84)),
        Silhouette.Pencil => new((waist, 53), (-60, 84), (-20, 92), (150, 78), (230, 68)),
        Silhouette.TeaLength => new((waist, 53), (-80, 96), (-20, 136), (120, 178), (300, 206)),
        Silhouette.Mini => new((waist, 53), (-80, 92), (-20, 122), (140, 156)),
        Silhouette.HighLow => new((waist, 53), (-60, 94), (0, 122), (200, 176), (FloorHem, 214)),
        Silhouette.Empire => new((waist, 66), (-120, 82), (0, 112), (200, 150), (FloorHem, 180)),
        Silhouette.Trumpet => new((waist, 53), (-60, 84), (-20, 92), (60, 90), (140, 106), (260, 160), (FloorHem, 204)),
        Silhouette.Tiered => new((waist, 53), (-60, 98), (0, 130), (140, 184), (280, 222), (FloorHem, 238)),
        _ => new((waist, 53), (FloorHem, 200)),
    };

    public static float HemY(Silhouette s) => s switch
    {
        Silhouette.TeaLength => 300,
        Silhouette.Pencil => 230,
        Silhouette.Mini => 140,
        _ => FloorHem,
    };

    /// <summary>The hem line at x: a gentle ellipse seen from the front, or the high-low dip.</summary>
    public static Func<float, float> Hem(Silhouette s, Curve width)
    {
        var y = HemY(s);
        var w = width.At(y);
        if (s == Silhouette.HighLow)
        {
            return x => 262 + (170 * MathF.Pow(MathF.Min(1, MathF.Abs(x) / w), 2.2f));
        }

        return x => y + (16 * (1 - MathF.Pow(MathF.Min(1, MathF.Abs(x) / w), 2)));
    }

    public static SKPath Skirt(Silhouette s, float waist, out Curve width, out Func<float, float> hem)
    {
        width = Width(s, waist);
        hem = Hem(s, width);
        var w = width;
        var bottom = s == Silhouette.HighLow ? 432 : HemY(s);
        return Profile(y => w.At(y), waist - 2, bottom, hem: hem, samples: 60);
    }

    /// <summary>The sleeve on the side x &gt; 0; mirror for the other.</summary>
    public static SKPath? SleevePath(Sleeve s)
    {
        return s switch
        {
            Sleeve.Cap => Tube(Arm, ArmHalfWidth, 0, 0.35f, ease: 4, endFlare: 2, roundStart: true),
            Sleeve.Short => Tube(Arm, ArmHalfWidth, 0, 0.62f, ease: 4, endFlare: 4, roundStart: true),
            Sleeve.Puff => Puff(),
            Sleeve.Elbow => Tube(Arm, ArmHalfWidth, 0, 1.08f, ease: 3.5f, endFlare: 5, roundStart: true),
            Sleeve.Long or Sleeve.SheerLong => Tube(Arm, ArmHalfWidth, 0, 1.93f, ease: 3, endFlare: 1, roundStart: true, steps: 16),
            Sleeve.Bell => Tube(Arm, ArmHalfWidth, 0, 1.9f, ease: 3, endFlare: 18, roundStart: true, steps: 16),
            // Off the shoulder: a short sleeve round the upper arm, its top under the band across the arms.
            Sleeve.OffShoulder => Tube(Arm, ArmHalfWidth, 0.16f, 0.46f, ease: 3.5f, endFlare: 3),
            _ => null,
        };
    }

    private static SKPath Puff()
    {
        var (at, dir) = Along(Arm, 0.3f);
        var p = new SKPath();
        var angle = MathF.Atan2(dir.Y, dir.X) * 180 / MathF.PI;
        p.AddOval(new SKRect(at.X - 32, at.Y - 27, at.X + 32, at.Y + 27));
        p.Transform(SKMatrix.CreateRotationDegrees(angle, at.X, at.Y));
        return p;
    }

    /// <summary>Thin straps from the bodice edge over the shoulder.</summary>
    public static SKPath Straps(Neckline n)
    {
        var p = new SKPath();
        foreach (var s in new[] { -1f, 1f })
        {
            var x0 = s * 30;
            p.MoveTo(x0, NeckTop(n, x0) + 4);
            p.QuadTo(s * 38, -270, s * 50, -294);
        }

        return p;
    }
}
