using System.Globalization;
using Vantrelle.Engine;
using Vantrelle.Game.Menus;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Studio;

/// <summary>
/// The studio controller: one per studio scene ("Divirorozadid Uridizedi", "Multi-Divirorozadid Uridizedi",
/// "Multi-Divirorozadid UridizediG"). It dresses the bride and the groom, runs the screen's flow from the
/// opening description to judging and pays the result. The class is split by concern into the DressUp.*.cs
/// files beside this one; the wardrobes are rows of <see cref="WardrobeTable"/>.
/// </summary>
public sealed partial class DressUp : Behaviour
{
    /// <summary>Sound sources the feedback operations pick from (scene data: at least 4, 5 and 10).</summary>
    public List<AudioSource> SoundsArray = [];
    public List<AudioSource> TaskArray = [];
    public List<AudioSource> Appreciation = [];

    /// <summary>Sparkle bursts around the figure (at least 3).</summary>
    public List<ParticleSystem> TaskParticles = [];

    public static DressUp? instance
    {
        get => GameProcess.Running.GetInstance<DressUp>();
        set => GameProcess.Running.SetInstance(value);
    }

    /// <summary>The active scene's name: the studio tells its mode by it.</summary>
    private string SceneName => World.Scenes.ActiveSceneName;

    /// <summary>A versus scene ("Multi-..."), bride or groom.</summary>
    private bool IsVersus => SceneName.Contains("Multi", StringComparison.Ordinal);

    /// <summary>The groom's versus scene.</summary>
    private bool IsGroomVersus => SceneName.Contains(Boot.SceneNames.VersusGroomStudio, StringComparison.Ordinal);

    /// <summary>The free-mode studio, tested by equality as the free-mode rules do.</summary>
    private bool IsFreeMode => SceneName == Boot.SceneNames.FreeStudio;

    public void SoundsPlay() => PlayAny(SoundsArray, 4);

    public void TaskPlay() => PlayAny(TaskArray, 5);

    public void ParticlesPlay() => TaskParticles[World.Random.Range(0, 3)].Play();

    public void AppreciationPlay() => PlayAny(Appreciation, 10);

    protected override void Awake() => StartUp();

    protected override void Update()
    {
        Match.Advance(Time.DeltaTime);
        CheckMatch();
        ShowCoins();
        UpdateHistory();
    }

    protected override void OnDestroy() => GameProcess.Withdraw(this);

    private void PlayAny(List<AudioSource> sources, int count) => sources[World.Random.Range(0, count)].Play();

    /// <summary>The coin bar follows the balance every frame, so purchases and rewards show at once.</summary>
    private void ShowCoins()
    {
        if (CoinsAre != null)
        {
            CoinsAre.Value = CoinText.Format(PrefStore.GetInt(PrefKeys.TotalCoins));
        }
    }

    private static void Log(string line) => GameProcess.Running.Log.Debug(line);
}
