namespace Vantrelle.Desktop.Scripting;

/// <summary>A word of a script line; a quoted word is never read as a keyword.</summary>
public readonly record struct ScriptToken(string Text, bool Quoted);
