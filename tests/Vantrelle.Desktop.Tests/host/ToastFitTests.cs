using Vantrelle.Desktop.Ads;
using Vantrelle.Desktop.Host;
using Vantrelle.Desktop.Photo;
using Vantrelle.Desktop.Platform;
using Vantrelle.Engine.Files;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Menus;
using Vantrelle.Game.Photo;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Localization;

namespace Vantrelle.Desktop.Tests.Host;

/// <summary>
/// Every toast the game can show, in every language, with long but real arguments (a share folder's path, a
/// photo's file name, the system's own error words), fits the toast's box at no less than the shrink floor.
/// </summary>
public sealed class ToastFitTests
{
    private const string Folder = "/home/player/.local/share/Vantrelle/share";
    private const string File = "Vantrelle_Share_2027-01-04_17-06-59.png";

    public static TheoryData<string> Languages => [.. GameLanguage.All.Select(l => l.Code), GameLanguage.Pseudo.Code];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_toast_fits_its_box(string code)
    {
        var process = GameProcess.Begin(new MemoryPrefStore());
        try
        {
            process.Language = GameLanguage.Find(code)!;
            var overflows = Toasts().Select(t => (t, why: Overflow(t))).Where(t => t.why is not null).Select(t => $"\"{t.t}\" {t.why}").ToList();
            Assert.True(overflows.Count == 0, string.Join("\n", overflows));
        }
        finally
        {
            process.End();
        }
    }

    private static string? Overflow(string toast)
    {
        var box = Overlay.TextBox(toast);
        return TextBox.Overflow(toast, bold: false, Overlay.ToastFontSize, box.X, box.Y);
    }

    private static IEnumerable<string> Toasts()
    {
        var system = PlayerText.Verbatim("Access to the path '" + Folder + "' is denied");
        PlayerText[] photoReasons =
        [
            .. new[] { "album_is_file", "album_gone", "album_unwritable", "name_taken", "disk_full", "no_screen", "write_failed" }
                .Select(k => PlayerText.Of("reason." + k)),
            PlayerText.Of("reason.not_written", system),
            PlayerText.Of("reason.album_at_is_file", "/home/player/Pictures/Vantrelle Captures"),
            PlayerText.Of("reason.album_at_unwritable", "/home/player/Pictures/Vantrelle Captures", PlayerText.Of("reason.permission_denied")),
        ];
        PlayerText[] saveReasons =
            [.. new[] { "disk_full", "save_read_only", "save_forbidden", "save_held", "disk_unwritable" }.Select(k => PlayerText.Of("reason." + k))];

        IEnumerable<string> shown =
        [
            SettingsFile.ResetToast.Shown, SqlitePrefStore.ResetToast.Shown, SqlitePrefStore.RowsSetAsideToast.Shown,
            SqliteLookbook.SetAsideNotice.Shown, SqliteLookbook.UnreadableNotice(PlayerText.Verbatim("database disk image is malformed")).Shown,
            .. saveReasons.Select(SaveFailureNotice.Toast),
            .. photoReasons.SelectMany(r => new[] { TakeImg.NotSavedToast(r), ScreenShare.NotSharedToast(r) }),
            TakeImg.SavedToast, TakeImg.PermissionToast, ScreenShare.SharedToast(File), ScreenShare.SharedUnopenedToast(File, Folder),
            .. new[] { "photo_gone", "not_removed" }.Select(k => PhotoAlbumScreen.NotDeletedToast(PlayerText.Of("reason." + k))),
            .. new[] { "no_browser", "no_folder" }.Select(k => PhotoAlbumScreen.NoFolderToast(PlayerText.Of("reason." + k))),
            .. saveReasons.Append(system).SelectMany(r => new[] { LookbookPanel.NotSavedToast(r), LookbookPanel.NotDeletedToast(r) }),
            LookbookPanel.CopiedToast, LookbookPanel.NotCopiedToast, LookbookPanel.NoCodeToast, LookbookPanel.UncodableToast,
            LookInbox.KeptToast, LookInbox.OtherFigureToast(LookFigure.Bride), LookInbox.OtherFigureToast(LookFigure.Groom),
            .. new[]
            {
                LookFileReader.Missing, LookFileReader.TooLarge, LookFileReader.NotText, LookFileReader.Unreadable(PlayerText.Of("reason.out_of_reach")),
                LookFileReader.Unreadable(system), PngLookChunk.NoLook, PngLookChunk.Damaged, PngLookChunk.CutShort, PlayerText.Of("inbox.read_failed"),
            }.Concat(Enum.GetValues<FileKind>().Select(LookFileReader.NotAFile)).Select(p => p.Shown),
            LookCode.NotACode, LookCode.TooLong, LookCode.Damaged, LookCode.Newer,
            LookCode.Lacks("groom.pocketsquare", 63), LookCode.LacksColour("groom.pocketsquare"), LookCode.Lacks("scarf", 63),
            SettingPanel.NotKeptToast, SettingPanel.MotionNotKeptToast, SettingPanel.VibrationNotKeptToast, LanguageChooser.NotKeptToast,
            VolumeSetting.NotKeptToast, HouseAdBroker.NoInternetToast, HouseAdBroker.PrivacyMissingToast, CrossPromotionObj.MissingToast,
            WebPage.NotOpened, DressUp.LookLockedToast, DressUp.TryOnToast, DressUp.TakenOffToast, DressUp.ShortOfCoinsToast(99_999),
            DressUp.SurpriseBlockedToast,
        ];
        return shown;
    }
}
