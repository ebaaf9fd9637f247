/*
 * Checks that the state of one game run belongs to the GameProcess begun on the current thread.
 * The constructor begins a process over an in-memory store before each test and Dispose ends it,
 * so GameManager.Instance, GameConstants and PrefStore lead to that process while a test runs. The
 * tests write through one of these doors and read through another, begin a second process over the
 * first, and look in from another thread.
 */
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Tests.State;

public sealed class GameProcessTests : IDisposable
{
    private readonly MemoryPrefStore store = new();
    private readonly GameProcess process;

    public GameProcessTests() => process = GameProcess.Begin(store);

    public void Dispose() => process.End();

    [Fact]
    public void AFreshProcessStartsFromTheInitialValues()
    {
        var gm = GameManager.Instance;

        Assert.True(gm.SoundOn);
        Assert.Equal("MainMenu", gm.ScenetoLoad);
        Assert.False(gm.PopOnHandler);
        Assert.Equal(1, gm.PhotoNo);
        Assert.False(gm.SubmitIsTrue);
        Assert.False(gm.DescriptionBool);
        Assert.Equal(0, gm.BgCounter);
        Assert.False(gm.GroomSceneCheck);
        Assert.Equal(1, gm.ZirnABTest);

        Assert.True(GameConstants.hastoshowAd);
        Assert.Equal(0f, GameConstants.timeElapsed);
        Assert.Equal(0, GameConstants.clickCounter);

        // The star counter starts at -1, unlike the counters that start at 0, so a reset that
        // merely zeroes the state would fail here.
        Assert.Equal(-1, process.StarCounter);
        Assert.Equal(0, process.CrossPromotionIndex);
        Assert.Empty(process.Instances);
    }

    [Fact]
    public void TheGameManagerIsOneObjectForTheWholeProcess()
    {
        GameManager.Instance.ScenetoLoad = "Divirorozadid Uridizedi";

        Assert.Same(GameManager.Instance, process.GameManager);
        Assert.Equal("Divirorozadid Uridizedi", GameManager.Instance.ScenetoLoad);
    }

    [Fact]
    public void ANewProcessSharesNothingWithTheLastOne()
    {
        // Each value set here differs from its initial one, so anything carried over into the next
        // process shows up in the checks below.
        GameManager.Instance.SoundOn = false;
        GameManager.Instance.ZirnABTest = 0;
        GameConstants.timeElapsed = 29.5f;
        GameConstants.clickCounter = 4;
        GameConstants.hastoshowAd = false;
        process.StarCounter = 5;
        process.CrossPromotionIndex = 2;
        process.SetInstance(new StubController());
        PrefStore.SetInt(PrefKeys.TotalCoins, 300);

        // The second process begins while the first is still running and takes over as Current
        // without an End in between.
        var next = GameProcess.Begin(new MemoryPrefStore());
        try
        {
            Assert.Same(next, GameProcess.Current);
            Assert.True(GameManager.Instance.SoundOn);
            Assert.Equal(1, GameManager.Instance.ZirnABTest);
            Assert.Equal(0f, GameConstants.timeElapsed);
            Assert.Equal(0, GameConstants.clickCounter);
            Assert.True(GameConstants.hastoshowAd);
            Assert.Equal(-1, next.StarCounter);
            Assert.Equal(0, next.CrossPromotionIndex);
            Assert.Null(next.GetInstance<StubController>());
            Assert.False(PrefStore.HasKey(PrefKeys.TotalCoins));
        }
        finally
        {
            // Dispose ends only the first process, so this one is ended here even when a check
            // above fails.
            next.End();
        }

        // The earlier process keeps its own state.
        Assert.False(process.GameManager.SoundOn);
        Assert.Equal(300, store.GetInt(PrefKeys.TotalCoins));
    }

    [Fact]
    public void AProcessIsCurrentOnlyOnTheThreadThatBeganIt()
    {
        GameManager.Instance.BgCounter = 7;
        Exception? seen = null;

        // The exception is caught inside the thread, since one left uncaught there would bring
        // down the test run. Join makes sure that seen is written before it is read.
        var other = new Thread(() => seen = Record.Exception(() => GameManager.Instance));
        other.Start();
        other.Join();

        Assert.IsType<InvalidOperationException>(seen);
        Assert.Contains("GameProcess.Begin", seen.Message);
        // The 7 marks this thread's manager: the failed access from the other thread must leave it
        // as it was.
        Assert.Equal(7, GameManager.Instance.BgCounter);
    }

    [Fact]
    public void ThePrefStoreFacadeReadsAndWritesTheProcessStore()
    {
        PrefStore.SetInt(PrefKeys.TotalCoins, 120);
        PrefStore.SetString(PrefKeys.Tagname, "Young");
        // This value goes in through the store and is read through the facade, the opposite way to
        // the two above.
        store.SetInt(PrefKeys.NewValue, 0);

        Assert.Equal(120, store.GetInt(PrefKeys.TotalCoins));
        Assert.Equal("Young", store.GetString(PrefKeys.Tagname));
        // A stored 0 wins over the default of 1, so a saved zero is not taken for a missing key.
        Assert.Equal(0, PrefStore.GetInt(PrefKeys.NewValue, 1));
        Assert.Equal(1, PrefStore.GetInt(PrefKeys.ZirnABTest1, 1));
        Assert.Equal("none", PrefStore.GetString(PrefKeys.MyId, "none"));
        Assert.Equal("", PrefStore.GetString(PrefKeys.MyId));
        Assert.Equal(0, PrefStore.GetInt(PrefKeys.LevelPlayed));
        Assert.True(PrefStore.HasKey(PrefKeys.NewValue));
    }

    [Fact]
    public void ControllerInstancesArePublishedAndCleared()
    {
        var controller = new StubController();

        process.SetInstance(controller);
        Assert.Same(controller, process.GetInstance<StubController>());

        // The type argument is spelled out because a bare null gives the compiler nothing to infer
        // it from.
        process.SetInstance<StubController>(null);
        Assert.Null(process.GetInstance<StubController>());
    }

    private sealed class StubController;
}
