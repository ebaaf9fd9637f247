using Vantrelle.Engine;

namespace Vantrelle.Game.Effects;

/// <summary>A scrolling picture that an animation or button puts away.</summary>
public sealed class ScrollingImages : Behaviour
{
    public void OtherImageOn() => Object.SetActive(false);
}
