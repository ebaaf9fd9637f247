using Vantrelle.Engine;
using Vantrelle.Game.Effects;

namespace Vantrelle.Game.Studio;

/// <summary>The category tabs of both tab bars, the dress and make-up switches and the bride's tab groups.</summary>
public sealed partial class DressUp
{
    /// <summary>Tab numbers the flow opens by itself; the other tabs are bound in the scene.</summary>
    public const int BrideFirstDressTab = 0;
    public const int BrideFirstMakeUpTab = 7;
    public const int BrideFirstJewelTab = 12;
    public const int BrideBackgroundTab = 18;
    public const int GroomFirstDressTab = 21;
    public const int GroomBackgroundTab = 29;
    /// <summary>
    /// Opened by SwitchMaingridForGroom when it turns to make-up; like the other tab numbers, it
    /// indexes both MainGridGlows and AllSubScrollers, so the lists and these constants must be
    /// renumbered together.
    /// </summary>
    public const int GroomSwitchMakeUpTab = 33;
    public const int GroomReturnMakeUpTab = 34;

    /// <summary>Tab highlights of both bars by tab number; a number no tab uses holds null.</summary>
    public List<Image?> MainGridGlows = [];

    /// <summary>The item panel of each tab, same numbering.</summary>
    public List<SceneObject?> AllSubScrollers = [];

    public SceneObject Scroller = null!;
    public SceneObject ScrollerG = null!;
    public SceneObject MainGrid = null!;
    public SceneObject MainGridGroom = null!;
    public SceneObject DressItem = null!;
    public SceneObject MakeUpItems = null!;
    public SceneObject AccessoriesItem = null!;

    /// <summary>The bride's jewel tabs (necklace, earrings, crown), the ones inside <see cref="AccessoriesItem"/>.</summary>
    public static readonly IReadOnlyList<int> BrideJewelTabs = [12, 13, 15];
    public SceneObject DressScrollerForGroom = null!;
    public SceneObject MakeUpScrollerForGroom = null!;
    public SceneObject MakeUpPanelBtn = null!;
    public SceneObject DressingPanelBtn = null!;
    public SceneObject MakeUpPanelBtnGrom = null!;
    public SceneObject DressingPanelBtnGrom = null!;

    /// <summary>
    /// Starts opposite to Makeupcheck, and the methods here that write either flag write both,
    /// keeping them opposite.
    /// </summary>
    public bool DressGridCheck = true;
    public bool Makeupcheck;
    /// <summary>
    /// 0 means the next switch goes to make-up, 1 that it goes back to dress.
    /// </summary>
    public int SwitchCount;
    public bool DressGridCheckGroom = true;
    public bool MakeupcheckGroom;
    public int SwitchCountGrom;

    public void MainSelectionButton(int num) => OpenTab(num, Scroller);

    public void MainSelectionGroom(int num) => OpenTab(num, ScrollerG);

    public void SwitchMaingrid()
    {
        // The old count picks the branch while the field already moves on: from 0 the first press
        // shows make-up and leaves 1, the second reads 1, shows dress and resets the field to 0.
        var was = SwitchCount++;
        if (was == 0)
        {
            SoundsPlay();
            MakeUpItems.SetActive(true);
            DressItem.SetActive(false);
            PlayFraming(character, CharFaceZoom);
            Makeupcheck = true;
            DressGridCheck = false;
            // OpenTab plays a sound of its own, so one switch press triggers SoundsPlay twice.
            MainSelectionButton(BrideFirstMakeUpTab);
            MakeUpPanelBtn.SetActive(false);
            DressingPanelBtn.SetActive(true);
        }
        else if (was == 1)
        {
            SoundsPlay();
            DressItem.SetActive(true);
            MakeUpItems.SetActive(false);
            PlayFraming(character, CharFaceZoomBack);
            MainSelectionButton(BrideFirstDressTab);
            Makeupcheck = false;
            DressGridCheck = true;
            SwitchCount = 0;
            MakeUpPanelBtn.SetActive(true);
            DressingPanelBtn.SetActive(false);
        }
        else
        {
            // Any other count changes no panel, and returning here also skips replaying the bar's
            // entrance.
            return;
        }

        Restart(MainGrid);
    }

    public void SwitchMaingridForGroom()
    {
        // Works like the bride's switch but on its own counter, so switching one figure leaves the
        // other's turn unchanged.
        var was = SwitchCountGrom++;
        if (was == 0)
        {
            SoundsPlay();
            MakeUpScrollerForGroom.SetActive(true);
            DressScrollerForGroom.SetActive(false);
            PlayFraming(GroomFraming, GroomZoomIn);
            MakeupcheckGroom = true;
            DressGridCheckGroom = false;
            MainSelectionGroom(GroomSwitchMakeUpTab);
            MakeUpPanelBtnGrom.SetActive(false);
            DressingPanelBtnGrom.SetActive(true);
        }
        else if (was == 1)
        {
            SoundsPlay();
            DressScrollerForGroom.SetActive(true);
            MakeUpScrollerForGroom.SetActive(false);
            PlayFraming(GroomFraming, GroomZoomOut);
            MainSelectionGroom(GroomFirstDressTab);
            MakeupcheckGroom = false;
            DressGridCheckGroom = true;
            SwitchCountGrom = 0;
            MakeUpPanelBtnGrom.SetActive(true);
            DressingPanelBtnGrom.SetActive(false);
        }
        else
        {
            return;
        }

        Restart(MainGridGroom);
    }

    public void DressItemBtnClicked()
    {
        SoundsPlay();
        MakeUpItems.SetActive(false);
        DressItem.SetActive(true);
        PlayFraming(character, CharFaceZoomBack);
        Makeupcheck = false;
        DressGridCheck = true;
        MainSelectionButton(BrideFirstDressTab);
    }

    public void MakeUpItemBtnClicked()
    {
        SoundsPlay();
        MakeUpItems.SetActive(true);
        AccessoriesItem.SetActive(false);
        PlayFraming(character, CharFaceZoom);

        // The jewels' tabs just folded away: their items must not stay open under a face-only bar.
        if (BrideJewelTabs.Any(t => AllSubScrollers[t]?.ActiveSelf == true))
        {
            MainSelectionButton(BrideFirstMakeUpTab);
        }
    }

    public void AccessoriesBtnClicked()
    {
        SoundsPlay();
        MakeUpItems.SetActive(true);

        // This game's rule: the jewels come back with their own button; the make-up button hides them, and
        // without this nothing else would ever show them again in the visit. The button opens the first
        // jewel tab, not the first face tab, so a press always shows the jewels' items.
        AccessoriesItem.SetActive(true);
        MainSelectionButton(BrideFirstJewelTab);
        Makeupcheck = true;
        DressGridCheck = false;
        DressItem.SetActive(false);
        PlayFraming(character, CharFaceZoom);
    }

    /// <summary>Every tab plain and every item panel hidden.</summary>
    internal void FalseOtherMainScroller()
    {
        // Must run before HighlightTab, because it plains every glow in the list, including the
        // one about to be lit.
        PlainTabs();
        foreach (var panel in AllSubScrollers)
        {
            panel?.SetActive(false);
        }
    }

    private void OpenTab(int num, SceneObject scroller)
    {
        SoundsPlay();
        FalseOtherMainScroller();
        HighlightTab(num);
        scroller.SetActive(true);
        Restart(scroller);
        // A null entry is a tab without a panel and is skipped, but a number outside the list
        // throws.
        AllSubScrollers[num]?.SetActive(true);
    }

    private void PlainTabs()
    {
        foreach (var glow in MainGridGlows)
        {
            if (glow != null)
            {
                Plain(glow);
            }
        }
    }

    private void HighlightTab(int num)
    {
        if (MainGridGlows[num] is { } glow)
        {
            Highlight(glow);
        }
    }

    /// <summary>Enables the object's animator and puts it back to its default state, which replays its entrance.</summary>
    private static void Restart(SceneObject o)
    {
        if (o.GetComponent<LandsInPlace>()?.Land() ?? false)
        {
            return;
        }

        if (o.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = true;
            animator.Rebind();
        }
    }
}
