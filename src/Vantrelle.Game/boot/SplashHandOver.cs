using Vantrelle.Engine;
using Vantrelle.Game.Localization;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Boot;

/// <summary>
/// Ends the splash: once the logo has been shown and the game's art is prepared, opens the scene
/// after the splash. While art is being drawn (a cold cache) the splash shows how far it has got.
/// </summary>
public sealed class SplashHandOver : Behaviour
{
    public SceneObject? ProgressGroup;
    public Image? ProgressBar;
    public Text? ProgressText;

    private IEnumerator<float>? preparation;
    private bool logoShown;
    private bool artReady;
    private bool handedOver;

    protected override void Start()
    {
        preparation = GameProcess.Running.GetInstance<GameServices>()?.ArtPreparation?.Invoke();
        artReady = preparation is null;
        StartRoutine(ReadyNextScene());
    }

    protected override void Update()
    {
        if (!artReady)
        {
            PrepareStep();
        }

        if (logoShown && artReady && !handedOver)
        {
            handedOver = true;
            GetComponent<LoadScene>()?.LoadMe();
        }
    }

    protected override void OnDestroy() => preparation?.Dispose();

    /// <summary>Called by the logo animation as it ends.</summary>
    public void LogoAnimationDone() => logoShown = true;

    /// <summary>The next scene's pictures are readied from the second frame on: the first one is the start-up's.</summary>
    private IEnumerator<Wait> ReadyNextScene()
    {
        yield return Wait.NextFrame;
        ScenePreload.Ahead(World.Scenes.NameAt(1));
    }

    /// <summary>One step of the art work a frame, so the splash keeps drawing while it goes on.</summary>
    private void PrepareStep()
    {
        if (preparation!.MoveNext())
        {
            ShowProgress(preparation.Current);
            return;
        }

        artReady = true;
        ProgressGroup?.SetActive(false);
    }

    private void ShowProgress(float fraction)
    {
        fraction = Math.Clamp(fraction, 0f, 1f);
        ProgressGroup?.SetActive(true);
        if (ProgressBar is not null)
        {
            ProgressBar.FillAmount = fraction;
        }

        if (ProgressText is not null)
        {
            ProgressText.Value = GameText.T("splash.preparing", (int)(fraction * 100));
        }
    }
}
