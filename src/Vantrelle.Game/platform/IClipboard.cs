namespace Vantrelle.Game.Platform;

/// <summary>The system clipboard's text. Called on the game's thread.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard; null when it holds none.</summary>
    string? GetText();

    /// <summary>Puts <paramref name="text"/> on the clipboard; false when it could not be.</summary>
    bool SetText(string text);
}
