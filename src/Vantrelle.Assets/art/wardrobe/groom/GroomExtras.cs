/*
 * Paints the groom's accessories, beards and glasses included, straight onto a canvas from small
 * design records, using fixed coordinates in which x 0 is the figure's centre line and y grows
 * downwards, from the face near -400 to the feet near 470. Each public method stands alone and
 * keeps no state between calls, so what covers what on the finished figure depends on the order in
 * which the caller invokes them. Inside a method the order matters too: fills come first, then
 * patterns and details, then outlines or metal edges. Private helpers either build a path, which
 * the calling method disposes, or paint one shape for a public method.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>Ties, bow ties, pocket squares, garlands, shoes and the default sandals of the groom.</summary>
internal static class GroomExtras
{
    /// <summary>
    /// A cravat has its own shape and returns early. Other kinds share one blade and knot that
    /// differ only in two half-widths, w for the blade's lower end and k for the knot; a kind
    /// without its own case gets the classic 17 and 10.
    /// </summary>
    public static void Tie(SKCanvas c, NeckDesign d)
    {
        var col = d.Colour;
        if (d.Kind == NeckKind.Cravat)
        {
            // The points trace only the right half, starting and ending on the centre line, while
            // the cloth range below covers the full width from -22 to 22.
            using var puff = Symmetric([P(0, -312), P(18, -306), P(22, -280), P(16, -240), P(0, -226)]);
            GroomTailor.Cloth(c, puff, col, d.Pattern, d.Ink, -22, 22, 0.6f);
            Shade.Folds(c, puff, new SKPoint(0, -330), 60, 120, 5, Ink.Dark(col, 0.4f), Ink.Light(col, 0.5f), 0.4f);
            Shade.Outline(c, puff, col);
            Sparkle.Pearl(c, 0, -282, 4);
            return;
        }

        // Three widths of blade: skinny, classic and a wide one under a fuller knot.
        var w = d.Kind switch { NeckKind.Skinny => 10f, NeckKind.Wide => 25f, _ => 17f };
        // This is half the knot's top edge. The bottom edge is 60% of it, so a wide tie's knot
        // narrows from 13 to 7.8 on either side of the centre.
        var k = d.Kind switch { NeckKind.Skinny => 8f, NeckKind.Wide => 13f, _ => 10f };
        using var blade = new SKPath();
        blade.MoveTo(-6, -292);
        blade.LineTo(6, -292);
        blade.LineTo(w, -130);
        blade.LineTo(0, -112);
        blade.LineTo(-w, -130);
        blade.Close();
        GroomTailor.Cloth(c, blade, col, d.Pattern, d.Ink, -w, w, 0.7f);
        Shade.Sheen(c, blade, new SKRect(-w, -280, 0, -140), 0.3f);
        Shade.Outline(c, blade, col);
        // The knot reaches down to -290 while the blade starts at -292, so it has to be painted
        // after the blade to hide the join.
        using var knot = new SKPath();
        knot.MoveTo(-k, -308);
        knot.LineTo(k, -308);
        knot.LineTo(k * 0.6f, -290);
        knot.LineTo(-k * 0.6f, -290);
        knot.Close();
        Shade.Vertical(c, knot, Ink.Light(col, 0.25f), Ink.Dark(col, 0.2f), -308, -290);
        Shade.Outline(c, knot, col);
    }

    /// <summary>
    /// Both halves come from one set of numbers multiplied by s, -1 for the left and 1 for the
    /// right. The knot is painted last because the halves stop 5 units short of the centre and its
    /// oval, 7 units to either side, closes the gap.
    /// </summary>
    public static void Bow(SKCanvas c, NeckDesign d)
    {
        var col = d.Colour;
        var wing = d.Kind == NeckKind.Butterfly ? 14f : 10f;
        foreach (var s in new[] { -1f, 1f })
        {
            using var side = new SKPath();
            side.MoveTo(s * 5, -314);
            side.CubicTo(s * 20, -330 + (wing * 0.2f), s * 40, -328, s * 38, -314);
            side.CubicTo(s * 40, -300, s * 20, -298, s * 5, -314);
            side.Close();
            // The range is given lower x first on both sides: 5 to 40 on the right, but -40 to -5
            // on the left, which multiplying by s would have reversed.
            GroomTailor.Cloth(c, side, col, d.Pattern, d.Ink, s > 0 ? 5 : -40, s > 0 ? 40 : -5, 0.6f);
            using var pleat = new SKPath();
            pleat.MoveTo(s * 12, -318);
            pleat.LineTo(s * 28, -322);
            pleat.MoveTo(s * 12, -310);
            pleat.LineTo(s * 28, -306);
            // The clip keeps the crease lines inside the fabric. It is lifted before the outline,
            // which would otherwise lose the outer half of its stroke.
            c.Save();
            c.ClipPath(side, antialias: true);
            Shade.Stroke(c, pleat, Ink.Alpha(Ink.Dark(col, 0.4f), 0.6f), 1.2f);
            c.Restore();
            Shade.Outline(c, side, col);
        }

        using var knot = Oval(0, -314, 7, 8);
        Shade.Radial(c, knot, new SKPoint(-2, -317), 9, Ink.Light(col, 0.25f), Ink.Dark(col, 0.25f));
        Shade.Outline(c, knot, col);
    }

    /// <summary>
    /// Fold 3 is a flower rather than a cloth and returns before any pocket is drawn. Folds 1 and 2
    /// pick the puff and the points, and any other number gives the flat fold.
    /// </summary>
    public static void PocketSquare(SKCanvas c, FoldDesign d)
    {
        var col = d.Colour;
        const float x = 64;
        const float y = -230;
        if (d.Fold == 3)
        {
            Ornament.Leaf(c, new SKPoint(x - 4, y - 4), 18, -150, Palette.Leaf);
            Ornament.Leaf(c, new SKPoint(x + 4, y - 4), 16, -40, Palette.Leaf);
            Ornament.Rosette(c, new SKPoint(x, y - 12), 13, col, Ink.Hex(0xF6E7A8));
            return;
        }

        // The three builders hand over a new path, and this using disposes it. They share the
        // bottom corners (x - 17, y + 3) and (x + 17, y), so the pocket line below fits whichever
        // is chosen; a new fold should keep those corners.
        using var cloth = d.Fold switch
        {
            1 => Puff(x, y),
            2 => Points(x, y),
            _ => Flat(x, y),
        };
        Shade.Vertical(c, cloth, Ink.Light(col, 0.35f), Ink.Dark(col, 0.12f), y - 22, y + 4);
        // A design without an ink still gets a usable pattern colour, a slightly darker shade of
        // the cloth.
        Patterns.Overlay(c, cloth, d.Pattern, d.Ink ?? Ink.Dark(col, 0.2f), 0.8f, 0.5f);
        Shade.Outline(c, cloth, col, 1.6f);
        // The pocket's edge is stroked last, over the cloth's bottom edge and with the same slight
        // slope, so the square seems to come out from behind it. It runs 3 units past the cloth at
        // both ends.
        using var pocket = new SKPath();
        pocket.MoveTo(x - 20, y + 3);
        pocket.LineTo(x + 20, y);
        Shade.Stroke(c, pocket, Ink.Alpha(Ink.Hex(0x1A1620), 0.4f), 2);
    }

    private static SKPath Flat(float x, float y)
    {
        var p = new SKPath();
        p.MoveTo(x - 17, y + 3);
        p.LineTo(x - 17, y - 8);
        p.LineTo(x + 17, y - 10);
        p.LineTo(x + 17, y);
        p.Close();
        return p;
    }

    /// <summary>
    /// Two curved lobes meet in a dip at (x, y - 14), which gives the soft, bunched top.
    /// </summary>
    private static SKPath Puff(float x, float y)
    {
        var p = new SKPath();
        p.MoveTo(x - 17, y + 3);
        p.CubicTo(x - 22, y - 18, x - 4, y - 26, x, y - 14);
        p.CubicTo(x + 6, y - 28, x + 24, y - 18, x + 17, y);
        p.Close();
        return p;
    }

    /// <summary>
    /// Three peaks of unequal height, 20, 26 and 18 units above y, are separated by valleys at y -
    /// 8.
    /// </summary>
    private static SKPath Points(float x, float y)
    {
        var p = new SKPath();
        p.MoveTo(x - 17, y + 3);
        p.LineTo(x - 12, y - 20);
        p.LineTo(x - 4, y - 8);
        p.LineTo(x + 4, y - 26);
        p.LineTo(x + 10, y - 8);
        p.LineTo(x + 16, y - 18);
        p.LineTo(x + 17, y);
        p.Close();
        return p;
    }

    /// <summary>
    /// The loop is left open, running from the left shoulder down to (0, -40) and up to the right
    /// one, and ornaments are set along it. Pearls is tested before Coins, so a design with both
    /// flags set is drawn as pearls.
    /// </summary>
    public static void Mala(SKCanvas c, MalaDesign d)
    {
        using var loop = new SKPath();
        loop.MoveTo(-34, -318);
        loop.CubicTo(-78, -250, -60, -60, 0, -40);
        loop.CubicTo(60, -60, 78, -250, 34, -318);
        var k = 0;
        foreach (var (at, _) in Trim.Walk(loop, d.Pearls ? 9 : 15))
        {
            // The counter goes up here, after even is taken, so the first ornament counts as even
            // and the pearl test below sees numbers starting at 1. Every sixth bead, the 6th, 12th
            // and so on, is therefore a gem.
            var even = k++ % 2 == 0;
            if (d.Pearls)
            {
                if (k % 6 == 0)
                {
                    Sparkle.Gem(c, at.X, at.Y, 4.5f, d.Second, 6);
                }
                else
                {
                    Sparkle.Pearl(c, at.X, at.Y, 4.2f);
                }
            }
            else if (d.Coins)
            {
                using var coin = Circle(at.X, at.Y, 7);
                Shade.Radial(c, coin, new SKPoint(at.X - 2, at.Y - 2), 9, Ink.GoldLight, Ink.GoldDeep);
                Shade.Stroke(c, coin, Ink.Dark(Ink.Gold, 0.5f), 1.2f);
                Sparkle.Pearl(c, at.X, at.Y + 9, 2.4f);
            }
            else
            {
                Ornament.Rosette(c, at, 10, even ? d.Main : d.Second, even ? Ink.Dark(d.Main, 0.3f) : Ink.Gold, 7);
            }
        }

        // The tassel where the garland meets.
        using var tassel = new SKPath();
        // Five strands fan out from one point to x -6, -3, 0, 3 and 6. The rosette is painted
        // afterwards to cover the point where they meet.
        for (var i = -2; i <= 2; i++)
        {
            tassel.MoveTo(0, -38);
            tassel.LineTo(i * 3, -6);
        }

        Trim.Metal(c, tassel, 2.2f, Ink.Gold);
        Ornament.Rosette(c, new SKPoint(0, -40), 11, d.Second, Ink.Gold);
    }

    /// <summary>
    /// Shoe draws only the foot at positive x, and the left one is the same drawing mirrored. The
    /// restore is essential: without it the flip from the first pass would still apply in the
    /// second, and both shoes would land on the left.
    /// </summary>
    public static void Shoes(SKCanvas c, GroomShoeDesign d)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            c.Save();
            c.Scale(s, 1);
            Shoe(c, d);
            c.Restore();
        }
    }

    private static void Shoe(SKCanvas c, GroomShoeDesign d)
    {
        var col = d.Colour;
        using var shoe = new SKPath();
        // A boot starts 34 units higher than the other kinds, which forms its shaft.
        var top = d.Kind == FootKind.Boot ? 404f : 438f;
        shoe.MoveTo(12, top);
        shoe.LineTo(46, top);
        shoe.CubicTo(52, 448, 58, 458, 57, 468);
        // Both branches start at (57, 468) and stop near the inner side of the foot, where the
        // shared curve takes the outline back to the top. A new toe shape must do the same or the
        // outline will kink.
        if (d.Kind == FootKind.Mojari)
        {
            shoe.CubicTo(56, 480, 30, 484, 18, 478);
            shoe.CubicTo(4, 482, -2, 472, 6, 466);
        }
        else
        {
            shoe.CubicTo(56, 482, 40, 484, 28, 484);
            shoe.CubicTo(14, 484, 6, 478, 7, 464);
        }

        shoe.CubicTo(8, 452, 12, 446, 12, top);
        shoe.Close();
        using var sole = new SKPath();
        sole.MoveTo(7, 474);
        sole.CubicTo(14, 488, 46, 488, 57, 474);
        // The sole is stroked before the shoe is filled, so only the part below the upper stays
        // visible.
        Shade.Stroke(c, sole, Ink.Dark(col, 0.5f), 4);
        Shade.Linear(c, shoe, new SKPoint(8, 0), new SKPoint(58, 0),
            [Ink.Dark(col, 0.25f), Ink.Light(col, 0.3f), col, Ink.Dark(col, 0.3f)], [0f, 0.35f, 0.65f, 1f]);
        // Dark shoes get a stronger shine, judged by the red channel alone: navy 0x27325A has red
        // 39 and gets 0.7, while brown 0x7A4A2A has red 122 and gets 0.45.
        Shade.Sheen(c, shoe, new SKRect(16, 456, 34, 474), d.Colour.Red < 40 ? 0.7f : 0.45f);
        switch (d.Kind)
        {
            case FootKind.Oxford:
            case FootKind.Brogue:
                {
                    using var laces = new SKPath();
                    // This gives four laces, at y 444, 449, 454 and 459, each one unit lower at
                    // its outer end.
                    for (var y = 444f; y < 462; y += 5)
                    {
                        laces.MoveTo(24, y);
                        laces.LineTo(40, y + 1);
                    }

                    Shade.Stroke(c, laces, d.Trim, 1.4f);
                    if (d.Kind == FootKind.Brogue)
                    {
                        // The toe cap's row of dots sags in the middle: y is 464 at x 32 and 460
                        // at x 12.
                        using var cap = Line(x => 464 - (MathF.Abs(x - 32) * 0.2f), 12, 54, 12);
                        Trim.Pearls(c, cap, 4, 0.9f, Ink.Dark(col, 0.3f));
                    }

                    break;
                }

            case FootKind.Loafer:
            case FootKind.Slipper:
                {
                    // The strap arches the other way, from 452 at the middle to 454.7 at both
                    // ends. On a slipper the damask is laid on afterwards, so it also passes over
                    // the strap.
                    using var strap = Line(x => 452 + (MathF.Abs(x - 32) * 0.15f), 14, 50);
                    Trim.Metal(c, strap, 3, d.Trim);
                    if (d.Kind == FootKind.Slipper)
                    {
                        Patterns.Overlay(c, shoe, Pattern.Damask, Ink.Alpha(d.Trim, 0.8f), 0.6f, 0.4f);
                    }

                    break;
                }

            case FootKind.Mojari:
                Patterns.Overlay(c, shoe, Pattern.Embroidery, d.Trim, 0.85f, 0.5f);
                Sparkle.Gem(c, 30, 458, 4, d.Trim, 6);
                break;
            case FootKind.Boot:
                {
                    using var panel = new SKPath();
                    panel.AddRoundRect(new SKRect(40, 408, 50, 440), 3, 3);
                    Shade.Fill(c, panel, Ink.Dark(col, 0.2f));
                    break;
                }

            case FootKind.Monk:
                {
                    using var strap = Line(x => 448 + (MathF.Abs(x - 32) * 0.1f), 12, 52);
                    Trim.Metal(c, strap, 4, Ink.Dark(col, 0.2f));
                    using var buckle = new SKPath();
                    buckle.AddRect(new SKRect(40, 444, 48, 452));
                    Shade.Stroke(c, buckle, d.Trim, 1.6f);
                    break;
                }
        }

        // The outline comes after the details so that patterns and straps do not paint over the
        // shoe's edge.
        Shade.Outline(c, shoe, col, 1.8f);
    }

    /// <summary>The default sandal's sole, drawn under the bare foot (x &lt; 0 when side is -1).</summary>
    public static void RoughSole(SKCanvas c, float side)
    {
        // Here side, -1 or 1, is multiplied into the coordinates, so the canvas needs no flip as
        // it does in Shoes.
        using var sole = Oval(side * 31, 470, 27, 13);
        Shade.Vertical(c, sole, Ink.Hex(0xA57A52), Ink.Hex(0x6E4B30), 458, 484);
        Shade.Outline(c, sole, Ink.Hex(0x8A6240), 1.6f);
    }

    /// <summary>The default sandal's strap, drawn over the foot.</summary>
    public static void RoughStrap(SKCanvas c, float side)
    {
        // One path holds two strokes, a curved band across the foot and a short strip running down
        // from it, so both get the same metal treatment in one call.
        using var strap = new SKPath();
        strap.MoveTo(side * 12, 446);
        strap.QuadTo(side * 31, 436, side * 52, 450);
        strap.MoveTo(side * 28, 440);
        strap.LineTo(side * 24, 466);
        Trim.Metal(c, strap, 5, Ink.Hex(0x9A6A42));
    }

    /// <summary>
    /// Builds the bearded area as the head joined with a chin oval, cut off above the cheek line
    /// and with the mouth removed. Each kind then paints all or part of that area, with or without
    /// the moustache, on a blurred layer.
    /// </summary>
    public static void Beard(SKCanvas c, BeardDesign d)
    {
        var col = d.Colour;
        using var head = GroomShape.Head();
        // Only kind 7 lengthens the beard: its oval reaches down to y -286 instead of -312. The
        // lower limit of -250 used below must stay beneath that, or a long beard would be cut
        // flat.
        using var chin = Oval(0, -326, 34, d.Kind == 7 ? 40 : 14);
        using var jaw = Union(head, chin);
        // The cheek line runs from the sideburn down to the corners of the mouth in one smooth curve.
        using var below = GownCut.Between(CheekLine, _ => -250, -80, 80);
        using var area = Intersect(jaw, below);
        // Drawn on a layer laid down through a slight blur: the hair thins out into the skin instead of ending in a cut.
        using var feather = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(1.3f, 1.3f) };
        // From here to the Restore at the end, drawing goes to the layer and is blurred only when
        // the layer is put back. A case must therefore break and not return, or the layer would
        // stay open.
        c.SaveLayer(feather);
        // Taking this oval out keeps the lips bare in every shape derived from full. The moustache
        // is a separate path because it crosses the top of that opening.
        using var mouth = Oval(0, -350, 17, 8);
        using var full = Minus(area, mouth);
        using var moustache = new SKPath();
        moustache.MoveTo(-24, -354);
        moustache.CubicTo(-18, -368, -6, -366, 0, -362);
        moustache.CubicTo(6, -366, 18, -368, 24, -354);
        moustache.CubicTo(14, -358, 6, -358, 0, -356);
        moustache.CubicTo(-6, -358, -14, -358, -24, -354);
        moustache.Close();
        switch (d.Kind)
        {
            // Stubble is a thin wash of colour with a speckled overlay, so the skin shows through;
            // it skips Hair, whose gradient is opaque.
            case 0:
                Shade.Fill(c, full, Ink.Alpha(col, 0.28f));
                Patterns.Overlay(c, full, Pattern.Sequins, Ink.Alpha(col, 0.6f), 0.5f, 0.35f);
                break;
            case 2:
                {
                    // A rounded shield from the mouth's corners to the point of the chin.
                    using var narrow = new SKPath();
                    narrow.MoveTo(-21, -362);
                    narrow.CubicTo(-24, -336, -14, -312, 0, -306);
                    narrow.CubicTo(14, -312, 24, -336, 21, -362);
                    narrow.Close();
                    using var goatee = Intersect(full, narrow);
                    Hair(c, goatee, col);
                    Hair(c, moustache, col);
                    break;
                }

            case 3:
                Hair(c, moustache, col);
                break;
            // The band follows the whole outline of the head, and intersecting it with full leaves
            // only the strip along the jaw.
            case 5:
                {
                    using var band = Trim.Band(head, 14);
                    using var strap = Intersect(band, full);
                    Hair(c, strap, col);
                    break;
                }

            case 6:
                {
                    // This is a copy, so the curls are added without changing moustache. Keeping
                    // everything in one path lets Hair run a single gradient across the whole
                    // shape.
                    using var handlebar = new SKPath(moustache);
                    foreach (var s in new[] { -1f, 1f })
                    {
                        using var curl = new SKPath();
                        curl.AddArc(new SKRect((s * 30) - 7, -366, (s * 30) + 7, -352), s > 0 ? 90 : -90, 270 * s);
                        // The curl is only a line, so it is widened into a band that can be filled
                        // like the rest of the hair.
                        using var tube = Trim.Band(curl, 4);
                        handlebar.AddPath(tube);
                    }

                    using var patch = Oval(0, -336, 5, 6);
                    Hair(c, handlebar, col);
                    Hair(c, patch, col);
                    break;
                }

            // Kinds 1, 4 and 7, and any unknown number, get the full beard with a moustache; 7
            // differs in shape through its longer chin oval.
            default:
                Hair(c, full, col);
                Hair(c, moustache, col);
                break;
        }

        c.Restore();
    }

    /// <summary>The top of a beard at x: high on the sideburn, dipping under the cheekbone to the mouth's corners.</summary>
    private static float CheekLine(float x)
    {
        // t is 0 up to 20 units from the centre and 1 from 62 outwards. The cubic easing makes the
        // line climb quickly beside the mouth and level off at the sideburn: at x 41, t is 0.5,
        // eased is 0.875 and the result is -397.25, between -364 at the mouth and -402 at the
        // side.
        var t = Math.Clamp((MathF.Abs(x) - 20) / 42, 0, 1);
        var eased = 1 - ((1 - t) * (1 - t) * (1 - t));
        return -364 - (38 * eased);
    }

    /// <summary>
    /// The gradient spans the path's own bounds, so a small chin patch and a long beard both run
    /// from the light tone to the dark one. Fine pinstripes stand in for strands.
    /// </summary>
    private static void Hair(SKCanvas c, SKPath p, SKColor col)
    {
        Shade.Vertical(c, p, Ink.Light(col, 0.12f), Ink.Dark(col, 0.2f), p.Bounds.Top, p.Bounds.Bottom);
        Patterns.Overlay(c, p, Pattern.Pinstripe, Ink.Alpha(Ink.Dark(col, 0.45f), 0.7f), 0.5f, 0.6f);
        // No outline: the edge is feathered, and a soft darker rim inside gives the hair its depth.
        Shade.InnerShadow(c, p, Ink.Alpha(Ink.Dark(col, 0.4f), 0.5f), 4, 2);
    }

    /// <summary>
    /// Both lenses go into one path, so the tint, the glare clip and the frame treat them together.
    /// Kinds 1, 3 and 5 share the default rectangle and differ only in how the frame is drawn.
    /// </summary>
    public static void Glasses(SKCanvas c, GlassesDesign d)
    {
        using var lenses = new SKPath();
        foreach (var s in new[] { -1f, 1f })
        {
            var x = s * BrideShape.EyeX;
            const float y = BrideShape.EyeY + 1;
            switch (d.Kind)
            {
                case 0:
                    lenses.AddCircle(x, y, 17);
                    break;
                case 2:
                    {
                        // Horizontal offsets are multiplied by s so the drop is mirrored, with its
                        // inner edge always towards the nose.
                        using var drop = new SKPath();
                        drop.MoveTo(x - (s * 18), y - 12);
                        drop.LineTo(x + (s * 18), y - 13);
                        drop.CubicTo(x + (s * 20), y + 6, x + (s * 10), y + 18, x, y + 16);
                        drop.CubicTo(x - (s * 14), y + 14, x - (s * 20), y, x - (s * 18), y - 12);
                        drop.Close();
                        lenses.AddPath(drop);
                        break;
                    }

                case 4:
                    lenses.AddRoundRect(new SKRect(x - 19, y - 13, x + 19, y + 14), 8, 8);
                    break;
                default:
                    lenses.AddRoundRect(new SKRect(x - 18, y - 12, x + 18, y + 12), 5, 5);
                    break;
            }
        }

        // Tinted lenses are nearly opaque at the top and fade downwards; without a tint they get
        // just a faint pale film, leaving the eyes visible.
        if (d.Tint is { } tint)
        {
            Shade.Linear(c, lenses, new SKPoint(0, -418), new SKPoint(0, -390), [Ink.Alpha(tint, 0.85f), Ink.Alpha(Ink.Light(tint, 0.3f), 0.6f)]);
        }
        else
        {
            Shade.Fill(c, lenses, Ink.Alpha(Ink.Hex(0xDDEBFA), 0.18f));
        }

        // The two slanted streaks are cut to the lenses. The clip ends before the frame is drawn,
        // since it would remove the outer half of the frame's stroke.
        c.Save();
        c.ClipPath(lenses, antialias: true);
        using var glare = new SKPath();
        glare.MoveTo(-40, -396);
        glare.LineTo(-26, -422);
        glare.MoveTo(14, -396);
        glare.LineTo(28, -422);
        Shade.Stroke(c, glare, Ink.Alpha(SKColors.White, 0.55f), 4);
        c.Restore();
        var width = d.Kind == 3 ? 1.2f : d.Kind == 5 ? 2.6f : 3f;
        // Half-rim frames put metal only on the upper arc, within the same 36 by 24 box as the
        // lens, and mark the full lens edge with a faint thin line.
        if (d.Kind == 5)
        {
            using var tops = new SKPath();
            foreach (var s in new[] { -1f, 1f })
            {
                tops.AddArc(new SKRect((s * BrideShape.EyeX) - 18, BrideShape.EyeY - 11, (s * BrideShape.EyeX) + 18, BrideShape.EyeY + 13), 180, 180);
            }

            Trim.Metal(c, tops, 4, d.Frame);
            Shade.Stroke(c, lenses, Ink.Alpha(d.Frame, 0.5f), 1);
        }
        else
        {
            Trim.Metal(c, lenses, width, d.Frame);
        }

        // The bridge and side arms use fixed x values, while the lenses are centred on EyeX.
        // Changing EyeX or the lens widths means moving these ends as well, or they will no longer
        // meet the frame.
        using var bridge = new SKPath();
        bridge.MoveTo(-9, -408);
        bridge.QuadTo(0, -414, 9, -408);
        bridge.MoveTo(-44, -410);
        bridge.LineTo(-62, -406);
        bridge.MoveTo(44, -410);
        bridge.LineTo(62, -406);
        Trim.Metal(c, bridge, 2.4f, d.Frame);
    }
}
