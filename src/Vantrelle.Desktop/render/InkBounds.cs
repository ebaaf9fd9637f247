using System.Numerics;
using System.Runtime.InteropServices;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// The part of a picture that holds any ink (alpha above zero), in the unit square of its quad: a is
/// across from the left, b up from the bottom, as the quads are mapped. Drawing only that part leaves
/// the screen the same and saves the empty margins, which a software renderer blends pixel by pixel:
/// a figure layer is drawn at its category's full slot, and a skirt fills a fifth of it.
/// </summary>
public readonly record struct InkBounds(float A0, float B0, float A1, float B1)
{
    /// <summary>The whole quad.</summary>
    public static readonly InkBounds Whole = new(0, 0, 1, 1);

    // Bilinear filtering reads one texel across the last inked one: that fringe is kept.
    private const int Fringe = 1;

    public bool IsEmpty => A0 >= A1 || B0 >= B1;

    /// <summary>The inked part of premultiplied RGBA pixels, widened by a texel each way; empty when nothing is inked.</summary>
    public static InkBounds Of(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        int top = 0, bottom = height - 1;
        while (top < height && !RowInked(pixels.Slice(top * width, width)))
        {
            top++;
        }

        if (top == height)
        {
            return new InkBounds(0, 0, 0, 0);
        }

        while (!RowInked(pixels.Slice(bottom * width, width)))
        {
            bottom--;
        }

        int left = width, right = -1;
        for (var y = top; y <= bottom; y++)
        {
            var row = pixels.Slice(y * width, width);
            for (var x = 0; x < left; x++)
            {
                if (Inked(row[x]))
                {
                    left = x;
                    break;
                }
            }

            for (var x = width - 1; x > right; x--)
            {
                if (Inked(row[x]))
                {
                    right = x;
                    break;
                }
            }
        }

        left = Math.Max(0, left - Fringe);
        right = Math.Min(width - 1, right + Fringe);
        top = Math.Max(0, top - Fringe);
        bottom = Math.Min(height - 1, bottom + Fringe);
        return new InkBounds((float)left / width, 1f - ((bottom + 1f) / height), (right + 1f) / width, 1f - ((float)top / height));
    }

    /// <summary>This part and the unit rectangle [a0, a1] x [b0, b1] both.</summary>
    public InkBounds Within(float a0, float b0, float a1, float b1) =>
        new(MathF.Max(A0, a0), MathF.Max(B0, b0), MathF.Min(A1, a1), MathF.Min(B1, b1));

    // Alpha is the fourth byte: the top byte of each little-endian pixel.
    private static bool Inked(uint pixel) => (pixel & 0xFF000000u) != 0;

    private static bool RowInked(ReadOnlySpan<uint> row)
    {
        var alpha = new Vector<uint>(0xFF000000u);
        var i = 0;
        for (; i + Vector<uint>.Count <= row.Length; i += Vector<uint>.Count)
        {
            if (!Vector.EqualsAll(new Vector<uint>(row[i..]) & alpha, Vector<uint>.Zero))
            {
                return true;
            }
        }

        for (; i < row.Length; i++)
        {
            if (Inked(row[i]))
            {
                return true;
            }
        }

        return false;
    }
}
