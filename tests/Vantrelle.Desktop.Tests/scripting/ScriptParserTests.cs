/*
 * Pins down the script language through ScriptParser: which command each line becomes, which
 * message a bad line gives, and how line numbers survive comments and blank lines. Script text
 * goes through Parse together with a file name that is only used in locations and messages, so no
 * script file has to exist; ParseFile is tried only for a path that cannot be read. Failures
 * arrive as one ScriptException whose Problems hold an entry for each bad line. The two tables
 * drive a theory each, and the facts cover scripts of several lines.
 */
using Vantrelle.Desktop.Scripting;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Tests.Scripting;

public sealed class ScriptParserTests
{
    /// <summary>
    /// Only a label for locations and messages: Parse is given the text itself and does not open
    /// this path.
    /// </summary>
    private const string File = "paths/free.txt";
    private static readonly ScriptLocation At = new(File, 1);

    /// <summary>
    /// Pairs a line with the command it must become. Left-out arguments show their defaults: 30
    /// seconds for until, 1 for the number after the clipboard text. Quotes decide meaning: until
    /// "scene" active waits on an object named scene, while a bare scene waits for a scene, and a
    /// pref value of "7" is a string where 7 would be a whole number. A backslash escapes a quote
    /// but is otherwise kept, as in the path with C:\runs. Key names ignore case and come out in
    /// their standard spelling, so f5 gives F5.
    /// </summary>
    public static TheoryData<string, ScriptCommand> GoodLines => new()
    {
        { "wait 1.5", new WaitCommand(At, 1.5) },
        { "wait 0", new WaitCommand(At, 0) },
        { "frames 3", new FramesCommand(At, 3) },
        { "press DoneBtn", new PressCommand(At, "DoneBtn") },
        { "press DressChange:3", new PressCommand(At, "DressChange:3") },
        { "press DressGlow[2]", new PressCommand(At, "DressGlow[2]") },
        { "press \"Play Button\"", new PressCommand(At, "Play Button") },
        { "press \"say \\\"yes\\\"\"", new PressCommand(At, "say \"yes\"") },
        { "\tpress   SceneSelection:1   # free mode", new PressCommand(At, "SceneSelection:1") },
        { "tap -960 540", new TapCommand(At, -960, 540) },
        { "tap 12.5 -3", new TapCommand(At, 12.5f, -3) },
        { "key Escape", new KeyCommand(At, "Escape") },
        { "key space", new KeyCommand(At, "Space") },
        { "key f5", new KeyCommand(At, "F5") },
        { "until DescriptionPanel inactive", new UntilActiveCommand(At, "DescriptionPanel", false, 30) },
        { "until CoinsPanel active 4.5", new UntilActiveCommand(At, "CoinsPanel", true, 4.5) },
        { "until \"scene\" active", new UntilActiveCommand(At, "scene", true, 30) },
        { "until scene \"Divirorozadid Uridizedi\"", new UntilSceneCommand(At, "Divirorozadid Uridizedi", 30) },
        { "until scene MainSelection 60", new UntilSceneCommand(At, "MainSelection", 60) },
        { "expect active MainGrid", new ExpectActiveCommand(At, "MainGrid", true) },
        { "expect inactive MainGrid", new ExpectActiveCommand(At, "MainGrid", false) },
        { "expect text CoinsText \"1,200 coins\"", new ExpectTextCommand(At, "CoinsText", "1,200 coins") },
        { "expect text CoinsText \"\"", new ExpectTextCommand(At, "CoinsText", "") },
        { "expect text CoinsText 100", new ExpectTextCommand(At, "CoinsText", "100") },
        { "expect sprite Dress \"bride/dress/3~5\"", new ExpectSpriteCommand(At, "Dress", "bride/dress/3~5") },
        { "expect field DressUp.DressTrue true", new ExpectFieldCommand(At, "DressUp", "DressTrue", "true") },
        { "expect pref \"Multi-Divirorozadid Uridizedi\" == 1", new ExpectPrefCommand(At, "Multi-Divirorozadid Uridizedi", CompareOp.Equal, PrefValue.Of(1)) },
        { "expect pref TotalCoins >= -300", new ExpectPrefCommand(At, "TotalCoins", CompareOp.GreaterOrEqual, PrefValue.Of(-300)) },
        { "expect pref TotalCoins < 5", new ExpectPrefCommand(At, "TotalCoins", CompareOp.Less, PrefValue.Of(5)) },
        { "expect pref TotalCoins <= 5", new ExpectPrefCommand(At, "TotalCoins", CompareOp.LessOrEqual, PrefValue.Of(5)) },
        { "expect pref TotalCoins > 5", new ExpectPrefCommand(At, "TotalCoins", CompareOp.Greater, PrefValue.Of(5)) },
        { "expect pref Tagname != \"Immature\"", new ExpectPrefCommand(At, "Tagname", CompareOp.NotEqual, PrefValue.Of("Immature")) },
        { "expect pref Tagname == \"7\"", new ExpectPrefCommand(At, "Tagname", CompareOp.Equal, PrefValue.Of("7")) },
        { "expect scene MainMenu", new ExpectSceneCommand(At, "MainMenu") },
        { "expect event \"MultiPlayer_BridleMode_Complete\"", new ExpectEventCommand(At, "MultiPlayer_BridleMode_Complete") },
        { "expect focus \"DressChange:3\"", new ExpectFocusCommand(At, "DressChange:3") },
        { "expect interactable SceneSelection:2", new ExpectInteractableCommand(At, "SceneSelection:2", true) },
        { "expect not interactable SceneSelection:2", new ExpectInteractableCommand(At, "SceneSelection:2", false) },
        { "call DressUp.DressChange 3", new CallCommand(At, "DressUp", "DressChange", 3) },
        { "set clipboard \"VL1 x\"", new SetClipboardCommand(At, "VL1 x", 1) },
        { "set clipboard 7 400000", new SetClipboardCommand(At, "7", 400000) },
        { "drop \"my photo.png\"", new DropCommand(At, "my photo.png") },
        { "call MainMenu.soundsclick", new CallCommand(At, "MainMenu", "soundsclick", null) },
        { "set pref TotalCoins 5000", new SetPrefCommand(At, "TotalCoins", PrefValue.Of(5000)) },
        { "set pref MyId \"Player 7\"", new SetPrefCommand(At, "MyId", PrefValue.Of("Player 7")) },
        { "dump prefs out/prefs.json", new DumpCommand(At, DumpKind.Prefs, "out/prefs.json") },
        { "dump tree \"out dir/tree.json\"", new DumpCommand(At, DumpKind.Tree, "out dir/tree.json") },
        { "dump events \"C:\\runs\\events.json\"", new DumpCommand(At, DumpKind.Events, "C:\\runs\\events.json") },
        { "screenshot shot.png", new ScreenshotCommand(At, "shot.png") },
        { "monkey 200", new MonkeyCommand(At, 200) },
    };

    /// <summary>
    /// Compares against a list of one, so a line that gave no command or an extra one would fail
    /// too. The location is part of the comparison.
    /// </summary>
    [Theory]
    [MemberData(nameof(GoodLines))]
    public void AGoodLineBecomesItsCommand(string line, ScriptCommand expected) =>
        Assert.Equal([expected], ScriptParser.Parse(line, File));

    /// <summary>
    /// Pairs a bad line with a fragment of its message. Several rows mark the edge of what the good
    /// lines allow: tap takes -960 and 540 but refuses 961 and -541, and wait takes 0 while an
    /// until timeout must be above 0. Command words are case-sensitive, and command words, keywords
    /// and comparison signs must stand unquoted. Order comparisons such as &gt; need whole numbers,
    /// so a quoted string works only with == and !=. Decimals use a point, which is why 1,5 is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "unknown command \"jump\"")]
    [InlineData("\"wait\" 3", "unknown command \"wait\"")]
    [InlineData("Wait 3", "unknown command \"Wait\"")]
    [InlineData("wait", "S is missing")]
    [InlineData("wait -1", "\"-1\" is not a number of seconds")]
    [InlineData("wait 1,5", "\"1,5\" is not a number of seconds")]
    [InlineData("wait 2 3", "unexpected \"3\"")]
    [InlineData("frames 2.5", "\"2.5\" is not a whole number")]
    [InlineData("press", "NAME is missing")]
    [InlineData("press \"\"", "NAME is empty")]
    [InlineData("press Play Button", "unexpected \"Button\"")]
    [InlineData("press \"Play Button", "not closed")]
    [InlineData("press \"Play\"Button", "right after the closing quote")]
    [InlineData("press Say\"yes\"", "a quote inside")]
    [InlineData("tap 0", "Y is missing")]
    [InlineData("tap 961 0", "\"961\" is not a canvas coordinate")]
    [InlineData("tap 0 -541", "\"-541\" is not a canvas coordinate")]
    [InlineData("key Esc", "unknown key \"Esc\"")]
    [InlineData("until MainGrid", "active|inactive is missing")]
    [InlineData("until MainGrid visible", "\"visible\" where active|inactive belongs")]
    [InlineData("until MainGrid active 0", "\"0\" is not a number of seconds above 0")]
    [InlineData("until scene", "NAME is missing")]
    [InlineData("until scene MainMenu soon", "\"soon\" is not a number of seconds")]
    [InlineData("expect", "is missing")]
    [InlineData("expect visible MainGrid", "\"visible\" where")]
    [InlineData("expect \"active\" MainGrid", "\"active\" where")]
    [InlineData("expect text CoinsText", "TEXT is missing")]
    [InlineData("expect pref TotalCoins = 1", "\"=\" is not a comparison")]
    [InlineData("expect pref TotalCoins \"==\" 1", "\"==\" is not a comparison")]
    [InlineData("expect pref TotalCoins == lots", "neither a whole number nor a quoted string")]
    [InlineData("expect pref TotalCoins == 1.5", "neither a whole number nor a quoted string")]
    [InlineData("expect pref Tagname > \"Young\"", "compares whole numbers")]
    [InlineData("expect pref TotalCoins ==", "VALUE is missing")]
    [InlineData("expect not active MainGrid", "\"active\" where interactable belongs")]
    [InlineData("call DressUp", "\"DressUp\" is not CLASS.OPERATION")]
    [InlineData("call DressUp.Dress.Change", "is not CLASS.OPERATION")]
    [InlineData("call \"DressUp.DressChange\"", "is not CLASS.OPERATION")]
    [InlineData("call DressUp.DressChange three", "ARG \"three\" is not a whole number")]
    [InlineData("call DressUp.DressChange 1 2", "unexpected \"2\"")]
    [InlineData("set TotalCoins 5", "\"TotalCoins\" where pref|clipboard belongs")]
    [InlineData("set clipboard \"VL1\" 0", "\"0\" is not a whole number of at least 1")]
    [InlineData("drop", "FILE is missing")]
    [InlineData("set pref TotalCoins", "VALUE is missing")]
    [InlineData("set pref MyId Player7", "neither a whole number nor a quoted string")]
    [InlineData("dump saves out.json", "\"saves\" where prefs|tree|events belongs")]
    [InlineData("dump prefs", "FILE is missing")]
    [InlineData("screenshot", "FILE is missing")]
    [InlineData("monkey 0", "\"0\" is not a whole number of at least 1")]
    public void ABadLineIsRefusedNamingFileAndLine(string line, string problem)
    {
        // The valid first line and the blank second one push the tested line to number 3, so a
        // parser that did not count blank lines would report 2.
        var e = Assert.Throws<ScriptException>(() => ScriptParser.Parse("wait 1\n\n" + line, File));

        // One bad line gives one problem, even where it could be faulted in several ways, and the
        // valid line adds none.
        var message = Assert.Single(e.Problems);
        // The prefix is file, line, then the text, the form a reader needs to find the line in a
        // long script.
        Assert.StartsWith($"{File}:3: ", message);
        // Only a fragment is compared, so the wording around it can change without breaking the
        // table.
        Assert.Contains(problem, message);
    }

    [Fact]
    public void CommentsAndBlankLinesAreSkippedAndLinesKeepTheirNumbers()
    {
        var script = "# free mode to result\r\n\r\npress SceneSelection:1\r\n   # waits for the studio\r\nuntil scene \"Divirorozadid Uridizedi\" 20\r\nexpect pref TotalCoins >= 0 # fresh save\r\n";

        var commands = ScriptParser.Parse(script, File);

        // The three commands keep the numbers 3, 5 and 6 of the lines they were written on, not 1,
        // 2 and 3 by their order.
        Assert.Equal(
            [
                new PressCommand(new(File, 3), "SceneSelection:1"),
                new UntilSceneCommand(new(File, 5), "Divirorozadid Uridizedi", 20),
                new ExpectPrefCommand(new(File, 6), "TotalCoins", CompareOp.GreaterOrEqual, PrefValue.Of(0)),
            ],
            commands);
    }

    /// <summary>
    /// Parsing goes on past a bad line, so an author sees all the mistakes of a script in one go.
    /// </summary>
    [Fact]
    public void EveryBadLineIsReportedBeforeAnythingRuns()
    {
        var e = Assert.Throws<ScriptException>(() => ScriptParser.Parse("wait 1\nfly\npress DoneBtn\nmonkey\n", File));

        Assert.Equal(2, e.Problems.Count);
        // Problems come in the order of the lines.
        Assert.StartsWith($"{File}:2: unknown command", e.Problems[0]);
        Assert.StartsWith($"{File}:4: N is missing", e.Problems[1]);
        // The exception's message is the whole list, one problem to a line, so printing it alone
        // loses nothing.
        Assert.Equal(string.Join(Environment.NewLine, e.Problems), e.Message);
    }

    [Fact]
    public void AMissingScriptFileIsNamed()
    {
        // A fresh GUID in the name ensures that no file left in the temporary folder can match.
        var path = Path.Combine(Path.GetTempPath(), "no-such-script-" + Guid.NewGuid().ToString("N") + ".txt");

        // A failed read must surface as a ScriptException like a parsing problem, not as the raw
        // file error, so a caller has one type to catch.
        var e = Assert.Throws<ScriptException>(() => ScriptParser.ParseFile(path));

        // The path stands without a line number, because no line was ever read.
        Assert.StartsWith(path + ": cannot read the script", e.Message);
    }
}
