using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>Colour arithmetic for the wardrobe palette: mixes, tints and shades of one base colour.</summary>
internal static class Ink
{
    public static readonly SKColor Gold = Hex(0xE2B75A);
    public static readonly SKColor GoldLight = Hex(0xFBE7A6);
    public static readonly SKColor GoldDeep = Hex(0xA8772A);
    public static readonly SKColor Silver = Hex(0xD9DDE6);
    public static readonly SKColor Pearl = Hex(0xFBF6EE);
    public static readonly SKColor Ivory = Hex(0xFFF8EC);
    public static readonly SKColor White = Hex(0xFFFFFF);
    public static readonly SKColor RoseGold = Hex(0xE7B09C);

    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + ((b.Red - a.Red) * t)),
            (byte)(a.Green + ((b.Green - a.Green) * t)),
            (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
            (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));
    }

    public static SKColor Light(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    /// <summary>A shade that keeps the hue warm instead of going grey: multiply towards a deep plum.</summary>
    public static SKColor Dark(SKColor c, float t)
    {
        var deep = new SKColor((byte)(c.Red * 0.38f + 18), (byte)(c.Green * 0.30f + 6), (byte)(c.Blue * 0.42f + 22), c.Alpha);
        return Mix(c, deep, t);
    }

    /// <summary>
    /// The same colour moved in hue (degrees), saturation and brightness (0 to 1, HSV): shading that
    /// keeps a colour's own hue, where mixing with white or black would grey it.
    /// </summary>
    public static SKColor Hsv(SKColor c, float hue, float saturation, float brightness)
    {
        c.ToHsv(out var h, out var s, out var v);
        var h2 = (((h + hue) % 360f) + 360f) % 360f;
        var s2 = Math.Clamp(s + (saturation * 100f), 0f, 100f);
        var v2 = Math.Clamp(v + (brightness * 100f), 0f, 100f);
        return SKColor.FromHsv(h2, s2, v2, c.Alpha);
    }

    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(a * 255f, 0f, 255f));

    /// <summary>The outline of a fill: a clearly darker, slightly more saturated line.</summary>
    public static SKColor Line(SKColor c) => Dark(c, 0.55f);
}
