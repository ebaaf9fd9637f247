using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Tests.Studio;

/// <summary>The minimum outfits as the wardrobes' flags make them, and the look rules that span categories.</summary>
public sealed class OutfitTests
{
    [Theory]
    [InlineData("DressChange", true)]
    [InlineData("TopChange SkirtChange", true)]
    [InlineData("TopChange", false)]
    [InlineData("SkirtChange", false)]
    [InlineData("TopChange SkirtChange DressChange", true)]
    [InlineData("TopChange SkirtChange DeleteSkirt", false)]
    [InlineData("DressChange DeleteDress", false)]
    [InlineData("DressChange AbayaChange", true)]
    [InlineData("AbayaChange NecklaceChange LipsStickChange", false)]
    public void BrideMinimumOutfit(string steps, bool dressed)
    {
        var d = Dress(steps);
        Assert.Equal(dressed, d.BrideDressed);
    }

    [Theory]
    [InlineData("GroomShirtChange GroomPentChange", true)]
    [InlineData("GroomCoatChange GroomPentChange", true)]
    [InlineData("GroomCoatChange", false)]
    [InlineData("GroomShirtChange GroomCoatChange", false)]
    [InlineData("GroomShirtChange GroomPentChange DeletePent", false)]
    [InlineData("GroomShirtChange GroomPentChange DeleteShirt", false)]
    public void GroomMinimumOutfit(string steps, bool dressed)
    {
        var d = Dress(steps);
        Assert.Equal(dressed, d.GroomDressed);
    }

    [Fact]
    public void TopSkirtAndDressKeepTheirFlagsAndADeletedDressLeavesTheDefaults()
    {
        var d = Dress("TopChange SkirtChange DressChange");
        Assert.True(d.Toptrue && d.Skirttrue && d.DressTrue);
        Assert.False(d.Top.ActiveSelf || d.Skirt.ActiveSelf);

        d.DeleteDress();
        Assert.True(d.DefaultDress.ActiveSelf && d.DefaultBlouse.ActiveSelf);
        Assert.False(d.Top.ActiveSelf || d.Skirt.ActiveSelf || d.Dress.ActiveSelf);
    }

    [Fact]
    public void ASkirtOverAShownTopLeavesTheDefaultBlouseHidden()
    {
        var d = Dress("TopChange SkirtChange");
        Assert.True(d.Top.ActiveSelf && d.Skirt.ActiveSelf);
        Assert.False(d.DefaultBlouse.ActiveSelf);
    }

    [Fact]
    public void TheAbayaCoversWhicheverHairIsWornAndGivesItBack()
    {
        var d = Dress("HairChange AbayaChange");
        Assert.False(d.HairNew.ActiveSelf);
        Assert.True(d.OldHair.ActiveSelf is false && d.Scarf.ActiveSelf);

        d.DeleteAbaya();
        Assert.True(d.HairNew.ActiveSelf);
        Assert.False(d.OldHair.ActiveSelf);

        d.AbayaChange(1);
        d.HairChange(3);
        Assert.True(d.Abaya.ActiveSelf && d.HairNew.ActiveSelf);
        Assert.False(d.Scarf.ActiveSelf);
    }

    [Theory]
    [InlineData("AbayaChange DressChange", nameof(DressUp.OldHair))]
    [InlineData("AbayaChange SkirtChange", nameof(DressUp.OldHair))]
    [InlineData("AbayaChange TopChange", nameof(DressUp.OldHair))]
    [InlineData("HairChange AbayaChange DressChange", nameof(DressUp.HairNew))]
    public void AGarmentOverTheAbayaGivesTheHairBack(string steps, string hair)
    {
        var d = Dress(steps);
        Assert.False(d.Abaya.ActiveSelf || d.Scarf.ActiveSelf);
        Assert.True(d.Layer(hair).ActiveSelf, $"{hair} stayed hidden");
    }

    [Fact]
    public void EveryAbayaChoiceDrawsItsScarfAfresh()
    {
        var d = Dress("");
        var scarves = new HashSet<string?>();
        for (var i = 0; i < 12; i++)
        {
            d.AbayaChange(1);
            scarves.Add(d.Picture(nameof(DressUp.Scarf)));
        }

        Assert.True(scarves.Count > 1, "the same abaya kept one scarf");
        Assert.All(scarves, s => Assert.StartsWith("bride/scarf/", s));
    }

    private static DressUp Dress(string steps)
    {
        var d = StudioHarness.OpenStudio().Studio();
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step.StartsWith("Delete", StringComparison.Ordinal))
            {
                d.Call(step);
            }
            else
            {
                d.Call(step, 1);
            }
        }

        return d;
    }
}
