using System.Numerics;
using Raylib_cs;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// Feeds textured quads and fans straight into Raylib's batch, mapping unit coordinates through a
/// quad frame and a texture region. Triangles go in as quads with a repeated corner so the whole
/// frame stays one kind of primitive and batches as one draw.
/// </summary>
internal static class Geometry
{
    private const int Quads = 0x0007;

    public static void Quad(SpriteTexture tex, Color color, in QuadFrame frame, float a0, float b0, float a1, float b1)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(tex.Texture.Id);
        Rlgl.Begin(Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(tex, frame, a0, b1);
        Vertex(tex, frame, a0, b0);
        Vertex(tex, frame, a1, b0);
        Vertex(tex, frame, a1, b1);
        Rlgl.End();
    }

    /// <summary>Triangles from the unit point <paramref name="hub"/> to each edge of the outline (closed: back to the first point).</summary>
    public static void Fan(SpriteTexture tex, Color color, in QuadFrame frame, Vector2 hub, ReadOnlySpan<Vector2> outline, bool closed)
    {
        var edges = closed ? outline.Length : outline.Length - 1;
        if (edges <= 0)
        {
            return;
        }

        Rlgl.CheckRenderBatchLimit(4 * edges);
        Rlgl.SetTexture(tex.Texture.Id);
        Rlgl.Begin(Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i < edges; i++)
        {
            var p = outline[i];
            var q = outline[(i + 1) % outline.Length];
            Vertex(tex, frame, hub.X, hub.Y);
            Vertex(tex, frame, p.X, p.Y);
            Vertex(tex, frame, q.X, q.Y);
            Vertex(tex, frame, q.X, q.Y);
        }

        Rlgl.End();
    }

    private static void Vertex(SpriteTexture tex, in QuadFrame frame, float a, float b)
    {
        Rlgl.TexCoord2f(tex.U0 + (a * (tex.U1 - tex.U0)), tex.V1 - (b * (tex.V1 - tex.V0)));
        var p = frame.At(a, b);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
