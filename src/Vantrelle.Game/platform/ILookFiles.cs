namespace Vantrelle.Game.Platform;

/// <summary>Reads the look codes a file holds: a photo's look chunk, or a text file's code. Off the game's thread.</summary>
public interface ILookFiles
{
    /// <summary>The codes in the file at <paramref name="path"/>, or why there are none; the task never faults.</summary>
    Task<LookFile> ReadAsync(string path);
}
