/*
 * Follows a PlayGif sticker through its life: it grows while invisible, shows itself, plays its
 * sprites once, then shrinks and is destroyed. Make builds a sticker from PathArt sprites, and
 * Sticker wraps it in a harness and leaves it hidden, so each test decides on which frame the life
 * begins. The canDelete flag is true during growth and false afterwards, and the contact test
 * relies on that difference.
 */
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Effects;

public sealed class PlayGifTests
{
    private static readonly string[] Frames = ["gif/0", "gif/1", "gif/2", "gif/3"];

    [Theory]
    [InlineData(10, 0f, 1f, 10, 1)] // ten 0.1 steps, one a frame
    [InlineData(3, 0.5f, 1f, 5, 1)] // any speed above 1 steps every frame
    [InlineData(1, 0.5f, 1f, 5, 60)] // speed 1: a second a step
    [InlineData(10, 1f, 1f, 0, 1)] // already at the target: visible at once
    [InlineData(10, 1.5f, 1f, 0, 1)]
    public void TheStickerGrowsInvisiblyThenShowsItself(int scalingSpeed, float startScale, float maxScale, int steps, int framesPerStep)
    {
        var (h, sticker) = Sticker(g => (g.scalingSpeed, g.maxTargetScale) = (scalingSpeed, maxScale), startScale);
        var gif = sticker.GetComponent<PlayGif>()!;
        sticker.SetActive(true);

        // The first frame runs Start; each step then takes its wait.
        var visibleAt = 1 + steps * framesPerStep;
        // Stops two frames short of the expected moment, then runs three more to end one past it.
        // Ten one-frame steps give visibleAt 11, so the sticker is checked at frame 9 and again at
        // frame 12. With no steps there is no growing phase to look at.
        if (steps > 0)
        {
            h.Frames(visibleAt - 2);
            Assert.True(gif.canDelete);
            Assert.Equal(0f, sticker.Img().Color.A);
        }

        h.Frames(steps > 0 ? 3 : 1);
        Assert.False(gif.canDelete);
        Assert.Equal(Color.White, sticker.Img().Color);
        // A start scale above the target is kept, not pulled down: 1.5 with a target of 1 stays
        // 1.5.
        Assert.Equal(Math.Max(startScale, maxScale), sticker.LocalScale.X, 0.01f);
    }

    [Fact]
    public void ItPlaysEveryFrameOnceThenShrinksAwayAndIsDestroyed()
    {
        var (h, sticker) = Sticker(g => g.animationSpeed = 10f, startScale: 1f);
        sticker.SetActive(true);
        var shown = new List<string>();
        var scales = new List<float>();
        // The cap of 240 frames ends the loop even if the sticker is never destroyed, and the
        // assertion below then fails.
        for (var f = 0; f < 240 && !sticker.IsDestroyed; f++)
        {
            h.Frames(1);
            var path = sticker.Img().Sprite?.Path;
            // Records a path only when it changes, so a sprite held for several frames counts
            // once, while a second playthrough would add gif/0 again and fail the comparison.
            if (path != null && (shown.Count == 0 || shown[^1] != path))
            {
                shown.Add(path);
            }

            scales.Add(sticker.LocalScale.X);
        }

        Assert.Equal(Frames, shown);
        Assert.True(sticker.IsDestroyed);
        Assert.True(scales[^1] <= 0.1f + 1e-4f, $"ended at scale {scales[^1]}");
        // Equal to its own descending sort means the scale never rose from one frame to the next.
        Assert.Equal(scales.OrderByDescending(s => s), scales);
        Assert.Empty(h.Errors);
    }

    [Fact]
    public void AContactRemovesOnlyAStickerThatIsStillGrowing()
    {
        var h = new GameHarness(art: new PathArt(Frames));
        SceneObject shown = null!, growing = null!;
        h.OpenTestScene(root =>
        {
            shown = Make(root, "Shown", 1f, g => g.animationSpeed = 0.5f);
            growing = Make(root, "Growing", 0f, g => g.scalingSpeed = 1).Hidden();
        });
        h.Frames(2);
        Assert.False(shown.GetComponent<PlayGif>()!.canDelete);

        // Both stickers sit at the same default position, so showing the second one brings their
        // triggers into contact.
        growing.SetActive(true);
        h.Frames(1);

        Assert.True(growing.IsDestroyed);
        Assert.False(shown.IsDestroyed);
        Assert.Empty(h.Errors);
    }

    private static (GameHarness, SceneObject) Sticker(Action<PlayGif> configure, float startScale)
    {
        var h = new GameHarness(art: new PathArt(Frames));
        SceneObject sticker = null!;
        h.OpenTestScene(root => sticker = Make(root, "Sticker", startScale, configure).Hidden());
        return (h, sticker);
    }

    private static SceneObject Make(SceneObject root, string name, float startScale, Action<PlayGif> configure)
    {
        var o = root.Child(name, 120, 120).WithImage(null, Color.White, raycast: false);
        o.LocalScale = new Vector2(startScale, startScale);
        o.Add<Trigger>();
        // The references are set before configure runs, so a test's settings come last and can
        // override them.
        o.Add<PlayGif>(g =>
        {
            g.rectTransform = o;
            g.image = o.Img();
            g.sprites = Frames.Select(p => root.World.Resources.Load(p)!).ToList();
            configure(g);
        });
        return o;
    }
}
