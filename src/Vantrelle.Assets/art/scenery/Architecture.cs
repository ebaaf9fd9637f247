/*
 * Paints the built parts of a scene onto a shared Stage, which supplies the canvas, the picture
 * size and the random source. Each piece covers what is already there, so the caller's order sets
 * the depth, and Wall, which fills the whole picture, has to come first. Within a piece the order
 * matters too: caps, rails and frames go on late to hide the raw ends beneath them. FlowerArch and
 * Skyline draw on the Stage's random source, so their place in the call order can also affect the
 * result.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;

namespace Vantrelle.Assets.Art.Scenery;

/// <summary>Walls, columns, windows, drapes, arches and railings.</summary>
public static class Architecture
{
    /// <summary>
    /// The bottom argument sets only where the gradient ends; the rectangle still fills the whole
    /// stage.
    /// </summary>
    public static void Wall(Stage s, float bottom, SKColor top, SKColor low)
    {
        using var paint = Brush.Vertical(0, bottom, [top, low]);
        s.Canvas.DrawRect(0, 0, Stage.W, Stage.H, paint);
    }

    /// <summary>A round column with a shaded shaft, a capital and a plinth.</summary>
    public static void Column(Stage s, float x, float top, float bottom, float width, SKColor stone, SKColor? trim = null)
    {
        var c = s.Canvas;
        var half = width / 2;
        using (var shaft = Brush.Horizontal(x - half, x + half,
            [Palette.Darker(stone, 0.18f), Palette.Lighter(stone, 0.35f), stone, Palette.Darker(stone, 0.3f)], [0, 0.3f, 0.6f, 1]))
        {
            // The shaft runs from 0.35 widths below top to 0.25 widths above bottom. Capital and
            // plinth each overlap it by 0.03 widths, hiding its ends. The column must be taller
            // than 0.6 widths, or no shaft is left.
            c.DrawRect(x - half, top + (width * 0.35f), width, bottom - top - (width * 0.6f), shaft);
        }

        using (var flute = Brush.Stroke(Palette.Darker(stone, 0.12f).WithAlpha(120), 2))
        {
            for (var k = -2; k <= 2; k++)
            {
                // Five grooves at 0, 17 and 34 percent of the width either side of centre, all
                // inside the half-width of 50 percent.
                var fx = x + (k * width * 0.17f);
                c.DrawLine(fx, top + (width * 0.45f), fx, bottom - (width * 0.35f), flute);
            }
        }

        var band = trim ?? Palette.Lighter(stone, 0.2f);
        using var cap = Brush.Vertical(top, top + (width * 0.4f), [Palette.Lighter(band, 0.3f), Palette.Darker(band, 0.15f)]);
        // Both slabs of the capital overhang the shaft, the upper one more. Half of the same
        // factor is taken off x to keep them centred.
        c.DrawRoundRect(x - (half * 1.35f), top, width * 1.35f, width * 0.22f, 4, 4, cap);
        c.DrawRoundRect(x - (half * 1.15f), top + (width * 0.2f), width * 1.15f, width * 0.18f, 4, 4, cap);
        using var foot = Brush.Vertical(bottom - (width * 0.3f), bottom, [Palette.Lighter(band, 0.2f), Palette.Darker(band, 0.2f)]);
        c.DrawRoundRect(x - (half * 1.3f), bottom - (width * 0.28f), width * 1.3f, width * 0.28f, 4, 4, foot);
    }

    /// <summary>A tall window with a round top; light glass and a frame with mullions.</summary>
    public static void ArchWindow(Stage s, float x, float top, float w, float h, SKColor glassTop, SKColor glassBottom, SKColor frame,
        bool stained = false)
    {
        var c = s.Canvas;
        using var shape = ArchPath(x, top, w, h);
        using (var glass = Brush.Vertical(top, top + h, [glassTop, glassBottom]))
        {
            c.DrawPath(shape, glass);
        }

        if (stained)
        {
            c.Save();
            // The panes form a plain rectangular grid whose last row may run past the sill, so the
            // arch has to trim them.
            c.ClipPath(shape, antialias: true);
            SKColor[] panes = [Palette.Hex(0xF7A6C1, 170), Palette.Hex(0xA9D0F5, 170), Palette.Hex(0xFFE08A, 170), Palette.Hex(0xB9E5B5, 170), Palette.Hex(0xD3B8F0, 170)];
            using var pane = Brush.Fill(SKColors.White);
            var cell = w / 4;
            // Adds square rows until the height is covered. The width must be positive, since with
            // a cell of zero the condition would hold forever.
            for (var row = 0; row * cell < h; row++)
            {
                for (var col = 0; col < 4; col++)
                {
                    // Moving three places per row through five colours keeps a pane from matching
                    // the one above it: row 0 uses 0, 1, 2, 3 and row 1 uses 3, 4, 0, 1.
                    pane.Color = panes[((row * 3) + col) % panes.Length];
                    // Three pixels are left free on every side, so neighbours stand 6 apart and
                    // the glass shows between them like leading.
                    c.DrawRect(x - (w / 2) + (col * cell) + 3, top + (row * cell) + 3, cell - 6, cell - 6, pane);
                }
            }

            Shapes.Flower(c, x, top + (w * 0.5f), w * 0.28f, Palette.Hex(0xF48FB1, 210), Palette.Gold, 6);
            c.Restore();
        }

        using var glow = Brush.Vertical(top, top + h, [SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(0)]);
        c.DrawPath(shape, glow);
        using var bars = Brush.Stroke(frame, MathF.Max(3, w * 0.035f));
        c.DrawLine(x, top + (w * 0.1f), x, top + h, bars);
        // Starts below the curve, which ends at half the width, so full-width bars fit the
        // straight sides. For w 100 and h 300 they lie 70, 136, 202 and 268 below top; the next
        // would pass the limit of 290.
        for (var y = top + (w * 0.7f); y < top + h - 10; y += h * 0.22f)
        {
            c.DrawLine(x - (w / 2), y, x + (w / 2), y, bars);
        }

        using var edge = Brush.Stroke(frame, MathF.Max(6, w * 0.07f));
        // Painted last so that the frame covers the bar ends and the cut edges of the panes.
        c.DrawPath(shape, edge);
    }

    /// <summary>
    /// Builds a closed outline centred on x, with a half circle of diameter w on straight sides.
    /// The height should be at least w / 2, or the sides would end above the point where the curve
    /// begins. The caller owns the path and must dispose it.
    /// </summary>
    public static SKPath ArchPath(float x, float top, float w, float h)
    {
        var path = new SKPath();
        var r = w / 2;
        path.MoveTo(x - r, top + h);
        path.LineTo(x - r, top + r);
        path.ArcTo(new SKRect(x - r, top, x + r, top + w), 180, 180, false);
        path.LineTo(x + r, top + h);
        path.Close();
        return path;
    }

    /// <summary>A hanging curtain with soft folds, gathered by a tie-back; side -1 left, +1 right.</summary>
    public static void Drape(Stage s, float edgeX, float width, float length, int side, SKColor cloth, SKColor? tie = null)
    {
        var c = s.Canvas;
        // The side value is the direction in which the cloth spreads from edgeX: +1 goes towards
        // larger x, so a curtain fixed at the picture's left edge takes +1.
        var inner = edgeX + (side * width);
        var waist = length * 0.62f;
        using var path = new SKPath();
        path.MoveTo(edgeX, -10);
        path.LineTo(inner, -10);
        // Sweeps in to the waist, then out again to the hem. With edgeX 0, width 200, length 1000
        // and side 1, the free edge goes from x 200 at the top to 64 at y 620 and 120 at y 1000.
        path.CubicTo(inner - (side * width * 0.1f), waist * 0.5f, inner - (side * width * 0.55f), waist * 0.85f, edgeX + (side * width * 0.32f), waist);
        path.CubicTo(edgeX + (side * width * 0.5f), waist + (length * 0.15f), edgeX + (side * width * 0.75f), length * 0.92f, edgeX + (side * width * 0.6f), length);
        path.LineTo(edgeX, length);
        path.Close();
        Fx.Shadow(c, path, 18, side * 10, 6, new SKColor(40, 10, 40, 70));
        var folds = new List<SKColor>();
        var stops = new List<float>();
        // Nine stops alternate light and dark, beginning and ending light, which reads as four
        // dark folds.
        for (var i = 0; i <= 8; i++)
        {
            folds.Add(i % 2 == 0 ? Palette.Lighter(cloth, 0.22f) : Palette.Darker(cloth, 0.18f));
            stops.Add(i / 8f);
        }

        // The gradient runs left to right, so it needs the smaller x, which is inner when side is
        // -1.
        var left = Math.Min(edgeX, inner);
        using (var fill = Brush.Horizontal(left, left + width, folds.ToArray(), stops.ToArray()))
        {
            c.DrawPath(path, fill);
        }

        Fx.Shade(c, path, Palette.Darker(cloth, 0.35f).WithAlpha(110), 0.7f);
        // Without a tie colour only the rope and knot are left out; the cloth is still drawn in at
        // the waist.
        if (tie is { } band)
        {
            using var rope = Brush.Stroke(band, 12);
            c.DrawLine(edgeX, waist - 10, edgeX + (side * width * 0.38f), waist + 6, rope);
            using var knot = Brush.Fill(band);
            c.DrawCircle(edgeX + (side * width * 0.38f), waist + 6, 14, knot);
        }
    }

    /// <summary>A valance across the top: a row of swagged curves of fabric.</summary>
    public static void Swags(Stage s, float y, int count, float depth, SKColor cloth)
    {
        var c = s.Canvas;
        var w = Stage.W / count;
        for (var i = 0; i < count; i++)
        {
            using var swag = new SKPath();
            var x0 = i * w;
            // Neighbouring swags overlap by 20 pixels, which leaves no gap at the top between
            // them.
            swag.MoveTo(x0 - 10, y - 20);
            swag.LineTo(x0 + w + 10, y - 20);
            // A quadratic curve gets only halfway to its control point, hence the doubled depth.
            // The lowest point is y + depth - 10, so a depth of 60 hangs to y + 50.
            swag.QuadTo(x0 + (w / 2), y + (depth * 2), x0 - 10, y - 20);
            swag.Close();
            using var fill = Brush.Vertical(y - 20, y + depth, [Palette.Darker(cloth, 0.1f), Palette.Lighter(cloth, 0.25f), cloth]);
            Fx.Shadow(c, swag, 10, 0, 8, new SKColor(40, 10, 40, 60));
            c.DrawPath(swag, fill);
        }

        using var top = Brush.Fill(Palette.Darker(cloth, 0.15f));
        // Reaches 2 pixels below the swags' straight top edge and is painted after them to cover
        // it.
        c.DrawRect(0, 0, Stage.W, y - 18, top);
    }

    /// <summary>A flower-covered arch with its feet on baseY and its crown at top.</summary>
    public static void FlowerArch(Stage s, float x, float baseY, float w, float top, SKColor wood, SKColor leaf, SKColor[] blooms)
    {
        var c = s.Canvas;
        using var path = new SKPath();
        path.MoveTo(x - (w / 2), baseY);
        // The legs stop half a width below the crown, where the half circle takes over, so baseY
        // must lie lower than top + w / 2. The path stays open, leaving no beam along the ground.
        path.LineTo(x - (w / 2), top + (w / 2));
        path.ArcTo(new SKRect(x - (w / 2), top, x + (w / 2), top + w), 180, 180, false);
        path.LineTo(x + (w / 2), baseY);
        using (var beam = Brush.Stroke(wood, 22))
        {
            c.DrawPath(path, beam);
        }

        using var measure = new SKPathMeasure(path);
        var length = measure.Length;
        // Spacing is measured along the path, so leaves are as dense on the curve as on the legs.
        // A path 1000 long gets 39 leaves and, at 34 apart, 30 roses.
        for (var d = 0f; d < length; d += 26)
        {
            measure.GetPosition(d, out var p);
            var ang = s.Random.Range(0, MathF.Tau);
            using var leafPath = Shapes.Petal(p, new SKPoint(p.X + (MathF.Cos(ang) * 40), p.Y + (MathF.Sin(ang) * 40)), 20);
            using var leafPaint = Brush.Fill(s.Random.Next() < 0.5f ? leaf : Palette.Darker(leaf, 0.2f));
            c.DrawPath(leafPath, leafPaint);
        }

        // A separate pass, so that no later leaf covers a rose. The blooms array needs at least
        // one colour, as every rose indexes into it.
        for (var d = 0f; d < length; d += 34)
        {
            measure.GetPosition(d, out var p);
            Shapes.Rose(c, p.X + s.Random.Range(-12, 12), p.Y + s.Random.Range(-12, 12), s.Random.Range(14, 22), blooms[s.Random.Pick(blooms.Length)]);
        }
    }

    /// <summary>A stone balustrade across the picture at railY, open in the middle for the figure.</summary>
    public static void Balustrade(Stage s, float railY, float height, SKColor stone, float gap = 0)
    {
        var c = s.Canvas;
        // This gradient spans 0 to 28 in local coordinates. The loop moves the canvas to each
        // baluster instead of moving the path, which lets one brush shade them all alike.
        using var post = Brush.Horizontal(0, 28, [Palette.Darker(stone, 0.2f), Palette.Lighter(stone, 0.3f), Palette.Darker(stone, 0.25f)]);
        for (var x = 20f; x < Stage.W; x += 46)
        {
            // The gap is measured from the centre to one side, so a gap of 100 clears 200 pixels.
            // Zero leaves the row unbroken.
            if (gap > 0 && MathF.Abs(x - Stage.Mid) < gap)
            {
                continue;
            }

            c.Save();
            c.Translate(x - 14, 0);
            using var baluster = new SKPath();
            baluster.MoveTo(4, railY + 14);
            // The two sides change places on the way down, from x 4 to 22 and from 6 back up to
            // 24, which pinches the baluster near mid-height.
            baluster.CubicTo(-6, railY + (height * 0.4f), 34, railY + (height * 0.55f), 22, railY + height - 12);
            baluster.LineTo(6, railY + height - 12);
            baluster.CubicTo(-6, railY + (height * 0.55f), 34, railY + (height * 0.4f), 24, railY + 14);
            baluster.Close();
            c.DrawPath(baluster, post);
            c.Restore();
        }

        // Rail and foot go on after the balusters and overlap their ends, at railY + 14 and railY
        // + height - 12.
        using var rail = Brush.Vertical(railY, railY + 22, [Palette.Lighter(stone, 0.35f), Palette.Darker(stone, 0.15f)]);
        using var foot = Brush.Vertical(railY + height - 14, railY + height + 10, [Palette.Lighter(stone, 0.2f), Palette.Darker(stone, 0.25f)]);
        if (gap > 0)
        {
            // Each rail reaches 14 pixels into the opening, half a baluster's 28-pixel cell, to
            // cover one standing at the edge. With a gap of 100 the rails leave 172 pixels open.
            c.DrawRoundRect(-10, railY, Stage.Mid - gap + 24, 22, 6, 6, rail);
            c.DrawRoundRect(Stage.Mid + gap - 14, railY, Stage.W, 22, 6, 6, rail);
            c.DrawRect(-10, railY + height - 14, Stage.Mid - gap + 24, 24, foot);
            c.DrawRect(Stage.Mid + gap - 14, railY + height - 14, Stage.W, 24, foot);
        }
        else
        {
            c.DrawRoundRect(-10, railY, Stage.W + 20, 22, 6, 6, rail);
            c.DrawRect(-10, railY + height - 14, Stage.W + 20, 24, foot);
        }
    }

    /// <summary>A city skyline of blocks with lit windows.</summary>
    public static void Skyline(Stage s, float baseY, SKColor body, SKColor light, float maxHeight = 320, float blur = 0)
    {
        var c = s.Canvas;
        using var block = Brush.Fill(body);
        // Only the buildings are blurred; the windows use their own paint and stay sharp.
        block.MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var lit = Brush.Fill(light);
        var x = -20f;
        while (x < Stage.W)
        {
            var w = s.Random.Range(50, 130);
            // Blocks that Stage.InMiddle selects are cut to 60% height. At the default maximum
            // heights run from 96 to 320, or about 58 to 192 there.
            var h = s.Random.Range(maxHeight * 0.3f, maxHeight) * (Stage.InMiddle(x + (w / 2), 300) ? 0.6f : 1);
            // Four pixels less than the step leaves a slit between neighbours, and the extra 2 in
            // height sink the block below baseY.
            c.DrawRect(x, baseY - h, w - 4, h + 2, block);
            if (s.Random.Next() < 0.3f)
            {
                c.DrawRect(x + (w * 0.4f), baseY - h - 30, 4, 30, block);
            }

            for (var wy = baseY - h + 12; wy < baseY - 10; wy += 18)
            {
                // The limits keep windows inside the block: the last starts before x + w - 14 and
                // is 6 wide, while the block ends at x + w - 4.
                for (var wx = x + 8; wx < x + w - 14; wx += 14)
                {
                    if (s.Random.Next() < 0.35f)
                    {
                        // Replaces the alpha of the given light colour, so a transparency set by
                        // the caller has no effect.
                        lit.Color = light.WithAlpha((byte)s.Random.Range(120, 255));
                        c.DrawRect(wx, wy, 6, 8, lit);
                    }
                }
            }

            x += w;
        }
    }
}
