using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Studio;

/// <summary>Opens the free-mode studio straight from the splash, in one A/B group.</summary>
public static class StudioHarness
{
    /// <summary>A game in the studio with its wardrobe open (the description has closed itself).</summary>
    public static GameHarness OpenStudio(int abGroup = 0, IResourceProvider? art = null, Action<GameHarness>? before = null)
    {
        var h = new GameHarness(art: art ?? new AnyPathArt());
        h.Process.GameManager.ZirnABTest = abGroup;
        before?.Invoke(h);
        h.World.Scenes.Load(SceneNames.FreeStudio);
        h.UntilScene(SceneNames.FreeStudio);
        h.Process.GameManager.ZirnABTest = abGroup;
        h.Until(() => h.IsActive(nameof(DressUp.MainGrid)) && !h.IsActive(nameof(DressUp.DescriptionPanel)), 10, "the wardrobe to open");
        h.Advance(0.5);
        return h;
    }

    public static DressUp Studio(this GameHarness h) => DressUp.instance ?? throw new Xunit.Sdk.XunitException("no studio is running");
}
