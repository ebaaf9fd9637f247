using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Art.People;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>
/// The judging stage: the judges' board, the three category tags, the score panels, the
/// versus emblem, the judges at their desk and the winner banner.
/// </summary>
public sealed class JudgingArt : IArtModule
{
    private static readonly (string Key, string Label, Tint Tint, string Icon)[] Tags =
    [
        ("dress", "Dress", Tint.Pink, "dress"),
        ("makeup", "Make-up", Tint.Purple, "makeup"),
        ("jewellery", "Jewellery", Tint.Blue, "necklace"),
    ];

    private static readonly Look[] Judges =
    [
        new(Hex(0xF4CDB2), Hex(0xD8D2CC), HairStyle.Bun, Hex(0x5A7AA0), Hex(0xC86A7A), Hex(0x9C3A5E), Adornment.Pearls),
        new(Hex(0xA86E4A), Hex(0x2A1A14), HairStyle.Quiff, Hex(0x3A2418), Hex(0xA05A4A), Hex(0x2E3A5E)),
        new(Hex(0xFFE0CC), Hex(0xB0552E), HairStyle.Bob, Hex(0x4E9E6A), Hex(0xE0607A), Hex(0x3FB484), Adornment.Flower),
    ];

    public IEnumerable<ArtRecipe> Recipes()
    {
        yield return new ArtRecipe("ui/judges/board", 1000, 600, Board);
        foreach (var (key, label, tint, icon) in Tags)
        {
            yield return new ArtRecipe($"ui/judges/tag/{key}", 460, 150, c => Tag(c, label, tint, icon));
        }

        yield return new ArtRecipe("ui/judges/scorepanel", 560, 320, c => Widgets.Panel(c, new SKRect(18, 12, 542, 296), 44,
            Hex(0xFFFFFF, 235), Hex(0xFFF0F6, 225), Hex(0xF59AB9), 7, 14));
        yield return new ArtRecipe("ui/judges/vs", 300, 300, Versus);
        yield return new ArtRecipe("ui/judges/desk", 1400, 440, Desk);
        yield return new ArtRecipe("ui/winner", 820, 240, Winner);
        yield return new ArtRecipe("ui/winner/crown", 220, 170, c => CategoryIcons.Draw(c, CategoryIcons.Bride["crown"], 110, 88, 190));
    }

    private static void Board(SKCanvas c)
    {
        var r = new SKRect(24, 20, 976, 570);
        Widgets.Panel(c, r, 60, Hex(0xFFF6FA), Hex(0xFFE2EC), Hex(0xE9B14A), 14, 18);
        using var inner = Brush.Stroke(Hex(0xF6D58A), 4);
        var frame = r;
        frame.Inflate(-34, -34);
        c.DrawRoundRect(frame, 34, 34, inner);
        using var divider = Brush.Stroke(Hex(0xF3C4D4), 5);
        divider.PathEffect = SKPathEffect.CreateDash([14, 12], 0);
        c.DrawLine(500, 110, 500, 520, divider);
        foreach (var (x, y) in new[] { (70f, 66f), (930f, 66f), (70f, 524f), (930f, 524f) })
        {
            using var gem = Shapes.Sparkle(x, y, 18);
            using var gold = Brush.Fill(Hex(0xF4C552));
            c.DrawPath(gem, gold);
        }
    }

    private static void Tag(SKCanvas c, string label, Tint tint, string icon)
    {
        Widgets.Ribbon(c, 460, 150, tint);
        Widgets.Disc(c, 96, 62, 40, Tint.White, 4);
        CategoryIcons.Draw(c, CategoryIcons.Bride[icon], 96, 60, 54);
        ArtText.Centered(c, label, 270, 62, ArtText.SansBold, 40, SKColors.White, tint.Rim, 7);
    }

    private static void Versus(SKCanvas c)
    {
        using var burst = Shapes.Star(150, 150, 140, 104, 14, roundness: 0.25f);
        Fx.Shadow(c, burst, 8, 0, 6);
        Fx.Fill(c, burst, Hex(0xFFE27A), Hex(0xF08A2A), Hex(0xC05A1A), 5);
        Widgets.Disc(c, 150, 150, 96, Tint.Pink, 0);
        using var letters = ArtText.PathOf("VS", 150, 146, ArtText.SansBold, 104);
        Fx.Shadow(c, letters, 3, 0, 5, new SKColor(0x70, 0x10, 0x30, 0x90));
        using var outline = Brush.Stroke(Hex(0x9C2A50), 10);
        c.DrawPath(letters, outline);
        Fx.Fill(c, letters, Hex(0xFFFFFF), Hex(0xFFE3EC));
    }

    private static void Desk(SKCanvas c)
    {
        for (var i = 0; i < Judges.Length; i++)
        {
            c.Save();
            c.Translate(320 + (i * 380), 150);
            c.Scale(62);
            Faces.Bust(c, Judges[i]);
            c.Restore();
        }

        var top = new SKRect(20, 250, 1380, 430);
        using var desk = new SKPath();
        desk.AddRoundRect(top, 30, 30);
        Fx.Shadow(c, desk, 12, 0, 8);
        Fx.Fill(c, desk, Hex(0xFFFFFF), Hex(0xF3DDE6), Hex(0xE9B14A), 8);
        using var band = Brush.Vertical(300, 340, [Hex(0xF59AB9), Hex(0xE86A98)]);
        c.DrawRect(28, 300, 1344, 34, band);
        for (var i = 0; i < 3; i++)
        {
            using var card = Shapes.RoundRect(220 + (i * 380), 356, 200, 56, 14);
            Fx.Fill(c, card, Hex(0xFFFFFF), Hex(0xF6ECF2), Hex(0xF3C4D4), 3);
            using var star = Shapes.Star(320 + (i * 380), 384, 20, 9);
            using var gold = Brush.Fill(Hex(0xF4C552));
            c.DrawPath(star, gold);
        }
    }

    private static void Winner(SKCanvas c)
    {
        Widgets.Ribbon(c, 820, 240, Tint.Gold);
        foreach (var (x, y, r) in new[] { (150f, 30f, 22f), (670f, 30f, 22f), (410f, 18f, 14f) })
        {
            Tokens.Star(c, x, y + 6, r);
        }
    }
}
