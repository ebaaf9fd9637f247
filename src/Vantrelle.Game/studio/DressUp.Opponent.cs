using Vantrelle.Engine;
using Vantrelle.Game.Menus;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The simulated versus opponent: the matchmaking flips, the face-off, the readiness countdown and the
/// outfit the opponent is judged in.
/// </summary>
public sealed partial class DressUp
{
    /// <summary>Names and flags the search flips through before it settles.</summary>
    public const int MatchmakingFlips = 8;

    public const float MatchmakingStepSeconds = 0.1f;

    /// <summary>How many rivals the scene offers (names, flags, portraits and figures index for index).</summary>
    public int OpponentCount => Id_Array.Count;

    /// <summary>A rival's own figure, matching the portrait: skin tone and hair as wardrobe indices, a groom's beard (−1 none).</summary>
    public sealed record RivalFigure(int Skin, int Hair, int Beard);

    /// <summary>
    /// Both bounds are inclusive: the draw adds one to the maximum because the upper end of Range
    /// is exclusive.
    /// </summary>
    public const int OpponentReadyMin = 40;
    public const int OpponentReadyMax = 59;

    /// <summary>Bags the opponent may carry: the first three.</summary>
    public const int OpponentBagCount = 3;

    public const float FaceOffShrinkSeconds = 0.4f;

    public List<string> Id_Array = [];
    public List<Sprite?> CountryIcon_Array = [];
    public List<Sprite?> Icons_Array = [];
    public List<Sprite?> Icon_ArrayRound = [];
    public List<Sprite?> versesOtherPics = [];
    public List<Sprite?> OtherBackbg = [];

    /// <summary>Each rival's figure, parallel to <see cref="Id_Array"/>; a rival without one is dressed at random.</summary>
    public List<RivalFigure> RivalFigures = [];
    public List<Sprite?> MyProfilePhotos = [];
    public List<Sprite?> MyVersesPhotos = [];
    public List<Sprite?> MyIcon_ArrayRound = [];

    public Text? Id;
    public SceneObject? Connecting;
    public Text? MyversesID;
    public Text? OtherversesID;
    public Image? Icon;
    public Image? countryIcon;
    public Image? OtherBackbgImage;
    public Image? MyPhoto;
    public Image? MyDefaultPhoto;
    public SceneObject? Startbtn;
    public SceneObject? VersesPanel;
    public Image? versesMyImg;
    public Image? versesOtherImg;
    public Image? versesMyBackImg;
    public Image? versesOtherBackImg;
    public SceneObject? SceneOtherIcon;
    public Image? SceneFlagIcon;
    public SceneObject? LoadingAnim;
    public SceneObject? WaitLoading;
    public SceneObject? WaitTick;

    /// <summary>The opponent's figure on the judging stage, with one slot per garment.</summary>
    public SceneObject? OtherCharacter;

    /// <summary>
    /// The slots are shared by both studios, and their names fit only the bride's. For a groom,
    /// OtherDress holds the shirt, OtherBouquet the cuffs, OtherBag the trousers, OtherNeclace the
    /// bow tie, OtherEarings the coat and OtherBraclet the mala. For a bride, OtherGlasses holds
    /// the veil.
    /// </summary>
    public SceneObject? OtherDress;
    public SceneObject? OtherShoes;
    public SceneObject? OtherNeclace;
    public SceneObject? OtherEarings;
    public SceneObject? OtherBraclet;
    public SceneObject? OtherCrown;
    public SceneObject? OtherBag;
    public SceneObject? OtherBouquet;
    public SceneObject? OtherSkinTone;
    public SceneObject? OtherRightHand;
    public SceneObject? OtherLeftHand;
    public SceneObject? OtherRH2;
    public SceneObject? OtherLH2;
    public SceneObject? OtherBlushOn;
    public SceneObject? OtherEyeShade;
    public SceneObject? OtherLips;
    public SceneObject? OtherWigs;
    public SceneObject? OtherGlasses;

    /// <summary>
    /// Index of the settled opponent, read by the face-off. valurofrr receives the same value and
    /// serves the icons inside the studio.
    /// </summary>
    public int rr;
    public int valurofrr;
    public int bgno;
    /// <summary>
    /// Seconds until the opponent is ready. The match clock reads 0 as ready, and 0 is also the
    /// field's initial value, so the draw has to happen before the player can hand in.
    /// </summary>
    public int oppotime;
    /// <summary>
    /// Set by the countdown's last tick, after which any further tick ends without doing anything.
    /// </summary>
    public bool Othercheck;

    private bool faceOffOpening;

    /// <summary>The player's picture in a list of profile pictures: the chosen one, else the first.</summary>
    private static Sprite? PlayerPicture(List<Sprite?> pictures) =>
        pictures.Count == 0 ? null : pictures[Math.Min(MainSelection.ChosenPhotoIndex, pictures.Count - 1)];

    /// <summary>
    /// Null when the list is empty. A chosen index past the end is clamped to the last picture:
    /// index 5 in a list of 4 gives entry 3.
    /// </summary>
    public Sprite? MyProfilePhoto => PlayerPicture(MyProfilePhotos);

    public Sprite? MyRoundPhoto => PlayerPicture(MyIcon_ArrayRound);

    /// <summary>Starts the matchmaking search (the delay it was once given is not used: each flip takes 0.1 s).</summary>
    public void CallIconCouroutin() => StartRoutine(IconChanging());

    private IEnumerator<Wait> IconChanging()
    {
        yield return Wait.Seconds(MatchmakingStepSeconds);
        if (iconchangcounter < MatchmakingFlips)
        {
            // A match with fewer rivals than flips goes round them again.
            var candidate = iconchangcounter % OpponentCount;
            SetText(Id, Id_Array[candidate]);
            SetImage(countryIcon, CountryIcon_Array[candidate]);
            iconchangcounter++;
            Connecting?.GetChild(0).SetActive(true);
            StartRoutine(IconChanging());
            yield break;
        }

        SettleOpponent();
    }

    private void SettleOpponent()
    {
        rr = World.Random.Range(0, OpponentCount);
        SetText(Id, Id_Array[rr]);
        SetImage(Icon, Icons_Array[rr]);
        valurofrr = rr;
        SetImage(countryIcon, CountryIcon_Array[rr]);
        if (Connecting != null)
        {
            Connecting.GetChild(1).SetActive(false);
            Connecting.GetChild(2).SetActive(true);
            Connecting.GetChild(0).SetActive(false);
        }

        bgno = World.Random.Range(1, OtherBackbg.Count);
        SetImage(OtherBackbgImage, OtherBackbg[bgno]);
        Startbtn?.SetActive(true);
        SetIconImageForScene();
        MultiDescriptionPanel.instance?.BarFillingToshow();
        TaskPlay();
    }

    public void SetIconImageForScene()
    {
        if (SceneOtherIcon != null)
        {
            SceneOtherIcon.SetActive(true);
            SetImage(SceneOtherIcon.GetComponent<Image>(), Icon_ArrayRound[valurofrr]);
        }

        SetImage(SceneFlagIcon, CountryIcon_Array[valurofrr]);
        // The animation started here marks the opponent as still dressing; TimeOfOpponent stops it
        // when the countdown ends.
        SetAnimator(LoadingAnim, true);
    }

    /// <summary>The start button: the intro card shrinks away and the face-off panel shows both contestants.</summary>
    public void VersesPanelOpen()
    {
        // The start button stays pressable while the card shrinks; a second press must not open the face-off twice.
        if (faceOffOpening)
        {
            return;
        }

        faceOffOpening = true;
        // Only the panel's first child shrinks. The panel itself is switched off in ShowFaceOff,
        // once the tween has completed.
        Tween.Scale(DescriptionPanel.GetChild(0), 0f, FaceOffShrinkSeconds).SetEase(Ease.Linear).OnComplete(ShowFaceOff);
    }

    private void ShowFaceOff()
    {
        DescriptionPanel.SetActive(false);
        // Both names are copied from the labels already on screen, with an empty text when a label
        // is missing.
        SetText(MyversesID, MyId?.Value ?? "");
        SetText(OtherversesID, Id?.Value ?? "");
        SetImage(versesOtherImg, versesOtherPics[rr]);
        SetImage(versesOtherBackImg, OtherBackbg[bgno]);
        SetImage(versesMyBackImg, MultiDescriptionPanel.instance?.MyPanel?.GetComponent<Image>()?.Sprite);
        if (versesMyImg != null)
        {
            SetImage(versesMyImg, PlayerPicture(MyVersesPhotos));
            if (versesMyImg.Object.Parent?.GetComponent<Image>() is { } frame)
            {
                // Disables only the parent's Image component. Deactivating the parent object would
                // hide the player's picture along with it.
                frame.Enabled = false;
            }
        }

        VersesPanel?.SetActive(true);
    }

    public void TimeMechanismOfOpponent()
    {
        // Sets the time before the routine starts, as the first tick already tests it.
        oppotime = World.Random.Range(OpponentReadyMin, OpponentReadyMax + 1);
        StartRoutine(TimeOfOpponent());
    }

    private IEnumerator<Wait> TimeOfOpponent()
    {
        yield return Match.Seconds(1f);
        if (Othercheck)
        {
            yield break;
        }

        if (oppotime <= 0)
        {
            Othercheck = true;
            SetAnimator(LoadingAnim, false);
            LoadingAnim?.SetActive(false);
            SceneOtherIcon?.GetChild(2).SetActive(true);
            SetAnimator(WaitLoading, false);
            WaitLoading?.SetActive(false);
            WaitTick?.SetActive(true);
            yield break;
        }

        oppotime--;
        StartRoutine(TimeOfOpponent());
    }

    /// <summary>
    /// Dresses the opponent from the wardrobe lists: never a list's last item, never the last two skin tones.
    /// Skin, hair and a groom's beard are the rival's own, so the figure judged is the one in the portrait.
    /// </summary>
    public void OtherCharacterGettingReady()
    {
        TaskPlay();
        if (SceneName == Boot.SceneNames.VersusBrideStudio)
        {
            OtherCharacter?.SetActive(true);
            Wear(OtherDress, DressesAssign, AllButLast(DressesAssign));
            Wear(OtherShoes, ShoesAssign, AllButLast(ShoesAssign));
            Wear(OtherNeclace, NeclaceAssign, AllButLast(NeclaceAssign));
            Wear(OtherEarings, EaringAssign, AllButLast(EaringAssign));
            Wear(OtherBraclet, BracletAssign, AllButLast(BracletAssign));
            Wear(OtherCrown, CrownAssign, AllButLast(CrownAssign));
            Wear(OtherBag, BagsAssign, World.Random.Range(0, OpponentBagCount));
            var k = Figure?.Skin ?? World.Random.Range(0, SkinToneAssign.Count - 2);
            Wear(OtherSkinTone, SkinToneAssign, k);
            var hand = (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            OtherRightHand?.GetComponent<Image>()?.SetSprite("hands/ch" + hand);
            OtherLeftHand?.GetComponent<Image>()?.SetSprite("handleft/ch" + hand);
            Wear(OtherBlushOn, BlushAssign, AllButLast(BlushAssign));
            Wear(OtherEyeShade, EyeshadeAssign, AllButLast(EyeshadeAssign));
            Wear(OtherLips, LipsAssign, AllButLast(LipsAssign));
            Wear(OtherWigs, HairsAssign, Figure?.Hair ?? AllButLast(HairsAssign));
            Wear(OtherGlasses, VeilAssign, AllButLast(VeilAssign));
        }
        else if (SceneName == Boot.SceneNames.VersusGroomStudio)
        {
            OtherCharacter?.SetActive(true);
            var shirt = AllButLast(GShirtsCollection);
            Wear(OtherDress, GShirtsCollection, shirt);
            Wear(OtherBouquet, GCuffs, shirt);
            Wear(OtherBag, GPentsCollection, AllButLast(GPentsCollection));
            Wear(OtherShoes, GShoesCollection, AllButLast(GShoesCollection));
            Wear(OtherNeclace, GBowsCollection, AllButLast(GBowsCollection));
            Wear(OtherEarings, GCoatsCollection, AllButLast(GCoatsCollection));
            Wear(OtherBraclet, GMalasCollection, AllButLast(GMalasCollection));
            var m = Figure?.Skin ?? World.Random.Range(0, GSkincolorCollection.Count - 2);
            Wear(OtherSkinTone, GSkincolorCollection, m);
            SetImage(OtherRightHand?.GetComponent<Image>(), At(GRighthands, m));
            SetImage(OtherRH2?.GetComponent<Image>(), At(GRighthands2, m));
            SetImage(OtherLeftHand?.GetComponent<Image>(), At(GLeftHand, m));
            SetImage(OtherLH2?.GetComponent<Image>(), At(GLeftHand2, m));
            if (Figure is { Beard: < 0 })
            {
                OtherBlushOn?.SetActive(false);
            }
            else
            {
                Wear(OtherBlushOn, GBeardCollection, Figure?.Beard ?? AllButLast(GBeardCollection));
            }

            Wear(OtherEyeShade, GLenseCollection, AllButLast(GLenseCollection));
            Wear(OtherLips, GLipsCollection, AllButLast(GLipsCollection));
            Wear(OtherWigs, GHairsCollection, Figure?.Hair ?? AllButLast(GHairsCollection));
            Wear(OtherGlasses, GGlassesCollection, AllButLast(GGlassesCollection));
        }
    }

    /// <summary>The chosen rival's own figure: the portrait's skin, hair and beard are the ones judged.</summary>
    private RivalFigure? Figure => rr < RivalFigures.Count ? RivalFigures[rr] : null;

    /// <summary>A draw from 0 to the list's second-to-last index (0 for a list of one).</summary>
    private int AllButLast(List<Sprite?> list) => World.Random.Range(0, list.Count - 1);

    /// <summary>
    /// Guards only the upper end: an index past the list gives null, while a negative one would
    /// throw.
    /// </summary>
    private static Sprite? At(List<Sprite?> list, int index) => index < list.Count ? list[index] : null;

    /// <summary>
    /// A missing slot is skipped. A null sprite is not: the slot is still activated, with its image
    /// enabled and its sprite cleared.
    /// </summary>
    private static void Wear(SceneObject? slot, List<Sprite?> list, int index)
    {
        if (slot == null)
        {
            return;
        }

        SetImage(slot.GetComponent<Image>(), At(list, index));
        slot.SetActive(true);
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }

    private static void SetImage(Image? image, Sprite? sprite)
    {
        if (image != null)
        {
            image.Sprite = sprite;
            image.Enabled = true;
        }
    }

    /// <summary>
    /// Switches the animator component only and leaves the object visible, which is why the end of
    /// the countdown also deactivates the loading objects.
    /// </summary>
    private static void SetAnimator(SceneObject? o, bool enabled)
    {
        if (o?.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = enabled;
        }
    }
}
