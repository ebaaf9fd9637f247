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

    /// <summary>The rivals, index for index with their flags and portraits.</summary>
    public static readonly string[] Rivals =
    [
        "LunaLace", "AriaBloom", "NoraNova", "ZaraSilk", "MilaRose", "EvaPearl", "SofiaShine", "LeoLapel", "OttoTux", "KaiCufflink",
        "ElsaFrost", "JunoGlow", "RioVelvet", "AmaraSky",
    ];
}
