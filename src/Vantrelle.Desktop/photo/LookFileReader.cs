using System.Text;
using Vantrelle.Engine.Files;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Photo;

/// <summary>
/// Reads a dropped or imported file for its looks, off the game's thread: a photo's look chunk, or the code
/// in a text file. Only a plain file up to <see cref="LargestFile"/> is opened; anything else is told.
/// </summary>
public sealed class LookFileReader : ILookFiles
{
    /// <summary>Larger than any photo the game saves (a 3840 x 2160 picture is a few megabytes).</summary>
    public const long LargestFile = 64L << 20;

    public const string Missing = "That file is not there.";
    public const string TooLarge = "That file is too large to be a photo (over 64 MB).";
    public const string NotText = "That file is neither a photo nor a text file holding a look code.";

    public static string NotAFile(FileKind kind) => "That is " + FileKinds.Describe(kind) + ": only a photo or a text file can hold a look.";

    public static string Unreadable(string reason) => "That file cannot be read (" + reason.TrimEnd('.') + ").";

    public Task<LookFile> ReadAsync(string path) => Task.Run(() => Read(path));

    public static LookFile Read(string path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            return LookFile.Failed(Missing);
        }

        var kind = FileKinds.Of(path);
        switch (kind)
        {
            case FileKind.Missing or FileKind.DanglingLink:
                return LookFile.Failed(Missing);
            case FileKind.Inaccessible:
                return LookFile.Failed(Unreadable("it is out of reach"));
            case not FileKind.Regular:
                return LookFile.Failed(NotAFile(kind));
        }

        byte[] bytes;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            if (file.Length > LargestFile)
            {
                return LookFile.Failed(TooLarge);
            }

            bytes = new byte[file.Length];
            file.ReadExactly(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e is FileNotFoundException or DirectoryNotFoundException ? LookFile.Failed(Missing) : LookFile.Failed(Unreadable(e.Message));
        }

        if (PngLookChunk.IsPng(bytes))
        {
            return PngLookChunk.Read(bytes);
        }

        string text;
        try
        {
            text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return LookFile.Failed(NotText);
        }

        return text.Contains('\0', StringComparison.Ordinal) ? LookFile.Failed(NotText) : LookFile.Holding([text.TrimStart('\uFEFF')]);
    }
}
