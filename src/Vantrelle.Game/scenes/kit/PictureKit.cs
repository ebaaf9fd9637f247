using Vantrelle.Engine;

namespace Vantrelle.Game.Scenes.Kit;

/// <summary>Pictures drawn as the art made them, with a flat colour standing in when the art has no such path.</summary>
public static class PictureKit
{
    /// <summary>The sprite untinted; if the path draws nothing, a flat rectangle of <paramref name="fallback"/> keeps the layout.</summary>
    public static SceneObject WithPicture(this SceneObject o, string sprite, Color fallback, bool raycast = false, float cornerRadius = 0)
    {
        o.WithImage(sprite, Color.White, raycast, cornerRadius: cornerRadius);
        if (o.Img().Sprite is null)
        {
            o.Img().Color = fallback;
        }

        return o;
    }

    /// <summary>A child picture with a fallback colour.</summary>
    public static SceneObject Picture(this SceneObject parent, string name, string sprite, float width, float height, Color fallback) =>
        parent.Child(name, width, height).WithPicture(sprite, fallback);
}
