using SkiaSharp;
using static Vantrelle.Assets.Art.Figures.BrideShape;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>The bride's body (one per skin tone) and her two hand sprites.</summary>
internal static class BrideBody
{
    public static void Draw(SKCanvas c, SkinTone tone)
    {
        FloorShadow(c, SoleY - 3, 150, 10);
        using var torso = TorsoAndLegs();
        using var neck = Neck();
        using var armR = ArmPath(-1);
        using var armL = ArmPath(1);
        using var a = Union(torso, neck);
        using var b = Union(a, armR);
        using var body = Union(b, armL);

        Shade.Fill(c, body, tone.Base);
        Shade.InnerShadow(c, body, Ink.Alpha(tone.Deep, 0.55f), 16, 7);
        // Legs: the inner gap reads as a soft crease down to the knee.
        var sheen = tone.Highlight;
        Shade.Sheen(c, body, new SKRect(-75, -20, -20, 200), 0.25f, sheen);
        Shade.Sheen(c, body, new SKRect(25, -20, 80, 200), 0.18f, sheen);
        Shade.Sheen(c, body, new SKRect(-62, -292, 62, -250), 0.25f, sheen);
        foreach (var s in new[] { -1f, 1f })
        {
            Shade.Sheen(c, body, new SKRect((s * 88) - 10, -272, (s * 88) + 10, -200), 0.25f, sheen);
            Shade.Sheen(c, body, new SKRect((s * 34) - 12, 230, (s * 34) + 12, 380), 0.2f, sheen);
            using var knee = new SKPath();
            knee.MoveTo(s * 24, KneeY + 2);
            knee.QuadTo(s * 36, KneeY + 10, s * 48, KneeY + 2);
            Shade.Stroke(c, knee, Ink.Alpha(tone.Deep, 0.35f), 1.6f);
            using var collar = new SKPath();
            collar.MoveTo(s * 14, -286);
            collar.QuadTo(s * 34, -280, s * 58, -284);
            Shade.Stroke(c, collar, Ink.Alpha(tone.Deep, 0.35f), 1.8f);
            using var toes = new SKPath();
            foreach (var gap in ToeGaps)
            {
                toes.MoveTo(s * gap.X, gap.Y - 5);
                toes.LineTo(s * gap.X, gap.Y);
            }

            Shade.Stroke(c, toes, Ink.Alpha(tone.Deep, 0.4f), 1.1f);
            // The ankle bone catches a little shadow under it.
            using var ankle = new SKPath();
            ankle.MoveTo(s * 33, 420);
            ankle.QuadTo(s * 36, 426, s * 35, 432);
            Shade.Stroke(c, ankle, Ink.Alpha(tone.Deep, 0.3f), 1.2f);
        }

        if (tone.Shimmer)
        {
            using var shoulders = new SKPath();
            shoulders.AddRect(new SKRect(-100, -296, 100, -230));
            using var glowArea = Intersect(body, shoulders);
            Sparkle.Scatter(c, glowArea, 10, 7, 2.5f, 5f, tone.Glow ?? Ink.GoldLight);
        }

        Shade.Stroke(c, body, tone.Line, Shade.OutlineWidth);
        Forearms(c, tone, torso);
        Head(c, tone);
    }

    /// <summary>
    /// The forearms over the waist and hips, each with its own light and a soft shadow on the body under it;
    /// outlined only where they lie over the body, so the bent elbow stays one line with the upper arm.
    /// </summary>
    private static void Forearms(SKCanvas c, SkinTone tone, SKPath torso)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            using var right = Tube(Arm, ArmHalfWidth, ForearmFrom, 2f, roundStart: true, roundEnd: true, steps: 10);
            using var fore = s > 0 ? new SKPath(right) : Mirror(right);
            Shade.Shadow(c, fore, Ink.Alpha(tone.Deep, 0.35f), 5, -s * 2, 6, torso);
            var elbow = new SKPoint(s * Arm[1].X, Arm[1].Y);
            var wrist = new SKPoint(s * Wrist.X, Wrist.Y);
            // Drawn on a layer that fades in below the elbow, so the bend joins the upper arm without a seam.
            c.SaveLayer(null);
            Shade.Linear(c, fore, elbow, wrist, [tone.Base, tone.Base, Ink.Mix(tone.Base, tone.Shadow, 0.25f)], [0f, 0.5f, 1f]);
            Shade.InnerShadow(c, fore, Ink.Alpha(tone.Deep, 0.4f), 7, 3);
            using var lightLine = Tube([Lerp(elbow, wrist, 0.2f), Lerp(elbow, wrist, 0.85f)], [2.5f, 1.5f], 0, 1);
            using var light = new SKPath(lightLine);
            light.Offset(0, -6);
            Shade.Shadow(c, light, Ink.Alpha(tone.Highlight, 0.4f), 3, 0, 0, fore);
            using var fade = SKShader.CreateLinearGradient(Lerp(elbow, wrist, -0.05f), Lerp(elbow, wrist, 0.22f),
                [SKColors.Transparent, SKColors.Black], SKShaderTileMode.Clamp);
            using var keep = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
            c.DrawRect(new SKRect(-300, -300, 300, 100), keep);
            c.Restore();
            c.Save();
            c.ClipPath(torso, antialias: true);
            // No line across the wrist: the hand is drawn on over it.
            using var wristEnd = Circle(wrist.X, wrist.Y + 2, ArmHalfWidth[2] + 3);
            c.ClipPath(wristEnd, SKClipOperation.Difference, antialias: true);
            Shade.Stroke(c, fore, tone.Line, Shade.OutlineWidth - 0.4f);
            c.Restore();
        }
    }

    /// <summary>
    /// A soft contact shadow on the floor under the feet, part of the body so it stands under her on
    /// every venue and every panel; wide enough to show beyond a ball gown's hem.
    /// </summary>
    public static void FloorShadow(SKCanvas c, float y, float rx, float ry)
    {
        using var shadow = Oval(0, y, rx, ry);
        // The gradient is a circle of radius rx squashed about (0, y) to fit the oval. With rx 150
        // and ry 10 the scale is 1/15, so the fully clear rim, 150 out at the sides, lies just 10
        // above and below the centre and the shadow ends without a hard edge.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(0, y), rx,
            [new SKColor(40, 20, 50, 90), new SKColor(40, 20, 50, 40), new SKColor(40, 20, 50, 0)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(1, ry / rx, 0, y));
        Shade.Fill(c, shadow, shader);
    }

    public static void Head(SKCanvas c, SkinTone tone)
    {
        using var chinShadow = Oval(0, -336, 30, 16);
        Shade.Shadow(c, chinShadow, Ink.Alpha(tone.Deep, 0.45f), 6, 0, 6);
        foreach (var s in new[] { -1f, 1f })
        {
            using var ear = Ear(s);
            Shade.Radial(c, ear, new SKPoint(s * EarX, EarY), 14, tone.Base, tone.Shadow);
            Shade.Stroke(c, ear, tone.Line, 1.8f);
            using var inner = new SKPath();
            inner.MoveTo(s * (EarX + 2), EarY - 7);
            inner.QuadTo(s * (EarX + 5), EarY, s * (EarX + 1), EarY + 6);
            Shade.Stroke(c, inner, Ink.Alpha(tone.Deep, 0.5f), 1.3f);
        }

        using var head = BrideShape.Head();
        Shade.Radial(c, head, new SKPoint(-6, -405), 88, [tone.Light, tone.Base, tone.Shadow], [0f, 0.55f, 1f]);
        Shade.InnerShadow(c, head, Ink.Alpha(tone.Deep, 0.35f), 10, 5);
        foreach (var s in new[] { -1f, 1f })
        {
            using var cheek = Oval(s * CheekX, CheekY + 2, 15, 9);
            Shade.Radial(c, cheek, new SKPoint(s * CheekX, CheekY + 2), 15, Ink.Alpha(tone.Flush, 0.45f), Ink.Alpha(tone.Flush, 0));
            Brow(c, s, tone);
        }

        if (tone.Shimmer)
        {
            foreach (var s in new[] { -1f, 1f })
            {
                Sparkle.Star(c, s * 46, -388, 4, tone.Glow ?? Ink.GoldLight);
            }
        }

        Nose(c, tone);
        foreach (var s in new[] { -1f, 1f })
        {
            // A soft catch-light on each cheekbone keeps deep tones from reading flat.
            using var bone = Oval(s * 44, CheekY - 9, 10, 5);
            Shade.Shadow(c, bone, Ink.Alpha(tone.Highlight, tone.Base.Red < 150 ? 0.4f : 0.3f), 4);
        }

        Shade.Stroke(c, head, tone.Line, Shade.OutlineWidth);
    }

    /// <summary>No outline: a shadow down one side and under the tip, a highlight on the bridge.</summary>
    public static void Nose(SKCanvas c, SkinTone tone)
    {
        using var side = new SKPath();
        side.MoveTo(-4, -404);
        side.CubicTo(-7, -394, -9, -386, -8, NoseY);
        side.CubicTo(-6, NoseY + 3, -4, NoseY + 3, -3, NoseY + 1);
        side.CubicTo(-4, -388, -2, -396, -4, -404);
        side.Close();
        Shade.Shadow(c, side, Ink.Alpha(tone.Deep, 0.3f), 2.5f);
        using var under = Oval(0, NoseY + 3, 7, 2.6f);
        Shade.Shadow(c, under, Ink.Alpha(tone.Deep, 0.45f), 1.8f);
        foreach (var s in new[] { -1f, 1f })
        {
            using var nostril = Oval(s * 4, NoseY + 2.5f, 2.2f, 1.2f);
            Shade.Fill(c, nostril, Ink.Alpha(tone.Line, 0.45f));
        }

        using var bridge = Oval(1, -388, 2, 8);
        Shade.Shadow(c, bridge, Ink.Alpha(tone.Highlight, 0.5f), 1.5f);
        using var tip = Oval(1, NoseY - 2, 3.2f, 2.2f);
        Shade.Shadow(c, tip, Ink.Alpha(Ink.Mix(tone.Highlight, SKColors.White, 0.4f), 0.45f), 1.2f);
    }

    /// <summary>A tapered brow, thick by the nose, thin at the tail, gently arched.</summary>
    private static void Brow(SKCanvas c, float s, SkinTone tone)
    {
        var brow = Ink.Mix(Ink.Hex(0x4A2E22), tone.Deep, 0.25f);
        using var p = new SKPath();
        p.MoveTo(s * 10, BrowY + 5);
        // The upper edge runs from the nose out to the tail at 48, and the next curves return
        // along the lower edge to 12. Both edges meet in the one point at the tail, which is what
        // makes the brow taper.
        p.CubicTo(s * 12, BrowY - 1, s * 26, BrowY - 7, s * 36, BrowY - 5);
        p.CubicTo(s * 41, BrowY - 4, s * 45, BrowY - 1, s * 48, BrowY + 3);
        p.CubicTo(s * 42, BrowY - 1, s * 30, BrowY - 1, s * 12, BrowY + 6);
        p.Close();
        using var shader = SKShader.CreateLinearGradient(new SKPoint(s * 10, 0), new SKPoint(s * 48, 0),
            [Ink.Alpha(brow, 0.95f), Ink.Alpha(brow, 0.8f)], SKShaderTileMode.Clamp);
        Shade.Fill(c, p, shader);
    }

    public static void DrawHand(SKCanvas c, SkinTone tone, float side)
    {
        using var hand = Hand(side);
        // From the wrist in the forearm's own tone, lit over the knuckles, a little shadow towards the fingertips.
        Shade.Linear(c, hand, Hands.Point(0, 0, side), Hands.Point(0, 1, side),
            [Ink.Mix(tone.Base, tone.Shadow, 0.25f), tone.Base, tone.Light, tone.Base], [0f, 0.25f, 0.55f, 1f]);
        Shade.InnerShadow(c, hand, Ink.Alpha(tone.Deep, 0.4f), 6, 2.5f);
        using var fingers = Hands.Fingers(side);
        Shade.Stroke(c, fingers, Ink.Alpha(tone.Deep, 0.5f), 1.1f);
        using var cap = Hands.WristCap(side);
        c.Save();
        c.ClipPath(cap, SKClipOperation.Difference, antialias: true);
        Shade.Stroke(c, hand, tone.Line, 1.8f);
        c.Restore();
        using var thumb = Thumb(side);
        Shade.Shadow(c, thumb, Ink.Alpha(tone.Deep, 0.35f), 2.5f, side * 1.5f, 1.5f, hand);
        Shade.Linear(c, thumb, Hands.Point(-0.6f, 0.3f, side), Hands.Point(-0.1f, 0.3f, side), [tone.Light, tone.Base]);
        Shade.InnerShadow(c, thumb, Ink.Alpha(tone.Deep, 0.35f), 4, 1.5f);
        Shade.Stroke(c, thumb, Ink.Alpha(tone.Line, 0.75f), 1.3f);
    }
}
