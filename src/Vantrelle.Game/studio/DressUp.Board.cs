using System.Globalization;
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Judging;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The judges' board of a versus match: each category's tag slides in, the board flips, both scores and
/// bars come in with a star for the better side; then the totals, the winner banner and the closing move
/// in which the loser leaves the stage. Each step starts the next after a fixed pause.
/// </summary>
public sealed partial class DressUp
{
    public const int BoardCategories = 3;
    public const float TagSlideSeconds = 0.5f;
    public const float TagSettleSeconds = 1.2f;
    public const float ScoresShownSeconds = 1.5f;
    public const float NextTagSeconds = 1f;
    /// <summary>
    /// Counted from the start of the last bar fill: with BarFillSeconds at 1 the banner comes 0.22
    /// s after the bars have stopped.
    /// </summary>
    public const float BannerAfterSeconds = 1.22f;
    public const float ClosingAfterSeconds = 2f;
    public const float BarFillSeconds = 1f;
    public const float ClosingMoveSeconds = 0.7f;
    public const float WinnerMoveDelaySeconds = 1.5f;
    public const string VrsBack = "VrsBack";

    /// <summary>The board child that marks the player's category wins, and the opponent's.</summary>
    public const int BoardMarkMine = 5;
    /// <summary>
    /// Both marks are positions among the board's children, so a child inserted before them makes
    /// TurnMark turn a different object.
    /// </summary>
    public const int BoardMarkOther = 6;

    /// <summary>The three category tags: dress, make-up, jewellery.</summary>
    public List<SceneObject> ResultsTag = [];

    public SceneObject? Board;
    public SceneObject? ScoreTypes;
    public SceneObject? Vrs;
    public Text? DressScoreYou;
    public Text? MakeUpScoreYou;
    public Text? JewllaryScoreYou;
    public Text? DressScoreOther;
    public Text? MakeUpScoreOther;
    public Text? JewllaryScoreOther;
    public Image? MyBar;
    public Image? OtherBar;
    public Text? MyScore;
    public Text? OtherScore;
    public SceneObject? YourStars;
    public SceneObject? OtherStars;
    public SceneObject? YouWinningImg;
    public SceneObject? WinerTextMy;
    public SceneObject? OtherWinnerImg;
    public SceneObject? WinerTextOther;
    public SceneObject? MyScorePanel;
    public SceneObject? OtherScorePanel;
    public SceneObject? JudgesPanel;
    public SceneObject? NextbtnMultiEvent;

    /// <summary>Tags brought forward so far: 1 to 3 through the categories, 4 at the end.</summary>
    public int moveno;

    public float MyResults;
    public float OtherResult;

    /// <summary>One board step; the first comes from the hand-in, the rest from <see cref="BoardReturn"/>.</summary>
    public void MovingTags()
    {
        moveno++;
        if (moveno > BoardCategories)
        {
            HideTags();
            if (Board != null)
            {
                Restart(Board);
            }

            ScoreTypes?.SetActive(false);
            Vrs?.GetComponent<Animator>()?.Play(VrsBack);
            ScoringAddingAfterSubmission();
            return;
        }

        HideTags();
        Log("Tag issss " + moveno.ToString(CultureInfo.InvariantCulture));
        var tag = ResultsTag[moveno - 1];
        tag.SetActive(true);
        Tween.MoveLocal(tag, new Vector2(0, 160), TagSlideSeconds).SetEase(Ease.OutBack).OnComplete(() =>
        {
            // Once landed the tag breathes, unless the player asked for less motion.
            if (tag.GetComponent<Animator>() is { } animator)
            {
                animator.Enabled = !ReducedMotion.On;
            }

            Invoke(nameof(BoardMoves), TagSettleSeconds);
        });
    }

    /// <summary>The board flips; the flip's end calls <see cref="BoardScore.AfterFlip"/>.</summary>
    public void BoardMoves()
    {
        if (Board == null)
        {
            return;
        }

        Board.SetActive(true);
        MomentSounds.Play(MomentSounds.Flip);
        Restart(Board);
    }

    /// <summary>
    /// Called by BoardScore when the flip ends. The category is read from the visible tag, not from
    /// moveno, so it relies on MovingTags hiding the other tags first; with none active it returns
    /// without scheduling a step.
    /// </summary>
    public void ScoringTypesCall()
    {
        if (ResultsTag[0].ActiveSelf)
        {
            DressScore();
        }
        else if (ResultsTag[1].ActiveSelf)
        {
            MakeUpScore();
        }
        else if (ResultsTag[2].ActiveSelf)
        {
            JewllaryScore();
        }
    }

    /// <summary>
    /// Scores the first category. Each side's score adds a thirtieth of itself to its bar, so three
    /// scores of 10 would fill it: 8, 9 and 7 take the bar to 0.27, then 0.57, then 0.8. The plain
    /// assignment here drops any share left from an earlier match.
    /// </summary>
    public void DressScore()
    {
        TaskPlay();
        MyDressScore = VersusJudging.PlayerCategoryScore(Winner, World.Random);
        MyResults = MyDressScore / 30f;
        ShowCategory(DressScoreYou, MyDressScore, MyBar, MyResults);
        OtherDressScore = VersusJudging.OpponentCategoryScore(Winner, World.Random);
        OtherResult = OtherDressScore / 30f;
        ShowCategory(DressScoreOther, OtherDressScore, OtherBar, OtherResult);
        if (Winner)
        {
            TurnMark(BoardMarkMine, new Vector3(280, 274, 35.33f));
            GiveStar(YourStars, 0);
            Log("DressUprate");
        }
        else
        {
            GiveStar(OtherStars, 0);
        }

        Invoke(nameof(BoardReturn), ScoresShownSeconds);
    }

    /// <summary>
    /// Works as DressScore does but adds to the shares, so it must run after it. A win here also
    /// shows the player's mark and plays its particles, where the other two categories only turn
    /// it.
    /// </summary>
    public void MakeUpScore()
    {
        TaskPlay();
        MyMakeUpScore = VersusJudging.PlayerCategoryScore(Winner, World.Random);
        MyResults += MyMakeUpScore / 30f;
        ShowCategory(MakeUpScoreYou, MyMakeUpScore, MyBar, MyResults);
        OtherMakeUpScore = VersusJudging.OpponentCategoryScore(Winner, World.Random);
        OtherResult += OtherMakeUpScore / 30f;
        ShowCategory(MakeUpScoreOther, OtherMakeUpScore, OtherBar, OtherResult);
        if (Winner)
        {
            var mark = TurnMark(BoardMarkMine, new Vector3(272, 274, 35.33f));
            mark?.SetActive(true);
            mark?.GetComponent<ParticleSystem>()?.Play();
            GiveStar(YourStars, 1);
        }
        else
        {
            TurnMark(BoardMarkOther, new Vector3(274, 271, 35.33f));
            GiveStar(OtherStars, 1);
        }

        Invoke(nameof(BoardReturn), ScoresShownSeconds);
    }

    public void JewllaryScore()
    {
        TaskPlay();
        MyJewlryScore = VersusJudging.PlayerCategoryScore(Winner, World.Random);
        MyResults += MyJewlryScore / 30f;
        ShowCategory(JewllaryScoreYou, MyJewlryScore, MyBar, MyResults);
        OtherJewlryScore = VersusJudging.OpponentCategoryScore(Winner, World.Random);
        OtherResult += OtherJewlryScore / 30f;
        ShowCategory(JewllaryScoreOther, OtherJewlryScore, OtherBar, OtherResult);
        if (Winner)
        {
            TurnMark(BoardMarkMine, new Vector3(264, 274, 35.33f));
            GiveStar(YourStars, 2);
        }
        else
        {
            TurnMark(BoardMarkOther, new Vector3(267, 274, 35.33f));
            GiveStar(OtherStars, 2);
        }

        Invoke(nameof(BoardReturn), ScoresShownSeconds);
    }

    /// <summary>
    /// Clears the board for the next round. It needs moveno still between 1 and 3, because it hides
    /// the tag of the category just scored; MovingTags moves the count on only after this.
    /// </summary>
    public void BoardReturn()
    {
        Board?.SetActive(false);
        if (ScoreTypes != null)
        {
            foreach (var child in ScoreTypes.Children)
            {
                child.SetActive(false);
            }
        }

        ResultsTag[moveno - 1].SetActive(false);
        Invoke(nameof(MovingTags), NextTagSeconds);
    }

    /// <summary>The totals: both style values, the record and ladder step, the bars to their final share.</summary>
    public void ScoringAddingAfterSubmission()
    {
        MyStyleScoreValue = VersusJudging.StyleValue(MyDressScore, MyMakeUpScore, MyJewlryScore);
        OtherStyleScoreValue = VersusJudging.StyleValue(OtherDressScore, OtherMakeUpScore, OtherJewlryScore);
        SetText(MyScore, MyStyleScoreValue.ToString(CultureInfo.InvariantCulture));
        SetText(OtherScore, OtherStyleScoreValue.ToString(CultureInfo.InvariantCulture));
        if (Winner)
        {
            EmojieHandler.instance?.HappyMood();
            winingtrue = true;
        }
        else
        {
            winingtrue = false;
            Winner = false;
        }

        // The win fanfare is for a win: on a loss the lose sting has the verdict to itself.
        if (winingtrue)
        {
            CelebrationSound.Play();
        }

        // The best value, the play counter and the rating tag agree with each other: one commit.
        PrefStore.Batch(() => VersusJudging.RecordResult(GameProcess.Running.Store, SceneName, MyStyleScoreValue));
        if (MyBar != null)
        {
            Tween.Fill(MyBar, MyStyleScoreValue / 10f, BarFillSeconds);
        }

        if (OtherBar != null)
        {
            Tween.Fill(OtherBar, OtherStyleScoreValue / 10f, BarFillSeconds);
        }

        Invoke(nameof(WinnnigImageTrue), BannerAfterSeconds);
    }

    public void WinnnigImageTrue()
    {
        Winner = false;
        MomentSounds.Play(winingtrue ? MomentSounds.Win : MomentSounds.Lose);
        if (winingtrue)
        {
            YouWinningImg?.SetActive(true);
            WinerTextMy?.SetActive(true);
        }
        else
        {
            OtherWinnerImg?.SetActive(true);
            WinerTextOther?.SetActive(true);
        }

        Invoke(nameof(AfterWinning), ClosingAfterSeconds);
    }

    /// <summary>The score panels and the judges leave; the loser slides off and the winner takes the middle.</summary>
    public void AfterWinning()
    {
        // The verdict is in: the match's music gives way to the results' own.
        SelectionMusic.Play();
        YourStars?.SetActive(false);
        OtherStars?.SetActive(false);
        NextbtnMultiEvent?.SetActive(true);
        // The panels drop straight out under the stage: sliding out to the corners they passed under the home and next buttons.
        if (MyScorePanel != null)
        {
            Tween.MoveLocal(MyScorePanel, MyScorePanel.LocalPosition with { Y = ScorePanelsOutY }, ClosingMoveSeconds).SetEase(Ease.Linear);
        }

        if (OtherScorePanel != null)
        {
            Tween.MoveLocal(OtherScorePanel, OtherScorePanel.LocalPosition with { Y = ScorePanelsOutY }, ClosingMoveSeconds).SetEase(Ease.Linear).OnComplete(() =>
            {
                if (JudgesPanel != null)
                {
                    Tween.MoveLocal(JudgesPanel, new Vector2(0, -1935), ClosingMoveSeconds).SetEase(Ease.Linear);
                }
            });
        }

        var other = OtherCharacter;
        var mine = TempChar;
        if (other == null || mine == null)
        {
            return;
        }

        if (winingtrue)
        {
            Tween.MoveLocal(other, new Vector2(2007, 14), ClosingMoveSeconds).SetDelay(WinnerMoveDelaySeconds).SetEase(Ease.Linear);
            YouWinningImg?.SetActive(false);
            WinerTextMy?.SetActive(false);
            Tween.MoveLocal(mine, OnPodium(mine), ClosingMoveSeconds).SetDelay(WinnerMoveDelaySeconds).SetEase(Ease.Linear)
                .OnComplete(ShowFinalStage);
        }
        else
        {
            Tween.MoveLocal(mine, new Vector2(-2007, -62), ClosingMoveSeconds).SetDelay(WinnerMoveDelaySeconds).SetEase(Ease.Linear);
            OtherWinnerImg?.SetActive(false);
            WinerTextOther?.SetActive(false);
            Tween.MoveLocal(other, OnPodium(other), ClosingMoveSeconds).SetDelay(WinnerMoveDelaySeconds).SetEase(Ease.Linear)
                .OnComplete(ShowFinalStage);
        }
    }

    /// <summary>How far under the stage's centre the score panels go: their tops below the screen's foot.</summary>
    public const float ScorePanelsOutY = -700f;

    /// <summary>The winner steps down a little as she comes forward onto the podium.</summary>
    private const float StepForward = 13f;

    /// <summary>
    /// Where a contestant stands on the podium, in her own parent's space: centred on the stage (the podium is
    /// the venue's middle), a step nearer than where she stood.
    /// </summary>
    private Vector2 OnPodium(SceneObject figure)
    {
        var offCentre = SubmittingPanel.InverseTransformPoint(figure.WorldPosition).X;
        var parentScale = figure.Parent?.WorldScale.X is { } s && s != 0 ? s / SubmittingPanel.WorldScale.X : 1f;
        return new Vector2(figure.LocalPosition.X - (offCentre / parentScale), figure.LocalPosition.Y - StepForward);
    }

    /// <summary>The winner alone on the stage: the light and the crown come in over the winner.</summary>
    private void ShowFinalStage()
    {
        var winner = winingtrue ? TempChar : OtherCharacter;
        // Puts the winner's place into the panel's own coordinates, since the light and the crown
        // are set by local position. With no winner figure both go to x = 0.
        var at = winner == null ? Vector2.Zero : SubmittingPanel.InverseTransformPoint(winner.WorldPosition);
        // The light, its neighbour and the crown are found by child position, so the order of the
        // children under SubmittingPanel has to stay as it is.
        var top = SubmittingPanel.GetChild(0);
        var light = top.GetChild(0);
        light.LocalPosition = light.LocalPosition with { X = at.X };
        light.SetActive(true);
        top.GetChild(1).SetActive(true);
        var crown = SubmittingPanel.GetChild(10);
        crown.LocalPosition = new Vector2(at.X, at.Y + (winner == null ? 0f : CrownAboveAnchor * FigureScale(winner)));
        crown.SetActive(true);
    }

    /// <summary>
    /// How far above a figure's anchor, in figure units, the winner's crown sits: where a tiara sits, on the
    /// crown of the head, so it covers a worn tiara rather than floating over it.
    /// </summary>
    public const float CrownAboveAnchor = 478f;

    /// <summary>A figure's drawn scale: its own and that of the one figure holder inside it, if any.</summary>
    private static float FigureScale(SceneObject figure)
    {
        // A holder counts only when it is the figure's single child: a world scale of 0.8 around a
        // holder of 0.9 gives 0.72, which puts the crown 388.8 units above the anchor. With more
        // children or none, the figure's own scale is used.
        var scale = figure.WorldScale.Y;
        return figure.ChildCount == 1 ? scale * figure.GetChild(0).LocalScale.Y : scale;
    }

    private void HideTags()
    {
        foreach (var tag in ResultsTag)
        {
            tag.SetActive(false);
        }
    }

    /// <summary>
    /// The share is the level the bar moves to, not an amount to add, so callers pass the running
    /// total. Text and bar are each optional.
    /// </summary>
    private static void ShowCategory(Text? text, int score, Image? bar, float share)
    {
        if (text != null)
        {
            text.Value = score.ToString(CultureInfo.InvariantCulture);
            text.Object.SetActive(true);
        }

        if (bar != null)
        {
            Tween.Fill(bar, share, BarFillSeconds);
        }
    }

    /// <summary>Turns a board mark; only the turn's tilt in the picture plane shows on a flat stage.</summary>
    private SceneObject? TurnMark(int child, Vector3 euler)
    {
        // Gives null when the board is missing or has too few children, which MakeUpScore allows
        // for when it goes on to use the mark.
        if (Board == null || Board.ChildCount <= child)
        {
            return null;
        }

        var mark = Board.GetChild(child);
        mark.LocalRotation = euler.Z;
        return mark;
    }

    /// <summary>
    /// The category is the star's place in the row, 0 for dress to 2 for jewellery, and the lit
    /// picture is that place's first child. The sound plays even without a row, once per category,
    /// whichever side wins.
    /// </summary>
    private static void GiveStar(SceneObject? row, int category)
    {
        row?.GetChild(category).GetChild(0).SetActive(true);
        MomentSounds.Play(MomentSounds.Score);
    }
}
