using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Lookbook;
using Vantrelle.Game.Menus;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Menus;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;
using Vantrelle.Game.Unlocks;

namespace Vantrelle.Game.Tests.Localization;

/// <summary>
/// Every text of every screen, laid out in every language with the game's typeface: each must fit its box at
/// no less than the renderer's shrink floor. The screens are built with their icons, as the player sees them
/// (a pill with an icon leaves its caption less room). Texts a screen only fills in while it is played
/// (questions, counts, switch states, the player's names) are tried in their boxes with their longest values.
/// </summary>
public sealed class TextFitTests
{
    /// <summary>The longest look name a player can type, in the widest letter.</summary>
    private static readonly string WidestName = new('W', SavedLook.NameLength);

    public static TheoryData<string> Languages => [.. GameLanguage.All.Select(l => l.Code), GameLanguage.Pseudo.Code];

    /// <summary>Per scene: the texts its controllers put into its text boxes at run time.</summary>
    private static readonly (string Scene, Func<World, IEnumerable<Try>> Texts)[] Filled =
    [
        (SceneNames.MainSelection, w =>
        [
            .. Of<SettingPanel>(w).SelectMany(p => new Try[]
            {
                new(p.AdvertsLabel!, SettingPanel.AdvertsOnCaption), new(p.AdvertsLabel!, SettingPanel.AdvertsOffCaption),
                new(p.MotionLabel!, SettingPanel.ReduceMotionOnCaption), new(p.MotionLabel!, SettingPanel.ReduceMotionOffCaption),
                new(p.VibrationLabel!, SettingPanel.VibrationOnCaption), new(p.VibrationLabel!, SettingPanel.VibrationOffCaption),
            }),
            .. Of<SoundCaption>(w).SelectMany(c => new Try[] { new(c.Label!, SoundCaption.On), new(c.Label!, SoundCaption.Off) }),
            .. Of<VolumeSlider>(w).Select(s => new Try(s.Label!, GameText.T("settings.volume", s.Caption, 100))),
        ]),
        (SceneNames.FreeStudio, w =>
        [
            .. Of<DressUp>(w).SelectMany(d => new Try[]
            {
                new(d.TryOnQuestion!, DressUp.TryOnQuestionText(1, 9_999)), new(d.TryOnQuestion!, DressUp.TryOnQuestionText(24, 99_999)),
            }),
            .. Of<CoinShortfall>(w).SelectMany(s => new Try[] { new(s.Line, CoinShortfall.Needed(99_999)), new(s.Line, CoinShortfall.Ready) }),
            .. Of<CollectionProgress>(w).Select(p => new Try(p.Line, CollectionProgress.Owned(p.ItemKeys.Count, p.ItemKeys.Count))),
            .. Of<LookbookPanel>(w).SelectMany(p => new Try[]
            {
                new(p.LookbookTitle, LookbookPanel.TitleBride), new(p.LookbookTitle, LookbookPanel.TitleGroom),
                new(p.LookNameTitle, LookbookPanel.NameTitle), new(p.LookNameTitle, LookbookPanel.ReplaceTitle),
                new(p.LookNameTitle, LookbookPanel.RenameTitle), new(p.LookNameTitle, LookbookPanel.ImportTitle),
                new(p.LookDeleteQuestion, GameText.T("lookbook.delete_question", WidestName)),
                new(p.LookNameField, WidestName + "|", Typed: true),
            }.Concat(p.LookNames.Select(n => new Try(n, WidestName, Typed: true)))),
        ]),
        (SceneNames.VersusBrideStudio, w =>
            Of<DressUp>(w).Select(d => d.Congo?.FindChild("Card/Title/Caption")?.GetComponent<Text>()).OfType<Text>()
                .Select(t => new Try(t, DressUp.LostTitle))),
    ];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_every_screen_fits_its_box(string code)
    {
        var overflows = new List<string>();
        foreach (var screen in SceneNames.BuildOrder)
        {
            var game = Open(code, screen);
            foreach (var o in game.World.AllObjects(includeInactive: true))
            {
                if (o.GetComponent<Text>() is { } text && Overflow(text, text.Value) is { } why)
                {
                    overflows.Add($"{screen}: {o.Name} \"{text.Value}\" {why}");
                }

                // A hint that reads differently once a pad is used must fit in both wordings.
                if (o.GetComponent<PadHint>() is { } hint && o.GetComponent<Text>() is { } box && Overflow(box, hint.PadText) is { } padWhy)
                {
                    overflows.Add($"{screen}: {o.Name} \"{hint.PadText}\" {padWhy}");
                }
            }

            // The item name tip is written when the pointer rests on an item: every name it may show, on the plate sized for it.
            foreach (var tip in game.World.AllObjects(includeInactive: true).Select(o => o.GetComponent<ItemNameTip>()).OfType<ItemNameTip>())
            {
                foreach (var name in tip.Names.Values.Distinct())
                {
                    tip.Fill(name);
                    var label = tip.Tip.GetChild(0).GetComponent<Text>()!;
                    if (Overflow(label, label.Value) is { } why)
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

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_text_runs_into_a_text_beside_it(string code)
    {
        var overlaps = new List<string>();
        foreach (var screen in SceneNames.BuildOrder)
        {
            var game = Open(code, screen);
            // Neighbours: the captions of one row of buttons, the lines of one card (texts whose parents share a parent).
            var rows = game.World.AllObjects(includeInactive: true)
                .Where(o => o.ActiveSelf && o.Parent is { ActiveSelf: true, Parent: not null } && o.GetComponent<Text>() is { Value.Length: > 0 })
                .GroupBy(o => o.Parent!.Parent!);
            foreach (var row in rows)
            {
                var drawn = row.Select(o => (o, area: Area(o))).ToList();
                for (var i = 0; i < drawn.Count; i++)
                {
                    for (var j = i + 1; j < drawn.Count; j++)
                    {
                        var (a, b) = (drawn[i], drawn[j]);
                        // Buttons in one place are alternatives (Judge Me or The Groom): one shows at a time.
                        var together = Vector2.Distance(a.o.Parent!.WorldPosition, b.o.Parent!.WorldPosition) < 1;
                        if (a.o.Parent != b.o.Parent && !together && a.area.Overlaps(b.area))
                        {
                            overlaps.Add($"{screen}: \"{a.o.GetComponent<Text>()!.Value}\" ({a.o.Name}) runs into \"{b.o.GetComponent<Text>()!.Value}\" ({b.o.Name})");
                        }
                    }
                }
            }

            game.Process.End();
        }

        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Texts_filled_in_while_playing_fit_their_boxes_at_their_longest(string code)
    {
        var overflows = new List<string>();
        foreach (var (screen, texts) in Filled)
        {
            var game = Open(code, screen);
            var tried = texts(game.World).ToList();
            Assert.NotEmpty(tried);
            overflows.AddRange(tried.Select(t => (t, why: Overflow(t.Box, t.Shown, t.Typed))).Where(t => t.why is not null)
                .Select(t => $"{screen}: {t.t.Box.Object.Name} \"{t.t.Shown}\" {t.why}"));
            game.Process.End();
        }

        Assert.True(overflows.Count == 0, string.Join("\n", overflows.Distinct()));
    }

    private static GameHarness Open(string code, string screen)
    {
        var game = new GameHarness(art: new AnyPathArt(), language: new MemoryLanguageSetting(GameLanguage.Find(code)));
        game.UntilScene(SceneNames.MainMenu, 15);
        game.Open(screen);
        return game;
    }

    private static IEnumerable<T> Of<T>(World world)
        where T : Component =>
        world.AllObjects(includeInactive: true).SelectMany(o => o.GetComponents<T>());

    private static string? Overflow(Text text, string shown, bool typed = false) =>
        TextBox.Overflow(shown, text.Bold, text.FontSize, text.Object.Size.X, text.Object.Size.Y, wordsMayBreak: typed);

    /// <summary>Where a text's drawn lines lie on the canvas: as wide as they are, placed in the box by the text's alignment.</summary>
    private static Rect Area(SceneObject o)
    {
        var text = o.GetComponent<Text>()!;
        var (_, width, height) = TextBox.Drawn(text.Value, text.Bold, text.FontSize, o.Size.X, o.Size.Y);
        var centre = o.WorldPosition;
        var slack = (MathF.Abs(o.Size.X) - width) / 2;
        var x = text.Align switch
        {
            TextAlign.Left => centre.X - slack,
            TextAlign.Right => centre.X + slack,
            _ => centre.X,
        };
        return Rect.FromCentre(new Vector2(x, centre.Y), new Vector2(width, height));
    }

    /// <summary>A text tried in a box; a name the player typed may break between letters.</summary>
    private sealed record Try(Text Box, string Shown, bool Typed = false);
}
