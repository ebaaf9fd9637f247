using SkiaSharp;
using Vantrelle.Assets.Art.Figures;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>
/// A fabric colour a player can give a garment: the cloth takes the swatch's hue and saturation, and
/// every shade of the cloth keeps its lightness step from the main colour, so folds, fades and
/// tone-on-tone prints stay readable. Colours that are not the cloth (gold, pearls, gems, a bow or belt
/// of their own colour, a contrasting print) are left as drawn.
/// </summary>
internal sealed class Dye
{
    /// <summary>Swatch 0 is the garment as drawn; the rest are the fabric colours offered in the studio.</summary>
    public static readonly IReadOnlyList<Dye> Swatches =
    [
        new(null),
        new(Ink.Hex(0xF4C3CF)), // blush
        new(Ink.Hex(0xD98299)), // dusty rose
        new(Ink.Hex(0xC6AEE8)), // lilac
        new(Ink.Hex(0xB9D6F2)), // powder blue
        new(Ink.Hex(0xBFE0C9)), // sage
        new(Ink.Hex(0xF0DBA8)), // champagne
        new(Ink.Hex(0x2F3E72)), // navy
        new(Ink.Hex(0x8A2343)), // wine
    ];

    public static readonly Dye AsDrawn = Swatches[0];

    /// <summary>Colours this close in hue and chroma are one cloth in two shades; further apart, a print or trim of its own.</summary>
    private const float SameHue = 30f;
    private const float SameChroma = 0.2f;
    private const float Neutral = 0.1f;

    private Dye(SKColor? target) => Target = target;

    /// <summary>The colour the main cloth becomes, or null to leave it as drawn.</summary>
    public SKColor? Target { get; }

    /// <summary>The dye of swatch <paramref name="index"/>, or null when there is no such swatch.</summary>
    public static Dye? Of(int index) => index >= 0 && index < Swatches.Count ? Swatches[index] : null;

    /// <summary>The main cloth colour dyed.</summary>
    public SKColor Cloth(SKColor cloth) => Shade(cloth, cloth);

    /// <summary>Another shade of the same cloth (a fade, a lining): it keeps its lightness step from the main colour.</summary>
    public SKColor Shade(SKColor colour, SKColor cloth)
    {
        if (Target is not { } target)
        {
            return colour;
        }

        target.ToHsl(out var h, out var s, out var l);
        colour.ToHsl(out _, out _, out var lc);
        cloth.ToHsl(out _, out _, out var lb);
        var dyed = SKColor.FromHsl(h, s, Math.Clamp(l + (lc - lb), 3f, 97f));
        return dyed.WithAlpha(colour.Alpha);
    }

    /// <summary>
    /// How far apart in lightness (HSL, 0 to 100) a print of its own colour stays from the dyed cloth: further
    /// when the two are near in hue, since then lightness is all that tells them apart.
    /// </summary>
    public static float ContrastNeeded(SKColor print, SKColor cloth)
    {
        print.ToHsl(out var hp, out _, out _);
        cloth.ToHsl(out var hc, out _, out _);
        var apart = MathF.Abs(hp - hc) % 360f;
        return MathF.Min(apart, 360f - apart) < NearHue ? 36f : 24f;
    }

    private const float NearHue = 40f;

    /// <summary>
    /// A print or trim on the cloth: dyed with it when it is a tone of the cloth, else left as drawn, unless
    /// the dyed cloth comes so near it in lightness that it would vanish (gold embroidery on champagne): then
    /// it keeps its hue and moves away in lightness.
    /// </summary>
    public SKColor Print(SKColor colour, SKColor cloth) =>
        ToneOf(colour, cloth) ? Shade(colour, cloth) : Target is null ? colour : Legible(colour, Cloth(cloth));

    public SKColor? Print(SKColor? colour, SKColor cloth) => colour is { } c ? Print(c, cloth) : null;

    private static SKColor Legible(SKColor print, SKColor cloth)
    {
        print.ToHsl(out var h, out var s, out var l);
        cloth.ToHsl(out _, out _, out var lc);
        var needed = ContrastNeeded(print, cloth);
        if (MathF.Abs(l - lc) >= needed)
        {
            return print;
        }

        var apart = lc > 50 ? lc - needed : lc + needed;
        return SKColor.FromHsl(h, s, Math.Clamp(apart, 3f, 97f)).WithAlpha(print.Alpha);
    }

    public static bool ToneOf(SKColor colour, SKColor cloth)
    {
        var a = Chroma(colour);
        var b = Chroma(cloth);
        if (a < Neutral && b < Neutral)
        {
            return true;
        }

        colour.ToHsl(out var ha, out _, out _);
        cloth.ToHsl(out var hb, out _, out _);
        var apart = MathF.Abs(ha - hb) % 360f;
        return MathF.Min(apart, 360f - apart) < SameHue && MathF.Abs(a - b) < SameChroma;
    }

    private static float Chroma(SKColor c) => (Math.Max(c.Red, Math.Max(c.Green, c.Blue)) - Math.Min(c.Red, Math.Min(c.Green, c.Blue))) / 255f;
}
