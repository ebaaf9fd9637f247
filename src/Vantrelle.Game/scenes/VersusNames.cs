namespace Vantrelle.Game.Scenes;

/// <summary>The display names of the versus studio: the player's choice of ids and the rivals.</summary>
internal static class VersusNames
{
    /// <summary>Display names offered to the player, one drawn once and kept.</summary>
    public static readonly string[] PlayerIds =
    [
        "SparkleBride", "RoseRibbon", "VeilDreamer", "LaceLily", "PearlPetal", "SatinStar", "TulleTwirl", "CharmChloe",
        "BouquetBella", "GlamGrace", "DaisyDress", "TiaraTessa", "MistyMaya", "RubyRuffle", "IvoryIris",
    ];

    /// <summary>
    /// The rivals: a name, the index of its flag, portraits and card art, whether he is a groom, and the
    /// figure that matches the portrait: the skin tone and hair (a wig for a bride) as wardrobe indices, and a
    /// groom's beard (−1 clean-shaven). A bride match meets only brides, a groom match only grooms.
    /// </summary>
    public static readonly Rival[] Rivals =
    [
        new("LunaLace", 0, Groom: false, Skin: 0, Hair: 0),
        new("AriaBloom", 1, Groom: false, Skin: 2, Hair: 5),
        new("NoraNova", 2, Groom: false, Skin: 1, Hair: 3),
        new("ZaraSilk", 3, Groom: false, Skin: 4, Hair: 6),
        new("MilaRose", 4, Groom: false, Skin: 0, Hair: 5),
        new("EvaPearl", 5, Groom: false, Skin: 1, Hair: 1),
        new("SofiaShine", 6, Groom: false, Skin: 3, Hair: 5),
        new("LeoLapel", 7, Groom: true, Skin: 1, Hair: 0),
        new("OttoTux", 8, Groom: true, Skin: 2, Hair: 2, Beard: 1),
        new("KaiCufflink", 9, Groom: true, Skin: 0, Hair: 6),
        new("ElsaFrost", 10, Groom: false, Skin: 7, Hair: 11),
        new("JunoGlow", 11, Groom: false, Skin: 2, Hair: 3),
        new("RioVelvet", 12, Groom: true, Skin: 3, Hair: 1, Beard: 4),
        new("AmaraSky", 13, Groom: false, Skin: 1, Hair: 2),
    ];

    /// <summary>The rivals of one kind of match, in roster order.</summary>
    public static IEnumerable<Rival> For(bool groom) => Rivals.Where(r => r.Groom == groom);

    internal sealed record Rival(string Name, int Picture, bool Groom, int Skin, int Hair, int Beard = -1);
}
