/*
 * Produces animated reaction faces as one recipe per face and frame. Recipes walks the Faces table
 * and binds a painter to a phase, and the painter runs only when the recipe's callback is invoked.
 * A painter turns the phase into motion, mostly through Wave, then layers Head first and the
 * shared eye, mouth and cheek helpers over it. The helpers take the head's centre, so features
 * move with it. No state passes between frames, so they can be drawn in any order.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>
/// The reaction faces, eight frames each, as "emoji/happy1/0".."emoji/happy1/7" and likewise
/// happy2, happy3, sad1, sad2, angry1, angry2. Frame k shows phase k/8 of a loop.
/// </summary>
public sealed class EmojiArt : IArtModule
{
    /// <summary>
    /// The painters use fixed coordinates for a 128-pixel square, so changing this alone resizes
    /// the canvas but not the face.
    /// </summary>
    public const int Size = 128;
    public const int Frames = 8;

    private static readonly (string Name, Action<SKCanvas, float> Paint)[] Faces =
    [
        ("happy1", Beaming),
        ("happy2", HeartEyes),
        ("happy3", Laughing),
        ("sad1", Teary),
        ("sad2", Sobbing),
        ("angry1", Fuming),
        ("angry2", Grumpy),
    ];

    public IEnumerable<ArtRecipe> Recipes()
    {
        foreach (var (name, paint) in Faces)
        {
            for (var f = 0; f < Frames; f++)
            {
                // The cast avoids integer division, which would give 0 for every frame. Phases run
                // from 0 to 0.875; 1 is left out because it would repeat frame 0.
                var phase = f / (float)Frames;
                yield return new ArtRecipe($"emoji/{name}/{f}", Size, Size, c => paint(c, phase));
            }
        }
    }

    /// <summary>
    /// A whole number of cycles makes the loop join up. With eight frames, cycles = 2 is sampled as
    /// 0, 1, 0, -1 and repeats.
    /// </summary>
    private static float Wave(float phase, float cycles = 1) => MathF.Sin(phase * MathF.Tau * cycles);

    /// <summary>
    /// sx and sy stretch the 48-pixel radius for squash effects. The gradient's centre is up and to
    /// the left of the head, on the same side as the shine.
    /// </summary>
    private static void Head(SKCanvas c, float cx, float cy, float sx, float sy, SKColor top, SKColor bottom)
    {
        using var head = Shapes.Ellipse(cx, cy, 48 * sx, 48 * sy);
        Fx.Shadow(c, head, 4, 0, 4, new SKColor(0x60, 0x30, 0x10, 0x50));
        using (var fill = Brush.Radial(new SKPoint(cx - 14, cy - 18), 70, [Lighter(top, 0.35f), top, bottom], [0, 0.55f, 1]))
        {
            c.DrawPath(head, fill);
        }

        using var rim = Brush.Stroke(Darker(bottom, 0.15f).WithAlpha(140), 2.5f);
        c.DrawPath(head, rim);
        using var shine = Brush.Fill(SKColors.White.WithAlpha(150));
        c.DrawOval(cx - 18, cy - 30 * sy, 14, 7, shine);
    }

    private static void Cheeks(SKCanvas c, float cx, float cy)
    {
        using var blush = Brush.Soft(Hex(0xFF7A8A, 120), 3);
        c.DrawOval(cx - 28, cy + 10, 9, 5, blush);
        c.DrawOval(cx + 28, cy + 10, 9, 5, blush);
    }

    private static void DotEyes(SKCanvas c, float cx, float cy, float open)
    {
        using var ink = Brush.Fill(Hex(0x4A2A20));
        c.DrawOval(cx - 16, cy - 8, 5.5f, 8 * open, ink);
        c.DrawOval(cx + 16, cy - 8, 5.5f, 8 * open, ink);
        // Highlights are skipped on a nearly shut eye: at open = 0.2 it is only 1.6 high each side
        // of its centre, and they would mostly fall outside it.
        if (open > 0.5f)
        {
            using var lit = Brush.Fill(SKColors.White);
            c.DrawCircle(cx - 17.5f, cy - 11, 2, lit);
            c.DrawCircle(cx + 14.5f, cy - 11, 2, lit);
        }
    }

    private static void ArcEyes(SKCanvas c, float cx, float cy, bool up)
    {
        using var ink = Brush.Stroke(Hex(0x4A2A20), 5);
        foreach (var x in new[] { cx - 16, cx + 16 })
        {
            // From 200 degrees the sweep follows the top of the circle, giving arched laughing
            // eyes; from 20 it follows the bottom, giving closed, drooping ones.
            c.DrawArc(new SKRect(x - 9, cy - 16, x + 9, cy + 2), up ? 200 : 20, 140, false, ink);
        }
    }

    private static void OpenSmile(SKCanvas c, float cx, float cy, float width, float depth)
    {
        using var mouth = new SKPath();
        mouth.MoveTo(cx - width, cy + 8);
        // The curve goes halfway to its control point, so doubling depth makes the mouth exactly
        // depth deep. Tongue and teeth are then clipped to this path.
        mouth.QuadTo(cx, cy + 8 + (depth * 2), cx + width, cy + 8);
        mouth.Close();
        using var dark = Brush.Fill(Hex(0x7A2A30));
        c.DrawPath(mouth, dark);
        c.Save();
        c.ClipPath(mouth, antialias: true);
        using var tongue = Brush.Fill(Hex(0xFF7A8A));
        c.DrawOval(cx, cy + 10 + (depth * 1.3f), width * 0.55f, depth * 0.55f, tongue);
        using var teeth = Brush.Fill(SKColors.White);
        c.DrawRect(cx - width, cy + 6, width * 2, 5, teeth);
        c.Restore();
    }

    /// <summary>
    /// A nonzero wobble moves the two control points in opposite directions, which skews the mouth
    /// while its corners stay put.
    /// </summary>
    private static void Frown(SKCanvas c, float cx, float cy, float width, float wobble = 0)
    {
        using var ink = Brush.Stroke(Hex(0x4A2A20), 5);
        using var mouth = new SKPath();
        mouth.MoveTo(cx - width, cy + 24);
        mouth.CubicTo(cx - (width * 0.4f), cy + 12 + wobble, cx + (width * 0.4f), cy + 12 - wobble, cx + width, cy + 24);
        c.DrawPath(mouth, ink);
    }

    private static void Beaming(SKCanvas c, float t)
    {
        // Half a sine wave made positive: 0 at t = 0, 1 at t = 0.5, and back to 0 as the loop
        // restarts. The head is widest and flattest at the bottom of the bounce and round at the
        // top.
        var bounce = MathF.Abs(Wave(t * 0.5f));
        var cy = 66 - (bounce * 6);
        Head(c, 64, cy, 1 + (0.04f * (1 - bounce)), 1 - (0.04f * (1 - bounce)), Hex(0xFFD84A), Hex(0xF5A623));
        Cheeks(c, 64, cy);
        // Of the eight phases only 0.625 falls in this range, so the blink lasts one frame.
        DotEyes(c, 64, cy, t is > 0.55f and < 0.7f ? 0.2f : 1);
        OpenSmile(c, 64, cy, 22, 10 + (bounce * 3));
    }

    private static void HeartEyes(SKCanvas c, float t)
    {
        Head(c, 64, 66, 1, 1, Hex(0xFFD84A), Hex(0xF5A623));
        Cheeks(c, 64, 66);
        // Negative halves are cut to 0, so the eyes swell to 1.18 in frames 1 and 5 and rest at
        // normal size otherwise.
        var beat = 1 + (0.18f * MathF.Max(0, Wave(t, 2)));
        foreach (var x in new[] { 48f, 80f })
        {
            using var heart = Shapes.Heart(x, 58, 22 * beat);
            using var red = Brush.Vertical(46, 70, [Hex(0xFF6F91), Hex(0xE0305A)]);
            c.DrawPath(heart, red);
        }

        OpenSmile(c, 64, 66, 18, 8);
        for (var k = 0; k < 2; k++)
        {
            // The two hearts are half a loop apart. Each climbs 30 pixels while fading, and at
            // rise = 0.875 its alpha is down to 31, which softens the jump back to the start.
            var rise = (t + (k * 0.5f)) % 1;
            using var small = Shapes.Heart(k == 0 ? 108 : 18, 40 - (rise * 30), 14);
            using var pink = Brush.Fill(Hex(0xFF6F91, (byte)(255 * (1 - rise))));
            c.DrawPath(small, pink);
        }
    }

    private static void Laughing(SKCanvas c, float t)
    {
        c.Save();
        c.RotateDegrees(8 * Wave(t), 64, 70);
        Head(c, 64, 66, 1, 1, Hex(0xFFD84A), Hex(0xF5A623));
        Cheeks(c, 64, 66);
        ArcEyes(c, 64, 66, up: true);
        OpenSmile(c, 64, 64, 26, 12 + (2 * Wave(t, 2)));
        // Ends the head's rocking before the sparkles are drawn, so they twinkle in place.
        c.Restore();
        foreach (var (x, y, phase) in new[] { (16f, 28f, 0f), (112f, 36f, 0.5f) })
        {
            var glow = 0.5f + (0.5f * Wave(t + phase));
            using var spark = Shapes.Sparkle(x, y, 6 + (6 * glow));
            using var gold = Brush.Fill(Hex(0xFFF2A0, (byte)(120 + (135 * glow))));
            c.DrawPath(spark, gold);
        }
    }

    private static void Teary(SKCanvas c, float t)
    {
        Head(c, 64, 66, 1, 1, Hex(0xFFDC6A), Hex(0xF0B040));
        using var brow = Brush.Stroke(Hex(0x4A2A20), 4);
        c.DrawLine(38, 44, 54, 38, brow);
        c.DrawLine(90, 44, 74, 38, brow);
        DotEyes(c, 64, 68, 0.9f);
        Frown(c, 64, 70, 16);
        var fall = t;
        // The tear falls in step with the phase, growing and fading: at t = 0.875 it is at y 97.5
        // with alpha 121, then starts again below the eye.
        using var tear = Shapes.Drop(46, 66 + (fall * 36), 5 + (fall * 2));
        using var blue = Brush.Vertical(50, 110, [Hex(0xBFE8FF, (byte)(255 * (1 - (fall * 0.6f)))), Hex(0x5AB0F0, (byte)(255 * (1 - (fall * 0.6f))))]);
        c.DrawPath(tear, blue);
    }

    private static void Sobbing(SKCanvas c, float t)
    {
        var shake = Wave(t, 2) * 1.5f;
        Head(c, 64 + shake, 66, 1, 1, Hex(0xFFDC6A), Hex(0xF0B040));
        using (var gloom = Brush.Vertical(18, 60, [Hex(0x7AA8E8, 110), Hex(0x7AA8E8, 0)]))
        {
            // Repeats the ellipse that Head draws, so the bluish tint stays on the face; the
            // radius of 48 must match the one there.
            using var head = Shapes.Ellipse(64 + shake, 66, 48, 48);
            c.Save();
            c.ClipPath(head, antialias: true);
            c.DrawRect(0, 0, Size, 60, gloom);
            c.Restore();
        }

        ArcEyes(c, 64 + shake, 70, up: false);
        using var stream = Brush.Stroke(Hex(0x8FD0FF, 220), 7);
        foreach (var x in new[] { 48f, 80f })
        {
            using var path = new SKPath();
            path.MoveTo(x + shake, 64);
            // The control points sway in opposite directions while both ends keep their place
            // relative to the head, so the stream ripples.
            path.CubicTo(x + shake + (4 * Wave(t)), 80, x + shake - (4 * Wave(t)), 96, x + shake, 112);
            c.DrawPath(path, stream);
        }

        using var mouth = Shapes.Ellipse(64 + shake, 92, 12 + (2 * Wave(t, 2)), 8 + (2 * Wave(t, 2)));
        using var dark = Brush.Fill(Hex(0x7A2A30));
        c.DrawPath(mouth, dark);
    }

    private static void Fuming(SKCanvas c, float t)
    {
        var heat = 0.5f + (0.5f * Wave(t));
        Head(c, 64, 68, 1, 1, Mix(Hex(0xFF9A5A), Hex(0xFF6A5A), heat), Mix(Hex(0xE0503A), Hex(0xC8302A), heat));
        using var brow = Brush.Stroke(Hex(0x4A1A14), 6);
        c.DrawLine(36, 44, 56, 54, brow);
        c.DrawLine(92, 44, 72, 54, brow);
        DotEyes(c, 64, 72, 0.8f);
        using var mouth = Shapes.RoundRect(46, 86, 36, 12, 5);
        using var teeth = Brush.Fill(SKColors.White);
        c.DrawPath(mouth, teeth);
        using var line = Brush.Stroke(Hex(0x7A2A30), 2.5f);
        c.DrawPath(mouth, line);
        c.DrawLine(64, 86, 64, 98, line);
        // Two puffs per side, half a loop apart, rise 40 pixels while growing from 7 to 15 and
        // fading out. The right side mirrors the left about x = 64.
        for (var k = 0; k < 2; k++)
        {
            var rise = (t + (k * 0.5f)) % 1;
            using var puff = Brush.Soft(Hex(0xFFFFFF, (byte)(220 * (1 - rise))), 2);
            c.DrawCircle(14 + (rise * 4), 60 - (rise * 40), 7 + (rise * 8), puff);
            c.DrawCircle(114 - (rise * 4), 60 - (rise * 40), 7 + (rise * 8), puff);
        }
    }

    private static void Grumpy(SKCanvas c, float t)
    {
        // Recovers the frame number from the phase and shifts even frames left, odd ones right. As
        // Frames is even, the alternation also holds where the loop restarts.
        var jitter = ((int)(t * Frames) % 2 == 0 ? -2.5f : 2.5f);
        Head(c, 64 + jitter, 66, 1, 1, Hex(0xFF8A5A), Hex(0xD8483A));
        using var brow = Brush.Stroke(Hex(0x4A1A14), 6);
        c.DrawLine(38 + jitter, 46, 56 + jitter, 52, brow);
        c.DrawLine(90 + jitter, 46, 72 + jitter, 52, brow);
        DotEyes(c, 64 + jitter, 70, 0.7f);
        Frown(c, 64 + jitter, 70, 14, 3 * Wave(t, 2));
        var pulse = 1 + (0.25f * MathF.Max(0, Wave(t, 2)));
        using var vein = Brush.Stroke(Hex(0xC8102E), 4 * pulse);
        var vx = 96 + jitter;
        foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            // Draws a quarter of each of four small circles around (vx, 26). The start angle picks
            // the quarter facing the middle, for example 0 to 90 degrees for the upper left
            // circle. pulse widens both the spacing and the stroke.
            c.DrawArc(new SKRect(vx + (dx * 9 * pulse) - 6, 26 + (dy * 9 * pulse) - 6, vx + (dx * 9 * pulse) + 6, 26 + (dy * 9 * pulse) + 6),
                dx < 0 ? (dy < 0 ? 0 : 270) : (dy < 0 ? 90 : 180), 90, false, vein);
        }
    }
}
