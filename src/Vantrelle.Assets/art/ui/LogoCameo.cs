using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Art.Figures;
using Vantrelle.Assets.Art.Wardrobe;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>
/// The bride herself, the studio's own figure in a gown, veil and tiara, or the groom in his morning
/// coat, framed head to bodice in an arched cameo: the window's edge ends the bust, so it never stops
/// on a flat cut.
/// </summary>
internal static class LogoCameo
{
    /// <summary>The part of figure space the cameo shows: crown of the veil to the waist.</summary>
    private static readonly SKRect View = new(-150, -520, 150, -140);

    public static void Draw(SKCanvas c, int w, int h) => Draw(c, w, h, Bride);

    public static void DrawGroom(SKCanvas c, int w, int h) => Draw(c, w, h, Groom);

    private static void Draw(SKCanvas c, int w, int h, Action<SKCanvas> sitter)
    {
        var rim = 14f;
        var window = new SKRect(rim, rim, w - rim, h - rim);
        using var arch = new SKPath();
        arch.AddRoundRect(window, window.Width / 2, window.Width / 2);
        Fx.Shadow(c, arch, 10, 0, 8, new SKColor(0x30, 0x20, 0x60, 0x60));
        Fx.Fill(c, arch, Ink.Hex(0xFFF4F8), Ink.Hex(0xF7C9DA));

        c.Save();
        c.ClipPath(arch, antialias: true);
        using (var glow = Brush.Radial(new SKPoint(w / 2f, h * 0.38f), w * 0.55f, [SKColors.White.WithAlpha(230), SKColors.White.WithAlpha(0)]))
        {
            c.DrawRect(window, glow);
        }

        var scale = MathF.Max(window.Width / View.Width, window.Height / View.Height);
        c.Translate(w / 2f, window.Top);
        c.Scale(scale);
        c.Translate(-View.MidX, -View.Top);
        sitter(c);
        c.Restore();

        using var white = Brush.Stroke(SKColors.White, rim);
        c.DrawPath(arch, white);
        using var gold = Brush.Stroke(Ink.Hex(0xE2B65C), 3);
        var inner = window;
        inner.Inflate(-rim / 2, -rim / 2);
        c.DrawRoundRect(inner, inner.Width / 2, inner.Width / 2, gold);
    }

    private static void Bride(SKCanvas c)
    {
        var tone = SkinTone.Bride[1];
        VeilArt.Draw(c, VeilArt.All[5]);
        BrideBody.Draw(c, tone);
        BrideFace.Eyes(c, MakeupDesigns.EyeShades[0]);
        BrideFace.Lips(c, MakeupDesigns.Lipsticks[0]);
        BrideFace.Blush(c, MakeupDesigns.Blushes[0]);
        GownPainter.Draw(c, DressDesigns.All[0], GownPart.Dress);
        NecklaceArt.Draw(c, NecklaceArt.All[0]);
        BrideHair.Draw(c, WigDesigns.All[5]);
        EarringArt.Draw(c, EarringArt.All[0]);
        CrownArt.Draw(c, CrownArt.All[0]);
    }

    private static void Groom(SKCanvas c)
    {
        var tone = SkinTone.Groom[1];
        GroomClothes.CommonBack(c);
        GroomBody.Draw(c, tone);
        GroomCategories.Lens(c, 1);
        BrideFace.Lips(c, GroomDesigns.Lips[0], 1f);
        GroomClothes.Shirt(c, GroomDesigns.Shirts[0]);
        GroomExtras.Tie(c, GroomDesigns.Ties[0]);
        GroomClothes.Coat(c, GroomDesigns.Coats[0]);
        GroomExtras.PocketSquare(c, GroomDesigns.PocketSquares[0]);
        GroomHair.Draw(c, GroomDesigns.Hair[0]);
    }
}
