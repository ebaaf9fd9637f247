using SkiaSharp;
using Vantrelle.Assets.Art.Core;

namespace Vantrelle.Assets.Art.Scenery;

/// <summary>
/// Furniture and fittings at the figure's own scale. Each prop is drawn in metres about the middle of its
/// foot and scaled by <see cref="Stage.Metre"/> for the floor line it stands on, so a chair is chair-sized
/// beside the bride wherever it stands, and things further back shrink towards the horizon. The outlines are
/// shared by every venue; colours come from the venue, kept a little softer than the figure's.
/// </summary>
public static class Props
{
    private static readonly SKPath ChairBack = Primed(BuildChairBack());
    private static readonly SKPath DoorArch = Primed(Architecture.ArchPath(0, -2.6f, 1.5f, 2.6f));
    private static readonly SKPath LanternCage = Primed(BuildLanternCage());

    /// <summary>
    /// The soft shadow a thing casts on the floor where it stands: an ellipse darker at its heart, no blur
    /// filter (a gradient costs a fraction of one).
    /// </summary>
    public static void Contact(Stage s, float x, float y, float rx, float ry, byte alpha = 90)
    {
        var tone = new SKColor(0x3A, 0x22, 0x30, alpha);
        using var paint = Brush.Elliptic(new SKPoint(x, y), rx, ry, [tone, tone.WithAlpha((byte)(alpha / 2)), tone.WithAlpha(0)], [0, 0.45f, 1]);
        s.Canvas.DrawOval(x, y, rx, ry, paint);
    }

    /// <summary>A ballroom chair (thin gilt or white frame, slatted back, cushion, an optional sash) seen from the front.</summary>
    public static void Chair(Stage s, float x, float floorY, SKColor frame, SKColor cushion, SKColor? sash = null)
    {
        var m = Stage.Metre(floorY);
        Contact(s, x, floorY, 0.34f * m, 0.07f * m, 70);
        var c = Begin(s, x, floorY, m);
        using var leg = Brush.Stroke(Palette.Darker(frame, 0.12f), 0.035f);
        c.DrawLine(-0.19f, 0, -0.2f, -0.46f, leg);
        c.DrawLine(0.19f, 0, 0.2f, -0.46f, leg);
        using var rung = Brush.Stroke(Palette.Darker(frame, 0.2f), 0.02f);
        c.DrawLine(-0.19f, -0.2f, 0.19f, -0.2f, rung);
        using var back = Brush.Stroke(frame, 0.035f);
        c.DrawPath(ChairBack, back);
        using var slat = Brush.Stroke(Palette.Lighter(frame, 0.2f), 0.022f);
        for (var k = -1; k <= 1; k++)
        {
            c.DrawLine(k * 0.1f, -0.52f, k * 0.1f, -0.86f, slat);
        }

        using var pad = Brush.Vertical(-0.5f, -0.43f, [Palette.Lighter(cushion, 0.25f), Palette.Darker(cushion, 0.12f)]);
        c.DrawRoundRect(-0.23f, -0.5f, 0.46f, 0.07f, 0.03f, 0.03f, pad);
        if (sash is { } bow)
        {
            Bow(c, 0, -0.74f, 0.09f, bow);
        }

        c.Restore();
    }

    /// <summary>A row of chairs across the floor from x0 to x1, spaced a chair and a bit apart.</summary>
    public static void ChairRow(Stage s, float x0, float x1, float floorY, SKColor frame, SKColor cushion, SKColor? sash = null)
    {
        var step = 0.62f * Stage.Metre(floorY);
        var count = (int)MathF.Max(1, MathF.Floor(MathF.Abs(x1 - x0) / step));
        var dir = MathF.Sign(x1 - x0);
        for (var i = 0; i < count; i++)
        {
            Chair(s, x0 + (dir * (i + 0.5f) * step), floorY, frame, cushion, sash);
        }
    }

    /// <summary>
    /// A round table of 1.5 m laid to the floor with a cloth, a centrepiece of flowers in a low bowl between
    /// two candles, and a chair at each side half hidden by the cloth.
    /// </summary>
    public static void Table(Stage s, float x, float floorY, SKColor cloth, SKColor[] blooms, SKColor frame)
    {
        var m = Stage.Metre(floorY);
        Chair(s, x - (0.78f * m), floorY - (0.05f * m), frame, cloth);
        Chair(s, x + (0.78f * m), floorY - (0.05f * m), frame, cloth);
        Contact(s, x, floorY, 0.95f * m, 0.14f * m);
        var c = Begin(s, x, floorY, m);
        using var drop = new SKPath();
        drop.MoveTo(-0.75f, -0.76f);
        drop.CubicTo(-0.78f, -0.4f, -0.84f, -0.15f, -0.86f, 0);
        drop.QuadTo(0, 0.08f, 0.86f, 0);
        drop.CubicTo(0.84f, -0.15f, 0.78f, -0.4f, 0.75f, -0.76f);
        drop.Close();
        using (var fall = Brush.Horizontal(-0.86f, 0.86f,
                   [Palette.Darker(cloth, 0.16f), Palette.Lighter(cloth, 0.3f), cloth, Palette.Darker(cloth, 0.2f)], [0, 0.3f, 0.65f, 1]))
        {
            c.DrawPath(drop, fall);
        }

        using (var pleat = Brush.Stroke(Palette.Darker(cloth, 0.18f).WithAlpha(110), 0.012f))
        {
            for (var k = -3; k <= 3; k++)
            {
                c.DrawLine(k * 0.2f, -0.72f, k * 0.235f, 0.02f, pleat);
            }
        }

        using (var top = Brush.Vertical(-0.84f, -0.7f, [Palette.Lighter(cloth, 0.45f), cloth]))
        {
            c.DrawOval(0, -0.77f, 0.76f, 0.07f, top);
        }

        Lights.Candle(s, -0.32f, -0.78f, 0.3f, Palette.Ivory);
        Lights.Candle(s, 0.32f, -0.78f, 0.3f, Palette.Ivory);
        using (var bowl = Brush.Vertical(-0.88f, -0.78f, [Palette.Lighter(frame, 0.3f), Palette.Darker(frame, 0.2f)]))
        {
            c.DrawRoundRect(-0.1f, -0.88f, 0.2f, 0.1f, 0.04f, 0.04f, bowl);
        }

        Posy(c, 0, -0.93f, 0.14f, blooms);
        c.Restore();
    }

    /// <summary>
    /// A panelled double door 1.5 m wide and 2.6 m high under a round fanlight, set in the wall whose foot is
    /// floorY: taller than the bride by a head and more.
    /// </summary>
    public static void Door(Stage s, float x, float floorY, SKColor wood, SKColor frame, SKColor glass)
    {
        var m = Stage.Metre(floorY);
        var c = Begin(s, x, floorY, m);
        using (var casing = Brush.Stroke(frame, 0.14f))
        {
            c.DrawPath(DoorArch, casing);
        }

        using (var leaf = Brush.Vertical(-2.6f, 0, [Palette.Lighter(wood, 0.12f), Palette.Darker(wood, 0.18f)]))
        {
            c.DrawPath(DoorArch, leaf);
        }

        using (var fan = Brush.Vertical(-2.6f, -1.85f, [Palette.Lighter(glass, 0.4f), glass]))
        {
            c.Save();
            c.ClipPath(DoorArch, antialias: true);
            c.DrawRect(-0.75f, -2.6f, 1.5f, 0.72f, fan);
            c.Restore();
        }

        using var line = Brush.Stroke(Palette.Darker(wood, 0.3f), 0.025f);
        c.DrawLine(-0.75f, -1.88f, 0.75f, -1.88f, line);
        c.DrawLine(0, -1.88f, 0, 0, line);
        for (var k = 0; k < 3; k++)
        {
            c.DrawLine(0, -1.88f, MathF.Cos(MathF.PI * (k + 1) / 4) * 0.72f, -1.88f - (MathF.Sin(MathF.PI * (k + 1) / 4) * 0.7f), line);
        }

        using var panel = Brush.Stroke(Palette.Darker(wood, 0.2f).WithAlpha(170), 0.018f);
        foreach (var side in new[] { -1f, 1f })
        {
            var inner = side * 0.08f;
            var outer = side * 0.64f;
            var left = MathF.Min(inner, outer);
            c.DrawRoundRect(left, -1.76f, 0.56f, 0.9f, 0.04f, 0.04f, panel);
            c.DrawRoundRect(left, -0.72f, 0.56f, 0.58f, 0.04f, 0.04f, panel);
            using var knob = Brush.Fill(Palette.Gold);
            c.DrawCircle(side * 0.12f, -1.0f, 0.03f, knob);
        }

        c.Restore();
        Contact(s, x, floorY + (0.02f * m), 0.9f * m, 0.05f * m, 60);
    }

    /// <summary>A garden bench 1.6 m long: slatted seat and back on curled iron ends.</summary>
    public static void Bench(Stage s, float x, float floorY, SKColor wood, SKColor iron)
    {
        var m = Stage.Metre(floorY);
        Contact(s, x, floorY, 0.95f * m, 0.1f * m);
        var c = Begin(s, x, floorY, m);
        using var metal = Brush.Stroke(iron, 0.04f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var end = new SKPath();
            end.MoveTo(side * 0.72f, 0);
            end.CubicTo(side * 0.78f, -0.2f, side * 0.7f, -0.4f, side * 0.74f, -0.62f);
            end.QuadTo(side * 0.86f, -0.7f, side * 0.8f, -0.56f);
            c.DrawPath(end, metal);
            c.DrawLine(side * 0.7f, -0.44f, side * 0.72f, -0.9f, metal);
        }

        using var slats = Brush.Vertical(-0.9f, -0.42f, [Palette.Lighter(wood, 0.2f), Palette.Darker(wood, 0.15f)]);
        for (var k = 0; k < 3; k++)
        {
            c.DrawRoundRect(-0.78f, -0.9f + (k * 0.12f), 1.56f, 0.08f, 0.02f, 0.02f, slats);
        }

        using var seat = Brush.Vertical(-0.48f, -0.4f, [Palette.Lighter(wood, 0.35f), Palette.Darker(wood, 0.25f)]);
        c.DrawRoundRect(-0.8f, -0.48f, 1.6f, 0.09f, 0.02f, 0.02f, seat);
        c.Restore();
    }

    /// <summary>A lamp post of 2.8 m with a glass lantern on top, lit or not.</summary>
    public static void LampPost(Stage s, float x, float floorY, SKColor iron, SKColor light, bool lit = true)
    {
        var m = Stage.Metre(floorY);
        Contact(s, x, floorY, 0.28f * m, 0.05f * m);
        if (lit)
        {
            Lights.Glow(s, x, floorY - (2.55f * m), 0.75f * m, light.WithAlpha(120));
        }

        var c = Begin(s, x, floorY, m);
        using var pole = Brush.Horizontal(-0.05f, 0.05f, [Palette.Lighter(iron, 0.3f), iron, Palette.Darker(iron, 0.3f)]);
        c.DrawRect(-0.04f, -2.35f, 0.08f, 2.3f, pole);
        c.DrawRoundRect(-0.12f, -0.22f, 0.24f, 0.22f, 0.04f, 0.04f, pole);
        c.DrawRoundRect(-0.08f, -2.4f, 0.16f, 0.08f, 0.02f, 0.02f, pole);
        Lantern(c, 0, -2.55f, 0.22f, iron, lit ? light : Palette.Lighter(iron, 0.6f));
        c.Restore();
    }

    /// <summary>A shepherd's hook of 1.5 m lining an aisle, a glass lantern or a jar of flowers on its crook.</summary>
    public static void AisleHook(Stage s, float x, float floorY, int facing, SKColor iron, SKColor[] blooms, SKColor? light = null)
    {
        var m = Stage.Metre(floorY);
        Contact(s, x, floorY, 0.1f * m, 0.025f * m, 60);
        var c = Begin(s, x, floorY, m);
        using var rod = Brush.Stroke(iron, 0.025f);
        using var hook = new SKPath();
        hook.MoveTo(0, 0);
        hook.LineTo(0, -1.4f);
        hook.CubicTo(0, -1.58f, facing * 0.24f, -1.58f, facing * 0.24f, -1.42f);
        c.DrawPath(hook, rod);
        if (light is { } glow)
        {
            c.Restore();
            Lights.Glow(s, x + (facing * 0.24f * m), floorY - (1.2f * m), 0.3f * m, glow.WithAlpha(130));
            c = Begin(s, x, floorY, m);
            Lantern(c, facing * 0.24f, -1.2f, 0.1f, iron, glow);
        }
        else
        {
            Posy(c, facing * 0.24f, -1.32f, 0.12f, blooms);
            using var ribbon = Brush.Stroke(blooms[0].WithAlpha(200), 0.015f);
            c.DrawLine(facing * 0.24f, -1.3f, facing * 0.27f, -1.05f, ribbon);
        }

        c.Restore();
    }

    /// <summary>A stone urn on a short pedestal, brimming with flowers to about 0.8 m.</summary>
    public static void Urn(Stage s, float x, float floorY, SKColor stone, SKColor leaf, SKColor[] blooms)
    {
        // Drawn on a 1.1 m frame and set down at two thirds of it: a garden urn, not a fountain.
        var m = Stage.Metre(floorY) * 0.68f;
        Contact(s, x, floorY, 0.4f * m, 0.07f * m);
        var c = Begin(s, x, floorY, m);
        using var plinth = Brush.Horizontal(-0.22f, 0.22f, [Palette.Darker(stone, 0.2f), Palette.Lighter(stone, 0.3f), Palette.Darker(stone, 0.25f)]);
        c.DrawRect(-0.16f, -0.55f, 0.32f, 0.5f, plinth);
        c.DrawRoundRect(-0.22f, -0.08f, 0.44f, 0.08f, 0.02f, 0.02f, plinth);
        c.DrawRoundRect(-0.2f, -0.6f, 0.4f, 0.06f, 0.02f, 0.02f, plinth);
        using var bowl = new SKPath();
        bowl.MoveTo(-0.36f, -0.98f);
        bowl.CubicTo(-0.34f, -0.72f, -0.14f, -0.68f, -0.08f, -0.62f);
        bowl.LineTo(0.08f, -0.62f);
        bowl.CubicTo(0.14f, -0.68f, 0.34f, -0.72f, 0.36f, -0.98f);
        bowl.Close();
        using var body = Brush.Horizontal(-0.36f, 0.36f, [Palette.Darker(stone, 0.15f), Palette.Lighter(stone, 0.35f), Palette.Darker(stone, 0.3f)]);
        c.DrawPath(bowl, body);
        Foliage(c, 0, -1.0f, 0.42f, 0.26f, leaf, blooms);
        c.Restore();
    }

    /// <summary>A standing candelabrum of 1.5 m with three lit candles.</summary>
    public static void Candelabrum(Stage s, float x, float floorY, SKColor metal)
    {
        var m = Stage.Metre(floorY);
        Contact(s, x, floorY, 0.25f * m, 0.05f * m);
        var c = Begin(s, x, floorY, m);
        using var stem = Brush.Stroke(metal, 0.035f);
        c.DrawLine(0, 0, 0, -1.25f, stem);
        c.DrawLine(-0.16f, 0, 0, -0.1f, stem);
        c.DrawLine(0.16f, 0, 0, -0.1f, stem);
        using var arms = new SKPath();
        arms.MoveTo(-0.26f, -1.28f);
        arms.QuadTo(0, -1.0f, 0.26f, -1.28f);
        c.DrawPath(arms, stem);
        foreach (var dx in new[] { -0.26f, 0f, 0.26f })
        {
            Lights.Candle(s, dx, dx == 0 ? -1.32f : -1.28f, 0.2f, Palette.Ivory);
        }

        c.Restore();
    }

    /// <summary>A sofa of 2 m, low rolled arms and two cushions, for a salon or a library.</summary>
    public static void Sofa(Stage s, float x, float floorY, SKColor cloth, SKColor wood)
    {
        var m = Stage.Metre(floorY);
        Contact(s, x, floorY, 1.15f * m, 0.12f * m);
        var c = Begin(s, x, floorY, m);
        using var legs = Brush.Stroke(wood, 0.05f);
        c.DrawLine(-0.9f, 0, -0.88f, -0.12f, legs);
        c.DrawLine(0.9f, 0, 0.88f, -0.12f, legs);
        using var back = Shapes.RoundRect(-0.92f, -0.88f, 1.84f, 0.6f, 0.16f);
        Fx.Fill(c, back, Palette.Lighter(cloth, 0.12f), Palette.Darker(cloth, 0.18f));
        using var seat = Shapes.RoundRect(-0.95f, -0.45f, 1.9f, 0.33f, 0.1f);
        Fx.Fill(c, seat, Palette.Lighter(cloth, 0.22f), Palette.Darker(cloth, 0.25f));
        foreach (var side in new[] { -1f, 1f })
        {
            using var arm = Shapes.RoundRect((side * 0.98f) - 0.13f, -0.64f, 0.26f, 0.52f, 0.12f);
            Fx.Fill(c, arm, Palette.Lighter(cloth, 0.18f), Palette.Darker(cloth, 0.3f));
            using var pillow = Shapes.RoundRect((side * 0.45f) - 0.3f, -0.78f, 0.6f, 0.34f, 0.12f);
            Fx.Fill(c, pillow, Palette.Lighter(cloth, 0.32f), Palette.Darker(cloth, 0.08f));
        }

        c.Restore();
    }

    /// <summary>Floor lanterns of about half a metre, clustered, glowing warm.</summary>
    public static void FloorLanterns(Stage s, float x, float floorY, SKColor frame, SKColor light)
    {
        var m = Stage.Metre(floorY);
        Contact(s, x, floorY, 0.5f * m, 0.07f * m, 60);
        Lights.Glow(s, x, floorY - (0.25f * m), 0.7f * m, light.WithAlpha(110));
        var c = Begin(s, x, floorY, m);
        Lantern(c, -0.2f, -0.16f, 0.16f, frame, light);
        Lantern(c, 0.14f, -0.24f, 0.24f, frame, light);
        Lantern(c, 0.38f, -0.11f, 0.11f, frame, light);
        c.Restore();
    }

    private static SKCanvas Begin(Stage s, float x, float floorY, float m)
    {
        var c = s.Canvas;
        c.Save();
        c.Translate(x, floorY);
        c.Scale(m);
        return c;
    }

    /// <summary>A glass lantern whose foot is at (x, y + size), in the canvas' current units.</summary>
    private static void Lantern(SKCanvas c, float x, float y, float size, SKColor frame, SKColor light)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(size);
        using var glass = Brush.Radial(new SKPoint(0, 0), 0.7f, [Palette.Lighter(light, 0.6f), light, Palette.Darker(light, 0.1f)]);
        c.DrawRoundRect(-0.4f, -0.6f, 0.8f, 1.3f, 0.1f, 0.1f, glass);
        using var cage = Brush.Stroke(frame, 0.07f);
        c.DrawPath(LanternCage, cage);
        using var cap = Brush.Fill(frame);
        c.DrawRect(-0.48f, 0.64f, 0.96f, 0.1f, cap);
        c.Restore();
    }

    /// <summary>A small round posy of roses in the blooms' colours over a few leaves.</summary>
    private static void Posy(SKCanvas c, float x, float y, float r, SKColor[] blooms)
    {
        using var leaf = Brush.Fill(Palette.Hex(0x7FAE86));
        c.DrawOval(x - (r * 0.8f), y + (r * 0.35f), r * 0.6f, r * 0.3f, leaf);
        c.DrawOval(x + (r * 0.8f), y + (r * 0.35f), r * 0.6f, r * 0.3f, leaf);
        Shapes.Rose(c, x - (r * 0.45f), y + (r * 0.1f), r * 0.5f, blooms[0]);
        Shapes.Rose(c, x + (r * 0.45f), y + (r * 0.15f), r * 0.45f, blooms[1 % blooms.Length]);
        Shapes.Rose(c, x, y - (r * 0.3f), r * 0.55f, blooms[2 % blooms.Length]);
    }

    /// <summary>A mound of leaves with flowers in it, for urns and planters.</summary>
    private static void Foliage(SKCanvas c, float x, float y, float w, float h, SKColor leaf, SKColor[] blooms)
    {
        using var dark = Brush.Fill(Palette.Darker(leaf, 0.2f));
        using var mid = Brush.Fill(leaf);
        using var lit = Brush.Fill(Palette.Lighter(leaf, 0.22f));
        for (var k = -2; k <= 2; k++)
        {
            c.DrawCircle(x + (k * w * 0.38f), y - (h * (0.35f - (0.06f * k * k))), h * 0.55f, dark);
        }

        for (var k = -2; k <= 2; k++)
        {
            c.DrawCircle(x + (k * w * 0.36f), y - (h * (0.5f - (0.07f * k * k))), h * 0.45f, mid);
            c.DrawCircle(x + (k * w * 0.36f) - (h * 0.12f), y - (h * (0.62f - (0.07f * k * k))), h * 0.2f, lit);
        }

        for (var k = 0; k < 7; k++)
        {
            var fx = x + (((k * 0.29f) % 1) - 0.5f) * w * 1.6f;
            var fy = y - (h * (0.35f + (0.5f * ((k * 0.53f) % 1))));
            Shapes.Rose(c, fx, fy, h * 0.2f, blooms[k % blooms.Length]);
        }
    }

    /// <summary>A ribbon bow with two tails, centred on (x, y).</summary>
    private static void Bow(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var fill = Brush.Fill(color);
        using var loop = new SKPath();
        loop.MoveTo(x, y);
        loop.CubicTo(x - r, y - r, x - (r * 1.2f), y + (r * 0.6f), x, y);
        loop.CubicTo(x + r, y - r, x + (r * 1.2f), y + (r * 0.6f), x, y);
        c.DrawPath(loop, fill);
        using var tail = Brush.Stroke(color, r * 0.3f);
        c.DrawLine(x, y, x - (r * 0.5f), y + (r * 1.6f), tail);
        c.DrawLine(x, y, x + (r * 0.4f), y + (r * 1.7f), tail);
        using var knot = Brush.Fill(Palette.Darker(color, 0.15f));
        c.DrawCircle(x, y, r * 0.25f, knot);
    }

    private static SKPath BuildChairBack()
    {
        var p = new SKPath();
        p.MoveTo(-0.19f, 0);
        p.LineTo(-0.2f, -0.9f);
        p.QuadTo(0, -0.98f, 0.2f, -0.9f);
        p.LineTo(0.19f, 0);
        p.MoveTo(-0.2f, -0.52f);
        p.LineTo(0.2f, -0.52f);
        p.MoveTo(-0.2f, -0.86f);
        p.QuadTo(0, -0.92f, 0.2f, -0.86f);
        return p;
    }

    private static SKPath BuildLanternCage()
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(-0.4f, -0.6f, 0.4f, 0.7f), 0.1f, 0.1f);
        p.MoveTo(0, -0.6f);
        p.LineTo(0, 0.7f);
        p.MoveTo(-0.5f, -0.6f);
        p.LineTo(0, -0.95f);
        p.LineTo(0.5f, -0.6f);
        p.Close();
        p.AddCircle(0, -1.05f, 0.1f);
        return p;
    }

    /// <summary>Reads the shape's bounds once, so venues drawn side by side only ever read the shared path.</summary>
    private static SKPath Primed(SKPath path)
    {
        _ = path.Bounds;
        _ = path.TightBounds;
        return path;
    }
}
