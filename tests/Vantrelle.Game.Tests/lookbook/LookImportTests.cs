/*
 * Brings looks into a running game through the LookInbox, the clipboard or the command line, and
 * checks what the figure wears, what the player is told and what is paid. Most tests open the
 * studio with a file prepared in the harness's memory files, drop it, then press the buttons a
 * player would. Bride and Groom are the shared sample looks; the bride's gown is a locked item,
 * which leads to the try-on question when dressing is done. A look for a figure or scene not on
 * show is kept by the inbox until the studio offers it.
 */
using Vantrelle.Game.Boot;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Lookbook;

/// <summary>Looks from outside: a dropped photo or file, a pasted code, the command line's; worn through the wardrobe, bad ones told.</summary>
public sealed class LookImportTests
{
    private static readonly WardrobeCatalog Catalog = WardrobeCatalog.Load();
    /// <summary>
    /// Any dress with an item key will do, as the key marks an item that must be unlocked. Static
    /// fields are set in the order they are written, so the catalogue must stay above this line,
    /// and this line above Bride.
    /// </summary>
    private static readonly WardrobeItem Royal = Catalog.Category("dress").Items.First(i => i.ItemKey is not null);

    /// <summary>A bride in a gown still locked, with shoes and a veil, before the seventh venue; and a groom.</summary>
    private static readonly Look Bride = new(LookFigure.Bride, new Dictionary<string, LookPiece>
    {
        ["dress"] = new(Royal.Number, 0),
        ["shoes"] = new(3, 0),
        ["veil"] = new(2, 4),
        ["bag"] = new(0, 0),
    }, Venue: 7);

    /// <summary>
    /// Its only piece is an unlocked shirt, so that wearing it raises no question about buying.
    /// </summary>
    private static readonly Look Groom = new(LookFigure.Groom, new Dictionary<string, LookPiece> { ["groom.shirt"] = new(2, 0) });

    /// <summary>
    /// Only a key into the harness's memory files; no picture is read from disk.
    /// </summary>
    private static readonly string Couple = "couple.png";

    /// <summary>
    /// Opens the studio with the couple's file and the purse already in place. The groom's code
    /// comes first in the file, so a bride who ends up dressed shows that looks are chosen by
    /// figure and not by position.
    /// </summary>
    private static GameHarness Studio(int coins = 0) =>
        StudioHarness.OpenStudio(before: h =>
        {
            h.LookFiles.Files[Couple] = LookFile.Holding([LookCode.Write(Groom), LookCode.Write(Bride)]);
            h.Store.SetInt(PrefKeys.TotalCoins, coins);
        });

    private static void Drop(GameHarness h, string path)
    {
        var inbox = LookInbox.Of(h.World);
        inbox.Drop(path);
        // The file is read over later frames, so the drop is finished only once the inbox is idle.
        // Without this wait the assertions after a drop would see the old look.
        h.Until(() => !inbox.IsReading, 5, "the file to be read");
    }

    [Fact]
    public void ADroppedPhotoDressesTheFigureOnShowAsOneStepWithLockedItemsOnlyTriedOn()
    {
        var h = Studio();
        var d = h.Studio();
        var steps = d.History.Count;
        Drop(h, Couple);

        Assert.Equal(Royal.Path, d.Picture(nameof(DressUp.Dress)));
        Assert.Equal("bride/shoes/3", d.Picture(nameof(DressUp.Shoes)));
        Assert.Equal(DressUp.BrideBackground(7), d.Bg.Sprite?.Path);
        // Gown, shoes, veil and venue all change, yet the history grows by one, so a single undo
        // takes the whole look back.
        Assert.Equal(steps + 1, d.History.Count);
        Assert.Contains(DressUp.TryOnToast, h.Device.Toasts);
        // The tile keeps its lock: the gown is not the player's.
        Assert.True(h.IsActive(Royal.ItemKey!));
        // The stored value under the item key is the ownership: 0 is not owned, and buying sets it
        // to 1.
        Assert.Equal(0, h.Store.GetInt(Royal.ItemKey!));

        // Done asks; keeping on dressing changes nothing, wearing without the gown takes only it off and goes on.
        h.Press(nameof(DressUp.OkBtnClickCameraOn));
        Assert.True(h.IsActive(nameof(DressUp.TryOnPanel)));
        // One item is counted and priced: of the pieces in the look, only the gown is locked.
        Assert.Equal(DressUp.TryOnQuestionText(1, Royal.Price), h.Find(nameof(DressUp.TryOnQuestion)).GetComponent<Engine.Text>()!.Value);
        h.Press(nameof(DressUp.KeepTryingOn));
        Assert.True(h.IsActive(nameof(DressUp.MainGrid)));
        h.Press(nameof(DressUp.OkBtnClickCameraOn));
        h.Press(nameof(DressUp.WearWithoutTriedOn));
        // Only the tried-on gown comes off; the shoes, which are free to wear, must outlast it.
        Assert.False(d.Dress.ActiveSelf);
        Assert.Equal("bride/shoes/3", d.Picture(nameof(DressUp.Shoes)));
        h.Until(() => h.IsActive(nameof(DressUp.SemiFinalGrid)), 2, "the final grid");
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void APhotoOfTheCoupleDressesTheGroomWhenHisWardrobeShows()
    {
        // The purse plays no part here, so the file is set up directly instead of through Studio.
        // The groom is reached in this group.
        var h = StudioHarness.OpenStudio(abGroup: 1, before: h => h.LookFiles.Files[Couple] = LookFile.Holding([LookCode.Write(Groom), LookCode.Write(Bride)]));
        var d = h.Studio();
        Drop(h, Couple);
        Assert.Equal(Royal.Path, d.Picture(nameof(DressUp.Dress)));

        // A gown of her own instead of the one tried on, and on to the groom.
        d.DressChange(1);
        // The gown now worn is not a locked one, so this press leads to the final grid without the
        // try-on question.
        h.Press(nameof(DressUp.OkBtnClickCameraOn));
        h.Until(() => h.IsActive(nameof(DressUp.SemiFinalGrid)), 2, "the final grid");
        h.Press(nameof(DressUp.GroomSceneIsOn));
        // The groom's look waited in the inbox since the drop, and is offered only when his
        // wardrobe shows.
        h.Until(() => h.IsActive(nameof(DressUp.LookOfferPanel)), 5, "the groom's look offered");
        h.Press(nameof(DressUp.WearKeptLook));
        Assert.Equal("groom/shirt/2", d.Picture(nameof(DressUp.GShirt)));
        // Wearing the look uses it up; were it still kept, it could be offered again.
        Assert.Null(LookInbox.Of(h.World).Kept);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void BuyingTheTriedOnItemsPaysOnceOpensTheirLocksAndGoesOn()
    {
        // One coin too few is the tightest case for refusing: the toast must name a shortfall of
        // exactly 1, and neither the item nor the panel may change.
        var h = Studio(coins: Royal.Price - 1);
        var d = h.Studio();
        Drop(h, Couple);
        h.Press(nameof(DressUp.OkBtnClickCameraOn));
        h.Press(nameof(DressUp.BuyTriedOn));
        Assert.Contains(DressUp.ShortOfCoinsToast(1), h.Device.Toasts);
        Assert.Equal(0, h.Store.GetInt(Royal.ItemKey!));
        Assert.True(h.IsActive(nameof(DressUp.TryOnPanel)));

        // The purse is filled while the question is still open, so the second press must read the
        // balance afresh. Paying the price out of price + 10 leaves 10, which also shows that it
        // is taken once.
        h.Store.SetInt(PrefKeys.TotalCoins, Royal.Price + 10);
        h.Press(nameof(DressUp.BuyTriedOn));
        Assert.Equal((1, 10), (h.Store.GetInt(Royal.ItemKey!), h.Store.GetInt(PrefKeys.TotalCoins)));
        Assert.False(h.IsActive(Royal.ItemKey!));
        Assert.Equal(Royal.Path, d.Picture(nameof(DressUp.Dress)));
        h.Until(() => h.IsActive(nameof(DressUp.SemiFinalGrid)), 2, "the final grid");
    }

    /// <summary>What cannot be worn: a file without a good look, and codes pasted from the clipboard.</summary>
    public static TheoryData<string, LookFile?, string?, string> BadInputs => new()
    {
        { "a missing file", null, null, MemoryLookFiles.Missing.ToString() },
        { "a picture without a look", LookFile.Failed(PlayerText.Verbatim("That picture carries no look.")), null, "That picture carries no look." },
        { "a damaged code in a file", LookFile.Holding([LookCode.Write(Bride)[..^1] + "0"]), null, LookCode.Damaged },
        { "a code from a newer game", LookFile.Holding([LookCode.Seal("VL2" + LookCode.Write(Bride)[3..^4])]), null, LookCode.Newer },
        { "an item the wardrobe lacks", LookFile.Holding([LookCode.Write(Bride with { Pieces = new Dictionary<string, LookPiece> { ["shoes"] = new(60, 0) } })]), null, LookCode.Lacks("shoes", 60) },
        { "an empty clipboard", null, "", LookbookPanel.NoCodeToast },
        { "a sentence on the clipboard", null, "see you at the wedding", LookCode.NotACode },
        { "hundreds of kilobytes on the clipboard", null, new string('7', 400_000), LookCode.TooLong },
        { "a damaged code on the clipboard", null, LookCode.Write(Bride).Replace('V', 'W'), LookCode.NotACode },
    };

    /// <summary>
    /// Each case goes one of two ways: a null clipboard text means the input is dropped as a file,
    /// while any other text, even an empty one, is pasted. A null file in the dropped cases stands
    /// for a path that does not exist.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadInputs))]
    public void ABadInputIsToldAndTheLookStaysAsItWas(string name, LookFile? file, string? clipboard, string problem)
    {
        var h = Studio();
        var d = h.Studio();
        // Puts on something different from the opening look, so that a bad input that reset the
        // figure would be noticed.
        d.DressChange(2);
        var before = d.LookText();
        var steps = d.History.Count;
        if (clipboard is null)
        {
            if (file is not null)
            {
                h.LookFiles.Files["bad"] = file;
            }

            // With no entry under this name, the drop meets a missing file.
            Drop(h, "bad");
        }
        else
        {
            h.Clipboard.Text = clipboard;
            h.Press(nameof(LookbookPanel.OpenLookbook));
            h.Press(nameof(LookbookPanel.PasteLookCode));
        }

        // Checked with Assert.True so that a failure shows the name of the case.
        Assert.True(h.Device.Toasts.Contains(problem), name);
        Assert.Equal(before, d.LookText());
        // A refused look must not leave an undo step that changes nothing.
        Assert.Equal(steps, d.History.Count);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void ACopiedCodePastedBackWearsTheSavedLook()
    {
        var h = Studio();
        var d = h.Studio();
        d.DressChange(4);
        d.ShoesChange(2);
        h.Press(nameof(LookbookPanel.OpenLookbook));
        h.Press(nameof(LookbookPanel.SaveLook));
        h.Press(nameof(LookbookPanel.ConfirmLookName));
        // No slot is picked first: the look just saved is the one that is copied.
        h.Press(nameof(LookbookPanel.CopyLookCode));
        Assert.Contains(LookbookPanel.CopiedToast, h.Device.Toasts);
        Assert.True(LookCode.Read(h.Clipboard.Text, Catalog).Look!.SameAs(d.ReadLook(LookFigure.Bride)));

        var worn = d.LookText();
        // The figure must differ from the saved look before pasting, or the comparison below would
        // pass even if the paste did nothing. The lookbook is still open, and wearing the pasted
        // look closes it.
        d.DressChange(1);
        d.DeleteShoes();
        h.Press(nameof(LookbookPanel.PasteLookCode));
        Assert.False(h.IsActive(nameof(DressUp.Lookbook)));
        Assert.Equal(worn, d.LookText());
    }

    [Fact]
    public void ALookDroppedBeforeTheStudioIsKeptAndOfferedThere()
    {
        var h = new GameHarness(art: new AnyPathArt());
        // Shoes alone replace the sample's pieces, leaving out the locked gown, so the offer can
        // be worn without a question.
        h.LookFiles.Files[Couple] = LookFile.Holding([LookCode.Write(Bride with { Pieces = new Dictionary<string, LookPiece> { ["shoes"] = new(5, 0) } })]);
        h.Frames(2);
        Drop(h, Couple);
        Assert.Contains(LookInbox.KeptToast, h.Device.Toasts);

        // The inbox has to carry the look across this change of scene.
        h.World.Scenes.Load(SceneNames.FreeStudio);
        h.UntilScene(SceneNames.FreeStudio);
        h.Until(() => h.IsActive(nameof(DressUp.LookOfferPanel)), 10, "the offer");
        h.Press(nameof(DressUp.WearKeptLook));
        Assert.Equal("bride/shoes/5", h.Studio().Picture(nameof(DressUp.Shoes)));
        Assert.Null(LookInbox.Of(h.World).Kept);
    }

    [Fact]
    public void TheCommandLinesLookOpensFreeModesStudioWearingIt()
    {
        var h = new GameHarness(art: new AnyPathArt(), wear: LookCode.Write(Bride with { Pieces = new Dictionary<string, LookPiece> { ["shoes"] = new(6, 0) } }));
        // The studio's instance is null until its scene has loaded, hence the null check in a
        // condition that is tried again and again during start-up.
        h.Until(() => h.Scene == SceneNames.FreeStudio && DressUp.instance?.Picture(nameof(DressUp.Shoes)) == "bride/shoes/6", 60, "the studio wearing the look");
        // A look given at the start is worn without asking, unlike one dropped before the studio
        // opens.
        Assert.False(h.IsActive(nameof(DressUp.LookOfferPanel)));
        Assert.Empty(h.Errors);
    }
}
