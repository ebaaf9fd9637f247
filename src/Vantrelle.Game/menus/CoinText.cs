namespace Vantrelle.Game.Menus;

/// <summary>The coin balance as the menus show it: at least two digits.</summary>
public static class CoinText
{
    // The coin labels are refreshed every frame; the balance rarely changes, so the last text is reused
    // instead of formatting a new string each frame. Per thread, as each game runs on its own.
    [ThreadStatic]
    private static int lastCoins;

    [ThreadStatic]
    private static string? lastText;

    [ThreadStatic]
    private static Localization.GameLanguage? lastLanguage;

    public static string Format(int coins)
    {
        var language = Localization.GameText.Language;
        if (lastText == null || coins != lastCoins || language != lastLanguage)
        {
            // At least two digits, thousands grouped as the player's language groups them.
            lastText = coins.ToString("#,##00", language.Culture);
            lastCoins = coins;
            lastLanguage = language;
        }

        return lastText;
    }
}
