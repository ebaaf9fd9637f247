/*
 * Looks up a vector icon painter by category key and draws it on a Skia canvas at a chosen place
 * and size. A delegate from one of the two tables goes to Draw, which maps the unit box onto the
 * canvas before running it. The painters build paths in unit coordinates and hand most solid
 * shapes to Shape for shadow, gradient, rim and gloss. Later calls cover earlier ones, so call
 * order is layering. Paths and paints live only for one call; the read-only tables are the only
 * shared state.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>
/// Little coloured pictures of each wardrobe category, for the tab buttons. Each draws in a
/// box from -1 to 1 around its centre.
/// </summary>
public static class CategoryIcons
{
    /// <summary>
    /// Keys are case-sensitive, and indexing with an absent key throws. The initialiser assigns by
    /// index, so a repeated key would silently replace the earlier painter. The wig entry needs a
    /// lambda because Hair takes a colour and a style besides the canvas.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<SKCanvas>> Bride = new Dictionary<string, Action<SKCanvas>>
    {
        ["dress"] = Dress,
        ["skirt"] = Skirt,
        ["top"] = Top,
        ["veil"] = Veil,
        ["abaya"] = Abaya,
        ["gloves"] = Gloves,
        ["shrug"] = Shrug,
        ["wig"] = c => Hair(c, Hex(0xB5774A), flowing: true),
        ["necklace"] = Necklace,
        ["bracelet"] = Bracelet,
        ["earrings"] = Earrings,
        ["skin"] = Skin,
        ["blush"] = Blush,
        ["eyeshade"] = EyeShade,
        ["lipstick"] = Lipstick,
        ["crown"] = Crown,
        ["shoes"] = Heel,
        ["bag"] = Handbag,
        ["bouquet"] = Bouquet,
        ["background"] = Background,
        ["makeup"] = MakeUp,
        ["dressing"] = Dress,
    };

    /// <summary>
    /// A key found in both tables need not give the same picture: "shoes" is Oxford here but Heel
    /// in Bride, and "makeup" is Beard rather than MakeUp.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<SKCanvas>> Groom = new Dictionary<string, Action<SKCanvas>>
    {
        ["shirt"] = Shirt,
        ["trousers"] = Trousers,
        ["coat"] = Coat,
        ["tie"] = Tie,
        ["mala"] = Mala,
        ["shoes"] = Oxford,
        ["bowtie"] = BowTie,
        ["pocket"] = PocketSquare,
        ["beard"] = Beard,
        ["lenses"] = Lenses,
        ["hair"] = c => Hair(c, Hex(0x4A3328), flowing: false),
        ["lips"] = Lips,
        ["glasses"] = Glasses,
        ["skin"] = Skin,
        ["background"] = Background,
        ["makeup"] = Beard,
        ["dressing"] = Coat,
    };

    /// <summary>
    /// cx and cy are the centre and size is the full width. For size 48 at (24, 24) the scale is
    /// 24, so x = -1 lands on 0 and x = 1 on 48. Stroke widths scale too, so outlines keep their
    /// proportion.
    /// </summary>
    public static void Draw(SKCanvas c, Action<SKCanvas> icon, float cx, float cy, float size)
    {
        c.Save();
        // Must precede Scale, or cx and cy would be multiplied by size / 2 as well.
        c.Translate(cx, cy);
        c.Scale(size / 2);
        icon(c);
        c.Restore();
    }

    /// <summary>
    /// The shadow goes under the fill and the gloss over it, so the order matters. Without a rim
    /// colour the outline is the bottom colour darkened by 0.25. Lengths are fractions of the unit
    /// box, not pixels, and the caller keeps ownership of the path.
    /// </summary>
    private static void Shape(SKCanvas c, SKPath path, SKColor top, SKColor bottom, SKColor? rim = null)
    {
        Fx.Shadow(c, path, 0.05f, 0, 0.06f, new SKColor(0x60, 0x20, 0x40, 0x40));
        Fx.Fill(c, path, top, bottom, rim ?? Darker(bottom, 0.25f), 0.05f);
        Fx.Gloss(c, path, 0.35f, 0.45f);
    }

    /// <summary>
    /// The outline runs clockwise from the left shoulder, and the second curve repeats the first
    /// with x negated, so an edit on one side needs its mirror on the other.
    /// </summary>
    private static void Dress(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(-0.22f, -0.85f);
        p.LineTo(0.22f, -0.85f);
        p.LineTo(0.3f, -0.2f);
        p.CubicTo(0.45f, 0.1f, 0.75f, 0.5f, 0.85f, 0.85f);
        p.LineTo(-0.85f, 0.85f);
        p.CubicTo(-0.75f, 0.5f, -0.45f, 0.1f, -0.3f, -0.2f);
        p.Close();
        Shape(c, p, Hex(0xFFFFFF), Hex(0xF6DDE8));
        using var sash = Brush.Fill(Rose);
        c.DrawRoundRect(-0.34f, -0.28f, 0.68f, 0.14f, 0.06f, 0.06f, sash);
    }

    private static void Skirt(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(-0.4f, -0.6f);
        p.LineTo(0.4f, -0.6f);
        p.LineTo(0.85f, 0.7f);
        p.QuadTo(0, 0.9f, -0.85f, 0.7f);
        p.Close();
        Shape(c, p, Hex(0xFFC4D8), Hex(0xF08CB0));
        // Painted last and wider than the skirt's top edge, 0.45 against 0.4 each side, so it
        // covers that edge at y -0.6.
        using var band = Brush.Fill(Hex(0xD95C8A));
        c.DrawRoundRect(-0.45f, -0.7f, 0.9f, 0.2f, 0.08f, 0.08f, band);
    }

    private static void Top(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(-0.35f, -0.75f);
        p.QuadTo(0, -0.45f, 0.35f, -0.75f);
        p.LineTo(0.8f, -0.45f);
        p.LineTo(0.62f, -0.1f);
        p.LineTo(0.45f, -0.2f);
        p.LineTo(0.45f, 0.75f);
        p.LineTo(-0.45f, 0.75f);
        p.LineTo(-0.45f, -0.2f);
        p.LineTo(-0.62f, -0.1f);
        p.LineTo(-0.8f, -0.45f);
        p.Close();
        Shape(c, p, Hex(0xD8C4FF), Hex(0xA98AE6));
    }

    /// <summary>
    /// Bypasses Shape because the fabric is translucent, alpha 240 at the top and 200 at the hem,
    /// with no gloss. The shadow call repeats Shape's values, so a change there must be copied here
    /// to keep the icons alike.
    /// </summary>
    private static void Veil(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(0, -0.85f);
        p.CubicTo(0.6f, -0.8f, 0.75f, 0, 0.85f, 0.85f);
        p.QuadTo(0, 0.65f, -0.85f, 0.85f);
        p.CubicTo(-0.75f, 0, -0.6f, -0.8f, 0, -0.85f);
        p.Close();
        using var gauze = Brush.Vertical(-0.85f, 0.85f, [Hex(0xFFFFFF, 240), Hex(0xEAF2FF, 200)]);
        Fx.Shadow(c, p, 0.05f, 0, 0.06f, new SKColor(0x60, 0x20, 0x40, 0x40));
        c.DrawPath(p, gauze);
        using var edge = Brush.Stroke(Hex(0xC9D6EE), 0.05f);
        c.DrawPath(p, edge);
        using var comb = Brush.Fill(Gold);
        c.DrawRoundRect(-0.3f, -0.9f, 0.6f, 0.14f, 0.07f, 0.07f, comb);
    }

    private static void Abaya(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(-0.25f, -0.85f);
        p.LineTo(0.25f, -0.85f);
        p.LineTo(0.7f, -0.5f);
        p.LineTo(0.62f, 0.85f);
        p.LineTo(-0.62f, 0.85f);
        p.LineTo(-0.7f, -0.5f);
        p.Close();
        Shape(c, p, Hex(0x5A4C7A), Hex(0x332A4E));
        using var trim = Brush.Stroke(Gold, 0.07f);
        c.DrawLine(0, -0.8f, 0, 0.85f, trim);
    }

    private static void Gloves(SKCanvas c)
    {
        using var p = new SKPath();
        p.AddRoundRect(new SKRect(-0.4f, -0.3f, 0.35f, 0.85f), 0.2f, 0.2f);
        // Fingers are 0.16 wide and 0.19 apart, leaving gaps of 0.03; for i = 3 the finger runs
        // from x 0.17 to 0.33, inside the palm's edge at 0.35. The first starts 0.1 lower. They
        // reach 0.2 into the palm so that the shapes overlap.
        for (var i = 0; i < 4; i++)
        {
            p.AddRoundRect(new SKRect(-0.4f + (i * 0.19f), -0.8f + (i == 0 ? 0.1f : 0), -0.24f + (i * 0.19f), -0.1f), 0.08f, 0.08f);
        }

        p.AddRoundRect(new SKRect(0.25f, -0.35f, 0.55f, 0.05f), 0.1f, 0.1f);
        // Without the merge the rim would trace the inner edges where fingers and palm overlap.
        // Simplify returns null on failure; the fallback is a copy, so the two using variables
        // never own the same path.
        using var merged = p.Simplify() ?? new SKPath(p);
        Shape(c, merged, Hex(0xFFFFFF), Hex(0xEFE4F0));
    }

    private static void Shrug(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(-0.85f, 0.2f);
        p.QuadTo(-0.7f, -0.6f, 0, -0.55f);
        p.QuadTo(0.7f, -0.6f, 0.85f, 0.2f);
        p.LineTo(0.55f, 0.35f);
        p.QuadTo(0.4f, -0.1f, 0.2f, -0.15f);
        p.QuadTo(0.2f, 0.4f, 0, 0.45f);
        p.QuadTo(-0.2f, 0.4f, -0.2f, -0.15f);
        p.QuadTo(-0.4f, -0.1f, -0.55f, 0.35f);
        p.Close();
        Shape(c, p, Hex(0xFFE7D0), Hex(0xF5C49A));
    }

    /// <summary>
    /// Draws long, mirrored hair with an opening for the face when flowing is true, and otherwise a
    /// short, lopsided cap. The highlights are derived from the one colour passed in.
    /// </summary>
    private static void Hair(SKCanvas c, SKColor color, bool flowing)
    {
        using var p = new SKPath();
        if (flowing)
        {
            p.MoveTo(0, -0.85f);
            p.CubicTo(0.75f, -0.85f, 0.8f, 0, 0.75f, 0.85f);
            p.LineTo(0.35f, 0.85f);
            p.CubicTo(0.45f, 0.2f, 0.3f, -0.4f, 0, -0.35f);
            p.CubicTo(-0.3f, -0.4f, -0.45f, 0.2f, -0.35f, 0.85f);
            p.LineTo(-0.75f, 0.85f);
            p.CubicTo(-0.8f, 0, -0.75f, -0.85f, 0, -0.85f);
        }
        else
        {
            p.MoveTo(-0.7f, 0.2f);
            p.CubicTo(-0.85f, -0.7f, -0.2f, -0.95f, 0.3f, -0.8f);
            p.CubicTo(0.8f, -0.7f, 0.85f, -0.2f, 0.7f, 0.2f);
            p.CubicTo(0.6f, -0.2f, 0.2f, -0.35f, -0.2f, -0.3f);
            p.CubicTo(-0.5f, -0.25f, -0.6f, 0, -0.7f, 0.2f);
        }

        p.Close();
        Shape(c, p, Lighter(color, 0.25f), color);
        using var shine = Brush.Stroke(Lighter(color, 0.5f), 0.06f);
        // Skia measures angles clockwise from the right, so this covers 200 to 260 degrees, the
        // oval's upper left. False keeps the centre out, so only the curve is stroked.
        c.DrawArc(new SKRect(-0.5f, -0.7f, 0.3f, -0.1f), 200, 60, false, shine);
    }

    private static void Necklace(SKCanvas c)
    {
        using var chain = Brush.Stroke(Gold, 0.07f);
        // A circle of radius 0.7 around (0, -0.2), from 20 to 160 degrees. As y grows downwards,
        // that is its lower part.
        c.DrawArc(new SKRect(-0.7f, -0.9f, 0.7f, 0.5f), 20, 140, false, chain);
        using var pearl = Brush.Radial(new SKPoint(-0.05f, 0.25f), 0.4f, [Hex(0xFFFFFF), Hex(0xE9DDF0)]);
        // Nine beads follow the chain's circle from 25 to 25 + 8 * 16.25 = 155 degrees. For i = 4
        // the angle is 90 and the bead sits at (0, 0.5), just above the pendant. A new count needs
        // a new step.
        for (var i = 0; i <= 8; i++)
        {
            var a = (25 + (i * 16.25f)) * MathF.PI / 180;
            c.DrawCircle(MathF.Cos(a) * 0.7f, -0.2f + (MathF.Sin(a) * 0.7f), 0.1f, pearl);
        }

        using var gem = Shapes.Drop(0, 0.62f, 0.2f);
        Shape(c, gem, Hex(0xA8E6FF), Hex(0x4FA3E0));
    }

    private static void Bracelet(SKCanvas c)
    {
        using var band = Brush.Stroke(Gold, 0.22f);
        c.DrawOval(0, 0.1f, 0.7f, 0.45f, band);
        using var gem = Brush.Fill(Rose);
        using var lit = Brush.Fill(Hex(0xFFFFFF, 200));
        // The stones use the band's own centre and radii, so they stay on its centre line: 90
        // degrees gives (0, 0.55), and 60 gives about (0.35, 0.49).
        foreach (var a in new[] { 60f, 90f, 120f })
        {
            var r = a * MathF.PI / 180;
            var x = MathF.Cos(r) * 0.7f;
            var y = 0.1f + (MathF.Sin(r) * 0.45f);
            c.DrawCircle(x, y, 0.13f, gem);
            c.DrawCircle(x - 0.04f, y - 0.04f, 0.04f, lit);
        }
    }

    private static void Earrings(SKCanvas c)
    {
        foreach (var x in new[] { -0.4f, 0.4f })
        {
            using var hook = Brush.Stroke(Gold, 0.07f);
            // Sweeping 200 degrees from the left takes the hook over the top and 20 degrees past
            // the right side, so it is more than a half circle.
            c.DrawArc(new SKRect(x - 0.15f, -0.85f, x + 0.15f, -0.5f), 180, 200, false, hook);
            c.DrawLine(x, -0.5f, x, -0.2f, hook);
            using var drop = Shapes.Drop(x, 0.35f, 0.26f);
            Shape(c, drop, Hex(0xE9D2FF), Hex(0x9C7FD6));
        }
    }

    private static void Skin(SKCanvas c)
    {
        SKColor[] tones = [Hex(0xFFE0CC), Hex(0xF1C19E), Hex(0xD79C72), Hex(0xA86E4A), Hex(0x7A4A30)];
        // Spreads the tones clockwise from the top on a ring of radius 0.5. The step of 72 is 360
        // / 5, so adding a tone means changing it. For i = 1 the angle is -18 and the centre about
        // (0.48, -0.15). Centres are about 0.59 apart, less than two radii, so neighbours overlap.
        for (var i = 0; i < tones.Length; i++)
        {
            var a = (-90 + (i * 72)) * MathF.PI / 180;
            using var dot = Shapes.Circle(MathF.Cos(a) * 0.5f, MathF.Sin(a) * 0.5f, 0.32f);
            Shape(c, dot, Lighter(tones[i], 0.2f), tones[i]);
        }
    }

    private static void Blush(SKCanvas c)
    {
        using var pan = Shapes.Circle(-0.2f, 0.25f, 0.6f);
        Shape(c, pan, Hex(0xFFFFFF), Hex(0xEADDE6));
        using var powder = Brush.Radial(new SKPoint(-0.2f, 0.25f), 0.45f, [Hex(0xFF9EB8), Hex(0xF27499)]);
        c.DrawCircle(-0.2f, 0.25f, 0.45f, powder);
        using var handle = Brush.Stroke(Hex(0x8A5A48), 0.14f);
        c.DrawLine(0.3f, -0.2f, 0.8f, -0.75f, handle);
        using var tuft = Shapes.Ellipse(0.25f, -0.2f, 0.2f, 0.28f);
        // The pivot is the tuft's own centre, so it tilts in place. This pair must stay balanced,
        // or MakeUp's later Restore would undo the wrong state.
        c.Save();
        c.RotateDegrees(-42, 0.25f, -0.2f);
        Shape(c, tuft, Hex(0xFFD0DC), Hex(0xF29AB4));
        c.Restore();
    }

    private static void EyeShade(SKCanvas c)
    {
        using var lid = new SKPath();
        lid.MoveTo(-0.85f, 0.1f);
        lid.QuadTo(0, -0.8f, 0.85f, 0.1f);
        lid.QuadTo(0, -0.3f, -0.85f, 0.1f);
        lid.Close();
        Shape(c, lid, Hex(0xD6B8F5), Hex(0x9C7FD6));
        using var eye = new SKPath();
        eye.MoveTo(-0.8f, 0.15f);
        eye.QuadTo(0, -0.35f, 0.8f, 0.15f);
        eye.QuadTo(0, 0.6f, -0.8f, 0.15f);
        eye.Close();
        using var white = Brush.Fill(Hex(0xFFFFFF));
        c.DrawPath(eye, white);
        using var iris = Brush.Radial(new SKPoint(0, 0.15f), 0.3f, [Hex(0x6AB7E8), Hex(0x2E6E9E)]);
        c.DrawCircle(0, 0.15f, 0.28f, iris);
        using var pupil = Brush.Fill(Hex(0x1E2230));
        c.DrawCircle(0, 0.15f, 0.12f, pupil);
        // Strokes the eye path after the iris, which is not clipped: it spans y -0.13 to 0.43,
        // while the eye's edges are at -0.1 and 0.375 in the middle.
        using var lash = Brush.Stroke(Hex(0x2A1E28), 0.08f);
        c.DrawPath(eye, lash);
    }

    private static void Lipstick(SKCanvas c)
    {
        using var tube = Shapes.RoundRect(-0.3f, 0.05f, 0.6f, 0.8f, 0.08f);
        Shape(c, tube, Hex(0xFFE38A), Hex(0xD9A020));
        // The sleeve ends at y 0.1 and the tube starts at 0.05, so it has to be drawn after the
        // tube to lie over its top.
        using var sleeve = Shapes.RoundRect(-0.22f, -0.25f, 0.44f, 0.35f, 0.05f);
        Shape(c, sleeve, Hex(0xFFFFFF), Hex(0xDCCFD8));
        using var bullet = new SKPath();
        bullet.MoveTo(-0.18f, -0.25f);
        bullet.LineTo(-0.18f, -0.6f);
        bullet.LineTo(0.18f, -0.85f);
        bullet.LineTo(0.18f, -0.25f);
        bullet.Close();
        Shape(c, bullet, Hex(0xFF6F91), Hex(0xD02E5C));
    }

    private static void Crown(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(-0.8f, 0.55f);
        p.LineTo(-0.85f, -0.45f);
        p.LineTo(-0.4f, -0.05f);
        p.LineTo(0, -0.7f);
        p.LineTo(0.4f, -0.05f);
        p.LineTo(0.85f, -0.45f);
        p.LineTo(0.8f, 0.55f);
        p.Close();
        Shape(c, p, Hex(0xFFE79A), Hex(0xE0A52A));
        using var gem = Brush.Fill(Rose);
        using var pearl = Brush.Fill(Hex(0xFFFFFF));
        c.DrawCircle(0, 0.25f, 0.14f, gem);
        c.DrawCircle(-0.5f, 0.3f, 0.09f, pearl);
        c.DrawCircle(0.5f, 0.3f, 0.09f, pearl);
        // These points repeat the outline's three upper tips, so moving a tip means moving its
        // pearl.
        foreach (var (x, y) in new[] { (-0.85f, -0.45f), (0f, -0.7f), (0.85f, -0.45f) })
        {
            c.DrawCircle(x, y, 0.1f, pearl);
        }
    }

    /// <summary>
    /// A side view with the toe at the left. The sole lies at y 0.55, and the heel post between x
    /// 0.68 and 0.8 goes on down to 0.7.
    /// </summary>
    private static void Heel(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(-0.85f, 0.35f);
        p.CubicTo(-0.85f, 0.05f, -0.6f, 0.0f, -0.3f, 0.05f);
        p.CubicTo(0, 0.1f, 0.3f, -0.5f, 0.55f, -0.55f);
        p.LineTo(0.85f, -0.55f);
        p.LineTo(0.8f, 0.7f);
        p.LineTo(0.68f, 0.7f);
        p.LineTo(0.62f, 0.05f);
        p.CubicTo(0.35f, 0.1f, 0.1f, 0.55f, -0.3f, 0.55f);
        p.LineTo(-0.7f, 0.55f);
        p.QuadTo(-0.85f, 0.5f, -0.85f, 0.35f);
        p.Close();
        Shape(c, p, Hex(0xFFFFFF), Hex(0xF2C8D8));
        using var bow = Brush.Fill(Rose);
        c.DrawCircle(-0.45f, 0.12f, 0.1f, bow);
    }

    private static void Handbag(SKCanvas c)
    {
        using var strap = Brush.Stroke(Hex(0xC97B96), 0.1f);
        c.DrawArc(new SKRect(-0.45f, -0.85f, 0.45f, 0.1f), 180, 180, false, strap);
        using var bag = new SKPath();
        bag.MoveTo(-0.7f, -0.3f);
        bag.LineTo(0.7f, -0.3f);
        bag.LineTo(0.82f, 0.75f);
        bag.LineTo(-0.82f, 0.75f);
        bag.Close();
        Shape(c, bag, Hex(0xFFB3CB), Hex(0xE66F98));
        using var clasp = Brush.Fill(Gold);
        c.DrawRoundRect(-0.15f, -0.2f, 0.3f, 0.22f, 0.06f, 0.06f, clasp);
    }

    private static void Bouquet(SKCanvas c)
    {
        using var wrap = new SKPath();
        wrap.MoveTo(-0.5f, -0.05f);
        wrap.LineTo(0.5f, -0.05f);
        wrap.LineTo(0.08f, 0.9f);
        wrap.LineTo(-0.08f, 0.9f);
        wrap.Close();
        Shape(c, wrap, Hex(0xE8F6EC), Hex(0xB9E0C4));
        using var leaf = Brush.Fill(Leaf);
        // The angles point up left and up right. The right leaf ends at about (0.74, -0.45).
        // Leaves come before the flowers so that the blooms cover the point where they meet.
        foreach (var a in new[] { -150f, -30f })
        {
            using var l = Shapes.Petal(new SKPoint(0, -0.2f), new SKPoint(MathF.Cos(a * MathF.PI / 180) * 0.85f, -0.2f + (MathF.Sin(a * MathF.PI / 180) * 0.5f)), 0.3f);
            c.DrawPath(l, leaf);
        }

        foreach (var (x, y, col) in new[] { (-0.35f, -0.35f, Hex(0xFFFFFF)), (0.35f, -0.35f, Hex(0xF9C9D6)), (0f, -0.6f, Rose), (0f, -0.15f, Hex(0xFFE1C6)) })
        {
            Shapes.Rose(c, x, y, 0.3f, col);
        }
    }

    private static void Background(SKCanvas c)
    {
        using var frame = Shapes.RoundRect(-0.85f, -0.7f, 1.7f, 1.4f, 0.15f);
        Shape(c, frame, Hex(0xBFE4FF), Hex(0x8CCBF2));
        c.Save();
        // The hills are full ovals that reach below the frame, the first to y 1.25 against 0.7, so
        // the clip trims them along the rounded corners.
        c.ClipPath(frame, antialias: true);
        using var hill = Brush.Fill(Hex(0x7CCB86));
        c.DrawOval(-0.4f, 0.75f, 0.8f, 0.5f, hill);
        using var hill2 = Brush.Fill(Hex(0x5DB572));
        c.DrawOval(0.5f, 0.8f, 0.7f, 0.45f, hill2);
        // The clip must end before the rim is stroked, or the outer half of that line would be cut
        // away.
        c.Restore();
        using var sun = Brush.Fill(Hex(0xFFE27A));
        c.DrawCircle(0.4f, -0.3f, 0.18f, sun);
        using var rim = Brush.Stroke(Hex(0xFFFFFF), 0.08f);
        c.DrawPath(frame, rim);
    }

    /// <summary>
    /// Reuses two icons at reduced size, the blush in front. Without separate Save and Restore
    /// pairs the second offset would be measured in the first one's shrunken space. The lipstick
    /// lands between x -0.51 and -0.09.
    /// </summary>
    private static void MakeUp(SKCanvas c)
    {
        c.Save();
        c.Translate(-0.3f, 0.1f);
        c.Scale(0.7f);
        Lipstick(c);
        c.Restore();
        c.Save();
        c.Translate(0.35f, -0.1f);
        c.Scale(0.65f);
        Blush(c);
        c.Restore();
    }

    private static void Shirt(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(-0.3f, -0.8f);
        p.LineTo(0.3f, -0.8f);
        p.LineTo(0.85f, -0.45f);
        p.LineTo(0.65f, -0.05f);
        p.LineTo(0.5f, -0.15f);
        p.LineTo(0.5f, 0.85f);
        p.LineTo(-0.5f, 0.85f);
        p.LineTo(-0.5f, -0.15f);
        p.LineTo(-0.65f, -0.05f);
        p.LineTo(-0.85f, -0.45f);
        p.Close();
        Shape(c, p, Hex(0xFFFFFF), Hex(0xE1E8F2));
        using var collar = new SKPath();
        collar.MoveTo(-0.3f, -0.8f);
        collar.LineTo(0, -0.45f);
        collar.LineTo(0.3f, -0.8f);
        using var line = Brush.Stroke(Hex(0xB9C4D6), 0.06f);
        c.DrawPath(collar, line);
        using var button = Brush.Fill(Hex(0xB9C4D6));
        // Gives buttons at y -0.3, 0, 0.3 and 0.6. The next would be 0.9, well past the limit, so
        // float rounding cannot change the count.
        for (var y = -0.3f; y < 0.8f; y += 0.3f)
        {
            c.DrawCircle(0, y, 0.05f, button);
        }
    }

    private static void Trousers(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(-0.5f, -0.85f);
        p.LineTo(0.5f, -0.85f);
        p.LineTo(0.6f, 0.85f);
        p.LineTo(0.12f, 0.85f);
        p.LineTo(0, -0.2f);
        p.LineTo(-0.12f, 0.85f);
        p.LineTo(-0.6f, 0.85f);
        p.Close();
        Shape(c, p, Hex(0x5A6A8E), Hex(0x33405E));
        using var belt = Brush.Fill(Hex(0x2A2230));
        c.DrawRect(-0.5f, -0.85f, 1f, 0.14f, belt);
    }

    private static void Coat(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(-0.3f, -0.85f);
        p.LineTo(0.3f, -0.85f);
        p.LineTo(0.85f, -0.55f);
        p.LineTo(0.75f, 0.85f);
        p.LineTo(-0.75f, 0.85f);
        p.LineTo(-0.85f, -0.55f);
        p.Close();
        Shape(c, p, Hex(0x4A4E6A), Hex(0x262838));
        // Shares the coat's two neck corners, so they must move together. At y -0.6 the triangle
        // is still about 0.22 wide each side, enough for the bow's 0.16.
        using var shirt = new SKPath();
        shirt.MoveTo(-0.3f, -0.85f);
        shirt.LineTo(0.3f, -0.85f);
        shirt.LineTo(0, 0.1f);
        shirt.Close();
        using var white = Brush.Fill(Hex(0xFFFFFF));
        c.DrawPath(shirt, white);
        using var bow = Brush.Fill(Hex(0x1E1E28));
        c.DrawOval(0, -0.6f, 0.16f, 0.08f, bow);
        using var rose = Brush.Fill(Rose);
        c.DrawCircle(-0.45f, -0.35f, 0.1f, rose);
    }

    private static void Tie(SKCanvas c)
    {
        using var knot = new SKPath();
        knot.MoveTo(-0.2f, -0.85f);
        knot.LineTo(0.2f, -0.85f);
        knot.LineTo(0.12f, -0.55f);
        knot.LineTo(-0.12f, -0.55f);
        knot.Close();
        Shape(c, knot, Hex(0x8FB0FF), Hex(0x4A6FD0));
        // Starts from the two points that end the knot, so no gap shows between them.
        using var blade = new SKPath();
        blade.MoveTo(-0.12f, -0.55f);
        blade.LineTo(0.12f, -0.55f);
        blade.LineTo(0.32f, 0.6f);
        blade.LineTo(0, 0.88f);
        blade.LineTo(-0.32f, 0.6f);
        blade.Close();
        Shape(c, blade, Hex(0x8FB0FF), Hex(0x3A5CB8));
        using var stripe = Brush.Stroke(Hex(0xFFFFFF, 110), 0.06f);
        for (var y = -0.3f; y < 0.6f; y += 0.25f)
        {
            c.DrawLine(-0.2f, y + 0.1f, 0.22f, y - 0.05f, stripe);
        }
    }

    private static void Mala(SKCanvas c)
    {
        SKColor[] blooms = [Hex(0xFFB347), Hex(0xFFFFFF), Hex(0xFF6F6F)];
        // Thirteen blooms on a circle of radius 0.72, from -10 to -10 + 12 * 16.6 = 189.2 degrees.
        // Most of that lies below the centre, so the garland hangs down and stays open at the top.
        // i % 3 cycles the colours, so the first and last match.
        for (var i = 0; i <= 12; i++)
        {
            var a = (-10 + (i * 16.6f)) * MathF.PI / 180;
            Shapes.Flower(c, MathF.Cos(a) * 0.72f, -0.1f + (MathF.Sin(a) * 0.72f), 0.2f, blooms[i % 3], Hex(0xFFE27A), 5, i * 20);
        }
    }

    private static void Oxford(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(-0.85f, 0.5f);
        p.CubicTo(-0.85f, 0.1f, -0.55f, -0.05f, -0.1f, -0.05f);
        p.LineTo(0.15f, -0.4f);
        p.LineTo(0.8f, -0.4f);
        p.LineTo(0.85f, 0.5f);
        p.Close();
        Shape(c, p, Hex(0x6E4A3A), Hex(0x3A241C));
        using var sole = Brush.Fill(Hex(0x1E1410));
        // Covers the shoe's lower edge at y 0.5 and sticks out 0.05 at either end.
        c.DrawRoundRect(-0.9f, 0.45f, 1.8f, 0.18f, 0.08f, 0.08f, sole);
        using var lace = Brush.Stroke(Hex(0xE8D8C8), 0.05f);
        c.DrawLine(-0.05f, -0.02f, 0.2f, -0.25f, lace);
        c.DrawLine(0.05f, 0.06f, 0.3f, -0.17f, lace);
    }

    private static void BowTie(SKCanvas c)
    {
        // side mirrors the wing by flipping the sign of x. Both wings start at the origin, and the
        // knot is painted after the loop to cover that point.
        foreach (var side in new[] { -1, 1 })
        {
            using var wing = new SKPath();
            wing.MoveTo(0, 0);
            wing.LineTo(side * 0.85f, -0.5f);
            wing.QuadTo(side * 0.95f, 0, side * 0.85f, 0.5f);
            wing.Close();
            Shape(c, wing, Hex(0xFF8FA8), Hex(0xC2445E));
        }

        using var knot = Shapes.RoundRect(-0.18f, -0.25f, 0.36f, 0.5f, 0.1f);
        Shape(c, knot, Hex(0xFF7090), Hex(0xA8304A));
    }

    private static void PocketSquare(SKCanvas c)
    {
        using var pocket = Shapes.RoundRect(-0.75f, -0.1f, 1.5f, 0.9f, 0.1f);
        Shape(c, pocket, Hex(0x4A4E6A), Hex(0x262838));
        // Tips get lower away from the middle: x = 0 gives y -0.75, and 0.35 gives -0.645. Bases
        // are 0.5 wide but 0.35 apart, so a later peak overlaps the one before.
        foreach (var (x, col) in new[] { (-0.35f, Hex(0xFFFFFF)), (0f, Hex(0xBFD9FF)), (0.35f, Hex(0xFFFFFF)) })
        {
            using var peak = new SKPath();
            peak.MoveTo(x - 0.25f, 0.05f);
            peak.LineTo(x, -0.75f + (MathF.Abs(x) * 0.3f));
            peak.LineTo(x + 0.25f, 0.05f);
            peak.Close();
            Shape(c, peak, col, Darker(col, 0.1f));
        }

        // Runs along the peaks' bases at y 0.05, so it comes last to hide them and make the cloth
        // seem to rise from the pocket.
        using var edge = Brush.Stroke(Hex(0xD9B25C), 0.06f);
        c.DrawLine(-0.75f, 0.05f, 0.75f, 0.05f, edge);
    }

    private static void Beard(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(-0.8f, -0.5f);
        p.CubicTo(-0.85f, 0.4f, -0.4f, 0.9f, 0, 0.9f);
        p.CubicTo(0.4f, 0.9f, 0.85f, 0.4f, 0.8f, -0.5f);
        p.CubicTo(0.5f, 0.1f, 0.25f, 0.0f, 0, 0.1f);
        p.CubicTo(-0.25f, 0.0f, -0.5f, 0.1f, -0.8f, -0.5f);
        p.Close();
        Shape(c, p, Hex(0x7A5440), Hex(0x4A3328));
        // A separate shape, so it gets its own rim and shadow over the beard. The path ends on its
        // starting point, which completes the outline without Close.
        using var moustache = new SKPath();
        moustache.MoveTo(0, -0.15f);
        moustache.CubicTo(-0.3f, -0.4f, -0.6f, -0.2f, -0.55f, 0);
        moustache.CubicTo(-0.3f, -0.1f, -0.1f, 0, 0, -0.05f);
        moustache.CubicTo(0.1f, 0, 0.3f, -0.1f, 0.55f, 0);
        moustache.CubicTo(0.6f, -0.2f, 0.3f, -0.4f, 0, -0.15f);
        Shape(c, moustache, Hex(0x6A4836), Hex(0x3A281E));
    }

    private static void Lenses(SKCanvas c)
    {
        using var eye = new SKPath();
        eye.MoveTo(-0.85f, 0);
        eye.QuadTo(0, -0.75f, 0.85f, 0);
        eye.QuadTo(0, 0.75f, -0.85f, 0);
        eye.Close();
        Shape(c, eye, Hex(0xFFFFFF), Hex(0xEEF2F8));
        // A quadratic curve goes only halfway to its control point, so the lids peak at y -0.375
        // and 0.375. The iris, with radius 0.4, just covers the outline there.
        using var iris = Brush.Radial(new SKPoint(0, 0), 0.42f, [Hex(0x8FE0C0), Hex(0x2E9E78)]);
        c.DrawCircle(0, 0, 0.4f, iris);
        using var pupil = Brush.Fill(Hex(0x1E2230));
        c.DrawCircle(0, 0, 0.17f, pupil);
        using var lit = Brush.Fill(Hex(0xFFFFFF, 220));
        c.DrawCircle(-0.12f, -0.14f, 0.08f, lit);
    }

    private static void Lips(SKCanvas c)
    {
        using var p = new SKPath();
        p.MoveTo(-0.85f, 0);
        p.CubicTo(-0.5f, -0.45f, -0.2f, -0.5f, 0, -0.3f);
        p.CubicTo(0.2f, -0.5f, 0.5f, -0.45f, 0.85f, 0);
        p.CubicTo(0.5f, 0.55f, -0.5f, 0.55f, -0.85f, 0);
        p.Close();
        Shape(c, p, Hex(0xF2A08E), Hex(0xC9645A));
        using var line = Brush.Stroke(Hex(0x9A4040), 0.05f);
        // Left open, as closing it would stroke a straight line between the corners.
        using var mid = new SKPath();
        mid.MoveTo(-0.8f, 0);
        mid.QuadTo(0, 0.12f, 0.8f, 0);
        c.DrawPath(mid, line);
    }

    private static void Glasses(SKCanvas c)
    {
        using var frame = Brush.Stroke(Hex(0x2A2430), 0.12f);
        using var glass = Brush.Fill(Hex(0xBFE4FF, 170));
        foreach (var x in new[] { -0.45f, 0.45f })
        {
            // The tint goes first so that the frame, stroked on the same rectangle, covers its
            // edge.
            c.DrawRoundRect(x - 0.36f, -0.3f, 0.72f, 0.55f, 0.2f, 0.2f, glass);
            c.DrawRoundRect(x - 0.36f, -0.3f, 0.72f, 0.55f, 0.2f, 0.2f, frame);
        }

        // Its ends fall at about x -0.14 and 0.14, past the lenses' inner edges at 0.09, so the
        // bridge meets both rims.
        c.DrawArc(new SKRect(-0.15f, -0.3f, 0.15f, 0), 200, 140, false, frame);
        using var lit = Brush.Stroke(Hex(0xFFFFFF, 200), 0.06f);
        c.DrawLine(-0.65f, -0.12f, -0.5f, -0.2f, lit);
        c.DrawLine(0.25f, -0.12f, 0.4f, -0.2f, lit);
    }
}
