namespace Vantrelle.Game.Judging;

/// <summary>The three grades a free-mode look can earn; the tier fixes the coins, the style score and the result panel.</summary>
public enum StyleTier
{
    /// <summary>Minimum outfit, a jewel and some make-up: style score 8 to 9, the congratulation panel.</summary>
    Complete,

    /// <summary>Minimum outfit but no jewel or no make-up: style score 4 to 6, the congratulation panel.</summary>
    Dressed,

    /// <summary>No minimum outfit: a small consolation amount and the failed panel.</summary>
    Undressed,
}
