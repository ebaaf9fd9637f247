using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>One skin tone: its base colour and, for event tones, a shimmer of highlighter.</summary>
internal sealed record SkinTone(SKColor Base, bool Shimmer = false, SKColor? Glow = null)
{
    // Shading stays in the skin's own hue: darker with a touch more saturation and a nudge towards
    // red, lighter with a nudge towards gold and most of the saturation kept, so no tone goes grey or ashy.
    public SKColor Shadow => Ink.Hsv(Base, -3, 0.08f, -Brightness * 0.2f);

    public SKColor Deep => Ink.Hsv(Base, -6, 0.14f, -Brightness * 0.36f);

    public SKColor Light => Ink.Hsv(Base, 3, -Saturation * 0.12f, (1 - Brightness) * 0.22f);

    /// <summary>The clear, warm catch-light on cheekbones, nose and shoulders; strongest on deep tones.</summary>
    public SKColor Highlight => Ink.Hsv(Base, 6, -Saturation * 0.12f, (1 - Brightness) * 0.6f);

    public SKColor Line => Ink.Hsv(Base, -8, 0.14f, -Brightness * 0.5f);

    private float Brightness
    {
        get
        {
            Base.ToHsv(out _, out _, out var v);
            return v / 100f;
        }
    }

    private float Saturation
    {
        get
        {
            Base.ToHsv(out _, out var s, out _);
            return s / 100f;
        }
    }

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
