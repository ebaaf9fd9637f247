using Vantrelle.Engine;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>The bride: her framing holder, her figure root and one layer per category, back to front.</summary>
public static partial class StudioScene
{
    public const string BrideBody = "bride/body/1";
    public const string BrideOwnHair = "bride/hair/own";
    public const string BrideDefaultBlouse = "bride/blouse/default";
    public const string BrideDefaultLower = "bride/lower/default";
    public const string BrideDefaultEyes = "bride/eyes/default";
    public const string BrideDefaultLips = "bride/lips/default";

    private static void BuildBride(SceneObject root, DressUp d)
    {
        var holder = root.Child(nameof(DressUp.character), 0, 0).At(FigureAt.X, FigureAt.Y).Scaled(FullScale);
        d.character = holder.Add<Animator>();
        StudioClips.AddFraming(d.character, DressUp.CharFaceZoom, DressUp.CharFaceZoomBack, DressUp.CharacterZoomOut,
            FigureAt, FullScale, CloseUpScale, FaceHeight);

        // The figure's own box is what a press on the bride would hit; its layers never take presses.
        var figure = holder.Child(nameof(DressUp.MyChar), 520, 1020);
        d.MyChar = figure;
        d.MainCharacter = figure.Add<Animator>();
        d.MainCharacter.AddState(DressUp.CharacterAnimScore, StudioClips.CharacterAnimScore());

        // Back to front. Child 2 is the dress, whose own animator a still copy switches off; the shoes
        // sit on the body so every lower garment falls over them.
        d.Veils = Layer(figure, nameof(DressUp.Veils));
        d.Char = Layer(figure, nameof(DressUp.Char), BrideBody);
        d.Shoes = Layer(d.Char, nameof(DressUp.Shoes));
        d.Dress = Layer(figure, nameof(DressUp.Dress));
        d.Dress.Add<Animator>().AddState(DressUp.DressAnimState, StudioClips.DressAnim());
        d.DefaultDress = Layer(figure, nameof(DressUp.DefaultDress), BrideDefaultLower);
        d.Skirt = Layer(figure, nameof(DressUp.Skirt));
        d.DefaultBlouse = Layer(figure, nameof(DressUp.DefaultBlouse), BrideDefaultBlouse);
        d.Top = Layer(figure, nameof(DressUp.Top));
        d.Shrugs = Layer(figure, nameof(DressUp.Shrugs));
        d.Abaya = Layer(figure, nameof(DressUp.Abaya));
        d.eyeShade = Layer(figure, nameof(DressUp.eyeShade), BrideDefaultEyes);
        d.Lips = Layer(figure, nameof(DressUp.Lips), BrideDefaultLips);
        d.Blush = Layer(figure, nameof(DressUp.Blush));
        d.OldHair = Layer(figure, nameof(DressUp.OldHair), BrideOwnHair);
        d.HairNew = Layer(figure, nameof(DressUp.HairNew));
        d.Scarf = Layer(figure, nameof(DressUp.Scarf));
        d.Necklace = Layer(figure, nameof(DressUp.Necklace));
        d.Earings = Layer(figure, nameof(DressUp.Earings));
        d.Crown = Layer(figure, nameof(DressUp.Crown));
        d.RightHand = Layer(figure, nameof(DressUp.RightHand), "hands/ch1");
        d.LeftHand = Layer(figure, nameof(DressUp.LeftHand), "handleft/ch1");
        d.Gloves = Layer(figure, nameof(DressUp.Gloves));
        d.Braclet = Layer(figure, nameof(DressUp.Braclet));
        d.Bag = Layer(figure, nameof(DressUp.Bag));
        d.Bouquet = Layer(figure, nameof(DressUp.Bouquet));

        var resources = root.World.Resources;
        d.DefaultEye = resources.Load(BrideDefaultEyes);
        d.DefaultLips = resources.Load(BrideDefaultLips);
        d.ScarfAssign.AddRange(StudioItems.Companions("bride/scarf", 6, resources));
    }

    /// <summary>A figure layer at the figure's anchor; hidden until chosen unless it starts with a picture.</summary>
    private static SceneObject Layer(SceneObject figure, string name, string? sprite = null)
    {
        var layer = figure.Child(name, 0, 0).WithLayer(sprite);
        return sprite == null ? layer.Hidden() : layer;
    }
}
