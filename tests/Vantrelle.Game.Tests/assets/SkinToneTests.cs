/*
 * Runs one test case per entry of the bride and groom tone lists, passing a figure name and
 * zero-based index that the test turns back into a tone, then compares five of its shades with its
 * base colour in HSV.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Figures;

namespace Vantrelle.Game.Tests.Assets;

/// <summary>Skin shading keeps the skin's own warm hue on every tone: shadows never go grey, highlights never ashy.</summary>
public class SkinToneTests
{
    public static TheoryData<string, int> Tones()
    {
        var data = new TheoryData<string, int>();
        for (var i = 0; i < SkinTone.Bride.Count; i++)
        {
            data.Add("bride", i);
        }

        for (var i = 0; i < SkinTone.Groom.Count; i++)
        {
            data.Add("groom", i);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Tones))]
    public void Shadows_and_highlights_keep_the_skins_hue_and_saturation(string figure, int index)
    {
        var tone = (figure == "bride" ? SkinTone.Bride : SkinTone.Groom)[index];
        tone.Base.ToHsv(out var hue, out var saturation, out var brightness);
        foreach (var (name, colour, darker) in new[]
        {
            ("shadow", tone.Shadow, true), ("deep", tone.Deep, true), ("line", tone.Line, true),
            ("light", tone.Light, false), ("highlight", tone.Highlight, false),
        })
        {
            colour.ToHsv(out var h, out var s, out var v);
            // Hue wraps at 360, so the gap is taken the short way round: 355 against 5 gives 890 %
            // 360 = 170, less 180 is -10, a gap of 10 rather than 350.
            var hueGap = MathF.Abs(((h - hue + 540) % 360) - 180);
            Assert.True(hueGap <= 10, $"{name} of {figure} tone {index + 1} turns {hueGap:0} degrees from the skin's hue");
            Assert.True(darker ? v < brightness && s >= saturation : v >= brightness, $"{name} of {figure} tone {index + 1} is not a shade of the skin");
            // Only the light shades can fail here, since darker ones already had to match the base
            // saturation in full.
            Assert.True(s >= saturation * 0.8f, $"{name} of {figure} tone {index + 1} greys: saturation {s:0} against {saturation:0}");
        }
    }
}
