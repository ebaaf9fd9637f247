using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Boot;

/// <summary>On the studio's preview panel: the submit button sits on the groom's side only in the groom group.</summary>
public sealed class PreviewActionABTest : Behaviour
{
    public SceneObject? SubmitBtnForBride;
    public SceneObject? SubmitBtnForGroom;

    protected override void OnEnable()
    {
        var groom = GameManager.Instance.ZirnABTest == 1;
        SubmitBtnForBride?.SetActive(!groom);
        SubmitBtnForGroom?.SetActive(groom);
    }
}
