namespace Vantrelle.Desktop.Render;

/// <summary>
/// Places rectangles in a square page in shelves (rows): each goes on the first shelf it fits with
/// little height wasted, or on a new shelf below. Simple and good enough for sprites that arrive in
/// no particular order and are never removed.
/// </summary>
public sealed class ShelfPacker(int size)
{
    private readonly List<Shelf> shelves = [];
    private int bottom;

    public int Size { get; } = size;

    /// <summary>How far down the page the shelves reach: the height a page trimmed to its pieces needs.</summary>
    public int UsedHeight => bottom;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        x = y = 0;
        if (width <= 0 || height <= 0 || width > Size || height > Size)
        {
            return false;
        }

        foreach (var shelf in shelves)
        {
            // A shelf much taller than the piece would waste the space above it.
            if (height <= shelf.Height && height * 2 >= shelf.Height && shelf.Used + width <= Size)
            {
                x = shelf.Used;
                y = shelf.Top;
                shelf.Used += width;
                return true;
            }
        }

        if (bottom + height > Size)
        {
            return false;
        }

        shelves.Add(new Shelf { Top = bottom, Height = height, Used = width });
        y = bottom;
        bottom += height;
        return true;
    }

    private sealed class Shelf
    {
        public int Top { get; init; }

        public int Height { get; init; }

        public int Used { get; set; }
    }
}
