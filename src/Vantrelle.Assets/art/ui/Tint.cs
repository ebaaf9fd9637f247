/*
 * Holds the named colour sets that the kit's painters take their gradients and rims from; being a
 * record, it compares by value and can be varied using "with".
 */
using SkiaSharp;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>A glossy colour of the UI kit: a light top, a deeper bottom and a darker rim.</summary>
public sealed record Tint(string Name, SKColor Top, SKColor Bottom, SKColor Rim)
{
    /// <summary>
    /// The name becomes part of sprite paths such as "ui/button/pink", so renaming a tint renames
    /// its sprites.
    /// </summary>
    public static readonly Tint Pink = new("pink", Hex(0xFF9EC0), Hex(0xEC5C8E), Hex(0xC23D6E));
    public static readonly Tint Blue = new("blue", Hex(0x8FD0FF), Hex(0x3E98E8), Hex(0x2A6FB8));
    public static readonly Tint Green = new("green", Hex(0x9DEBA4), Hex(0x3FBF6A), Hex(0x2A8E4E));
    public static readonly Tint Gold = new("gold", Hex(0xFFE38A), Hex(0xF4AE2E), Hex(0xC47D12));
    public static readonly Tint Purple = new("purple", Hex(0xD2B2FF), Hex(0x9A68E6), Hex(0x6E44B8));
    public static readonly Tint Coral = new("coral", Hex(0xFFB49E), Hex(0xF2685A), Hex(0xC2443C));
    public static readonly Tint White = new("white", Hex(0xFFFFFF), Hex(0xF3E8EF), Hex(0xD9B8C9));
    public static readonly Tint Rose = new("rose", Hex(0xF77FA6), Hex(0xD23F72), Hex(0xA02A58));

    /// <summary>
    /// Must stay below the tints: static initialisers run in textual order, and an earlier array
    /// would capture nulls.
    /// </summary>
    public static readonly Tint[] All = [Pink, Blue, Green, Gold, Purple, Coral, White, Rose];
}
