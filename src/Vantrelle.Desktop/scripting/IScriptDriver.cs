using Vantrelle.Engine;

namespace Vantrelle.Desktop.Scripting;

/// <summary>What a script drives: a world stepped one 1/60 s frame at a time, and a screen when there is one.</summary>
public interface IScriptDriver
{
    World World { get; }

    /// <summary>One frame of 1/60 s; with a window it is also drawn and shown, so a script runs at real speed.</summary>
    /// <exception cref="ScriptStoppedException">The window was closed.</exception>
    void Step();

    /// <summary>Whether <see cref="Screenshot"/> can take a picture (false headless).</summary>
    bool HasScreen { get; }

    /// <summary>Writes what the screen shows as a PNG at an absolute path.</summary>
    void Screenshot(string absolutePath);
}
