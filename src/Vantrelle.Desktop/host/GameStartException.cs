namespace Vantrelle.Desktop.Host;

/// <summary>The game threw while it was being installed (a broken catalogue, a failing splash).</summary>
public sealed class GameStartException(Exception inner) : Exception("the game could not start", inner);
