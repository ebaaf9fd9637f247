using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Scenes;

/// <summary>Finding a scene's sprites ahead of its load: built aside, no controller of it runs, nothing of it stays.</summary>
public sealed class SceneSurveyTests
{
    [Fact]
    public void A_survey_lists_shown_and_hidden_sprites_once_and_runs_nothing_until_the_real_load()
    {
        var rig = Studio(fail: false);

        var found = rig.World.Scenes.SpritesOf("Studio");
        var sprites = found.Shown;

        Assert.Equal(["bg", "card", "spark"], sprites.Select(s => s.Path));
        // Loaded by the build for a controller, on no image: held, not shown.
        Assert.Equal(["frame"], found.Held.Select(s => s.Path));
        Assert.Equal(new System.Numerics.Vector2(50, 50), found.SmallestShown[sprites[0]]);
        Assert.Empty(rig.Journal);
        Assert.Equal("Menu", rig.World.Scenes.ActiveSceneName);
        Assert.Null(rig.World.Find("StudioRoot"));
        Assert.Single(rig.World.Scenes.Active!.Roots);

        rig.World.Scenes.LoadNow("Studio");
        rig.Step();

        // The real scene runs its controllers once each and shows the very sprites surveyed, so what a host uploaded for them is used.
        Assert.Equal(["StudioRoot.Awake", "StudioRoot.OnEnable", "StudioRoot.Start", "StudioRoot.Update"], rig.Lines().Split(' '));
        Assert.Same(sprites[0], rig.World.Find("StudioRoot")!.GetComponent<Image>()!.Sprite);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_builder_that_fails_gives_the_sprites_it_made_before_failing()
    {
        var rig = Studio(fail: true);

        Assert.Equal(["bg", "card"], rig.World.Scenes.SpritesOf("Studio").Shown.Select(s => s.Path));
        Assert.Empty(rig.Journal);
        rig.Step();
        Assert.Equal("Menu", rig.World.Scenes.ActiveSceneName);
    }

    private static Rig Studio(bool fail)
    {
        var rig = new Rig();
        rig.World.Resources.Provider = new Pictures();
        rig.World.Scenes.Register("Menu", _ => rig.Make("MenuRoot"));
        rig.World.Scenes.Register("Studio", _ =>
        {
            var root = rig.Make("StudioRoot");
            root.AddComponent<Recorder>();
            root.AddComponent<Image>().Sprite = rig.World.Resources.Load("bg");
            var panel = rig.Make("Panel", root);
            panel.AddComponent<Image>().Sprite = rig.World.Resources.Load("card");
            panel.AddComponent<Recorder>();
            panel.SetActive(false);
            if (fail)
            {
                throw new InvalidOperationException("a broken builder");
            }

            rig.Make("Sparks", root).AddComponent<ParticleSystem>().Sprite = rig.World.Resources.Load("spark");
            // The same picture again, drawn at half the size: its smallest size is the one a host makes mipmaps for.
            var again = rig.Make("SameAgain", root);
            again.LocalScale = new System.Numerics.Vector2(0.5f);
            again.AddComponent<Image>().Sprite = rig.World.Resources.Load("bg");
            rig.World.Resources.Load("frame");
            rig.World.Resources.Load("spark");
        });
        rig.World.Scenes.LoadNow("Menu");
        return rig;
    }

    private sealed class Pictures : IResourceProvider
    {
        public IEnumerable<string> Paths => ["bg", "card", "spark", "frame"];

        public bool Has(string path) => Paths.Contains(path);

        public SpriteInfo Describe(string path) => new(4, 4);

        public SpritePixels Pixels(string path) => new(4, 4, new byte[64]);
    }
}
