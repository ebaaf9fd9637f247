/*
 * Paints the groom's shirt, trousers and coat onto a canvas, each public method taking a design or
 * a fixed look and keeping nothing between calls. All the pieces share the figure's coordinates: x
 * = 0 runs down the middle of the body, y grows downwards, and a factor s of -1 or 1 mirrors
 * whatever comes in pairs. Later paint covers earlier paint, so the caller's order matters: the
 * back parts go behind the figure, the trousers over the shirt's tail, the coat over both and the
 * cuffs after the coat. Coat takes its length from Hem, its front gap from Opening and its collar
 * from Lapels, and OwnBack reads the same Hem so that back and front stay in step.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>Shirts with their cuffs, trousers, the default shorts, coats and the coats' back parts.</summary>
internal static class GroomClothes
{
    /// <summary>
    /// Works outwards from the cloth: sleeves, body, folds, placket, bib, buttons, outline, and the
    /// collar last so that it lies over the neckline and the top of the front.
    /// </summary>
    public static void Shirt(SKCanvas c, ShirtDesign d)
    {
        var col = d.Colour;
        using var sleeves = GroomTailor.Sleeves(1.96f, 4);
        GroomTailor.SleeveCloth(c, sleeves, col, d.Pattern, d.Ink, 4, 0.8f);
        using var body = GroomTailor.Body(4, -330, -30);
        // Tucked in, the shirt blouses a little above the waistband in soft folds that fade out up the chest.
        var tucked = ClothForm.Body(-120, 120, -330).Fan(new SKPoint(0, 160), 248, 292, 6, 0.4f);
        // Folds are turned off here because they are painted separately below, where they can be
        // faded without fading the cloth.
        GroomTailor.Cloth(c, body, col, d.Pattern, d.Ink, form: tucked, folds: 0);
        // The folds get a layer of their own because the DstIn fade scales the alpha of whatever
        // is already on its target. Without the layer it would wipe out the shirt cloth and
        // anything painted behind it.
        c.SaveLayer();
        tucked.Folds(c, body, Ink.Dark(col, 0.45f), Ink.Light(col, 0.5f), 0.2f);
        // Only the gradient's alpha counts: nothing of the folds is left above y = -200, half at
        // -155 and all of them from -110 down, as the clamp carries the end values onwards.
        using (var up = SKShader.CreateLinearGradient(new SKPoint(0, -200), new SKPoint(0, -110), [SKColors.Transparent, SKColors.White], SKShaderTileMode.Clamp))
        using (var fade = Shade.FillPaint(up))
        {
            fade.BlendMode = SKBlendMode.DstIn;
            // The rectangle has to cover the whole body, here -330 to -30, since folds outside it
            // would keep their full strength.
            c.DrawRect(new SKRect(-200, -400, 200, 0), fade);
        }

        c.Restore();
        Shade.Sheen(c, body, new SKRect(-70, -270, -10, -190), 0.3f);
        using var placket = new SKPath();
        placket.MoveTo(-7, -300);
        placket.LineTo(-7, -30);
        placket.MoveTo(7, -300);
        placket.LineTo(7, -30);
        c.Save();
        c.ClipPath(body, antialias: true);
        Shade.Stroke(c, placket, Ink.Alpha(Ink.Dark(col, 0.35f), 0.6f), 1.2f);
        c.Restore();
        var formal = d.Collar == Collar.Wing;
        if (formal)
        {
            // Comes after the placket, whose two lines it covers as far as the bib's foot, and
            // before the buttons, which must sit on top of it.
            DressBib(c, body, col);
        }

        // Seven fastenings, at -270, -232, -194, -156, -118, -80 and -42. On a wing-collared shirt
        // the first four lie above BibFoot and become the larger dark studs; the other three stay
        // plain buttons.
        for (var y = -270f; y < -40; y += 38)
        {
            using var button = Circle(0, y, formal && y < BibFoot ? 4 : 3);
            // A dress shirt's bib is closed with onyx studs, its plain front below with buttons.
            Shade.Fill(c, button, formal && y < BibFoot ? Ink.Hex(0x26222C) : Ink.Light(col, 0.4f));
            Shade.Stroke(c, button, formal && y < BibFoot ? Ink.Hex(0x8E8A96) : Ink.Dark(col, 0.4f), 1);
        }

        Shade.Outline(c, body, col);
        CollarPiece(c, d.Collar, col);
    }

    /// <summary>Where a dress shirt's pleated bib ends, above the waist.</summary>
    private const float BibFoot = -130f;

    /// <summary>The pleated front of a dress shirt: a panel with a pleat line every few units and a soft shadow at its foot.</summary>
    private static void DressBib(SKCanvas c, SKPath body, SKColor col)
    {
        // The foot is a curve, highest in the middle: -130 at x = 0, but about -107 at the panel's
        // sides, where 44 * 44 * 0.012 adds 23.
        using var bib = Profile(_ => 44, -300, BibFoot, hem: x => BibFoot + (x * x * 0.012f));
        c.Save();
        c.ClipPath(body, antialias: true);
        Shade.Vertical(c, bib, Ink.Light(col, 0.15f), Ink.Dark(col, 0.08f), -300, BibFoot);
        using var pleats = new SKPath();
        // Nine pleats, from -38 to 38. Each ends two units above the foot by the same curve as the
        // bib's hem, so the two formulas must change together.
        for (var x = -38f; x <= 38; x += 9.5f)
        {
            pleats.MoveTo(x, -296);
            pleats.LineTo(x, BibFoot + (x * x * 0.012f) - 2);
        }

        // Clips add up, so the pleats are now held inside both the body and the bib; the single
        // Restore below lifts both.
        c.ClipPath(bib, antialias: true);
        Shade.Stroke(c, pleats, Ink.Alpha(Ink.Dark(col, 0.3f), 0.55f), 1.3f);
        c.Restore();
        Shade.Outline(c, bib, Ink.Dark(col, 0.1f));
    }

    /// <summary>
    /// Draws one collar shape for each kind, mirroring the pointed ones about the middle. Kinds
    /// without a case of their own fall through to the long points, and ButtonDown relies on that
    /// to get its collar before the pins are added.
    /// </summary>
    private static void CollarPiece(SKCanvas c, Collar kind, SKColor col)
    {
        switch (kind)
        {
            case Collar.Mandarin:
                {
                    // Both edges dip towards the sides so the band seems to wrap round the neck:
                    // at x = 30 the top has dropped 5.4 and the bottom 3.6.
                    using var band = Profile(_ => 30, -324, -302, top: x => -324 + (x * x * 0.006f), hem: x => -302 + (x * x * 0.004f));
                    Shade.Vertical(c, band, Ink.Light(col, 0.2f), Ink.Dark(col, 0.15f), -324, -300);
                    Shade.Outline(c, band, col);
                    break;
                }

            case Collar.Wing:
                foreach (var s in new[] { -1f, 1f })
                {
                    using var wing = new SKPath();
                    wing.MoveTo(s * 4, -318);
                    wing.LineTo(s * 30, -322);
                    wing.LineTo(s * 16, -300);
                    wing.Close();
                    Shade.Fill(c, wing, Ink.Light(col, 0.3f));
                    Shade.Outline(c, wing, col);
                }

                break;
            case Collar.Spread:
                // Short points spread wide towards the shoulders.
                foreach (var s in new[] { -1f, 1f })
                {
                    using var point = new SKPath();
                    point.MoveTo(s * 4, -308);
                    point.LineTo(s * 34, -326);
                    point.LineTo(s * 50, -308);
                    point.LineTo(s * 30, -294);
                    point.Close();
                    Shade.Linear(c, point, new SKPoint(0, -326), new SKPoint(0, -294), [Ink.Light(col, 0.35f), Ink.Dark(col, 0.12f)]);
                    Shade.Outline(c, point, col);
                }

                break;
            default:
                // Long points down the chest; a button-down pins each tip with a small button.
                foreach (var s in new[] { -1f, 1f })
                {
                    using var point = new SKPath();
                    point.MoveTo(s * 2, -306);
                    point.LineTo(s * 32, -326);
                    point.LineTo(s * 40, -300);
                    point.LineTo(s * 20, -280);
                    point.Close();
                    Shade.Linear(c, point, new SKPoint(0, -326), new SKPoint(0, -280), [Ink.Light(col, 0.35f), Ink.Dark(col, 0.12f)]);
                    Shade.Outline(c, point, col);
                    if (kind == Collar.ButtonDown)
                    {
                        // Sits just inside the collar's tip, which is at (20, -280).
                        using var pin = Circle(s * 22, -285, 2.6f);
                        Shade.Fill(c, pin, Ink.Light(col, 0.5f));
                        Shade.Stroke(c, pin, Ink.Dark(col, 0.45f), 1);
                    }
                }

                break;
        }
    }

    /// <summary>The shirt's cuffs, drawn over the coat sleeves at both wrists.</summary>
    public static void Cuffs(SKCanvas c, ShirtDesign d)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            // Starts at 1.84 along the arm, a little before the 1.86 given for the coat sleeves,
            // so cuff and sleeve overlap and leave no gap at the wrist.
            using var cuff = Tube(GroomShape.Arm, GroomShape.ArmHalfWidth, 1.84f, 1.98f, ease: 4.5f, steps: 4);
            // The arm is modelled on the positive side, so the other cuff is its mirror image. The
            // copy for s > 0 gives this variable a path of its own, as both variables are disposed
            // at the end of each turn.
            using var one = s > 0 ? new SKPath(cuff) : Mirror(cuff);
            var b = one.Bounds;
            Shade.Cylinder(c, one, d.Colour, b.Left, b.Right, 0.35f, 0.25f);
            Patterns.Overlay(c, one, d.Pattern, d.Ink ?? Ink.Dark(d.Colour, 0.2f), 0.6f, 0.8f);
            Shade.Outline(c, one, d.Colour, 1.6f);
            // The link sits at 1.92, inside the cuff's span of 1.84 to 1.98, and two units towards
            // the body from the arm's line.
            var (at, _) = Along(GroomShape.Arm, 1.92f);
            Sparkle.Gem(c, s * (at.X - 2), at.Y, 3, Ink.Gold, 4);
        }
    }

    /// <summary>
    /// Cut shapes the legs and adds the waist pleats, while Kind adds surface detail such as ankle
    /// gathers or side braid, so the two combine freely. The outline is built first, and everything
    /// painted later is clipped to it or laid along it.
    /// </summary>
    public static void Trousers(SKCanvas c, TrouserDesign d)
    {
        var col = d.Colour;
        using var hips = GroomTailor.EasedTorso(5);
        using var band = GownCut.Between(_ => GroomShape.WaistY - 6, _ => 440);
        using var cut = Intersect(hips, band);
        using var legs = new SKPath();
        // Each cut has its own leg: thigh, knee and hem half widths.
        float[] widths = d.Cut switch
        {
            LegCut.Slim => [38, 27, 20],
            LegCut.Wide => [44, 42, 41],
            LegCut.Pleated => [46, 34, 26],
            _ => [40, 34, 30],
        };
        foreach (var s in new[] { -1f, 1f })
        {
            // The three widths belong to the three points of the leg's line. A pleated thigh, for
            // instance, is centred on x = 46 with half width 46, so it just reaches the middle,
            // while a slim one stops 8 short of it.
            using var leg = Tube([P(s * 46, -20), P(s * 40, 200), P(s * (d.Cut == LegCut.Wide ? 36 : 30), 436)], widths, 0, 2, steps: 16);
            legs.AddPath(leg);
        }

        // Merging hips and legs into one outline keeps the shading and the final outline from
        // drawing seams where they overlap.
        using var joined = Union(cut, legs);
        // Trims the hem to a shallow curve, highest at x = 30 on each leg: 436 there, 437.5 at the
        // middle and 438 at x = 70.
        using var low = GownCut.Between(_ => GroomShape.WaistY - 6, x => 436 + (MathF.Abs(MathF.Abs(x) - 30) * 0.05f));
        using var trousers = Intersect(joined, low);
        // Each leg round about its own line, so the print narrows into both its sides.
        Shade.Cylinder(c, trousers, col, -100, 100, 0.28f, 0.3f);
        foreach (var s in new[] { -1f, 1f })
        {
            // The trousers are split down the middle because each limb form bends the print round
            // one leg only. Its half width is the knee's plus 6, so 33 for a slim cut.
            using var side = new SKPath();
            side.AddRect(s > 0 ? new SKRect(0, -200, 200, 500) : new SKRect(-200, -200, 0, 500));
            using var leg = Intersect(trousers, side);
            var form = ClothForm.Limb(P(s * 44, GroomShape.WaistY), P(s * (d.Cut == LegCut.Wide ? 38 : 32), 436), widths[1] + 6);
            Patterns.Through(c, leg, d.Pattern, d.Ink ?? Ink.Dark(col, 0.2f), 0.6f, 0.9f, form, col);
        }

        Shade.InnerShadow(c, trousers, Ink.Alpha(Ink.Dark(col, 0.5f), 0.5f), 9, 3.5f);
        using var crease = new SKPath();
        foreach (var s in new[] { -1f, 1f })
        {
            crease.MoveTo(s * 44, -60);
            crease.LineTo(s * 32, 430);
        }

        // This clip stays on through the crease, pleats, gathers and braid, all of which may be
        // drawn past the cloth and are cut back to its outline.
        c.Save();
        c.ClipPath(trousers, antialias: true);
        Shade.Stroke(c, crease, Ink.Alpha(Ink.Light(col, 0.35f), 0.5f), 1.6f);
        if (d.Cut == LegCut.Pleated)
        {
            // Two pleats each side from the waistband, folded towards the fly and fading by mid-thigh.
            using var pleats = new SKPath();
            foreach (var s in new[] { -1f, 1f })
            {
                foreach (var x in new[] { 30f, 58f })
                {
                    pleats.MoveTo(s * x, GroomShape.WaistY + 8);
                    pleats.QuadTo(s * (x + 2), 10, s * (x - 2), 70);
                }
            }

            Shade.Stroke(c, pleats, Ink.Alpha(Ink.Dark(col, 0.4f), 0.7f), 1.8f);
        }
        if (d.Kind == TrouserKind.Churidar)
        {
            // Nine wavy lines from y = 330 to 426, each drawn straight across both legs; the clip
            // breaks them at the gap.
            for (var y = 330f; y < 430; y += 12)
            {
                using var gather = Line(x => y + (MathF.Sin(x / 6) * 2), -70, 70);
                Shade.Stroke(c, gather, Ink.Alpha(Ink.Dark(col, 0.35f), 0.6f), 1.3f);
            }
        }

        if (d.Kind == TrouserKind.Striped)
        {
            using var stripes = new SKPath();
            foreach (var s in new[] { -1f, 1f })
            {
                // On the default cut the leg reaches x = 30 + 30 = 60 at the hem, so the braid, 12
                // wide, is centred on the seam there and the clip can take its outer half. Its
                // colours are fixed and don't follow the cloth.
                stripes.MoveTo(s * 84, -60);
                stripes.LineTo(s * 60, 432);
            }

            // Satin braid down each outer seam: it catches the light, which is what marks a tuxedo.
            using var satin = SKShader.CreateLinearGradient(new SKPoint(0, -60), new SKPoint(0, 432),
                [Ink.Hex(0xB4B2C2), Ink.Hex(0x6E6C7C), Ink.Hex(0xA8A6B6)], SKShaderTileMode.Clamp);
            Shade.Stroke(c, stripes, satin, 12);
        }

        c.Restore();
        // Painted after the clip is lifted and over the leg details, so it covers the tops of any
        // lines that start behind it. The pleats begin at its lower edge, WaistY + 8, and should
        // move with it.
        using var waistband = Profile(y => GroomShape.Torso.At(y) + 5, GroomShape.WaistY - 6, GroomShape.WaistY + 8);
        Shade.Vertical(c, waistband, Ink.Light(col, 0.12f), Ink.Dark(col, 0.2f), GroomShape.WaistY - 6, GroomShape.WaistY + 8);
        Shade.Outline(c, waistband, col, 1.6f);
        Shade.Outline(c, trousers, col);
    }

    /// <summary>The top of his default dark trousers: waistband, belt and fly over the tucked-in vest.</summary>
    public static void Shorts(SKCanvas c)
    {
        var col = GroomBody.Trousers;
        // Cut to his own outline and fading out down the thigh into the dark trousers he stands in, so the
        // shorts leave no step at the hem.
        using var hips = GroomShape.TorsoAndLegs();
        using var band = GownCut.Between(_ => GroomShape.WaistY - 4, x => 60 - (MathF.Abs(x) * 0.3f));
        using var top = Intersect(hips, band);
        // Cloth, fly and the curved line at each hip share this layer so that they fade out
        // together and the figure beneath is left alone.
        c.SaveLayer();
        Shade.Cylinder(c, top, col, -90, 90, 0.22f, 0.3f);
        using var fly = new SKPath();
        fly.MoveTo(6, GroomShape.WaistY + 14);
        fly.CubicTo(7, -60, 6, -30, -2, -12);
        foreach (var s in new[] { -1f, 1f })
        {
            fly.MoveTo(s * 56, GroomShape.WaistY + 14);
            fly.QuadTo(s * 66, -92, s * 80, -78);
        }

        c.Save();
        c.ClipPath(top, antialias: true);
        Shade.Stroke(c, fly, Ink.Alpha(Ink.Dark(col, 0.5f), 0.8f), 1.4f);
        c.Restore();
        using (var fade = new SKPaint
        {
            BlendMode = SKBlendMode.DstIn,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, -20), new SKPoint(0, 50), [SKColors.Black, SKColors.Transparent], SKShaderTileMode.Clamp),
        })
        {
            // Full strength down to y = -20, half at 15, gone by 50. The cloth reaches at most y =
            // 60, so the rectangle, ending at 80, leaves no unfaded strip.
            c.DrawRect(new SKRect(-120, -160, 120, 80), fade);
        }

        c.Restore();
        // Belt and buckle come after the layer is closed and so keep their full strength.
        using var belt = Profile(y => GroomShape.Torso.At(y) + 2.5f, GroomShape.WaistY - 4, GroomShape.WaistY + 10);
        var leather = Ink.Hex(0x3A2A24);
        Shade.Vertical(c, belt, Ink.Light(leather, 0.2f), Ink.Dark(leather, 0.25f), GroomShape.WaistY - 4, GroomShape.WaistY + 10);
        Shade.Outline(c, belt, leather, 1.4f);
        using var buckle = new SKPath();
        buckle.AddRoundRect(new SKRect(-10, GroomShape.WaistY - 5, 10, GroomShape.WaistY + 11), 2.5f, 2.5f);
        Trim.Metal(c, buckle, 2.2f, Ink.Hex(0xC9CCD6));
    }

    /// <summary>
    /// The y at which the front ends, so a larger value means a longer coat. Suits, tuxedos and
    /// double-breasted coats take the default of 20. A tailcoat stops at -110 in front, its length
    /// behind coming from the tails in OwnBack.
    /// </summary>
    private static float Hem(CoatKind k) => k switch
    {
        CoatKind.Sherwani or CoatKind.Achkan => 250,
        CoatKind.Frock => 220,
        CoatKind.Tailcoat => -110,
        CoatKind.Waistcoat => -50,
        CoatKind.Nehru => -10,
        _ => 20,
    };

    public static void Coat(SKCanvas c, CoatDesign d)
    {
        var col = d.Colour;
        var hem = Hem(d.Kind);
        // These must be the same kinds for which Opening returns null: they get a standing collar
        // and a row of buttons, and the others get Lapels over the edges of their gap.
        var closed = d.Kind is CoatKind.Sherwani or CoatKind.Achkan or CoatKind.Nehru;
        // A waistcoat paints no sleeves, which leaves the shirt's showing.
        if (d.Kind != CoatKind.Waistcoat)
        {
            using var sleeves = GroomTailor.Sleeves(1.86f, 7);
            GroomTailor.SleeveCloth(c, sleeves, col, d.Pattern, d.Ink, 7);
        }

        using var body = GroomTailor.Body(d.Kind == CoatKind.Waistcoat ? 5 : 8, -334, hem, 14);
        using var opening = Opening(d.Kind, hem);
        // A closed coat is copied rather than shared, so that body and coat can each be disposed.
        using var coat = opening is null ? new SKPath(body) : Minus(body, opening);
        // Long coats hang in long folds from the shoulders; the print falls with them.
        var form = ClothForm.Body(-130, 130, -334);
        if (d.Kind is CoatKind.Sherwani or CoatKind.Achkan or CoatKind.Frock)
        {
            // The folds spread from a point far above the head, so they hang almost parallel: at y
            // = -100, 800 below it, six degrees either way is only about 84 units.
            form = form.Fan(new SKPoint(0, -900), 84, 96, 7, 0.6f);
        }

        GroomTailor.Cloth(c, coat, col, d.Pattern, d.Ink, -130, 130, form: form, folds: 0.3f);
        Shade.Sheen(c, coat, new SKRect(-80, -280, -20, -180), 0.25f);

        if (d.Gold)
        {
            // The strip is 12 wide on each side of the middle. Intersecting it with the coat drops
            // whatever falls in the front gap, so an open coat keeps gold only where its edges
            // come close together.
            using var edgeBand = Profile(_ => 12, -304, hem);
            using var front = Intersect(edgeBand, coat);
            Shade.Fill(c, front, Ink.Alpha(Ink.Gold, 0.35f));
            Patterns.Overlay(c, front, Pattern.Embroidery, Ink.GoldDeep, 0.9f, 0.6f);
            // Reaches 8 past the hem on purpose, and the intersection trims it to the coat's real
            // lower edge.
            using var hemBand = Profile(y => 120, hem - 24, hem + 8);
            using var low = Intersect(hemBand, coat);
            Shade.Fill(c, low, Ink.Alpha(Ink.Gold, 0.35f));
            Patterns.Overlay(c, low, Pattern.Embroidery, Ink.GoldDeep, 0.9f, 0.6f);
        }

        Shade.Outline(c, coat, col);
        if (closed)
        {
            using var band = Profile(_ => 32, -328, -304, top: x => -328 + (x * x * 0.006f), hem: x => -304 + (x * x * 0.004f));
            Shade.Vertical(c, band, Ink.Light(col, 0.2f), Ink.Dark(col, 0.15f), -328, -302);
            if (d.Gold)
            {
                Patterns.Overlay(c, band, Pattern.Embroidery, Ink.GoldDeep, 0.9f, 0.5f);
            }

            Shade.Outline(c, band, col);
            // The row stops 20 short of the hem and never passes y = 60. A Nehru jacket, with its
            // hem at -10, gets nine buttons from -290 to -50; a sherwani gets twelve, the last at
            // 40.
            for (var y = -290f; y < MathF.Min(hem - 20, 60); y += 30)
            {
                Sparkle.Gem(c, 0, y, 3.6f, d.Gold ? Ink.Gold : Ink.Dark(col, 0.4f), 0);
            }
        }
        else
        {
            Lapels(c, d, coat);
        }

        if (d.Kind is CoatKind.Suit or CoatKind.Tuxedo or CoatKind.DoubleBreasted)
        {
            using var pockets = new SKPath();
            foreach (var s in new[] { -1f, 1f })
            {
                pockets.MoveTo(s * 40, -60);
                pockets.LineTo(s * 80, -62);
            }

            // The breast pocket stands outside the loop because it is on one side only.
            pockets.MoveTo(44, -228);
            pockets.LineTo(78, -232);
            c.Save();
            c.ClipPath(coat, antialias: true);
            Shade.Stroke(c, pockets, Ink.Alpha(Ink.Dark(col, 0.5f), 0.8f), 2);
            c.Restore();
        }
    }

    /// <summary>
    /// The shape cut out of the coat's front, or null for coats that close to the neck. Each starts
    /// at the body's top, -334, narrows to the fastening point and widens again past the hem, so no
    /// sliver of cloth is left across the gap. The double-breasted shape alone isn't mirrored about
    /// the middle, as one front laps over the other. The caller owns the path.
    /// </summary>
    private static SKPath? Opening(CoatKind k, float hem) => k switch
    {
        CoatKind.Sherwani or CoatKind.Achkan or CoatKind.Nehru => null,
        CoatKind.Waistcoat => Poly((-30, -334), (30, -334), (0, -190), (6, -40), (30, -30), (-30, -30), (-6, -40), (0, -190)),
        CoatKind.Tailcoat => Poly((-30, -334), (30, -334), (0, -170), (60, -100), (-60, -100), (0, -170)),
        CoatKind.Frock => Poly((-30, -334), (30, -334), (2, -180), (2, -130), (44, hem + 10), (-44, hem + 10), (-2, -130), (-2, -180)),
        CoatKind.DoubleBreasted => Poly((-30, -334), (30, -334), (0, -190), (18, -130), (40, hem + 10), (-24, hem + 10), (-4, -130)),
        _ => Poly((-30, -334), (30, -334), (2, -150), (44, hem + 10), (-44, hem + 10), (-2, -150)),
    };

    /// <summary>
    /// Joins the points in the order given and closes the shape. It needs at least one point, and
    /// the caller disposes the result.
    /// </summary>
    private static SKPath Poly(params (float X, float Y)[] pts)
    {
        var p = new SKPath();
        p.MoveTo(pts[0].X, pts[0].Y);
        foreach (var (x, y) in pts.Skip(1))
        {
            p.LineTo(x, y);
        }

        p.Close();
        return p;
    }

    /// <summary>
    /// Each bottom used for a lapel is the height at which Opening brings the fronts together, such
    /// as -150 for a suit and -170 for a tailcoat. Change one without the other and the lapel tips
    /// no longer meet the gap.
    /// </summary>
    private static void Lapels(SKCanvas c, CoatDesign d, SKPath coat)
    {
        var bottom = d.Kind switch
        {
            CoatKind.Waistcoat => -190f,
            CoatKind.DoubleBreasted => -190f,
            CoatKind.Tailcoat => -170f,
            CoatKind.Frock => -180f,
            _ => -150f,
        };
        // A waistcoat has no lapels, only five gold buttons from -180 to -60, so it leaves before
        // the collar is built.
        if (d.Kind == CoatKind.Waistcoat)
        {
            for (var y = -180f; y < -50; y += 30)
            {
                Sparkle.Gem(c, 4, y, 3.2f, Ink.Gold, 0);
            }

            return;
        }

        foreach (var s in new[] { -1f, 1f })
        {
            using var lapel = new SKPath();
            lapel.MoveTo(s * 30, -332);
            lapel.LineTo(s * 48, -314);
            // Stepping in from 48 to 44 before going out to 60 makes the notch between collar and
            // lapel.
            lapel.LineTo(s * 44, -296);
            lapel.LineTo(s * 60, -286);
            lapel.LineTo(s * 2, bottom);
            lapel.LineTo(s * 14, -300);
            lapel.Close();
            var satin = d.Kind == CoatKind.Tuxedo ? Ink.Light(d.Lapel, 0.12f) : d.Lapel;
            Shade.Linear(c, lapel, new SKPoint(s * 10, -320), new SKPoint(s * 60, -200), [Ink.Light(satin, 0.3f), satin, Ink.Dark(satin, 0.2f)]);
            Shade.Outline(c, lapel, d.Colour, 1.8f);
        }

        // Four buttons in two rows for a double-breasted coat; otherwise one, 4 below the lapel
        // tips, so at y = -146 on a suit. They are painted after the lapels to lie over them.
        var buttons = d.Kind == CoatKind.DoubleBreasted ? new[] { (-14f, -170f), (14f, -170f), (-14f, -130f), (14f, -130f) } : new[] { (2f, bottom + 4) };
        foreach (var (x, y) in buttons)
        {
            using var button = Circle(x, y, 4.5f);
            Shade.Radial(c, button, new SKPoint(x - 1, y - 1), 5, Ink.Light(d.Colour, 0.4f), Ink.Dark(d.Colour, 0.4f));
            Shade.Stroke(c, button, Ink.Dark(d.Colour, 0.6f), 1);
        }

        _ = coat;
    }

    /// <summary>The back of every coat without its own: the collar's lining seen behind the neck.</summary>
    public static void CommonBack(SKCanvas c)
    {
        // Only the right half is listed, from the top middle to the bottom middle, and Symmetric
        // supplies the left.
        using var back = Symmetric([P(0, -344), P(34, -342), P(52, -312), P(60, -290), P(0, -290)]);
        Shade.Vertical(c, back, Ink.Alpha(Ink.Hex(0x3A3442), 0.85f), Ink.Alpha(Ink.Hex(0x2A2430), 0.9f), -344, -290);
        Shade.Stroke(c, back, Ink.Alpha(Ink.Hex(0x1A1620), 0.8f), 1.6f);
    }

    /// <summary>The back panel of a long coat or the tails of a tailcoat, seen behind the legs.</summary>
    public static void OwnBack(SKCanvas c, CoatDesign d)
    {
        CommonBack(c);
        var col = Ink.Dark(d.Colour, 0.15f);
        // Filled by one of two branches and disposed by hand on the last line, so an early return
        // added in between would have to dispose it too.
        SKPath panel;
        if (d.Kind == CoatKind.Tailcoat)
        {
            panel = new SKPath();
            foreach (var s in new[] { -1f, 1f })
            {
                using var tail = Poly((s * 20, -130), (s * 92, -130), (s * 96, 40), (s * 80, 240), (s * 44, 250), (s * 14, 40));
                panel.AddPath(tail);
            }
        }
        else
        {
            // The back hangs 14 lower than the front, so its lining edge shows below the coat: 234
            // against 220 for a frock coat.
            var hem = Hem(d.Kind) + 14;
            // Flares from a half width of 86 at y = -60 to 112 at the hem, passing 99 halfway,
            // with the hem 6 lower in the middle than at its corners. MathF.Max holds the width at
            // 86 for any y above the start.
            panel = Profile(y => Lerp(86, 112, MathF.Max(0, (y + 60) / (hem + 60))), -60, hem, hem: x => hem + (6 * (1 - ((x / 112) * (x / 112)))));
        }

        var b = panel.Bounds;
        GroomTailor.Cloth(c, panel, col, d.Pattern, d.Ink, b.Left, b.Right);
        Shade.Folds(c, panel, new SKPoint(0, -300), 70, 110, 5, Ink.Dark(col, 0.5f), Ink.Light(col, 0.4f), 0.3f);
        if (d.Gold)
        {
            // Measured from the panel's own bounds, because tails and full panels end at different
            // heights.
            using var hemBand = Profile(_ => 130, b.Bottom - 28, b.Bottom + 4);
            using var low = Intersect(hemBand, panel);
            Shade.Fill(c, low, Ink.Alpha(Ink.Gold, 0.4f));
            Patterns.Overlay(c, low, Pattern.Embroidery, Ink.GoldDeep, 0.9f, 0.6f);
        }

        Shade.Outline(c, panel, col);
        panel.Dispose();
    }
}
