using System.Numerics;
using System.Runtime.InteropServices;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// Whether a frame's first draw hides the whole canvas: then the screen clear under it is wasted
/// work (about a millisecond a frame under a software renderer), and only the letterbox bars need it.
/// </summary>
public static class OpaqueCover
{
    private static readonly Rect Canvas = new(-Screen.Width / 2, -Screen.Height / 2, Screen.Width / 2, Screen.Height / 2);

    /// <summary>True when every pixel of these RGBA bytes has full alpha.</summary>
    public static bool IsOpaque(ReadOnlySpan<byte> rgba)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        // Alpha is the fourth byte: the top byte of each little-endian pixel.
        var alpha = new Vector<uint>(0xFF000000u);
        var i = 0;
        for (; i + Vector<uint>.Count <= pixels.Length; i += Vector<uint>.Count)
        {
            if (!Vector.EqualsAll(new Vector<uint>(pixels[i..]) & alpha, alpha))
            {
                return false;
            }
        }

        for (; i < pixels.Length; i++)
        {
            if ((pixels[i] & 0xFF000000u) != 0xFF000000u)
            {
                return false;
            }
        }

        return BitConverter.IsLittleEndian;
    }

    /// <summary>
    /// The last of the commands that hides the whole canvas (-1 when none does): nothing drawn before
    /// it can be seen, so a frame starts there. A studio's result stacks the groom's backdrop and the
    /// stage over the bride's, each a full screen of pixels for a software renderer.
    /// </summary>
    /// <param name="isOpaque">Whether a sprite's picture has full alpha everywhere; asked only of sprites whose quads cover the canvas.</param>
    public static int LastCover(IReadOnlyList<DrawCommand> commands, Func<Sprite, bool> isOpaque)
    {
        for (var i = commands.Count - 1; i >= 0; i--)
        {
            var c = commands[i];
            if (Covers(c, spriteIsOpaque: true) && (c.Kind != DrawKind.Sprite || (c.Sprite is { } sprite && isOpaque(sprite))))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Whether the command paints the whole canvas with full alpha, its picture (for a sprite) being
    /// opaque: an unrotated, unclipped, unfaded, whole quad over the canvas.
    /// </summary>
    public static bool Covers(in DrawCommand c, bool spriteIsOpaque)
    {
        var solid = c.Kind switch
        {
            DrawKind.Sprite => spriteIsOpaque,
            DrawKind.Rect => c.CornerRadius <= 0,
            _ => false,
        };
        return solid && c.Color.A >= 1f && Spans(c);
    }

    /// <summary>
    /// The last command after <paramref name="from"/> that veils the whole canvas without hiding it (a modal's
    /// dimming layer) with something drawn over it; -1 when there is none. What lies under a veil is seen
    /// dimmed while a panel over it has the player's attention. A veil is a flat shape drawn see-through, or a
    /// wash: a sprite of a few pixels with see-through ones, stretched over the canvas (a picture over the whole
    /// canvas, a vignette or a glow, is no veil: what moves under it must go on moving).
    /// </summary>
    /// <param name="isOpaque">Whether a sprite's picture has full alpha everywhere; asked only of small sprites spanning the canvas.</param>
    public static int LastVeil(IReadOnlyList<DrawCommand> commands, int from, Func<Sprite, bool>? isOpaque = null)
    {
        for (var i = commands.Count - 2; i > from; i--)
        {
            var c = commands[i];
            if (c.Kind is DrawKind.Sprite or DrawKind.Rect && c.Color.A > 0f && Spans(c)
                && (c.Color.A < 1f || (c.Sprite is { } wash && IsWash(wash) && isOpaque?.Invoke(wash) == false)))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>A sprite this small stretched over the canvas can only be a flat wash of colour.</summary>
    public const int WashPixels = 16;

    private static bool IsWash(Sprite sprite) => sprite.Width <= WashPixels && sprite.Height <= WashPixels;

    /// <summary>An unrotated, unclipped, whole quad over the canvas.</summary>
    private static bool Spans(in DrawCommand c)
    {
        if (c.Fill < 1f || c.Rotation != 0f)
        {
            return false;
        }

        var quad = Rect.FromCentre(c.Centre, new Vector2(MathF.Abs(c.Size.X), MathF.Abs(c.Size.Y)));
        return Contains(quad, Canvas) && Contains(c.Clip, Canvas);
    }

    private static bool Contains(Rect outer, Rect inner) =>
        outer.MinX <= inner.MinX && outer.MinY <= inner.MinY && outer.MaxX >= inner.MaxX && outer.MaxY >= inner.MaxY;
}
