using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Art.People;
using Vantrelle.Assets.Art.Scenery;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>
/// The loading screen's animated logo pieces ("logo/background", "logo/girl": the bride in a
/// cameo, "logo/letter1"..3: a heart, a ring and a bouquet that pop in), the game's title
/// "ui/title" (the name only: the game sets the line under it and the loading card's caption in the
/// player's language) and the mode pictures under "ui/mode/". Titles are set in the game's own
/// typeface, the one every button and label uses.
/// </summary>
public sealed class LogoArt : IArtModule
{
    /// <summary>
    /// Paired by index with LetterTints, which needs at least as many entries: the heart is pink,
    /// the ring gold and the bouquet purple.
    /// </summary>
    private static readonly Action<SKCanvas, Tint>[] Charms = [LogoCharms.Heart, LogoCharms.Ring, LogoCharms.Bouquet];

    private static readonly Tint[] LetterTints = [Tint.Pink, Tint.Gold, Tint.Purple];

    private static readonly Look Bride = new(Hex(0xFBE1D0), Hex(0x8A5A3A), HairStyle.Waves, Hex(0x5A8AD0), Hex(0xE9748C), Hex(0xFFFFFF), Adornment.Veil);

    private static readonly Look Groom = new(Hex(0xF0C8A8), Hex(0x4A3024), HairStyle.Quiff, Hex(0x4A7AB0), Hex(0xC98070), Hex(0x2E3A5E));

    private static readonly Look Rival = new(Hex(0xD9A07A), Hex(0x2A1A16), HairStyle.Bun, Hex(0x5A3A22), Hex(0xD0566E), Hex(0xFFC4D8), Adornment.Tiara);

    public IEnumerable<ArtRecipe> Recipes()
    {
        yield return new ArtRecipe("logo/background", 1200, 700, Background);
        yield return new ArtRecipe("logo/girl", 440, 560, c => LogoCameo.Draw(c, 440, 560));
        yield return new ArtRecipe("logo/groom", 440, 560, c => LogoCameo.DrawGroom(c, 440, 560));
        for (var i = 0; i < Charms.Length; i++)
        {
            var charm = Charms[i];
            var tint = LetterTints[i];
            yield return new ArtRecipe($"logo/letter{i + 1}", 220, 240, c => charm(c, tint));
        }

        yield return new ArtRecipe("ui/title", 1100, 320, Title);
        yield return new ArtRecipe("ui/mode/free", 560, 400, c => Mode(c, Tint.Pink, [Bride with { Adornment = Adornment.Flower, Style = HairStyle.Long }]));
        yield return new ArtRecipe("ui/mode/versus", 560, 400, c => Mode(c, Tint.Purple, [Bride, Rival], vs: true));
        yield return new ArtRecipe("ui/mode/versus/couple", 560, 400, c => Mode(c, Tint.Blue, [Bride, Groom], vs: true));
        yield return new ArtRecipe("ui/mode/bride", 480, 400, c => Mode(c, Tint.Pink, [Bride]));
        yield return new ArtRecipe("ui/mode/groom", 480, 400, c => Mode(c, Tint.Blue, [Groom]));
    }

    /// <summary>
    /// The loading card: the garden venue in miniature under a blush wash, the event gowns on dress forms at
    /// the right, sparkles in the light, a gilt rim. The couple's cameos, the charms and the caption are
    /// pieces of their own laid over it (the left third and the middle).
    /// </summary>
    private static void Background(SKCanvas c)
    {
        var r = new SKRect(20, 16, 1180, 676);
        using var card = new SKPath();
        card.AddRoundRect(r, 70, 70);
        Fx.Shadow(c, card, 14, 0, 10, new SKColor(0x70, 0x20, 0x48, 0x55));
        Fx.Fill(c, card, Hex(0xFFE4EC), Hex(0xF2A7C0));
        c.Save();
        c.ClipPath(card, antialias: true);

        // The venue fills the card: the flower arch and the guests' chairs between the cameos and the gowns.
        c.Save();
        c.Translate(r.Left, r.Top - 8);
        c.Scale(r.Width / Stage.W);
        OutdoorVenues.GardenArch(new Stage(c, 102));
        c.Restore();
        using (var wash = Brush.Vertical(r.Top, r.Bottom, [Hex(0xFFE9F0, 120), Hex(0xFFF1F5, 60), Hex(0xF7C6D4, 110)]))
        {
            c.DrawRect(r, wash);
        }

        using (var halo = Brush.Radial(new SKPoint(1000, 390), 260, [SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)]))
        {
            c.DrawRect(r, halo);
        }

        GownForms.Row(c, 1000, 640, 96, 0.36f);

        // Sparkles drifting in the light.
        using var twinkle = Brush.Fill(SKColors.White.WithAlpha(220));
        foreach (var (x, y, k) in new[] { (560f, 120f, 12f), (1040f, 150f, 9f), (700f, 470f, 7f), (880f, 520f, 10f), (430f, 560f, 8f), (900f, 110f, 6f) })
        {
            using var star = Shapes.Sparkle(x, y, k);
            c.DrawPath(star, twinkle);
        }

        c.Restore();
        using var rim = Brush.Stroke(SKColors.White, 10);
        var edge = r;
        edge.Inflate(-5, -5);
        c.DrawRoundRect(edge, 66, 66, rim);
        using var gilt = Brush.Stroke(Hex(0xE2B45A), 3);
        edge.Inflate(-8, -8);
        c.DrawRoundRect(edge, 58, 58, gilt);
    }

    private static void Title(SKCanvas c)
    {
        using var word = ArtText.PathOf("Vantrelle", 550, 150, ArtText.GameBold, 190);
        Fx.Shadow(c, word, 8, 0, 10, new SKColor(0x70, 0x10, 0x40, 0x70));
        using var outline = Brush.Stroke(SKColors.White, 26);
        c.DrawPath(word, outline);
        using var edge = Brush.Stroke(Hex(0xC23D6E), 10);
        c.DrawPath(word, edge);
        var b = word.Bounds;
        using var fill = Brush.Vertical(b.Top, b.Bottom, [Hex(0xFFB3CB), Hex(0xEC5C8E), Hex(0xC9416F)]);
        c.DrawPath(word, fill);
        Fx.Gloss(c, word, 0.45f, 0.45f);
        foreach (var (x, y, s) in new[] { (80f, 70f, 54f), (1030f, 240f, 44f), (1000f, 60f, 30f) })
        {
            using var heart = Shapes.Heart(x, y, s);
            Fx.Fill(c, heart, Hex(0xFF9EB8), Hex(0xE8457A), SKColors.White, 4);
        }
    }

    private static void Mode(SKCanvas c, Tint tint, Look[] people, bool vs = false)
    {
        var w = c.DeviceClipBounds.Width;
        var h = c.DeviceClipBounds.Height;
        var r = new SKRect(14, 12, w - 14, h - 18);
        using var card = new SKPath();
        card.AddRoundRect(r, 44, 44);
        Fx.Shadow(c, card, 10, 0, 8);
        Fx.Fill(c, card, tint.Top, tint.Bottom);
        c.Save();
        c.ClipPath(card, antialias: true);
        using (var glow = Brush.Radial(new SKPoint(w / 2f, h * 0.4f), w * 0.6f, [SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)]))
        {
            c.DrawRect(r, glow);
        }

        for (var i = 0; i < people.Length; i++)
        {
            var x = people.Length == 1 ? w / 2f : (w * (i == 0 ? 0.28f : 0.72f));
            c.Save();
            c.Translate(x, h * 0.42f);
            c.Scale(people.Length == 1 ? 70 : 58);
            Faces.Bust(c, people[i]);
            c.Restore();
        }

        c.Restore();
        if (vs)
        {
            Widgets.Disc(c, w / 2f, h * 0.56f, 44, Tint.Gold, 6);
            ArtText.Centered(c, "VS", w / 2f, (h * 0.56f) - 3, ArtText.GameBold, 40, SKColors.White, Tint.Gold.Rim, 6);
        }

        using var rim = Brush.Stroke(SKColors.White, 8);
        var edge = r;
        edge.Inflate(-4, -4);
        c.DrawRoundRect(edge, 40, 40, rim);
    }
}
