namespace Vantrelle.Game.Platform;

/// <summary>A clipboard of the game's own: tests, headless runs and scripts.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string? Text { get; set; }

    public string? GetText() => Text;

    public bool SetText(string text)
    {
        Text = text;
        return true;
    }
}
