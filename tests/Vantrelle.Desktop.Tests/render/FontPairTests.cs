/*
 * Checks that a regular and a bold font pair can draw players' names in several scripts, with
 * emoji replaced by a supported sign.
 */
using Vantrelle.Desktop.Render;

namespace Vantrelle.Desktop.Tests.Render;

public sealed class FontPairTests
{
    [Theory]
    [InlineData("Ada", "Ada")]
    [InlineData("Çiçek Ğ ı İ ş", "Çiçek Ğ ı İ ş")]
    [InlineData("Наталья", "Наталья")]
    [InlineData("Ελένη", "Ελένη")]
    [InlineData("Rose \U0001F339!", "Rose \u263A!")]
    [InlineData("\u2764\uFE0F Love", "\u2764 Love")]
    [InlineData("\U0001F469\U0001F3FD\u200D\U0001F4BB", "\u263A\u263A")]
    public void EveryScriptOfANameIsDrawnAndEmojiGetAStandIn(string typed, string shown)
    {
        foreach (var pair in new[] { FontPair.Regular, FontPair.Bold })
        {
            var displayable = pair.Displayable(typed);
            Assert.Equal(shown, displayable);
            Assert.All(displayable.EnumerateRunes(), r => Assert.Contains(r.Value, pair.Supported));
        }
    }

    [Fact]
    public void TheGameFaceDrawsLatinAndTheFaceBehindItSitsOnTheSameLine()
    {
        foreach (var pair in new[] { FontPair.Regular, FontPair.Bold })
        {
            Assert.All("AzÇğİışé€…".EnumerateRunes(), r => Assert.True(pair.PrimaryDraws(r.Value), $"U+{r.Value:X4}"));
            // A letter the primary face lacks shows that the Cyrillic name above relies on the
            // fallback.
            Assert.False(pair.PrimaryDraws('Ж'));
            Assert.All(FontPair.Common(), c => Assert.Contains(c, pair.Supported));
            Assert.InRange(pair.FallbackBaselineShift, -0.1f, 0.1f);
        }
    }
}
