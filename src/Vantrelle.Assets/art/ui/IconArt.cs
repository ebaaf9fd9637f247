using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>
/// The game's application icon, "icon/app/N" at each size a desktop asks for: a white gown on a
/// rose tile with a gold sparkle. Each size is drawn as a vector at that size, so the small ones
/// stay crisp instead of being shrunk from the large one.
/// </summary>
public sealed class IconArt : IArtModule
{
    /// <summary>The sizes launchers and window managers look for, in pixels.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    public static string PathOf(int size) => $"icon/app/{size}";

    public IEnumerable<ArtRecipe> Recipes() =>
        Sizes.Select(size => new ArtRecipe(PathOf(size), size, size, c => Draw(c, size)));

    private static void Draw(SKCanvas c, int size)
    {
        c.Scale(size / 512f);
        using var tile = new SKPath();
        tile.AddRoundRect(new SKRect(16, 16, 496, 496), 104, 104);
        Fx.Fill(c, tile, Hex(0xF69AB8), Hex(0x9B4FC4));

        c.Save();
        c.ClipPath(tile, antialias: true);
        using var glow = Brush.Radial(new SKPoint(256, 180), 300, [SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)]);
        c.DrawRect(new SKRect(0, 0, 512, 512), glow);
        c.Restore();

        // The gown: a fitted bodice flaring into a full skirt, shaded so it reads at 16 px as a white bell.
        using var gown = new SKPath();
        gown.MoveTo(210, 136);
        gown.QuadTo(232, 104, 256, 128);
        gown.QuadTo(280, 104, 302, 136);
        gown.CubicTo(298, 168, 280, 190, 282, 214);
        gown.CubicTo(286, 226, 292, 232, 300, 240);
        gown.CubicTo(352, 300, 394, 370, 412, 436);
        gown.CubicTo(330, 454, 182, 454, 100, 436);
        gown.CubicTo(118, 370, 160, 300, 212, 240);
        gown.CubicTo(220, 232, 226, 226, 230, 214);
        gown.CubicTo(232, 190, 214, 168, 210, 136);
        gown.Close();
        Fx.Shadow(c, gown, 14, 0, 10, new SKColor(0x40, 0x10, 0x50, 0x70));
        Fx.Fill(c, gown, SKColors.White, Hex(0xF1E4F4));
        if (size >= 48)
        {
            using var fold = Brush.Stroke(Hex(0xD9C2E4), 7);
            c.DrawLine(256, 250, 240, 432, fold);
            c.DrawLine(288, 252, 330, 430, fold);
            c.DrawLine(226, 252, 176, 428, fold);
            using var sash = Brush.Stroke(Hex(0xE8B84A), 12);
            c.DrawLine(232, 214, 280, 214, sash);
        }

        Sparkle(c, new SKPoint(388, 132), size >= 32 ? 58 : 74);
    }

    private static void Sparkle(SKCanvas c, SKPoint centre, float reach)
    {
        using var star = new SKPath();
        var waist = reach * 0.22f;
        star.MoveTo(centre.X, centre.Y - reach);
        star.QuadTo(centre.X + waist, centre.Y - waist, centre.X + reach, centre.Y);
        star.QuadTo(centre.X + waist, centre.Y + waist, centre.X, centre.Y + reach);
        star.QuadTo(centre.X - waist, centre.Y + waist, centre.X - reach, centre.Y);
        star.QuadTo(centre.X - waist, centre.Y - waist, centre.X, centre.Y - reach);
        star.Close();
        Fx.Glow(c, star, Hex(0xFFF2B0), 10);
        Fx.Fill(c, star, Hex(0xFFF6C8), Hex(0xF2B63C));
    }
}
