using Vantrelle.Engine;

namespace Vantrelle.Game.Scenes.Kit;

/// <summary>The game's palette and type sizes: pastel and gold with deep accents.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex("#4A2B45");
    public static readonly Color InkSoft = Color.Hex("#7A5A74");
    public static readonly Color Blush = Color.Hex("#F7C6D4");
    public static readonly Color Rose = Color.Hex("#E46F98");
    public static readonly Color Berry = Color.Hex("#B03A6B");
    public static readonly Color Gold = Color.Hex("#E2B45A");
    public static readonly Color Cream = Color.Hex("#FFF7EE");
    public static readonly Color Lilac = Color.Hex("#C9B6F2");
    public static readonly Color Mint = Color.Hex("#9EDBC6");
    public static readonly Color Sky = Color.Hex("#8EC5F2");
    /// <summary>
    /// The fourth figure is the opacity: at 0.55 what lies beneath still shows through.
    /// </summary>
    public static readonly Color Shade = new(0.12f, 0.05f, 0.12f, 0.55f);
    public static readonly Color CaptionOutline = new(0.35f, 0.1f, 0.25f, 0.55f);

    /// <summary>The rims of the art's pink, purple and blue pills and ribbons: words set on them are outlined in these.</summary>
    public static readonly Color PinkRim = Color.Hex("#C23D6E");
    public static readonly Color PurpleRim = Color.Hex("#6E44B8");
    public static readonly Color BlueRim = Color.Hex("#2A6FB8");

    /// <summary>For a caption standing on a venue rather than on a button: venues run from pale to deep, so the rim is near solid.</summary>
    public static readonly Color VenueCaptionOutline = new(0.35f, 0.1f, 0.25f, 0.95f);

    /// <summary>
    /// Callers may scale these sizes: SmallSize * 0.9f gives the star hint 27.
    /// </summary>
    public const float TitleSize = 84f;
    public const float HeadingSize = 56f;
    public const float BodySize = 38f;
    public const float SmallSize = 30f;

    /// <summary>
    /// Where the device's toasts stand (the centre of their band and its height): above the bottom bars, so a toast that
    /// is still showing when a bar comes back (the photo bar, two seconds after its toast) never covers its buttons.
    /// </summary>
    public const float ToastY = -330f;
    public const float ToastHeight = 76f;
}
