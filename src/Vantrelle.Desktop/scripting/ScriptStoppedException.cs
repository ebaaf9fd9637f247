namespace Vantrelle.Desktop.Scripting;

/// <summary>The run ended under the script (the player closed the window).</summary>
public sealed class ScriptStoppedException(string reason) : Exception(reason);
