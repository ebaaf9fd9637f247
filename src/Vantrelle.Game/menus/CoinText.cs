using System.Globalization;

namespace Vantrelle.Game.Menus;

/// <summary>The coin balance as the menus show it: at least two digits.</summary>
public static class CoinText
{
    public static string Format(int coins) => string.Format(CultureInfo.InvariantCulture, "{0:00}", coins);
}
