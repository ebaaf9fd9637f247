/*
 * Paints plants straight onto the stage's canvas. The methods are independent, except that Blossom
 * paints a Tree and then scatters flowers over it. Sizes are mostly fractions of the height or
 * size passed in, and y grows downward, so parts above the ground subtract from the base. All but
 * Pine and Garland take numbers from the stage's one random sequence, so adding, removing or
 * reordering a draw shifts what is painted after it. Within a plant, later shapes cover earlier
 * ones, which makes drawing order part of the look.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;

namespace Vantrelle.Assets.Art.Scenery;

/// <summary>Trees, palms, pines, bushes and flower beds.</summary>
public static class Plants
{
    /// <summary>A leafy tree: a trunk under a cloud of rounded clumps, lit from the upper left.</summary>
    public static void Tree(Stage s, float x, float baseY, float height, SKColor leaf, SKColor trunk, float blur = 0)
    {
        var c = s.Canvas;
        // Half the trunk's width before flaring: at height 400 this is 30, so the trunk is 84 wide
        // at the ground (1.4 each side) and 42 at its top (0.7 each side).
        var w = height * 0.075f;
        using (var bark = Brush.Horizontal(x - w, x + w, [Palette.Lighter(trunk, 0.15f), trunk, Palette.Darker(trunk, 0.3f)]))
        using (var stem = new SKPath())
        {
            stem.MoveTo(x - (w * 1.4f), baseY);
            stem.QuadTo(x - (w * 0.6f), baseY - (height * 0.3f), x - (w * 0.7f), baseY - (height * 0.6f));
            stem.LineTo(x + (w * 0.7f), baseY - (height * 0.6f));
            stem.QuadTo(x + (w * 0.6f), baseY - (height * 0.3f), x + (w * 1.4f), baseY);
            stem.Close();
            c.DrawPath(stem, bark);
        }

        // The crown's centre lies above the trunk's end at 0.6 of the height, so the clumps hide
        // the cut top. A clump can sit 0.22 of the height above this centre with a radius of 0.21,
        // so the crown may reach about 1.09 times the nominal height.
        var cy = baseY - (height * 0.68f);
        var spread = height * 0.42f;
        using var dark = Brush.Soft(Palette.Darker(leaf, 0.25f), blur);
        using var mid = Brush.Soft(leaf, blur);
        using var lit = Brush.Soft(Palette.Lighter(leaf, 0.25f), blur);
        // Positions are kept in a list because three passes reuse them. Painting all shadows, then
        // all bodies, then all highlights merges the clumps into one crown; finishing one clump at
        // a time would lay a later clump's shadow over an earlier highlight.
        var clumps = new List<(float X, float Y, float R)>();
        for (var i = 0; i < 11; i++)
        {
            var a = s.Random.Range(0, MathF.Tau);
            var d = s.Random.Range(0, 0.75f);
            clumps.Add((x + (MathF.Cos(a) * spread * d), cy + (MathF.Sin(a) * spread * d * 0.7f), spread * s.Random.Range(0.32f, 0.5f)));
        }

        foreach (var (px, py, r) in clumps)
        {
            c.DrawCircle(px + (r * 0.1f), py + (r * 0.12f), r, dark);
        }

        foreach (var (px, py, r) in clumps)
        {
            c.DrawCircle(px, py, r * 0.9f, mid);
        }

        foreach (var (px, py, r) in clumps)
        {
            c.DrawCircle(px - (r * 0.25f), py - (r * 0.28f), r * 0.45f, lit);
        }
    }

    /// <summary>A blossom tree: the leafy tree in pink with a scatter of pale flowers.</summary>
    public static void Blossom(Stage s, float x, float baseY, float height, SKColor bloom, SKColor trunk)
    {
        // The tree goes first so that the flowers land on top of it, and its random draws come
        // before theirs.
        Tree(s, x, baseY, height, bloom, trunk);
        using var flower = Brush.Fill(Palette.Lighter(bloom, 0.6f));
        for (var i = 0; i < 45; i++)
        {
            var a = s.Random.Range(0, MathF.Tau);
            // The 0.42 spread here, and the 0.68 centre and 0.7 flattening below, repeat Tree's
            // crown and must change with it. The reach is 0.95 rather than Tree's 0.75 because
            // clumps extend beyond their centres. Flower radii are in pixels and do not grow with
            // the tree.
            var d = s.Random.Range(0, 0.95f) * height * 0.42f;
            s.Canvas.DrawCircle(x + (MathF.Cos(a) * d), baseY - (height * 0.68f) + (MathF.Sin(a) * d * 0.7f), s.Random.Range(3, 7), flower);
        }
    }

    /// <summary>
    /// Stacks overlapping skirts of needles from the ground up over a short trunk. A null snow
    /// leaves the tiers bare, and a blur of zero or less keeps their edges sharp. No random numbers
    /// are used, so equal arguments give the same pine.
    /// </summary>
    public static void Pine(Stage s, float x, float baseY, float height, SKColor needle, SKColor? snow = null, float blur = 0)
    {
        var c = s.Canvas;
        using (var trunk = Brush.Fill(Palette.Hex(0x6B4A3A)))
        {
            c.DrawRect(x - (height * 0.03f), baseY - (height * 0.15f), height * 0.06f, height * 0.15f, trunk);
        }

        const int tiers = 4;
        for (var i = 0; i < tiers; i++)
        {
            var t = i / (float)tiers;
            // Tiers start 0.22 of the height apart but are 0.38 tall, so each one above the lowest
            // covers the peak of the tier below. Half-widths shrink from 0.3 to 0.165 of the
            // height. The last tier starts at 0.76 and peaks at 1.14, so the tip stands above the
            // nominal height.
            var bottom = baseY - (height * 0.1f) - (height * 0.22f * i);
            var half = height * 0.3f * (1 - (t * 0.6f));
            var top = bottom - (height * 0.38f);
            using var tier = new SKPath();
            tier.MoveTo(x, top);
            tier.QuadTo(x + (half * 0.4f), bottom - (height * 0.12f), x + half, bottom);
            tier.QuadTo(x, bottom + (height * 0.05f), x - half, bottom);
            tier.QuadTo(x - (half * 0.4f), bottom - (height * 0.12f), x, top);
            tier.Close();
            using var fill = Brush.Horizontal(x - half, x + half, [Palette.Lighter(needle, 0.12f), needle, Palette.Darker(needle, 0.3f)]);
            fill.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
            c.DrawPath(tier, fill);
            // The cap is drawn right after its own tier, so the next tier overlaps its peak as
            // well. It stops at 0.8 of the half-width on the right and 0.7 on the left, leaving
            // green visible at the hem.
            if (snow is { } white)
            {
                using var cap = Brush.Fill(white);
                using var line = new SKPath();
                line.MoveTo(x, top);
                line.QuadTo(x + (half * 0.3f), bottom - (height * 0.16f), x + (half * 0.8f), bottom - (height * 0.02f));
                line.QuadTo(x + (half * 0.2f), bottom - (height * 0.06f), x, bottom - (height * 0.08f));
                line.QuadTo(x - (half * 0.3f), bottom - (height * 0.05f), x - (half * 0.7f), bottom - (height * 0.03f));
                line.QuadTo(x - (half * 0.3f), bottom - (height * 0.16f), x, top);
                c.DrawPath(line, cap);
            }
        }
    }

    /// <summary>A palm with a curved trunk and drooping fronds; lean is the top's sideways offset.</summary>
    public static void Palm(Stage s, float x, float baseY, float height, float lean, SKColor frond, SKColor trunk)
    {
        var c = s.Canvas;
        var top = new SKPoint(x + lean, baseY - height);
        using (var stem = Brush.Stroke(trunk, height * 0.045f))
        using (var path = new SKPath())
        {
            path.MoveTo(x, baseY);
            path.QuadTo(x + (lean * 0.15f), baseY - (height * 0.55f), top.X, top.Y);
            c.DrawPath(path, stem);
            using var rings = Brush.Stroke(Palette.Darker(trunk, 0.25f), 3);
            for (var t = 0.08f; t < 1; t += 0.07f)
            {
                // Evaluates the trunk's quadratic curve at t, so its control point must match the
                // one given to QuadTo or the rings drift off the trunk. With x 0, lean 100, baseY
                // 0 and height 400, t = 0.5 gives (32.5, -210).
                var px = ((1 - t) * (1 - t) * x) + (2 * (1 - t) * t * (x + (lean * 0.15f))) + (t * t * top.X);
                var py = ((1 - t) * (1 - t) * baseY) + (2 * (1 - t) * t * (baseY - (height * 0.55f))) + (t * t * top.Y);
                c.DrawLine(px - (height * 0.022f), py, px + (height * 0.022f), py - 3, rings);
            }
        }

        var len = height * 0.42f;
        for (var i = 0; i < 8; i++)
        {
            // Angles fan from -170 to -9 degrees in steps of 23, each shifted by up to 6, so the
            // fronds start out across the upper half. The added 0.35 of the length makes them
            // droop: at -78 degrees the tip ends about 0.19 lengths above the crown, at -9 about
            // 0.26 below it.
            var a = (-170 + (i * 23) + s.Random.Range(-6, 6)) * MathF.PI / 180f;
            var tip = new SKPoint(top.X + (MathF.Cos(a) * len), top.Y + (MathF.Sin(a) * len * 0.55f) + (len * 0.35f));
            using var leaf = Shapes.Petal(top, tip, len * 0.2f);
            using var fill = Brush.Linear(top, tip, [Palette.Lighter(frond, 0.15f), Palette.Darker(frond, 0.2f)]);
            c.DrawPath(leaf, fill);
            using var vein = Brush.Stroke(Palette.Darker(frond, 0.35f), 2);
            c.DrawLine(top, tip, vein);
        }
    }

    /// <summary>A rounded hedge or bush, optionally dotted with flowers.</summary>
    public static void Bush(Stage s, float x, float y, float w, float h, SKColor leaf, SKColor[]? flowers = null, int flowerCount = 14)
    {
        var c = s.Canvas;
        using var dark = Brush.Fill(Palette.Darker(leaf, 0.2f));
        using var mid = Brush.Fill(leaf);
        using var lit = Brush.Fill(Palette.Lighter(leaf, 0.22f));
        // Wide, low bushes get more clumps, with four as the minimum: 300 by 100 gives 300 / 45,
        // cut to 6. Each clump is centred in its own equal slot of the width.
        var n = (int)Math.Max(4, w / (h * 0.45f));
        for (var i = 0; i < n; i++)
        {
            var px = x - (w / 2) + (w * (i + 0.5f) / n);
            var r = h * s.Random.Range(0.42f, 0.6f);
            c.DrawCircle(px, y - (r * 0.8f), r, dark);
        }

        for (var i = 0; i < n; i++)
        {
            // The front row repeats the slots with a sideways shift and sits higher, so the dark
            // row shows beneath it as shade.
            var px = x - (w / 2) + (w * (i + 0.5f) / n) + s.Random.Range(-8, 8);
            var r = h * s.Random.Range(0.35f, 0.5f);
            c.DrawCircle(px, y - (r * 1.05f), r, mid);
            c.DrawCircle(px - (r * 0.25f), y - (r * 1.35f), r * 0.45f, lit);
        }

        // Leaving here also skips the flowers' random draws, so a plain bush advances the stage's
        // sequence less than a flowered one.
        if (flowers is null)
        {
            return;
        }

        for (var i = 0; i < flowerCount; i++)
        {
            var px = x + s.Random.Range(-w * 0.45f, w * 0.45f);
            var py = y - s.Random.Range(h * 0.3f, h * 1.1f);
            Shapes.Rose(c, px, py, h * s.Random.Range(0.09f, 0.14f), flowers[s.Random.Pick(flowers.Length)]);
        }
    }

    /// <summary>A strip of small flowers and grass along the bottom of a side.</summary>
    public static void FlowerBed(Stage s, float x0, float x1, float y, SKColor[] colors, int count = 40, float size = 14)
    {
        using var grass = Brush.Stroke(Palette.Hex(0x4FA86A), 3);
        // Two blades per flower, drawn first so that the blossoms lie over the grass. The colours
        // must not be empty when count is above zero, as one is picked by index for each flower.
        for (var i = 0; i < count * 2; i++)
        {
            var x = s.Random.Range(x0, x1);
            var yy = y + s.Random.Range(-10, 30);
            s.Canvas.DrawLine(x, yy, x + s.Random.Range(-8, 8), yy - s.Random.Range(14, 30), grass);
        }

        for (var i = 0; i < count; i++)
        {
            var x = s.Random.Range(x0, x1);
            var yy = y + s.Random.Range(-25, 25);
            Shapes.Flower(s.Canvas, x, yy, size * s.Random.Range(0.7f, 1.2f), colors[s.Random.Pick(colors.Length)], Palette.Gold, 5, s.Random.Range(0, 70));
        }
    }

    /// <summary>A hanging garland of leaves and blossoms along a curve from a to b.</summary>
    public static void Garland(Stage s, SKPoint a, SKPoint b, float sag, SKColor leaf, SKColor[] blooms, float size = 16)
    {
        // Stops are spaced along the straight line, not the curve: 300 pixels at size 16 gives 300
        // / 14.4, cut to 20 steps and so 21 stops. A deep sag therefore spreads the leaves further
        // apart.
        var steps = (int)(SKPoint.Distance(a, b) / (size * 0.9f));
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var x = a.X + ((b.X - a.X) * t);
            // The factor 4t(1 - t) is 0 at both ends and 1 in the middle, so the garland meets a
            // and b exactly and hangs by the full sag halfway; at t = 0.25 it is 0.75.
            var y = a.Y + ((b.Y - a.Y) * t) + (sag * 4 * t * (1 - t));
            using var l1 = Shapes.Petal(new SKPoint(x, y), new SKPoint(x - (size * 1.2f), y + (size * 0.8f)), size * 0.6f);
            using var l2 = Shapes.Petal(new SKPoint(x, y), new SKPoint(x + (size * 1.1f), y + (size * 0.9f)), size * 0.6f);
            using var leafPaint = Brush.Fill(i % 2 == 0 ? leaf : Palette.Darker(leaf, 0.15f));
            s.Canvas.DrawPath(l1, leafPaint);
            s.Canvas.DrawPath(l2, leafPaint);
            if (i % 2 == 0)
            {
                // Only even stops bloom, and i / 2 counts them, so colours repeat in array order:
                // with three blooms, stops 0, 2, 4 and 6 use 0, 1, 2 and 0.
                Shapes.Rose(s.Canvas, x, y, size * 0.62f, blooms[i / 2 % blooms.Length]);
            }
        }
    }
}
