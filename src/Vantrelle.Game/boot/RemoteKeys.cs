namespace Vantrelle.Game.Boot;

/// <summary>The remote-configuration keys the game reads at start-up.</summary>
public static class RemoteKeys
{
    /// <summary>The A/B group: "0" gives the bride-only group, anything else the groom group.</summary>
    public const string ZirnABTest1 = "ZirnABTest1";

    /// <summary>The launch scenario: exactly "1" gives scenario 1.</summary>
    public const string GLMisWorld = "GLMisWorld";
}
