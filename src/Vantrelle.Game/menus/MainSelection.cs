using Vantrelle.Engine;
using Vantrelle.Game.Ads;
using Vantrelle.Game.Analytics;
using Vantrelle.Game.Boot;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Menus;

/// <summary>
/// The mode selection: free mode, versus (locked until a free-mode look is finished), the coin balance,
/// the profile picture, the sound switch, and the rating, privacy and more-games links.
/// </summary>
public sealed class MainSelection : Behaviour
{
    public const string FreeModeEvent = "FreeMode";
    public const string VersusChoiceEvent = "MultiPlayer_Selection_Mode";

    public AudioSource[] SoundsArray = [];
    public Text? CoinsAre;

    /// <summary>The versus button; its button component stays disabled until versus is unlocked.</summary>
    public SceneObject? MultiBtn;
    public SceneObject? MultiLockbtn;
    public Sprite? WithGroom;
    public Sprite? WithOutGroom;

    /// <summary>Profile picture n (from 1) is entry n − 1.</summary>
    public Sprite?[] Photos = [];
    public Image? MyPic;
    public SceneObject? congoUnlockPanel;

    /// <summary>The privacy panel with the game's own statement, where the corner link goes when there is no privacy page.</summary>
    public SceneObject? PrivacyPanel;

    /// <summary>A mode was chosen: the screen is on its way out.</summary>
    private bool leaving;

    public static MainSelection? Instance
    {
        get => GameProcess.Running.GetInstance<MainSelection>();
        set => GameProcess.Running.SetInstance(value);
    }

    /// <summary>Whether a finished free-mode look has opened versus mode.</summary>
    public static bool VersusUnlocked =>
        PrefStore.GetInt(PrefKeys.MultiDivirorozadidUridizedi) == 1 || PrefStore.GetInt(PrefKeys.multiplaymodeUnlock) == 1;

    /// <summary>
    /// The saved profile picture as an index into the picture lists: the first one until the player chose,
    /// and also for a saved number that names no picture (a damaged save must not stop the menus).
    /// </summary>
    public static int ChosenPhotoIndex =>
        PrefStore.GetInt(PrefKeys.PicTrue) == 1 && PrefStore.GetInt(PrefKeys.PicNo) is var n and >= 1 and <= MenuArt.PhotoCount
            ? n - 1
            : 0;

    protected override void Awake()
    {
        // The unlock is read only here, so one earned elsewhere shows the next time this screen opens.
        if (VersusUnlocked)
        {
            MultiBtn!.GetComponent<Button>()!.Enabled = true;
            MultiLockbtn!.SetActive(false);
        }

        MyPic!.Sprite = Photos[ChosenPhotoIndex];
        MyPic.Enabled = true;

        if (PrefStore.GetInt(PrefKeys.PopUpTrue) == 1)
        {
            congoUnlockPanel!.SetActive(true);
            PrefStore.SetInt(PrefKeys.PopUpTrue, 0);
        }
    }

    protected override void Start()
    {
        Instance = this;
        World.Input.MultiTouchEnabled = false;

        var process = GameProcess.Running;
        if (PrefStore.GetInt(PrefKeys.Show_AppOpen) == 1)
        {
            process.Ads.ShowAppOpen();
            PrefStore.SetInt(PrefKeys.Show_AppOpen, 2);
        }

        var handler = Object.GetComponent<PopupHandler_CB>();
        if (handler != null)
        {
            handler.Enabled = GameManager.Instance.PopOnHandler;
        }

        MultiBtn!.GetComponent<Image>()!.Sprite = GameManager.Instance.ZirnABTest == 1 ? WithGroom : WithOutGroom;
        process.Ads.ShowBanner();
        // A look given on the command line is worn in free mode's studio, as if the player had chosen it.
        if (Lookbook.LookInbox.Find(World)?.TakeStudioRequest() == true)
        {
            SceneSelection(1);
        }
    }

    protected override void Update() => CoinsAre!.Value = CoinText.Format(PrefStore.GetInt(PrefKeys.TotalCoins));

    protected override void OnDestroy() => GameProcess.Withdraw(this);

    /// <summary>1 = free mode, 2 = versus; any number marks that a mode was chosen in this run.</summary>
    public void SceneSelection(int num)
    {
        // Two clicks handled in one frame (a slow one) would start the mode, and report it, twice.
        if (leaving)
        {
            return;
        }

        leaving = num is 1 or 2;
        SoundsPlay();
        var game = GameManager.Instance;
        if (num == 2)
        {
            if (game.ZirnABTest == 1)
            {
                // The bride-or-groom choice opens at once, without a loading screen.
                game.ScenetoLoad = SceneNames.MultiplayerSelection;
                World.Scenes.LoadAsync(SceneNames.MultiplayerSelection);
                CustomGameEvents.instance?.levelStart(VersusChoiceEvent);
            }
            else
            {
                game.ScenetoLoad = SceneNames.VersusBrideStudio;
                StartRoutine(LoadingRoutine.ThroughLoadingScreen());
            }
        }
        else if (num == 1)
        {
            StartRoutine(LoadingRoutine.ThroughLoadingScreen());
            game.ScenetoLoad = SceneNames.FreeStudio;
            CustomGameEvents.instance?.levelStart(FreeModeEvent);
        }

        game.PopOnHandler = true;
    }

    public void SoundsPlay()
    {
        var index = ClickSound.Play(SoundsArray);
        GameProcess.Running.Log.Debug(" Sound Played is = " + index);
    }

    public void soundsclick() => SoundSetting.Toggle(log: true);

    public void PolicyAccpet() => PrefStore.SetInt(PrefKeys.PolicyAccepted, 1);

    public void YesRateApp()
    {
        GameProcess.Running.Log.Debug("Rating Link");
        SoundsPlay();
        WebPage.Open(GameProcess.Running.Ads.RateLink(), WebPage.StorePageMissing);
    }

    public void VisitSite()
    {
        GameProcess.Running.Log.Debug("Privacy Link");
        GameProcess.Running.Ads.VisitPrivacyPage();
    }

    public void VistSite()
    {
        if (WebPage.HasPrivacyPage || PrivacyPanel == null)
        {
            GameProcess.Running.Ads.VisitPrivacyPage();
        }
        else
        {
            PrivacyPanel.SetActive(true);
        }
    }

    public void MoreGames()
    {
        SoundsPlay();
        WebPage.Open(GameProcess.Running.Ads.MoreGamesPageAddress, WebPage.MoreGamesMissing);
    }

    public void Home()
    {
        SoundsPlay();
        World.Scenes.Load(SceneNames.MainMenu);
    }
}
