using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Menus;

namespace Vantrelle.Game.Scenes.Kit;

/// <summary>
/// The small fluent vocabulary the scene builders lay scenes out with: make a child, place it, give it
/// a picture, a text or a click. Every call returns the object so a layout reads top to bottom.
/// </summary>
public static class SceneKit
{
    /// <summary>A root object of the scene being built, covering the canvas.</summary>
    public static SceneObject Root(string name, int sortingOrder = 0) =>
        new(name) { Size = new Vector2(Screen.Width, Screen.Height), SortingOrder = sortingOrder };

    /// <summary>An empty child; its size defaults to the parent's so it can hold a sub-layout.</summary>
    public static SceneObject Child(this SceneObject parent, string name, float width = float.NaN, float height = float.NaN) =>
        new(name, parent) { Size = new Vector2(float.IsNaN(width) ? parent.Size.X : width, float.IsNaN(height) ? parent.Size.Y : height) };

    public static SceneObject At(this SceneObject o, float x, float y)
    {
        o.LocalPosition = new Vector2(x, y);
        return o;
    }

    public static SceneObject Sized(this SceneObject o, float width, float height)
    {
        o.Size = new Vector2(width, height);
        return o;
    }

    public static SceneObject Scaled(this SceneObject o, float scale)
    {
        o.LocalScale = new Vector2(scale, scale);
        return o;
    }

    public static SceneObject Rotated(this SceneObject o, float degrees)
    {
        o.LocalRotation = degrees;
        return o;
    }

    public static SceneObject Tagged(this SceneObject o, string tag)
    {
        o.Tag = tag;
        return o;
    }

    /// <summary>Hidden until a controller shows it.</summary>
    public static SceneObject Hidden(this SceneObject o)
    {
        o.SetActive(false);
        return o;
    }

    public static SceneObject Shown(this SceneObject o, bool shown)
    {
        o.SetActive(shown);
        return o;
    }

    /// <summary>Gives the object a picture by resource path (null = a flat rectangle of the colour).</summary>
    public static SceneObject WithImage(this SceneObject o, string? sprite, Color? color = null, bool raycast = true,
        bool preserveAspect = false, float cornerRadius = 0)
    {
        var image = o.GetComponent<Image>() ?? o.AddComponent<Image>();
        image.Sprite = sprite == null ? null : o.World.Resources.Load(sprite);
        image.Color = color ?? Color.White;
        image.RaycastTarget = raycast;
        image.PreserveAspect = preserveAspect;
        image.CornerRadius = cornerRadius;
        return o;
    }

    /// <summary>A figure layer: the sprite is placed by its own size and offset from the figure's anchor.</summary>
    public static SceneObject WithLayer(this SceneObject o, string? sprite)
    {
        o.WithImage(sprite, raycast: false);
        o.GetComponent<Image>()!.NativePlacement = true;
        return o;
    }

    public static SceneObject WithText(this SceneObject o, string text, float size, Color? color = null,
        TextAlign align = TextAlign.Center, bool bold = false, Color? outline = null)
    {
        var t = o.GetComponent<Text>() ?? o.AddComponent<Text>();
        t.Value = text;
        t.FontSize = size;
        t.Color = color ?? Theme.Ink;
        t.Align = align;
        t.Bold = bold;
        t.Outline = outline ?? Color.Clear;
        return o;
    }

    /// <summary>Makes the object a button bound to an action. The object needs a raycast picture to be hit.</summary>
    public static SceneObject OnClick(this SceneObject o, Action action)
    {
        var button = o.GetComponent<Button>() ?? o.AddComponent<Button>();
        button.AddListener(action);
        if (o.GetComponent<Image>() == null)
        {
            // An invisible hit area: buttons made of a text alone still take presses.
            o.WithImage(null, Color.Clear);
        }

        return o;
    }

    public static SceneObject NotInteractable(this SceneObject o)
    {
        o.GetComponent<Button>()!.Interactable = false;
        return o;
    }

    /// <summary>Adds a component (a controller) and lets the builder set its references.</summary>
    public static T Add<T>(this SceneObject o, Action<T>? configure = null) where T : Component, new()
    {
        var c = o.AddComponent<T>();
        configure?.Invoke(c);
        return c;
    }

    /// <summary>A child picture.</summary>
    public static SceneObject Image(this SceneObject parent, string name, string? sprite, float width, float height,
        Color? color = null, bool raycast = false) =>
        parent.Child(name, width, height).WithImage(sprite, color, raycast);

    /// <summary>A child text; a hint with a pad wording follows the device in use (see <see cref="PadHint"/>).</summary>
    public static SceneObject Label(this SceneObject parent, string name, string text, float size, float width, float height,
        Color? color = null, TextAlign align = TextAlign.Center, bool bold = false, Color? outline = null)
    {
        var label = parent.Child(name, width, height).WithText(text, size, color, align, bold, outline);
        if (PadHint.PadWordings.TryGetValue(text, out var pad))
        {
            label.Add<PadHint>(h =>
            {
                h.PointerText = text;
                h.PadText = pad;
            });
        }

        return label;
    }

    /// <summary>A child button with a picture, bound to an action.</summary>
    public static SceneObject Button(this SceneObject parent, string name, string? sprite, float width, float height,
        Action action, Color? color = null) =>
        parent.Child(name, width, height).WithImage(sprite, color).OnClick(action);

    /// <summary>A caption centred on a button.</summary>
    public static SceneObject Caption(this SceneObject button, string text, float size, Color? color = null, bool bold = true) =>
        button.Label("Caption", text, size, button.Size.X * 0.92f, button.Size.Y, color ?? Color.White, TextAlign.Center, bold,
            Theme.CaptionOutline);

    /// <summary>A clipped scroll viewport with a content child; lay items out in the returned content.</summary>
    public static SceneObject ScrollArea(this SceneObject parent, string name, float width, float height,
        float contentWidth, float contentHeight, bool horizontal)
    {
        var view = parent.Child(name, width, height).WithImage(null, Color.Clear);
        var content = view.Child("Content", contentWidth, contentHeight);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Horizontal = horizontal;
        scroll.Vertical = !horizontal;
        scroll.ScrollToStart();
        return content;
    }

    public static Image Img(this SceneObject o) => o.GetComponent<Image>()!;

    public static Text Txt(this SceneObject o) => o.GetComponent<Text>()!;

    public static Button Btn(this SceneObject o) => o.GetComponent<Button>()!;

    /// <summary>Marks the button as one that steps back (a close, a cancel): Escape and a pad's B press it.</summary>
    public static SceneObject AsBack(this SceneObject o)
    {
        o.Btn().IsBack = true;
        return o;
    }
}
