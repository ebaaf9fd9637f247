using Vantrelle.Assets.Art.Core;
using Vantrelle.Desktop.Render;
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Desktop.Tests.Render;

/// <summary>
/// A scene surveyed in the background, on the surveyor's own world with a fresh save, readies the same
/// sprites the live world's own survey finds, at the same sizes, whatever the player has saved.
/// </summary>
public sealed class SceneSurveyorTests
{
    private static readonly ArtLibrary Art = ArtLibrary.CreateDefault(null);

    [Fact]
    public void EveryScenesBackgroundSurveyMatchesTheLiveOne()
    {
        // A player in the groom's group, well into the game.
        var store = new MemoryPrefStore();
        store.SetInt(PrefKeys.ZirnABTest1, 1);
        store.SetInt(PrefKeys.NewValue, 1);
        store.SetInt(PrefKeys.TotalCoins, 5000);
        var host = new FixedStepHost(Art, null, seed: 3);
        var process = GameSetup.Install(host.World, new GameServices { Store = store });
        using var surveyor = new SceneSurveyor(Art);
        try
        {
            foreach (var scene in SceneNames.BuildOrder)
            {
                var live = host.World.Scenes.SpritesOf(scene);
                var surveyed = Finished(surveyor.Request(scene))!.In(host.World.Resources);

                // Mapped sprites are the live world's own objects, so they carry its uploads.
                Assert.Equal(live.Shown, surveyed.Shown);
                Assert.Equal(live.Held.ToHashSet(), surveyed.Held.ToHashSet());
                Assert.All(live.Shown, s => Assert.Equal(live.SmallestShown[s], surveyed.SmallestShown[s]));
            }
        }
        finally
        {
            process.End();
        }
    }

    [Fact]
    public void AnUnknownSceneFindsNothingAndLaterRequestsAreStillServed()
    {
        using var surveyor = new SceneSurveyor(Art);
        Assert.Null(Finished(surveyor.Request("No Such Scene")));
        Assert.NotEmpty(Finished(surveyor.Request(SceneNames.MainMenu))!.Shown);
    }

    // The live world belongs to the test's thread: the test waits on it rather than resuming elsewhere.
    private static SceneSprites? Finished(Task<SceneSprites?> survey) =>
        survey.Wait(TimeSpan.FromMinutes(1)) ? survey.Result : throw new TimeoutException("the survey did not finish");
}
