using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Scenes;
using Vantrelle.Game.Tests.Menus;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Localization;

/// <summary>
/// Every text a player reads comes from the resources. In the pseudo-language each resource text is bracketed
/// and accented, so a text of a screen that still has letters outside the brackets was written in the code.
/// </summary>
public sealed class ResourceTextTests
{
    [Fact]
    public void Every_text_of_every_scene_and_its_panels_comes_from_the_resources()
    {
        var names = Names();
        var strays = new List<string>();
        foreach (var scene in SceneNames.BuildOrder)
        {
            var game = new GameHarness(language: new MemoryLanguageSetting(GameLanguage.Pseudo));
            game.UntilScene(SceneNames.MainMenu, 15);
            game.Open(scene);
            // Texts a screen fills in when it starts (counts, names, the loading countdown) have had their first second.
            game.Advance(1);
            foreach (var o in game.World.AllObjects(includeInactive: true))
            {
                // "Letter" stands in for an icon's picture when there is no art (as here): the game never shows it.
                if (o.Name != "Letter" && o.GetComponent<Text>() is { } text && PseudoCheck.Stray(text.Value, names) is { } left)
                {
                    strays.Add($"{scene}: {o.Name} \"{text.Value}\" ({left})");
                }
            }

            strays.AddRange(game.Device.Toasts.Where(t => PseudoCheck.Stray(t, names) is not null).Select(t => $"{scene}: toast \"{t}\""));
            game.Process.End();
        }

        Assert.True(strays.Count == 0, string.Join("\n", strays.Distinct()));
    }

    [Theory]
    [InlineData("[Ýöü {0} ~~]", "12", null)]
    [InlineData("[Ýöü {0} ~~]", "[Ñéš~]", null)]
    [InlineData("[Ýöü ~~] Coins", "", "Coins")]
    [InlineData("{0}", "Look 3", "Look 3")]
    public void A_text_is_stray_when_letters_are_left_outside_the_resources(string shown, string arg, string? left) =>
        Assert.Equal(left, PseudoCheck.Stray(string.Format(shown, arg), new HashSet<string>()));

    /// <summary>What may be shown as it is in every language: names, not texts.</summary>
    private static HashSet<string> Names()
    {
        var names = new HashSet<string>(StringComparer.Ordinal) { "Vantrelle" };
        names.UnionWith(GameLanguage.All.Append(GameLanguage.Pseudo).Select(l => l.OwnName));
        names.UnionWith(VersusNames.PlayerIds);
        names.UnionWith(VersusNames.Rivals.Select(r => r.Name));
        names.UnionWith(LoadingScene.PromotedGames.Select(g => g.Name));
        return names;
    }
}
