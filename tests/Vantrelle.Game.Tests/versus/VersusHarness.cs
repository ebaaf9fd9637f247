using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Versus;

/// <summary>Opens a versus studio straight from the splash and plays it to the running match.</summary>
public static class VersusHarness
{
    /// <summary>The studio with the intro's rival found and its start button up.</summary>
    public static GameHarness OpenIntro(bool groom = false, Action<GameHarness>? before = null, int seed = 1234, MemoryPrefStore? store = null)
    {
        var h = new GameHarness(store, art: new AnyPathArt(), seed: seed);
        before?.Invoke(h);
        h.Process.GameManager.ZirnABTest = groom ? 1 : 0;
        var scene = groom ? SceneNames.VersusGroomStudio : SceneNames.VersusBrideStudio;
        h.World.Scenes.Load(scene);
        h.UntilScene(scene);
        h.Until(() => h.IsActive(nameof(DressUp.VersesPanelOpen)), 5, "the start button");
        return h;
    }

    /// <summary>The match running: the face-off has closed and the wardrobe is open.</summary>
    public static GameHarness OpenMatch(bool groom = false, Action<GameHarness>? before = null, int seed = 1234)
    {
        var h = OpenIntro(groom, before, seed);
        h.Press(nameof(DressUp.VersesPanelOpen));
        var wardrobe = groom ? nameof(DressUp.MainGridGroom) : nameof(DressUp.MainGrid);
        h.Until(() => h.IsActive(wardrobe) && !h.IsActive(nameof(DressUp.VersesPanel)), 10, "the match to start");
        return h;
    }

    /// <summary>The bride in a full dress: an outright win.</summary>
    public static void DressBride(this GameHarness h) => h.Studio().DressChange(1);

    /// <summary>The rival has finished dressing, as its countdown leaves it.</summary>
    public static void RivalReady(this GameHarness h)
    {
        var d = h.Studio();
        d.Othercheck = true;
        d.oppotime = 0;
    }

    /// <summary>Advances until the judges' board has played out and the next button is up.</summary>
    public static void UntilBoardDone(this GameHarness h) =>
        h.Until(() => h.IsActive(nameof(DressUp.NextbtnClicked)), 40, "the end of the judging");
}
