namespace Vantrelle.Desktop.Scripting;

/// <summary>The key names a script may press, in their written form.</summary>
public static class ScriptKeys
{
    private static readonly Dictionary<string, string> Canonical = Build();

    public static IReadOnlyCollection<string> Names => Canonical.Values;

    /// <summary>Finds a key by name in any letter case; gives its written form.</summary>
    public static bool TryNormalize(string name, out string key) => Canonical.TryGetValue(name, out key!);

    private static Dictionary<string, string> Build()
    {
        var names = new List<string>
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
