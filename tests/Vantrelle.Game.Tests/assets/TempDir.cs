/*
 * Creates a uniquely named temporary directory for a test, then deletes it and its contents on
 * disposal.
 */
namespace Vantrelle.Game.Tests.Assets;

public sealed class TempDir : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vantrelle-art-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
