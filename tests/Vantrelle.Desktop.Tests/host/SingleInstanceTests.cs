using System.Runtime.Versioning;
using Vantrelle.Desktop.Platform;
using Vantrelle.Desktop.Tests.Platform;

namespace Vantrelle.Desktop.Tests.Host;

/// <summary>
/// One game per data folder: two games on one folder each kept their own progress in memory and the last
/// to write won, losing looks and coins.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class SingleInstanceTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TempFolder other = new();

    public void Dispose()
    {
        folder.Dispose();
        other.Dispose();
    }

    [Fact]
    public void ASecondGameOnTheSameFolderIsToldSoAndStopsWhileOnAnotherFolderItPlays()
    {
        using (var running = DataFolderLock.Acquire(folder.Path))
        {
            // The game under test may run as another user than this test; both stand for one player.
            File.SetUnixFileMode(folder.File(DataFolderLock.FileName), (UnixFileMode)0x1B6);

            var (code, errors) = GameRun.Run(folder.Path);
            Assert.Equal(DataFolderException.ExitCode, code);
            Assert.Contains($"already running with the data folder \"{folder.Path}\"", errors);
            Assert.False(File.Exists(folder.File(SqlitePrefStore.FileName)), "the refused game touched the save");

            AssertPlays(other.Path);
        }

        // Once the first game has gone, the folder is free again, and a game that ends frees it too.
        AssertPlays(folder.Path);
        AcquireSoon(folder.Path).Dispose();
    }

    [Fact]
    public void TheLockIsHeldAgainstTheSameProcessTooAndFreedWhenReleased()
    {
        var first = DataFolderLock.Acquire(folder.Path);
        Assert.Throws<DataFolderException>(() => DataFolderLock.Acquire(folder.Path));

        // A player tidying the folder deletes the lock file: the folder itself stays locked.
        File.Delete(folder.File(DataFolderLock.FileName));
        Assert.Throws<DataFolderException>(() => DataFolderLock.Acquire(folder.Path));

        first.Dispose();
        AcquireSoon(folder.Path).Dispose();
    }

    /// <summary>
    /// The lock, allowing a moment: a process another test starts in between forking and running its program
    /// holds a copy of every descriptor of this one, the lock's too.
    /// </summary>
    private static DataFolderLock AcquireSoon(string dataFolder)
    {
        for (var tries = 0; ; tries++)
        {
            try
            {
                return DataFolderLock.Acquire(dataFolder);
            }
            catch (DataFolderException) when (tries < 20)
            {
                Thread.Sleep(50);
            }
        }
    }

    private static void AssertPlays(string dataFolder)
    {
        var (code, errors) = GameRun.Run(dataFolder);
        Assert.True(code == 0, $"exit {code}: {errors}");
    }
}
