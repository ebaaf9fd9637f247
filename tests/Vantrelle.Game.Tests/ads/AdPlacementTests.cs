using Vantrelle.Game.Ads;
using Vantrelle.Game.Boot;
using Vantrelle.Game.State;
using Vantrelle.Game.Tests.Menus;

namespace Vantrelle.Game.Tests.Ads;

/// <summary>Where the advert and privacy pieces sit in the scenes, pressed as a player would.</summary>
public class AdPlacementTests
{
    [Fact]
    public void The_bride_or_groom_screen_has_the_privacy_link_of_the_mode_selection()
    {
        var game = MenuGame.AtMainMenu(MenuGame.Store((PrefKeys.multiplaymodeUnlock, 1)));
        GameManager.Instance.ZirnABTest = 1;
        game.Open(SceneNames.MainSelection);
        game.Press("SceneSelection:2");
        game.UntilScene(SceneNames.MultiplayerSelection, 5);
        game.Frames(1);
        game.Ads.Requests.Clear();

        game.Press(nameof(PrivacyPolicyBtn.VisitWebsite));

        Assert.Equal(["privacy"], game.Ads.Requests);
        Assert.Empty(game.Errors);
    }
}
