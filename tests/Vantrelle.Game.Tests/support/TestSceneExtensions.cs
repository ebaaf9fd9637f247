using Vantrelle.Engine;
using Vantrelle.Game.Scenes.Kit;

namespace Vantrelle.Game.Tests.Support;

/// <summary>A minimal scene of the test's own inside the running game, for pieces that need no real screen.</summary>
public static class TestSceneExtensions
{
    /// <summary>Replaces the current scene with one root laid out by <paramref name="build"/>, then runs one frame.</summary>
    public static SceneObject OpenTestScene(this GameHarness h, Action<SceneObject> build, string name = "TestScene")
    {
        SceneObject? root = null;
        if (!h.World.Scenes.IsRegistered(name))
        {
            h.World.Scenes.Register(name, _ => build(root = SceneKit.Root(name)));
        }

        h.World.Scenes.LoadNow(name);
        h.Frames(1);
        return root ?? throw new InvalidOperationException($"scene '{name}' was registered by an earlier call with another layout");
    }
}
