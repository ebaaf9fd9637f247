namespace Vantrelle.Game.Catalog;

/// <summary>A wardrobe catalogue the game refuses to start with; the message names the broken entry.</summary>
public sealed class CatalogException : Exception
{
    public CatalogException(string entry, string problem)
        : base($"Wardrobe catalogue, {entry}: {problem}")
    {
        Entry = entry;
        Problem = problem;
    }

    /// <summary>Which entry is broken, e.g. <c>dress #17 "Royal Gold Gown"</c> or <c>event 9</c>.</summary>
    public string Entry { get; }

    public string Problem { get; }
}
