/*
 * Runs one choose-then-delete scenario over a table of bride and groom categories. The rows name
 * DressUp's operations and fields as text, and ChooseThenDelete resolves them by reflection
 * through StudioHarness, so a renamed member shows up as a failing row and not as a compile error.
 * The three assert helpers take a null or empty expectation as nothing to check. Only the layers
 * and pictures a row names are compared, so a new side effect of an operation goes unnoticed until
 * it is added to its row.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Tests.Studio;

/// <summary>Every wardrobe category of bride and groom: what a choice and a delete show, hide, picture, flag and highlight.</summary>
public sealed class WardrobeTableTests
{
    /// <summary>
    /// One category: its operations, the layer and its picture after choosing item <c>Num</c>, the highlight
    /// list and flag, the layers hidden and shown by the choice and by the delete ("A B"), other pictures as
    /// "Layer=path". A delete leaves no button of the category highlighted.
    /// </summary>
    public sealed record Case(string Choose, string Delete, string Layer, string Picture, string Glows, string? Flag,
        string HideOnChoose = "", string ShowOnChoose = "", string HideOnDelete = "", string ShowOnDelete = "",
        string PicturesOnChoose = "", string PicturesOnDelete = "", int Num = 2)
    {
        /// <summary>
        /// The number keeps rows with the same operation apart in test results: the coat appears as
        /// "GroomCoatChange:2", "GroomCoatChange:7" and "GroomCoatChange:11".
        /// </summary>
        public override string ToString() => Choose + ":" + Num;
    }

    /// <summary>
    /// Names must match DressUp's members exactly, including case and odd spellings such as
    /// "DeleteBpuquet" or "eyeShade". The coat has three rows because its back layer depends on the
    /// item: 2 and 11 show a back layer of their own, while 7 shows GCoatBackAll. Rows for skin,
    /// eyes, lips, lens and groom's hair list no layer to hide on delete, since deleting there
    /// returns to a default picture and leaves the layer in place. Tie and bow tie each hide the
    /// other, and deleting either clears both.
    /// </summary>
    public static TheoryData<Case> Categories => new()
    {
        new("DressChange", "DeleteDress", "Dress", "bride/dress/2", "DressGlow", "DressTrue",
            HideOnChoose: "DefaultDress DefaultBlouse Top Skirt Abaya Scarf", HideOnDelete: "Dress", ShowOnDelete: "DefaultDress DefaultBlouse"),
        new("SkirtChange", "DeleteSkirt", "Skirt", "bride/skirt/2", "SkirtGlow", "Skirttrue",
            HideOnChoose: "DefaultDress Dress Abaya Scarf", ShowOnChoose: "DefaultBlouse", HideOnDelete: "Skirt", ShowOnDelete: "DefaultDress"),
        new("TopChange", "DeleteTop", "Top", "bride/top/2", "TopGlow", "Toptrue",
            HideOnChoose: "DefaultBlouse Abaya Scarf Dress", ShowOnChoose: "DefaultDress", HideOnDelete: "Top",
            ShowOnDelete: "DefaultBlouse DefaultDress"),
        new("VeilsChange", "DeleteVeil", "Veils", "bride/veil/2", "VeilGlow", null, HideOnDelete: "Veils"),
        new("AbayaChange", "DeleteAbaya", "Abaya", "bride/abaya/2", "AbayaGlow", null,
            HideOnChoose: "OldHair Dress Top Skirt DefaultBlouse DefaultDress", ShowOnChoose: "Scarf", HideOnDelete: "Abaya Scarf",
            ShowOnDelete: "DefaultBlouse DefaultDress OldHair"),
        new("GlovesChange", "DeleteGloves", "Gloves", "bride/gloves/2", "GloveGlow", null, HideOnDelete: "Gloves"),
        new("ShrugChange", "DeleteShrug", "Shrugs", "bride/shrug/2", "ShrugGlow", null, HideOnDelete: "Shrugs"),
        new("HairChange", "Deletewig", "HairNew", "bride/wig/2", "HairsGlow", "Wigcheck",
            HideOnChoose: "OldHair Scarf", HideOnDelete: "HairNew", ShowOnDelete: "OldHair"),
        new("NecklaceChange", "DeleteNeclace", "Necklace", "bride/necklace/2", "NecklaceGlow", "NeclaceCheck", HideOnDelete: "Necklace"),
        new("BracletChange", "DeleteBraclet", "Braclet", "bride/bracelet/2", "BracletGlow", "BracletCheck", HideOnDelete: "Braclet"),
        new("EaringChange", "DeleteEaring", "Earings", "bride/earrings/2", "EaringsGlow", "EaringCheck", HideOnDelete: "Earings"),
        new("SkinToneChange", "DeleteSkin", "Char", "bride/body/3", "SkinToneGlow", "SkinCheck",
            PicturesOnChoose: "RightHand=hands/ch3 LeftHand=handleft/ch3",
            PicturesOnDelete: "Char=bride/body/1 RightHand=hands/ch1 LeftHand=handleft/ch1", Num: 3),
        new("BlushChange", "DeleteBlush", "Blush", "bride/blush/2", "BlushGlow", "BlushCheck", HideOnDelete: "Blush"),
        new("EyeChange", "DeleteEyeShade", "eyeShade", "bride/eyes/2", "EyeShadeGlow", "EyeShadecheck",
            PicturesOnDelete: "eyeShade=bride/eyes/default"),
        new("LipsStickChange", "DeleteLips", "Lips", "bride/lips/2", "LipsGlow", "LipsCheck", PicturesOnDelete: "Lips=bride/lips/default"),
        new("CrownChange", "DeleteCROWN", "Crown", "bride/crown/2", "CrownGlow", "CrownCheck", HideOnDelete: "Crown"),
        new("ShoesChange", "DeleteShoes", "Shoes", "bride/shoes/2", "ShoesGlow", "ShoesCheck", HideOnDelete: "Shoes"),
        new("BagsChange", "DeleteBags", "Bag", "bride/bag/2", "BagsGlow", "BagCheck", HideOnDelete: "Bag"),
        new("BouqeutChange", "DeleteBpuquet", "Bouquet", "bride/bouquet/2", "Bouquetglow", null, HideOnDelete: "Bouquet"),
        new("GroomShirtChange", "DeleteShirt", "GShirt", "groom/shirt/2", "GlowsForShirts", "GShirtcheck", ShowOnChoose: "ShirtCuff",
            PicturesOnChoose: "ShirtCuff=groom/cuff/2", HideOnDelete: "GShirt ShirtCuff"),
        new("GroomPentChange", "DeletePent", "GPent", "groom/trousers/2", "GlowsForPents", "GPentCheck", HideOnChoose: "Shorts",
            HideOnDelete: "GPent", ShowOnDelete: "Shorts"),
        new("GroomCoatChange", "DeleteCoat", "GCoat", "groom/coat/2", "GlowsForcoat", "GCoatCheck", ShowOnChoose: "GCoatBack2",
            HideOnChoose: "GCoatBackAll GCoatBack3 GCoatBack5 GCoatBack11",
            HideOnDelete: "GCoat GCoatBackAll GCoatBack2 GCoatBack3 GCoatBack5 GCoatBack11"),
        new("GroomCoatChange", "DeleteCoat", "GCoat", "groom/coat/7", "GlowsForcoat", "GCoatCheck", ShowOnChoose: "GCoatBackAll",
            HideOnChoose: "GCoatBack2 GCoatBack3 GCoatBack5 GCoatBack11",
            HideOnDelete: "GCoat GCoatBackAll GCoatBack2 GCoatBack3 GCoatBack5 GCoatBack11", Num: 7),
        new("GroomCoatChange", "DeleteCoat", "GCoat", "groom/coat/11", "GlowsForcoat", "GCoatCheck", ShowOnChoose: "GCoatBack11",
            HideOnChoose: "GCoatBackAll GCoatBack2 GCoatBack3 GCoatBack5", HideOnDelete: "GCoat GCoatBack11", Num: 11),
        new("GroomTieChange", "DeleteTies", "GTie", "groom/tie/2", "GlowsForTies", null, HideOnChoose: "GBows", HideOnDelete: "GTie GBows"),
        new("GroomMalaChange", "DeleteMala", "GMala", "groom/mala/2", "GlowsForMalas", null, HideOnDelete: "GMala"),
        new("GroomShoesChange", "DeleteGShoes", "GShoes", "groom/shoes/2", "GlowsForShoes", "GShoesCheck",
            HideOnChoose: "Roughshoe1 Roughshoe2 Roughshoepart1 Roughshoepart2", HideOnDelete: "GShoes",
            ShowOnDelete: "Roughshoe1 Roughshoe2 Roughshoepart1 Roughshoepart2"),
        new("GroomBowsChange", "DeleteGBows", "GBows", "groom/bow/2", "GlowsForBows", null, HideOnChoose: "GTie", HideOnDelete: "GBows GTie"),
        new("GroomPocketChange", "DeleteGPS", "GPocketSquare", "groom/pocketsquare/2", "GlowsForPS", null, HideOnDelete: "GPocketSquare"),
        new("GroomBeardChange", "DeleteGBeard", "GBeard", "groom/beard/2", "GlowsForBeard", "GBeardCheck", HideOnDelete: "GBeard"),
        new("GroomGeyesChange", "DeleteGLense", "GLense", "groom/lens/2", "GlowsForLense", "GEyeCheck", ShowOnDelete: "GLense",
            PicturesOnDelete: "GLense=groom/lens/1"),
        new("GroomGHairChange", "DeleteGHairs", "GHair", "groom/hair/2", "GlowsForHair", "GHairCheck", ShowOnDelete: "GHair",
            PicturesOnDelete: "GHair=groom/hair/1"),
        new("GroomGLipsChange", "DeleteGLips", "GLips", "groom/lips/2", "GlowsForLips", "GLipCheck", ShowOnDelete: "GLips",
            PicturesOnDelete: "GLips=groom/lips/1"),
        new("GroomGGlassesChange", "DeleteGGlasses", "GGlasses", "groom/glasses/2", "GlowsForGlasses", "GGlassescheck",
            HideOnDelete: "GGlasses"),
        new("SkinToneChangeG", "DeleteSkinG", "GroomBody", "groom/body/4", "GlowForSkin", null,
            PicturesOnChoose: "GRightHand1=groom/righthand/4 GRightHandPart2=groom/righthand2/4 GLeftHand1=groom/lefthand/4 GLefthandPart2=groom/lefthand2/4",
            PicturesOnDelete: "GroomBody=groom/body/1 GRightHand1=groom/righthand/1 GRightHandPart2=groom/righthand2/1 GLeftHand1=groom/lefthand/1 GLefthandPart2=groom/lefthand2/1",
            Num: 4),
    };

    /// <summary>
    /// Wears something, chooses the row's item, checks, deletes it and checks again. The first
    /// garment is a dress, except in the dress row, which starts with a skirt so that choosing the
    /// dress has another garment to replace.
    /// </summary>
    [Theory]
    [MemberData(nameof(Categories))]
    public void ChooseThenDelete(Case c)
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        // Fetched once and reused after both operations, so the checks rely on the studio
        // switching the images in this list and not putting a new list in the field.
        var glows = d.Field<List<Image>>(c.Glows);
        // Something is worn already, so what a choice covers is there to be covered.
        d.Call(c.Glows == "DressGlow" ? "SkirtChange" : "DressChange", 1);

        // Goes through the overload that takes an int; item numbers start at 1.
        d.Call(c.Choose, c.Num);
        Assert.True(d.Layer(c.Layer).ActiveSelf, $"{c.Layer} is shown");
        Assert.Equal(c.Picture, d.Picture(c.Layer));
        // Builds the expected pattern for the whole list, with the one-based item at the
        // zero-based index: Num 2 gives false, true, false and so on. Comparing the full sequence
        // also catches an earlier highlight left on.
        Assert.Equal(Enumerable.Range(0, glows.Count).Select(i => i == c.Num - 1), glows.Select(StudioHarness.IsHighlighted));
        AssertFlag(d, c.Flag, true);
        AssertShown(d, c.HideOnChoose, false);
        AssertShown(d, c.ShowOnChoose, true);
        AssertPictures(d, c.PicturesOnChoose);

        // Without a number the parameterless operation is looked up. It works on the look the
        // choice has just left, so this half depends on the first.
        d.Call(c.Delete);
        AssertFlag(d, c.Flag, false);
        AssertShown(d, c.HideOnDelete, false);
        // Covers what has to come back: deleting the skirt shows DefaultDress again, and deleting
        // the groom's shoes brings back the four Roughshoe layers.
        AssertShown(d, c.ShowOnDelete, true);
        AssertPictures(d, c.PicturesOnDelete);
        // Holds for categories that fall back to a default too: after DeleteGLense the lens shows
        // picture 1, yet the first item's highlight must stay off.
        Assert.DoesNotContain(glows, StudioHarness.IsHighlighted);
        // Exceptions the game raised during the run are gathered in this list and would not stop
        // the test by themselves.
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// Rows such as the veil or the abaya name no flag and are skipped. A flag that is false still
    /// passes through Field, because the boxed value is not null; only a missing field name throws.
    /// </summary>
    private static void AssertFlag(DressUp d, string? flag, bool set)
    {
        if (flag != null)
        {
            Assert.Equal(set, d.Field<bool>(flag));
        }
    }

    /// <summary>
    /// RemoveEmptyEntries turns an empty list into no checks; without it, "" would yield one empty
    /// name and the layer lookup would fail.
    /// </summary>
    private static void AssertShown(DressUp d, string layers, bool shown)
    {
        foreach (var layer in layers.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Reads the layer's own switch, and the message names the layer because one call may
            // check several, up to six for the coat's delete.
            Assert.True(d.Layer(layer).ActiveSelf == shown, $"{layer} should be {(shown ? "shown" : "hidden")}");
        }
    }

    /// <summary>
    /// Entries are separated by spaces and written as layer, equals sign, path, so neither part may
    /// contain a space or another equals sign.
    /// </summary>
    private static void AssertPictures(DressUp d, string pictures)
    {
        foreach (var pair in pictures.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // "RightHand=hands/ch3" becomes the layer RightHand and the path hands/ch3.
            var (layer, path) = (pair.Split('=')[0], pair.Split('=')[1]);
            // Picture gives null for a layer whose image has no sprite, so a cleared picture fails
            // against the expected path.
            Assert.Equal(path, d.Picture(layer));
        }
    }
}
