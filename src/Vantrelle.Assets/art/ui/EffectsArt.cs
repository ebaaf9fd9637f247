/*
 * Describes small effect sprites as named recipes, each with a pixel size and a callback that
 * paints it on a canvas. Recipes is a lazy iterator, so enumerating it only builds the
 * descriptions, and the drawing happens when a callback is run. Simple sprites are painted inline,
 * while Piece, Sparkle and Burst hold the longer drawings. Coordinates are pixels tied to the size
 * in the recipe, so the two must change together.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>
/// Particle sprites: "fx/confetti/0".."fx/confetti/7", "fx/sparkle", "fx/glow", "fx/heart",
/// "fx/petal", "fx/star", and the bursts "fx/coinburst" and "fx/starburst".
/// </summary>
public sealed class EffectsArt : IArtModule
{
    /// <summary>
    /// The index becomes part of the sprite name and also picks the shape, so reordering changes
    /// what an existing name looks like, and adding a colour adds a sprite.
    /// </summary>
    private static readonly SKColor[] Confetti =
        [Hex(0xFF7AA2), Hex(0xFFD34A), Hex(0x6EC6FF), Hex(0x8EE09A), Hex(0xC59CFF), Hex(0xFF9E6E), Hex(0xFFFFFF), Hex(0xFF5E7E)];

    public IEnumerable<ArtRecipe> Recipes()
    {
        for (var i = 0; i < Confetti.Length; i++)
        {
            // Copied into locals because all callbacks would share the loop's i and, run later,
            // see its final value. With i % 4, entries 1 and 5 are both discs in different
            // colours.
            var colour = Confetti[i];
            var shape = i % 4;
            yield return new ArtRecipe($"fx/confetti/{i}", 32, 32, c => Piece(c, shape, colour));
        }

        yield return new ArtRecipe("fx/sparkle", 64, 64, Sparkle);
        yield return new ArtRecipe("fx/glow", 64, 64, c =>
        {
            // Alpha reaches 0 at radius 32, exactly the sprite's edge, so the glow fades out with
            // no visible border.
            using var glow = Brush.Radial(new SKPoint(32, 32), 32, [SKColors.White, SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)], [0, 0.4f, 1]);
            c.DrawCircle(32, 32, 32, glow);
        });
        yield return new ArtRecipe("fx/heart", 48, 48, c =>
        {
            using var heart = Shapes.Heart(24, 25, 40);
            Fx.Fill(c, heart, Hex(0xFF9EB8), Hex(0xE8457A));
            Fx.Gloss(c, heart, 0.5f, 0.45f);
        });
        yield return new ArtRecipe("fx/petal", 40, 40, c =>
        {
            using var petal = Shapes.Petal(new SKPoint(8, 32), new SKPoint(34, 8), 18);
            Fx.Fill(c, petal, Hex(0xFFE3EC), Hex(0xF59AB9));
        });
        yield return new ArtRecipe("fx/star", 48, 48, c => Tokens.Star(c, 24, 24, 20));
        yield return new ArtRecipe("fx/coinburst", 256, 256, c => Burst(c, Hex(0xFFE27A), coins: true));
        yield return new ArtRecipe("fx/starburst", 256, 256, c => Burst(c, Hex(0xFFF3B0), coins: false));
    }

    /// <summary>
    /// Shapes 0 to 2 use the vertical gradient; the default case, reached by shape 3, strokes a
    /// curl in the flat colour instead. The using blocks are needed because C# does not allow using
    /// declarations directly in a switch section.
    /// </summary>
    private static void Piece(SKCanvas c, int shape, SKColor colour)
    {
        using var paint = Brush.Vertical(4, 28, [Lighter(colour, 0.3f), colour]);
        switch (shape)
        {
            case 0:
                c.Save();
                c.RotateDegrees(25, 16, 16);
                c.DrawRoundRect(9, 4, 14, 24, 2, 2, paint);
                c.Restore();
                break;
            case 1:
                c.DrawCircle(16, 16, 10, paint);
                break;
            case 2:
                using (var heart = Shapes.Heart(16, 17, 24))
                {
                    c.DrawPath(heart, paint);
                }

                break;
            default:
                using (var curl = Brush.Stroke(colour, 5))
                using (var path = new SKPath())
                {
                    path.MoveTo(4, 22);
                    path.CubicTo(10, 2, 16, 30, 22, 10);
                    path.QuadTo(26, 4, 28, 12);
                    c.DrawPath(path, curl);
                }

                break;
        }
    }

    private static void Sparkle(SKCanvas c)
    {
        using (var glow = Brush.Radial(new SKPoint(32, 32), 30, [Hex(0xFFF6C8, 200), Hex(0xFFF6C8, 0)]))
        {
            c.DrawCircle(32, 32, 30, glow);
        }

        using var big = Shapes.Sparkle(32, 32, 28, 0.14f);
        using var white = Brush.Fill(SKColors.White);
        c.DrawPath(big, white);
        // Turns only the small sparkle, by 45 degrees about the sprite's centre, so it does not
        // lie along the big one.
        c.Save();
        c.RotateDegrees(45, 32, 32);
        using var small = Shapes.Sparkle(32, 32, 14, 0.2f);
        c.DrawPath(small, white);
        c.Restore();
    }

    private static void Burst(SKCanvas c, SKColor colour, bool coins)
    {
        using (var glow = Brush.Radial(new SKPoint(128, 128), 128, [colour.WithAlpha(230), colour.WithAlpha(90), colour.WithAlpha(0)], [0, 0.45f, 1]))
        {
            c.DrawCircle(128, 128, 128, glow);
        }

        using var ray = Brush.Fill(SKColors.White.WithAlpha(150));
        // Twelve thin triangles, 30 degrees apart. The 0.08 radians either side make a beam about
        // 19 pixels wide at its far end, 120 from the centre and so inside the 128 available.
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12;
            using var beam = new SKPath();
            beam.MoveTo(128, 128);
            beam.LineTo(128 + (MathF.Cos(a - 0.08f) * 120), 128 + (MathF.Sin(a - 0.08f) * 120));
            beam.LineTo(128 + (MathF.Cos(a + 0.08f) * 120), 128 + (MathF.Sin(a + 0.08f) * 120));
            beam.Close();
            c.DrawPath(beam, ray);
        }

        using var white = Brush.Fill(SKColors.White);
        // Eight marks on a ring of radius 88, turned by 0.2 radians. With coins set, even
        // positions get coins and odd ones sparkles, four of each; otherwise there are eight
        // sparkles.
        for (var i = 0; i < 8; i++)
        {
            var a = (i * MathF.Tau / 8) + 0.2f;
            var x = 128 + (MathF.Cos(a) * 88);
            var y = 128 + (MathF.Sin(a) * 88);
            if (coins && i % 2 == 0)
            {
                Tokens.Coin(c, x, y, 16);
            }
            else
            {
                using var spark = Shapes.Sparkle(x, y, 14);
                c.DrawPath(spark, white);
            }
        }
    }
}
