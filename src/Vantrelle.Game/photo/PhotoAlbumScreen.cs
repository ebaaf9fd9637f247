/*
 * Starts slow work on tasks and polls them from Update, so scene objects are changed in the frame
 * loop. Activating the object runs OnEnable, which clears the old state and starts listing the
 * folder; Update later takes over the finished list and, once a tile is opened, the finished large
 * picture. ShowPage lays out one page and requests its thumbnails from a cache held by the running
 * process, and ShowThumbnails fills the tiles as answers arrive. Paging, deleting and a finished
 * listing each bring the page number back into range before calling ShowPage.
 */
using System.Globalization;
using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Photo;

/// <summary>
/// The album of saved photos, newest first, a page of thumbnails at a time: open one large, delete it
/// after a confirmation, or open the album folder. The folder is listed and every picture is read off
/// the game's thread, so a folder of any size opens at once. Escape steps back out, one layer at a time.
/// </summary>
public sealed class PhotoAlbumScreen : Behaviour
{
    /// <summary>
    /// Page arithmetic uses this number while the loops run over Tiles, so the two counts must
    /// agree: fewer tiles would leave photos unreachable, more would repeat them on the next page.
    /// </summary>
    public const int PerPage = 15;
    public const int ViewWidth = 1120;
    public const int ViewHeight = 630;
    public const string ViewPath = "photo/view";

    /// <summary>The thumbnail picture of each tile, in page order; each tile is the picture's parent.</summary>
    public List<Image> Tiles = [];

    /// <summary>Shown over a tile whose photo cannot be read.</summary>
    public List<SceneObject> Broken = [];

    public Text PageText = null!;
    public SceneObject Empty = null!;
    public SceneObject Listing = null!;
    public SceneObject PrevPage = null!;
    public SceneObject NextPage = null!;
    public SceneObject Viewer = null!;
    public Image ViewerImage = null!;
    public Text ViewerName = null!;
    public SceneObject ViewerBroken = null!;
    public SceneObject DeleteConfirm = null!;

    private IReadOnlyList<PhotoEntry> photos = [];
    /// <summary>
    /// Set from OnEnable until Update has taken the result; ShowPage reads null as "no listing
    /// under way".
    /// </summary>
    private Task<IReadOnlyList<PhotoEntry>>? listing;
    private Task<ScreenPicture?>? reading;
    /// <summary>
    /// The photo open in the viewer, null while it is closed; the delete steps do nothing without
    /// it.
    /// </summary>
    private PhotoEntry? viewing;
    private int page;

    public IReadOnlyList<PhotoEntry> Photos => photos;

    public int CurrentPage => page;

    /// <summary>
    /// Rounds up, and an empty album still has one page: 15 photos give 29 / 15 = 1, 16 give 30 /
    /// 15 = 2.
    /// </summary>
    public int PageCount => Math.Max(1, (photos.Count + PerPage - 1) / PerPage);

    public static string NotDeletedToast(PlayerText problem) => GameText.T("album.not_deleted", problem.Shown);

    public static string NoFolderToast(PlayerText problem) => GameText.T("album.no_folder", problem.Shown);

    private static PhotoServices Services =>
        GameProcess.Running.GetInstance<PhotoServices>() ?? throw new InvalidOperationException("the game was started without photo services");

    private static string AlbumName => PhotoNames.Album(GameProcess.Running.Device.ProductName);

    /// <summary>
    /// Created on first use and registered with the process, so thumbnails outlast a closed album.
    /// </summary>
    private static ThumbnailCache Cache
    {
        get
        {
            var process = GameProcess.Running;
            if (process.GetInstance<ThumbnailCache>() is not { } cache)
            {
                cache = new ThumbnailCache();
                process.SetInstance(cache);
            }

            return cache;
        }
    }

    /// <summary>Shows the album from its newest photo.</summary>
    public void OpenAlbum()
    {
        page = 0;
        Object.SetActive(true);
    }

    public void CloseAlbum() => Object.SetActive(false);

    /// <summary>The next (+1) or the previous (−1) page.</summary>
    public void AlbumPage(int step)
    {
        page = Math.Clamp(page + step, 0, PageCount - 1);
        ShowPage();
    }

    /// <summary>Opens the photo of a tile of this page large.</summary>
    public void ViewPhoto(int tile)
    {
        var index = (page * PerPage) + tile;
        // The last page may be part full: with 17 photos, tile 2 of page 1 is index 17, past the
        // end.
        if (index >= photos.Count)
        {
            return;
        }

        viewing = photos[index];
        Viewer.SetActive(true);
        ViewerName.Value = viewing.FileName;
        ViewerBroken.SetActive(false);
        // The thumbnail stands in until the large picture has been read.
        Cache.TryGet(viewing, out var thumbnail);
        ViewerImage.Sprite = thumbnail;
        // Replaces any read still under way, whose result is then never shown.
        reading = Services.Album.LoadAsync(AlbumName, viewing, ViewWidth, ViewHeight);
    }

    public void CloseView()
    {
        Viewer.SetActive(false);
        DeleteConfirm.SetActive(false);
        viewing = null;
        // Forgetting the task keeps a late picture from appearing in the next photo's view.
        reading = null;
    }

    public void AskDelete()
    {
        if (viewing != null)
        {
            DeleteConfirm.SetActive(true);
        }
    }

    public void CancelDelete() => DeleteConfirm.SetActive(false);

    public void ConfirmDelete()
    {
        DeleteConfirm.SetActive(false);
        if (viewing is not { } photo)
        {
            return;
        }

        if (!Services.Album.Delete(AlbumName, photo, out var problem))
        {
            GameProcess.Running.Device.Toast(NotDeletedToast(problem!));
        }

        CloseView();
        photos = photos.Where(p => p != photo).ToList();
        // Deleting the only photo of the last page steps back: from 16 photos on page 1 to 15
        // photos, one page, page 0.
        page = Math.Min(page, PageCount - 1);
        ShowPage();
    }

    public void OpenFolder()
    {
        if (!Services.Album.OpenFolder(AlbumName, out var problem))
        {
            GameProcess.Running.Device.Toast(NoFolderToast(problem!));
        }
    }

    protected override void OnEnable()
    {
        CloseView();
        photos = [];
        ShowPage();
        Listing.SetActive(true);
        // Must follow ShowPage, which can turn the empty notice on because no photos are held yet.
        Empty.SetActive(false);
        var album = Services.Album;
        var name = AlbumName;
        // The album and its name were read beforehand, so the task touches only locals.
        listing = Task.Run(() => album.List(name));
    }

    protected override void Update()
    {
        // Escape steps back one layer: the delete question, then the large photo, then the album.
        if (World.Input.GetKeyDown(Key.Escape))
        {
            if (DeleteConfirm.ActiveSelf)
            {
                CancelDelete();
            }
            else if (Viewer.ActiveSelf)
            {
                CloseView();
            }
            else
            {
                CloseAlbum();
                return;
            }
        }

        if (listing is { IsCompleted: true } listed)
        {
            // Cleared before ShowPage, which otherwise would keep the empty notice hidden.
            listing = null;
            photos = listed.IsCompletedSuccessfully ? listed.Result : [];
            page = Math.Min(page, PageCount - 1);
            Listing.SetActive(false);
            ShowPage();
        }

        Cache.Collect(World.Resources);
        ShowThumbnails();
        if (reading is { IsCompleted: true } read && viewing != null)
        {
            reading = null;
            // A failed read becomes null and so ends at the broken sign.
            var picture = read.IsCompletedSuccessfully ? read.Result : null;
            if (picture is { HasAlpha: true })
            {
                ViewerImage.Sprite = World.Resources.AddPicture(ViewPath, new SpritePixels(picture.Width, picture.Height, picture.Pixels));
            }
            else
            {
                ViewerImage.Sprite = null;
                ViewerBroken.SetActive(true);
            }
        }
    }

    private void ShowPage()
    {
        var cache = Cache;
        for (var i = 0; i < Tiles.Count; i++)
        {
            var index = (page * PerPage) + i;
            var shown = index < photos.Count;
            Tiles[i].Object.Parent!.SetActive(shown);
            // No sprite and no broken sign marks a tile as still waiting, the state ShowThumbnails
            // looks for.
            Tiles[i].Sprite = null;
            Broken[i].SetActive(false);
            if (shown)
            {
                cache.Request(Services.Album, AlbumName, photos[index]);
            }
        }

        Empty.SetActive(listing is null && photos.Count == 0);
        PageText.Value = photos.Count == 0 ? ""
            : GameText.T("album.page", page + 1, PageCount);
        PrevPage.SetActive(page > 0);
        NextPage.SetActive(page < PageCount - 1);
        ShowThumbnails();
    }

    private void ShowThumbnails()
    {
        var cache = Cache;
        for (var i = 0; i < Tiles.Count; i++)
        {
            var index = (page * PerPage) + i;
            // Only waiting tiles are looked up, so repeating this every frame leaves settled ones
            // alone.
            if (index < photos.Count && Tiles[i].Sprite == null && !Broken[i].ActiveSelf && cache.TryGet(photos[index], out var sprite))
            {
                Tiles[i].Sprite = sprite;
                // An answer without a sprite means the photo could not be read; the sign also ends
                // the tile's wait.
                Broken[i].SetActive(sprite == null);
            }
        }
    }
}
