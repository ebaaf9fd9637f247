/*
 * Checks the entrances and looping decorations of the menus, loading screen, studio and versus
 * match by reading positions, scales and colours at chosen moments. The tests with motion on look
 * just before and just after a move should end. Those with reduced motion expect the end state at
 * once and then step frames to see that nothing leaves it. The setting belongs to one harness, so
 * a test that opens a second game sets it there again, before the motion it is meant to stop.
 */
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Menus;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Scenes;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Menus;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;
using Vantrelle.Game.Tests.Versus;

namespace Vantrelle.Game.Tests.Effects;

/// <summary>The menus' and panels' motion on the screens that carry it: where each thing starts, where it ends, and when.</summary>
public sealed class MotionPlacementTests
{
    [Fact]
    public void TheFinalGridDropsIntoTheScrollersPlaceEachTimeItIsShown()
    {
        var h = StudioHarness.OpenStudio();
        var d = h.Studio();
        var rest = d.SemiFinalGrid.LocalPosition;
        d.DressChange(1);
        // Shown twice because the drop must start from above again, not just the first time. Both
        // rounds are measured against the resting place read before the grid was ever opened.
        for (var showing = 0; showing < 2; showing++)
        {
            h.Press(nameof(DressUp.OkBtnClickCameraOn));
            h.Until(() => d.SemiFinalGrid.ActiveSelf, 2, "the final grid");
            Assert.True(d.SemiFinalGrid.LocalPosition.Y > rest.Y + 100, "it starts above its place");
            h.Advance(GridMove.Seconds + 0.1);
            Assert.Equal(rest, d.SemiFinalGrid.LocalPosition);
            h.Press(nameof(DressUp.BackBtnClicked));
            h.Advance(0.5);
        }

        Assert.Empty(h.Errors);
    }

    [Fact]
    public void TheLoadingScreensCardSlidesInItsCrossPutsItAwayAndTheHintRises()
    {
        var h = MenuGame.AtMainMenu();
        h.World.Scenes.Load(SceneNames.Loading2);
        h.UntilScene(SceneNames.Loading2, 1);
        var card = h.Find("CrossPromotion/Slide");
        var hint = h.Find(nameof(LoadNewPanle));
        var (cardStart, hintStart) = (card.LocalPosition, hint.LocalPosition);

        // At 0.9 s neither has left its start; 0.8 s later, at 1.7 s, both must have arrived. The
        // delay and the slide together have to fit between these two looks.
        h.Advance(0.9);
        Assert.Equal((cardStart, hintStart), (card.LocalPosition, hint.LocalPosition));
        // World coordinates have their origin in the middle of the screen, so 960 is the right
        // edge and -540 the bottom. The card's left side and the hint's top are tested, so no part
        // of either may show yet.
        Assert.True(card.WorldPosition.X - (card.Size.X / 2) > 960, "the card waits beyond the right edge");
        Assert.True(hint.WorldPosition.Y + (hint.Size.Y / 2) < -540, "the hint waits under the bottom edge");
        h.Advance(0.8);
        Assert.Equal(Vector2.Zero, card.LocalPosition);
        Assert.Equal(Vector2.Zero, hint.LocalPosition);

        h.Press(nameof(ScrollingImages.OtherImageOn));
        Assert.False(h.IsActive("CrossPromotion"));
        Assert.Equal(SceneNames.Loading2, h.Scene);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void TheMenuTitlePopsInOnceAndLetsGoItsTwinklesBlinkAndTheVersusPadlockWobbles()
    {
        var h = MenuGame.AtMainMenu();
        var title = h.Find("Title");
        var animator = title.GetComponent<Animator>()!;
        h.Advance(MainMenuScene.TitleArriveSeconds + 0.1);
        Assert.Equal(Vector2.One, title.LocalScale);
        // The animator switches itself off once the title is in, so it no longer drives the scale.
        Assert.False(animator.Enabled);

        var twinkles = title.Children.Where(c => c.Name == "Twinkle").Select(c => c.GetComponent<Image>()!).ToList();
        Assert.NotEmpty(twinkles);
        // Holds pairs of a twinkle's index and whether it was bright. Each twinkle can add two, so
        // three twinkles seen both bright and dim give six.
        var seen = new HashSet<(int, bool)>();
        for (var f = 0; f < 180; f++)
        {
            h.Frames(1);
            seen.UnionWith(twinkles.Select((t, i) => (i, t.Color.A > 0.5f)));
        }

        Assert.Equal(twinkles.Count * 2, seen.Count);

        h.Open(SceneNames.MainSelection);
        var padlock = h.Find($"{nameof(MainSelection.MultiLockbtn)}/Lock");
        var places = new HashSet<Vector2>();
        for (var f = 0; f < 60; f++)
        {
            h.Frames(1);
            places.Add(padlock.WorldPosition);
        }

        Assert.True(places.Count > 10, "the padlock moves");
        // The wobble has to stay near its place: no position may be over 30 units from the first
        // one seen.
        Assert.All(places, p => Assert.InRange(Vector2.Distance(p, places.First()), 0, 30));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// The second value is the time by which the cross must be nearly due. It is looked for 0.2 s
    /// before and 0.1 s after: with 3 s in free mode, hidden at 2.8 s and shown at 3.1 s.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.FreeStudio, DescriptionFreeMode.LeaveDelaySeconds)]
    [InlineData(SceneNames.VersusBrideStudio, DressUp.DescriptionPopSeconds + 0.1f)]
    public void TheRulesCanBeClosedAfterThreeSecondsInFreeModeAndOnceTheyPoppedInUnderAClock(string scene, float closable)
    {
        var h = new GameHarness(art: new AnyPathArt());
        h.World.Scenes.Load(scene);
        h.UntilScene(scene);
        h.Frames(2);
        var d = h.Studio();
        d.SimpleDescriptionOpen();
        var close = d.SimpleDescription.FindChild($"Card/{nameof(DressUp.SimpleDescriptionCross)}")!;
        h.Advance(closable - 0.2);
        Assert.False(close.ActiveSelf);
        h.Advance(0.3);
        Assert.True(close.ActiveSelf);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void WithReduceMotionTheSlidesLandAtOnceAndTheDecorationsHoldStill()
    {
        var h = MenuGame.AtMainMenu();
        h.Process.GetInstance<IMotionSetting>()!.SetReduceMotion(true);
        // Opens the menu again with the setting on, so the title's entrance begins under it. The
        // scale is then read with no time advanced.
        h.Open(SceneNames.MainMenu);
        var title = h.Find("Title");
        Assert.Equal(Vector2.One, title.LocalScale);
        var twinkles = title.Children.Where(c => c.Name == "Twinkle").Select(c => c.GetComponent<Image>()!).ToList();
        var play = h.Find(nameof(MainMenu.Play));
        for (var f = 0; f < 90; f++)
        {
            h.Frames(1);
            Assert.All(twinkles, t => Assert.Equal(1f, t.Color.A));
            Assert.Equal(Vector2.One, play.LocalScale);
        }

        h.World.Scenes.Load(SceneNames.Loading2);
        h.UntilScene(SceneNames.Loading2, 1);
        // Read as soon as the scene opens, when with motion on both would still be waiting off
        // screen.
        Assert.Equal(Vector2.Zero, h.Find("CrossPromotion/Slide").LocalPosition);
        Assert.Equal(Vector2.Zero, h.Find(nameof(LoadNewPanle)).LocalPosition);

        h.Open(SceneNames.MainSelection);
        var padlock = h.Find($"{nameof(MainSelection.MultiLockbtn)}/Lock");
        var at = padlock.WorldPosition;
        h.Advance(1);
        Assert.Equal(at, padlock.WorldPosition);

        var studio = StudioHarness.OpenStudio();
        studio.Process.GetInstance<IMotionSetting>()!.SetReduceMotion(true);
        var d = studio.Studio();
        var rest = d.SemiFinalGrid.LocalPosition;
        d.DressChange(1);
        studio.Press(nameof(DressUp.OkBtnClickCameraOn));
        studio.Until(() => d.SemiFinalGrid.ActiveSelf, 2, "the final grid");
        // Read when the grid first shows, the moment at which it would otherwise be more than 100
        // units above its place.
        Assert.Equal(rest, d.SemiFinalGrid.LocalPosition);
        Assert.Empty(h.Errors);
        Assert.Empty(studio.Errors);
    }
    [Fact]
    public void WithReduceMotionTheLoadingPromptAndTheJudgesEmblemAndTagsDoNotBreathe()
    {
        var h = MenuGame.AtMainMenu();
        h.Process.GetInstance<IMotionSetting>()!.SetReduceMotion(true);
        h.World.Scenes.Load(SceneNames.Loading2);
        h.UntilScene(SceneNames.Loading2, 1);
        h.Until(() => h.IsActive(nameof(LoadingHandeler_CB.TapToContinueObject)), 20, "the continue prompt");
        var prompt = h.Find(nameof(LoadingHandeler_CB.TapToContinueObject));
        for (var f = 0; f < 90; f++)
        {
            h.Frames(1);
            Assert.Equal(Vector2.One, prompt.LocalScale);
        }

        // The setting goes in through the before hook, ahead of the match opening, so nothing in
        // the match starts with motion on.
        var match = VersusHarness.OpenMatch(before: g => g.Process.GetInstance<IMotionSetting>()!.SetReduceMotion(true));
        var d = match.Studio();
        // Both sides must be ready before the submit that leads to the results and their tags.
        match.DressBride();
        match.RivalReady();
        d.Submitbtnclick();
        var tagsSeen = 0;
        for (var f = 0; f < 12 * 60; f++)
        {
            match.Frames(1);
            Assert.Equal(Vector2.One, d.Vrs!.LocalScale);
            foreach (var tag in d.ResultsTag.Where(t => t.ActiveSelf))
            {
                Assert.Equal(Vector2.One, tag.LocalScale);
                // Counts tags times frames: two tags up together for 31 frames make 62. The check
                // after the loop uses it to prove that tags were really compared.
                tagsSeen++;
            }
        }

        Assert.True(tagsSeen > 60, "the tags were watched while they were up");
        Assert.Empty(h.Errors);
        Assert.Empty(match.Errors);
    }

    [Fact]
    public void WithReduceMotionTheStudiosBarsAndCameraLandAtOnceWhenTheGroupSwitches()
    {
        var h = StudioHarness.OpenStudio(before: g => g.Process.GetInstance<IMotionSetting>()!.SetReduceMotion(true));
        var d = h.Studio();
        var bars = new[] { d.MainGrid, d.Scroller };
        // ToList takes the positions now. A lazy query would read the bars again at each
        // comparison and so compare them with themselves.
        var rest = bars.Select(b => b.LocalPosition).ToList();
        var camera = d.character.Object;
        // The group switch restarts the bar's entrance and frames the face; each frame after it the bars are
        // where they rest and the camera where the close-up ends.
        h.Press(nameof(DressUp.SwitchMaingrid));
        // Taken straight after the press, before any frame is stepped here, so a camera that still
        // glided would differ from it in the loop.
        var framed = (camera.LocalPosition, camera.LocalScale);
        for (var f = 0; f < 40; f++)
        {
            Assert.Equal(rest, bars.Select(b => b.LocalPosition));
            Assert.Equal(framed, (camera.LocalPosition, camera.LocalScale));
            h.Frames(1);
        }

        // Proves that the close-up took place; a camera that never moved would pass the loop as
        // well.
        Assert.NotEqual(Vector2.One, framed.LocalScale);

        Assert.Empty(h.Errors);
    }
}
