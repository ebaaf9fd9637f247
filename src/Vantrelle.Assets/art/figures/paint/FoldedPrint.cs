using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>
/// A print laid through the cloth's form instead of flat over it: each pixel reads the print's tile at the point
/// of the cloth that shows there. Round parts squeeze it towards their edges, folds bunch it into their shadows
/// and break it at their creases, the bust swells it; and it darkens in the folds' shadows and at the turning
/// edges as the cloth under it does, in the cloth's own shadow colour.
/// </summary>
/// <remarks>
/// The point of the cloth is found exactly on a grid every few pixels and interpolated between (the form is
/// smooth at that scale), then the tile is read pixel by pixel: a shader doing the same on the CPU costs some
/// twenty times more, and every garment with a print pays for it in the cold draw.
/// </remarks>
internal static class FoldedPrint
{
    private const int Step = 4;
    private const float Tau = MathF.PI * 2;

    /// <summary>A print's tile as premultiplied pixels (red in the low byte), <see cref="Size"/> on a side.</summary>
    internal sealed record Tile(uint[] Pixels, int Size);

    /// <summary>
    /// Paints <paramref name="tile"/>, one of its pixels to <paramref name="texel"/> units of cloth, through
    /// <paramref name="form"/>, clipped to <paramref name="clip"/> (figure units), shading it towards
    /// <paramref name="shadow"/> where the cloth turns away.
    /// </summary>
    public static void Paint(SKCanvas c, SKPath clip, Tile tile, float texel, ClothForm form, float alpha, SKColor shadow)
    {
        var bounds = clip.Bounds;
        if (bounds.IsEmpty)
        {
            return;
        }

        // As many pixels a unit as the canvas shows (thumbnails fewer, close-ups more), never more than two.
        var res = Math.Clamp(MathF.Sqrt(MathF.Abs(c.TotalMatrix.ScaleX * c.TotalMatrix.ScaleY)), 0.25f, 2f);
        var left = MathF.Floor(bounds.Left) - 1;
        var top = MathF.Floor(bounds.Top) - 1;
        var w = (int)MathF.Ceiling((bounds.Right + 1 - left) * res);
        var h = (int)MathF.Ceiling((bounds.Bottom + 1 - top) * res);
        var cols = (w / Step) + 2;
        var rows = (h / Step) + 2;
        var grid = new PrintPoint[cols * rows];
        for (var j = 0; j < rows; j++)
        {
            for (var i = 0; i < cols; i++)
            {
                grid[(j * cols) + i] = Map(form, left + (i * Step / res), top + (j * Step / res));
            }
        }

        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        Fill(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), w, h, grid, cols, tile, 1 / texel, shadow);
        bitmap.NotifyPixelsChanged();
        using var image = SKImage.FromBitmap(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, (byte)Math.Clamp(alpha * 255, 0, 255)) };
        c.Save();
        c.ClipPath(clip, antialias: true);
        c.DrawImage(image, SKRect.Create(left, top, w / res, h / res), new SKSamplingOptions(SKFilterMode.Linear), paint);
        c.Restore();
    }

    /// <summary>Where on the print the cloth at figure point (x, y) shows, and how far it is shaded and lit there.</summary>
    private struct PrintPoint
    {
        public float U;
        public float V;
        public float Dark;
        public float Lift;
    }

    private static PrintPoint Map(ClothForm form, float x, float y)
    {
        var p = new SKPoint(x, y);
        if (form.Swell.Z > 0)
        {
            // Read nearer the bust's crown, so the print swells over it.
            var crown = new SKPoint(x < 0 ? -form.Swell.X : form.Swell.X, form.Swell.Y);
            var d = p - crown;
            var k = 0.35f * MathF.Exp(-((d.X * d.X) + (d.Y * d.Y)) / (form.Swell.Z * form.Swell.Z));
            p = new SKPoint(p.X - (d.X * k), p.Y - (d.Y * k));
        }

        var down = form.Down;
        var across = new SKPoint(down.Y, -down.X);
        var r = p - form.Origin;
        var a = Dot(r, down);
        var b = Dot(r, across);
        var dark = 0f;
        var lift = 0f;
        if (form.Radius > 0)
        {
            // Round: the print runs round the part, so it narrows as the surface turns away towards its edges; past
            // them (a flare wider than the body) it runs on as steeply as it met them instead of smearing.
            var radius = form.Radius + (form.Flare * MathF.Max(a, 0));
            var u = MathF.Abs(b / radius);
            var turned = u < Edge ? MathF.Asin(u) : EdgeTurn + ((u - Edge) * EdgeSlope);
            b = MathF.CopySign(turned * radius, b);
            dark = 0.5f * SmoothStep(0.4f, 1f, MathF.Min(u, 1));
        }

        // Each fold is a piece of its own from one shadow crease to the next: inside it the print stays whole,
        // bunched towards the crease where the cloth turns under; across a crease it breaks, each fold hanging a
        // little lower or higher and, in a fan, leaning along its own line of fall (turned about its middle, so it
        // does not slide away). Shallow folds break it far less than deep ones.
        var f = -1f;
        switch (form.Lay)
        {
            case FoldLay.Fan:
                {
                    var q = p - form.FoldCentre;
                    var len = MathF.Max(q.Length, 0.001f);
                    var per = form.FoldPeriod * MathF.PI / 180;
                    var g = ((MathF.Atan2(q.Y, q.X) - (form.FoldFrom * MathF.PI / 180)) / per) - FoldShadow;
                    g -= Tau / per * MathF.Floor(g * per / Tau);
                    var fold = MathF.Floor(g);
                    f = Fract(g + FoldShadow);
                    var mid = (form.FoldFrom * MathF.PI / 180) + ((fold + 0.5f + FoldShadow) * per);
                    var o = form.Origin - form.FoldCentre;
                    var off = mid - MathF.Atan2(o.Y, o.X);
                    off -= Tau * MathF.Floor((off + MathF.PI) / Tau);
                    var lean = Math.Clamp(form.Depth * off, -0.45f, 0.45f);
                    var pivot = form.FoldCentre + new SKPoint(MathF.Cos(mid) * o.Length, MathF.Sin(mid) * o.Length);
                    var d = p - pivot;
                    var (cl, sl) = (MathF.Cos(lean), MathF.Sin(lean));
                    var radial = new SKPoint(q.X / len, q.Y / len);
                    var tangent = new SKPoint(-radial.Y, radial.X);
                    var bunch = form.Depth * 0.5f * per / Tau * MathF.Sin(Tau * (f - FoldShadow)) * len;
                    var hang = form.Depth * form.Depth * 0.45f * len * per * (Fract(fold * 0.618f) - 0.5f);
                    var moved = new SKPoint((cl * d.X) + (sl * d.Y) - d.X + (tangent.X * bunch) + (radial.X * hang),
                        (cl * d.Y) - (sl * d.X) - d.Y + (tangent.Y * bunch) + (radial.Y * hang));
                    a += Dot(moved, down);
                    b += Dot(moved, across);
                    break;
                }

            case FoldLay.Down or FoldLay.Across:
                {
                    var line = form.Lay == FoldLay.Down ? b : a;
                    var g = ((line - form.FoldFrom) / form.FoldPeriod) - FoldShadow;
                    var fold = MathF.Floor(g);
                    f = Fract(g + FoldShadow);
                    var bunch = form.Depth * 0.5f * form.FoldPeriod / Tau * MathF.Sin(Tau * (f - FoldShadow));
                    var hang = form.Depth * form.Depth * 0.45f * form.FoldPeriod * (Fract(fold * 0.618f) - 0.5f);
                    if (form.Lay == FoldLay.Down)
                    {
                        b += bunch;
                        a += hang;
                    }
                    else
                    {
                        a += bunch;
                        b += hang;
                    }

                    break;
                }

            case FoldLay.None:
            default:
                break;
        }

        if (f >= 0)
        {
            dark = 1 - ((1 - dark) * (1 - (0.7f * form.Depth * DarkAt(f))));
            lift = 0.3f * form.Depth * LightAt(f);
        }

        return new PrintPoint { U = b, V = a, Dark = dark, Lift = lift };
    }

    /// <summary>How far round a round part the print follows it exactly, the angle there and how fast it turns.</summary>
    private const float Edge = 0.97f;
    private static readonly float EdgeTurn = MathF.Asin(Edge);
    private static readonly float EdgeSlope = 1 / MathF.Sqrt(1 - (Edge * Edge));

    /// <summary>Where in each fold's period the fold shading lays its shadow (its light band is at 0.3).</summary>
    private const float FoldShadow = 0.78f;

    private static void Fill(Span<uint> dst, int w, int h, PrintPoint[] grid, int cols, Tile tile, float inv, SKColor shadow)
    {
        var n = tile.Size;
        var (sr, sg, sb) = (shadow.Red / 255f, shadow.Green / 255f, shadow.Blue / 255f);
        for (var y = 0; y < h; y++)
        {
            var j = y / Step;
            var fy = (y - (j * Step)) / (float)Step;
            for (var x = 0; x < w; x++)
            {
                var i = x / Step;
                var fx = (x - (i * Step)) / (float)Step;
                ref readonly var g00 = ref grid[(j * cols) + i];
                ref readonly var g10 = ref grid[(j * cols) + i + 1];
                ref readonly var g01 = ref grid[((j + 1) * cols) + i];
                ref readonly var g11 = ref grid[((j + 1) * cols) + i + 1];
                var u = Blend(g00.U, g10.U, g01.U, g11.U, fx, fy) * inv;
                var v = Blend(g00.V, g10.V, g01.V, g11.V, fx, fy) * inv;
                var texel = Sample(tile.Pixels, n, u - 0.5f, v - 0.5f);
                if (texel == 0)
                {
                    dst[(y * w) + x] = 0;
                    continue;
                }

                var dark = Blend(g00.Dark, g10.Dark, g01.Dark, g11.Dark, fx, fy);
                var lift = Blend(g00.Lift, g10.Lift, g01.Lift, g11.Lift, fx, fy);
                dst[(y * w) + x] = Shaded(texel, 1 - (dark * (1 - sr)), 1 - (dark * (1 - sg)), 1 - (dark * (1 - sb)), lift);
            }
        }
    }

    /// <summary>The tile read between its pixels, wrapping round its edges.</summary>
    private static uint Sample(uint[] px, int n, float u, float v)
    {
        var x0 = (int)MathF.Floor(u);
        var y0 = (int)MathF.Floor(v);
        var fx = u - x0;
        var fy = v - y0;
        x0 = ((x0 % n) + n) % n;
        y0 = ((y0 % n) + n) % n;
        var x1 = x0 + 1 == n ? 0 : x0 + 1;
        var y1 = y0 + 1 == n ? 0 : y0 + 1;
        uint c00 = px[(y0 * n) + x0], c10 = px[(y0 * n) + x1], c01 = px[(y1 * n) + x0], c11 = px[(y1 * n) + x1];
        if ((c00 | c10 | c01 | c11) == 0)
        {
            return 0;
        }

        uint result = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var top = Lerp((c00 >> shift) & 0xFF, (c10 >> shift) & 0xFF, fx);
            var bottom = Lerp((c01 >> shift) & 0xFF, (c11 >> shift) & 0xFF, fx);
            result |= (uint)Math.Clamp((int)(Lerp(top, bottom, fy) + 0.5f), 0, 255) << shift;
        }

        return result;
    }

    /// <summary>A premultiplied RGBA pixel (red in the low byte) multiplied by a shade and lifted towards white by <paramref name="lift"/>.</summary>
    private static uint Shaded(uint texel, float kr, float kg, float kb, float lift)
    {
        var alpha = (texel >> 24) & 0xFF;
        var r = ((texel & 0xFF) * kr) + ((alpha - ((texel & 0xFF) * kr)) * lift);
        var g = (((texel >> 8) & 0xFF) * kg) + ((alpha - (((texel >> 8) & 0xFF) * kg)) * lift);
        var b = (((texel >> 16) & 0xFF) * kb) + ((alpha - (((texel >> 16) & 0xFF) * kb)) * lift);
        return (alpha << 24) | ((uint)Math.Clamp(b, 0, alpha) << 16) | ((uint)Math.Clamp(g, 0, alpha) << 8) | (uint)Math.Clamp(r, 0, alpha);
    }

    private static float Blend(float a, float b, float c, float d, float fx, float fy) => Lerp(Lerp(a, b, fx), Lerp(c, d, fx), fy);

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private static float Dot(SKPoint a, SKPoint b) => (a.X * b.X) + (a.Y * b.Y);

    private static float Fract(float v) => v - MathF.Floor(v);

    private static float SmoothStep(float e0, float e1, float x)
    {
        var t = Math.Clamp((x - e0) / (e1 - e0), 0, 1);
        return t * t * (3 - (2 * t));
    }

    private static float LightAt(float f) => f < 0.3f ? f / 0.3f : f < 0.5f ? (0.5f - f) / 0.2f : 0;

    private static float DarkAt(float f) => f < 0.5f ? 0 : f < FoldShadow ? (f - 0.5f) / (FoldShadow - 0.5f) : (1 - f) / (1 - FoldShadow);
}
