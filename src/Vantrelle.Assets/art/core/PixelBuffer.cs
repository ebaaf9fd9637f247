using System.Runtime.InteropServices;

namespace Vantrelle.Assets.Art.Core;

/// <summary>
/// One sprite's premultiplied RGBA8888 pixels in memory of their own, outside the managed heap:
/// a background is 8 MB, needed only until it is uploaded or written to the cache, and the garbage
/// collector would otherwise keep a few of them around long after.
/// </summary>
public sealed class PixelBuffer : IDisposable
{
    public PixelBuffer(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A sprite of {width}x{height} pixels holds nothing.");
        }

        Width = width;
        Height = height;
        Length = checked(width * height * 4);
        Data = Marshal.AllocHGlobal(Length);
    }

    ~PixelBuffer() => Free();

    public int Width { get; }

    public int Height { get; }

    public int Length { get; }

    /// <summary>The first byte, rows top to bottom, <see cref="Width"/> × 4 bytes each.</summary>
    public nint Data { get; private set; }

    public byte[] ToArray()
    {
        ObjectDisposedException.ThrowIf(Data == 0, this);
        var bytes = new byte[Length];
        Marshal.Copy(Data, bytes, 0, Length);
        return bytes;
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        if (Data != 0)
        {
            Marshal.FreeHGlobal(Data);
            Data = 0;
        }
    }
}
