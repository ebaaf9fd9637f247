using Vantrelle.Engine;

namespace Vantrelle.Game.Effects;

/// <summary>Moves its object along a named path of the scene; switching the component off holds the movement where it is.</summary>
public sealed class PathMover : Behaviour
{
    private Tween? movement;

    /// <summary>Starts a linear flight along <paramref name="path"/>, replacing one still under way.</summary>
    public void Move(string path, float seconds)
    {
        movement?.Stop();
        movement = Tween.Path(Object, path, seconds).SetEase(Ease.Linear);
    }

    /// <summary>Switches the mover back on and lets a held movement go on.</summary>
    public void Resume()
    {
        Enabled = true;
        movement?.Resume();
    }

    public void Stop()
    {
        movement?.Stop();
        movement = null;
    }

    protected override void OnDisable() => movement?.Pause();
}
