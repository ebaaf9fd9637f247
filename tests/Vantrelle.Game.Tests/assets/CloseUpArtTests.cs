using SkiaSharp;
using Vantrelle.Assets.Art;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Art.Figures;
using Vantrelle.Assets.Art.Wardrobe;

namespace Vantrelle.Game.Tests.Assets;

/// <summary>Sharper copies for close views: drawn only when asked for, in the same units; faces cut exactly from their bodies.</summary>
public sealed class CloseUpArtTests
{
    private sealed class TwoDots : IArtModule
    {
        public int Draws;

        public IEnumerable<ArtRecipe> Recipes() =>
        [
            Dot("plain", 0),
            Dot("near", 2) with { OffsetX = 5, OffsetY = -7 },
            Dot("only", 2) with { CloseUpOnly = true },
        ];

        private ArtRecipe Dot(string path, int closeUp) => new(path, 20, 10, c =>
        {
            Interlocked.Increment(ref Draws);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Red };
            c.DrawCircle(10, 5, 4, paint);
        })
        { CloseUpDensity = closeUp };
    }

    [Fact]
    public void ACloseUpCopyIsDrawnOnlyWhenAskedForAtItsOwnDensityAndTheSameUnits()
    {
        using var dir = new TempDir();
        var art = new TwoDots();
        var library = new ArtLibrary([art], dir.Path);
        library.PrepareAll();
        Assert.Equal(3, art.Draws);
        Assert.Null(library.CloseUpOf("plain"));
        Assert.Throws<KeyNotFoundException>(() => library.Describe("plain" + ArtLibrary.CloseUpSuffix));

        var path = library.CloseUpOf("near")!;
        Assert.DoesNotContain(path, library.Paths);
        Assert.True(library.IsDerived(path));
        Assert.Equal(library.Describe("near"), library.Describe(path));
        var sharp = library.Pixels(path);
        Assert.Equal((40, 20), (sharp.Width, sharp.Height));
        // The dot is drawn in units: its centre at twice its place in pixels, still clear 5 units out.
        Assert.Equal(255, sharp.Rgba[((10 * 40) + 20) * 4 + 3]);
        Assert.Equal(0, sharp.Rgba[((10 * 40) + 30) * 4 + 3]);
        Assert.Equal(4, art.Draws);
        Assert.Null(library.CloseUpOf(path));

        // A sprite shown only through its copy: the copy itself is an ordinary sprite, drawn when shown.
        Assert.True(library.IsCloseUpOnly("only"));
        Assert.False(library.IsCloseUpOnly("near") || library.IsCloseUpOnly(library.CloseUpOf("only")!));
    }

    public static TheoryData<string, string> Faces()
    {
        var data = new TheoryData<string, string>();
        for (var n = 1; n <= SkinTone.Bride.Count; n++)
        {
            data.Add($"bride/face/{n}", $"bride/body/{n}");
        }

        for (var n = 1; n <= SkinTone.Groom.Count; n++)
        {
            data.Add($"groom/face/{n}", $"groom/body/{n}");
        }

        return data;
    }

    private static readonly Dictionary<string, ArtRecipe> Figures =
        new FigureArt().Recipes().Concat(new WardrobeArt().Recipes()).ToDictionary(r => r.Path);

    /// <summary>
    /// Laid on its body, a face must cover the body's own head pixel for pixel down to the neck, where the pose
    /// starts to bend the body and the face fades out: a face a pixel off, or a pose that bends the head, shows
    /// as a double outline.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faces))]
    public void EveryFaceLiesExactlyOverItsBodysHead(string facePath, string bodyPath)
    {
        var neck = (facePath.StartsWith("bride", StringComparison.Ordinal) ? Stance.Bride : Stance.Groom).NeckY - StanceWarp.Step;
        var face = Figures[facePath];
        var body = Figures[bodyPath];
        Assert.Equal((1, 2), (face.Density, face.CloseUpDensity));
        using var facePixels = ArtRenderer.RenderToBuffer(face);
        using var bodyPixels = ArtRenderer.RenderToBuffer(body);
        var f = facePixels.ToArray();
        var b = bodyPixels.ToArray();
        // Sprite corners in figure space (y up offsets of the centres).
        var dx = (int)((face.OffsetX - (face.Width / 2f)) - (body.OffsetX - (body.Width / 2f)));
        var dy = (int)((body.OffsetY + (body.Height / 2f)) - (face.OffsetY + (face.Height / 2f)));
        var worst = 0;
        var inked = 0;
        var faceTop = -(face.OffsetY + (face.Height / 2f));
        for (var y = 0; y < neck - faceTop; y++)
        {
            for (var x = 0; x < face.Width; x++)
            {
                var fi = ((y * face.Width) + x) * 4;
                var bi = (((y + dy) * body.Width) + x + dx) * 4;
                inked += f[fi + 3] > 0 ? 1 : 0;
                for (var ch = 0; ch < 4; ch++)
                {
                    worst = Math.Max(worst, Math.Abs(f[fi + ch] - b[bi + ch]));
                }
            }
        }

        Assert.True(inked > face.Width * face.Height / 3, $"{facePath} is nearly empty ({inked} pixels)");
        Assert.True(worst <= 2, $"{facePath} differs from {bodyPath} by up to {worst} in a channel");
    }
}
