/*
 * Holds the art preparation unfinished to prove that the splash waits for it, then releases it and
 * expects the main menu within a second.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Platform;

namespace Vantrelle.Game.Tests.Boot;

public class SplashArtTests
{
    [Fact]
    public void With_art_still_being_drawn_the_splash_shows_its_progress_and_hands_over_only_when_it_is_done()
    {
        var done = false;
        // Each yielded value is the progress so far, and the end of the sequence means done. It
        // reads the captured flag on every step, so the test can end it from outside.
        IEnumerator<float> Prepare()
        {
            yield return 0.25f;
            while (!done)
            {
                yield return 0.5f;
            }
        }

        var host = new FixedStepHost();
        GameSetup.Install(host.World, new GameServices { Store = new MemoryPrefStore(), ArtPreparation = Prepare });

        host.Advance(6);
        Assert.Equal(SceneNames.Splash, host.World.Scenes.ActiveSceneName);
        Assert.Equal("Preparing the wardrobe 50%", host.World.Find("ArtProgressText")!.GetComponent<Text>()!.Value);
        Assert.Equal(0.5f, host.World.Find("ArtProgressBar")!.GetComponent<Image>()!.FillAmount);

        done = true;
        Assert.True(host.RunUntil(() => host.World.Scenes.ActiveSceneName == SceneNames.MainMenu, 1));
    }
}
