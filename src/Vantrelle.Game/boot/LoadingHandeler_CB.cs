using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Boot;

/// <summary>
/// The loading screen: loads the target behind a filling bar, settles, offers a tap to continue and
/// finally goes on by itself. Every wait is in real time, so a paused game still gets where it asked.
/// </summary>
public sealed class LoadingHandeler_CB : Behaviour
{
    /// <summary>Real seconds between two steps of the bar; the bar advances at most 1/100 a step.</summary>
    public const float BarStepSeconds = 0.022f;

    /// <summary>Real seconds between the full bar and the continue prompt.</summary>
    public const float SettleSeconds = 3f;

    /// <summary>Real seconds the prompt waits for a tap before the screen goes on by itself.</summary>
    public const float PromptSeconds = 10f;

    public bool IsForCrossPromotion;
    public SceneUnlocking sceneUnloking = SceneUnlocking.FromSceneIndex;
    public int sceneIndex;
    public string sceneName = "";
    public Image? slider;
    public Text? sliderText;
    public Text? tapToContinue;
    public SceneObject? loadingObject;
    public SceneObject? TapToContinueObject;
    public Button? loadingButton;
    public AsyncLoad? sceneToLoad;
    public float progress;

    protected override void Start()
    {
        GameProcess.Running.Ads.HideBanner();
        sceneName = NextScene(World.Scenes.ActiveSceneName);
        if (!IsForCrossPromotion)
        {
            if (slider is not null)
            {
                slider.FillAmount = 0;
            }

            progress = 0;
            loadingButton = GetComponent<Button>();
            if (loadingButton is not null)
            {
                loadingButton.Enabled = false;
            }
        }

        StartRoutine(PreLoadScene());
    }

    /// <summary>Where a loading screen leads: "Loading2" to the scene asked for, "Loading" back to the mode selection.</summary>
    public static string NextScene(string loadingScene) =>
        loadingScene.Contains(SceneNames.Loading2, StringComparison.Ordinal) ? GameManager.Instance.ScenetoLoad : SceneNames.MainSelection;

    /// <summary>Bound to the press of <see cref="loadingButton"/>.</summary>
    public void LoadNextScene() => CallToNextScene();

    public void CallToNextScene()
    {
        GameProcess.Running.Ads.ShowBanner();
        StartRoutine(DeleteExtraAsset());
    }

    private IEnumerator<Wait> PreLoadScene()
    {
        if (IsForCrossPromotion)
        {
            yield break;
        }

        sceneToLoad = sceneUnloking == SceneUnlocking.FromSceneIndex ? World.Scenes.LoadAsync(sceneIndex) : World.Scenes.LoadAsync(sceneName);
        sceneToLoad.AllowSceneActivation = false;
        var bar = slider ?? throw new InvalidOperationException("the loading screen has no progress bar");
        while (bar.FillAmount < 1f)
        {
            // Held activation reports at most 0.9, so even an instant load takes about a hundred steps.
            progress = sceneToLoad.Progress / 90f;
            bar.FillAmount = Math.Clamp(bar.FillAmount + progress, 0f, 1f);
            if (sliderText is not null)
            {
                sliderText.Value = (int)(bar.FillAmount * 100) + "%";
            }

            yield return Wait.RealSeconds(BarStepSeconds);
        }

        yield return Wait.RealSeconds(SettleSeconds);
        if (loadingButton is not null)
        {
            loadingButton.Enabled = true;
        }

        loadingObject?.SetActive(false);
        TapToContinueObject?.SetActive(true);
        yield return Wait.RealSeconds(PromptSeconds);
        CallToNextScene();
    }

    private IEnumerator<Wait> DeleteExtraAsset()
    {
        // The target is normally not loaded yet, so this changes nothing; it clears a stale copy if there is one.
        World.Scenes.Unload(sceneUnloking == SceneUnlocking.FromSceneIndex ? World.Scenes.NameAt(sceneIndex) : sceneName);
        // What the scene left behind is collected in the background: a full blocking collection here
        // would freeze the frame that opens the next scene.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
        if (sceneToLoad is not null)
        {
            sceneToLoad.AllowSceneActivation = true;
        }

        yield return Wait.NextFrame;
    }
}
