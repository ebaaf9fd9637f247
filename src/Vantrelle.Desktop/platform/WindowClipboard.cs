using Raylib_cs;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Platform;

/// <summary>The system clipboard, through the window (GLFW owns it, so only the game's thread may call).</summary>
public sealed class WindowClipboard : IClipboard
{
    public string? GetText() => Raylib.GetClipboardText_();

    public bool SetText(string text)
    {
        Raylib.SetClipboardText(text);
        return true;
    }
}
