/*
 * Paints a person's bust from a Look, back to front: rear veil, neck and clothes, head with hair,
 * pearls, then the ornament on the head. The head comes from the figures' own drawing code, which
 * works in a far larger unit, so Bust changes the canvas scale round Head and restores it before
 * going on. Body supplies the neck and shoulder outline to two users: Shoulders fills it, and Head
 * converts it to figure units and hands it to the hair.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Art.Figures;
using Vantrelle.Assets.Art.Wardrobe;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.People;

/// <summary>
/// Draws a head-and-shoulders picture of a person with the bride's and groom's own head, face and hair,
/// so portraits and avatars share the figures' style. Units: the face is 2 wide (x -1..1) with its
/// centre at the origin; shoulders reach y ≈ 2.6. Callers scale and place it.
/// </summary>
public static class Faces
{
    // The figures' head in figure units: half its width and the height of its middle (y down).
    private const float HeadHalfWidth = 61f;
    private const float HeadMiddleY = -397f;

    public static void Bust(SKCanvas c, Look look)
    {
        // The veil is drawn in two halves. This one must come before the shoulders to hang behind
        // them; Adorn adds the front one last.
        if (look.Adornment == Adornment.Veil)
        {
            Veil(c, front: false);
        }

        Shoulders(c, look);
        c.Save();
        // Canvas transforms apply to points in reverse order of the calls: a point is first moved
        // down 397, then divided by 61, so (61, -397) lands on (1, 0). Swapped, the shift would
        // count as 397 face units and throw the head far out of the picture.
        c.Scale(1 / HeadHalfWidth);
        c.Translate(0, -HeadMiddleY);
        Head(c, look);
        c.Restore();
        Pearls(c, look);
        Adorn(c, look);
    }

    private static void Pearls(SKCanvas c, Look look)
    {
        // A tiara brings the necklace along, except on a masculine look.
        if (look.Adornment == Adornment.Pearls || (!look.Masculine && look.Adornment == Adornment.Tiara))
        {
            using var pearl = Brush.Radial(new SKPoint(0, 1.9f), 0.6f, [Hex(0xFFFFFF), Hex(0xE4D8EC)]);
            for (var i = 0; i <= 10; i++)
            {
                // Eleven pearls from 25 to 155 degrees in steps of 13. As y grows downwards the
                // strand sags: the sixth, at 90 degrees, hangs lowest at (0, 1.7).
                var a = (25 + (i * 13)) * MathF.PI / 180;
                c.DrawCircle(MathF.Cos(a) * 0.62f, 1.2f + (MathF.Sin(a) * 0.5f), 0.075f, pearl);
            }
        }
    }

    /// <summary>The figures' head in figure units: the groom's for a man, the bride's for a woman, each with hair to match.</summary>
    private static void Head(SKCanvas c, Look look)
    {
        var tone = new SkinTone(look.Skin);
        if (look.Masculine)
        {
            GroomBody.Head(c, tone);
            BrideFace.Eyes(c, new EyeLook(null, Iris: look.Eyes, Lashes: false), 0.92f);
            // Mixing in the skin colour and lowering the opacity mutes the lips; the woman's below
            // go on in their plain colour.
            BrideFace.Lips(c, new LipLook(Figures.Ink.Mix(look.Lips, look.Skin, 0.35f), Opacity: 0.85f), 1f);
            if (look.Beard)
            {
                GroomExtras.Beard(c, new BeardDesign(1, Figures.Ink.Dark(look.Hair, 0.1f)));
            }

            // Only Short and Quiff count as masculine, so the side part is what Short gets. The
            // return after this skips the shoulder outline and the earrings.
            GroomHair.Draw(c, new GroomHairStyle(look.Style == HairStyle.Quiff ? GroomCut.Quiff : GroomCut.SidePart, look.Hair));
            return;
        }

        BrideBody.Head(c, tone);
        BrideFace.Eyes(c, new EyeLook(null, Iris: look.Eyes));
        BrideFace.Lips(c, new LipLook(look.Lips));
        // The hair that falls behind her back goes behind the picture's shoulders, not over them.
        using var shoulders = Body();
        // The body outline stops at y 3.2. The rectangle carries it down to 6 and out to 3 on each
        // side, so long hair is kept behind the area below the shoulders too.
        shoulders.AddRect(new SKRect(-3, 3, 3, 6));
        // The canvas is in figure units here, so the outline needs the inverse of Bust's
        // transform: scale first, then shift, taking (1, 0) to (61, -397).
        shoulders.Transform(SKMatrix.CreateScale(HeadHalfWidth, HeadHalfWidth).PostConcat(SKMatrix.CreateTranslation(0, HeadMiddleY)));
        // The last arm serves Long; the masculine styles have already returned.
        BrideHair.Draw(c, look.Style switch
        {
            HairStyle.Bob => new Figures.HairStyle(look.Hair, HairLength.Bob, Fringe.Bangs),
            HairStyle.Bun => new Figures.HairStyle(look.Hair, HairLength.Updo, Fringe.SweptBack, HairExtra.TopBun),
            HairStyle.Waves => new Figures.HairStyle(look.Hair, HairLength.Long, Fringe.CentrePart, Wavy: true),
            HairStyle.Ponytail => new Figures.HairStyle(look.Hair, HairLength.Updo, Fringe.SweptBack, HairExtra.Ponytail),
            _ => new Figures.HairStyle(look.Hair, HairLength.Long, Fringe.SidePart),
        }, shoulders);
        using var drop = Brush.Fill(Gold);
        foreach (var s in new[] { -1f, 1f })
        {
            // Drawn after the hair, or long hair could cover the earrings.
            c.DrawCircle(s * BrideShape.EarX, BrideShape.EarY + 12, 3.6f, drop);
        }
    }

    /// <summary>Shoulders and neck in one piece: the neck rises under the jaw, where the head covers its top.</summary>
    private static SKPath Body()
    {
        // Left and right halves mirror each other. The neck's top edge, at y 0.5, lies inside the
        // face and is covered later. The caller owns the path and must dispose it.
        var body = new SKPath();
        body.MoveTo(-2.3f, 3.2f);
        body.CubicTo(-2.3f, 2.0f, -1.7f, 1.55f, -0.75f, 1.42f);
        body.CubicTo(-0.45f, 1.3f, -0.32f, 1.0f, -0.3f, 0.5f);
        body.LineTo(0.3f, 0.5f);
        body.CubicTo(0.32f, 1.0f, 0.45f, 1.3f, 0.75f, 1.42f);
        body.CubicTo(1.7f, 1.55f, 2.3f, 2.0f, 2.3f, 3.2f);
        body.Close();
        return body;
    }

    private static void Shoulders(SKCanvas c, Look look)
    {
        using var body = Body();
        // Skin fills the whole outline first, so it shows wherever the clothes leave an opening.
        Fx.Fill(c, body, Lighter(look.Skin, 0.05f), Darker(look.Skin, 0.12f));
        using var outfit = new SKPath();
        if (look.Masculine)
        {
            outfit.MoveTo(-2.3f, 3.2f);
            outfit.CubicTo(-2.3f, 2.0f, -1.7f, 1.5f, -0.5f, 1.35f);
            outfit.LineTo(0, 2.4f);
            outfit.LineTo(0.5f, 1.35f);
            outfit.CubicTo(1.7f, 1.5f, 2.3f, 2.0f, 2.3f, 3.2f);
            outfit.Close();
            Fx.Fill(c, outfit, Lighter(look.Outfit, 0.15f), Darker(look.Outfit, 0.2f));
            // Fills the jacket's V, which is cut from 0.5 either side down to y 2.4. The shirt is
            // slightly smaller, at 0.45 and 2.35.
            using var shirt = new SKPath();
            shirt.MoveTo(-0.45f, 1.35f);
            shirt.LineTo(0.45f, 1.35f);
            shirt.LineTo(0, 2.35f);
            shirt.Close();
            using var white = Brush.Fill(Hex(0xFFFFFF));
            c.DrawPath(shirt, white);
            using var bow = Brush.Fill(Hex(0x262430));
            // The two ovals overlap by 0.02 in the middle, which joins them into one bow.
            c.DrawOval(-0.17f, 1.55f, 0.18f, 0.1f, bow);
            c.DrawOval(0.17f, 1.55f, 0.18f, 0.1f, bow);
            using var flower = Brush.Fill(Rose);
            c.DrawCircle(-1.25f, 2.05f, 0.14f, flower);
        }
        else
        {
            outfit.MoveTo(-2.3f, 3.2f);
            outfit.CubicTo(-2.25f, 2.3f, -1.9f, 2.0f, -1.4f, 1.95f);
            outfit.CubicTo(-0.9f, 2.45f, 0.9f, 2.45f, 1.4f, 1.95f);
            outfit.CubicTo(1.9f, 2.0f, 2.25f, 2.3f, 2.3f, 3.2f);
            outfit.Close();
            Fx.Fill(c, outfit, Lighter(look.Outfit, 0.2f), Darker(look.Outfit, 0.12f));
            Fx.Gloss(c, outfit, 0.3f, 0.4f);
            using var lace = Brush.Stroke(SKColors.White.WithAlpha(170), 0.05f);
            lace.PathEffect = SKPathEffect.CreateDash([0.06f, 0.08f], 0);
            using var edge = new SKPath();
            // Repeats the neckline's curve 0.07 lower, which puts the lace on the dress just
            // inside its edge.
            edge.MoveTo(-1.4f, 2.02f);
            edge.CubicTo(-0.9f, 2.52f, 0.9f, 2.52f, 1.4f, 2.02f);
            c.DrawPath(edge, lace);
        }
    }

    private static void Adorn(SKCanvas c, Look look)
    {
        // Pearls has no case because the method of that name has already drawn them.
        switch (look.Adornment)
        {
            case Adornment.Veil:
                Veil(c, front: true);
                break;
            case Adornment.Tiara:
                using (var band = new SKPath())
                {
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
            // Returns below the first curve to close a crescent: at the middle the upper edge is
            // at -1.375 and the lower at -1.225.
            path.QuadTo(0, -1.35f, -0.9f, -1.1f);
            path.Close();
            using var comb = Brush.Fill(Hex(0xFFFFFF, 230));
            c.DrawPath(path, comb);
            using var pearl = Brush.Fill(Hex(0xF4E9F6));
            // The limit is a little over 0.6 so that rounding in the repeated 0.3 steps can't drop
            // the fifth pearl. The Abs term lowers the outer ones, from -1.33 at the middle to
            // -1.18 at the ends.
            for (var x = -0.6f; x <= 0.61f; x += 0.3f)
            {
                c.DrawCircle(x, -1.33f + (MathF.Abs(x) * 0.25f), 0.06f, pearl);
            }

            return;
        }

        // Widens from the crown to 2.2 either side at y 4.2, a full unit below the end of the
        // body, so the hem shows only if the caller's picture reaches that far.
        path.MoveTo(0, -1.6f);
        path.CubicTo(1.5f, -1.6f, 1.8f, 0.5f, 2.2f, 4.2f);
        path.LineTo(-2.2f, 4.2f);
        path.CubicTo(-1.8f, 0.5f, -1.5f, -1.6f, 0, -1.6f);
        path.Close();
        using var gauze = Brush.Vertical(-1.6f, 3.2f, [Hex(0xFFFFFF, 230), Hex(0xF6F2FF, 150)]);
        c.DrawPath(path, gauze);
        using var hem = Brush.Stroke(Hex(0xFFFFFF, 240), 0.05f);
        c.DrawPath(path, hem);
    }
}
