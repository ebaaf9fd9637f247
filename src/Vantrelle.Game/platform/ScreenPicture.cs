namespace Vantrelle.Game.Platform;

/// <summary>
/// A picture read from the screen or drawn off screen: 8-bit channels, row-major from the top row,
/// RGB (3 bytes a pixel) or, for a cut-out, RGBA with straight alpha (4 bytes a pixel).
/// </summary>
public sealed record ScreenPicture(int Width, int Height, byte[] Pixels, bool HasAlpha = false)
{
    public int BytesPerPixel => HasAlpha ? 4 : 3;

    /// <summary>The look codes of the figures the picture shows, written into its PNG so the photo carries its looks.</summary>
    public IReadOnlyList<string> Looks { get; init; } = [];
}
