namespace Vantrelle.Game.Judging;

/// <summary>The outcome of a versus match: whether the player wins, and whether the outfit alone decided it.</summary>
public readonly record struct VersusDecision(bool Winner, bool Outright);
