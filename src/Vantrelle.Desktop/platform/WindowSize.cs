using System.Globalization;

namespace Vantrelle.Desktop.Platform;

public readonly record struct WindowSize(int Width, int Height)
{
    public const int MinWidth = 160;
    public const int MinHeight = 90;

    /// <summary>An 8K screen: a window larger than any screen only costs memory and frame time.</summary>
    public const int MaxWidth = 7680;
    public const int MaxHeight = 4320;

    public static readonly WindowSize Default = new(1600, 900);

    public bool IsUsable => Width is >= MinWidth and <= MaxWidth && Height is >= MinHeight and <= MaxHeight;

    /// <summary>This size cut down to a screen of <paramref name="screenWidth"/> x <paramref name="screenHeight"/>; as it is when the screen's size is unknown (0).</summary>
    public WindowSize FitTo(int screenWidth, int screenHeight) => new(
        screenWidth > 0 ? Math.Clamp(screenWidth, MinWidth, Width) : Width,
        screenHeight > 0 ? Math.Clamp(screenHeight, MinHeight, Height) : Height);

    /// <summary>Reads "WxH", e.g. "1600x900".</summary>
    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        var parts = text.Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h))
        {
            return false;
        }

        size = new WindowSize(w, h);
        return size.IsUsable;
    }

    public override string ToString() => $"{Width}x{Height}";
}
