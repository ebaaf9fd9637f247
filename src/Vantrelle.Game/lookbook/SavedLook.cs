using Vantrelle.Game.Platform;

namespace Vantrelle.Game.Lookbook;

/// <summary>
/// One look of the lookbook: whose it is, its slot, its name, when it was saved and what every category
/// wears. A category missing from <see cref="Pieces"/> could not be read and is left as it is on a load.
/// </summary>
/// <param name="Scarf">The abaya's scarf (from 1; 0 = none), which the abaya otherwise draws at random.</param>
/// <param name="Venue">The figure's background when it was saved (from 1; 0 = the studio's own).</param>
public sealed record SavedLook(LookFigure Figure, int Slot, string Name, DateTime SavedUtc, IReadOnlyDictionary<string, LookPiece> Pieces,
    int Scarf = 0, int Venue = 0)
{
    /// <summary>What the look wears, without its place in the lookbook.</summary>
    public Look Look => new(Figure, Pieces, Scarf, Venue);

    /// <summary>Slots per figure.</summary>
    public const int Slots = 12;

    /// <summary>The longest name kept, in characters.</summary>
    public const int NameLength = 24;

    /// <summary>The figure seen from the front, cut from the screen when the look was saved; null when there was no screen.</summary>
    public ScreenPicture? Thumbnail { get; init; }

    public static bool IsSlot(int slot) => slot is >= 1 and <= Slots;

    /// <summary>The name a new look in <paramref name="slot"/> is offered.</summary>
    public static string DefaultName(int slot) => "Look " + slot.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A name as it is kept: no control characters, no spaces at the ends, at most <see cref="NameLength"/> characters.</summary>
    public static string CleanName(string name)
    {
        var kept = new string(name.Where(c => !char.IsControl(c)).ToArray()).Trim();
        if (kept.Length > NameLength)
        {
            // Never cut a surrogate pair in half.
            var cut = char.IsHighSurrogate(kept[NameLength - 1]) ? NameLength - 1 : NameLength;
            kept = kept[..cut].TrimEnd();
        }

        return kept;
    }
}
