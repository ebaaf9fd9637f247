using System.Globalization;
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>The Looks button under the surprise button of each tab bar, and the lookbook it opens over the studio.</summary>
public static partial class StudioScene
{
    private static readonly Vector2 LooksAt = new(295, 190);
    private const float LooksSize = 110f;

    private const int LookColumns = 6;
    private const float SlotWidth = 232f;
    private const float SlotHeight = 314f;
    private const float SlotStepX = 252f;
    private static readonly float[] SlotRowsY = [180f, -152f];

    /// <summary>The Looks button of a tab bar, and the categories of its tabs as a saved look reaches them.</summary>
    private static void BuildLooksButton(SceneObject bar, DressUp d, IEnumerable<StudioTab> tabs)
    {
        IconButton(bar, nameof(LookbookPanel.OpenLookbook), () => d.Lookbook?.OpenLookbook(), StudioArt.Icon("album"), Theme.Rose, LooksSize,
            "Looks").At(LooksAt.X, LooksAt.Y);
        var catalog = WardrobeCatalog.Load();
        foreach (var tab in tabs)
        {
            var choose = (Action<int>)Delegate.CreateDelegate(typeof(Action<int>), d, tab.Choose);
            var delete = (Action)Delegate.CreateDelegate(typeof(Action), d, tab.Delete);
            d.LookCategories.Add(new LookCategory(tab.Row, choose, delete, catalog.Category(tab.Row.Category).Items));
        }
    }

    private static void BuildLookbook(SceneObject root, DressUp d)
    {
        var panel = Modal(root, nameof(DressUp.Lookbook));
        var book = panel.Add<LookbookPanel>(p => p.Studio = d);
        d.Lookbook = book;
        var card = Card(panel, "LookbookCard", StudioArt.PanelLarge, 1600, 880, LookbookPanel.TitleBride).At(0, 20);
        var title = card.FindChild("Title/Caption")!;
        title.Name = nameof(LookbookPanel.LookbookTitle);
        book.LookbookTitle = title.Txt();
        IconButton(card, nameof(LookbookPanel.CloseLookbook), book.CloseLookbook, StudioArt.Icon("close"), Theme.Rose, 92)
            .At(card.Size.X / 2 - 40, card.Size.Y / 2 - 40).AsBack();

        for (var i = 0; i < SavedLook.Slots; i++)
        {
            var at = new Vector2((i % LookColumns - (LookColumns - 1) / 2f) * SlotStepX, SlotRowsY[i / LookColumns]);
            LookSlot(card, book, i, at);
        }

        const float actionY = -362f;
        book.SaveLookButton = PillButton(card, nameof(LookbookPanel.SaveLook), book.SaveLook, "pink", "Save here", 300, 96).At(-510, actionY).Btn();
        book.LoadLookButton = PillButton(card, nameof(LookbookPanel.LoadLook), book.LoadLook, "green", "Wear", 300, 96).At(-170, actionY).Btn();
        book.RenameLookButton = PillButton(card, nameof(LookbookPanel.RenameLook), book.RenameLook, "blue", "Rename", 300, 96).At(170, actionY).Btn();
        book.DeleteLookButton = PillButton(card, nameof(LookbookPanel.DeleteLook), book.DeleteLook, "coral", "Delete", 300, 96).At(510, actionY).Btn();

        BuildLookNameCard(panel, book);
        BuildLookDeleteCard(panel, book);
        panel.SetActive(false);
    }

    /// <summary>A slot: its frame (gold while picked), the look's picture or an empty mark, its name and time.</summary>
    private static void LookSlot(SceneObject card, LookbookPanel book, int index, Vector2 at)
    {
        var slot = index + 1;
        var n = index.ToString(CultureInfo.InvariantCulture);
        var button = card.Child(nameof(LookbookPanel.PickLookSlot) + ":" + slot.ToString(CultureInfo.InvariantCulture), SlotWidth + 12, SlotHeight + 12)
            .At(at.X, at.Y).WithImage(null, Color.Clear).OnClick(() => book.PickLookSlot(slot));
        var glow = button.Child(nameof(LookbookPanel.LookSlotGlows) + "[" + n + "]", SlotWidth + 12, SlotHeight + 12)
            .WithImage(null, Theme.Gold, raycast: false, cornerRadius: 32);
        glow.Child("Frame", SlotWidth + 12, SlotHeight + 12).WithImage(null, Theme.Blush, raycast: false, cornerRadius: 32);
        glow.Img().Enabled = false;
        book.LookSlotGlows.Add(glow.Img());

        button.Child("Face", SlotWidth, SlotHeight).WithImage(null, Theme.Cream, raycast: false, cornerRadius: 28);
        button.Child("Backdrop", SlotWidth - 24, 232).At(0, 28).WithImage(null, Theme.Blush.WithAlpha(0.45f), raycast: false, cornerRadius: 22);
        var picture = button.Child(nameof(LookbookPanel.LookPictures) + "[" + n + "]", SlotWidth - 28, 228).At(0, 28)
            .WithImage(null, Color.White, raycast: false, preserveAspect: true);
        picture.Img().Enabled = false;
        book.LookPictures.Add(picture.Img());

        var empty = button.Child(nameof(LookbookPanel.LookEmpty) + "[" + n + "]", SlotWidth - 24, 232).At(0, 28);
        empty.Label("Plus", "+", 110, 120, 120, Theme.Rose.WithAlpha(0.7f), bold: true).At(0, 12);
        empty.Label("Number", slot.ToString(CultureInfo.InvariantCulture), Theme.SmallSize, 120, 40, Theme.InkSoft).At(0, -70);
        book.LookEmpty.Add(empty);

        book.LookNames.Add(button.Label(nameof(LookbookPanel.LookNames) + "[" + n + "]", LookbookPanel.EmptyName, 28, SlotWidth - 16, 40,
            Theme.Ink, bold: true).At(0, -112).Txt());
        book.LookTimes.Add(button.Label(nameof(LookbookPanel.LookTimes) + "[" + n + "]", "", 22, SlotWidth - 16, 30, Theme.InkSoft)
            .At(0, -141).Txt());
    }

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
        var box = card.Child("LookNameBox", 720, 110).At(0, 40).WithImage(null, Color.White, raycast: false, cornerRadius: 30);
        book.LookNameSelection = box.Child(nameof(LookbookPanel.LookNameSelection), 680, 76)
            .WithImage(null, new Color(0.55f, 0.72f, 0.95f, 0.55f), raycast: false, cornerRadius: 14);
        book.LookNameField = box.Label(nameof(LookbookPanel.LookNameField), "", 46, 680, 90, Theme.Ink, bold: true).Txt();
        card.Label("Hint", "Type a name, then save it", Theme.SmallSize, 720, 40, Theme.InkSoft).At(0, -44);
        PillButton(card, nameof(LookbookPanel.ConfirmLookName), book.ConfirmLookName, "green", "Save", 300, 96).At(-170, -150);
        PillButton(card, nameof(LookbookPanel.CancelLookName), book.CancelLookName, "purple", "Cancel", 300, 96).At(170, -150).AsBack();
        names.SetActive(false);
    }

    private static void BuildLookDeleteCard(SceneObject panel, LookbookPanel book)
    {
        var question = Modal(panel, nameof(LookbookPanel.LookDeletePanel));
        book.LookDeletePanel = question;
        var card = Card(question, "LookDeleteCard", StudioArt.PanelMedium, 940, 440, "Delete look").At(0, 20);
        book.LookDeleteQuestion = card.Label(nameof(LookbookPanel.LookDeleteQuestion), "", Theme.BodySize, 820, 130, Theme.Ink).At(0, 40).Txt();
        PillButton(card, nameof(LookbookPanel.ConfirmDeleteLook), book.ConfirmDeleteLook, "coral", "Delete", 300, 96).At(-170, -130);
        PillButton(card, nameof(LookbookPanel.CancelDeleteLook), book.CancelDeleteLook, "blue", "Keep", 300, 96).At(170, -130).AsBack();
        question.SetActive(false);
    }
}
