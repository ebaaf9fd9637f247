/*
 * Supplies the building blocks that the sprite painters share, each drawn into the rectangle or
 * radius the caller gives. Raised pieces are layered as shadow, darker base, lit face, gloss and
 * edge, and that order creates the depth. Line widths and insets mostly follow the piece's height
 * or radius, often with a minimum of 2 so that small pieces keep a visible edge. Callers leave a
 * margin around the piece for the shadow. Clips are wrapped in Save and Restore, so the canvas
 * comes back unclipped.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>The shapes of the UI kit: soft panels, glossy pills and discs, bars and ribbons.</summary>
public static class Widgets
{
    /// <summary>A rounded panel with a soft shadow inside the sprite's margin, a rim and a faint inner glow.</summary>
    public static void Panel(SKCanvas c, SKRect r, float radius, SKColor top, SKColor bottom, SKColor rim, float rimWidth = 8,
        float shadow = 14)
    {
        using var body = new SKPath();
        body.AddRoundRect(r, radius, radius);
        if (shadow > 0)
        {
            Fx.Shadow(c, body, shadow * 0.7f, 0, shadow * 0.5f, new SKColor(0x5A, 0x2A, 0x50, 0x55));
        }

        Fx.Fill(c, body, top, bottom);
        var inner = r;
        // With a rim of 8 the inner line sits 12.8 inside the edge. Its corner shrinks by the same
        // amount to stay parallel, with a floor of 2 for panels whose radius is smaller than the
        // inset.
        inner.Inflate(-rimWidth * 1.6f, -rimWidth * 1.6f);
        using (var line = Brush.Stroke(SKColors.White.WithAlpha(150), MathF.Max(2, rimWidth * 0.35f)))
        {
            c.DrawRoundRect(inner, MathF.Max(2, radius - (rimWidth * 1.6f)), MathF.Max(2, radius - (rimWidth * 1.6f)), line);
        }

        var edge = r;
        // A stroke is centred on its path, so moving in by half its width puts the rim's outer
        // side exactly on the panel's edge. The corner radius drops by the same half.
        edge.Inflate(-rimWidth / 2, -rimWidth / 2);
        using var stroke = Brush.Stroke(rim, rimWidth);
        c.DrawRoundRect(edge, radius - (rimWidth / 2), radius - (rimWidth / 2), stroke);
    }

    /// <summary>A glossy pill or rounded button: shadow, a darker base lip, the gradient face and a highlight.</summary>
    public static void Pill(SKCanvas c, SKRect r, Tint tint, float? radius = null, float shadow = 10)
    {
        // Without a given radius the ends become half circles.
        var rad = radius ?? (r.Height / 2);
        var lip = r.Height * 0.08f;
        // Face and base are the same size, one lip apart, and together fill r. In a pill 104 high
        // the lip is 8.3, and only that strip of the base shows below the face.
        var face = new SKRect(r.Left, r.Top, r.Right, r.Bottom - lip);
        using var basePath = new SKPath();
        basePath.AddRoundRect(new SKRect(r.Left, r.Top + lip, r.Right, r.Bottom), rad, rad);
        if (shadow > 0)
        {
            Fx.Shadow(c, basePath, shadow * 0.6f, 0, shadow * 0.45f, new SKColor(0x50, 0x20, 0x40, 0x60));
        }

        using (var lipPaint = Brush.Fill(tint.Rim))
        {
            c.DrawPath(basePath, lipPaint);
        }

        using var facePath = new SKPath();
        facePath.AddRoundRect(face, rad, rad);
        Fx.Fill(c, facePath, tint.Top, tint.Bottom);
        // The highlight covers 6% to 50% of the face's height and is pulled in at the sides by
        // 0.35 of the radius to stay clear of the round ends.
        var gloss = new SKRect(face.Left + (rad * 0.35f), face.Top + (face.Height * 0.06f), face.Right - (rad * 0.35f), face.Top + (face.Height * 0.5f));
        using var glossPath = new SKPath();
        glossPath.AddRoundRect(gloss, gloss.Height / 2, gloss.Height / 2);
        using var shine = Brush.Vertical(gloss.Top, gloss.Bottom, [SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(20)]);
        c.DrawPath(glossPath, shine);
        // The width passes the floor of 2 only in pills higher than 80.
        using var edge = Brush.Stroke(Lighter(tint.Rim, 0.1f).WithAlpha(200), MathF.Max(2, r.Height * 0.025f));
        c.DrawPath(facePath, edge);
    }

    /// <summary>A glossy round button centred in the sprite.</summary>
    public static void Disc(SKCanvas c, float cx, float cy, float radius, Tint tint, float shadow = 8)
    {
        var lip = radius * 0.08f;
        // Lowered by the lip and smaller by the lip, so the base ends exactly at cy + radius. With
        // the face raised half a lip, 1.5 lips show below it: about 7.9 at radius 66.
        using var basePath = Shapes.Circle(cx, cy + lip, radius - lip);
        if (shadow > 0)
        {
            Fx.Shadow(c, basePath, shadow * 0.6f, 0, shadow * 0.5f, new SKColor(0x50, 0x20, 0x40, 0x60));
        }

        using (var lipPaint = Brush.Fill(tint.Rim))
        {
            c.DrawPath(basePath, lipPaint);
        }

        using var face = Shapes.Circle(cx, cy - (lip * 0.5f), radius - lip);
        using (var fill = Brush.Radial(new SKPoint(cx - (radius * 0.3f), cy - (radius * 0.45f)), radius * 1.6f, [tint.Top, tint.Bottom]))
        {
            c.DrawPath(face, fill);
        }

        using var shine = Brush.Vertical(cy - radius, cy, [SKColors.White.WithAlpha(160), SKColors.White.WithAlpha(0)]);
        c.DrawOval(cx, cy - (radius * 0.45f), radius * 0.62f, radius * 0.36f, shine);
        using var edge = Brush.Stroke(SKColors.White.WithAlpha(190), MathF.Max(2, radius * 0.06f));
        // The further 0.03 of the radius is half the stroke width, which keeps the edge line
        // within the face until the minimum width of 2 takes over.
        c.DrawCircle(cx, cy - (lip * 0.5f), radius - lip - (radius * 0.03f), edge);
    }

    /// <summary>The sunken track of a progress bar.</summary>
    public static void Track(SKCanvas c, SKRect r, SKColor tone)
    {
        using var path = new SKPath();
        path.AddRoundRect(r, r.Height / 2, r.Height / 2);
        // Dark above and light below, the reverse of the raised pieces, makes the track look
        // hollow.
        Fx.Fill(c, path, Darker(tone, 0.25f), tone);
        using var inset = Brush.Vertical(r.Top, r.Top + (r.Height * 0.5f), [new SKColor(0x40, 0x10, 0x30, 0x50), new SKColor(0x40, 0x10, 0x30, 0)]);
        c.Save();
        // The inset is a plain rectangle, so the clip trims it to the round ends. The edge comes
        // after Restore, or its outer half would be cut away.
        c.ClipPath(path, antialias: true);
        c.DrawRect(r, inset);
        c.Restore();
        using var edge = Brush.Stroke(SKColors.White.WithAlpha(200), MathF.Max(2, r.Height * 0.08f));
        c.DrawPath(path, edge);
    }

    /// <summary>A bar's fill: bright gradient, a gloss stripe and soft diagonal sheen bands.</summary>
    public static void Fill(SKCanvas c, SKRect r, Tint tint)
    {
        using var path = new SKPath();
        path.AddRoundRect(r, r.Height / 2, r.Height / 2);
        Fx.Fill(c, path, tint.Top, tint.Bottom);
        c.Save();
        c.ClipPath(path, antialias: true);
        using var band = Brush.Fill(SKColors.White.WithAlpha(45));
        // Starts one height before the left end so a slanted band already crosses the corner. At
        // height 40 the bands are 24 wide, lean 28 to the right and repeat every 64. The step
        // depends on the height, which must be above zero for the loop to advance.
        for (var x = r.Left - r.Height; x < r.Right; x += r.Height * 1.6f)
        {
            using var stripe = new SKPath();
            stripe.MoveTo(x, r.Bottom);
            stripe.LineTo(x + (r.Height * 0.6f), r.Bottom);
            stripe.LineTo(x + (r.Height * 1.3f), r.Top);
            stripe.LineTo(x + (r.Height * 0.7f), r.Top);
            stripe.Close();
            c.DrawPath(stripe, band);
        }

        using var shine = Brush.Vertical(r.Top, r.MidY, [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)]);
        c.DrawRect(r.Left, r.Top + (r.Height * 0.1f), r.Width, r.Height * 0.4f, shine);
        c.Restore();
    }

    /// <summary>A ribbon banner with folded tails, its face spanning the sprite's middle.</summary>
    public static void Ribbon(SKCanvas c, float w, float h, Tint tint)
    {
        var tail = h * 0.32f;
        var faceTop = h * 0.12f;
        var faceBottom = h * 0.78f;
        // The sign mirrors one set of coordinates: -1 builds the left tail, 1 the right.
        foreach (var side in new[] { -1, 1 })
        {
            var outer = side < 0 ? 6 : w - 6;
            var inner = side < 0 ? tail * 2.2f : w - (tail * 2.2f);
            using var end = new SKPath();
            end.MoveTo(inner, faceTop + (h * 0.18f));
            end.LineTo(outer, faceTop + (h * 0.18f));
            // Pulls the middle of the outer end inwards, cutting the notch of the tail.
            end.LineTo(outer - (side * tail * 0.8f), ((faceTop + faceBottom) / 2) + (h * 0.14f));
            end.LineTo(outer, faceBottom + (h * 0.16f));
            end.LineTo(inner, faceBottom + (h * 0.16f));
            end.Close();
            Fx.Shadow(c, end, 6, 0, 4);
            Fx.Fill(c, end, tint.Bottom, tint.Rim);
            using var fold = new SKPath();
            // The fold begins at the tail's inner edge and narrows towards the middle. At height
            // 140 the left one runs from x = 98.6 to 138.9, just below the face.
            var foldX = side < 0 ? tail * 2.2f : w - (tail * 2.2f);
            fold.MoveTo(foldX, faceBottom);
            fold.LineTo(foldX + (side * -tail * 0.9f), faceBottom);
            fold.LineTo(foldX, faceBottom + (h * 0.16f));
            fold.Close();
            using var dark = Brush.Fill(Darker(tint.Rim, 0.3f));
            c.DrawPath(fold, dark);
        }

        // Painted after both tails, whose inner ends reach under it: at height 140 the face starts
        // at x = 58.2 and the left tail ends at 98.6.
        using var face = new SKPath();
        face.MoveTo(tail * 1.3f, faceTop);
        // A quadratic curve rises half as far as its control point, so the middle lifts by 0.05 h.
        // The bottom edge uses the same offset, keeping the ribbon equally high throughout its
        // arch.
        face.QuadTo(w / 2, faceTop - (h * 0.1f), w - (tail * 1.3f), faceTop);
        face.LineTo(w - (tail * 1.3f), faceBottom);
        face.QuadTo(w / 2, faceBottom - (h * 0.1f), tail * 1.3f, faceBottom);
        face.Close();
        Fx.Shadow(c, face, 8, 0, 5);
        Fx.Fill(c, face, tint.Top, tint.Bottom);
        Fx.Gloss(c, face, 0.4f, 0.45f);
        using var stitch = Brush.Stroke(SKColors.White.WithAlpha(170), 3);
        stitch.PathEffect = SKPathEffect.CreateDash([10, 8], 0);
        using var line = new SKPath();
        // Two separate curves in one path, each 0.07 h inside the face and bowed like its edges,
        // so the dashes run parallel to them.
        line.MoveTo(tail * 1.6f, faceTop + (h * 0.07f));
        line.QuadTo(w / 2, faceTop - (h * 0.03f), w - (tail * 1.6f), faceTop + (h * 0.07f));
        line.MoveTo(tail * 1.6f, faceBottom - (h * 0.07f));
        line.QuadTo(w / 2, faceBottom - (h * 0.17f), w - (tail * 1.6f), faceBottom - (h * 0.07f));
        c.DrawPath(line, stitch);
    }
}
