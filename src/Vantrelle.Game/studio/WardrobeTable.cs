/*
 * Describes every wardrobe category as a row of data and small functions, which DressUp runs
 * through its shared choose and delete steps. A row's functions take the studio as an argument, so
 * the table keeps no wardrobe state: what is worn lives in the layers and chosen flags of the
 * DressUp passed in. The first function body in a row is the side effect of a choice on other
 * layers, the last is the undo of a delete. The effects switch layers and pictures but leave the
 * chosen flags alone. The rows must be declared above the Bride and GroomRows lists, because
 * static fields are initialised in textual order and a list built earlier would hold nulls.
 */
using System.Globalization;
using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The bride's nineteen and the groom's fourteen wardrobe categories. What each category shows, hides and
/// restores is part of the game's look rules: a dress replaces top and skirt, an abaya covers dress and
/// hair and brings a random scarf, tie and bow tie exclude each other, coats 2, 3, 5 and 11 have their own
/// back part.
/// </summary>
public static class WardrobeTable
{
    public static readonly WardrobeRow Dress = new("dress", d => d.Dress, d => d.DressesAssign, d => d.DressGlow, d => ref d.DressTrue,
        (d, _) =>
        {
            // Only the layers go off here; Toptrue and Skirttrue keep their values, so a flag
            // alone does not prove that its garment is on show.
            Hide(d.DefaultDress, d.DefaultBlouse, d.Top, d.Skirt);
            TakeOffAbaya(d);
            var anim = d.Dress.GetComponent<Animator>();
            // The animator is optional: on a layer without one both calls are skipped and the
            // dress is still worn.
            anim?.Rebind();
            anim?.Play(DressUp.DressAnimState);
        },
        d =>
        {
            Hide(d.Dress);
            // Deleting a dress goes back to the default clothes, not to the top and skirt it
            // replaced.
            Show(d.DefaultDress, d.DefaultBlouse);
        });

    public static readonly WardrobeRow Skirt = new("skirt", d => d.Skirt, d => d.SkirtsAssign, d => d.SkirtGlow, d => ref d.Skirttrue,
        (d, _) =>
        {
            // The Top layer is left as it is, since a skirt is worn together with a top.
            Hide(d.DefaultDress, d.Dress);
            TakeOffAbaya(d);
            // With no top on show, the skirt is worn over the default blouse.
            if (!d.Toptrue || !d.Top.ActiveSelf)
            {
                // The ActiveSelf half of the test matters after a dress or an abaya: choose a top,
                // then a dress, then a skirt, and Toptrue can still be set while the Top layer is
                // hidden, so the blouse is needed.
                Show(d.DefaultBlouse);
            }
        },
        d =>
        {
            Hide(d.Skirt);
            Show(d.DefaultDress);
        });

    public static readonly WardrobeRow Top = new("top", d => d.Top, d => d.TopAssign, d => d.TopGlow, d => ref d.Toptrue,
        (d, _) =>
        {
            Hide(d.DefaultBlouse, d.Dress);
            TakeOffAbaya(d);
            // An earlier dress or abaya has hidden DefaultDress, the layer a skirt takes the place
            // of, so a top chosen over either has to bring it back.
            Show(d.DefaultDress);
        },
        d =>
        {
            Hide(d.Top);
            Show(d.DefaultBlouse, d.DefaultDress);
        });

    /// <summary>
    /// The null flag marks a category judging does not read, and the null effect one that touches
    /// no other layer when chosen.
    /// </summary>
    public static readonly WardrobeRow Veil = new("veil", d => d.Veils, d => d.VeilAssign, d => d.VeilGlow, null, null,
        d => Hide(d.Veils));

    public static readonly WardrobeRow Abaya = new("abaya", d => d.Abaya, d => d.AbayaAssign, d => d.AbayaGlow, null,
        (d, num) =>
        {
            // The hair is hidden through CurrentHair, the same reference TakeOffAbaya and the undo
            // show again, so both ways out of the abaya restore it.
            Hide(d.CurrentHair);
            Show(d.Scarf, d.AbayaSleeves);
            // The scarf is drawn anew on each choice, so picking the same abaya twice may change
            // it.
            SetSprite(d.Scarf, d.ScarfAssign[d.World.Random.Range(0, d.ScarfAssign.Count)]);
            // Item numbers start at 1 and lists at 0: abaya 3 takes AbayaSleevesAssign[2]. The
            // sleeves list therefore needs an entry for each abaya, in the same order.
            SetSprite(d.AbayaSleeves, d.AbayaSleevesAssign[num - 1]);
            Hide(d.Dress, d.Top, d.Skirt, d.DefaultBlouse, d.DefaultDress);
        },
        d =>
        {
            Hide(d.Abaya, d.Scarf, d.AbayaSleeves);
            Show(d.DefaultBlouse, d.DefaultDress, d.CurrentHair);
        });

    public static readonly WardrobeRow Gloves = new("gloves", d => d.Gloves, d => d.GlovesAssign, d => d.GloveGlow, null, null,
        d => Hide(d.Gloves));

    public static readonly WardrobeRow Shrug = new("shrug", d => d.Shrugs, d => d.ShrugAssign, d => d.ShrugGlow, null, null,
        d => Hide(d.Shrugs));

    /// <summary>
    /// A wig takes the scarf off but leaves the abaya on. ScarfCover counts the ears and neck as
    /// covered only while both are active, so its next Apply draws the jewellery again.
    /// </summary>
    public static readonly WardrobeRow Wig = new("wig", d => d.HairNew, d => d.HairsAssign, d => d.HairsGlow, d => ref d.Wigcheck,
        (d, _) => Hide(d.OldHair, d.Scarf),
        d =>
        {
            Show(d.OldHair);
            Hide(d.HairNew);
        });

    public static readonly WardrobeRow Necklace = new("necklace", d => d.Necklace, d => d.NeclaceAssign, d => d.NecklaceGlow,
        d => ref d.NeclaceCheck, null, d => Hide(d.Necklace));

    public static readonly WardrobeRow Bracelet = new("bracelet", d => d.Braclet, d => d.BracletAssign, d => d.BracletGlow,
        d => ref d.BracletCheck, null, d => Hide(d.Braclet));

    public static readonly WardrobeRow Earrings = new("earrings", d => d.Earings, d => d.EaringAssign, d => d.EaringsGlow,
        d => ref d.EaringCheck, null, d => Hide(d.Earings));

    public static readonly WardrobeRow SkinTone = new("skin", d => d.Char, d => d.SkinToneAssign, d => d.SkinToneGlow, d => ref d.SkinCheck,
        (d, num) => SetBrideHands(d, num),
        d =>
        {
            SetSprite(d.Char, d.SkinToneAssign[0]);
            // Tone 1 here and index 0 on the line above mean the same first skin: the hands are
            // picked by item number, the body by list index.
            SetBrideHands(d, 1);
        },
        SpriteOnly: true);

    public static readonly WardrobeRow Blush = new("blush", d => d.Blush, d => d.BlushAssign, d => d.BlushGlow, d => ref d.BlushCheck, null,
        d => Hide(d.Blush));

    /// <summary>
    /// The eye layer stays on the face at all times, so a delete puts the default picture back
    /// instead of hiding it. Lipstick works the same way.
    /// </summary>
    public static readonly WardrobeRow EyeShade = new("eyeshade", d => d.eyeShade, d => d.EyeshadeAssign, d => d.EyeShadeGlow,
        d => ref d.EyeShadecheck, null, d => SetSprite(d.eyeShade, d.DefaultEye), SpriteOnly: true);

    public static readonly WardrobeRow Lipstick = new("lipstick", d => d.Lips, d => d.LipsAssign, d => d.LipsGlow, d => ref d.LipsCheck, null,
        d => SetSprite(d.Lips, d.DefaultLips), SpriteOnly: true);

    public static readonly WardrobeRow Crown = new("crown", d => d.Crown, d => d.CrownAssign, d => d.CrownGlow, d => ref d.CrownCheck, null,
        d => Hide(d.Crown));

    public static readonly WardrobeRow Shoes = new("shoes", d => d.Shoes, d => d.ShoesAssign, d => d.ShoesGlow, d => ref d.ShoesCheck, null,
        d => Hide(d.Shoes));

    public static readonly WardrobeRow Bag = new("bag", d => d.Bag, d => d.BagsAssign, d => d.BagsGlow, d => ref d.BagCheck, null,
        d => Hide(d.Bag));

    public static readonly WardrobeRow Bouquet = new("bouquet", d => d.Bouquet, d => d.BouquetsAssign, d => d.Bouquetglow, null, null,
        d => Hide(d.Bouquet));

    public static readonly WardrobeRow GroomShirt = Groom("groom.shirt", d => d.GShirt, d => d.GShirtsCollection, d => d.GlowsForShirts,
        d => ref d.GShirtcheck,
        (d, num) =>
        {
            Show(d.ShirtCuff);
            // The cuff follows the shirt by position: shirt 4 wears GCuffs[3], so the two lists
            // must stay in step.
            SetSprite(d.ShirtCuff, d.GCuffs[num - 1]);
        },
        d => Hide(d.GShirt, d.ShirtCuff));

    public static readonly WardrobeRow GroomTrousers = Groom("groom.trousers", d => d.GPent, d => d.GPentsCollection, d => d.GlowsForPents,
        d => ref d.GPentCheck, (d, _) => Hide(d.Shorts),
        d =>
        {
            Hide(d.GPent);
            Show(d.Shorts);
        });

    /// <summary>
    /// The undo hides all five back parts, so it need not know which coat was worn.
    /// </summary>
    public static readonly WardrobeRow GroomCoat = Groom("groom.coat", d => d.GCoat, d => d.GCoatsCollection, d => d.GlowsForcoat,
        d => ref d.GCoatCheck, (d, num) => ShowCoatBack(d, num),
        d => Hide(d.GCoat, d.GCoatBackAll, d.GCoatBack2, d.GCoatBack3, d.GCoatBack5, d.GCoatBack11));

    /// <summary>
    /// Hiding the bow tie here and the tie in GroomBowTie is what keeps the two apart; a change to
    /// one row needs its mirror in the other.
    /// </summary>
    public static readonly WardrobeRow GroomTie = Groom("groom.tie", d => d.GTie, d => d.GTiesCollection, d => d.GlowsForTies, null,
        (d, _) => Hide(d.GBows), d => Hide(d.GTie));

    public static readonly WardrobeRow GroomMala = Groom("groom.mala", d => d.GMala, d => d.GMalasCollection, d => d.GlowsForMalas, null,
        null, d => Hide(d.GMala));

    public static readonly WardrobeRow GroomShoes = Groom("groom.shoes", d => d.GShoes, d => d.GShoesCollection, d => d.GlowsForShoes,
        d => ref d.GShoesCheck, (d, _) => Hide(d.Roughshoe1, d.Roughshoe2, d.Roughshoepart1, d.Roughshoepart2),
        d =>
        {
            Hide(d.GShoes);
            Show(d.Roughshoe1, d.Roughshoe2, d.Roughshoepart1, d.Roughshoepart2);
        });

    public static readonly WardrobeRow GroomBowTie = Groom("groom.bow", d => d.GBows, d => d.GBowsCollection, d => d.GlowsForBows, null,
        (d, _) => Hide(d.GTie), d => Hide(d.GBows));

    public static readonly WardrobeRow GroomPocketSquare = Groom("groom.pocketsquare", d => d.GPocketSquare, d => d.GPSCollection, d => d.GlowsForPS,
        null, null, d => Hide(d.GPocketSquare));

    public static readonly WardrobeRow GroomBeard = Groom("groom.beard", d => d.GBeard, d => d.GBeardCollection, d => d.GlowsForBeard,
        d => ref d.GBeardCheck, null, d => Hide(d.GBeard));

    /// <summary>
    /// A delete shows the first picture of the collection, the same one item 1 gives, and leaves
    /// the layer on. The collection must not be empty, or the index throws. Hair and lips follow
    /// the same rule.
    /// </summary>
    public static readonly WardrobeRow GroomLenses = Groom("groom.lens", d => d.GLense, d => d.GLenseCollection, d => d.GlowsForLense,
        d => ref d.GEyeCheck, null, d => SetSprite(d.GLense, d.GLenseCollection[0]));

    public static readonly WardrobeRow GroomHair = Groom("groom.hair", d => d.GHair, d => d.GHairsCollection, d => d.GlowsForHair,
        d => ref d.GHairCheck, null, d => SetSprite(d.GHair, d.GHairsCollection[0]));

    public static readonly WardrobeRow GroomLips = Groom("groom.lips", d => d.GLips, d => d.GLipsCollection, d => d.GlowsForLips,
        d => ref d.GLipCheck, null, d => SetSprite(d.GLips, d.GLipsCollection[0]));

    public static readonly WardrobeRow GroomGlasses = Groom("groom.glasses", d => d.GGlasses, d => d.GGlassesCollection, d => d.GlowsForGlasses,
        d => ref d.GGlassescheck, null, d => Hide(d.GGlasses));

    /// <summary>The groom's skin tone keeps its highlight on delete, unlike his other categories.</summary>
    public static readonly WardrobeRow GroomSkinTone = new("groom.skin", d => d.GroomBody, d => d.GSkincolorCollection, d => d.GlowForSkin,
        null, (d, num) => SetGroomHands(d, num - 1),
        d =>
        {
            SetSprite(d.GroomBody, d.GSkincolorCollection[0]);
            // SetGroomHands takes a list index, unlike SetBrideHands, so the first skin is 0 here
            // and a choice passes its number less one.
            SetGroomHands(d, 0);
        },
        SpriteOnly: true);

    /// <summary>The bride's categories in wardrobe order.</summary>
    public static readonly IReadOnlyList<WardrobeRow> Bride =
    [
        Dress, Skirt, Top, Veil, Abaya, Gloves, Shrug, Wig, Necklace, Bracelet, Earrings, SkinTone, Blush, EyeShade, Lipstick, Crown, Shoes,
        Bag, Bouquet,
    ];

    /// <summary>The groom's categories in wardrobe order.</summary>
    public static readonly IReadOnlyList<WardrobeRow> GroomRows =
    [
        GroomShirt, GroomTrousers, GroomCoat, GroomTie, GroomMala, GroomShoes, GroomBowTie, GroomPocketSquare, GroomBeard, GroomLenses,
        GroomHair, GroomLips, GroomGlasses, GroomSkinTone,
    ];

    /// <summary>The coats that carry their own back part; every other coat uses the common one.</summary>
    public static readonly IReadOnlyList<int> CoatsWithOwnBack = [2, 3, 5, 11];

    /// <summary>
    /// Leaves SpriteOnly at its default of false, which is why the groom's skin tone, needing true,
    /// is built with the constructor directly.
    /// </summary>
    private static WardrobeRow Groom(string category, Func<DressUp, SceneObject> layer, Func<DressUp, List<Sprite?>> sprites,
        Func<DressUp, List<Image>> glows, ChosenFlag? flag, Action<DressUp, int>? alsoOnChoose, Action<DressUp> undo) =>
        new(category, layer, sprites, glows, flag, alsoOnChoose, undo);

    /// <summary>
    /// Leaves exactly one of the five backs on: coat 3 shows GCoatBack3 alone, coat 4 only
    /// GCoatBackAll. A further coat with its own back needs both a line here and an entry in
    /// CoatsWithOwnBack; with only the line two backs would show, with only the entry none.
    /// </summary>
    private static void ShowCoatBack(DressUp d, int coat)
    {
        d.GCoatBack2.SetActive(coat == 2);
        d.GCoatBack3.SetActive(coat == 3);
        d.GCoatBack5.SetActive(coat == 5);
        d.GCoatBack11.SetActive(coat == 11);
        d.GCoatBackAll.SetActive(!CoatsWithOwnBack.Contains(coat));
    }

    /// <summary>
    /// The tone is the item number, from 1, and becomes part of the picture path: tone 3 loads
    /// "hands/ch3" and "handleft/ch3".
    /// </summary>
    private static void SetBrideHands(DressUp d, int tone)
    {
        var n = tone.ToString(CultureInfo.InvariantCulture);
        d.RightHand.GetComponent<Image>()!.SetSprite("hands/ch" + n);
        d.LeftHand.GetComponent<Image>()!.SetSprite("handleft/ch" + n);
    }

    /// <summary>
    /// Each hand is drawn in two parts, so four lists are read at one index and all must run in the
    /// order of the skin collection.
    /// </summary>
    private static void SetGroomHands(DressUp d, int index)
    {
        SetSprite(d.GRightHand1, d.GRighthands[index]);
        SetSprite(d.GRightHandPart2, d.GRighthands2[index]);
        SetSprite(d.GLeftHand1, d.GLeftHand[index]);
        SetSprite(d.GLefthandPart2, d.GLeftHand2[index]);
    }

    /// <summary>
    /// A null sprite leaves the image without a picture. The layer must carry an Image, as a
    /// missing one throws here.
    /// </summary>
    internal static void SetSprite(SceneObject layer, Sprite? sprite) => layer.GetComponent<Image>()!.Sprite = sprite;

    /// <summary>
    /// A garment chosen over the abaya takes it off with its scarf. The abaya had covered the hair, so
    /// whichever hair is current comes back: without this a dress after an abaya left the bride bald.
    /// </summary>
    private static void TakeOffAbaya(DressUp d)
    {
        // This has to be read before the Hide below, which would make it false and leave the hair
        // off. With no abaya on, the hair is not touched.
        if (d.Abaya.ActiveSelf)
        {
            Show(d.CurrentHair);
        }

        Hide(d.Abaya, d.Scarf, d.AbayaSleeves);
    }

    internal static void Show(params SceneObject[] objects)
    {
        foreach (var o in objects)
        {
            o.SetActive(true);
        }
    }

    internal static void Hide(params SceneObject[] objects)
    {
        foreach (var o in objects)
        {
            o.SetActive(false);
        }
    }
}
