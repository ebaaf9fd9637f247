using Vantrelle.Game.Localization;

namespace Vantrelle.Game.Platform;

/// <summary>What a file gave: the look codes it holds (not yet checked), or why it gave none, in words for the player.</summary>
public sealed record LookFile(IReadOnlyList<string> Codes, PlayerText? Problem)
{
    public static LookFile Holding(IReadOnlyList<string> codes) => new(codes, null);

    public static LookFile Failed(PlayerText problem) => new([], problem);
}
