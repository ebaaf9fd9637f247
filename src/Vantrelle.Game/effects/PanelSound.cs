using Vantrelle.Engine;

namespace Vantrelle.Game.Effects;

/// <summary>
/// A soft pop as a panel opens and a lower one as it closes. Silent while its scene is built or taken
/// down: only a panel the player opens or closes is heard.
/// </summary>
public sealed class PanelSound : Behaviour
{
    private readonly long madeInFrame = Time.FrameCount;

    protected override void OnEnable() => Pop(UiSounds.PanelOpen);

    protected override void OnDisable() => Pop(UiSounds.PanelClose);

    private void Pop(string clip)
    {
        if (PlayerMoment.Now(World, madeInFrame))
        {
            World.Audio.PlayOneShot(clip);
        }
    }
}
