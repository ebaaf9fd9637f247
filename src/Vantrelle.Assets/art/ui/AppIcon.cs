using System.Runtime.InteropServices;
using SkiaSharp;
using Vantrelle.Engine;

namespace Vantrelle.Assets.Art.Ui;

/// <summary>The application icon as files for a launcher and as pixels for the window.</summary>
public static class AppIcon
{
    /// <summary>
    /// Writes "vantrelle-N.png" for every icon size into the folder, each through a temporary file so
    /// an installer never picks up half a picture. Returns the files written.
    /// </summary>
    public static IReadOnlyList<string> WriteAll(IResourceProvider art, string folder)
    {
        Directory.CreateDirectory(folder);
        var files = new List<string>();
        foreach (var size in IconArt.Sizes)
        {
            var file = Path.Combine(folder, FileName(size));
            var temp = file + ".tmp";
            Write(art, size, temp);
            File.Move(temp, file, overwrite: true);
            files.Add(file);
        }

        return files;
    }

    /// <summary>The icon file's name for a size: "vantrelle-N.png".</summary>
    public static string FileName(int size) => $"vantrelle-{size}.png";

    /// <summary>Writes the icon of <paramref name="size"/> as a PNG at <paramref name="file"/>.</summary>
    public static void Write(IResourceProvider art, int size, string file)
    {
        using var data = Encode(art.Pixels(IconArt.PathOf(size)));
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }

    /// <summary>
    /// The icon at the given size with straight (not premultiplied) alpha, the layout window systems
    /// expect: the art is stored premultiplied for blending.
    /// </summary>
    public static SpritePixels Straight(IResourceProvider art, int size)
    {
        var sprite = art.Pixels(IconArt.PathOf(size));
        var rgba = sprite.Rgba;
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            if (a is 0 or 255)
            {
                continue;
            }

            for (var k = 0; k < 3; k++)
            {
                rgba[i + k] = (byte)Math.Min(255, ((rgba[i + k] * 255) + (a / 2)) / a);
            }
        }

        return sprite;
    }

    private static SKData Encode(SpritePixels sprite)
    {
        var pin = GCHandle.Alloc(sprite.Rgba, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(sprite.Width, sprite.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var image = SKImage.FromPixels(info, pin.AddrOfPinnedObject());
            return image.Encode(SKEncodedImageFormat.Png, 100);
        }
        finally
        {
            pin.Free();
        }
    }
}
