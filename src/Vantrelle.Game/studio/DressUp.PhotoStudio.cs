using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The photo studio behind the photo bar: any venue as the backdrop, full figure or portrait, and in the
/// bride-and-groom group the couple side by side. Closing the bar puts the studio back as it was.
/// </summary>
public sealed partial class DressUp
{
    /// <summary>Where the couple poses: child 0 is the backdrop, child 1 holds the still copies of the two.</summary>
    public SceneObject PhotoCoupleStage = null!;

    /// <summary>The bar's switches, each shown while the other choice is the one on offer.</summary>
    public SceneObject PhotoPortraitBtn = null!;
    public SceneObject PhotoFullBtn = null!;
    public SceneObject PhotoCoupleBtn = null!;
    public SceneObject PhotoAloneBtn = null!;

    /// <summary>How much larger the couple stands in the portrait, and how far down to bring their faces into it.</summary>
    public const float CouplePortraitScale = 1.7f;
    public static readonly Vector2 CouplePortraitAt = new(0, -520);

    private Sprite? brideBackdropBefore;
    private Sprite? groomBackdropBefore;
    private int photoVenue;
    private bool photoPortrait;
    private bool photoCouple;

    /// <summary>Whether this studio can pose the couple: the groom's turn of the bride-and-groom group in free mode.</summary>
    private bool CanPoseCouple => IsFreeMode && Game.ZirnABTest == 1 && Game.GroomSceneCheck;

    /// <summary>The backdrop of the character on show and the venue family it takes.</summary>
    private (Image Backdrop, int Count, Func<int, string> Path) PhotoBackdrop =>
        photoCouple ? (PhotoCoupleStage.GetChild(0).GetComponent<Image>()!, GroomBackgrounds, GroomBackground)
        : IsGroomVersus ? (Bg, GroomBackgrounds, GroomBackground)
        : Game.GroomSceneCheck ? (BgGroom, GroomBackgrounds, GroomBackground)
        : (Bg, BrideBackgrounds, BrideBackground);

    /// <summary>The camera opens the studio: what it changes is noted so that closing can undo it.</summary>
    public void PhotoStudioOpen()
    {
        brideBackdropBefore = Bg.Sprite;
        groomBackdropBefore = BgGroom?.Sprite;
        photoVenue = Game.GroomSceneCheck ? Math.Max(1, BGcounterG) : Math.Max(1, BGcounter);
        photoPortrait = false;
        photoCouple = false;
        PhotoPortraitBtn.SetActive(true);
        PhotoFullBtn.SetActive(false);
        PhotoCoupleBtn.SetActive(CanPoseCouple);
        PhotoAloneBtn.SetActive(false);
    }

    /// <summary>The next (+1) or the previous (−1) venue behind the character on show.</summary>
    public void PhotoVenue(int step)
    {
        SoundsPlay();
        var (backdrop, count, path) = PhotoBackdrop;
        photoVenue = ((photoVenue - 1 + step) % count + count) % count + 1;
        backdrop.SetSprite(path(photoVenue));
    }

    /// <summary>The portrait (1) or the full figure (0).</summary>
    public void PhotoFraming(int portrait)
    {
        SoundsPlay();
        photoPortrait = portrait == 1;
        PhotoPortraitBtn.SetActive(!photoPortrait);
        PhotoFullBtn.SetActive(photoPortrait);
        FramePhoto();
    }

    /// <summary>The couple side by side (1), or the character on show alone (0).</summary>
    public void PhotoCouple(int together)
    {
        SoundsPlay();
        var pose = together == 1 && CanPoseCouple;
        if (pose == photoCouple)
        {
            return;
        }

        photoCouple = pose;
        PhotoCoupleBtn.SetActive(!pose);
        PhotoAloneBtn.SetActive(pose);
        var figures = PhotoCoupleStage.GetChild(1);
        foreach (var copy in figures.Children.ToList())
        {
            copy.Destroy();
        }

        if (pose)
        {
            PhotoCoupleStage.GetChild(0).GetComponent<Image>()!.Sprite = BgGroom.Sprite;
            // Placed as on the showcase of the couple, which stands on a stage of the same size.
            CoupleFloor.StandTogether(CopyFigure(MyChar, figures, 0.7638482f, Vector2.Zero, 2), CopyFigure(Groom, figures, 1f, Vector2.Zero, null),
                ShowcaseCentreX, ShowcaseGroomY);
        }

        PhotoCoupleStage.SetActive(pose);
        FramePhoto();
    }

    /// <summary>Closing the bar: the couple goes, the framing and the backdrops are back as they were.</summary>
    public void PhotoStudioClose()
    {
        PhotoCouple(0);
        if (photoPortrait)
        {
            photoPortrait = false;
            FramePhoto();
        }

        // The match clock and the rival's chip are back with the final grid: the match is still on.
        foreach (var piece in hiddenForPhoto)
        {
            piece.SetActive(true);
        }

        hiddenForPhoto.Clear();
        Bg.Sprite = brideBackdropBefore;
        if (BgGroom != null)
        {
            BgGroom.Sprite = groomBackdropBefore;
        }
    }

    /// <summary>
    /// Everything behind the figures on show, for a cut-out: the backdrops and the glow, and the figures the
    /// groom's studio or the couple's stage stand in front of.
    /// </summary>
    public void PhotoCutoutHides(List<SceneObject> into)
    {
        into.Add(Bg.Object);
        into.Add(PhotoCoupleStage.GetChild(0));
        if (Object.FindChild(Scenes.StudioScene.FullLookGlow) is { } glow)
        {
            into.Add(glow);
        }

        if (BgGroom != null && (Game.GroomSceneCheck || photoCouple) && !IsGroomVersus)
        {
            into.Add(BgGroom.Object);
            into.Add(MyChar);
        }

        if (photoCouple)
        {
            into.Add(Groom);
        }
    }

    private void FramePhoto()
    {
        var figures = PhotoCoupleStage.GetChild(1);
        figures.LocalScale = photoCouple && photoPortrait ? new Vector2(CouplePortraitScale) : Vector2.One;
        figures.LocalPosition = photoCouple && photoPortrait ? CouplePortraitAt : Vector2.Zero;
        if (photoCouple)
        {
            return;
        }

        if (Game.GroomSceneCheck)
        {
            PlayFraming(GroomFraming, photoPortrait ? GroomZoomIn : GroomZoomOut);
        }
        else
        {
            PlayFraming(character, photoPortrait ? CharFaceZoom : CharacterZoomOut);
        }
    }
}
