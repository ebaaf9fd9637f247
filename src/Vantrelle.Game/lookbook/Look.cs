namespace Vantrelle.Game.Lookbook;

/// <summary>
/// One look, whole: whose it is, what every category wears, the abaya's scarf and the venue. Its one text
/// form is the <see cref="LookCode"/>; the lookbook, photos and imports all read and write that form.
/// </summary>
/// <param name="Pieces">What each category wears; a category left out is left as it is when the look is worn.</param>
/// <param name="Scarf">The abaya's scarf (from 1; 0 = none or not said).</param>
/// <param name="Venue">The figure's background (from 1; 0 = not said, the studio keeps its own).</param>
public sealed record Look(LookFigure Figure, IReadOnlyDictionary<string, LookPiece> Pieces, int Scarf = 0, int Venue = 0)
{
    /// <summary>Whether both looks wear the same (records compare their dictionaries by reference).</summary>
    public bool SameAs(Look other) =>
        Figure == other.Figure && Scarf == other.Scarf && Venue == other.Venue && Pieces.Count == other.Pieces.Count
        && Pieces.All(p => other.Pieces.TryGetValue(p.Key, out var piece) && piece == p.Value);
}
