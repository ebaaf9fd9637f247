/*
 * Lists the kit as recipes, each pairing a path and a canvas size with a callback that paints it.
 * Recipes is a lazy iterator: families such as panels, buttons and icons come from loops over
 * tables, single pieces are written out, and the recipes of FocusArt and PadGlyphArt are passed
 * through. Simple pieces call Widgets or Tokens directly, while composite ones go through the
 * private painters below. Those painters share no mutable state, so recipes can be painted in any
 * order, but inside a painter the order of calls decides what covers what.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>
/// The UI kit: panels, buttons, item and tab frames, tab icons, icon buttons, the sound icons
/// "bag/On" and "bag/Off", coins, stars, locks, bars and the timer. Paths are listed in PATHS.md.
/// </summary>
public sealed class UiArt : IArtModule
{
    /// <summary>Panel sizes: the renderer stretches sprites, so several fixed shapes keep corners round.</summary>
    public static readonly (string Name, int W, int H)[] PanelSizes =
        [("small", 640, 440), ("medium", 960, 640), ("large", 1280, 820), ("wide", 1600, 360), ("tall", 600, 900), ("strip", 1920, 220)];

    public static readonly (string Name, int W, int H)[] ButtonSizes = [("small", 260, 96), ("medium", 380, 120), ("large", 520, 140)];

    public IEnumerable<ArtRecipe> Recipes()
    {
        // Loop variables are new on each pass, so every callback keeps its own name and size even
        // when it runs after the loop has moved on.
        foreach (var (name, w, h) in PanelSizes)
        {
            yield return new ArtRecipe($"ui/panel/{name}", w, h, c => Panel(c, w, h, Hex(0xFFFDFB), Hex(0xFFEFF4), Hex(0xF59AB9)));
            // The soft set shares names, sizes and outline with the plain panels; only the three
            // colours differ, so one can stand in for the other without a change of layout.
            yield return new ArtRecipe($"ui/panel/soft/{name}", w, h, c => Panel(c, w, h, Hex(0xFFFFFF, 215), Hex(0xFFF3F8, 200), Hex(0xFFFFFF, 230)));
        }

        yield return new ArtRecipe("ui/panel/header", 720, 140, c => Widgets.Ribbon(c, 720, 140, Tint.Pink));
        // Clear replaces pixels instead of blending, so the alpha 0x99 (153 of 255, or 60%) ends
        // up in the image itself. A flat colour also has no edges to distort when stretched.
        yield return new ArtRecipe("ui/dim", 8, 8, c => c.Clear(new SKColor(0x2A, 0x10, 0x2A, 0x99)));
        yield return new ArtRecipe("ui/white", 8, 8, c => c.Clear(SKColors.White));
        yield return new ArtRecipe("ui/nameplate", 440, 96, c => Widgets.Pill(c, new SKRect(8, 8, 432, 86), Tint.White, shadow: 6));

        foreach (var tint in Tint.All)
        {
            foreach (var (size, w, h) in ButtonSizes)
            {
                // The medium size works out to (6, 4, 374, 108), the same pill as the plain colour
                // name below. That one has its numbers written out, so a change to medium in
                // ButtonSizes must be repeated there.
                yield return new ArtRecipe($"ui/button/{tint.Name}/{size}", w, h, c => Widgets.Pill(c, new SKRect(6, 4, w - 6, h - 12), tint));
            }

            yield return new ArtRecipe($"ui/button/{tint.Name}/round", 150, 150, c => Widgets.Disc(c, 75, 70, 66, tint));
            // The plain colour name is the medium button, the size most screens want.
            yield return new ArtRecipe($"ui/button/{tint.Name}", 380, 120, c => Widgets.Pill(c, new SKRect(6, 4, 374, 108), tint));
        }

        foreach (var piece in FocusArt.Recipes())
        {
            yield return piece;
        }

        // PadGlyphArt is a static class and cannot implement IArtModule, so its glyphs join this
        // module's list through this loop.
        foreach (var glyph in PadGlyphArt.Recipes())
        {
            yield return glyph;
        }

        yield return new ArtRecipe("ui/itemframe", 200, 200, c => ItemFrame(c, 200, glow: false));
        yield return new ArtRecipe("ui/itemglow", 200, 200, c => ItemFrame(c, 200, glow: true));
        yield return new ArtRecipe("ui/tabframe", 150, 150, c => TabFrame(c, 150, glow: false));
        yield return new ArtRecipe("ui/tabglow", 150, 150, c => TabFrame(c, 150, glow: true));
        foreach (var (name, icon) in CategoryIcons.Bride)
        {
            yield return new ArtRecipe($"ui/tab/{name}", 120, 120, c => CategoryIcons.Draw(c, icon, 60, 60, 104));
        }

        // The separate prefix "tabg" keeps a groom's tab from taking the same path as a bride's
        // tab of the same name.
        foreach (var (name, icon) in CategoryIcons.Groom)
        {
            yield return new ArtRecipe($"ui/tabg/{name}", 120, 120, c => CategoryIcons.Draw(c, icon, 60, 60, 104));
        }

        // Each key in Glyphs.All gets an icon, so a new glyph needs no line here; IconTint falls
        // back to pink for names it does not list.
        foreach (var name in Glyphs.All.Keys)
        {
            var tint = IconTint(name);
            yield return new ArtRecipe($"ui/icon/{name}", 140, 140, c => Icon(c, name, tint));
        }

        yield return new ArtRecipe("bag/On", 140, 140, c => Icon(c, "sound-on", Tint.Pink));
        // The greyed tint is an altered copy and no longer equals Tint.White, so Icon gives it a
        // white glyph rather than a pink one.
        yield return new ArtRecipe("bag/Off", 140, 140, c => Icon(c, "sound-off", Tint.White with { Top = Hex(0xCFC6D6), Bottom = Hex(0x9A8EA6), Rim = Hex(0x7A6E88) }));

        yield return new ArtRecipe("ui/coin", 112, 112, c => Tokens.Coin(c, 56, 54, 50));
        yield return new ArtRecipe("ui/coin/small", 56, 56, c => Tokens.Coin(c, 28, 27, 25));
        yield return new ArtRecipe("ui/coinpile", 260, 200, CoinPile);
        yield return new ArtRecipe("ui/coinspanel", 340, 110, c => CoinsPanel(c, 340, 110));
        yield return new ArtRecipe("ui/star", 112, 112, c => Tokens.Star(c, 56, 56, 50));
        yield return new ArtRecipe("ui/star/empty", 112, 112, c => Tokens.Star(c, 56, 56, 50, lit: false));
        yield return new ArtRecipe("ui/starbar", 800, 140, StarBar);
        yield return new ArtRecipe("ui/lock", 120, 130, c => Tokens.Lock(c, 60, 72, 112));
        yield return new ArtRecipe("ui/lockoverlay", 200, 200, LockOverlay);
        yield return new ArtRecipe("ui/tick", 96, 96, c => Tokens.Tick(c, 48, 46, 42));
        yield return new ArtRecipe("ui/spinner", 120, 120, c => Tokens.Spinner(c, 60, 60, 54));
        yield return new ArtRecipe("ui/clock", 120, 130, c => Tokens.Clock(c, 60, 72, 50));
        yield return new ArtRecipe("ui/timer", 320, 130, Timer);

        // The fill canvas is 20 smaller each way than the back, so centred on it the fill sits 10
        // in from each side. The smaller bars below work alike with 12 and 6.
        yield return new ArtRecipe("ui/progress/back", 840, 64, c => Widgets.Track(c, new SKRect(4, 4, 836, 60), Hex(0xF6D3E0)));
        yield return new ArtRecipe("ui/progress/fill", 820, 44, c => Widgets.Fill(c, new SKRect(2, 2, 818, 42), Tint.Pink));
        yield return new ArtRecipe("ui/bar/back", 440, 40, c => Widgets.Track(c, new SKRect(3, 3, 437, 37), Hex(0xEADFF0)));
        foreach (var tint in new[] { Tint.Pink, Tint.Blue, Tint.Green, Tint.Gold, Tint.Purple })
        {
            yield return new ArtRecipe($"ui/bar/fill/{tint.Name}", 428, 28, c => Widgets.Fill(c, new SKRect(2, 2, 426, 26), tint));
        }
    }

    private static Tint IconTint(string name) => name switch
    {
        "close" or "delete" => Tint.Coral,
        "tick" or "play" or "next" => Tint.Green,
        "rate" or "coins" or "padlock" => Tint.Gold,
        "padlock-open" => Tint.White,
        "info" or "privacy" or "settings" => Tint.Blue,
        "camera" or "share" or "video" or "album" or "surprise" => Tint.Purple,
        _ => Tint.Pink,
    };

    private static void Icon(SKCanvas c, string name, Tint tint)
    {
        Widgets.Disc(c, 70, 66, 62, tint);
        // A white glyph would vanish on the white disc, so that tint alone takes pink's rim
        // colour; "padlock-open" is the name that IconTint sends this way.
        Glyphs.Draw(c, name, 70, 62, 62, tint == Tint.White ? Tint.Pink.Rim : SKColors.White);
    }

    private static void Panel(SKCanvas c, int w, int h, SKColor top, SKColor bottom, SKColor rim)
    {
        var margin = 22f;
        // Corners are 16% of the shorter side, capped at 56. Only the strip falls below the cap,
        // with 220 * 0.16 = 35.2; wide gives 57.6 and is cut to 56.
        var radius = MathF.Min(56, MathF.Min(w, h) * 0.16f);
        Widgets.Panel(c, new SKRect(margin, margin * 0.6f, w - margin, h - (margin * 1.3f)), radius, top, bottom, rim, 8, 16);
    }

    private static void ItemFrame(SKCanvas c, float size, bool glow)
    {
        // Both states use this same body, so swapping frame for glow does not shift the item's
        // border.
        var r = new SKRect(14, 12, size - 14, size - 16);
        using var body = new SKPath();
        body.AddRoundRect(r, 30, 30);
        if (glow)
        {
            Fx.Glow(c, body, Hex(0xFFD86B, 230), 9);
        }
        else
        {
            Fx.Shadow(c, body, 7, 0, 5, new SKColor(0x5A, 0x2A, 0x50, 0x50));
        }

        // Painted after the glow or shadow, so the body hides whatever of it falls inside the
        // outline; the rim then covers the seam.
        using (var fill = Brush.Radial(new SKPoint(size / 2, size * 0.4f), size * 0.7f, [Hex(0xFFFFFF), glow ? Hex(0xFFF3D6) : Hex(0xFBEAF1)]))
        {
            c.DrawPath(body, fill);
        }

        using var rim = Brush.Stroke(glow ? Hex(0xF5B731) : Hex(0xF5B7CB), glow ? 8 : 6);
        c.DrawPath(body, rim);
        if (glow)
        {
            using var inner = Brush.Stroke(Hex(0xFFF6C8), 3);
            // SKRect is a struct, so this is a copy: Inflate shrinks only the inner line, and the
            // sparkles below still measure from the full r.
            var ir = r;
            ir.Inflate(-8, -8);
            c.DrawRoundRect(ir, 24, 24, inner);
            foreach (var (x, y, s) in new[] { (r.Right - 12, r.Top + 14, 14f), (r.Left + 16, r.Bottom - 12, 10f) })
            {
                using var spark = Shapes.Sparkle(x, y, s);
                using var white = Brush.Fill(SKColors.White);
                c.DrawPath(spark, white);
            }
        }
    }

    private static void TabFrame(SKCanvas c, float size, bool glow)
    {
        var cx = size / 2;
        if (glow)
        {
            using var halo = Shapes.Circle(cx, cx - 2, (size / 2) - 10);
            // The halo follows the same circle as the disc drawn next, which covers its middle and
            // leaves light only around the edge.
            Fx.Glow(c, halo, Hex(0xFFD86B, 220), 8);
            Widgets.Disc(c, cx, cx - 2, (size / 2) - 10, Tint.Gold, 0);
        }
        else
        {
            Widgets.Disc(c, cx, cx - 2, (size / 2) - 10, Tint.White);
        }
    }

    private static void CoinPile(SKCanvas c)
    {
        // Listed from the bottom row up, because later coins cover earlier ones: three at the
        // foot, two resting on them, one on top. The lowest reaches 156 + 42 = 198 of the 200
        // height.
        foreach (var (x, y, r) in new[] { (60f, 150f, 40f), (130f, 156f, 42f), (200f, 150f, 40f), (95f, 112f, 40f), (165f, 112f, 40f), (130f, 72f, 42f) })
        {
            Tokens.Coin(c, x, y, r);
        }
    }

    private static void CoinsPanel(SKCanvas c, float w, float h)
    {
        Widgets.Pill(c, new SKRect(30, 14, w - 8, h - 12), Tint.White with { Top = Hex(0xFFFFFF, 235), Bottom = Hex(0xFFEAF2, 230) }, shadow: 8);
        // Drawn after the pill so that it overlaps the left end: the coin spans 8 to 88, while the
        // pill starts at 30.
        Tokens.Coin(c, 48, h / 2 - 4, 40);
    }

    private static void StarBar(SKCanvas c)
    {
        Widgets.Pill(c, new SKRect(10, 10, 790, 126), Tint.Purple with { Top = Hex(0xB79CF0), Bottom = Hex(0x7A56C8) }, shadow: 10);
        using var slot = Brush.Fill(new SKColor(0x3A, 0x20, 0x60, 0x55));
        for (var i = 0; i < 6; i++)
        {
            // Centres run from 95 to 705 in steps of 122. With radius 44 the row spans 51 to 749,
            // leaving 51 at both ends of the 800 canvas; a new count or step needs a new start to
            // stay centred.
            c.DrawCircle(95 + (i * 122), 64, 44, slot);
        }
    }

    /// <summary>
    /// Over a locked item: nothing but a small padlock badge in the top right corner, so the item itself
    /// shows in full colour (its price tag lies along the foot).
    /// </summary>
    private static void LockOverlay(SKCanvas c)
    {
        // The badge spans 145 to 195 across and 5 to 55 down, so over an item frame of the same
        // 200 size it juts past the body's corner at (186, 12).
        using var badge = Shapes.Circle(170, 30, 25);
        Fx.Shadow(c, badge, 3, 0, 2);
        Fx.Fill(c, badge, Hex(0x7B3F86), Hex(0x52245E), Hex(0xE2B45A), 3);
        Tokens.Lock(c, 170, 34, 38);
    }

    private static void Timer(SKCanvas c)
    {
        Widgets.Pill(c, new SKRect(40, 22, 312, 112), Tint.White with { Top = Hex(0xFFFFFF, 240), Bottom = Hex(0xFFE8F1, 235) }, shadow: 8);
        // Comes after the pill because the clock's centre, at 62, lies just inside the pill's left
        // edge at 40 and must cover that end.
        Tokens.Clock(c, 62, 72, 48);
    }
}
