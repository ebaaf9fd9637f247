using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Robustness;

/// <summary>
/// An impatient player presses a button again a moment later. Whatever the button does, the second press
/// must not pay, count, report or request an advert that one press does not.
/// </summary>
public sealed class QuickSecondPressTests
{
    private static readonly Dictionary<string, Func<GameHarness>> Screens = new()
    {
        ["mode selection"] = () => Menu(SceneNames.MainSelection),
        ["bride-or-groom choice"] = () => Menu(SceneNames.MultiplayerSelection),
        ["wardrobe"] = () => StudioHarness.OpenStudio(),
        ["bride's final grid"] = () => FinalGrid(0, dressed: true),
        ["undressed bride's final grid"] = () => FinalGrid(0, dressed: false),
        ["groom's final grid"] = () =>
        {
            var h = FinalGrid(1, dressed: true);
            var d = h.Studio();
            d.GroomSceneIsOn();
            h.Advance(1);
            d.GroomShirtChange(1);
            d.GroomPentChange(1);
            d.OkBtnClickCameraOnGroom();
            h.Advance(1);
            return h;
        },
        ["congratulation"] = () => Judged(dressed: true),
        ["failed panel"] = () => Judged(dressed: false),
    };

    /// <summary>Each screen with the second press in the same frame (two clicks queued behind a slow frame) and three frames later (a quick double click).</summary>
    public static TheoryData<string, int> ScreensAndGaps()
    {
        var data = new TheoryData<string, int>();
        foreach (var screen in Screens.Keys)
        {
            data.Add(screen, 0);
            data.Add(screen, 3);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ScreensAndGaps))]
    public void A_quick_second_press_of_any_button_adds_nothing_to_one_press(string screen, int framesBetween)
    {
        var differences = new List<string>();
        foreach (var button in PressableButtons(Screens[screen]()))
        {
            var once = Outcome(screen, button, null);
            var twice = Outcome(screen, button, framesBetween);
            differences.AddRange(once.Keys.Union(twice.Keys)
                .Where(k => once.GetValueOrDefault(k) != twice.GetValueOrDefault(k))
                .Select(k => $"{button}: {k} is {once.GetValueOrDefault(k) ?? "absent"} after one press, {twice.GetValueOrDefault(k) ?? "absent"} after two"));
        }

        Assert.True(differences.Count == 0, string.Join("\n", differences));
    }

    private static GameHarness Menu(string scene)
    {
        var h = new GameHarness();
        h.UntilScene(SceneNames.MainMenu, 60);
        h.World.Scenes.Load(scene);
        h.UntilScene(scene);
        h.Frames(2);
        return h;
    }

    private static GameHarness FinalGrid(int abGroup, bool dressed)
    {
        var h = StudioHarness.OpenStudio(abGroup);
        if (dressed)
        {
            h.Studio().DressChange(2);
        }

        h.Studio().OkBtnClickCameraOn();
        h.Advance(1);
        return h;
    }

    private static GameHarness Judged(bool dressed)
    {
        var h = FinalGrid(0, dressed);
        h.Studio().DoneBtn();
        h.Advance(6);
        return h;
    }

    /// <summary>Every button a press reaches, by name; the wardrobe's item and tab buttons are left to their own tests.</summary>
    private static List<string> PressableButtons(GameHarness h) =>
    [
        .. h.World.AllObjects()
            .Where(o => o.GetComponent<Button>() is { CanPress: true } && PressTargets.Check(h.World, o, out _) is null)
            .Select(o => o.Name)
            .Where(n => !n.Contains("Change:", StringComparison.Ordinal) && !n.StartsWith("MainSelection", StringComparison.Ordinal))
            .Distinct(),
    ];

    /// <summary>What the press leaves behind a few seconds later: saved values, reported events, advert requests, the scene, errors.</summary>
    private static Dictionary<string, string> Outcome(string screen, string button, int? secondPressAfterFrames)
    {
        var h = Screens[screen]();
        var first = Target(h, button);
        PressTargets.Tap(h.World, first);
        if (secondPressAfterFrames is { } frames)
        {
            if (frames == 0)
            {
                PressTargets.Tap(h.World, first);
            }
            else
            {
                // A press that lands on the next screen is a press of that screen: the menus keep their
                // home buttons in one place on purpose.
                var scene = h.Scene;
                h.Frames(1 + frames);
                if (h.Scene == scene && PressTargets.Find(h.World, button, out _) is not null)
                {
                    PressTargets.Tap(h.World, Target(h, button));
                }
            }
        }

        h.Frames(1);

        h.Advance(6);
        var outcome = h.Store.Snapshot().ToDictionary(kv => "saved " + kv.Key, kv => kv.Value.ToString());
        foreach (var events in h.Analytics.Events.GroupBy(e => e.Name))
        {
            outcome["events " + events.Key] = events.Count().ToString();
        }

        // A link pressed twice opens its page twice, as asked; that is no advert.
        foreach (var requests in h.Ads.Requests.Where(r => r != "privacy").GroupBy(r => r))
        {
            outcome["advert " + requests.Key] = requests.Count().ToString();
        }

        outcome["scene"] = h.Scene;
        outcome["errors"] = string.Join(" | ", h.Errors);
        return outcome;
    }

    private static System.Numerics.Vector2 Target(GameHarness h, string button) =>
        (PressTargets.Find(h.World, button, out var problem) ?? throw new Xunit.Sdk.XunitException(problem)).At;
}
