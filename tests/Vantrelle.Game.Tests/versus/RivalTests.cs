/*
 * Checks that a match's rival and its wording suit a bride or a groom. Rivals are judged by
 * tracing their portrait to its roster look and comparing that with the match and the dressed
 * figure. The first test points rr at each rival in turn, while the skin and hair test keeps the
 * one the search chose.
 */
using System.Globalization;
using Vantrelle.Assets.Art.People;
using Vantrelle.Engine;
using Vantrelle.Game.Scenes;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Studio;

namespace Vantrelle.Game.Tests.Versus;

/// <summary>The rival fits the match: a bride against a bride, a groom against a groom, judged in the figure of the portrait and on his own rounds.</summary>
public sealed class RivalTests
{
    /// <summary>Which roster look a rival's portrait is drawn from.</summary>
    private static Look PortraitLook(DressUp d, int rival) =>
        Cast.Opponents[int.Parse(d.Icons_Array[rival]!.Path.Split('/')[^1], CultureInfo.InvariantCulture)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryRivalOfAMatchIsOfItsKindAndJudgedWithThePortraitsBeard(bool groom)
    {
        var h = VersusHarness.OpenMatch(groom);
        var d = h.Studio();
        Assert.InRange(d.OpponentCount, 4, 14);
        for (var rival = 0; rival < d.OpponentCount; rival++)
        {
            // The last part of the portrait's path is the roster index: a path ending in "/7"
            // leads to Cast.Opponents[7].
            var look = PortraitLook(d, rival);
            Assert.Equal(groom, look.Masculine);
            // Set before dressing, which reads rr to know whose looks to use. The loop leaves rr
            // on the last rival, so the check after it takes the search's choice from valurofrr.
            d.rr = rival;
            d.OtherCharacterGettingReady();
            if (groom)
            {
                // In a groom's match this slot carries the beard; a bride wears blush there, so
                // the comparison is made for grooms only.
                Assert.Equal(look.Beard, d.OtherBlushOn!.ActiveSelf);
            }
        }

        // The rival drawn by the search is one of them, shown with its own portrait.
        Assert.Equal(groom, PortraitLook(d, d.valurofrr).Masculine);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void ARivalWearsTheSameSkinAndHairEveryTimeWhileTheRestOfTheOutfitIsDrawn()
    {
        var h = VersusHarness.OpenMatch(groom: true);
        var d = h.Studio();
        // Two pictures are joined into one entry, so a change in either adds to the set: one entry
        // means both stayed, more than one that something varied.
        var looks = new HashSet<string>();
        var outfits = new HashSet<string>();
        for (var i = 0; i < 20; i++)
        {
            d.OtherCharacterGettingReady();
            looks.Add(d.Picture(nameof(DressUp.OtherSkinTone)) + " " + d.Picture(nameof(DressUp.OtherWigs)));
            outfits.Add(d.Picture(nameof(DressUp.OtherDress)) + " " + d.Picture(nameof(DressUp.OtherBag)));
        }

        Assert.Single(looks);
        Assert.True(outfits.Count > 1);
    }

    [Theory]
    [InlineData(false, "Dress", "Make-up", "Jewellery")]
    [InlineData(true, "Outfit", "Grooming", "Accessories")]
    public void TheJudgesRoundsAreTheContestants(bool groom, string first, string second, string third)
    {
        var h = VersusHarness.OpenMatch(groom);
        var d = h.Studio();
        Assert.Equal([first + "Tag", second + "Tag", third + "Tag"], d.ResultsTag.Select(t => t.Name));
        // Works both ways: a groom's tags must come from the groom's folder, and a bride's must
        // not.
        Assert.All(d.ResultsTag, t => Assert.Equal(groom, t.GetComponent<Image>()!.Sprite!.Path.Contains("/groom/", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true, "Show your look to the judges")]
    [InlineData(false, "Show the couple to the judges")]
    public void TheGroomsGridAsksForHimAloneInAMatchAndForTheCoupleInFreeMode(bool versus, string hint)
    {
        // Both cases read the same groom's grid; only the way the studio was opened differs, and
        // the hint has to follow it.
        var h = versus ? VersusHarness.OpenMatch(groom: true) : StudioHarness.OpenStudio(abGroup: 1);
        var grid = h.Studio().SemiFinalGridG;
        Assert.Equal(hint, grid.FindChild("Hint")!.GetComponent<Text>()!.Value);
    }
}
