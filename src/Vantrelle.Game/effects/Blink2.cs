namespace Vantrelle.Game.Effects;

/// <summary>
/// Blinks its object's image. A loop starts at start and at every enable, so once first shown two loops
/// blink side by side (a livelier flicker); hiding the object ends them.
/// </summary>
public sealed class Blink2 : BlinkLoop
{
    protected override void Start() => StartBlinkLoop();

    protected override void OnEnable() => StartBlinkLoop();
}
