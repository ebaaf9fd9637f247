using Vantrelle.Engine;

namespace Vantrelle.Game.Boot;

/// <summary>Keeps its screen object across scene changes.</summary>
public sealed class Dont_Destroy : Behaviour
{
    protected override void Start() => World.Scenes.DontDestroyOnLoad(Object);
}
