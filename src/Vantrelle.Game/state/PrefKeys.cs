namespace Vantrelle.Game.State;

/// <summary>
/// Every saved key of the game. The strings are the save format: changing one loses that value
/// for every player who has it. Event items save under their own keys (their lock overlays'
/// names, in the catalogue), which must stay clear of <see cref="All"/>.
/// </summary>
public static class PrefKeys
{
    public const string TotalCoins = "TotalCoins";
    public const string EarnedCoins = "EarnedCoins";
    public const string EarnedCoinsMulti = "EarnedCoinsMulti";
    public const string LevelPlayed = "LevelPlayed";
    public const string MultiLevelPlayed = "MultiLevelPlayed";
    public const string TotalWins = "TotalWins";
    public const string TotalRatings = "TotalRatings";
    public const string TotalFreeModeRatings = "TotalFreeModeRatings";
    public const string TotalScoring = "TotalScoring";
    public const string HighSchoolDressLevelPlayed = "HighSchoolDressLevelPlayed";
    public const string HighSchoolDressScore = "HighSchoolDressScore";
    public const string MultiHighSchoolPlayed = "Multi-HighSchoolPlayed";
    public const string MultiDivirorozadidUridizediScore = "Multi-Divirorozadid UridizediScore";
    public const string Tagname = "Tagname";
    public const string TagLevelUpdate = "TagLevelUpdate";

    /// <summary>Set once a free-mode look is completed; named after the versus scene it opens.</summary>
    public const string MultiDivirorozadidUridizedi = "Multi-Divirorozadid Uridizedi";
    public const string multiplaymodeUnlock = "multiplaymodeUnlock";
    public const string PopUpTrue = "PopUpTrue";
    public const string PicTrue = "PicTrue";
    public const string PicNo = "PicNo";
    public const string MyId = "MyId";
    public const string Show_AppOpen = "Show_AppOpen";
    public const string ZirnABTest1 = "ZirnABTest1";
    public const string NewValue = "NewValue";
    public const string GameLaunchMisWold = "GameLaunchMisWold";
    public const string GameScenario = "GameScenario";
    public const string isConfirmedPermession = "isConfirmedPermession";
    public const string PermisionGet = "PermisionGet";
    public const string PolicyAccepted = "PolicyAccepted";

    /// <summary>1 once the player has gone to the store page from the rating request: no more requests.</summary>
    public const string AppRate = "AppRate";

    /// <summary>Starts of the rating-request handler; every third one asks.</summary>
    public const string ratePopupCount = "ratePopupCount";

    /// <summary>The key the free-mode studio's <c>NextLevel</c> setting names: 1 once a look is confirmed there.</summary>
    public const string FreeModeNextLevel = "FreeModeLookConfirmed";

    private static readonly HashSet<string> Fixed = new(StringComparer.Ordinal)
    {
        TotalCoins,
        EarnedCoins,
        EarnedCoinsMulti,
        LevelPlayed,
        MultiLevelPlayed,
        TotalWins,
        TotalRatings,
        TotalFreeModeRatings,
        TotalScoring,
        HighSchoolDressLevelPlayed,
        HighSchoolDressScore,
        MultiHighSchoolPlayed,
        MultiDivirorozadidUridizediScore,
        Tagname,
        TagLevelUpdate,
        MultiDivirorozadidUridizedi,
        multiplaymodeUnlock,
        PopUpTrue,
        PicTrue,
        PicNo,
        MyId,
        Show_AppOpen,
        ZirnABTest1,
        NewValue,
        GameLaunchMisWold,
        GameScenario,
        isConfirmedPermession,
        PermisionGet,
        PolicyAccepted,
        AppRate,
        ratePopupCount,
        FreeModeNextLevel,
    };

    /// <summary>Every fixed key above.</summary>
    public static IReadOnlyCollection<string> All => Fixed;

    public static bool IsFixed(string key) => Fixed.Contains(key);
}
