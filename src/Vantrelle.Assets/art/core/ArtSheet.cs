/*
 * Builds one PNG that shows a thumbnail of each sprite the provider lists, followed by rows of
 * full-size dressed figures. Write fills two arrays in parallel, the thumbnails through Thumbnail
 * and the figures through SheetComposite.Draw, and both loops finish before anything is painted.
 * It then works out the grid, draws everything on one canvas from a single thread and saves the
 * result. The provider is therefore called from several threads at once, while the shared canvas,
 * font and paints are not.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Vantrelle.Assets.Art.Figures;
using Vantrelle.Engine;

namespace Vantrelle.Assets.Art.Core;

/// <summary>A contact sheet of every sprite, for reviewing the art at a glance, ending with dressed figures at full size.</summary>
public static class ArtSheet
{
    private const int Thumb = 160;
    private const int Pad = 12;
    private const int Caption = 22;
    private const int TileWidth = Thumb + (2 * Pad);
    private const int TileHeight = Thumb + Caption + (2 * Pad);

    public static void Write(IResourceProvider provider, string pngFile, int columns = 20)
    {
        // The list fixes the order: thumbs[i] and the caption both rely on index i meaning the
        // same path. Each parallel step writes only its own slot, so no lock is needed.
        var paths = provider.Paths.ToList();
        var thumbs = new SKImage?[paths.Count];
        // Thumbnails are small, so loading in parallel never holds more than a few full sprites.
        Parallel.For(0, paths.Count, i => thumbs[i] = Thumbnail(provider.Pixels(paths[i])));

        // The inner Min drops unused columns and the outer Max keeps at least one, so the
        // divisions below never divide by zero, even with no sprites.
        columns = Math.Max(1, Math.Min(columns, paths.Count));
        // Rounds up: 45 sprites in 20 columns give (45 + 19) / 20 = 3 rows.
        var rows = Math.Max(1, (paths.Count + columns - 1) / columns);
        var outfits = Outfits.ForSheet(provider);
        var dressed = new SKImage?[outfits.Count];
        Parallel.For(0, outfits.Count, i => dressed[i] = SheetComposite.Draw(provider, outfits[i]));
        // Figures are wider than thumbnail tiles, so they get their own count per row: 20 × 184 /
        // 620 gives 5. A narrow sheet would give 0, hence the Max.
        var perRow = Math.Max(1, columns * TileWidth / SheetComposite.TileWidth);
        var compositeRows = (outfits.Count + perRow - 1) / perRow;
        // A one-column sheet is 184 wide but a figure needs 620, so the wider of the two blocks
        // decides.
        var width = Math.Max(columns * TileWidth, Math.Min(perRow, outfits.Count) * SheetComposite.TileWidth);
        var info = ArtRenderer.InfoFor(width, (rows * TileHeight) + (compositeRows * SheetComposite.TileHeight));
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x2b, 0x26, 0x33));
        using var font = new SKFont(ArtText.Sans, 13);
        using var text = new SKPaint { IsAntialias = true, Color = new SKColor(0xf4, 0xee, 0xf8) };
        using var light = new SKPaint { Color = new SKColor(0xd8, 0xd4, 0xdc) };
        using var dark = new SKPaint { Color = new SKColor(0xb8, 0xb2, 0xbe) };
        for (var i = 0; i < paths.Count; i++)
        {
            var x = (i % columns * TileWidth) + Pad;
            var y = (i / columns * TileHeight) + Pad;
            Checker(canvas, x, y, light, dark);
            if (thumbs[i] is { } thumb)
            {
                canvas.DrawImage(thumb, x + ((Thumb - thumb.Width) / 2f), y + ((Thumb - thumb.Height) / 2f));
                thumb.Dispose();
            }

            var label = paths[i];
            // The font is shared by all captions, so its size is reset before shrinking. A label
            // that is still too wide at size 7 is drawn anyway.
            font.Size = 13;
            while (font.MeasureText(label) > TileWidth - 4 && font.Size > 7)
            {
                font.Size -= 0.5f;
            }

            canvas.DrawText(label, x + (Thumb / 2f), y + Thumb + 16, SKTextAlign.Center, font, text);
        }

        for (var i = 0; i < dressed.Length; i++)
        {
            if (dressed[i] is { } figure)
            {
                // Figures start below the last thumbnail row, hence the rows * TileHeight offset.
                canvas.DrawImage(figure, i % perRow * SheetComposite.TileWidth, (rows * TileHeight) + (i / perRow * SheetComposite.TileHeight));
                figure.Dispose();
            }
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        var folder = Path.GetDirectoryName(Path.GetFullPath(pngFile));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        using var stream = File.Create(pngFile);
        data.SaveTo(stream);
    }

    private static SKImage? Thumbnail(SpritePixels sprite)
    {
        if (sprite.Width <= 0 || sprite.Height <= 0)
        {
            return null;
        }

        // Capped at 1 so small sprites are never enlarged: 800x400 scales by 0.2 to 160x80, while
        // 50x50 stays as it is.
        var scale = Math.Min(1f, Math.Min((float)Thumb / sprite.Width, (float)Thumb / sprite.Height));
        var w = Math.Max(1, (int)MathF.Round(sprite.Width * scale));
        var h = Math.Max(1, (int)MathF.Round(sprite.Height * scale));
        // The image reads the array through a raw address, so the array must not move. Both using
        // variables end with the try block, before the pin is freed.
        var pin = GCHandle.Alloc(sprite.Rgba, GCHandleType.Pinned);
        try
        {
            using var source = SKImage.FromPixels(ArtRenderer.InfoFor(sprite.Width, sprite.Height), pin.AddrOfPinnedObject());
            using var surface = SKSurface.Create(ArtRenderer.InfoFor(w, h));
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.DrawImage(source, new SKRect(0, 0, w, h), new SKSamplingOptions(SKCubicResampler.Mitchell));
            return surface.Snapshot();
        }
        finally
        {
            pin.Free();
        }
    }

    private static void Checker(SKCanvas canvas, float x, float y, SKPaint light, SKPaint dark)
    {
        const int cell = 16;
        for (var cy = 0; cy < Thumb; cy += cell)
        {
            for (var cx = 0; cx < Thumb; cx += cell)
            {
                canvas.DrawRect(x + cx, y + cy, cell, cell, ((cx + cy) / cell % 2 == 0) ? light : dark);
            }
        }
    }
}
