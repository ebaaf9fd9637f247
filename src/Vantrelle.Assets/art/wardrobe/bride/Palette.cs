/*
 * Defines the shared colours that the wardrobe's design tables and drawing code pull in through a
 * static using, so they can write Ivory or Gold without a prefix. Each value is built once by
 * Ink.Hex when the class is initialised and is read-only afterwards. Changing one recolours the
 * designs that refer to it by name, but not those that spell out the same number: the navy shrug
 * passes 0x2B3566 directly, so editing Navy leaves it as it is.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Figures;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>The wedding palette: pastels and ivories with gold, and a few deep accents.</summary>
internal static class Palette
{
    public static readonly SKColor Ivory = Ink.Hex(0xFFF7EA);
    public static readonly SKColor Snow = Ink.Hex(0xFBFBFF);
    public static readonly SKColor Champagne = Ink.Hex(0xF3E0C2);
    public static readonly SKColor Blush = Ink.Hex(0xF7CBD2);
    public static readonly SKColor Rose = Ink.Hex(0xEE9DB0);
    public static readonly SKColor Lavender = Ink.Hex(0xDCCDF2);
    public static readonly SKColor Lilac = Ink.Hex(0xC9A9E6);
    public static readonly SKColor Mint = Ink.Hex(0xCDEEDD);
    public static readonly SKColor Sky = Ink.Hex(0xCFE3F7);
    public static readonly SKColor Peach = Ink.Hex(0xFBD5BF);
    public static readonly SKColor Butter = Ink.Hex(0xF8E7A8);
    public static readonly SKColor Gold = Ink.Hex(0xE9C77E);
    public static readonly SKColor RoseGold = Ink.Hex(0xE6B3A3);
    public static readonly SKColor Aqua = Ink.Hex(0xBDEBEA);
    public static readonly SKColor Ice = Ink.Hex(0xDDEEFB);
    public static readonly SKColor Burgundy = Ink.Hex(0x8E1F3F);
    public static readonly SKColor Crimson = Ink.Hex(0xC3263D);
    public static readonly SKColor Navy = Ink.Hex(0x2B3566);
    public static readonly SKColor Emerald = Ink.Hex(0x1F7458);
    public static readonly SKColor Indigo = Ink.Hex(0x2E2A6B);
    public static readonly SKColor Magenta = Ink.Hex(0xC2307A);
    public static readonly SKColor Leaf = Ink.Hex(0x7DB08A);
    public static readonly SKColor Silver = Ink.Hex(0xCDD3DE);
    public static readonly SKColor Charcoal = Ink.Hex(0x35303A);
}
