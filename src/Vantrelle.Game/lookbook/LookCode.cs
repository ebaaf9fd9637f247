using System.Globalization;
using System.Text;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Lookbook;

/// <summary>
/// A look as a short text that survives a chat message: "VL", the format version, the look packed in
/// bits, and a checksum, all in the 32 letters and digits of Crockford's base 32 (no I, L, O or U, read in
/// either case). The version and the checksum keep their place in every version, so a code from a newer
/// game is told apart from a damaged one.
/// </summary>
public static class LookCode
{
    public const string Prefix = "VL";

    /// <summary>The format this game writes; a higher one is from a newer game.</summary>
    public const int Version = 1;

    /// <summary>Text longer than this is not a look code and is not read any further (a clipboard can hold megabytes).</summary>
    public const int LongestText = 200;

    public static string NotACode => GameText.T("code.not_a_code");
    public static string TooLong => GameText.T("code.too_long");
    public static string Damaged => GameText.T("code.damaged");
    public static string Newer => GameText.T("code.newer");

    /// <summary>A look with an item the catalogue does not have.</summary>
    public static string Lacks(string category, int item) =>
        GameText.T("code.lacks", CategoryWord(category), item.ToString(CultureInfo.InvariantCulture));

    /// <summary>A look with a colour the game does not have.</summary>
    public static string LacksColour(string category) => GameText.T("code.lacks_colour", CategoryWord(category));

    /// <summary>
    /// The category as its tab names it; English has always named it by the catalogue's id ("groom.shirt"),
    /// and keeps doing so.
    /// </summary>
    private static string CategoryWord(string category)
    {
        if (GameText.Language == GameLanguage.English)
        {
            return category;
        }

        var tab = Scenes.StudioScene.BrideTabs.Concat(Scenes.StudioScene.GroomTabs).FirstOrDefault(t => t.Row.Category == category);
        return tab?.Caption ?? (category == "scarf" ? GameText.T("code.scarf") : category);
    }

    private const string Alphabet = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";
    private const int ChecksumChars = 4;
    private const int ItemBits = 6;
    private const int ColourBits = 4;
    private const int ScarfBits = 3;
    private const int VenueBits = 5;

    /// <summary>The item value of a category the look does not say (left as it is when worn).</summary>
    private const int Unsaid = (1 << ItemBits) - 1;

    /// <summary>The categories of format 1 in the order they are packed; a new category needs a new format.</summary>
    public static readonly IReadOnlyList<string> BrideCategories =
    [
        "dress", "skirt", "top", "veil", "abaya", "gloves", "shrug", "wig", "necklace", "bracelet", "earrings", "skin", "blush", "eyeshade",
        "lipstick", "crown", "shoes", "bag", "bouquet",
    ];

    public static readonly IReadOnlyList<string> GroomCategories =
    [
        "groom.shirt", "groom.trousers", "groom.coat", "groom.tie", "groom.mala", "groom.shoes", "groom.bow", "groom.pocketsquare",
        "groom.beard", "groom.lens", "groom.hair", "groom.lips", "groom.glasses", "groom.skin",
    ];

    public static IReadOnlyList<string> CategoriesOf(LookFigure figure) => figure == LookFigure.Groom ? GroomCategories : BrideCategories;

    /// <summary>The code of <paramref name="look"/>; throws for a value the format cannot hold (an item past 62, say).</summary>
    public static string Write(Look look)
    {
        ArgumentNullException.ThrowIfNull(look);
        var bits = new List<bool>();
        Put(bits, look.Figure == LookFigure.Groom ? 1 : 0, 1, "figure");
        Put(bits, look.Venue, VenueBits, "venue");
        Put(bits, look.Scarf, ScarfBits, "scarf");
        foreach (var category in CategoriesOf(look.Figure))
        {
            var said = look.Pieces.TryGetValue(category, out var piece);
            Put(bits, said ? piece.Item : Unsaid, ItemBits, category, said ? Unsaid - 1 : Unsaid);
            Put(bits, said ? piece.Colour : 0, ColourBits, category + " colour");
        }

        var text = new StringBuilder(Prefix).Append(Alphabet[Version]);
        for (var i = 0; i < bits.Count; i += 5)
        {
            var group = 0;
            for (var b = 0; b < 5; b++)
            {
                group = (group << 1) | (i + b < bits.Count && bits[i + b] ? 1 : 0);
            }

            text.Append(Alphabet[group]);
        }

        return Seal(text.ToString());
    }

    /// <summary>
    /// Reads a code (spaces, line breaks and dashes a chat may add are ignored) and checks it against
    /// <paramref name="catalog"/>: a look whose every item and colour this game has, or the problem.
    /// </summary>
    public static LookCodeRead Read(string? text, WardrobeCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        if (text is null || string.IsNullOrWhiteSpace(text))
        {
            return LookCodeRead.Failed(NotACode);
        }

        if (text.Length > LongestText)
        {
            return LookCodeRead.Failed(TooLong);
        }

        var code = new string(text.Where(c => !char.IsWhiteSpace(c) && c != '-').ToArray()).ToUpperInvariant();
        if (!code.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return LookCodeRead.Failed(NotACode);
        }

        var rest = code[Prefix.Length..];
        if (rest.Length < 1 + ChecksumChars || rest.Any(c => Alphabet.IndexOf(c, StringComparison.Ordinal) < 0))
        {
            return LookCodeRead.Failed(Damaged);
        }

        var body = code[..^ChecksumChars];
        if (Checksum(body) != code[^ChecksumChars..])
        {
            return LookCodeRead.Failed(Damaged);
        }

        var version = Alphabet.IndexOf(body[Prefix.Length], StringComparison.Ordinal);
        if (version > Version)
        {
            return LookCodeRead.Failed(Newer);
        }

        return version < 1 || Unpack(body[(Prefix.Length + 1)..]) is not { } look ? LookCodeRead.Failed(Damaged) : Check(look, catalog);
    }

    private static Look? Unpack(string payload)
    {
        var bits = new List<bool>(payload.Length * 5);
        foreach (var c in payload)
        {
            var value = Alphabet.IndexOf(c, StringComparison.Ordinal);
            for (var b = 4; b >= 0; b--)
            {
                bits.Add(((value >> b) & 1) == 1);
            }
        }

        var at = 0;
        int Take(int count)
        {
            var value = 0;
            for (var i = 0; i < count; i++)
            {
                value = (value << 1) | (bits[at++] ? 1 : 0);
            }

            return value;
        }

        var figure = bits.Count > 0 && bits[0] ? LookFigure.Groom : LookFigure.Bride;
        var categories = CategoriesOf(figure);
        var needed = 1 + VenueBits + ScarfBits + (categories.Count * (ItemBits + ColourBits));
        // Exactly the characters the look needs, the spare bits of the last one zero.
        if (payload.Length != (needed + 4) / 5 || bits.Skip(needed).Any(b => b))
        {
            return null;
        }

        Take(1);
        var venue = Take(VenueBits);
        var scarf = Take(ScarfBits);
        var pieces = new Dictionary<string, LookPiece>(StringComparer.Ordinal);
        foreach (var category in categories)
        {
            var item = Take(ItemBits);
            var colour = Take(ColourBits);
            if (item != Unsaid)
            {
                pieces[category] = new LookPiece(item, colour);
            }
            else if (colour != 0)
            {
                return null;
            }
        }

        return new Look(figure, pieces, scarf, venue);
    }

    /// <summary>The look if this game has every item and colour it wears (a venue it lacks only does not follow).</summary>
    private static LookCodeRead Check(Look look, WardrobeCatalog catalog)
    {
        foreach (var (category, piece) in look.Pieces)
        {
            var items = catalog.Categories.FirstOrDefault(c => c.Id == category)?.Count ?? 0;
            if (piece.Item > items)
            {
                return LookCodeRead.Failed(Lacks(category, piece.Item));
            }

            if (!LookColours.InRange(piece.Colour))
            {
                return LookCodeRead.Failed(LacksColour(category));
            }
        }

        var scarves = catalog.Categories.FirstOrDefault(c => c.Id == "scarf")?.Count ?? 0;
        return look.Scarf > scarves ? LookCodeRead.Failed(Lacks("scarf", look.Scarf)) : LookCodeRead.Read(look);
    }

    private static void Put(List<bool> bits, int value, int count, string what, int? most = null)
    {
        var top = most ?? ((1 << count) - 1);
        if (value < 0 || value > top)
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, $"a look code holds {what} 0 to {top}");
        }

        for (var b = count - 1; b >= 0; b--)
        {
            bits.Add(((value >> b) & 1) == 1);
        }
    }

    /// <summary>The body with its checksum after it.</summary>
    internal static string Seal(string body) => body + Checksum(body);

    /// <summary>The low 20 bits of the CRC-32 of everything before it, as four characters.</summary>
    private static string Checksum(string body)
    {
        var crc = Crc32.Of(Encoding.ASCII.GetBytes(body)) & 0xFFFFF;
        var chars = new char[ChecksumChars];
        for (var i = ChecksumChars - 1; i >= 0; i--)
        {
            chars[i] = Alphabet[(int)(crc & 31)];
            crc >>= 5;
        }

        return new string(chars);
    }
}
