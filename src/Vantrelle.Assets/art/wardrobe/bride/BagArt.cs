/*
 * Paints the bride's handbags from a table of designs, as vector shapes placed relative to the
 * centre of her hand. Draw works in a separate layer: it moves to the posed hand, enlarges the bag
 * about that point, lets Bag paint it, then rubs out the area of the gripping fingers. Bag chooses
 * a silhouette by kind, then paints from back to front: handle, body, print, edge shading,
 * fittings and sparkle. The helpers share the hand point and the bag's top edge, so the pieces
 * line up only while they are given the same values.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using static Vantrelle.Assets.Art.Figures.BrideShape;
using static Vantrelle.Assets.Art.Figures.Geo;
using static Vantrelle.Assets.Art.Wardrobe.Palette;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>
/// The kind decides three things separately: the silhouette and the need for a handle in Bag, and
/// the fittings in Finish. A kind with no case of its own gets the rounded rectangle, a metal
/// handle and no fittings.
/// </summary>
internal enum BagKind
{
    Clutch,
    Potli,
    Frame,
    PearlHandle,
    Heart,
    Bucket,
    Basket,
    Shell,
    Box,
}

/// <summary>A bag: kind, colour, print, trim colour, event shine.</summary>
internal sealed record BagDesign(BagKind Kind, SKColor Colour, Pattern Pattern, SKColor Trim, bool Premium = false);

/// <summary>Bags hang from the bride's left hand (x &gt; 0).</summary>
internal static class BagArt
{
    public static readonly IReadOnlyList<BagDesign> All =
    [
        new(BagKind.Clutch, Ivory, Pattern.Sequins, Ink.Gold),                  // 1 Sequin Clutch
        new(BagKind.Potli, Crimson, Pattern.Embroidery, Ink.Gold),              // 2 Embroidered Potli
        new(BagKind.Frame, Blush, Pattern.Pearls, Ink.Gold),                    // 3 Pearl Frame Purse
        new(BagKind.PearlHandle, Snow, Pattern.Lace, Ink.Pearl),                // 4 Lace Pearl Handbag
        new(BagKind.Heart, Rose, Pattern.None, Ink.Silver),                     // 5 Heart Purse
        new(BagKind.Bucket, Champagne, Pattern.Damask, Ink.Gold),               // 6 Satin Bucket Bag
        new(BagKind.Clutch, Navy, Pattern.Sequins, Ink.Silver),                 // 7 Starry Clutch
        new(BagKind.Frame, Mint, Pattern.Florals, Ink.Gold),                    // 8 Floral Kiss-Lock
        new(BagKind.Basket, Ink.Hex(0xE8CFA2), Pattern.Check, Ink.Hex(0xEE7F9E), true), // Event 2 Garden: Flower Basket Bag
        new(BagKind.Shell, Ink.Hex(0xF7E9EF), Pattern.None, Ink.Hex(0x9ADCD8), true),    // Event 3 Beach: Seashell Bag
        new(BagKind.Frame, Ink.Hex(0xF5EBDC), Pattern.Lace, Ink.Gold, true),             // Event 5 Vintage: Vintage Beaded Purse
        new(BagKind.Box, Magenta, Pattern.Paisley, Ink.Gold, true),                      // Event 7 Festive: Festive Box Clutch
    ];

    /// <summary>
    /// The separate layer is what makes the erasing possible: DstOut removes whatever lies beneath
    /// it, so drawn straight on the canvas it would cut a hole in the bride as well.
    /// </summary>
    public static void Draw(SKCanvas c, BagDesign d)
    {
        // The hand drawn beneath shows through where its fingers close over the handle or clutch.
        c.SaveLayer(null);
        // This inner save limits the move and scale to the bag. The grip is already in the posed
        // position, so it must be drawn after the restore or it would be shifted and enlarged too.
        c.Save();
        var carried = Stance.Bride.Carry(HandCentre);
        // Points are scaled first and moved second, so the carry offset itself is not enlarged. A
        // point 40 below the hand centre ends up 50 below the carried hand.
        c.Translate(carried.X, carried.Y);
        c.Scale(1.25f, 1.25f, HandCentre.X, HandCentre.Y);
        Bag(c, d);
        c.Restore();
        using var straight = Grip(1);
        using var grip = Stance.Bride.Bent(straight);
        // The paint keeps its default opaque black; only its alpha counts under DstOut, so the
        // grip area is cleared completely, with soft edges from antialiasing.
        using var erase = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut };
        c.DrawPath(grip, erase);
        // Closes the layer and lays the bag, with the finger gaps cut out, over the figure.
        c.Restore();
    }

    private static void Bag(SKCanvas c, BagDesign d)
    {
        var hand = HandCentre;
        var col = d.Colour;
        SKPath body;
        // A bag that hangs starts 40 below the hand centre, leaving room for the handle; the
        // clutch and box start at 6 because the hand holds them directly.
        var top = hand.Y + 40;
        switch (d.Kind)
        {
            case BagKind.Clutch:
            case BagKind.Box:
                top = hand.Y + 6;
                body = RoundRect(hand.X - 40, top, 80, d.Kind == BagKind.Box ? 54 : 46, d.Kind == BagKind.Box ? 6 : 10);
                break;
            case BagKind.Potli:
                body = Pouch(hand.X, top, 38, 62);
                break;
            case BagKind.Heart:
                body = new SKPath();
                // Starts at the lower tip, rises round the left lobe to the notch at top + 12, and
                // returns by the mirrored right lobe.
                body.MoveTo(hand.X, top + 68);
                body.CubicTo(hand.X - 58, top + 34, hand.X - 34, top - 14, hand.X, top + 12);
                body.CubicTo(hand.X + 34, top - 14, hand.X + 58, top + 34, hand.X, top + 68);
                body.Close();
                break;
            case BagKind.Bucket:
                body = new SKPath();
                body.MoveTo(hand.X - 30, top);
                body.LineTo(hand.X + 30, top);
                body.CubicTo(hand.X + 38, top + 40, hand.X + 34, top + 70, hand.X, top + 72);
                body.CubicTo(hand.X - 34, top + 70, hand.X - 38, top + 40, hand.X - 30, top);
                body.Close();
                break;
            case BagKind.Shell:
                body = new SKPath();
                body.MoveTo(hand.X, top + 66);
                body.CubicTo(hand.X - 56, top + 50, hand.X - 48, top - 4, hand.X, top);
                body.CubicTo(hand.X + 48, top - 4, hand.X + 56, top + 50, hand.X, top + 66);
                body.Close();
                break;
            default:
                body = RoundRect(hand.X - 38, top, 76, 58, 18);
                break;
        }

        // The handle goes first so that the body paints over any part it overlaps.
        if (d.Kind is not BagKind.Clutch and not BagKind.Box)
        {
            Handle(c, d, hand, top);
        }

        // Bounds takes in the curves' control points, so it can be wider than the visible shape:
        // the heart's reaches 58 either side of the hand.
        var b = body.Bounds;
        Shade.Linear(c, body, new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom), [Ink.Light(col, 0.35f), col, Ink.Dark(col, 0.3f)], [0f, 0.45f, 1f]);
        // The print uses a darker shade of the bag's own colour, not the trim, and goes on before
        // the inner shadow and outline so that they stay on top.
        Patterns.Overlay(c, body, d.Pattern, Ink.Dark(col, 0.18f), d.Pattern == Pattern.Sequins ? 0.9f : 0.6f, 0.8f);
        if (d.Kind == BagKind.Shell)
        {
            using var ribs = new SKPath();
            // Seven ribs fan out from near the bottom to offsets of -42 to 42, beyond the shell's
            // widest point of about 39, so they need the clip.
            for (var i = -3; i <= 3; i++)
            {
                ribs.MoveTo(hand.X, top + 64);
                ribs.LineTo(hand.X + (i * 14), top + 4);
            }

            c.Save();
            c.ClipPath(body, antialias: true);
            Shade.Stroke(c, ribs, Ink.Alpha(Ink.Dark(col, 0.3f), 0.7f), 1.4f);
            c.Restore();
        }

        if (d.Kind == BagKind.Basket)
        {
            // Flowers sit at offsets -24, -8, 8 and 24, alternately at top + 4 and top - 2,
            // switching between trim colour and cream.
            for (var i = 0; i < 4; i++)
            {
                Ornament.Rosette(c, new SKPoint(hand.X - 24 + (i * 16), top + 4 - ((i % 2) * 6)), 9, i % 2 == 0 ? d.Trim : Ink.Hex(0xFFF1E0));
            }
        }

        Shade.InnerShadow(c, body, Ink.Alpha(Ink.Dark(col, 0.5f), 0.5f), 8, 3);
        Shade.Outline(c, body, col, 1.8f);
        Finish(c, d, hand, top, b);
        if (d.Premium)
        {
            Sparkle.Scatter(c, body, 6, 3, 3, 6, Ink.GoldLight);
        }

        // The switch creates the path without a using, so it is released here, after the sparkle,
        // its last use.
        body.Dispose();
    }

    private static void Handle(SKCanvas c, BagDesign d, SKPoint hand, float top)
    {
        using var handle = new SKPath();
        handle.MoveTo(hand.X - 22, top + 4);
        // The control points lie above the hand centre, but the curve peaks about 3.5 below it: a
        // quarter of 44 less three quarters of 10.
        handle.CubicTo(hand.X - 20, hand.Y - 10, hand.X + 20, hand.Y - 10, hand.X + 22, top + 4);
        if (d.Kind == BagKind.PearlHandle)
        {
            Trim.Pearls(c, handle, 6, 3);
        }
        else if (d.Kind == BagKind.Potli)
        {
            Shade.Stroke(c, handle, Ink.Dark(d.Trim, 0.2f), 2);
        }
        else
        {
            Trim.Metal(c, handle, 3, d.Trim);
        }
    }

    private static void Finish(SKCanvas c, BagDesign d, SKPoint hand, float top, SKRect b)
    {
        switch (d.Kind)
        {
            case BagKind.Clutch:
                {
                    using var flap = new SKPath();
                    flap.MoveTo(b.Left + 2, b.Top + 2);
                    flap.LineTo(hand.X, b.Top + 26);
                    flap.LineTo(b.Right - 2, b.Top + 2);
                    Shade.Stroke(c, flap, Ink.Alpha(Ink.Dark(d.Colour, 0.35f), 0.8f), 1.6f);
                    // Only an exact match with Ink.Gold gives the warm stone; any other trim gets
                    // the pale blue one.
                    Sparkle.Gem(c, hand.X, b.Top + 26, 5, d.Trim == Ink.Gold ? Ink.Hex(0xF6D98B) : Ink.Hex(0xE6F4FF), 8);
                    break;
                }

            case BagKind.Potli:
                {
                    using var cinch = Line(x => top + 10 + (MathF.Abs(x - hand.X) * 0.1f), hand.X - 22, hand.X + 22);
                    Trim.Metal(c, cinch, 3, d.Trim);
                    Sparkle.Pearl(c, hand.X - 8, top + 20, 3);
                    Sparkle.Pearl(c, hand.X + 8, top + 22, 3);
                    using var tassel = new SKPath();
                    tassel.MoveTo(hand.X, b.Bottom - 2);
                    tassel.LineTo(hand.X, b.Bottom + 14);
                    Trim.Metal(c, tassel, 3, d.Trim);
                    break;
                }

            case BagKind.Frame:
            case BagKind.PearlHandle:
            case BagKind.Bucket:
            case BagKind.Basket:
                {
                    // All four kinds have bounds 38 either side of the hand, so the line runs from
                    // -34 to 34, dipping from top + 2 in the middle to about top + 4.4 at the
                    // ends.
                    using var frame = Line(x => top + 2 + (((x - hand.X) / 38) * ((x - hand.X) / 38) * 3), b.Left + 4, b.Right - 4);
                    // A pearl trim is swapped for gold here, so the pearls stay on the handle and
                    // the frame still reads as metal.
                    Trim.Metal(c, frame, 3.4f, d.Trim == Ink.Pearl ? Ink.Gold : d.Trim);
                    Sparkle.Gem(c, hand.X - 4, top - 2, 3, Ink.Gold, 0);
                    Sparkle.Gem(c, hand.X + 4, top - 2, 3, Ink.Gold, 0);
                    break;
                }

            case BagKind.Heart:
                Sparkle.Gem(c, hand.X, top + 30, 6, Ink.Hex(0xFFD1DF), 8);
                break;
            case BagKind.Box:
                {
                    using var clasp = Line(_ => b.Top + 12, b.Left + 2, b.Right - 2);
                    Trim.GoldBand(c, clasp, 8);
                    Sparkle.Gem(c, hand.X, b.MidY + 6, 6, Ink.Hex(0xF4C6D8), 6);
                    break;
                }

            default:
                break;
        }
    }

    private static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    /// <summary>A drawstring pouch: narrow neck, round belly.</summary>
    private static SKPath Pouch(float cx, float top, float w, float h)
    {
        var p = new SKPath();
        p.MoveTo(cx - 14, top);
        p.LineTo(cx + 14, top);
        // For w = 38 and h = 62 the side swells from 14 at the neck to 34 at top + 46.5; the last
        // curve mirrors it.
        p.CubicTo(cx + 16, top + 12, cx + w, top + (h * 0.4f), cx + w - 4, top + (h * 0.75f));
        p.CubicTo(cx + w - 10, top + h + 4, cx - w + 10, top + h + 4, cx - w + 4, top + (h * 0.75f));
        p.CubicTo(cx - w, top + (h * 0.4f), cx - 16, top + 12, cx - 14, top);
        p.Close();
        return p;
    }
}
