/*
 * Builds the lookbook's objects in code and wires them to the classes that run it. One method adds
 * the Looks button to a tab bar and records the bar's categories on the DressUp object.
 * BuildLookbook makes the panel, hands its slots, labels and buttons to a LookbookPanel, then
 * builds the cards that open over it. Nothing here decides what a press does: buttons call
 * LookbookPanel, DressUp or PadKeyboard, which work through the references stored during the
 * build. The panel and its cards end their build inactive, so other code has to show them.
 */
using System.Globalization;
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>The Looks button under the surprise button of each tab bar, and the lookbook it opens over the studio.</summary>
public static partial class StudioScene
{
    private static readonly Vector2 LooksAt = new(295, 190);
    private const float LooksSize = 110f;

    /// <summary>
    /// Six columns and the two rows of SlotRowsY give 12 places, and SavedLook.Slots must not
    /// exceed that, or the row lookup in BuildLookbook runs past the array.
    /// </summary>
    private const int LookColumns = 6;
    private const float SlotWidth = 232f;
    private const float SlotHeight = 314f;
    /// <summary>
    /// Centre to centre: slots 232 wide stand 20 apart, and their click areas, 12 wider, still keep
    /// 8 between them.
    /// </summary>
    private const float SlotStepX = 252f;
    private static readonly float[] SlotRowsY = [180f, -152f];

    /// <summary>The Looks button of a tab bar, and the categories of its tabs as a saved look reaches them.</summary>
    private static void BuildLooksButton(SceneObject bar, DressUp d, IEnumerable<StudioTab> tabs)
    {
        // The press reads d.Lookbook when it happens, not now, so the button may be built before
        // the lookbook; while there is none, a press does nothing.
        IconButton(bar, nameof(LookbookPanel.OpenLookbook), () => d.Lookbook?.OpenLookbook(), StudioArt.Icon("album"), Theme.Rose, LooksSize,
            GameText.T("lookbook.looks")).At(LooksAt.X, LooksAt.Y);
        var catalog = WardrobeCatalog.Load();
        foreach (var tab in tabs)
        {
            // Bound to d at run time, so the compiler does not check the match: a Choose that does
            // not fit a method taking one int, or a Delete that does not fit one taking nothing,
            // throws here while the scene is being built.
            var choose = (Action<int>)Delegate.CreateDelegate(typeof(Action<int>), d, tab.Choose);
            var delete = (Action)Delegate.CreateDelegate(typeof(Action), d, tab.Delete);
            // Entries are appended and the list is not cleared here, so building the button twice
            // for the same tabs would list their categories twice.
            d.LookCategories.Add(new LookCategory(tab.Row, choose, delete, catalog.Category(tab.Row.Category).Items));
        }
    }

    /// <summary>
    /// Builds the lookbook under root and stores it in d.Lookbook. The panel component comes first
    /// because the slots, buttons and cards made afterwards write themselves into it.
    /// </summary>
    private static void BuildLookbook(SceneObject root, DressUp d)
    {
        var panel = Modal(root, nameof(DressUp.Lookbook));
        var book = panel.Add<LookbookPanel>(p => p.Studio = d);
        d.Lookbook = book;
        var card = Card(panel, "LookbookCard", StudioArt.PanelLarge, 1760, 880, LookbookPanel.TitleBride).At(0, 20);
        var title = card.FindChild("Title/Caption")!;
        // The caption takes the name of the panel's field, so from here on the path Title/Caption
        // no longer finds it; look it up before renaming.
        title.Name = nameof(LookbookPanel.LookbookTitle);
        book.LookbookTitle = title.Txt();
        IconButton(card, nameof(LookbookPanel.CloseLookbook), book.CloseLookbook, StudioArt.Icon("close"), Theme.Rose, 92)
            .At(card.Size.X / 2 - 40, card.Size.Y / 2 - 40).AsBack();

        for (var i = 0; i < SavedLook.Slots; i++)
        {
            // Columns are centred on the card and integer division picks the row: slot index 7 is
            // column 1 of row 1, so x = (1 - 2.5) * 252 = -378 and y = -152.
            var at = new Vector2((i % LookColumns - (LookColumns - 1) / 2f) * SlotStepX, SlotRowsY[i / LookColumns]);
            LookSlot(card, book, i, at);
        }

        // Seven actions in one row: the four on the slot picked, then the ways a look goes and comes as a code.
        book.SaveLookButton = LookAction(card, 0, nameof(LookbookPanel.SaveLook), book.SaveLook, "pink", GameText.T("lookbook.save_here")).Btn();
        book.LoadLookButton = LookAction(card, 1, nameof(LookbookPanel.LoadLook), book.LoadLook, "green", GameText.T("lookbook.wear")).Btn();
        book.RenameLookButton = LookAction(card, 2, nameof(LookbookPanel.RenameLook), book.RenameLook, "blue", GameText.T("lookbook.rename")).Btn();
        book.DeleteLookButton = LookAction(card, 3, nameof(LookbookPanel.DeleteLook), book.DeleteLook, "coral", GameText.T("common.delete")).Btn();
        book.CopyCodeButton = LookAction(card, 4, nameof(LookbookPanel.CopyLookCode), book.CopyLookCode, "purple", GameText.T("lookbook.copy_code")).Btn();
        // Paste and import are not handed to the panel as the five buttons above are, so it gets
        // no reference here through which to switch them on or off.
        LookAction(card, 5, nameof(LookbookPanel.PasteLookCode), book.PasteLookCode, "purple", GameText.T("lookbook.paste_code"));
        LookAction(card, 6, nameof(LookbookPanel.ImportLook), book.ImportLook, "gold", GameText.T("lookbook.import"));

        BuildLookNameCard(panel, book);
        BuildLookDeleteCard(panel, book);
        BuildLookImportCard(panel, book);
        // Hidden only once its content and the three cards inside it are built. The offer and
        // try-on cards below hang from root instead, so they can show while the lookbook is
        // closed.
        panel.SetActive(false);
        BuildLookOfferCard(root, d);
        BuildTryOnCard(root, d);
    }

    /// <summary>Action <paramref name="n"/> (0 to 6) of the lookbook's row, its caption a size down so seven fit.</summary>
    private static SceneObject LookAction(SceneObject card, int n, string name, Action action, string tint, string caption)
    {
        // Action 3 sits in the middle and the ends at -714 and 714. Buttons 228 wide at steps of
        // 238 leave gaps of 10, and the row reaches 828 each way, inside the card's half width of
        // 880.
        var button = PillButton(card, name, action, tint, caption, 228, 84).At((n - 3) * 238f, -362f);
        button.FindChild("Caption")!.Txt().FontSize = Theme.SmallSize;
        return button;
    }

    /// <summary>
    /// A modal inside the lookbook where a look's code is entered. The field starts empty and is
    /// handed to the panel, whose ConfirmImport and CancelImport answer the two buttons.
    /// </summary>
    private static void BuildLookImportCard(SceneObject panel, LookbookPanel book)
    {
        var import = Modal(panel, nameof(LookbookPanel.LookImportPanel));
        import.Add<TextEntry>();
        book.LookImportPanel = import;
        var card = Card(import, "LookImportCard", StudioArt.PanelMedium, 1100, 500, LookbookPanel.ImportTitle).At(0, 20);
        var box = card.Child("LookImportBox", 960, 100).At(0, 50).WithImage(null, Color.White, raycast: false, cornerRadius: 30);
        book.LookImportField = box.Label(nameof(LookbookPanel.LookImportField), "", 34, 920, 80, Theme.Ink, bold: true).Txt();
        card.Label("Hint", GameText.T("lookbook.import_hint"), Theme.SmallSize, 960, 80,
            Theme.InkSoft).At(0, -50);
        PillButton(card, nameof(LookbookPanel.ConfirmImport), book.ConfirmImport, "green", GameText.T("lookbook.import"), 300, 96).At(-170, -160);
        PillButton(card, nameof(LookbookPanel.CancelImport), book.CancelImport, "purple", GameText.T("common.cancel"), 300, 96).At(170, -160);
        import.SetActive(false);
    }

    /// <summary>The offer of a look dropped while no wardrobe was on screen.</summary>
    private static void BuildLookOfferCard(SceneObject root, DressUp d)
    {
        var offer = Modal(root, nameof(DressUp.LookOfferPanel));
        d.LookOfferPanel = offer;
        var card = Card(offer, "LookOfferCard", StudioArt.PanelMedium, 940, 440, GameText.T("lookbook.offer_title")).At(0, 20);
        card.Label("LookOfferQuestion", GameText.T("lookbook.offer_question"), Theme.BodySize, 820, 130, Theme.Ink).At(0, 40);
        PillButton(card, nameof(DressUp.WearKeptLook), d.WearKeptLook, "green", GameText.T("lookbook.wear_it"), 300, 96).At(-170, -130);
        PillButton(card, nameof(DressUp.ForgetKeptLook), d.ForgetKeptLook, "blue", GameText.T("lookbook.not_now"), 300, 96).At(170, -130);
        offer.SetActive(false);
    }

    /// <summary>Done's question while items of a look are only tried on.</summary>
    private static void BuildTryOnCard(SceneObject root, DressUp d)
    {
        var question = Modal(root, nameof(DressUp.TryOnPanel));
        d.TryOnPanel = question;
        var card = Card(question, "TryOnCard", StudioArt.PanelMedium, 1100, 500, DressUp.TryOnTitle).At(0, 20);
        // Left empty here and kept in d.TryOnQuestion, so the text has to be set before the card
        // is shown.
        d.TryOnQuestion = card.Label(nameof(DressUp.TryOnQuestion), "", Theme.BodySize, 980, 190, Theme.Ink).At(0, 50).Txt();
        PillButton(card, nameof(DressUp.BuyTriedOn), d.BuyTriedOn, "gold", GameText.T("tryon.buy"), 300, 96).At(-340, -150);
        PillButton(card, nameof(DressUp.WearWithoutTriedOn), d.WearWithoutTriedOn, "green", GameText.T("tryon.without"), 300, 96).At(0, -150);
        PillButton(card, nameof(DressUp.KeepTryingOn), d.KeepTryingOn, "blue", GameText.T("tryon.keep_dressing"), 300, 96).At(340, -150);
        question.SetActive(false);
    }

    /// <summary>A slot: its frame (gold while picked), the look's picture or an empty mark, its name and time.</summary>
    private static void LookSlot(SceneObject card, LookbookPanel book, int index, Vector2 at)
    {
        // Two numberings meet here: presses and the printed number count from 1, the panel's lists
        // from 0. The first slot is PickLookSlot:1 but LookSlotGlows[0].
        var slot = index + 1;
        var n = index.ToString(CultureInfo.InvariantCulture);
        // This clear image covers the whole slot and takes the press; the images laid over it pass
        // raycast: false so that they don't catch it first.
        var button = card.Child(nameof(LookbookPanel.PickLookSlot) + ":" + slot.ToString(CultureInfo.InvariantCulture), SlotWidth + 12, SlotHeight + 12)
            .At(at.X, at.Y).WithImage(null, Color.Clear).OnClick(() => book.PickLookSlot(slot));
        var glow = button.Child(nameof(LookbookPanel.LookSlotGlows) + "[" + n + "]", SlotWidth + 12, SlotHeight + 12)
            .WithImage(null, Theme.Gold, raycast: false, cornerRadius: 32);
        glow.Child("Frame", SlotWidth + 12, SlotHeight + 12).WithImage(null, Theme.Blush, raycast: false, cornerRadius: 32);
        glow.Img().Enabled = false;
        // The glow, picture, empty mark, name and time lists each gain one entry per slot, in slot
        // order, so one index reaches the same slot in all five. Skipping an entry would shift the
        // later slots.
        book.LookSlotGlows.Add(glow.Img());

        // Twelve smaller than the frame each way, which leaves a rim of 6 showing around it.
        button.Child("Face", SlotWidth, SlotHeight).WithImage(null, Theme.Cream, raycast: false, cornerRadius: 28);
        button.Child("Backdrop", SlotWidth - 24, 220).At(0, 34).WithImage(null, Theme.Blush.WithAlpha(0.45f), raycast: false, cornerRadius: 22);
        var picture = button.Child(nameof(LookbookPanel.LookPictures) + "[" + n + "]", SlotWidth - 28, 216).At(0, 34)
            .WithImage(null, Color.White, raycast: false, preserveAspect: true);
        // Off until there is a picture to show: an image without one draws as a plain block of its
        // colour, here white, as the text boxes of the cards do.
        picture.Img().Enabled = false;
        book.LookPictures.Add(picture.Img());

        var empty = button.Child(nameof(LookbookPanel.LookEmpty) + "[" + n + "]", SlotWidth - 24, 220).At(0, 34);
        empty.Label("Plus", "+", 110, 120, 120, Theme.Rose.WithAlpha(0.7f), bold: true).At(0, 12);
        empty.Label("Number", slot.ToString(CultureInfo.InvariantCulture), Theme.SmallSize, 120, 40, Theme.InkSoft).At(0, -70);
        book.LookEmpty.Add(empty);

        // A long name has two lines above the time: the longest a player can type (24 wide letters) breaks onto the second.
        book.LookNames.Add(button.Label(nameof(LookbookPanel.LookNames) + "[" + n + "]", LookbookPanel.EmptyName, 28, SlotWidth - 8, 50,
            Theme.Ink, bold: true).At(0, -101).Txt());
        book.LookTimes.Add(button.Label(nameof(LookbookPanel.LookTimes) + "[" + n + "]", "", 22, SlotWidth - 16, 26, Theme.InkSoft)
            .At(0, -143).Txt());
    }

    /// <summary>
    /// The card that names a look, typed on a keyboard or with the pad keys built last. Title,
    /// selection mark and field go to the panel, which fills them in.
    /// </summary>
    private static void BuildLookNameCard(SceneObject panel, LookbookPanel book)
    {
        var names = Modal(panel, nameof(LookbookPanel.LookNamePanel));
        // Keys on the card type the name, so the keyboard's focus leaves them alone.
        names.Add<TextEntry>();
        // An advert opening over the card would take the Enter meant for the name.
        names.Add<AdvertFreeScreen>();
        book.LookNamePanel = names;
        var card = Card(names, "LookNameCard", StudioArt.PanelMedium, 940, 480, LookbookPanel.NameTitle).At(0, 20);
        var title = card.FindChild("Title/Caption")!;
        title.Name = nameof(LookbookPanel.LookNameTitle);
        book.LookNameTitle = title.Txt();
        // Wide enough for the longest name a player can type (24 wide letters) and the caret.
        var box = card.Child("LookNameBox", 800, 110).At(0, 40).WithImage(null, Color.White, raycast: false, cornerRadius: 30);
        // The see-through mark is made before the field's text, so the letters lie over it.
        book.LookNameSelection = box.Child(nameof(LookbookPanel.LookNameSelection), 760, 76)
            .WithImage(null, new Color(0.55f, 0.72f, 0.95f, 0.55f), raycast: false, cornerRadius: 14);
        book.LookNameField = box.Label(nameof(LookbookPanel.LookNameField), "", 46, 760, 90, Theme.Ink, bold: true).Txt();
        card.Label("Hint", GameText.T("hint.type_name"), Theme.SmallSize, 720, 40, Theme.InkSoft).At(0, -44);
        // Start on a pad confirms directly, without moving from the letter keys to this button.
        PillButton(card, nameof(LookbookPanel.ConfirmLookName), book.ConfirmLookName, "green", GameText.T("lookbook.save"), 300, 96).At(-170, -150)
            .Btn().Shortcut = Key.PadStart;
        PillButton(card, nameof(LookbookPanel.CancelLookName), book.CancelLookName, "purple", GameText.T("common.cancel"), 300, 96).At(170, -150).AsBack();
        BuildPadKeyboard(names, card, book);
        names.SetActive(false);
    }

    /// <summary>The keys a pad types the name with, in three rows of letters and a row with the space and erase keys.</summary>
    private static void BuildPadKeyboard(SceneObject names, SceneObject card, LookbookPanel book)
    {
        const float pitch = 92f, keySize = 82f, top = -95f;
        // The component sits on the card's modal rather than on the keys, because the keys start
        // hidden and the component holds the reference to them.
        var keyboard = names.Add<PadKeyboard>();
        var keys = names.Child(nameof(PadKeyboard.Keys), 1000, 400).At(0, 0).Hidden();
        // Four rows: the three of letters below and the one with space and erase. A change in the
        // number of letter rows must be made here too, or the backing no longer fits.
        var rowsHeight = 4 * pitch;
        // Centred on the rows: they run from -95 down to -371, so the middle is -95 - (368 - 92) /
        // 2 = -233.
        keys.Image("Backing", StudioArt.PanelMedium, 1010, rowsHeight + 50, Theme.Cream).At(0, top - ((rowsHeight - pitch) / 2));
        keyboard.Card = card;
        keyboard.Keys = keys;
        // Read afresh at each call. While the whole name is selected it counts as empty, so typing
        // starts over instead of adding to it.
        keyboard.Typed = () => book.NameSelected ? "" : book.TypedName;
        string[] rows = ["QWERTYUIOP", "ASDFGHJKL", "ZXCVBNM"];
        var index = 0;
        for (var row = 0; row < rows.Length; row++)
        {
            // Centres each row on its own length: ten keys start at -414, nine at -368, seven at
            // -276.
            var left = -((rows[row].Length - 1) * pitch / 2);
            for (var i = 0; i < rows[row].Length; i++, index++)
            {
                // A copy for the press to capture. The lambdas would otherwise share index, and
                // each letter key would send 26, its value after the loops. Numbers run on across
                // rows: Q is 0, A is 10, Z is 19, M is 25.
                var n = index;
                PadKey(keys, n, rows[row][i].ToString(), keySize, () => keyboard.PadKey(n)).At(left + (i * pitch), top - (row * pitch));
            }
        }

        var bottom = top - (rows.Length * pitch);
        PadKey(keys, PadKeyboard.Space, GameText.T("lookbook.space"), 5 * keySize, () => keyboard.PadKey(PadKeyboard.Space)).At(-70, bottom);
        PadKey(keys, PadKeyboard.Erase, "\u232B", 2 * keySize, () => keyboard.PadKey(PadKeyboard.Erase)).At(280, bottom);
    }

    /// <summary>
    /// The number goes into the object's name, so no two keys may share one. The height of 82 is
    /// set here apart from keySize, so resizing the keys means changing both.
    /// </summary>
    private static SceneObject PadKey(SceneObject keys, int n, string caption, float width, Action press) =>
        PillButton(keys, nameof(PadKeyboard.PadKey) + ":" + n.ToString(CultureInfo.InvariantCulture), press, "pink", caption, width, 82f);

    /// <summary>
    /// Asks before a look is deleted. The question is left empty for the panel to fill in, and the
    /// back action is on the keep button, so backing out takes the cancel path.
    /// </summary>
    private static void BuildLookDeleteCard(SceneObject panel, LookbookPanel book)
    {
        var question = Modal(panel, nameof(LookbookPanel.LookDeletePanel));
        book.LookDeletePanel = question;
        var card = Card(question, "LookDeleteCard", StudioArt.PanelMedium, 940, 440, GameText.T("lookbook.delete_title")).At(0, 20);
        book.LookDeleteQuestion = card.Label(nameof(LookbookPanel.LookDeleteQuestion), "", Theme.BodySize, 820, 130, Theme.Ink).At(0, 40).Txt();
        PillButton(card, nameof(LookbookPanel.ConfirmDeleteLook), book.ConfirmDeleteLook, "coral", GameText.T("common.delete"), 300, 96).At(-170, -130);
        PillButton(card, nameof(LookbookPanel.CancelDeleteLook), book.CancelDeleteLook, "blue", GameText.T("album.keep"), 300, 96).At(170, -130).AsBack();
        question.SetActive(false);
    }
}
