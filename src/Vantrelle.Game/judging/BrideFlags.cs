namespace Vantrelle.Game.Judging;

/// <summary>
/// The bride's chosen flags as the judges read them. The studio fills one from its own flags
/// (<c>new BrideFlags { DressTrue = DressTrue, Toptrue = Toptrue, ... }</c>) whenever a look is judged.
/// </summary>
public readonly record struct BrideFlags
{
    public bool DressTrue { get; init; }

    public bool Toptrue { get; init; }

    public bool Skirttrue { get; init; }

    public bool ShoesCheck { get; init; }

    public bool NeclaceCheck { get; init; }

    public bool EaringCheck { get; init; }

    public bool BracletCheck { get; init; }

    public bool BagCheck { get; init; }

    public bool CrownCheck { get; init; }

    public bool SkinCheck { get; init; }

    public bool BlushCheck { get; init; }

    public bool LipsCheck { get; init; }

    public bool EyeShadecheck { get; init; }

    public bool Wigcheck { get; init; }

    /// <summary>A full dress, or a top with a skirt.</summary>
    public bool MinimumOutfit => DressTrue || (Toptrue && Skirttrue);

    /// <summary>A necklace, earrings or a bracelet.</summary>
    public bool HasJewel => NeclaceCheck || EaringCheck || BracletCheck;

    /// <summary>Skin, blush, eye shade, lipstick or a wig.</summary>
    public bool HasMakeUp => SkinCheck || BlushCheck || EyeShadecheck || LipsCheck || Wigcheck;

    /// <summary>A versus bride wins without the chance roll in a full dress, or with every other piece worn.</summary>
    public bool WinsOutright =>
        DressTrue
        || (Toptrue && Skirttrue && ShoesCheck && NeclaceCheck && BracletCheck && EaringCheck && BagCheck && CrownCheck
            && SkinCheck && BlushCheck && LipsCheck && EyeShadecheck && Wigcheck);
}
