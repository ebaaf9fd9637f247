/*
 * Gives each garment design a Dyed method that returns a copy with its cloth recoloured, leaving
 * the shared table entry as it was. The category lambdas call it just before painting, and
 * WardrobeArt.Derive calls it for sleeves, cuffs and coat backs, so these match their garment.
 * With Dye.AsDrawn the colours come back unchanged.
 */
using Vantrelle.Assets.Art.Figures;

namespace Vantrelle.Assets.Art.Wardrobe;

/// <summary>
/// Each garment design with a dye applied to its cloth colours only. Trims (an abaya's embroidered
/// edge, a shoe's or bag's metal and gems) and pearl prints keep their colour whatever their tone.
/// </summary>
internal static class Dyeing
{
    public static Gown Dyed(this Gown g, Dye dye)
    {
        var cloth = g.Fabric.Base;
        var ink = g.Fabric.Pattern == Pattern.Pearls ? g.Fabric.Ink : dye.Print(g.Fabric.Ink, cloth);
        // The fade is shaded whatever its hue, unlike the ink: ten lightness points below the old
        // cloth, it lands ten below the new one, within Dye's limits of 3 and 97.
        return g with
        {
            Fabric = g.Fabric with { Base = dye.Cloth(cloth), Fade = g.Fabric.Fade is { } fade ? dye.Shade(fade, cloth) : null, Ink = ink },
        };
    }

    public static VeilDesign Dyed(this VeilDesign v, Dye dye) => v with { Tulle = dye.Cloth(v.Tulle) };

    public static RobeDesign Dyed(this RobeDesign r, Dye dye) => r with { Cloth = dye.Cloth(r.Cloth) };

    public static ShrugDesign Dyed(this ShrugDesign s, Dye dye) => s with { Cloth = dye.Cloth(s.Cloth) };

    public static GloveDesign Dyed(this GloveDesign g, Dye dye) => g with { Cloth = dye.Cloth(g.Cloth) };

    public static ShoeDesign Dyed(this ShoeDesign s, Dye dye) => s with { Colour = dye.Cloth(s.Colour) };

    public static BagDesign Dyed(this BagDesign b, Dye dye) => b with { Colour = dye.Cloth(b.Colour) };

    public static ShirtDesign Dyed(this ShirtDesign s, Dye dye) => s with { Colour = dye.Cloth(s.Colour), Ink = dye.Print(s.Ink, s.Colour) };

    public static TrouserDesign Dyed(this TrouserDesign t, Dye dye) => t with { Colour = dye.Cloth(t.Colour), Ink = dye.Print(t.Ink, t.Colour) };

    /// <summary>
    /// Lapel and ink are compared with the coat's old colour. A black lapel on a grey coat counts
    /// as the same cloth and is dyed; a gold one on navy stays gold.
    /// </summary>
    public static CoatDesign Dyed(this CoatDesign c, Dye dye) =>
        c with { Colour = dye.Cloth(c.Colour), Lapel = dye.Print(c.Lapel, c.Colour), Ink = dye.Print(c.Ink, c.Colour) };

    public static NeckDesign Dyed(this NeckDesign n, Dye dye) => n with { Colour = dye.Cloth(n.Colour), Ink = dye.Print(n.Ink, n.Colour) };
}
