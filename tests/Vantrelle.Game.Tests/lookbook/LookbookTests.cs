/*
 * Saves looks in the studio's lookbook, puts them back on and checks that the figures match, that
 * one undo reverts a load, and that unusable or locked pieces are left out. Some tests press the
 * lookbook's buttons and keys, others call DressUp.WearLook directly with a look built by hand.
 * Worn turns both figures and their judged flags into one text, so two moments can be compared as
 * strings. Book gives access to the in-memory lookbook behind the game, which can be told to fail
 * a write. Typed text and keys take effect only when the host steps.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Scenes;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Lookbook;

/// <summary>Saved looks in the studio: kept from the figure, worn again through the wardrobe's own operations, bad pieces left out.</summary>
public sealed class LookbookTests
{
    private static readonly DateTime Noon = new(2026, 12, 24, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>A figure's look: how it is reached, what it wears when saved, and what it wears before the saved look goes back on.</summary>
    public sealed record Case(string Name, int Group, Action<DressUp> Reach, Action<DressUp> Wear, Action<DressUp> Change)
    {
        /// <summary>
        /// Gives the test runner a short name for the case; the text a record makes by itself would
        /// list its delegates too.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Wear and Change must leave the figure looking different, which the test checks before it
    /// loads the saved look. Reach runs first and brings the right figure on show.
    /// </summary>
    public static TheoryData<Case> Figures => new()
    {
        new("bride", 0, _ => { },
            d =>
            {
                d.DressChange(5);
                d.ColourChange(WardrobeTable.Dress, 3);
                d.VeilsChange(2);
                d.ShoesChange(2);
                d.HairChange(3);
                d.EyeChange(2);
                d.SkinToneChange(2);
            },
            d =>
            {
                // Every kind of change: another item, one taken off, one put on, a garment that covers the dress.
                d.VeilsChange(1);
                d.DeleteShoes();
                d.BagsChange(1);
                d.DeleteEyeShade();
                d.AbayaChange(1);
            }),
        new("groom", 1,
            d =>
            {
                // The groom comes after the bride: she is given a dress, her dressing is finished,
                // and only then is his scene opened.
                d.DressChange(1);
                d.OkBtnClickCameraOn();
                d.GroomSceneIsOn();
            },
            d =>
            {
                d.GroomShirtChange(2);
                d.ColourChange(WardrobeTable.GroomShirt, 4);
                d.GroomPentChange(3);
                d.GroomCoatChange(3);
                d.GroomBowsChange(1);
                d.GroomGHairChange(2);
            },
            d =>
            {
                d.GroomTieChange(2);
                // The coat is taken off and another put on, so loading has to replace a piece, not
                // only fill an empty place. The tie, the shoes and the missing hair cover pieces
                // put on and taken off.
                d.DeleteCoat();
                d.GroomCoatChange(5);
                d.GroomShoesChange(1);
                d.DeleteGHairs();
            }),
    };

    [Theory]
    [MemberData(nameof(Figures))]
    public void ASavedLookComesBackWholeAsOneStep(Case c)
    {
        var h = StudioHarness.OpenStudio(abGroup: c.Group);
        var d = h.Studio();
        c.Reach(d);
        // Lets the change of figure play out before anything is worn.
        h.Advance(0.5);
        c.Wear(d);
        // Taken before the lookbook opens, as the state that loading must bring back exactly.
        var saved = Worn(d);
        h.Press(nameof(LookbookPanel.OpenLookbook));
        h.Press(nameof(LookbookPanel.SaveLook));
        h.Press(nameof(LookbookPanel.ConfirmLookName));
        Assert.Equal(c.Name == "groom" ? LookFigure.Groom : LookFigure.Bride, Assert.Single(Book(h).Looks(d.FigureOnShow)).Figure);
        h.Press(nameof(LookbookPanel.CloseLookbook));

        c.Change(d);
        var changed = Worn(d);
        // Guards the test itself: if the changes had no visible effect, the comparison after
        // loading would prove nothing.
        Assert.NotEqual(saved, changed);
        h.Press(nameof(LookbookPanel.OpenLookbook));
        // The number after the colon is the slot, counted from 1, while the name labels count from
        // 0: slot 1 shows its name in LookNames[0].
        h.Press(nameof(LookbookPanel.PickLookSlot) + ":1");
        h.Press(nameof(LookbookPanel.LoadLook));

        Assert.False(h.IsActive(nameof(DressUp.Lookbook)));
        Assert.Equal(saved, Worn(d));
        // A single undo must lead back to the changed look. Had each piece been recorded on its
        // own, only the last one would be reverted here.
        d.UndoLook();
        Assert.Equal(changed, Worn(d));
        Assert.Empty(h.Errors);
    }

    /// <summary>A piece of a saved look the wardrobe cannot wear: that category stays as it is, the rest of the look goes on.</summary>
    public static TheoryData<string, LookPiece?, string> BadShoes => new()
    {
        { "an item the catalogue no longer has", new LookPiece(99, 0), "the wardrobe has no shoes #99" },
        { "a negative item", new LookPiece(-1, 0), "the wardrobe has no shoes #-1" },
        { "a colour out of range", new LookPiece(2, Swatch.Count), $"shoes colour {Swatch.Count} is out of range" },
        { "a category that could not be read", null, "shoes could not be read" },
    };

    [Theory]
    [MemberData(nameof(BadShoes))]
    public void ABadPieceIsLeftAsItIsWithALogLine(string name, LookPiece? shoes, string logged)
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        d.DressChange(3);
        d.ShoesChange(2);
        var look = d.ReadLook(LookFigure.Bride, 1, "Bad", Noon);
        // A copy to edit, so that the look read from the figure keeps its own pieces.
        var pieces = look.Pieces.ToDictionary();
        pieces.Remove("shoes");
        // With null the category stays missing from the look, which is how a piece that could not
        // be read appears.
        if (shoes is { } piece)
        {
            pieces["shoes"] = piece;
        }

        // Both items differ from those in the look, so the outcome tells the two apart: the dress
        // goes back from 5 to 3, while the shoes stay at 4 and do not return to 2.
        d.DressChange(5);
        d.ShoesChange(4);
        // One bad piece does not make the whole look fail: the call still reports success.
        Assert.True(d.WearLook(look with { Pieces = pieces }), name);

        Assert.Equal("bride/dress/3", d.Picture(nameof(DressUp.Dress)));
        Assert.Equal("bride/shoes/4", d.Picture(nameof(DressUp.Shoes)));
        Assert.True(h.Log.Contains(logged), $"logged \"{logged}\"");
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void ItemsStillLockedAreLeftOutWithANotice()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        // An item with a key must be unlocked first. The stored value under that key is not set
        // here, so the dress counts as locked.
        var locked = WardrobeCatalog.Load().Category("dress").Items.First(i => i.ItemKey is not null);
        var look = new SavedLook(LookFigure.Bride, 1, "Royal", Noon, new Dictionary<string, LookPiece>
        {
            ["dress"] = new(locked.Number, 0),
            ["shoes"] = new(2, 0),
        });

        d.WearLook(look);
        // A saved look leaves a locked item off, where a look brought in from outside would try it
        // on.
        Assert.False(d.Dress.ActiveSelf);
        Assert.True(d.Shoes.ActiveSelf);
        Assert.Contains(DressUp.LookLockedToast, h.Device.Toasts);

        // Once bought it comes with the look.
        h.Store.SetInt(locked.ItemKey!, 1);
        // Ownership is looked up each time a look is worn, so the same look now brings its dress.
        d.WearLook(look);
        Assert.Equal(locked.Path, d.Picture(nameof(DressUp.Dress)));
    }

    [Fact]
    public void TheLookbookNamesRenamesAndDeletesAfterAskingByPointerAndKeys()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        var book = Book(h);
        d.DressChange(3);
        h.Press(nameof(LookbookPanel.OpenLookbook));
        h.Press(nameof(LookbookPanel.SaveLook));
        // The offered name is selected: typing replaces it, Backspace clears it, Right keeps it to add to.
        Assert.Equal("Look 1", Text(h, nameof(LookbookPanel.LookNameField)));
        // The selection has its own object on the card, active only while the whole offered name
        // is selected.
        Assert.True(h.IsActive(nameof(LookbookPanel.LookNameSelection)));
        // The bell character is a control character and must be dropped, while the accent, the
        // space and the emoji stay. The bar at the end of the expected text is the caret and not
        // part of the name.
        h.World.Input.Type("Zoë\u0007 🌸");
        h.Host.Step();
        Assert.Equal("Zoë 🌸|", Text(h, nameof(LookbookPanel.LookNameField)));
        Assert.False(h.IsActive(nameof(LookbookPanel.LookNameSelection)));
        Key(h, Engine.Key.Enter);
        Assert.Equal("Zoë 🌸", Assert.Single(book.Looks(LookFigure.Bride)).Name);
        Assert.Equal("Zoë 🌸", Text(h, "LookNames[0]"));

        // A failed write keeps the card open and the book as it was, and says why.
        book.FailWith = "the disk is full";
        h.Press(nameof(LookbookPanel.SaveLook));
        // A look is already saved and selected, so saving again offers to replace it.
        Assert.Equal(LookbookPanel.ReplaceTitle, Text(h, nameof(LookbookPanel.LookNameTitle)));
        // Right drops the selection but keeps the name, so the exclamation mark is added to it
        // instead of replacing it.
        Key(h, Engine.Key.Right);
        h.World.Input.Type("!");
        h.Host.Step();
        Assert.Equal("Zoë 🌸!|", Text(h, nameof(LookbookPanel.LookNameField)));
        h.Press(nameof(LookbookPanel.ConfirmLookName));
        Assert.Contains(LookbookPanel.NotSavedToast(PlayerText.Verbatim("the disk is full")), h.Device.Toasts);
        Assert.True(h.IsActive(nameof(LookbookPanel.LookNamePanel)));
        // Still one look: the failed write neither added a second nor lost the first.
        Assert.Single(book.Looks(LookFigure.Bride));
        book.FailWith = null;
        // Escape closes only the topmost card; the lookbook beneath it stays open until its own
        // Escape at the end.
        Key(h, Engine.Key.Escape);
        Assert.False(h.IsActive(nameof(LookbookPanel.LookNamePanel)));
        Assert.True(h.IsActive(nameof(DressUp.Lookbook)));

        // Renaming to nothing is refused; a name is kept at its length.
        h.Press(nameof(LookbookPanel.PickLookSlot) + ":1");
        h.Press(nameof(LookbookPanel.RenameLook));
        // More presses than the name has characters, so the field is surely empty and the extra
        // ones must do no harm.
        for (var i = 0; i < 12; i++)
        {
            Key(h, Engine.Key.Backspace);
        }

        h.Press(nameof(LookbookPanel.ConfirmLookName));
        Assert.True(h.IsActive(nameof(LookbookPanel.LookNamePanel)));
        // Forty letters are more than a name may hold; what goes beyond SavedLook.NameLength is
        // cut off and the rest is accepted.
        h.World.Input.Type(new string('a', 40));
        h.Host.Step();
        h.Press(nameof(LookbookPanel.ConfirmLookName));
        Assert.Equal(new string('a', SavedLook.NameLength), Assert.Single(book.Looks(LookFigure.Bride)).Name);

        // Delete asks first; Escape answers no.
        h.Press(nameof(LookbookPanel.DeleteLook));
        Assert.True(h.IsActive(nameof(LookbookPanel.LookDeletePanel)));
        Key(h, Engine.Key.Escape);
        Assert.Single(book.Looks(LookFigure.Bride));
        h.Press(nameof(LookbookPanel.DeleteLook));
        h.Press(nameof(LookbookPanel.ConfirmDeleteLook));
        Assert.Empty(book.Looks(LookFigure.Bride));
        Assert.Equal(LookbookPanel.EmptyName, Text(h, "LookNames[0]"));
        // With no look left in the slot there is nothing to load, so the button must be disabled.
        Assert.False(h.Find(nameof(LookbookPanel.LoadLook)).GetComponent<Button>()!.Interactable);

        Key(h, Engine.Key.Escape);
        Assert.False(h.IsActive(nameof(DressUp.Lookbook)));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void ALookNamedBeforeItsPictureHasComeIsSavedWithThePictureOnceItHas()
    {
        // Holds back the screen picture, so the name can be confirmed while the thumbnail is still
        // on its way.
        var screen = new MemoryScreenCapture { HoldReads = true };
        var h = StudioHarness.OpenStudio(photos: new PhotoServices { Screen = screen });
        var book = Book(h);
        h.Press(nameof(LookbookPanel.OpenLookbook));
        h.Press(nameof(LookbookPanel.SaveLook));
        h.Press(nameof(LookbookPanel.ConfirmLookName));
        // Confirming twice while waiting must not save twice; the single look found at the end
        // shows that.
        h.Press(nameof(LookbookPanel.ConfirmLookName));
        Assert.Empty(book.Looks(LookFigure.Bride));
        Assert.True(h.IsActive(nameof(LookbookPanel.LookNamePanel)));

        // The waiting save goes through by itself once the picture is there, with no further
        // press, and closes the card.
        screen.FinishReads();
        h.Frames(2);
        var saved = Assert.Single(book.Looks(LookFigure.Bride));
        Assert.NotNull(saved.Thumbnail);
        Assert.False(h.IsActive(nameof(LookbookPanel.LookNamePanel)));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// The cast holds because the harness registers the memory lookbook; a test that set up another
    /// kind would fail here.
    /// </summary>
    private static MemoryLookbook Book(GameHarness h) => (MemoryLookbook)h.Process.GetInstance<ILookbook>()!;

    private static string Text(GameHarness h, string name) => h.Find(name).GetComponent<Text>()!.Value;

    /// <summary>
    /// Press and release fall in separate steps, so the game sees the key go down and come up and a
    /// repeated key counts each time. Callers write Engine.Key.Enter because Key alone would name
    /// this method.
    /// </summary>
    private static void Key(GameHarness h, Engine.Key key)
    {
        h.World.Input.KeyDown(key);
        h.Host.Step();
        h.World.Input.KeyUp(key);
        h.Host.Step();
    }

    /// <summary>
    /// What both figures show and the judged flags: a look as the player and the judges see it (a hidden layer's picture is not seen).
    /// The face follows the skin on the next frame of itself.
    /// </summary>
    private static string Worn(DressUp d) =>
        string.Join('\n', d.MyChar.SelfAndDescendants().Concat(d.Groom.SelfAndDescendants()).Where(o => o.Name != StudioScene.FaceLayer)
            .Select(o => $"{o.Name}:{o.ActiveSelf}:{(o.ActiveSelf ? o.GetComponent<Image>()?.Sprite?.Path : "")}")
            .Append(d.BrideLook.ToString()).Append(d.GroomLook.ToString()));
}
