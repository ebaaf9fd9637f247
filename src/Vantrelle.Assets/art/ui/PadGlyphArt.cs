/*
 * Yields one drawing recipe for each glyph that PadPrompts names, so the engine's list decides
 * which glyphs exist and where they are stored, while Looks supplies label and colour. Recipes
 * picks the shape from the length of the glyph's name: Disc for one letter, Pill for anything
 * longer. Both work out an outline, have Body paint the button in it, then set the label on top.
 * Painting happens only when a recipe's callback runs.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Engine;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>
/// The pad's button glyphs for on-screen prompts: the four face buttons as glossy discs in the colours
/// players know them by (A green, B red, X blue, Y gold) with a white letter, the shoulder buttons
/// and Start as plum pills with their names.
/// </summary>
public static class PadGlyphArt
{
    private const int Face = 64;
    private const int PillWidth = 100;
    private const int PillHeight = 60;

    /// <summary>
    /// Keys must match the strings in PadPrompts.Glyphs exactly; a glyph listed there without an
    /// entry here makes Recipes throw KeyNotFoundException on reaching it.
    /// </summary>
    private static readonly Dictionary<string, (string Label, SKColor Colour)> Looks = new()
    {
        ["a"] = ("A", Hex(0x3FAF5F)),
        ["b"] = ("B", Hex(0xD9485A)),
        ["x"] = ("X", Hex(0x3C84D6)),
        ["y"] = ("Y", Hex(0xE3A72A)),
        ["lb"] = ("LB", Plum),
        ["rb"] = ("RB", Plum),
        ["start"] = ("☰", Plum),
    };

    public static IEnumerable<ArtRecipe> Recipes()
    {
        foreach (var glyph in PadPrompts.Glyphs)
        {
            var (label, colour) = Looks[glyph];
            yield return glyph.Length == 1
                ? new ArtRecipe(PadPrompts.PathOf(glyph), Face, Face, c => Disc(c, label, colour))
                : new ArtRecipe(PadPrompts.PathOf(glyph), PillWidth, PillHeight, c => Pill(c, label, colour));
        }
    }

    private static void Disc(SKCanvas c, string label, SKColor colour)
    {
        // The inset of 3 keeps the outer half of the rim on the canvas: r is 29, so the disc spans
        // 3 to 61 of 64.
        var r = (Face / 2f) - 3;
        Body(c, SKRect.Create(3, 3, 2 * r, 2 * r), r, colour);
        ArtText.Centered(c, label, Face / 2f, (Face / 2f) + 1, ArtText.GameBold, 34, SKColors.White);
    }

    private static void Pill(SKCanvas c, string label, SKColor colour)
    {
        var rect = new SKRect(3, 3, PillWidth - 3, PillHeight - 3);
        Body(c, rect, rect.Height / 2, colour);
        // Tests the label, not the glyph's name: "start" is long enough to be a pill, but its
        // label is one sign, so it takes the sans face at 30 while LB and RB take the game face at
        // 28.
        var face = label.Length == 1 ? ArtText.SansBold : ArtText.GameBold;
        ArtText.Centered(c, label, PillWidth / 2f, (PillHeight / 2f) + 1, face, label.Length == 1 ? 30 : 28, SKColors.White);
    }

    /// <summary>A soft shadow, the body with a top-lit gradient, a white rim and a gloss on the upper half.</summary>
    private static void Body(SKCanvas c, SKRect rect, float radius, SKColor colour)
    {
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(60, 20, 50, 90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f) };
        c.DrawRoundRect(new SKRect(rect.Left, rect.Top + 2, rect.Right, rect.Bottom + 2), radius, radius, shadow);
        using var body = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
                [Lighten(colour, 0.25f), colour, Darken(colour, 0.2f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawRoundRect(rect, radius, radius, body);
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = new SKColor(255, 255, 255, 220) };
        c.DrawRoundRect(rect, radius, radius, rim);
        using var gloss = new SKPaint { IsAntialias = true, Color = new SKColor(255, 255, 255, 60) };
        var top = new SKRect(rect.Left + 5, rect.Top + 4, rect.Right - 5, rect.MidY);
        c.DrawRoundRect(top, radius * 0.8f, radius * 0.6f, gloss);
    }

    /// <summary>
    /// Moves each channel the fraction k of the way to white and keeps alpha; k from 0 to 1 keeps
    /// the casts in range. Red 63 at 0.25 becomes 63 + 192 * 0.25 = 111.
    /// </summary>
    private static SKColor Lighten(SKColor c, float k) =>
        new((byte)(c.Red + ((255 - c.Red) * k)), (byte)(c.Green + ((255 - c.Green) * k)), (byte)(c.Blue + ((255 - c.Blue) * k)), c.Alpha);

    private static SKColor Darken(SKColor c, float k) =>
        new((byte)(c.Red * (1 - k)), (byte)(c.Green * (1 - k)), (byte)(c.Blue * (1 - k)), c.Alpha);
}
