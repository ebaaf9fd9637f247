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
    /// <summary>Three frames: a quick double click.</summary>
    private const int SecondPressFrames = 3;

    private static readonly Dictionary<string, Func<GameHarness>> Screens = new()
    {
        ["mode selection"] = () =>
        {
            var h = new GameHarness();
            h.UntilScene(SceneNames.MainMenu, 60);
            h.World.Scenes.Load(SceneNames.MainSelection);
            h.UntilScene(SceneNames.MainSelection);
            h.Frames(2);
            return h;
        },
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

    public static TheoryData<string> ScreenNames() => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void A_quick_second_press_of_any_button_adds_nothing_to_one_press(string screen)
    {
        var differences = new List<string>();
        foreach (var button in PressableButtons(Screens[screen]()))
        {
            var once = Outcome(screen, button, twice: false);
            var twice = Outcome(screen, button, twice: true);
            differences.AddRange(once.Keys.Union(twice.Keys)
                .Where(k => once.GetValueOrDefault(k) != twice.GetValueOrDefault(k))
                .Select(k => $"{button}: {k} is {once.GetValueOrDefault(k) ?? "absent"} after one press, {twice.GetValueOrDefault(k) ?? "absent"} after two"));
        }

        Assert.True(differences.Count == 0, string.Join("\n", differences));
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
    private static Dictionary<string, string> Outcome(string screen, string button, bool twice)
    {
        var h = Screens[screen]();
        Tap(h, button);
        if (twice)
        {
            h.Frames(SecondPressFrames);
            if (PressTargets.Find(h.World, button, out _) is not null)
            {
                Tap(h, button);
            }
        }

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

    private static void Tap(GameHarness h, string button)
    {
        var plan = PressTargets.Find(h.World, button, out var problem) ?? throw new Xunit.Sdk.XunitException(problem);
        PressTargets.Tap(h.World, plan.At);
        h.Frames(1);
    }
}
