using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>The congratulation panel: opens the versus mode and brings its continue button in after a pause.</summary>
public sealed class Congo : Behaviour
{
    public const float ContinueDelaySeconds = 4f;
    public const float ContinueScale = 0.85172f;
    public const int LargeMemoryMB = 1500;

    /// <summary>The continue button.</summary>
    public SceneObject Continue = null!;

    protected override void OnEnable()
    {
        PrefStore.SetInt(PrefKeys.multiplaymodeUnlock, 1);
        PrefStore.SetInt(PrefKeys.MultiDivirorozadidUridizedi, 1);
        Tween.Scale(Continue, new Vector2(ContinueScale, ContinueScale), 0.2f).SetDelay(ContinueDelaySeconds);
        var process = GameProcess.Running;
        if (process.Device.Platform == "Android" && process.Device.SystemMemoryMB > LargeMemoryMB)
        {
            process.Ads.ShowInterstitial("LevelComplete_Ad");
        }
    }
}
