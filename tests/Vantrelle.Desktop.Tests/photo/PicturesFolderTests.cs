using Vantrelle.Desktop.Photo;
using Vantrelle.Desktop.Tests.Platform;

namespace Vantrelle.Desktop.Tests.Photo;

public sealed class PicturesFolderTests
{
    /// <summary>
    /// "$HOME" is replaced by the second argument, so "$HOME/Bilder" gives /home/ann/Bilder. The
    /// home folder itself, a relative value and a missing XDG_PICTURES_DIR line give null.
    /// </summary>
    [Theory]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/Bilder\"", "/home/ann/Bilder")]
    [InlineData("# written by xdg-user-dirs-update\nXDG_DESKTOP_DIR=\"$HOME/Desktop\"\nXDG_PICTURES_DIR=\"/data/pics\"", "/data/pics")]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/\"", null)]
    [InlineData("XDG_PICTURES_DIR=\"Pictures\"", null)]
    [InlineData("XDG_MUSIC_DIR=\"$HOME/Music\"", null)]
    public void TheUserDirsFileNamesThePicturesFolderOnlyWhenItIsAFolderOfItsOwn(string userDirs, string? expected)
    {
        using var config = new TempFolder();
        File.WriteAllText(config.File("user-dirs.dirs"), userDirs);
        Assert.Equal(expected, PicturesFolder.FromUserDirs(config.Path, "/home/ann"));
    }

    [Theory]
    [InlineData("/data/shots", "/data/shots")]
    [InlineData("shots", "{home}/shots")]
    [InlineData("~/Pictures/Wedding", "{home}/Pictures/Wedding")]
    public void AGivenFolderWinsAndARelativeOneIsFromTheHomeFolderNotTheWorkingFolder(string given, string expected)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Assert.Equal(expected.Replace("{home}", home, StringComparison.Ordinal), PicturesFolder.Resolve(given));
    }
}
