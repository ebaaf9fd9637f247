/*
 * Opens each listed screen and walks the keyboard focus round it with Tab, comparing the buttons
 * visited with those a pointer press would reach. PressTargets.Check is the judge on both sides:
 * null means pressable, otherwise it gives the reason why not. Open brings the game to the named
 * screen and Settled lets its motion end first, since the set of pressable buttons is taken once,
 * before the first Tab.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;
using Vantrelle.Game.Tests.Versus;

namespace Vantrelle.Game.Tests.Menus;

/// <summary>On every kind of screen Tab comes round to each button the pointer could press, and only to those.</summary>
public sealed class KeyboardReachTests
{
    /// <summary>
    /// Each name is matched by text in Open. One without a branch there ends at the mode selection,
    /// so a new screen needs both.
    /// </summary>
    public static TheoryData<string> Screens =>
        ["main menu", "mode selection", "settings", "profile", "album", "studio", "final grid", "photo bar", "permission", "bride or groom", "versus intro", "versus match"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Tab_reaches_every_button_a_press_could_and_nothing_else(string screen)
    {
        var h = Open(screen);
        var pressable = h.World.AllObjects()
            .Where(o => o.GetComponent<Button>() != null && PressTargets.Check(h.World, o, out _) == null)
            .ToHashSet();
        var visited = new HashSet<SceneObject>();
        var wrong = new List<string>();
        // One Tab more than there are stops: with 5 reachable buttons, 6 presses go all the way
        // round and on to one already seen.
        var rounds = h.World.EventSystem.Focus.Reachable().Count + 1;
        for (var i = 0; i < rounds; i++)
        {
            Tab(h);
            var focused = h.World.EventSystem.Focus.Focused!.Object;
            visited.Add(focused);
            // Checked at every stop, as the focus must not land on a covered or disabled button
            // even once.
            if (PressTargets.Check(h.World, focused, out _) is { } why)
            {
                wrong.Add(why);
            }
        }

        // With no pressable button the last check would pass without proving anything.
        Assert.NotEmpty(pressable);
        Assert.Empty(wrong);
        Assert.Empty(pressable.Except(visited).Select(o => o.Name));
    }

    private static GameHarness Open(string screen)
    {
        switch (screen)
        {
            case "main menu":
                return Settled(MenuGame.AtMainMenu());
            case "studio":
                return Settled(StudioHarness.OpenStudio());
            // These three share the path up to the final grid, which needs no further press; the
            // photo bar takes one more and the permission panel two, in that order.
            case "final grid" or "photo bar" or "permission":
                var studio = StudioHarness.OpenStudio();
                studio.Press("DressChange:2");
                studio.Press("OkBtnClickCameraOn");
                Settled(studio);
                foreach (var press in screen switch { "photo bar" => ["GoForSS"], "permission" => ["GoForSS", "ShowPanel"], _ => Array.Empty<string>() })
                {
                    studio.Press(press);
                    Settled(studio);
                }

                return studio;
            case "bride or groom":
                var menus = MenuGame.AtMainMenu();
                menus.Open(Vantrelle.Game.Boot.SceneNames.MultiplayerSelection);
                return Settled(menus);
            case "versus intro":
                return Settled(VersusHarness.OpenIntro());
            case "versus match":
                return Settled(VersusHarness.OpenMatch());
        }

        // The rest start from the mode selection, which itself needs no opener.
        var h = Settled(MenuGame.AtModeSelection());
        var opener = screen switch
        {
            "settings" => "SettingsBtn",
            "profile" => "ProfileBtn",
            "album" => nameof(Vantrelle.Game.Photo.PhotoAlbumScreen.OpenAlbum),
            _ => null,
        };
        if (opener != null)
        {
            h.Press(opener);
            Settled(h);
        }

        return h;
    }

    /// <summary>Lets pop-ins and slides finish, so what can be pressed holds still while Tab goes round.</summary>
    private static GameHarness Settled(GameHarness h)
    {
        h.Advance(2);
        return h;
    }

    /// <summary>
    /// Down and up in separate frames make one full key press per call.
    /// </summary>
    private static void Tab(GameHarness h)
    {
        h.World.Input.KeyDown(Key.Tab);
        h.Frames(1);
        h.World.Input.KeyUp(Key.Tab);
        h.Frames(1);
    }
}
