using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Boot;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Menus;

/// <summary>
/// The main menu: the play bar into the mode selection, the sound switch, the privacy popup, the rating
/// and more-games links, and the exit confirmation that the back key (Escape) opens.
/// </summary>
public sealed class MainMenu : Behaviour
{
    public const float PlayBarSeconds = 2.5f;

    /// <summary>Entry 0: the privacy popup; entry 1: the exit confirmation.</summary>
    public SceneObject[] PopUps = [];
    public AudioSource[] SoundsArray = [];
    public Image? Bar;
    public Button? Playbtn;
    public SceneObject? sad;
    public SceneObject? happy;

    public static MainMenu? instance
    {
        get => GameProcess.Running.GetInstance<MainMenu>();
        set => GameProcess.Running.SetInstance(value);
    }

    protected override void Start()
    {
        World.Input.MultiTouchEnabled = false;
        GameProcess.Running.Ads.ShowBanner();
        instance = this;
        // The command line's look goes on to the studio without waiting for the play bar.
        if (Lookbook.LookInbox.Find(World)?.OpensStudio == true)
        {
            Play();
        }
    }

    protected override void Update()
    {
        if (World.Input.GetKeyUp(Key.Escape))
        {
            PopUps[1].SetActive(true);
        }
    }

    protected override void OnDestroy() => GameProcess.Withdraw(this);

    public void Play()
    {
        SoundsPlay();

        // The bar fills once: a second press must not start a second fill and a second load.
        Playbtn!.Enabled = false;
        ScenePreload.Ahead(SceneNames.MainSelection);
        Bar!.Object.Parent?.SetActive(true);
        Tween.Fill(Bar, 1f, PlayBarSeconds).OnComplete(() => World.Scenes.Load(SceneNames.MainSelection));
    }

    public void SoundOnOff() => SoundSetting.Toggle(log: false);

    public void PrivacyClick()
    {
        SoundsPlay();
        PopUps[0].SetActive(true);
    }

    public void VisitSite()
    {
        GameProcess.Running.Log.Debug("Privacy Link");
        SoundsPlay();
        GameProcess.Running.Ads.VisitPrivacyPage();
    }

    /// <summary>Only closes the popup: the acceptance is saved on the mode selection.</summary>
    public void AcceptPrivacy()
    {
        SoundsPlay();
        PopUps[0].SetActive(false);
    }

    public void YesExit()
    {
        SoundsPlay();
        sad?.SetActive(false);
        GameProcess.Running.Device.Quit();
    }

    public void NoExit()
    {
        SoundsPlay();
        PopUps[1].SetActive(false);
        happy?.SetActive(false);
    }

    public void YesRateApp()
    {
        GameProcess.Running.Log.Debug("Rating Link");
        SoundsPlay();
        WebPage.Open(GameProcess.Running.Ads.RateLink(), WebPage.StorePageMissing);
    }

    public void MoreGm()
    {
        SoundsPlay();
        WebPage.Open(GameProcess.Running.Ads.MoreGamesPageAddress, WebPage.MoreGamesMissing);
    }

    public void SoundsPlay()
    {
        var index = ClickSound.Play(SoundsArray);
        GameProcess.Running.Log.Debug(" Sound Played is = " + index);
    }
}
