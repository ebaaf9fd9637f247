using Vantrelle.Engine;
using Vantrelle.Game.Analytics;
using Vantrelle.Game.Boot;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Menus;

/// <summary>The versus bride-or-groom choice of the groom group: 2 dresses the bride, 1 the groom.</summary>
public sealed class SelectionScene : Behaviour
{
    public const string BrideEvent = "MultiPlayerModeForBridle Selected";
    public const string GroomEvent = "MultiPlayerModeForGroom Selected";

    public AudioSource[] SoundsArray = [];
    public Text? CoinsAre;

    /// <summary>A side was chosen: the screen is on its way out.</summary>
    private bool leaving;

    protected override void Update() => CoinsAre!.Value = CoinText.Format(PrefStore.GetInt(PrefKeys.TotalCoins));

    public void SceneSelection(int num)
    {
        // Two clicks handled in one frame (a slow one) would start the mode, and report it, twice.
        if (leaving)
        {
            return;
        }

        leaving = num is 1 or 2;
        SoundsPlay();
        string scene, levelEvent;
        if (num == 2)
        {
            (scene, levelEvent) = (SceneNames.VersusBrideStudio, BrideEvent);
        }
        else if (num == 1)
        {
            (scene, levelEvent) = (SceneNames.VersusGroomStudio, GroomEvent);
        }
        else
        {
            return;
        }

        StartRoutine(LoadingRoutine.ThroughLoadingScreen());
        GameManager.Instance.ScenetoLoad = scene;
        CustomGameEvents.instance?.levelStart(levelEvent);
    }

    public void SoundsPlay() => ClickSound.Play(SoundsArray);

    public void Home()
    {
        SoundsPlay();
        World.Scenes.Load(SceneNames.MainSelection);
    }
}
