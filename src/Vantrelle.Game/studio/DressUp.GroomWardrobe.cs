/*
 * Holds the groom's side of the dress-up state (scene layers, item sprites, highlight images,
 * chosen flags) and turns each category button into a call on a shared routine. A choose method
 * gives Choose its WardrobeTable row, the item number and a callback that resets that row's
 * highlights, and its delete twin gives Delete the same row and callback. No method here touches a
 * layer or list itself, so the row decides what a press affects. The versus opponent's outfit is
 * drawn from the same sprite lists, some of which are paired by index.
 */
using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>The groom's layers, item lists, chosen flags and one operation per category button.</summary>
public sealed partial class DressUp
{
    /// <summary>
    /// The null! initialisers only quiet the compiler. These fields are null until something
    /// assigns them, and using a member of one before that throws.
    /// </summary>
    public SceneObject GroomBody = null!;
    public SceneObject GRightHand1 = null!;
    public SceneObject GRightHandPart2 = null!;
    public SceneObject GLeftHand1 = null!;
    public SceneObject GLefthandPart2 = null!;
    public SceneObject Shorts = null!;
    public SceneObject Roughshoe1 = null!;
    public SceneObject Roughshoe2 = null!;
    public SceneObject Roughshoepart1 = null!;
    public SceneObject Roughshoepart2 = null!;
    public SceneObject ShirtCuff = null!;
    public SceneObject GCoatBackAll = null!;
    public SceneObject GCoatBack2 = null!;
    public SceneObject GCoatBack3 = null!;
    public SceneObject GCoatBack5 = null!;
    public SceneObject GCoatBack11 = null!;

    public SceneObject GShirt = null!;
    public SceneObject GPent = null!;
    public SceneObject GCoat = null!;
    public SceneObject GTie = null!;
    public SceneObject GMala = null!;
    public SceneObject GShoes = null!;
    public SceneObject GBows = null!;
    public SceneObject GPocketSquare = null!;
    public SceneObject GBeard = null!;
    public SceneObject GGlasses = null!;
    public SceneObject GLense = null!;
    public SceneObject GHair = null!;
    public SceneObject GLips = null!;

    /// <summary>
    /// Order matters in the lists a row reads: a saved look numbers an item as its index plus one
    /// and keeps 0 for nothing worn, so item 3 is index 2. Moving an entry changes what an existing
    /// saved number means.
    /// </summary>
    public List<Sprite?> GShirtsCollection = [];
    /// <summary>
    /// Runs parallel to GShirtsCollection: the opponent's cuff is taken at the index drawn for the
    /// shirt, so a new shirt needs its cuff at the same position.
    /// </summary>
    public List<Sprite?> GCuffs = [];
    public List<Sprite?> GPentsCollection = [];
    public List<Sprite?> GCoatsCollection = [];
    public List<Sprite?> GTiesCollection = [];
    public List<Sprite?> GMalasCollection = [];
    public List<Sprite?> GShoesCollection = [];
    public List<Sprite?> GBowsCollection = [];
    public List<Sprite?> GPSCollection = [];
    public List<Sprite?> GBeardCollection = [];
    public List<Sprite?> GLenseCollection = [];
    public List<Sprite?> GHairsCollection = [];
    public List<Sprite?> GLipsCollection = [];
    public List<Sprite?> GGlassesCollection = [];
    public List<Sprite?> GSkincolorCollection = [];
    /// <summary>
    /// The four hand lists run parallel to GSkincolorCollection. The opponent's hands are read at
    /// the index of the drawn skin tone, and a list that is too short gives a null sprite there.
    /// </summary>
    public List<Sprite?> GRighthands = [];
    public List<Sprite?> GRighthands2 = [];
    public List<Sprite?> GLeftHand = [];
    public List<Sprite?> GLeftHand2 = [];

    /// <summary>
    /// Highlights can be more than decoration. For a sprite-only row without a flag, the look
    /// reader takes the category as chosen when any glow of that row is enabled.
    /// </summary>
    public List<Image> GlowsForShirts = [];
    public List<Image> GlowsForPents = [];
    public List<Image> GlowsForcoat = [];
    public List<Image> GlowsForTies = [];
    public List<Image> GlowsForMalas = [];
    public List<Image> GlowsForShoes = [];
    public List<Image> GlowsForBows = [];
    public List<Image> GlowsForPS = [];
    public List<Image> GlowsForBeard = [];
    public List<Image> GlowsForLense = [];
    public List<Image> GlowsForHair = [];
    public List<Image> GlowsForLips = [];
    public List<Image> GlowsForGlasses = [];
    public List<Image> GlowForSkin = [];

    /// <summary>
    /// Where a row supplies a flag, the look reader trusts it over the glows, and a false flag
    /// makes the category read as 0. Ties, malas, bows, pocket squares and skin tone have no flag
    /// in this group.
    /// </summary>
    public bool GShirtcheck;
    public bool GPentCheck;
    public bool GCoatCheck;
    public bool GShoesCheck;
    public bool GBeardCheck;
    public bool GEyeCheck;
    public bool GHairCheck;
    public bool GLipCheck;
    public bool GGlassescheck;

    /// <summary>
    /// Passes num on unaltered, with no range check at this level. The reset travels as a delegate
    /// and is not called here, so Choose controls when the highlights are cleared.
    /// </summary>
    public void GroomShirtChange(int num) => Choose(WardrobeTable.GroomShirt, num, FalseOtherShirt);

    /// <summary>
    /// Needs no item number, because the row alone identifies the category. Row and callback must
    /// name the same category as in the choose method, or a delete would reset another category's
    /// highlights.
    /// </summary>
    public void DeleteShirt() => Delete(WardrobeTable.GroomShirt, FalseOtherShirt);

    public void GroomPentChange(int num) => Choose(WardrobeTable.GroomTrousers, num, FalseOtherPent);

    public void DeletePent() => Delete(WardrobeTable.GroomTrousers, FalseOtherPent);

    public void GroomCoatChange(int num) => Choose(WardrobeTable.GroomCoat, num, FalseOthercoat);

    public void DeleteCoat() => Delete(WardrobeTable.GroomCoat, FalseOthercoat);

    public void GroomTieChange(int num) => Choose(WardrobeTable.GroomTie, num, FalseOtherTie);

    public void DeleteTies() => Delete(WardrobeTable.GroomTie, FalseOtherTie);

    public void GroomMalaChange(int num) => Choose(WardrobeTable.GroomMala, num, FalseOtherMala);

    public void DeleteMala() => Delete(WardrobeTable.GroomMala, FalseOtherMala);

    public void GroomShoesChange(int num) => Choose(WardrobeTable.GroomShoes, num, FalseOtherShoes);

    public void DeleteGShoes() => Delete(WardrobeTable.GroomShoes, FalseOtherShoes);

    /// <summary>
    /// Bows use the GroomBowTie row, which is separate from the GroomTie row behind GroomTieChange.
    /// </summary>
    public void GroomBowsChange(int num) => Choose(WardrobeTable.GroomBowTie, num, FalseOtherBows);

    public void DeleteGBows() => Delete(WardrobeTable.GroomBowTie, FalseOtherBows);

    public void GroomPocketChange(int num) => Choose(WardrobeTable.GroomPocketSquare, num, FalseOtherPS);

    public void DeleteGPS() => Delete(WardrobeTable.GroomPocketSquare, FalseOtherPS);

    public void GroomBeardChange(int num) => Choose(WardrobeTable.GroomBeard, num, FalseOtherBeard);

    public void DeleteGBeard() => Delete(WardrobeTable.GroomBeard, FalseOtherBeard);

    /// <summary>
    /// Works on the lenses row, although the method name speaks of eyes.
    /// </summary>
    public void GroomGeyesChange(int num) => Choose(WardrobeTable.GroomLenses, num, FalseOtherGLense);

    public void DeleteGLense() => Delete(WardrobeTable.GroomLenses, FalseOtherGLense);

    public void GroomGHairChange(int num) => Choose(WardrobeTable.GroomHair, num, FalseOtherGHair);

    public void DeleteGHairs() => Delete(WardrobeTable.GroomHair, FalseOtherGHair);

    public void GroomGLipsChange(int num) => Choose(WardrobeTable.GroomLips, num, FalseOtherGLips);

    public void DeleteGLips() => Delete(WardrobeTable.GroomLips, FalseOtherGLips);

    public void GroomGGlassesChange(int num) => Choose(WardrobeTable.GroomGlasses, num, FalseOtherGGlasses);

    public void DeleteGGlasses() => Delete(WardrobeTable.GroomGlasses, FalseOtherGGlasses);

    public void SkinToneChangeG(int num) => Choose(WardrobeTable.GroomSkinTone, num, FalseOtherSkinG);

    public void DeleteSkinG() => Delete(WardrobeTable.GroomSkinTone, FalseOtherSkinG);

    /// <summary>
    /// Each of these methods binds one row to ResetHighlights, giving Choose and Delete a callback
    /// without parameters. The reset is told only the row, not the item just picked, so it cannot
    /// spare that item's highlight by itself.
    /// </summary>
    private void FalseOtherShirt() => ResetHighlights(WardrobeTable.GroomShirt);

    private void FalseOtherPent() => ResetHighlights(WardrobeTable.GroomTrousers);

    private void FalseOthercoat() => ResetHighlights(WardrobeTable.GroomCoat);

    private void FalseOtherTie() => ResetHighlights(WardrobeTable.GroomTie);

    private void FalseOtherMala() => ResetHighlights(WardrobeTable.GroomMala);

    private void FalseOtherShoes() => ResetHighlights(WardrobeTable.GroomShoes);

    private void FalseOtherBows() => ResetHighlights(WardrobeTable.GroomBowTie);

    private void FalseOtherPS() => ResetHighlights(WardrobeTable.GroomPocketSquare);

    private void FalseOtherBeard() => ResetHighlights(WardrobeTable.GroomBeard);

    private void FalseOtherGLense() => ResetHighlights(WardrobeTable.GroomLenses);

    private void FalseOtherGHair() => ResetHighlights(WardrobeTable.GroomHair);

    private void FalseOtherGLips() => ResetHighlights(WardrobeTable.GroomLips);

    private void FalseOtherGGlasses() => ResetHighlights(WardrobeTable.GroomGlasses);

    private void FalseOtherSkinG() => ResetHighlights(WardrobeTable.GroomSkinTone);
}
