namespace Vantrelle.Desktop.Scripting;

/// <summary>A script file and a line in it, counted from 1; printed as <c>FILE:LINE</c>.</summary>
public readonly record struct ScriptLocation(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}
