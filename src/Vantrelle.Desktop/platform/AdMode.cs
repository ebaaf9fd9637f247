namespace Vantrelle.Desktop.Platform;

public enum AdMode
{
    /// <summary>The game's own house adverts.</summary>
    House,

    /// <summary>No adverts; rewards are granted at once.</summary>
    Off,
}
