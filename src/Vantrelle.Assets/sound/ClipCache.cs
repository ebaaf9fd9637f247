using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Vantrelle.Engine;

namespace Vantrelle.Assets.Sound;

/// <summary>
/// Synthesised clips kept on disk as their finished 16-bit samples, so a start after the first makes
/// none of them again: making them all is seconds of work and hundreds of megabytes of short-lived
/// buffers. The folder belongs to one version of the synthesiser; a file that is missing, damaged or
/// of another layout reads as absent and the clip is made again. Samples are read straight into the
/// clip's own array, with no file-sized buffer between. A disk that refuses a write only costs that
/// clip being made again next time (said once in the log).
/// </summary>
public sealed class ClipCache
{
    private const uint Magic = 0x50494C43; // "CLIP"
    private const int HeaderBytes = 24;
    private const string TempSuffix = ".tmp";
    private const int Loops = 1;
    private const int Ducks = 2;

    private volatile bool writeRefused;
    private int written;

    /// <exception cref="IOException">The folder cannot be made.</exception>
    public ClipCache(string folder)
    {
        Folder = folder;
        Directory.CreateDirectory(folder);
    }

    public string Folder { get; }

    /// <summary>How many clips were stored this run: none when every clip was read back.</summary>
    public int Written => Volatile.Read(ref written);

    /// <summary>Whether the clip has a file here (whole or not: a damaged one reads as absent).</summary>
    public bool Contains(string name) => File.Exists(FileFor(name));

    /// <summary>The clip as stored, or null when it is not (or not whole, or of another rate or layout).</summary>
    public SoundData? TryRead(string name)
    {
        try
        {
            using var file = File.OpenRead(FileFor(name));
            Span<byte> header = stackalloc byte[HeaderBytes];
            file.ReadExactly(header);
            var rate = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
            var flags = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
            var samples = BinaryPrimitives.ReadInt32LittleEndian(header[12..]);
            var variant = BinaryPrimitives.ReadInt32LittleEndian(header[16..]);
            var drums = BinaryPrimitives.ReadInt32LittleEndian(header[20..]);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic || rate <= 0 || (flags & ~(Loops | Ducks)) != 0
                || samples < 0 || variant < 0 || drums < 0 || file.Length != HeaderBytes + (2L * samples) + (2L * variant) + (2L * drums))
            {
                return null;
            }

            var main = ReadSamples(file, samples);
            var second = variant == 0 ? null : ReadSamples(file, variant);
            var kit = drums == 0 ? null : ReadSamples(file, drums);
            return new SoundData(rate, main, (flags & Loops) != 0) { Variant = second, Drums = kit, DucksMusic = (flags & Ducks) != 0 };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Stores the clip whole through a temporary file, so a reader never meets half of one; false when the disk refused it.</summary>
    public bool Write(string name, SoundData clip)
    {
        if (writeRefused)
        {
            return false;
        }

        var file = FileFor(name);
        var temp = file + "." + Guid.NewGuid().ToString("N") + TempSuffix;
        try
        {
            using (var stream = File.Create(temp))
            {
                Span<byte> header = stackalloc byte[HeaderBytes];
                BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
                BinaryPrimitives.WriteInt32LittleEndian(header[4..], clip.SampleRate);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..], (clip.Loopable ? Loops : 0) | (clip.DucksMusic ? Ducks : 0));
                BinaryPrimitives.WriteInt32LittleEndian(header[12..], clip.Samples.Length);
                BinaryPrimitives.WriteInt32LittleEndian(header[16..], clip.Variant?.Length ?? 0);
                BinaryPrimitives.WriteInt32LittleEndian(header[20..], clip.Drums?.Length ?? 0);
                stream.Write(header);
                WriteSamples(stream, clip.Samples);
                if (clip.Variant is { } variant)
                {
                    WriteSamples(stream, variant);
                }

                if (clip.Drums is { } drums)
                {
                    WriteSamples(stream, drums);
                }
            }

            File.Move(temp, file, overwrite: true);
            Interlocked.Increment(ref written);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!writeRefused)
            {
                writeRefused = true;
                Log.Warning($"sound clips cannot be kept in \"{Folder}\" ({e.Message}); they are made again at the next start");
            }

            try
            {
                File.Delete(temp);
            }
            catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
            {
            }

            return false;
        }
    }

    /// <summary>A file name safe on every file system, unique even where names ignore case.</summary>
    private string FileFor(string name)
    {
        var safe = new StringBuilder(name.Length + 16);
        foreach (var c in name)
        {
            safe.Append(char.IsAsciiLetterOrDigit(c) || c == '-' ? c : '_');
        }

        safe.Append('.').Append(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)), 0, 4)).Append(".pcm");
        return Path.Combine(Folder, safe.ToString());
    }

    private static short[] ReadSamples(FileStream file, int count)
    {
        var samples = new short[count];
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        if (!BitConverter.IsLittleEndian)
        {
            BinaryPrimitives.ReverseEndianness(samples, samples);
        }

        return samples;
    }

    private static void WriteSamples(FileStream file, short[] samples)
    {
        if (BitConverter.IsLittleEndian)
        {
            file.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
            return;
        }

        var swapped = new short[samples.Length];
        BinaryPrimitives.ReverseEndianness(samples, swapped);
        file.Write(MemoryMarshal.AsBytes(swapped.AsSpan()));
    }
}
