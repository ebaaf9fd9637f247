/*
 * Holds the shared colours and the arithmetic that derives tints from them. Most fields are
 * unpacked by Hex, while Lighter and Darker both go through Mix, as Shapes does when it shades
 * petals and roses.
 */
using SkiaSharp;

namespace Vantrelle.Assets.Art.Core;

/// <summary>The game's soft, bright colours, shared so every screen belongs to one wedding.</summary>
public static class Palette
{
    public static readonly SKColor Blush = Hex(0xF7C6D4);
    public static readonly SKColor Rose = Hex(0xEE7FA3);
    public static readonly SKColor DeepRose = Hex(0xC9416F);
    public static readonly SKColor Plum = Hex(0x6B3A6E);
    public static readonly SKColor Lilac = Hex(0xC8B3EA);
    public static readonly SKColor Lavender = Hex(0x9C7FD6);
    public static readonly SKColor Sky = Hex(0xA9D8F5);
    public static readonly SKColor Azure = Hex(0x4FA3E0);
    public static readonly SKColor Navy = Hex(0x24406E);
    public static readonly SKColor Mint = Hex(0xA8E6C9);
    public static readonly SKColor Leaf = Hex(0x5DBB7E);
    public static readonly SKColor Forest = Hex(0x2F7A55);
    public static readonly SKColor Gold = Hex(0xF4C552);
    public static readonly SKColor DeepGold = Hex(0xC98A1E);
    public static readonly SKColor Peach = Hex(0xFFCFA8);
    public static readonly SKColor Coral = Hex(0xFF8A7A);
    public static readonly SKColor Cream = Hex(0xFFF7EE);
    public static readonly SKColor Ivory = Hex(0xFFFDF8);
    public static readonly SKColor Ink = Hex(0x4A3350);
    /// <summary>
    /// Translucent, with alpha 0x60 (96 of 255), so what lies beneath shows through; Fx.Shadow uses
    /// it when no colour is given.
    /// </summary>
    public static readonly SKColor Shadow = new(0x3A, 0x1E, 0x3F, 0x60);

    /// <summary>
    /// Each cast keeps the low eight bits after the shift: 0xF7C6D4 &gt;&gt; 8 is 0xF7C6, which
    /// leaves 0xC6 for green. Bits above the low 24 are ignored, so alpha comes only from its own
    /// parameter.
    /// </summary>
    public static SKColor Hex(uint rgb, byte alpha = 255) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    /// <summary>Linear mix of two colours, alpha included; t = 0 gives a, 1 gives b.</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        // Keeps the results between the two inputs and so within a byte. From 200 to 100 at t =
        // 0.25 a channel becomes 175.
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)MathF.Round(a.Red + ((b.Red - a.Red) * t)),
            (byte)MathF.Round(a.Green + ((b.Green - a.Green) * t)),
            (byte)MathF.Round(a.Blue + ((b.Blue - a.Blue) * t)),
            (byte)MathF.Round(a.Alpha + ((b.Alpha - a.Alpha) * t)));
    }

    /// <summary>
    /// White takes on the alpha of c, so mixing changes the colour but not the transparency.
    /// </summary>
    public static SKColor Lighter(SKColor c, float t) => Mix(c, SKColors.White.WithAlpha(c.Alpha), t);

    /// <summary>
    /// Mixes towards a dark purple rather than black; t = 1 gives exactly that purple with the
    /// alpha of c.
    /// </summary>
    public static SKColor Darker(SKColor c, float t) => Mix(c, new SKColor(0x20, 0x10, 0x28, c.Alpha), t);
}
