using SkiaSharp;
using Vantrelle.Assets.Fonts;
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Menus;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Localization;

/// <summary>
/// Every text of every screen, laid out in every language with the game's typeface: each must fit its box at
/// no less than the renderer's shrink floor (no word wider than the box, no more lines than the box holds).
/// </summary>
public sealed class TextFitTests
{
    // As the desktop renderer lays texts out (DrawListRenderer.LineSpacing, MinShrink).
    private const float LineSpacing = 1.15f;
    private const float MinShrink = 0.7f;

    private static readonly string[] Screens =
    [
        SceneNames.Splash, SceneNames.Loading, SceneNames.MainMenu, SceneNames.MainSelection, SceneNames.MultiplayerSelection, SceneNames.FreeStudio,
        SceneNames.VersusBrideStudio, SceneNames.VersusGroomStudio,
    ];

    public static TheoryData<string> Languages => [.. GameLanguage.All.Select(l => l.Code), GameLanguage.Pseudo.Code];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_every_screen_fits_its_box(string code)
    {
        var overflows = new List<string>();
        foreach (var screen in Screens)
        {
            var game = new GameHarness(language: new MemoryLanguageSetting(GameLanguage.Find(code)));
            game.UntilScene(SceneNames.MainMenu, 15);
            game.Open(screen);
            foreach (var o in game.World.AllObjects(includeInactive: true))
            {
                // "Letter" stands in for an icon's picture when there is no art (as here): the game never shows it.
                if (o.Name != "Letter" && o.GetComponent<Text>() is { } text && Overflow(text, o) is { } why)
                {
                    overflows.Add($"{screen}: {o.Name} \"{text.Value}\" {why}");
                }
            }

            // The item name tip is written when the pointer rests on an item: every name it may show, on the plate sized for it.
            foreach (var tip in game.World.AllObjects(includeInactive: true).Select(o => o.GetComponent<ItemNameTip>()).OfType<ItemNameTip>())
            {
                foreach (var name in tip.Names.Values.Distinct())
                {
                    tip.Fill(name);
                    var label = tip.Tip.GetChild(0);
                    if (Overflow(label.GetComponent<Text>()!, label) is { } why)
                    {
                        overflows.Add($"{screen}: item name tip \"{name}\" {why}");
                    }
                }
            }

            // Leave no game in another language behind on this thread for the next test.
            game.Process.End();
        }

        Assert.True(overflows.Count == 0, string.Join("\n", overflows.Distinct()));
    }

    private static string? Overflow(Text text, SceneObject o)
    {
        var width = MathF.Abs(o.Size.X);
        var height = MathF.Abs(o.Size.Y);
        if (text.Value.Length == 0 || width <= 0)
        {
            return null;
        }

        var size = text.FontSize * MinShrink;
        using var font = new SKFont(text.Bold ? GameFonts.Bold : GameFonts.Regular, size);
        float Measure(string s) => font.MeasureText(s);
        if (text.Value.Split(' ', '\n').FirstOrDefault(w => Measure(w) > width + 0.5f) is { } word)
        {
            return $"breaks \"{word}\" ({Measure(word):0} > {width:0})";
        }

        var lines = Lines(text.Value, width, Measure);
        return lines > 1 && lines * size * LineSpacing > height + 0.5f ? $"needs {lines} lines in {height:0}" : null;
    }

    private static int Lines(string text, float width, Func<string, float> measure)
    {
        var count = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            count++;
            foreach (var word in paragraph.Split(' '))
            {
                var wider = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && measure(wider) > width)
                {
                    count++;
                    line = word;
                }
                else
                {
                    line = wider;
                }
            }
        }

        return count;
    }
}
