using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Ads;

/// <summary>A cross-promotion panel: each panel created shows the next of the three pictures, round and round over the run.</summary>
public sealed class CrossPromotionImages : Behaviour
{
    public SceneObject[] CPImages = [];

    /// <summary>The picture shown last, kept for the whole run.</summary>
    public static int num
    {
        get => GameProcess.Running.CrossPromotionIndex;
        set => GameProcess.Running.CrossPromotionIndex = value;
    }

    protected override void Start() => Invoke(nameof(CrossPeomotionObj_True), 0.01f);

    public void CrossPeomotionObj_True()
    {
        num++;
        if (num > 2)
        {
            num = 0;
        }

        CPImages[num].SetActive(true);
    }
}
