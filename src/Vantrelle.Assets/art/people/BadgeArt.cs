/*
 * Draws the rating badges, one per rung of the ladder, and a grey fallback, on a square canvas.
 * Recipes pairs each name with a callback into Badge, which gets the rung's index, or -1 for the
 * fallback. Badge paints back to front: ribbons, starburst, disc, ring, emblem and, on the top
 * rung, leaves. The same index picks the name, the tint and the emblem, so Ladder, Tints and the
 * switch in Emblem must be changed together.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Art.Ui;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.People;

/// <summary>
/// The rating-ladder badges "badge/Immature" .. "badge/Master" (named by the saved tag) and
/// "badge/default". Each rung looks a little grander than the one before.
/// </summary>
public sealed class BadgeArt : IArtModule
{
    /// <summary>
    /// Sets the canvas and the badge's centre only. The other measures are plain pixels, so a
    /// larger Size widens the margin and does not enlarge the badge.
    /// </summary>
    public const int Size = 220;

    public static readonly IReadOnlyList<string> Ladder = ["Immature", "Young", "Mature", "Adult", "Skilled", "Expert", "Master"];

    /// <summary>
    /// Matched to Ladder by position: a name added there without a tint here makes Badge throw when
    /// that badge is drawn.
    /// </summary>
    private static readonly Tint[] Tints =
    [
        Tint.Green,
        Tint.Blue,
        Tint.Pink,
        Tint.Purple,
        new("silver", Hex(0xF4F6FA), Hex(0xB8C0D0), Hex(0x8A94A8)),
        Tint.Gold,
        new("royal", Hex(0xFFE7A0), Hex(0xE89A2A), Hex(0xB0660E)),
    ];

    public IEnumerable<ArtRecipe> Recipes()
    {
        for (var i = 0; i < Ladder.Count; i++)
        {
            // The callback runs later and would see the loop's one shared i as it stands then, 7
            // once the loop is done. The copy keeps each badge's own rung. The name needs none,
            // being built at once.
            var rung = i;
            yield return new ArtRecipe($"badge/{Ladder[i]}", Size, Size, c => Badge(c, rung));
        }

        yield return new ArtRecipe("badge/default", Size, Size, c => Badge(c, -1));
    }

    private static void Badge(SKCanvas c, int rung)
    {
        var cx = Size / 2f;
        // Raised 6 to 104, which leaves room for the ribbons: their lowest points, 112 below the
        // centre, land at 216 of 220.
        var cy = Size / 2f - 6;
        var tint = rung < 0 ? new Tint("grey", Hex(0xECE6EE), Hex(0xB9AEC0), Hex(0x8E8298)) : Tints[rung];
        if (rung >= 4)
        {
            Ribbons(c, cx, cy);
        }

        if (rung >= 2)
        {
            // The fifth argument rises with the rung, from 16 at rung 2 to 24 at rung 6.
            using var burst = Shapes.Star(cx, cy, 96, 80, 12 + (rung * 2), roundness: 0.3f);
            Fx.Shadow(c, burst, 5, 0, 4);
            Fx.Fill(c, burst, tint.Top, tint.Rim);
        }

        // From rung 2 on the disc drops from 88 to 74, so the burst, reaching 96, shows round it.
        // The ring shrinks in step, from 70 to 58.
        Widgets.Disc(c, cx, cy, rung >= 2 ? 74 : 88, tint, rung >= 2 ? 0 : 8);
        using (var ring = Brush.Stroke(SKColors.White.WithAlpha(200), 4))
        {
            c.DrawCircle(cx, cy - 3, rung >= 2 ? 58 : 70, ring);
        }

        Emblem(c, rung, cx, cy - 4);
        if (rung == 6)
        {
            Laurel(c, cx, cy);
        }
    }

    private static void Emblem(SKCanvas c, int rung, float cx, float cy)
    {
        switch (rung)
        {
            case 0:
                using (var stem = Brush.Stroke(Hex(0xFFFFFF), 7))
                {
                    c.DrawLine(cx, cy + 34, cx, cy - 4, stem);
                }

                foreach (var side in new[] { -1, 1 })
                {
                    using var leaf = Shapes.Petal(new SKPoint(cx, cy), new SKPoint(cx + (side * 36), cy - 24), 22);
                    using var white = Brush.Fill(Hex(0xFFFFFF));
                    c.DrawPath(leaf, white);
                }

                break;
            case 1:
                using (var bud = Brush.Fill(Hex(0xFFFFFF)))
                {
                    using var drop = Shapes.Drop(cx, cy + 6, 22);
                    c.DrawPath(drop, bud);
                    using var stem = Brush.Stroke(Hex(0xFFFFFF), 6);
                    c.DrawLine(cx, cy + 26, cx, cy + 40, stem);
                }

                break;
            case 2:
                Shapes.Flower(c, cx, cy, 40, Hex(0xFFFFFF), Hex(0xFFE27A), 6);
                break;
            case 3:
                using (var heart = Shapes.Heart(cx, cy + 2, 72))
                {
                    using var white = Brush.Fill(Hex(0xFFFFFF));
                    c.DrawPath(heart, white);
                }

                break;
            case 4:
            case 5:
                using (var star = Shapes.Star(cx, cy + 2, 42, 19))
                {
                    using var white = Brush.Fill(Hex(0xFFFFFF));
                    c.DrawPath(star, white);
                }

                // Rung 5 reuses rung 4's white star and lays a gold one of about half the size
                // over it, so it must come second.
                if (rung == 5)
                {
                    using var star2 = Shapes.Star(cx, cy + 2, 22, 10);
                    using var gold = Brush.Fill(Hex(0xF4AE2E));
                    c.DrawPath(star2, gold);
                }

                break;
            case 6:
                using (var crown = new SKPath())
                {
                    crown.MoveTo(cx - 40, cy + 26);
                    crown.LineTo(cx - 44, cy - 22);
                    crown.LineTo(cx - 20, cy);
                    crown.LineTo(cx, cy - 34);
                    crown.LineTo(cx + 20, cy);
                    crown.LineTo(cx + 44, cy - 22);
                    crown.LineTo(cx + 40, cy + 26);
                    crown.Close();
                    using var white = Brush.Fill(Hex(0xFFFFFF));
                    c.DrawPath(crown, white);
                    using var gem = Brush.Fill(Rose);
                    c.DrawCircle(cx, cy + 10, 8, gem);
                }

                break;
            // Rung -1 ends here.
            default:
                ArtText.Centered(c, "?", cx, cy, ArtText.GameBold, 64, Hex(0xFFFFFF));
                break;
        }
    }

    private static void Ribbons(SKCanvas c, float cx, float cy)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // The tail's upper corners lie within 74 of the centre, where the disc painted
            // afterwards hides them.
            using var tail = new SKPath();
            tail.MoveTo(cx + (side * 20), cy + 40);
            tail.LineTo(cx + (side * 62), cy + 104);
            tail.LineTo(cx + (side * 40), cy + 98);
            tail.LineTo(cx + (side * 30), cy + 112);
            tail.LineTo(cx + (side * -4), cy + 52);
            tail.Close();
            Fx.Fill(c, tail, Rose, DeepRose);
        }

    }

    private static void Laurel(SKCanvas c, float cx, float cy)
    {
        using var leaf = Brush.Fill(Hex(0x6CC28A));
        foreach (var side in new[] { -1, 1 })
        {
            for (var i = 0; i < 6; i++)
            {
                // Runs from 110 to 220 degrees in steps of 22. With y growing downwards, the first
                // leaf sits 94 below the centre and 34 to the side, and the last 64 above it and
                // 77 out. Multiplying x by side mirrors the sprig.
                var a = (110 + (i * 22)) * MathF.PI / 180;
                var x = cx + (side * MathF.Cos(a) * -100);
                var y = cy + (MathF.Sin(a) * 100);
                using var l = Shapes.Petal(new SKPoint(x, y), new SKPoint(x + (side * 8), y - 24), 12);
                c.DrawPath(l, leaf);
            }
        }
    }
}
