namespace Vantrelle.Desktop.Scripting;

/// <summary>A script that cannot run: every problem found, one <c>FILE:LINE: ...</c> line each.</summary>
public sealed class ScriptException : Exception
{
    public ScriptException(IReadOnlyList<string> problems)
        : base(string.Join(Environment.NewLine, problems))
    {
        Problems = problems;
    }

    public IReadOnlyList<string> Problems { get; }
}
