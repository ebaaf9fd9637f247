namespace Vantrelle.Game.Lookbook;

/// <summary>What reading a look code gave: the look, or why there is none, in words for the player.</summary>
public sealed record LookCodeRead(Look? Look, string? Problem)
{
    public static LookCodeRead Read(Look look) => new(look, null);

    public static LookCodeRead Failed(string problem) => new(null, problem);
}
