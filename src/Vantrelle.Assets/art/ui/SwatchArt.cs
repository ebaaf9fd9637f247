using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Art.Wardrobe;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>
/// The studio's fabric swatches: "ui/swatch/N" is a glossy disc of swatch N's colour, swatch 0 (the
/// garment as drawn) a pearl disc with a turn-back arrow; "ui/swatch/ring" marks the one worn.
/// </summary>
public sealed class SwatchArt : IArtModule
{
    public const int Size = 96;

    /// <summary>The as-drawn swatch: pearl with a rose rim, so it holds its own on the pale tray.</summary>
    private static readonly Tint AsDrawn = new("as-drawn", Hex(0xFFFFFF), Hex(0xF7ECF2), Hex(0xE0A6BE));

    public IEnumerable<ArtRecipe> Recipes()
    {
        for (var i = 0; i < Dye.Swatches.Count; i++)
        {
            var dye = Dye.Swatches[i];
            yield return new ArtRecipe($"ui/swatch/{i}", Size, Size, c => Swatch(c, dye.Target));
        }

        yield return new ArtRecipe("ui/swatch/ring", Size, Size, Ring);
    }

    private static void Swatch(SKCanvas c, SKColor? colour)
    {
        const float r = 38f;
        const float mid = Size / 2f;
        if (colour is not { } cloth)
        {
            Widgets.Disc(c, mid, mid - 2, r, AsDrawn, shadow: 5);
            Glyphs.Draw(c, "undo", mid, mid - 3, 40, Hex(0xB0729A), shadow: false);
            return;
        }

        var tint = new Tint("swatch", Lighter(cloth, 0.28f), cloth, Darker(cloth, 0.3f));
        Widgets.Disc(c, mid, mid - 2, r, tint, shadow: 5);
        // A fold across the disc, so it reads as cloth rather than as a button.
        using var face = Shapes.Circle(mid, mid - 3, r - 4);
        c.ClipPath(face, antialias: true);
        using var fold = new SKPath();
        fold.MoveTo(mid - r + 6, mid + 10);
        fold.CubicTo(mid - 10, mid - 4, mid + 8, mid + 22, mid + r - 6, mid + 4);
        using var shadow = Brush.Stroke(Darker(cloth, 0.25f).WithAlpha(90), 5);
        shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        c.DrawPath(fold, shadow);
        using var light = Brush.Stroke(SKColors.White.WithAlpha(70), 2.5f);
        c.Translate(0, -4);
        c.DrawPath(fold, light);
    }

    private static void Ring(SKCanvas c)
    {
        const float mid = Size / 2f;
        using var glow = Brush.Stroke(Gold.WithAlpha(150), 8);
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        c.DrawCircle(mid, mid, 42, glow);
        using var band = Brush.Stroke(DeepGold, 6);
        c.DrawCircle(mid, mid, 42, band);
        using var shine = Brush.Stroke(Hex(0xFFF0B8), 2.5f);
        c.DrawCircle(mid, mid - 0.5f, 42, shine);
    }
}
