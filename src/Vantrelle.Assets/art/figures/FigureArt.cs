/*
 * Lists the drawing recipes for what the bride and groom wear or show by default, pairing an
 * output path with a slot and a drawing callback. Per-tone recipes come first, bride then groom,
 * followed by single ones that do not vary with skin tone. Nothing is painted while the list is
 * enumerated: the slot wraps each callback, which runs when the recipe is drawn and works in
 * figure coordinates.
 */
namespace Vantrelle.Assets.Art.Figures;

/// <summary>
/// The bride's and groom's bases: hands, faces (for close views) and shut eyes (for blinks) for every skin tone, default garments, own hair, default
/// eyes and lips (the bodies themselves are the skin-tone items of the wardrobe). Paths and slots:
/// README.md beside this file.
/// </summary>
public sealed class FigureArt : IArtModule
{
    internal static readonly HairStyle OwnHair = new(Ink.Hex(0x6B4330), HairLength.Long, Fringe.SidePart, Wavy: true);

    internal static readonly LipLook DefaultLips = new(Ink.Hex(0xD98A86), Opacity: 0.85f);

    public IEnumerable<ArtRecipe> Recipes()
    {
        // Adding a tone to the list adds four recipes here; ten tones give 40.
        for (var i = 0; i < SkinTone.Bride.Count; i++)
        {
            // Locals of the loop body, so each callback keeps its own tone; one capturing i would
            // read 10 after the loop and index past the list.
            var tone = SkinTone.Bride[i];
            // Paths count from 1, so index 0 becomes "hands/ch1"; reordering the tones changes
            // which picture a path holds.
            var n = i + 1;
            yield return BrideSlots.RightHand.Recipe($"hands/ch{n}", c => BrideBody.DrawHand(c, tone, -1));
            yield return BrideSlots.LeftHand.Recipe($"handleft/ch{n}", c => BrideBody.DrawHand(c, tone, 1));
            yield return BrideSlots.Eyes.Recipe($"bride/blink/{n}", c => BrideFace.Closed(c, tone, lashes: true));
            // The slot passed to the crop must be the recipe's own, as its rectangle sets both the
            // clip and where the fade ends.
            yield return BrideSlots.Face.Recipe($"bride/face/{n}", c => FaceCrop.Draw(c, BrideSlots.Face, Stance.Bride, b => BrideBody.Draw(b, tone)));
        }

        for (var i = 0; i < SkinTone.Groom.Count; i++)
        {
            var tone = SkinTone.Groom[i];
            var n = i + 1;
            yield return GroomSlots.RightHand.Recipe($"groom/righthand/{n}", c => GroomBody.DrawHand(c, tone, -1));
            // Shares the hand's slot, so both sprites cover the same box and line up when stacked.
            yield return GroomSlots.RightHand.Recipe($"groom/righthand2/{n}", c => GroomBody.DrawThumb(c, tone, -1));
            yield return GroomSlots.LeftHand.Recipe($"groom/lefthand/{n}", c => GroomBody.DrawHand(c, tone, 1));
            yield return GroomSlots.LeftHand.Recipe($"groom/lefthand2/{n}", c => GroomBody.DrawThumb(c, tone, 1));
            yield return GroomSlots.Eyes.Recipe($"groom/blink/{n}", c => BrideFace.Closed(c, tone, lashes: false, 0.92f));
            yield return GroomSlots.Face.Recipe($"groom/face/{n}", c => FaceCrop.Draw(c, GroomSlots.Face, Stance.Groom, b => GroomBody.Draw(b, tone)));
        }

        yield return GroomSlots.Shorts.Recipe("groom/shorts", Wardrobe.GroomClothes.Shorts);
        // Here the number is the side, not a tone: 1 goes with -1 and the right slot, 2 with 1 and
        // the left.
        yield return GroomSlots.RightSole.Recipe("groom/roughshoe/1", c => Wardrobe.GroomExtras.RoughSole(c, -1));
        yield return GroomSlots.LeftSole.Recipe("groom/roughshoe/2", c => Wardrobe.GroomExtras.RoughSole(c, 1));
        yield return GroomSlots.RightStrap.Recipe("groom/roughshoepart/1", c => Wardrobe.GroomExtras.RoughStrap(c, -1));
        yield return GroomSlots.LeftStrap.Recipe("groom/roughshoepart/2", c => Wardrobe.GroomExtras.RoughStrap(c, 1));
        yield return BrideSlots.Hair.Recipe("bride/hair/own", c => BrideHair.Draw(c, OwnHair));
        yield return BrideSlots.Eyes.Recipe("bride/eyes/default", c => BrideFace.Eyes(c, new EyeLook(null)));
        yield return BrideSlots.Lips.Recipe("bride/lips/default", c => BrideFace.Lips(c, DefaultLips));
        yield return BrideSlots.Top.Recipe("bride/blouse/default", c => Wardrobe.GownPainter.Draw(c, Wardrobe.TopDesigns.DefaultBlouse, Wardrobe.GownPart.Top));
        yield return BrideSlots.Skirt.Recipe("bride/lower/default", c => Wardrobe.GownPainter.Draw(c, Wardrobe.TopDesigns.DefaultLower, Wardrobe.GownPart.Skirt));
    }
}
