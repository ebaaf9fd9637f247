using System.Globalization;
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>Camera framing of bride and groom through their animators, and the background cycles.</summary>
public sealed partial class DressUp
{
    public const string CharFaceZoom = "CharFaceZoom";
    public const string CharFaceZoomBack = "CharFaceZoomBack";
    public const string CharacterZoomOut = "CharacterZoomOut";
    public const string GroomZoomIn = "GroomZoomIn";
    public const string GroomZoomOut = "GroomZoomOut";
    public const string GroomIdle = "GroomIdle";
    public const string FullCharShow = "FullCharShow";
    public const string CharacterAnimScore = "CharacterAnimScore";

    public const int BrideBackgrounds = 18;
    public const int GroomBackgrounds = 11;

    /// <summary>The bride's framing animator (close-up for make-up, full figure for clothes).</summary>
    public Animator character = null!;

    /// <summary>The bride figure's own animator.</summary>
    public Animator MainCharacter = null!;

    /// <summary>The groom figure; its own animator frames him.</summary>
    public SceneObject Groom = null!;

    public Image Bg = null!;
    public Image BgGroom = null!;

    /// <summary>Scene value: the number of the bride's background on show, 1 to 18 once cycled.</summary>
    public int BGcounter;

    /// <summary>Scene value: the number of the groom's background on show, 1 to 11 once cycled.</summary>
    public int BGcounterG;

    private Animator GroomFraming => Groom.GetComponent<Animator>()!;

    /// <summary>States that end on the face close-up; every other framing state ends on the full figure.</summary>
    private static readonly HashSet<string> CloseUps = [CharFaceZoom, GroomZoomIn];

    public void BgChanger()
    {
        SoundsPlay();
        TaskPlay();
        PlainTabs();
        HighlightTab(BrideBackgroundTab);
        ShowBrideVenue(BGcounter == BrideBackgrounds ? 1 : BGcounter + 1);
    }

    public void BgChangerGroom()
    {
        SoundsPlay();
        TaskPlay();
        PlainTabs();
        HighlightTab(GroomBackgroundTab);
        ShowGroomVenue(BGcounterG == GroomBackgrounds ? 1 : BGcounterG + 1);
    }

    /// <summary>A look's venue behind its figure, when this game has it (0, the studio's own, changes nothing).</summary>
    public void WearVenue(LookFigure figure, int venue)
    {
        if (figure == LookFigure.Groom && venue is >= 1 and <= GroomBackgrounds)
        {
            ShowGroomVenue(venue);
        }
        else if (figure == LookFigure.Bride && venue is >= 1 and <= BrideBackgrounds)
        {
            ShowBrideVenue(venue);
        }
    }

    private void ShowBrideVenue(int venue)
    {
        BGcounter = venue;
        GameManager.Instance.BgCounter = BGcounter;
        Bg.SetSprite(BrideBackground(BGcounter));
        if (IsVersus)
        {
            SubmittingPanel.GetChild(0).GetComponent<Image>()!.Sprite = Bg.Sprite;
        }
    }

    private void ShowGroomVenue(int venue)
    {
        BGcounterG = venue;
        var (target, panel) = IsGroomVersus ? (Bg, SubmittingPanel) : (BgGroom, ShowingPanelOfBrideGroom);
        var path = GroomBackground(BGcounterG);
        target.SetSprite(path);
        panel.GetChild(0).GetComponent<Image>()!.SetSprite(path);
    }

    public static string BrideBackground(int n) => "bag/" + n.ToString(CultureInfo.InvariantCulture);

    public static string GroomBackground(int n) => "bg/" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Plays a framing state, enabling the animator first. A framing already in place is left as it is,
    /// so pressing a second dress tab never snaps the figure back to replay the same zoom.
    /// </summary>
    private static void PlayFraming(Animator animator, string state)
    {
        animator.Enabled = true;
        // An animator that has played nothing rests in the scene's own pose: the full figure.
        var atCloseUp = animator.CurrentState is { } current && CloseUps.Contains(current);
        if (!animator.IsPlaying && atCloseUp == CloseUps.Contains(state))
        {
            return;
        }

        animator.Play(state);
        if (ReducedMotion.On)
        {
            // The camera is at the new framing at once, without the zoom.
            animator.SkipToEnd();
        }
    }
}
