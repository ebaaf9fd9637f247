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

    /// <summary>
    /// Sequins catching the light: small bright points with a soft glow, of random brightness, more of
    /// them and brighter on the lit (left) side; every fourth flares into a thin star. <paramref name="onPale"/>
    /// says the cloth is pale. Seeded, so the same recipe draws the same glints.
    /// </summary>
    public static void Glints(SKCanvas c, SKPath within, int count, int seed, SKColor tint, float strength = 1f, bool onPale = false)
    {
        var b = within.Bounds;
        var rng = new Hash(seed);
        using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        using var core = Shade.FillPaint();
        using var flare = Shade.FillPaint();
        // Kept on the cloth: a bloom near the edge would otherwise spill past the garment's outline.
        c.Save();
        c.ClipPath(within, antialias: true);
        var tintHalo = Ink.Light(tint, 0.55f);
        // White on white shows nothing: on pale cloth a silvery glint takes a faint rainbow tint instead.
        var pale = onPale && Chroma(tint) < 0.25f;
        var placed = 0;
        for (var tries = 0; placed < count && tries < count * 10; tries++)
        {
            var x = b.Left + (rng.Next() * b.Width);
            var y = b.Top + (rng.Next() * b.Height);
            // Light falls from the left: a glint on the shadowed side is kept only now and then.
            var lit = 1 - ((x - b.Left) / MathF.Max(b.Width, 1));
            if (!within.Contains(x, y) || rng.Next() > 0.35f + (0.65f * lit))
            {
                continue;
            }

            var bright = strength * Geo.Lerp(0.45f, 1f, rng.Next()) * Geo.Lerp(0.7f, 1f, lit);
            // One in four blooms wide and faint, as a sequin turned full to the light does.
            var wide = placed % 4 == 1;
            var r = wide ? Geo.Lerp(7f, 11f, rng.Next()) : Geo.Lerp(2.4f, 5.5f, rng.Next());
            var haloAlpha = MathF.Min(1, bright * (wide ? 0.5f : 1f) * (pale ? 1.5f : 1f));
            var halo = pale ? Iridescent[(int)(rng.Next() * Iridescent.Length) % Iridescent.Length] : tintHalo;
            using var soft = SKShader.CreateRadialGradient(new SKPoint(x, y), r,
                [Ink.Alpha(halo, 0.75f * haloAlpha), Ink.Alpha(halo, 0.25f * haloAlpha), Ink.Alpha(halo, 0)], [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
            glow.Shader = soft;
            c.DrawCircle(x, y, r, glow);
            core.Color = Ink.Alpha(SKColors.White, MathF.Min(1, 0.55f + (0.45f * bright)));
            c.DrawCircle(x, y, Geo.Lerp(0.7f, 1.4f, bright), core);
            if (placed % 4 == 0 && !wide)
            {
                var len = r * Geo.Lerp(1.5f, 2.4f, bright);
                flare.Color = pale ? Ink.Alpha(Ink.Light(halo, 0.2f), MathF.Min(1, 1.1f * bright)) : Ink.Alpha(SKColors.White, 0.85f * bright);
                // A four-point star with needle-thin rays: a glint, not a printed cross.
                using var rays = new SKPath();
                var t = len * 0.05f;
                rays.MoveTo(x, y - len);
                rays.QuadTo(x + t, y - t, x + len, y);
                rays.QuadTo(x + t, y + t, x, y + len);
                rays.QuadTo(x - t, y + t, x - len, y);
                rays.QuadTo(x - t, y - t, x, y - len);
                rays.Close();
                c.DrawPath(rays, flare);
            }

            placed++;
        }

        c.Restore();
    }

    private static readonly SKColor[] Iridescent = [Ink.Hex(0x9FC2F5), Ink.Hex(0xF2A9CB), Ink.Hex(0xEBC77A), Ink.Hex(0xB9A6EE)];

    public static bool IsPale(SKColor c) => ((0.3f * c.Red) + (0.59f * c.Green) + (0.11f * c.Blue)) / 255f > 0.8f;

    private static float Chroma(SKColor c) => (Math.Max(c.Red, Math.Max(c.Green, c.Blue)) - Math.Min(c.Red, Math.Min(c.Green, c.Blue))) / 255f;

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
