using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>How a cloth's surface breaks the light: a fine weave, or silk's long slubs along the fall of the cloth.</summary>
internal enum GrainKind
{
    Weave,
    Silk,
}

/// <summary>
/// A faint fractal-noise texture over cloth, so a gown reads as fabric and not as a flat gradient. The
/// noise is slow to compute per pixel, so each kind is drawn once into a small seamless tile and every
/// sprite repeats that tile (raster images are safe to read from many threads).
/// </summary>
internal static class Grain
{
    private const int TileSize = 128;

    private static readonly Lazy<SKImage> WeaveTile = new(() => Tile(SKShader.CreatePerlinNoiseFractalNoise(0.1875f, 0.1875f, 3, 7, new SKSizeI(TileSize, TileSize))));

    private static readonly Lazy<SKImage> SilkTile = new(() => Tile(SKShader.CreatePerlinNoiseFractalNoise(0.25f, 0.0156f, 2, 11, new SKSizeI(TileSize, TileSize))));

    /// <summary>Lays the grain over the shape (soft light, so colour and shading stay and only the surface changes).</summary>
    public static void Overlay(SKCanvas c, SKPath clip, GrainKind kind, float strength)
    {
        var tile = kind == GrainKind.Silk ? SilkTile.Value : WeaveTile.Value;
        // Silk's slubs are long and would read as wood grain at the weave's strength.
        strength *= kind == GrainKind.Silk ? 0.45f : 1f;
        using var shader = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = Shade.FillPaint(shader);
        paint.BlendMode = SKBlendMode.SoftLight;
        paint.Color = SKColors.White.WithAlpha((byte)Math.Clamp(strength * 255, 0, 255));
        c.Save();
        c.ClipPath(clip, antialias: true);
        c.DrawPath(clip, paint);
        c.Restore();
    }

    /// <summary>The noise's first channel as grey, stretched to use the full range so a low alpha still reads.</summary>
    private static SKImage Tile(SKShader noise)
    {
        using (noise)
        {
            var info = new SKImageInfo(TileSize, TileSize, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info);
            const float gain = 2.2f;
            const float shift = 0.5f - (0.5f * gain);
            using var grey = SKColorFilter.CreateColorMatrix(
            [
                gain, 0, 0, 0, shift,
                gain, 0, 0, 0, shift,
                gain, 0, 0, 0, shift,
                0, 0, 0, 0, 1,
            ]);
            using var paint = new SKPaint { Shader = noise, ColorFilter = grey };
            surface.Canvas.DrawRect(0, 0, TileSize, TileSize, paint);
            return surface.Snapshot();
        }
    }
}
