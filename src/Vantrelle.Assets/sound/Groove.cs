namespace Vantrelle.Assets.Sound;

/// <summary>How a loop's rhythm section plays: bass figure and drum pattern.</summary>
public enum Groove
{
    /// <summary>The studio: a soft kick on the one, a shaker in eighths, a gentle clap on two and four.</summary>
    Calm,

    /// <summary>The menus: kick on one and three, clap on two and four, eighth-note hats.</summary>
    Bright,

    /// <summary>A match: four on the floor, sixteenth hats, a bass in driving eighths.</summary>
    Drive,
}
