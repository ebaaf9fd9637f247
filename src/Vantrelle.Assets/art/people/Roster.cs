namespace Vantrelle.Assets.People;

/// <summary>
/// The display names of versus mode. A player is offered one of <see cref="PlayerNames"/>
/// once and keeps it; rivals are <see cref="OpponentNames"/>, index for index with their flag
/// ("flag/i"), portrait ("portrait/i"), round portrait ("portrait/round/i") and face-off
/// picture ("portrait/faceoff/i").
/// </summary>
public static class Roster
{
    public static readonly IReadOnlyList<string> PlayerNames =
    [
        "SparkleBride",
        "RoseRibbon",
        "VeilDreamer",
        "LaceLily",
        "PearlPetal",
        "SatinStar",
        "TulleTwirl",
        "CharmChloe",
        "BouquetBella",
        "GlamGrace",
        "DaisyDress",
        "TiaraTessa",
        "MistyMaya",
        "RubyRuffle",
        "IvoryIris",
    ];

    public static readonly IReadOnlyList<string> OpponentNames =
    [
        "LunaLace",
        "AriaBloom",
        "NoraNova",
        "ZaraSilk",
        "MilaRose",
        "EvaPearl",
        "SofiaShine",
        "LeoLapel",
        "OttoTux",
        "KaiCufflink",
        "ElsaFrost",
        "JunoGlow",
        "RioVelvet",
        "AmaraSky",
    ];
}
