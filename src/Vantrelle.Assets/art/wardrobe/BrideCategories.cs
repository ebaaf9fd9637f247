using SkiaSharp;
using Vantrelle.Assets.Art.Figures;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>The bride's wardrobe categories on the art side, in the catalogue's order.</summary>
internal static class BrideCategories
{
    /// <summary>
    /// Second tone of the table, which must therefore hold at least two; the backdrops share it,
    /// whichever body the player has chosen.
    /// </summary>
    private static readonly SkinTone ThumbSkin = SkinTone.Bride[1];

    public static IEnumerable<ArtCategory> All()
    {
        yield return ArtCategory.Dyeable("bride/dress", BrideSlots.Dress, DressDesigns.All.Count,
            (c, n, dye) => GownPainter.Draw(c, DressDesigns.All[n - 1].Dyed(dye), GownPart.Dress), BrideSlots.Dress.Rect);
        yield return ArtCategory.Dyeable("bride/skirt", BrideSlots.Skirt, SkirtDesigns.All.Count,
            (c, n, dye) => GownPainter.Draw(c, SkirtDesigns.All[n - 1].Dyed(dye), GownPart.Skirt), BrideSlots.Skirt.Rect);
        yield return ArtCategory.Dyeable("bride/top", BrideSlots.Top, TopDesigns.All.Count,
            (c, n, dye) => GownPainter.Draw(c, TopDesigns.All[n - 1].Dyed(dye), GownPart.Top), new SKRect(-212, -322, 212, 40));
        var veils = ArtCategory.Dyeable("bride/veil", BrideSlots.Veil, VeilArt.All.Count,
            (c, n, dye) => VeilArt.Draw(c, VeilArt.All[n - 1].Dyed(dye)), VeilFrame, Tulle, HeadInFront);
        // On a button the whole veil is a ninth of its size: its edges, pearls and tiers drawn bolder keep it apart.
        yield return veils with { FixedFrame = true, ThumbDraw = (c, n) => VeilArt.Draw(c, VeilArt.All[n - 1], bold: 3) };
        yield return ArtCategory.Dyeable("bride/abaya", BrideSlots.Abaya, AbayaArt.Abayas.Count,
            (c, n, dye) => AbayaArt.Abaya(c, AbayaArt.Abayas[n - 1].Dyed(dye)), BrideSlots.Abaya.Rect);
        yield return new("bride/scarf", BrideSlots.Scarf, AbayaArt.Scarves.Count,
            (c, n) => AbayaArt.Scarf(c, AbayaArt.Scarves[n - 1]), BrideSlots.Scarf.Rect, Face);
        yield return ArtCategory.Dyeable("bride/gloves", BrideSlots.Gloves, GlovesArt.All.Count,
            (c, n, dye) => GlovesArt.Draw(c, GlovesArt.All[n - 1].Dyed(dye)), new SKRect(0, -250, 160, 0), Wrist);
        yield return ArtCategory.Dyeable("bride/shrug", BrideSlots.Shrug, ShrugArt.All.Count,
            (c, n, dye) => ShrugArt.Draw(c, ShrugArt.All[n - 1].Dyed(dye)), BrideSlots.Shrug.Rect);
        yield return new("bride/wig", BrideSlots.Hair, WigDesigns.All.Count,
            (c, n) => BrideHair.Draw(c, WigDesigns.All[n - 1]), BrideSlots.Hair.Rect, Bust);
        yield return new("bride/necklace", BrideSlots.Necklace, NecklaceArt.All.Count,
            (c, n) => NecklaceArt.Draw(c, NecklaceArt.All[n - 1]), BrideSlots.Necklace.Rect, Bust);
        yield return new("bride/bracelet", BrideSlots.Bracelet, BraceletArt.All.Count,
            (c, n) => BraceletArt.Draw(c, BraceletArt.All[n - 1]), new SKRect(0, -120, 110, -10), Wrist);
        yield return new("bride/earrings", BrideSlots.Earrings, EarringArt.All.Count,
            (c, n) => EarringArt.Draw(c, EarringArt.All[n - 1]), new SKRect(0, -408, 82, -298), FaceWithHair);
        yield return new("bride/body", BrideSlots.Body, SkinTone.Bride.Count,
            (c, n) => BrideBody.Draw(c, SkinTone.Bride[n - 1]), new SKRect(-95, -485, 95, -300), FixedFrame: true,
            // A skin tone is shown as a face: her own eyes, lips and hair on the tone, not a bare head.
            ThumbDraw: (c, n) => Portrait(c, SkinTone.Bride[n - 1]));
        yield return new("bride/blush", BrideSlots.Blush, MakeupDesigns.Blushes.Count,
            (c, n) => BrideFace.Blush(c, MakeupDesigns.Blushes[n - 1]), new SKRect(0, -396, 62, -356), FaceMadeUp,
            // On the button the shade is laid on thicker, so colours a player compares read apart.
            ThumbDraw: (c, n) => BrideFace.Blush(c, MakeupDesigns.Blushes[n - 1] with { Strength = MathF.Min(1, MakeupDesigns.Blushes[n - 1].Strength * 1.7f) }));
        yield return new("bride/eyes", BrideSlots.Eyes, MakeupDesigns.EyeShades.Count,
            (c, n) => BrideFace.Eyes(c, MakeupDesigns.EyeShades[n - 1]), new SKRect(0, -432, 60, -382), Head);
        yield return new("bride/lips", BrideSlots.Lips, MakeupDesigns.Lipsticks.Count,
            (c, n) => BrideFace.Lips(c, MakeupDesigns.Lipsticks[n - 1]), BrideSlots.Lips.Rect, Head);
        yield return new("bride/crown", BrideSlots.Crown, CrownArt.All.Count,
            (c, n) => CrownArt.Draw(c, CrownArt.All[n - 1]), BrideSlots.Crown.Rect);
        yield return ArtCategory.Dyeable("bride/shoes", BrideSlots.Shoes, ShoeArt.All.Count,
            (c, n, dye) => ShoeArt.Draw(c, ShoeArt.All[n - 1].Dyed(dye)), BrideSlots.Shoes.Rect, Feet);
        yield return ArtCategory.Dyeable("bride/bag", BrideSlots.Bag, BagArt.All.Count,
            (c, n, dye) => BagArt.Draw(c, BagArt.All[n - 1].Dyed(dye)), BrideSlots.Bag.Rect, HoldingHand);
        yield return new("bride/bouquet", BrideSlots.Bouquet, BouquetArt.All.Count,
            (c, n) => BouquetArt.Draw(c, BouquetArt.All[n - 1]), BrideSlots.Bouquet.Rect, HoldingHands);
    }

    /// <summary>
    /// Every veil in one frame, the longest whole: a fingertip veil reads short and a cathedral long, which a
    /// crop to each veil's own bounds would hide.
    /// </summary>
    private static readonly SKRect VeilFrame = new(-510, -530, 510, 490);

    private static void Head(SKCanvas c) => BrideBody.Head(c, ThumbSkin);

    private static void Portrait(SKCanvas c, SkinTone tone)
    {
        BrideBody.Draw(c, tone);
        BrideFace.Eyes(c, new EyeLook(null));
        BrideFace.Lips(c, FigureArt.DefaultLips);
        BrideHair.Draw(c, FigureArt.OwnHair);
    }

    /// <summary>The hand a bag hangs from, drawn beneath it: its fingers show where they close over the handle.</summary>
    private static void HoldingHand(SKCanvas c) => CarriedHand(c, 1);

    /// <summary>Both hands round a bouquet's stems.</summary>
    private static void HoldingHands(SKCanvas c)
    {
        CarriedHand(c, -1);
        CarriedHand(c, 1);
    }

    /// <summary>A hand where the pose carries it, as the held item is drawn.</summary>
    private static void CarriedHand(SKCanvas c, float side)
    {
        var moved = Stance.Bride.Carry(BrideShape.Hands.Point(0, 0.6f, side));
        c.Save();
        c.Translate(moved.X, moved.Y);
        BrideBody.DrawHand(c, ThumbSkin, side);
        c.Restore();
    }

    /// <summary>
    /// The head goes first, since the eyes and lips are painted onto it and would otherwise be
    /// covered.
    /// </summary>
    private static void FaceMadeUp(SKCanvas c)
    {
        BrideBody.Head(c, ThumbSkin);
        BrideFace.Eyes(c, new EyeLook(null));
        BrideFace.Lips(c, FigureArt.DefaultLips);
    }

    /// <summary>
    /// The neck is painted before the head, so the head lies over the place where they meet.
    /// </summary>
    private static void Face(SKCanvas c)
    {
        using var neck = BrideShape.Neck();
        Shade.Fill(c, neck, ThumbSkin.Base);
        Shade.Stroke(c, neck, ThumbSkin.Line);
        FaceMadeUp(c);
    }

    /// <summary>A dusky ground behind veils, so white tulle reads against the pale button.</summary>
    private static void Tulle(SKCanvas c)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, -520), new SKPoint(0, 520),
            [Ink.Hex(0xB99AB8), Ink.Hex(0x8C7198)], SKShaderTileMode.Clamp);
        using var paint = Shade.FillPaint(shader);
        c.DrawRect(VeilFrame, paint);
    }

    /// <summary>Her head and hair in front of the veil, which shows how it hangs from the crown.</summary>
    private static void HeadInFront(SKCanvas c)
    {
        using var neck = BrideShape.Neck();
        Shade.Fill(c, neck, ThumbSkin.Base);
        Shade.Stroke(c, neck, ThumbSkin.Line);
        FaceMadeUp(c);
        // Eighth wig, the one at "bride/wig/8". Reordering the table changes the hair on the veil
        // thumbnails, and a table with fewer than eight wigs makes this index fail.
        BrideHair.Draw(c, WigDesigns.All[7]);
    }

    private static void FaceWithHair(SKCanvas c)
    {
        Face(c);
        BrideHair.Draw(c, FigureArt.OwnHair);
    }

    /// <summary>
    /// Draws the body with eyes and lips but no hair, so a wig shown on it does not compete with
    /// another hairstyle.
    /// </summary>
    private static void Bust(SKCanvas c)
    {
        BrideBody.Draw(c, ThumbSkin);
        BrideFace.Eyes(c, new EyeLook(null));
        BrideFace.Lips(c, FigureArt.DefaultLips);
    }

    /// <summary>Shoes shown on her feet, so a pump reads as a shoe and not as a cup.</summary>
    private static void Feet(SKCanvas c) => BrideBody.Draw(c, ThumbSkin);

    /// <summary>
    /// The hand is painted after the body, so it lies on top, ready for the glove or bracelet that
    /// follows.
    /// </summary>
    private static void Wrist(SKCanvas c)
    {
        BrideBody.Draw(c, ThumbSkin);
        BrideBody.DrawHand(c, ThumbSkin, 1);
    }
}
