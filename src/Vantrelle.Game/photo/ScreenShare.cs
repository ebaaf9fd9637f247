using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Photo;

/// <summary>
/// Shares the screen as it is (nothing hidden, nothing added): read at the end of the frame, handed
/// to the share service off the game's thread, and the player told where it went.
/// </summary>
public static class ScreenShare
{
    public static string SharedToast(string fileName) => GameText.T("photo.shared", fileName);

    public static string SharedUnopenedToast(string fileName, string folder) =>
        GameText.T("photo.shared_no_folder", fileName, folder);

    public static string NotSharedToast(PlayerText problem) => GameText.T("photo.not_shared", problem.Shown);

    /// <summary>Starts a share on <paramref name="owner"/> unless the one it started last is still under way.</summary>
    public static Routine Start(Behaviour owner, Routine? last = null) =>
        last is { IsDone: false } ? last : owner.StartRoutine(Share(owner.World));

    private static IEnumerator<Wait> Share(World world)
    {
        // The shared picture is a photo: the figures hold still with open eyes for the frame it is read from.
        FigureIdle.HoldForPhoto(world, true);
        yield return Wait.EndOfFrame;
        var process = GameProcess.Running;
        var photos = process.GetInstance<PhotoServices>()
            ?? throw new InvalidOperationException("the game was started without photo services");
        var reading = photos.Screen.ReadScreenAsync();
        var looks = TakeImg.LooksOnShow();
        yield return Wait.Until(() => reading.IsCompleted);
        FigureIdle.HoldForPhoto(world, false);
        var picture = reading.IsCompletedSuccessfully ? reading.Result : null;
        var sharing = picture is null
            ? Task.FromResult(PhotoSaveResult.Failed(reading.IsFaulted ? PlayerText.Of("reason.write_failed") : PlayerText.Of("reason.no_screen")))
            : Task.Run(() => photos.Share.ShareAsync(picture with { Looks = looks }));
        yield return Wait.Until(() => sharing.IsCompleted);
        var result = sharing.IsCompletedSuccessfully ? sharing.Result : PhotoSaveResult.Failed(PlayerText.Of("reason.write_failed"));
        process.Log.Debug("Share result: " + result.Name);
        process.Device.Toast(!result.Saved ? NotSharedToast(result.Problem!)
            : result.UnopenedFolder.Length > 0 ? SharedUnopenedToast(result.FileName, result.UnopenedFolder)
            : SharedToast(result.FileName));
    }
}
