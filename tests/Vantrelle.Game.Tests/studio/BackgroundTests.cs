using Vantrelle.Engine;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Versus;

namespace Vantrelle.Game.Tests.Studio;

/// <summary>The background tabs: the bride's eighteen venues and the groom's eleven, each cycling round.</summary>
public sealed class BackgroundTests
{
    [Fact]
    public void TheBridesTabCyclesOneToEighteenAndCarriesTheChoiceOn()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        var shown = new List<string?>();
        for (var i = 0; i < 19; i++)
        {
            h.Press(nameof(DressUp.BgChanger));
            shown.Add(d.Bg.Sprite?.Path);
        }

        Assert.Equal(Enumerable.Range(1, 18).Append(1).Select(n => "bag/" + n), shown);
        Assert.Equal(1, h.Process.GameManager.BgCounter);
        // Only the background tab lights up; the open item panel stays open.
        Assert.Equal([DressUp.BrideBackgroundTab], Highlighted(d));
        Assert.True(h.IsActive("DressChange:1"));
    }

    [Fact]
    public void TheGroomsTabCyclesOneToElevenOnHisBackgroundAndTheShowcase()
    {
        var h = StudioHarness.OpenStudio(abGroup: 1);
        var d = h.Studio();
        var shown = new List<string?>();
        for (var i = 0; i < 11; i++)
        {
            d.BgChangerGroom();
            shown.Add(d.BgGroom.Sprite?.Path);
            Assert.Equal(d.BgGroom.Sprite, d.ShowingPanelOfBrideGroom.GetChild(0).GetComponent<Image>()!.Sprite);
        }

        // The groom's studio starts on his first venue, so the first press moves on to the second.
        Assert.Equal(Enumerable.Range(2, 10).Append(1).Select(n => "bg/" + n), shown);
        Assert.Equal([DressUp.GroomBackgroundTab], Highlighted(d));
    }

    [Fact]
    public void AStudioOpensOnTheBackgroundLastChosen()
    {
        var h = StudioHarness.OpenStudio(before: g => g.Process.GameManager.BgCounter = 5);
        Assert.Equal("bag/5", h.Studio().Bg.Sprite?.Path);
        h.Studio().BgChanger();
        Assert.Equal("bag/1", h.Studio().Bg.Sprite?.Path);
    }

    [Fact]
    public void EveryPictureOfAVenueShowsItInItsOwnColours()
    {
        var h = StudioHarness.OpenStudio(abGroup: 1);
        var d = h.Studio();
        Image[] venues =
        [
            d.Bg,
            d.BgGroom,
            d.ShowingPanelOfBrideGroom.GetChild(0).GetComponent<Image>()!,
            d.PhotoCoupleStage.FindChild("Backdrop")!.GetComponent<Image>()!,
            VersusHarness.OpenMatch().Studio().SubmittingPanel.GetChild(0).GetComponent<Image>()!,
            VersusHarness.OpenMatch(groom: true).Studio().SubmittingPanel.GetChild(0).GetComponent<Image>()!,
        ];

        // A tint would lay one colour over every venue: a pink sky, a blue lawn.
        Assert.All(venues, v => Assert.Equal((v.Sprite?.Path, Color.White), (v.Sprite?.Path, v.Color)));
    }

    private static int[] Highlighted(DressUp d) =>
        d.MainGridGlows.Select((g, i) => (g, i)).Where(t => t.g != null && StudioHarness.IsHighlighted(t.g)).Select(t => t.i).ToArray();
}
