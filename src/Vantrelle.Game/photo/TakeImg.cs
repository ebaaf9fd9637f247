using System.Globalization;
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Photo;

/// <summary>
/// The camera: asks once for the storage permission through its own explanation panel, hides the
/// interface, reads the frame into a picture, saves it in the album and brings the interface back.
/// </summary>
public sealed class TakeImg : Behaviour
{
    public const string StoragePermission = "android.permission.WRITE_EXTERNAL_STORAGE";
    public static string PermissionToast => GameText.T("photo.permission_toast");
    public static string SavedToast => GameText.T("photo.saved");

    /// <summary>Twice the canvas: what the photo studio's large and cut-out photos are drawn at.</summary>
    public const int LargeWidth = 3840;
    public const int LargeHeight = 2160;

    public const float ShowAgainSeconds = 2f;
    public const int VibrateMilliseconds = 50;

    /// <summary>Everything hidden while the photo is taken.</summary>
    public List<SceneObject> ToFlase = [];

    public SceneObject PhotoTakingPermissionPanel = null!;

    /// <summary>Hidden as well for a cut-out, so that only the figure is left (the backdrop and the floor).</summary>
    public List<SceneObject> HiddenForCutout = [];

    /// <summary>When set, fills <see cref="HiddenForCutout"/> at the moment of a cut-out: what stands behind the figure changes as the studio poses it.</summary>
    public Action<List<SceneObject>>? FillCutoutHides;

    /// <summary>What the next capture takes; the photo studio picks it.</summary>
    public PhotoKind Kind = PhotoKind.Screen;

    private readonly List<SceneObject> hidden = [];

    /// <summary>A capture is under way: from the hiding of the interface until it is back.</summary>
    public bool IsCapturing { get; private set; }

    /// <summary>What the player is told when a photo could not be saved.</summary>
    public static string NotSavedToast(PlayerText problem) => GameText.T("photo.not_saved", problem.Shown);

    /// <summary>The camera button: a photo of the window.</summary>
    public void ShowPanel()
    {
        if (!IsCapturing)
        {
            Kind = PhotoKind.Screen;
            AskOrCapture();
        }
    }

    /// <summary>The photo studio's buttons: the next photo as <paramref name="kind"/> (1 twice the canvas, 2 the figure cut out).</summary>
    public void CaptureAs(int kind)
    {
        if (!IsCapturing)
        {
            Kind = (PhotoKind)Math.Clamp(kind, 0, 2);
            AskOrCapture();
        }
    }

    private void AskOrCapture()
    {
        var confirmed = PrefStore.GetInt(PrefKeys.isConfirmedPermession);
        Log(PrefKeys.isConfirmedPermession + confirmed.ToString(CultureInfo.InvariantCulture));
        if (confirmed != 0)
        {
            CaptureScreenshot();
        }
        else
        {
            PhotoTakingPermissionPanel.SetActive(true);
        }
    }

    /// <summary>The panel's continue button, and the camera button once the panel has been answered.</summary>
    public void CaptureScreenshot()
    {
        if (IsCapturing)
        {
            return;
        }

        PrefStore.SetInt(PrefKeys.isConfirmedPermession, 1);
        PrefStore.SetInt(PrefKeys.PermisionGet, 1);
        // The panel goes with its answer, so it never stands in the photo.
        PhotoTakingPermissionPanel.SetActive(false);
        if (Device.RequestStoragePermission() != PermissionAnswer.Granted)
        {
            Device.Toast(PermissionToast);
            return;
        }

        // The real cause (a read-only disk, a file where the album folder should be), not a permission the desktop never asks for.
        if (Photos.Album.WriteProblem() is { } problem)
        {
            Device.Toast(NotSavedToast(problem));
            return;
        }

        Log("We have permission to access external storage!");
        IsCapturing = true;
        // The figures stop at once, eyes open, so the frame the camera reads has no blink in it.
        FigureIdle.HoldForPhoto(World, true);
        // A photo taken from the keyboard shows the look, not the focus ring.
        World.EventSystem.Focus.HideRing();
        Hide(ToFlase);
        if (Kind == PhotoKind.Cutout)
        {
            if (FillCutoutHides is { } fill)
            {
                HiddenForCutout.Clear();
                fill(HiddenForCutout);
            }

            Hide(HiddenForCutout);
        }

        StartRoutine(TakeScreenshotAndSave());
    }

    /// <summary>The panel's cancel button.</summary>
    public void CancelPermission()
    {
        PrefStore.SetInt(PrefKeys.isConfirmedPermession, 1);
        PrefStore.SetInt(PrefKeys.PermisionGet, 0);
        PhotoTakingPermissionPanel.SetActive(false);
    }

    protected override void OnDisable()
    {
        // A capture cut short by the scene going away still gives the interface back.
        if (IsCapturing)
        {
            ShowHidden();
        }
    }

    private IEnumerator<Wait> TakeScreenshotAndSave()
    {
        // The hidden objects are out of this frame's drawing.
        yield return Wait.EndOfFrame;
        var photos = Photos;
        // The frame is taken now; a large picture comes a few frames later, drawn a part at a time.
        var reading = Kind switch
        {
            PhotoKind.Large => photos.Screen.RenderCanvasAsync(LargeWidth, LargeHeight, transparent: false),
            PhotoKind.Cutout => photos.Screen.RenderCanvasAsync(LargeWidth, LargeHeight, transparent: true),
            _ => photos.Screen.ReadScreenAsync(),
        };
        var looks = LooksOnShow();
        if (Kind == PhotoKind.Cutout)
        {
            // The backdrop is only out of the cut-out's frame.
            ShowAgain(HiddenForCutout);
        }

        // The shutter sounds as the frame is taken, not when its pixels have come.
        var shot = !reading.IsCompleted || reading is { IsCompletedSuccessfully: true, Result: not null };
        if (shot)
        {
            Effects.Haptics.Nudge(VibrateMilliseconds);
            World.Audio.PlayOneShot(Effects.UiSounds.Shutter);
        }

        yield return Wait.Until(() => reading.IsCompleted);
        var picture = reading.IsCompletedSuccessfully ? reading.Result : null;
        Task<PhotoSaveResult> saving;
        if (picture is null)
        {
            saving = Task.FromResult(PhotoSaveResult.Failed(reading.IsFaulted ? PlayerText.Of("reason.write_failed") : PlayerText.Of("reason.no_screen")));
        }
        else
        {
            picture = picture with { Looks = looks };
            var album = PhotoNames.Album(Device.ProductName);
            var name = PhotoNames.FileName(Device.ProductName, photos.LocalNow());
            var cut = Kind == PhotoKind.Cutout;
            // Cropping and encoding a large picture take longer than a frame: both are done off the game's thread.
            saving = Task.Run(() => photos.Album.SaveAsync(cut ? PictureCrop.ToContent(picture) : picture, album, name));
        }

        yield return Wait.Until(() => saving.IsCompleted);
        var result = saving.IsCompletedSuccessfully ? saving.Result : PhotoSaveResult.Failed(PlayerText.Of("reason.write_failed"));
        Log("Permission result: " + result.Name);
        if (result.Saved)
        {
            World.Audio.PlayOneShot(Effects.UiSounds.Saved);
        }

        Device.Toast(result.Saved ? SavedToast : NotSavedToast(result.Problem!));
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(ShowAgainSeconds);
        ShowHidden();
    }

    private void Hide(List<SceneObject> objects)
    {
        foreach (var o in objects)
        {
            // Only what was on show comes back: a panel that was already closed stays closed.
            if (o.ActiveSelf)
            {
                o.SetActive(false);
                hidden.Add(o);
            }
        }
    }

    private void ShowAgain(List<SceneObject> objects)
    {
        foreach (var o in objects)
        {
            if (hidden.Remove(o))
            {
                o.SetActive(true);
            }
        }
    }

    private void ShowHidden()
    {
        IsCapturing = false;
        FigureIdle.HoldForPhoto(World, false);
        foreach (var o in hidden)
        {
            o.SetActive(true);
        }

        hidden.Clear();
    }

    /// <summary>The look codes of the figures on show, for the photo to carry, so that the photo itself is the look.</summary>
    internal static IReadOnlyList<string> LooksOnShow() => Studio.DressUp.instance is { } studio ? studio.LookCodesOnShow() : [];

    private static IDevice Device => GameProcess.Running.Device;

    private static PhotoServices Photos =>
        GameProcess.Running.GetInstance<PhotoServices>() ?? throw new InvalidOperationException("the game was started without photo services");

    private static void Log(string line) => GameProcess.Running.Log.Debug(line);
}
