using SkiaSharp;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>
/// The groom's proportions in figure space (y down): broader shoulders, straighter legs, arms
/// hanging close to the body. His face anchors match the bride's so the shared eye and lip
/// drawing lands on both. Sides are given for x &gt; 0 and mirrored.
/// </summary>
internal static class GroomShape
{
    public const float WaistY = -130;
    public const float AnkleY = 416;
    public const float SoleY = 476;

    /// <summary>Shoulder, elbow, wrist of his left arm (x &gt; 0): relaxed, the elbow out a little and bent, the forearm hanging straight.</summary>
    public static readonly SKPoint[] Arm = [P(104, -266), P(142, -136), P(137, 6)];

    /// <summary>
    /// Pairs by index with the points of Arm, because Tube interpolates both lists together; adding
    /// a point to one requires a width in the other.
    /// </summary>
    public static readonly float[] ArmHalfWidth = [25, 18, 14];

    /// <summary>Half width of the torso at height y.</summary>
    public static readonly Curve Torso = new((-302, 28), (-294, 64), (-282, 104), (-236, 100), (-200, 96), (-130, 80), (-60, 82), (-10, 86));

    public static SKPath Head()
    {
        // A man's jaw: straight cheeks to a clear angle under the ear, then a squarer chin.
        return Symmetric([P(0, -474), P(36, -469), P(58, -447), P(63, -410), P(62, -380), P(58, -354), P(46, -334), P(24, -321), P(0, -318)]);
    }

    /// <summary>
    /// Starts at y = -356, well inside the head, whose chin is at -320, and ends at -300, just
    /// below the torso's top edge, so neither joint leaves a gap.
    /// </summary>
    public static SKPath Neck()
    {
        var p = new SKPath();
        p.MoveTo(-25, -356);
        p.LineTo(25, -356);
        p.CubicTo(26, -324, 28, -310, 38, -300);
        p.LineTo(-38, -300);
        p.CubicTo(-28, -310, -26, -324, -25, -356);
        p.Close();
        return p;
    }

    public static SKPath TorsoAndLegs()
    {
        var right = new List<SKPoint>
        {
            P(28, -304), P(62, -297), P(90, -288), P(110, -277), P(118, -256), P(100, -236), P(98, -200), P(84, -150), P(80, -110),
            P(82, -50), P(86, -10), P(80, 100), P(62, 220), P(58, 300), P(42, AnkleY),
        };
        var innerDown = new List<SKPoint> { P(16, AnkleY), P(18, 300), P(16, 222), P(10, 70), P(1, 24) };
        var path = new SKPath();
        var leftUp = right.Select(p => new SKPoint(-p.X, p.Y)).Reverse().ToList();
        Smooth(path, leftUp);
        path.CubicTo(-10, -308, 10, -308, 28, -304);
        Smooth(path, right, moveFirst: false);
        Foot(path, 1);
        Smooth(path, innerDown, moveFirst: false);
        var innerUp = innerDown.Select(p => new SKPoint(-p.X, p.Y)).Reverse().ToList();
        Smooth(path, innerUp, moveFirst: false);
        Foot(path, -1);
        path.Close();
        return path;
    }

    /// <summary>
    /// Continues from the path's current point. The right foot goes from the outer ankle at x = 42
    /// to the inner at 16; the left goes from -16 to -42, so its curves are the same ones in
    /// reverse order.
    /// </summary>
    private static void Foot(SKPath path, float side)
    {
        if (side > 0)
        {
            path.CubicTo(48, 434, 54, 450, 53, 462);
            path.CubicTo(52, 474, 40, SoleY, 28, SoleY);
            path.CubicTo(16, SoleY, 10, 468, 11, 456);
            path.CubicTo(12, 442, 15, 430, 16, AnkleY);
        }
        else
        {
            path.CubicTo(-15, 430, -12, 442, -11, 456);
            path.CubicTo(-10, 468, -16, SoleY, -28, SoleY);
            path.CubicTo(-40, SoleY, -52, 474, -53, 462);
            path.CubicTo(-54, 450, -48, 434, -42, AnkleY);
        }
    }

    public static SKPath ArmPath(float side)
    {
        var arm = ShoulderAndArm(2f, 0);
        if (side > 0)
        {
            return arm;
        }

        var mirrored = Mirror(arm);
        arm.Dispose();
        return mirrored;
    }

    /// <summary>
    /// The left arm (x &gt; 0) down to spine parameter <paramref name="to"/> with its shoulder: the slope from the
    /// collar runs into the arm's outer edge exactly where the arm's tube begins, so shoulder and arm are one
    /// line. Sleeves take the same shape with their ease, and so sit on the shoulder without a pad.
    /// </summary>
    public static SKPath ShoulderAndArm(float to, float ease, float endFlare = 0)
    {
        const float join = 0.3f;
        using var tube = Tube(Arm, ArmHalfWidth, join, to, ease: ease, endFlare: endFlare, steps: 16);
        var (at, dir) = Along(Arm, join);
        var w = Lerp(ArmHalfWidth[0], ArmHalfWidth[1], join) + ease;
        var outer = new SKPoint(at.X + (dir.Y * w), at.Y - (dir.X * w));
        using var shoulder = new SKPath();
        shoulder.MoveTo(56, -300 - (ease * 0.5f));
        shoulder.CubicTo(88, -294 - ease, outer.X - (dir.X * 40), outer.Y - (dir.Y * 40), outer.X, outer.Y);
        shoulder.LineTo(at.X - (dir.Y * w), at.Y + (dir.X * w));
        shoulder.LineTo(50, -250);
        shoulder.Close();
        return Union(tube, shoulder);
    }

    /// <summary>His relaxed hand, hanging from the wrist a hand's breadth from the thigh, the fingers turned a little in.</summary>
    public static readonly HandShape Hands = new(P(137, 2), P(-8, 138), 86, 31) { Curl = 3.5f };

    public static SKPath HandEdge(float side) => Hands.Edge(side);

    public static SKPath Hand(float side) => Hands.Outline(side);

    public static SKPath Thumb(float side) => Hands.Thumb(side);
}
