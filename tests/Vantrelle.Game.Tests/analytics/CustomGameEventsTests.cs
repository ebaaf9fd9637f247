/*
 * Checks the shape of the analytics events that CustomGameEvents sends. Every row of Events pairs
 * one call with the expected parameters, written as a flat text such as "A/B=v". The theory takes
 * the sender from its static instance, makes the call and turns the recorded nested dictionaries
 * into the same text with Chain. A second test checks that the instance exists from the start and
 * lives on across scenes.
 */
using Vantrelle.Game.Analytics;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Analytics;

public class CustomGameEventsTests
{
    /// <summary>
    /// A row holds a label for the test name, the call and the expected chain. For example,
    /// levelPaused("3") must send {Main Selection: {Level_3: Level_Paused}}.
    /// </summary>
    public static TheoryData<string, Action<CustomGameEvents>, string> Events => new()
    {
        { "FirstTier", e => e.FirstTier("A", "v"), "A=v" },
        { "SecondTier", e => e.SecondTier("A", "B", "v"), "A/B=v" },
        { "ThirdTier", e => e.ThirdTier("A", "B", "C", "v"), "A/B/C=v" },
        { "FourthTier", e => e.FourthTier("A", "B", "C", "D", "v"), "A/B/C/D=v" },
        { "levelStart reports Start, not Level_Start", e => e.levelStart("FreeMode"), "Main Selection/Level_FreeMode=Start" },
        { "spaces stay in the key", e => e.levelStart("MultiPlayerModeForBridle Selected"), "Main Selection/Level_MultiPlayerModeForBridle Selected=Start" },
        { "levelCompleted", e => e.levelCompleted("FreeModeCompleted"), "Main Selection/Level_FreeModeCompleted=Level_Completed" },
        { "levelExit", e => e.levelExit("LevelLeaved"), "Main Selection/Level_LevelLeaved=Level_Exit" },
        { "levelPaused", e => e.levelPaused("3"), "Main Selection/Level_3=Level_Paused" },
        { "levelFailed", e => e.levelFailed("3"), "Main Selection/Level_3=Level_Failed" },
        { "levelRestart", e => e.levelRestart("3"), "Main Selection/Level_3=Level_Restart" },
        { "TutorialStart", e => e.TutorialStart(), "Tutorial=Start" },
        { "TutorialEnd", e => e.TutorialEnd(), "Tutorial=End" },
        { "VSMode", e => e.VSMode("Ayla"), "VSMode=Play_Ayla" },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_operation_reports_one_nested_single_key_chain_under_the_game_name(string _, Action<CustomGameEvents> send, string chain)
    {
        var game = new GameHarness();
        game.Frames(1);
        var sender = CustomGameEvents.instance!;
        // Drops what start-up has sent, so Assert.Single below sees the events of this call alone.
        game.Analytics.Events.Clear();

        send(sender);

        var (name, parameters) = Assert.Single(game.Analytics.Events);
        Assert.Equal("Vantrelle", name);
        Assert.Equal(chain, Chain(parameters));
    }

    [Fact]
    public void The_sender_is_made_at_the_splash_and_survives_into_later_scenes()
    {
        var game = new GameHarness();
        var sender = CustomGameEvents.instance;
        Assert.NotNull(sender);

        game.UntilScene(SceneNames.MainMenu, 10);

        Assert.Same(sender, CustomGameEvents.instance);
        // A static reference can outlive its scene object, so the same reference alone would not
        // prove that the sender still exists.
        Assert.False(sender.Object.IsDestroyed);
        Assert.Empty(game.Errors);
    }

    /// <summary>"A/B=v" for {A: {B: v}}; fails when a level holds anything but one entry.</summary>
    private static string Chain(IReadOnlyDictionary<string, object> map)
    {
        // Goes down one level per call: {A: {B: v}} gives "A/" followed by the result for {B: v},
        // which is "B=v". A last value that is not a string fails in IsType.
        var (key, value) = Assert.Single(map);
        return value is IReadOnlyDictionary<string, object> inner ? $"{key}/{Chain(inner)}" : $"{key}={Assert.IsType<string>(value)}";
    }
}
