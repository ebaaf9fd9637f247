/*
 * Starts the game in a harness with the real sound library, loads one scene and compares what its
 * audio sources name with what the library has.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Assets;

/// <summary>Every sound a scene names is one the library makes, and each screen plays its music.</summary>
public sealed class SceneSoundsTests
{
    [Theory]
    [InlineData(SceneNames.MainMenu, "music/selection")]
    [InlineData(SceneNames.MainSelection, "music/selection")]
    [InlineData(SceneNames.FreeStudio, "music/studio")]
    [InlineData(SceneNames.VersusBrideStudio, "music/versus")]
    [InlineData(SceneNames.VersusGroomStudio, "music/versus")]
    public void AScenePlaysItsMusicAndNamesOnlyClipsThatExist(string scene, string music)
    {
        var game = new GameHarness();
        // Set before the first frames run, so the main menu already gets its clips from this
        // library.
        game.World.Audio.Provider = SoundChecks.Library;
        game.UntilScene(SceneNames.MainMenu, 15);
        game.World.Scenes.LoadNow(scene);
        game.Frames(2);

        Assert.Equal(music, game.World.Audio.Music.Playing?.Name);
        // Inactive objects count too, so a clip on a hidden panel is checked as well. Sources
        // without a clip drop out in OfType.
        var named = game.World.AllObjects(includeInactive: true)
            .SelectMany(o => o.GetComponents<AudioSource>()).Select(a => a.Clip?.Name).OfType<string>().Distinct().ToList();
        // Assert.All passes on an empty list, so the list must hold something first.
        Assert.NotEmpty(named);
        Assert.All(named, clip => Assert.True(SoundChecks.Library.Has(clip), $"{scene} names a clip \"{clip}\" that no one makes"));
    }
}
