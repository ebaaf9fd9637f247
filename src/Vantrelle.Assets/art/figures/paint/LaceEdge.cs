using System.Collections.Concurrent;
using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>
/// A scalloped lace edging along a line: scallops stamped by a path effect, filled with a fine net, each
/// with a cut-out eyelet and a row of picots round its rim. The scallops hang on the right of the line's
/// direction (below a line drawn left to right, in y-down figure space).
/// </summary>
internal static class LaceEdge
{
    public static void Draw(SKCanvas c, SKPath along, SKColor lace, float depth, float width)
    {
        using var scallops = Stamped(along, Scallop(width, depth), width, overlapping: true);
        if (scallops.IsEmpty)
        {
            return;
        }

        var bounds = scallops.Bounds;
        bounds.Inflate(4, 4);
        var line = Ink.Line(lace);
        c.SaveLayer(bounds, null);
        Shade.Fill(c, scallops, Ink.Alpha(lace, 0.72f));
        Net(c, scallops, Ink.Alpha(Ink.Light(lace, 0.35f), 0.9f), 3.2f);

        // Eyelets are holes: whatever is behind the lace shows through them.
        using var eyelets = Stamped(along, Eyelet(width, depth), width);
        using (var cut = Shade.FillPaint(color: SKColors.Black))
        {
            cut.BlendMode = SKBlendMode.DstOut;
            c.DrawPath(eyelets, cut);
        }

        Shade.Stroke(c, eyelets, Ink.Alpha(line, 0.55f), 0.8f);
        Shade.Stroke(c, scallops, Ink.Alpha(line, 0.7f), 1f);
        using var picots = Stamped(along, Picots(width, depth), width);
        Shade.Fill(c, picots, Ink.Alpha(Ink.Light(lace, 0.2f), 0.95f));
        Shade.Stroke(c, picots, Ink.Alpha(line, 0.5f), 0.5f);
        c.Restore();
    }

    /// <summary>
    /// A fine diamond net over a shape, the mesh of tulle and lace: a small tile whose two diagonals meet
    /// their neighbours', drawn once per colour and size and repeated (a per-shape net of lines costs far more).
    /// </summary>
    public static void Net(SKCanvas c, SKPath clip, SKColor color, float spacing)
    {
        var tile = NetTiles.GetOrAdd(((uint)color, spacing), key => NetTile(new SKColor(key.Color), key.Spacing));
        var w = spacing * 1.15f;
        var h = spacing * 2;
        using var shader = SKShader.CreatePicture(tile, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear,
            SKMatrix.Identity, new SKRect(0, 0, w, h));
        using var paint = Shade.FillPaint(shader);
        c.Save();
        c.ClipPath(clip, antialias: true);
        c.DrawPath(clip, paint);
        c.Restore();
    }

    private static readonly ConcurrentDictionary<(uint Color, float Spacing), SKPicture> NetTiles = new();

    private static SKPicture NetTile(SKColor color, float spacing)
    {
        var w = spacing * 1.15f;
        var h = spacing * 2;
        using var recorder = new SKPictureRecorder();
        var c = recorder.BeginRecording(new SKRect(0, 0, w, h));
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.45f, Color = color };
        c.DrawLine(0, 0, w, h, line);
        c.DrawLine(w, 0, 0, h, line);
        return recorder.EndRecording();
    }

    /// <summary>The stamp repeated along the line, rotated with it, as one filled outline.</summary>
    private static SKPath Stamped(SKPath along, SKPath stamp, float advance, bool overlapping = false)
    {
        using (stamp)
        {
            using var effect = SKPathEffect.Create1DPath(stamp, advance, 0, SKPath1DPathEffectStyle.Rotate);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, PathEffect = effect };
            var filled = paint.GetFillPath(along) ?? new SKPath();
            if (!overlapping)
            {
                return filled;
            }

            // Overlapping scallops are merged, so their outline is one line round the edging.
            using (var old = filled)
            {
                return old.Simplify() ?? new SKPath(old);
            }
        }
    }

    /// <summary>One scallop: a little over the line (so the edging sits on the cloth) and rounded below it.</summary>
    private static SKPath Scallop(float w, float depth)
    {
        var h = (w / 2) + 0.6f;
        var p = new SKPath();
        p.MoveTo(-h, -depth * 0.3f);
        p.LineTo(h, -depth * 0.3f);
        p.LineTo(h, 0);
        p.CubicTo(h, depth * 1.3f, -h, depth * 1.3f, -h, 0);
        p.Close();
        return p;
    }

    private static SKPath Eyelet(float w, float depth)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(-w * 0.17f, depth * 0.22f, w * 0.17f, depth * 0.58f));
        return p;
    }

    private static SKPath Picots(float w, float depth)
    {
        var p = new SKPath();
        var r = MathF.Max(0.9f, w * 0.085f);
        p.AddCircle(0, depth * 0.98f, r);
        p.AddCircle(-w * 0.3f, depth * 0.78f, r * 0.85f);
        p.AddCircle(w * 0.3f, depth * 0.78f, r * 0.85f);
        return p;
    }
}
