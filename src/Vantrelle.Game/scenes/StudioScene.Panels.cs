using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>The top bar, the final grids of closing actions and the description panels.</summary>
public static partial class StudioScene
{
    public static string WelcomeTitle => GameText.T("studio.welcome_title");
    public static string WelcomeText => GameText.T("studio.welcome_text");
    public static string HowToTitle => GameText.T("studio.howto_title");
    public static string GroomTitle => GameText.T("studio.the_groom");

    /// <summary>How far above its place the final grid starts its drop: the grid stays on screen, so it can be pressed as it lands.</summary>
    private const float FinalGridDrop = 200f;

    private static string[] HowToLines =>
    [
        GameText.T("hint.tabs"),
        GameText.T("hint.take_off"),
        GameText.T("studio.howto_ready"),
        GameText.T("studio.howto_score"),
        GameText.T("studio.howto_done"),
    ];

    private static string[] GroomLines =>
    [
        GameText.T("studio.groom_needs"),
        GameText.T("studio.groom_dashing"),
        GameText.T("studio.groom_done"),
    ];

    private static void BuildTopBar(SceneObject root, DressUp d)
    {
        var bar = root.Child("TopBar", 1920, 120).At(0, 478);
        // Home starts hidden and is kept in d.Homebtn so that it can be shown later; the info
        // button is not kept, and shows whenever the bar does.
        d.Homebtn = IconButton(bar, nameof(DressUp.GoMultiAds), d.GoMultiAds, StudioArt.Icon("home"), Theme.Rose, 100).At(-880, 0).Hidden();
        IconButton(bar, nameof(DressUp.SimpleDescriptionOpen), d.SimpleDescriptionOpen, StudioArt.Icon("info"), Theme.Sky, 100).At(880, 0);
    }

    /// <summary>The coin counter, over every panel: the result panels show the balance growing.</summary>
    private static void BuildCoinBar(SceneObject root, DressUp d)
    {
        var coins = root.Child(nameof(DressUp.CoinsPanel), 300, 96).At(-650, 478).Art(StudioArt.CoinsPanel, Theme.Cream, 48, raycast: false);
        // Without the panel art the plate is only a coloured shape, so a coin is added to say what
        // the figure counts. It ends at x = -67 and the figure's label begins at -55, so the two
        // do not touch.
        if (coins.Img().Sprite == null)
        {
            coins.Image("Coin", StudioArt.Coin, 76, 76).At(-105, 0);
        }

        d.CoinsPanel = coins.Hidden();
        d.CoinsAre = coins.Label(nameof(DressUp.CoinsAre), "00", Theme.BodySize * 1.1f, 190, 80, Theme.Ink, TextAlign.Center, bold: true)
            .At(40, 2).Txt();
    }

    /// <summary>
    /// This is the bride's version of the grid: groom: false selects her captions and the pair of
    /// alternative closing tiles.
    /// </summary>
    private static void BuildFinalGrid(SceneObject root, DressUp d) =>
        d.SemiFinalGrid = FinalGrid(root, nameof(DressUp.SemiFinalGrid), d.BackBtnClicked, nameof(DressUp.BackBtnClicked), d.BgChanger,
            nameof(DressUp.BgChanger), d, groom: false);

    /// <summary>
    /// The grid of closing actions once a look is confirmed: keep dressing, hand in (the bride's grid hands
    /// over to the groom in the bride-and-groom group), a new scene, home, and a row for photos.
    /// </summary>
    private static SceneObject FinalGrid(SceneObject parent, string name, Action back, string backName, Action scene, string sceneName,
        DressUp d, bool groom)
    {
        // A little left of the scroller's place so the title ribbon, wider than the card, stays on screen.
        var grid = Card(parent, name, StudioArt.PanelTallSolid, 480, 860, groom ? GameText.T("studio.he_ready") : GameText.T("studio.all_set")).At(ScrollerX - 22, WardrobeY - 70)
            .Hidden();

        // Each showing drops the grid in from above, in the place the item scroller just left.
        grid.Add<GridMove>(m => (m.From, m.To) = (grid.LocalPosition + new Vector2(0, FinalGridDrop), grid.LocalPosition));
        grid.Label("Hint", groom ? GameText.T("studio.show_couple") : GameText.T("studio.show_look"), Theme.SmallSize, 420, 50,
            Theme.InkSoft).At(0, 330);
        GridTile(grid, backName, back, "pink", StudioArt.Icon("back"), GameText.T("studio.keep_dressing"), -110, 190);
        if (groom)
        {
            GridTile(grid, nameof(DressUp.DoneBtn), d.DoneBtn, "gold", StudioArt.Icon("tick"), GameText.T("studio.judge_us"), 110, 190);
        }
        else
        {
            var forBride = GridTile(grid, nameof(DressUp.DoneBtn), d.DoneBtn, "gold", StudioArt.Icon("tick"), GameText.T("studio.judge_me"), 110, 190);
            var forGroom = GridTile(grid, nameof(DressUp.GroomSceneIsOn), d.GroomSceneIsOn, "blue", StudioArt.Icon("next"), GameText.T("studio.the_groom"), 110, 190);
            grid.Add<Boot.PreviewActionABTest>(p =>
            {
                p.SubmitBtnForBride = forBride;
                p.SubmitBtnForGroom = forGroom;
            });
        }

        GridTile(grid, sceneName, scene, "purple", groom ? StudioArt.GroomTab("background") : StudioArt.BrideTab("background"),
            GameText.T("studio.new_scene"), -110, -70);
        GridTile(grid, nameof(DressUp.HomeAfterAdBreak), d.HomeAfterAdBreak, "coral", StudioArt.Icon("home"), GameText.T("select.home"), 110, -70);
        PhotoLayer(d);
        PhotoTiles(grid, d, -290);
        return grid;
    }

    /// <summary>
    /// Makes one round tile and returns it, so that a caller can keep it as FinalGrid does with the
    /// closing pair. The radius of 85 is half the tile's 170, which makes the fallback shape a
    /// circle. The icon takes no raycasts, so a press on it reaches the tile.
    /// </summary>
    private static SceneObject GridTile(SceneObject grid, string name, Action action, string tint, string icon, string caption, float x, float y)
    {
        var tile = grid.Child(name, 170, 170).At(x, y).Art(StudioArt.Button(tint, "round"), Theme.Rose, 85).OnClick(action);
        tile.Child("Icon", 96, 96).At(0, 6).Art(icon, Color.White.WithAlpha(0.3f), 48, raycast: false);
        tile.Label("Caption", caption, 28, 210, 44, Theme.Ink, bold: true).At(0, -108);
        return tile;
    }

    /// <summary>The welcome card (a versus studio has its own intro instead) and the information panels.</summary>
    private static void BuildDescriptions(SceneObject root, DressUp d, bool welcome)
    {
        if (welcome)
        {
            var panel = Modal(root, nameof(DressUp.DescriptionPanel)).Hidden();
            d.DescriptionPanel = panel;
            var card = Card(panel, "Card", StudioArt.PanelMedium, 960, 560, WelcomeTitle).Scaled(0);
            card.Label("Text", WelcomeText, Theme.BodySize, 800, 200, Theme.Ink).At(0, 40);
            card.Label("Hint", GameText.T("studio.wardrobe_opens"), Theme.SmallSize, 800, 60, Theme.InkSoft).At(0, -160);
        }

        d.SimpleDescription = InfoPanel(root, nameof(DressUp.SimpleDescription), HowToTitle, HowToLines, d, freeMode: welcome);
        d.GroomDescription = InfoPanel(root, nameof(DressUp.GroomDescription), GroomTitle, GroomLines, d, freeMode: welcome);
    }

    private static SceneObject InfoPanel(SceneObject root, string name, string title, IReadOnlyList<string> lines, DressUp d, bool freeMode)
    {
        var panel = Modal(root, name).Hidden();
        var card = Card(panel, "Card", StudioArt.PanelMedium, 960, 620, title).Scaled(0);
        // The lines stand as a block in the middle of the card, under its ribbon.
        const float step = 70f;
        var first = -20f + ((lines.Count - 1) * step / 2);
        for (var i = 0; i < lines.Count; i++)
        {
            card.Label("Line" + i, lines[i], Theme.SmallSize + 2, 820, 56, Theme.Ink).At(0, first - (i * step));
        }

        var close = IconButton(card, nameof(DressUp.SimpleDescriptionCross), d.SimpleDescriptionCross, StudioArt.Icon("close"), Theme.Berry, 96)
            .At(430, 260).AsBack();
        // Free mode has no clock: the rules stay up 3 s before they can be closed, so they are read. Under a
        // match clock the close button comes as soon as the card has popped in.
        if (freeMode)
        {
            panel.Add<DescriptionFreeMode>(p => p.Levebtn = close);
        }
        else
        {
            panel.Add<DesciptionPanelOpen>(p => p.Levebtn = close);
        }

        return panel;
    }

    /// <summary>The notice that the groom still needs clothes; its button hides it and goes back to his wardrobe.</summary>
    private static void BuildGroomNotice(SceneObject root, DressUp d)
    {
        var notice = Modal(root, nameof(DressUp.FailedPanelGroom)).Hidden();
        d.FailedPanelGroom = notice;
        var pop = notice.Add<Pop>();
        var card = Card(notice, "Card", StudioArt.PanelSmall, 800, 460, GameText.T("studio.almost_there"));
        card.Add<Animator>(PopIn);
        card.Label("Text", GameText.T("studio.groom_missing"), Theme.BodySize, 680, 160,
            Theme.Ink).At(0, 40);
        PillButton(card, nameof(DressUp.BackBtnClickedGroom), pop.DeActiveOBJ, "pink", GameText.T("studio.dress_him"), 380, 110, StudioArt.Icon("back"))
            .At(0, -150).Btn().AddListener(d.BackBtnClickedGroom);
    }

    /// <summary>A card that pops in each time its panel is shown.</summary>
    private static void PopIn(Animator animator)
    {
        // DefaultState must name a state that was added, so both lines use the same key. The
        // signature fits the Add<Animator> callback, which lets a card take this set-up by method
        // name.
        animator.AddState(StudioClips.Pop, StudioClips.PopIn());
        animator.DefaultState = StudioClips.Pop;
    }
}
