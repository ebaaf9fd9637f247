/*
 * Checks that opening the preview shows the submit button matching the current A/B group: group 1
 * gets the groom's, group 0 the bride's.
 */
using Vantrelle.Game.Boot;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.State;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Boot;

public class PreviewActionABTestTests
{
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0, true, false)]
    public void The_preview_offers_the_submit_button_of_its_group_each_time_it_opens(int group, bool bride, bool groom)
    {
        var game = new GameHarness();
        game.UntilScene(SceneNames.MainMenu, 10);
        var preview = SceneKit.Root("Preview").Hidden();
        var forBride = preview.Child("SubmitBtnForBride");
        var forGroom = preview.Child("SubmitBtnForGroom").Hidden();
        preview.Add<PreviewActionABTest>(p =>
        {
            p.SubmitBtnForBride = forBride;
            p.SubmitBtnForGroom = forGroom;
        });

        // Opens once with the opposite group, then again with the wanted one. For group 1 the
        // first opening runs with group 0, so a choice made only once would leave the bride's
        // button showing and fail.
        GameManager.Instance.ZirnABTest = 1 - group;
        preview.SetActive(true);
        preview.SetActive(false);
        GameManager.Instance.ZirnABTest = group;
        preview.SetActive(true);

        Assert.Equal(bride, forBride.ActiveSelf);
        Assert.Equal(groom, forGroom.ActiveSelf);
    }
}
