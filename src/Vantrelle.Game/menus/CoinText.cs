using System.Globalization;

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

    public static string Format(int coins)
    {
        if (lastText == null || coins != lastCoins)
        {
            lastText = string.Format(CultureInfo.InvariantCulture, "{0:00}", coins);
            lastCoins = coins;
        }

        return lastText;
    }
}
