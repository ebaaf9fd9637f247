using SkiaSharp;
using Vantrelle.Assets.Art;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Art.Figures;
using Vantrelle.Assets.Art.Wardrobe;

namespace Vantrelle.Game.Tests.Assets;

/// <summary>
/// The figures' standing pose: sprites are drawn on the straight figure and bent, so the bend must
/// move each point where it says, leave the face and the hands where the game places them, and
/// bend each garment the way the body under it is bent.
/// </summary>
public class StanceTests
{
    /// <summary>
    /// Built once for the class; ToDictionary throws if two recipes share a path.
    /// </summary>
    private static readonly Dictionary<string, ArtRecipe> ByPath = new FigureArt().Recipes().Concat(new WardrobeArt().Recipes()).ToDictionary(r => r.Path);

    /// <summary>
    /// Each function takes a point on the straight figure and returns how far it moves, not where
    /// it ends up.
    /// </summary>
    private static readonly Dictionary<string, Func<float, float, SKPoint>> Bends = new()
    {
        ["none"] = (_, _) => new SKPoint(0, 0),
        ["shift"] = (_, _) => new SKPoint(3, -2),
        ["bride body"] = Stance.Bride.Body,
        ["bride drape"] = Stance.Bride.Drape,
        ["groom body"] = Stance.Groom.Body,
    };

    [Theory]
    [InlineData("none", 40, -40)]
    [InlineData("shift", 40, -40)]
    [InlineData("bride body", 60, -40)]
    [InlineData("bride body", -40, 216)]
    [InlineData("bride body", -27, 460)]
    [InlineData("bride drape", 100, 150)]
    [InlineData("groom body", -40, 222)]
    public void A_bent_sprite_shows_each_point_where_the_bend_moves_it(string bend, float x, float y)
    {
        // The slot's corner is at (-150, -150), so the figure's origin falls on pixel (150, 150)
        // of the sprite.
        var slot = new Slot(-150, -150, 300, 700) { Bend = Bends[bend] };
        var recipe = slot.Recipe("test/dot", c =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black };
            c.DrawCircle(x, y, 3, paint);
        });

        var (cx, cy) = Centroid(Render(recipe), recipe.Width);

        var moved = Bends[bend](x, y);
        // For "shift" at (40, -40) the dot moves to (43, -42), and taking off the slot's corner
        // gives pixel (193, 108).
        Assert.Equal(x + moved.X - slot.Left, cx, 0.35f);
        Assert.Equal(y + moved.Y - slot.Top, cy, 0.35f);
    }

    [Fact]
    public void A_sprite_bent_by_nothing_keeps_every_pixel()
    {
        // Resampling at whole-pixel offsets must not blur: the head's layers are bent by zero.
        static void Draw(SKCanvas c)
        {
            // Smoothed edges and a fractional stroke leave many half-covered pixels, where even a
            // slight blur would change the bytes.
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(200, 40, 90, 220), StrokeWidth = 1.3f, Style = SKPaintStyle.Stroke };
            c.DrawOval(10, 20, 37, 18, paint);
        }

        var straight = new Slot(-50, -40, 100, 80).Recipe("test/straight", Draw);
        var bent = new Slot(-50, -40, 100, 80) { Bend = Bends["none"] }.Recipe("test/bent", Draw);

        Assert.Equal(Render(straight), Render(bent));
    }

    public static TheoryData<string, string, float, float, bool> StillAndMoving() => new()
    {
        // Make-up, hair caps and earrings land on the face anchors; the groom's hands hang where the game places
        // them. Her hands meet in front of her hips, so they go with the hips (as the next tests check).
        { "bride", "both", 27, -405, false }, { "bride", "both", -27, -405, false }, { "bride", "both", 0, -351, false },
        { "bride", "both", 61, -392, false }, { "bride", "both", 0, -472, false },
        { "groom", "both", -62, -398, false }, { "groom", "both", 137, 6, false }, { "groom", "body", -134, 60, false },
        { "bride", "both", 60, -40, true }, { "bride", "both", -60, -40, true }, { "groom", "both", 60, -40, true }, { "groom", "both", -60, -40, true },
    };

    [Theory]
    [MemberData(nameof(StillAndMoving))]
    public void The_pose_keeps_the_face_and_hands_still_and_moves_the_hips(string figure, string bend, float x, float y, bool moves)
    {
        var stance = figure == "bride" ? Stance.Bride : Stance.Groom;
        var fields = bend == "body" ? new[] { stance.Body(x, y) } : [stance.Body(x, y), stance.Drape(x, y)];

        foreach (var moved in fields)
        {
            var distance = moved.Length;
            // The two limits leave a gap: a shift of 1 unit fails as still and as moving alike.
            Assert.True(moves ? distance > 3 : distance < 0.25f, $"{figure} at ({x}, {y}) moves {distance:0.00}");
        }
    }

    /// <summary>
    /// The last two numbers are the rows scanned, top included and bottom not, in figure
    /// coordinates.
    /// </summary>
    [Theory]
    [InlineData("bride/body/1", "bride/dress/3", -40, 380)]
    [InlineData("bride/body/1", "bride/dress/4", -40, 380)]
    [InlineData("bride/body/1", "bride/skirt/5", -40, 200)]
    [InlineData("bride/body/1", "bride/lower/default", -40, 200)]
    [InlineData("groom/body/1", "groom/trousers/1", -100, 410)]
    [InlineData("groom/body/1", "groom/trousers/6", -100, 410)]
    public void Fitted_garments_still_cover_the_posed_legs(string body, string garment, float top, float bottom)
    {
        var under = Placed(body);
        var over = Placed(garment);

        var bare = 0;
        for (var y = top; y < bottom; y++)
        {
            for (var x = -100f; x < 100; x++)
            {
                // Only all but solid body pixels count, so the soft rim of a leg is ignored. A
                // point outside the garment's sprite reads as 0 and therefore counts as bare.
                if (under.Alpha(x, y) > 250 && over.Alpha(x, y) < 200)
                {
                    bare++;
                }
            }
        }

        Assert.True(bare == 0, $"{bare} pixels of {body} show through {garment}");
    }

    [Theory]
    [InlineData(1, "handleft/ch1")]
    [InlineData(-1, "hands/ch1")]
    [InlineData(1, "handleft/ch6")]
    public void Each_posed_hand_joins_its_posed_forearm(float side, string hand)
    {
        var body = Placed("bride/body/1");
        var placed = Placed(hand);

        // The wrist, where the bent forearm of the body ends and the hand sprite begins: both are there.
        var wrist = Posed(new SKPoint(side * BrideShape.Wrist.X, BrideShape.Wrist.Y));
        Assert.True(body.Alpha(wrist.X, wrist.Y) > 250, $"no forearm at the posed wrist {wrist}");
        Assert.True(placed.Alpha(wrist.X, wrist.Y) > 200, $"{hand} leaves the posed wrist {wrist} bare");
        var fingers = Posed(BrideShape.Hands.Point(0, 0.8f, side));
        Assert.True(placed.Alpha(fingers.X, fingers.Y) > 200, $"{hand} has no fingers at {fingers}");
    }

    [Theory]
    [InlineData("bride/dress/1", false)]
    [InlineData("bride/dress/7", false)]
    [InlineData("bride/skirt/1", false)]
    [InlineData("bride/lower/default", false)]
    [InlineData("bride/top/10", true)]
    [InlineData("bride/dress/11", true)]
    [InlineData("bride/shrug/4", true)]
    [InlineData("bride/abaya/2", true)]
    public void A_garment_leaves_the_forearm_in_front_of_it_bare_unless_its_sleeve_covers_it(string garment, bool sleeved)
    {
        var over = Placed(garment);

        foreach (var side in new[] { -1f, 1f })
        {
            var (at, _) = Geo.Along(BrideShape.Arm, 1.8f);
            var forearm = Posed(new SKPoint(side * at.X, at.Y));
            var alpha = over.Alpha(forearm.X, forearm.Y);
            Assert.True(sleeved ? alpha > 200 : alpha < 20, $"{garment} at the forearm {forearm}: alpha {alpha}");
            if (!sleeved)
            {
                // The garment itself is there, at the same height in front of the body.
                var middle = Posed(new SKPoint(0, at.Y));
                Assert.True(over.Alpha(middle.X, middle.Y) > 200, $"{garment} does not reach {middle}");
            }
        }
    }

    [Fact]
    public void Every_bouquet_lies_under_the_fingers_of_both_hands_and_shows_its_binding_below_them()
    {
        for (var n = 1; n <= BouquetArt.All.Count; n++)
        {
            var path = $"bride/bouquet/{n}";
            var bouquet = Placed(path);
            // A cascade's trail of blooms falls in front of the hands; every other bouquet's stems pass under the fingers.
            foreach (var side in BouquetArt.All[n - 1].Shape == BouquetShape.Cascade ? [] : new[] { -1f, 1f })
            {
                var finger = Posed(BrideShape.Hands.Point(0.16f, 0.85f, side));
                Assert.True(bouquet.Alpha(finger.X, finger.Y) < 40, $"{path} covers the fingers at {finger}");
            }

            var binding = Posed(new SKPoint(BrideShape.Hold.X, BrideShape.Hold.Y + 34));
            Assert.True(bouquet.Alpha(binding.X, binding.Y) > 200, $"{path} shows no binding at {binding}");
        }
    }

    /// <summary>Where a point of the straight bride lies in her pose.</summary>
    private static SKPoint Posed(SKPoint p) => p + Stance.Bride.Body(p.X, p.Y);

    [Fact]
    public void Every_hair_style_leaves_the_earlobes_clear_for_earrings()
    {
        var styles = ByPath.Keys.Where(p => p == "bride/hair/own" || p.StartsWith("bride/wig/", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(styles);

        var covered = styles.Where(path =>
        {
            var hair = Placed(path);
            // Tests one point just outside and below each ear anchor, mirrored by s. Any alpha
            // above zero counts as covered, even a faint edge.
            return new[] { -1f, 1f }.Any(s => hair.Alpha(s * (BrideShape.EarX + 1), BrideShape.EarY + 7) > 0);
        }).ToList();

        Assert.Empty(covered);
    }

    [Fact]
    public void No_hair_style_shows_through_the_openings_between_arm_and_waist()
    {
        // Long hair hangs behind her back: a lock end seen beside the waist reads as a cut-out point.
        SKPoint[] openings = [new(78, -190), new(75, -160), new(88, -166), new(70, -150)];
        var styles = ByPath.Keys.Where(p => p == "bride/hair/own" || p.StartsWith("bride/wig/", StringComparison.Ordinal));

        var showing = styles.Where(path =>
        {
            var hair = Placed(path);
            return openings.Any(o => new[] { -1f, 1f }.Any(s =>
            {
                var at = Posed(new SKPoint(s * o.X, o.Y));
                return hair.Alpha(at.X, at.Y) > 0;
            }));
        }).ToList();

        Assert.Empty(showing);
    }

    /// <summary>
    /// Mean pixel position weighted by alpha, so smoothed edges pull the centre by less than a
    /// pixel. A blank sprite divides zero by zero, and the NaN then fails the caller's comparison.
    /// </summary>
    private static (float X, float Y) Centroid(byte[] rgba, int width)
    {
        double sum = 0, sx = 0, sy = 0;
        for (var i = 3; i < rgba.Length; i += 4)
        {
            var p = i / 4;
            sum += rgba[i];
            // The half puts the weight at the pixel's centre: a lone pixel in column 5 gives 5.5.
            sx += rgba[i] * ((p % width) + 0.5);
            sy += rgba[i] * ((p / width) + 0.5);
        }

        return ((float)(sx / sum), (float)(sy / sum));
    }

    private static Placement Placed(string path)
    {
        var recipe = ByPath[path];
        // The recipe's offsets give the sprite's centre with y up, so y changes sign here. A width
        // of 100 with OffsetX 10 puts the left edge at -40.
        return new Placement(Render(recipe), recipe.Width, recipe.Height, recipe.OffsetX - (recipe.Width / 2f), -recipe.OffsetY - (recipe.Height / 2f));
    }

    private static byte[] Render(ArtRecipe recipe)
    {
        using var drawn = ArtRenderer.RenderToBuffer(recipe);
        var bytes = drawn.ToArray();
        return bytes;
    }

    /// <summary>A sprite at its place in figure space (y down), read by figure coordinates.</summary>
    private sealed record Placement(byte[] Rgba, int Width, int Height, float Left, float Top)
    {
        public int Alpha(float x, float y)
        {
            // Floor rather than a plain cast, which would round -0.5 to column 0 and read a point
            // left of the sprite as inside it.
            var px = (int)MathF.Floor(x - Left);
            var py = (int)MathF.Floor(y - Top);
            return px < 0 || py < 0 || px >= Width || py >= Height ? 0 : Rgba[(((py * Width) + px) * 4) + 3];
        }
    }
}
