/*
 * Paints a portrait from a Look as a stack of vector layers, with Bust calling the parts from back
 * to front. Some features are split between layers: hair has a back and a front piece, and the
 * veil has gauze behind the figure and a comb on top. Coordinates, stroke widths and dash lengths
 * are all in face units, so they grow with the caller's scale. The shoulders run down to y 3.2 and
 * the gauze to 4.2, so the caller decides where the picture is cut off.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.People;

/// <summary>
/// Draws a friendly head-and-shoulders figure. Units: the face is 2 wide (x -1..1) with its
/// centre at the origin; shoulders reach y ≈ 2.6. Callers scale and place it.
/// </summary>
public static class Faces
{
    /// <summary>
    /// The order is the depth: back hair lies behind the neck, the face covers the top of the neck
    /// and the inner half of the ears, and the front hair lies over the forehead. Moving a call
    /// changes what is hidden.
    /// </summary>
    public static void Bust(SKCanvas c, Look look)
    {
        if (look.Adornment == Adornment.Veil)
        {
            // Only the gauze is drawn here, behind everything else; Adorn draws the comb last,
            // over the hair.
            Veil(c, front: false);
        }

        BackHair(c, look);
        Shoulders(c, look);
        Neck(c, look);
        Ears(c, look);
        Face(c, look);
        FrontHair(c, look);
        Adorn(c, look);
    }

    private static void Shoulders(SKCanvas c, Look look)
    {
        using var body = new SKPath();
        body.MoveTo(-2.3f, 3.2f);
        body.CubicTo(-2.3f, 2.0f, -1.7f, 1.55f, -0.6f, 1.4f);
        body.LineTo(0.6f, 1.4f);
        body.CubicTo(1.7f, 1.55f, 2.3f, 2.0f, 2.3f, 3.2f);
        body.Close();
        // The whole upper body is filled with skin first, and the outfit drawn over it leaves skin
        // showing wherever its neckline dips.
        Fx.Fill(c, body, Lighter(look.Skin, 0.05f), Darker(look.Skin, 0.12f));
        using var outfit = new SKPath();
        if (look.Masculine)
        {
            // The jacket has the same shoulder width as the body, but its front is cut to a V with
            // its point at y 2.4, where the shirt goes.
            outfit.MoveTo(-2.3f, 3.2f);
            outfit.CubicTo(-2.3f, 2.0f, -1.7f, 1.5f, -0.5f, 1.35f);
            outfit.LineTo(0, 2.4f);
            outfit.LineTo(0.5f, 1.35f);
            outfit.CubicTo(1.7f, 1.5f, 2.3f, 2.0f, 2.3f, 3.2f);
            outfit.Close();
            Fx.Fill(c, outfit, Lighter(look.Outfit, 0.15f), Darker(look.Outfit, 0.2f));
            using var shirt = new SKPath();
            shirt.MoveTo(-0.45f, 1.35f);
            shirt.LineTo(0.45f, 1.35f);
            shirt.LineTo(0, 2.35f);
            shirt.Close();
            using var white = Brush.Fill(Hex(0xFFFFFF));
            c.DrawPath(shirt, white);
            using var bow = Brush.Fill(Hex(0x262430));
            c.DrawOval(-0.17f, 1.55f, 0.18f, 0.1f, bow);
            c.DrawOval(0.17f, 1.55f, 0.18f, 0.1f, bow);
            using var flower = Brush.Fill(Rose);
            c.DrawCircle(-1.25f, 2.05f, 0.14f, flower);
        }
        else
        {
            outfit.MoveTo(-2.3f, 3.2f);
            outfit.CubicTo(-2.25f, 2.3f, -1.9f, 2.0f, -1.4f, 1.95f);
            // The neckline starts at y 1.95 on both sides and sags to about 2.33 in the middle.
            outfit.CubicTo(-0.9f, 2.45f, 0.9f, 2.45f, 1.4f, 1.95f);
            outfit.CubicTo(1.9f, 2.0f, 2.25f, 2.3f, 2.3f, 3.2f);
            outfit.Close();
            Fx.Fill(c, outfit, Lighter(look.Outfit, 0.2f), Darker(look.Outfit, 0.12f));
            Fx.Gloss(c, outfit, 0.3f, 0.4f);
            using var lace = Brush.Stroke(SKColors.White.WithAlpha(170), 0.05f);
            lace.PathEffect = SKPathEffect.CreateDash([0.06f, 0.08f], 0);
            using var edge = new SKPath();
            // The neckline curve again, moved down by 0.07 so that the lace lies on the fabric.
            // Change both curves together.
            edge.MoveTo(-1.4f, 2.02f);
            edge.CubicTo(-0.9f, 2.52f, 0.9f, 2.52f, 1.4f, 2.02f);
            c.DrawPath(edge, lace);
        }
    }

    private static void Neck(SKCanvas c, Look look)
    {
        using var neck = new SKPath();
        neck.MoveTo(-0.38f, 0.9f);
        neck.LineTo(0.38f, 0.9f);
        neck.LineTo(0.44f, 1.55f);
        neck.QuadTo(0, 1.75f, -0.44f, 1.55f);
        neck.Close();
        // The darker tone comes first, the reverse of the body's gradient, so the neck is shaded
        // under the chin and blends into the skin below.
        Fx.Fill(c, neck, Darker(look.Skin, 0.12f), look.Skin);
        // The necklace comes with Pearls for anyone, but with Tiara only when the look is not
        // masculine. Adorn has no case for Pearls, so this is where that adornment is drawn.
        if (look.Adornment == Adornment.Pearls || (!look.Masculine && look.Adornment == Adornment.Tiara))
        {
            // One gradient spans the whole string, so pearls nearer the middle come out whiter
            // than those at the ends.
            using var pearl = Brush.Radial(new SKPoint(0, 1.9f), 0.6f, [Hex(0xFFFFFF), Hex(0xE4D8EC)]);
            for (var i = 0; i <= 10; i++)
            {
                // Eleven pearls run from 25 to 155 degrees. As y grows downwards, the string
                // hangs: the sixth, at 90 degrees, is lowest at y 1.7, and the ends sit at about
                // 1.41.
                var a = (25 + (i * 13)) * MathF.PI / 180;
                c.DrawCircle(MathF.Cos(a) * 0.62f, 1.2f + (MathF.Sin(a) * 0.5f), 0.075f, pearl);
            }
        }
    }

    private static void Ears(SKCanvas c, Look look)
    {
        using var ear = Brush.Fill(Darker(look.Skin, 0.06f));
        // Centred almost on the face's edge at x 1, so the face, drawn later, leaves only the
        // outer half in view.
        c.DrawOval(-0.98f, 0.05f, 0.16f, 0.24f, ear);
        c.DrawOval(0.98f, 0.05f, 0.16f, 0.24f, ear);
        if (!look.Masculine)
        {
            using var drop = Brush.Fill(Gold);
            // At this height the face has narrowed to about 0.92, so the earring stays visible
            // beside it.
            c.DrawCircle(-0.98f, 0.36f, 0.07f, drop);
            c.DrawCircle(0.98f, 0.36f, 0.07f, drop);
        }
    }

    private static void Face(SKCanvas c, Look look)
    {
        using var face = new SKPath();
        face.MoveTo(0, -1.18f);
        face.CubicTo(0.62f, -1.18f, 1.0f, -0.75f, 1.0f, -0.12f);
        face.CubicTo(1.0f, 0.55f, 0.55f, 1.08f, 0, 1.12f);
        face.CubicTo(-0.55f, 1.08f, -1.0f, 0.55f, -1.0f, -0.12f);
        face.CubicTo(-1.0f, -0.75f, -0.62f, -1.18f, 0, -1.18f);
        face.Close();
        using (var skin = Brush.Radial(new SKPoint(-0.25f, -0.35f), 1.7f, [Lighter(look.Skin, 0.18f), look.Skin, Darker(look.Skin, 0.1f)], [0, 0.6f, 1]))
        {
            c.DrawPath(face, skin);
        }

        // One round gradient of radius 1 serves both cheeks; the scale below squashes it to an
        // ellipse of 0.28 by 0.18. Save and Restore stop the second cheek from inheriting the
        // first one's transform.
        using (var cheek = Brush.Radial(new SKPoint(0, 0), 1, [Hex(0xFF8FA8, 110), Hex(0xFF8FA8, 0)]))
        {
            foreach (var x in new[] { -0.58f, 0.58f })
            {
                c.Save();
                c.Translate(x, 0.35f);
                c.Scale(0.28f, 0.18f);
                c.DrawCircle(0, 0, 1, cheek);
                c.Restore();
            }
        }

        foreach (var side in new[] { -1, 1 })
        {
            Eye(c, side * 0.42f, -0.05f, look);
        }

        using var nose = Brush.Stroke(Darker(look.Skin, 0.22f), 0.05f);
        // Angles run clockwise from the right, so 20 to 160 degrees traces the underside of the
        // oval.
        c.DrawArc(new SKRect(-0.1f, 0.18f, 0.1f, 0.38f), 20, 140, false, nose);
        if (look.Beard)
        {
            using var beard = new SKPath();
            // The outer edge reaches y 1.2, a little below the chin at 1.12, and the inner edge
            // leaves a gap around the mouth. The two still overlap, so the mouth has to be drawn
            // afterwards.
            beard.MoveTo(-0.95f, 0.05f);
            beard.CubicTo(-0.9f, 0.7f, -0.5f, 1.18f, 0, 1.2f);
            beard.CubicTo(0.5f, 1.18f, 0.9f, 0.7f, 0.95f, 0.05f);
            beard.CubicTo(0.7f, 0.5f, 0.4f, 0.42f, 0.2f, 0.48f);
            beard.QuadTo(0, 0.9f, -0.2f, 0.48f);
            beard.CubicTo(-0.4f, 0.42f, -0.7f, 0.5f, -0.95f, 0.05f);
            beard.Close();
            using var hair = Brush.Fill(look.Hair.WithAlpha(230));
            c.DrawPath(beard, hair);
        }

        using var mouth = new SKPath();
        // Two curves share their end points. The lower one reaches y 0.73 in the middle and the
        // upper 0.64, which leaves a smiling crescent 0.09 thick.
        mouth.MoveTo(-0.3f, 0.58f);
        mouth.QuadTo(0, 0.88f, 0.3f, 0.58f);
        mouth.QuadTo(0, 0.7f, -0.3f, 0.58f);
        mouth.Close();
        using var lips = Brush.Vertical(0.55f, 0.8f, [Lighter(look.Lips, 0.15f), look.Lips]);
        c.DrawPath(mouth, lips);
    }

    private static void Eye(SKCanvas c, float x, float y, Look look)
    {
        using var white = Brush.Fill(Hex(0xFFFFFF));
        c.DrawOval(x, y, 0.2f, 0.17f, white);
        using var iris = Brush.Radial(new SKPoint(x, y + 0.02f), 0.15f, [Lighter(look.Eyes, 0.3f), look.Eyes, Darker(look.Eyes, 0.3f)]);
        c.DrawCircle(x, y + 0.02f, 0.135f, iris);
        using var pupil = Brush.Fill(Hex(0x1E1A26));
        c.DrawCircle(x, y + 0.03f, 0.065f, pupil);
        using var shine = Brush.Fill(Hex(0xFFFFFF, 235));
        // The highlights have the same offsets in both eyes instead of being mirrored, so the
        // light seems to come from one side.
        c.DrawCircle(x - 0.05f, y - 0.04f, 0.045f, shine);
        c.DrawCircle(x + 0.05f, y + 0.06f, 0.02f, shine);
        using var lash = Brush.Stroke(Hex(0x2A1E28), look.Masculine ? 0.045f : 0.065f);
        // From 195 degrees through 345 this follows the top of the oval, so the line reads as an
        // upper lid.
        c.DrawArc(new SKRect(x - 0.22f, y - 0.2f, x + 0.22f, y + 0.18f), 195, 150, false, lash);
        if (!look.Masculine)
        {
            // The sign of x tells which eye this is, so the lash flicks away from the nose on both
            // sides: from 0.62 to 0.70 on the right, mirrored on the left.
            var outer = x > 0 ? 1 : -1;
            c.DrawLine(x + (outer * 0.2f), y - 0.08f, x + (outer * 0.28f), y - 0.16f, lash);
        }

        using var brow = Brush.Stroke(Darker(look.Hair, 0.1f), look.Masculine ? 0.08f : 0.055f);
        c.DrawArc(new SKRect(x - 0.22f, y - 0.42f, x + 0.22f, y - 0.12f), 200, 140, false, brow);
    }

    private static void BackHair(SKCanvas c, Look look)
    {
        using var path = new SKPath();
        switch (look.Style)
        {
            case HairStyle.Long:
            // Long and Waves share this shape, and FrontHair does not tell them apart either.
            case HairStyle.Waves:
                path.MoveTo(0, -1.45f);
                path.CubicTo(1.25f, -1.45f, 1.4f, -0.3f, 1.35f, 0.6f);
                path.CubicTo(1.35f, 1.4f, 1.6f, 2.0f, 1.5f, 2.5f);
                path.LineTo(-1.5f, 2.5f);
                path.CubicTo(-1.6f, 2.0f, -1.35f, 1.4f, -1.35f, 0.6f);
                path.CubicTo(-1.4f, -0.3f, -1.25f, -1.45f, 0, -1.45f);
                break;
            case HairStyle.Bob:
                path.MoveTo(0, -1.45f);
                path.CubicTo(1.3f, -1.45f, 1.35f, -0.2f, 1.25f, 0.75f);
                path.QuadTo(0, 1.0f, -1.25f, 0.75f);
                path.CubicTo(-1.35f, -0.2f, -1.3f, -1.45f, 0, -1.45f);
                break;
            case HairStyle.Ponytail:
                // Lies on the right side only, starting at x 0.75, so the face hides its inner
                // edge.
                path.AddOval(new SKRect(0.75f, -0.9f, 1.55f, 1.4f));
                break;
            case HairStyle.Bun:
                // Rises to y -2, above the tops of the other hair shapes, so a caller's framing
                // needs room for it.
                path.AddCircle(0, -1.45f, 0.55f);
                break;
            // Short and Quiff have nothing behind the head, so the method leaves before an empty
            // path is filled.
            default:
                return;
        }

        path.Close();
        HairFill(c, path, look.Hair);
    }

    private static void FrontHair(SKCanvas c, Look look)
    {
        using var path = new SKPath();
        switch (look.Style)
        {
            case HairStyle.Short:
                path.MoveTo(-1.05f, -0.15f);
                path.CubicTo(-1.15f, -1.2f, -0.5f, -1.5f, 0.1f, -1.42f);
                path.CubicTo(0.8f, -1.4f, 1.15f, -1.0f, 1.05f, -0.15f);
                path.CubicTo(0.95f, -0.6f, 0.6f, -0.85f, 0.2f, -0.8f);
                path.CubicTo(-0.3f, -0.75f, -0.8f, -0.7f, -1.05f, -0.15f);
                break;
            case HairStyle.Quiff:
                path.MoveTo(-1.05f, -0.15f);
                path.CubicTo(-1.2f, -1.2f, -0.6f, -1.7f, 0.2f, -1.7f);
                path.CubicTo(0.9f, -1.75f, 1.2f, -1.2f, 1.05f, -0.15f);
                path.CubicTo(0.95f, -0.7f, 0.5f, -1.0f, 0, -0.9f);
                path.CubicTo(-0.5f, -0.85f, -0.85f, -0.6f, -1.05f, -0.15f);
                break;
            // The five styles other than Short and Quiff share this fringe; only their back piece
            // sets them apart. It starts lower at the temples, at y 0.1 instead of -0.15.
            default:
                path.MoveTo(-1.05f, 0.1f);
                path.CubicTo(-1.2f, -1.1f, -0.55f, -1.48f, 0.05f, -1.45f);
                path.CubicTo(0.75f, -1.45f, 1.2f, -1.0f, 1.05f, 0.1f);
                path.CubicTo(0.95f, -0.45f, 0.7f, -0.75f, 0.3f, -0.85f);
                path.CubicTo(0.1f, -0.6f, -0.3f, -0.55f, -0.55f, -0.72f);
                path.CubicTo(-0.8f, -0.5f, -0.95f, -0.3f, -1.05f, 0.1f);
                break;
        }

        path.Close();
        HairFill(c, path, look.Hair);
    }

    private static void HairFill(SKCanvas c, SKPath path, SKColor hair)
    {
        // The gradient is fitted to the bounds of the piece being filled, so front and back hair
        // each run through the full light-to-dark range.
        var b = path.Bounds;
        using var fill = Brush.Linear(new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom), [Lighter(hair, 0.22f), hair, Darker(hair, 0.2f)]);
        c.DrawPath(path, fill);
        using var shine = Brush.Stroke(Lighter(hair, 0.45f).WithAlpha(170), 0.07f);
        // The streak has a fixed place on the crown, whatever the path. When a style has a back
        // piece this runs twice, and the front call paints over the first streak.
        c.DrawArc(new SKRect(-0.75f, -1.3f, 0.35f, -0.5f), 205, 55, false, shine);
    }

    private static void Adorn(SKCanvas c, Look look)
    {
        // None and Pearls match no case and add nothing here.
        switch (look.Adornment)
        {
            case Adornment.Veil:
                Veil(c, front: true);
                break;
            case Adornment.Tiara:
                using (var band = new SKPath())
                {
                    // Three points rise from the band, the middle one highest at y -1.62, and the
                    // lower edge arches to about -1.18 to follow the head.
                    band.MoveTo(-0.75f, -1.05f);
                    band.LineTo(-0.5f, -1.42f);
                    band.LineTo(-0.25f, -1.2f);
                    band.LineTo(0, -1.62f);
                    band.LineTo(0.25f, -1.2f);
                    band.LineTo(0.5f, -1.42f);
                    band.LineTo(0.75f, -1.05f);
                    band.QuadTo(0, -1.3f, -0.75f, -1.05f);
                    band.Close();
                    Fx.Fill(c, band, Hex(0xFFF1B0), Hex(0xE3AE34), Hex(0xC48A18), 0.03f);
                    using var gem = Brush.Fill(Rose);
                    c.DrawCircle(0, -1.32f, 0.08f, gem);
                }

                break;
            case Adornment.Flower:
                Shapes.Flower(c, 0.78f, -0.95f, 0.32f, Hex(0xFFFFFF), Gold, 5, 15);
                Shapes.Flower(c, 0.5f, -1.15f, 0.2f, Blush, Gold, 5, 40);
                break;
        }
    }

    private static void Veil(SKCanvas c, bool front)
    {
        using var path = new SKPath();
        if (front)
        {
            path.MoveTo(-0.9f, -1.1f);
            path.QuadTo(0, -1.65f, 0.9f, -1.1f);
            path.QuadTo(0, -1.35f, -0.9f, -1.1f);
            path.Close();
            using var comb = Brush.Fill(Hex(0xFFFFFF, 230));
            c.DrawPath(path, comb);
            using var pearl = Brush.Fill(Hex(0xF4E9F6));
            // Repeated float addition may end slightly past 0.6, so the limit of 0.61 makes sure
            // the fifth pearl is drawn.
            for (var x = -0.6f; x <= 0.61f; x += 0.3f)
            {
                // Pearls drop by a quarter of their distance from the middle, from y -1.33 at the
                // centre to -1.18 at the ends, which follows the curve of the comb.
                c.DrawCircle(x, -1.33f + (MathF.Abs(x) * 0.25f), 0.06f, pearl);
            }

            // The front pass ends here; from this point the same empty path is used for the gauze.
            return;
        }

        path.MoveTo(0, -1.6f);
        path.CubicTo(1.5f, -1.6f, 1.8f, 0.5f, 2.2f, 4.2f);
        path.LineTo(-2.2f, 4.2f);
        path.CubicTo(-1.8f, 0.5f, -1.5f, -1.6f, 0, -1.6f);
        path.Close();
        // The gauze thins from alpha 230 at the crown to 150 at y 3.2, level with the base of the
        // shoulders, although its outline goes on to 4.2.
        using var gauze = Brush.Vertical(-1.6f, 3.2f, [Hex(0xFFFFFF, 230), Hex(0xF6F2FF, 150)]);
        c.DrawPath(path, gauze);
        using var hem = Brush.Stroke(Hex(0xFFFFFF, 240), 0.05f);
        c.DrawPath(path, hem);
    }
}
