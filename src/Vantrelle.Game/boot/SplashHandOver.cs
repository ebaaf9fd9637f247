using Vantrelle.Engine;

namespace Vantrelle.Game.Boot;

/// <summary>Shows the splash for a moment, then opens the scene at build position 1.</summary>
public sealed class SplashHandOver : Behaviour
{
    public float Seconds { get; set; } = 2f;

    protected override void Start() => StartRoutine(HandOver());

    private IEnumerator<Wait> HandOver()
    {
        yield return Wait.Seconds(Seconds);
        World.Scenes.Load(1);
    }
}
