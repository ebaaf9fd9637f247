/*
 * Writes looks as text with LookCode.Write and reads them back with LookCode.Read: a good look
 * must survive the trip, and a bad text must give a problem and a null look. EveryPiece makes the
 * good looks from the loaded catalogue, so the round trip follows the wardrobe as it grows. Many
 * of the bad texts are cut from one valid code, Good, and some go through LookCode.Seal again so
 * that they are refused for their content and not for a stale checksum. Limits of the format
 * itself are tested on the writing side, where they throw.
 */
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Tests.Lookbook;

/// <summary>The look code: every look the wardrobe can dress comes back exactly, and every bad text is told, never worn.</summary>
public sealed class LookCodeTests
{
    private static readonly WardrobeCatalog Catalog = WardrobeCatalog.Load();

    /// <summary>
    /// Looks that between them wear every item (and nothing) of every category of the figure in every
    /// colour, with every scarf and venue, some leaving a category unsaid.
    /// </summary>
    public static IEnumerable<Look> EveryPiece(LookFigure figure)
    {
        var categories = LookCode.CategoriesOf(figure);
        // The one added to the count is item 0, nothing worn. The category with the most item and
        // colour pairs sets the number of looks, and smaller ones start over until it is done.
        var most = categories.Max(c => (Catalog.Category(c).Count + 1) * Swatch.Count);
        for (var k = 0; k < most; k++)
        {
            var pieces = new Dictionary<string, LookPiece>(StringComparer.Ordinal);
            foreach (var (category, i) in categories.Select((c, i) => (c, i)))
            {
                var items = Catalog.Category(category).Count + 1;
                // Leaves category i out of one look in seventeen, at a different look for each
                // neighbour: index 0 is missing at k = 5 and 22, index 1 at k = 4 and 21.
                if ((k + i) % 17 != 5)
                {
                    // The item changes with each look and the colour once per round of items. With
                    // 4 items, k = 9 gives item 1 (9 % 4) in colour 2 (9 / 4).
                    pieces[category] = new LookPiece(k % items, k / items % Swatch.Count);
                }
            }

            // Venues stay within 0 to 31, because 32 is refused when writing.
            yield return new Look(figure, pieces, k % (Catalog.Category("scarf").Count + 1), k % 32);
        }
    }

    [Theory]
    [InlineData(LookFigure.Bride)]
    [InlineData(LookFigure.Groom)]
    public void EveryItemAndColourComesBackExactlyInAShortPlainCode(LookFigure figure)
    {
        foreach (var look in EveryPiece(figure))
        {
            var code = LookCode.Write(look);
            Assert.InRange(code.Length, 1, 80);
            Assert.All(code, c => Assert.True(char.IsAsciiLetterOrDigit(c), code));
            var read = LookCode.Read(code, Catalog);
            Assert.Null(read.Problem);
            Assert.True(look.SameAs(read.Look!), code);
            // A chat may lower the case or break the line.
            Assert.True(look.SameAs(LookCode.Read(code.ToLowerInvariant()[..10] + "\n " + code[10..], Catalog).Look!), code);
        }
    }

    [Fact]
    public void TheFormatPacksEveryCategoryOfTheWardrobe()
    {
        // A category added to the wardrobe needs a new format version, or codes would drop it.
        Assert.Equal(WardrobeTable.Bride.Select(r => r.Category), LookCode.BrideCategories);
        Assert.Equal(WardrobeTable.GroomRows.Select(r => r.Category), LookCode.GroomCategories);
    }

    private static readonly string Good = LookCode.Write(new Look(LookFigure.Bride,
        new Dictionary<string, LookPiece> { ["dress"] = new(5, 3), ["shoes"] = new(2, 0) }, 2, 4));

    /// <summary>
    /// Gives a character sure to differ from the one it replaces, so a changed code can never equal
    /// the good one by chance.
    /// </summary>
    private static string Other(char c) => c == '0' ? "1" : "0";

    /// <summary>
    /// In the sealed cases Good[3..^4] drops the three characters of prefix and version and the
    /// four of the checksum, and Seal closes the altered text again. Item 62, colour 15 and scarf 7
    /// can all be written; it is the catalogue that lacks them when reading.
    /// </summary>
    public static TheoryData<string, string, string> BadCodes => new()
    {
        { "empty", "", LookCode.NotACode },
        { "spaces", "   \n", LookCode.NotACode },
        { "a sentence", "how did you make that dress?", LookCode.NotACode },
        { "hundreds of kilobytes", Good + new string('A', 300_000), LookCode.TooLong },
        { "a character changed", Good[..10] + Other(Good[10]) + Good[11..], LookCode.Damaged },
        { "the checksum changed", Good[..^1] + Other(Good[^1]), LookCode.Damaged },
        { "a character missing", Good[..12] + Good[13..], LookCode.Damaged },
        { "cut short", Good[..20], LookCode.Damaged },
        { "only the prefix", "VL", LookCode.Damaged },
        { "a character outside the alphabet", Good[..10] + "U" + Good[11..], LookCode.Damaged },
        { "a punctuation mark", Good[..10] + "!" + Good[11..], LookCode.Damaged },
        { "version 0, sealed", LookCode.Seal("VL0" + Good[3..^4]), LookCode.Damaged },
        { "a payload too long, sealed", LookCode.Seal(Good[..^4] + "0"), LookCode.Damaged },
        { "a newer version", LookCode.Seal("VL2" + Good[3..^4]), LookCode.Newer },
        { "a newer version with a longer look", LookCode.Seal("VLZ" + Good[3..^4] + "ABCDEF"), LookCode.Newer },
        { "an item the wardrobe lacks", Code("dress", new LookPiece(62, 0)), LookCode.Lacks("dress", 62) },
        { "a colour the game lacks", Code("veil", new LookPiece(1, 15)), LookCode.LacksColour("veil") },
        { "a scarf the wardrobe lacks", LookCode.Write(new Look(LookFigure.Bride, new Dictionary<string, LookPiece>(), 7)), LookCode.Lacks("scarf", 7) },
    };

    [Theory]
    [MemberData(nameof(BadCodes))]
    public void ABadCodeIsToldAndGivesNoLook(string name, string text, string problem)
    {
        // The cases were written in English; a game an earlier test left on this thread may read another language.
        var process = GameProcess.Begin(new MemoryPrefStore());
        // The process ends even when an assertion fails, so a failing case leaves no game running
        // for the tests after it.
        try
        {
            var read = LookCode.Read(text, Catalog);
            Assert.True(read.Look is null, name);
            Assert.Equal(problem, read.Problem);
        }
        finally
        {
            process.End();
        }
    }

    [Fact]
    public void AValueTheFormatCannotHoldIsRefusedWhenWriting()
    {
        // Item 62 still fits, as the bad codes above show, so 63 is the first number refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => Code("dress", new LookPiece(63, 0)));
        Assert.Throws<ArgumentOutOfRangeException>(() => LookCode.Write(new Look(LookFigure.Groom, new Dictionary<string, LookPiece>(), Venue: 32)));
    }

    private static string Code(string category, LookPiece piece) =>
        LookCode.Write(new Look(LookFigure.Bride, new Dictionary<string, LookPiece> { [category] = piece }));
}
