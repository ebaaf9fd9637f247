using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Menus;

namespace Vantrelle.Game.Scenes.Kit;

/// <summary>The settings panel's language button (the language in effect, named in itself) and the list it opens.</summary>
public static class LanguageKit
{
    public const string ButtonName = "LanguageBtn";

    /// <summary>Puts the language button on the settings card and the list over the whole screen.</summary>
    public static SceneObject Build(SceneObject root, SceneObject settingsCard)
    {
        var chooser = root.Add<LanguageChooser>();
        chooser.Settings = settingsCard.Parent;
        var button = settingsCard.PillButton(ButtonName, "blue", "medium", GameText.Language.OwnName, chooser.Open, Theme.Sky);

        var card = root.Dialog(nameof(LanguageChooser), GameText.T("settings.language"), "medium");
        chooser.List = card.Parent;
        var languages = GameLanguage.All;
        for (var i = 0; i < languages.Count; i++)
        {
            var code = languages[i].Code;
            var column = i % 2;
            var row = i / 2;
            card.PillButton($"{nameof(LanguageChooser.Choose)}:{code}", code == GameText.Language.Code ? "green" : "pink", "medium",
                languages[i].OwnName, () => chooser.Choose(code), Theme.Rose).At(-200 + (column * 400), 175 - (row * 130));
        }

        var list = card.Parent!;
        // The last language sits alone on its row; Back shares it.
        card.PillButton("CloseLanguages", "green", "small", GameText.T("common.back"), () => list.SetActive(false), Theme.Mint)
            .At(200, 175 - (3 * 130)).AsBack();
        return button;
    }
}
