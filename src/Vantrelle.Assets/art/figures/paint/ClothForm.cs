using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>Which way a piece of cloth is folded: not at all, in folds fanning from a point, in folds running down it, or in wrinkles across it.</summary>
internal enum FoldLay
{
    None,
    Fan,
    Down,
    Across,
}

/// <summary>
/// How a piece of cloth lies over the body, in figure space: round over a torso or a limb (an axis down its
/// middle and the half width where it turns away), folded one way or another, and swelling over the bust.
/// The garment's fold shading and its print are both drawn from the same form, so the print darkens in the
/// very folds the cloth shows and bends where they bend.
/// </summary>
internal sealed record ClothForm(SKPoint Origin, SKPoint Down, float Radius)
{
    public FoldLay Lay { get; init; }

    /// <summary>Where a fan of folds falls from.</summary>
    public SKPoint FoldCentre { get; init; }

    /// <summary>The fan's first fold, degrees; or, for folds down or across, where the first starts (units from the origin).</summary>
    public float FoldFrom { get; init; }

    /// <summary>One fold's width: degrees for a fan, units otherwise.</summary>
    public float FoldPeriod { get; init; } = 1;

    /// <summary>How strongly the folds turn the cloth under (0 flat, 1 deep): the print bunches into their shadows.</summary>
    public float Depth { get; init; } = 0.6f;

    /// <summary>How much wider the round part grows for each unit down it (a robe or coat widening to its hem).</summary>
    public float Flare { get; init; }

    /// <summary>The bust's right crown (mirrored for the left) and its radius; a zero radius for none.</summary>
    public SKPoint3 Swell { get; init; }

    /// <summary>A torso seen from the front: round between <paramref name="x0"/> and <paramref name="x1"/>, the print starting at <paramref name="top"/>.</summary>
    public static ClothForm Body(float x0, float x1, float top) => new(new SKPoint((x0 + x1) / 2, top), new SKPoint(0, 1), (x1 - x0) / 2);

    /// <summary>A sleeve or a trouser leg: round about the line from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static ClothForm Limb(SKPoint from, SKPoint to, float halfWidth)
    {
        var d = to - from;
        var len = MathF.Max(d.Length, 0.001f);
        return new ClothForm(from, new SKPoint(d.X / len, d.Y / len), halfWidth);
    }

    /// <summary>
    /// A sleeve or trouser leg along a jointed limb: one round form per bone of <paramref name="spine"/>, each
    /// with the part of the figure it covers (cut square at the joints), so the print turns where the limb bends.
    /// </summary>
    public static IReadOnlyList<(SKPath Region, ClothForm Form)> Limb(IReadOnlyList<SKPoint> spine, IReadOnlyList<float> halfWidths, float ease)
    {
        var parts = new List<(SKPath, ClothForm)>();
        var run = 0f;
        for (var i = 0; i + 1 < spine.Count; i++)
        {
            var form = Limb(spine[i], spine[i + 1], ((halfWidths[i] + halfWidths[i + 1]) / 2) + ease);
            // The print runs on from the bone before, so it meets itself at the joint.
            form = form with { Origin = spine[i] - new SKPoint(form.Down.X * run, form.Down.Y * run) };
            run += (spine[i + 1] - spine[i]).Length;
            var region = new SKPath();
            var start = i == 0 ? spine[i] - Scaled(form.Down, 400) : spine[i];
            var end = i + 2 == spine.Count ? spine[i + 1] + Scaled(form.Down, 400) : spine[i + 1];
            var (n0, n1) = (Joint(spine, i), Joint(spine, i + 1));
            region.MoveTo(start + Scaled(n0, 400));
            region.LineTo(end + Scaled(n1, 400));
            region.LineTo(end - Scaled(n1, 400));
            region.LineTo(start - Scaled(n0, 400));
            region.Close();
            parts.Add((region, form));
        }

        return parts;
    }

    /// <summary>The line across the limb at spine point <paramref name="i"/>: square to the bone, halving the angle at a joint.</summary>
    private static SKPoint Joint(IReadOnlyList<SKPoint> spine, int i)
    {
        var before = i > 0 ? Unit(spine[i] - spine[i - 1]) : Unit(spine[1] - spine[0]);
        var after = i + 1 < spine.Count ? Unit(spine[i + 1] - spine[i]) : before;
        var d = Unit(before + after);
        return new SKPoint(-d.Y, d.X);
    }

    private static SKPoint Unit(SKPoint v)
    {
        var len = MathF.Max(v.Length, 0.001f);
        return new SKPoint(v.X / len, v.Y / len);
    }

    private static SKPoint Scaled(SKPoint v, float k) => new(v.X * k, v.Y * k);

    /// <summary>Folds fanning down from <paramref name="centre"/>, as <see cref="Shade.Folds"/> lays them.</summary>
    public ClothForm Fan(SKPoint centre, float fromDeg, float toDeg, int count, float depth = 0.6f) =>
        this with { Lay = FoldLay.Fan, FoldCentre = centre, FoldFrom = fromDeg, FoldPeriod = (toDeg - fromDeg) / Math.Max(count, 1), Depth = depth };

    /// <summary>Folds running down the cloth, <paramref name="period"/> units apart across it.</summary>
    public ClothForm Pleated(float period, float from = 0, float depth = 0.6f) =>
        this with { Lay = FoldLay.Down, FoldFrom = from, FoldPeriod = period, Depth = depth };

    /// <summary>Wrinkles across the cloth, <paramref name="period"/> units apart along it (a sleeve bunched at the elbow).</summary>
    public ClothForm Wrinkled(float period, float from = 0, float depth = 0.6f) =>
        this with { Lay = FoldLay.Across, FoldFrom = from, FoldPeriod = period, Depth = depth };

    public ClothForm Bust(float x, float y, float radius) => this with { Swell = new SKPoint3(x, y, radius) };

    /// <summary>The same form on the figure's other side (a fan keeps its angles, as the mirrored garments' own folds do).</summary>
    public ClothForm Mirrored() => this with
    {
        Origin = new SKPoint(-Origin.X, Origin.Y),
        Down = new SKPoint(-Down.X, Down.Y),
        FoldCentre = new SKPoint(-FoldCentre.X, FoldCentre.Y),
    };

    /// <summary>
    /// The form's folds as light and dark bands over the cloth (the house recipe: the light band at 0.3 of each
    /// fold, the shadow at 0.78), clipped to <paramref name="clip"/>.
    /// </summary>
    public void Folds(SKCanvas c, SKPath clip, SKColor dark, SKColor light, float strength)
    {
        switch (Lay)
        {
            case FoldLay.Fan:
                Shade.Folds(c, clip, FoldCentre, FoldFrom, FoldFrom + FoldPeriod, 1, dark, light, strength);
                return;
            case FoldLay.Down or FoldLay.Across:
                {
                    var across = new SKPoint(Down.Y, -Down.X);
                    var dir = Lay == FoldLay.Down ? across : Down;
                    var a = Origin + new SKPoint(dir.X * FoldFrom, dir.Y * FoldFrom);
                    var b = a + new SKPoint(dir.X * FoldPeriod, dir.Y * FoldPeriod);
                    var clear = SKColors.Transparent;
                    c.Save();
                    c.ClipPath(clip, antialias: true);
                    using var shader = SKShader.CreateLinearGradient(a, b,
                        [clear, Ink.Alpha(light, strength), clear, Ink.Alpha(dark, strength), clear],
                        [0f, 0.3f, 0.5f, 0.78f, 1f], SKShaderTileMode.Repeat);
                    using var paint = Shade.FillPaint(shader);
                    c.DrawPath(clip, paint);
                    c.Restore();
                    return;
                }

            case FoldLay.None:
            default:
                return;
        }
    }
}
