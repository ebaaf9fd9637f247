/*
 * Builds the album dialog and connects its objects to one PhotoAlbumScreen component, which
 * supplies the click handlers and receives the references to update later. Build lays out the
 * card, the tile grid, the paging row and the messages, then calls BuildViewer for the enlarged
 * photo and its delete confirmation. Nothing is stored in this class, and no photo is loaded here:
 * pictures, page text and photo name start empty.
 */
using System.Globalization;
using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Photo;

namespace Vantrelle.Game.Scenes.Kit;

/// <summary>The album screen over the mode selection: a page of thumbnails, the large view and the delete confirmation.</summary>
public static class PhotoAlbumKit
{
    /// <summary>
    /// Looked up at each read rather than stored once, so the wording is the one in effect when the
    /// album is built; labels then keep the string they were given.
    /// </summary>
    public static string Title => GameText.T("album.title");
    public static string EmptyText => GameText.T("album.empty");
    public static string BrokenText => GameText.T("album.broken");
    public static string DeleteQuestion => GameText.T("album.delete_question");

    /// <summary>
    /// The tile positions below subtract 2 from the column to centre five columns on the card;
    /// another count needs another offset there.
    /// </summary>
    private const int Columns = 5;
    private const float TileWidth = 216f;
    private const float TileHeight = 122f;

    private static readonly Color Frame = Color.Hex("#FFFFFF");
    private static readonly Color BrokenShade = Color.Hex("#D9CCD6");

    public static PhotoAlbumScreen Build(SceneObject root)
    {
        var card = root.Dialog("PhotoAlbum", Title, "large");
        // Dialog returns the card, so the component goes on the card's parent, the object that is
        // shown and hidden.
        var screen = card.Parent!.Add<PhotoAlbumScreen>();
        for (var i = 0; i < PhotoAlbumScreen.PerPage; i++)
        {
            // Fills row by row: tile 7 gets column 2 and row 1, so it lands at x = 0 and y = 190 -
            // 152 = 38.
            var (col, row) = (i % Columns, i / Columns);
            var tile = card.Child($"{nameof(PhotoAlbumScreen.ViewPhoto)}:{i.ToString(CultureInfo.InvariantCulture)}", TileWidth + 12, TileHeight + 12)
                .At((col - 2) * 236, 190 - (row * 152)).WithImage(null, Frame, cornerRadius: 10);
            // A for loop has one shared i, so a handler using it directly would pass the final
            // value, PerPage, for every tile; the copy fixes each tile's own index.
            var captured = i;
            tile.OnClick(() => screen.ViewPhoto(captured));
            // A cut-out of the figure is taller than wide: each photo keeps its own shape inside the tile.
            screen.Tiles.Add(tile.Child("Picture", TileWidth, TileHeight).WithImage(null, Color.White, raycast: false, preserveAspect: true).Img());
            var broken = tile.Child("Broken", TileWidth, TileHeight).WithImage(null, BrokenShade, raycast: false, cornerRadius: 6).Hidden();
            broken.Label("Caption", BrokenText, Theme.SmallSize, TileWidth, 50, Theme.InkSoft, bold: true);
            // Tiles and Broken grow together in this loop, so one index reaches the picture and
            // the damaged notice of the same tile.
            screen.Broken.Add(broken);
        }

        screen.Empty = card.Label("Empty", EmptyText, Theme.BodySize, 1000, 120, Theme.InkSoft).At(0, 60);
        // Occupies the same spot as Empty, so the two would overprint if shown together; this one
        // starts hidden.
        screen.Listing = card.Label("Listing", GameText.T("album.opening"), Theme.BodySize, 800, 80, Theme.InkSoft).At(0, 60).Hidden();
        screen.PrevPage = card.IconButton($"{nameof(PhotoAlbumScreen.AlbumPage)}:-1", "back", "", () => screen.AlbumPage(-1), Theme.Lilac, 90)
            .At(-150, -265);
        screen.NextPage = card.IconButton($"{nameof(PhotoAlbumScreen.AlbumPage)}:1", "next", "", () => screen.AlbumPage(1), Theme.Lilac, 90)
            .At(150, -265);
        screen.PageText = card.Label("PageText", "", Theme.SmallSize, 220, 50, Theme.Ink, bold: true).At(0, -265).Txt();
        card.PillButton(nameof(PhotoAlbumScreen.OpenFolder), "blue", "small", GameText.T("album.open_folder"), screen.OpenFolder, Theme.Sky).At(-450, -265);
        card.IconButton(nameof(PhotoAlbumScreen.CloseAlbum), "close", "", screen.CloseAlbum, Theme.Berry, 96).At(600, 370).AsBack();

        BuildViewer(card.Parent!, screen);
        return screen;
    }

    private static void BuildViewer(SceneObject album, PhotoAlbumScreen screen)
    {
        // Added to the dialog after the card, not inside the card, so it covers the grid and its
        // buttons while open.
        var viewer = album.Child(nameof(PhotoAlbumScreen.Viewer)).WithImage(null, new Color(0.08f, 0.03f, 0.08f, 0.9f)).Hidden();
        screen.Viewer = viewer;
        // Clear of the banner strip at the bottom of the screen.
        viewer.Child("Frame", 1140, 650).At(0, 95).WithImage(null, Frame, raycast: false, cornerRadius: 12);
        // At 1120×630 inside a 1140×650 frame with the same centre, the picture leaves a white
        // border of 10 on each side.
        screen.ViewerImage = viewer.Child(nameof(PhotoAlbumScreen.ViewerImage), 1120, 630).At(0, 95)
            .WithImage(null, Color.White, raycast: false, preserveAspect: true).Img();
        screen.ViewerBroken = viewer.Label(nameof(PhotoAlbumScreen.ViewerBroken), GameText.T("album.damaged"),
            Theme.BodySize, 1000, 80, Theme.Ink).At(0, 95).Hidden();
        screen.ViewerName = viewer.Label(nameof(PhotoAlbumScreen.ViewerName), "", Theme.SmallSize, 1200, 50, Color.White).At(0, -265).Txt();
        // Back comes first so the keyboard's focus lands on leaving the photo, not on deleting it.
        viewer.PillButton(nameof(PhotoAlbumScreen.CloseView), "purple", "small", GameText.T("common.back"), screen.CloseView, Theme.Lilac).At(160, -355).AsBack();
        viewer.PillButton(nameof(PhotoAlbumScreen.AskDelete), "coral", "small", GameText.T("common.delete"), screen.AskDelete, Theme.Rose).At(-160, -355);

        // Built last so that the question draws above the viewer and its buttons.
        var confirm = viewer.Dialog(nameof(PhotoAlbumScreen.DeleteConfirm), GameText.T("album.delete_title"), "small");
        screen.DeleteConfirm = confirm.Parent!;
        confirm.Body(DeleteQuestion, 30, 540, 140);
        // Keep carries the back role, so backing out of the question leaves the photo undeleted.
        confirm.PillButton(nameof(PhotoAlbumScreen.CancelDelete), "purple", "small", GameText.T("album.keep"), screen.CancelDelete, Theme.Lilac).At(-150, -130).AsBack();
        confirm.PillButton(nameof(PhotoAlbumScreen.ConfirmDelete), "coral", "small", GameText.T("common.delete"), screen.ConfirmDelete, Theme.Rose).At(150, -130);
    }
}
