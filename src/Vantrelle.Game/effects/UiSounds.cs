namespace Vantrelle.Game.Effects;

/// <summary>The clips of moving about the game, each heard where its moment happens.</summary>
public static class UiSounds
{
    public const string PanelOpen = "panel/open";
    public const string PanelClose = "panel/close";

    /// <summary>Any message the game puts up, good news or a problem.</summary>
    public const string Toast = "toast";

    /// <summary>The keyboard's focus moving to another button.</summary>
    public const string Focus = "focus";

    public const string Shutter = "shutter";

    /// <summary>A photo or a look kept.</summary>
    public const string Saved = "saved";

    /// <summary>The sound switch turned on: the click that says sound is back.</summary>
    public const string SoundBack = "click/1";
}
