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

    /// <summary>A recipe whose drawing code works in figure coordinates.</summary>
    public ArtRecipe Recipe(string path, Action<SKCanvas> draw) =>
        new(path, Width, Height, c =>
        {
            c.Translate(-Left, -Top);
            draw(c);
        }, Left + (Width / 2f), -(Top + (Height / 2f)));
}

/// <summary>Item-button pictures: "thumb/" + the item's path, the item fitted to a small square.</summary>
internal static class Thumbs
{
    public const int Size = 120;
    private const float Fill = 110f;

    public static string PathOf(string itemPath) => "thumb/" + itemPath;

    /// <summary>Draws the figure-space region <paramref name="focus"/> centred and scaled to fit the square.</summary>
    public static ArtRecipe Of(string itemPath, SKRect focus, Action<SKCanvas> draw) =>
        new(PathOf(itemPath), Size, Size, c =>
        {
            var scale = Fill / MathF.Max(focus.Width, focus.Height);
            // A soft shadow lifts pale items off the pale button frame.
            using var lift = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 1.5f, 2, 2, new SKColor(60, 30, 70, 90)) };
            c.SaveLayer(lift);
            c.Translate(Size / 2f, Size / 2f);
            c.Scale(scale);
            c.Translate(-focus.MidX, -focus.MidY);
            draw(c);
            c.Restore();
        });
}
