using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Tests.Studio;

/// <summary>Recolouring the worn garment from the swatch row: its pictures, its companions, the history and bad swatches.</summary>
public sealed class RecolourTests
{
    /// <summary>A garment category, the item put on, its layer, and the companion layers with the pictures they show ("Layer=path").</summary>
    public sealed record Case(string Category, string Choose, int Num, string Layer, string Companions = "")
    {
        /// <summary>
        /// Single makes a case fail when its category has no row or more than one, so a mistyped
        /// category cannot pass unnoticed.
        /// </summary>
        public WardrobeRow Row => RecolourRows.All.Single(r => r.Category == Category);

        /// <summary>
        /// Gives a compact case label such as "DressChange:2".
        /// </summary>
        public override string ToString() => Choose + ":" + Num;
    }

    /// <summary>
    /// Each case names the operation and item to wear, then the layer to inspect. Where a garment
    /// spans several layers, the last argument lists the others, and these are expected to change
    /// colour with it unless their picture is the common coat back.
    /// </summary>
    public static TheoryData<Case> Garments => new()
    {
        new("dress", "DressChange", 2, "Dress"),
        new("skirt", "SkirtChange", 2, "Skirt"),
        new("top", "TopChange", 2, "Top"),
        new("veil", "VeilsChange", 2, "Veils"),
        new("abaya", "AbayaChange", 2, "Abaya", "AbayaSleeves=bride/abayasleeves/2"),
        new("gloves", "GlovesChange", 2, "Gloves"),
        new("shrug", "ShrugChange", 2, "Shrugs"),
        new("shoes", "ShoesChange", 2, "Shoes"),
        new("bag", "BagsChange", 2, "Bag"),
        new("groom.shirt", "GroomShirtChange", 2, "GShirt", "ShirtCuff=groom/cuff/2"),
        new("groom.trousers", "GroomPentChange", 2, "GPent"),
        new("groom.coat", "GroomCoatChange", 2, "GCoat", "GCoatBack2=groom/coatback/2"),
        // A coat on the common back: the back is the figure's, not the coat's cloth, and keeps its colour.
        new("groom.coat", "GroomCoatChange", 7, "GCoat", "GCoatBackAll=groom/coatback/common"),
        new("groom.tie", "GroomTieChange", 2, "GTie"),
    };

    [Theory]
    [MemberData(nameof(Garments))]
    public void A_swatch_dyes_the_worn_garment_as_one_step_a_re_tap_keeps_it_and_a_new_choice_comes_as_drawn(Case c)
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        d.Call(c.Choose, c.Num);
        var drawn = d.LookText();
        var plain = d.Picture(c.Layer)!;

        d.ColourChange(c.Row, 3);
        var dyed = d.LookText();
        Assert.Equal(plain + "~3", d.Picture(c.Layer));
        Assert.All(Companions(c), p => Assert.Equal(p.Dyed, d.Picture(p.Layer)));
        Assert.Equal(3, d.WornColour(c.Row));

        d.UndoLook();
        Assert.Equal(drawn, d.LookText());
        d.RedoLook();
        Assert.Equal(dyed, d.LookText());

        // The worn item chosen again keeps its colour, its companions too (an abaya draws a new scarf, so only these are compared).
        d.Call(c.Choose, c.Num);
        Assert.Equal(plain + "~3", d.Picture(c.Layer));
        Assert.All(Companions(c), p => Assert.Equal(p.Dyed, d.Picture(p.Layer)));

        // Another item comes as drawn, and going back to the first does not bring the old colour back.
        var other = c.Num == 1 ? 2 : 1;
        d.Call(c.Choose, other);
        Assert.Equal(Swatch.AsDrawn, d.WornColour(c.Row));
        d.Call(c.Choose, c.Num);
        Assert.Equal(plain, d.Picture(c.Layer));
        Assert.All(Companions(c), p => Assert.Equal(Swatch.PlainOf(p.Dyed), d.Picture(p.Layer)));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// Covers a negative index, the first index past the end and the largest integer.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(Swatch.Count)]
    [InlineData(int.MaxValue)]
    public void A_swatch_that_does_not_exist_changes_nothing(int swatch)
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        // A dyed dress is worn first, so that a refused swatch has both a look and a history count
        // it could disturb.
        d.DressChange(4);
        d.ColourChange(WardrobeTable.Dress, 2);
        var look = d.LookText();
        var steps = d.History.Count;

        d.ColourChange(WardrobeTable.Dress, swatch);
        d.SetColour(WardrobeTable.Dress, swatch);
        // Hair is no garment: a swatch for it is refused the same way.
        d.ColourChange(WardrobeTable.Wig, 2);

        Assert.Equal(look, d.LookText());
        Assert.Equal(steps, d.History.Count);
        Assert.Empty(h.Errors);
        // The path function throws for the same swatches that the studio's operations ignore, so a
        // caller of PathOf has to check the range first.
        Assert.Throws<ArgumentOutOfRangeException>(() => Swatch.PathOf("bride/dress/4", swatch));
    }

    [Fact]
    public void The_swatch_row_rings_the_worn_colour_and_waits_for_a_garment()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        var row = d.SwatchRows.Single(r => r.Row == WardrobeTable.Dress);
        d.MainSelectionButton(0);
        // The row's state is read after a frame has run, here and after each later change.
        h.Frames(1);
        Assert.All(row.Swatches, b => Assert.False(b.Interactable));

        // Nothing worn: a swatch has nothing to dye and is no step.
        d.ColourChange(WardrobeTable.Dress, 5);
        Assert.False(d.Dress.ActiveSelf);
        Assert.Equal(0, d.History.Count);

        d.DressChange(3);
        h.Frames(1);
        // A fresh garment is as drawn, so the ring sits on swatch 0.
        Assert.Equal([0], Lit(row));
        h.Press("ColourChange:5");
        Assert.Equal("bride/dress/3~5", d.Picture("Dress"));
        h.Frames(1);
        Assert.Equal([5], Lit(row));

        d.UndoLook();
        h.Frames(1);
        Assert.Equal([0], Lit(row));
        Assert.All(row.Swatches, b => Assert.True(b.Interactable));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void A_saved_look_keeps_each_garment_with_its_colour_and_wears_them_again()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        d.DressChange(3);
        d.ColourChange(WardrobeTable.Dress, 7);
        d.ShoesChange(2);
        d.ColourChange(WardrobeTable.Shoes, 8);
        d.VeilsChange(1);
        // Each piece is read back as item and colour: dress 3 in swatch 7 becomes (3, 7), and the
        // undyed veil becomes (1, 0).
        var look = d.ReadLook(LookFigure.Bride, 1, "Navy", DateTime.UnixEpoch);
        Assert.Equal(new LookPiece(3, 7), look.Pieces["dress"]);
        Assert.Equal(new LookPiece(2, 8), look.Pieces["shoes"]);
        Assert.Equal(new LookPiece(1, 0), look.Pieces["veil"]);

        // The outfit is moved away from the saved look in three ways, a different dress, no shoes
        // and a dyed veil, so wearing the look has to restore each of them.
        d.DressChange(5);
        d.DeleteShoes();
        d.ColourChange(WardrobeTable.Veil, 4);
        Assert.True(d.WearLook(look));
        Assert.Equal("bride/dress/3~7", d.Picture("Dress"));
        Assert.Equal("bride/shoes/2~8", d.Picture("Shoes"));
        // The saved colour 0 removes swatch 4 from the veil, which leaves the plain path.
        Assert.Equal("bride/veil/1", d.Picture("Veils"));

        // A colour past the last swatch leaves its category as it is; the rest of the look is worn.
        var damaged = look with { Pieces = new Dictionary<string, LookPiece>(look.Pieces) { ["dress"] = new(4, Swatch.Count), ["shoes"] = new(1, 2) } };
        // Wearing still reports success with one bad piece. The dress stays at 3~7 and does not
        // become item 4, while the shoes change to item 1 in swatch 2.
        Assert.True(d.WearLook(damaged));
        Assert.Equal("bride/dress/3~7", d.Picture("Dress"));
        Assert.Equal("bride/shoes/1~2", d.Picture("Shoes"));
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData("ColourChange:0", "As drawn")]
    [InlineData("ColourChange:7", "Navy")]
    public void The_pointer_on_a_swatch_names_its_colour(string swatch, string name)
    {
        var h = StudioHarness.OpenStudio();
        h.Frames(30);
        // The swatch's name appears from pointing alone; no press is involved.
        h.World.Input.PointerMove(h.Find(swatch).WorldPosition);
        h.Frames(2);
        Assert.Equal(name, h.Find("ItemNameTip").GetChild(0).GetComponent<Engine.Text>()!.Value);
    }

    /// <summary>
    /// Returns the indices of all enabled rings, so a comparison with a one-element list also fails
    /// when no ring or a second one is lit.
    /// </summary>
    private static List<int> Lit(SwatchRow row) => Enumerable.Range(0, row.Rings.Count).Where(i => row.Rings[i].Enabled).ToList();

    /// <summary>
    /// Turns "ShirtCuff=groom/cuff/2" into the layer ShirtCuff and the expected picture
    /// "groom/cuff/2~3". A path ending in "common" is expected undyed. The suffix matches swatch 3
    /// used by the garment theory, so the two must change together.
    /// </summary>
    private static IEnumerable<(string Layer, string Dyed)> Companions(Case c) =>
        c.Companions.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(p => p.Split('=')).Select(p =>
            (p[0], p[1].EndsWith("common", StringComparison.Ordinal) ? p[1] : p[1] + "~3"));
}
