/*
 * Draws small decorations at a given point straight onto the caller's canvas and keeps no state
 * between calls. Each piece scales from one size argument and is painted back to front, so the
 * order of the drawing calls decides what covers what. Bows, rosettes and leaves are filled and
 * outlined through Shade with tints that Ink derives from the colour passed in, while a brooch is
 * put together from Sparkle's pearls and gem.
 */
using SkiaSharp;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>Small finishing pieces shared by garments, hair and bags: bows, rosettes, brooches.</summary>
internal static class Ornament
{
    public static void Bow(SKCanvas c, SKPoint at, float size, SKColor ribbon, bool tails = true)
    {
        // The offsets below are laid out for a bow of size 22, so k is 1 there and each loop
        // reaches about 17 units sideways. Tails come first because the loops and knot must cover
        // their tops.
        var k = size / 22f;
        if (tails)
        {
            foreach (var s in new[] { -1f, 1f })
            {
                using var tail = new SKPath();
                tail.MoveTo(at);
                tail.LineTo(at.X + (s * 6 * k), at.Y + (26 * k));
                tail.LineTo(at.X + (s * 13 * k), at.Y + (23 * k));
                tail.Close();
                Shade.Fill(c, tail, Ink.Dark(ribbon, 0.12f));
                Shade.Outline(c, tail, ribbon, 1.3f);
            }
        }

        foreach (var s in new[] { -1f, 1f })
        {
            using var loop = new SKPath();
            loop.MoveTo(at);
            loop.CubicTo(at.X + (s * 20 * k), at.Y - (18 * k), at.X + (s * 25 * k), at.Y + (12 * k), at.X, at.Y);
            loop.Close();
            Shade.Radial(c, loop, at, 24 * k, Ink.Light(ribbon, 0.35f), Ink.Dark(ribbon, 0.25f));
            Shade.Outline(c, loop, ribbon, 1.4f);
        }

        using var knot = Oval(at.X, at.Y, 5 * k, 5.5f * k);
        Shade.Radial(c, knot, at, 6 * k, Ink.Light(ribbon, 0.2f), Ink.Dark(ribbon, 0.2f));
        Shade.Outline(c, knot, ribbon, 1.2f);
    }

    public static void Rosette(SKCanvas c, SKPoint at, float r, SKColor petal, SKColor? heart = null, int petals = 5)
    {
        for (var ring = 0; ring < 2; ring++)
        {
            var rr = ring == 0 ? r : r * 0.62f;
            var col = ring == 0 ? petal : Ink.Light(petal, 0.2f);
            for (var i = 0; i < petals; i++)
            {
                // Starting at -90 degrees puts the first petal straight up. With five petals the
                // step is 72 degrees, so the inner ring's 36-degree turn sets its petals in the
                // gaps of the outer ring.
                var a = ((i * 360f / petals) + (ring * 36) - 90) * MathF.PI / 180;
                var px = at.X + (MathF.Cos(a) * rr * 0.55f);
                var py = at.Y + (MathF.Sin(a) * rr * 0.55f);
                using var p = Circle(px, py, rr * 0.52f);
                Shade.Radial(c, p, new SKPoint(px, py), rr * 0.6f, Ink.Light(col, 0.3f), Ink.Dark(col, 0.2f));
                Shade.Stroke(c, p, Ink.Alpha(Ink.Line(col), 0.7f), MathF.Max(0.6f, r * 0.08f));
            }
        }

        using var centre = Circle(at.X, at.Y, r * 0.24f);
        Shade.Fill(c, centre, heart ?? Ink.Gold);
        Shade.Stroke(c, centre, Ink.Line(heart ?? Ink.Gold), MathF.Max(0.5f, r * 0.06f));
    }

    public static void Leaf(SKCanvas c, SKPoint at, float len, float deg, SKColor colour)
    {
        // The leaf grows from its base at the given point, and 0 degrees points right. Its control
        // points sit 0.32 of the length off the axis, which makes the blade half that, 0.16, at
        // its widest on each side.
        c.Save();
        c.Translate(at.X, at.Y);
        c.RotateDegrees(deg);
        using var leaf = new SKPath();
        leaf.MoveTo(0, 0);
        leaf.QuadTo(len * 0.5f, -len * 0.32f, len, 0);
        leaf.QuadTo(len * 0.5f, len * 0.32f, 0, 0);
        leaf.Close();
        Shade.Linear(c, leaf, new SKPoint(0, -len * 0.3f), new SKPoint(0, len * 0.3f), [Ink.Light(colour, 0.25f), Ink.Dark(colour, 0.2f)]);
        using var vein = new SKPath();
        vein.MoveTo(len * 0.1f, 0);
        vein.LineTo(len * 0.85f, 0);
        Shade.Stroke(c, vein, Ink.Alpha(Ink.Dark(colour, 0.4f), 0.6f), MathF.Max(0.5f, len * 0.04f));
        Shade.Outline(c, leaf, colour, MathF.Max(0.6f, len * 0.05f));
        c.Restore();
    }

    /// <summary>A jewelled brooch: a gem framed by small pearls.</summary>
    public static void Brooch(SKCanvas c, SKPoint at, float r, SKColor gem)
    {
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            Sparkle.Pearl(c, at.X + (MathF.Cos(a) * r), at.Y + (MathF.Sin(a) * r), r * 0.3f);
        }

        // The gem goes on last, so it lies over the inner edges of the pearls wherever they meet.
        Sparkle.Gem(c, at.X, at.Y, r * 0.72f, gem, 8);
    }
}
