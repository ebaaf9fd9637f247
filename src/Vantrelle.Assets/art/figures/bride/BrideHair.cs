using SkiaSharp;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>
/// Draws a hair style over the bride's head in three parts: the mass behind her (cut away where
/// head and body stand in front of it), the cap over the crown with its hairline, and the locks
/// that fall in front of the shoulders.
/// </summary>
internal static class BrideHair
{
    /// <summary>Draws the style; <paramref name="inFront"/>, when given, also hides the hair behind her where it stands (a portrait's shoulders).</summary>
    public static void Draw(SKCanvas c, HairStyle h, SKPath? inFront = null)
    {
        // Every style is tucked behind the ears, so an earring hangs from a lobe a player can see.
        using var ears = Ears();
        c.SaveLayer();
        c.Save();
        c.ClipPath(ears, SKClipOperation.Difference, antialias: true);
        DrawStyle(c, h, inFront);
        c.Restore();
        // The ear's soft shadow on the hair behind it, laid only where there is hair.
        using var shadow = new SKPaint
        {
            IsAntialias = true,
            Color = Ink.Alpha(Ink.Dark(h.Colour, 0.5f), 0.6f),
            BlendMode = SKBlendMode.SrcATop,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f),
        };
        c.DrawPath(ears, shadow);
        c.Restore();
    }

    /// <summary>Both ears with their outline: what no lock, cap or curl may cover.</summary>
    private static SKPath Ears()
    {
        // One unit larger each way than BrideShape.Ear, which is 8 by 13, to leave room for the
        // ear's outline. AddPath copies the left oval in, so that one can be disposed here.
        var ears = Oval(BrideShape.EarX, BrideShape.EarY, 9, 14);
        using var left = Oval(-BrideShape.EarX, BrideShape.EarY, 9, 14);
        ears.AddPath(left);
        return ears;
    }

    private static void DrawStyle(SKCanvas c, HairStyle h, SKPath? inFront)
    {
        var col = h.Colour;
        var dark = Ink.Dark(col, 0.35f);
        var line = Ink.Dark(col, 0.6f);

        using var body = Occluder();
        using var occluder = inFront is null ? new SKPath(body) : Union(body, inFront);
        using var backShape = Back(h);
        if (h.Extra == HairExtra.LowBun)
        {
            using var bun = Circle(50, -350, 27);
            backShape.AddPath(bun);
        }

        // Long hair and the ponytail end in separate locks, each with its own round end.
        var locks = BackLocks(h);
        foreach (var (spine, widths) in locks)
        {
            using var piece = Tube(spine, widths, 0, spine.Length - 1, roundEnd: true, steps: 14);
            backShape.AddPath(piece);
        }

        using var simpleBack = backShape.Simplify() ?? new SKPath(backShape);
        using var back = Minus(simpleBack, occluder);
        FillHair(c, back, h, Ink.Dark(col, 0.18f), -500, -150);
        Strands(c, back, P(0, -500), dark, 14, 0.3f);
        foreach (var (spine, widths) in locks)
        {
            LockStrands(c, back, spine, widths, [-0.55f, -0.2f, 0.15f, 0.5f], Ink.Alpha(dark, 0.4f));
            LockShine(c, back, spine, widths, col);
        }

        if (h.Extra == HairExtra.Ponytail)
        {
            // The tie where the tail is gathered, with the hair bunching out below it.
            var tieColour = h.Accent ?? Ink.Dark(col, 0.5f);
            using var tie = Oval(76, -462, 6, 17);
            c.Save();
            c.RotateDegrees(-68, 76, -462);
            Shade.Shadow(c, tie, Ink.Alpha(Ink.Dark(col, 0.6f), 0.5f), 2.5f, 2, 0);
            Shade.Fill(c, tie, tieColour);
            Shade.Sheen(c, tie, new SKRect(71, -476, 79, -458), 0.55f);
            Shade.Stroke(c, tie, Ink.Dark(tieColour, 0.5f), 1.4f);
            c.Restore();
        }

        Shade.Stroke(c, back, line, 2f);

        if (h.Extra == HairExtra.TopBun)
        {
            using var bun = Oval(0, -484, 30, 26);
            FillHair(c, bun, h, col, -512, -458);
            using var wrap = new SKPath();
            wrap.AddArc(new SKRect(-24, -506, 24, -462), 200, 140);
            Shade.Stroke(c, wrap, Ink.Alpha(dark, 0.7f), 2f);
            Shade.Stroke(c, bun, line, 2f);
        }

        using var cap = h.Length == HairLength.Halo ? CurlyCap() : Cap(h.Fringe, h.Length);
        FillHair(c, cap, h, col, -496, -400);
        Strands(c, cap, P(h.Fringe == Fringe.SidePart ? -20 : 0, -470), dark, 12, 0.35f);
        Shine(c, cap, col);
        Shade.Stroke(c, cap, line, 2.2f);

        foreach (var s in new[] { -1f, 1f })
        {
            if (h.Extra == HairExtra.Braid && s < 0)
            {
                Braid(c, h);
                continue;
            }

            if (h.Fringe == Fringe.SidePart && s < 0 && h.Extra != HairExtra.Braid && h.Length is HairLength.Long or HairLength.Shoulder)
            {
                // The parting side is tucked behind the shoulder: one lock in front frames the face without boxing it in.
                continue;
            }

            if (h.Length == HairLength.Halo)
            {
                // A curl cloud has no locks in front: its volume is the back mass and the curly cap.
                continue;
            }

            if (h.Length is HairLength.Updo or HairLength.Pixie)
            {
                using var tendril = new SKPath();
                tendril.MoveTo(s * 60, -416);
                tendril.CubicTo(s * 70, -396, s * 56, -378, s * 64, -356);
                tendril.CubicTo(s * 68, -346, s * 64, -340, s * 60, -338);
                Shade.Stroke(c, tendril, line, 3.2f);
                Shade.Stroke(c, tendril, col, 1.8f);
                continue;
            }

            using var lockPath = Lock(h, s, out var spine, out var widths);
            if (lockPath is null)
            {
                continue;
            }

            if (h.Extra == HairExtra.Curls)
            {
                using var bumps = new SKPath();
                for (var t = 1.6f; t < spine.Length - 1; t += 0.45f)
                {
                    var (at, dir) = Along(spine, t);
                    var k = Math.Clamp((int)t, 0, widths.Length - 2);
                    var w = Lerp(widths[k], widths[k + 1], t - k);
                    foreach (var f in new[] { -1f, 1f })
                    {
                        bumps.AddCircle(at.X - (dir.Y * w * f * 0.8f), at.Y + (dir.X * w * f * 0.8f), 8 + (t * 0.8f));
                    }
                }

                using var curly = Union(lockPath, bumps);
                lockPath.Reset();
                lockPath.AddPath(curly);
            }

            FillHair(c, lockPath, h, col, -430, -160);
            LockStrands(c, lockPath, spine, widths, [-0.6f, -0.3f, 0f, 0.3f, 0.6f], Ink.Alpha(dark, 0.4f));
            Shade.Stroke(c, lockPath, line, 2f);
        }


        if (h.Extra == HairExtra.HalfUp)
        {
            Ornament.Bow(c, P(68, -452), 16, h.Accent ?? Ink.Hex(0xF6D7E0), tails: false);
        }

        if (h.Pearls)
        {
            using var pins = new SKPath();
            pins.MoveTo(-56, -448);
            pins.QuadTo(0, -500, 56, -448);
            Trim.Pearls(c, pins, 16, 3.4f);
        }

        if (h.Glitter)
        {
            using var all = new SKPath(cap);
            all.AddPath(back);
            Sparkle.Scatter(c, all, 14, 21, 3, 6, h.Accent ?? Ink.White);
        }
    }

    /// <summary>What stands in front of the hair behind her: head, neck, torso and arms.</summary>
    private static SKPath Occluder()
    {
        using var head = BrideShape.Head();
        using var neck = BrideShape.Neck();
        using var torso = BrideShape.TorsoAndLegs();
        using var a = Union(head, neck);
        using var b = Union(a, torso);
        using var armL = BrideShape.ArmPath(1);
        using var armR = BrideShape.ArmPath(-1);
        using var d = Union(b, armL);
        using var e = Union(d, armR);
        using var gaps = ArmGaps();
        return Union(e, gaps);
    }

    /// <summary>
    /// The openings between her upper arms and waist, closed from the middle out to each arm's spine: hair
    /// behind her lies on her back there, so no lock end shows through beside the waist.
    /// </summary>
    private static SKPath ArmGaps()
    {
        var (shoulder, elbow) = (BrideShape.Arm[0], BrideShape.Arm[1]);
        using var one = new SKPath();
        one.MoveTo(0, shoulder.Y);
        one.LineTo(shoulder);
        one.LineTo(elbow);
        one.LineTo(BrideShape.Wrist);
        one.LineTo(0, BrideShape.Wrist.Y);
        one.Close();
        return Both(one);
    }

    private static SKPath Back(HairStyle h) => h.Length switch
    {
        HairLength.Long => Symmetric([P(0, -496), P(52, -488), P(80, -454), P(88, -400), P(94, -340), P(95, -300), P(90, -256), P(76, -214), P(50, -204), P(0, -204)]),
        HairLength.Shoulder => Symmetric([P(0, -496), P(52, -488), P(80, -454), P(88, -400), P(92, -340), P(98, -292), P(70, -280), P(0, -280)]),
        HairLength.Bob => Symmetric([P(0, -496), P(52, -488), P(80, -454), P(86, -400), P(84, -350), P(72, -330), P(0, -330)]),
        HairLength.Halo => Halo(),
        _ => Symmetric([P(0, -496), P(48, -490), P(72, -462), P(78, -420), P(70, -392), P(0, -392)]),
    };

    /// <summary>
    /// The locks that end long hair behind her back (three a side, the outer ones longest) and the
    /// ponytail's tail with the two locks that fan out of it: spines and half widths, tapering to a tip.
    /// </summary>
    private static List<(SKPoint[] Spine, float[] Widths)> BackLocks(HairStyle h)
    {
        var locks = new List<(SKPoint[], float[])>();
        if (h.Length == HairLength.Long)
        {
            // The locks curl in towards her back as they fall, so what shows between arm and waist is a
            // lock's round end, and the rest of it lies behind her.
            var wave = h.Wavy ? 6f : 0f;
            foreach (var s in new[] { -1f, 1f })
            {
                locks.Add(([P(s * 84, -262), P(s * (92 + wave), -220), P(s * 88, -186), P(s * 72, -162)], [12, 12, 10, 8]));
                locks.Add(([P(s * 70, -250), P(s * (76 - wave), -206), P(s * 70, -176), P(s * 56, -156)], [14, 13, 10, 8]));
                locks.Add(([P(s * 52, -240), P(s * (56 + wave), -196), P(s * 50, -170), P(s * 40, -158)], [14, 12, 9, 7]));
            }
        }

        if (h.Extra == HairExtra.Ponytail)
        {
            // The tail and its two side locks end round behind the shoulder, not in points beside the arm.
            locks.Add(([P(30, -480), P(98, -452), P(122, -384), P(116, -304), P(98, -244)], [10, 22, 30, 24, 9]));
            locks.Add(([P(118, -356), P(132, -300), P(124, -254), P(110, -236)], [12, 12, 9, 6]));
            locks.Add(([P(106, -340), P(94, -290), P(86, -262), P(80, -250)], [11, 9, 7, 5]));
        }

        return locks;
    }

    /// <summary>Thin strand lines running down a lock, at the given fractions of its width.</summary>
    private static void LockStrands(SKCanvas c, SKPath clip, SKPoint[] spine, float[] widths, float[] across, SKColor colour)
    {
        using var strands = new SKPath();
        foreach (var f in across)
        {
            var pts = Enumerable.Range(0, 12).Select(i =>
            {
                var t = 0.1f + (i / 11f * (spine.Length - 1.2f));
                var (at, dir) = Along(spine, t);
                var k = Math.Clamp((int)t, 0, widths.Length - 2);
                var w = Lerp(widths[k], widths[k + 1], t - k);
                return new SKPoint(at.X - (dir.Y * w * f), at.Y + (dir.X * w * f));
            }).ToList();
            Smooth(strands, pts);
        }

        c.Save();
        c.ClipPath(clip, antialias: true);
        Shade.Stroke(c, strands, colour, 1.2f);
        c.Restore();
    }

    /// <summary>A soft band of light down a lock, on the side towards the light: it rounds a flat shape into a tress.</summary>
    private static void LockShine(SKCanvas c, SKPath clip, SKPoint[] spine, float[] widths, SKColor col)
    {
        var pts = Enumerable.Range(0, 10).Select(i =>
        {
            var t = 0.3f + (i / 9f * (spine.Length - 1.8f));
            var (at, dir) = Along(spine, t);
            var k = Math.Clamp((int)t, 0, widths.Length - 2);
            var w = Lerp(widths[k], widths[k + 1], t - k);
            return new SKPoint(at.X - (dir.Y * w * 0.3f), at.Y + (dir.X * w * 0.3f));
        }).ToList();
        using var band = new SKPath();
        Smooth(band, pts);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeWidth = MathF.Max(4, widths.Max() * 0.45f),
            Color = Ink.Alpha(Ink.Light(col, 0.55f), 0.32f),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f),
        };
        c.Save();
        c.ClipPath(clip, antialias: true);
        c.DrawPath(band, paint);
        c.Restore();
    }

    /// <summary>A round cloud of curls: a circle with a bumpy edge.</summary>
    private static SKPath Halo()
    {
        var p = Oval(0, -408, 112, 98);
        for (var i = 0; i < 26; i++)
        {
            var a = i * MathF.PI * 2 / 26;
            // The circles sit just inside the oval's edge, 110 by 96 against 112 by 98, so they
            // overlap it and merge. Their radii cycle through 17, 19 and 21 to keep the edge
            // uneven.
            p.AddCircle(MathF.Cos(a) * 110, -408 + (MathF.Sin(a) * 96), 17 + (i % 3 * 2));
        }

        return p.Simplify() ?? p;
    }

    /// <summary>The front of a curl cloud: a cap whose crown and hairline are scalloped curls.</summary>
    private static SKPath CurlyCap()
    {
        var p = Symmetric([P(0, -500), P(52, -494), P(84, -462), P(92, -420), P(86, -384), P(64, -384), P(58, -430), P(34, -452), P(0, -456)]);
        for (var i = 0; i <= 12; i++)
        {
            var t = i / 12f;
            // From 1.08 to 1.92 times pi the sine is negative, which is upwards here. Halfway, at
            // 1.5 pi, the curl sits at the crown at (0, -500).
            var a = MathF.PI * (1.08f + (0.84f * t));
            p.AddCircle(MathF.Cos(a) * 84, -430 + (MathF.Sin(a) * 70), 13);
            var x = Lerp(-60, 60, t);
            // The hairline curls sink away from the middle up to 40 units out, then rise again. At
            // x 0 the centre is at y -452, at 40 it is -438 and at 60 it is -449.
            p.AddCircle(x, -452 + (MathF.Abs(x) * 0.35f) - (MathF.Abs(x) > 40 ? (MathF.Abs(x) - 40) * 0.9f : 0), 8);
        }

        return p.Simplify() ?? p;
    }

    private static SKPath Cap(Fringe fringe, HairLength length)
    {
        // Both the outer edge and the hairline end at this height, so they meet. Pixie and Updo
        // stop 16 units higher than the other lengths.
        var side = length is HairLength.Pixie or HairLength.Updo ? -404f : -388f;
        var outer = new List<SKPoint> { P(0, -494), P(46, -488), P(72, -460), P(79, -420), P(76, side) };
        List<SKPoint> hairline = fringe switch
        {
            Fringe.CentrePart => [P(62, side), P(58, -428), P(40, -452), P(14, -462), P(0, -457), P(-14, -462), P(-40, -452), P(-58, -428), P(-62, side)],
            Fringe.SweptBack => [P(62, side), P(59, -434), P(38, -458), P(0, -465), P(-38, -458), P(-59, -434), P(-62, side)],
            Fringe.Bangs => [P(62, side), P(60, -420), P(48, -434), P(32, -439), P(16, -437), P(0, -440), P(-16, -437), P(-32, -439), P(-48, -434), P(-60, -420), P(-62, side)],
            _ => [P(62, side), P(57, -420), P(42, -436), P(22, -442), P(2, -447), P(-14, -453), P(-22, -463), P(-36, -456), P(-53, -438), P(-60, -412), P(-62, side)],
        };
        var path = new SKPath();
        Smooth(path, outer);
        // moveFirst: false continues the current contour. A fresh move here would split the cap
        // into open pieces that no longer enclose the hair between crown and hairline.
        Smooth(path, hairline, moveFirst: false);
        // Mirrored and reversed, so the run goes from the left side back up to the crown where the
        // path began.
        var leftUp = outer.Select(p => new SKPoint(-p.X, p.Y)).Reverse().ToList();
        Smooth(path, leftUp, moveFirst: false);
        path.Close();
        return path;
    }

    private static SKPath? Lock(HairStyle h, float side, out SKPoint[] spine, out float[] widths)
    {
        (spine, widths) = h.Length switch
        {
            HairLength.Pixie => (new SKPoint[] { P(0, 0), P(0, 1) }, new float[] { 1, 1 }),
            HairLength.Long when side > 0 => (new SKPoint[] { P(40, -468), P(66, -430), P(80, -378), P(92, -320), P(104, -262), P(108, -206), P(100, -168) }, new float[] { 3f, 14, 19, 22, 21, 14, 6 }),
            HairLength.Long => (new SKPoint[] { P(40, -468), P(64, -428), P(78, -374), P(90, -324), P(100, -280), P(104, -246) }, new float[] { 3f, 13, 17, 17, 13, 6 }),
            HairLength.Shoulder => (new SKPoint[] { P(40, -468), P(64, -428), P(76, -374), P(88, -324), P(96, -286) }, new float[] { 3f, 13, 17, 15, 5 }),
            HairLength.Bob => (new SKPoint[] { P(44, -466), P(62, -424), P(72, -380), P(72, -346), P(62, -330) }, new float[] { 3f, 13, 17, 15, 6 }),
            HairLength.Halo => (new SKPoint[] { P(44, -466), P(62, -424), P(70, -400), P(68, -380) }, new float[] { 3f, 10, 10, 5 }),
            _ => (new SKPoint[] { P(60, -420), P(66, -392), P(62, -364), P(66, -340) }, new float[] { 3.5f, 3, 3, 1.5f }),
        };
        if (h.Length == HairLength.Pixie)
        {
            return null;
        }

        if (h.Wavy)
        {
            spine = spine.Select((p, i) => new SKPoint(p.X + (i < 2 || i % 2 == 0 ? 0 : 6), p.Y)).ToArray();
        }

        // Every lock ends round: long ones narrow to a soft end, a bob curls under; a point reads as a cut-out.
        var path = Tube(spine, widths, 0, spine.Length - 1, roundEnd: true, steps: 18);
        if (side < 0)
        {
            var m = Mirror(path);
            path.Dispose();
            spine = spine.Select(p => new SKPoint(-p.X, p.Y)).ToArray();
            return m;
        }

        return path;
    }

    private static void Braid(SKCanvas c, HairStyle h)
    {
        SKPoint[] spine = [P(-44, -466), P(-60, -420), P(-72, -370), P(-76, -320), P(-70, -260), P(-62, -200), P(-60, -170)];
        var col = h.Colour;
        for (var i = 0; i < 18; i++)
        {
            // Eighteen knots run from t 0.9 to 5.95, just short of the last spine point at 6. Each
            // one overlaps the knot before it.
            var t = 0.9f + (i / 17f * (spine.Length - 1.95f));
            var (at, dir) = Along(spine, t);
            var w = Lerp(17, 10, i / 17f);
            c.Save();
            c.Translate(at.X, at.Y);
            // Turns local y to run along the braid. Where the spine points straight down, Atan2
            // gives 90 degrees and the rotation is zero.
            c.RotateRadians(MathF.Atan2(dir.Y, dir.X) - (MathF.PI / 2));
            var s = i % 2 == 0 ? -1f : 1f;
            // Knots alternate between left and right of the spine and tilt opposite ways, which
            // gives the plaited look. The shift comes before the tilt so that it stays square to
            // the spine.
            c.Translate(s * w * 0.3f, 0);
            c.RotateDegrees(s * -35);
            using var knot = Oval(0, 0, w * 0.85f, 7.5f);
            Shade.Radial(c, knot, P(-3, -4), 16, [Ink.Light(col, 0.25f), col, Ink.Dark(col, 0.35f)], [0f, 0.5f, 1f]);
            Shade.Stroke(c, knot, Ink.Dark(col, 0.6f), 1.6f);

            c.Restore();
        }

        Ornament.Bow(c, P(-60, -172), 14, h.Accent ?? Ink.Hex(0xF3C9D6), tails: false);
    }

    private static void FillHair(SKCanvas c, SKPath p, HairStyle h, SKColor col, float y0, float y1)
    {
        // Without a Tip the hair ends in a darker shade of itself at y1. With one, the gradient
        // always ends at -160, so cap, back and locks share nearly the same fade: a cap ending at
        // -388 gets only about a third of the way to the tip colour.
        var tip = h.Tip ?? Ink.Dark(col, 0.12f);
        Shade.Vertical(c, p, Ink.Light(col, 0.12f), h.Tip is null ? tip : tip, y0, h.Tip is null ? y1 : -160);
        Shade.InnerShadow(c, p, Ink.Alpha(Ink.Dark(col, 0.5f), 0.6f), 10, 4);
    }

    private static void Strands(SKCanvas c, SKPath clip, SKPoint from, SKColor dark, int count, float alpha)
    {
        var b = clip.Bounds;
        using var strands = new SKPath();
        for (var i = 0; i < count; i++)
        {
            // Strands end in the middle of equal slots across the shape, 6 units in from its
            // sides. With a count of 12 the first lies 1/24 of the way across.
            var x = Lerp(b.Left + 6, b.Right - 6, (i + 0.5f) / count);
            strands.MoveTo(from);
            strands.CubicTo(Lerp(from.X, x, 0.6f), from.Y + 6, x, Lerp(from.Y, b.Bottom, 0.3f), x * 1.02f, b.Bottom);
        }

        c.Save();
        c.ClipPath(clip, antialias: true);
        Shade.Stroke(c, strands, Ink.Alpha(dark, alpha), 1.3f);
        c.Restore();
    }

    /// <summary>One soft band of light following the crown, blurred so it reads as gloss, not a bar.</summary>
    private static void Shine(SKCanvas c, SKPath cap, SKColor col)
    {
        c.Save();
        c.ClipPath(cap, antialias: true);
        using var arc = new SKPath();
        // The arc runs from 205 to 280 degrees, and 270 is the top, so the light lies mostly on
        // the left of the crown.
        arc.AddArc(new SKRect(-62, -492, 62, -418), 205, 75);
        using var band = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeWidth = 11,
            Color = Ink.Alpha(Ink.Light(col, 0.65f), 0.5f),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4.5f),
        };
        c.DrawPath(arc, band);
        // The same paint is narrowed for a second pass, a thin white core over the wide tinted
        // band.
        band.StrokeWidth = 3;
        band.Color = Ink.Alpha(SKColors.White, 0.35f);
        band.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.6f);
        c.DrawPath(arc, band);
        c.Restore();
    }
}
