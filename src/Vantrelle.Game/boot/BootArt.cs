/*
 * Holds picture keys as constants and builds only the logo letters' keys from a number, so
 * LogoLetter(2) gives "logo/letter2"; nothing here loads a picture or checks the number.
 */
namespace Vantrelle.Game.Boot;

/// <summary>The pictures of the splash and the loading screens.</summary>
public static class BootArt
{
    public const string SplashBackground = "ui/bg/splash";
    public const string Title = "ui/title";
    public const string LoadingBackground = "ui/bg/loading";
    public const string ProgressBack = "ui/progress/back";
    public const string ProgressFill = "ui/progress/fill";
    public const string Panel = "ui/panel/medium";
    public const string SoftPanel = "ui/panel/soft/wide";
    public const string GuardPanel = "ui/panel/small";
    public const string MoreGamesIcon = "ui/icon/more";
    public const string LogoBackground = "logo/background";
    /// <summary>
    /// When VersusGroomStudio is next, NewLoadingPlumrigScript puts this picture on its Partner
    /// object and LogoGroom on Girl.
    /// </summary>
    public const string LogoGirl = "logo/girl";
    public const string LogoGroom = "logo/groom";

    /// <summary>The logo's three letters, "logo/letter1" to "logo/letter3".</summary>
    public static string LogoLetter(int number) => $"logo/letter{number}";
}
