/*
 * Builds and paints one of the groom's haircuts from a handful of measurements chosen by cut. Draw
 * joins three point runs into a closed cap: down the right outside, across the hairline to the
 * left, and back up to the crown. Curly cuts then get bumps along the outer edge, and the result
 * is filled, shaded, textured and outlined. Strands adds the drawn hairs, except for a buzz cut,
 * which gets a speckled overlay instead. The coordinates are fixed to the head in GroomShape, so
 * the two must change together.
 */
using SkiaSharp;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>The groom's short haircuts: a cap over the crown with volume, parting and shine.</summary>
internal static class GroomHair
{
    public static void Draw(SKCanvas c, GroomHairStyle h)
    {
        var col = h.Colour;
        var line = Ink.Dark(col, 0.6f);
        // Height of the crown. With y pointing down, a smaller number means taller hair: a quiff
        // at -514 stands 32 above a buzz cut at -482.
        var top = h.Cut switch
        {
            GroomCut.Quiff => -514f,
            GroomCut.Buzz => -482f,
            GroomCut.ShortAfro => -508f,
            GroomCut.Curly => -502f,
            GroomCut.Undercut => -504f,
            _ => -494f,
        };
        // Half width of the cap near the ears. Undercut is the narrowest so that the shaved sides,
        // centred at 62, show past it.
        var side = h.Cut switch
        {
            GroomCut.Buzz => 66f,
            GroomCut.ShortAfro => 78f,
            GroomCut.Wavy => 74f,
            GroomCut.Undercut => 60f,
            _ => 70f,
        };
        var low = h.Cut == GroomCut.Wavy ? -372f : -402f;
        // Forehead height of the hairline: a fringe hangs lower, at -440, and swept-back cuts
        // start higher, at -462.
        var hairlineY = h.Cut switch
        {
            GroomCut.Fringe => -440f,
            GroomCut.SlickBack or GroomCut.ManBun => -462f,
            _ => -454f,
        };

        // Right outside edge from crown to sideburn. With a side of 70 the x values run 0, 42,
        // 65.8, 70, 68.
        var outer = new List<SKPoint> { P(0, top), P(side * 0.6f, top + 5), P(side * 0.94f, -466), P(side, -432), P(side - 2, low) };
        if (h.Cut == GroomCut.Quiff)
        {
            outer = [P(0, top), P(30, top + 2), P(58, -488), P(70, -452), P(68, low)];
        }

        // Listed from right to left so that it continues from the end of outer. It starts at side
        // - 8, six units inside that end, and the joining line forms the flat bottom of the
        // sideburn.
        List<SKPoint> hairline = h.Cut == GroomCut.Fringe
            ? [P(side - 8, low), P(60, -424), P(40, -438), P(14, hairlineY), P(-14, hairlineY + 2), P(-40, -440), P(-60, -426), P(-(side - 8), low)]
            : [P(side - 8, low), P(61, -430), P(44, -450), P(18, hairlineY), P(0, hairlineY + 2), P(-18, hairlineY), P(-44, -450), P(-61, -430), P(-(side - 8), low)];
        using var cap = new SKPath();
        Smooth(cap, outer);
        Smooth(cap, hairline, moveFirst: false);
        // Runs from the left sideburn up to the crown to complete the loop. Mirroring outer
        // reverses its direction, hence Reverse. The quiff has its own points because it is
        // lopsided, at -512 on the right against -500 on the left.
        var leftUp = (h.Cut == GroomCut.Quiff
            ? new List<SKPoint> { P(-68, low), P(-70, -452), P(-62, -486), P(-34, -500), P(0, top) }
            : outer.Select(p => new SKPoint(-p.X, p.Y)).Reverse().ToList());
        Smooth(cap, leftUp, moveFirst: false);
        cap.Close();

        using var shape = new SKPath(cap);
        if (h.Cut is GroomCut.Curly or GroomCut.ShortAfro)
        {
            // Follows the outer edge only, so the hairline stays smooth. The mirrored circle at -X
            // serves the left side, which works because these two cuts are symmetric.
            foreach (var (at, _) in Trim.Walk(outer.Count > 0 ? Outline(outer) : cap, 12))
            {
                shape.AddCircle(at.X, at.Y, 8);
                shape.AddCircle(-at.X, at.Y, 8);
            }
        }

        // Merges the overlapping circles into one outline, so the final stroke does not trace each
        // circle inside the hair. Simplify returns null when it fails, and a copy of the raw shape
        // is used then.
        using var hair = shape.Simplify() ?? new SKPath(shape);
        // Painted before the cap, which hides its lower part: the bun spans y from -518 to -478
        // and the cap's crown is at -494.
        if (h.Cut == GroomCut.ManBun)
        {
            using var bun = Circle(0, -498, 20);
            Shade.Radial(c, bun, P(-5, -504), 24, Ink.Light(col, 0.25f), Ink.Dark(col, 0.3f));
            Shade.Stroke(c, bun, line, 2);
        }

        if (h.Cut == GroomCut.Undercut)
        {
            foreach (var s in new[] { -1f, 1f })
            {
                using var shaved = Oval(s * 62, -430, 9, 26);
                Shade.Fill(c, shaved, Ink.Alpha(Ink.Dark(col, 0.1f), 0.45f));
            }
        }

        // A buzz cut is slightly transparent, so what is already painted beneath shows through.
        var alpha = h.Cut == GroomCut.Buzz ? 0.8f : 1f;
        Shade.Vertical(c, hair, Ink.Alpha(Ink.Light(col, 0.15f), alpha), Ink.Alpha(Ink.Dark(col, 0.15f), alpha), top, low);
        Shade.InnerShadow(c, hair, Ink.Alpha(Ink.Dark(col, 0.5f), 0.6f), 10, 4);
        if (h.Cut == GroomCut.Buzz)
        {
            Patterns.Overlay(c, hair, Pattern.Sequins, Ink.Alpha(Ink.Dark(col, 0.4f), 0.8f), 0.5f, 0.5f);
        }
        else
        {
            Strands(c, hair, h);
        }

        // The shine is a blurred stroke that would spill past the hair without this clip. The arc
        // runs from 205 to 275 degrees, which is from the upper left to just past the top.
        c.Save();
        c.ClipPath(hair, antialias: true);
        using var shine = new SKPath();
        shine.AddArc(new SKRect(-50, top + 6, 46, top + 60), 205, 70);
        // Soft, like the bride's: a blurred band of light over the crown, never a hard bar.
        using var band = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeWidth = 9,
            Color = Ink.Alpha(Ink.Light(col, 0.6f), 0.45f),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f),
        };
        c.DrawPath(shine, band);
        c.Restore();
        Shade.Stroke(c, hair, line, 2.2f);
    }

    private static SKPath Outline(List<SKPoint> pts)
    {
        var p = new SKPath();
        Smooth(p, pts);
        return p;
    }

    /// <summary>
    /// Draws nine hairs clipped to the cap. Swept-back cuts run them from the hairline up towards
    /// the crown, where x shrinks to half; the others fan out from the parting down to y = -440.
    /// </summary>
    private static void Strands(SKCanvas c, SKPath hair, GroomHairStyle h)
    {
        var b = hair.Bounds;
        using var strands = new SKPath();
        // Doubles as a switch: a nonzero value also draws the parting line below.
        var part = h.Cut is GroomCut.SidePart or GroomCut.Quiff ? -22f : 0f;
        for (var i = 0; i < 9; i++)
        {
            // Dividing by 8 places the first and last of the nine hairs exactly 6 inside the left
            // and right bounds.
            var x = Lerp(b.Left + 6, b.Right - 6, i / 8f);
            if (h.Cut is GroomCut.SlickBack or GroomCut.ManBun)
            {
                strands.MoveTo(x * 0.8f, -452);
                strands.QuadTo(x * 0.9f, -480, x * 0.5f, b.Top + 4);
            }
            else
            {
                strands.MoveTo(part, b.Top + 6);
                strands.QuadTo(Lerp(part, x, 0.7f), b.Top + 10, x, -440);
            }
        }

        c.Save();
        c.ClipPath(hair, antialias: true);
        Shade.Stroke(c, strands, Ink.Alpha(Ink.Dark(h.Colour, 0.45f), 0.5f), 1.4f);
        if (part != 0)
        {
            using var parting = new SKPath();
            parting.MoveTo(part, b.Top + 4);
            parting.LineTo(part - 4, -452);
            Shade.Stroke(c, parting, Ink.Alpha(Ink.Dark(h.Colour, 0.6f), 0.8f), 1.6f);
        }

        c.Restore();
    }
}
