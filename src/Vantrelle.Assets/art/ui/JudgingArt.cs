/*
 * Lists the judging pictures as recipes, each pairing an asset path and a size with a delegate
 * that paints onto a canvas. Nothing is painted while the list is read; the work happens when a
 * recipe's delegate is run. The drawing methods use fixed coordinates that match the width and
 * height given in their recipe, so a size can't change without its numbers. They share only the
 * read-only tables at the top, and each layers its shapes from back to front, so the order of
 * calls decides what covers what.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Art.People;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>
/// The judging stage: the judges' board, the three category tags, the score panels, the
/// versus emblem, the judges at their desk and the winner banner. Words are not drawn in: the game
/// sets them over the tags and the board's back in the player's language.
/// </summary>
public sealed class JudgingArt : IArtModule
{
    /// <summary>
    /// Key becomes the last part of the asset path, while Icon is looked up in CategoryIcons, so
    /// the two may differ: "jewellery" shows the "necklace" icon. Renaming a Key renames the asset.
    /// </summary>
    private static readonly (string Key, Tint Tint, string Icon)[] Tags =
    [
        ("dress", Tint.Pink, "dress"),
        ("makeup", Tint.Purple, "makeup"),
        ("jewellery", Tint.Blue, "necklace"),
    ];

    /// <summary>The groom's three rounds: what he wears, his grooming and his accessories.</summary>
    private static readonly (string Key, Tint Tint, string Icon)[] GroomTags =
    [
        ("outfit", Tint.Pink, "coat"),
        ("grooming", Tint.Purple, "beard"),
        ("accessories", Tint.Blue, "bowtie"),
    ];

    /// <summary>
    /// Array order is seating order, left to right, because Desk places each judge by index.
    /// </summary>
    private static readonly Look[] Judges =
    [
        new(Hex(0xF4CDB2), Hex(0xD8D2CC), HairStyle.Bun, Hex(0x5A7AA0), Hex(0xC86A7A), Hex(0x9C3A5E), Adornment.Pearls),
        new(Hex(0xA86E4A), Hex(0x2A1A14), HairStyle.Quiff, Hex(0x3A2418), Hex(0xA05A4A), Hex(0x2E3A5E)),
        new(Hex(0xFFE0CC), Hex(0xB0552E), HairStyle.Bob, Hex(0x4E9E6A), Hex(0xE0607A), Hex(0x3FB484), Adornment.Flower),
    ];

    public IEnumerable<ArtRecipe> Recipes()
    {
        yield return new ArtRecipe("ui/judges/board", 1000, 600, Board);
        yield return new ArtRecipe("ui/judges/board/back", 1000, 600, BoardBack);
        yield return new ArtRecipe("ui/timesup", 300, 300, TimesUp);
        // The loop variables are new on each pass, so each lambda keeps its own tint and icon. The
        // icon lookup sits inside the lambda and runs only when the tag is drawn, so a mistyped
        // icon name does not show up while listing.
        foreach (var (key, tint, icon) in Tags)
        {
            yield return new ArtRecipe($"ui/judges/tag/{key}", 460, 150, c => Tag(c, tint, CategoryIcons.Bride[icon]));
        }

        foreach (var (key, tint, icon) in GroomTags)
        {
            // The extra "groom/" segment keeps these paths apart from the bride's tags, for
            // example "ui/judges/tag/groom/outfit".
            yield return new ArtRecipe($"ui/judges/tag/groom/{key}", 460, 150, c => Tag(c, tint, CategoryIcons.Groom[icon]));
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
        // SKRect is a struct, so this is a copy and the inset leaves r alone. Moving in 34 on each
        // side gives 58, 54 to 942, 536.
        var frame = r;
        frame.Inflate(-34, -34);
        c.DrawRoundRect(frame, 34, 34, inner);
        using var divider = Brush.Stroke(Hex(0xF3C4D4), 5);
        divider.PathEffect = SKPathEffect.CreateDash([14, 12], 0);
        c.DrawLine(500, 110, 500, 520, divider);
        // Each gem sits 12 units in from a corner of the inner frame, as 58 + 12 = 70 and 54 + 12
        // = 66, so these points must move with the frame.
        foreach (var (x, y) in new[] { (70f, 66f), (930f, 66f), (70f, 524f), (930f, 524f) })
        {
            using var gem = Shapes.Sparkle(x, y, 18);
            using var gold = Brush.Fill(Hex(0xF4C552));
            c.DrawPath(gem, gold);
        }
    }

    /// <summary>The board's back: deep rose with a gold frame, a scatter of stars and the judges' seal, so a turn reads as a turn.</summary>
    private static void BoardBack(SKCanvas c)
    {
        // Same rectangle, corner radius and inset as Board, so the two sides line up when one
        // replaces the other.
        var r = new SKRect(24, 20, 976, 570);
        Widgets.Panel(c, r, 60, Hex(0xE8578A), Hex(0xB8306A), Hex(0xE9B14A), 14, 18);
        using var inner = Brush.Stroke(Hex(0xF6D58A, 200), 4);
        var frame = r;
        frame.Inflate(-34, -34);
        c.DrawRoundRect(frame, 34, 34, inner);
        // The fixed seed gives the same scatter on each draw. Each star takes three numbers in
        // turn (x, y, size), so adding or reordering a NextDouble call shifts the stars that
        // follow.
        var random = new Random(11);
        using var dim = Brush.Fill(Hex(0xFFFFFF, 46));
        for (var i = 0; i < 38; i++)
        {
            var x = 90 + (float)(random.NextDouble() * 820);
            var y = 80 + (float)(random.NextDouble() * 430);
            using var star = Shapes.Star(x, y, 8 + (float)(random.NextDouble() * 10), 4);
            c.DrawPath(star, dim);
        }

        // Centred on the panel: (24 + 976) / 2 = 500 and (20 + 570) / 2 = 295. It is drawn after
        // the scatter, so it covers the stars that land beneath it.
        using var seal = Shapes.Star(500, 295, 170, 140, 24, roundness: 0.3f);
        Fx.Shadow(c, seal, 10, 0, 8);
        Fx.Fill(c, seal, Hex(0xFFE27A), Hex(0xE0962A), Hex(0xB8741A), 5);
        Widgets.Disc(c, 500, 295, 118, Tint.Pink, 0);
        Tokens.Star(c, 500, 286, 78);
    }

    /// <summary>The time-is-up badge: a ringing alarm clock on a burst, its own countdown drawn over the face.</summary>
    private static void TimesUp(SKCanvas c)
    {
        using var burst = Shapes.Star(150, 158, 142, 118, 18, roundness: 0.3f);
        Fx.Shadow(c, burst, 8, 0, 6);
        Fx.Fill(c, burst, Hex(0xFF8FB1), Hex(0xE0436F), Hex(0xB02A55), 5);
        using var bellPaint = Brush.Fill(Hex(0xF4C552));
        using var bellRim = Brush.Stroke(Hex(0xB8741A), 5);
        // The bells go down before the face, which overlaps their lower edges by about 7 units.
        foreach (var x in new[] { 82f, 218f })
        {
            using var bell = Shapes.Circle(x, 62, 30);
            c.DrawPath(bell, bellPaint);
            c.DrawPath(bell, bellRim);
        }

        using var face = Shapes.Circle(150, 160, 96);
        Fx.Shadow(c, face, 6, 0, 4);
        Fx.Fill(c, face, Hex(0xFFFFFF), Hex(0xFFE8F0), Hex(0xB02A55), 9);
        using var ticks = Brush.Stroke(Hex(0xE8A0B8), 6);
        for (var i = 0; i < 12; i++)
        {
            // Steps of 30 degrees, starting at three o'clock; y grows downwards, so i = 3 lands at
            // six o'clock, from (150, 238) to (150, 246).
            var a = i * MathF.PI / 6;
            c.DrawLine(150 + (MathF.Cos(a) * 78), 160 + (MathF.Sin(a) * 78), 150 + (MathF.Cos(a) * 86), 160 + (MathF.Sin(a) * 86), ticks);
        }

        using var shake = Brush.Stroke(Hex(0xFFFFFF, 220), 7);
        foreach (var (x, side) in new[] { (28f, -1f), (272f, 1f) })
        {
            // side mirrors the strokes outwards: the left one runs from x 28 to 14, the right one
            // from 272 to 286.
            c.DrawLine(x, 120, x + (side * 14), 108, shake);
            c.DrawLine(x + (side * 2), 150, x + (side * 18), 150, shake);
        }
    }

    /// <summary>A round's ribbon with its icon at the left; the round's word goes on the free part at the right.</summary>
    private static void Tag(SKCanvas c, Tint tint, Action<SKCanvas> icon)
    {
        Widgets.Ribbon(c, 460, 150, tint);
        Widgets.Disc(c, 96, 62, 40, Tint.White, 4);
        CategoryIcons.Draw(c, icon, 96, 60, 54);
    }

    private static void Versus(SKCanvas c)
    {
        using var burst = Shapes.Star(150, 150, 140, 104, 14, roundness: 0.25f);
        Fx.Shadow(c, burst, 8, 0, 6);
        Fx.Fill(c, burst, Hex(0xFFE27A), Hex(0xF08A2A), Hex(0xC05A1A), 5);
        Widgets.Disc(c, 150, 150, 96, Tint.Pink, 0);
        using var letters = ArtText.PathOf("VS", 150, 146, ArtText.GameBold, 104);
        Fx.Shadow(c, letters, 3, 0, 5, new SKColor(0x70, 0x10, 0x30, 0x90));
        // The stroke straddles the letter edges, so the fill drawn after it hides the inner half
        // and leaves a rim of 5.
        using var outline = Brush.Stroke(Hex(0x9C2A50), 10);
        c.DrawPath(letters, outline);
        Fx.Fill(c, letters, Hex(0xFFFFFF), Hex(0xFFE3EC));
    }

    private static void Desk(SKCanvas c)
    {
        // Busts come first so the desk, whose top edge is at 250, covers whatever reaches below
        // it. Centres fall at x 320, 700 and 1080; a fourth judge would land at 1460, outside the
        // 1400 width.
        for (var i = 0; i < Judges.Length; i++)
        {
            // Save and Restore keep each judge's move and scale from piling up on the next, and
            // return the canvas to plain units for the desk.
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
            // A card starts 100 left of its judge's centre and is 200 wide, so it shares the 380
            // spacing used for the busts.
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
