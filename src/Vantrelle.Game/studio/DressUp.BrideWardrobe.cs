/*
 * Holds the state of the bride's wardrobe and the entry points that change it, while the work
 * itself is done by shared routines. Each category has a pair of public methods, one taking an
 * item number and one deleting, and both pass a WardrobeTable row and a highlight callback to
 * Choose or Delete. The callback leads to ResetHighlights for the same row, so the row passed by
 * the method and the row inside its callback must agree. The layers, sprite lists, glow lists and
 * flags are public state of the whole DressUp class, and AbayaCover reads some of it from outside.
 * The layer fields and lists must be filled before the first choice.
 */
using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>The bride's layers, item lists, chosen flags and one operation per category button.</summary>
public sealed partial class DressUp
{
    // Base layers: never hidden (body, hands, make-up) or shown while nothing covers them.
    public SceneObject Char = null!;
    /// <summary>
    /// The null! initialisers only quiet the compiler: a layer that is never assigned stays null
    /// and fails at its first use, not here.
    /// </summary>
    public SceneObject RightHand = null!;
    public SceneObject LeftHand = null!;
    /// <summary>
    /// This and the blouse are base layers of the second kind, shown only while nothing covers
    /// them, unlike the hands above.
    /// </summary>
    public SceneObject DefaultDress = null!;
    public SceneObject DefaultBlouse = null!;
    public SceneObject OldHair = null!;
    public SceneObject HairNew = null!;
    public SceneObject eyeShade = null!;
    public SceneObject Lips = null!;
    /// <summary>
    /// The make-up layers are not hidden, so their unchosen look has to be a sprite rather than an
    /// inactive object. Both defaults may be null.
    /// </summary>
    public Sprite? DefaultEye;
    public Sprite? DefaultLips;

    // One layer per category, hidden until an item is chosen; the scarf belongs to the abaya.
    public SceneObject Dress = null!;
    public SceneObject Skirt = null!;
    public SceneObject Top = null!;
    public SceneObject Veils = null!;
    /// <summary>
    /// AbayaCover.Covers reads this object's own active flag, so this layer alone decides whether
    /// the shrug counts as hidden. The notes do not follow by themselves: they change when
    /// AbayaCover.Apply next runs.
    /// </summary>
    public SceneObject Abaya = null!;
    public SceneObject Scarf = null!;
    public SceneObject Gloves = null!;

    /// <summary>The worn abaya's sleeves laid over the gloves (a child of the gloves, so it shows only with them).</summary>
    public SceneObject AbayaSleeves = null!;

    /// <summary>
    /// Stays a separate layer from the abaya, so a shrug can be chosen while the abaya covers it
    /// and is still there once the abaya comes off.
    /// </summary>
    public SceneObject Shrugs = null!;
    public SceneObject Necklace = null!;
    public SceneObject Braclet = null!;
    public SceneObject Earings = null!;
    public SceneObject Blush = null!;
    public SceneObject Crown = null!;
    public SceneObject Shoes = null!;
    public SceneObject Bag = null!;
    public SceneObject Bouquet = null!;

    /// <summary>The notes in the earrings' and necklace's panels that show while the scarf covers them.</summary>
    public List<SceneObject> ScarfNotes = [];

    /// <summary>The note in the shrug's panel that shows while the abaya covers it.</summary>
    public List<SceneObject> AbayaNotes = [];

    /// <summary>
    /// The item sprites, one list per category. Entries may be null, so a reader has to allow for
    /// an item without a sprite, and a list is empty until it is filled, when any index into it
    /// throws.
    /// </summary>
    public List<Sprite?> DressesAssign = [];
    public List<Sprite?> SkirtsAssign = [];
    public List<Sprite?> TopAssign = [];
    public List<Sprite?> VeilAssign = [];
    public List<Sprite?> AbayaAssign = [];
    /// <summary>
    /// The scarf has no methods, glow list or flag of its own here, because it comes and goes with
    /// the abaya.
    /// </summary>
    public List<Sprite?> ScarfAssign = [];
    /// <summary>
    /// Like the scarf, the sleeves have a sprite list but no buttons: they depend on both the abaya
    /// worn and the gloves they are drawn over.
    /// </summary>
    public List<Sprite?> AbayaSleevesAssign = [];
    public List<Sprite?> GlovesAssign = [];
    public List<Sprite?> ShrugAssign = [];
    public List<Sprite?> HairsAssign = [];
    public List<Sprite?> NeclaceAssign = [];
    public List<Sprite?> BracletAssign = [];
    public List<Sprite?> EaringAssign = [];
    public List<Sprite?> SkinToneAssign = [];
    public List<Sprite?> BlushAssign = [];
    public List<Sprite?> EyeshadeAssign = [];
    public List<Sprite?> LipsAssign = [];
    public List<Sprite?> CrownAssign = [];
    public List<Sprite?> ShoesAssign = [];
    public List<Sprite?> BagsAssign = [];
    public List<Sprite?> BouquetsAssign = [];

    /// <summary>
    /// The highlight images, one list for each category that has a pair of methods below. Scarf and
    /// sleeves have none, as the player does not pick them directly.
    /// </summary>
    public List<Image> DressGlow = [];
    public List<Image> SkirtGlow = [];
    public List<Image> TopGlow = [];
    public List<Image> VeilGlow = [];
    public List<Image> AbayaGlow = [];
    public List<Image> GloveGlow = [];
    public List<Image> ShrugGlow = [];
    public List<Image> HairsGlow = [];
    public List<Image> NecklaceGlow = [];
    public List<Image> BracletGlow = [];
    public List<Image> EaringsGlow = [];
    public List<Image> SkinToneGlow = [];
    public List<Image> BlushGlow = [];
    public List<Image> EyeShadeGlow = [];
    public List<Image> LipsGlow = [];
    public List<Image> CrownGlow = [];
    public List<Image> ShoesGlow = [];
    public List<Image> BagsGlow = [];
    public List<Image> Bouquetglow = [];

    // Chosen flags: set by a choice, cleared only by that category's delete; judging reads them.
    public bool DressTrue;
    /// <summary>
    /// Veil, abaya, gloves, shrug and bouquet have no flag in this group, so code that needs to
    /// know whether one is worn must look elsewhere, as AbayaCover does with the abaya's active
    /// state.
    /// </summary>
    public bool Skirttrue;
    public bool Toptrue;
    public bool Wigcheck;
    public bool NeclaceCheck;
    public bool BracletCheck;
    public bool EaringCheck;
    public bool SkinCheck;
    public bool BlushCheck;
    public bool EyeShadecheck;
    public bool LipsCheck;
    public bool CrownCheck;
    public bool ShoesCheck;
    public bool BagCheck;

    /// <summary>
    /// The number goes on unchecked, so its range is for Choose and the caller to respect.
    /// DressChange(2), for example, becomes Choose(WardrobeTable.Dress, 2, FalseOtherDress); the
    /// callback is handed over, not run here.
    /// </summary>
    public void DressChange(int num) => Choose(WardrobeTable.Dress, num, FalseOtherDress);

    /// <summary>
    /// Takes no number, since deleting acts on the whole category, and passes the same callback as
    /// the choice so both clear the same highlights.
    /// </summary>
    public void DeleteDress() => Delete(WardrobeTable.Dress, FalseOtherDress);

    public void SkirtChange(int num) => Choose(WardrobeTable.Skirt, num, FalseOtherSkirt);

    public void DeleteSkirt() => Delete(WardrobeTable.Skirt, FalseOtherSkirt);

    public void TopChange(int num) => Choose(WardrobeTable.Top, num, FalseOtherTop);

    public void DeleteTop() => Delete(WardrobeTable.Top, FalseOtherTop);

    public void VeilsChange(int num) => Choose(WardrobeTable.Veil, num, FalseOtherVeils);

    public void DeleteVeil() => Delete(WardrobeTable.Veil, FalseOtherVeils);

    public void AbayaChange(int num) => Choose(WardrobeTable.Abaya, num, FalseOtherAbaya);

    public void DeleteAbaya() => Delete(WardrobeTable.Abaya, FalseOtherAbaya);

    public void GlovesChange(int num) => Choose(WardrobeTable.Gloves, num, FalseOtherGloves);

    public void DeleteGloves() => Delete(WardrobeTable.Gloves, FalseOtherGloves);

    /// <summary>
    /// Not blocked while the abaya is on: the choice goes through as usual, and
    /// AbayaCover.HidesChoice is then true for this row.
    /// </summary>
    public void ShrugChange(int num) => Choose(WardrobeTable.Shrug, num, FalseOtherShrug);

    public void DeleteShrug() => Delete(WardrobeTable.Shrug, FalseOtherShrug);

    /// <summary>
    /// The hair buttons work on the Wig row, as does Deletewig; the row is what ties the two
    /// together, not the method names.
    /// </summary>
    public void HairChange(int num) => Choose(WardrobeTable.Wig, num, FalseOtherHair);

    public void Deletewig() => Delete(WardrobeTable.Wig, FalseOtherHair);

    public void NecklaceChange(int num) => Choose(WardrobeTable.Necklace, num, FalseOtherNeclace);

    public void DeleteNeclace() => Delete(WardrobeTable.Necklace, FalseOtherNeclace);

    public void BracletChange(int num) => Choose(WardrobeTable.Bracelet, num, FalseOtherBraclet);

    public void DeleteBraclet() => Delete(WardrobeTable.Bracelet, FalseOtherBraclet);

    public void EaringChange(int num) => Choose(WardrobeTable.Earrings, num, FalseOtherEarings);

    public void DeleteEaring() => Delete(WardrobeTable.Earrings, FalseOtherEarings);

    public void SkinToneChange(int num) => Choose(WardrobeTable.SkinTone, num, FalseOtherSkin);

    public void DeleteSkin() => Delete(WardrobeTable.SkinTone, FalseOtherSkin);

    public void BlushChange(int num) => Choose(WardrobeTable.Blush, num, FalseOtherBlush);

    public void DeleteBlush() => Delete(WardrobeTable.Blush, FalseOtherBlush);

    public void EyeChange(int num) => Choose(WardrobeTable.EyeShade, num, FalseOthereye);

    public void DeleteEyeShade() => Delete(WardrobeTable.EyeShade, FalseOthereye);

    public void LipsStickChange(int num) => Choose(WardrobeTable.Lipstick, num, FalseOtherLips);

    public void DeleteLips() => Delete(WardrobeTable.Lipstick, FalseOtherLips);

    public void CrownChange(int num) => Choose(WardrobeTable.Crown, num, FalseOtherCrown);

    public void DeleteCROWN() => Delete(WardrobeTable.Crown, FalseOtherCrown);

    public void ShoesChange(int num) => Choose(WardrobeTable.Shoes, num, FalseOthershoes);

    public void DeleteShoes() => Delete(WardrobeTable.Shoes, FalseOthershoes);

    public void BagsChange(int num) => Choose(WardrobeTable.Bag, num, FalseOtherBags);

    public void DeleteBags() => Delete(WardrobeTable.Bag, FalseOtherBags);

    public void BouqeutChange(int num) => Choose(WardrobeTable.Bouquet, num, FalseOtherBouquets);

    public void DeleteBpuquet() => Delete(WardrobeTable.Bouquet, FalseOtherBouquets);

    /// <summary>
    /// Each of these callbacks fixes one row, which lets Choose and Delete take a plain
    /// parameterless action. A new category needs its own, with the row its two methods use; a
    /// wrong row would reset another category's highlights.
    /// </summary>
    private void FalseOtherDress() => ResetHighlights(WardrobeTable.Dress);

    private void FalseOtherSkirt() => ResetHighlights(WardrobeTable.Skirt);

    private void FalseOtherTop() => ResetHighlights(WardrobeTable.Top);

    private void FalseOtherVeils() => ResetHighlights(WardrobeTable.Veil);

    private void FalseOtherAbaya() => ResetHighlights(WardrobeTable.Abaya);

    private void FalseOtherGloves() => ResetHighlights(WardrobeTable.Gloves);

    private void FalseOtherShrug() => ResetHighlights(WardrobeTable.Shrug);

    private void FalseOtherHair() => ResetHighlights(WardrobeTable.Wig);

    private void FalseOtherNeclace() => ResetHighlights(WardrobeTable.Necklace);

    private void FalseOtherBraclet() => ResetHighlights(WardrobeTable.Bracelet);

    private void FalseOtherEarings() => ResetHighlights(WardrobeTable.Earrings);

    private void FalseOtherSkin() => ResetHighlights(WardrobeTable.SkinTone);

    private void FalseOtherBlush() => ResetHighlights(WardrobeTable.Blush);

    private void FalseOthereye() => ResetHighlights(WardrobeTable.EyeShade);

    private void FalseOtherLips() => ResetHighlights(WardrobeTable.Lipstick);

    private void FalseOtherCrown() => ResetHighlights(WardrobeTable.Crown);

    private void FalseOthershoes() => ResetHighlights(WardrobeTable.Shoes);

    private void FalseOtherBags() => ResetHighlights(WardrobeTable.Bag);

    private void FalseOtherBouquets() => ResetHighlights(WardrobeTable.Bouquet);
}
