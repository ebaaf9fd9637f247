/*
 * Plays the studio through simulated keys and focus changes and checks the outcome against the
 * pointer's result or against which objects are active. Tests open their own studio through
 * StudioHarness, focus a button where Enter needs a target, send keys with Key, and then read the
 * look text, the active objects or the name tip. RingWatchingScreen takes the place of the screen
 * reader in the photo test and notes whether the focus ring was drawn when a picture was
 * requested.
 */
using Vantrelle.Engine;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Studio;

/// <summary>The studio played from the keyboard: Enter as a click, Delete, the group numbers, names on focus.</summary>
public sealed class StudioKeysTests
{
    [Fact]
    public void Enter_on_an_item_and_Delete_change_the_look_as_the_pointer_does()
    {
        // The pointer run and the key run use separate studios, so neither inherits the other's
        // look; comparing them relies on both starting out alike.
        var byPointer = StudioHarness.OpenStudio();
        byPointer.Press("DressChange:3");
        var chosen = Snapshot(byPointer);
        byPointer.Press(nameof(DressUp.DeleteDress));
        var deleted = Snapshot(byPointer);

        var byKeys = StudioHarness.OpenStudio();
        Assert.True(byKeys.World.EventSystem.Focus.Focus(byKeys.Find("DressChange:3").GetComponent<Button>()!));
        Key(byKeys, Engine.Key.Enter);
        var chosenByKeys = Snapshot(byKeys);
        // Focus is not moved between the two keys, so Delete is pressed with the chosen thumbnail
        // as the last focused button.
        Key(byKeys, Engine.Key.Delete);

        Assert.Equal(chosen, chosenByKeys);
        Assert.Equal(deleted, Snapshot(byKeys));
        // Without this the two comparisons could pass on a studio where nothing changed at all.
        Assert.NotEqual(chosen, deleted);
    }

    /// <summary>
    /// Each row gives the digits pressed in turn, the group that must show at the end and one that
    /// must not. "2 3" reaches the accessories because 2 has moved to the make-up side first, while
    /// "3" alone leaves the clothes showing.
    /// </summary>
    public static TheoryData<string, string, string> Groups => new()
    {
        { "2", nameof(DressUp.MakeUpItems), nameof(DressUp.DressItem) },
        { "2 1", nameof(DressUp.DressItem), nameof(DressUp.MakeUpItems) },
        { "2 3", nameof(DressUp.AccessoriesItem), nameof(DressUp.DressItem) },
        { "2 2 1", nameof(DressUp.DressItem), nameof(DressUp.MakeUpItems) },
        // The jewels sit on the make-up side: from the clothes the number does nothing.
        { "3", nameof(DressUp.DressItem), nameof(DressUp.MakeUpItems) },
    };

    [Theory]
    [MemberData(nameof(Groups))]
    public void Number_keys_switch_the_tab_groups(string keys, string shown, string hidden)
    {
        var h = StudioHarness.OpenStudio();
        foreach (var digit in keys.Split(' '))
        {
            // The sum relies on the digit keys being consecutive: "2" gives D0 + 2. Engine.Key is
            // spelled out because plain Key in an expression here means the helper method.
            Key(h, Engine.Key.D0 + int.Parse(digit, System.Globalization.CultureInfo.InvariantCulture));
            h.Advance(0.5);
        }

        Assert.True(h.IsActive(shown), $"{shown} shows");
        Assert.False(h.IsActive(hidden), $"{hidden} is hidden");
    }

    [Fact]
    public void The_focused_thumbnail_shows_its_name_and_the_pointer_takes_it_back()
    {
        var h = StudioHarness.OpenStudio();
        var focus = h.World.EventSystem.Focus;
        var dresses = WardrobeCatalog.Load().Category("dress");
        // An item with a key has its button named by that key, not by "DressChange:n", so it needs
        // its own lookup below.
        var locked = dresses.Items.First(i => i.ItemKey != null);
        var names = new List<string>();

        focus.Focus(h.Find("DressChange:2").GetComponent<Button>()!);
        h.Frames(2);
        names.Add(TipText(h));
        focus.Focus(h.Find(locked.ItemKey!).GetComponent<Button>()!);
        h.Frames(2);
        names.Add(TipText(h));
        focus.Focus(h.Find(nameof(DressUp.DeleteDress)).GetComponent<Button>()!);
        h.Frames(2);
        names.Add(TipText(h));
        focus.Focus(h.Find("DressChange:2").GetComponent<Button>()!);
        h.Frames(2);
        // The pointer only moves, with no press and no new focus call, so the movement alone has
        // to clear the tip.
        h.World.Input.PointerMove(new System.Numerics.Vector2(-60, 0));
        h.Frames(2);
        names.Add(TipText(h));

        Assert.Equal([dresses.Item(2).Name, locked.Name, "", ""], names);
    }

    [Fact]
    public void The_Enter_that_opens_the_name_card_leaves_it_waiting_for_the_name()
    {
        var h = StudioHarness.OpenStudio();
        h.Press("OpenLookbook");
        h.Advance(1);
        h.Press("PickLookSlot:1");
        Assert.True(h.World.EventSystem.Focus.Focus(h.Find("SaveLook").GetComponent<Button>()!));

        Key(h, Engine.Key.Enter);
        // The state is read between key presses because the last Enter closes the card; the same
        // press that opened it must not also confirm it.
        var waiting = h.IsActive("LookNamePanel");
        Key(h, Engine.Key.Tab);
        var afterTab = h.IsActive("LookNamePanel");
        Key(h, Engine.Key.Enter);

        Assert.True(waiting, "the card opens and waits");
        Assert.True(afterTab, "Tab on the card moves nothing");
        Assert.False(h.IsActive("LookNamePanel"), "Enter on the card saves");
    }

    [Theory]
    [InlineData("CaptureScreenshot")]
    [InlineData("CaptureAs:2")]
    public void A_photo_taken_from_the_keyboard_has_no_focus_ring_in_it(string camera)
    {
        var screen = new RingWatchingScreen();
        var h = StudioHarness.OpenStudio(photos: new PhotoServices { Screen = screen });
        h.Studio().DressChange(1);
        h.Press(nameof(DressUp.OkBtnClickCameraOn));
        h.Until(() => h.IsActive(nameof(DressUp.SemiFinalGrid)), 2, "the final grid");
        h.Press(nameof(DressUp.GoForSS));
        h.Press("ShowPanel");
        if (camera != "CaptureScreenshot")
        {
            h.Press("CaptureScreenshot");
            // The photo is saved in the background; the bar comes back once it is.
            Photo.PhotoWaits.UntilToast(h);
            h.Until(() => h.IsActive("ShareScreenShot"), 5, "the photo bar back");
            h.Press("ShareScreenShot");
            h.Advance(0.5);
            // The first photo has already been noted, so the list is emptied to bring Reads back
            // to 0; otherwise the wait below would end before the second capture.
            screen.RingInPicture.Clear();
        }

        Assert.True(h.World.EventSystem.Focus.Focus(h.Find(camera).GetComponent<Button>()!));
        h.Frames(1);
        // Proves that focus did draw the ring, so its absence from the picture means it was taken
        // away for the capture.
        var ringBefore = FocusRingDrawn(h.World);

        Key(h, Engine.Key.Enter);
        h.Until(() => screen.Reads > 0, 2, "the capture");

        Assert.True(ringBefore);
        Assert.DoesNotContain(true, screen.RingInPicture);
    }

    /// <summary>
    /// The ring is recognised by its sprite's path; a draw command without a sprite compares null
    /// with true and does not count.
    /// </summary>
    private static bool FocusRingDrawn(World world) =>
        world.DrawList.Commands.Any(c => c.Sprite?.Path.StartsWith("ui/focus/", StringComparison.Ordinal) == true);

    /// <summary>A screen that notes, at each read, whether the frame just drawn holds the focus ring.</summary>
    private sealed class RingWatchingScreen : IScreenCapture
    {
        private readonly MemoryScreenCapture inner = new();

        public List<bool> RingInPicture { get; } = [];

        public int Reads => RingInPicture.Count;

        public Task<ScreenPicture?> ReadScreenAsync() => Note(inner.ReadScreenAsync());

        public Task<ScreenPicture?> RenderCanvasAsync(int width, int height, bool transparent) => Note(inner.RenderCanvasAsync(width, height, transparent));

        /// <summary>
        /// Notes the ring when the picture is requested, not when its task completes. World.Current
        /// is used because the screen is built before the harness has a world to hand over.
        /// </summary>
        private Task<ScreenPicture?> Note(Task<ScreenPicture?> picture)
        {
            RingInPicture.Add(FocusRingDrawn(World.Current));
            return picture;
        }
    }

    private static string Snapshot(GameHarness h)
    {
        h.Advance(0.5);
        return h.Studio().LookText();
    }

    /// <summary>
    /// Press and release fall on separate frames, so the game runs one frame with the key held and
    /// one after it is let go.
    /// </summary>
    private static void Key(GameHarness h, Key key)
    {
        h.World.Input.KeyDown(key);
        h.Frames(1);
        h.World.Input.KeyUp(key);
        h.Frames(1);
    }

    /// <summary>
    /// A missing tip reads as an empty string, which lets the test compare "no tip" in the same
    /// list as the names.
    /// </summary>
    private static string TipText(GameHarness h) =>
        h.World.Find("ItemNameTip") is { } tip ? tip.GetChild(0).GetComponent<Text>()!.Value : "";
}
