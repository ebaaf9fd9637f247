namespace Vantrelle.Engine.Files;

/// <summary>What stands at a path, after following links.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,

    /// <summary>A symbolic link whose target does not exist.</summary>
    DanglingLink,

    /// <summary>Links that lead back to themselves.</summary>
    LinkLoop,

    /// <summary>A named pipe: opening it waits for a writer, so reading it would hang the start.</summary>
    Fifo,
    CharacterDevice,
    BlockDevice,
    Socket,

    /// <summary>The path cannot be looked at (a folder on the way is not searchable, or another error).</summary>
    Inaccessible,
}
