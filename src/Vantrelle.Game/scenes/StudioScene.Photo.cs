using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Photo;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>
/// The camera's layer over a studio: the photo bar, the permission explanation and the camera itself.
/// It is a root of its own, drawn over the studio whatever order the studio's parts were built in.
/// </summary>
public static partial class StudioScene
{
    /// <summary>Over the studio, under the network notice and the house adverts.</summary>
    public const int PhotoSortingOrder = 50;

    public static string PermissionTitle => GameText.T("photo.permission_title");
    public static string PermissionText => GameText.T("photo.permission_text");

    /// <summary>The photo layer of the studio <paramref name="d"/>, made the first time a final grid asks for it.</summary>
    internal static PhotoBar PhotoLayer(DressUp d)
    {
        if (d.PanelForImage != null)
        {
            return d.PanelForImage.GetComponent<PhotoBar>()!;
        }

        var layer = SceneKit.Root("Photo", PhotoSortingOrder);
        var camera = layer.Add<TakeImg>();
        var bar = BuildPhotoBar(layer, d, camera);
        camera.PhotoTakingPermissionPanel = BuildPermissionPanel(layer, camera);
        return bar;
    }

    /// <summary>
    /// What the camera hides, settled when the bar opens since the studio's parts are all built by then:
    /// the bar, the top bar and the groom's home button for every photo; for a cut-out the studio works out
    /// at the moment of the photo what stands behind the figures on show.
    /// </summary>
    private static void FillCameraLists(DressUp d)
    {
        var camera = d.PanelForImage.Parent!.GetComponent<TakeImg>()!;
        camera.ToFlase.Clear();
        camera.ToFlase.Add(d.PanelForImage);
        if (d.Object.FindChild("TopBar") is { } topBar)
        {
            camera.ToFlase.Add(topBar);
        }

        if (d.HomebtnG != null)
        {
            camera.ToFlase.Add(d.HomebtnG);
        }

        if (d.TimerObj != null)
        {
            camera.ToFlase.Add(d.TimerObj);
        }

        // The camera clears the groom's grid only in the bride-and-groom group; wherever else it shows, the photo leaves it out.
        if (d.SemiFinalGridG != null)
        {
            camera.ToFlase.Add(d.SemiFinalGridG);
        }

        camera.FillCutoutHides = d.PhotoCutoutHides;
    }

    /// <summary>
    /// The slim bar of the photo studio: venue, framing, the couple, then the three photos, share and close.
    /// Under it, the couple's stage, shown only while the two pose together.
    /// </summary>
    private static PhotoBar BuildPhotoBar(SceneObject layer, DressUp d, TakeImg camera)
    {
        var stage = layer.Child(nameof(DressUp.PhotoCoupleStage), 2160, 1260).At(15, 18).Scaled(0.9f).Hidden();
        d.PhotoCoupleStage = stage;
        stage.Child("Backdrop").Art(DressUp.GroomBackground(1), Theme.Sky, 0, raycast: false);
        stage.Child("Figures", 0, 0);

        var panel = layer.Child(nameof(DressUp.PanelForImage), 1880, 140).At(0, -462).Art(StudioArt.PanelSoftSmall, Theme.Cream, 60).Hidden();
        d.PanelForImage = panel;
        var bar = panel.Add<PhotoBar>();
        var share = panel.Add<ShareScreenScript_CB>();
        const float h = 100;

        IconButton(panel, nameof(DressUp.PhotoVenue) + ":-1", () => d.PhotoVenue(-1), StudioArt.Icon("back"), Theme.Lilac, 84).At(-870, 0);
        panel.Label("Venue", GameText.T("photo.venue"), Theme.SmallSize, 120, 50, Theme.Ink, bold: true).At(-785, 2);
        IconButton(panel, nameof(DressUp.PhotoVenue) + ":1", () => d.PhotoVenue(1), StudioArt.Icon("next"), Theme.Lilac, 84).At(-700, 0);

        d.PhotoPortraitBtn = PillButton(panel, nameof(DressUp.PhotoFraming) + ":1", () => d.PhotoFraming(1), "purple", GameText.T("photo.portrait"), 270, h)
            .At(-515, 0);
        d.PhotoFullBtn = PillButton(panel, nameof(DressUp.PhotoFraming) + ":0", () => d.PhotoFraming(0), "purple", GameText.T("photo.full_figure"), 270, h)
            .At(-515, 0).Hidden();
        d.PhotoCoupleBtn = PillButton(panel, nameof(DressUp.PhotoCouple) + ":1", () => d.PhotoCouple(1), "pink", GameText.T("photo.couple"), 200, h)
            .At(-275, 0).Hidden();
        d.PhotoAloneBtn = PillButton(panel, nameof(DressUp.PhotoCouple) + ":0", () => d.PhotoCouple(0), "pink", GameText.T("photo.alone"), 200, h)
            .At(-275, 0).Hidden();

        PillButton(panel, nameof(TakeImg.ShowPanel), camera.ShowPanel, "gold", GameText.T("photo.photo"), 240, h, StudioArt.Icon("camera"))
            .At(-60, 0).Btn().AddListener(d.PicTake);
        PillButton(panel, nameof(TakeImg.CaptureAs) + ":1", () => camera.CaptureAs((int)PhotoKind.Large), "gold", GameText.T("photo.double_size"), 210, h)
            .At(175, 0).Btn().AddListener(d.PicTake);
        PillButton(panel, nameof(TakeImg.CaptureAs) + ":2", () => camera.CaptureAs((int)PhotoKind.Cutout), "gold", GameText.T("photo.cutout"), 210, h)
            .At(400, 0).Btn().AddListener(d.PicTake);
        PillButton(panel, nameof(ShareScreenScript_CB.ShareScreenShot), d.ShareAutoImage, "blue", GameText.T("photo.share"), 260, h, StudioArt.Icon("share"))
            .At(655, 0).Btn().AddListener(share.ShareScreenShot);
        var close = IconButton(panel, nameof(DressUp.CrossPicTakingPanel), d.PhotoStudioClose, StudioArt.Icon("close"), Theme.Berry, 90)
            .At(860, 0).AsBack();
        close.Btn().AddListener(d.CrossPicTakingPanel);
        close.Btn().AddListener(bar.Close);
        return bar;
    }

    private static SceneObject BuildPermissionPanel(SceneObject layer, TakeImg camera)
    {
        var panel = Modal(layer, nameof(TakeImg.PhotoTakingPermissionPanel)).Hidden();
        var card = Card(panel, "Card", StudioArt.PanelSmall, 900, 520, PermissionTitle);
        card.Add<Animator>(PopIn);
        card.Label("Text", PermissionText, Theme.BodySize, 760, 200, Theme.Ink).At(0, 40);
        PillButton(card, nameof(TakeImg.CancelPermission), camera.CancelPermission, "pink", GameText.T("photo.not_now"), 300, 110).At(-180, -170);
        PillButton(card, nameof(TakeImg.CaptureScreenshot), camera.CaptureScreenshot, "gold", GameText.T("common.continue"), 300, 110, StudioArt.Icon("camera"))
            .At(180, -170);
        return panel;
    }

    /// <summary>The final grid's photo row: the camera opens the photo bar, share sends the screen as it is.</summary>
    private static void PhotoTiles(SceneObject grid, DressUp d, float y)
    {
        var camera = PhotoTile(grid, nameof(DressUp.GoForSS), d.GoForSS, "rose", StudioArt.Icon("camera"), GameText.T("photo.photo"), -110, y);
        camera.Btn().AddListener(() =>
        {
            FillCameraLists(d);
            d.PhotoStudioOpen();
            PhotoLayer(d).Open();
        });
        PhotoTile(grid, nameof(DressUp.ShareScreen), d.ShareScreen, "green", StudioArt.Icon("share"), GameText.T("photo.share"), 110, y);
    }

    private static SceneObject PhotoTile(SceneObject grid, string name, Action action, string tint, string icon, string caption, float x, float y)
    {
        var tile = grid.Child(name, 120, 120).At(x, y).Art(StudioArt.Button(tint, "round"), Theme.Rose, 60).OnClick(action);
        tile.Child("Icon", 70, 70).At(0, 4).Art(icon, Color.White.WithAlpha(0.3f), 35, raycast: false);
        tile.Label("Caption", caption, 26, 200, 40, Theme.Ink, bold: true).At(0, -82);
        return tile;
    }
}
