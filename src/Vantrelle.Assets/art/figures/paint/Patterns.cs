/*
 * Fills shapes with fabric prints in three ways: flat, warped through a cloth form, or turned
 * wedge by wedge along a skirt's folds. Each route starts from the same recorded vector tile, made
 * on first use for a pattern and colour and kept in a shared cache. The warped route also turns
 * that tile into pixels, cached by pixel size, and hands them to `FoldedPrint`. `TileSize` ties it
 * together: the recorder draws inside a square of that side and the painters repeat that same
 * square, so the two must agree.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>
/// Fabric prints as repeating picture shaders: one small tile per print and colour, recorded once
/// and shared by every sprite that wears it (Skia pictures are safe to replay from many threads).
/// </summary>
internal static class Patterns
{
    /// <summary>
    /// Keyed by pattern and packed colour only; scale, turn and opacity are applied when painting,
    /// so they need no tiles of their own. Pictures here are shared between calls, so a caller must
    /// not dispose one. Two threads that miss together may both record, but one result is kept and
    /// the two are alike.
    /// </summary>
    private static readonly ConcurrentDictionary<(Pattern, uint), SKPicture> Tiles = new();
    /// <summary>
    /// The third key part is the tile's side in pixels. Every distinct side gets its own array of
    /// side × side × 4 bytes (92 pixels: 33,856 bytes), and nothing here evicts them, so many
    /// slightly different scales mean many entries.
    /// </summary>
    private static readonly ConcurrentDictionary<(Pattern, uint, int), FoldedPrint.Tile> Rasters = new();

    /// <summary>
    /// Side of the square repeat, in the units the motifs are drawn in. Several motifs use fixed
    /// coordinates chosen for these numbers: Dots puts its spots at 4.5 and 13.5 in a tile of 18,
    /// so the next tile's first spot, at 22.5, keeps the step of 9. Change a size and its drawing
    /// together. `Trim.GoldBand` also relies on Damask being 40: it scales by width / 40 to make
    /// one repeat as wide as the band.
    /// </summary>
    public static float TileSize(Pattern p) => p switch
    {
        Pattern.Lace => 32,
        Pattern.Sequins => 18,
        Pattern.Florals => 46,
        Pattern.Stripes => 18,
        Pattern.Embroidery => 38,
        Pattern.Dots => 18,
        Pattern.Damask => 40,
        Pattern.Paisley => 42,
        Pattern.Pinstripe => 12,
        Pattern.Check => 26,
        Pattern.Pearls => 20,
        Pattern.Hearts => 26,
        _ => 16,
    };

    /// <summary>Paints the print over the shape, clipped to it.</summary>
    public static void Overlay(SKCanvas c, SKPath clip, Pattern pattern, SKColor ink, float alpha = 1f, float scale = 1f, float rotateDeg = 0)
    {
        // Leaving before the cache lookup keeps empty tiles out of it.
        if (pattern == Pattern.None)
        {
            return;
        }

        // The recording depends on nothing but the key, which is what lets later callers reuse it.
        // The ink's own alpha is part of the tile, and `alpha` below multiplies it.
        var tile = Tiles.GetOrAdd(((Pattern)pattern, (uint)ink), key => Record(key.Item1, new SKColor(key.Item2)));
        var size = TileSize(pattern);
        var matrix = SKMatrix.CreateScale(scale, scale);
        if (rotateDeg != 0)
        {
            matrix = matrix.PostConcat(SKMatrix.CreateRotationDegrees(rotateDeg));
        }

        // The repeat starts from the canvas's current origin, not from the shape, so neighbouring
        // shapes painted with the same settings carry one continuous print.
        using var shader = SKShader.CreatePicture(tile, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear, matrix, new SKRect(0, 0, size, size));
        using var paint = Shade.FillPaint(shader);
        // With a shader set, only the paint's alpha matters, so white stands in for the colour.
        // Clamping comes before the cast to keep an out-of-range alpha from wrapping: 0.7 gives
        // 178, and 1.2 gives 255.
        paint.Color = new SKColor(255, 255, 255, (byte)Math.Clamp(alpha * 255, 0, 255));
        c.Save();
        c.ClipPath(clip, antialias: true);
        c.DrawPath(clip, paint);
        c.Restore();
    }

    /// <summary>
    /// Paints the print through the cloth's form (round, folded, swelling over the bust), clipped to the shape:
    /// it bends and darkens (towards the shade of <paramref name="cloth"/>) with the folds the form gives the cloth
    /// instead of lying flat on top.
    /// </summary>
    public static void Through(SKCanvas c, SKPath clip, Pattern pattern, SKColor ink, float alpha, float scale, ClothForm form, SKColor cloth)
    {
        if (pattern == Pattern.None)
        {
            return;
        }

        // One tile pixel to a pixel of the canvas, at the print's own scale.
        var res = Math.Clamp(MathF.Sqrt(MathF.Abs(c.TotalMatrix.ScaleX * c.TotalMatrix.ScaleY)), 0.25f, 2f);
        // Florals (46) at scale 0.5 on a canvas scaled by 2 gives 46 × 0.5 × 2 = 46 pixels. The
        // floor of 2 keeps a tiny scale from rounding to zero, which would leave no raster and a
        // division by zero in the call at the end.
        var side = Math.Max(2, (int)MathF.Round(TileSize(pattern) * scale * res));
        var tile = Rasters.GetOrAdd((pattern, (uint)ink, side), key =>
        {
            var picture = Tiles.GetOrAdd((key.Item1, key.Item2), k => Record(k.Item1, new SKColor(k.Item2)));
            var pixels = new uint[key.Item3 * key.Item3];
            var info = new SKImageInfo(key.Item3, key.Item3, SKColorType.Rgba8888, SKAlphaType.Premul);
            // Skia draws straight into this managed array, so it is pinned to stop the garbage
            // collector moving it. The surface is disposed on leaving the `try`, before `finally`
            // frees the pin; keep that order.
            var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
            try
            {
                using var surface = SKSurface.Create(info, handle.AddrOfPinnedObject(), key.Item3 * 4);
                surface.Canvas.Clear(SKColors.Transparent);
                // Stretches print units to fill the raster exactly: a 92-pixel side for a 46-unit
                // tile scales by 2.
                surface.Canvas.Scale(key.Item3 / TileSize(key.Item1));
                surface.Canvas.DrawPicture(picture);
                surface.Flush();
            }
            finally
            {
                handle.Free();
            }

            return new FoldedPrint.Tile(pixels, key.Item3);
        });
        // The third argument is the size of one tile pixel in drawing units, taken from the
        // rounded side so the repeat keeps its true length. Dots at scale 0.7 and one pixel per
        // unit should be 12.6 wide: it gets 13 pixels of about 0.969 units, which is 12.6 again.
        FoldedPrint.Paint(c, clip, tile, TileSize(pattern) * scale / side, form, alpha, Ink.Dark(cloth, 0.45f));
    }

    /// <summary>
    /// Paints the print over a skirt whose folds fall from <paramref name="centre"/>: each fold's wedge gets the
    /// print turned along its own line of fall, so motifs and stripes bend at the folds instead of running
    /// straight across them.
    /// </summary>
    public static void AlongFolds(SKCanvas c, SKPath clip, Pattern pattern, SKColor ink, float alpha, float scale, SKPoint centre,
        float fromDeg, float toDeg, int folds)
    {
        if (pattern == Pattern.None)
        {
            return;
        }

        var tile = Tiles.GetOrAdd((pattern, (uint)ink), key => Record(key.Item1, new SKColor(key.Item2)));
        var size = TileSize(pattern);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, (byte)Math.Clamp(alpha * 255, 0, 255)) };
        // One wedge per fold, cut along the fold's shadow (where the shading puts it), so the print breaks
        // where the cloth turns under; the wedges at either end run on past the range.
        var step = (toDeg - fromDeg) / Math.Max(folds, 1);
        // The garment's outline is clipped once; each wedge only narrows it.
        c.Save();
        c.ClipPath(clip, antialias: true);
        // Starts one fold early because the cuts sit at 0.78 of a fold, which would leave the
        // start of the range bare. From 60° to 120° in 3 folds the step is 20°, and the cuts fall
        // at 55.6, 75.6, 95.6, 115.6 and 135.6: four wedges for three folds.
        for (var i = -1; i < folds; i++)
        {
            var a0 = (fromDeg + ((i + FoldShadow) * step)) * MathF.PI / 180;
            var a1 = (fromDeg + ((i + 1 + FoldShadow) * step)) * MathF.PI / 180;
            using var wedge = new SKPath();
            wedge.MoveTo(centre);
            // The wedge is a triangle whose far side must lie beyond the garment. With a 20° step
            // that side passes about 2954 units from the centre; wider steps bring it nearer.
            wedge.LineTo(centre.X + (MathF.Cos(a0) * 3000), centre.Y + (MathF.Sin(a0) * 3000));
            wedge.LineTo(centre.X + (MathF.Cos(a1) * 3000), centre.Y + (MathF.Sin(a1) * 3000));
            wedge.Close();
            // Turned about the point the folds fall from, by how far this wedge leans from straight down.
            var lean = (((a0 + a1) / 2 * 180 / MathF.PI) - 90) * 0.6f;
            // Angles run clockwise from the right, so 90° is straight down. The wedge from 55.6°
            // to 75.6° has its middle at 65.6°, which is 24.4° off, and 0.6 of that turns the
            // print by -14.64°. Scaling comes first so that `centre` stays in canvas units as the
            // pivot.
            var matrix = SKMatrix.CreateScale(scale, scale)
                .PostConcat(SKMatrix.CreateRotationDegrees(lean, centre.X, centre.Y));
            using var shader = SKShader.CreatePicture(tile, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear, matrix,
                new SKRect(0, 0, size, size));
            paint.Shader = shader;
            c.Save();
            // Neighbouring wedges share an edge. Hard edges give each pixel to one wedge, while
            // smoothed ones would cover it partly from both sides and leave a faint seam.
            c.ClipPath(wedge, antialias: false);
            c.DrawPaint(paint);
            c.Restore();
            // The paint outlives this pass but the shader does not, so it is detached before being
            // disposed.
            paint.Shader = null;
        }

        c.Restore();
    }

    /// <summary>Where in each fold's period the fold shading lays its shadow.</summary>
    private const float FoldShadow = 0.78f;

    /// <summary>
    /// Draws one repeat of a print. Whatever crosses an edge is cut there, so a motif on a border
    /// must be drawn again at the opposite one to look whole. The paints belong to this recording
    /// alone, so a case or helper may change them without touching other tiles. An unlisted pattern
    /// yields an empty picture.
    /// </summary>
    private static SKPicture Record(Pattern p, SKColor ink)
    {
        var s = TileSize(p);
        using var recorder = new SKPictureRecorder();
        var c = recorder.BeginRecording(new SKRect(0, 0, s, s));
        using var fill = Shade.FillPaint(color: ink);
        using var light = Shade.FillPaint(color: Ink.Light(ink, 0.75f));
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.1f, Color = ink, StrokeCap = SKStrokeCap.Round };
        switch (p)
        {
            case Pattern.Lace:
                Lace(c, s, fill, line);
                break;
            case Pattern.Sequins:
                Sequins(c, s, ink);
                break;
            case Pattern.Florals:
                Flower(c, 12, 13, 7, fill, light);
                Flower(c, 34, 33, 5, fill, light);
                Leaf(c, 21, 20, 40, fill);
                Leaf(c, 26, 40, -130, fill);
                c.DrawCircle(38, 9, 1.6f, fill);
                c.DrawCircle(6, 36, 1.6f, fill);
                break;
            case Pattern.Stripes:
                // A 6-wide band, a gap of 2 and a 1.2 line, then 8.8 of bare cloth before the next
                // repeat.
                c.DrawRect(0, 0, 6, s, fill);
                c.DrawRect(8, 0, 1.2f, s, fill);
                break;
            case Pattern.Embroidery:
                Embroidery(c, s, fill, line);
                break;
            case Pattern.Dots:
                c.DrawCircle(4.5f, 4.5f, 2.4f, fill);
                c.DrawCircle(13.5f, 13.5f, 2.4f, fill);
                break;
            case Pattern.Damask:
                Damask(c, s, fill, line);
                break;
            case Pattern.Paisley:
                Paisley(c, 14, 14, 1f, fill, line);
                Paisley(c, 34, 34, 0.7f, fill, line);
                break;
            case Pattern.Pinstripe:
                c.DrawRect(0, 0, 0.9f, s, fill);
                break;
            case Pattern.Check:
                // Translucent so that crossing bands build up into a darker square, as in woven
                // check: for an opaque ink, 0.55 over 0.55 covers about 0.80.
                fill.Color = Ink.Alpha(ink, 0.55f);
                c.DrawRect(0, 0, 8, s, fill);
                c.DrawRect(0, 0, s, 8, fill);
                c.DrawRect(15, 0, 1, s, fill);
                c.DrawRect(0, 15, s, 1, fill);
                break;
            case Pattern.Pearls:
                foreach (var (x, y) in new[] { (5f, 5f), (15f, 15f) })
                {
                    c.DrawCircle(x, y, 2.6f, fill);
                    c.DrawCircle(x - 0.9f, y - 0.9f, 1f, light);
                }

                break;
            case Pattern.Hearts:
                Heart(c, 7, 8, 4.5f, fill);
                Heart(c, 20, 21, 3.5f, fill);
                break;
            case Pattern.None:
            default:
                break;
        }

        return recorder.EndRecording();
    }

    /// <summary>Overlapping rows of sequins, each tilted to the light a little differently, so no two neighbours match.</summary>
    private static void Sequins(SKCanvas c, float s, SKColor ink)
    {
        // One tilt per sequin, read by row × 2 + column, so the count must match the 4 × 2 loops
        // below.
        float[] tilt = [0.35f, 0.9f, 0.55f, 0.15f, 0.75f, 0.45f, 1f, 0.25f];
        using var disc = Shade.FillPaint();
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.5f, Color = Ink.Alpha(Ink.Dark(ink, 0.35f), 0.7f) };
        var step = s / 4;
        for (var row = 0; row < 4; row++)
        {
            for (var col = 0; col < 2; col++)
            {
                // Odd rows shift by one step to stagger the discs. In an 18-unit tile the step is
                // 4.5: row 0 has centres at 2.25 and 11.25, row 1 at 6.75 and 15.75. A radius of
                // 2.2 just fits the half step of 2.25, so the faces stay inside the tile.
                var x = ((col * 2) + (row % 2) + 0.5f) * step;
                var y = (row + 0.5f) * step;
                var t = tilt[(row * 2) + col];
                // A higher tilt gives a brighter highlight and a paler edge: 1 lightens by 0.95
                // and darkens by nothing, 0.15 lightens by 0.44 and darkens by about 0.21. The
                // gradient's centre sits up and to the left, so the highlight does too.
                using var face = SKShader.CreateRadialGradient(new SKPoint(x - 0.8f, y - 0.8f), 2.6f,
                    [Ink.Light(ink, 0.35f + (0.6f * t)), ink, Ink.Dark(ink, 0.25f * (1 - t))], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
                disc.Shader = face;
                c.DrawCircle(x, y, 2.2f, disc);
                c.DrawCircle(x, y, 2.2f, rim);
            }
        }
    }

    /// <summary>
    /// Lace: a fine net ground, a corded flower with open petals in the middle, rosettes at the corners that
    /// meet their neighbours', and tendrils between them.
    /// </summary>
    private static void Lace(SKCanvas c, float s, SKPaint fill, SKPaint line)
    {
        // The caller's paint is recoloured for the faint net, so the ink is kept here and put back
        // before the flower is drawn.
        var ink = line.Color;
        line.StrokeWidth = 0.45f;
        line.Color = ink.WithAlpha(95);
        // Each line drifts about 18.5 sideways on its way down, so some that cross the tile start
        // outside it. The spacing of 4 divides the 32-unit width, which makes the net match at the
        // left and right edges.
        for (var x = -s; x <= s * 2; x += 4)
        {
            c.DrawLine(x, 0, x + (s * 0.577f), s, line);
            c.DrawLine(x, 0, x - (s * 0.577f), s, line);
        }

        var h = s / 2;
        using var petalFill = Shade.FillPaint(color: ink.WithAlpha(80));
        line.Color = ink;
        line.StrokeWidth = 1.1f;
        for (var k = 0; k < 5; k++)
        {
            c.Save();
            c.Translate(h, h);
            // The petal is drawn pointing right; the -90° sets the first one upright and the
            // others follow at 72° steps.
            c.RotateDegrees((k * 72) - 90);
            using var petal = new SKPath();
            petal.MoveTo(1.6f, 0);
            petal.CubicTo(4, -4.2f, 9.5f, -3.4f, 9.2f, 0);
            petal.CubicTo(9.5f, 3.4f, 4, 4.2f, 1.6f, 0);
            petal.Close();
            c.DrawPath(petal, petalFill);
            c.DrawPath(petal, line);
            c.Restore();
        }

        c.DrawCircle(h, h, 1.7f, fill);
        line.StrokeWidth = 0.8f;
        // The same rosette is centred on all four corners. Each tile keeps a quarter of each, and
        // the quarters of four adjoining tiles make one whole.
        foreach (var (cx, cy) in new[] { (0f, 0f), (s, 0f), (0f, s), (s, s) })
        {
            for (var k = 0; k < 6; k++)
            {
                var a = k * MathF.PI / 3;
                c.DrawCircle(cx + (MathF.Cos(a) * 3.4f), cy + (MathF.Sin(a) * 3.4f), 1.6f, line);
            }

            c.DrawCircle(cx, cy, 1.1f, fill);
        }

        using var tendrils = new SKPath();
        // Tendrils run to the upper right and lower left only, from 7.5 to 12.5 units off the
        // middle on each axis, ending at the corner rosettes. The leaves below take the other two
        // sides.
        foreach (var (sx, sy) in new[] { (1f, -1f), (-1f, 1f) })
        {
            tendrils.MoveTo(h + (sx * 7.5f), h + (sy * 7.5f));
            tendrils.CubicTo(h + (sx * 11), h + (sy * 6), h + (sx * 10), h + (sy * 12), h + (sx * 12.5f), h + (sy * 12.5f));
        }

        c.DrawPath(tendrils, line);
        Leaf(c, h + 10.5f, h + 6.5f, -60, fill);
        Leaf(c, h - 10.5f, h - 6.5f, 120, fill);
    }

    /// <summary>
    /// Five round petals, the first pointing up, round a light centre. Petals sit 0.62 r out with
    /// radius 0.48 r, so the flower reaches 1.1 r: 7.7 units for r = 7. Allow for that when placing
    /// one near a tile edge.
    /// </summary>
    private static void Flower(SKCanvas c, float x, float y, float r, SKPaint fill, SKPaint light)
    {
        for (var k = 0; k < 5; k++)
        {
            var a = (k * 72 - 90) * MathF.PI / 180;
            c.DrawOval(new SKRect(x + (MathF.Cos(a) * r * 0.62f) - (r * 0.48f), y + (MathF.Sin(a) * r * 0.62f) - (r * 0.48f),
                x + (MathF.Cos(a) * r * 0.62f) + (r * 0.48f), y + (MathF.Sin(a) * r * 0.62f) + (r * 0.48f)), fill);
        }

        c.DrawCircle(x, y, r * 0.32f, light);
    }

    /// <summary>
    /// A leaf 10 units long, centred on the point and turned about it. The control points at 3.4
    /// pull each side out by half that, so it is 3.4 across at its widest.
    /// </summary>
    private static void Leaf(SKCanvas c, float x, float y, float deg, SKPaint fill)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(deg);
        using var leaf = new SKPath();
        leaf.MoveTo(-5, 0);
        leaf.QuadTo(0, -3.4f, 5, 0);
        leaf.QuadTo(0, 3.4f, -5, 0);
        c.DrawPath(leaf, fill);
        c.Restore();
    }

    /// <summary>Embroidery stands off the cloth: each stitch has a one-unit shadow under it and a light edge on top.</summary>
    private static void Embroidery(SKCanvas c, float s, SKPaint fill, SKPaint line)
    {
        var ink = line.Color;
        using var shadowLine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = line.StrokeWidth + 0.3f, StrokeCap = SKStrokeCap.Round, Color = Ink.Alpha(Ink.Dark(ink, 0.65f), 0.7f) };
        using var shadowFill = Shade.FillPaint(color: Ink.Alpha(Ink.Dark(ink, 0.65f), 0.7f));
        using var shineLine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.45f, StrokeCap = SKStrokeCap.Round, Color = Ink.Alpha(Ink.Light(ink, 0.7f), 0.8f) };
        using var shineFill = Shade.FillPaint(color: Ink.Alpha(Ink.Light(ink, 0.7f), 0.8f));
        // Order matters: shadow, then stitch, then highlight, each covering part of the one
        // before. The first number shifts the whole pass diagonally, and its sign also marks the
        // highlight pass for the tests below.
        foreach (var (dx, stroke, dot) in new[] { (1.1f, shadowLine, shadowFill), (0f, line, fill), (-0.4f, shineLine, shineFill) })
        {
            c.Save();
            c.Translate(dx, dx);
            // Highlight dots shrink so the stitch still shows round them: the 2.2 dot gets a spot
            // of 0.99.
            var shrink = dx < 0 ? 0.45f : 1f;
            using var vine = new SKPath();
            // The vine enters at the left and leaves at the right at the same height, 0.75 of the
            // tile, so it runs on unbroken from repeat to repeat.
            vine.MoveTo(0, s * 0.75f);
            vine.CubicTo(s * 0.25f, s * 0.35f, s * 0.5f, s * 0.35f, s * 0.5f, s * 0.6f);
            vine.CubicTo(s * 0.5f, s * 0.85f, s * 0.8f, s * 0.9f, s, s * 0.75f);
            c.DrawPath(vine, stroke);
            using var curl = new SKPath();
            curl.MoveTo(s * 0.5f, s * 0.35f);
            curl.CubicTo(s * 0.55f, s * 0.1f, s * 0.85f, s * 0.1f, s * 0.8f, s * 0.3f);
            c.DrawPath(curl, stroke);
            c.DrawCircle(s * 0.8f, s * 0.3f, 1.6f * shrink, dot);
            c.DrawCircle(s * 0.2f, s * 0.2f, 2.2f * shrink, dot);
            c.DrawCircle(s * 0.28f, s * 0.55f, 1.2f * shrink, dot);
            c.DrawCircle(s * 0.72f, s * 0.62f, 1.2f * shrink, dot);
            // `Leaf` has a fixed size and cannot shrink, so a highlight pass would nearly cover
            // the leaf beneath; it is left out.
            if (dx >= 0)
            {
                Leaf(c, s * 0.36f, s * 0.42f, -35, dot);
                Leaf(c, s * 0.66f, s * 0.86f, 25, dot);
            }

            c.Restore();
        }
    }

    /// <summary>
    /// An outlined pointed oval down the middle, with a ring on each corner that four neighbouring
    /// tiles complete between them. The curves bulge three quarters of the way to their control
    /// points, so the oval is 13.5 wide, not 18.
    /// </summary>
    private static void Damask(SKCanvas c, float s, SKPaint fill, SKPaint line)
    {
        var h = s / 2;
        using var motif = new SKPath();
        motif.MoveTo(h, 4);
        motif.CubicTo(h + 9, h - 6, h + 9, h + 6, h, s - 4);
        motif.CubicTo(h - 9, h + 6, h - 9, h - 6, h, 4);
        motif.Close();
        c.DrawPath(motif, line);
        c.DrawCircle(h, h, 3, fill);
        c.DrawCircle(h, 9, 1.4f, fill);
        c.DrawCircle(h, s - 9, 1.4f, fill);
        foreach (var (x, y) in new[] { (0f, 0f), (s, 0f), (0f, s), (s, s) })
        {
            c.DrawCircle(x, y, 3.2f, line);
        }
    }

    /// <summary>
    /// `k` scales the canvas, so the outline thins along with the motif: at 0.7 a 1.1 stroke
    /// becomes 0.77.
    /// </summary>
    private static void Paisley(SKCanvas c, float x, float y, float k, SKPaint fill, SKPaint line)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(k);
        c.RotateDegrees(-30);
        using var drop = new SKPath();
        drop.MoveTo(0, -11);
        drop.CubicTo(9, -10, 10, 6, 0, 9);
        drop.CubicTo(-8, 11, -9, -2, -2, -3);
        drop.CubicTo(3, -4, 2, -8, 0, -11);
        drop.Close();
        c.DrawPath(drop, line);
        c.DrawCircle(1.5f, 3, 2.4f, fill);
        c.DrawCircle(3.5f, -4, 1, fill);
        c.Restore();
    }

    /// <summary>
    /// Two mirrored curves from the bottom tip at y + r to the notch at y - 0.45 r. The sides reach
    /// about 0.98 r, well short of the control points at 1.8 r, so the heart at x = 7 with r = 4.5
    /// stays clear of the tile's left edge.
    /// </summary>
    private static void Heart(SKCanvas c, float x, float y, float r, SKPaint fill)
    {
        using var heart = new SKPath();
        heart.MoveTo(x, y + r);
        heart.CubicTo(x - (r * 1.8f), y - (r * 0.2f), x - (r * 0.7f), y - (r * 1.5f), x, y - (r * 0.45f));
        heart.CubicTo(x + (r * 0.7f), y - (r * 1.5f), x + (r * 1.8f), y - (r * 0.2f), x, y + r);
        heart.Close();
        c.DrawPath(heart, fill);
    }
}
