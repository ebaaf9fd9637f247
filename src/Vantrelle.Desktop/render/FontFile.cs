namespace Vantrelle.Desktop.Render;

/// <summary>
/// Recognises TrueType and OpenType font files by their first bytes. Raylib's font loader crashes
/// the process on anything else, so bytes are checked before they are handed over.
/// </summary>
public static class FontFile
{
    public static bool IsFont(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 12)
        {
            return false;
        }

        var tag = bytes[..4];
        return tag.SequenceEqual((ReadOnlySpan<byte>)[0x00, 0x01, 0x00, 0x00])
            || tag.SequenceEqual("true"u8)
            || tag.SequenceEqual("OTTO"u8)
            || tag.SequenceEqual("ttcf"u8);
    }
}
