/*
 * Paints one themed window tile of any width and height straight onto a canvas. Draw works from
 * back to front inside a rounded clip: the ground gradient, the theme's scene, then a white glow
 * that pales the middle; the rim follows once the clip is lifted. Ground and Scene each switch on
 * the same theme number, so a new theme needs an arm in both. Positions are mostly fractions of
 * the width and height, while stroke widths, lamps, leaves and other small details keep fixed
 * sizes whatever the tile measures.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>
/// The eight event wardrobes' windows in the browser, each its theme in a few soft strokes: a royal hall's gold
/// damask, a garden's leaves and roses, a beach at noon, falling snow, old lace, a desert night, festive lanterns,
/// a fairy-tale castle. The middle stays pale, so the gown and the pieces laid on it read first.
/// </summary>
internal static class EventWindows
{
    /// <summary>
    /// Themes run from 0 to 7. Theme 0 has no arm of its own: it is the default in both Ground and
    /// Scene, so any number outside the range also gives the fairy tale.
    /// </summary>
    public const int Count = 8;

    /// <summary>The top corners follow the tile's rounded frame; the bottom lies under the name plate.</summary>
    private const float Corner = 34;

    /// <summary>
    /// The tile's top left is the canvas origin, so a caller places it by translating first. The
    /// clip is saved and restored here and does not reach later drawing.
    /// </summary>
    public static void Draw(SKCanvas c, int theme, float w, float h)
    {
        using var window = new SKPath();
        window.AddRoundRect(new SKRoundRect(new SKRect(0, 0, w, h), Corner));
        c.Save();
        // Scenes may overrun the tile, as lamps, flakes and leaves near the edges do; this clip
        // trims them to the rounded shape.
        c.ClipPath(window, antialias: true);
        var (top, bottom) = Ground(theme);
        using (var ground = Core.Brush.Vertical(0, h, [top, bottom]))
        {
            c.DrawRect(0, 0, w, h, ground);
        }

        // Drawn before the light, so whatever a scene puts in the middle is veiled and the sides
        // keep their full colour.
        Scene(c, theme, w, h);
        // A pale pool of light in the middle, where the pieces stand.
        using (var light = Core.Brush.Elliptic(new SKPoint(w * 0.44f, h * 0.5f), w * 0.42f, h * 0.46f,
            [Hex(0xFFFFFF, 200), Hex(0xFFFFFF, 90), Hex(0xFFFFFF, 0)], [0f, 0.6f, 1f]))
        {
            c.DrawRect(0, 0, w, h, light);
        }

        // The clip goes before the rim is stroked, so the rim's own antialiasing shapes the outer
        // edge without a second trim from the clip.
        c.Restore();
        using var rim = Core.Brush.Stroke(Hex(0xFFFFFF, 170), 3);
        using var inner = new SKPath();
        // Inset by half the stroke of 3, so the rim covers exactly the outermost 3 units and none
        // of it falls outside the tile. The radius shrinks by the same 1.5, from 34 to 32.5, to
        // keep the corners concentric.
        inner.AddRoundRect(new SKRoundRect(new SKRect(1.5f, 1.5f, w - 1.5f, h - 1.5f), Corner - 1.5f));
        c.DrawPath(inner, rim);
    }

    /// <summary>
    /// The first colour is at the top and the second at the bottom. Scenes count on them: the
    /// beach's sky and sand are just this gradient showing above and below the sea.
    /// </summary>
    private static (SKColor Top, SKColor Bottom) Ground(int theme) => theme switch
    {
        1 => (Hex(0xE9D8F2), Hex(0xB79AD0)),
        2 => (Hex(0xE4F4E4), Hex(0xA9D8B0)),
        3 => (Hex(0xCDEBFA), Hex(0xF3E2BE)),
        4 => (Hex(0xE6F1FB), Hex(0xB3CDEA)),
        5 => (Hex(0xF6EBDA), Hex(0xD9C2A0)),
        6 => (Hex(0x3B3F7A), Hex(0x1E2148)),
        7 => (Hex(0xF7D2CF), Hex(0xC9474F)),
        _ => (Hex(0xFBE3F0), Hex(0xD8C2F0)),
    };

    /// <summary>
    /// Each arm draws back to front within 0 to w and 0 to h, relying on the clip set by Draw, and
    /// leaves the light and rim to it.
    /// </summary>
    private static void Scene(SKCanvas c, int theme, float w, float h)
    {
        switch (theme)
        {
            case 1:
                {
                    // A royal hall: gold damask on the walls and a swagged curtain at each side.
                    using var wall = new SKPath();
                    wall.AddRect(new SKRect(0, 0, w, h));
                    Patterns.Overlay(c, wall, Pattern.Damask, Hex(0xC9A24F, 120), 1, 1.1f);
                    foreach (var side in new[] { 0f, 1f })
                    {
                        using var drape = new SKPath();
                        var x = side * w;
                        // Points inwards from the side in hand, so one set of offsets serves both
                        // curtains. At the right, x is w and sx is -1, and the top edge runs from
                        // w to w - 54.
                        var sx = side == 0 ? 1 : -1;
                        drape.MoveTo(x, 0);
                        drape.LineTo(x + (sx * 54), 0);
                        drape.QuadTo(x + (sx * 20), h * 0.4f, x + (sx * 30), h);
                        drape.LineTo(x, h);
                        drape.Close();
                        // Runs from the outer edge inwards on both sides, so the two curtains
                        // shade as mirror images.
                        using var cloth = Core.Brush.Horizontal(x, x + (sx * 54), [Hex(0x7A4390), Hex(0x9E67B8)]);
                        c.DrawPath(drape, cloth);
                        using var tie = Core.Brush.Stroke(Figures.Ink.Gold, 4);
                        // Ends 26 units in, still on the cloth, which is about 31 units wide at
                        // that height.
                        c.DrawLine(x, h * 0.42f, x + (sx * 26), h * 0.46f, tie);
                    }

                    break;
                }

            case 2:
                // A garden: leaves climbing both sides, roses among them.
                for (var i = 0; i < 9; i++)
                {
                    // Nine rows, from 0.08 of the height at i = 0 to 0.96 at i = 8.
                    var y = h * (0.08f + (i * 0.11f));
                    foreach (var side in new[] { -1f, 1f })
                    {
                        // The inset cycles through 10, 16 and 22 units, so the leaves weave
                        // instead of standing in a straight column.
                        var x = side < 0 ? 10 + ((i % 3) * 6) : w - 10 - ((i % 3) * 6);
                        // The right angle is 180 minus the left one, which mirrors the leaf: -30
                        // against 210 in the first row, 82 against 98 in the last.
                        Ornament.Leaf(c, new SKPoint(x, y), 22, side < 0 ? -30 + (i * 14) : 210 - (i * 14), Hex(0x6FAE7E));
                        // True for rows 1, 4 and 7, so each side gets three roses. Row 4 takes the
                        // deeper pink, the other two the paler one; the shift of 8 moves each
                        // towards the middle.
                        if (i % 3 == 1)
                        {
                            Ornament.Rosette(c, new SKPoint(x + (side * -8), y + 6), 9, i % 2 == 0 ? Hex(0xF2A7B8) : Hex(0xFBD3DC));
                        }
                    }
                }

                break;
            case 3:
                {
                    // A beach at noon: the sun, the sea's line, the sand's edge and a shell.
                    using var sun = Core.Brush.Radial(new SKPoint(w * 0.82f, h * 0.16f), 40, [Hex(0xFFF4C2), Hex(0xFFE08A, 0)]);
                    c.DrawCircle(w * 0.82f, h * 0.16f, 40, sun);
                    using var sea = new SKPath();
                    sea.MoveTo(0, h * 0.52f);
                    sea.CubicTo(w * 0.3f, h * 0.48f, w * 0.6f, h * 0.56f, w, h * 0.5f);
                    sea.LineTo(w, h * 0.74f);
                    // The lower shore, drawn right to left to close the shape. The foam below
                    // repeats this curve from left to right with the same points, so change both
                    // together or the foam leaves the water's edge.
                    sea.CubicTo(w * 0.6f, h * 0.7f, w * 0.3f, h * 0.78f, 0, h * 0.72f);
                    sea.Close();
                    using var water = Core.Brush.Vertical(h * 0.5f, h * 0.75f, [Hex(0x7FCFE3), Hex(0xB9E6EE)]);
                    c.DrawPath(sea, water);
                    using var foam = Core.Brush.Stroke(Hex(0xFFFFFF, 200), 3);
                    using var edge = new SKPath();
                    edge.MoveTo(0, h * 0.72f);
                    edge.CubicTo(w * 0.3f, h * 0.78f, w * 0.6f, h * 0.7f, w, h * 0.74f);
                    c.DrawPath(edge, foam);
                    break;
                }

            case 4:
                {
                    // Winter: snowflakes falling and a drift at the foot.
                    var rng = new Hash(41);
                    using var flake = Core.Brush.Stroke(Hex(0xFFFFFF, 220), 1.6f);
                    for (var i = 0; i < 22; i++)
                    {
                        var x = w * rng.Next();
                        var y = h * rng.Next() * 0.8f;
                        var r = 3 + (5 * rng.Next());
                        // Three strokes through the centre at 0, 60 and 120 degrees give the six
                        // arms.
                        for (var k = 0; k < 3; k++)
                        {
                            var a = k * MathF.PI / 3;
                            c.DrawLine(x - (MathF.Cos(a) * r), y - (MathF.Sin(a) * r), x + (MathF.Cos(a) * r), y + (MathF.Sin(a) * r), flake);
                        }
                    }

                    // Painted after the flakes, so those low enough vanish behind the drift.
                    using var drift = new SKPath();
                    drift.MoveTo(0, h * 0.8f);
                    drift.CubicTo(w * 0.3f, h * 0.72f, w * 0.7f, h * 0.86f, w, h * 0.76f);
                    drift.LineTo(w, h);
                    drift.LineTo(0, h);
                    drift.Close();
                    using var snow = Core.Brush.Fill(Hex(0xFFFFFF, 230));
                    c.DrawPath(drift, snow);
                    break;
                }

            case 5:
                {
                    // Vintage: old lace over the ground and a scalloped lace border at the foot.
                    using var wall = new SKPath();
                    wall.AddRect(new SKRect(0, 0, w, h));
                    Patterns.Overlay(c, wall, Pattern.Lace, Hex(0xB69A72, 110), 1, 1.2f);
                    using var hem = new SKPath();
                    hem.MoveTo(w, h * 0.82f);
                    hem.LineTo(0, h * 0.82f);
                    LaceEdge.Draw(c, hem, Hex(0xFFF8EC), 10, 14);
                    break;
                }

            case 6:
                {
                    // A desert night: stars, a crescent moon, dunes in the dark.
                    var rng = new Hash(17);
                    for (var i = 0; i < 18; i++)
                    {
                        // Arguments are evaluated left to right, so x, y and size draw from the
                        // generator in that order. Stars stay in the top 0.6 of the height, and
                        // the dunes painted later cover any that meet them.
                        Sparkle.Star(c, w * rng.Next(), h * rng.Next() * 0.6f, 2 + (3 * rng.Next()), Hex(0xFFF1C4));
                    }

                    using var moon = new SKPath();
                    moon.AddCircle(w * 0.8f, h * 0.2f, 18);
                    using var bite = new SKPath();
                    // The cutting circle is a little smaller and sits 8 right and 5 up, which
                    // leaves a crescent lit from the lower left, about 11 units at its thickest.
                    bite.AddCircle((w * 0.8f) + 8, (h * 0.2f) - 5, 16);
                    using var crescent = moon.Op(bite, SKPathOp.Difference);
                    using var glow = Core.Brush.Fill(Hex(0xFFE9A8));
                    c.DrawPath(crescent!, glow);
                    // The far dune comes first. Both are filled down to the foot, so the nearer,
                    // darker one must be painted over it.
                    foreach (var (y0, col) in new[] { (0.7f, Hex(0x7A5A7E)), (0.82f, Hex(0x5B3F66)) })
                    {
                        using var dune = new SKPath();
                        dune.MoveTo(0, h * y0);
                        dune.CubicTo(w * 0.3f, h * (y0 - 0.1f), w * 0.55f, h * (y0 + 0.06f), w, h * (y0 - 0.04f));
                        dune.LineTo(w, h);
                        dune.LineTo(0, h);
                        dune.Close();
                        using var sand = Core.Brush.Fill(col);
                        c.DrawPath(dune, sand);
                    }

                    break;
                }

            case 7:
                // Festive: strings of glowing lanterns and gold confetti.
                for (var row = 0; row < 2; row++)
                {
                    var y0 = 16 + (row * 26);
                    using var cord = new SKPath();
                    cord.MoveTo(0, y0);
                    // A quadratic curve reaches only half way to its control point, so the cord
                    // sags 13 units in the middle, not 26.
                    cord.QuadTo(w / 2, y0 + 26, w, y0);
                    using var line = Core.Brush.Stroke(Hex(0x8A2B36), 1.4f);
                    c.DrawPath(cord, line);
                    for (var i = 1; i < 6; i++)
                    {
                        var t = i / 6f;
                        var x = w * t;
                        // The cord's own curve at t, plus 8 to hang the lamp under it. For i = 3,
                        // t is 0.5 and y is y0 + 13 + 8; the lamp is 7 high above its centre, so
                        // its top sits 1 unit below the cord. Change the 26 here and in the cord
                        // together.
                        var y = y0 + (26 * 2 * t * (1 - t)) + 8;
                        using var halo = Core.Brush.Radial(new SKPoint(x, y), 14, [Hex(0xFFE7A0, 200), Hex(0xFFE7A0, 0)]);
                        c.DrawCircle(x, y, 14, halo);
                        using var lamp = Core.Brush.Fill(i % 2 == 0 ? Hex(0xF2C14E) : Hex(0xE8505B));
                        c.DrawOval(new SKRect(x - 5, y - 7, x + 5, y + 7), lamp);
                    }
                }

                using (var all = Frame(w, h))
                {
                    Sparkle.Scatter(c, all, 26, 7, 2, 4, Figures.Ink.GoldLight);
                }

                break;
            default:
                {
                    // A fairy tale: a castle's towers far off in the mist and stars over them.
                    using var castle = new SKPath();
                    var foot = h * 0.86f;
                    castle.MoveTo(w * 0.12f, foot);
                    // Each entry is a tower's centre, wall top and width as fractions. The middle
                    // one stands from 0.44 to 0.56 of the width, with walls up to 0.3 of the
                    // height and a roof point at 0.18. Entries must run left to right, since one
                    // outline links them along the foot.
                    foreach (var (x, top, wide) in new[] { (0.16f, 0.52f, 0.08f), (0.3f, 0.4f, 0.1f), (0.5f, 0.3f, 0.12f), (0.7f, 0.42f, 0.1f), (0.84f, 0.55f, 0.08f) })
                    {
                        castle.LineTo(w * (x - (wide / 2)), foot);
                        castle.LineTo(w * (x - (wide / 2)), h * top);
                        castle.LineTo(w * x, h * (top - 0.12f));
                        castle.LineTo(w * (x + (wide / 2)), h * top);
                        castle.LineTo(w * (x + (wide / 2)), foot);
                    }

                    castle.LineTo(w * 0.88f, foot);
                    castle.LineTo(w * 0.88f, h);
                    castle.LineTo(w * 0.12f, h);
                    castle.Close();
                    // The curtain wall between the towers, with its battlements.
                    var wallTop = h * 0.62f;
                    castle.AddRect(new SKRect(w * 0.16f, wallTop, w * 0.84f, h));
                    // Six units of stone, then six of gap. The step is fixed, so a wider tile gets
                    // more battlements, not broader ones.
                    for (var x = w * 0.18f; x < w * 0.82f; x += 12)
                    {
                        castle.AddRect(new SKRect(x, wallTop - 7, x + 6, wallTop));
                    }

                    using var stone = Core.Brush.Fill(Hex(0xC8A8E0, 170));
                    // Merges towers, wall and battlements into one outline for a single
                    // translucent coat. If that yields null, a copy is used, not castle itself,
                    // because both variables are disposed on leaving.
                    using var whole = castle.Simplify() ?? new SKPath(castle);
                    c.DrawPath(whole, stone);
                    var rng = new Hash(29);
                    for (var i = 0; i < 12; i++)
                    {
                        Sparkle.Star(c, w * rng.Next(), h * rng.Next() * 0.4f, 2 + (3 * rng.Next()), Hex(0xFFFFFF));
                    }

                    break;
                }
        }
    }

    /// <summary>
    /// A path over the whole tile for the confetti to scatter in. The caller owns it and must
    /// dispose it.
    /// </summary>
    private static SKPath Frame(float w, float h)
    {
        var p = new SKPath();
        p.AddRect(new SKRect(0, 0, w, h));
        return p;
    }
}
