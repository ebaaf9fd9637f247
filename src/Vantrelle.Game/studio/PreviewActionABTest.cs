using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>The final grid's submit button: the groom's turn in the bride-and-groom group, judging otherwise.</summary>
public sealed class PreviewActionABTest : Behaviour
{
    public SceneObject SubmitBtnForBride = null!;
    public SceneObject SubmitBtnForGroom = null!;

    protected override void OnEnable()
    {
        var withGroom = GameManager.Instance.ZirnABTest == 1;
        SubmitBtnForBride.SetActive(!withGroom);
        SubmitBtnForGroom.SetActive(withGroom);
    }
}
