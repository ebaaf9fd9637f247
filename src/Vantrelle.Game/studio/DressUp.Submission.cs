using System.Globalization;
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Analytics;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Judging;
using Vantrelle.Game.Localization;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The versus hand-in: submit with or without time left, the question and waiting panels, the notices for
/// an undressed look, the start of the judging and the paid result.
/// </summary>
public sealed partial class DressUp
{
    public const int VersusCoinDrawMin = 15;
    public const int VersusCoinDrawMax = 29;

    public const int OpponentWaitMin = 3;
    public const int OpponentWaitMax = 5;

    /// <summary>Above this many seconds still to dress, a waiting player's opponent hurries to finish in 3 to 5.</summary>
    public const int OpponentHurryAbove = 6;

    public SceneObject? UndressedPanel;
    public SceneObject? WantToSubmitPanelBeforeTime;
    public SceneObject? FailedPopUpAfterTime;
    public SceneObject? FailedPanelOfMulti;
    public SceneObject? WaitOtherIcon;
    public Image? WaitOtherFlag;
    public Image? OtherIcon;
    public Image? MyIcon;
    public AudioSource? CompletionSound;

    /// <summary>The result card's title after a lost match: the card still pays, so it cheers the effort.</summary>
    public static string LostTitle => GameText.T("versus.lost_title");

    private const string LostTitlePath = "Card/Title/Caption";

    private long handInFrame = -1;

    /// <summary>The versus result was paid: the next button pays once, however fast it is pressed.</summary>
    private bool versusPaid;

    private bool MatchOutfitMet => IsGroomVersus ? GroomDressed : BrideDressed;

    public void Submitbtnclick()
    {
        // A second press in the frame that handed the look in, or once the judging runs, does nothing.
        if (!GamePlayMulti || handInFrame == Time.FrameCount)
        {
            return;
        }

        SoundsPlay();
        if (HasTimeLeft)
        {
            if (SceneName == SceneNames.VersusBrideStudio)
            {
                WardrobeTable.Hide(SemiFinalGrid, MainGrid, Scroller, CoinsPanel);
                if (!BrideDressed)
                {
                    UndressedNotice();
                    return;
                }
            }
            else if (SceneName == SceneNames.VersusGroomStudio)
            {
                WardrobeTable.Hide(SemiFinalGridG, MainGridGroom, ScrollerG, CoinsPanel);
                if (!GroomDressed)
                {
                    UndressedNotice();
                    return;
                }
            }
            else
            {
                return;
            }

            Undressed = false;
            if (oppotime >= 1)
            {
                WantToSubmitPanelBeforeTime?.SetActive(true);
                return;
            }

            AdManager.instance?.ShowInterstitial("GamePlayStart");
            AdManager.instance?.StopTime();
        }

        SubmitPanelActive();
    }

    /// <summary>Hands the look in: judged at once, after the opponent is ready, or stopped at a notice when not dressed.</summary>
    public void SubmitPanelActive()
    {
        // Once the judging has begun nothing more is handed in, and two presses arriving in one frame hand in once.
        if (!GamePlayMulti || handInFrame == Time.FrameCount)
        {
            return;
        }

        handInFrame = Time.FrameCount;
        KeepTryOnFromJudges();
        SubmitTrue = true;
        Game.SubmitIsTrue = true;
        TimesUpPanel?.SetActive(false);
        SoundsPlay();
        // Asked for before the stage shows: no advert opens over the judging once it is up.
        AdManager.instance?.ShowInterstitial("JudgeScene_Ad");
        AdManager.instance?.StopTime();
        SubmittingPanel.SetActive(true);
        if (!HasTimeLeft)
        {
            if (IsVersusScene)
            {
                if (MatchOutfitMet)
                {
                    Undressed = false;
                    SubmittedPanelFunction();
                }
                else
                {
                    // Once the time-up panel has shown, an undressed look ends the match on the after-time notice,
                    // also when an earlier dressed hand-in had cleared Undressed; it shows over the match-over panel.
                    if (TimesUpPanelShow)
                    {
                        SubmittingPanel.SetActive(false);
                        FailedPanelOfMulti?.SetActive(false);
                        FailedPopUpAfterTime?.SetActive(true);
                    }
                    else
                    {
                        UndressedPanel?.SetActive(true);
                    }

                    EmojieHandler.instance?.SadMood();
                }
            }
        }
        else if (AlreadyGetTime)
        {
            if (MatchOutfitMet)
            {
                Undressed = false;
                SubmittedPanelFunction();
            }
            else
            {
                UndressedPanel?.SetActive(true);
                SubmittingPanel.SetActive(false);
                EmojieHandler.instance?.SadMood();
            }
        }
        else
        {
            Log("time is remaining so wait ");
            if (Othercheck)
            {
                PanelForWait?.SetActive(false);
                SubmittedPanelFunction();
                TimerObj?.SetActive(false);
            }
            else
            {
                PanelForWait?.SetActive(true);
                WaitOtherIcon?.SetActive(true);
                SetImage(WaitOtherIcon?.GetComponent<Image>(), Icon_ArrayRound[valurofrr]);
                SetImage(WaitOtherFlag, CountryIcon_Array[valurofrr]);
                SetAnimator(WaitLoading, true);
                TimerObj?.SetActive(false);
                var r = World.Random.Range(OpponentWaitMin, OpponentWaitMax + 1);
                if (oppotime > OpponentHurryAbove)
                {
                    oppotime = r;
                }
            }
        }

        ShowCharForMultiEvents();
        SetImage(OtherIcon, Icon_ArrayRound[valurofrr]);
        SetImage(MyIcon, MyRoundPhoto);
    }

    public void RestyleClicked()
    {
        SoundsPlay();
        AdManager.instance?.StartAdTime();
        AdManager.instance?.StartTime();
        if (SceneName == SceneNames.VersusBrideStudio)
        {
            WardrobeTable.Show(MainGrid, CoinsPanel, Homebtn);
            WantToSubmitPanelBeforeTime?.SetActive(false);
            MainSelectionButton(BrideFirstDressTab);
        }
        else if (SceneName == SceneNames.VersusGroomStudio)
        {
            WantToSubmitPanelBeforeTime?.SetActive(false);
            ReopenGroomDressWardrobe();
        }
    }

    /// <summary>Starts the judging: the outcome is decided, the opponent dressed and the board begins.</summary>
    public void SubmittedPanelFunction()
    {
        World.Audio.Music.Variant = false;
        if (Undressed)
        {
            UndressedPanel?.SetActive(true);
            MomentSounds.Play(MomentSounds.Fail);
            return;
        }

        // The judging starts once: a later call (the frame check sees the rival's time at 0 right after a
        // hand-in that started it) would dress the rival anew in the middle of the board.
        if (!GamePlayMulti)
        {
            return;
        }

        ScoringChecking();
        OtherCharacterGettingReady();
        FailedPanelOfMulti?.SetActive(false);
        WantToSubmitPanelBeforeTime?.SetActive(false);
        PanelForWait?.SetActive(false);
        SubmitTrue = true;
        Game.SubmitIsTrue = true;
        CompletionSound?.Play();
        StopAllRoutines();
        TimesUpPanel?.SetActive(false);
        TimerObj?.SetActive(false);
        YourStars?.SetActive(true);
        OtherStars?.SetActive(true);
        if (GamePlayMulti)
        {
            GamePlayMulti = false;
            StartBoardAfterAdvert();
        }

        Log("Call Move Tags");
    }

    /// <summary>The judges' board begins once the hand-in's advert, if one opened, is closed: it plays to the player.</summary>
    private void StartBoardAfterAdvert()
    {
        if (AdManager.AdvertOnScreen)
        {
            boardAfterAdvert = true;
            return;
        }

        MovingTags();
    }

    /// <summary>The board waits for an advert to close; a flag, not a routine, since the judging's start stops the studio's routines.</summary>
    private bool boardAfterAdvert;

    private void StartWaitingBoard()
    {
        if (boardAfterAdvert && !AdManager.AdvertOnScreen)
        {
            boardAfterAdvert = false;
            MovingTags();
        }
    }

    /// <summary>The board's next button: the result card with the match's pay.</summary>
    public void NextbtnClicked()
    {
        if (versusPaid)
        {
            return;
        }

        versusPaid = true;
        SoundsPlay();
        SubmittingPanel.SetActive(false);
        Congo.SetActive(true);
        if (!winingtrue && Congo.FindChild(LostTitlePath)?.GetComponent<Text>() is { } title)
        {
            title.Value = LostTitle;
        }

        CoinsPanel.SetActive(true);
        AdManager.instance?.ShowInterstitial("LevelComplete_Ad");
        AdManager.instance?.StopTime();
        Score1 = 3 * World.Random.Range(VersusCoinDrawMin, VersusCoinDrawMax + 1);
        var amount = Score1.ToString(CultureInfo.InvariantCulture);
        Score1Text.Value = amount;
        EarningCoins.Value = amount;
        World.Find(CoinsParticleName)?.GetComponent<ParticleSystem>()?.Play();
        PayVersusResult();
        Log("PlayerPref coins wala = " + PrefStore.GetInt(PrefKeys.TotalCoins).ToString(CultureInfo.InvariantCulture));
        StyleScoreTxt.Value = MyStyleScoreValue.ToString(CultureInfo.InvariantCulture);
        ShowCharForMultiEventsForConoPanel();
    }

    /// <summary>The match's coins and, for a win, the win and its style value: all saved together or none.</summary>
    private void PayVersusResult()
    {
        PrefStore.Batch(() =>
        {
            PrefStore.AddInt(PrefKeys.EarnedCoinsMulti, Score1);
            PrefStore.AddInt(PrefKeys.TotalCoins, Score1);
            if (winingtrue)
            {
                PrefStore.AddInt(PrefKeys.TotalWins, 1);
                PrefStore.AddInt(PrefKeys.TotalRatings, MyStyleScoreValue);
            }
        });
        if (winingtrue)
        {
            Effects.Haptics.Reward();
        }
    }

    /// <summary>The player's figure, still, on the judging stage.</summary>
    public void ShowCharForMultiEvents()
    {
        // The stage repeats the studio's venue, including one carried over from free mode and never changed here.
        SubmittingPanel.GetChild(0).GetComponent<Image>()!.Sprite = Bg.Sprite;
        var stage = SubmittingPanel.GetChild(1);
        // A look handed in again after a notice replaces the earlier copy rather than standing over it.
        TempChar?.Destroy();
        if (SceneName == SceneNames.VersusBrideStudio)
        {
            TempChar = CopyFigure(MyChar, stage, 0.82f, new Vector2(-14f, -65f), DressLayerIndex);
        }
        else if (SceneName == SceneNames.VersusGroomStudio)
        {
            TempChar = CopyFigure(Groom, stage, 1.2f, new Vector2(-14f, -116f), null);
        }
    }

    /// <summary>The player's figure, still, on the result card; reports the finished match.</summary>
    public void ShowCharForMultiEventsForConoPanel()
    {
        var stage = Congo.GetChild(0).GetChild(0).GetChild(0);
        if (SceneName == SceneNames.VersusBrideStudio)
        {
            Tempcongo = CopyFigure(MyChar, stage, 0.65f, new Vector2(-10f, -1f), DressLayerIndex);
            CustomGameEvents.instance?.levelCompleted("MultiPlayer_BridleMode_Complete");
        }
        else if (SceneName == SceneNames.VersusGroomStudio)
        {
            Tempcongo = CopyFigure(Groom, stage, 0.8717747f, new Vector2(-2f, -23f), null);
            CustomGameEvents.instance?.levelCompleted("MultiPlayer_GroomMode_Complete");
        }

        Log("coming tmep charconge");
    }

    /// <summary>The bride's dress layer, whose own animator a still copy switches off.</summary>
    private const int DressLayerIndex = 2;

    private bool IsVersusScene => RatingLadder.IsVersusScene(SceneName);

    /// <summary>The undressed notice's button: back to the wardrobe of the character in the match, the clock still running.</summary>
    public void BackToWardrobeFromNotice()
    {
        SoundsPlay();
        UndressedPanel?.SetActive(false);
        if (!GamePlayMulti)
        {
            return;
        }

        SubmittingPanel.SetActive(false);
        SubmitTrue = false;
        Game.SubmitIsTrue = false;
        CoinsPanel.SetActive(true);
        Homebtn.SetActive(true);
        TimerObj?.SetActive(true);
        OpenWardrobe();
    }

    private void UndressedNotice()
    {
        UndressedPanel?.SetActive(true);
        EmojieHandler.instance?.SadMood();
    }
}
