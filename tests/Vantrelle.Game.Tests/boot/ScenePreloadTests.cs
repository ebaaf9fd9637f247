using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Boot;

/// <summary>
/// A scene's pictures are readied before it opens: each scene of the way into the free studio is asked
/// for ahead (by the game where it knows the next scene, by the loading screens otherwise; the way out
/// of the studio too), and what
/// the survey of it found covers everything it draws in its first seconds, the wardrobe's thumbnails too.
/// </summary>
public sealed class ScenePreloadTests
{
    private const double FirstSeconds = 4;

    [Fact]
    public void Every_scene_on_the_way_to_the_studio_is_readied_before_it_opens_with_all_it_first_draws()
    {
        var preloader = new SurveyingPreloader();
        var h = new GameHarness(art: new AnyPathArt(), preloader: preloader);
        preloader.Scenes = h.World.Scenes;
        // The host readies whatever a loading screen loads.
        h.World.Scenes.Preparer = scene =>
        {
            preloader.Preload(scene);
            return null;
        };
        h.Store.SetInt(PrefKeys.ZirnABTest1, 1);
        h.Store.SetInt(PrefKeys.NewValue, 0);
        var drawn = new Dictionary<string, HashSet<string>>();
        var entered = new Dictionary<string, long> { [SceneNames.Splash] = 0 };
        // The "Loading" screen out of a studio is not held ready through the whole visit: its few pictures come as it opens.
        var readiedAsItOpens = SceneNames.Loading;

        void Play(Func<bool> until, double seconds)
        {
            for (var frame = 0; frame < seconds * 60 && !until(); frame++)
            {
                // A frame draws the scene it began with; a change it asks for happens after its draw.
                var scene = h.Scene;
                h.Host.Step();
                if (!entered.ContainsKey(h.Scene))
                {
                    entered[h.Scene] = h.World.Time.FrameCount;
                    Assert.True(h.Scene == readiedAsItOpens || preloader.Surveyed.ContainsKey(h.Scene), $"{h.Scene} opened before it was readied");
                }

                if (h.World.Time.FrameCount - entered[scene] < FirstSeconds * 60)
                {
                    var paths = drawn.TryGetValue(scene, out var known) ? known : drawn[scene] = [];
                    paths.UnionWith(h.World.DrawList.Commands.Where(c => c.Sprite is not null).Select(c => c.Sprite!.Path));
                }
            }
        }

        Play(() => h.IsActive("Play") && h.Scene == SceneNames.MainMenu, 30);
        h.Press("Play");
        Play(() => h.IsActive("SceneSelection:1") && h.Scene == SceneNames.MainSelection, 30);
        h.Press("SceneSelection:1");
        Play(() => h.Scene == SceneNames.FreeStudio, 40);
        Play(() => false, FirstSeconds);
        Assert.True(h.IsActive(nameof(DressUp.MainGrid)), "the wardrobe should be open");
        h.Studio().NextSelection();
        Play(() => h.Scene == SceneNames.MainSelection, 40);

        Assert.Contains(readiedAsItOpens, drawn.Keys);
        foreach (var scene in new[] { SceneNames.MainMenu, SceneNames.MainSelection, SceneNames.Loading2, SceneNames.FreeStudio })
        {
            Assert.Empty(drawn[scene].Except(preloader.Surveyed[scene]));
        }

        Assert.Empty(h.Errors);
    }

    /// <summary>Surveys each scene asked for, as the desktop's preloader does, and keeps what it found.</summary>
    private sealed class SurveyingPreloader : IScenePreloader
    {
        public SceneManager? Scenes { get; set; }

        public Dictionary<string, HashSet<string>> Surveyed { get; } = [];

        public void Preload(string scene) => Surveyed[scene] = [.. Scenes!.SpritesOf(scene).Shown.Select(s => s.Path)];
    }
}
