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
/// breathing, a tween) is held still under the veil until the panel closes.
/// </summary>
internal sealed class VeiledPicture : IDisposable
{
    private RenderTexture2D target;
    private bool made;
    private int key;

    /// <summary>Frames the picture was drawn anew for, and frames shown from it, since the game started.</summary>
    public (int Drawn, int Reused) Counts { get; private set; }

    /// <summary>
    /// Shows <paramref name="commands"/> up to and with the veil at <paramref name="veil"/>, from the kept
    /// picture when it still holds them, else drawn into it first by <paramref name="draw"/>.
    /// </summary>
    public void Show(IReadOnlyList<DrawCommand> commands, int from, int veil, int width, int height, Action<int, int> draw)
    {
        var now = KeyOf(commands, from, veil, width, height);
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
            draw(from, veil);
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
        if (made)
        {
            Raylib.UnloadRenderTexture(target);
            made = false;
        }
    }

    public void Dispose() => Release();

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
