using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>
/// Draws a figure layer on the straight figure, then bends its pixels into the pose. Bending the
/// finished picture rather than each path keeps gradients, prints, strokes and sparkles of every
/// painter on the cloth they were drawn on, with no painter knowing about the pose.
/// </summary>
internal static class StanceWarp
{
    /// <summary>More than the pose ever moves a point: what moves into the slot is drawn too.</summary>
    public const int Margin = 20;

    /// <summary>The bend is found exactly every few pixels and interpolated between: it is smooth at that scale.</summary>
    public const int Step = 8;

    /// <summary>
    /// Draws <paramref name="draw"/> (figure coordinates) bent by <paramref name="bend"/> onto the slot's canvas,
    /// at as many pixels a unit as that canvas is scaled by, so a close-up copy is bent as sharp as it is drawn.
    /// </summary>
    public static void Draw(SKCanvas c, Slot slot, Func<float, float, SKPoint> bend, Action<SKCanvas> draw)
    {
        var density = Math.Max(1, (int)MathF.Round(c.TotalMatrix.ScaleX));
        int w = slot.Width * density, h = slot.Height * density;
        var sw = (slot.Width + (2 * Margin)) * density;
        var sh = (slot.Height + (2 * Margin)) * density;
        using var straight = new SKBitmap(new SKImageInfo(sw, sh, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(straight))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(density);
            canvas.Translate(Margin - slot.Left, Margin - slot.Top);
            draw(canvas);
        }

        var (gx, gy, cols) = SourceGrid(slot, bend, density);
        using var bent = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        Resample(MemoryMarshal.Cast<byte, uint>(straight.GetPixelSpan()), sw, sh, MemoryMarshal.Cast<byte, uint>(bent.GetPixelSpan()), w, h, gx, gy, cols);
        bent.NotifyPixelsChanged();
        // A recipe draws on a clear canvas: the bent pixels are copied, not blended, one for one.
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        c.Save();
        c.Scale(1f / density);
        c.DrawBitmap(bent, 0, 0, copy);
        c.Restore();
    }

    /// <summary>
    /// For every grid node of the bent sprite, the pixel of the straight picture that lands there:
    /// the bend is inverted by a few fixed-point steps, which converge fast as the bend is gentle.
    /// </summary>
    private static (float[] X, float[] Y, int Cols) SourceGrid(Slot slot, Func<float, float, SKPoint> bend, int density)
    {
        var cols = (slot.Width * density / Step) + 2;
        var rows = (slot.Height * density / Step) + 2;
        var gx = new float[cols * rows];
        var gy = new float[cols * rows];
        for (var j = 0; j < rows; j++)
        {
            for (var i = 0; i < cols; i++)
            {
                var qx = slot.Left + (((i * Step) + 0.5f) / density);
                var qy = slot.Top + (((j * Step) + 0.5f) / density);
                float px = qx, py = qy;
                for (var k = 0; k < 3; k++)
                {
                    var d = bend(px, py);
                    px = qx - d.X;
                    py = qy - d.Y;
                }

                gx[(j * cols) + i] = ((px - slot.Left + Margin) * density) - 0.5f;
                gy[(j * cols) + i] = ((py - slot.Top + Margin) * density) - 0.5f;
            }
        }

        return (gx, gy, cols);
    }

    private static void Resample(ReadOnlySpan<uint> src, int sw, int sh, Span<uint> dst, int w, int h, float[] gx, float[] gy, int cols)
    {
        // Most of a slot is empty: where a run of pixels reads only empty source rows it stays clear.
        var first = new int[sh];
        var last = new int[sh];
        for (var r = 0; r < sh; r++)
        {
            var line = src.Slice(r * sw, sw);
            first[r] = line.IndexOfAnyExcept(0u);
            last[r] = first[r] < 0 ? -1 : line.LastIndexOfAnyExcept(0u);
        }

        for (var y = 0; y < h; y++)
        {
            var j = y / Step;
            var fy = (y - (j * Step)) / (float)Step;
            for (var i = 0; i * Step < w; i++)
            {
                // Along a row of one grid cell the source moves in equal steps.
                var n = (j * cols) + i;
                var sx0 = Lerp(gx[n], gx[n + cols], fy);
                var sy0 = Lerp(gy[n], gy[n + cols], fy);
                var dx = (Lerp(gx[n + 1], gx[n + cols + 1], fy) - sx0) / Step;
                var dy = (Lerp(gy[n + 1], gy[n + cols + 1], fy) - sy0) / Step;
                var row = y * w;
                var end = Math.Min(w, (i + 1) * Step);
                if (Empty(first, last, sh, sx0, sy0, sx0 + (dx * Step), sy0 + (dy * Step)))
                {
                    continue;
                }

                for (var x = i * Step; x < end; x++)
                {
                    dst[row + x] = Sample(src, sw, sh, sx0, sy0);
                    sx0 += dx;
                    sy0 += dy;
                }
            }
        }
    }

    /// <summary>Whether every source pixel a bilinear sample between the two points could read is clear.</summary>
    private static bool Empty(int[] first, int[] last, int sh, float ax, float ay, float bx, float by)
    {
        var x0 = (int)MathF.Floor(MathF.Min(ax, bx)) - 1;
        var x1 = (int)MathF.Ceiling(MathF.Max(ax, bx)) + 1;
        var y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(ay, by)) - 1);
        var y1 = Math.Min(sh - 1, (int)MathF.Ceiling(MathF.Max(ay, by)) + 1);
        for (var r = y0; r <= y1; r++)
        {
            if (first[r] >= 0 && first[r] <= x1 && last[r] >= x0)
            {
                return false;
            }
        }

        return true;
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    /// <summary>Bilinear sample of premultiplied RGBA in fixed point; outside the picture is transparent.</summary>
    private static uint Sample(ReadOnlySpan<uint> src, int sw, int sh, float sx, float sy)
    {
        var fx0 = (int)MathF.Floor(sx * 256);
        var fy0 = (int)MathF.Floor(sy * 256);
        var x0 = fx0 >> 8;
        var y0 = fy0 >> 8;
        var fx = (uint)(fx0 & 0xFF);
        var fy = (uint)(fy0 & 0xFF);
        var p00 = Pixel(src, sw, sh, x0, y0);
        if (fx == 0 && fy == 0)
        {
            return p00;
        }

        var p10 = Pixel(src, sw, sh, x0 + 1, y0);
        var p01 = Pixel(src, sw, sh, x0, y0 + 1);
        var p11 = Pixel(src, sw, sh, x0 + 1, y0 + 1);
        if ((p00 | p10 | p01 | p11) == 0)
        {
            return 0;
        }

        var top = Mix(p00, p10, fx);
        var bottom = Mix(p01, p11, fx);
        return Mix(top, bottom, fy);
    }

    /// <summary>a + (b - a) * t / 256 on all four channels at once, two at a time in one word.</summary>
    private static uint Mix(uint a, uint b, uint t)
    {
        var u = 256 - t;
        var rb = ((((a & 0x00FF00FFu) * u) + ((b & 0x00FF00FFu) * t) + 0x00800080u) >> 8) & 0x00FF00FFu;
        var ga = (((((a >> 8) & 0x00FF00FFu) * u) + (((b >> 8) & 0x00FF00FFu) * t) + 0x00800080u) >> 8) & 0x00FF00FFu;
        return rb | (ga << 8);
    }

    private static uint Pixel(ReadOnlySpan<uint> src, int sw, int sh, int x, int y) =>
        x < 0 || y < 0 || x >= sw || y >= sh ? 0 : src[(y * sw) + x];
}
