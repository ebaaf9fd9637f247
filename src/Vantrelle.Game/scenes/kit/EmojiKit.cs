using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Judging;

namespace Vantrelle.Game.Scenes.Kit;

/// <summary>
/// Lays out the studio's emoji spawner in one call: the <see cref="EmojieHandler"/>, its centre point, the
/// layer the faces appear on and the hidden sticker template with its <see cref="PlayGif"/>.
/// Call it after the figure so the faces draw on top of it.
/// </summary>
public static class EmojiKit
{
    public const string HandlerName = "EmojieHandler";
    public const string CenterName = "centerPoint";
    public const string CanvasName = "EmojiCanvas";
    public const string TemplateName = "emojiPlayer";

    /// <summary>Drawn size of a face at full scale.</summary>
    public const float FaceSize = 150f;

    /// <summary>
    /// Builds the spawner under <paramref name="parent"/> with bursts centred on <paramref name="centre"/>
    /// (local to the parent) and spread <paramref name="bounds"/>; returns the handler.
    /// </summary>
    public static EmojieHandler Build(SceneObject parent, Vector2 centre = default, float bounds = 260f, int emojiCount = 1)
    {
        var holder = parent.Child(HandlerName, 0, 0);
        var centrePoint = parent.Child(CenterName, 0, 0).At(centre.X, centre.Y);
        var layer = parent.Child(CanvasName);

        // Transparent until its sticker shows itself, so a fresh copy never flashes an empty frame.
        var template = layer.Child(TemplateName, FaceSize, FaceSize).WithImage(null, new Color(0, 0, 0, 0), raycast: false, preserveAspect: true);
        template.LocalScale = new Vector2(0.2f, 0.2f);

        // No contact box: a burst's faces may overlap, and a box would cancel each newcomer that touches one.
        var gif = template.Add<PlayGif>(g =>
        {
            g.rectTransform = template;
            g.image = template.Img();
            g.scalingSpeed = 10;
            g.animationSpeed = 10f;
            g.maxTargetScale = 1f;
            g.minTargetScale = 0.1f;
        });
        template.Hidden();

        var resources = parent.World.Resources;
        return holder.Add<EmojieHandler>(h =>
        {
            h.happyEmojies = Faces(resources, EmojiPaths.Happy);
            h.sadEmojies = Faces(resources, EmojiPaths.Sad);
            h.angryEmojies = Faces(resources, EmojiPaths.Angry);
            h.centerPoint = centrePoint;
            h.boundsFromCenter = bounds;
            h.canvas = layer;
            h.emojiPlayer = template;
            h.playgif = gif;
            h.emojiCount = emojiCount;
        });
    }

    /// <summary>Faces whose frames the art draws; a face with none missing from the art is left out.</summary>
    private static List<Emoji> Faces(Resources resources, IEnumerable<string> families)
    {
        var faces = new List<Emoji>();
        foreach (var family in families)
        {
            var frames = Enumerable.Range(0, EmojiPaths.FramesPerFace)
                .Select(i => resources.Load(EmojiPaths.Frame(family, i)))
                .OfType<Sprite>()
                .ToList();
            if (frames.Count > 0)
            {
                faces.Add(new Emoji { sprites = frames });
            }
        }

        return faces;
    }
}
