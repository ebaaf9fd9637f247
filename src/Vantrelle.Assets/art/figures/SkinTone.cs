using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>One skin tone: its base colour and, for event tones, a shimmer of highlighter.</summary>
internal sealed record SkinTone(SKColor Base, bool Shimmer = false, SKColor? Glow = null)
{
    public SKColor Shadow => Ink.Dark(Base, 0.28f);

    public SKColor Deep => Ink.Dark(Base, 0.45f);

    public SKColor Light => Ink.Light(Base, 0.28f);

    public SKColor Line => Ink.Dark(Base, 0.62f);

    /// <summary>A natural flush that reads on pale and deep skin alike.</summary>
    public SKColor Flush => Ink.Mix(Base, Ink.Hex(0xE8707A), Base.Red > 200 ? 0.35f : 0.25f);

    /// <summary>The bride's tones: six free ones, then the event tones (Beach, Winter, Desert Night, Fairytale).</summary>
    public static readonly IReadOnlyList<SkinTone> Bride =
    [
        new(Ink.Hex(0xF9DDCB)),
        new(Ink.Hex(0xF0C5A6)),
        new(Ink.Hex(0xDDA77E)),
        new(Ink.Hex(0xC08658)),
        new(Ink.Hex(0x91603F)),
        new(Ink.Hex(0x623F2A)),
        new(Ink.Hex(0xD89868), true, Ink.Hex(0xFFD9A0)),
        new(Ink.Hex(0xFCE4EA), true, Ink.Hex(0xD7E9FF)),
        new(Ink.Hex(0xAE7448), true, Ink.Gold),
        new(Ink.Hex(0xECBCC0), true, Ink.Hex(0xF6C6FF)),
    ];

    public static readonly IReadOnlyList<SkinTone> Groom =
    [
        new(Ink.Hex(0xF3D0B8)),
        new(Ink.Hex(0xE6B792)),
        new(Ink.Hex(0xCF9B70)),
        new(Ink.Hex(0xB07A4E)),
        new(Ink.Hex(0x86563A)),
        new(Ink.Hex(0x5A3925)),
    ];
}
