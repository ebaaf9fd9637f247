/*
 * Plays parsed script commands in order against a game world and turns the outcome into an exit
 * code. Run hooks the world's error observer and hands each command to Execute, whose helpers
 * press, check, call or dump. Game time advances only in Step, which feeds the shared pad state to
 * the world, has the driver run one frame and then checks for a recorded fault. A check that does
 * not hold throws StepFailed with its message, while errors from game code are kept in the fault
 * field and surface as GameFault. Run catches both, writes the report and stops at the first one.
 */
using System.Globalization;
using System.Reflection;
using Vantrelle.Desktop.Cli;
using Vantrelle.Desktop.Platform;
using Vantrelle.Engine;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Desktop.Scripting;

/// <summary>
/// Plays a parsed automation script against a running game, one command after another, at 60 frames
/// a second of game time. The first step that does not hold ends the run with
/// <c>FILE:LINE: what was expected, what was found</c> (exit 1); an exception in game code ends it
/// with its stack (exit 2).
/// </summary>
public sealed class ScriptRunner
{
    /// <summary>
    /// The pad's time step and the conversions from seconds to frames below come from this one
    /// number, so changing it alters how many frames a script's waits and timeouts take.
    /// </summary>
    public const int FramesPerSecond = 60;

    /// <summary>
    /// Bounds in seconds of the random pause after each monkey press: 3 frames at the least and 120
    /// at the most.
    /// </summary>
    private const double MonkeyShortestWait = 0.05;
    private const double MonkeyLongestWait = 2.0;

    private readonly IScriptDriver driver;
    private readonly IPrefStore store;
    private readonly string? dataFolder;
    private readonly TextWriter output;
    /// <summary>
    /// One sequence serves all monkey commands of the script, so a replay needs the same seed and
    /// also the same number of draws before the failing press.
    /// </summary>
    private readonly Random monkeyRandom;
    private readonly Action? flushEvents;
    /// <summary>
    /// Buttons down at the moment; Step sends this set with each frame, so a button stays pressed
    /// until PressPad takes it out.
    /// </summary>
    private readonly HashSet<PadButton> padHeld = [];
    /// <summary>
    /// Keeps its last value across commands: the stick stays tilted until another stick command
    /// moves it.
    /// </summary>
    private System.Numerics.Vector2 padStick;
    /// <summary>
    /// The first game error and where it happened. Nothing resets it, so once it is set, the next
    /// ThrowOnFault ends the run.
    /// </summary>
    private (Exception Error, string Where)? fault;

    /// <param name="driver">The world and its screen.</param>
    /// <param name="store">The saved progress the game reads (<c>set pref</c>, <c>expect pref</c>, <c>dump prefs</c>).</param>
    /// <param name="dataFolder">Where the analytics log is (<c>dump events</c>); null when there is none.</param>
    /// <param name="output">Where failures are written.</param>
    /// <param name="seed">Seeds the monkey's choices, so a failing monkey run can be replayed.</param>
    /// <param name="flushEvents">Writes out analytics events still queued, before <c>dump events</c> reads the log.</param>
    public ScriptRunner(IScriptDriver driver, IPrefStore store, string? dataFolder, TextWriter output, int seed, Action? flushEvents = null)
    {
        this.flushEvents = flushEvents;
        this.driver = driver;
        this.store = store;
        this.dataFolder = dataFolder;
        this.output = output;
        monkeyRandom = new Random(seed);
    }

    private World World => driver.World;

    /// <summary>Runs every command; returns the process exit code.</summary>
    public int Run(IReadOnlyList<ScriptCommand> commands)
    {
        // The observer that was there before still receives every error through the chained call,
        // and gets its place back when the run ends, however it ends.
        var previous = World.ErrorObserver;
        World.ErrorObserver = (error, where) =>
        {
            // Only the first error is kept, since later ones may be mere consequences of it.
            fault ??= (error, where);
            previous?.Invoke(error, where);
        };
        try
        {
            foreach (var command in commands)
            {
                try
                {
                    Execute(command);
                    // Commands such as set pref or drop run no frame, so an error they cause would
                    // not meet the check in Step; this one pins it to the command that caused it.
                    ThrowOnFault();
                }
                catch (StepFailed failed)
                {
                    output.WriteLine($"{command.At}: {failed.Message}");
                    return ExitCodes.ScriptFailed;
                }
                catch (GameFault)
                {
                    // GameFault is thrown only by ThrowOnFault, and only once the fault is set, so
                    // the value is there to read.
                    var (error, where) = fault!.Value;
                    output.WriteLine($"{command.At}: game code failed in {where}: {error.GetType().Name}: {error.Message}");
                    output.WriteLine(error.ToString());
                    return ExitCodes.GameError;
                }
                catch (ScriptStoppedException stopped)
                {
                    // Step lets this exception through instead of recording it as a fault, so a
                    // closed window counts as a failed script and not as a game error.
                    output.WriteLine($"{command.At}: the run was stopped: {stopped.Message}");
                    return ExitCodes.ScriptFailed;
                }
            }

            return ExitCodes.Ok;
        }
        finally
        {
            World.ErrorObserver = previous;
        }
    }

    private void Execute(ScriptCommand command)
    {
        switch (command)
        {
            case WaitCommand c:
                Frames(FramesFor(c.Seconds));
                break;
            case FramesCommand c:
                Frames(c.Count);
                break;
            case PressCommand c:
                Press(c.Name);
                break;
            case TapCommand c:
                // The point is used as given, with no look at what lies there, unlike a press by
                // name, which fails when the target cannot be reached.
                PressTargets.Tap(World, new(c.X, c.Y));
                Step();
                break;
            case KeyCommand c:
                PressKey(c.Key);
                break;
            case PadCommand c:
                PressPad(c.Button, c.Seconds);
                break;
            case StickCommand c:
                padStick = new System.Numerics.Vector2(c.X, c.Y);
                Step();
                break;
            case UntilActiveCommand c:
                // The failure text can say "still" the opposite state because there are only two:
                // if the object is not in the wanted state at the end, it is in the other.
                Until(() => IsActive(c.Name) == c.Active, c.TimeoutSeconds,
                    () => $"expected \"{c.Name}\" to become {ActiveWord(c.Active)} within {Seconds(c.TimeoutSeconds)}, it is still {ActiveWord(!c.Active)} (scene \"{World.Scenes.ActiveSceneName}\")");
                break;
            case UntilSceneCommand c:
                Until(() => World.Scenes.ActiveSceneName == c.Scene, c.TimeoutSeconds,
                    () => $"expected scene \"{c.Scene}\" within {Seconds(c.TimeoutSeconds)}, the active scene is \"{World.Scenes.ActiveSceneName}\"");
                break;
            case ExpectActiveCommand c:
                ExpectActive(c.Name, c.Active);
                break;
            case ExpectTextCommand c:
                ExpectText(c.Name, c.Text);
                break;
            case ExpectSpriteCommand c:
                ExpectSprite(c.Name, c.Path);
                break;
            case ExpectFieldCommand c:
                ExpectField(c.ClassName, c.Member, c.Value);
                break;
            case ExpectPrefCommand c:
                ExpectPref(c.Key, c.Op, c.Value);
                break;
            case ExpectSceneCommand c:
                if (World.Scenes.ActiveSceneName != c.Scene)
                {
                    throw new StepFailed($"expected scene \"{c.Scene}\", the active scene is \"{World.Scenes.ActiveSceneName}\"");
                }

                break;
            case ExpectInteractableCommand c:
                ExpectInteractable(c.Name, c.Interactable);
                break;
            case ExpectFocusCommand c:
                ExpectFocus(c.Name);
                break;
            case ExpectEventCommand c:
                // Events may still be queued, and the search below reads only the log, so they
                // have to be written out first.
                flushEvents?.Invoke();
                // A case-sensitive substring of any one log line is enough. The log is looked at
                // once, without waiting for an event to arrive later.
                if (!ScriptDumps.EventLines(dataFolder).Any(line => line.Contains(c.Text, StringComparison.Ordinal)))
                {
                    throw new StepFailed($"expected an analytics event with \"{c.Text}\", none of the events so far has it");
                }

                break;
            case CallCommand c:
                Call(c.ClassName, c.Operation, c.Argument);
                break;
            case SetPrefCommand c:
                if (c.Value.Kind == PrefKind.Int)
                {
                    store.SetInt(c.Key, c.Value.Int);
                }
                else
                {
                    store.SetString(c.Key, c.Value.Text);
                }

                break;
            case SetClipboardCommand c:
                var clipboard = GameProcess.Running.GetInstance<IClipboard>() ?? throw new StepFailed("the game has no clipboard");
                // The text is repeated with nothing in between: "ab" three times gives "ababab",
                // which lets a short script line make a long paste.
                clipboard.SetText(string.Concat(Enumerable.Repeat(c.Text, c.Times)));
                break;
            case DropCommand c:
                // A relative path is resolved against the current directory of the process, not
                // against the folder of the script.
                LookInbox.Of(World).Drop(Path.GetFullPath(c.Path));
                break;
            case DumpCommand c:
                Dump(c.Kind, c.Path);
                break;
            case ScreenshotCommand c:
                Screenshot(c.Path);
                break;
            case MonkeyCommand c:
                Monkey(c.Presses);
                break;
            default:
                // A command type without a case above fails the run instead of being skipped
                // unnoticed.
                throw new StepFailed($"this runner cannot run {command.GetType().Name}");
        }
    }

    /// <summary>
    /// Runs one frame. The pad is fed first so that this frame already sees the buttons and stick
    /// set by the command, and it is fed even when idle so that a release is seen too.
    /// </summary>
    private void Step()
    {
        World.Input.FeedPad(new PadSnapshot(padHeld, padStick), 1f / FramesPerSecond);
        try
        {
            driver.Step();
        }
        catch (Exception e) when (e is not ScriptStoppedException)
        {
            // The engine catches what controllers throw; anything that still escapes a frame is game code too.
            fault ??= (e, "the frame");
        }

        // Covers both errors the observer recorded during the frame and one that escaped it, so no
        // further frame runs after a failure.
        ThrowOnFault();
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Step();
        }
    }

    private void ThrowOnFault()
    {
        if (fault is not null)
        {
            throw new GameFault();
        }
    }

    /// <summary>
    /// Checks before each frame and once more after the last, so a condition met by the final frame
    /// still counts. A timeout of 2 s allows 120 frames and 121 checks; a timeout of 0 runs no
    /// frame but still checks once. The message is a function so that it describes the state at the
    /// moment of failure.
    /// </summary>
    private void Until(Func<bool> holds, double timeoutSeconds, Func<string> failure)
    {
        // Rounded up, so that a short timeout still gets a frame: 0.01 s is 0.6 of a frame and
        // becomes 1.
        var frames = (int)Math.Ceiling(timeoutSeconds * FramesPerSecond);
        for (var i = 0; i < frames; i++)
        {
            if (holds())
            {
                return;
            }

            Step();
        }

        if (!holds())
        {
            throw new StepFailed(failure());
        }
    }

    private void Press(string name)
    {
        // Without a reachable point the step fails here, before any input is sent, and the message
        // carries the reason Reach gave.
        var plan = PressTargets.Reach(World, name, out var problem)
            ?? throw new StepFailed($"cannot press \"{name}\": {problem}");
        PressTargets.Tap(World, plan.At);
        Step();
    }

    /// <summary>
    /// Holds the button for the given time, then runs one frame without it so that the game sees
    /// the release. With 0.5 s that is 30 frames held and 1 released; with 0 s it is still 1 held,
    /// as a press that spans no frame would never be fed to the world.
    /// </summary>
    private void PressPad(PadButton button, double seconds)
    {
        padHeld.Add(button);
        Frames(Math.Max(1, FramesFor(seconds)));
        padHeld.Remove(button);
        Step();
    }

    private void PressKey(string name)
    {
        // One name may stand for several keys. They go down in order and come up in reverse, so
        // for two keys the first is held around the second. The frame between down and up lets the
        // game see the chord, and the last one lets it see the release.
        var keys = ScriptKeyMap.ToEngineChord(name) ?? throw new StepFailed($"the game reads no key \"{name}\"");
        foreach (var key in keys)
        {
            World.Input.KeyDown(key);
        }

        Step();
        foreach (var key in keys.Reverse())
        {
            World.Input.KeyUp(key);
        }

        Step();
    }

    private bool IsActive(string name) => World.Find(name) is not null;

    private void ExpectActive(string name, bool active)
    {
        if (IsActive(name) == active)
        {
            return;
        }

        throw new StepFailed(active
            ? $"expected \"{name}\" to be active, {PressTargets.Missing(World, name)}"
            : $"expected \"{name}\" to be inactive, it is active (scene \"{World.Scenes.ActiveSceneName}\")");
    }

    private void ExpectText(string name, string expected)
    {
        var o = World.Find(name) ?? throw new StepFailed($"expected text \"{expected}\" on \"{name}\", {PressTargets.Missing(World, name)}");
        // Having no text component is reported apart from having the wrong text. The comparison
        // below is exact, including case and spaces.
        var text = o.GetComponentInChildren<Text>()
            ?? throw new StepFailed($"expected text \"{expected}\" on \"{name}\", it shows no text");
        if (text.Value != expected)
        {
            throw new StepFailed($"expected text \"{expected}\" on \"{name}\", found \"{text.Value}\"");
        }
    }

    private void ExpectField(string className, string member, string expected)
    {
        var target = FindController(className)
            ?? throw new StepFailed($"no live controller of class {className} (scene \"{World.Scenes.ActiveSceneName}\")");
        var type = target.GetType();
        // Looks on the object's runtime type for a public instance field first, and for a property
        // only if there is no such field.
        object? value = type.GetField(member, BindingFlags.Public | BindingFlags.Instance) is { } field
            ? field.GetValue(target)
            : type.GetProperty(member, BindingFlags.Public | BindingFlags.Instance) is { } property
                ? property.GetValue(target)
                : throw new StepFailed($"{className} has no public field or property {member}");
        // Puts the value in the form a script writes it: booleans in lower case, numbers with a
        // decimal point whatever the machine's culture (1.5 stays "1.5"), and null as the word
        // null.
        var text = value switch
        {
            bool flag => flag ? "true" : "false",
            IFormattable number => number.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
            _ => value?.ToString() ?? "null",
        };
        if (text != expected)
        {
            throw new StepFailed($"expected {className}.{member} to be \"{expected}\", it is \"{text}\"");
        }
    }

    private void ExpectSprite(string name, string expected)
    {
        var o = World.Find(name) ?? throw new StepFailed($"expected picture \"{expected}\" on \"{name}\", {PressTargets.Missing(World, name)}");
        // Both a missing Image and an Image without a sprite come out as null, reported as "no
        // picture".
        var shown = o.GetComponent<Image>()?.Sprite?.Path;
        if (shown != expected)
        {
            throw new StepFailed($"expected picture \"{expected}\" on \"{name}\", found {(shown is null ? "no picture" : $"\"{shown}\"")}");
        }
    }

    private void ExpectPref(string key, CompareOp op, PrefValue expected)
    {
        var saved = store.Snapshot().TryGetValue(key, out var value);
        // An unsaved key reads as the game reads it: 0 or "".
        var found = saved ? value : expected.Kind == PrefKind.Int ? PrefValue.Of(0) : PrefValue.Of("");
        bool holds;
        if (op.IsOrdering())
        {
            // An ordering can hold only for a saved number; a saved text fails it whatever the
            // operator. The last arm stands for "greater or equal", the one ordering left.
            holds = found.Kind == PrefKind.Int && op switch
            {
                CompareOp.Less => found.Int < expected.Int,
                CompareOp.LessOrEqual => found.Int <= expected.Int,
                CompareOp.Greater => found.Int > expected.Int,
                _ => found.Int >= expected.Int,
            };
        }
        else
        {
            // The kinds must match as well, so the number 5 and the text "5" are not equal.
            var equal = found.Kind == expected.Kind && found.Int == expected.Int && found.Text == expected.Text;
            // One comparison serves both operators: with "not equal" the right side is false, so
            // the check holds exactly when equal is false.
            holds = equal == (op == CompareOp.Equal);
        }

        if (!holds)
        {
            throw new StepFailed($"expected pref \"{key}\" {op.Symbol()} {expected}, found {found}{(saved ? "" : " (not saved)")}");
        }
    }

    private void ExpectFocus(string name)
    {
        var focus = World.EventSystem.Focus;
        var on = focus.Focused?.Object.Name;
        // Focus on the right object is not enough: the ring must be visible as well, and the
        // message names whichever part is wrong.
        if (!focus.RingShown || on != name)
        {
            throw new StepFailed($"expected the focus on \"{name}\", {(on is null ? "nothing is focused" : $"it is on \"{on}\"")}{(focus.RingShown ? "" : " and the ring is hidden")}");
        }
    }

    private void ExpectInteractable(string name, bool interactable)
    {
        var plan = PressTargets.Find(World, name, out var problem);
        if (interactable && plan is null)
        {
            throw new StepFailed($"expected \"{name}\" to be interactable, {problem}");
        }

        if (!interactable)
        {
            // The object must exist, active or not; otherwise a misspelt name would pass as "not
            // interactable".
            if (!World.AllObjects(includeInactive: true).Any(o => o.Name == name))
            {
                throw new StepFailed($"expected \"{name}\" not to be interactable, {PressTargets.Missing(World, name)}");
            }

            if (plan is not null)
            {
                throw new StepFailed($"expected \"{name}\" not to be interactable, a press at {PressTargets.Point(plan.Value.At)} reaches it");
            }
        }
    }

    private void Call(string className, string operation, int? argument)
    {
        var target = FindController(className)
            ?? throw new StepFailed($"no live controller of class {className} (scene \"{World.Scenes.ActiveSceneName}\")");
        var arity = argument is null ? 0 : 1;
        // The name, the number of parameters and the exact type int must all match, so an overload
        // taking another type is passed over. With no argument only a method without parameters
        // fits.
        var method = target.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .FirstOrDefault(m => m.Name == operation && m.GetParameters() is var p && p.Length == arity
                && (arity == 0 || p[0].ParameterType == typeof(int)));
        if (method is null)
        {
            throw new StepFailed($"{className} has no public operation {operation}({(argument is null ? "" : "int")})");
        }

        try
        {
            // Reflection wraps whatever the method throws in a TargetInvocationException, which is
            // why the handler below unwraps it to report the real error. The method's return value
            // is dropped.
            method.Invoke(target, argument is { } arg ? [arg] : null);
        }
        catch (TargetInvocationException e)
        {
            // As a button would: the failure is reported as game code's.
            World.ReportError(e.InnerException ?? e, $"{className}.{operation}");
        }

        // A failed call ends the run here, before another frame runs on the state it left behind.
        ThrowOnFault();
        Step();
    }

    /// <summary>
    /// Matches the short name of the runtime type, without namespace; a base class name does not
    /// match. Controllers on active objects win over those on inactive ones, and the running game's
    /// own instances come last. With several matches, the first one found is used.
    /// </summary>
    private object? FindController(string className)
    {
        bool Named(object c) => c.GetType().Name == className;
        return World.AllObjects().SelectMany(o => o.Components).FirstOrDefault(Named)
            ?? World.AllObjects(includeInactive: true).SelectMany(o => o.Components).FirstOrDefault(Named)
            ?? GameProcess.Current?.Instances.Values.FirstOrDefault(Named);
    }

    private void Dump(DumpKind kind, string path)
    {
        try
        {
            // The callback writes to the path it is handed, not to the path from the script.
            // Problems with the path or the data become a failed step, so the report carries the
            // script line.
            OutputFile.Write(path, temp =>
            {
                using var stream = File.Create(temp);
                switch (kind)
                {
                    case DumpKind.Prefs:
                        ScriptDumps.Prefs(store, stream);
                        break;
                    case DumpKind.Tree:
                        ScriptDumps.Tree(World, stream);
                        break;
                    default:
                        // As for the event check, queued events must reach the log before it is
                        // copied.
                        flushEvents?.Invoke();
                        ScriptDumps.Events(dataFolder, stream);
                        break;
                }
            });
        }
        catch (OutputPathException e)
        {
            throw new StepFailed(e.Message);
        }
        catch (InvalidDataException e)
        {
            throw new StepFailed($"cannot write \"{path}\": {e.Message}");
        }
    }

    private void Screenshot(string path)
    {
        // A bad name fails headless runs too, so CI finds it before a windowed run would.
        string file;
        try
        {
            file = OutputFile.Prepare(path);
        }
        catch (OutputPathException e)
        {
            throw new StepFailed(e.Message);
        }

        // A fresh frame, so the picture shows what the steps before it did (a scene that has just
        // opened has not been drawn yet). Headless runs take the same frame to keep one timing.
        Step();
        // Tested only after the frame above, so a script runs the same number of frames with and
        // without a screen.
        if (!driver.HasScreen)
        {
            Log.Info($"screenshot \"{file}\" skipped: no screen in a headless run");
            return;
        }

        try
        {
            OutputFile.Write(path, driver.Screenshot);
        }
        catch (OutputPathException e)
        {
            throw new StepFailed(e.Message);
        }
    }

    private void Monkey(int presses)
    {
        for (var i = 0; i < presses; i++)
        {
            // Built anew for each press, because the press and the pause before it may have
            // changed which buttons exist or can be reached.
            var choices = new List<PressTargets.Plan>();
            foreach (var o in World.AllObjects())
            {
                // Check returns the problem it found, so null means that the button can be pressed
                // at the point it gives out.
                if (o.GetComponent<Button>() is { CanPress: true } && PressTargets.Check(World, o, out var at) is null)
                {
                    choices.Add(new PressTargets.Plan(o, at));
                }
            }

            // With nothing to press, the round still counts and only waits, so the command ends
            // after its given number of rounds even on a screen without buttons.
            if (choices.Count > 0)
            {
                var pick = choices[monkeyRandom.Next(choices.Count)];
                Log.Debug($"monkey {i + 1}/{presses}: press \"{pick.Target.Name}\" in scene \"{World.Scenes.ActiveSceneName}\"");
                PressTargets.Tap(World, pick.At);
                Step();
            }

            // Scales a draw from 0 up to 1 onto the range of pauses: a draw of 0.2 gives 0.05 +
            // 0.2 * 1.95 = 0.44 s, which is 26 frames.
            var wait = MonkeyShortestWait + (monkeyRandom.NextDouble() * (MonkeyLongestWait - MonkeyShortestWait));
            Frames(FramesFor(wait));
        }
    }

    /// <summary>
    /// Rounds to the nearest frame, so 0.5 s is 30 frames and 0.008 s is none. Callers that need at
    /// least one frame must see to it themselves, as PressPad does.
    /// </summary>
    private static int FramesFor(double seconds) => (int)Math.Round(seconds * FramesPerSecond);

    private static string ActiveWord(bool active) => active ? "active" : "inactive";

    /// <summary>
    /// At most three decimals and always a decimal point, so messages read the same on every
    /// machine: "1.5 s", "2 s".
    /// </summary>
    private static string Seconds(double s) => string.Create(CultureInfo.InvariantCulture, $"{s:0.###} s");

    /// <summary>
    /// Its message is what the report prints after the script position, so it has to make sense on
    /// its own.
    /// </summary>
    private sealed class StepFailed(string message) : Exception(message);

    /// <summary>
    /// Only a signal to unwind to Run; the error itself and its place are in the fault field.
    /// </summary>
    private sealed class GameFault : Exception;
}
