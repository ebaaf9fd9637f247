namespace Vantrelle.Game.Platform;

/// <summary>A screen for tests: a small grey picture, or none when <see cref="HasScreen"/> is false.</summary>
public sealed class MemoryScreenCapture : IScreenCapture
{
    public bool HasScreen { get; set; } = true;

    public int Reads { get; private set; }

    public ScreenPicture? ReadScreen() => RenderCanvas(16, 9, transparent: false);

    public ScreenPicture? RenderCanvas(int width, int height, bool transparent)
    {
        if (!HasScreen)
        {
            return null;
        }

        Reads++;
        var bytes = transparent ? 4 : 3;
        var pixels = new byte[width * height * bytes];
        Array.Fill(pixels, (byte)128);
        return new ScreenPicture(width, height, pixels, transparent);
    }
}
