using SkiaSharp;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>
/// The bride's proportions in figure space (y down): about 6.5 heads from crown to sole, arms
/// bent at the elbows so the forearms come forward and both hands meet in front at the waist, where a
/// bride holds her bouquet.
/// Every bride layer (body, garments, make-up, jewels) builds on these numbers, which is what lets
/// any item sit on any body. Sides are given for x &gt; 0 (the bride's left) and mirrored.
/// </summary>
internal static class BrideShape
{
    // Head and face anchors: make-up lands on these on every skin tone.
    public const float CrownY = -472;
    public const float ChinY = -322;
    public const float EyeX = 27;
    public const float EyeY = -405;
    public const float BrowY = -428;
    public const float NoseY = -379;
    public const float LipsY = -351;
    public const float CheekX = 38;
    public const float CheekY = -377;
    public const float EarX = 60;
    public const float EarY = -398;

    // Torso landmarks.
    public const float NeckBaseY = -296;
    public const float ShoulderY = -278;
    public const float BustY = -214;
    public const float UnderBustY = -186;
    public const float WaistY = -136;
    public const float HipY = -40;
    public const float KneeY = 216;
    public const float AnkleY = 414;
    public const float SoleY = 472;

    /// <summary>
    /// Shoulder, elbow, wrist of the left arm (x &gt; 0): the upper arm hangs by the side, the elbow is bent
    /// at the waist and the forearm comes forward (so it looks short) to the hand in front of the hips.
    /// </summary>
    public static readonly SKPoint[] Arm = [P(86, -270), P(114, -142), P(56, -66)];

    public static readonly float[] ArmHalfWidth = [21, 14.5f, 11f];

    public static SKPoint Wrist => Arm[2];

    /// <summary>Where along the arm the forearm begins: from here down it lies in front of the waist and skirt.</summary>
    public const float ForearmFrom = 0.92f;

    /// <summary>Above this line a sleeve lies beside the bodice; below it the forearm's sleeve lies over the skirt.</summary>
    public const float ForearmTopY = -152;

    /// <summary>Where the two hands close round a bouquet's stems: in front, just below the waist.</summary>
    public static SKPoint Hold => P(0, -40);

    /// <summary>Where a bag hangs: the middle of her left hand's fingers.</summary>
    public static SKPoint HandCentre => Hands.Point(0.05f, 0.62f, 1);

    /// <summary>Half width of the torso at height y, the base every bodice and skirt is eased over.</summary>
    public static readonly Curve Torso = new(
        (-296, 24), (-288, 56), (-276, 84), (-250, 79), (-214, 80), (-186, 67), (-160, 56), (-136, 51),
        (-100, 62), (-60, 80), (-40, 84), (-10, 86));

    public static SKPath Head()
    {
        return Symmetric([P(0, CrownY), P(34, -467), P(55, -446), P(61, -412), P(58, -380), P(48, -352), P(27, -330), P(0, ChinY)]);
    }

    public static SKPath Neck()
    {
        var p = new SKPath();
        p.MoveTo(-17, -352);
        p.LineTo(17, -352);
        p.CubicTo(17, -322, 19, -306, 30, NeckBaseY);
        p.LineTo(-30, NeckBaseY);
        p.CubicTo(-19, -306, -17, -322, -17, -352);
        p.Close();
        return p;
    }

    /// <summary>Torso and both legs in one outline, feet included.</summary>
    public static SKPath TorsoAndLegs()
    {
        var right = new List<SKPoint>
        {
            P(22, -301), P(50, -293), P(76, -282), P(95, -263), P(80, -246), P(80, -214), P(67, -186), P(51, -136), P(64, -96),
            P(82, -50), P(86, -10), P(80, 80), P(56, KneeY), P(53, 290), P(36, AnkleY),
        };
        var innerDown = new List<SKPoint> { P(14, AnkleY), P(17, 300), P(16, KneeY + 4), P(9, 70), P(1, 22) };
        var path = new SKPath();
        var leftUp = right.Select(p => new SKPoint(-p.X, p.Y)).Reverse().ToList();
        Smooth(path, leftUp);
        path.LineTo(-24, -300);
        path.CubicTo(-8, -304, 8, -304, 24, -300);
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
    /// The left foot seen from the front as cubic segments from the outer ankle round the toes to the inner
    /// ankle: the ankle bone, the instep widening to the little toe, five toes along the sole (the big toe
    /// the largest), the arch rising to the inner ankle.
    /// </summary>
    private static readonly (SKPoint C1, SKPoint C2, SKPoint To)[] FootEdge =
    [
        (P(35, 422), P(39, 430), P(40, 440)),
        (P(41, 448), P(44, 456), P(43, 463)),
        (P(42, 469), P(38, 471), P(35, 471)),
        (P(33, 472), P(31, 472), P(30, 470)),
        (P(29, 472), P(26, 472), P(25, 470)),
        (P(24, 472), P(21, 472), P(20, 470)),
        (P(19, 473), P(13, 473), P(11, 470)),
        (P(8, 467), P(8, 460), P(9, 452)),
        (P(10, 444), P(12, 436), P(15, 428)),
        (P(15, 423), P(14, 418), P(14, AnkleY)),
    ];

    private static readonly SKPoint FootStart = P(36, AnkleY);

    /// <summary>Where the toes part, for the faint lines between them.</summary>
    public static readonly SKPoint[] ToeGaps = [P(35, 471), P(30, 470), P(25, 470), P(20, 470)];

    /// <summary>A foot seen from the front, from the outer ankle round the toes to the inner ankle (the right foot walks it back).</summary>
    private static void Foot(SKPath path, float side)
    {
        if (side > 0)
        {
            foreach (var (c1, c2, to) in FootEdge)
            {
                path.CubicTo(c1, c2, to);
            }

            return;
        }

        static SKPoint M(SKPoint p) => new(-p.X, p.Y);
        for (var i = FootEdge.Length - 1; i >= 0; i--)
        {
            var from = i == 0 ? FootStart : FootEdge[i - 1].To;
            path.CubicTo(M(FootEdge[i].C2), M(FootEdge[i].C1), M(from));
        }
    }

    /// <summary>
    /// The arm with its shoulder: the slope from the neck rounds over the deltoid into the arm's outer
    /// edge, so shoulder and arm read as one outline with no notch where the arm is joined on.
    /// </summary>
    public static SKPath ArmPath(float side)
    {
        // The cap ends exactly where the tube begins, along its edge, so the two meet without a corner.
        const float join = 0.3f;
        using var tube = Tube(Arm, ArmHalfWidth, join, 2f);
        var (at, dir) = Along(Arm, join);
        var w = Lerp(ArmHalfWidth[0], ArmHalfWidth[1], join);
        var outer = new SKPoint(at.X + (dir.Y * w), at.Y - (dir.X * w));
        using var cap = new SKPath();
        cap.MoveTo(50, -293);
        cap.CubicTo(74, -288, outer.X - (dir.X * 34), outer.Y - (dir.Y * 34), outer.X, outer.Y);
        cap.LineTo(at.X - (dir.Y * w), at.Y + (dir.X * w));
        cap.LineTo(46, -262);
        cap.Close();
        var arm = Union(tube, cap);
        if (side > 0)
        {
            return arm;
        }

        var mirrored = Mirror(arm);
        arm.Dispose();
        return mirrored;
    }

    /// <summary>
    /// The forearms where they lie in front of the body, from just above the elbow to the wrist: garments
    /// under them leave this open so the arm shows, and sleeves are laid over it again.
    /// </summary>
    public static SKPath Forearms(float ease = 1)
    {
        using var one = Tube(Arm, ArmHalfWidth, ForearmFrom, 2f, ease: ease, roundStart: true, steps: 10);
        return Both(one);
    }

    /// <summary>
    /// The hand below the wrist, turned in towards the middle: the back of the hand to the front, the
    /// fingers curled round where the stems of a bouquet pass, the thumb along the top.
    /// </summary>
    public static readonly HandShape Hands = new(Wrist, P(-44, 34), 70, 30) { Back = 0.1f };

    public static SKPath Hand(float side) => Hands.Outline(side);

    public static SKPath HandEdge(float side) => Hands.Edge(side);

    public static SKPath Thumb(float side) => Hands.Thumb(side);

    /// <summary>The fingers of a hand, where they close over a held stem or handle.</summary>
    public static SKPath Grip(float side) => Hands.Grip(side);

    public static SKPath Ear(float side)
    {
        var p = Oval(EarX, EarY, 8, 13);
        return side > 0 ? p : Mirror(p);
    }
}
