/*
 * Paints the bride's eyes, lips and blush onto the caller's canvas, around a face whose middle is
 * x = 0, with y growing downwards. Paired features are drawn in a loop over s = -1 and s = 1. Open
 * and shut eyes work in a mirrored local space around the eye's anchor, while the blush multiplies
 * its x offsets by s instead. Later strokes cover earlier ones, so the order of the drawing calls
 * matters, and shut lids must be painted after any open eyes they are to hide. Each canvas Save is
 * paired with a Restore, so the caller gets its transform and clip back.
 */
using SkiaSharp;
using static Vantrelle.Assets.Art.Figures.BrideShape;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>
/// Eyes, lips and blush on the bride's fixed face anchors. Eyes and lips are whole features (the
/// eye-shade and lipstick items replace the default sprites), blush is an overlay.
/// </summary>
internal static class BrideFace
{
    private static readonly SKColor Lash = Ink.Hex(0x2B1A22);
    private static readonly SKColor DefaultIris = Ink.Hex(0x7A4B2E);

    /// <summary>
    /// eyeX is the distance of each eye from the middle of the face, not the position of one eye;
    /// the sign s puts one on either side.
    /// </summary>
    public static void Eyes(SKCanvas c, EyeLook look, float scale = 1f, float eyeX = EyeX, float eyeY = EyeY)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            c.Save();
            c.Translate(s * eyeX, eyeY);
            // The negative x scale at s = -1 flips the eye, so local +x points away from the nose
            // on both sides. Translating first keeps the anchor itself unscaled: at scale 1 a
            // point at x = 24 lands at eyeX + 24 on one side and at -eyeX - 24 on the other.
            c.Scale(s * scale, scale);
            Eye(c, look);
            c.Restore();
        }
    }

    /// <summary>
    /// Both eyes shut, for a blink: lids of the face's own skin over the whole eye (whatever shade or lens
    /// is under them), the lid's lash line curving down, short lashes at the outer corner.
    /// </summary>
    public static void Closed(SKCanvas c, SkinTone tone, bool lashes, float scale = 1f)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            c.Save();
            // The anchor is fixed here, whereas Eyes takes it as arguments, so the lids meet only
            // eyes drawn at the default anchor, and at the same scale.
            c.Translate(s * EyeX, EyeY);
            c.Scale(s * scale, scale);
            using var lid = new SKPath();
            lid.MoveTo(-20, 2);
            lid.CubicTo(-15, -22, 16, -27, 26, -6);
            lid.CubicTo(22, 6, 12, 13, 0, 13);
            lid.CubicTo(-12, 13, -19, 8, -20, 2);
            lid.Close();
            // The face's light falls from a little left of the nose: each lid takes the skin of the face where it lies.
            var skin = Ink.Mix(tone.Light, tone.Base, s < 0 ? 0.43f : 0.68f);
            // The first two stops share one colour, so the lid stays flat from y = -20 to -6 and
            // darkens only from there to y = 8. Clamp carries the last colour on to the lid's
            // lower edge.
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, -20), new SKPoint(0, 8),
                [skin, skin, Ink.Mix(skin, tone.Shadow, 0.35f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            using var paint = Shade.FillPaint(shader);
            // The blur softens the lid's rim so that it blends into the face instead of showing as
            // a patch.
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.1f);
            c.DrawPath(lid, paint);
            using var line = new SKPath();
            line.MoveTo(-16, 1);
            line.CubicTo(-8, 8, 8, 8, 17, 0);
            Shade.Stroke(c, line, Lash, lashes ? 2.4f : 2f);
            using var crease = new SKPath();
            crease.MoveTo(-12, -6);
            crease.CubicTo(-4, -11, 8, -11, 15, -5);
            Shade.Stroke(c, crease, Ink.Alpha(tone.Deep, 0.35f), 1.1f);
            if (lashes)
            {
                using var tips = new SKPath();
                tips.MoveTo(6, 6.5f);
                tips.QuadTo(8, 10, 9, 12.5f);
                tips.MoveTo(11, 5);
                tips.QuadTo(14, 8, 16, 10);
                tips.MoveTo(15, 2.5f);
                tips.QuadTo(19, 4.5f, 21.5f, 5.5f);
                using var lashPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.4f, Color = Lash, StrokeCap = SKStrokeCap.Round };
                c.DrawPath(tips, lashPaint);
            }

            c.Restore();
        }
    }

    /// <summary>One eye around (0, 0), outer corner towards +x.</summary>
    private static void Eye(SKCanvas c, EyeLook look)
    {
        // This shape is both the fill and the clip for the iris. Its upper curve is repeated point
        // for point by the lash line below, so the two must change together.
        using var white = new SKPath();
        white.MoveTo(-16, 1);
        white.CubicTo(-10, -10, 8, -13, 17, -2);
        white.CubicTo(10, 9, -8, 10, -16, 1);
        white.Close();

        // Without a lid colour the whole block is skipped, so Shimmer and Glitter show only
        // together with eye shade.
        if (look.Lid is { } lid)
        {
            var crease = look.Crease ?? lid;
            using var shadow = new SKPath();
            shadow.MoveTo(-18, 2);
            shadow.CubicTo(-14, -22, 14, -27, 27, -7);
            shadow.CubicTo(16, -12, -8, -12, -18, 2);
            shadow.Close();
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, -4), new SKPoint(4, -24),
                [lid, Ink.Mix(lid, crease, 0.7f), Ink.Alpha(crease, 0.15f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            using var paint = Shade.FillPaint(shader);
            // The blurred shade spills a little towards the eye; the white is filled afterwards
            // and covers that.
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
            c.DrawPath(shadow, paint);
            if (look.Shimmer)
            {
                Sparkle.Star(c, 3, -12, 3.2f, Ink.Light(lid, 0.6f));
                Sparkle.Star(c, 12, -9, 2.2f, Ink.Light(lid, 0.6f));
            }

            if (look.Glitter)
            {
                using var glitter = new SKPath(shadow);
                Sparkle.Scatter(c, glitter, 7, 11, 1.4f, 2.8f, Ink.GoldLight);
            }
        }

        Shade.Fill(c, white, Ink.Hex(0xFFFDFB));
        c.Save();
        // The iris reaches up to y = -10.1 but the white peaks near -8.9, so the clip cuts off its
        // top and the eye looks relaxed under its lid.
        c.ClipPath(white, antialias: true);
        var iris = look.Iris ?? DefaultIris;
        using var irisPath = Circle(1, -1.5f, 8.6f);
        Shade.Radial(c, irisPath, new SKPoint(1, 2), 9, [Ink.Light(iris, 0.35f), iris, Ink.Dark(iris, 0.55f)], [0f, 0.55f, 1f]);
        Shade.Stroke(c, irisPath, Ink.Dark(iris, 0.6f), 1f);
        using var pupil = Circle(1, -1.5f, 4f);
        Shade.Fill(c, pupil, Ink.Hex(0x1E1216));
        // Drawn after the pupil and inside the clip, so the lid's shade falls across iris and
        // white alike.
        using var lidShadow = new SKPath();
        lidShadow.AddRect(new SKRect(-18, -14, 18, -7));
        Shade.Shadow(c, lidShadow, Ink.Alpha(Lash, 0.3f), 2.2f);
        // Ending the clip here lets the lash line, wing and lashes run past the white.
        c.Restore();
        using var glint = Circle(-2.6f, -5.4f, 2.4f);
        Shade.Fill(c, glint, SKColors.White);
        using var glint2 = Circle(4.2f, 1.8f, 1.2f);
        Shade.Fill(c, glint2, Ink.Alpha(SKColors.White, 0.85f));

        using var upper = new SKPath();
        upper.MoveTo(-16, 1);
        upper.CubicTo(-10, -10, 8, -13, 17, -2);
        if (look.Wing)
        {
            upper.LineTo(24, -8);
        }

        // Wing takes precedence over Lashes: 3.2 with a wing, otherwise 2.6 with lashes and 2
        // without.
        Shade.Stroke(c, upper, Lash, look.Wing ? 3.2f : look.Lashes ? 2.6f : 2f);
        using var lower = new SKPath();
        lower.MoveTo(-12, 4);
        lower.CubicTo(-4, 9, 8, 8, 14, 2);
        Shade.Stroke(c, lower, Ink.Alpha(Lash, 0.45f), 1f);
        using var creaseLine = new SKPath();
        creaseLine.MoveTo(-11, -11);
        creaseLine.CubicTo(-4, -17, 8, -18, 15, -11);
        Shade.Stroke(c, creaseLine, Ink.Alpha(Lash, 0.22f), 1f);
        // Only the lashes may follow this return; anything else added below it would be missing
        // from eyes without them.
        if (!look.Lashes)
        {
            return;
        }

        // Lashes sweep outward, longest at the outer corner.
        using var lashes = new SKPath();
        lashes.MoveTo(-2, -10.5f);
        lashes.QuadTo(0, -14, 2, -15.5f);
        lashes.MoveTo(4, -10.6f);
        lashes.QuadTo(7, -14.5f, 10, -16);
        lashes.MoveTo(9, -9.2f);
        lashes.QuadTo(13, -12.5f, 17, -13.5f);
        lashes.MoveTo(13, -7);
        lashes.QuadTo(17, -9.5f, 21.5f, -9.5f);
        lashes.MoveTo(15.5f, -4.5f);
        lashes.QuadTo(19.5f, -5.5f, 23, -4.5f);
        using var lashPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.4f, Color = Lash, StrokeCap = SKStrokeCap.Round };
        c.DrawPath(lashes, lashPaint);
    }

    public static void Lips(SKCanvas c, LipLook look, float scale = 1.15f)
    {
        c.Save();
        c.Translate(0, LipsY);
        c.Scale(scale);
        // A soft closed smile: the corners lifted, the upper lip's bow, a fuller lower lip.
        using var upper = new SKPath();
        upper.MoveTo(-15, -1.8f);
        upper.CubicTo(-10, -4.5f, -6, -7, -2.5f, -5.8f);
        // The control point at -4.4 pulls the bow down only part of the way: its middle lies at
        // (-5.8 - 8.8 - 5.8) / 4 = -5.1, between peaks at -5.8.
        upper.QuadTo(0, -4.4f, 2.5f, -5.8f);
        upper.CubicTo(6, -7, 10, -4.5f, 15, -1.8f);
        upper.CubicTo(8, 1.4f, -8, 1.4f, -15, -1.8f);
        upper.Close();
        using var lower = new SKPath();
        lower.MoveTo(-13.6f, -1f);
        lower.CubicTo(-8, 1.8f, 8, 1.8f, 13.6f, -1f);
        lower.CubicTo(10, 7.6f, -10, 7.6f, -13.6f, -1f);
        lower.Close();
        var col = Ink.Alpha(look.Colour, look.Opacity);
        var top = look.Ombre ? Ink.Dark(col, 0.35f) : Ink.Dark(col, 0.12f);
        Shade.Vertical(c, upper, Ink.Dark(col, 0.18f), top, -7, 1);
        Shade.Radial(c, lower, new SKPoint(0, 2), 15, look.Ombre ? [Ink.Light(col, 0.25f), col, Ink.Dark(col, 0.3f)] : [Ink.Light(col, 0.12f), col, Ink.Dark(col, 0.18f)], [0f, 0.6f, 1f]);
        // Outline alphas are multiplied by Opacity, so a sheer lipstick keeps a sheer edge: at 0.5
        // this 0.8 becomes 0.4.
        Shade.Stroke(c, upper, Ink.Alpha(Ink.Dark(look.Colour, 0.45f), 0.8f * look.Opacity), 1f);
        Shade.Stroke(c, lower, Ink.Alpha(Ink.Dark(look.Colour, 0.45f), 0.6f * look.Opacity), 0.9f);
        // At the middle the upper lip ends at y = 0.6 and the lower begins at 1.1. The seam runs
        // there at about 0.7 and is 1.2 wide, which covers the gap, so it has to come after both
        // fills.
        using var seam = new SKPath();
        seam.MoveTo(-15.5f, -2.4f);
        seam.CubicTo(-8, 1.7f, 8, 1.7f, 15.5f, -2.4f);
        Shade.Stroke(c, seam, Ink.Alpha(Ink.Dark(look.Colour, 0.6f), 0.9f * look.Opacity), 1.2f);
        using var corners = new SKPath();
        corners.MoveTo(-15.2f, -2.2f);
        corners.QuadTo(-17.4f, -3.2f, -17.8f, -4.8f);
        corners.MoveTo(15.2f, -2.2f);
        corners.QuadTo(17.4f, -3.2f, 17.8f, -4.8f);
        // Colour and alpha are fixed here, so the lifted corners stay visible however faint the
        // lipstick is.
        Shade.Stroke(c, corners, Ink.Alpha(Ink.Hex(0x7A3A36), 0.35f), 1f);
        // A highlight is drawn for every look; Gloss only makes it larger and brighter.
        using var gloss = Oval(-3, 3.4f, look.Gloss ? 6 : 4.5f, look.Gloss ? 1.8f : 1.4f);
        Shade.Shadow(c, gloss, Ink.Alpha(SKColors.White, look.Gloss ? 0.8f : 0.5f), 0.8f);
        if (look.Shimmer)
        {
            // Fine glitter, not stars: stars on a mouth read as teeth.
            using var glitter = Shade.FillPaint(color: Ink.Alpha(Ink.GoldLight, 0.9f));
            // The specks sit at fixed points, so the same look gives the same picture each time.
            foreach (var (x, y) in new[] { (-9f, 3f), (-4f, 4.5f), (3f, 5f), (8f, 3.2f), (-6f, -2f), (5f, -2.4f), (0f, 2.6f) })
            {
                c.DrawCircle(x, y, 0.7f, glitter);
            }
        }

        c.Restore();
    }

    public static void Blush(SKCanvas c, BlushLook look)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            var centre = new SKPoint(s * CheekX, CheekY + 1);
            using var cheek = Oval(centre.X, centre.Y, 18, 11);
            // The matrix squashes the round gradient about the cheek's own centre: 18 * 0.62 =
            // 11.2, close to the oval's half height of 11, so the colour has all but faded out at
            // the rim. Scaling about the origin would shift the blush vertically.
            using var shader = SKShader.CreateRadialGradient(centre, 18,
                [Ink.Alpha(look.Colour, look.Strength), Ink.Alpha(look.Colour, look.Strength * 0.5f), Ink.Alpha(look.Colour, 0)],
                [0f, 0.5f, 1f], SKShaderTileMode.Clamp, SKMatrix.CreateScale(1, 0.62f, centre.X, centre.Y));
            Shade.Fill(c, cheek, shader);
            if (look.Shimmer)
            {
                // Multiplying by s puts the larger star on the outer side of each cheek and the
                // smaller one towards the nose.
                Sparkle.Star(c, centre.X + (s * 6), centre.Y - 4, 3f, Ink.Light(look.Colour, 0.7f));
                Sparkle.Star(c, centre.X - (s * 5), centre.Y + 3, 2f, Ink.Light(look.Colour, 0.7f));
            }

            if (look.Hearts)
            {
                using var heart = new SKPath();
                var x = centre.X + (s * 9);
                var y = centre.Y - 2;
                // The outline starts at the bottom tip, rises round the left lobe to the notch at
                // y - 2 and returns round the right one. It is symmetric about x, so s only has to
                // move it, not flip it.
                heart.MoveTo(x, y + 4);
                heart.CubicTo(x - 7, y - 1, x - 3, y - 6, x, y - 2);
                heart.CubicTo(x + 3, y - 6, x + 7, y - 1, x, y + 4);
                heart.Close();
                Shade.Fill(c, heart, Ink.Alpha(Ink.Dark(look.Colour, 0.1f), 0.85f));
            }
        }
    }
}
