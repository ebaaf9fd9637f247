using System.Buffers.Binary;
using System.Diagnostics;
using System.IO.Compression;

namespace Vantrelle.Desktop.Tests.Platform;

/// <summary>Things that stand where the game expects a plain file: pipes, names that are not text, pictures made to exhaust memory.</summary>
public static class BadFile
{
    public static void Fifo(string path) => Run("mkfifo", "-m", "666", path);

    /// <summary>A file named <paramref name="prefix"/>, the bytes FF FE (not UTF-8), then <paramref name="suffix"/>; .NET cannot make such a name itself.</summary>
    public static void OddName(string folder, string prefix, string suffix) =>
        Run("/bin/sh", "-c", "printf x > \"$1/$2$(printf '\\377\\376')$3\"", "sh", folder, prefix, suffix);

    /// <summary>A small, valid PNG whose header declares <paramref name="width"/> x <paramref name="height"/> pixels.</summary>
    public static byte[] Bomb(int width, int height)
    {
        var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = 2;
        Chunk(png, "IHDR", header);
        var data = new MemoryStream();
        using (var z = new ZLibStream(data, CompressionLevel.Optimal, leaveOpen: true))
        {
            // Rows of zeros compress to almost nothing: the whole picture is a few kilobytes.
            var row = new byte[(width * 3) + 1];
            for (var y = 0; y < Math.Min(height, 64); y++)
            {
                z.Write(row);
            }
        }

        Chunk(png, "IDAT", data.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream to, string type, byte[] data)
    {
        var head = new byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, data.Length);
        System.Text.Encoding.ASCII.GetBytes(type, head.AsSpan(4));
        to.Write(head);
        to.Write(data);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc([.. head[4..], .. data]));
        to.Write(crc);
    }

    private static uint Crc(byte[] bytes)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            c ^= b;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
        }

        return ~c;
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} failed with {process.ExitCode}");
        }
    }
}
