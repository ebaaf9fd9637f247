/*
 * Changes the look through DressUp, steps back and forth through its history, and compares the
 * text of the look at each stop. A step enters the history only when it changes the look, and a
 * new choice after an undo drops what could have been redone. Tests that go through keys or
 * buttons run frames so that input and the buttons' state catch up; the others call the methods
 * directly and need none.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Tests.Studio;

/// <summary>Undo and redo of the wardrobe: the look, the flags and the highlights come back exactly, step by step.</summary>
public sealed class LookHistoryTests
{
    [Theory]
    [MemberData(nameof(WardrobeTableTests.Categories), MemberType = typeof(WardrobeTableTests))]
    public void EveryCategoryUndoesAndRedoesStepByStep(WardrobeTableTests.Case c)
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        // Puts on a garment for the tested category to work against: a skirt when that category is
        // the dress, a dress otherwise. Undo then has an earlier look to restore, not a bare
        // figure.
        d.Call(c.Glows == "DressGlow" ? "SkirtChange" : "DressChange", 1);
        var looks = new List<string> { Look(d) };
        foreach (var step in new Action[] { () => d.Call(c.Choose, c.Num), () => d.Call(c.Choose, 1), () => d.Call(c.Delete) })
        {
            step();
            // A step that changes nothing (the groom's skin delete keeps item 1 on) is no step to undo.
            if (Look(d) != looks[^1])
            {
                looks.Add(Look(d));
            }
        }

        // The last look is already on, so the way back starts one before it: with four looks, undo
        // must give 2, 1 and 0. The first garment's own step stays in the history.
        for (var i = looks.Count - 2; i >= 0; i--)
        {
            d.UndoLook();
            Assert.Equal(looks[i], Look(d));
        }

        for (var i = 1; i < looks.Count; i++)
        {
            d.RedoLook();
            Assert.Equal(looks[i], Look(d));
        }

        Assert.Empty(h.Errors);
    }

    [Fact]
    public void UndoBringsBackWhatALaterChoiceCovered()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        d.SkirtChange(2);
        d.TopChange(3);
        d.AbayaChange(1);
        var abaya = Look(d);
        d.DressChange(4);

        d.UndoLook();
        Assert.Equal(abaya, Look(d));
        d.UndoLook();
        // The second undo takes off the abaya together with its scarf and brings back the skirt
        // and top it had replaced.
        Assert.True(d.Skirt.ActiveSelf && d.Top.ActiveSelf && !d.Abaya.ActiveSelf && !d.Scarf.ActiveSelf);
        Assert.True(d.BrideDressed);
        // Redo puts the same scarf back rather than drawing another.
        d.RedoLook();
        Assert.Equal(abaya, Look(d));
    }

    [Fact]
    public void KeysUndoAndRedoOnlyWithControl()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        var start = Look(d);
        d.DressChange(2);
        var dressed = Look(d);

        Keys(h, Key.Z);
        Assert.Equal(dressed, Look(d));
        Keys(h, Key.Control, Key.Z);
        Assert.Equal(start, Look(d));
        Keys(h, Key.Control, Key.Y);
        Assert.Equal(dressed, Look(d));
        Keys(h, Key.Control, Key.Z);
        // Control with Shift and Z is a second way to redo, beside Control and Y.
        Keys(h, Key.Control, Key.Shift, Key.Z);
        Assert.Equal(dressed, Look(d));
    }

    [Fact]
    public void ButtonsDimUntilThereIsSomethingToDoAndANewStepDropsTheRedone()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        h.Frames(1);
        Assert.All(d.UndoButtons.Concat(d.RedoButtons), b => Assert.False(b.Interactable));

        d.DressChange(2);
        // Choosing the dress already worn changes nothing, so the history must still hold one
        // step.
        d.DressChange(2);
        h.Frames(1);
        Assert.Equal(1, d.History.Count);
        h.Press(nameof(DressUp.UndoLook));
        h.Frames(1);
        Assert.False(d.DressTrue);
        Assert.True(d.RedoButtons[0].Interactable);

        d.VeilsChange(1);
        h.Frames(1);
        Assert.False(d.RedoButtons[0].Interactable);
        // The veil's step has taken the place of the undone dress; had that been kept, the count
        // would be 2.
        Assert.Equal(1, d.History.Count);
    }

    [Fact]
    public void AVisitKeepsWellOverAHundredSteps()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        var start = Look(d);
        for (var i = 0; i < 150; i++)
        {
            // Alternates between dresses 1 and 2, since the same number again would not count as a
            // step.
            d.DressChange((i % 2) + 1);
        }

        while (d.History.CanUndo)
        {
            d.UndoLook();
        }

        // Undo must reach the bare start. Had the oldest steps been dropped on the way, the bride
        // would still wear a dress here.
        Assert.Equal(start, Look(d));
    }

    [Fact]
    public void TheGroomsWardrobeTakesBackHisStepsNeverTheBridesOutOfSight()
    {
        var h = StudioHarness.OpenStudio(abGroup: 1);
        var d = h.Studio();
        d.DressChange(2);
        d.VeilsChange(1);
        h.Press(nameof(DressUp.OkBtnClickCameraOn));
        h.Until(() => h.IsActive(nameof(DressUp.SemiFinalGrid)), 2, "the final grid");
        h.Press(nameof(DressUp.GroomSceneIsOn));
        h.Frames(1);
        var handedOver = Look(d);
        Assert.All(d.UndoButtons, b => Assert.False(b.Interactable));

        // The bride's two steps are still behind this look, yet undo must not touch them from the
        // groom's wardrobe.
        d.UndoLook();
        Assert.Equal(handedOver, Look(d));
        d.GroomShirtChange(2);
        d.UndoLook();
        // One undo more than the groom has steps, to show that it stops at the handover.
        d.UndoLook();
        Assert.Equal(handedOver, Look(d));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void IgnoredOnceTheLookIsSubmittedOrTheSceneIsLeaving()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        d.DressChange(2);
        d.SubmitTrue = true;
        d.UndoLook();
        Assert.True(d.DressTrue);

        d.SubmitTrue = false;
        // No frame runs after this call, so the undo below meets the old studio while its change
        // of scene is still pending.
        h.World.Scenes.Load(h.Scene);
        d.UndoLook();
        Assert.True(d.DressTrue);
    }

    /// <summary>
    /// Presses the keys as one chord: all go down before the frame and come up only after it. The
    /// second frame lets the release be seen, so the next chord starts with no key held.
    /// </summary>
    private static void Keys(Support.GameHarness h, params Key[] keys)
    {
        foreach (var k in keys)
        {
            h.World.Input.KeyDown(k);
        }

        h.Frames(1);
        foreach (var k in keys)
        {
            h.World.Input.KeyUp(k);
        }

        h.Frames(1);
    }

    private static string Look(DressUp d) => d.LookText();
}
