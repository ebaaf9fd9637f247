using System.Buffers.Binary;
using System.IO.Compression;

namespace Vantrelle.Desktop.Photo;

/// <summary>
/// Reads an 8-bit RGB or RGBA PNG (what the game writes) one row at a time, so a picture can be scaled down
/// while it is read without ever holding it whole; Skia's PNG decoder only gives the whole picture. Other
/// kinds of PNG (palettes, grey, 16-bit, interlaced) are left to Skia.
/// </summary>
internal sealed class PngRows : IDisposable
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    private readonly ZLibStream inflated;
    private readonly int channels;
    private byte[] row;
    private byte[] previous;

    private PngRows(Stream file, int width, int height, int channels)
    {
        Width = width;
        Height = height;
        this.channels = channels;
        row = new byte[(width * channels) + 1];
        previous = new byte[row.Length];
        inflated = new ZLibStream(new ImageDataStream(file), CompressionMode.Decompress);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The rows of the PNG in <paramref name="file"/>, or null when it is not a kind read here.</summary>
    public static PngRows? Open(Stream file)
    {
        Span<byte> head = stackalloc byte[33];
        if (file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) == head.Length
            && head[..8].SequenceEqual(Signature)
            && head[12..16].SequenceEqual("IHDR"u8)
            && head[24] == 8 && head[25] is 2 or 6 && head[26] == 0 && head[27] == 0 && head[28] == 0)
        {
            int width = BinaryPrimitives.ReadInt32BigEndian(head[16..]), height = BinaryPrimitives.ReadInt32BigEndian(head[20..]);
            if (width > 0 && height > 0)
            {
                return new PngRows(file, width, height, head[25] == 6 ? 4 : 3);
            }
        }

        return null;
    }

    /// <summary>Fills <paramref name="rgba"/> (Width x 4 bytes) with the next row, premultiplied; false when the file ends early or is damaged.</summary>
    public bool ReadRow(Span<byte> rgba)
    {
        (row, previous) = (previous, row);
        try
        {
            if (inflated.ReadAtLeast(row, row.Length, throwOnEndOfStream: false) < row.Length)
            {
                return false;
            }
        }
        catch (InvalidDataException)
        {
            return false;
        }

        if (!Unfilter(row[0], row.AsSpan(1), previous.AsSpan(1), channels))
        {
            return false;
        }

        var pixels = row.AsSpan(1);
        for (int x = 0, i = 0; x < Width; x++, i += channels)
        {
            var a = channels == 4 ? pixels[i + 3] : (byte)255;
            rgba[x * 4] = Premultiply(pixels[i], a);
            rgba[(x * 4) + 1] = Premultiply(pixels[i + 1], a);
            rgba[(x * 4) + 2] = Premultiply(pixels[i + 2], a);
            rgba[(x * 4) + 3] = a;
        }

        return true;
    }

    public void Dispose() => inflated.Dispose();

    private static byte Premultiply(byte c, byte a) => a == 255 ? c : (byte)(((c * a) + 127) / 255);

    /// <summary>Undoes the row's filter in place against the row above (zeros for the first).</summary>
    private static bool Unfilter(byte filter, Span<byte> cur, ReadOnlySpan<byte> up, int bpp)
    {
        switch (filter)
        {
            case 0:
                return true;
            case 1:
                for (var i = bpp; i < cur.Length; i++)
                {
                    cur[i] += cur[i - bpp];
                }

                return true;
            case 2:
                for (var i = 0; i < cur.Length; i++)
                {
                    cur[i] += up[i];
                }

                return true;
            case 3:
                for (var i = 0; i < cur.Length; i++)
                {
                    var left = i >= bpp ? cur[i - bpp] : 0;
                    cur[i] += (byte)((left + up[i]) / 2);
                }

                return true;
            case 4:
                for (var i = 0; i < cur.Length; i++)
                {
                    int a = i >= bpp ? cur[i - bpp] : 0, b = up[i], c = i >= bpp ? up[i - bpp] : 0;
                    int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                    cur[i] += (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
                }

                return true;
            default:
                return false;
        }
    }

    /// <summary>The bytes of the IDAT chunks, one after the other, as one stream; ends at the first other chunk.</summary>
    private sealed class ImageDataStream(Stream file) : Stream
    {
        private long left;
        private bool ended;
        private bool started;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (left == 0 && !ended)
            {
                NextChunk();
            }

            if (ended || buffer.Length == 0)
            {
                return 0;
            }

            var read = file.Read(buffer[..(int)Math.Min(buffer.Length, left)]);
            if (read == 0)
            {
                ended = true;
            }

            left -= read;
            return read;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        /// <summary>Skips the CRC of the chunk just read (none before the first) and the chunks before the image data.</summary>
        private void NextChunk()
        {
            Span<byte> header = stackalloc byte[8];
            if (started && file.ReadAtLeast(header[..4], 4, throwOnEndOfStream: false) < 4)
            {
                ended = true;
                return;
            }

            while (true)
            {
                if (file.ReadAtLeast(header, 8, throwOnEndOfStream: false) < 8)
                {
                    ended = true;
                    return;
                }

                var length = BinaryPrimitives.ReadUInt32BigEndian(header);
                if (header[4..].SequenceEqual("IDAT"u8))
                {
                    started = true;
                    left = length;
                    return;
                }

                if (started || header[4..].SequenceEqual("IEND"u8))
                {
                    ended = true;
                    return;
                }

                // An ancillary chunk before the image data, with its CRC.
                file.Seek(length + 4, SeekOrigin.Current);
            }
        }
    }
}
