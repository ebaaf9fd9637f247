/*
 * Checks the profile panel against a preference store filled with saved values, by reading back
 * the texts and pictures that the running game shows. A table of cases drives one theory: the
 * saved values go into the store, OpenProfile starts the game on that store and opens the panel,
 * and the result is compared with the case. A separate fact keeps one game running, changes the
 * store while the panel is closed and opens it again, to show that nothing is remembered from the
 * first opening. In the theory the store has to be filled before OpenProfile, because the panel
 * has already been opened when that helper returns.
 */
using Vantrelle.Game.Boot;
using Vantrelle.Game.Menus;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.State;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Menus;

public class ProfilePanelTests
{
    /// <summary>Saved values, then what the panel shows: text by object name, and the tag and profile pictures.</summary>
    public sealed record Case(string Name, Dictionary<string, object> Saved, Dictionary<string, string> Shown, string TagPicture, string Photo)
    {
        /// <summary>
        /// Replaces the text a record would build from all its members, so a case is named by its
        /// short title.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// The texts that stay at zero on a fresh install. The case copies this dictionary with
    /// new(Zeros) before adding its own entries, so the shared one is not changed.
    /// </summary>
    private static readonly Dictionary<string, string> Zeros = new()
    {
        [nameof(ProfilePanel.TotalEarnedCoins)] = "0",
        [nameof(ProfilePanel.TotalWins)] = "0",
        [nameof(ProfilePanel.TotalMultiLevelPlayed)] = "0",
        [nameof(ProfilePanel.TotalMultiOutOf)] = "0",
        [nameof(ProfilePanel.TotalLevel)] = "0",
        [nameof(ProfilePanel.Totalcoins)] = "0",
        [nameof(ProfilePanel.Totalcoins2)] = "0",
        [nameof(ProfilePanel.TotalCoinsMulti)] = "0",
    };

    /// <summary>
    /// A text missing from Shown is not compared, so an empty list checks the pictures alone.
    /// Averages drop the fraction: with 3 levels played, a score of 100 shows 33 and ratings of 250
    /// show 83, while -2 levels show NoAverage. Levelcount follows the tag and not LevelPlayed: 9
    /// levels with the tag Master show 7, unless TagLevelUpdate holds 8. PicNo 4 without PicTrue
    /// still gives photo 1.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new Case("fresh install", [], new(Zeros)
        {
            [nameof(ProfilePanel.TotalScore)] = ProfilePanelKit.NoAverage,
            [nameof(ProfilePanel.TotalRating)] = ProfilePanelKit.NoAverage,
            [nameof(ProfilePanel.Tagtxt)] = "Immature",
            [nameof(ProfilePanel.Levelcount)] = "0",
        }, MenuArt.DefaultBadge, MenuArt.Photo(1)),
        new Case("every total in its place", new()
        {
            [PrefKeys.EarnedCoins] = 40, [PrefKeys.TotalWins] = 2, [PrefKeys.MultiLevelPlayed] = 5, [PrefKeys.LevelPlayed] = 3,
            [PrefKeys.TotalCoins] = 75, [PrefKeys.EarnedCoinsMulti] = 30, [PrefKeys.TotalScoring] = 100,
            [PrefKeys.TotalFreeModeRatings] = 250, [PrefKeys.Tagname] = "Mature", [PrefKeys.PicTrue] = 1, [PrefKeys.PicNo] = 6,
        }, new()
        {
            [nameof(ProfilePanel.TotalEarnedCoins)] = "40",
            [nameof(ProfilePanel.TotalWins)] = "2",
            [nameof(ProfilePanel.TotalMultiLevelPlayed)] = "5",
            [nameof(ProfilePanel.TotalMultiOutOf)] = "5",
            [nameof(ProfilePanel.TotalLevel)] = "3",
            [nameof(ProfilePanel.Totalcoins)] = "75",
            [nameof(ProfilePanel.Totalcoins2)] = "75",
            [nameof(ProfilePanel.TotalCoinsMulti)] = "30",
            [nameof(ProfilePanel.TotalScore)] = "33",
            [nameof(ProfilePanel.TotalRating)] = "83",
            [nameof(ProfilePanel.Tagtxt)] = "Mature",
            [nameof(ProfilePanel.Levelcount)] = "3",
        }, MenuArt.Badge("Mature"), MenuArt.Photo(6)),
        new Case("top rung", new() { [PrefKeys.LevelPlayed] = 9, [PrefKeys.Tagname] = "Master" }, new()
        {
            [nameof(ProfilePanel.Tagtxt)] = "Master",
            [nameof(ProfilePanel.Levelcount)] = "7",
            [nameof(ProfilePanel.TotalScore)] = "0",
        }, MenuArt.Badge("Master"), MenuArt.Photo(1)),
        new Case("level 8 written by hand", new() { [PrefKeys.LevelPlayed] = 9, [PrefKeys.Tagname] = "Master", [PrefKeys.TagLevelUpdate] = "8" },
            new() { [nameof(ProfilePanel.Levelcount)] = "8" }, MenuArt.Badge("Master"), MenuArt.Photo(1)),
        new Case("played but no tag saved", new() { [PrefKeys.LevelPlayed] = 1, [PrefKeys.TotalFreeModeRatings] = 7 }, new()
        {
            [nameof(ProfilePanel.Tagtxt)] = "",
            [nameof(ProfilePanel.Levelcount)] = "0",
            [nameof(ProfilePanel.TotalRating)] = "7",
        }, MenuArt.DefaultBadge, MenuArt.Photo(1)),
        new Case("no looks played beats a saved tag", new() { [PrefKeys.LevelPlayed] = -2, [PrefKeys.Tagname] = "Expert", [PrefKeys.TotalScoring] = 50 },
            new()
            {
                [nameof(ProfilePanel.Tagtxt)] = "Immature",
                [nameof(ProfilePanel.Levelcount)] = "0",
                [nameof(ProfilePanel.TotalScore)] = ProfilePanelKit.NoAverage,
                [nameof(ProfilePanel.TotalLevel)] = "-2",
            }, MenuArt.DefaultBadge, MenuArt.Photo(1)),
        new Case("picture number without a choice", new() { [PrefKeys.PicNo] = 4 }, [], MenuArt.DefaultBadge, MenuArt.Photo(1)),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Panel_shows_the_saved_totals_and_tag(Case c)
    {
        var store = new MemoryPrefStore();
        foreach (var (key, value) in c.Saved)
        {
            // The boxed type picks the setter. Anything but an int is cast to string, so a case
            // holding a float would throw here; the TagLevelUpdate of "8" is meant to be stored as
            // text.
            if (value is int number)
            {
                store.SetInt(key, number);
            }
            else
            {
                store.SetString(key, (string)value);
            }
        }

        var game = OpenProfile(store);

        foreach (var (name, text) in c.Shown)
        {
            // The message names the object, since one loop checks many texts and a bare mismatch
            // would not tell which of them failed.
            Assert.True(text == game.TextOf(name), $"{name}: expected \"{text}\", shown \"{game.TextOf(name)}\"");
        }

        Assert.Equal(c.TagPicture, game.SpriteOf(nameof(ProfilePanel.TagImage)));
        // The path ties the check to this place in the hierarchy, so moving MyPic elsewhere under
        // the panel breaks the test.
        var pic = game.Any(nameof(ProfilePanel)).FindChild($"Card/Identity/{nameof(ProfilePanel.MyPic)}")!;
        Assert.Equal(c.Photo, pic.GetComponent<Vantrelle.Engine.Image>()!.Sprite?.Path);
        // Holds in each case, whether the photo was chosen or is the default one.
        Assert.False(pic.GetChild(0).ActiveSelf);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Panel_reads_afresh_each_time_it_opens_and_writes_nothing()
    {
        var store = MenuGame.Store((PrefKeys.LevelPlayed, 2), (PrefKeys.TotalWins, 1));
        store.SetString(PrefKeys.Tagname, "Young");
        var game = OpenProfile(store);
        // ToDictionary makes a separate copy, so later writes to the store cannot change what is
        // compared. It is taken with the panel already open, so the comparison spans from there to
        // its closing.
        var saved = store.Snapshot().ToDictionary();
        Assert.Equal(("1", "2"), (game.TextOf(nameof(ProfilePanel.TotalWins)), game.TextOf(nameof(ProfilePanel.Levelcount))));

        game.Press("CloseProfile");
        Assert.Equal(saved, store.Snapshot().ToDictionary());
        store.SetInt(PrefKeys.TotalWins, 4);
        store.SetString(PrefKeys.Tagname, "Adult");
        game.Press("ProfileBtn");

        // The two fours have separate sources: TotalWins was just set to 4, and the tag Adult
        // counts as level 4 although LevelPlayed is still 2.
        Assert.Equal(("4", "4"), (game.TextOf(nameof(ProfilePanel.TotalWins)), game.TextOf(nameof(ProfilePanel.Levelcount))));
        Assert.Equal(MenuArt.Badge("Adult"), game.SpriteOf(nameof(ProfilePanel.TagImage)));
    }

    private static GameHarness OpenProfile(MemoryPrefStore store)
    {
        var game = MenuGame.AtModeSelection(store);
        // ProfileBtn belongs to this scene, so a game that stopped elsewhere fails here with a
        // clear reason instead of at the press.
        Assert.Equal(SceneNames.MainSelection, game.Scene);
        game.Press("ProfileBtn");
        game.Advance(0.5);
        return game;
    }
}
