using System.Globalization;
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Analytics;
using Vantrelle.Game.Judging;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>Free-mode judging: the bride-and-groom showcase and the grading routine.</summary>
public sealed partial class DressUp
{
    public SceneObject ShowingPanelOfBrideGroom = null!;
    public SceneObject FailedPanelGroom = null!;
    public SceneObject? TempBride;
    public SceneObject? TempGroom;
    public Text Score1Text = null!;
    public Text StyleScoreTxt = null!;

    /// <summary>Free-mode style score of the current grading.</summary>
    public int StyleScore;

    /// <summary>Coin amount of the current result.</summary>
    public int Score1;

    /// <summary>Coin draws made in this visit; the first grading uses them all.</summary>
    public int countscoring;

    /// <summary>The tier of the last grading, whose best score the congratulation panel saves.</summary>
    private StyleTier judgedTier = StyleTier.Undressed;

    /// <summary>The showcase's next button was pressed: it grades once per showing, however fast it is pressed again.</summary>
    private bool showcaseGraded;

    public void ScoringBoardOn()
    {
        if (Game.ZirnABTest == 1)
        {
            if (!GroomDressed)
            {
                FailedPanelGroom.SetActive(true);
                MomentSounds.Play(MomentSounds.Fail);
                Log("May be Groom is not Ready");
                return;
            }

            WardrobeTable.Hide(SemiFinalGrid, MainGrid, Scroller, SemiFinalGridG, CoinsPanel, Homebtn);
            FalseOtherMainScroller();
            SubmitTrue = true;
            Game.SubmitIsTrue = true;
            PlayFraming(character, CharacterZoomOut);
            ShowBrideGroom();
            showcaseGraded = false;
            ShowingPanelOfBrideGroom.SetActive(true);
            return;
        }

        WardrobeTable.Hide(SemiFinalGrid, MainGrid, Scroller, CoinsPanel, Homebtn);
        FalseOtherMainScroller();
        SubmitTrue = true;
        StartRoutine(Scoring());
        Game.SubmitIsTrue = true;
        PlayFraming(character, CharacterZoomOut);
    }

    public void ShowBrideGroom()
    {
        var stage = ShowingPanelOfBrideGroom.GetChild(0);
        TempBride = CopyFigure(MyChar, stage, 0.7638482f, Vector2.Zero, 2);
        TempGroom = CopyFigure(Groom, stage, 1f, Vector2.Zero, null);
        CoupleFloor.StandTogether(TempBride, TempGroom, ShowcaseCentreX, ShowcaseGroomY);
    }

    public void PressNextBtnTocongo()
    {
        if (showcaseGraded)
        {
            return;
        }

        showcaseGraded = true;
        StartRoutine(Scoring());
    }

    /// <summary>Grades the look, pays and opens the congratulation or failed panel.</summary>
    private IEnumerator<Wait> Scoring()
    {
        yield return Wait.Seconds(0.01f);
        AdManager.instance?.ShowInterstitial("LevelComplete_Ad");
        var tier = FreeModeGrade.Tier(SceneName, BrideLook);
        judgedTier = tier;
        if (tier == StyleTier.Undressed)
        {
            Invoke(nameof(FailedPanelOn), 0.01f);
            DrawCoinAmount(tier);
            EmojieHandler.instance?.SadMood();
        }
        else
        {
            DrawCoinAmount(tier);
            StyleScore = FreeModeGrade.DrawStyleScore(tier, StyleScore, World.Random);
            StyleScoreTxt.Value = StyleScore.ToString(CultureInfo.InvariantCulture);
            TaskPlay();
            ParticlesPlay();
            AppreciationPlay();
            if (tier == StyleTier.Dressed)
            {
                CelebrationSound.Play();
            }

            // The best score and the rating ladder are saved with the pay, as one result, when the panel opens.
            Invoke(nameof(CongratesPanelOn), 0.01f);
        }

        CustomGameEvents.instance?.levelCompleted("FreeModeCompleted");
    }

    private void DrawCoinAmount(StyleTier tier) =>
        Score1 = FreeModeGrade.DrawCoinAmount(tier, ref countscoring, Score1, World.Random,
            amount => Score1Text.Value = amount.ToString(CultureInfo.InvariantCulture));

    // Where the couple stands on the showcase and on the photo studio's stage of the same size.
    private const float ShowcaseCentreX = 9f;
    private const float ShowcaseGroomY = -46f;

    /// <summary>A still copy of a dressed figure on a panel: its animators (and one child's) switched off.</summary>
    private SceneObject CopyFigure(SceneObject figure, SceneObject parent, float scale, Vector2 position, int? animatedChild)
    {
        var copy = World.Instantiate(figure, parent);
        Freeze(copy);
        if (animatedChild is { } child && child < copy.ChildCount)
        {
            Freeze(copy.GetChild(child));
        }

        copy.LocalScale = new Vector2(scale, scale);
        copy.LocalPosition = position;
        return copy;
    }

    private static void Freeze(SceneObject o)
    {
        if (o.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = false;
        }
    }
}
