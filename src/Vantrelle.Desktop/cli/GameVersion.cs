using System.Reflection;

namespace Vantrelle.Desktop.Cli;

/// <summary>The game's version, set once in the build properties and stamped into the executable.</summary>
public static class GameVersion
{
    public static string Current { get; } = Read();

    private static string Read()
    {
        var stamped = typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? typeof(GameVersion).Assembly.GetName().Version?.ToString()
            ?? "0.0.0";
        // The SDK appends "+<commit>" when it knows the source revision; players want the number.
        var plus = stamped.IndexOf('+', StringComparison.Ordinal);
        return plus < 0 ? stamped : stamped[..plus];
    }
}
