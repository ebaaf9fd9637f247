/*
 * Checks which objects lookups by name, path and tag return. Scene() builds a shared hierarchy on
 * a Rig: a Menu scene with visible, hidden and destroyed objects, plus Music, which is moved out
 * of the scene so that it outlives scene changes. The tests query that world as built, then with
 * the root canvas hidden, and then after a change to another scene.
 */
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Core;

/// <summary>Finding by name, path and tag looks at active objects of the loaded scene and the survivors only.</summary>
public sealed class FindTests
{
    private static Rig Scene()
    {
        var rig = new Rig();
        rig.World.Scenes.Register("Menu", _ =>
        {
            var canvas = rig.Make("Canvas");
            rig.Make("Panel", canvas).Tag = "Panel";
            rig.Make("HiddenPanel", canvas).SetActive(false);
            // Find skips the inactive panel, so the fallback through its parent supplies it and
            // Inner ends up under a hidden ancestor.
            rig.Make("Inner", rig.World.Find("HiddenPanel") ?? canvas.FindChild("HiddenPanel"));
            var buttons = rig.Make("Buttons", canvas);
            rig.Make("Ok", buttons).Tag = "Panel";
            rig.Make("Gone", canvas);
        });
        rig.World.Scenes.LoadNow("Menu");
        var music = rig.Make("Music");
        music.Tag = "Panel";
        rig.World.Scenes.DontDestroyOnLoad(music);
        // Destroyed with no frame stepped afterwards, so lookups must drop it at once.
        rig.World.Find("Gone")!.Destroy();
        return rig;
    }

    [Theory]
    [InlineData("Panel", true)]
    [InlineData("Ok", true)]
    [InlineData("Buttons/Ok", true)]
    [InlineData("Canvas/Buttons/Ok", true)]
    [InlineData("Music", true)]
    [InlineData("HiddenPanel", false)]
    [InlineData("Inner", false)]
    [InlineData("Canvas/HiddenPanel", false)]
    [InlineData("Gone", false)]
    [InlineData("Nobody", false)]
    public void Find_by_name_or_path_sees_active_objects_and_survivors(string name, bool found)
    {
        var rig = Scene();

        var o = rig.World.Find(name);

        Assert.Equal(found, o != null);
        if (found)
        {
            Assert.Equal(name.Split('/')[^1], o!.Name);
        }
    }

    [Fact]
    public void Find_by_tag_covers_the_scene_and_the_survivors_and_skips_hidden_objects()
    {
        var rig = Scene();

        Assert.Equal(new[] { "Panel", "Ok", "Music" }, rig.World.FindAllWithTag("Panel").Select(o => o.Name));
        Assert.Equal("Panel", rig.World.FindWithTag("Panel")!.Name);

        // Hiding the ancestor is enough to drop Panel and Ok; Music sits outside Canvas and stays.
        rig.World.Find("Canvas")!.SetActive(false);
        Assert.Equal(new[] { "Music" }, rig.World.FindAllWithTag("Panel").Select(o => o.Name));
        Assert.Null(rig.World.FindWithTag("Nothing"));
    }

    [Fact]
    public void After_a_scene_change_only_the_new_scene_and_the_survivors_are_found()
    {
        var rig = Scene();
        rig.World.Scenes.Register("Studio", _ => rig.Make("Panel"));

        rig.World.Scenes.Load("Studio");
        // Load just requests the change; the step carries it out.
        rig.Step();

        Assert.Null(rig.World.Find("Ok"));
        // The new object is named Panel but has no tag set, so it does not match.
        Assert.Equal(new[] { "Music" }, rig.World.FindAllWithTag("Panel").Select(o => o.Name));
        Assert.Same(rig.World.Scenes.Active, rig.World.Find("Panel")!.Scene);
    }
}
