/*
 * Watches the figures frame by frame to check their blinking, breathing and gown sway, and that
 * these stop for a photo or under the reduced motion setting. Observe does the measuring: it
 * advances the game itself and returns the blinks and the extremes of movement as a Watch, which
 * the tests hold against limits. Observations in one test follow each other on the same game
 * clock, so clothes, skin and settings must be changed before the call that is to see them.
 */
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Photo;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Scenes;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;
using Vantrelle.Game.Tests.Versus;

namespace Vantrelle.Game.Tests.Effects;

/// <summary>Figures blink and breathe on show; a photo and "Reduce motion" hold them still, eyes open.</summary>
public sealed class FigureIdleTests
{
    /// <summary>
    /// What one figure did over a stretch of frames; with a gown worn, how far its hem swung to either side and
    /// how far the gown moved under the bust, where it sways from (figure units).
    /// </summary>
    private sealed record Watch(List<(double Start, double Length)> Blinks, float LowestScale, float HighestScale, float SoleDrift,
        float HemLeft = 0, float HemRight = 0, float BustDrift = 0);

    /// <summary>
    /// The figure must have a blink layer. soleDepth is how far the soles lie below the figure's
    /// origin, 472 for the bride and 476 for the groom, and serves for the hem too.
    /// </summary>
    private static Watch Observe(GameHarness h, SceneObject figure, double seconds, float soleDepth, SceneObject? gown = null)
    {
        var blink = figure.FindChild(StudioScene.BlinkLayer)!;
        // The soles' starting place in world space, against which drift is measured. Scaling by
        // 0.2% about the origin alone would move a point 472 below it by about 0.9 units, far over
        // the 0.05 allowed, so breathing has to correct the position as well.
        var sole = figure.TransformPoint(new Vector2(0, -soleDepth));
        var blinks = new List<(double, double)>();
        double? shutAt = null;
        var (low, high, drift) = (float.MaxValue, float.MinValue, 0f);
        var (left, right, bust) = (0f, 0f, 0f);
        // Time is counted in steps of 1/60 s, one for each frame, so blink lengths are whole
        // frames: 7 frames give about 0.117 s.
        for (var t = 0.0; t < seconds; t += 1 / 60.0)
        {
            h.Frames(1);
            if (gown != null)
            {
                // Going from the gown to the world and back into the figure's space cancels the
                // figure's own breathing and leaves just the gown's sway. At rest the hem point
                // has X = 0, so left stays at or below zero and right at or above it.
                var hem = figure.InverseTransformPoint(gown.TransformPoint(new Vector2(0, -soleDepth)));
                left = MathF.Min(left, hem.X);
                right = MathF.Max(right, hem.X);
                bust = MathF.Max(bust, Vector2.Distance(new Vector2(0, 186), figure.InverseTransformPoint(gown.TransformPoint(new Vector2(0, 186)))));
            }

            if (blink.ActiveSelf && shutAt is null)
            {
                shutAt = t;
            }
            else if (!blink.ActiveSelf && shutAt is { } at)
            {
                // A blink is recorded when the eyes open again. One still shut at the end is
                // dropped, and one already under way at the start counts from the first frame
                // seen.
                blinks.Add((at, t - at));
                shutAt = null;
            }

            low = MathF.Min(low, figure.LocalScale.Y);
            high = MathF.Max(high, figure.LocalScale.Y);
            drift = MathF.Max(drift, Vector2.Distance(sole, figure.TransformPoint(new Vector2(0, -soleDepth))));
        }

        return new Watch(blinks, low, high, drift, left, right, bust);
    }

    [Fact]
    public void BothFiguresBlinkEveryFewSecondsAndBreatheWithTheirSolesOnTheFloor()
    {
        var h = StudioHarness.OpenStudio(abGroup: 1);
        var d = h.Studio();
        var bride = Observe(h, d.MyChar, 14, 472);
        // With starts 3 to 6.2 s apart, 14 s holds at most five blinks (0, 3, 6, 9 and 12 s) and
        // at least two.
        Assert.InRange(bride.Blinks.Count, 2, 5);
        Assert.All(bride.Blinks, b => Assert.InRange(b.Length, 0.1, 0.15));
        // Pairs each blink with the next one, so three blinks give two gaps to check.
        Assert.All(bride.Blinks.Zip(bride.Blinks.Skip(1)), pair => Assert.InRange(pair.Second.Start - pair.First.Start, 3, 6.2));
        Assert.InRange(bride.HighestScale / bride.LowestScale, 1.002, 1 + FigureIdle.BreathDepth + 0.0001);
        Assert.True(bride.SoleDrift < 0.05f, $"the soles moved {bride.SoleDrift} units");

        // A long gown sways from under the bust: its hem a few units to each side, the bodice hardly at all.
        d.DressChange(1);
        h.Advance(0.5);
        var gown = Observe(h, d.MyChar, 8, 472, d.Dress);
        // HemLeft is negative, so its sign is turned to hold both sides to one range: -2.5 and 2.5
        // both count as a swing of 2.5.
        Assert.All(new[] { -gown.HemLeft, gown.HemRight }, swing => Assert.InRange(swing, 1.5f, 4f));
        Assert.True(gown.BustDrift < 0.01f, $"the gown moved {gown.BustDrift} units under the bust");

        // An abaya's sleeves, a layer of their own, turn with the robe.
        d.AbayaChange(1);
        h.Advance(0.5);
        var robe = Observe(h, d.MyChar, 4, 472, d.Abaya);
        Assert.InRange(robe.HemRight - robe.HemLeft, 3f, 8f);
        var sleeves = d.Layer(nameof(DressUp.AbayaSleeves));
        // Exact equality, because sleeves that lag the robe even slightly would come apart from
        // it.
        Assert.Equal((d.Abaya.LocalRotation, d.Abaya.LocalPosition), (sleeves.LocalRotation, sleeves.LocalPosition));

        // The shut eyes are the skin tone's own.
        d.SkinToneChange(4);
        // Seven seconds outlast the longest gap of 6.2 s plus a blink, so at least one whole blink
        // must fall inside.
        Assert.NotEmpty(Observe(h, d.MyChar, 7, 472).Blinks);
        Assert.Equal("bride/blink/4", d.MyChar.FindChild(StudioScene.BlinkLayer)!.GetComponent<Image>()!.Sprite?.Path);

        d.DressChange(1);
        d.GroomSceneIsOn();
        h.Advance(1);
        var groomFigure = d.Groom.FindChild("GroomFigure")!;
        var groom = Observe(h, groomFigure, 8, 476);
        Assert.NotEmpty(groom.Blinks);
        Assert.Equal("groom/blink/1", groomFigure.FindChild(StudioScene.BlinkLayer)!.GetComponent<Image>()!.Sprite?.Path);
        Assert.True(groom.HighestScale > groom.LowestScale);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void ABlinkIsNoPartOfTheLookSoAnUndoStepTakenMidBlinkOpensTheEyes()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        var blink = d.MyChar.FindChild(StudioScene.BlinkLayer)!;
        h.Until(() => blink.ActiveSelf, 8, "a blink");
        d.DressChange(3);
        // Longer than a blink, so the eyes are open again before the undo. Had the step stored the
        // shut eyes, undoing it would bring them back.
        h.Advance(0.3);

        d.UndoLook();
        Assert.False(blink.ActiveSelf);
        Assert.False(d.Dress.ActiveSelf);
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheVersusRivalBlinksWithTheShutEyesOfItsOwnSkin(bool groom)
    {
        var h = VersusHarness.OpenMatch(groom);
        var d = h.Studio();
        d.OtherCharacterGettingReady();
        // Switches on the rival and its parents up to the root, so that no inactive parent keeps
        // the figure from running.
        for (var o = d.OtherCharacter; o != null; o = o.Parent)
        {
            o.SetActive(true);
        }

        var figure = d.OtherCharacter!.FindChild("Figure")!;
        Assert.NotEmpty(Observe(h, figure, 7, groom ? 476 : 472).Blinks);
        // The rival's skin is read from the game, not assumed, and the expected eyes follow from
        // its path: bride/body/4 would give bride/blink/4.
        var skin = d.Picture(nameof(DressUp.OtherSkinTone))!;
        Assert.Equal(skin.Replace("/body/", "/blink/", StringComparison.Ordinal),
            figure.FindChild(StudioScene.BlinkLayer)!.GetComponent<Image>()!.Sprite?.Path);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void ReduceMotionHoldsTheFigureStillAtRestAndLettingGoBringsItBack()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        // Shows that the figure does move beforehand, so the stillness below is the setting's
        // doing.
        var moving = Observe(h, d.MyChar, 2, 472);
        Assert.True(moving.HighestScale > moving.LowestScale, "the figure breathes before the switch");
        var motion = h.Process.GetInstance<IMotionSetting>()!;
        motion.SetReduceMotion(true);

        d.DressChange(1);
        var still = Observe(h, d.MyChar, 9, 472, d.Dress);
        Assert.Empty(still.Blinks);
        // Exactly 1, not merely constant: the figure must return to its rest size and not freeze
        // halfway through a breath.
        Assert.Equal(1, still.LowestScale);
        Assert.Equal(1, still.HighestScale);
        Assert.Equal((0, 0), (still.HemLeft, still.HemRight));
        Assert.All(d.Layer(nameof(DressUp.Veils)).SelfAndDescendants(), o => Assert.Equal(0, o.LocalRotation));

        motion.SetReduceMotion(false);
        Assert.NotEmpty(Observe(h, d.MyChar, 7, 472).Blinks);
    }

    [Fact]
    public void APhotoCatchesOpenEyesAtRestEvenWhenTakenMidBlink()
    {
        var screen = new MemoryScreenCapture();
        var h = StudioHarness.OpenStudio(photos: new PhotoServices { Album = new MemoryPhotoAlbum(), Screen = screen });
        var d = h.Studio();
        d.DressChange(1);
        h.Press(nameof(DressUp.OkBtnClickCameraOn));
        h.Until(() => h.IsActive(nameof(DressUp.SemiFinalGrid)), 2, "the final grid");
        h.Press(nameof(DressUp.GoForSS));
        h.Store.SetInt(Vantrelle.Game.State.PrefKeys.isConfirmedPermession, 1);
        var blink = d.MyChar.FindChild(StudioScene.BlinkLayer)!;
        // Waits for shut eyes so the panel is opened in the middle of a blink, the case where a
        // photo could catch them.
        h.Until(() => blink.ActiveSelf, 8, "a blink");
        var rest = d.MyChar.GetComponent<FigureIdle>()!;

        h.Press(nameof(TakeImg.ShowPanel));
        Assert.False(blink.ActiveSelf);
        var held = Observe(h, d.MyChar, 1.5, 472, d.Dress);
        Assert.Empty(held.Blinks);
        // Equal extremes mean that the scale did not change in any frame watched, whatever its
        // value.
        Assert.Equal(held.LowestScale, held.HighestScale);
        Assert.Equal((0, 0), (held.HemLeft, held.HemRight));
        Assert.True(rest.IsStill);
        Assert.Empty(h.Errors);
    }
}
