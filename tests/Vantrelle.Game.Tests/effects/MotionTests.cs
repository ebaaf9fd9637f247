/*
 * Checks in a headless scene that slides start over whenever their object is shown again, and that
 * a dragged item follows the pointer and then settles. The slide test builds a hidden holder with
 * one of three movers, then shows it twice, comparing the position right after showing and once
 * the slide has had time to end. The drag test feeds pointer events frame by frame and compares
 * world positions. Time moves only through the harness, so the order of input, frames and
 * assertions is what drives the code.
 */
using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Scenes.Kit;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Effects;

public sealed class MotionTests
{
    private static readonly Vector2 Start = new(-700, 40);
    private static readonly Vector2 Target = new(0, 40);
    /// <summary>
    /// Differs from both Start and Target, so a slide that failed to jump to its start or to reach
    /// its end leaves a visibly wrong position.
    /// </summary>
    private static readonly Vector2 LeftAt = new(333, -222);

    /// <summary>Which object moves, where it is right after being shown again, and where it ends.</summary>
    public static TheoryData<string> Slides => new() { nameof(MainScrollers), nameof(ScrollerMove), nameof(GridMove) };

    [Theory]
    [MemberData(nameof(Slides))]
    public void ShowingAgainRestartsTheSlideFromItsRule(string kind)
    {
        var h = new GameHarness();
        SceneObject holder = null!;
        h.OpenTestScene(root =>
        {
            holder = root.Child("Holder", 800, 400);
            holder.Child("Strip", 600, 100).At(LeftAt.X, LeftAt.Y);
            switch (kind)
            {
                case nameof(MainScrollers):
                    holder.Add<MainScrollers>(m => (m.StartPos, m.Pos) = (Start, Target));
                    break;
                case nameof(ScrollerMove):
                    holder.Add<ScrollerMove>(m => m.Pos = Target);
                    break;
                default:
                    holder.Add<GridMove>();
                    break;
            }

            holder.Hidden();
        });
        // GridMove slides the object it sits on; the other two are added to the holder but slide
        // its first child, the strip.
        var moved = kind == nameof(GridMove) ? holder : holder.GetChild(0);
        // MainScrollers begins at its own StartPos, while ScrollerMove begins wherever the strip
        // stands, here LeftAt. GridMove's ends are read from the component, so they can only be
        // taken once the scene is built.
        var (reshown, end) = kind switch
        {
            nameof(MainScrollers) => (Start, Target),
            nameof(ScrollerMove) => (LeftAt, Target),
            _ => (holder.GetComponent<GridMove>()!.From, holder.GetComponent<GridMove>()!.To),
        };

        // The second round starts after a completed slide, which proves that the restart belongs
        // to each showing and not just to the first.
        for (var showing = 0; showing < 2; showing++)
        {
            moved.LocalPosition = LeftAt;
            holder.SetActive(true);
            Assert.Equal(reshown, moved.LocalPosition);
            h.Advance(1.7);
            Assert.Equal(end, moved.LocalPosition);
            holder.SetActive(false);
        }
    }

    [Theory]
    [InlineData(false, 106f, 50f)] // bounces to 6 units right of its rest, not onto it
    [InlineData(true, 310f, 155f)] // stays where it was dropped
    public void ADraggedItemFollowsThePointerAndSettles(bool isTriger, float endX, float endY)
    {
        var h = new GameHarness();
        SceneObject item = null!;
        h.OpenTestScene(root =>
        {
            item = root.Child("Item", 120, 120).At(100, 50).WithImage(null, Color.White);
            item.Add<KorvelDrag>(d => d.IsTriger = isTriger);
        });

        // Grabbed off-centre, so the item keeps its offset from the pointer.
        var grab = new Vector2(110, 55);
        h.World.Input.PointerDown(grab);
        h.Frames(1);
        h.World.Input.PointerMove(grab + new Vector2(100, 50));
        h.Frames(1);
        h.World.Input.PointerMove(grab + new Vector2(210, 105));
        h.Frames(1);
        // Grabbed at (110, 55), the item at (100, 50) trails the pointer by (10, 5), so the
        // pointer at (320, 160) puts it at (310, 155).
        Assert.Equal(new Vector2(310, 155), item.WorldPosition);

        h.World.Input.PointerUp(grab + new Vector2(210, 105));
        h.Frames(1);
        h.Advance(1.1);
        Assert.Equal(endX, item.WorldPosition.X, 0.01f);
        Assert.Equal(endY, item.WorldPosition.Y, 0.01f);
    }
}
