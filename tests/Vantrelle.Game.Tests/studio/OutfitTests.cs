/*
 * Plays short sequences of wardrobe operations on the studio's DressUp and checks which layers and
 * flags result. A test case writes its sequence as one string of operation names separated by
 * spaces. Dress opens a studio for it, calls the steps by name in order and returns the DressUp
 * for inspection. The sleeve test parses its own steps, because it needs item numbers, and it
 * keeps the harness so that it can run a frame and read the draw list.
 */
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Tests.Studio;

/// <summary>The minimum outfits as the wardrobes' flags make them, and the look rules that span categories.</summary>
public sealed class OutfitTests
{
    /// <summary>
    /// The bride counts as dressed with a dress, or with a top and a skirt together. Deleting a
    /// piece takes its share away again, so top, skirt, then DeleteSkirt ends undressed. An abaya
    /// neither dresses her nor spoils a dress worn before it.
    /// </summary>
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

    /// <summary>
    /// The groom needs trousers plus a shirt or a coat. Shirt and coat together without trousers
    /// still fail, and so does an outfit whose trousers or sole upper garment is deleted.
    /// </summary>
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
        // The flags record what was chosen, the layers what is shown: the dress hides top and
        // skirt but leaves both their flags set.
        Assert.True(d.Toptrue && d.Skirttrue && d.DressTrue);
        Assert.False(d.Top.ActiveSelf || d.Skirt.ActiveSelf);

        // Removing the dress brings up the default dress and blouse; the hidden top and skirt do
        // not return, although they were chosen earlier.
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
        // HairChange comes first, so the hair the abaya must hide and later restore is HairNew,
        // not OldHair.
        var d = Dress("HairChange AbayaChange");
        Assert.False(d.HairNew.ActiveSelf);
        Assert.True(d.OldHair.ActiveSelf is false && d.Scarf.ActiveSelf);

        d.DeleteAbaya();
        Assert.True(d.HairNew.ActiveSelf);
        Assert.False(d.OldHair.ActiveSelf);

        // In the opposite order the hair wins over the scarf: the abaya stays on, the scarf goes
        // and the new hair is visible.
        d.AbayaChange(1);
        d.HairChange(3);
        Assert.True(d.Abaya.ActiveSelf && d.HairNew.ActiveSelf);
        Assert.False(d.Scarf.ActiveSelf);
    }

    /// <summary>
    /// A dress, skirt or top chosen over the abaya removes abaya and scarf. The hair that returns
    /// is the one worn before: OldHair when none was chosen, HairNew after a HairChange.
    /// </summary>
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
        // The same abaya is chosen twelve times and two different scarves are enough to pass, so a
        // repeated scarf between neighbouring choices is allowed.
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

    /// <summary>Arm layers in the order the frame draws them: gloves go into the abaya's sleeves, never over them.</summary>
    [Theory]
    [InlineData("GlovesChange:3 AbayaChange:2", "bride/abaya/2 hands/ch1 handleft/ch1 bride/gloves/3 bride/abayasleeves/2")]
    [InlineData("AbayaChange:5 GlovesChange:1 AbayaChange:2", "bride/abaya/2 hands/ch1 handleft/ch1 bride/gloves/1 bride/abayasleeves/2")]
    [InlineData("AbayaChange:2", "bride/abaya/2 hands/ch1 handleft/ch1")]
    [InlineData("GlovesChange:3", "hands/ch1 handleft/ch1 bride/gloves/3")]
    [InlineData("AbayaChange:2 GlovesChange:3 DressChange:1", "hands/ch1 handleft/ch1 bride/gloves/3")]
    [InlineData("AbayaChange:2 GlovesChange:3 DeleteAbaya", "hands/ch1 handleft/ch1 bride/gloves/3")]
    [InlineData("AbayaChange:2 GlovesChange:3 DeleteGloves GlovesChange:4", "bride/abaya/2 hands/ch1 handleft/ch1 bride/gloves/4 bride/abayasleeves/2")]
    [InlineData("AbayaChange:2 GlovesChange:3 DressChange:1 UndoLook", "bride/abaya/2 hands/ch1 handleft/ch1 bride/gloves/3 bride/abayasleeves/2")]
    public void GlovesGoUnderTheAbayasSleeves(string steps, string drawn)
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        foreach (var step in steps.Split(' '))
        {
            // "GlovesChange:3" splits into two parts and gives the operation with 3.
            // "DeleteGloves" has one part, misses the pattern and is called with a null number.
            var (operation, num) = step.Split(':') is [var op, var n] ? (op, (int?)int.Parse(n, System.Globalization.CultureInfo.InvariantCulture)) : (step, null);
            d.Call(operation, num);
        }

        // The draw list is read after a frame has run, so it reflects the finished sequence.
        h.Frames(1);
        // "bride/abaya" has no closing slash, so it matches the sleeves in bride/abayasleeves/ as
        // well as the abaya itself. The filter keeps drawing order, and the joined string
        // therefore exposes a missing, extra or misplaced arm layer.
        var arms = h.World.DrawList.Commands.Select(c => c.Sprite?.Path)
            .Where(p => p is not null && (p.StartsWith("bride/abaya", StringComparison.Ordinal) || p.StartsWith("bride/gloves/", StringComparison.Ordinal)
                || p.StartsWith("hands/", StringComparison.Ordinal) || p.StartsWith("handleft/", StringComparison.Ordinal)));
        Assert.Equal(drawn, string.Join(' ', arms));
        Assert.Empty(h.Errors);
    }

    private static DressUp Dress(string steps)
    {
        var d = StudioHarness.OpenStudio().Studio();
        // Empty entries are dropped, so an empty string returns the studio with no step applied.
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step.StartsWith("Delete", StringComparison.Ordinal))
            {
                // Delete operations take no item number; the other steps put on item 1.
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
