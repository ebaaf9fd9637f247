using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>
/// How a bride garment is laid round her bent arms: its forearms come in front of the waist and skirt,
/// so the garment leaves them open there, and a sleeve that reaches them is laid in two passes: beside the
/// bodice under the garment, over the skirt below the elbow.
/// </summary>
internal static class ArmsInFront
{
    /// <summary>Figure space above the line where the forearms begin, and below it.</summary>
    public static readonly SKRect Above = new(-600, -700, 600, BrideShape.ForearmTopY);

    public static readonly SKRect Below = new(-600, BrideShape.ForearmTopY, 600, 700);

    /// <summary>Draws <paramref name="sleeves"/> and <paramref name="body"/> so the forearms show in front; with no sleeves reaching them, the sleeves are laid once.</summary>
    public static void Lay(SKCanvas c, Action<SKCanvas>? sleeves, Action<SKCanvas> body, bool sleevesReachForearms)
    {
        if (sleeves != null)
        {
            c.Save();
            c.ClipRect(Above);
            sleeves(c);
            c.Restore();
        }

        c.Save();
        using var arms = BrideShape.Forearms(1.5f);
        c.ClipPath(arms, SKClipOperation.Difference, antialias: true);
        body(c);
        c.Restore();
        if (sleeves != null && sleevesReachForearms)
        {
            c.Save();
            c.ClipRect(Below);
            sleeves(c);
            c.Restore();
        }
    }
}
