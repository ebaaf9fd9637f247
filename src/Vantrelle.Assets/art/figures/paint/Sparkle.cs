using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>Glints and four-point stars: the shine of jewels, sequins and every premium event item.</summary>
internal static class Sparkle
{
    public static void Star(SKCanvas c, float x, float y, float r, SKColor color, float glow = 1f)
    {
        if (glow > 0)
        {
            using var halo = SKShader.CreateRadialGradient(new SKPoint(x, y), r * 1.1f,
                [Ink.Alpha(color, 0.55f * glow), Ink.Alpha(color, 0)], SKShaderTileMode.Clamp);
            using var hp = Shade.FillPaint(halo);
            c.DrawCircle(x, y, r * 1.1f, hp);
        }

        using var star = new SKPath();
        var t = r * 0.16f;
        star.MoveTo(x, y - r);
        star.QuadTo(x + t, y - t, x + r, y);
        star.QuadTo(x + t, y + t, x, y + r);
        star.QuadTo(x - t, y + t, x - r, y);
        star.QuadTo(x - t, y - t, x, y - r);
        star.Close();
        using var paint = Shade.FillPaint(color: Ink.Light(color, 0.6f));
        c.DrawPath(star, paint);
    }

    /// <summary>Deterministic stars and glints inside a shape (same seed, same sprite).</summary>
    public static void Scatter(SKCanvas c, SKPath within, int count, int seed, float rMin, float rMax, SKColor color)
    {
        var b = within.Bounds;
        var rng = new Hash(seed);
        var placed = 0;
        for (var tries = 0; placed < count && tries < count * 12; tries++)
        {
            var x = b.Left + (rng.Next() * b.Width);
            var y = b.Top + (rng.Next() * b.Height);
            if (!within.Contains(x, y))
            {
                continue;
            }

            var r = Geo.Lerp(rMin, rMax, rng.Next());
            if (placed % 3 == 0)
            {
                Star(c, x, y, r, color);
            }
            else
            {
                using var dot = Shade.FillPaint(color: Ink.Alpha(Ink.Light(color, 0.7f), 0.9f));
                c.DrawCircle(x, y, r * 0.22f, dot);
            }

            placed++;
        }
    }

    /// <summary>A faceted gem: gradient body, darker facets, a white glint.</summary>
    public static void Gem(SKCanvas c, float x, float y, float r, SKColor color, int sides = 0)
    {
        using var body = sides >= 3 ? Geo.Star(x, y, r, r * MathF.Cos(MathF.PI / sides), sides) : Geo.Circle(x, y, r);
        Shade.Radial(c, body, new SKPoint(x - (r * 0.35f), y - (r * 0.4f)), r * 1.5f,
            [Ink.Light(color, 0.65f), color, Ink.Dark(color, 0.45f)], [0f, 0.45f, 1f]);
        using var facet = new SKPath();
        facet.MoveTo(x - (r * 0.5f), y - (r * 0.1f));
        facet.LineTo(x, y - (r * 0.55f));
        facet.LineTo(x + (r * 0.5f), y - (r * 0.1f));
        facet.LineTo(x, y + (r * 0.5f));
        facet.Close();
        Shade.Stroke(c, facet, Ink.Alpha(Ink.Light(color, 0.5f), 0.7f), MathF.Max(0.6f, r * 0.1f));
        Shade.Stroke(c, body, Ink.Dark(color, 0.6f), MathF.Max(0.8f, r * 0.14f));
        using var glint = Shade.FillPaint(color: Ink.Alpha(SKColors.White, 0.9f));
        c.DrawCircle(x - (r * 0.35f), y - (r * 0.35f), r * 0.22f, glint);
    }

    /// <summary>A lustrous pearl.</summary>
    public static void Pearl(SKCanvas c, float x, float y, float r, SKColor? tint = null)
    {
        var col = tint ?? Ink.Pearl;
        using var ball = Geo.Circle(x, y, r);
        Shade.Radial(c, ball, new SKPoint(x - (r * 0.4f), y - (r * 0.45f)), r * 1.6f,
            [SKColors.White, col, Ink.Dark(col, 0.35f)], [0f, 0.45f, 1f]);
        Shade.Stroke(c, ball, Ink.Alpha(Ink.Dark(col, 0.55f), 0.8f), MathF.Max(0.5f, r * 0.12f));
    }
}

/// <summary>A tiny deterministic random source, so the same recipe always draws the same pixels.</summary>
internal struct Hash(int seed)
{
    private uint state = (uint)seed * 2654435761u + 0x9E3779B9u;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state & 0xFFFFFF) / (float)0x1000000;
    }
}
