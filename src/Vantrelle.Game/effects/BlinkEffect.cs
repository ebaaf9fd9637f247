namespace Vantrelle.Game.Effects;

/// <summary>Blinks its object's picture with one loop, started once.</summary>
public sealed class BlinkEffect : BlinkLoop
{
    protected override void Start() => StartBlinkLoop();
}
