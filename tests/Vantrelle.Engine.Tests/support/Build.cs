/*
 * Extension methods that change a SceneObject in place and hand back something to go on with, so
 * an object can be placed and equipped in one expression.
 */
using System.Numerics;

namespace Vantrelle.Engine.Tests.Support;

/// <summary>A few fluent helpers so fixtures read as layouts.</summary>
public static class Build
{
    public static SceneObject At(this SceneObject o, float x, float y)
    {
        o.LocalPosition = new Vector2(x, y);
        return o;
    }

    public static SceneObject WithImage(this SceneObject o, bool raycast = true)
    {
        var image = o.AddComponent<Image>();
        image.RaycastTarget = raycast;
        return o;
    }

    /// <summary>
    /// Returns the button and not the object, so it has to come last in a chain.
    /// </summary>
    public static Button WithButton(this SceneObject o, Action click)
    {
        var button = o.AddComponent<Button>();
        button.AddListener(click);
        return button;
    }
}
