using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>Marks the groom as the character being dressed while his studio container is shown.</summary>
public sealed class GroomScene : Behaviour
{
    protected override void OnEnable() => GameManager.Instance.GroomSceneCheck = true;

    protected override void OnDisable()
    {
        if (GameProcess.Current != null)
        {
            GameManager.Instance.GroomSceneCheck = false;
        }
    }
}
