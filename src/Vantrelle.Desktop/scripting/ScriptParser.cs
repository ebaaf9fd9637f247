/*
 * Turns the text of an automation script into a list of ScriptCommand records, checking form and
 * ranges without running anything. ParseFile reads the file under a size limit and passes the text
 * to Parse, which has ScriptTokenizer cut each line into tokens and hands these to ParseLine.
 * ParseLine chooses the form by the first word and pulls the rest in order through a Words cursor,
 * while small converters turn tokens into numbers, keys and values. A line is refused by throwing
 * BadLine, which Parse catches and records with its location before going on to the next line. The
 * caller gets either the complete list or one ScriptException holding the problems.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vantrelle.Engine.Files;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Scripting;

/// <summary>
/// Reads a whole automation script before anything runs, so a typo on line 40 fails at once rather
/// than after a minute of play. Every bad line is reported, each as <c>FILE:LINE: problem</c>.
/// </summary>
public static partial class ScriptParser
{
    public const double DefaultTimeoutSeconds = 30;

    /// <summary>The largest script read: the longest in the project is a few kilobytes.</summary>
    public const int MaxScriptBytes = 1024 * 1024;

    /// <summary>Half the 1920 x 1080 canvas: taps must land on it.</summary>
    public const float CanvasHalfWidth = 960;
    public const float CanvasHalfHeight = 540;

    private const string Forms =
        "wait, frames, press, tap, key, until, expect, call, set pref, set clipboard, drop, dump, screenshot, monkey";

    /// <summary>Reads and checks the script at <paramref name="path"/>; messages name it as written.</summary>
    /// <exception cref="ScriptException">The file cannot be read or a line is not a valid command.</exception>
    public static IReadOnlyList<ScriptCommand> ParseFile(string path)
    {
        string text;
        try
        {
            text = ReadLimited(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // A missing file, a refused kind and an oversized file all arrive here as IOException.
            // The message carries the path alone, since no line has been read yet.
            throw new ScriptException([$"{path}: cannot read the script: {e.Message}"]);
        }

        return Parse(text, path);
    }

    /// <summary>
    /// The script's text. Only a plain file is read (a pipe or a device such as /dev/urandom never ends), and
    /// only up to <see cref="MaxScriptBytes"/> (a file of that size is not a script anyone wrote).
    /// </summary>
    private static string ReadLimited(string path)
    {
        var kind = FileKinds.Of(path);
        // A missing file is let through so that OpenRead fails with the system's own message.
        if (kind is not (FileKind.Regular or FileKind.Missing))
        {
            throw new IOException($"it is {FileKinds.Describe(kind)}");
        }

        using var file = File.OpenRead(path);
        // One byte over the limit is enough to tell too large from just fitting: 1,048,576 bytes
        // read are accepted, 1,048,577 are refused, and no more than that is held in memory.
        var bytes = new byte[MaxScriptBytes + 1];
        // A single Read may return less than asked for, so this keeps reading until the buffer is
        // full or the file ends; ending early is the normal case and must not throw.
        var read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (read > MaxScriptBytes)
        {
            throw new IOException($"it is larger than {MaxScriptBytes / 1024 / 1024} MB");
        }

        // Only the bytes read are decoded, not the unused rest of the buffer. GetString keeps a
        // byte order mark, which would otherwise stick to the first word and make it an unknown
        // command.
        return new System.Text.UTF8Encoding(false).GetString(bytes, 0, read).TrimStart('\uFEFF');
    }

    /// <exception cref="ScriptException">A line is not a valid command.</exception>
    public static IReadOnlyList<ScriptCommand> Parse(string text, string file)
    {
        var commands = new List<ScriptCommand>();
        var problems = new List<string>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var at = new ScriptLocation(file, i + 1);
            // Splitting at '\n' leaves a '\r' on lines with Windows endings; it is dropped here so
            // it cannot become part of the last word.
            var tokens = ScriptTokenizer.Split(lines[i].TrimEnd('\r'), out var problem);
            if (tokens is null)
            {
                problems.Add($"{at}: {problem}");
                continue;
            }

            // A line without tokens gives no command, but still counts towards the line numbers in
            // later messages.
            if (tokens.Count == 0)
            {
                continue;
            }

            try
            {
                commands.Add(ParseLine(at, new Words(tokens)));
            }
            catch (BadLine e)
            {
                problems.Add($"{at}: {e.Message}");
            }
        }

        // Checked only after the loop, so that one run reports all bad lines; a single one is
        // enough for no command to be returned.
        if (problems.Count > 0)
        {
            throw new ScriptException(problems);
        }

        return commands;
    }

    /// <summary>
    /// Each form sets Usage before it takes its words, because the errors thrown by Words quote it.
    /// A form must take its words in written order, as the cursor only moves forward.
    /// </summary>
    private static ScriptCommand ParseLine(ScriptLocation at, Words w)
    {
        var head = w.First;
        // A quoted first word is turned into an empty name that matches no case, so "wait" in
        // quotes is an unknown command; the message still shows the text as written.
        var name = head.Quoted ? "" : head.Text;
        ScriptCommand command;
        switch (name)
        {
            case "wait":
                w.Usage = "wait S";
                command = new WaitCommand(at, Seconds(w.Take("S"), allowZero: true));
                break;
            case "frames":
                w.Usage = "frames N";
                command = new FramesCommand(at, Count(w.Take("N"), min: 0));
                break;
            case "press":
                w.Usage = "press NAME";
                command = new PressCommand(at, w.Name("NAME"));
                break;
            case "tap":
                w.Usage = "tap X Y";
                command = new TapCommand(at, Coordinate(w.Take("X"), CanvasHalfWidth), Coordinate(w.Take("Y"), CanvasHalfHeight));
                break;
            case "key":
                w.Usage = "key KEY";
                command = new KeyCommand(at, Key(w.Take("KEY")));
                break;
            case "pad":
                w.Usage = "pad BUTTON [SECONDS]";
                // Zero stands for no duration given. It cannot be confused with a written one,
                // since Seconds refuses 0 here.
                command = new PadCommand(at, PadButtonOf(w.Take("BUTTON")), w.More ? Seconds(w.Take("SECONDS"), allowZero: false) : 0);
                break;
            case "stick":
                w.Usage = "stick X Y";
                command = new StickCommand(at, Lean(w.Take("X")), Lean(w.Take("Y")));
                break;
            case "until":
                command = Until(at, w);
                break;
            case "expect":
                command = Expect(at, w);
                break;
            case "call":
                command = Call(at, w);
                break;
            case "set":
                w.Usage = "set pref KEY VALUE | set clipboard \"TEXT\" [TIMES]";
                if (w.Keyword("pref", "clipboard") == "clipboard")
                {
                    // Name refuses an empty text, so the clipboard cannot be set to "" by this
                    // form.
                    var text = w.Name("TEXT");
                    command = new SetClipboardCommand(at, text, !w.More ? 1 : Count(w.Take("TIMES"), min: 1));
                    break;
                }

                var key = w.Name("KEY");
                command = new SetPrefCommand(at, key, Value(w.Take("VALUE")));
                break;
            case "drop":
                w.Usage = "drop FILE";
                command = new DropCommand(at, w.Name("FILE"));
                break;
            case "dump":
                w.Usage = "dump prefs|tree|events FILE";
                // Keyword has already refused other words, so the last arm can only be events.
                var kind = w.Keyword("prefs", "tree", "events") switch
                {
                    "prefs" => DumpKind.Prefs,
                    "tree" => DumpKind.Tree,
                    _ => DumpKind.Events,
                };
                command = new DumpCommand(at, kind, w.Name("FILE"));
                break;
            case "screenshot":
                w.Usage = "screenshot FILE";
                command = new ScreenshotCommand(at, w.Name("FILE"));
                break;
            case "monkey":
                w.Usage = "monkey N";
                command = new MonkeyCommand(at, Count(w.Take("N"), min: 1));
                break;
            default:
                throw new BadLine($"unknown command \"{head.Text}\" (commands: {Forms})");
        }

        // Words left over after a complete form are an error: "wait 5 6" fails on the 6 instead of
        // ignoring it.
        w.End();
        return command;
    }

    private static ScriptCommand Until(ScriptLocation at, Words w)
    {
        // Looks without taking, because the word may be an object's name. Quotes decide: until
        // scene Shop waits for a scene, until "scene" active for an object named scene.
        if (w.PeekKeyword() == "scene")
        {
            w.Usage = "until scene NAME [S]";
            w.Keyword("scene");
            var scene = w.Name("NAME");
            return new UntilSceneCommand(at, scene, Timeout(w));
        }

        w.Usage = "until NAME active|inactive [S]";
        var name = w.Name("NAME");
        var active = w.Keyword("active", "inactive") == "active";
        return new UntilActiveCommand(at, name, active, Timeout(w));
    }

    private static ScriptCommand Expect(ScriptLocation at, Words w)
    {
        // Serves only while the kind of check is being read; each case then replaces it with its
        // own form.
        w.Usage = "expect active|inactive|text|sprite|field|pref|scene|event|focus|interactable|not interactable ...";
        switch (w.Keyword("active", "inactive", "text", "sprite", "field", "pref", "scene", "event", "focus", "interactable", "not"))
        {
            case "active":
                w.Usage = "expect active NAME";
                return new ExpectActiveCommand(at, w.Name("NAME"), true);
            case "inactive":
                w.Usage = "expect inactive NAME";
                return new ExpectActiveCommand(at, w.Name("NAME"), false);
            case "text":
                w.Usage = "expect text NAME \"TEXT\"";
                var name = w.Name("NAME");
                // Take, not Name, so that an empty text "" can be expected.
                return new ExpectTextCommand(at, name, w.Take("TEXT").Text);
            case "sprite":
                w.Usage = "expect sprite NAME \"PATH\"";
                var shown = w.Name("NAME");
                return new ExpectSpriteCommand(at, shown, w.Take("PATH").Text);
            case "field":
                w.Usage = "expect field CLASS.MEMBER \"VALUE\"";
                var member = w.Take("CLASS.MEMBER");
                var target = CallTarget().Match(member.Text);
                if (member.Quoted || !target.Success)
                {
                    throw new BadLine($"\"{member.Text}\" is not CLASS.MEMBER");
                }

                return new ExpectFieldCommand(at, target.Groups[1].Value, target.Groups[2].Value, w.Take("VALUE").Text);
            case "pref":
                w.Usage = "expect pref KEY OP VALUE";
                var key = w.Name("KEY");
                var opToken = w.Take("OP");
                if (opToken.Quoted || !CompareOpText.TryParse(opToken.Text, out var op))
                {
                    throw new BadLine($"\"{opToken.Text}\" is not a comparison (==, !=, <, <=, >, >=)");
                }

                var value = Value(w.Take("VALUE"));
                // The quotes decide the kind: < 5 is accepted, < "5" is refused because its value
                // is a string.
                if (op.IsOrdering() && value.Kind == PrefKind.String)
                {
                    throw new BadLine($"{op.Symbol()} compares whole numbers, not the text {value}");
                }

                return new ExpectPrefCommand(at, key, op, value);
            case "scene":
                w.Usage = "expect scene NAME";
                return new ExpectSceneCommand(at, w.Name("NAME"));
            case "event":
                w.Usage = "expect event \"TEXT\"";
                return new ExpectEventCommand(at, w.Take("TEXT").Text);
            case "focus":
                w.Usage = "expect focus NAME";
                return new ExpectFocusCommand(at, w.Name("NAME"));
            case "interactable":
                w.Usage = "expect interactable NAME";
                return new ExpectInteractableCommand(at, w.Name("NAME"), true);
            // Only "not" can reach this arm, as Keyword limits the choices; "interactable" must
            // follow it.
            default:
                w.Usage = "expect not interactable NAME";
                w.Keyword("interactable");
                return new ExpectInteractableCommand(at, w.Name("NAME"), false);
        }
    }

    private static CallCommand Call(ScriptLocation at, Words w)
    {
        w.Usage = "call CLASS.OPERATION [ARG]";
        var target = w.Take("CLASS.OPERATION");
        var match = CallTarget().Match(target.Text);
        if (target.Quoted || !match.Success)
        {
            throw new BadLine($"\"{target.Text}\" is not CLASS.OPERATION");
        }

        // Null means no argument was written, which stays distinct from a written 0.
        int? argument = w.More ? Integer(w.Take("ARG"), "ARG") : null;
        return new CallCommand(at, match.Groups[1].Value, match.Groups[2].Value, argument);
    }

    private static double Timeout(Words w) =>
        w.More ? Seconds(w.Take("S"), allowZero: false) : DefaultTimeoutSeconds;

    private static double Seconds(ScriptToken t, bool allowZero)
    {
        // Only digits and a decimal point are allowed: 1.5 passes, -1 and 1e3 do not. The finite
        // check is still needed, since TryParse accepts the word NaN and can give infinity for a
        // very long number.
        if (double.TryParse(t.Text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var s)
            && double.IsFinite(s) && (allowZero || s > 0))
        {
            return s;
        }

        throw new BadLine($"\"{t.Text}\" is not a number of seconds{(allowZero ? "" : " above 0")}");
    }

    private static int Count(ScriptToken t, int min)
    {
        // Digits only, without sign or spaces. A number too large for an int, such as 2147483648,
        // fails to parse and gets the same message.
        if (int.TryParse(t.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= min)
        {
            return n;
        }

        throw new BadLine($"\"{t.Text}\" is not a whole number of at least {min}");
    }

    private static int Integer(ScriptToken t, string what) =>
        int.TryParse(t.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new BadLine($"{what} \"{t.Text}\" is not a whole number");

    private static float Coordinate(ScriptToken t, float half)
    {
        // Both edges are included: for X, 960 and -960 pass and 960.5 does not. NaN fails the
        // comparison and is refused too.
        if (float.TryParse(t.Text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var v)
            && Math.Abs(v) <= half)
        {
            return v;
        }

        throw new BadLine($"\"{t.Text}\" is not a canvas coordinate from {-half} to {half}");
    }

    /// <summary>
    /// Letter case is ignored. Enum.TryParse also accepts a number as a value, so the second test
    /// refuses words such as 3 and leaves buttons to be given by name.
    /// </summary>
    private static Vantrelle.Engine.PadButton PadButtonOf(ScriptToken t) =>
        Enum.TryParse<Vantrelle.Engine.PadButton>(t.Text, ignoreCase: true, out var b) && !int.TryParse(t.Text, out _)
            ? b
            : throw new BadLine($"unknown pad button \"{t.Text}\" (buttons: {string.Join(", ", Enum.GetNames<Vantrelle.Engine.PadButton>())})");

    private static float Lean(ScriptToken t)
    {
        if (float.TryParse(t.Text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var v)
            && v is >= -1f and <= 1f)
        {
            return v;
        }

        throw new BadLine($"\"{t.Text}\" is not a stick position from -1 to 1");
    }

    /// <summary>
    /// The command stores the written form, not what was typed: ctrl+z becomes Ctrl+Z.
    /// </summary>
    private static string Key(ScriptToken t) =>
        ScriptKeys.TryNormalize(t.Text, out var key)
            ? key
            : throw new BadLine($"unknown key \"{t.Text}\" (keys: Ctrl+KEY, Shift+KEY, Escape, Space, Enter, Tab, Backspace, Delete, arrows, Home, End, PageUp, PageDown, A-Z, 0-9, F1-F12)");

    /// <summary>An unquoted whole number is an integer; a quoted word is a string.</summary>
    private static PrefValue Value(ScriptToken t)
    {
        // Quoted "5" is kept as a string while a bare 5 becomes an integer; a bare word such as
        // abc is refused, not taken as text.
        if (t.Quoted)
        {
            return PrefValue.Of(t.Text);
        }

        return int.TryParse(t.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? PrefValue.Of(n)
            : throw new BadLine($"VALUE \"{t.Text}\" is neither a whole number nor a quoted string");
    }

    /// <summary>
    /// Two identifiers joined by exactly one dot: group 1 is the class, group 2 the member or
    /// operation. A.B.C does not match.
    /// </summary>
    [GeneratedRegex(@"^([A-Za-z_][A-Za-z0-9_]*)\.([A-Za-z_][A-Za-z0-9_]*)$")]
    private static partial Regex CallTarget();

    /// <summary>The words of one line after the command word, read in order against the command's form.</summary>
    private sealed class Words(List<ScriptToken> tokens)
    {
        /// <summary>
        /// Starts at 1 because token 0 is the command word, read through First.
        /// </summary>
        private int next = 1;

        public string Usage { get; set; } = "";

        public ScriptToken First => tokens[0];

        public bool More => next < tokens.Count;

        /// <summary>
        /// The cursor moves only when a word is there; otherwise the error names the missing part
        /// and quotes the current Usage.
        /// </summary>
        public ScriptToken Take(string what) =>
            More ? tokens[next++] : throw new BadLine($"{what} is missing: expected \"{Usage}\"");

        /// <summary>
        /// Quoted words are accepted, so a name may contain spaces, but an empty one is refused.
        /// </summary>
        public string Name(string what)
        {
            var t = Take(what);
            return t.Text.Length > 0 ? t.Text : throw new BadLine($"{what} is empty: expected \"{Usage}\"");
        }

        public string? PeekKeyword() => More && !tokens[next].Quoted ? tokens[next].Text : null;

        /// <summary>Takes an unquoted word that must be one of <paramref name="choices"/>.</summary>
        public string Keyword(params string[] choices)
        {
            var what = string.Join("|", choices);
            var t = Take(what);
            // Letter case counts. The result is one of the choices, which the callers' default
            // arms rely on.
            if (!t.Quoted && choices.Contains(t.Text))
            {
                return t.Text;
            }

            throw new BadLine($"\"{t.Text}\" where {what} belongs: expected \"{Usage}\"");
        }

        public void End()
        {
            if (More)
            {
                throw new BadLine($"unexpected \"{tokens[next].Text}\": expected \"{Usage}\"");
            }
        }
    }

    /// <summary>
    /// Carries the problem alone; Parse puts FILE:LINE in front, so converters need not know their
    /// location.
    /// </summary>
    private sealed class BadLine(string message) : Exception(message);
}
