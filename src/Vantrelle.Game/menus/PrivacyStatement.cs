namespace Vantrelle.Game.Menus;

/// <summary>
/// What the privacy panels say. It has to stay true without any web page behind it: the game keeps
/// everything in its data folder (save.db, settings.json, analytics.jsonl and its log) and the photos the
/// player saves, and it sends nothing anywhere.
/// </summary>
public static class PrivacyStatement
{
    public const string ObjectName = "PrivacyStatement";

    public const string Text =
        "Vantrelle keeps everything on this computer: your progress, your settings and the game's own play log stay in its "
        + "data folder, and the photos you save go to your Pictures folder. Nothing is sent anywhere: no account, no tracking, "
        + "no data leaves this computer.";
}
