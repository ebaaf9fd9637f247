/*
 * Tests what the photo bar offers beyond the plain camera: changing the venue, framing closer,
 * showing the couple, and large or cut-out photos. The set-up plays through the bride's turn and,
 * if asked, the groom's, because the couple is available only on his turn in group 1. Stage
 * changes are made through the bar's buttons and must be undone when it closes. A cut-out hides
 * things for a single frame and is then cropped to its visible pixels, a step tested separately on
 * a hand-made picture.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Photo;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Photo;

/// <summary>The photo studio behind the bar: venues, framing, the couple, large and cut-out photos, and the studio put back.</summary>
public sealed class PhotoStudioTests
{
    private static (GameHarness H, MemoryScreenCapture Screen) AtTheBar(int abGroup, bool groomTurn)
    {
        var screen = new MemoryScreenCapture();
        var h = StudioHarness.OpenStudio(abGroup, photos: new PhotoServices { Screen = screen });
        h.Store.SetInt(PrefKeys.isConfirmedPermession, 1);
        var d = h.Studio();
        d.DressChange(1);
        h.Press(nameof(DressUp.OkBtnClickCameraOn));
        h.Until(() => h.IsActive(nameof(DressUp.SemiFinalGrid)), 2, "the final grid");
        // The groom's turn comes only after the bride is finished, so his steps build on hers and
        // end at his own final grid.
        if (groomTurn)
        {
            h.Press(nameof(DressUp.GroomSceneIsOn));
            d.GroomShirtChange(1);
            d.GroomPentChange(1);
            h.Press(nameof(DressUp.OkBtnClickCameraOnGroom));
            h.Until(() => h.IsActive(nameof(DressUp.SemiFinalGridG)), 2, "the groom's final grid");
        }

        h.Press(nameof(DressUp.GoForSS));
        return (h, screen);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    public void TheCoupleIsOfferedOnlyOnTheGroomsTurnOfTheBrideAndGroomGroup(int abGroup, bool groomTurn, bool offered)
    {
        var (h, _) = AtTheBar(abGroup, groomTurn);
        Assert.Equal(offered, h.IsActive("PhotoCouple:1"));
        // Called directly, as the button may not be there. Where the couple is not offered the
        // call must change nothing, leaving the stage off and its second child empty; otherwise
        // that child gets two figures.
        h.Studio().PhotoCouple(1);
        Assert.Equal(offered, h.Studio().PhotoCoupleStage.ActiveSelf);
        Assert.Equal(offered ? 2 : 0, h.Studio().PhotoCoupleStage.GetChild(1).ChildCount);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void VenuesWrapBothWaysAndClosingTheBarPutsBackTheBackdropTheFramingAndTheCouple()
    {
        var (h, _) = AtTheBar(1, groomTurn: true);
        var d = h.Studio();
        // Remembered before any venue is chosen, as this is the backdrop that closing the bar has
        // to restore.
        var before = d.BgGroom.Sprite?.Path;
        h.Press("PhotoVenue:-1");
        // One step back from the first venue wraps to the last. Of the two steps forward, one
        // wraps to venue 1 and the next reaches venue 2.
        Assert.Equal(DressUp.GroomBackground(DressUp.GroomBackgrounds), d.BgGroom.Sprite?.Path);
        h.Press("PhotoVenue:1");
        h.Press("PhotoVenue:1");
        Assert.Equal(DressUp.GroomBackground(2), d.BgGroom.Sprite?.Path);

        h.Press("PhotoFraming:1");
        Assert.Equal(DressUp.GroomZoomIn, d.Groom.GetComponent<Animator>()!.CurrentState);
        // Only the framing not in use is offered, so the two buttons swap places with each change.
        Assert.True(h.IsActive("PhotoFraming:0") && !h.IsActive("PhotoFraming:1"));
        h.Press("PhotoCouple:1");
        Assert.Equal(DressUp.CouplePortraitScale, d.PhotoCoupleStage.GetChild(1).LocalScale.X);

        h.Press(nameof(DressUp.CrossPicTakingPanel));
        Assert.Equal(before, d.BgGroom.Sprite?.Path);
        Assert.False(d.PhotoCoupleStage.ActiveSelf);
        // Closing empties the couple's stage as well as hiding it, so no figures are left to pile
        // up when the couple is shown again.
        Assert.Equal(0, d.PhotoCoupleStage.GetChild(1).ChildCount);
        Assert.Equal(DressUp.GroomZoomOut, d.Groom.GetComponent<Animator>()!.CurrentState);
        Assert.True(h.IsActive(nameof(DressUp.SemiFinalGridG)));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void ACutOutLeavesOutWhatStandsBehindTheCoupleOnlyForItsOwnFrame()
    {
        var (h, _) = AtTheBar(1, groomTurn: true);
        var d = h.Studio();
        var camera = h.World.FindObjectOfType<TakeImg>()!;
        h.Press("PhotoCouple:1");
        // Hidden from the press until the end of that frame, when the picture is read.
        camera.CaptureAs((int)PhotoKind.Cutout);
        Assert.Equal(PhotoKind.Cutout, camera.Kind);
        // The backdrop, both single characters and the stage's first child must all disappear. The
        // second child holds the couple and has to stay visible, or the cut-out would be blank.
        var behind = new[] { d.BgGroom.Object, d.MyChar, d.Groom, d.PhotoCoupleStage.GetChild(0) };
        Assert.All(behind, o => Assert.False(o.ActiveSelf, o.Name));
        Assert.True(d.PhotoCoupleStage.GetChild(1).ActiveInHierarchy);
        h.Frames(1);
        Assert.All(behind, o => Assert.True(o.ActiveSelf, o.Name));
        Assert.False(h.IsActive(nameof(DressUp.PanelForImage)));

        PhotoWaits.UntilToast(h);
        h.Advance(2.1);
        h.Press(nameof(TakeImg.ShowPanel));
        // The ordinary button sets the kind back to Screen, so a cut-out does not carry over to
        // the next photo.
        Assert.Equal(PhotoKind.Screen, camera.Kind);
        Assert.True(d.BgGroom.Object.ActiveSelf);
    }

    [Fact]
    public void APhotoOfTheGroomCarriesHisLookAndOneOfTheCoupleCarriesBoth()
    {
        var (h, _) = AtTheBar(1, groomTurn: true);
        var d = h.Studio();
        var camera = h.World.FindObjectOfType<TakeImg>()!;
        var album = (MemoryPhotoAlbum)h.Photos.Album;
        camera.CaptureAs((int)PhotoKind.Large);
        PhotoWaits.UntilToast(h);
        h.Advance(2.1);
        h.Press("PhotoCouple:1");
        camera.CaptureAs((int)PhotoKind.Cutout);
        PhotoWaits.UntilToast(h, 2);

        string Code(LookFigure figure) => LookCode.Write(d.ReadLook(figure));
        // Looks are compared in order, the bride before the groom in the couple's photo. Nobody
        // changes clothes in between, so the codes can be read after both photos are saved.
        Assert.Equal([[Code(LookFigure.Groom)], [Code(LookFigure.Bride), Code(LookFigure.Groom)]],
            album.Pictures(PhotoNames.Album("Vantrelle")).Select(p => p.Looks));
    }

    [Fact]
    public void ACutOutIsCroppedToWhatWasDrawnWithRoomAroundIt()
    {
        const int w = 200, h = 100;
        var px = new byte[w * h * 4];
        foreach (var (x, y) in new[] { (50, 40), (120, 60) })
        {
            // Four bytes to a pixel with alpha last: the pixel at (50, 40) has its alpha at (40 *
            // 200 + 50) * 4 + 3 = 32203.
            px[((y * w) + x) * 4 + 3] = 255;
        }

        var cut = PictureCrop.ToContent(new ScreenPicture(w, h, px, HasAlpha: true));
        // Both end pixels count: 120 - 50 + 1 = 71 wide and 60 - 40 + 1 = 21 high, plus the margin
        // on each side.
        Assert.Equal((71 + (2 * PictureCrop.Margin), 21 + (2 * PictureCrop.Margin)), (cut.Width, cut.Height));
        // The first opaque pixel is the top left corner of the content, so it must land exactly
        // one margin in from both edges.
        Assert.Equal(255, cut.Pixels[(((PictureCrop.Margin * cut.Width) + PictureCrop.Margin) * 4) + 3]);

        var empty = new ScreenPicture(w, h, new byte[w * h * 4], HasAlpha: true);
        // With nothing drawn there is no box to crop to, and the very same picture comes back.
        Assert.Same(empty, PictureCrop.ToContent(empty));
    }
}
