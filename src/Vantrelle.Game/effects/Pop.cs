using Vantrelle.Engine;

namespace Vantrelle.Game.Effects;

/// <summary>A pop-up that its closing animation or button hides.</summary>
public sealed class Pop : Behaviour
{
    public void DeActiveOBJ() => Object.SetActive(false);
}
