using Vantrelle.Game.Localization;

namespace Vantrelle.Game.Platform;

/// <summary>How a save went: the file's name when it is on disk, otherwise why it is not, in words for the player.</summary>
public sealed record PhotoSaveResult(bool Saved, string FileName, PlayerText? Problem)
{
    public static PhotoSaveResult Done(string fileName) => new(true, fileName, null);

    public static PhotoSaveResult Failed(PlayerText problem) => new(false, "", problem);

    /// <summary>The folder the file is in when it should have been opened for the player and could not be; else "".</summary>
    public string UnopenedFolder { get; init; } = "";

    /// <summary>The name a log line gives the result.</summary>
    public string Name => Saved ? "Saved" : "Failed";
}
