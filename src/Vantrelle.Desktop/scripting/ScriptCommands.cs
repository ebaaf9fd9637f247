using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Scripting;

/// <summary>One line of an automation script; the runner switches on the concrete type.</summary>
public abstract record ScriptCommand(ScriptLocation At);

/// <summary><c>wait S</c>: advance S seconds at 60 steps a second.</summary>
public sealed record WaitCommand(ScriptLocation At, double Seconds) : ScriptCommand(At);

/// <summary><c>frames N</c>.</summary>
public sealed record FramesCommand(ScriptLocation At, int Count) : ScriptCommand(At);

/// <summary><c>press NAME</c>: tap the centre of the topmost visible active object of that name.</summary>
public sealed record PressCommand(ScriptLocation At, string Name) : ScriptCommand(At);

/// <summary><c>tap X Y</c>: a canvas point, origin at the centre, y up.</summary>
public sealed record TapCommand(ScriptLocation At, float X, float Y) : ScriptCommand(At);

/// <summary><c>key KEY</c>: press and release; <see cref="Key"/> is one of <see cref="ScriptKeys.Names"/>.</summary>
public sealed record KeyCommand(ScriptLocation At, string Key) : ScriptCommand(At);

/// <summary>Presses a pad button and holds it for the seconds given (one frame when none), through the same path as a real pad.</summary>
public sealed record PadCommand(ScriptLocation At, Vantrelle.Engine.PadButton Button, double Seconds) : ScriptCommand(At);

/// <summary>Leans the left stick (x right, y up, -1 to 1) and keeps it there until the next stick command.</summary>
public sealed record StickCommand(ScriptLocation At, float X, float Y) : ScriptCommand(At);

/// <summary><c>until NAME active|inactive [S]</c>.</summary>
public sealed record UntilActiveCommand(ScriptLocation At, string Name, bool Active, double TimeoutSeconds) : ScriptCommand(At);

/// <summary><c>until scene NAME [S]</c>.</summary>
public sealed record UntilSceneCommand(ScriptLocation At, string Scene, double TimeoutSeconds) : ScriptCommand(At);

/// <summary><c>expect active NAME</c> / <c>expect inactive NAME</c>.</summary>
public sealed record ExpectActiveCommand(ScriptLocation At, string Name, bool Active) : ScriptCommand(At);

/// <summary><c>expect text NAME "TEXT"</c>.</summary>
public sealed record ExpectTextCommand(ScriptLocation At, string Name, string Text) : ScriptCommand(At);

/// <summary><c>expect sprite NAME "PATH"</c>: the resource path of the picture the object's image shows.</summary>
public sealed record ExpectSpriteCommand(ScriptLocation At, string Name, string Path) : ScriptCommand(At);

/// <summary><c>expect field CLASS.MEMBER "VALUE"</c>: a public field or property of the live controller, as invariant text (true/false for a flag).</summary>
public sealed record ExpectFieldCommand(ScriptLocation At, string ClassName, string Member, string Value) : ScriptCommand(At);

/// <summary><c>expect pref KEY OP VALUE</c>; ordering operators come only with integer values.</summary>
public sealed record ExpectPrefCommand(ScriptLocation At, string Key, CompareOp Op, PrefValue Value) : ScriptCommand(At);

/// <summary><c>expect scene NAME</c>.</summary>
public sealed record ExpectSceneCommand(ScriptLocation At, string Scene) : ScriptCommand(At);

/// <summary><c>expect interactable NAME</c> / <c>expect not interactable NAME</c>.</summary>
public sealed record ExpectInteractableCommand(ScriptLocation At, string Name, bool Interactable) : ScriptCommand(At);

/// <summary><c>expect focus NAME</c>: the keyboard's focus ring shows on the button of that name.</summary>
public sealed record ExpectFocusCommand(ScriptLocation At, string Name) : ScriptCommand(At);

/// <summary><c>expect event "TEXT"</c>: some analytics event so far holds the text (a name, a key or a value).</summary>
public sealed record ExpectEventCommand(ScriptLocation At, string Text) : ScriptCommand(At);

/// <summary><c>call CLASS.OPERATION [ARG]</c>: run an operation of the live controller, as its button would.</summary>
public sealed record CallCommand(ScriptLocation At, string ClassName, string Operation, int? Argument) : ScriptCommand(At);

/// <summary><c>set pref KEY VALUE</c>.</summary>
public sealed record SetPrefCommand(ScriptLocation At, string Key, PrefValue Value) : ScriptCommand(At);

/// <summary><c>set clipboard "TEXT" [TIMES]</c>: the game's clipboard holds the text, repeated TIMES times (a long paste).</summary>
public sealed record SetClipboardCommand(ScriptLocation At, string Text, int Times) : ScriptCommand(At);

/// <summary><c>drop FILE</c>: the file is dropped on the window, as from a file manager.</summary>
public sealed record DropCommand(ScriptLocation At, string Path) : ScriptCommand(At);

public enum DumpKind
{
    Prefs,
    Tree,
    Events,
}

/// <summary><c>dump prefs|tree|events FILE</c>; the path is as written, relative to the current directory.</summary>
public sealed record DumpCommand(ScriptLocation At, DumpKind Kind, string Path) : ScriptCommand(At);

/// <summary><c>screenshot FILE</c>.</summary>
public sealed record ScreenshotCommand(ScriptLocation At, string Path) : ScriptCommand(At);

/// <summary><c>monkey N</c>: N presses of random visible interactable buttons.</summary>
public sealed record MonkeyCommand(ScriptLocation At, int Presses) : ScriptCommand(At);
