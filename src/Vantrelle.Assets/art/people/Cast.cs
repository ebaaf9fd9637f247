/*
 * Holds two fixed tables of looks, one for the rivals and one for the profile pictures, in the
 * form that Faces.Bust draws. Nothing is computed here beyond the colours: the tables are built
 * once, when the class is initialised, and readers pick a look by its position. Both tables use
 * all seven hair styles that Faces draws.
 */
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.People;

/// <summary>The looks of the fourteen rivals (parallel to the roster's opponent names) and the eight profile pictures.</summary>
public static class Cast
{
    /// <summary>
    /// Position is the only link to the names, so inserting or reordering a row gives other rivals
    /// a new face without any error. The leading colours are positional and share one type, so
    /// swapping two of them also compiles. Rows with a Short or Quiff style pass no adornment, and
    /// Beard is named only where it is wanted.
    /// </summary>
    public static readonly IReadOnlyList<Look> Opponents =
    [
        new(Hex(0xFBE1D0), Hex(0xF2D08A), HairStyle.Long, Hex(0x5AA0E0), Hex(0xE9748C), Hex(0xFFFFFF), Adornment.Veil, Backdrop: Hex(0xF9C9D6)),
        new(Hex(0xD9A07A), Hex(0x3A2620), HairStyle.Waves, Hex(0x6A4A30), Hex(0xD0566E), Hex(0xF6B8CC), Adornment.Flower, Backdrop: Hex(0xC9E6F5)),
        new(Hex(0xF4CDB2), Hex(0xB0552E), HairStyle.Bob, Hex(0x4E9E6A), Hex(0xE0607A), Hex(0xC8B3EA), Adornment.Tiara, Backdrop: Hex(0xFFE3B8)),
        new(Hex(0x8A5A3C), Hex(0x1E1614), HairStyle.Bun, Hex(0x4A3020), Hex(0xC2445E), Hex(0xFFE38A), Adornment.Pearls, Backdrop: Hex(0xD8C6F2)),
        new(Hex(0xFFE6D6), Hex(0x6A4030), HairStyle.Ponytail, Hex(0x7A5A40), Hex(0xF07890), Hex(0xFFC4D8), Adornment.Flower, Backdrop: Hex(0xBFEAD6)),
        new(Hex(0xF6D2BA), Hex(0xE8E0D8), HairStyle.Long, Hex(0x8AB0E8), Hex(0xE07A94), Hex(0xBFE0FF), Adornment.Tiara, Backdrop: Hex(0xF7D0E6)),
        new(Hex(0xC88A62), Hex(0x4A2A1E), HairStyle.Long, Hex(0x5A3A20), Hex(0xD85A74), Hex(0xFF9EB8), Adornment.Veil, Backdrop: Hex(0xFFF0C0)),
        new(Hex(0xF0C8A8), Hex(0x5A3A28), HairStyle.Quiff, Hex(0x4A7AB0), Hex(0xC98070), Hex(0x3A4E7A), Backdrop: Hex(0xC9DCF5)),
        new(Hex(0xA86E4A), Hex(0x1E1614), HairStyle.Short, Hex(0x4A3020), Hex(0xB06050), Hex(0x2E2E3E), Beard: true, Backdrop: Hex(0xE2D4F0)),
        new(Hex(0xFFDCC4), Hex(0xD0A060), HairStyle.Short, Hex(0x60A070), Hex(0xD08878), Hex(0x7A4E8C), Backdrop: Hex(0xCDEFD8)),
        new(Hex(0xFFE8DA), Hex(0xF6F0E6), HairStyle.Waves, Hex(0x7AB8F0), Hex(0xE88AA0), Hex(0xD6ECFF), Adornment.Tiara, Backdrop: Hex(0xD6E6FA)),
        new(Hex(0xE6B08C), Hex(0x8A3A2A), HairStyle.Bun, Hex(0x3E8A5E), Hex(0xE0607A), Hex(0xFFD0A8), Adornment.Flower, Backdrop: Hex(0xFFD8C8)),
        new(Hex(0x7A4A30), Hex(0x2A1A14), HairStyle.Quiff, Hex(0x3A2418), Hex(0xA05A4A), Hex(0x6E2E3E), Beard: true, Backdrop: Hex(0xF2D6C0)),
        new(Hex(0xF2C6A6), Hex(0x2A2024), HairStyle.Bob, Hex(0x3A6AA0), Hex(0xD04868), Hex(0xA8E6E0), Adornment.Pearls, Backdrop: Hex(0xE6D0F6)),
    ];

    /// <summary>
    /// The same positional layout as Opponents, but a separate list: a change there does not carry
    /// over, even where rows look alike. The first row, for example, repeats the first rival's skin
    /// tone, veil and backdrop but has its own hair and eye colours. Only Long appears twice among
    /// the styles.
    /// </summary>
    public static readonly IReadOnlyList<Look> Profiles =
    [
        new(Hex(0xFBE1D0), Hex(0x8A5A3A), HairStyle.Long, Hex(0x5A8AD0), Hex(0xE9748C), Hex(0xFFFFFF), Adornment.Veil, Backdrop: Hex(0xF9C9D6)),
        new(Hex(0xD9A07A), Hex(0x2A1A16), HairStyle.Bun, Hex(0x5A3A22), Hex(0xD0566E), Hex(0xFFC4D8), Adornment.Tiara, Backdrop: Hex(0xC8B3EA)),
        new(Hex(0xFFE6D6), Hex(0xF2C86A), HairStyle.Waves, Hex(0x4E9E6A), Hex(0xF07890), Hex(0xBFE0FF), Adornment.Flower, Backdrop: Hex(0xBFEAD6)),
        new(Hex(0x8A5A3C), Hex(0x1A1210), HairStyle.Long, Hex(0x4A3020), Hex(0xC2445E), Hex(0xFFE38A), Adornment.Pearls, Backdrop: Hex(0xFFE3B8)),
        new(Hex(0xF4CDB2), Hex(0xC0603A), HairStyle.Ponytail, Hex(0x6A8A40), Hex(0xE0607A), Hex(0xC8B3EA), Adornment.Flower, Backdrop: Hex(0xC9E6F5)),
        new(Hex(0xF0C8A8), Hex(0x4A3024), HairStyle.Quiff, Hex(0x4A7AB0), Hex(0xC98070), Hex(0x2E3A5E), Backdrop: Hex(0xD6E6FA)),
        new(Hex(0xC88A62), Hex(0x2A1A14), HairStyle.Short, Hex(0x4A3020), Hex(0xB06050), Hex(0x3A3A4A), Beard: true, Backdrop: Hex(0xE2D4F0)),
        new(Hex(0xFFE8DA), Hex(0x3A2A2A), HairStyle.Bob, Hex(0x8A6AD0), Hex(0xE88AA0), Hex(0xFFB3CB), Adornment.Tiara, Backdrop: Hex(0xF7D0E6)),
    ];
}
