using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// What a full-screen panel's dimming veil covers (the studio under the lookbook or the events wardrobe),
/// drawn once into a texture of the window's size with the veil over it, and shown from there while the
/// panel stays open: under a software GL redrawing the whole studio each frame behind a panel costs more
/// than the panel. The picture is drawn again when what it shows changes in kind (a sprite put on or
/// taken off, an object come or gone, a text or the veil's shade changed); movement alone (a figure's
/// breathing, a tween) is held still under the veil until the panel closes. What the panel draws over the
/// veil goes into the picture too as far as it stood exactly still since the frame before (a results card,
/// its frame and its glow once popped in): over a software GL the panel's own large pictures cost as much
/// as the studio under them. From the first thing over the veil that moves or changes, the panel is drawn live.
/// </summary>
internal sealed class VeiledPicture : IDisposable
{
    private readonly List<DrawCommand> lastFrame = [];
    private RenderTexture2D target;
    private bool made;
    private int key;
    private int held = -1;
    private int growTo;
    private int growing;

    /// <summary>Frames the picture was drawn anew for, and frames shown from it, since the game started.</summary>
    public (int Drawn, int Reused) Counts { get; private set; }

    /// <summary>Frames a part of the panel must stand still before the picture takes it in: a blinking caret or a pulsing glow never does.</summary>
    public const int StillFrames = 30;

    /// <summary>
    /// The last of the commands after <paramref name="veil"/> that the picture holds: it gives up at once what
    /// moves or changes, and takes in more only once that has stood exactly still for <see cref="StillFrames"/>
    /// frames running (each change of it draws the whole picture again); <paramref name="veil"/> itself when none.
    /// </summary>
    public int StillUpTo(IReadOnlyList<DrawCommand> commands, int veil)
    {
        var still = veil;
        while (still + 1 < commands.Count - 1 && still + 1 < lastFrame.Count && Same(commands[still + 1], lastFrame[still + 1]))
        {
            still++;
        }

        lastFrame.Clear();
        lastFrame.AddRange(commands);
        held = Math.Max(held, veil);
        if (still <= held)
        {
            held = still;
            growing = 0;
        }
        else
        {
            growTo = growing == 0 ? still : Math.Min(growTo, still);
            if (++growing >= StillFrames)
            {
                held = growTo;
                growing = 0;
            }
        }

        return held;
    }

    /// <summary>
    /// Shows <paramref name="commands"/> up to and with the veil at <paramref name="veil"/>, from the kept
    /// picture when it still holds them, else drawn into it first by <paramref name="draw"/>.
    /// </summary>
    /// <param name="upTo">The last command the picture holds: the veil, or the panel's still part over it.</param>
    public void Show(IReadOnlyList<DrawCommand> commands, int from, int veil, int upTo, int width, int height, Action<int, int> draw)
    {
        var now = HashCode.Combine(KeyOf(commands, from, veil, width, height), upTo, ExactKeyOf(commands, veil + 1, upTo));
        if (!made || target.Texture.Width != width || target.Texture.Height != height)
        {
            Release();
            target = Raylib.LoadRenderTexture(width, height);
            GameTexture.Sampled(target.Texture);
            made = true;
            key = now + 1;
        }

        if (now != key)
        {
            key = now;
            Raylib.EndScissorMode();
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            draw(from, upTo);
            Raylib.EndScissorMode();
            Raylib.EndTextureMode();
            Counts = (Counts.Drawn + 1, Counts.Reused);
        }
        else
        {
            Counts = (Counts.Drawn, Counts.Reused + 1);
        }

        // Render targets are stored bottom row first: the source rectangle is turned over.
        Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, width, -height), new Rectangle(0, 0, width, height), Vector2.Zero, 0,
            Raylib_cs.Color.White);
    }

    /// <summary>No veil this frame: the texture goes (a window-sized picture is not kept for a panel that may not come back).</summary>
    public void Release()
    {
        lastFrame.Clear();
        held = -1;
        growing = 0;
        if (made)
        {
            Raylib.UnloadRenderTexture(target);
            made = false;
        }
    }

    public void Dispose() => Release();

    /// <summary>Everything about the commands from <paramref name="from"/> to <paramref name="to"/>: where each is, how large, in what colour.</summary>
    private static int ExactKeyOf(IReadOnlyList<DrawCommand> commands, int from, int to)
    {
        var hash = new HashCode();
        for (var i = from; i <= to; i++)
        {
            var c = commands[i];
            hash.Add(RuntimeHelpers.GetHashCode(c.Source));
            hash.Add(c.Sprite is null ? 0 : RuntimeHelpers.GetHashCode(c.Sprite));
            hash.Add(c.Centre);
            hash.Add(c.Size);
            hash.Add(c.Rotation);
            hash.Add(c.Color);
            hash.Add(c.Fill);
            hash.Add(c.Text);
            hash.Add(c.Clip);
        }

        return hash.ToHashCode();
    }

    /// <summary>Whether two commands draw the same thing the same way, in every respect.</summary>
    private static bool Same(in DrawCommand a, in DrawCommand b) =>
        a.Kind == b.Kind && ReferenceEquals(a.Source, b.Source) && ReferenceEquals(a.Sprite, b.Sprite) && a.Centre == b.Centre && a.Size == b.Size
        && a.Rotation == b.Rotation && a.Color == b.Color && a.Fill == b.Fill && a.FillMethod == b.FillMethod && a.FillOrigin == b.FillOrigin
        && a.CornerRadius == b.CornerRadius && a.Clip == b.Clip && a.Text == b.Text && a.FontSize == b.FontSize && a.Align == b.Align
        && a.Bold == b.Bold && a.Outline == b.Outline;

    /// <summary>What the commands show, in kind: which objects draw which sprites and texts, and the veil's shade.</summary>
    private static int KeyOf(IReadOnlyList<DrawCommand> commands, int from, int veil, int width, int height)
    {
        var hash = new HashCode();
        hash.Add(width);
        hash.Add(height);
        for (var i = from; i <= veil; i++)
        {
            var c = commands[i];
            hash.Add(c.Kind);
            hash.Add(RuntimeHelpers.GetHashCode(c.Source));
            hash.Add(c.Sprite is null ? 0 : RuntimeHelpers.GetHashCode(c.Sprite));
            hash.Add(c.Text);
        }

        hash.Add(commands[veil].Color);
        return hash.ToHashCode();
    }
}
