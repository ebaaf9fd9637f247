/*
 * Turns a path into a LookFile that holds either what was found or a failure worded for the
 * player. ReadAsync only moves Read to the thread pool; Read checks the path's kind, then the
 * size, then loads the bytes and tries them as PNG before text. No state is kept between calls, so
 * reads may overlap.
 */
using System.Text;
using Vantrelle.Engine.Files;
using Vantrelle.Game.Localization;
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

    public static PlayerText Missing => PlayerText.Of("file.missing");
    public static PlayerText TooLarge => PlayerText.Of("file.too_large");
    public static PlayerText NotText => PlayerText.Of("file.not_text");

    public static PlayerText NotAFile(FileKind kind) => PlayerText.Of("file.not_a_file", PlayerText.Of(kind switch
    {
        FileKind.Directory => "file.kind_folder",
        FileKind.LinkLoop => "file.kind_loop",
        FileKind.Fifo => "file.kind_pipe",
        FileKind.CharacterDevice or FileKind.BlockDevice => "file.kind_device",
        FileKind.Socket => "file.kind_socket",
        _ => "file.kind_other",
    }));

    public static PlayerText Unreadable(PlayerText reason) => PlayerText.Of("file.unreadable", reason);

    public Task<LookFile> ReadAsync(string path) => Task.Run(() => Read(path));

    public static LookFile Read(string path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            return LookFile.Failed(Missing);
        }

        // The kind is checked before the open because opening a pipe with no writer would block
        // this thread.
        var kind = FileKinds.Of(path);
        switch (kind)
        {
            case FileKind.Missing or FileKind.DanglingLink:
                return LookFile.Failed(Missing);
            case FileKind.Inaccessible:
                return LookFile.Failed(Unreadable(PlayerText.Of("reason.out_of_reach")));
            case not FileKind.Regular:
                return LookFile.Failed(NotAFile(kind));
        }

        byte[] bytes;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            // Checked before the array is allocated; a file of exactly 67,108,864 bytes still
            // passes.
            if (file.Length > LargestFile)
            {
                return LookFile.Failed(TooLarge);
            }

            bytes = new byte[file.Length];
            // A file that shrank after its length was taken ends in EndOfStreamException, an
            // IOException, so it is told as unreadable.
            file.ReadExactly(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The file can vanish between the kind check and the open, which still counts as
            // missing.
            return e is FileNotFoundException or DirectoryNotFoundException ? LookFile.Failed(Missing) : LookFile.Failed(Unreadable(PlayerText.Verbatim(e.Message.TrimEnd('.'))));
        }

        if (PngLookChunk.IsPng(bytes))
        {
            return PngLookChunk.Read(bytes);
        }

        string text;
        try
        {
            // Strict decoding throws on invalid bytes; the default would put U+FFFD in their place
            // and let binary data pass as text.
            text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return LookFile.Failed(NotText);
        }

        // NUL is valid UTF-8, so the decoder lets it through and it is refused here. GetString
        // keeps a leading byte order mark, which would otherwise stay in front of the code.
        return text.Contains('\0', StringComparison.Ordinal) ? LookFile.Failed(NotText) : LookFile.Holding([text.TrimStart('\uFEFF')]);
    }
}
