using System.Reflection;
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Platform;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Studio;

/// <summary>Opens the free-mode studio straight from the splash and reaches the studio's members by name.</summary>
public static class StudioHarness
{
    /// <summary>A game in the studio with the bride's wardrobe open (the welcome card has closed itself).</summary>
    public static GameHarness OpenStudio(int abGroup = 0, Action<GameHarness>? before = null, MemoryPrefStore? store = null,
        PhotoServices? photos = null)
    {
        var h = new GameHarness(store, art: new AnyPathArt(), photos: photos);
        before?.Invoke(h);
        h.Process.GameManager.ZirnABTest = abGroup;
        h.World.Scenes.Load(SceneNames.FreeStudio);
        h.UntilScene(SceneNames.FreeStudio);
        h.Until(() => h.IsActive(nameof(DressUp.MainGrid)) && !h.IsActive(nameof(DressUp.DescriptionPanel)), 10, "the wardrobe to open");
        h.Advance(0.5);
        return h;
    }

    public static DressUp Studio(this GameHarness h) => DressUp.instance ?? throw new Xunit.Sdk.XunitException("no studio is running");

    /// <summary>Runs a public operation of the studio by name, as the button bound to it would.</summary>
    public static void Call(this DressUp d, string operation, int? num = null)
    {
        var method = typeof(DressUp).GetMethod(operation, BindingFlags.Public | BindingFlags.Instance, num is null ? [] : [typeof(int)])
            ?? throw new Xunit.Sdk.XunitException($"DressUp has no operation {operation}");
        method.Invoke(d, num is { } n ? [n] : null);
    }

    public static T Field<T>(this DressUp d, string name) =>
        (T)(typeof(DressUp).GetField(name, BindingFlags.Public | BindingFlags.Instance)?.GetValue(d)
            ?? throw new Xunit.Sdk.XunitException($"DressUp has no field {name}"));

    public static SceneObject Layer(this DressUp d, string name) => d.Field<SceneObject>(name);

    public static string? Picture(this DressUp d, string layer) => d.Layer(layer).GetComponent<Image>()!.Sprite?.Path;

    /// <summary>Every figure layer's visibility and picture, every highlight and the judged flags, as one text.</summary>
    public static string LookText(this DressUp d)
    {
        var layers = d.MyChar.SelfAndDescendants().Concat(d.Groom.SelfAndDescendants())
            .Where(o => o.Name != Scenes.StudioScene.BlinkLayer)
            .Select(o => $"{o.Name}:{o.ActiveSelf}:{o.GetComponent<Image>()?.Sprite?.Path}");
        var glows = WardrobeTable.Bride.Concat(WardrobeTable.GroomRows)
            .Select(r => r.Category + "=" + string.Concat(r.Glows(d).Select(g => IsHighlighted(g) ? '1' : '0')));
        return string.Join('\n', layers.Concat(glows).Append(d.BrideLook.ToString()).Append(d.GroomLook.ToString()));
    }

    public static bool IsHighlighted(Image glow) => glow.Enabled && !glow.Object.GetChild(0).GetComponent<Image>()!.Enabled;
}
