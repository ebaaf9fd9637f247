using System.Buffers.Binary;
using System.Text;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Photo;

/// <summary>
/// The looks a photo shows, in a PNG text chunk (tEXt, keyword <see cref="Keyword"/>, the codes separated by
/// spaces) just after the header. Viewers skip text chunks, so the picture shows as before.
/// </summary>
public static class PngLookChunk
{
    public const string Keyword = "Vantrelle look";

    public static PlayerText NoLook => PlayerText.Of("file.no_look");
    public static PlayerText Damaged => PlayerText.Of("file.look_damaged");
    public static PlayerText CutShort => PlayerText.Of("file.cut_short");

    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static bool IsPng(ReadOnlySpan<byte> bytes) => bytes.StartsWith(Signature);

    /// <summary>The PNG with the looks' chunk after its header; the same bytes when there are no looks.</summary>
    public static byte[] Insert(byte[] png, IReadOnlyList<string> codes)
    {
        const int afterHeader = 8 + 8 + 13 + 4;
        if (codes.Count == 0)
        {
            return png;
        }

        if (!IsPng(png) || png.Length < afterHeader)
        {
            throw new ArgumentException("not a PNG", nameof(png));
        }

        var data = Encoding.Latin1.GetBytes(Keyword + "\0" + string.Join(' ', codes));
        var chunk = new byte[12 + data.Length];
        BinaryPrimitives.WriteInt32BigEndian(chunk, data.Length);
        "tEXt"u8.CopyTo(chunk.AsSpan(4));
        data.CopyTo(chunk, 8);
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(8 + data.Length), Crc32.Of(chunk.AsSpan(4, 4 + data.Length)));
        return [.. png.AsSpan(0, afterHeader), .. chunk, .. png.AsSpan(afterHeader)];
    }

    /// <summary>The codes in a PNG's look chunk, or why there are none.</summary>
    public static LookFile Read(ReadOnlySpan<byte> png)
    {
        var at = Signature.Length;
        while (true)
        {
            if (png.Length - at < 12)
            {
                return LookFile.Failed(CutShort);
            }

            var length = BinaryPrimitives.ReadUInt32BigEndian(png[at..]);
            var type = png.Slice(at + 4, 4);
            var isLook = type.SequenceEqual("tEXt"u8) && png[(at + 8)..].StartsWith(Encoding.Latin1.GetBytes(Keyword + "\0"));
            if (length > int.MaxValue || png.Length - at - 12 < length)
            {
                return LookFile.Failed(isLook ? Damaged : CutShort);
            }

            var data = png.Slice(at + 8, (int)length);
            if (isLook)
            {
                var crc = BinaryPrimitives.ReadUInt32BigEndian(png[(at + 8 + (int)length)..]);
                if (crc != Crc32.Of(png.Slice(at + 4, 4 + (int)length)))
                {
                    return LookFile.Failed(Damaged);
                }

                var text = Encoding.Latin1.GetString(data[(Keyword.Length + 1)..]);
                var codes = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                return codes.Length == 0 ? LookFile.Failed(Damaged) : LookFile.Holding(codes);
            }

            if (type.SequenceEqual("IEND"u8))
            {
                return LookFile.Failed(NoLook);
            }

            at += 12 + (int)length;
        }
    }
}
