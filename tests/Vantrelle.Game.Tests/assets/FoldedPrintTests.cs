using SkiaSharp;
using Vantrelle.Assets.Art.Figures;

namespace Vantrelle.Game.Tests.Assets;

/// <summary>A print laid through the cloth's form: it bunches and darkens where the cloth turns away from the eye.</summary>
public sealed class FoldedPrintTests
{
    private const int Width = 240;
    private static readonly SKColor Cloth = new(0xE8, 0xD8, 0xF0);

    public static TheoryData<string, float, float> Turns => new()
    {
        // Folds 120 units apart: the shadow of the first lies at 0.78 of it, its light band at 0.3.
        { "pleats", 94, 36 },
        // A torso 240 wide: its right edge turns away, its middle faces the eye.
        { "round", 222, 120 },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_print_bunches_and_darkens_where_the_cloth_turns_away(string lay, float turned, float facing)
    {
        var form = lay == "pleats" ? new ClothForm(new SKPoint(0, 0), new SKPoint(0, 1), 0).Pleated(120, 0, 1) : ClothForm.Body(0, Width, 0);
        var stripes = Stripes(form);

        Assert.True(Gap(stripes, turned) < Gap(stripes, facing) * 0.85f,
            $"stripes {Gap(stripes, turned):0.0} apart where the cloth turns, {Gap(stripes, facing):0.0} where it faces the eye");
        Assert.True(Tone(stripes, turned) < Tone(stripes, facing) - 12,
            $"stripe tone {Tone(stripes, turned)} where the cloth turns, {Tone(stripes, facing)} where it faces the eye");
    }

    [Fact]
    public void A_flat_form_lays_the_print_as_it_is()
    {
        var stripes = Stripes(new ClothForm(new SKPoint(0, 0), new SKPoint(0, 1), 0));

        Assert.Equal(Gap(stripes, 120), Gap(stripes, 40), 0.5f);
        Assert.InRange(Tone(stripes, 120) - Tone(stripes, 40), -3, 3);
    }

    /// <summary>Thin upright stripes 18 units apart through the form: each stripe's centre and its darkest tone along one row.</summary>
    private static List<(float X, int Tone)> Stripes(ClothForm form)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, 40, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var clip = new SKPath();
        clip.AddRect(new SKRect(0, 0, Width, 40));
        Patterns.Through(surface.Canvas, clip, Pattern.Pinstripe, new SKColor(0x70, 0x90, 0xD0), 1, 1.5f, form, Cloth);
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        var found = new List<(float, int)>();
        var start = -1;
        var darkest = 255;
        for (var x = 0; x <= Width; x++)
        {
            var px = x < Width ? pixels.GetPixel(x, 20) : SKColors.Transparent;
            if (px.Alpha > 60)
            {
                start = start < 0 ? x : start;
                darkest = Math.Min(darkest, px.Blue);
            }
            else if (start >= 0)
            {
                found.Add(((start + x - 1) / 2f, darkest));
                start = -1;
                darkest = 255;
            }
        }

        return found;
    }

    private static float Gap(List<(float X, int Tone)> stripes, float at)
    {
        var i = Nearest(stripes, at);
        var j = i + 1 < stripes.Count ? i + 1 : i - 1;
        return MathF.Abs(stripes[j].X - stripes[i].X);
    }

    private static int Tone(List<(float X, int Tone)> stripes, float at) => stripes[Nearest(stripes, at)].Tone;

    private static int Nearest(List<(float X, int Tone)> stripes, float at) =>
        stripes.Select((s, i) => (Distance: MathF.Abs(s.X - at), i)).MinBy(p => p.Distance).i;
}
