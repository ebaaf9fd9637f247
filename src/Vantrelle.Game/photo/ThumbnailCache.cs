using Vantrelle.Engine;
using Vantrelle.Game.Platform;

namespace Vantrelle.Game.Photo;

/// <summary>
/// Thumbnails of album photos, read off the game's thread and kept for the process: the least recently
/// shown go first once there are more than <see cref="Capacity"/>. A photo that cannot be read is
/// remembered as broken, so it is not read again.
/// </summary>
public sealed class ThumbnailCache
{
    public const int Capacity = 120;
    public const int Width = 320;
    public const int Height = 180;

    private readonly Dictionary<PhotoEntry, Slot> slots = [];
    private readonly LinkedList<PhotoEntry> order = [];

    /// <summary>Whether the thumbnail is ready: <paramref name="sprite"/> is then the picture, or null for a broken photo.</summary>
    public bool TryGet(PhotoEntry photo, out Sprite? sprite)
    {
        sprite = null;
        // A picture read but not yet collected is not ready either: only Collect makes sprites.
        if (!slots.TryGetValue(photo, out var slot) || slot.Reading is not null)
        {
            return false;
        }

        order.Remove(slot.Node);
        order.AddFirst(slot.Node);
        sprite = slot.Sprite;
        return true;
    }

    /// <summary>Starts reading the thumbnail unless it is ready or on its way.</summary>
    public void Request(IPhotoAlbum album, string albumName, PhotoEntry photo)
    {
        if (slots.ContainsKey(photo))
        {
            return;
        }

        var node = order.AddFirst(photo);
        slots[photo] = new Slot(node, album.LoadAsync(albumName, photo, Width, Height));
    }

    /// <summary>Turns the thumbnails that have been read into sprites; called on the game's thread.</summary>
    public void Collect(Resources resources)
    {
        foreach (var (photo, slot) in slots)
        {
            if (slot.Reading is { IsCompleted: true } reading)
            {
                var picture = reading.IsCompletedSuccessfully ? reading.Result : null;
                slot.Reading = null;
                if (picture is { HasAlpha: true })
                {
                    slot.Sprite = resources.AddPicture(PathOf(photo), new SpritePixels(picture.Width, picture.Height, picture.Pixels));
                }
            }
        }

        while (order.Count > Capacity && order.Last is { } oldest && slots[oldest.Value].Reading is null)
        {
            resources.Forget(PathOf(oldest.Value));
            slots.Remove(oldest.Value);
            order.RemoveLast();
        }
    }

    /// <summary>Whether any thumbnail is still being read.</summary>
    public bool IsReading => slots.Values.Any(s => s.Reading is not null);

    private static string PathOf(PhotoEntry photo) => "photo/thumb/" + photo.FileName + "@" + photo.TakenUtc.Ticks;

    private sealed class Slot(LinkedListNode<PhotoEntry> node, Task<ScreenPicture?>? reading)
    {
        public LinkedListNode<PhotoEntry> Node { get; } = node;

        public Task<ScreenPicture?>? Reading { get; set; } = reading;

        public Sprite? Sprite { get; set; }
    }
}
