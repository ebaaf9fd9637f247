using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>What a scene survey found: the sprites on the scene's images and emitters, and the others its build loaded.</summary>
/// <param name="Shown">On an image or emitter of the scene, shown at once or when its object is.</param>
/// <param name="Held">Loaded by the build for a controller to show later (animation frames, a wardrobe's layers).</param>
/// <param name="SmallestShown">The smallest canvas size each shown sprite is drawn at, as the scene is built (so a host can make mipmaps ahead).</param>
public sealed record SceneSprites(IReadOnlyList<Sprite> Shown, IReadOnlyList<Sprite> Held, IReadOnlyDictionary<Sprite, Vector2> SmallestShown);
