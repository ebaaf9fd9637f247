using Vantrelle.Game.Localization;

namespace Vantrelle.Game.Menus;

/// <summary>
/// What the privacy panels say. It has to stay true without any web page behind it: the game keeps
/// everything in its data folder (save.db, settings.json, analytics.jsonl and its log) and the photos the
/// player saves, and it sends nothing anywhere.
/// </summary>
public static class PrivacyStatement
{
    public const string ObjectName = "PrivacyStatement";

    public static string Text => GameText.T("privacy.statement");
}
