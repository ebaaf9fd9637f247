/*
 * Builds the screen where a versus player picks a side, with SelectionScene on the root supplying
 * the handlers for home and for both cards. The cards come from MainSelectionScene.ModeCard, so a
 * change there shows here too. The privacy link works through its own PrivacyPolicyBtn component,
 * which receives the statement panel as the last step of Build.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Menus;
using Vantrelle.Game.Scenes.Kit;

namespace Vantrelle.Game.Scenes;

/// <summary>The versus bride-or-groom choice: home, the coin balance, and one card for each side.</summary>
public static class MultiplayerSelectionScene
{
    public static void Build(Scene scene)
    {
        var root = SceneKit.Root(scene.Name);
        root.Picture(MenuArt.SelectionBackground, Theme.Blush);
        var choice = root.Add<SelectionScene>();
        choice.SoundsArray = root.ClickSounds();

        var bar = root.Child("TopBar", 1920, 200).At(0, 430);
        bar.IconButton(nameof(SelectionScene.Home), "home", GameText.T("common.back"), choice.Home, Theme.Rose, 120).At(-850, 10);
        var coins = bar.PictureChild("Coins", MenuArt.CoinsPanel, 340, 110, Theme.Cream, 55).At(540, 20);
        choice.CoinsAre = coins.Label(nameof(SelectionScene.CoinsAre), "00", Theme.HeadingSize, 220, 90, Theme.Ink, bold: true).At(40, 0).Txt();

        root.PictureChild("Heading", MenuArt.Ribbon, 720, 140, Theme.Rose, 44).At(0, 290)
            .Label("Caption", GameText.T("choose.heading"), Theme.HeadingSize, 640, 100, Color.White, bold: true, outline: Theme.CaptionOutline).At(0, 10);

        var name = nameof(SelectionScene.SceneSelection);
        // The number names the side, not its position: the bride is 2 although she stands on the
        // left. Cards 480 wide with centres 600 apart leave a gap of 120; the default width would
        // leave only 40.
        MainSelectionScene.ModeCard(root, $"{name}:2", MenuArt.Bride, GameText.T("choose.bride"), "pink", Theme.Rose, () => choice.SceneSelection(2), 480)
            .At(-300, -20);
        MainSelectionScene.ModeCard(root, $"{name}:1", MenuArt.Groom, GameText.T("choose.groom"), "blue", Theme.Sky, () => choice.SceneSelection(1), 480)
            .At(300, -20);

        // The same corner link as on the mode selection, so the policy is one press away on every menu screen.
        var privacy = root.Label(nameof(PrivacyPolicyBtn.VisitWebsite), GameText.T("common.privacy_policy"), Theme.SmallSize, 300, 60, Theme.InkSoft, bold: true)
            .At(-790, -495);
        // The component sits on the label itself and must exist before its method can be given to
        // the click.
        var link = privacy.Add<PrivacyPolicyBtn>();
        privacy.OnClick(link.VisitWebsite);

        var card = root.Dialog("PrivacyPanel", GameText.T("common.privacy"), "medium");
        var panel = card.Parent!;
        card.Label(PrivacyStatement.ObjectName, PrivacyStatement.Text, Theme.SmallSize, 860, 300, Theme.Ink).At(0, 50);
        card.PillButton("ClosePrivacy", "green", "medium", GameText.T("common.close"), () => panel.SetActive(false), Theme.Mint).At(0, -180).AsBack();
        // The panel is built after the link, so the reference can only be handed over here.
        link.Statement = panel;
    }
}
