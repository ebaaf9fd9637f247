using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Menus;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Tests.Effects;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Menus;

/// <summary>The real game brought to one of the menus, with art for the pictures the menus swap, so sprites can be told apart.</summary>
public static class MenuGame
{
    public static readonly string[] ArtPaths =
    [
        MenuArt.SoundOn, MenuArt.SoundOff, MenuArt.VersusWithGroom, MenuArt.VersusWithOutGroom, MenuArt.DefaultBadge,
        .. Enumerable.Range(1, MenuArt.PhotoCount).Select(MenuArt.Photo),
        .. Vantrelle.Game.Judging.RatingLadder.Tags.Select(MenuArt.Badge),
    ];

    /// <summary>From the splash to the main menu, its first frame run.</summary>
    public static GameHarness AtMainMenu(MemoryPrefStore? store = null, Action<MemoryAnalytics>? remote = null)
    {
        var game = new GameHarness(store, art: new PathArt(ArtPaths), remote: remote);
        game.UntilScene(SceneNames.MainMenu, 15);
        game.Frames(1);
        return game;
    }

    /// <summary>On to the mode selection, its first frame run.</summary>
    public static GameHarness AtModeSelection(MemoryPrefStore? store = null, Action<MemoryAnalytics>? remote = null)
    {
        var game = AtMainMenu(store, remote);
        game.Open(SceneNames.MainSelection);
        return game;
    }

    /// <summary>Opens a scene as a direct load would and runs its first frame.</summary>
    public static void Open(this GameHarness game, string scene)
    {
        game.World.Scenes.Load(scene);
        game.UntilScene(scene, 5);
        game.Frames(1);
    }

    public static MemoryPrefStore Store(params (string Key, int Value)[] ints)
    {
        var store = new MemoryPrefStore();
        foreach (var (key, value) in ints)
        {
            store.SetInt(key, value);
        }

        return store;
    }

    public static T Controller<T>(this GameHarness game)
        where T : Component =>
        game.World.FindObjectOfType<T>() ?? throw new Xunit.Sdk.XunitException($"no {typeof(T).Name} in scene '{game.Scene}'");

    /// <summary>The active object of that name, else an inactive one.</summary>
    public static SceneObject Any(this GameHarness game, string name) =>
        game.World.Find(name)
        ?? game.World.AllObjects(includeInactive: true).FirstOrDefault(o => o.Name == name)
        ?? throw new Xunit.Sdk.XunitException($"no object '{name}' in scene '{game.Scene}'");

    public static string TextOf(this GameHarness game, string name) => game.Any(name).GetComponent<Text>()!.Value;

    public static string? SpriteOf(this GameHarness game, string name) => game.Any(name).GetComponent<Image>()!.Sprite?.Path;

    /// <summary>Presses and releases a key over two frames, as a player would.</summary>
    public static void Key(this GameHarness game, Key key)
    {
        game.World.Input.KeyDown(key);
        game.Frames(1);
        game.World.Input.KeyUp(key);
        game.Frames(1);
    }

    /// <summary>Each reported event as its chain of keys and its value: "Main Selection/Level_FreeMode/Start".</summary>
    public static List<string> EventChains(this GameHarness game) =>
        [.. game.Analytics.Events.Select(e => Chain(e.Parameters))];

    private static string Chain(object node) => node is IReadOnlyDictionary<string, object> map
        ? string.Join("/", map.Select(kv => kv.Key + "/" + Chain(kv.Value)))
        : node.ToString()!;
}
