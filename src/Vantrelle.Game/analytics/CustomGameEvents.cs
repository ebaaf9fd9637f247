/*
 * Turns play progress into analytics events that share one event name, GameName, and differ only
 * in their nested parameters. The level, tutorial and versus methods choose the keys and value and
 * pass them to a tier method, whose number is the count of keys. That method has Nest build the
 * maps and Report send them through the running process's analytics. The object registers itself
 * as the instance on Awake and stays alive across scene changes.
 */
using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Analytics;

/// <summary>
/// The game's event sender: every screen reports play progress through <see cref="instance"/>.
/// Each event is named after the game and carries a chain of one-key maps.
/// </summary>
public sealed class CustomGameEvents : Behaviour
{
    /// <summary>
    /// These strings are sent as keys and values inside the events, so changing one changes what is
    /// reported.
    /// </summary>
    public string Level_Complete = "Level_Completed";
    public string Level_Fail = "Level_Failed";
    public string Level_Exit = "Level_Exit";
    public string Level_Pause = "Level_Paused";
    public string Level_Start = "Level_Start";
    public string Level_Restart = "Level_Restart";
    public string Back_To_Home = "Back_To_Home";
    public string Main_MEnu = "Main Selection";
    public string Tutorial = "Tutorial";
    public string start = "Start";
    public string End = "End";
    public string Level = "Level_";
    public string GameName = "Vantrelle";

    public static CustomGameEvents? instance
    {
        get => GameProcess.Running.GetInstance<CustomGameEvents>();
        set => GameProcess.Running.SetInstance(value);
    }

    protected override void Awake()
    {
        // Registered in Awake rather than Start, so the instance is set as early as this object
        // can manage; callers must still allow for null.
        instance = this;
        World.Scenes.DontDestroyOnLoad(Object);
    }

    protected override void OnDestroy() => GameProcess.Withdraw(this);

    public void FirstTier(string firstParent, string value) => Report(Nest(value, firstParent));

    public void SecondTier(string firstParent, string secondParent, string value) => Report(Nest(value, firstParent, secondParent));

    public void ThirdTier(string firstParent, string secondParent, string thirdParent, string value) =>
        Report(Nest(value, firstParent, secondParent, thirdParent));

    public void FourthTier(string firstParent, string secondParent, string thirdParent, string forthParent, string value) =>
        Report(Nest(value, firstParent, secondParent, thirdParent, forthParent));

    /// <summary>
    /// For level "3" this sends Main Selection, then Level_3, then Start; the other level methods
    /// differ only in the last value.
    /// </summary>
    public void levelStart(string levelNumber) => SecondTier(Main_MEnu, Level + levelNumber, start);

    public void levelCompleted(string levelNumber) => SecondTier(Main_MEnu, Level + levelNumber, Level_Complete);

    public void levelExit(string levelNumber) => SecondTier(Main_MEnu, Level + levelNumber, Level_Exit);

    public void levelPaused(string levelNumber) => SecondTier(Main_MEnu, Level + levelNumber, Level_Pause);

    public void levelFailed(string levelNumber) => SecondTier(Main_MEnu, Level + levelNumber, Level_Fail);

    public void levelRestart(string levelNumber) => SecondTier(Main_MEnu, Level + levelNumber, Level_Restart);

    public void TutorialStart() => FirstTier(Tutorial, start);

    public void TutorialEnd() => FirstTier(Tutorial, End);

    public void VSMode(string EnemyName) => FirstTier("VSMode", "Play_" + EnemyName);

    /// <summary>Wraps the value in one fresh single-key map per key, innermost key last.</summary>
    private static IReadOnlyDictionary<string, object> Nest(string value, params string[] keys)
    {
        object inner = value;
        // Runs from the last key to the first because each map must hold the one already built.
        // With value "Start" and keys "Main Selection", "Level_3", the first pass makes {Level_3:
        // Start} and the second {Main Selection: {Level_3: Start}}.
        for (var i = keys.Length - 1; i >= 0; i--)
        {
            inner = new Dictionary<string, object> { [keys[i]] = inner };
        }

        // The cast needs at least one key: with none, inner would still be the plain string and
        // the cast would throw.
        return (IReadOnlyDictionary<string, object>)inner;
    }

    private void Report(IReadOnlyDictionary<string, object> parameters) =>
        GameProcess.Running.Analytics.ReportEvent(GameName, parameters);
}
