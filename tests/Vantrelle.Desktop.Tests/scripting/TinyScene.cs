using System.Numerics;
using Vantrelle.Desktop.Scripting;
using Vantrelle.Engine;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Tests.Scripting;

/// <summary>
/// A one-scene world for the script runner: a button that writes a label, a button hidden under a
/// panel, a button whose handler throws, and a controller with operations to call.
/// </summary>
public sealed class TinyScene : IScriptDriver
{
    private readonly FixedStepHost host = new(seed: 3);

    public TinyScene(bool withThrower = true)
    {
        World.Scenes.Register("Tiny", _ => Build(withThrower));
        World.Scenes.LoadNow("Tiny");
    }

    public World World => host.World;

    public bool HasScreen => false;

    public MemoryPrefStore Store { get; } = new();

    public int HelloPresses { get; private set; }

    public void Step() => host.Step();

    public void Screenshot(string absolutePath) => throw new NotSupportedException();

    /// <summary>Runs a script as if read from "tiny.script"; returns the exit code and what was printed.</summary>
    public (int Exit, string Output) Run(string script, string? dataFolder = null)
    {
        var output = new StringWriter();
        var exit = new ScriptRunner(this, Store, dataFolder, output, seed: 11).Run(ScriptParser.Parse(script, "tiny.script"));
        return (exit, output.ToString());
    }

    private void Build(bool withThrower)
    {
        var root = new SceneObject("Root") { Size = new Vector2(Screen.Width, Screen.Height) };
        var label = new SceneObject("Label", root) { Size = new Vector2(400, 80), LocalPosition = new Vector2(0, 300) };
        var text = label.AddComponent<Text>();
        Button("Hello", root, new Vector2(-400, 0)).AddListener(() =>
        {
            HelloPresses++;
            text.Value = "Hi";
        });
        Button("Covered", root, new Vector2(300, 0)).AddListener(() => text.Value = "should not happen");
        if (withThrower)
        {
            Button("Thrower", root, new Vector2(0, -300)).AddListener(() => throw new InvalidOperationException("the thrower threw"));
        }

        // Drawn after the covered button, so it takes the pointer there.
        var cover = new SceneObject("Cover", root) { Size = new Vector2(300, 300), LocalPosition = new Vector2(300, 0) };
        cover.AddComponent<Image>();
        new SceneObject("Never", root).SetActive(false);
        root.AddComponent<Counter>().Label = text;
    }

    private static Button Button(string name, SceneObject parent, Vector2 at)
    {
        var o = new SceneObject(name, parent) { Size = new Vector2(200, 100), LocalPosition = at };
        o.AddComponent<Image>();
        return o.AddComponent<Button>();
    }
}

/// <summary>A controller a script calls into.</summary>
public sealed class Counter : Behaviour
{
    public Text? Label { get; set; }

    public void Add(int amount) => Label!.Value = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void Boom() => throw new InvalidOperationException("boom from Counter");
}
