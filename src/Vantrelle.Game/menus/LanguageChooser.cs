using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Menus;

/// <summary>
/// The settings panel's language chooser: a list of every language, each named in itself. A choice is kept in
/// the settings file and the mode selection is built again in the new language, with the settings showing.
/// </summary>
public sealed class LanguageChooser : Behaviour
{
    public static string NotKeptToast => GameText.T("settings.language_not_kept");

    /// <summary>The chooser's list, shown over the settings.</summary>
    public SceneObject? List;

    /// <summary>The settings panel, shown again once the screen is rebuilt in the new language.</summary>
    public SceneObject? Settings;

    /// <summary>Opens the list of languages.</summary>
    public void Open() => List?.SetActive(true);

    /// <summary>Speaks <paramref name="code"/> from now on ("de", "pt-BR"); a code the game does not have changes nothing.</summary>
    public void Choose(string code)
    {
        var process = GameProcess.Running;
        if (GameLanguage.Find(code) is not { } language || process.GetInstance<ILanguageSetting>() is not { } setting)
        {
            return;
        }

        List?.SetActive(false);
        if (language == process.Language)
        {
            return;
        }

        process.Language = language;
        var kept = setting.SetLanguage(language);
        process.Log.Debug($"language {language.Code}");
        process.SetInstance(new ReopenSettings());
        World.Scenes.Load(SceneNames.MainSelection);
        if (!kept)
        {
            process.Device.Toast(NotKeptToast);
        }
    }

    protected override void Start()
    {
        // Rebuilt after a choice: the player was in the settings and stays there.
        var process = GameProcess.Running;
        if (process.GetInstance<ReopenSettings>() != null)
        {
            process.SetInstance<ReopenSettings>(null);
            Settings?.SetActive(true);
        }
    }

    private sealed class ReopenSettings;
}
