using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// A sprite's texture of its own, cut to the part with ink and a few empty texels round it: a figure layer is
/// drawn at its category's full slot, and a skirt's ink fills a fifth of it, so most of such a texture would be
/// memory holding nothing. The texture coordinates still map the sprite's whole quad (past the texture's edges,
/// where clamping reads the empty margin), so every shape drawn from it lands where it did.
/// </summary>
internal readonly record struct OwnTexture(Texture2D Texture, float U0, float V0, float U1, float V1, InkBounds Ink, InkBounds Held)
{
    // Empty texels kept round the ink: the mipmap levels a sprite is drawn at stay clear of the cut edge.
    private const int Margin = 4;

    // A cut that saves less than this share of the pixels is not worth the copy.
    private const float WorthCutting = 0.8f;

    public static OwnTexture Of(ReadOnlySpan<byte> rgba, int width, int height, bool opaque)
    {
        var ink = opaque ? InkBounds.Whole : InkBounds.Of(rgba, width, height);
        var (left, top, right, bottom) = opaque || ink.IsEmpty ? (0, 0, width, height) : Cut(ink, width, height);
        int w = right - left, h = bottom - top;
        if ((float)w * h >= WorthCutting * width * height)
        {
            return new OwnTexture(GameTexture.FromPixels(rgba, width, height, PixelFormat.UncompressedR8G8B8A8), 0, 0, 1, 1, ink, InkBounds.Whole);
        }

        var held = new InkBounds((float)left / width, 1f - ((float)bottom / height), (float)right / width, 1f - ((float)top / height));
        var texture = Upload(rgba, width, left, top, w, h);
        // u = U0 + a (U1 - U0) is 0 at the cut's left edge and 1 at its right; v, counted down, likewise from its top.
        var su = 1f / (held.A1 - held.A0);
        var sv = 1f / (held.B1 - held.B0);
        var u0 = -held.A0 * su;
        var v1 = held.B1 * sv;
        return new OwnTexture(texture, u0, v1 - sv, u0 + su, v1, ink, held);
    }

    /// <summary>The ink's pixel rectangle (right and bottom exclusive) widened by the margin, within the picture.</summary>
    private static (int Left, int Top, int Right, int Bottom) Cut(InkBounds ink, int width, int height) => (
        Math.Max(0, (int)MathF.Round(ink.A0 * width) - Margin),
        Math.Max(0, (int)MathF.Round((1f - ink.B1) * height) - Margin),
        Math.Min(width, (int)MathF.Round(ink.A1 * width) + Margin),
        Math.Min(height, (int)MathF.Round((1f - ink.B0) * height) + Margin));

    private static unsafe Texture2D Upload(ReadOnlySpan<byte> rgba, int width, int left, int top, int w, int h)
    {
        // Outside the managed heap, and given back to the system as soon as it is uploaded.
        var bytes = (nuint)w * (nuint)h * 4;
        var part = (byte*)NativeMemory.Alloc(bytes);
        try
        {
            var target = new Span<byte>(part, (int)bytes);
            for (var y = 0; y < h; y++)
            {
                rgba.Slice((((top + y) * width) + left) * 4, w * 4).CopyTo(target.Slice(y * w * 4, w * 4));
            }

            return GameTexture.FromPixels(target, w, h, PixelFormat.UncompressedR8G8B8A8);
        }
        finally
        {
            NativeMemory.Free(part);
        }
    }
}
