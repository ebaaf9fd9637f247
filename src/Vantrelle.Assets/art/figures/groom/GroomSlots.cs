/*
 * Fixes the rectangle of figure space, as left, top, width and height, that each of the groom's
 * layers is drawn in, with its pose bend and pixel density. The rectangles leave room around the
 * shapes in GroomShape: the body's ends at 490, below soles at 476. A shape that outgrows its slot
 * needs the slot enlarged too.
 */
namespace Vantrelle.Assets.Art.Figures;

/// <summary>The groom's category slots in figure space (y down). README.md lists them with their offsets.</summary>
internal static class GroomSlots
{
    public static readonly Slot Body = new(-240, -500, 480, 990) { Bend = Stance.Groom.Body };
    /// <summary>
    /// The hands mirror each other, -164 to -104 and 104 to 164, and unlike the bride's they carry
    /// no bend.
    /// </summary>
    public static readonly Slot RightHand = new(-164, -10, 60, 108);
    public static readonly Slot LeftHand = new(104, -10, 60, 108);
    public static readonly Slot Face = new(-82, -484, 164, 180) { CloseUpDensity = 2, CloseUpOnly = true };
    /// <summary>
    /// The bride's own slots, double density included, so a change there moves his eyes and lips
    /// too.
    /// </summary>
    public static readonly Slot Eyes = BrideSlots.Eyes;
    public static readonly Slot Lips = BrideSlots.Lips;
    public static readonly Slot Hair = new(-100, -520, 200, 150) { CloseUpDensity = 2 };
    public static readonly Slot Beard = new(-72, -420, 144, 140) { CloseUpDensity = 2 };
    public static readonly Slot Glasses = new(-76, -432, 152, 56) { CloseUpDensity = 2 };
    public static readonly Slot Shirt = new(-190, -340, 380, 380) { Bend = Stance.Groom.Body };
    public static readonly Slot Cuffs = new(-190, -30, 380, 56) { Bend = Stance.Groom.Body };
    public static readonly Slot Trousers = new(-110, -150, 220, 640) { Bend = Stance.Groom.Body };
    /// <summary>
    /// Shares the trousers' corner and width but ends at 180, above the knee.
    /// </summary>
    public static readonly Slot Shorts = new(-110, -150, 220, 330) { Bend = Stance.Groom.Body };
    public static readonly Slot Coat = new(-200, -345, 400, 680) { Bend = Stance.Groom.Drape };
    public static readonly Slot CoatBack = new(-200, -350, 400, 700) { Bend = Stance.Groom.Drape };
    public static readonly Slot Tie = new(-34, -330, 68, 230) { Bend = Stance.Groom.Body };
    public static readonly Slot Bow = new(-44, -338, 88, 48) { Bend = Stance.Groom.Body };
    public static readonly Slot PocketSquare = new(34, -272, 70, 80) { Bend = Stance.Groom.Body };
    public static readonly Slot Mala = new(-130, -335, 260, 350) { Bend = Stance.Groom.Body };
    public static readonly Slot Shoes = new(-70, 394, 140, 101) { Bend = Stance.Groom.Body };
    /// <summary>
    /// Soles and straps are split by foot, leaving 4 units between the sides.
    /// </summary>
    public static readonly Slot RightSole = new(-66, 430, 64, 60) { Bend = Stance.Groom.Body };
    public static readonly Slot LeftSole = new(2, 430, 64, 60) { Bend = Stance.Groom.Body };
    public static readonly Slot RightStrap = new(-66, 400, 64, 80) { Bend = Stance.Groom.Body };
    public static readonly Slot LeftStrap = new(2, 400, 64, 80) { Bend = Stance.Groom.Body };
}
