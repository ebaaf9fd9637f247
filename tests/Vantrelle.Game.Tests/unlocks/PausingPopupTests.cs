/*
 * Checks how popups act on the global Time.TimeScale, and how two timed panels behave when shown.
 * The panels are created hidden with their component already attached, so the first
 * SetActive(true) in a test is what triggers the component. The first two tests compare the time
 * scale after showing, hiding and calling the components; the last two advance the clock and look
 * at the panel itself.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Tests.Support;
using Vantrelle.Game.Unlocks;

namespace Vantrelle.Game.Tests.Unlocks;

public sealed class PausingPopupTests
{
    /// <summary>Steps: show, hide, stop (TimeStop), resume (DisablePop); the time scale expected after each.</summary>
    [Theory]
    [InlineData(nameof(popupopen), "Popup", "show:0 hide:1")]
    [InlineData(nameof(popupopen), "Popup", "show:0 resume:1 stop:0 hide:1")]
    [InlineData(nameof(popupopen), popupopen.NonPausingPanel, "show:1 stop:0 resume:1 stop:0 hide:1")]
    [InlineData(nameof(UnlockPanelOpen), "Unlock", "show:1 stop:0 hide:1")]
    [InlineData(nameof(UnlockPanelOpen), "Unlock", "show:1 hide:1 show:1")]
    public void PopupsPauseAndResumeTheGame(string kind, string name, string steps)
    {
        var h = new GameHarness();
        SceneObject panel = null!;
        h.OpenTestScene(root =>
        {
            panel = root.Child(name).Hidden();
            if (kind == nameof(popupopen))
            {
                panel.AddComponent<popupopen>();
            }
            else
            {
                panel.AddComponent<UnlockPanelOpen>();
            }
        });

        foreach (var step in steps.Split(' '))
        {
            // A step such as "show:0" splits at the colon into the action "show" and the expected
            // scale 0, read with the invariant culture.
            var (action, scale) = (step[..step.IndexOf(':')], float.Parse(step[(step.IndexOf(':') + 1)..], System.Globalization.CultureInfo.InvariantCulture));
            switch (action)
            {
                case "show":
                    panel.SetActive(true);
                    break;
                case "hide":
                    panel.SetActive(false);
                    break;
                case "stop":
                    // Both components have their own TimeStop, so the one present on the panel
                    // decides which is called.
                    if (panel.GetComponent<popupopen>() is { } popup)
                    {
                        popup.TimeStop();
                    }
                    else
                    {
                        panel.GetComponent<UnlockPanelOpen>()!.TimeStop();
                    }

                    break;
                // Takes "resume" and any misspelt action too. DisablePop is called on popupopen,
                // so a row for UnlockPanelOpen with this step would fail on a null.
                default:
                    panel.GetComponent<popupopen>()!.DisablePop();
                    break;
            }

            Assert.True(Time.TimeScale == scale, $"after {step} the time scale is {Time.TimeScale}");
        }
    }

    /// <summary>
    /// Open popups are not counted: hiding the second sets the scale back to 1 although the first
    /// is still showing.
    /// </summary>
    [Fact]
    public void ClosingOneOfTwoPopupsResumesTheGame()
    {
        var h = new GameHarness();
        SceneObject first = null!, second = null!;
        h.OpenTestScene(root =>
        {
            first = root.Child("First").Hidden();
            first.AddComponent<popupopen>();
            second = root.Child("Second").Hidden();
            second.AddComponent<popupopen>();
        });

        first.SetActive(true);
        second.SetActive(true);
        second.SetActive(false);

        Assert.Equal(1f, Time.TimeScale);
        Assert.True(first.ActiveSelf);
    }

    [Fact]
    public void ARewardNoticeShownWhilePausedWaitsForTimeToRun()
    {
        var h = new GameHarness();
        SceneObject notice = null!;
        h.OpenTestScene(root =>
        {
            notice = root.Child("Notice").Hidden();
            notice.AddComponent<PanelReward>();
        });

        Time.TimeScale = 0;
        notice.SetActive(true);
        // Five seconds pass with the scale at 0 and must not count towards the notice's time.
        h.Advance(5);
        Assert.True(notice.ActiveSelf);

        Time.TimeScale = 1;
        // After 1.4 s of running time the notice is still up, and at 1.6 s it is gone, which puts
        // its limit between the two.
        h.Advance(1.4);
        Assert.True(notice.ActiveSelf);
        h.Advance(0.2);
        Assert.False(notice.ActiveSelf);
    }

    [Fact]
    public void TheAchievementSlideRestartsFromTheTopAtEachShowing()
    {
        var h = new GameHarness();
        SceneObject panel = null!, content = null!;
        h.OpenTestScene(root =>
        {
            panel = root.Child("Achievement").Hidden();
            content = panel.Child("Content", 400, 300);
            // Content is set while the panel is still hidden, before the first showing needs it.
            panel.AddComponent<PanelOnAchiv>().Content = content;
        });

        panel.SetActive(true);
        Assert.Equal(PanelOnAchiv.From, content.LocalPosition);
        h.Advance(0.5);
        // Hiding and showing again half way must put the content back at From at once, without
        // waiting for a frame.
        panel.SetActive(false);
        panel.SetActive(true);
        Assert.Equal(PanelOnAchiv.From, content.LocalPosition);
        h.Advance(0.5);
        // At 0.5 s into the second showing the content is still above 400. Had the slide gone on
        // from the first showing, it would be a full second along by now.
        Assert.True(content.LocalPosition.Y > 400, $"half way down the restarted slide, at {content.LocalPosition}");
        // This makes 1.1 s since the restart, by which time the slide has reached To exactly.
        h.Advance(0.6);
        Assert.Equal(PanelOnAchiv.To, content.LocalPosition);
    }
}
