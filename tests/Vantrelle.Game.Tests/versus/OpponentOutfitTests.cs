/*
 * Redraws the rival's outfit many times in a running match and turns each sprite back into its
 * position in a wardrobe list, so the limits of the draw become index ranges. The bride test
 * collects the positions per slot through Worn and checks them afterwards. The groom test checks
 * inside its loop, because cuffs and hands must match the shirt and skin of the same draw.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Versus;

/// <summary>
/// The rival's outfit: drawn from the wardrobe lists, never a list's last item, never the last two skin tones
/// (the skin and hair are the rival's own and keep to the same rule).
/// </summary>
public sealed class OpponentOutfitTests
{
    /// <summary>
    /// A sample, not a proof: if the last of five items were drawn evenly, 60 outfits would miss it
    /// about 1.5 times in a million, but longer lists leave more to chance.
    /// </summary>
    private const int Draws = 60;

    /// <summary>Which list item a slot wears (by the sprite it was given), over many outfits.</summary>
    private static Dictionary<string, HashSet<int>> Worn(GameHarness h, IReadOnlyList<(string Slot, List<Sprite?> List)> slots)
    {
        var d = h.Studio();
        var worn = slots.ToDictionary(s => s.Slot, _ => new HashSet<int>());
        for (var i = 0; i < Draws; i++)
        {
            d.OtherCharacterGettingReady();
            foreach (var (slot, list) in slots)
            {
                var sprite = d.Layer(slot).GetComponent<Image>()!.Sprite;
                // A sprite from outside the list gives -1, which the range checks in the caller
                // reject because they start at 0.
                worn[slot].Add(list.IndexOf(sprite));
            }
        }

        return worn;
    }

    [Fact]
    public void TheRivalBrideNeverWearsALastItemNorTheLastTwoSkinsAndCarriesOneOfTheFirstThreeBags()
    {
        var h = VersusHarness.OpenMatch();
        var d = h.Studio();
        // These slots share one rule, checked in the loop below. Bag, skin and hair are added
        // apart: the bag has a narrower range, and skin and hair stay the same for one rival, so
        // they could not pass the check for variety.
        var lists = new (string, List<Sprite?>)[]
        {
            (nameof(DressUp.OtherDress), d.DressesAssign), (nameof(DressUp.OtherShoes), d.ShoesAssign),
            (nameof(DressUp.OtherNeclace), d.NeclaceAssign), (nameof(DressUp.OtherEarings), d.EaringAssign),
            (nameof(DressUp.OtherBraclet), d.BracletAssign), (nameof(DressUp.OtherCrown), d.CrownAssign),
            (nameof(DressUp.OtherBlushOn), d.BlushAssign), (nameof(DressUp.OtherEyeShade), d.EyeshadeAssign),
            (nameof(DressUp.OtherLips), d.LipsAssign), (nameof(DressUp.OtherGlasses), d.VeilAssign),
        };
        var worn = Worn(h, [.. lists, (nameof(DressUp.OtherBag), d.BagsAssign), (nameof(DressUp.OtherSkinTone), d.SkinToneAssign),
            (nameof(DressUp.OtherWigs), d.HairsAssign)]);

        foreach (var (slot, list) in lists)
        {
            // With the last item barred, a list of two would leave one choice and the variety
            // check could not pass; three items leave positions 0 and 1.
            Assert.True(list.Count > 2, slot);
            Assert.All(worn[slot], i => Assert.InRange(i, 0, list.Count - 2));
            Assert.True(worn[slot].Count > 1, $"{slot} always wears the same item");
            Assert.True(d.Layer(slot).ActiveSelf, slot);
        }

        Assert.All(worn[nameof(DressUp.OtherBag)], i => Assert.InRange(i, 0, 2));
        // InRange includes both ends, so Count - 3 bars the last two tones: of six, positions 0 to
        // 3 are allowed.
        Assert.All(worn[nameof(DressUp.OtherSkinTone)], i => Assert.InRange(i, 0, d.SkinToneAssign.Count - 3));
        Assert.All(worn[nameof(DressUp.OtherWigs)], i => Assert.InRange(i, 0, d.HairsAssign.Count - 2));
        // The slots still hold the last outfit drawn. Hand pictures count from one, so skin 0 goes
        // with "hands/ch1".
        var skin = d.SkinToneAssign.IndexOf(d.OtherSkinTone!.GetComponent<Image>()!.Sprite);
        Assert.Equal("hands/ch" + (skin + 1), d.OtherRightHand!.GetComponent<Image>()!.Sprite!.Path);
        Assert.Equal("handleft/ch" + (skin + 1), d.OtherLeftHand!.GetComponent<Image>()!.Sprite!.Path);
        Assert.True(d.OtherCharacter!.ActiveSelf);
    }

    [Fact]
    public void TheRivalGroomsCuffsAlwaysMatchHisShirtAndHisHandsHisSkin()
    {
        var h = VersusHarness.OpenMatch(groom: true);
        var d = h.Studio();
        for (var i = 0; i < Draws; i++)
        {
            d.OtherCharacterGettingReady();
            // The groom reuses the bride's slots: his shirt is in OtherDress, his cuffs in
            // OtherBouquet and his trousers in OtherBag.
            var shirt = d.GShirtsCollection.IndexOf(d.OtherDress!.GetComponent<Image>()!.Sprite);
            var skin = d.GSkincolorCollection.IndexOf(d.OtherSkinTone!.GetComponent<Image>()!.Sprite);
            Assert.InRange(shirt, 0, d.GShirtsCollection.Count - 2);
            Assert.InRange(skin, 0, d.GSkincolorCollection.Count - 3);
            // Cuffs run parallel to shirts, and hands to skins. The ranges are checked first, so
            // an unknown sprite fails there before -1 is used as an index.
            Assert.Same(d.GCuffs[shirt], d.OtherBouquet!.GetComponent<Image>()!.Sprite);
            Assert.Same(d.GRighthands[skin], d.OtherRightHand!.GetComponent<Image>()!.Sprite);
            Assert.Same(d.GLeftHand2[skin], d.OtherLH2!.GetComponent<Image>()!.Sprite);
            Assert.InRange(d.GPentsCollection.IndexOf(d.OtherBag!.GetComponent<Image>()!.Sprite), 0, d.GPentsCollection.Count - 2);
        }
    }
}
