/*
 * Carries a window's width and height and turns them to and from "WxH" text, with IsUsable
 * deciding which parsed sizes TryParse accepts.
 */
using System.Globalization;

namespace Vantrelle.Desktop.Platform;

public readonly record struct WindowSize(int Width, int Height)
{
    public const int MinWidth = 160;
    public const int MinHeight = 90;
    public const int MaxSide = 16384;

    public static readonly WindowSize Default = new(1600, 900);

    public bool IsUsable => Width is >= MinWidth and <= MaxSide && Height is >= MinHeight and <= MaxSide;

    /// <summary>Reads "WxH", e.g. "1600x900".</summary>
    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        var parts = text.Split('x', 'X');
        // Digits only: a sign, a space, an empty part or an int overflow fails, so "1600x" leaves
        // size at 0x0.
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h))
        {
            return false;
        }

        size = new WindowSize(w, h);
        // An out-of-range size is still handed out: "100x90" returns false with size 100x90.
        return size.IsUsable;
    }

    public override string ToString() => $"{Width}x{Height}";
}
