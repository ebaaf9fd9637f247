/*
 * Runs short scripts through ScriptRunner against a TinyScene and checks the exit code together
 * with the printed text. The tests pin three exit codes: 0 with no output when the steps hold, 1
 * when a step cannot be done or an expectation is not met, and 2 when game code throws. Each test
 * run builds its own TinyScene, so presses, label text and prefs start afresh. The event and dump
 * tests first write an analytics file into a temporary folder and hand that folder to the run as
 * its data folder. The key and chord theories need no scene and call ScriptKeyMap directly.
 */
using System.Text.Json;
using Vantrelle.Desktop.Scripting;
using Vantrelle.Desktop.Tests.Platform;

namespace Vantrelle.Desktop.Tests.Scripting;

public sealed class ScriptRunnerTests
{
    [Fact]
    public void StepsThatHoldExitZero()
    {
        var scene = new TinyScene();
        // The steps share one scene, so their order matters: pressing Hello sets the label to
        // "Hi", and Counter.Add then overwrites it with "5". Coins is saved as the number 3, which
        // satisfies >= 3 yet differs from the quoted "3", because quotes make the value text.
        // Unsaved was never set and still compares equal to 0.
        var (exit, output) = scene.Run("""
            press Hello
            expect text Label "Hi"
            expect interactable Hello
            expect not interactable Covered
            call Counter.Add 5
            expect text Label "5"
            set pref Coins 3
            expect pref Coins >= 3
            expect pref Coins != "3"
            expect pref Unsaved == 0
            expect inactive Never
            expect field Counter.Enabled true
            """);
        Assert.Equal("", output);
        Assert.Equal(0, exit);
        Assert.Equal(1, scene.HelloPresses);
    }

    public static TheoryData<string, int, string> Failures => new()
    {
        { "press Covered", 1, "tiny.script:1: cannot press \"Covered\": \"Covered\" is covered by \"Cover\"" },
        { "press Missing", 1, "tiny.script:1: cannot press \"Missing\": there is no object \"Missing\" in scene \"Tiny\"" },
        { "press Never", 1, "tiny.script:1: cannot press \"Never\": \"Never\" is hidden" },
        { "wait 0.5\nuntil Never active 0.25", 1, "tiny.script:2: expected \"Never\" to become active within 0.25 s, it is still inactive" },
        { "until scene Elsewhere 0.1", 1, "tiny.script:1: expected scene \"Elsewhere\" within 0.1 s, the active scene is \"Tiny\"" },
        { "expect text Label \"Nope\"", 1, "tiny.script:1: expected text \"Nope\" on \"Label\", found \"\"" },
        { "expect sprite Hello \"bride/dress/1\"", 1, "tiny.script:1: expected picture \"bride/dress/1\" on \"Hello\", found no picture" },
        { "expect pref Coins > 2", 1, "tiny.script:1: expected pref \"Coins\" > 2, found 0 (not saved)" },
        { "expect interactable Covered", 1, "tiny.script:1: expected \"Covered\" to be interactable, \"Covered\" is covered by \"Cover\"" },
        { "expect field Counter.Enabled \"false\"", 1, "tiny.script:1: expected Counter.Enabled to be \"false\", it is \"true\"" },
        { "expect field Counter.Missing 1", 1, "tiny.script:1: Counter has no public field or property Missing" },
        { "call Counter.Missing", 1, "tiny.script:1: Counter has no public operation Missing()" },
        { "frames 2\npress Thrower\npress Hello", 2, "tiny.script:2: game code failed in button 'Thrower': InvalidOperationException: the thrower threw" },
        { "call Counter.Boom", 2, "tiny.script:1: game code failed in Counter.Boom: InvalidOperationException: boom from Counter" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void TheFirstStepThatFailsEndsTheRunNamingItsLine(string script, int expectedExit, string expectedStart)
    {
        var scene = new TinyScene();
        var (exit, output) = scene.Run(script);
        // Only the start is compared, since a game error prints its stack trace after the message.
        Assert.StartsWith(expectedStart, output);
        Assert.Equal(expectedExit, exit);
        // Nothing after the failing step runs.
        Assert.Equal(0, scene.HelloPresses);
    }

    [Fact]
    public void AGameErrorCarriesItsStackTrace()
    {
        var (_, output) = new TinyScene().Run("press Thrower");
        // .NET begins each frame of a stack trace with this indented "at", so finding it shows
        // that more than the exception message was printed.
        Assert.Contains("   at ", output);
    }

    [Fact]
    public void MonkeyPressesOnlyButtonsAPlayerCouldReach()
    {
        // "Covered" sits under a panel; pressing it would change the label.
        var scene = new TinyScene(withThrower: false);
        var (exit, output) = scene.Run("monkey 6\nexpect text Label \"Hi\"");
        Assert.Equal("", output);
        Assert.Equal(0, exit);
        Assert.Equal(6, scene.HelloPresses);
    }

    [Theory]
    [InlineData("expect event \"FreeMode\"", 0, "")]
    [InlineData("expect event \"levelStart\"", 0, "")]
    [InlineData("expect event \"GroomMode\"", 1, "tiny.script:1: expected an analytics event with \"GroomMode\", none of the events so far has it")]
    public void AnEventIsExpectedByAnyTextItHolds(string script, int expectedExit, string expectedOutput)
    {
        using var temp = new TempFolder();
        // The file holds one JSON object per line. "FreeMode" and "levelStart" are property names
        // at different depths here, so the theory shows that an event matches by nested names and
        // not just by its top-level "name".
        File.WriteAllLines(temp.File(ScriptDumps.AnalyticsFileName), ["{\"name\":\"Vantrelle\",\"params\":{\"levelStart\":{\"FreeMode\":1}}}"]);
        var (exit, output) = new TinyScene().Run(script, temp.Path);
        // The printed message ends in a line break, which is trimmed so the rest can be compared
        // exactly.
        Assert.Equal((expectedExit, expectedOutput), (exit, output.TrimEnd()));
    }

    [Fact]
    public void DumpsWriteJson()
    {
        using var temp = new TempFolder();
        // The blank line between the two events must be skipped: three lines in, an array of two
        // out.
        File.WriteAllLines(temp.File(ScriptDumps.AnalyticsFileName), ["{\"name\":\"Vantrelle\",\"params\":{\"levelStart\":{\"FreeMode\":1}}}", "", "{\"name\":\"Vantrelle\"}"]);
        var scene = new TinyScene();
        // One text and one whole number, to check below that the dump keeps their types: "Ada"
        // comes back as a JSON string and 40 as a JSON number.
        scene.Store.SetString("Name", "Ada");
        scene.Store.SetInt("Coins", 40);
        var (exit, output) = scene.Run($"""
            dump events "{temp.File("events.json")}"
            dump prefs "{temp.File("prefs.json")}"
            dump tree "{temp.File("tree.json")}"
            """, temp.Path);
        Assert.Equal((0, ""), (exit, output));

        using var events = JsonDocument.Parse(File.ReadAllText(temp.File("events.json")));
        Assert.Equal(2, events.RootElement.GetArrayLength());
        Assert.Equal(1, events.RootElement[0].GetProperty("params").GetProperty("levelStart").GetProperty("FreeMode").GetInt32());
        using var prefs = JsonDocument.Parse(File.ReadAllText(temp.File("prefs.json")));
        Assert.Equal(40, prefs.RootElement.GetProperty("Coins").GetInt32());
        Assert.Equal("Ada", prefs.RootElement.GetProperty("Name").GetString());
        using var tree = JsonDocument.Parse(File.ReadAllText(temp.File("tree.json")));
        var root = tree.RootElement.GetProperty("objects")[0];
        Assert.Equal("Root", root.GetProperty("name").GetString());
        // Inactive objects belong in the tree too, marked by "active" being false, so a reader can
        // tell a hidden object from a missing one.
        Assert.Contains(root.GetProperty("children").EnumerateArray(), c => c.GetProperty("name").GetString() == "Never" && !c.GetProperty("active").GetBoolean());
    }

    /// <summary>
    /// Upper and lower case are both accepted, and a bare digit maps to its D key, so "7" gives D7.
    /// A name without a mapping, such as "Home", gives null, and so does a chord, which has to go
    /// through ToEngineChord.
    /// </summary>
    public static TheoryData<string, Engine.Key?> Keys => new()
    {
        { "Escape", Engine.Key.Escape },
        { "space", Engine.Key.Space },
        { "7", Engine.Key.D7 },
        { "Q", Engine.Key.Q },
        { "F11", Engine.Key.F11 },
        { "delete", Engine.Key.Delete },
        { "Shift+Tab", null },
        { "Home", null },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void ScriptKeysAreTheGamesKeys(string written, Engine.Key? expected) =>
        Assert.Equal(expected, ScriptKeyMap.ToEngine(written));

    /// <summary>
    /// Modifiers come before the final key, and "Ctrl" is spelled "Control" in the result. Null
    /// covers a key placed before its modifier, a modifier alone, a key without a mapping and
    /// nothing after the last plus.
    /// </summary>
    public static TheoryData<string, string?> Chords => new()
    {
        { "ctrl+z", "Control Z" },
        { "Ctrl+Shift+Z", "Control Shift Z" },
        { "Z+Ctrl", null },
        { "Ctrl", null },
        { "Ctrl+Home", null },
        { "Ctrl+", null },
    };

    [Theory]
    [MemberData(nameof(Chords))]
    public void ChordsPressModifiersFirstAndNeedAKeyAtTheEnd(string written, string? expected) =>
        Assert.Equal(expected, ScriptKeyMap.ToEngineChord(written) is { } keys ? string.Join(' ', keys) : null);
}
