using Vantrelle.Game.Localization;

namespace Vantrelle.Game.Platform;

/// <summary>Files for tests: what each path holds, set beforehand; any other path is missing.</summary>
public sealed class MemoryLookFiles : ILookFiles
{
    public static PlayerText Missing => PlayerText.Of("file.missing");

    public Dictionary<string, LookFile> Files { get; } = new(StringComparer.Ordinal);

    public Task<LookFile> ReadAsync(string path) =>
        Task.FromResult(Files.TryGetValue(path, out var file) ? file : LookFile.Failed(Missing));
}
