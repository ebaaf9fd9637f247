/*
 * Checks which glyphs a font size holds as texts arrive, and that Admit returns true only when the
 * set has grown.
 */
using Vantrelle.Desktop.Render;

namespace Vantrelle.Desktop.Tests.Render;

public sealed class GlyphSetTests
{
    /// <summary>
    /// Codepoints 32 to 126, plus é and a heart; the star and the emoji in the cases lie outside
    /// and fall back to the question mark.
    /// </summary>
    private static readonly int[] Supported = [.. Enumerable.Range(32, 95), 0xE9, 0x2665];

    [Theory]
    [InlineData(new[] { "V" }, new[] { true }, " ?V")]
    [InlineData(new[] { "V", "V", "?V " }, new[] { true, false, false }, " ?V")]
    [InlineData(new[] { "Coins: 7" }, new[] { true }, " 0123456789:?Cinos")]
    [InlineData(new[] { "7", "42" }, new[] { true, false }, " 0123456789?")]
    [InlineData(new[] { "\u2605\U0001F600" }, new[] { false }, " ?")]
    [InlineData(new[] { "caf\u00E9 \u2665" }, new[] { true }, " ?acf\u00E9\u2665")]
    public void ALargeSizeHoldsOnlyTheGlyphsItsTextsAskedFor(string[] texts, bool[] remade, string held)
    {
        var glyphs = new GlyphSet(Supported, []);
        // The texts go through one set in order: "7" brings in all ten digits, so "42" adds
        // nothing.
        Assert.Equal(remade, texts.Select(glyphs.Admit).ToArray());
        Assert.Equal(held.EnumerateRunes().Select(r => r.Value).Order().ToArray(), glyphs.Codepoints);
    }

    [Fact]
    public void ASmallSizeStartsWithTheCommonLettersAndGrowsOnlyForOthers()
    {
        var glyphs = new GlyphSet(Supported, Enumerable.Range(32, 95));
        Assert.False(glyphs.Admit("Anything at all \u2605"));
        Assert.True(glyphs.Admit("caf\u00E9"));
        Assert.Equal([.. Enumerable.Range(32, 95), 0xE9], glyphs.Codepoints);
    }
}
