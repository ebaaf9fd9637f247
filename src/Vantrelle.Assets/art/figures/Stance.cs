using SkiaSharp;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>
/// A figure's natural standing pose, as a smooth bend of figure space: every layer is drawn on the
/// straight, symmetric figure its garments are measured on, then bent the same way, so whatever
/// fitted the straight figure fits the posed one. The weight rests on one leg: that hip rides
/// higher and the pelvis shifts over it, the other knee relaxes inwards with its foot turned out,
/// and the shoulders tilt a touch the other way. The head and face stay where they are (make-up
/// and hair land on fixed anchors) and so do the hands, which the game places as sprites of their own.
/// </summary>
internal sealed class Stance
{
    /// <summary>The bride's pose: weight on her left leg (x &gt; 0), the bag's side.</summary>
    public static readonly Stance Bride = new(BrideShape.Arm, BrideShape.ArmHalfWidth, new Curve(
            (-296, 24), (-276, 84), (-250, 79), (-214, 80), (-186, 67), (-136, 51), (-60, 80), (-40, 84), (-10, 86),
            (80, 80), (216, 56), (290, 53), (414, 40), (458, 46)))
    {
        NeckY = -334,
        ShoulderY = -278,
        HipY = -40,
        KneeY = 216,
        AnkleY = 414,
        WristY = -66,
        ForearmY = BrideShape.Arm[1].Y,
        HipShift = 28,
        HipTilt = 16,
        ShoulderTilt = 9,
        KneeIn = 22,
        KneeDrop = 8,
        AnkleIn = 9,
        FootOut = 10,
        FootTurn = 0.12f,
        FootForward = 2,
    };

    /// <summary>The groom's pose: held a little straighter, his weight on his right leg, so beside her the couple lean together.</summary>
    public static readonly Stance Groom = new(GroomShape.Arm, GroomShape.ArmHalfWidth, new Curve(
            (-304, 28), (-282, 104), (-254, 128), (-236, 100), (-200, 98), (-150, 84), (-110, 80), (-50, 82), (-10, 86),
            (100, 80), (220, 62), (300, 58), (416, 50), (480, 53)))
    {
        Side = -1,
        NeckY = -336,
        ShoulderY = -284,
        HipY = -40,
        KneeY = 222,
        AnkleY = 416,
        WristY = 6,
        HipShift = 10,
        HipTilt = 6.5f,
        ShoulderTilt = 4.5f,
        KneeIn = 11,
        KneeDrop = 5,
        // His sandals are two sprites just wider than his soles: his feet stay almost where they were.
        AnkleIn = 0,
        FootOut = 2,
        FootTurn = 0.04f,
        FootForward = 1,
    };

    private const float ArmReach = 22;

    private readonly SKPoint[] arm;
    private readonly float[] armHalfWidth;

    private Stance(SKPoint[] arm, float[] armHalfWidth, Curve width)
    {
        this.arm = arm;
        this.armHalfWidth = armHalfWidth;
        Width = width;
    }

    /// <summary>Half width of the straight figure's torso and legs at height y; beyond it lie the arms.</summary>
    public Curve Width { get; }

    /// <summary>+1 when the weight is on the leg at x &gt; 0.</summary>
    public float Side { get; init; } = 1;

    public float NeckY { get; init; }

    public float ShoulderY { get; init; }

    public float HipY { get; init; }

    public float KneeY { get; init; }

    public float AnkleY { get; init; }

    public float WristY { get; init; }

    /// <summary>
    /// Where the elbows bend the forearms in front of the body, if they do: below it the arms, the hands
    /// and all they lie over move with the torso and hips as one.
    /// </summary>
    public float? ForearmY { get; init; }

    /// <summary>How far the pelvis moves over the standing leg.</summary>
    public float HipShift { get; init; }

    /// <summary>How much higher the standing hip rides at the hip's edge (and the other lower).</summary>
    public float HipTilt { get; init; }

    /// <summary>How much lower the shoulder over the standing leg sits (and the other higher).</summary>
    public float ShoulderTilt { get; init; }

    public float KneeIn { get; init; }

    public float KneeDrop { get; init; }

    /// <summary>The standing foot comes in under the body.</summary>
    public float AnkleIn { get; init; }

    /// <summary>The free foot steps out a little ...</summary>
    public float FootOut { get; init; }

    /// <summary>... and turns out: its toes move further out, per unit below the ankle.</summary>
    public float FootTurn { get; init; }

    public float FootForward { get; init; }

    /// <summary>The bend of close-fitting layers (body, bodices, sleeves, trousers, shoes, jewels): each leg goes its own way.</summary>
    public SKPoint Body(float x, float y)
    {
        var core = y < HipY ? Torso(x, y) : Legs(x, y);
        return Lerp(core, Arm(x, y), TowardsArm(x, y));
    }

    /// <summary>
    /// The bend of layers with a skirt: above the hips as the body; below, the skirt hangs from the
    /// shifted hips as one piece, its shift and tilt easing out towards the hem as cloth falls straight.
    /// </summary>
    public SKPoint Drape(float x, float y)
    {
        if (y < HipY)
        {
            return Body(x, y);
        }

        // The hem comes back to the middle: it falls between the feet, not under the shifted hips.
        var depth = Math.Clamp((y - HipY) / (AnkleY - HipY), 0, 1);
        var skirt = new SKPoint(Side * HipShift * (1 - Smooth(0, 1, depth)), HipDy(x) * (1 - Smooth(HipY, HipY + 240, y)));
        // Out towards the arms the skirt eases back to where it was, so a sleeve ending at the wrist beside
        // a wide skirt stays on the hand; the same ease all the way down keeps the skirt's flank one smooth line.
        return Lerp(skirt, Arm(x, y), TowardsArm(x, HipY));
    }

    /// <summary>How far something held at <paramref name="at"/> is carried by the pose: as far as the hand holding it moves.</summary>
    public SKPoint Carry(SKPoint at) => Body(at.X, at.Y);

    /// <summary>A path bent point by point like a close-fitting layer, for cutting a held item where the bent fingers lie.</summary>
    public SKPath Bent(SKPath source)
    {
        SKPoint M(SKPoint p) => p + Body(p.X, p.Y);
        var bent = new SKPath { FillType = source.FillType };
        using var it = source.CreateRawIterator();
        var pts = new SKPoint[4];
        SKPathVerb verb;
        while ((verb = it.Next(pts)) != SKPathVerb.Done)
        {
            switch (verb)
            {
                case SKPathVerb.Move:
                    bent.MoveTo(M(pts[0]));
                    break;
                case SKPathVerb.Line:
                    bent.LineTo(M(pts[1]));
                    break;
                case SKPathVerb.Quad:
                    bent.QuadTo(M(pts[1]), M(pts[2]));
                    break;
                case SKPathVerb.Conic:
                    bent.ConicTo(M(pts[1]), M(pts[2]), it.ConicWeight());
                    break;
                case SKPathVerb.Cubic:
                    bent.CubicTo(M(pts[1]), M(pts[2]), M(pts[3]));
                    break;
                case SKPathVerb.Close:
                    bent.Close();
                    break;
                default:
                    break;
            }
        }

        return bent;
    }

    /// <summary>
    /// 0 on the torso and legs, 1 on the arm (or, below the hands, clear of the legs), easing across
    /// the gap between them, so a skirt or bodice a little wider than the body still moves with it.
    /// </summary>
    private float TowardsArm(float x, float y)
    {
        var body = Width.At(y);
        var clear = body + ArmReach;
        var inner = MathF.Max(clear, ArmInnerEdge(MathF.Min(y, WristY)));
        var end = y <= WristY ? inner : Lerp(inner, clear, Smooth(WristY, WristY + 60, y));
        var start = MathF.Max(body + 2, Lerp(body, end, 0.2f));
        var arm = ForearmY is { } fore ? 1 - Smooth(fore - 30, fore + 30, y) : 1;
        return Smooth(start, end, MathF.Abs(x)) * arm;
    }

    /// <summary>The inner edge of the straight arm at height y (above the wrist).</summary>
    private float ArmInnerEdge(float y)
    {
        for (var i = 0; i < arm.Length - 1; i++)
        {
            if (y <= arm[i + 1].Y || i == arm.Length - 2)
            {
                var t = Math.Clamp((y - arm[i].Y) / (arm[i + 1].Y - arm[i].Y), 0, 1);
                return Lerp(arm[i].X, arm[i + 1].X, t) - Lerp(armHalfWidth[i], armHalfWidth[i + 1], t);
            }
        }

        return arm[^1].X;
    }

    private float HipDy(float x) => -HipTilt * Side * Math.Clamp(x, -100, 100) / 86;

    private float ShoulderDy(float x) => ShoulderTilt * Side * Math.Clamp(x, -100, 100) / 90;

    private SKPoint Torso(float x, float y)
    {
        var fromNeck = Smooth(NeckY, ShoulderY, y);
        var t = Smooth(ShoulderY, HipY, y);
        return new SKPoint(Side * HipShift * t * fromNeck, Lerp(ShoulderDy(x), HipDy(x), t) * fromNeck);
    }

    /// <summary>The arms hang from the tilted shoulders to hands that stay where the game puts them.</summary>
    private SKPoint Arm(float x, float y)
    {
        var fromNeck = Smooth(NeckY, ShoulderY, y);
        var toWrist = 1 - Smooth(ShoulderY + 10, WristY, y);
        return new SKPoint(0, ShoulderDy(x) * fromNeck * toWrist);
    }

    private SKPoint Legs(float x, float y)
    {
        var standing = Leg(x, y, true);
        var free = Leg(x, y, false);
        return Lerp(free, standing, Smooth(-2, 2, x * Side));
    }

    private SKPoint Leg(float x, float y, bool standing)
    {
        var hip = new SKPoint(Side * HipShift, HipDy(x));
        var ankle = standing ? new SKPoint(-Side * AnkleIn, 0) : new SKPoint(-Side * FootOut, FootForward);
        var kneeAt = (KneeY - HipY) / (AnkleY - HipY);
        var knee = Lerp(hip, ankle, kneeAt);
        if (!standing)
        {
            knee = new SKPoint(knee.X + (Side * KneeIn), knee.Y + KneeDrop);
        }

        if (y <= KneeY)
        {
            return Lerp(hip, knee, (y - HipY) / (KneeY - HipY));
        }

        if (y <= AnkleY)
        {
            return Lerp(knee, ankle, (y - KneeY) / (AnkleY - KneeY));
        }

        return standing ? ankle : new SKPoint(ankle.X - (Side * FootTurn * (y - AnkleY)), ankle.Y);
    }

    private static float Smooth(float from, float to, float v)
    {
        var t = Math.Clamp((v - from) / (to - from), 0, 1);
        return t * t * (3 - (2 * t));
    }
}
