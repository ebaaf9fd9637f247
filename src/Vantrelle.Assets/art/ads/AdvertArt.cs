/*
 * Draws three 1100 x 440 pictures, each built back to front, so the order of calls within a
 * picture decides what covers what. A library that lists the recipes gets only paths, sizes and
 * delegates; the drawing runs when a recipe's delegate is called. Each picture starts with the
 * shared backdrop, then adds sprites borrowed from other modules and busts drawn in place.
 * Borrowing leaves this module out of its lookup, so these pictures can use other modules' sprites
 * but not one another. Scattered hearts and sparkles come from constant seeds, as recipes must
 * give the same pixels on every run.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Art.People;
using Vantrelle.Assets.Art.Ui;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Ads;

/// <summary>
/// The pictures of the house adverts, each made of the game's own art: "ads/event" (gowns of the event
/// wardrobes), "ads/versus" (two contestants' cards face to face) and "ads/photo" (the photo studio).
/// The campaign's name is not drawn in: the advert sets it over the top-left corner in the player's language.
/// </summary>
public sealed class AdvertArt : IArtModule
{
    /// <summary>
    /// Paths must be unique across all modules: ArtLibrary throws while it is being built if two
    /// recipes share one.
    /// </summary>
    public const string EventCollection = "ads/event";
    public const string Versus = "ads/versus";
    public const string PhotoStudio = "ads/photo";

    /// <summary>
    /// The backdrop, dais, disc and sparkles follow these two, but the slots, cards, polaroids,
    /// stars and beams sit at fixed coordinates and must be moved by hand if the size changes.
    /// </summary>
    public const int Width = 1100;
    public const int Height = 440;

    /// <summary>Three event gowns, in the order they stand: Royal Gold, Fairytale Princess, Snow Queen.</summary>
    private static readonly string[] FeaturedGowns = ["bride/dress/17", "bride/dress/24", "bride/dress/20"];

    /// <summary>
    /// Shown in both the versus and the photo picture, so a change here alters two adverts.
    /// </summary>
    private static readonly Look Player = new(Hex(0xFBE1D0), Hex(0x8A5A3A), HairStyle.Waves, Hex(0x5A8AD0), Hex(0xE9748C), Hex(0xFFFFFF), Adornment.Veil);

    private static readonly Look Rival = new(Hex(0xD9A07A), Hex(0x2A1A16), HairStyle.Bun, Hex(0x5A3A22), Hex(0xD0566E), Hex(0xFFC4D8), Adornment.Tiara);

    private static readonly Look Sitter = new(Hex(0xF3D2BC), Hex(0xC98A4A), HairStyle.Long, Hex(0x3E7A5A), Hex(0xE0607E), Hex(0xFFF4F8), Adornment.Flower);

    public IEnumerable<ArtRecipe> Recipes()
    {
        yield return new ArtRecipe(EventCollection, Width, Height, EventPicture);
        yield return new ArtRecipe(Versus, Width, Height, VersusPicture);
        yield return new ArtRecipe(PhotoStudio, Width, Height, PhotoPicture);
    }

    private static void EventPicture(SKCanvas c)
    {
        Backdrop(c, Hex(0xFFE9A8), Hex(0xE9A23B), 11);
        // The oval is centred at y 394 and reaches 454, so the canvas edge at 440 cuts its foot;
        // the gowns' slots end at 430, within its glow.
        using (var dais = Brush.Elliptic(new SKPoint(Width / 2f, Height - 46), 470, 60, [SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(0)]))
        {
            c.DrawOval(Width / 2f, Height - 46, 470, 60, dais);
        }

        // Paired with the gowns by index, so there must be at least as many slots as gowns. The
        // centres, x 280, 550 and 820, are symmetric about the middle, and the middle slot is 30
        // units taller.
        var slots = new[] { new SKRect(150, 40, 410, 430), new SKRect(420, 10, 680, 430), new SKRect(690, 40, 950, 430) };
        for (var i = 0; i < FeaturedGowns.Length; i++)
        {
            using var halo = Brush.Radial(new SKPoint(slots[i].MidX, slots[i].MidY), 170, [SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)]);
            c.DrawCircle(slots[i].MidX, slots[i].MidY, 170, halo);
            BorrowedArt.Draw(c, FeaturedGowns[i], slots[i]);
        }

        Sparkles(c, new Seeded(3), 14);
    }

    private static void VersusPicture(SKCanvas c)
    {
        Backdrop(c, Hex(0xD2B2FF), Hex(0x6E44B8), 23);
        Contestant(c, "card/0", new SKRect(170, 20, 430, 420), Player, -4);
        Contestant(c, "card/3", new SKRect(670, 20, 930, 420), Rival, 4);
        // Drawn after both cards, in the gap between them: untilted they end at x 430 and begin at
        // 670, while the disc spans 476 to 624.
        Widgets.Disc(c, Width / 2f, Height / 2f, 74, Tint.Gold, 10);
        ArtText.Centered(c, "VS", Width / 2f, (Height / 2f) - 4, ArtText.GameBold, 70, SKColors.White, Tint.Gold.Rim, 8);
        for (var i = 0; i < 3; i++)
        {
            using var star = Shapes.Star(420 + (i * 130), 396, 30, 13);
            Fx.Fill(c, star, Hex(0xFFE38A), Hex(0xF4AE2E), SKColors.White, 4);
        }

    }

    private static void PhotoPicture(SKCanvas c)
    {
        Backdrop(c, Hex(0xB9E8F0), Hex(0x3E98E8), 37);
        using (var flash = Brush.Fill(SKColors.White.WithAlpha(40)))
        {
            // Ten wedges 36 degrees apart, each 0.2 radians (about 11 degrees) wide, fan out from
            // (820, 150), the centre of the camera's rectangle. They come before the polaroids and
            // the camera, which therefore cover them.
            for (var i = 0; i < 10; i++)
            {
                var a = i * MathF.Tau / 10;
                using var beam = new SKPath();
                beam.MoveTo(820, 150);
                beam.LineTo(820 + (MathF.Cos(a - 0.1f) * 700), 150 + (MathF.Sin(a - 0.1f) * 700));
                beam.LineTo(820 + (MathF.Cos(a + 0.1f) * 700), 150 + (MathF.Sin(a + 0.1f) * 700));
                beam.Close();
                c.DrawPath(beam, flash);
            }
        }

        Polaroid(c, 300, 230, -8, Sitter);
        Polaroid(c, 540, 215, 5, Player);
        BorrowedArt.Draw(c, "ui/icon/camera", new SKRect(720, 50, 920, 250));
        Sparkles(c, new Seeded(9), 10);
    }

    /// <summary>A rounded picture ground: a gradient, a soft light in the middle and drifting hearts.</summary>
    private static void Backdrop(SKCanvas c, SKColor top, SKColor bottom, int seed)
    {
        var r = new SKRect(0, 0, Width, Height);
        using var shape = new SKPath();
        shape.AddRoundRect(r, 30, 30);
        c.Save();
        // The clip rounds the ground and cuts hearts that cross the edge; the restore at the end
        // lifts it, so it does not bind what the caller draws next.
        c.ClipPath(shape, antialias: true);
        using (var fill = Brush.Vertical(0, Height, [top, bottom]))
        {
            c.DrawRect(r, fill);
        }

        using (var light = Brush.Radial(new SKPoint(Width / 2f, Height * 0.45f), Width * 0.5f, [SKColors.White.WithAlpha(130), SKColors.White.WithAlpha(0)]))
        {
            c.DrawRect(r, light);
        }

        var random = new Seeded(seed);
        using var paint = Brush.Fill(SKColors.White.WithAlpha(50));
        for (var i = 0; i < 22; i++)
        {
            // Each heart takes x, y and size from the sequence in that order; reordering the calls
            // rearranges the whole pattern.
            using var heart = Shapes.Heart(random.Range(0, Width), random.Range(0, Height), random.Range(16, 38));
            c.DrawPath(heart, paint);
        }

        c.Restore();
    }

    private static void Contestant(SKCanvas c, string card, SKRect at, Look look, float tilt)
    {
        c.Save();
        c.RotateDegrees(tilt, at.MidX, at.MidY);
        BorrowedArt.Draw(c, card, at);
        c.Save();
        // Clipped inside the rotation, so the window tilts with the card, and before the scale,
        // because the rectangle is in picture units. For the left card the bust's origin lands at
        // (300, 200), with one bust unit 70 picture units long.
        c.ClipRect(at);
        c.Translate(at.MidX, at.MidY - 20);
        c.Scale(70);
        Faces.Bust(c, look);
        c.Restore();
        c.Restore();
    }

    private static void Polaroid(SKCanvas c, float cx, float cy, float tilt, Look look)
    {
        c.Save();
        c.RotateDegrees(tilt, cx, cy);
        using var frame = Shapes.RoundRect(cx - 120, cy - 150, 240, 290, 10);
        Fx.Shadow(c, frame, 10, 0, 8, new SKColor(0x20, 0x30, 0x60, 0x70));
        using (var white = Brush.Fill(SKColors.White))
        {
            c.DrawPath(frame, white);
        }

        // Leaves a 20-unit border at the sides and top and 60 at the bottom, the deep lower edge
        // of an instant photo.
        var window = new SKRect(cx - 100, cy - 130, cx + 100, cy + 80);
        using (var ground = Brush.Vertical(window.Top, window.Bottom, [Hex(0xFFD6E4), Hex(0xF7A8C2)]))
        {
            c.DrawRect(window, ground);
        }

        c.Save();
        c.ClipRect(window);
        c.Translate(cx, cy - 50);
        c.Scale(52);
        Faces.Bust(c, look);
        c.Restore();
        c.Restore();
    }

    private static void Sparkles(SKCanvas c, Seeded random, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The 30-unit margin exceeds the largest size, 22, which keeps sparkles off the
            // picture's edge.
            using var sparkle = Shapes.Sparkle(random.Range(30, Width - 30), random.Range(30, Height - 30), random.Range(10, 22));
            using var paint = Brush.Fill(SKColors.White.WithAlpha(220));
            c.DrawPath(sparkle, paint);
        }
    }
}
