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

    /// <summary>
    /// Where the baseline lies as a share of the line Raylib scales a font to (ascender over ascender
    /// minus descender, from the font's horizontal header), or null when the file has no such header.
    /// </summary>
    public static float? BaselineShare(ReadOnlySpan<byte> bytes)
    {
        if (!IsFont(bytes) || bytes.Length < 12)
        {
            return null;
        }

        var tables = (bytes[4] << 8) | bytes[5];
        for (var i = 0; i < tables; i++)
        {
            var entry = 12 + (i * 16);
            if (entry + 16 > bytes.Length)
            {
                return null;
            }

            if (!bytes.Slice(entry, 4).SequenceEqual("hhea"u8))
            {
                continue;
            }

            var offset = (int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(bytes[(entry + 8)..]);
            if (offset < 0 || offset + 8 > bytes.Length)
            {
                return null;
            }

            var ascender = System.Buffers.Binary.BinaryPrimitives.ReadInt16BigEndian(bytes[(offset + 4)..]);
            var descender = System.Buffers.Binary.BinaryPrimitives.ReadInt16BigEndian(bytes[(offset + 6)..]);
            return ascender - descender > 0 ? (float)ascender / (ascender - descender) : null;
        }

        return null;
    }
}
