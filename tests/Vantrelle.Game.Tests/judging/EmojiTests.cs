/*
 * Checks where emoji stickers land, how bursts spawn and clear them, and which keys start a burst.
 * The placement tests call EmojiPlacement directly with seeded random numbers, so they repeat
 * exactly. The burst and key tests build the emoji canvas in a test scene through Studio, advance
 * time by frames, and look at the live copies that Stickers finds under that canvas.
 */
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Judging;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Tests.Effects;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Judging;

public sealed class EmojiTests
{
    private static readonly Vector2 Centre = new(120, -40);

    /// <summary>
    /// The height range depends on the bounds: 600 allows 50 to 300 above the centre and 260 allows
    /// 50 to 130, while 100 gives max(50, 50), which leaves the single height 50.
    /// </summary>
    [Theory]
    [InlineData(100f)]
    [InlineData(260f)]
    [InlineData(600f)]
    public void HappyFacesLandUpAndRightOfTheCentre(float bounds)
    {
        var random = new Rand(21);
        for (var n = 0; n < 2000; n++)
        {
            var p = EmojiPlacement.Point(EmojiType.Happy, Centre, bounds, random);
            Assert.InRange(p.X, Centre.X + 50, Centre.X + bounds);
            Assert.InRange(p.Y, Centre.Y + 50, Centre.Y + Math.Max(50, bounds * 0.5f));
        }
    }

    [Theory]
    [InlineData(EmojiType.Sad)]
    [InlineData(EmojiType.Angry)]
    public void SadAndAngryFacesSpreadAllRoundTheCentre(EmojiType type)
    {
        const float bounds = 200f;
        var random = new Rand(4);
        // Subtracting the centre leaves offsets, so the limits and the quadrants below can be read
        // from the signs and sizes alone.
        var points = Enumerable.Range(0, 2000).Select(_ => EmojiPlacement.Point(type, Centre, bounds, random) - Centre).ToList();

        Assert.All(points, p => Assert.True(Math.Abs(p.X) <= bounds && Math.Abs(p.Y) <= bounds, $"{p}"));
        // Every quadrant gets faces: the spread is not one-sided like the happy one.
        Assert.Equal(4, points.Select(p => (p.X > 0, p.Y > 0)).Distinct().Count());
    }

    [Fact]
    public void ABurstOfOneSpawnsOneStickerAndEndsAfterOnePause()
    {
        var (h, handler) = Studio();
        // The routine runs up to its first pause as it is started, which is why a sticker is
        // expected before any frame has passed.
        var routine = handler.StartRoutine(handler.InstentiateEmojies(EmojiType.Happy, handler.emojiCount));

        Assert.Single(Stickers(h));
        // One pause of 0.15 s plus one frame, so that the routine is resumed after the pause and
        // can finish.
        h.Advance(0.15 + 1 / 60.0);
        Assert.True(routine.IsDone);
        Assert.Single(Stickers(h));
    }

    [Fact]
    public void QuickItemChangesGiveOverlappingBurstsThatClearThemselves()
    {
        var (h, handler) = Studio(emojiCount: 3);
        var seen = new HashSet<SceneObject>();
        handler.HappyMood();
        h.Frames(2);
        handler.HappyMood();

        // Copies at 0, 0.15, 0.3 s for each burst: by 0.35 s both have spawned all three, which one burst after the other could not.
        for (var f = 0; f < 19; f++)
        {
            // Gathered over all the frames, so a sticker that is gone before the last one appears
            // is still counted. Two frames before the second burst and 19 here make 21, or 0.35 s.
            seen.UnionWith(Stickers(h));
            h.Frames(1);
        }

        Assert.Equal(6, seen.Count);
        h.Advance(3);
        Assert.Empty(Stickers(h));
        Assert.All(seen, s => Assert.True(s.IsDestroyed));
        Assert.Empty(h.Errors);
    }

    [Theory]
    [InlineData(Key.A, "emoji/happy1/0")]
    [InlineData(Key.Space, "emoji/sad1/0")]
    [InlineData(Key.S, "emoji/angry1/0")]
    public void KeysStartABurstOfTheirKindExceptWhileANameIsTyped(Key key, string firstFrame)
    {
        var (h, _) = Studio();
        // An active text entry beside the emoji canvas must swallow the key; once its card is
        // hidden, the same key has to start a burst.
        var nameCard = h.Find(EmojiKit.CanvasName).Parent!.Child("NameCard", 400, 200);
        nameCard.Add<TextEntry>();
        h.Frames(1);
        Tap(h, key);
        Assert.Empty(Stickers(h));

        nameCard.SetActive(false);
        h.Frames(1);
        Tap(h, key);
        var sticker = Assert.Single(Stickers(h));
        Assert.Equal(firstFrame, sticker.GetComponent<PlayGif>()!.sprites[0].Path);
    }

    private static void Tap(GameHarness h, Key key)
    {
        h.World.Input.KeyDown(key);
        h.Frames(1);
        h.World.Input.KeyUp(key);
        h.Frames(1);
    }

    /// <summary>
    /// Only the first face of each mood has art, which lets the key test name the exact first frame
    /// it expects. Building also sets the static EmojieHandler.instance, so the handler built last
    /// is the one found there.
    /// </summary>
    private static (GameHarness, EmojieHandler) Studio(int emojiCount = 1)
    {
        var faces = EmojiPaths.Happy.Take(1).Concat(EmojiPaths.Sad.Take(1)).Concat(EmojiPaths.Angry.Take(1))
            .SelectMany(f => Enumerable.Range(0, EmojiPaths.FramesPerFace).Select(i => EmojiPaths.Frame(f, i)));
        var h = new GameHarness(art: new PathArt(faces));
        EmojieHandler handler = null!;
        h.OpenTestScene(root => handler = EmojiKit.Build(root, Centre, 300f, emojiCount));
        Assert.Same(handler, EmojieHandler.instance);
        return (h, handler);
    }

    /// <summary>
    /// Goes by name and active state, so an inactive object carrying the template's name is not
    /// counted as a sticker.
    /// </summary>
    private static List<SceneObject> Stickers(GameHarness h) =>
        h.Find(EmojiKit.CanvasName).Children.Where(c => c.ActiveSelf && !c.IsDestroyed && c.Name == EmojiKit.TemplateName).ToList();
}
