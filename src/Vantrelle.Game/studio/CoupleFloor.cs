using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>
/// One floor line for the couple on a panel: where the bride's copy must stand so her soles meet the
/// groom's, and the couple standing together on it. The bride's soles are 472 units below her figure's anchor; the groom's 476 below his
/// figure's, which stands smaller inside his root.
/// </summary>
internal static class CoupleFloor
{
    /// <summary>How far below her figure's anchor the bride's soles stand, in figure units.</summary>
    public const float BrideSoleDepth = 472f;

    /// <summary>How far below his figure's anchor the groom's soles stand, in his figure's units.</summary>
    public const float GroomSoleDepth = 476f;

    private const float GroomSoles = GroomSoleDepth * Scenes.StudioScene.GroomInnerScale;

    // Her left elbow lies this far right of her anchor (her hands hold the bouquet in front), his right hand
    // this far left of his root; leaning in brings the two some 15 units closer, her arm against his.
    private const float BrideElbowX = 150f;
    private const float GroomHandX = (134f * Scenes.StudioScene.GroomInnerScale) + 10f;

    /// <summary>How far each leans in towards the other, in degrees.</summary>
    private const float Lean = 1.5f;

    private static float BrideY(float groomY, float groomScale, float brideScale) =>
        groomY - (GroomSoles * groomScale) + (BrideSoleDepth * brideScale);

    /// <summary>
    /// Stands the couple together round <paramref name="centreX"/>: on one floor line, her bent arm against his,
    /// each leaning a touch towards the other about their own soles, and her in front, so her elbow lies over his arm.
    /// </summary>
    public static void StandTogether(SceneObject bride, SceneObject groom, float centreX, float groomY)
    {
        var brideScale = bride.LocalScale.Y;
        var groomScale = groom.LocalScale.Y;
        var gap = (BrideElbowX * brideScale) + (GroomHandX * groomScale);
        Place(bride, new Vector2(centreX - (gap / 2), BrideY(groomY, groomScale, brideScale)), BrideSoleDepth * brideScale, -Lean);
        Place(groom, new Vector2(centreX + (gap / 2), groomY), GroomSoles * groomScale, Lean);
        bride.SetSiblingIndex(bride.Parent!.ChildCount - 1);
    }

    /// <summary>Turns a figure about its soles, so it leans without leaving the floor line.</summary>
    private static void Place(SceneObject figure, Vector2 at, float soleDepth, float degrees)
    {
        var turn = degrees * MathF.PI / 180;
        var sole = new Vector2(0, -soleDepth);
        var turned = new Vector2(-sole.Y * MathF.Sin(turn), sole.Y * MathF.Cos(turn));
        figure.LocalRotation = degrees;
        figure.LocalPosition = at + sole - turned;
    }
}
