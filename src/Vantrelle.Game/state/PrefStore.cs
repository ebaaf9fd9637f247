using Vantrelle.Game.Platform;

namespace Vantrelle.Game.State;

/// <summary>The saved progress of the running game process, under the names the game's code uses.</summary>
public static class PrefStore
{
    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static int GetInt(string key) => Store.GetInt(key);

    public static int GetInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    /// <summary>Adds to a saved total, held at the ends of the integer range.</summary>
    public static void AddInt(string key, int amount) => Store.AddInt(key, amount);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static string GetString(string key) => Store.GetString(key);

    public static string GetString(string key, string defaultValue) => Store.GetString(key, defaultValue);

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <inheritdoc cref="IPrefStore.Batch(Action)"/>
    public static void Batch(Action write) => Store.Batch(write);

    private static IPrefStore Store => GameProcess.Running.Store;
}
