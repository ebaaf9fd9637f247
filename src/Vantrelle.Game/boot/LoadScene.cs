using Vantrelle.Engine;

namespace Vantrelle.Game.Boot;

/// <summary>Opens the scene after the splash (build position 1).</summary>
public sealed class LoadScene : Behaviour
{
    public void LoadMe() => World.Scenes.Load(1);
}
