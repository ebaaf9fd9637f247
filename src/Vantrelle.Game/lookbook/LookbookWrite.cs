namespace Vantrelle.Game.Lookbook;

/// <summary>How a write to the lookbook went: <see cref="Problem"/> says why it did not, in words for the player.</summary>
public sealed record LookbookWrite(string? Problem)
{
    public static readonly LookbookWrite Done = new((string?)null);

    public bool Saved => Problem is null;

    public static LookbookWrite Failed(string problem) => new(problem);
}
