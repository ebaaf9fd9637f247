/*
 * Translates Raylib's keyboard keys into the engine's own through one table, built once when the
 * type is first used. Several keyboard keys may share a game key (both Enters, left and right
 * Shift), so the table gives one answer from keyboard to game but not the other way round.
 */
using Raylib_cs;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Host;

/// <summary>The keyboard keys the game reads, as Raylib names them. Escape is the game's back key.</summary>
public static class KeyMap
{
    public static IReadOnlyList<(KeyboardKey Keyboard, Key Game)> Pairs { get; } = Build();

    /// <summary>
    /// Scans the table in order and returns the first match; a key that is not listed gives
    /// Key.None.
    /// </summary>
    public static Key ToGame(KeyboardKey keyboard)
    {
        foreach (var (k, g) in Pairs)
        {
            if (k == keyboard)
            {
                return g;
            }
        }

        return Key.None;
    }

    private static List<(KeyboardKey, Key)> Build()
    {
        var pairs = new List<(KeyboardKey, Key)>
        {
            (KeyboardKey.Escape, Key.Escape),
            (KeyboardKey.Space, Key.Space),
            (KeyboardKey.Enter, Key.Enter),
            (KeyboardKey.KpEnter, Key.Enter),
            (KeyboardKey.Backspace, Key.Backspace),
            (KeyboardKey.Delete, Key.Delete),
            (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Left, Key.Left),
            (KeyboardKey.Right, Key.Right),
            (KeyboardKey.Up, Key.Up),
            (KeyboardKey.Down, Key.Down),
            (KeyboardKey.F11, Key.F11),
            (KeyboardKey.LeftControl, Key.Control),
            (KeyboardKey.RightControl, Key.Control),
            (KeyboardKey.LeftShift, Key.Shift),
            (KeyboardKey.RightShift, Key.Shift),
        };
        // Relies on both enums numbering their letters consecutively: i = 2 pairs C with C.
        for (var i = 0; i < 26; i++)
        {
            pairs.Add((KeyboardKey.A + i, Key.A + i));
        }

        for (var i = 0; i < 10; i++)
        {
            // The digit row and the keypad lead to the same game key, so 7 on either gives D7.
            pairs.Add((KeyboardKey.Zero + i, Key.D0 + i));
            pairs.Add((KeyboardKey.Kp0 + i, Key.D0 + i));
        }

        return pairs;
    }
}
