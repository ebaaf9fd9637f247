using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Art.Figures;
using Vantrelle.Assets.Art.Wardrobe;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>
/// Event gowns shown on dress forms, as in a boutique window: the wardrobe's own gowns over a padded
/// neck, on a gilt pole with a three-footed base. Used by the loading card and the splash.
/// </summary>
internal static class GownForms
{
    /// <summary>Event gowns the game shows off: Royal Gold, Rose Garden and Fairytale Princess.</summary>
    public static readonly int[] Showcase = [16, 17, 23];

    /// <summary>Three more: Sea Breeze, Snow Queen and Vintage Lace.</summary>
    public static readonly int[] MoreEvents = [18, 19, 20];

    /// <summary>From the form's neck cap to its base, in figure units.</summary>
    public const float Height = 980;

    /// <summary>The three gowns side by side, the middle one a step forward; baseY is where the front base stands.</summary>
    public static void Row(SKCanvas c, float centreX, float baseY, float spacing, float scale, int[]? gowns = null)
    {
        var set = gowns ?? Showcase;
        foreach (var (slot, gown) in new[] { (-1, set[0]), (1, set[2]), (0, set[1]) })
        {
            var back = slot != 0;
            Form(c, centreX + (slot * spacing), baseY - (back ? 40 * scale : 0), back ? scale * 0.9f : scale, DressDesigns.All[gown]);
        }
    }

    private static void Form(SKCanvas c, float x, float baseY, float scale, Gown gown)
    {
        c.Save();
        c.Translate(x, baseY);
        c.Scale(scale);
        // Figure space has its anchor 560 units above the base.
        c.Translate(0, -560);
        using (var shadow = Brush.Elliptic(new SKPoint(0, 560), 230, 34, [new SKColor(0x50, 0x28, 0x40, 80), new SKColor(0x50, 0x28, 0x40, 0)]))
        {
            c.DrawOval(0, 560, 230, 34, shadow);
        }

        using var gilt = Brush.Horizontal(-10, 10, [Ink.Hex(0xC99A3E), Ink.Hex(0xF4D68A), Ink.Hex(0xB8862E)]);
        c.DrawRect(-7, 300, 14, 250, gilt);
        using var feet = Brush.Stroke(Ink.Hex(0xC99A3E), 12);
        c.DrawLine(0, 540, -120, 560, feet);
        c.DrawLine(0, 540, 120, 560, feet);
        c.DrawLine(0, 540, 0, 566, feet);
        using var linen = Brush.Vertical(-420, -300, [Ink.Hex(0xFFF7EE), Ink.Hex(0xE9D9C8)]);
        c.DrawRoundRect(-34, -400, 68, 90, 20, 20, linen);
        using var torso = new SKPath();
        torso.MoveTo(-40, -340);
        torso.CubicTo(-150, -330, -150, -300, -140, -250);
        torso.LineTo(-100, -60);
        torso.LineTo(100, -60);
        torso.LineTo(140, -250);
        torso.CubicTo(150, -300, 150, -330, 40, -340);
        torso.Close();
        c.DrawPath(torso, linen);
        c.DrawOval(0, -405, 38, 12, gilt);
        GownPainter.Draw(c, gown, GownPart.Dress);
        c.Restore();
    }
}
