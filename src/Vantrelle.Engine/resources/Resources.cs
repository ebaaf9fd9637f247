namespace Vantrelle.Engine;

/// <summary>Sprites loaded by path, one Sprite object per path.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Sprite?> cache = new();

    internal Resources(IResourceProvider? provider) => Provider = provider;

    public IResourceProvider? Provider { get; set; }

    /// <summary>While set, every sprite found is also noted here (a scene survey listens to its build).</summary>
    internal List<Sprite>? Recording { get; set; }

    /// <summary>The sprite at a path, or null (with a log line) when no art answers for it.</summary>
    public Sprite? Load(string path)
    {
        if (cache.TryGetValue(path, out var known))
        {
            if (known != null)
            {
                Recording?.Add(known);
            }

            return known;
        }

        Sprite? sprite = null;
        if (Provider != null && Provider.Has(path))
        {
            sprite = new Sprite(path, Provider.Describe(path));
        }
        else
        {
            Log.Warning($"no sprite at resource path '{path}'");
        }

        cache[path] = sprite;
        if (sprite != null)
        {
            Recording?.Add(sprite);
        }

        return sprite;
    }

    /// <summary>Tells the provider a sprite may be shown soon, so a slow one is ready by then; nothing is loaded here.</summary>
    public void Warm(string path) => Provider?.Warm(path);

    /// <summary>
    /// A sprite of pixels made while the game runs (premultiplied RGBA), under a path no art uses; a later
    /// picture under the same path replaces it.
    /// </summary>
    public Sprite AddPicture(string path, SpritePixels pixels)
    {
        Forget(path);
        var sprite = new Sprite(path, new SpriteInfo(pixels.Width, pixels.Height), pixels);
        cache[path] = sprite;
        return sprite;
    }

    /// <summary>Lets a picture made by <see cref="AddPicture"/> go; sprites already handed out keep working.</summary>
    public void Forget(string path)
    {
        if (cache.Remove(path, out var sprite) && sprite is { Pixels: not null })
        {
            sprite.IsReleased = true;
        }
    }

    /// <summary>The current world's sprite at a path.</summary>
    public static Sprite? Get(string path) => World.Current.Resources.Load(path);
}
