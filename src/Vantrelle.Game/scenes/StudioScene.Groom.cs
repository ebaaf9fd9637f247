/*
 * Builds the groom's side of the studio as one hidden container and hands its objects to the
 * shared DressUp, whose methods are wired to the buttons. BuildGroomScene lays down the
 * background, then the figure, then the wardrobe, and the final grid last, so later children draw
 * over earlier ones. The two tab tables feed the tab grids, and joined as GroomTabs they also feed
 * the item panels, the item names, the surprise and the looks button. The figure reuses the
 * bride's Layer, Face and Idle helpers.
 */
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>The groom's studio: a container over the bride's with his background, figure, tabs, scroller and final grid.</summary>
public static partial class StudioScene
{
    /// <summary>
    /// A row ties a tab number to its catalogue row, its DressUp members by name, its icon and its
    /// caption key. The numbers are distinct across both tables and skip 29, so a new tab needs a
    /// number that neither table holds. The names are taken with nameof, so renaming a DressUp
    /// member carries over to its row.
    /// </summary>
    private static readonly StudioTab[] GroomDressTabs =
    [
        new(21, WardrobeTable.GroomShirt, nameof(DressUp.GroomShirtChange), nameof(DressUp.DeleteShirt), nameof(DressUp.GlowsForShirts), "shirt", "tab.shirt"),
        new(22, WardrobeTable.GroomTrousers, nameof(DressUp.GroomPentChange), nameof(DressUp.DeletePent), nameof(DressUp.GlowsForPents), "trousers", "tab.trousers"),
        new(23, WardrobeTable.GroomCoat, nameof(DressUp.GroomCoatChange), nameof(DressUp.DeleteCoat), nameof(DressUp.GlowsForcoat), "coat", "tab.coat"),
        new(24, WardrobeTable.GroomTie, nameof(DressUp.GroomTieChange), nameof(DressUp.DeleteTies), nameof(DressUp.GlowsForTies), "tie", "tab.tie"),
        new(25, WardrobeTable.GroomBowTie, nameof(DressUp.GroomBowsChange), nameof(DressUp.DeleteGBows), nameof(DressUp.GlowsForBows), "bowtie", "tab.bowtie"),
        new(26, WardrobeTable.GroomPocketSquare, nameof(DressUp.GroomPocketChange), nameof(DressUp.DeleteGPS), nameof(DressUp.GlowsForPS), "pocket", "tab.pocket"),
        new(27, WardrobeTable.GroomMala, nameof(DressUp.GroomMalaChange), nameof(DressUp.DeleteMala), nameof(DressUp.GlowsForMalas), "mala", "tab.mala"),
        new(28, WardrobeTable.GroomShoes, nameof(DressUp.GroomShoesChange), nameof(DressUp.DeleteGShoes), nameof(DressUp.GlowsForShoes), "shoes", "tab.shoes"),
        new(30, WardrobeTable.GroomGlasses, nameof(DressUp.GroomGGlassesChange), nameof(DressUp.DeleteGGlasses), nameof(DressUp.GlowsForGlasses), "glasses", "tab.glasses"),
    ];

    /// <summary>
    /// These rows do not run in number order: 33 stands first and 31 last. A tab's number therefore
    /// says nothing about its place in the array.
    /// </summary>
    private static readonly StudioTab[] GroomMakeUpTabs =
    [
        new(33, WardrobeTable.GroomHair, nameof(DressUp.GroomGHairChange), nameof(DressUp.DeleteGHairs), nameof(DressUp.GlowsForHair), "hair", "tab.hair"),
        new(34, WardrobeTable.GroomBeard, nameof(DressUp.GroomBeardChange), nameof(DressUp.DeleteGBeard), nameof(DressUp.GlowsForBeard), "beard", "tab.beard"),
        new(35, WardrobeTable.GroomLenses, nameof(DressUp.GroomGeyesChange), nameof(DressUp.DeleteGLense), nameof(DressUp.GlowsForLense), "lenses", "tab.lenses"),
        new(32, WardrobeTable.GroomLips, nameof(DressUp.GroomGLipsChange), nameof(DressUp.DeleteGLips), nameof(DressUp.GlowsForLips), "lips", "tab.lips"),
        new(31, WardrobeTable.GroomSkinTone, nameof(DressUp.SkinToneChangeG), nameof(DressUp.DeleteSkinG), nameof(DressUp.GlowForSkin), "skin", "tab.skin"),
    ];

    /// <summary>Every groom tab that opens a wardrobe category.</summary>
    internal static IEnumerable<StudioTab> GroomTabs => GroomDressTabs.Concat(GroomMakeUpTabs);

    private static void BuildGroomScene(SceneObject root, DressUp d)
    {
        var scene = root.Child(nameof(DressUp.GroomScene)).Hidden();
        d.GroomScene = scene;
        scene.Add<GroomScene>();
        // The counter must name the picture loaded on the next line, background 1, so that
        // changing the background starts from what is on screen.
        d.BGcounterG = 1;
        d.BgGroom = scene.Child(nameof(DressUp.BgGroom)).Art(DressUp.GroomBackground(1), Theme.Sky, 0).Img();
        BuildGroomFigure(scene, d);
        BuildGroomWardrobe(scene, d);
        d.HomebtnG = IconButton(scene, nameof(DressUp.GoMultiAds), d.GoMultiAds, StudioArt.Icon("home"), Theme.Rose, 100).At(-880, 478);
        d.SemiFinalGridG = FinalGrid(scene, nameof(DressUp.SemiFinalGridG), d.BackBtnClickedGroom, nameof(DressUp.BackBtnClickedGroom),
            d.BgChangerGroom, nameof(DressUp.BgChangerGroom), d, groom: true);
    }

    private static void BuildGroomFigure(SceneObject scene, DressUp d)
    {
        // The figure inside the holder is scaled by GroomInnerScale, so the holder's scales are
        // divided by it and the product stays FullScale or CloseUpScale. With an inner scale of
        // 0.5, for example, the holder would take twice FullScale and the groom would still show
        // at FullScale. The face height is multiplied instead, because it turns a height in figure
        // units into holder units.
        var fullScale = FullScale / GroomInnerScale;
        var groom = scene.Child(nameof(DressUp.Groom), 0, 0).At(FigureAt.X, FigureAt.Y).Scaled(fullScale);
        d.Groom = groom;
        StudioClips.AddFraming(groom.Add<Animator>(), DressUp.GroomZoomIn, DressUp.GroomZoomOut, DressUp.GroomIdle, FigureAt, fullScale,
            CloseUpScale / GroomInnerScale, FaceHeight * GroomInnerScale);

        var figure = groom.Child("GroomFigure", 520, 1020).Scaled(GroomInnerScale);
        var resources = scene.World.Resources;
        var catalog = WardrobeCatalog.Load();
        string Start(string layer) => catalog.Defaults[layer];
        // The coat back parts hang behind the body: the common one and the own ones of coats 2, 3, 5 and 11.
        var coats = catalog.Category(WardrobeTable.GroomCoat.Category);
        string Back(int coat) => coats.Item(coat).Part("back");
        // Layer leaves a layer visible once it is given a picture, so the five back parts are
        // hidden explicitly; otherwise they would hang behind the groom before he wears a coat.
        // The common back is taken from coat 1.
        d.GCoatBackAll = Layer(figure, nameof(DressUp.GCoatBackAll), Back(1)).Hidden();
        d.GCoatBack2 = Layer(figure, nameof(DressUp.GCoatBack2), Back(2)).Hidden();
        d.GCoatBack3 = Layer(figure, nameof(DressUp.GCoatBack3), Back(3)).Hidden();
        d.GCoatBack5 = Layer(figure, nameof(DressUp.GCoatBack5), Back(5)).Hidden();
        d.GCoatBack11 = Layer(figure, nameof(DressUp.GCoatBack11), Back(11)).Hidden();
        d.GroomBody = Layer(figure, nameof(DressUp.GroomBody), Start(nameof(DressUp.GroomBody)));
        d.GLense = Layer(figure, nameof(DressUp.GLense), Start(nameof(DressUp.GLense)));
        d.GLips = Layer(figure, nameof(DressUp.GLips), Start(nameof(DressUp.GLips)));
        // The shut eyes come after the body and lenses, to cover them, and before the beard, hair
        // and glasses, which stay on top during a blink.
        var blink = Layer(figure, BlinkLayer);
        d.Shorts = Layer(figure, nameof(DressUp.Shorts), Start(nameof(DressUp.Shorts)));
        d.GPent = Layer(figure, nameof(DressUp.GPent));
        d.Roughshoe1 = Layer(figure, nameof(DressUp.Roughshoe1), Start(nameof(DressUp.Roughshoe1)));
        d.Roughshoe2 = Layer(figure, nameof(DressUp.Roughshoe2), Start(nameof(DressUp.Roughshoe2)));
        d.Roughshoepart1 = Layer(figure, nameof(DressUp.Roughshoepart1), Start(nameof(DressUp.Roughshoepart1)));
        d.Roughshoepart2 = Layer(figure, nameof(DressUp.Roughshoepart2), Start(nameof(DressUp.Roughshoepart2)));
        d.GShoes = Layer(figure, nameof(DressUp.GShoes));
        d.GShirt = Layer(figure, nameof(DressUp.GShirt));
        d.GTie = Layer(figure, nameof(DressUp.GTie));
        d.GBows = Layer(figure, nameof(DressUp.GBows));
        d.GCoat = Layer(figure, nameof(DressUp.GCoat));
        d.GPocketSquare = Layer(figure, nameof(DressUp.GPocketSquare));
        d.GMala = Layer(figure, nameof(DressUp.GMala));
        // The cuff lies over shirt and coat but under the four hand parts that follow, so the
        // hands come out of the sleeves.
        d.ShirtCuff = Layer(figure, nameof(DressUp.ShirtCuff));
        d.GRightHand1 = Layer(figure, nameof(DressUp.GRightHand1), Start(nameof(DressUp.GRightHand1)));
        d.GLeftHand1 = Layer(figure, nameof(DressUp.GLeftHand1), Start(nameof(DressUp.GLeftHand1)));
        d.GRightHandPart2 = Layer(figure, nameof(DressUp.GRightHandPart2), Start(nameof(DressUp.GRightHandPart2)));
        d.GLefthandPart2 = Layer(figure, nameof(DressUp.GLefthandPart2), Start(nameof(DressUp.GLefthandPart2)));
        d.GBeard = Layer(figure, nameof(DressUp.GBeard));
        d.GHair = Layer(figure, nameof(DressUp.GHair), Start(nameof(DressUp.GHair)));
        d.GGlasses = Layer(figure, nameof(DressUp.GGlasses));

        // Face reads the body's current picture to pick the first face, so GroomBody must already
        // have its sprite. The face becomes a child of the body, so it still draws under the
        // lenses, lips and beard although it is added last.
        Face(d.GroomBody, catalog.Category(WardrobeTable.GroomSkinTone.Category));
        // The hem list is empty and no sway layers are passed, so the groom only blinks and
        // breathes. His seed is 2 where the bride's is 1.
        Idle(figure, d.GroomBody, blink, catalog.Category(WardrobeTable.GroomSkinTone.Category), CoupleFloor.GroomSoleDepth, 2, []);

        // Cuffs come with the shirts and the four hand parts with the skin tones, item by item.
        var shirts = catalog.Category(WardrobeTable.GroomShirt.Category).Items;
        // Entry 0 belongs to the first shirt in catalogue order, and so on; filtering or sorting
        // here would pair shirts with the wrong cuffs. The same holds for the four hand lists and
        // the skin tones. AddRange appends, so building twice on one DressUp would double the
        // lists.
        d.GCuffs.AddRange(shirts.Select(i => resources.Load(i.Part("cuff"))));
        var skins = catalog.Category(WardrobeTable.GroomSkinTone.Category).Items;
        d.GRighthands.AddRange(skins.Select(i => resources.Load(i.Part("righthand"))));
        d.GRighthands2.AddRange(skins.Select(i => resources.Load(i.Part("righthand2"))));
        d.GLeftHand.AddRange(skins.Select(i => resources.Load(i.Part("lefthand"))));
        d.GLeftHand2.AddRange(skins.Select(i => resources.Load(i.Part("lefthand2"))));
    }

    private static void BuildGroomWardrobe(SceneObject scene, DressUp d)
    {
        var bar = TabBar(scene, nameof(DressUp.MainGridGroom));
        d.MainGridGroom = bar;
        // Both switch buttons share one place and one handler, and only one shows at a time. The
        // suit tabs open first, so the make-up button is visible here, while the suit button and
        // the make-up grid start hidden.
        d.MakeUpPanelBtnGrom = PillButton(bar, nameof(DressUp.SwitchMaingridForGroom), d.SwitchMaingridForGroom, "pink", GameText.T("studio.grooming"), 300, 96,
            StudioArt.GroomTab("makeup")).At(0, SwitchButtonY).WithShortcut(FaceGroupKey);
        d.DressingPanelBtnGrom = PillButton(bar, nameof(DressUp.SwitchMaingridForGroom), d.SwitchMaingridForGroom, "blue", GameText.T("studio.suit"), 300, 96,
            StudioArt.GroomTab("dressing")).At(0, SwitchButtonY).Hidden().WithShortcut(ClothesGroupKey);

        d.DressScrollerForGroom = bar.Child(nameof(DressUp.DressScrollerForGroom));
        TabGrid(d.DressScrollerForGroom, GroomDressTabs, TabTop, d, d.MainSelectionGroom, nameof(DressUp.MainSelectionGroom), StudioArt.GroomTab);
        d.MakeUpScrollerForGroom = bar.Child(nameof(DressUp.MakeUpScrollerForGroom)).Hidden();
        TabGrid(d.MakeUpScrollerForGroom, GroomMakeUpTabs, TabTop, d, d.MainSelectionGroom, nameof(DressUp.MainSelectionGroom), StudioArt.GroomTab);
        // The scene tab changes the background directly, so the lambda drops its argument; it is
        // not in GroomTabs and gets no item panel.
        Tab(bar, DressUp.GroomBackgroundTab, SceneTabAt, d, _ => d.BgChangerGroom(), nameof(DressUp.BgChangerGroom),
            StudioArt.GroomTab("background"), GameText.T("studio.scene"));
        BuildHistoryButtons(bar, d);
        BuildSurprise(bar, d, GroomTabs);
        BuildLooksButton(bar, d, GroomTabs);

        d.ScrollerG = ItemScroller(scene, nameof(DressUp.ScrollerG), d.OkBtnClickCameraOnGroom, nameof(DressUp.OkBtnClickCameraOnGroom));
        foreach (var tab in GroomTabs)
        {
            ItemPanel(d.ScrollerG, tab, d);
        }

        // This must follow the loop: it collects the buttons already under the scroller and
        // matches them by the tab's Choose name, a colon and the item number. Run earlier, it
        // would find no item buttons, and no item would get a name tip.
        BuildItemNames(d.ScrollerG, GroomTabs);
    }
}
