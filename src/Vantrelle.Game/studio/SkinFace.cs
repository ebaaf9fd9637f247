using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The face layer, a child of a figure's body layer: the head of whatever skin tone the body shows, laid
/// exactly over the body's own. It is a sprite apart so the renderer can draw it sharper where the face is
/// seen large (the make-up close-up, a large photo) without doubling the whole body. It follows the body
/// on every path that changes the skin (a choice, an undo, a loaded look, a rival) and in every copy.
/// </summary>
public sealed class SkinFace : Behaviour
{
    /// <summary>The face by body picture.</summary>
    public Dictionary<string, string> FaceByBody = [];

    private Sprite? followed;

    protected override void OnEnable() => Follow();

    protected override void Update() => Follow();

    private void Follow()
    {
        var image = Object.GetComponent<Image>();
        if (Object.Parent?.GetComponent<Image>() is not { } body || image is null)
        {
            return;
        }

        image.Color = body.Color;
        if (body.Sprite != followed)
        {
            followed = body.Sprite;
            image.Sprite = followed is not null && FaceByBody.TryGetValue(followed.Path, out var face) ? World.Resources.Load(face) : null;
        }

        // An image without a picture would be drawn as a plain box.
        image.Enabled = body.Enabled && image.Sprite is not null;
    }
}
