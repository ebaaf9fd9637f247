using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>What a scene survey found: the sprites on the scene's images and emitters, and the others its build loaded.</summary>
/// <param name="Shown">On an image or emitter of the scene, shown at once or when its object is.</param>
/// <param name="Held">Loaded by the build for a controller to show later (animation frames, a wardrobe's layers).</param>
/// <param name="SmallestShown">The smallest canvas size each shown sprite is drawn at, as the scene is built (so a host can make mipmaps ahead).</param>
public sealed record SceneSprites(IReadOnlyList<Sprite> Shown, IReadOnlyList<Sprite> Held, IReadOnlyDictionary<Sprite, Vector2> SmallestShown)
{
    /// <summary>
    /// The same survey with each sprite as <paramref name="resources"/> loads it by path, so a scene
    /// surveyed on a world of its own (off the main thread) serves the world that shows it. Pictures
    /// made while the game runs have no path the other world knows, and are left out.
    /// </summary>
    public SceneSprites In(Resources resources)
    {
        var shown = new List<Sprite>();
        var smallest = new Dictionary<Sprite, Vector2>();
        foreach (var sprite in Shown)
        {
            if (Mapped(sprite) is { } own && !smallest.ContainsKey(own))
            {
                shown.Add(own);
                smallest[own] = SmallestShown[sprite];
            }
        }

        var held = Held.Select(Mapped).OfType<Sprite>().Where(s => !smallest.ContainsKey(s)).Distinct().ToList();
        return new SceneSprites(shown, held, smallest);

        Sprite? Mapped(Sprite sprite) => sprite.Pixels is null ? resources.Load(sprite.Path) : null;
    }
}
