/*
 * Follows the studio camera from the button press to the saved file, with the album, screen, clock
 * and device replaced by in-memory ones. A press passes the explanation panel the first time, then
 * the permission request, then hides the photo bar, reads the screen, saves and shows a toast; the
 * bar returns two game seconds later. Saving runs across frames, so tests wait for the expected
 * number of toasts before checking files. Tests that are not about the explanation mark it as
 * answered beforehand, so that the first press goes straight to the request. Sharing is tested
 * alongside, since it reads the screen too but leaves the album and the bar alone.
 */
using Vantrelle.Game.Localization;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Photo;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Photo;

/// <summary>The camera in the studio: the permission panel, the capture, the toasts and the interface coming back.</summary>
public sealed class PhotoCaptureTests
{
    /// <summary>
    /// The clock stands still at 14:03:09, so two photos in one test share a time stamp and only
    /// their number can tell the file names apart.
    /// </summary>
    private static readonly DateTime Noon = new(2026, 5, 1, 14, 3, 9);
    private static readonly string Album = PhotoNames.Album("Vantrelle");

    /// <summary>
    /// Dresses the bride, confirms her, waits for the final grid and opens the photo bar, the state
    /// from which the camera can be pressed. The device's answer to the permission request is set
    /// before any press and is Granted unless a test says otherwise.
    /// </summary>
    private static (GameHarness H, MemoryPhotoAlbum Album, MemoryScreenCapture Screen) AtThePhotoBar(PermissionAnswer permission = PermissionAnswer.Granted)
    {
        var album = new MemoryPhotoAlbum();
        var screen = new MemoryScreenCapture();
        var h = StudioHarness.OpenStudio(photos: new PhotoServices { Album = album, Screen = screen, LocalNow = () => Noon });
        h.Device.StoragePermission = permission;
        h.Studio().DressChange(1);
        h.Press(nameof(DressUp.OkBtnClickCameraOn));
        h.Until(() => h.IsActive(nameof(DressUp.SemiFinalGrid)), 2, "the final grid");
        h.Press(nameof(DressUp.GoForSS));
        return (h, album, screen);
    }

    [Fact]
    public void TheFirstPressExplainsThenEitherAnswerIsFinalAndOnlyContinueAsksForThePermission()
    {
        // The number beside an answer serves as the expected permission flag, request count and
        // toast count. Continue gives 1 for all of them, Cancel gives 0.
        foreach (var (answer, granted) in new[] { (nameof(TakeImg.CaptureScreenshot), 1), (nameof(TakeImg.CancelPermission), 0) })
        {
            var (h, album, _) = AtThePhotoBar();
            Assert.True(h.IsActive(nameof(DressUp.PanelForImage)));
            Assert.False(h.IsActive(nameof(DressUp.SemiFinalGrid)) || h.IsActive(nameof(DressUp.CoinsPanel)));

            h.Press(nameof(TakeImg.ShowPanel));
            Assert.True(h.IsActive(nameof(TakeImg.PhotoTakingPermissionPanel)));
            Assert.Equal(0, h.Device.PermissionRequests);

            h.Press(answer);
            Assert.False(h.IsActive(nameof(TakeImg.PhotoTakingPermissionPanel)));
            // Both answers store this flag, which is why the explanation does not come up a second
            // time even after Cancel.
            Assert.Equal(1, h.Store.GetInt(PrefKeys.isConfirmedPermession));
            Assert.Equal(granted, h.Store.GetInt(PrefKeys.PermisionGet));
            Assert.Equal(granted, h.Device.PermissionRequests);
            PhotoWaits.UntilToast(h, granted);
            // Longer than the two seconds the bar stays away after a toast, so the camera button
            // is there again for the next press.
            h.Advance(2.1);

            // Answered once, the camera goes straight to the permission request and takes the photo.
            h.Press(nameof(TakeImg.ShowPanel));
            Assert.False(h.IsActive(nameof(TakeImg.PhotoTakingPermissionPanel)));
            // The counts run on from the first press: two requests and two photos after Continue,
            // one of each after Cancel.
            Assert.Equal(granted + 1, h.Device.PermissionRequests);
            PhotoWaits.UntilToast(h, granted + 1);
            Assert.Equal(granted + 1, album.Files(Album).Count);
            Assert.Empty(h.Errors);
        }
    }

    [Fact]
    public void ThePhotoBarThatComesBackUnderAStillShowingToastLiesBelowIt()
    {
        var (h, _, _) = AtThePhotoBar();
        var bar = h.Find(nameof(DressUp.PanelForImage));
        // Compares the bar's top edge, its centre plus half its height, with the toast's lower
        // edge. A bar centred at 100 and 60 high ends at 130, so a toast 40 high would have to be
        // centred at 150 or above. Touching edges are allowed.
        Assert.True(bar.WorldPosition.Y + (bar.Size.Y / 2) <= Theme.ToastY - (Theme.ToastHeight / 2), "the photo bar reaches into the toasts' band");
    }

    [Fact]
    public void APhotoHidesTheBarSavesUnderTheNumberedNameAndTheBarIsBackTwoScaledSecondsAfterTheToast()
    {
        var (h, album, _) = AtThePhotoBar();
        // Marks the explanation as answered, so the press below takes the photo at once.
        h.Store.SetInt(PrefKeys.isConfirmedPermession, 1);
        h.Press(nameof(TakeImg.ShowPanel));
        Assert.False(h.IsActive(nameof(DressUp.PanelForImage)));
        PhotoWaits.UntilToast(h);
        Assert.Equal([TakeImg.SavedToast], h.Device.Toasts);
        Assert.Equal([TakeImg.VibrateMilliseconds], h.Device.Vibrations);

        // Paused, the bar stays away; once time runs it is back two seconds after the toast.
        h.World.Time.TimeScale = 0;
        h.Advance(5);
        Assert.False(h.IsActive(nameof(DressUp.PanelForImage)));
        h.World.Time.TimeScale = 1;
        // 1.9 and then 0.2 seconds bracket the two-second wait from both sides. The five paused
        // seconds must not count towards it, or the bar would already be showing here.
        h.Advance(1.9);
        Assert.False(h.IsActive(nameof(DressUp.PanelForImage)));
        h.Advance(0.2);
        Assert.True(h.IsActive(nameof(DressUp.PanelForImage)));

        // A second photo in the same second takes the next number.
        h.Press(nameof(TakeImg.ShowPanel));
        PhotoWaits.UntilToast(h, 2);
        Assert.Equal(["Vantrelle_Capture1_2026-05-01_14-03-09.png", "Vantrelle_Capture2_2026-05-01_14-03-09.png"], album.Files(Album));
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData("the disk is full", "save")]
    [InlineData("there is no screen to take it from", "screen")]
    [InlineData("the album folder \"/media/photos/Vantrelle Captures\" cannot be written (Read-only file system)", "album")]
    public void AFailedSaveSaysWhyInsteadOfClaimingTheGalleryAndTheBarComesBack(string problem, string failing)
    {
        var (h, album, screen) = AtThePhotoBar();
        h.Store.SetInt(PrefKeys.isConfirmedPermession, 1);
        // The second argument picks the one stage that breaks: writing the file, the album folder
        // or the screen. Only the first two are handed the text; for a missing screen the problem
        // has to be worded by the code under test or its capture service.
        album.FailWith = failing == "save" ? problem : null;
        album.Refusal = failing == "album" ? problem : null;
        screen.HasScreen = failing != "screen";
        h.Press(nameof(TakeImg.ShowPanel));
        PhotoWaits.UntilToast(h);
        h.Advance(2.1);
        Assert.Equal([TakeImg.NotSavedToast(PlayerText.Verbatim(problem))], h.Device.Toasts);
        // The line above builds its text with the same helper as the game, so this one pins the
        // finished English sentence as well, including its closing full stop.
        Assert.Equal("The photo was not saved: " + problem + ".", h.Device.Toasts[0]);
        Assert.True(h.IsActive(nameof(DressUp.PanelForImage)));
        Assert.Empty(album.Files(Album));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void ADeniedPermissionHidesNothingSavesNothingAndTheNextPressAsksAgain()
    {
        var (h, album, screen) = AtThePhotoBar(PermissionAnswer.Denied);
        h.Store.SetInt(PrefKeys.isConfirmedPermession, 1);
        h.Press(nameof(TakeImg.ShowPanel));
        // A refusal comes before anything is hidden, so the bar needs no waiting to be pressed
        // again.
        Assert.True(h.IsActive(nameof(DressUp.PanelForImage)));
        h.Advance(1);
        h.Press(nameof(TakeImg.ShowPanel));
        Assert.Equal([TakeImg.PermissionToast, TakeImg.PermissionToast], h.Device.Toasts);
        Assert.Equal(2, h.Device.PermissionRequests);
        // The permission is checked ahead of the screen read: a denied photo never gets as far as
        // taking a picture.
        Assert.Equal(0, screen.Reads);
        Assert.Empty(album.Files(Album));
    }

    [Fact]
    public void ASecondPressWhileAPhotoIsBeingSavedIsIgnored()
    {
        var (h, album, screen) = AtThePhotoBar();
        h.Store.SetInt(PrefKeys.isConfirmedPermession, 1);
        // Keeps the save pending until Release, which holds the camera in its capturing state for
        // as long as the test needs.
        album.Hold();
        var camera = h.World.FindObjectOfType<TakeImg>()!;
        // Called on the component directly, because the bar with its buttons is hidden during a
        // capture and the second call has to arrive in the middle of it.
        camera.ShowPanel();
        h.Frames(5);
        Assert.True(camera.IsCapturing);
        camera.ShowPanel();
        // The other way into a capture must be turned away too, not only the plain button.
        camera.CaptureAs((int)PhotoKind.Large);
        h.Frames(5);
        album.Release();
        PhotoWaits.UntilToast(h);
        h.Advance(2.1);
        Assert.Equal(1, screen.Reads);
        Assert.Single(album.Files(Album));
        // One request in all, so the calls that were ignored stopped before the permission step.
        Assert.Equal(1, h.Device.PermissionRequests);
        Assert.True(h.IsActive(nameof(DressUp.PanelForImage)));
    }

    [Fact]
    public void APictureThatComesFramesLaterIsSavedOnceItHasWithTheLookOfTheMomentItWasTaken()
    {
        var (h, album, screen) = AtThePhotoBar();
        var d = h.Studio();
        h.Store.SetInt(PrefKeys.isConfirmedPermession, 1);
        // Leaves the screen read unfinished across frames until FinishReads, which opens a gap
        // between taking the picture and saving it.
        screen.HoldReads = true;
        // The look is noted before the capture, to be compared with the one stored in the saved
        // picture.
        var taken = LookCode.Write(d.ReadLook(LookFigure.Bride));
        var camera = h.World.FindObjectOfType<TakeImg>()!;
        camera.CaptureAs((int)PhotoKind.Cutout);
        h.Frames(10);
        // The backdrop is out of the taken frame only; the bar stays away until the photo is saved.
        Assert.NotEmpty(camera.HiddenForCutout);
        Assert.All(camera.HiddenForCutout, o => Assert.True(o.ActiveSelf));
        Assert.False(h.IsActive(nameof(DressUp.PanelForImage)));
        Assert.True(camera.IsCapturing);
        Assert.Empty(album.Files(Album));
        Assert.Empty(h.Device.Toasts);
        d.DressChange(4);
        // Proves that the dress change did alter the look; otherwise the check on the saved
        // picture could pass with the later look.
        Assert.NotEqual(taken, LookCode.Write(d.ReadLook(LookFigure.Bride)));

        screen.FinishReads();
        PhotoWaits.UntilToast(h);
        Assert.Equal([TakeImg.SavedToast], h.Device.Toasts);
        Assert.Equal([taken], Assert.Single(album.Pictures(Album)).Looks);
        h.Advance(2.1);
        Assert.True(h.IsActive(nameof(DressUp.PanelForImage)));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void ClosingTheBarGivesBackTheGridOfTheCharacterOnShowAndTheBanner()
    {
        var (h, _, _) = AtThePhotoBar();
        Assert.Equal("banner:hide", h.Ads.Requests[^1]);
        h.Press(nameof(DressUp.CrossPicTakingPanel));
        Assert.True(h.IsActive(nameof(DressUp.SemiFinalGrid)));
        Assert.False(h.IsActive(nameof(DressUp.PanelForImage)));
        Assert.Equal("banner:show", h.Ads.Requests[^1]);

        // Sets the groom's turn by hand instead of playing up to it. The bar is already closed, so
        // the closing method is called directly, and this flag decides which character's grid
        // comes back.
        h.Process.GameManager.GroomSceneCheck = true;
        h.Studio().CrossPicTakingPanel();
        Assert.True(h.Studio().SemiFinalGridG.ActiveSelf);
    }

    [Fact]
    public void SharingSendsTheScreenAsItIsAndNamesTheFile()
    {
        var share = new MemoryShareService();
        var h = StudioHarness.OpenStudio(photos: new PhotoServices { Share = share });
        h.Studio().ShareScreen();
        // Follows while the first share is still under way and is dropped. The third call, made
        // after the toast, is accepted, so three calls give two shares.
        h.Studio().ShareScreen();
        PhotoWaits.UntilToast(h);
        h.Studio().ShareScreen();
        PhotoWaits.UntilToast(h, 2);
        Assert.Equal(2, share.Shared);
        Assert.Equal([ScreenShare.SharedToast("share-1.png"), ScreenShare.SharedToast("share-2.png")], h.Device.Toasts);

        // No file browser to show the folder: the toast says where the picture is instead.
        share.UnopenedFolder = "/home/ann/.local/share/Vantrelle/share";
        h.Studio().ShareScreen();
        PhotoWaits.UntilToast(h, 3);
        Assert.Equal("Ready to share: share-3.png is in /home/ann/.local/share/Vantrelle/share (the folder could not be opened)", h.Device.Toasts[^1]);
        // Sharing works from the main grid and leaves it in place; it has no bar to hide or bring
        // back.
        Assert.True(h.IsActive(nameof(DressUp.MainGrid)));
    }

    [Fact]
    public void EveryKindOfPhotoCarriesTheLookOnShow()
    {
        // A new studio for each kind, so the album holds just the one picture that Single expects.
        foreach (var kind in new[] { PhotoKind.Screen, PhotoKind.Large, PhotoKind.Cutout })
        {
            var (h, album, _) = AtThePhotoBar();
            var d = h.Studio();
            h.Store.SetInt(PrefKeys.isConfirmedPermession, 1);
            h.World.FindObjectOfType<TakeImg>()!.CaptureAs((int)kind);
            PhotoWaits.UntilToast(h);
            Assert.Equal([LookCode.Write(d.ReadLook(LookFigure.Bride))], Assert.Single(album.Pictures(Album)).Looks);
        }

        var share = new MemoryShareService();
        var shared = StudioHarness.OpenStudio(photos: new PhotoServices { Share = share });
        // A change of veil before sharing, so the code sent along has to come from the current
        // look and not from the one the studio opened with.
        shared.Studio().VeilsChange(2);
        shared.Studio().ShareScreen();
        PhotoWaits.UntilToast(shared);
        Assert.Equal([LookCode.Write(shared.Studio().ReadLook(LookFigure.Bride))], share.Last!.Looks);
    }
}
