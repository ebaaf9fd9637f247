using Vantrelle.Game.Localization;

namespace Vantrelle.Game.Lookbook;

/// <summary>How a write to the lookbook went: <see cref="Problem"/> says why it did not, in words for the player.</summary>
public sealed record LookbookWrite(PlayerText? Problem)
{
    public static readonly LookbookWrite Done = new((PlayerText?)null);

    public bool Saved => Problem is null;

    public static LookbookWrite Failed(PlayerText problem) => new(problem);
}
