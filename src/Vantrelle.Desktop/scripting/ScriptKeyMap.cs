using Vantrelle.Engine;

namespace Vantrelle.Desktop.Scripting;

/// <summary>A script's key names (<see cref="ScriptKeys"/>) as the keys the game reads.</summary>
public static class ScriptKeyMap
{
    /// <summary>The game's keys for a written chord ("Ctrl+Z"), in pressing order, or null when the game reads one of them not.</summary>
    public static IReadOnlyList<Key>? ToEngineChord(string name)
    {
        if (!ScriptKeys.TryNormalize(name, out var written))
        {
            return null;
        }

        var keys = new List<Key>();
        foreach (var part in written.Split('+'))
        {
            if (Written(part) is not { } key)
            {
                return null;
            }

            keys.Add(key);
        }

        return keys;
    }

    /// <summary>The game's key for a written key name, or null when the game reads no such key.</summary>
    public static Key? ToEngine(string name) =>
        ScriptKeys.TryNormalize(name, out var written) && !written.Contains('+') ? Written(written) : null;

    private static Key? Written(string written)
    {
        if (written == "Ctrl")
        {
            return Key.Control;
        }

        if (written.Length == 1 && char.IsAsciiDigit(written[0]))
        {
            return Key.D0 + (written[0] - '0');
        }

        return Enum.TryParse<Key>(written, ignoreCase: false, out var key) && key != Key.None ? key : null;
    }
}
