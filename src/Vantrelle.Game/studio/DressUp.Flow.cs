/*
 * Carries a studio visit from set-up to leaving. StartUp clears the visit's state and opens the
 * description; closing that opens the wardrobe and, in versus, starts the match clocks. The Ok
 * handlers swap the wardrobe for a final grid, from which the player can go back, be judged or
 * leave. Delayed steps run through Invoke by method name, so a pending one can be found with
 * IsInvoking or called off with CancelInvoke. DressGridCheck, DressGridCheckGroom and
 * MakeupcheckGroom decide which tabs and framing come back, and Game.GroomSceneCheck decides whose
 * wardrobe is meant.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Analytics;
using Vantrelle.Game.Boot;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>The life of a studio screen: start-up, descriptions, confirming and framing, the groom's turn, done, back and the ways out.</summary>
public sealed partial class DressUp
{
    /// <summary>
    /// Used for popping in and out alike, so whatever waits on either tween's OnComplete waits this
    /// long. Where the description closes itself, the wardrobe opens after about 0.6 + 1.5 + 0.6 =
    /// 2.7 seconds.
    /// </summary>
    public const float DescriptionPopSeconds = 0.6f;
    public const float DescriptionPopScale = 0.95f;

    public SceneObject SemiFinalGrid = null!;
    public SceneObject SemiFinalGridG = null!;
    public SceneObject CoinsPanel = null!;

    /// <summary>The coin bar's figure.</summary>
    public Text? CoinsAre;

    public SceneObject Homebtn = null!;
    public SceneObject HomebtnG = null!;
    public SceneObject GroomScene = null!;
    public SceneObject DescriptionPanel = null!;

    /// <summary>The advert countdown run before the studio is left for home; null in a studio without one.</summary>
    public SceneObject? AdBreak;
    public SceneObject SimpleDescription = null!;
    public SceneObject GroomDescription = null!;

    public AudioSource SelectionMusic = null!;
    public AudioSource GameMusic = null!;
    public AudioSource ConfettiSound = null!;
    public AudioSource CelebrationSound = null!;
    public AudioSource CloseSound = null!;
    public ParticleSystem confettiParticle = null!;

    /// <summary>Scene value: the saved key set to 1 when a free-mode look is confirmed.</summary>
    public string NextLevel = "";

    /// <summary>
    /// Versus latch: true until the description has first opened fully, so opening it again does
    /// not arm the match clocks a second time.
    /// </summary>
    public bool DesrcriptionTrue = true;
    /// <summary>
    /// Set when the versus description has opened and cleared by DescriptionCross once the clocks
    /// are started; closing the panel later leaves running clocks alone.
    /// </summary>
    public bool TimeStart;
    /// <summary>
    /// Outside versus, 0 means the description has not yet scheduled its own closing; at 1, a
    /// reopened description gets no timer.
    /// </summary>
    public int gameplaycount;

    /// <summary>
    /// StartUp does not clear this, so one studio object reports at most one leave.
    /// </summary>
    private bool levelLeftReported;

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// In free mode on the groom's turn his own panel opens and the method ends there, with no
    /// closing timer; SimpleDescriptionCross closes that panel. Otherwise the main panel opens, and
    /// its follow-up waits until the pop-in has finished.
    /// </summary>
    public void DescriptionOpen()
    {
        if (IsFreeMode)
        {
            // Half a second is shorter than the 0.6 second pop-in, so the advert step comes due
            // while the panel is still growing.
            Invoke(nameof(AdShow), 0.5f);
            if (Game.GroomSceneCheck)
            {
                PopIn(GroomDescription);
                return;
            }
        }

        PopIn(DescriptionPanel).OnComplete(() =>
        {
            if (IsVersus)
            {
                if (DesrcriptionTrue)
                {
                    iconchangcounter = 0;
                    Game.DescriptionBool = true;
                    TimeStart = true;
                    DesrcriptionTrue = false;
                }
            }
            else if (gameplaycount == 0)
            {
                // Versus has no such timer here: its description stays up until DescriptionCross
                // is called.
                Invoke(nameof(DescriptionCross), 1.5f);
                gameplaycount = 1;
            }
        });
    }

    /// <summary>
    /// The wardrobe and the clocks wait for the panel to finish shrinking, so versus players lose
    /// no match time behind it. The banner and the closing sound do not wait.
    /// </summary>
    public void DescriptionCross()
    {
        PopOut(DescriptionPanel).OnComplete(() =>
        {
            DescriptionPanel.SetActive(false);
            CoinsPanel.SetActive(true);
            Homebtn.SetActive(true);
            OpenWardrobe();
            if (IsVersus && TimeStart)
            {
                StartMatchClocks();
                TimeStart = false;
                OpenWardrobe();
            }
        });
        GameProcess.Running.Ads.ShowBanner();
        CloseSound.Play();
    }

    public void SimpleDescriptionOpen() => PopIn(InformationPanel);

    public void SimpleDescriptionCross()
    {
        // InformationPanel is worked out at every read. Keeping the result makes sure the panel
        // hidden at the end is the one that was shrunk, even if the turn changes during the tween.
        var panel = InformationPanel;
        PopOut(panel).OnComplete(() => panel.SetActive(false));
    }

    /// <summary>
    /// Confirms the bride's look. The method passes itself to the try-on question, so the confirm
    /// can be run again from the top; a true answer ends this press with nothing changed. Versus
    /// frames and celebrates at once, while the other studios go through CameraZoomingOfchar.
    /// </summary>
    public void OkBtnClickCameraOn()
    {
        if (AsksAboutTryOn(LookFigure.Bride, OkBtnClickCameraOn))
        {
            return;
        }

        if (IsVersus)
        {
            PlayFraming(character, CharacterZoomOut);
            Log("No camera zoom effect");
            SemiFinalGrid.SetActive(true);
            WardrobeTable.Hide(MainGrid, Scroller, CoinsPanel, Homebtn);
            SoundParticlePlayAfterEffect();
            return;
        }

        WardrobeTable.Hide(MainGrid, Scroller, CoinsPanel, Homebtn);
        Invoke(nameof(CameraZoomingOfchar), 0.3f);
        // Saved on confirming, before any judging and whether or not the outfit is complete.
        // Versus has already returned above.
        PrefStore.SetInt(NextLevel, 1);
    }

    /// <summary>
    /// The groom's counterpart of OkBtnClickCameraOn, with the same try-on question first. It also
    /// stops the AdManager timer, which BackBtnClickedGroom starts again.
    /// </summary>
    public void OkBtnClickCameraOnGroom()
    {
        if (AsksAboutTryOn(LookFigure.Groom, OkBtnClickCameraOnGroom))
        {
            return;
        }

        AdManager.instance?.StopTime();
        if (IsVersus)
        {
            PlayFraming(GroomFraming, GroomIdle);
            Log("No camera zoom effect");
            SemiFinalGridG.SetActive(true);
            WardrobeTable.Hide(MainGridGroom, ScrollerG, CoinsPanel);
            SoundParticlePlayAfterEffect();
            return;
        }

        WardrobeTable.Hide(MainGridGroom, ScrollerG, CoinsPanel, Homebtn);
        Invoke(nameof(CameraZoomingOfGroom), 0.3f);
        PrefStore.SetInt(NextLevel, 1);
    }

    /// <summary>
    /// Reached by name from OkBtnClickCameraOn after 0.3 seconds. The final grid appears for any
    /// look, but the full-figure show needs BrideDressed.
    /// </summary>
    public void CameraZoomingOfchar()
    {
        SemiFinalGrid.SetActive(true);
        WardrobeTable.Hide(MainGrid, Scroller, CoinsPanel, Homebtn);
        PlayFraming(character, CharacterZoomOut);
        if (BrideDressed)
        {
            ShowFullLook();
        }
    }

    public void CameraZoomingOfGroom()
    {
        SemiFinalGridG.SetActive(true);
        WardrobeTable.Hide(MainGridGroom, ScrollerG, CoinsPanel, Homebtn);
        PlayFraming(GroomFraming, GroomIdle);
        if (GroomDressed)
        {
            ShowFullLook();
        }
    }

    /// <summary>
    /// Swaps the game music for the selection music under the celebration; BackToGameMusic swaps
    /// them back when the player returns to the wardrobe.
    /// </summary>
    public void SoundParticlePlayAfterEffect()
    {
        SelectionMusic.Play();
        GameMusic.Stop();
        confettiParticle.Play();
        ConfettiSound.Play();
        CelebrationSound.Play();
    }

    /// <summary>
    /// Starts the groom's turn, provided the bride has her minimum outfit; otherwise the failed
    /// panel opens and nothing else changes. His wardrobe returns on the tabs his flags name, the
    /// dress flag being tested first.
    /// </summary>
    public void GroomSceneIsOn()
    {
        if (!BrideDressed)
        {
            Invoke(nameof(FailedPanelOn), 0.01f);
            return;
        }

        WardrobeTable.Show(GroomScene, MainGridGroom, CoinsPanel);
        SemiFinalGrid.SetActive(false);
        if (DressGridCheckGroom)
        {
            MainSelectionGroom(GroomFirstDressTab);
            SoundsPlay();
            DressScrollerForGroom.SetActive(true);
            MakeUpScrollerForGroom.SetActive(false);
            MainSelectionGroom(GroomFirstDressTab);
            MakeUpPanelBtnGrom.SetActive(true);
            DressingPanelBtnGrom.SetActive(false);
        }
        else if (MakeupcheckGroom)
        {
            SoundsPlay();
            MakeUpScrollerForGroom.SetActive(true);
            DressScrollerForGroom.SetActive(false);
            MainSelectionGroom(GroomSwitchMakeUpTab);
            MakeUpPanelBtnGrom.SetActive(false);
            DressingPanelBtnGrom.SetActive(true);
        }
        else
        {
            // With neither flag set, the grid is already showing but no tab is chosen and Restart
            // is skipped.
            return;
        }

        Restart(MainGridGroom);
    }

    public void DoneBtn()
    {
        // The final grid stays up until the board comes; a second press meanwhile would judge (and pay) twice.
        if (IsInvoking(nameof(ScoringBoardOn)))
        {
            return;
        }

        SoundsPlay();
        KeepTryOnFromJudges();
        CoinsPanel.SetActive(true);
        WardrobeTable.Hide(MainGrid, Scroller);
        MainCharacter.Enabled = true;
        MainCharacter.Play(CharacterAnimScore);
        // These 1.2 seconds leave the score animation time to play, and are also the window in
        // which a Back button can still call the judging off.
        Invoke(nameof(ScoringBoardOn), 1.2f);
    }

    public void DoneMyChar()
    {
        SoundsPlay();
        WardrobeTable.Hide(MakeUpPanelBtn, DressingPanelBtn, SemiFinalGrid, MainGrid, Scroller, CoinsPanel);
        FalseOtherMainScroller();
    }

    /// <summary>
    /// The pending judging is cancelled before the wardrobe is shown, or the board could open over
    /// it.
    /// </summary>
    public void BackBtnClicked()
    {
        SoundsPlay();
        CancelPendingJudging();
        SemiFinalGrid.SetActive(false);
        WardrobeTable.Show(MainGrid, Scroller, CoinsPanel, Homebtn);
        if (Game.ZirnABTest == 1)
        {
            GroomScene.SetActive(false);
            GroomFraming.Enabled = false;
        }

        if (DressGridCheck)
        {
            MainSelectionButton(BrideFirstDressTab);
            // PlayFraming does nothing if the figure already rests at full view, so returning to
            // the dress tabs does not replay the zoom. The make-up branch does zoom, because
            // confirming had moved the bride to full view.
            PlayFraming(character, CharacterZoomOut);
        }
        else
        {
            PlayFraming(character, CharFaceZoom);
            MainSelectionButton(BrideFirstMakeUpTab);
        }

        BackToGameMusic();
    }

    /// <summary>
    /// Undoes the groom's confirm: judging called off, advert timers restarted, wardrobe and music
    /// back. If neither of his flags is set, the tabs and framing stay as they were.
    /// </summary>
    public void BackBtnClickedGroom()
    {
        SoundsPlay();
        CancelPendingJudging();
        AdManager.instance?.StartAdTime();
        AdManager.instance?.StartTime();
        SemiFinalGridG.SetActive(false);
        WardrobeTable.Show(MainGridGroom, ScrollerG, CoinsPanel, HomebtnG);
        if (DressGridCheckGroom)
        {
            MainSelectionGroom(GroomFirstDressTab);
            PlayFraming(GroomFraming, GroomIdle);
        }
        else if (MakeupcheckGroom)
        {
            PlayFraming(GroomFraming, GroomZoomIn);
            MainSelectionGroom(GroomReturnMakeUpTab);
        }

        BackToGameMusic();
    }

    /// <summary>
    /// Closes a failed result by reopening the wardrobe of whoever is being dressed, on the first
    /// dress tab even if make-up was open before.
    /// </summary>
    public void OkaybtnOfFailed()
    {
        if (!Game.GroomSceneCheck)
        {
            WardrobeTable.Show(MainGrid, CoinsPanel, Homebtn);
            MainSelectionButton(BrideFirstDressTab);
            return;
        }

        ReopenGroomDressWardrobe();
    }

    /// <summary>Back to the groom's wardrobe on his first dress tab, framed for dressing, its switches reset.</summary>
    private void ReopenGroomDressWardrobe()
    {
        WardrobeTable.Show(MainGridGroom, CoinsPanel, DressScrollerForGroom);
        MakeUpScrollerForGroom.SetActive(false);
        PlayFraming(GroomFraming, GroomIdle);
        MainSelectionGroom(GroomFirstDressTab);
        // The flags must match the dress tab just opened, since OpenWardrobe, GroomSceneIsOn and
        // BackBtnClickedGroom choose his tabs from them.
        MakeupcheckGroom = false;
        DressGridCheckGroom = true;
        SwitchCountGrom = 0;
        MakeUpPanelBtnGrom.SetActive(true);
        DressingPanelBtnGrom.SetActive(false);
        Restart(MainGridGroom);
    }

    public void Next()
    {
        SoundsPlay();
        World.Scenes.Load(Game.ScenetoLoad);
    }

    public void NextForAds()
    {
        SoundsPlay();
        World.Scenes.Load(SceneNames.MainSelection);
    }

    public void NextSelection()
    {
        // The destination is stored before the loading scene is requested; Next reads the same
        // field but goes to it directly.
        Game.ScenetoLoad = SceneNames.MainSelection;
        World.Scenes.Load(SceneNames.Loading);
    }

    public void GoMultiAds()
    {
        SoundsPlay();
        World.Scenes.Load(SceneNames.MainSelection);
        LevelLeaved();
    }

    /// <summary>
    /// Unlike MainSelectionGoForAds, this also reports the leave, as GoMultiAds does.
    /// </summary>
    public void NextSelectionForAds()
    {
        World.Scenes.Load(SceneNames.MainSelection);
        LevelLeaved();
    }

    public void MainSelectionGo()
    {
        SoundsPlay();
        World.Scenes.Load(SceneNames.MainSelection);
    }

    /// <summary>
    /// Home from the final grid. With adverts on, the advert break (<see cref="AdBreak"/>) counts down first
    /// and the studio is left as it ends; with adverts off there is nothing to wait for.
    /// </summary>
    public void HomeAfterAdBreak()
    {
        if (AdBreak == null || !GameProcess.Running.Ads.AdvertsOn)
        {
            MainSelectionGo();
            return;
        }

        // A press during the countdown is dropped, so the break is not restarted and no second
        // departure is queued.
        if (IsInvoking(nameof(MainSelectionGoForAds)))
        {
            return;
        }

        SoundsPlay();
        AdBreak.SetActive(true);
        // The extra quarter second lets the countdown reach its end before the scene changes.
        Invoke(nameof(MainSelectionGoForAds), LoadingAdCounter.CountdownSeconds + 0.25f);
    }

    public void MainSelectionGoForAds()
    {
        SoundsPlay();
        World.Scenes.Load(SceneNames.MainSelection);
    }

    /// <summary>
    /// Resets must come before DescriptionOpen, which reads the turn, the versus latch and
    /// gameplaycount to decide what to show.
    /// </summary>
    private void StartUp()
    {
        GameProcess.Running.Ads.HideBanner();
        instance = this;
        foreach (var row in WardrobeTable.Bride.Concat(WardrobeTable.GroomRows))
        {
            if (row.Flag is { } flag)
            {
                // The delegate returns a reference, so this writes to the studio's own field.
                // WornItem reads the same flags, and a category whose flag is false counts as
                // wearing nothing.
                flag(this) = false;
            }
        }

        DressGridCheck = true;
        DressGridCheckGroom = true;
        MakeupcheckGroom = false;
        AlreadyGetTime = false;
        SubmitTrue = false;
        winingtrue = false;
        Winner = false;
        TimesUpPanelShow = false;
        TimeStart = false;
        GamePlay = true;
        GamePlayMulti = true;
        Undressed = true;
        gameplaycount = 0;
        Game.SubmitIsTrue = false;
        Game.PopOnHandler = true;
        Game.GroomSceneCheck = IsGroomVersus;
        if (!Game.GroomSceneCheck)
        {
            // ShowBrideVenue stores its choice in Game.BgCounter, so a number still held there is
            // drawn again: 5 loads "bag/5".
            Bg.SetSprite(BrideBackground(Game.BgCounter));
        }

        if (IsVersus)
        {
            DesrcriptionTrue = true;
            ShowPlayerId();
        }

        DescriptionOpen();
    }

    /// <summary>
    /// Run by name from DescriptionOpen in free mode. Without an AdManager it does nothing; with
    /// one, the interstitial is requested before the timers start.
    /// </summary>
    private void AdShow()
    {
        var pacing = AdManager.instance;
        pacing?.ShowInterstitial("GamePlayStart");
        pacing?.StartAdTime();
        pacing?.StartTime();
    }

    /// <summary>
    /// This game's rule: going back to the wardrobe in the moment between "Judge Me" and the board calls the
    /// judging off, so nothing is judged or paid over an open wardrobe.
    /// </summary>
    private void CancelPendingJudging() => CancelInvoke(nameof(ScoringBoardOn));

    /// <summary>The wardrobe of the character being dressed, on its dress or its make-up tabs.</summary>
    private void OpenWardrobe()
    {
        if (Game.GroomSceneCheck)
        {
            MainGridGroom.SetActive(true);
            MainSelectionGroom(DressGridCheckGroom ? GroomFirstDressTab : GroomReturnMakeUpTab);
        }
        else
        {
            MainGrid.SetActive(true);
            MainSelectionButton(DressGridCheck ? BrideFirstDressTab : BrideFirstMakeUpTab);
        }
    }

    /// <summary>The information panel: the groom's in free mode while he is dressed, the bride's otherwise.</summary>
    private SceneObject InformationPanel => IsFreeMode && Game.GroomSceneCheck ? GroomDescription : SimpleDescription;

    /// <summary>A confirmed look with the minimum outfit gets the studio's full-figure show.</summary>
    private void ShowFullLook()
    {
        var own = GetComponent<Animator>()!;
        own.Enabled = true;
        own.Rebind();
        own.Play(FullCharShow);
    }

    private void BackToGameMusic()
    {
        SelectionMusic.Stop();
        GameMusic.Play();
    }

    /// <summary>Reported once per visit: two clicks handled in one frame both reach the leaving buttons.</summary>
    private void LevelLeaved()
    {
        if (levelLeftReported)
        {
            return;
        }

        levelLeftReported = true;
        CustomGameEvents.instance?.levelExit("LevelLeaved");
    }

    /// <summary>
    /// The first child is what scales, so a panel needs at least one. No starting scale is set: it
    /// grows from its current size, which is 0 after a PopOut, and OutBack carries it slightly past
    /// 0.95 before it settles.
    /// </summary>
    private static Tween PopIn(SceneObject panel)
    {
        panel.SetActive(true);
        return Tween.Scale(panel.GetChild(0), DescriptionPopScale, DescriptionPopSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>
    /// The panel itself stays active at scale 0, so callers switch it off in OnComplete.
    /// </summary>
    private static Tween PopOut(SceneObject panel) =>
        Tween.Scale(panel.GetChild(0), 0f, DescriptionPopSeconds).SetEase(Ease.OutBack);
}
