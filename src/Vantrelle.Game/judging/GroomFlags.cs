namespace Vantrelle.Game.Judging;

/// <summary>The groom's chosen flags as the judges read them; the studio fills one from its own flags.</summary>
public readonly record struct GroomFlags
{
    public bool GShirtcheck { get; init; }

    public bool GPentCheck { get; init; }

    public bool GCoatCheck { get; init; }

    public bool GShoesCheck { get; init; }

    public bool GHairCheck { get; init; }

    public bool GBeardCheck { get; init; }

    public bool GEyeCheck { get; init; }

    public bool GLipCheck { get; init; }

    public bool GGlassescheck { get; init; }

    /// <summary>A shirt or a coat, and trousers.</summary>
    public bool MinimumOutfit => (GShirtcheck || GCoatCheck) && GPentCheck;

    /// <summary>A versus groom wins without the chance roll only with all nine pieces.</summary>
    public bool WinsOutright =>
        GShirtcheck && GPentCheck && GCoatCheck && GShoesCheck && GHairCheck && GBeardCheck && GEyeCheck && GLipCheck && GGlassescheck;
}
