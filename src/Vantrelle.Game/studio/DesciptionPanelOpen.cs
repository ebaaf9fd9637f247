using Vantrelle.Engine;

namespace Vantrelle.Game.Studio;

/// <summary>A description panel that pops in and offers its leave button once it has settled.</summary>
public sealed class DesciptionPanelOpen : Behaviour
{
    /// <summary>The panel's leave button.</summary>
    public SceneObject Levebtn = null!;

    protected override void OnEnable()
    {
        Levebtn.SetActive(false);
        Tween.Scale(Object.GetChild(0), DressUp.DescriptionPopScale, DressUp.DescriptionPopSeconds).SetEase(Ease.OutBack)
            .OnComplete(() => Invoke(nameof(LeaveCome), 0.02f));
    }

    private void LeaveCome() => Levebtn.SetActive(true);
}
