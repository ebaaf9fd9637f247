namespace Vantrelle.Game.Studio;

/// <summary>
/// One floor line for the couple on a panel: where the bride's copy must stand so her soles meet the
/// groom's. The bride's soles are 472 units below her figure's anchor; the groom's 476 below his
/// figure's, which stands smaller inside his root.
/// </summary>
internal static class CoupleFloor
{
    private const float BrideSoles = 472f;
    private const float GroomSoles = 476f * Scenes.StudioScene.GroomInnerScale;

    public static float BrideY(float groomY, float groomScale, float brideScale) =>
        groomY - (GroomSoles * groomScale) + (BrideSoles * brideScale);
}
