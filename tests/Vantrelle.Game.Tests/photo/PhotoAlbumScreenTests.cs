/*
 * Opens the photo album from the mode selection over an in-memory album and checks what the player
 * sees and what is left in storage. Listing and reading pictures finish on background threads, so
 * a test has to let them settle after opening the album or turning a page before it looks at the
 * tiles. Tile numbers count within the page, newest photo first, while the stored files are listed
 * oldest first. Deleting and closing are checked on both sides: the layers of the screen and the
 * files in the album.
 */
using Vantrelle.Game.Boot;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Photo;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Tests.Menus;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Photo;

/// <summary>The album screen on the mode selection: pages of thumbnails, broken photos, the large view and deleting.</summary>
public sealed class PhotoAlbumScreenTests
{
    /// <summary>
    /// Photos are added and checked under this one name, which has to be the album the screen
    /// lists, or the tiles would stay empty.
    /// </summary>
    private static readonly string Album = PhotoNames.Album("Vantrelle");

    /// <summary>The album open on the mode selection, holding <paramref name="count"/> photos; those in <paramref name="broken"/> cannot be read.</summary>
    private static (GameHarness H, PhotoAlbumScreen Screen, MemoryPhotoAlbum Photos) Opened(int count, params int[] broken)
    {
        var photos = new MemoryPhotoAlbum();
        var taken = new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);
        // Photo i is taken i minutes after the first, so a higher number is a newer photo and the
        // last one added comes first on screen. A null picture makes an entry that is listed but
        // cannot be read. The 48 bytes are 4 x 4 pixels of three bytes.
        for (var i = 0; i < count; i++)
        {
            var picture = broken.Contains(i) ? null : new ScreenPicture(4, 4, new byte[48]);
            photos.Add(Album, new PhotoEntry($"p{i:00}.png", taken.AddMinutes(i), 48), picture);
        }

        var h = new GameHarness(art: new AnyPathArt(), photos: new PhotoServices { Album = photos });
        h.World.Scenes.Load(SceneNames.MainSelection);
        h.UntilScene(SceneNames.MainSelection);
        h.Frames(2);
        h.Press(nameof(PhotoAlbumScreen.OpenAlbum));
        var screen = h.World.FindObjectOfType<PhotoAlbumScreen>()!;
        Settle(h, screen);
        return (h, screen, photos);
    }

    /// <summary>The folder is listed and the pictures are read off the game's thread: frames go on until they are in.</summary>
    private static void Settle(GameHarness h, PhotoAlbumScreen screen)
    {
        // Only a net for work that never ends: with every test class running at once the thread pool can
        // take several seconds to reach a background task, so a short deadline failed healthy runs.
        var deadline = DateTime.UtcNow.AddSeconds(60);
        // At least one frame runs before the first check, so a press made just before has had its
        // effect.
        do
        {
            h.Frames(1);
            // Gives the background threads time to work; frames alone would spin without waiting
            // for them.
            Thread.Sleep(1);
        }
        // Waits while the listing notice shows or a visible tile has neither a sprite nor its
        // broken mark. A broken photo never gets a sprite, so without the last condition it would
        // hold the loop until the deadline. Running out of time throws nothing here; the caller's
        // asserts fail instead.
        while (DateTime.UtcNow < deadline && (screen.Listing.ActiveSelf || screen.Tiles.Exists(t =>
            t.Object.Parent!.ActiveSelf && t.Sprite == null && !screen.Broken[screen.Tiles.IndexOf(t)].ActiveSelf)));
    }

    [Fact]
    public void PhotosComeNewestFirstAPageAtATimeAndAnUnreadableOneIsABrokenTile()
    {
        // Seventeen photos make a full page of 15 and a second page of 2. Newest first, p16 is on
        // tile 0 and the unreadable p15 on tile 1.
        var (h, screen, _) = Opened(17, broken: 15);
        Assert.Equal("p16.png", screen.Photos[0].FileName);
        Assert.Equal("Page 1 of 2", screen.PageText.Value);
        // Tile 14 is the fifteenth and last of the page. The first page offers no way back, only
        // forward.
        Assert.True(h.IsActive("ViewPhoto:14") && !h.IsActive("AlbumPage:-1") && h.IsActive("AlbumPage:1"));
        Assert.True(screen.Broken[1].ActiveSelf, "p15 cannot be read");
        Assert.All(screen.Tiles.Where((_, i) => i != 1), t => Assert.NotNull(t.Sprite));

        h.Press("AlbumPage:1");
        Settle(h, screen);
        Assert.Equal("Page 2 of 2", screen.PageText.Value);
        // Tiles are numbered afresh on the second page: p01 and p00 take 0 and 1, and the tiles
        // beyond them are hidden.
        Assert.True(h.IsActive("ViewPhoto:1") && !h.IsActive("ViewPhoto:2") && !h.IsActive("AlbumPage:1"));
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void EachTileKeepsItsPhotosShape()
    {
        var photos = new MemoryPhotoAlbum();
        var taken = new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);
        photos.Add(Album, new PhotoEntry("wide.png", taken, 48), new ScreenPicture(16, 9, new byte[16 * 9 * 3]));
        // Taken a minute later, so the upright picture lands on the first tile and the wide one on
        // the second.
        photos.Add(Album, new PhotoEntry("cutout.png", taken.AddMinutes(1), 48), new ScreenPicture(9, 16, new byte[9 * 16 * 3]));
        var h = new GameHarness(art: new AnyPathArt(), photos: new PhotoServices { Album = photos });
        h.World.Scenes.Load(SceneNames.MainSelection);
        h.UntilScene(SceneNames.MainSelection);
        h.Frames(2);
        h.Press(nameof(PhotoAlbumScreen.OpenAlbum));
        var screen = h.World.FindObjectOfType<PhotoAlbumScreen>()!;
        Settle(h, screen);
        // Settling ends as soon as the sprites are set; a further frame makes sure that the draw
        // list was built with them.
        h.Frames(1);

        // The sizes come from the draw commands, so this checks the shape that is drawn. Single
        // also requires that a tile draws exactly one command.
        var drawn = screen.Tiles.Take(2).Select(t => h.World.DrawList.Commands.Single(c => c.Source == t.Object).Size).ToList();
        Assert.Equal(9 / 16f, drawn[0].X / drawn[0].Y, 2);
        Assert.Equal(16 / 9f, drawn[1].X / drawn[1].Y, 2);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void DeletingAsksFirstAndKeepLeavesThePhotoWhereItWas()
    {
        var (h, screen, photos) = Opened(3);
        h.Press("ViewPhoto:0");
        Assert.Equal("p02.png", screen.ViewerName.Value);
        h.Press(nameof(PhotoAlbumScreen.AskDelete));
        h.Press(nameof(PhotoAlbumScreen.CancelDelete));
        // Asking and then cancelling leaves the files alone and the large view open, so the next
        // press can ask again.
        Assert.Equal(3, photos.Files(Album).Count);
        Assert.True(screen.Viewer.ActiveSelf);

        h.Press(nameof(PhotoAlbumScreen.AskDelete));
        h.Press(nameof(PhotoAlbumScreen.ConfirmDelete));
        Assert.Equal(["p00.png", "p01.png"], photos.Files(Album));
        Assert.False(screen.Viewer.ActiveSelf);
        // The screen's own list is brought up to date as well, in the opposite order to the stored
        // files.
        Assert.Equal(["p01.png", "p00.png"], screen.Photos.Select(p => p.FileName));
        Assert.False(h.IsActive("ViewPhoto:2"));
        // A deletion that works is silent; toasts are for failures.
        Assert.Empty(h.Device.Toasts);
    }

    [Fact]
    public void EscapeStepsBackOneLayerAtATimeAndTheLargePhotoFocusesBackFirst()
    {
        var (h, screen, photos) = Opened(2);
        h.Press("ViewPhoto:0");
        h.Key(Engine.Key.Down);
        // With a photo open, the first arrow key must land on a control of the large view and not
        // on a tile behind it.
        Assert.Equal(nameof(PhotoAlbumScreen.CloseView), h.World.EventSystem.Focus.Focused?.Object.Name);

        h.Press(nameof(PhotoAlbumScreen.AskDelete));
        // Escape answers the delete question with no and closes only that question. The next one
        // closes the large view and the third the album, with both files still there at the end.
        h.Key(Engine.Key.Escape);
        Assert.False(screen.DeleteConfirm.ActiveSelf);
        Assert.True(screen.Viewer.ActiveSelf);
        h.Key(Engine.Key.Escape);
        Assert.False(screen.Viewer.ActiveSelf);
        Assert.True(h.IsActive("PhotoAlbum"));
        h.Key(Engine.Key.Escape);
        Assert.False(h.IsActive("PhotoAlbum"));
        Assert.Equal(2, photos.Files(Album).Count);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void APhotoAlreadyGoneSaysSoAndAnEmptyAlbumSaysHowToFillIt()
    {
        var (h, screen, photos) = Opened(1);
        h.Press("ViewPhoto:0");
        // Removed directly in the store, so the screen still lists the photo and its own delete
        // finds nothing.
        photos.Delete(Album, screen.Photos[0], out _);
        h.Press(nameof(PhotoAlbumScreen.AskDelete));
        h.Press(nameof(PhotoAlbumScreen.ConfirmDelete));
        Assert.Equal([PhotoAlbumScreen.NotDeletedToast(PlayerText.Of("reason.photo_gone"))], h.Device.Toasts);
        // The failed delete still refreshes the list, so the vanished photo goes and the hint for
        // an empty album appears.
        Assert.True(screen.Empty.ActiveSelf);
        Assert.Equal("", screen.PageText.Value);

        h.Press(nameof(PhotoAlbumScreen.OpenFolder));
        Assert.Equal(1, photos.FolderOpenings);
        h.Press(nameof(PhotoAlbumScreen.CloseAlbum));
        Assert.False(h.IsActive("PhotoAlbum"));
        Assert.Empty(h.Errors);
    }
}
