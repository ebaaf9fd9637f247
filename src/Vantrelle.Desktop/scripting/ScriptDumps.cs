using System.Text.Json;
using Vantrelle.Desktop.Analytics;
using Vantrelle.Engine;
using Vantrelle.Engine.Files;
using Vantrelle.Game.Platform;

namespace Vantrelle.Desktop.Scripting;

/// <summary>The JSON files a script's <c>dump</c> writes: saved values, the object tree, the analytics events.</summary>
public static class ScriptDumps
{
    public const string AnalyticsFileName = JsonlAnalyticsGateway.FileName;

    private static readonly JsonWriterOptions Indented = new() { Indented = true };

    /// <summary>Every saved key and its value (a number or a string), ordered by key.</summary>
    public static void Prefs(IPrefStore store, Stream to)
    {
        using var w = new Utf8JsonWriter(to, Indented);
        w.WriteStartObject();
        // Ordinal order makes the output independent of the culture and of the snapshot's own
        // order, so dumps of equal values compare equal as text.
        foreach (var (key, value) in store.Snapshot().OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            if (value.Kind == PrefKind.Int)
            {
                w.WriteNumber(key, value.Int);
            }
            else
            {
                w.WriteString(key, value.Text);
            }
        }

        w.WriteEndObject();
    }

    /// <summary>Every object of the loaded scenes, hidden ones included, with its components.</summary>
    public static void Tree(World world, Stream to)
    {
        using var w = new Utf8JsonWriter(to, Indented);
        w.WriteStartObject();
        w.WriteString("scene", world.Scenes.ActiveSceneName);
        w.WriteStartArray("objects");
        foreach (var root in world.RootsInDrawOrder())
        {
            Node(w, root);
        }

        w.WriteEndArray();
        w.WriteEndObject();
    }

    /// <summary>
    /// The analytics log (one JSON event a line, the rolled-over older file first) as one JSON array;
    /// an absent log is an empty one.
    /// </summary>
    /// <exception cref="InvalidDataException">A line of the log is not JSON.</exception>
    public static void Events(string? dataFolder, Stream to)
    {
        var file = dataFolder is null ? null : Path.Combine(dataFolder, AnalyticsFileName);
        // The ".1" file holds the earlier events, so reading it first keeps the array in the order
        // of logging.
        string[] lines = file is null ? [] : [.. LinesOf(file + ".1"), .. LinesOf(file)];
        using var w = new Utf8JsonWriter(to, Indented);
        w.WriteStartArray();
        for (var i = 0; i < lines.Length; i++)
        {
            // Blank lines add nothing to the array but still advance i, so the line numbers in
            // errors stay true.
            if (lines[i].Trim().Length == 0)
            {
                continue;
            }

            try
            {
                // Parsing and writing again, rather than copying the text, checks each line and
                // gives it the writer's indentation.
                using var doc = JsonDocument.Parse(lines[i]);
                doc.RootElement.WriteTo(w);
            }
            catch (JsonException e)
            {
                // The number runs through both files joined: after 100 lines in the older file,
                // the first line of the newer one is reported as 101.
                throw new InvalidDataException($"{AnalyticsFileName} line {i + 1} is not JSON: {e.Message}", e);
            }
        }

        w.WriteEndArray();
    }

    /// <summary>The analytics log's lines, the rolled-over older file first; none without a log.</summary>
    public static IEnumerable<string> EventLines(string? dataFolder)
    {
        // Unlike Events, this returns the raw lines, blank ones included, without checking that
        // they are JSON.
        var file = dataFolder is null ? null : Path.Combine(dataFolder, AnalyticsFileName);
        return file is null ? [] : [.. LinesOf(file + ".1"), .. LinesOf(file)];
    }

    /// <summary>The file's lines; none when it is missing. A pipe or device in its place would never end: it is refused.</summary>
    /// <exception cref="InvalidDataException">The file is not a plain file.</exception>
    private static string[] LinesOf(string file) => FileKinds.Of(file) switch
    {
        FileKind.Missing => [],
        FileKind.Regular => File.ReadAllLines(file),
        var kind => throw new InvalidDataException($"\"{file}\" is {FileKinds.Describe(kind)}"),
    };

    /// <summary>
    /// Writes one object and then its children, depth first. Tag, scale, rotation and children are
    /// left out at their defaults, so a reader must take a missing scale as 1 and a missing
    /// rotation as 0.
    /// </summary>
    private static void Node(Utf8JsonWriter w, SceneObject o)
    {
        w.WriteStartObject();
        w.WriteString("name", o.Name);
        if (o.Tag != "Untagged")
        {
            w.WriteString("tag", o.Tag);
        }

        // The object's own flag and its state under its parents are separate: a switched-on child
        // of a hidden parent gives active true, visible false.
        w.WriteBoolean("active", o.ActiveSelf);
        w.WriteBoolean("visible", o.ActiveInHierarchy);
        Pair(w, "position", o.LocalPosition.X, o.LocalPosition.Y);
        Pair(w, "size", o.Size.X, o.Size.Y);
        if (o.LocalScale.X != 1 || o.LocalScale.Y != 1)
        {
            Pair(w, "scale", o.LocalScale.X, o.LocalScale.Y);
        }

        if (o.LocalRotation != 0)
        {
            w.WriteNumber("rotation", o.LocalRotation);
        }

        w.WriteStartArray("components");
        foreach (var c in o.Components)
        {
            Component(w, c);
        }

        w.WriteEndArray();
        if (o.ChildCount > 0)
        {
            w.WriteStartArray("children");
            foreach (var child in o.Children)
            {
                Node(w, child);
            }

            w.WriteEndArray();
        }

        w.WriteEndObject();
    }

    /// <summary>
    /// Component types without a case below get just their runtime type name and enabled flag.
    /// </summary>
    private static void Component(Utf8JsonWriter w, Component c)
    {
        w.WriteStartObject();
        w.WriteString("type", c.GetType().Name);
        w.WriteBoolean("enabled", c.Enabled);
        switch (c)
        {
            case Image image:
                // An image without a sprite writes a JSON null, so the property is present for
                // every image.
                w.WriteString("sprite", image.Sprite?.Path);
                if (image.FillAmount < 1)
                {
                    w.WriteNumber("fill", image.FillAmount);
                }

                break;
            case Text text:
                w.WriteString("text", text.Value);
                break;
            case Button button:
                w.WriteBoolean("interactable", button.Interactable);
                if (button.Shortcut != Key.None)
                {
                    w.WriteString("shortcut", button.Shortcut.ToString());
                }

                // Needs both a visible focus ring and this button as its holder; otherwise the
                // property is absent, not false.
                if (button.World.EventSystem.Focus is { RingShown: true } focus && focus.Focused == button)
                {
                    w.WriteBoolean("focused", true);
                }

                break;
        }

        w.WriteEndObject();
    }

    /// <summary>
    /// Writes a two-number array, so x 3 and y 4 under "size" become "size": [3, 4].
    /// </summary>
    private static void Pair(Utf8JsonWriter w, string name, float x, float y)
    {
        w.WriteStartArray(name);
        w.WriteNumberValue(x);
        w.WriteNumberValue(y);
        w.WriteEndArray();
    }
}
