using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>On the judges' board: the end of its flip brings the category's scores.</summary>
public sealed class BoardScore : Behaviour
{
    public const string Flip = "Flip";

    public void AfterFlip()
    {
        DressUp.instance?.ScoringTypesCall();
        if (GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = false;
        }
    }
}
