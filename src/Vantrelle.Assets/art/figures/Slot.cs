using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>
/// The box a category's sprites are drawn in, in figure space: origin at the figure's anchor
/// (the centre of its full-figure box), x to the right, y DOWN, in canvas units. Every sprite of a
/// category is drawn in figure coordinates onto its slot, so any item sits on any body.
/// </summary>
internal sealed record Slot(float Left, float Top, int Width, int Height)
{
    public SKRect Rect => new(Left, Top, Left + Width, Top + Height);

    /// <summary>How the figure's pose bends this category's sprites (a <see cref="Stance"/>'s body or drape); none for the head's.</summary>
    public Func<float, float, SKPoint>? Bend { get; init; }

    /// <summary>Pixels per canvas unit: 2 for the face's layers, which the make-up close-up and large photos enlarge.</summary>
    public int Density { get; init; } = 1;

    /// <summary>Pixels per unit of the copy drawn for close views only (<see cref="ArtRecipe.CloseUpDensity"/>).</summary>
    public int CloseUpDensity { get; init; }

    /// <inheritdoc cref="ArtRecipe.CloseUpOnly"/>
    public bool CloseUpOnly { get; init; }

    /// <summary>A recipe whose drawing code works in figure coordinates, on the straight figure.</summary>
    public ArtRecipe Recipe(string path, Action<SKCanvas> draw) =>
        new(path, Width, Height, c =>
        {
            if (Bend is { } bend)
            {
                StanceWarp.Draw(c, this, bend, draw);
                return;
            }

            c.Translate(-Left, -Top);
            draw(c);
        }, Left + (Width / 2f), -(Top + (Height / 2f)))
        { Density = Density, CloseUpDensity = CloseUpDensity, CloseUpOnly = CloseUpOnly };
}

/// <summary>
/// Item-button pictures: "thumb/" + the item's path. Each is cropped to the item's own painted
/// bounds (found by drawing it small) and scaled to fill the square, so a stud earring fills its
/// cell as well as a ball gown does.
/// </summary>
internal static class Thumbs
{
    public const int Size = 120;
    private const float Fill = 112f;
    private const float Probe = 0.25f;

    /// <summary>A backdrop's picture stops this far inside the cell, its corners rounded as the item frames' are.</summary>
    private const float Inset = 4f;
    private const float Corner = 20f;

    /// <summary>Below this side a crop keeps some of its backdrop, so lips and studs still read on a face.</summary>
    private const float MinSide = 36f;

    public static string PathOf(string itemPath) => "thumb/" + itemPath;

    /// <summary>
    /// The thumbnail of an item found inside the figure-space <paramref name="region"/>, drawn over
    /// its backdrop (a face for make-up) and under its foreground (a bride in front of a veil).
    /// With <paramref name="fixedFrame"/> the region itself is shown, as for skin tones.
    /// </summary>
    public static ArtRecipe Of(string itemPath, SKRect region, Action<SKCanvas> item,
        Action<SKCanvas>? backdrop = null, Action<SKCanvas>? front = null, bool fixedFrame = false) =>
        new(PathOf(itemPath), Size, Size, c =>
        {
            // Recorded once, the item is measured and drawn from the same picture: its paths are built one time.
            using var recorder = new SKPictureRecorder();
            item(recorder.BeginRecording(SKRect.Inflate(region, 400, 400)));
            using var picture = recorder.EndRecording();
            var focus = fixedFrame ? region : Crop(region, canvas => canvas.DrawPicture(picture));
            var scale = Fill / MathF.Max(focus.Width, focus.Height);
            // A soft shadow lifts pale items off the pale button frame.
            using var lift = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 1.5f, 2, 2, new SKColor(60, 30, 70, 90)) };
            c.SaveLayer(lift);
            if (backdrop != null || fixedFrame)
            {
                // A crop with its backdrop is a small picture of its own: its corners follow the button's rounded frame.
                using var frame = new SKRoundRect(new SKRect(Inset, Inset, Size - Inset, Size - Inset), Corner);
                c.ClipRoundRect(frame, antialias: true);
            }

            c.Translate(Size / 2f, Size / 2f);
            c.Scale(scale);
            c.Translate(-focus.MidX, -focus.MidY);
            backdrop?.Invoke(c);
            c.DrawPicture(picture);
            front?.Invoke(c);
            c.Restore();
        });

    /// <summary>The item's painted bounds inside the region, with a small margin and at least <see cref="MinSide"/> a side.</summary>
    public static SKRect Crop(SKRect region, Action<SKCanvas> item)
    {
        var w = Math.Max(1, (int)MathF.Ceiling(region.Width * Probe));
        var h = Math.Max(1, (int)MathF.Ceiling(region.Height * Probe));
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(Probe);
            canvas.Translate(-region.Left, -region.Top);
            item(canvas);
        }

        var span = bitmap.GetPixelSpan();
        int left = w, top = h, right = -1, bottom = -1;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                // Faint glows and shadows do not count: the crop follows what a player sees.
                if (span[(y * bitmap.RowBytes) + x] > 40)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                }
            }
        }

        if (right < 0)
        {
            return region;
        }

        var found = new SKRect(region.Left + (left / Probe), region.Top + (top / Probe), region.Left + ((right + 1) / Probe), region.Top + ((bottom + 1) / Probe));
        var side = MathF.Max(MinSide, MathF.Max(found.Width, found.Height) * 1.06f);
        return SKRect.Create(found.MidX - (side / 2), found.MidY - (side / 2), side, side);
    }
}
