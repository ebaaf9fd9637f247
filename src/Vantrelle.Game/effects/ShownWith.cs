using Vantrelle.Engine;

namespace Vantrelle.Game.Effects;

/// <summary>Keeps <see cref="Target"/> shown exactly while <see cref="Watched"/> is shown; it sits elsewhere, so it also wakes a hidden target.</summary>
public sealed class ShownWith : Behaviour
{
    public SceneObject Target = null!;

    public SceneObject Watched = null!;

    protected override void Update()
    {
        var shown = Watched.ActiveInHierarchy;
        if (Target.ActiveSelf != shown)
        {
            Target.SetActive(shown);
        }
    }
}
