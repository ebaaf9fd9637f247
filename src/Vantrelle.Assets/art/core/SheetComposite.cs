/*
 * Paints one outfit on a stage of its own and returns it as an image for ArtSheet.Write to place
 * and dispose. The background and floor line go down first, then the layers in list order, so
 * later layers cover earlier ones, and the caption comes last. Each call has its own surface,
 * which lets Write run several at once.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Vantrelle.Engine;

namespace Vantrelle.Assets.Art.Core;

/// <summary>
/// One dressed figure for the contact sheet: its layers placed at their anchors at full size on a
/// pale stage with a floor line, the way the studio stacks them.
/// </summary>
internal static class SheetComposite
{
    public const int TileWidth = 620;
    public const int TileHeight = 1090;
    private const float FigureHeight = 1040;

    public static SKImage Draw(IResourceProvider art, IReadOnlyList<string> layers)
    {
        using var surface = SKSurface.Create(ArtRenderer.InfoFor(TileWidth, TileHeight));
        var canvas = surface.Canvas;
        using (var stage = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, TileHeight),
                [new SKColor(0xf6, 0xf0, 0xf4), new SKColor(0xe4, 0xda, 0xe6)], SKShaderTileMode.Clamp),
        })
        {
            canvas.DrawRect(0, 0, TileWidth, TileHeight, stage);
        }

        // The point all layer offsets are measured from: (310, 530), as 10 + 1040 / 2 = 530.
        var anchor = new SKPoint(TileWidth / 2f, 10 + (FigureHeight / 2f));
        using (var floor = new SKPaint { Color = new SKColor(0xa8, 0x98, 0xb0), StrokeWidth = 1, IsAntialias = true })
        {
            // The soles stand at 472 below the anchor on both figures: one line shows a mismatch.
            canvas.DrawLine(10, anchor.Y + 472, TileWidth - 10, anchor.Y + 472, floor);
        }

        foreach (var path in layers)
        {
            // A layer the provider lacks is left out, and the rest of the figure is still drawn.
            if (!art.Has(path))
            {
                continue;
            }

            var info = art.Describe(path);
            var sprite = art.Pixels(path);
            var pin = GCHandle.Alloc(sprite.Rgba, GCHandleType.Pinned);
            try
            {
                using var image = SKImage.FromPixels(ArtRenderer.InfoFor(sprite.Width, sprite.Height), pin.AddrOfPinnedObject());
                // OffsetY counts upwards while the canvas counts downwards, hence the minus: an
                // OffsetY of 100 puts the centre at y = 430.
                var centre = new SKPoint(anchor.X + info.OffsetX, anchor.Y - info.OffsetY);
                // The target size comes from the description, not the pixel count, so a sprite
                // stored at another resolution is scaled to fit.
                canvas.DrawImage(image, SKRect.Create(centre.X - (info.Width / 2f), centre.Y - (info.Height / 2f), info.Width, info.Height),
                    new SKSamplingOptions(SKFilterMode.Linear));
            }
            finally
            {
                pin.Free();
            }
        }

        using var font = new SKFont(ArtText.Sans, 13);
        using var text = new SKPaint { IsAntialias = true, Color = new SKColor(0x50, 0x44, 0x58) };
        // The caption is the first layer path containing "/body/", or blank if there is none.
        canvas.DrawText(layers.FirstOrDefault(p => p.Contains("/body/", StringComparison.Ordinal)) ?? "", 12, TileHeight - 12, font, text);
        return surface.Snapshot();
    }
}
