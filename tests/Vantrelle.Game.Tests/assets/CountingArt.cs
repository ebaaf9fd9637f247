using SkiaSharp;
using Vantrelle.Assets.Art;

namespace Vantrelle.Game.Tests.Assets;

/// <summary>A small art module that counts how often its sprites are really drawn; its fourth sprite has two pixels a unit.</summary>
public sealed class CountingArt(params string[] paths) : IArtModule
{
    private int draws;

    public int Draws => Volatile.Read(ref draws);

    public IEnumerable<ArtRecipe> Recipes() =>
        paths.Select((path, i) => new ArtRecipe(path, 24 + i, 16, canvas =>
        {
            Interlocked.Increment(ref draws);
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(200, (byte)(40 * i), 90, 160) };
            canvas.DrawCircle(10, 8, 6.5f, paint);
        })
        { Density = i == 3 ? 2 : 1 });
}
