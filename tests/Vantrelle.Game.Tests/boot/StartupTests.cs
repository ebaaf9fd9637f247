/*
 * Smoke test of the start-up path: a new game begins in the splash and reaches the main menu
 * without errors.
 */
using Vantrelle.Game.Boot;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Boot;

public class StartupTests
{
    [Fact]
    public void Splash_opens_first_and_hands_over_to_the_main_menu()
    {
        var game = new GameHarness();
        Assert.Equal(SceneNames.Splash, game.Scene);
        game.UntilScene(SceneNames.MainMenu, 10);
        Assert.Empty(game.Errors);
    }
}
