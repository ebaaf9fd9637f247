/*
 * Checks which interface clips are played as the player moves about the menus, and that the sound
 * library can make them. Each moment starts from the mode selection screen with an emptied play
 * log, performs its presses, and compares the logged interface clips with the expected list. The
 * set of interface clips is read by reflection from the public static fields of UiSounds, so a
 * clip added there joins both tests without a change here.
 */
using System.Reflection;
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Tests.Menus;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Effects;

/// <summary>Moving about the menus is heard: panels pop open and shut, the focus ticks, sound coming back clicks.</summary>
public sealed class UiSoundsTests
{
    private static (GameHarness Game, SilentAudioBackend Audio) AtModeSelection()
    {
        var game = new GameHarness(art: new PathArt(MenuGame.ArtPaths));
        game.World.Audio.Provider = new AnySound();
        game.UntilScene(SceneNames.MainMenu, 15);
        game.Open(SceneNames.MainSelection);
        game.Advance(1);
        var audio = (SilentAudioBackend)game.World.Audio.Backend;
        // Clips played on the way to this screen would otherwise count towards the moment under
        // test.
        audio.Played.Clear();
        return (game, audio);
    }

    /// <summary>
    /// Down and up each get a frame of their own, so that pressing the same key twice, as the focus
    /// moment does with Tab, arrives as two presses.
    /// </summary>
    private static void Key(GameHarness game, Key key)
    {
        game.World.Input.KeyDown(key);
        game.Frames(1);
        game.World.Input.KeyUp(key);
        game.Frames(1);
    }

    /// <summary>
    /// The expected clips are in playing order. In the last moment the first press of the sound
    /// button mutes and adds no interface clip; only the second, which unmutes, adds SoundBack.
    /// </summary>
    public static TheoryData<string, Action<GameHarness>, string[]> Moments => new()
    {
        { "the settings open", g => g.Press("SettingsBtn"), [UiSounds.PanelOpen] },
        { "the settings close", g => { g.Press("SettingsBtn"); g.Advance(0.5); g.Press("CloseSettings"); }, [UiSounds.PanelOpen, UiSounds.PanelClose] },
        { "the profile opens", g => g.Press("ProfileBtn"), [UiSounds.PanelOpen] },
        // The first key only shows the ring where the focus already is; the second moves it.
        { "the focus moves", g => { Key(g, Engine.Key.Tab); Key(g, Engine.Key.Tab); }, [UiSounds.Focus] },
        { "sound comes back on", g => { g.Press("SettingsBtn"); g.Advance(0.5); g.Press("soundsclick"); g.Press("soundsclick"); }, [UiSounds.PanelOpen, UiSounds.SoundBack] },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void AMomentIsHeard(string moment, Action<GameHarness> act, string[] heard)
    {
        var (game, audio) = AtModeSelection();

        act(game);
        game.Frames(2);

        // Other clips in the log are filtered out, yet order and repeats still count in the
        // comparison. The cast requires every public static field of UiSounds to be a string.
        var ui = typeof(UiSounds).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (string)f.GetValue(null)!).ToHashSet();
        Assert.True(heard.SequenceEqual(audio.Played.Where(ui.Contains)), $"{moment}: heard {string.Join(", ", audio.Played)}");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void EveryClipOfMovingAboutIsOneTheLibraryMakes()
    {
        var names = typeof(UiSounds).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (string)f.GetValue(null)!);

        Assert.All(names, clip => Assert.True(SoundChecks.Library.Has(clip), $"no one makes \"{clip}\""));
    }
}
