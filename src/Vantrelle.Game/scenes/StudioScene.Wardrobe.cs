using System.Globalization;
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>The tab bars and item scrollers: a bar of category tabs on the left, the open category's items on the right.</summary>
public static partial class StudioScene
{
    public const float TabBarX = -765f;
    public const float ScrollerX = 705f;
    public const float WardrobeY = -30f;
    public const int TabCount = 36;

    private const float TabSize = 104f;
    private const float TabStep = 132f;

    /// <summary>The bar's switch button, its top inside the bar's rim.</summary>
    private const float SwitchButtonY = 360f;

    /// <summary>Centre of the first tab row, under the bar's switch button.</summary>
    private const float TabTop = 258f;

    /// <summary>The make-up side: its row of group buttons under the switch, then the face tabs and the jewels.</summary>
    private const float GroupHeaderY = 284f;
    private const float GroupHeaderStep = 112f;
    private const float GroupHeaderWidth = 108f;
    private const float GroupHeaderHeight = 50f;
    private const float FaceTabTop = 182f;
    private const float JewelTabTop = -100f;

    /// <summary>The scene tab, alone at the bar's foot, its caption clear of the bar's rim.</summary>
    private static readonly Vector2 SceneTabAt = new(0, -285);

    /// <summary>Wide enough that the bar's rim covers the edge of a venue's light box behind it.</summary>
    private const float TabBarWidth = 384f;
    private const float ItemSize = 124f;
    private const float ItemStep = 138f;
    private const int ItemColumns = 3;

    /// <summary>Number keys switch the tab groups in the order the bar shows them: clothes, face, jewels.</summary>
    private static readonly Key ClothesGroupKey = GroupCycle.GroupKeys[0];
    private static readonly Key FaceGroupKey = GroupCycle.GroupKeys[1];
    private static readonly Key JewelGroupKey = GroupCycle.GroupKeys[2];

    private static readonly StudioTab[] BrideClothesTabs =
    [
        new(0, WardrobeTable.Dress, nameof(DressUp.DressChange), nameof(DressUp.DeleteDress), nameof(DressUp.DressGlow), "dress", "tab.dress"),
        new(1, WardrobeTable.Skirt, nameof(DressUp.SkirtChange), nameof(DressUp.DeleteSkirt), nameof(DressUp.SkirtGlow), "skirt", "tab.skirt"),
        new(2, WardrobeTable.Top, nameof(DressUp.TopChange), nameof(DressUp.DeleteTop), nameof(DressUp.TopGlow), "top", "tab.top"),
        new(3, WardrobeTable.Veil, nameof(DressUp.VeilsChange), nameof(DressUp.DeleteVeil), nameof(DressUp.VeilGlow), "veil", "tab.veil"),
        new(4, WardrobeTable.Abaya, nameof(DressUp.AbayaChange), nameof(DressUp.DeleteAbaya), nameof(DressUp.AbayaGlow), "abaya", "tab.abaya"),
        new(6, WardrobeTable.Shrug, nameof(DressUp.ShrugChange), nameof(DressUp.DeleteShrug), nameof(DressUp.ShrugGlow), "shrug", "tab.shrug"),
        new(5, WardrobeTable.Gloves, nameof(DressUp.GlovesChange), nameof(DressUp.DeleteGloves), nameof(DressUp.GloveGlow), "gloves", "tab.gloves"),
        new(14, WardrobeTable.Bracelet, nameof(DressUp.BracletChange), nameof(DressUp.DeleteBraclet), nameof(DressUp.BracletGlow), "bracelet", "tab.bracelet"),
        new(16, WardrobeTable.Shoes, nameof(DressUp.ShoesChange), nameof(DressUp.DeleteShoes), nameof(DressUp.ShoesGlow), "shoes", "tab.shoes"),
        new(17, WardrobeTable.Bag, nameof(DressUp.BagsChange), nameof(DressUp.DeleteBags), nameof(DressUp.BagsGlow), "bag", "tab.bag"),
        new(19, WardrobeTable.Bouquet, nameof(DressUp.BouqeutChange), nameof(DressUp.DeleteBpuquet), nameof(DressUp.Bouquetglow), "bouquet", "tab.bouquet"),
    ];

    private static readonly StudioTab[] BrideFaceTabs =
    [
        new(7, WardrobeTable.SkinTone, nameof(DressUp.SkinToneChange), nameof(DressUp.DeleteSkin), nameof(DressUp.SkinToneGlow), "skin", "tab.skin"),
        new(9, WardrobeTable.EyeShade, nameof(DressUp.EyeChange), nameof(DressUp.DeleteEyeShade), nameof(DressUp.EyeShadeGlow), "eyeshade", "tab.eyeshade"),
        new(10, WardrobeTable.Lipstick, nameof(DressUp.LipsStickChange), nameof(DressUp.DeleteLips), nameof(DressUp.LipsGlow), "lipstick", "tab.lipstick"),
        new(8, WardrobeTable.Blush, nameof(DressUp.BlushChange), nameof(DressUp.DeleteBlush), nameof(DressUp.BlushGlow), "blush", "tab.blush"),
        new(11, WardrobeTable.Wig, nameof(DressUp.HairChange), nameof(DressUp.Deletewig), nameof(DressUp.HairsGlow), "wig", "tab.wig"),
    ];

    private static readonly StudioTab[] BrideJewelTabs =
    [
        new(12, WardrobeTable.Necklace, nameof(DressUp.NecklaceChange), nameof(DressUp.DeleteNeclace), nameof(DressUp.NecklaceGlow), "necklace", "tab.necklace"),
        new(13, WardrobeTable.Earrings, nameof(DressUp.EaringChange), nameof(DressUp.DeleteEaring), nameof(DressUp.EaringsGlow), "earrings", "tab.earrings"),
        new(15, WardrobeTable.Crown, nameof(DressUp.CrownChange), nameof(DressUp.DeleteCROWN), nameof(DressUp.CrownGlow), "crown", "tab.crown"),
    ];

    /// <summary>Every bride tab that opens a wardrobe category.</summary>
    internal static IEnumerable<StudioTab> BrideTabs => BrideClothesTabs.Concat(BrideFaceTabs).Concat(BrideJewelTabs);

    /// <summary>The choose operation of every bride category, as the item buttons are named.</summary>
    public static IEnumerable<string> BrideChooseOperations => BrideTabs.Select(t => t.Choose);

    private static void BuildBrideWardrobe(SceneObject root, DressUp d)
    {
        d.MainGridGlows.AddRange(Enumerable.Repeat<Image?>(null, TabCount));
        d.AllSubScrollers.AddRange(Enumerable.Repeat<SceneObject?>(null, TabCount));

        var bar = TabBar(root, nameof(DressUp.MainGrid));
        d.MainGrid = bar;
        d.MakeUpPanelBtn = PillButton(bar, nameof(DressUp.SwitchMaingrid), d.SwitchMaingrid, "pink", GameText.T("studio.makeup"), 300, 96,
            StudioArt.BrideTab("makeup")).At(0, SwitchButtonY).WithShortcut(FaceGroupKey);
        d.DressingPanelBtn = PillButton(bar, nameof(DressUp.SwitchMaingrid), d.SwitchMaingrid, "blue", GameText.T("studio.dress_group"), 300, 96,
            StudioArt.BrideTab("dressing")).At(0, SwitchButtonY).Hidden().WithShortcut(ClothesGroupKey);

        d.DressItem = bar.Child(nameof(DressUp.DressItem));
        TabGrid(d.DressItem, BrideClothesTabs, TabTop, d, d.MainSelectionButton, nameof(DressUp.MainSelectionButton), StudioArt.BrideTab);

        // The make-up side heads its tabs with the three group buttons: back to the clothes, the face alone, the jewels.
        // They sit outside the jewels' group, so the jewels can always be brought back.
        d.MakeUpItems = bar.Child(nameof(DressUp.MakeUpItems)).Hidden();
        // The clothes' number belongs to the switch above, which also turns itself back to "Make-up".
        GroupHeader(d.MakeUpItems, nameof(DressUp.DressItemBtnClicked), d.DressItemBtnClicked, "blue", GameText.T("studio.clothes")).At(-GroupHeaderStep, GroupHeaderY);
        var face = GroupHeader(d.MakeUpItems, nameof(DressUp.MakeUpItemBtnClicked), d.MakeUpItemBtnClicked, "pink", GameText.T("studio.face")).At(0, GroupHeaderY)
            .WithShortcut(FaceGroupKey);
        var jewels = GroupHeader(d.MakeUpItems, nameof(DressUp.AccessoriesBtnClicked), d.AccessoriesBtnClicked, "gold", GameText.T("studio.jewels"))
            .At(GroupHeaderStep, GroupHeaderY).WithShortcut(JewelGroupKey);
        d.MakeUpItems.Add<GroupChips>(c =>
        {
            c.Studio = d;
            c.Marks = [GroupMark(face), GroupMark(jewels)];
            c.Tabs = [BrideFaceTabs.Select(t => t.Number).ToList(), DressUp.BrideJewelTabs];
        });
        TabGrid(d.MakeUpItems, BrideFaceTabs, FaceTabTop, d, d.MainSelectionButton, nameof(DressUp.MainSelectionButton), StudioArt.BrideTab);
        d.AccessoriesItem = d.MakeUpItems.Child(nameof(DressUp.AccessoriesItem));
        TabGrid(d.AccessoriesItem, BrideJewelTabs, JewelTabTop, d, d.MainSelectionButton, nameof(DressUp.MainSelectionButton), StudioArt.BrideTab);

        Tab(bar, DressUp.BrideBackgroundTab, SceneTabAt, d, _ => d.BgChanger(), nameof(DressUp.BgChanger),
            StudioArt.BrideTab("background"), GameText.T("studio.scene"));
        BuildHistoryButtons(bar, d);
        BuildSurprise(bar, d, BrideTabs);
        BuildLooksButton(bar, d, BrideTabs);

        d.Scroller = ItemScroller(root, nameof(DressUp.Scroller), d.OkBtnClickCameraOn, nameof(DressUp.OkBtnClickCameraOn));
        foreach (var tab in BrideTabs)
        {
            ItemPanel(d.Scroller, tab, d);
        }

        BuildItemNames(d.Scroller, BrideTabs);
    }

    /// <summary>A bar of tabs at the left of the screen; its animator slides it in whenever it is shown or rebound.</summary>
    private static SceneObject TabBar(SceneObject parent, string name)
    {
        var bar = parent.Child(name, TabBarWidth, 860).At(TabBarX, WardrobeY).Art(StudioArt.PanelTallSolid, Theme.Cream, 44).Hidden();
        var animator = bar.Add<Animator>();
        animator.AddState(StudioClips.Enter, StudioClips.SlideIn(TabBarX, -140));
        animator.DefaultState = StudioClips.Enter;
        bar.Add<LandsInPlace>(l => l.X = TabBarX);
        return bar;
    }

    /// <summary>A key that presses the button wherever the pointer could.</summary>
    private static SceneObject WithShortcut(this SceneObject o, Key key)
    {
        o.Btn().Shortcut = key;
        return o;
    }

    /// <summary>A small pill heading a group of tabs; pressing it switches to that group.</summary>
    private static SceneObject GroupHeader(SceneObject parent, string name, Action action, string tint, string caption)
    {
        var header = parent.Child(name, GroupHeaderWidth, GroupHeaderHeight).Art(StudioArt.Button(tint, "small"), Theme.Rose, GroupHeaderHeight / 2)
            .OnClick(action);
        header.Label("Caption", caption, 24, GroupHeaderWidth - 12, GroupHeaderHeight - 8, Color.White, bold: true, outline: Theme.CaptionOutline)
            .At(0, 2);
        return header;
    }

    /// <summary>The bar under a group button that says its group is the one open.</summary>
    private static SceneObject GroupMark(SceneObject header) =>
        header.Child("OpenMark", GroupHeaderWidth - 28, 8).At(0, -(GroupHeaderHeight / 2) - 9)
            .WithImage(null, Theme.Berry, raycast: false, cornerRadius: 4).Hidden();

    /// <summary>Tabs three to a row from <paramref name="top"/> down.</summary>
    private static void TabGrid(SceneObject group, IReadOnlyList<StudioTab> tabs, float top, DressUp d, Action<int> open, string operation,
        Func<string, string> icon)
    {
        for (var i = 0; i < tabs.Count; i++)
        {
            var at = new Vector2(((i % 3) - 1) * 108f, top - (i / 3 * TabStep));
            Tab(group, tabs[i].Number, at, d, open, operation, icon(tabs[i].Icon), tabs[i].Caption);
        }
    }

    private static void Tab(SceneObject group, int number, Vector2 at, DressUp d, Action<int> open, string operation, string icon, string caption)
    {
        var name = operation == nameof(DressUp.MainSelectionButton) || operation == nameof(DressUp.MainSelectionGroom)
            ? operation + ":" + number.ToString(CultureInfo.InvariantCulture)
            : operation;
        var tab = group.Child(name, TabSize, TabSize).At(at.X, at.Y).WithImage(null, Color.Clear).OnClick(() => open(number));
        var glow = tab.Child(nameof(DressUp.MainGridGlows) + "[" + number.ToString(CultureInfo.InvariantCulture) + "]", TabSize, TabSize)
            .Art(StudioArt.TabGlow, Theme.Gold, TabSize / 2, raycast: false);
        glow.Child("Frame", TabSize, TabSize).Art(StudioArt.TabFrame, Theme.Cream, TabSize / 2, raycast: false);
        glow.Img().Enabled = false;
        tab.Child("Icon", 84, 84).Art(icon, Theme.Lilac, 42, raycast: false);
        // The caption keeps to its column of the grid: a longer word shrinks rather than runs into the next tab's.
        tab.Label("Caption", caption, 23, 106, 40, Theme.Ink, bold: true).At(0, -68);
        d.MainGridGlows[number] = glow.Img();
    }

    /// <summary>The item scroller at the right, with its confirm button under the items.</summary>
    private static SceneObject ItemScroller(SceneObject parent, string name, Action confirm, string confirmName)
    {
        var scroller = parent.Child(name, 470, 860).At(ScrollerX, WardrobeY).Art(StudioArt.PanelTallSolid, Theme.Cream, 44).Hidden();
        var animator = scroller.Add<Animator>();
        animator.AddState(StudioClips.Enter, StudioClips.SlideIn(ScrollerX, 90));
        animator.DefaultState = StudioClips.Enter;
        scroller.Add<LandsInPlace>(l => l.X = ScrollerX);
        // Inside the panel's rim, under the item list.
        PillButton(scroller, confirmName, confirm, "green", GameText.T("common.done"), 360, 96, StudioArt.Icon("tick")).At(0, -336);
        return scroller;
    }

    /// <summary>The item panel of one tab: its title, its delete button and a scrolling grid of item buttons.</summary>
    private static void ItemPanel(SceneObject scroller, StudioTab tab, DressUp d)
    {
        var resources = scroller.World.Resources;
        var items = WardrobeCatalog.Load().Category(tab.Row.Category).Items;
        var panel = scroller.Child(nameof(DressUp.AllSubScrollers) + "[" + tab.Number.ToString(CultureInfo.InvariantCulture) + "]").Hidden();
        d.AllSubScrollers[tab.Number] = panel;
        panel.Label("Title", tab.Caption, Theme.HeadingSize * 0.8f, 280, 70, Theme.Berry, TextAlign.Left, bold: true).At(-50, 372);
        var delete = (Action)Delegate.CreateDelegate(typeof(Action), d, tab.Delete);
        // The Delete key takes off the open category's item, as this button does.
        IconButton(panel, tab.Delete, delete, StudioArt.Icon("delete"), Theme.Berry, 84).At(158, 372).Btn().Shortcut = Key.Delete;

        var rows = (items.Count + ItemColumns - 1) / ItemColumns;
        var height = (rows * ItemStep) + 16;
        var room = RecolourRows.CanRecolour(tab.Row) ? SwatchRoom : 0;
        var content = panel.ScrollArea("Items", 440, 600 - room, 440, MathF.Max(height, 600 - room), horizontal: false);
        content.Parent!.At(0, 25 + (room / 2));
        if (room > 0)
        {
            BuildSwatches(panel, tab.Row, d);
        }

        if (ScarfNote(tab.Row) is { } note)
        {
            d.ScarfNotes.Add(CoverNote(panel, "ScarfNote", note));
        }
        else if (tab.Row == WardrobeTable.Shrug)
        {
            d.AbayaNotes.Add(CoverNote(panel, "AbayaNote", AbayaCover.ShrugNote));
        }

        var choose = (Action<int>)Delegate.CreateDelegate(typeof(Action<int>), d, tab.Choose);
        var sprites = tab.Row.Sprites(d);
        var glows = tab.Row.Glows(d);
        for (var i = 0; i < items.Count; i++)
        {
            var at = new Vector2(((i % ItemColumns) - 1) * ItemStep, (content.Size.Y / 2) - 8 - (ItemStep / 2) - (i / ItemColumns * ItemStep));
            glows.Add(ItemButton(content, tab, i + 1, items[i], at, choose));
            sprites.Add(resources.Load(items[i].Path));
        }
    }

    /// <summary>Under the title, over the list's top margin: says why a choice here shows nothing while another garment covers it.</summary>
    private static SceneObject CoverNote(SceneObject panel, string name, string note)
    {
        var pill = panel.Child(name, 330, 32).At(-30, 330).WithImage(null, Theme.Blush, raycast: false, cornerRadius: 16).Hidden();
        pill.Label("Caption", note, 22, 310, 30, Theme.Berry, bold: true);
        return pill;
    }

    private static string? ScarfNote(WardrobeRow row) =>
        row == WardrobeTable.Earrings ? ScarfCover.EarringsNote : row == WardrobeTable.Necklace ? ScarfCover.NecklaceNote : null;

    /// <summary>An item button: highlight image over the plain frame (its first child), the thumbnail, a lock over an event item.</summary>
    private static Image ItemButton(SceneObject content, StudioTab tab, int number, WardrobeItem item, Vector2 at, Action<int> choose)
    {
        var n = number.ToString(CultureInfo.InvariantCulture);
        var button = content.Child(tab.Choose + ":" + n, ItemSize, ItemSize).At(at.X, at.Y)
            .WithImage(null, Color.White.WithAlpha(0.55f), cornerRadius: 24).OnClick(() => choose(number));
        var glow = button.Child(tab.GlowList + "[" + (number - 1).ToString(CultureInfo.InvariantCulture) + "]", ItemSize, ItemSize)
            .Art(StudioArt.ItemGlow, Theme.Gold, 24, raycast: false);
        glow.Child("Frame", ItemSize, ItemSize).Art(StudioArt.ItemFrame, Theme.Cream, 24, raycast: false);
        glow.Img().Enabled = false;
        var thumb = button.Child("Thumb", 104, 104).Art(item.Thumb, Theme.Lilac.WithAlpha(0.5f), 20, raycast: false);
        thumb.Img().PreserveAspect = true;
        if (thumb.Img().Sprite == null)
        {
            button.Label("Number", n, Theme.BodySize, 100, 60, Theme.Ink, bold: true);
        }

        if (item.ItemKey is { } key)
        {
            // Event items wait under their lock until bought; the lock controllers take the press.
            button.Btn().Enabled = false;
            var lockOverlay = button.Child(key, ItemSize, ItemSize).Art(StudioArt.LockOverlay, Theme.Shade, 24);
            lockOverlay.Add<Button>();
            LockBadges(lockOverlay, item);
        }

        return glow.Img();
    }
}
