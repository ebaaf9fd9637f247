using SkiaSharp;
using Vantrelle.Assets.Art.Figures;

namespace Vantrelle.Assets.Art.Wardrobe;

internal enum Silhouette
{
    BallGown,
    ALine,
    Mermaid,
    Sheath,
    TeaLength,
    HighLow,
    Empire,
    Trumpet,
    Tiered,
    Pencil,
    Mini,
}

internal enum Neckline
{
    Sweetheart,
    Straight,
    VNeck,
    Scoop,
    Square,
    HighNeck,
    Halter,
    OffShoulder,
    OneShoulder,
}

internal enum Sleeve
{
    None,
    Straps,
    Cap,
    Short,
    Puff,
    Elbow,
    Long,
    Bell,
    SheerLong,
    OffShoulder,
}

internal enum GownTrim
{
    None,
    LaceHem,
    Ruffles,
    GoldBand,
    Pearls,
    Bow,
    Belt,
    Flowers,
}

/// <summary>Where a bodice ends: a crop top, the natural waist, under the bust, or a hip-length tunic.</summary>
internal enum Hemline
{
    Crop,
    Waist,
    Empire,
    Hip,
    Peplum,
}

internal enum PatternArea
{
    All,
    Bodice,
    Skirt,
    Hem,
}

/// <summary>A cloth: colour (optionally fading to a second colour down the garment), print and sheerness.</summary>
internal sealed record Fabric(SKColor Base, Pattern Pattern = Pattern.None, SKColor? Ink = null, float PatternAlpha = 0.55f,
    float PatternScale = 1f, SKColor? Fade = null, PatternArea Area = PatternArea.All);

/// <summary>
/// One bride garment design: dresses use every field, tops the bodice fields and
/// <see cref="Hem"/>, skirts the skirt fields.
/// </summary>
internal sealed record Gown(Silhouette Skirt, Neckline Neck, Sleeve Sleeve, Fabric Fabric, GownTrim Trim = GownTrim.None,
    SKColor? Accent = null, bool Premium = false, Hemline Hem = Hemline.Waist, bool SheerSleeves = false, GownTrim Trim2 = GownTrim.None);
