namespace Vantrelle.Desktop.Scripting;

/// <summary>The key names a script may press, in their written form.</summary>
public static class ScriptKeys
{
    /// <summary>The keys that are only held with another; set before the names are built from them.</summary>
    public static readonly IReadOnlyCollection<string> Modifiers = ["Ctrl", "Shift"];

    private static readonly Dictionary<string, string> Canonical = Build();

    public static IReadOnlyCollection<string> Names => Canonical.Values;

    /// <summary>
    /// Finds a key by name in any letter case; gives its written form. Keys held together are joined by '+',
    /// modifiers first ("Ctrl+Shift+Z").
    /// </summary>
    public static bool TryNormalize(string name, out string key)
    {
        var parts = name.Split('+');
        var written = new string[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            var isModifier = i < parts.Length - 1;
            if (!Canonical.TryGetValue(parts[i], out var part) || Modifiers.Contains(part) != isModifier)
            {
                key = "";
                return false;
            }

            written[i] = part;
        }

        key = string.Join('+', written);
        return true;
    }

    private static Dictionary<string, string> Build()
    {
        var names = new List<string>(Modifiers)
        {
            "Escape", "Space", "Enter", "Tab", "Backspace", "Delete", "Up", "Down", "Left", "Right", "Home", "End", "PageUp", "PageDown",
        };
        for (var c = 'A'; c <= 'Z'; c++)
        {
            names.Add(c.ToString());
        }

        for (var d = 0; d <= 9; d++)
        {
            names.Add(d.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        for (var f = 1; f <= 12; f++)
        {
            names.Add("F" + f.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        return names.ToDictionary(n => n, StringComparer.OrdinalIgnoreCase);
    }
}
