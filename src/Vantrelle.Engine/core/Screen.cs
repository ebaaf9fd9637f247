namespace Vantrelle.Engine;

/// <summary>The canvas every scene is laid out on: 1920 x 1080 units, origin at the centre, y up.</summary>
public static class Screen
{
    public const float Width = 1920f;
    public const float Height = 1080f;

    /// <summary>The game asks the screen to stay awake; a desktop window has nothing to do for it.</summary>
    public static bool NeverSleep { get; set; }
}
