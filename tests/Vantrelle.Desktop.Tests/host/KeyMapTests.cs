/*
 * Checks the table that turns Raylib's keyboard keys into the game's own keys, from both ends:
 * chosen keys must translate as given, and the game's keys must be reachable from a keyboard.
 */
using Raylib_cs;
using Vantrelle.Desktop.Host;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Tests.Host;

public sealed class KeyMapTests
{
    /// <summary>
    /// Two keyboard keys may give one game key, as keypad 4 gives D4, and CapsLock gives Key.None
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(KeyboardKey.Escape, Key.Escape)]
    [InlineData(KeyboardKey.Space, Key.Space)]
    [InlineData(KeyboardKey.KpEnter, Key.Enter)]
    [InlineData(KeyboardKey.A, Key.A)]
    [InlineData(KeyboardKey.Z, Key.Z)]
    [InlineData(KeyboardKey.Zero, Key.D0)]
    [InlineData(KeyboardKey.Nine, Key.D9)]
    [InlineData(KeyboardKey.Kp4, Key.D4)]
    [InlineData(KeyboardKey.Down, Key.Down)]
    [InlineData(KeyboardKey.F11, Key.F11)]
    [InlineData(KeyboardKey.RightControl, Key.Control)]
    [InlineData(KeyboardKey.LeftShift, Key.Shift)]
    [InlineData(KeyboardKey.CapsLock, Key.None)]
    public void KeyboardKeysBecomeTheGamesKeys(KeyboardKey keyboard, Key game) =>
        Assert.Equal(game, KeyMap.ToGame(keyboard));

    [Fact]
    public void EveryGameKeyCanBeTyped()
    {
        // The pad's own buttons have no key on a keyboard.
        Key[] padOnly = [Key.PadY, Key.PadLeftShoulder, Key.PadRightShoulder, Key.PadStart];
        var typed = KeyMap.Pairs.Select(p => p.Game).ToHashSet();
        // A key added to the enum fails here until it is mapped or named as the pad's own.
        Assert.All(Enum.GetValues<Key>().Where(k => k != Key.None && !padOnly.Contains(k)), k => Assert.Contains(k, typed));
    }
}
