/*
 * Draws a named pictogram at any place and size. Draw moves and scales the canvas so that the box
 * from -1 to 1 fills the requested size, then runs the drawing function found under the name in
 * All, first for an optional shadow and then in the real colour. The functions therefore work in
 * box units, y pointing down, and know nothing of pixels. They must cope with a translucent colour
 * too, because the shadow is the same drawing with a different one.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>
/// The white pictograms on icon buttons, each drawn in a box from -1 to 1 around its centre.
/// </summary>
public static class Glyphs
{
    /// <summary>
    /// Names are matched exactly, case included. The functions expect a canvas already moved and
    /// scaled as Draw does it; called directly on a plain canvas, a glyph would be about two units
    /// across. Pairs such as back and next share one function and differ in a fixed argument.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<SKCanvas, SKColor>> All = new Dictionary<string, Action<SKCanvas, SKColor>>
    {
        ["home"] = Home,
        ["info"] = Info,
        ["tick"] = Tick,
        ["back"] = (c, k) => Arrow(c, k, -1),
        ["next"] = (c, k) => Arrow(c, k, 1),
        ["settings"] = Settings,
        ["close"] = Close,
        ["camera"] = Camera,
        ["share"] = Share,
        ["album"] = Album,
        ["play"] = Play,
        ["rate"] = Rate,
        ["privacy"] = Privacy,
        ["more"] = More,
        ["profile"] = Profile,
        ["delete"] = Delete,
        ["coins"] = Coins,
        ["video"] = Video,
        ["sound-on"] = (c, k) => Speaker(c, k, true),
        ["sound-off"] = (c, k) => Speaker(c, k, false),
        ["undo"] = (c, k) => Turn(c, k, 1),
        ["redo"] = (c, k) => Turn(c, k, -1),
        ["padlock"] = (c, k) => Padlock(c, k, true),
        ["padlock-open"] = (c, k) => Padlock(c, k, false),
        ["surprise"] = Dice,
        ["motion"] = Motion,
        ["vibration"] = Vibration,
    };

    /// <summary>Draws glyph name centred on (cx, cy), size across.</summary>
    public static void Draw(SKCanvas c, string name, float cx, float cy, float size, SKColor color, bool shadow = true)
    {
        // The shadow goes first so the glyph covers it, and sits lower by 4 percent of the size: 2
        // units for a glyph of 50.
        if (shadow)
        {
            c.Save();
            c.Translate(cx, cy + (size * 0.04f));
            // The box is 2 wide, so half the size as the scale makes it exactly size across: at
            // 48, one box unit becomes 24.
            c.Scale(size / 2);
            All[name](c, new SKColor(0x60, 0x20, 0x40, 0x50));
            c.Restore();
        }

        c.Save();
        c.Translate(cx, cy);
        c.Scale(size / 2);
        // A name missing from the table throws KeyNotFoundException; there is no fallback glyph.
        All[name](c, color);
        c.Restore();
    }

    /// <summary>
    /// The width is in box units and grows with the glyph: 0.18 at size 48 is drawn about 4.3 wide.
    /// </summary>
    private static SKPaint Line(SKColor k, float w = 0.18f) => Brush.Stroke(k, w);

    private static void Home(SKCanvas c, SKColor k)
    {
        using var p = Brush.Fill(k);
        using var path = new SKPath();
        path.MoveTo(0, -0.85f);
        path.LineTo(0.85f, -0.05f);
        path.LineTo(0.6f, -0.05f);
        path.LineTo(0.6f, 0.75f);
        path.LineTo(0.18f, 0.75f);
        path.LineTo(0.18f, 0.25f);
        path.LineTo(-0.18f, 0.25f);
        path.LineTo(-0.18f, 0.75f);
        path.LineTo(-0.6f, 0.75f);
        path.LineTo(-0.6f, -0.05f);
        path.LineTo(-0.85f, -0.05f);
        path.Close();
        // The same outline stroked over the fill makes the house 0.05 fatter all round, so the
        // walls reach 0.65, not 0.6.
        using var round = Brush.Stroke(k, 0.1f);
        c.DrawPath(path, p);
        c.DrawPath(path, round);
    }

    private static void Info(SKCanvas c, SKColor k)
    {
        using var p = Brush.Fill(k);
        c.DrawCircle(0, -0.55f, 0.16f, p);
        c.DrawRoundRect(-0.14f, -0.25f, 0.28f, 0.95f, 0.12f, 0.12f, p);
    }

    private static void Tick(SKCanvas c, SKColor k)
    {
        using var p = Line(k, 0.26f);
        using var path = new SKPath();
        path.MoveTo(-0.62f, 0.02f);
        path.LineTo(-0.18f, 0.45f);
        path.LineTo(0.65f, -0.45f);
        c.DrawPath(path, p);
    }

    /// <summary>
    /// dir is 1 to point right and -1 to point left; it multiplies each x, so the two arrows are
    /// exact mirror images. The shaft stops at 0.4, just short of the tip at 0.45, so its end does
    /// not poke through the point.
    /// </summary>
    private static void Arrow(SKCanvas c, SKColor k, int dir)
    {
        using var p = Line(k, 0.24f);
        using var path = new SKPath();
        path.MoveTo(dir * -0.15f, -0.6f);
        path.LineTo(dir * 0.45f, 0);
        path.LineTo(dir * -0.15f, 0.6f);
        c.DrawPath(path, p);
        c.DrawLine(dir * -0.6f, 0, dir * 0.4f, 0, p);
    }

    private static void Settings(SKCanvas c, SKColor k)
    {
        using var p = Brush.Fill(k);
        using var gear = new SKPath();
        // Sixteen steps of 22.5 degrees alternate between radius 0.85 and 0.62, which gives eight
        // teeth with eight gaps. Each step adds two points, 0.13 radians either side of its angle,
        // so teeth and gaps have flat ends joined by sloping flanks.
        for (var i = 0; i < 16; i++)
        {
            var a = i * MathF.PI / 8;
            var r = i % 2 == 0 ? 0.85f : 0.62f;
            var a0 = a - 0.13f;
            var a1 = a + 0.13f;
            var pt0 = new SKPoint(MathF.Cos(a0) * r, MathF.Sin(a0) * r);
            var pt1 = new SKPoint(MathF.Cos(a1) * r, MathF.Sin(a1) * r);
            if (i == 0)
            {
                gear.MoveTo(pt0);
            }
            else
            {
                gear.LineTo(pt0);
            }

            gear.LineTo(pt1);
        }

        gear.Close();
        gear.AddCircle(0, 0, 0.28f, SKPathDirection.CounterClockwise);
        // With this rule the centre circle, lying inside the gear, is covered twice and stays
        // empty. That is the axle hole, and the background shows through it.
        gear.FillType = SKPathFillType.EvenOdd;
        c.DrawPath(gear, p);
    }

    private static void Close(SKCanvas c, SKColor k)
    {
        using var p = Line(k, 0.26f);
        c.DrawLine(-0.5f, -0.5f, 0.5f, 0.5f, p);
        c.DrawLine(0.5f, -0.5f, -0.5f, 0.5f, p);
    }

    private static void Camera(SKCanvas c, SKColor k)
    {
        using var p = Brush.Fill(k);
        using var body = new SKPath();
        body.AddRoundRect(new SKRect(-0.85f, -0.45f, 0.85f, 0.65f), 0.2f, 0.2f);
        body.AddRoundRect(new SKRect(-0.35f, -0.7f, 0.35f, -0.3f), 0.1f, 0.1f);
        // The lens opening is left empty by the even-odd rule, and the smaller disc drawn last
        // fills its middle. Between radius 0.2 and 0.36 the background shows as a ring.
        body.AddCircle(0, 0.1f, 0.36f, SKPathDirection.CounterClockwise);
        body.FillType = SKPathFillType.EvenOdd;
        c.DrawPath(body, p);
        c.DrawCircle(0, 0.1f, 0.2f, p);
    }

    /// <summary>Two photos, one laid over the other: a hill and a sun on the front one.</summary>
    private static void Album(SKCanvas c, SKColor k)
    {
        using var l = Line(k, 0.12f);
        using var p = Brush.Fill(k);
        c.DrawRoundRect(new SKRect(-0.55f, -0.85f, 0.85f, 0.25f), 0.1f, 0.1f, l);
        using var front = new SKPath();
        front.AddRoundRect(new SKRect(-0.85f, -0.45f, 0.55f, 0.75f), 0.12f, 0.12f);
        // The inner rectangle cuts the opening under the even-odd rule, leaving a frame 0.15 thick
        // on each side. The hill's lower corners lie exactly on the opening's bottom corners, so
        // move them together.
        front.AddRoundRect(new SKRect(-0.7f, -0.3f, 0.4f, 0.6f), 0.06f, 0.06f, SKPathDirection.CounterClockwise);
        front.FillType = SKPathFillType.EvenOdd;
        c.DrawPath(front, p);
        using var hill = new SKPath();
        hill.MoveTo(-0.7f, 0.6f);
        hill.LineTo(-0.35f, 0.15f);
        hill.LineTo(-0.1f, 0.4f);
        hill.LineTo(0.1f, 0.25f);
        hill.LineTo(0.4f, 0.6f);
        hill.Close();
        c.DrawPath(hill, p);
        c.DrawCircle(0.15f, -0.08f, 0.12f, p);
    }

    private static void Share(SKCanvas c, SKColor k)
    {
        using var p = Brush.Fill(k);
        using var l = Line(k, 0.14f);
        c.DrawLine(-0.5f, 0, 0.5f, -0.5f, l);
        c.DrawLine(-0.5f, 0, 0.5f, 0.5f, l);
        // The discs cover the line ends, so the joints look clean whatever cap the lines have.
        c.DrawCircle(-0.5f, 0, 0.24f, p);
        c.DrawCircle(0.5f, -0.5f, 0.24f, p);
        c.DrawCircle(0.5f, 0.5f, 0.24f, p);
    }

    private static void Play(SKCanvas c, SKColor k)
    {
        using var p = Brush.Fill(k);
        using var path = new SKPath();
        // The triangle reaches further right than left, 0.7 against 0.4, because its weight lies
        // at the flat side: the average of its three corners is then close to the centre.
        path.MoveTo(-0.4f, -0.65f);
        path.LineTo(0.7f, 0);
        path.LineTo(-0.4f, 0.65f);
        path.Close();
        using var round = Brush.Stroke(k, 0.16f);
        c.DrawPath(path, p);
        c.DrawPath(path, round);
    }

    private static void Rate(SKCanvas c, SKColor k)
    {
        using var p = Brush.Fill(k);
        using var star = Shapes.Star(0, 0.05f, 0.9f, 0.42f);
        c.DrawPath(star, p);
    }

    private static void Privacy(SKCanvas c, SKColor k)
    {
        using var p = Brush.Fill(k);
        using var shield = new SKPath();
        shield.MoveTo(0, -0.85f);
        shield.CubicTo(0.3f, -0.65f, 0.55f, -0.62f, 0.72f, -0.62f);
        shield.CubicTo(0.72f, 0.1f, 0.5f, 0.6f, 0, 0.88f);
        shield.CubicTo(-0.5f, 0.6f, -0.72f, 0.1f, -0.72f, -0.62f);
        shield.CubicTo(-0.55f, -0.62f, -0.3f, -0.65f, 0, -0.85f);
        shield.Close();
        c.DrawPath(shield, p);
        // The tick has its own pink and is visible only when k is fully opaque. In the shadow pass
        // k is translucent, so the tick gets alpha 0 and the shadow is a plain shield. A caller
        // passing a translucent colour gets no tick either.
        using var check = Brush.Stroke(new SKColor(0xE0, 0x60, 0x90, k.Alpha == 255 ? (byte)255 : (byte)0), 0.16f);
        using var mark = new SKPath();
        mark.MoveTo(-0.3f, 0.02f);
        mark.LineTo(-0.05f, 0.27f);
        mark.LineTo(0.35f, -0.2f);
        c.DrawPath(mark, check);
    }

    private static void More(SKCanvas c, SKColor k)
    {
        using var p = Brush.Fill(k);
        for (var i = 0; i < 4; i++)
        {
            // The low bit of i picks the column and its half the row: 0 and 1 are the top pair, 2
            // and 3 the bottom. Squares 0.6 wide centred at 0.38 leave a gap of 0.16 between them.
            var x = i % 2 == 0 ? -0.38f : 0.38f;
            var y = i < 2 ? -0.38f : 0.38f;
            c.DrawRoundRect(x - 0.3f, y - 0.3f, 0.6f, 0.6f, 0.16f, 0.16f, p);
        }
    }

    private static void Profile(SKCanvas c, SKColor k)
    {
        using var p = Brush.Fill(k);
        c.DrawCircle(0, -0.35f, 0.36f, p);
        using var body = new SKPath();
        // The upper half of an oval, from 180 degrees through the top to 0; closing it draws the
        // flat base at y = 0.7, the oval's middle.
        body.AddArc(new SKRect(-0.75f, 0.1f, 0.75f, 1.3f), 180, 180);
        body.Close();
        c.DrawPath(body, p);
    }

    private static void Delete(SKCanvas c, SKColor k)
    {
        using var ring = Line(k, 0.18f);
        c.DrawCircle(0, 0, 0.7f, ring);
        // The slash ends about 0.68 from the centre, inside the ring's stroke around 0.7, so it
        // meets the ring without crossing it.
        c.DrawLine(-0.48f, 0.48f, 0.48f, -0.48f, ring);
    }

    private static void Coins(SKCanvas c, SKColor k)
    {
        using var p = Brush.Fill(k);
        // The rim keeps its own hue but takes k's alpha, so it is as faint as the coin in the
        // shadow pass.
        using var edge = Brush.Stroke(new SKColor(0xD0, 0x80, 0x20, k.Alpha), 0.1f);
        // The upper coin comes last, so it lies over the two lower ones.
        foreach (var (x, y) in new[] { (-0.3f, 0.25f), (0.3f, 0.25f), (0f, -0.25f) })
        {
            c.DrawCircle(x, y, 0.42f, p);
            c.DrawCircle(x, y, 0.3f, edge);
        }
    }

    private static void Video(SKCanvas c, SKColor k)
    {
        using var p = Brush.Fill(k);
        c.DrawRoundRect(-0.85f, -0.5f, 1.15f, 1f, 0.2f, 0.2f, p);
        using var lens = new SKPath();
        // The body ends at 0.3 and the lens starts at 0.35; the narrow gap keeps the two apart.
        lens.MoveTo(0.35f, -0.05f);
        lens.LineTo(0.85f, -0.42f);
        lens.LineTo(0.85f, 0.42f);
        lens.LineTo(0.35f, 0.05f);
        lens.Close();
        c.DrawPath(lens, p);
    }

    /// <summary>A ball with speed lines trailing it: the switch for moving figures.</summary>
    /// <summary>A phone with wavy lines either side: it shakes.</summary>
    private static void Vibration(SKCanvas c, SKColor k)
    {
        using var body = Brush.Stroke(k, 0.14f);
        c.DrawRoundRect(new SKRect(-0.3f, -0.62f, 0.3f, 0.62f), 0.12f, 0.12f, body);
        using var p = Brush.Fill(k);
        c.DrawCircle(0, 0.44f, 0.07f, p);
        using var wave = Brush.Stroke(k, 0.11f);
        wave.StrokeCap = SKStrokeCap.Round;
        // Multiplying each x by side mirrors the wave, which starts at 0.5, clear of the phone's
        // outline at 0.37.
        foreach (var side in new[] { -1f, 1f })
        {
            using var path = new SKPath();
            path.MoveTo(side * 0.5f, -0.36f);
            path.CubicTo(side * 0.7f, -0.2f, side * 0.5f, -0.05f, side * 0.68f, 0.08f);
            path.CubicTo(side * 0.84f, 0.2f, side * 0.62f, 0.32f, side * 0.76f, 0.4f);
            c.DrawPath(path, wave);
        }
    }

    /// <summary>
    /// The ball sits to the right, its left edge at 0.02. The trails stop at -0.12 and their round
    /// caps add 0.08, so the middle one ends at -0.04 and does not touch it.
    /// </summary>
    private static void Motion(SKCanvas c, SKColor k)
    {
        using var p = Brush.Fill(k);
        c.DrawCircle(0.42f, 0, 0.4f, p);
        using var trail = Brush.Stroke(k, 0.16f);
        trail.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(-0.85f, -0.34f, -0.12f, -0.34f, trail);
        c.DrawLine(-0.6f, 0, -0.12f, 0, trail);
        c.DrawLine(-0.85f, 0.34f, -0.12f, 0.34f, trail);
    }

    private static void Speaker(SKCanvas c, SKColor k, bool on)
    {
        using var p = Brush.Fill(k);
        using var body = new SKPath();
        body.MoveTo(-0.8f, -0.28f);
        body.LineTo(-0.45f, -0.28f);
        body.LineTo(0, -0.7f);
        body.LineTo(0, 0.7f);
        body.LineTo(-0.45f, 0.28f);
        body.LineTo(-0.8f, 0.28f);
        body.Close();
        using var round = Brush.Stroke(k, 0.1f);
        c.DrawPath(body, p);
        c.DrawPath(body, round);
        using var l = Line(k, 0.14f);
        if (on)
        {
            // Starting at -50 and sweeping 100 degrees centres each wave on the rightward axis.
            // The inner one reaches x = 0.5, the outer 0.8, about the space the cross takes when
            // the sound is off.
            c.DrawArc(new SKRect(-0.2f, -0.4f, 0.5f, 0.4f), -50, 100, false, l);
            c.DrawArc(new SKRect(-0.25f, -0.75f, 0.8f, 0.75f), -50, 100, false, l);
        }
        else
        {
            c.DrawLine(0.28f, -0.3f, 0.82f, 0.3f, l);
            c.DrawLine(0.82f, -0.3f, 0.28f, 0.3f, l);
        }
    }

    /// <summary>A hooked arrow turning back (undo) or, mirrored, forward (redo).</summary>
    private static void Turn(SKCanvas c, SKColor k, int dir)
    {
        c.Save();
        // With dir at -1 this flips x, taking the arrow's tip from -0.6 to 0.6. The surrounding
        // Save and Restore keep the flip from reaching anything drawn next.
        c.Scale(dir, 1);
        using var p = Line(k, 0.2f);
        using var path = new SKPath();
        path.MoveTo(-0.5f, -0.22f);
        path.LineTo(0.1f, -0.22f);
        path.CubicTo(0.78f, -0.22f, 0.78f, 0.62f, 0.1f, 0.62f);
        path.LineTo(-0.35f, 0.62f);
        c.DrawPath(path, p);
        using var head = new SKPath();
        head.MoveTo(-0.2f, -0.58f);
        head.LineTo(-0.6f, -0.22f);
        head.LineTo(-0.2f, 0.14f);
        c.DrawPath(head, p);
        c.Restore();
    }

    /// <summary>A padlock, its shackle down (closed) or lifted and swung open.</summary>
    private static void Padlock(SKCanvas c, SKColor k, bool closed)
    {
        using var p = Brush.Fill(k);
        c.DrawRoundRect(-0.6f, -0.1f, 1.2f, 0.9f, 0.18f, 0.18f, p);
        using var shackle = Line(k, 0.18f);
        using var path = new SKPath();
        // Subtracted from each shackle height, so opening raises the whole bow by 0.22.
        var lift = closed ? 0f : 0.22f;
        path.MoveTo(-0.36f, -0.1f - lift);
        path.LineTo(-0.36f, -0.42f - lift);
        path.ArcTo(new SKRect(-0.36f, -0.8f - lift, 0.36f, -0.08f - lift), 180, 180, false);
        // Closed, the right leg comes down to -0.1, the top of the body. Open, it stops at -0.58,
        // a short stub just under the bow.
        path.LineTo(0.36f, closed ? -0.1f : -0.36f - lift);
        c.DrawPath(path, shackle);
        // The keyhole has a fixed colour and ignores k.
        using var hole = Brush.Fill(new SKColor(0x80, 0x40, 0x60, 0x90));
        c.DrawCircle(0, 0.3f, 0.1f, hole);
    }

    /// <summary>A die showing five, the sign of a random pick.</summary>
    private static void Dice(SKCanvas c, SKColor k)
    {
        using var p = Line(k, 0.14f);
        c.DrawRoundRect(-0.68f, -0.68f, 1.36f, 1.36f, 0.28f, 0.28f, p);
        using var pip = Brush.Fill(k);
        // Pips reach 0.45 from the centre on each axis and the outline's inner edge is at 0.61, so
        // they stay clear of it.
        foreach (var (x, y) in new[] { (-0.32f, -0.32f), (0.32f, -0.32f), (0f, 0f), (-0.32f, 0.32f), (0.32f, 0.32f) })
        {
            c.DrawCircle(x, y, 0.13f, pip);
        }
    }
}
