namespace Vantrelle.Assets.Art.Figures;

/// <summary>The bride's category slots in figure space (y down). README.md lists them with their offsets.</summary>
internal static class BrideSlots
{
    public static readonly Slot Body = new(-240, -500, 480, 990) { Bend = Stance.Bride.Body };
    // The hands meet in front of the hips, so they move with the body's pose like the forearms they end.
    public static readonly Slot RightHand = new(-80, -110, 120, 110) { Bend = Stance.Bride.Body };
    public static readonly Slot LeftHand = new(-10, -110, 120, 110) { Bend = Stance.Bride.Body };
    // The head cut from the body, drawn over it only in close views, at twice the body's pixels.
    public static readonly Slot Face = new(-80, -482, 160, 174) { CloseUpDensity = 2, CloseUpOnly = true };
    // The face's layers carry twice the pixels: the make-up close-up and the large photo enlarge them.
    public static readonly Slot Eyes = new(-60, -432, 120, 50) { Density = 2 };
    public static readonly Slot Lips = new(-24, -366, 48, 28) { Density = 2 };
    public static readonly Slot Blush = new(-62, -396, 124, 40) { Density = 2 };
    public static readonly Slot Hair = new(-175, -532, 350, 497) { Bend = Stance.Bride.Body };
    public static readonly Slot Scarf = new(-125, -515, 250, 310) { Bend = Stance.Bride.Body };
    // Crowns and earrings at two pixels a unit would outgrow the texture atlas and cost ~9 MB over a studio
    // visit: their sharper copies are drawn for close views only.
    public static readonly Slot Crown = new(-95, -525, 190, 95) { CloseUpDensity = 2 };
    public static readonly Slot Earrings = new(-82, -408, 164, 110) { CloseUpDensity = 2 };
    public static readonly Slot Necklace = new(-75, -335, 150, 160) { Bend = Stance.Bride.Body, CloseUpDensity = 2 };
    public static readonly Slot Veil = new(-290, -520, 580, 1040);
    public static readonly Slot Dress = new(-262, -322, 524, 812) { Bend = Stance.Bride.Drape };
    public static readonly Slot Skirt = new(-262, -160, 524, 650) { Bend = Stance.Bride.Drape };
    public static readonly Slot Top = new(-212, -322, 424, 345) { Bend = Stance.Bride.Body };
    public static readonly Slot Abaya = new(-262, -330, 524, 820) { Bend = Stance.Bride.Drape };
    public static readonly Slot Gloves = new(-160, -250, 320, 250) { Bend = Stance.Bride.Body };

    /// <summary>The abaya's sleeves, shoulder to cuff, drawn over the gloves.</summary>
    public static readonly Slot AbayaSleeves = new(-262, -330, 524, 430) { Bend = Stance.Bride.Drape };
    public static readonly Slot Shrug = new(-212, -322, 424, 345) { Bend = Stance.Bride.Body };
    public static readonly Slot Bracelet = new(-110, -120, 220, 110) { Bend = Stance.Bride.Body };
    public static readonly Slot Shoes = new(-70, 395, 140, 95) { Bend = Stance.Bride.Body };
    // What she holds is not bent but carried: it moves as a whole with the hands that hold it.
    public static readonly Slot Bag = new(-70, -100, 210, 250);
    public static readonly Slot Bouquet = new(-140, -235, 300, 420);
}
