using Vantrelle.Engine;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>The bride: her framing holder, her figure root and one layer per category, back to front.</summary>
public static partial class StudioScene
{
    /// <summary>The abaya's scarves: a category of the catalogue without buttons of its own.</summary>
    public const string ScarfCategory = "scarf";

    private static void BuildBride(SceneObject root, DressUp d)
    {
        var catalog = WardrobeCatalog.Load();
        string Start(string layer) => catalog.Defaults[layer];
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
        d.Char = Layer(figure, nameof(DressUp.Char), Start(nameof(DressUp.Char)));
        d.Shoes = Layer(d.Char, nameof(DressUp.Shoes));
        d.Dress = Layer(figure, nameof(DressUp.Dress));
        d.Dress.Add<Animator>().AddState(DressUp.DressAnimState, StudioClips.DressAnim());
        d.DefaultDress = Layer(figure, nameof(DressUp.DefaultDress), Start(nameof(DressUp.DefaultDress)));
        d.Skirt = Layer(figure, nameof(DressUp.Skirt));
        d.DefaultBlouse = Layer(figure, nameof(DressUp.DefaultBlouse), Start(nameof(DressUp.DefaultBlouse)));
        d.Top = Layer(figure, nameof(DressUp.Top));
        d.Shrugs = Layer(figure, nameof(DressUp.Shrugs));
        d.Abaya = Layer(figure, nameof(DressUp.Abaya));
        d.eyeShade = Layer(figure, nameof(DressUp.eyeShade), Start(nameof(DressUp.DefaultEye)));
        d.Lips = Layer(figure, nameof(DressUp.Lips), Start(nameof(DressUp.DefaultLips)));
        d.Blush = Layer(figure, nameof(DressUp.Blush));
        var blink = Layer(figure, BlinkLayer);
        d.OldHair = Layer(figure, nameof(DressUp.OldHair), Start(nameof(DressUp.OldHair)));
        d.HairNew = Layer(figure, nameof(DressUp.HairNew));
        d.Scarf = Layer(figure, nameof(DressUp.Scarf));
        d.Necklace = Layer(figure, nameof(DressUp.Necklace));
        d.Earings = Layer(figure, nameof(DressUp.Earings));
        d.Crown = Layer(figure, nameof(DressUp.Crown));
        d.RightHand = Layer(figure, nameof(DressUp.RightHand), Start(nameof(DressUp.RightHand)));
        d.LeftHand = Layer(figure, nameof(DressUp.LeftHand), Start(nameof(DressUp.LeftHand)));
        d.Gloves = Layer(figure, nameof(DressUp.Gloves));
        // Gloves come after the hands, over everything the arms wear; the abaya's sleeves go over them again.
        d.AbayaSleeves = Layer(d.Gloves, nameof(DressUp.AbayaSleeves));
        d.Braclet = Layer(figure, nameof(DressUp.Braclet));
        d.Bag = Layer(figure, nameof(DressUp.Bag));
        d.Bouquet = Layer(figure, nameof(DressUp.Bouquet));

        Face(d.Char, catalog.Category(WardrobeTable.SkinTone.Category));
        // The abaya's sleeves are a layer of their own: they turn with the robe, so the two stay one garment.
        Idle(figure, d.Char, blink, catalog.Category(WardrobeTable.SkinTone.Category), CoupleFloor.BrideSoleDepth, 1,
            [d.Dress, d.DefaultDress, d.Skirt, d.Abaya, d.AbayaSleeves], d.Veils, d.OldHair, d.HairNew);

        var resources = root.World.Resources;
        d.DefaultEye = resources.Load(Start(nameof(DressUp.DefaultEye)));
        d.DefaultLips = resources.Load(Start(nameof(DressUp.DefaultLips)));
        d.ScarfAssign.AddRange(catalog.Category(ScarfCategory).Paths.Select(resources.Load));
        d.AbayaSleevesAssign.AddRange(catalog.Category(WardrobeTable.Abaya.Category).Items.Select(i => resources.Load(i.Part("sleeves"))));
    }

    /// <summary>The shut eyes of a blink: over the eyes, lenses and make-up, under the hair and glasses.</summary>
    public const string BlinkLayer = "Blink";

    // Figure units above the anchor (y up): the crown that hair and veils hang from, and the line under the
    // bust that gowns and skirts sway from.
    private const float HairPivotHeight = 450;
    private const float HemPivotHeight = 186;

    /// <summary>
    /// Gives a figure its idle life: blinks with the shut eyes of its skin tone, a breath that keeps its
    /// soles on the floor, a sway of the layers that hang from the head and of the long garments below the bust.
    /// </summary>
    private static void Idle(SceneObject figure, SceneObject body, SceneObject blink, WardrobeCategory skins, float soleDepth, int seed,
        SceneObject[] hem, params SceneObject[] sway)
    {
        var idle = figure.Add<FigureIdle>();
        idle.Body = body;
        idle.Blink = blink;
        idle.BlinkByBody = skins.Items.ToDictionary(i => i.Path, i => i.Part("blink"));
        idle.SoleDepth = soleDepth;
        idle.Seed = seed;
        idle.Sway.AddRange(sway);
        idle.SwayPivot = new System.Numerics.Vector2(0, HairPivotHeight);
        idle.Hem.AddRange(hem);
        idle.HemPivot = new System.Numerics.Vector2(0, HemPivotHeight);
    }

    /// <summary>The face over a body layer: the head of its skin tone, which close views draw sharper.</summary>
    public const string FaceLayer = "Face";

    private static void Face(SceneObject body, WardrobeCategory skins)
    {
        var faces = skins.Items.ToDictionary(i => i.Path, i => i.Part("face"));
        // Given its first picture now, the face is readied with the rest of the scene before it opens.
        var start = body.GetComponent<Image>()?.Sprite?.Path is { } skin ? faces.GetValueOrDefault(skin) : null;
        body.Child(FaceLayer, 0, 0).WithLayer(start).Add<SkinFace>(f => f.FaceByBody = faces);
    }

    /// <summary>A figure layer at the figure's anchor; hidden until chosen unless it starts with a picture.</summary>
    private static SceneObject Layer(SceneObject figure, string name, string? sprite = null)
    {
        var layer = figure.Child(name, 0, 0).WithLayer(sprite);
        return sprite == null ? layer.Hidden() : layer;
    }
}
