/*
 * Paints outdoor backdrops onto a Stage's canvas, one public method per scene, each calling the
 * shared art helpers with that scene's positions and colours. A scene is painted back to front in
 * the main: the sky gradient first, then land or water, then plants and props, and a vignette over
 * the finished picture last. Whatever is drawn later covers what is under it, so the order of
 * calls is part of the picture. Heights are mostly fixed pixel values, and the horizon is repeated
 * by hand in several calls of a scene, so those numbers have to move together. Guests, Torch,
 * Lanterns, Fountain, Pier and Castle draw compound pieces for the scenes, and some of their
 * positions are fixed to suit their caller.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Scenery;

/// <summary>The bride's daytime outdoor venues.</summary>
public static class OutdoorVenues
{
    /// <summary>
    /// Shared by the flower arch and the rose bushes. The array itself is handed over, and readonly
    /// protects only the reference, so nothing that receives it may write to it or later pictures
    /// change colour.
    /// </summary>
    private static readonly SKColor[] Roses = [Hex(0xFFFFFF), Hex(0xF9C9D6), Hex(0xF28FB0), Hex(0xFFE1C6)];

    /// <summary>
    /// The two trees have their foot at 660, below the ground line of 640, and are drawn before the
    /// ground so that the grass covers the ends of the trunks. The arch comes after the carpet and
    /// the guests and so stands in front of both.
    /// </summary>
    public static void GardenArch(Stage s)
    {
        Sky.Gradient(s, 640, Hex(0x9FD4F2), Hex(0xCDEAF8), Hex(0xF4F9F0));
        Sky.Clouds(s, 5, 90, 300, Hex(0xFFFFFF), Hex(0xE3EEF8));
        Land.Hills(s, 640, 120, Hex(0xB8DDB0), Hex(0xA5D39D), 0.4f, blur: 3);
        Plants.Tree(s, 120, 660, 520, Hex(0x79C08A), Hex(0x8B6B52));
        Plants.Tree(s, Stage.W - 160, 660, 480, Hex(0x6DB985), Hex(0x8B6B52));
        Land.Ground(s, 640, Hex(0x9ED69A), Hex(0x7CC07F));
        Land.Carpet(s, 640, 240, 760, Hex(0xFFFFFF), Hex(0xF5C6D6));
        // Repeats the carpet's 640, 240 and 760 so that the chairs follow its slanting edges;
        // change both calls together. The row heights rise from 690 to 778, which makes nearer
        // chairs overlap farther ones.
        Guests(s, 640, 240, 760, [690, 728, 778], Hex(0xFFFFFF), Hex(0xFBEFF3), Hex(0xF5C6D6));
        Architecture.FlowerArch(s, Stage.Mid, 980, 900, 120, Hex(0xF2E6DA), Hex(0x6DB985), Roses);
        Drift.Petals(s, 30, [Hex(0xFFFFFF), Blush, Hex(0xF7A7C0)]);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.15f, Hex(0x305040));
    }

    /// <summary>
    /// The sun and the water are given the same x, Stage.Mid + 220, and need to move together. The
    /// sand goes on after the water and overlaps it, and the palms, torches and lanterns follow so
    /// that they stand on the beach.
    /// </summary>
    public static void BeachSunset(Stage s)
    {
        Sky.Gradient(s, 610, Hex(0x7A6FB8), Hex(0xE68FA8), Hex(0xFFC58A), Hex(0xFFE3A6));
        Sky.Sun(s, Stage.Mid + 220, 560, 70, Hex(0xFFE9A8), Hex(0xFFB070));
        Sky.Clouds(s, 4, 120, 360, Hex(0xFFC7C0), Hex(0xD98AA8, 0), 0.8f);
        Land.Water(s, 600, 820, Hex(0xE9A3A8), Hex(0x7E86C2), Stage.Mid + 220, Hex(0xFFE2A8));
        using (var sand = Brush.Vertical(780, Stage.H, [Hex(0xFBD9B5), Hex(0xF1C095)]))
        using (var shore = new SKPath())
        {
            shore.MoveTo(0, 820);
            // A quadratic curve passes only halfway towards its control point: at mid-picture the
            // shore lies at 820/4 + 760/2 + 830/4 = 792.5, not at 760. The sand's gradient starts
            // at 780, just above that crest.
            shore.QuadTo(Stage.Mid, 760, Stage.W, 830);
            shore.LineTo(Stage.W, Stage.H);
            shore.LineTo(0, Stage.H);
            shore.Close();
            s.Canvas.DrawPath(shore, sand);
            using var foam = Brush.Stroke(Hex(0xFFFFFF, 200), 6);
            using var edge = new SKPath();
            // The same curve as the shore, 2 pixels lower. With a stroke 6 wide the foam reaches
            // about 1 pixel over the water and 5 over the sand, hiding the seam. Any change to the
            // shore's three points must be repeated here.
            edge.MoveTo(0, 822);
            edge.QuadTo(Stage.Mid, 762, Stage.W, 832);
            s.Canvas.DrawPath(edge, foam);
        }

        Plants.Palm(s, 120, 1000, 760, 160, Hex(0x3F7F6A), Hex(0x7B5A48));
        Plants.Palm(s, 330, 1020, 540, 120, Hex(0x4B8F74), Hex(0x7B5A48));
        Plants.Palm(s, Stage.W - 150, 1010, 720, -170, Hex(0x3F7F6A), Hex(0x7B5A48));
        Torch(s, 600, 820);
        Torch(s, Stage.W - 600, 820);
        Props.FloorLanterns(s, 430, 910, Hex(0x6A4A3A), Hex(0xFFC98A));
        Props.FloorLanterns(s, Stage.W - 470, 900, Hex(0x6A4A3A), Hex(0xFFC98A));
        Drift.Petals(s, 18, [Hex(0xFFFFFF), Hex(0xFFD1DC)]);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.25f, Hex(0x402050));
    }

    /// <summary>
    /// The path is laid on the grass before the fountain and plants so that they can overlap its
    /// edges. Its top and the start of its gradient both sit on the horizon at 620, shared with the
    /// sky, hills and ground.
    /// </summary>
    public static void RoseGarden(Stage s)
    {
        Sky.Gradient(s, 620, Hex(0xB3DDF5), Hex(0xE2F1F6), Hex(0xFFF3EA));
        Sky.Clouds(s, 4, 80, 260, Hex(0xFFFFFF), Hex(0xE6EEF6));
        Land.Hills(s, 620, 90, Hex(0xA9D3A8), Hex(0x97C897), 1.3f, blur: 3);
        Land.Ground(s, 620, Hex(0x92CD8F), Hex(0x6FB876));
        using (var path = Brush.Vertical(620, Stage.H, [Hex(0xF4E9DA), Hex(0xE5D2BA)]))
        using (var p = new SKPath())
        {
            // A trapezium stands in for perspective: 160 pixels wide at the horizon and 1040 at
            // the bottom edge, centred on Stage.Mid.
            p.MoveTo(Stage.Mid - 80, 620);
            p.LineTo(Stage.Mid + 80, 620);
            p.LineTo(Stage.Mid + 520, Stage.H);
            p.LineTo(Stage.Mid - 520, Stage.H);
            p.Close();
            s.Canvas.DrawPath(p, path);
        }

        Fountain(s, 300, 720);
        Plants.Bush(s, 230, 1000, 460, 220, Hex(0x4FA66A), Roses, 30);
        Plants.Bush(s, Stage.W - 260, 1000, 520, 240, Hex(0x4FA66A), Roses, 34);
        Plants.Bush(s, 560, 700, 240, 110, Hex(0x5BAE73), Roses, 12);
        Plants.Bush(s, Stage.W - 560, 700, 240, 110, Hex(0x5BAE73), Roses, 12);
        Plants.Tree(s, Stage.W - 330, 660, 440, Hex(0x7CC38C), Hex(0x8B6B52));
        // With lit false the lamp gets no glow, and its glass takes a lightened tone of the iron
        // instead of the light colour, which suits a daytime scene.
        Props.LampPost(s, 1300, 740, Hex(0x55606A), Hex(0xFFE7B0), lit: false);
        Props.Bench(s, 610, 790, Hex(0xC9A27E), Hex(0x55606A));
        Drift.Petals(s, 26, [Hex(0xF28FB0), Hex(0xF9C9D6), Hex(0xFFFFFF)]);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.16f, Hex(0x305040));
    }

    /// <summary>
    /// The far mountains are drawn first with the stronger blur, 4 against 2, so the nearer range
    /// overlaps them and looks crisper. The ground starts at 790, and the pier must follow both
    /// water and ground because it spans the two.
    /// </summary>
    public static void Lakeside(Stage s)
    {
        Sky.Gradient(s, 560, Hex(0xA8CFF0), Hex(0xD7E8F5), Hex(0xFBEFE8));
        Sky.Clouds(s, 3, 70, 220, Hex(0xFFFFFF), Hex(0xDCE8F4), 0.9f);
        Land.Mountains(s, 560, 300, Hex(0xB7C9E6), Hex(0xCCD9EE), blur: 4, snow: Hex(0xFFFFFF, 220));
        Land.Mountains(s, 580, 170, Hex(0x8FB6B3), Hex(0xA3C6B6), blur: 2);
        Land.Water(s, 580, 800, Hex(0xBBD8EE), Hex(0x79AFCF), Stage.Mid - 300, Hex(0xFFFFFF, 200));
        Land.Ground(s, 790, Hex(0x8ECB8B), Hex(0x6CB776));
        // The deck's near end falls at 790 + 20 = 810, which is 20 pixels below the top of the
        // bank, so the pier meets the land and does not end over water.
        Pier(s, Stage.W - 520, 790);
        Plants.Pine(s, 90, 820, 520, Hex(0x3E8C6A));
        Plants.Pine(s, 260, 800, 380, Hex(0x4A9A74));
        Plants.Pine(s, Stage.W - 110, 830, 560, Hex(0x3E8C6A));
        Props.LampPost(s, 1290, 745, Hex(0x4E5A66), Hex(0xFFE7B0), lit: false);
        Props.Bench(s, 600, 830, Hex(0xC9A27E), Hex(0x4E5A66));
        Plants.FlowerBed(s, 0, 640, 960, [Hex(0xFFFFFF), Hex(0xFFE27A), Lilac], 40);
        Plants.FlowerBed(s, Stage.W - 640, Stage.W, 960, [Hex(0xFFFFFF), Hex(0xFFE27A), Lilac], 40);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.15f, Hex(0x204050));
    }

    /// <summary>
    /// The fallen petals are scattered straight after the ground, so that trees, hooks and bench
    /// are drawn over them.
    /// </summary>
    public static void CherryBlossom(Stage s)
    {
        Sky.Gradient(s, 640, Hex(0xC9E4F7), Hex(0xF0EAF5), Hex(0xFFEFF3));
        Land.Hills(s, 640, 100, Hex(0xD6E8CD), Hex(0xC4E0BD), 2.1f, blur: 4);
        Land.Ground(s, 640, Hex(0xB5DDA8), Hex(0x98CF92));
        using (var petalsOnGrass = Brush.Fill(Hex(0xF9C9D6, 180)))
        {
            // Each petal takes its x and then its y from the stage's random source. Changing the
            // count or the order of these draws also changes the values that later draws from that
            // source receive. The oval's 6 and 3 are radii, so a petal is 12 by 6 pixels,
            // flattened as if lying on the grass.
            for (var i = 0; i < 160; i++)
            {
                var x = s.Random.Range(0, Stage.W);
                var y = s.Random.Range(660, Stage.H);
                s.Canvas.DrawOval(x, y, 6, 3, petalsOnGrass);
            }
        }

        Plants.Blossom(s, 140, 720, 720, Hex(0xF6B3C8), Hex(0x7A5848));
        Plants.Blossom(s, 520, 660, 420, Hex(0xF9C6D5), Hex(0x7A5848));
        Plants.Blossom(s, Stage.W - 150, 730, 760, Hex(0xF4A9C0), Hex(0x7A5848));
        Plants.Blossom(s, Stage.W - 520, 660, 400, Hex(0xF9C6D5), Hex(0x7A5848));
        Lanterns(s, Hex(0xE0566F), Hex(0xFFC7A0));
        // Facing 1 bends the crook to the right and -1 to the left, so this mirrored pair leans in
        // over the aisle. Passing a light colour hangs a glowing lantern on each crook; without
        // one, the hook carries a posy.
        Props.AisleHook(s, 680, 820, 1, Hex(0x5E4A48), [Hex(0xFFFFFF), Hex(0xF6B3C8), Hex(0xF9C6D5)], Hex(0xFFC7A0));
        Props.AisleHook(s, Stage.W - 680, 820, -1, Hex(0x5E4A48), [Hex(0xFFFFFF), Hex(0xF6B3C8), Hex(0xF9C6D5)], Hex(0xFFC7A0));
        Props.Bench(s, 1420, 790, Hex(0xB98B6E), Hex(0x5E4A48));
        Drift.Petals(s, 60, [Hex(0xF9C6D5), Hex(0xF4A9C0), Hex(0xFFFFFF)], 16);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.14f, Hex(0x603050));
    }

    /// <summary>
    /// Rows of lavender fan out from near the middle of the horizon, over ground that starts at the
    /// same 600. The furniture and trees come after the rows so that they stand on the field.
    /// </summary>
    public static void LavenderField(Stage s)
    {
        Sky.Gradient(s, 600, Hex(0x8B86C9), Hex(0xE4A7C3), Hex(0xFFD9B0));
        Sky.Sun(s, Stage.Mid - 380, 560, 60, Hex(0xFFF1C2), Hex(0xFFC08A));
        Land.Hills(s, 600, 70, Hex(0xA58CC8), Hex(0x9A82C0), 0.7f, blur: 3);
        Land.Ground(s, 600, Hex(0x9C7CC4), Hex(0x7E5EAE));
        var c = s.Canvas;
        // Gives 25 rows, numbered from the middle outwards. Row centres are about 8 pixels apart
        // at the horizon and 190 at the bottom, where each stripe is 140 wide and leaves a gap of
        // 50. Row 2, for example, starts at Stage.Mid + 16 and ends centred on Stage.Mid + 380.
        for (var row = -12; row <= 12; row++)
        {
            using var stripe = new SKPath();
            var nearX = Stage.Mid + (row * 190);
            stripe.MoveTo(Stage.Mid + (row * 8), 600);
            stripe.LineTo(Stage.Mid + (row * 8) + 5, 600);
            stripe.LineTo(nearX + 70, Stage.H);
            stripe.LineTo(nearX - 70, Stage.H);
            stripe.Close();
            using var paint = Brush.Vertical(600, Stage.H, [Hex(0xB9A0DD), Hex(0x8E68C9)]);
            c.DrawPath(stripe, paint);
            // The three middle rows, -1 to 1, keep their stripes but get no buds. The paths and
            // paints declared above are still disposed on continue.
            if (Math.Abs(row) < 2)
            {
                continue;
            }

            using var bud = Brush.Fill(Hex(0xC9B3EE));
            for (var k = 0; k < 14; k++)
            {
                var t = k / 14f;
                // Squaring t crowds the buds towards the horizon: k = 0 gives 620, k = 7 gives 735
                // and k = 13 about 1017. Radius and sideways jitter grow with t too, so far buds
                // are small and keep close to their row.
                var y = 620 + (460 * t * t);
                // Follows the row's centre by linear interpolation from its far x at y = 600 to
                // nearX at y = 1080, hence the 480. For row 2 at y = 620 that is Stage.Mid + 16 +
                // 364 × 20/480, about Stage.Mid + 31. The jitter is zero at t = 0, though the
                // random number is still drawn.
                var x = Stage.Mid + (row * 8) + ((nearX - Stage.Mid - (row * 8)) * ((y - 600) / 480)) + s.Random.Range(-20, 20) * t;
                c.DrawCircle(x, y, 2 + (6 * t), bud);
            }
        }

        Props.Bench(s, 500, 790, Hex(0xB99478), Hex(0x5E4A58));
        Props.AisleHook(s, 700, 860, 1, Hex(0x5E4A58), [Hex(0xFFFFFF), Hex(0xC9B3EE), Hex(0xF3D9E8)]);
        Props.AisleHook(s, Stage.W - 700, 860, -1, Hex(0x5E4A58), [Hex(0xFFFFFF), Hex(0xC9B3EE), Hex(0xF3D9E8)]);
        Plants.Tree(s, 160, 640, 360, Hex(0x6F8F6A), Hex(0x6B5048));
        Plants.Tree(s, Stage.W - 240, 630, 300, Hex(0x6F8F6A), Hex(0x6B5048));
        Drift.Fireflies(s, 16, Hex(0xFFF2C0, 180), 200, 700);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.25f, Hex(0x402060));
    }

    /// <summary>
    /// The castle goes between the mountains and the hills. Its base is at 600, and the hills and
    /// ground are painted after it, so they can overlap its foot and set it in the distance.
    /// </summary>
    public static void FairyCastle(Stage s)
    {
        Sky.Gradient(s, 620, Hex(0xA9C8F2), Hex(0xE3D8F3), Hex(0xFFE9EE));
        Sky.Clouds(s, 4, 80, 280, Hex(0xFFFFFF), Hex(0xE9DDF2));
        Land.Mountains(s, 600, 260, Hex(0xC2C4E8), Hex(0xD6D4EE), blur: 5);
        Castle(s, Stage.W - 470, 600, 1.0f);
        Land.Hills(s, 660, 120, Hex(0xAFD9A8), Hex(0x94CC92), 2.8f);
        Land.Ground(s, 700, Hex(0x94CC92), Hex(0x74BA7C));
        Plants.Tree(s, 110, 760, 560, Hex(0x6DB985), Hex(0x8B6B52));
        Plants.Tree(s, 380, 720, 330, Hex(0x86C597), Hex(0x8B6B52));
        Props.LampPost(s, 620, 750, Hex(0x6A6290), Hex(0xFFE7B0), lit: false);
        Props.Bench(s, 1380, 800, Hex(0xF4EEF6), Hex(0x6A6290));
        Plants.FlowerBed(s, 0, 700, 980, [Hex(0xFFFFFF), Blush, Lilac, Hex(0xFFE27A)], 46);
        Plants.FlowerBed(s, Stage.W - 700, Stage.W, 980, [Hex(0xFFFFFF), Blush, Lilac], 46);
        Drift.Petals(s, 20, [Hex(0xFFFFFF), Lilac]);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.15f, Hex(0x403060));
    }

    /// <summary>
    /// The beach is built like the sunset one, with sand laid over the lower part of the water.
    /// Palms on the right take a negative lean, mirroring the one on the left.
    /// </summary>
    public static void TropicalLagoon(Stage s)
    {
        Sky.Gradient(s, 600, Hex(0x5EB6EA), Hex(0xA6DCF4), Hex(0xE8F8F6));
        Sky.Clouds(s, 5, 60, 300, Hex(0xFFFFFF), Hex(0xD9ECF6));
        Land.Hills(s, 600, 110, Hex(0x5FAE8A), Hex(0x4F9F7E), 3.3f, blur: 3);
        Land.Water(s, 600, 860, Hex(0x7FD6D8), Hex(0x32B1C6), Stage.Mid + 100, Hex(0xFFFFFF, 220));
        using (var sand = Brush.Vertical(840, Stage.H, [Hex(0xFFF0D2), Hex(0xF6DDB2)]))
        using (var shore = new SKPath())
        {
            shore.MoveTo(0, 870);
            // Both ends are at 870 and the control point at 830, so the shore crests at 850 in
            // mid-picture, 10 pixels below the start of the sand's gradient.
            shore.QuadTo(Stage.Mid, 830, Stage.W, 870);
            shore.LineTo(Stage.W, Stage.H);
            shore.LineTo(0, Stage.H);
            shore.Close();
            s.Canvas.DrawPath(shore, sand);
        }

        Plants.Palm(s, 100, 1000, 820, 200, Hex(0x2F9A6A), Hex(0x9B7658));
        Plants.Palm(s, Stage.W - 100, 1000, 800, -220, Hex(0x2F9A6A), Hex(0x9B7658));
        Plants.Palm(s, Stage.W - 380, 980, 520, -100, Hex(0x3BAA78), Hex(0x9B7658));
        Torch(s, 640, 880);
        Props.FloorLanterns(s, 1360, 920, Hex(0x7B5A48), Hex(0xFFD9A0));
        Plants.FlowerBed(s, 0, 520, 1010, [Hex(0xFF8FA3), Hex(0xFFD36E), Hex(0xFFFFFF)], 26, 18);
        Plants.FlowerBed(s, Stage.W - 520, Stage.W, 1010, [Hex(0xFF8FA3), Hex(0xFFD36E), Hex(0xFFFFFF)], 26, 18);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.15f, Hex(0x104050));
    }

    public static void AutumnForest(Stage s)
    {
        Sky.Gradient(s, 620, Hex(0xF5D6B4), Hex(0xFBE7CF), Hex(0xFFF3E2));
        // Six pale, blurred trees of random height suggest depth. They come before the ground,
        // whose top is at their feet, 640, and before the sharp trees that overlap them.
        for (var i = 0; i < 6; i++)
        {
            Plants.Tree(s, s.SideX(900), 640, s.Random.Range(300, 420), Hex(0xE9B98C), Hex(0xB79A86), blur: 3);
        }

        Land.Ground(s, 640, Hex(0xE7B978), Hex(0xC98F54));
        Plants.Tree(s, 130, 760, 700, Hex(0xE2813F), Hex(0x6E4B3A));
        Plants.Tree(s, 470, 700, 430, Hex(0xF0A94B), Hex(0x6E4B3A));
        Plants.Tree(s, Stage.W - 140, 770, 720, Hex(0xD9663A), Hex(0x6E4B3A));
        Plants.Tree(s, Stage.W - 480, 700, 420, Hex(0xF3BE57), Hex(0x6E4B3A));
        Props.Bench(s, 1390, 790, Hex(0xA8744E), Hex(0x4A3A34));
        Props.FloorLanterns(s, 560, 850, Hex(0x5E4034), Hex(0xFFC98A));
        Land.Spotlight(s, 940, 560, 120, Hex(0xFFF0D0, 130));
        // The petal drift serves as falling leaves here: its three colours repeat the crowns of
        // three of the large trees, so recolour them together.
        Drift.Petals(s, 50, [Hex(0xE2813F), Hex(0xF3BE57), Hex(0xD9663A)], 18);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.22f, Hex(0x503020));
    }

    /// <summary>
    /// Guests' chairs in rows either side of an aisle carpet (far edge farWidth at floorTop, near edge nearWidth
    /// at the bottom), from the carpet's edge out past the picture's sides, far rows first.
    /// </summary>
    public static void Guests(Stage s, float floorTop, float farWidth, float nearWidth, float[] rows, SKColor frame, SKColor cushion, SKColor sash)
    {
        // Rows are drawn in the order given, so the caller must list the heights from small to
        // large for near chairs to cover far ones. An empty array draws nothing.
        foreach (var y in rows)
        {
            // Half the carpet's width at this height, interpolated between the far and near edges,
            // plus a gap of a quarter metre at the row's own scale. With widths 240 and 760, a row
            // midway between floorTop and the bottom gives 120 + 260/2 = 250 before the gap.
            // floorTop must be above the bottom edge, since the difference is the divisor.
            var half = (farWidth / 2) + (((nearWidth - farWidth) / 2) * (y - floorTop) / (Stage.H - floorTop)) + (0.25f * Stage.Metre(y));
            // ChairRow places chairs from its first x towards its second, so starting at the aisle
            // keeps the inner ends aligned with the carpet. Any leftover space falls at the outer
            // end, which is set 80 pixels beyond the picture.
            Props.ChairRow(s, Stage.Mid - half, -80, y, frame, cushion, sash);
            Props.ChairRow(s, Stage.Mid + half, Stage.W + 80, y, frame, cushion, sash);
        }
    }

    /// <summary>A bamboo torch of 1.7 m, its flame in a soft glow.</summary>
    public static void Torch(Stage s, float x, float floorY)
    {
        // Pixels per metre at this floor line. Each length below is multiplied by it directly,
        // without a canvas transform, so a torch placed lower in the picture keeps its scale with
        // the other props.
        var m = Stage.Metre(floorY);
        Props.Contact(s, x, floorY, 0.15f * m, 0.03f * m, 60);
        var top = floorY - (1.55f * m);
        using var pole = Brush.Horizontal(x - (0.03f * m), x + (0.03f * m), [Hex(0xA8835E), Hex(0x7B5A48)]);
        s.Canvas.DrawRect(x - (0.025f * m), top, 0.05f * m, floorY - top, pole);
        using var cup = Brush.Fill(Hex(0x5E4436));
        s.Canvas.DrawRoundRect(x - (0.06f * m), top - (0.04f * m), 0.12f * m, 0.14f * m, 0.02f * m, 0.02f * m, cup);
        // The glow goes over the pole and cup but under the flame, so the flame keeps its sharp
        // edge and full colour.
        Lights.Glow(s, x, top - (0.12f * m), 0.45f * m, Hex(0xFFB060, 160));
        using var flame = Shapes.Drop(x, top - (0.1f * m), 0.06f * m);
        using var fire = Brush.Vertical(top - (0.22f * m), top, [Hex(0xFFF3C0), Hex(0xFF9A40)]);
        s.Canvas.DrawPath(flame, fire);
    }

    /// <summary>
    /// Sized in fixed pixels and hung at fixed heights, not scaled by Stage.Metre. The two strings
    /// of lights start 20 pixels outside the picture, so their ends are not seen, and mirror each
    /// other, as do the four lanterns.
    /// </summary>
    public static void Lanterns(Stage s, SKColor body, SKColor light)
    {
        Lights.StringLights(s, new SKPoint(-20, 80), new SKPoint(620, 140), 60, light, 6);
        Lights.StringLights(s, new SKPoint(Stage.W + 20, 80), new SKPoint(Stage.W - 620, 140), 60, light, 6);
        foreach (var (x, y) in new[] { (180f, 150f), (420f, 170f), (Stage.W - 180, 150f), (Stage.W - 420, 170f) })
        {
            Lights.Glow(s, x, y, 90, light.WithAlpha(120));
            // The gradient's centre is shifted 8 pixels up and to the left, which puts the
            // highlight there and makes the flat oval look round.
            using var ball = Brush.Radial(new SKPoint(x - 8, y - 8), 40, [Lighter(body, 0.35f), body]);
            s.Canvas.DrawOval(x, y, 30, 36, ball);
            using var rib = Brush.Stroke(Darker(body, 0.25f), 2);
            // As tall as the ball but less than half as wide, this outline reads as two curved
            // ribs meeting at top and bottom.
            s.Canvas.DrawOval(x, y, 14, 36, rib);
        }
    }

    /// <summary>
    /// Drawn in fixed pixels about the basin's centre (x, y), without perspective scaling. Water
    /// covers the basin, then the column and upper bowl stand in it, and the spray comes last.
    /// </summary>
    private static void Fountain(Stage s, float x, float y)
    {
        var c = s.Canvas;
        using var basin = Brush.Vertical(y - 30, y + 40, [Hex(0xFFFFFF), Hex(0xD9D6E4)]);
        c.DrawOval(x, y, 170, 40, basin);
        using var water = Brush.Fill(Hex(0x9FD3EE));
        c.DrawOval(x, y - 8, 150, 28, water);
        c.DrawRoundRect(x - 18, y - 150, 36, 150, 10, 10, basin);
        c.DrawOval(x, y - 150, 80, 20, basin);
        using var spray = Brush.Stroke(Hex(0xFFFFFF, 200), 5);
        foreach (var side in new[] { -1, 1 })
        {
            using var arc = new SKPath();
            arc.MoveTo(x, y - 200);
            // Each arc ends 130 pixels to the side at y - 20, just inside the water's oval (radii
            // 150 and 28, centred at y - 8), so the spray lands in the pool. Shrinking the water
            // means pulling these ends in.
            arc.QuadTo(x + (side * 80), y - 260, x + (side * 130), y - 20);
            c.DrawPath(arc, spray);
        }

        using var jet = Brush.Stroke(Hex(0xFFFFFF, 220), 8);
        // Runs from the upper bowl to 10 pixels above the point where both arcs begin, covering
        // their joint.
        c.DrawLine(x, y - 150, x, y - 210, jet);
    }

    /// <summary>
    /// The far end is fixed at height 640 and the lantern at 600; y moves only the near end, to y +
    /// 20, which has to stay below 640. The deck widens from 80 to 200 pixels and swings to the
    /// right as it comes nearer.
    /// </summary>
    private static void Pier(Stage s, float x, float y)
    {
        var c = s.Canvas;
        using var deck = new SKPath();
        deck.MoveTo(x - 40, 640);
        deck.LineTo(x + 40, 640);
        deck.LineTo(x + 260, y + 20);
        deck.LineTo(x + 60, y + 20);
        deck.Close();
        Fx.Fill(c, deck, Hex(0xC9A27E), Hex(0xA57E5C));
        using var post = Brush.Stroke(Hex(0x8A6548), 8);
        // Steps of 0.25 are exact in binary, so t reaches 1 and five posts are drawn. They follow
        // the deck's left edge and lengthen from 20 to 60 pixels. With y = 790, t = 0.5 puts a
        // post at x + 10, from 725 down to 765.
        for (var t = 0f; t <= 1; t += 0.25f)
        {
            var px = x - 40 + (100 * t);
            var py = 640 + ((y + 20 - 640) * t);
            c.DrawLine(px, py, px, py + 20 + (40 * t), post);
        }

        Lights.Lantern(s, x + 30, 600, 16, Hex(0x5E4A42), Hex(0xFFE2A0));
    }

    /// <summary>
    /// Measurements are pixels multiplied by k, with x as the middle and baseY as the foot, so k
    /// resizes the castle without moving its base.
    /// </summary>
    private static void Castle(Stage s, float x, float baseY, float k)
    {
        var c = s.Canvas;
        var stone = Hex(0xEFE7F6);
        var roof = Hex(0x9C8AD0);
        using var wall = Brush.Vertical(baseY - (300 * k), baseY, [stone, Hex(0xD8CCEA)]);
        // One gradient serves all the roofs: its span of 250 to 520 above the base holds the
        // lowest eaves at 300 and the highest tip at 508. A taller tower needs a longer span.
        using var cone = Brush.Vertical(baseY - (520 * k), baseY - (250 * k), [Lighter(roof, 0.2f), Darker(roof, 0.1f)]);
        using var window = Brush.Fill(Hex(0xFFE7A8));
        c.DrawRect(x - (160 * k), baseY - (180 * k), 320 * k, 180 * k, wall);
        // Each entry is a tower's offset from the middle, its height and its width. Roofs are 1.3
        // widths across and 1.6 widths high: the tower of 380 by 80 has eaves 104 wide and its tip
        // at 380 + 128 = 508. The outer pair straddles the corners of the 320-wide main wall.
        foreach (var (dx, h, w) in new[] { (-170f, 300f, 70f), (170f, 300f, 70f), (-60f, 380f, 80f), (70f, 340f, 64f) })
        {
            c.DrawRect(x + ((dx - (w / 2)) * k), baseY - (h * k), w * k, h * k, wall);
            using var spire = new SKPath();
            spire.MoveTo(x + ((dx - (w * 0.65f)) * k), baseY - (h * k));
            spire.LineTo(x + ((dx + (w * 0.65f)) * k), baseY - (h * k));
            spire.LineTo(x + (dx * k), baseY - ((h + (w * 1.6f)) * k));
            spire.Close();
            c.DrawPath(spire, cone);
            c.DrawRoundRect(x + ((dx - 8) * k), baseY - ((h - 40) * k), 16 * k, 26 * k, 8 * k, 8 * k, window);
        }

        using var gate = Architecture.ArchPath(x, baseY - (110 * k), 80 * k, 110 * k);
        using var gatePaint = Brush.Fill(Hex(0xB8A6D8));
        c.DrawPath(gate, gatePaint);
    }
}
