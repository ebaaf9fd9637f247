using SkiaSharp;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>
/// A relaxed hand seen from the front, hanging from the wrist along the forearm: palm, four
/// fingertips, the thumb in front. Built for the hand at x &gt; 0 (thumb towards the body).
/// </summary>
internal sealed record HandShape(SKPoint Wrist, SKPoint Direction, float Length, float Width)
{
    private SKMatrix Place()
    {
        var d = Direction;
        var len = MathF.Max(d.Length, 0.001f);
        var angle = -MathF.Asin(d.X / len);
        return SKMatrix.CreateRotation(angle).PostConcat(SKMatrix.CreateTranslation(Wrist.X, Wrist.Y));
    }

    private SKPoint L(float u, float v) => new(u * Width, v * Length);

    /// <summary>The outline without the wrist edge, so a bare wrist shows no seam.</summary>
    public SKPath Edge(float side)
    {
        var p = new SKPath();
        Smooth(p,
        [
            L(-0.34f, 0), L(-0.46f, 0.3f), L(-0.47f, 0.6f), L(-0.42f, 0.8f), L(-0.3f, 0.9f), L(-0.2f, 0.86f), L(-0.07f, 0.99f),
            L(0.07f, 0.93f), L(0.19f, 0.97f), L(0.3f, 0.9f), L(0.4f, 0.88f), L(0.5f, 0.74f), L(0.5f, 0.4f), L(0.34f, 0),
        ]);
        return Finish(p, side);
    }

    public SKPath Outline(float side)
    {
        var p = Edge(1);
        p.Close();
        return side > 0 ? p : Mirror(p);
    }

    public SKPath Fingers(float side)
    {
        var p = new SKPath();
        foreach (var u in new[] { -0.14f, 0.13f, 0.33f })
        {
            p.MoveTo(L(u, 0.62f));
            p.QuadTo(L(u + 0.02f, 0.76f), L(u, 0.88f));
        }

        return Finish(p, side);
    }

    public SKPath Thumb(float side)
    {
        var p = new SKPath();
        Smooth(p, [L(-0.36f, 0.1f), L(-0.6f, 0.32f), L(-0.62f, 0.55f), L(-0.52f, 0.63f), L(-0.4f, 0.56f), L(-0.26f, 0.34f), L(-0.2f, 0.14f)]);
        p.Close();
        return Finish(p, side);
    }

    private SKPath Finish(SKPath p, float side)
    {
        p.Transform(Place());
        if (side > 0)
        {
            return p;
        }

        var m = Mirror(p);
        p.Dispose();
        return m;
    }
}
