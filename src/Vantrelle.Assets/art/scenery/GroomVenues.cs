/*
 * Paints the groom's backdrops, one whole picture per public method, straight onto the Stage's
 * canvas. Depth comes from call order alone: sky or wall first, then the distance, the ground and
 * the furniture, with a vignette over everything at the end, so moving a call changes what hides
 * what. Right-hand pieces are mostly placed by subtracting from Stage.W, which mirrors the left.
 * The private helpers each serve a single venue. Some steps take numbers from the shared s.Random,
 * so a new draw can alter the ones after it.
 */
using SkiaSharp;
using Vantrelle.Assets.Art.Core;
using static Vantrelle.Assets.Art.Core.Palette;

namespace Vantrelle.Assets.Art.Scenery;

/// <summary>The groom's venues: cooler, deeper colours, still soft around the middle.</summary>
public static class GroomVenues
{
    public static void Library(Stage s)
    {
        Architecture.Wall(s, 760, Hex(0x6B4A45), Hex(0x553833));
        // The glow fades to nothing at its rim. It goes on before the shelves and window, so it
        // warms the wall and leaves their colours alone.
        using (var warm = Brush.Elliptic(new SKPoint(Stage.Mid, 420), 560, 520, [Hex(0xF2C48F, 150), Hex(0xF2C48F, 0)]))
        {
            s.Canvas.DrawRect(0, 0, Stage.W, 760, warm);
        }

        // The shelves reach y 780, and the floor laid from 760 afterwards covers the overlap, so
        // no gap can show between them.
        Shelf(s, 0, 560);
        Shelf(s, Stage.W - 560, 560);
        Architecture.ArchWindow(s, Stage.Mid, 120, 300, 460, Hex(0xCFE2F2), Hex(0xF6E2C4), Hex(0x4A302C));
        Land.Ground(s, 760, Hex(0x8A5E48), Hex(0x6A4636));
        using (var rug = Brush.Elliptic(new SKPoint(Stage.Mid, 940), 560, 110, [Hex(0x9C3A46), Hex(0x6E2634)]))
        {
            s.Canvas.DrawOval(Stage.Mid, 940, 560, 100, rug);
        }

        // Drawn inside the rug's edge, 50 in at the sides but only 16 at top and bottom, to suit
        // the flattened view of the floor.
        using (var trim = Brush.Stroke(Gold.WithAlpha(190), 6))
        {
            s.Canvas.DrawOval(Stage.Mid, 940, 510, 84, trim);
        }

        Props.Sofa(s, 420, 850, Hex(0x3F6A78), Hex(0x3A2A28));
        Props.Candelabrum(s, 700, 780, Hex(0xC9A05A));
        Props.Table(s, Stage.W - 430, 840, Hex(0x7E3A44), [Hex(0xEFE3CC), Hex(0xD9B25C), Hex(0xC9785A)], Hex(0x9C7A4E));
        Lights.Lantern(s, 640, 320, 22, Hex(0x3A2A28), Hex(0xFFD08A));
        Lights.Lantern(s, Stage.W - 640, 320, 22, Hex(0x3A2A28), Hex(0xFFD08A));
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.35f, Hex(0x201010));
    }

    public static void Marina(Stage s)
    {
        Sky.Gradient(s, 600, Hex(0x4D6FB4), Hex(0xB59AC4), Hex(0xFFC9A2));
        Sky.Sun(s, 1400, 580, 54, Hex(0xFFE2B0), Hex(0xFFB88A));
        Sky.Clouds(s, 4, 90, 300, Hex(0xF6C6C6), Hex(0xB59AC4, 0), 0.8f);
        Land.Hills(s, 600, 60, Hex(0x6B6FA6), Hex(0x5E6398), 0.9f, blur: 3);
        // Starts at 600, where the sky ends, and stops at 900, where the dock begins. The 1400
        // repeats the sun's x, so move the two together.
        Land.Water(s, 600, 900, Hex(0xB89DC2), Hex(0x3E5C98), 1400, Hex(0xFFE0B0));
        // Size follows height in the picture: the boat at 700 has scale 0.7 and the one at 780 has
        // 1.2, so the smaller looks farther off. Keep that order when moving one.
        Boat(s, 250, 760, 1.1f);
        Boat(s, 560, 700, 0.7f);
        Boat(s, Stage.W - 300, 780, 1.2f);
        // The rectangle's height is fixed, ending at 1080, while the gradient and the planks
        // follow Stage.H.
        using (var dock = Brush.Vertical(880, Stage.H, [Hex(0xB78E6E), Hex(0x8E6A50)]))
        {
            s.Canvas.DrawRect(0, 900, Stage.W, 180, dock);
            using var plank = Brush.Stroke(Hex(0x7A583F, 150), 3);
            for (var x = 0f; x < Stage.W; x += 90)
            {
                // Each seam drifts 40 to the left on its way down.
                s.Canvas.DrawLine(x, 900, x - 40, Stage.H, plank);
            }
        }

        // The posts run from 840 to 930, so they rise 60 above the dock's edge and must be painted
        // after it to stand in front.
        foreach (var x in new[] { 120f, 620f, Stage.W - 620, Stage.W - 120 })
        {
            using var post = Brush.Fill(Hex(0x6E4E3A));
            s.Canvas.DrawRoundRect(x - 14, 840, 28, 90, 8, 8, post);
        }

        Props.Bench(s, 1560, 910, Hex(0xA8835E), Hex(0x3E4A66));
        Props.FloorLanterns(s, 470, 940, Hex(0x3E3040), Hex(0xFFD9A8));

        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.25f, Hex(0x102040));
    }

    public static void MountainOverlook(Stage s)
    {
        Sky.Gradient(s, 640, Hex(0x6FA9E0), Hex(0xB8D7F0), Hex(0xEAF2F6));
        Sky.Clouds(s, 4, 60, 240, Hex(0xFFFFFF), Hex(0xDCE8F4));
        // The ranges go from far to near, with the blur falling from 4 to 2. Snow is given only to
        // the far one.
        Land.Mountains(s, 560, 380, Hex(0xA7B8D8), Hex(0xBFCDE4), blur: 4, snow: Hex(0xFFFFFF, 235));
        Land.Mountains(s, 640, 240, Hex(0x7C9CB0), Hex(0x8FAEBC), blur: 2);
        Land.Hills(s, 760, 120, Hex(0x7DBA8A), Hex(0x5EA474), 0.3f);
        Land.Ground(s, 800, Hex(0x6FB07E), Hex(0x549A66));
        // On each side the taller pine stands nearer the edge with its foot lower, 640 tall at 900
        // against 420 at 860 on the left, which frames the view and leaves the middle open.
        Plants.Pine(s, 90, 900, 640, Hex(0x2E6A55));
        Plants.Pine(s, 300, 860, 420, Hex(0x38795F));
        Plants.Pine(s, Stage.W - 100, 920, 680, Hex(0x2E6A55));
        Plants.Pine(s, Stage.W - 330, 860, 400, Hex(0x38795F));
        Props.Bench(s, 1380, 830, Hex(0x9C7A5E), Hex(0x3E4A50));
        Props.FloorLanterns(s, 560, 860, Hex(0x3E3A40), Hex(0xFFE2B0));
        Land.Spotlight(s, 950, 520, 110, Hex(0xFFFFFF, 90));
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.18f, Hex(0x103040));
    }

    public static void CityRooftop(Stage s)
    {
        Sky.Gradient(s, 640, Hex(0x141B3F), Hex(0x2E3170), Hex(0x8A5C93));
        Sky.Stars(s, 90, 380, Hex(0xFFFFFF));
        // The rear row is blurred and lower than the front one. Both come before the floor, which
        // starts at 700 and covers their feet.
        Architecture.Skyline(s, 660, Hex(0x3C3A72), Hex(0xFFD88A, 200), 260, blur: 2);
        Architecture.Skyline(s, 700, Hex(0x282A58), Hex(0xFFE2A0), 380);
        Land.Ground(s, 700, Hex(0x4A4A6E), Hex(0x35354F));
        Architecture.Balustrade(s, 640, 90, Hex(0x7C7CA0), gap: 0);
        for (var i = 0; i < 3; i++)
        {
            // Each string hangs 50 below the one before, with left ends at 60, 110 and 160. The
            // ends lie 20 outside the picture, so no loose end shows.
            Lights.StringLights(s, new SKPoint(-20, 60 + (i * 50)), new SKPoint(Stage.W + 20, 90 + (i * 50)), 70, Hex(0xFFD98A), 20);
        }

        Props.Sofa(s, 430, 800, Hex(0x5A5A86), Hex(0x2A2A40));
        Props.FloorLanterns(s, 1420, 850, Hex(0x2A2A40), Hex(0xFFD98A));
        Planter(s, 240, 960);
        Planter(s, Stage.W - 240, 960);
        Land.Spotlight(s, 940, 520, 120, Hex(0xFFE2B0, 80));
        Drift.Bokeh(s, 20, Hex(0xFFC98A), 300, 700, 30);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.3f, Hex(0x050520));
    }

    public static void Vineyard(Stage s)
    {
        Sky.Gradient(s, 600, Hex(0x89B6E4), Hex(0xF4D3A8), Hex(0xFFE4B5));
        Sky.Sun(s, 1500, 400, 60, Hex(0xFFF0C0), Hex(0xFFC878));
        Land.Hills(s, 590, 140, Hex(0xB8B98A), Hex(0xA8AE7E), 0.2f, blur: 4);
        Land.Hills(s, 660, 110, Hex(0x9DB26E), Hex(0x8AA262), 2.4f, blur: 2);
        // Their feet are at 620, above the field that starts at 700, so the trees seem to grow on
        // the hills behind it.
        foreach (var x in new[] { 320f, 420f, Stage.W - 420 })
        {
            Cypress(s, x, 620, 200);
        }

        Land.Ground(s, 700, Hex(0x97B466), Hex(0x7A9C52));
        for (var row = 0; row < 6; row++)
        {
            // The squared term widens the gap from row to row, 44, 72, 100 and so on, giving y
            // 720, 764, 836, 936. Together with the growing vine size, 16 up to 46, this makes the
            // rows seem to come closer.
            var y = 720 + (row * row * 14) + (row * 30);
            foreach (var side in new[] { -1, 1 })
            {
                // The outer end of a row runs 40 past the picture. The inner end draws back 40
                // more with each row, so the aisle opens from 260 either side of the middle to
                // 460.
                var x0 = side < 0 ? -40 : Stage.Mid + 260 + (row * 40);
                var x1 = side < 0 ? Stage.Mid - 260 - (row * 40) : Stage.W + 40;
                Vines(s, x0, x1, y, 16 + (row * 6));
            }
        }

        // Follows the vines so that the posts stand in front of them.
        foreach (var side in new[] { -1, 1 })
        {
            Pergola(s, side);
        }

        Props.Table(s, Stage.W - 560, 820, Hex(0xF2E6D0), [Hex(0xFFFFFF), Hex(0x9A6AB0), Hex(0xB0C85A)], Hex(0x8A6548));
        Props.Bench(s, 600, 830, Hex(0xA8835E), Hex(0x5A4838));
        Barrel(s, 255, 980);
        Barrel(s, Stage.W - 255, 980);
        // Both ends meet the underside of the pergola beams, which lies at y 200 and reaches 480
        // in from each side. Move them together.
        Lights.StringLights(s, new SKPoint(380, 200), new SKPoint(Stage.W - 380, 200), 50, Hex(0xFFD98A), 18);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.2f, Hex(0x403010));
    }

    public static void Colonnade(Stage s)
    {
        Sky.Gradient(s, 700, Hex(0x7DB8EE), Hex(0xBFDDF5), Hex(0xF0F6FA));
        Sky.Clouds(s, 4, 60, 260, Hex(0xFFFFFF), Hex(0xDCE8F4));
        // A plain band across the top, down to y 120 and 20 past each side. The columns start at
        // 110 and are painted later, so they join it without a gap.
        using (var pediment = new SKPath())
        {
            pediment.MoveTo(-20, 120);
            pediment.LineTo(Stage.W + 20, 120);
            pediment.LineTo(Stage.W + 20, 0);
            pediment.LineTo(-20, 0);
            pediment.Close();
            Fx.Fill(s.Canvas, pediment, Hex(0xF6F3EE), Hex(0xE3DDD4));
        }

        Land.Ground(s, 760, Hex(0xEDE7DD), Hex(0xD9CFC1));
        Land.Tiles(s, 460, 760, Hex(0xF1ECE4), Hex(0xDDD3C5, 180), 12);
        foreach (var x in new[] { 90f, 330f, 560f, Stage.W - 560, Stage.W - 330, Stage.W - 90 })
        {
            // Makes the two columns nearest the middle slimmer: 560 falls inside the bounds and
            // gives 80, 330 falls outside and gives 110. The bounds are fixed numbers and do not
            // follow Stage.W.
            Architecture.Column(s, x, 110, 800, x is > 450 and < 1470 ? 80 : 110, Hex(0xFBF8F3), Hex(0xE9E2D6));
        }

        Land.Carpet(s, 760, 280, 900, Hex(0xA7B0C8), Hex(0xD9B25C));
        Props.Urn(s, 450, 900, Hex(0xFBF8F3), Hex(0x6E9E7A), [Hex(0xFFFFFF), Hex(0xC9D6F2), Hex(0xD9B25C)]);
        Props.Urn(s, Stage.W - 450, 900, Hex(0xFBF8F3), Hex(0x6E9E7A), [Hex(0xFFFFFF), Hex(0xC9D6F2), Hex(0xD9B25C)]);
        Props.LampPost(s, 640, 760, Hex(0x4A5468), Hex(0xFFE7B0), lit: false);
        Props.LampPost(s, Stage.W - 640, 760, Hex(0x4A5468), Hex(0xFFE7B0), lit: false);
        // Open sky between the middle columns: more calm round the groom than the common share.
        Staging.Calm(s, 0.6f);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.18f, Hex(0x203050));
    }

    public static void MistyForest(Stage s)
    {
        Sky.Gradient(s, 700, Hex(0xC8DCE0), Hex(0xE4EDE8), Hex(0xF2F4EC));
        for (var layer = 0; layer < 3; layer++)
        {
            // Gives 0, 0.5 and 1 for the three layers. Dividing by an integer would give 0, 0 and
            // 1 and lose the middle tone.
            var tone = Mix(Hex(0xB5CCC6), Hex(0x5E8A78), layer / 2f);
            for (var i = 0; i < 7; i++)
            {
                // Each nearer layer has its feet 60 lower, its trees 120 taller and its blur 2
                // less, down to none at the front.
                Plants.Pine(s, s.SideX(880 - (layer * 120)), 700 + (layer * 60), s.Random.Range(260, 380) + (layer * 120), tone, blur: 4 - (layer * 2));
            }

            // Painted inside the loop, after its own layer's pines, so it veils them and those
            // behind but not the nearer ones. Drawn once after the loop, it would fog the layers
            // alike.
            using var mist = Brush.Vertical(540 + (layer * 60), 760 + (layer * 60), [Hex(0xFFFFFF, 0), Hex(0xFFFFFF, 140)]);
            s.Canvas.DrawRect(0, 540 + (layer * 60), Stage.W, 240, mist);
        }

        Land.Ground(s, 820, Hex(0x8DB08C), Hex(0x6C9570));
        Plants.Pine(s, 80, 1000, 760, Hex(0x2F5E4E));
        Plants.Pine(s, Stage.W - 90, 1010, 780, Hex(0x2F5E4E));
        Props.LampPost(s, 620, 760, Hex(0x2F3E3A), Hex(0xFFE9B0));
        Props.Bench(s, 1370, 870, Hex(0x8A6A50), Hex(0x2F3E3A));
        Lights.Shaft(s, 700, 200, 820, 360, 1000, Hex(0xFFF6DA, 90));
        Lights.Shaft(s, 1250, 160, 1150, 300, 1000, Hex(0xFFF6DA, 70));
        Drift.Fireflies(s, 14, Hex(0xFFF6C0, 140), 300, 900);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.22f, Hex(0x103020));
    }

    public static void Gazebo(Stage s)
    {
        Sky.Gradient(s, 640, Hex(0x9ACDEB), Hex(0xCFE6F2), Hex(0xF4F6EC));
        Sky.Clouds(s, 4, 80, 260, Hex(0xFFFFFF), Hex(0xDDEAF4));
        Land.Hills(s, 640, 100, Hex(0x9FD09C), Hex(0x8CC48C), 1.9f, blur: 3);
        Land.Ground(s, 640, Hex(0x8CC48C), Hex(0x6AB07A));
        var c = s.Canvas;
        using (var floor = Brush.Elliptic(new SKPoint(Stage.Mid, 960), 620, 110, [Hex(0xFFFFFF), Hex(0xE6E0D8)]))
        {
            c.DrawOval(Stage.Mid, 960, 620, 100, floor);
        }

        // The curve's control point is at y 60, but the curve itself peaks at 155. The eaves flare
        // from 720 to 760 either side and end at 290, where the columns begin.
        using (var roof = new SKPath())
        {
            roof.MoveTo(Stage.Mid - 720, 250);
            roof.QuadTo(Stage.Mid, 60, Stage.Mid + 720, 250);
            roof.LineTo(Stage.Mid + 760, 290);
            roof.LineTo(Stage.Mid - 760, 290);
            roof.Close();
            Fx.Shadow(c, roof, 14, 0, 10);
            Fx.Fill(c, roof, Hex(0xFFFFFF), Hex(0xE8E4EE));
        }

        // The two inner columns are 760 apart, which keeps a wide opening at the centre.
        foreach (var x in new[] { Stage.Mid - 660, Stage.Mid - 380, Stage.Mid + 380, Stage.Mid + 660 })
        {
            Architecture.Column(s, x, 290, 960, 56, Hex(0xFFFFFF), Hex(0xEDE8F0));
        }

        // Garlands hang in the outer bays only, so the central opening stays bare. Palette.Sky is
        // written in full because plain Sky here means the class that paints skies.
        Plants.Garland(s, new SKPoint(Stage.Mid - 660, 310), new SKPoint(Stage.Mid - 380, 310), 40, Hex(0x5DA77A), [Hex(0xFFFFFF), Palette.Sky]);
        Plants.Garland(s, new SKPoint(Stage.Mid + 380, 310), new SKPoint(Stage.Mid + 660, 310), 40, Hex(0x5DA77A), [Hex(0xFFFFFF), Palette.Sky]);
        Props.Bench(s, 1500, 910, Hex(0xFFFFFF), Hex(0xD8D4DE));
        Props.Urn(s, 450, 940, Hex(0xFFFFFF), Hex(0x5DA77A), [Hex(0xFFFFFF), Palette.Sky, Hex(0xB8C8F0)]);
        Plants.Bush(s, 160, 1010, 360, 180, Hex(0x4F9E6C), [Hex(0xFFFFFF), Palette.Sky, Hex(0xB8C8F0)], 20);
        Plants.Bush(s, Stage.W - 160, 1010, 360, 180, Hex(0x4F9E6C), [Hex(0xFFFFFF), Palette.Sky, Hex(0xB8C8F0)], 20);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.16f, Hex(0x203850));
    }

    public static void HarbourLights(Stage s)
    {
        Sky.Gradient(s, 560, Hex(0x101838), Hex(0x263A6E), Hex(0x56609C));
        Sky.Stars(s, 120, 400, Hex(0xFFFFFF));
        Sky.Moon(s, 1560, 160, 50, Hex(0xDDE6FF));
        Architecture.Skyline(s, 560, Hex(0x2A3564), Hex(0xFFE09A, 220), 300);
        Land.Water(s, 560, 860, Hex(0x34487E), Hex(0x18264E), 600, Hex(0xFFD98A, 200));
        // 560 is the waterline, shared by the sky, the skyline and the water. The bridge sets its
        // own deck above that height.
        Bridge(s, 560);
        using (var quay = Brush.Vertical(860, Stage.H, [Hex(0x5A5A78), Hex(0x3C3C58)]))
        {
            s.Canvas.DrawRect(0, 860, Stage.W, 220, quay);
        }

        // Each position carries its own direction, 1 on the left and -1 on the right, so the pair
        // mirrors.
        foreach (var (x, facing) in new[] { (560f, 1), (Stage.W - 560, -1) })
        {
            Props.AisleHook(s, x, 880, facing, Hex(0x2A2A40), [Hex(0xFFFFFF)], Hex(0xFFD98A));
        }

        Props.Bench(s, 1530, 905, Hex(0x8A7A6E), Hex(0x2A2A40));

        Drift.Bokeh(s, 16, Hex(0xFFD08A), 500, 860, 34);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.3f, Hex(0x050518));
    }

    public static void Oasis(Stage s)
    {
        Sky.Gradient(s, 620, Hex(0x76B6E6), Hex(0xC9E2F0), Hex(0xFBEBD2));
        Sky.Sun(s, 420, 160, 50, Hex(0xFFFBE6), Hex(0xFFE6A8));
        Land.Dunes(s, 600, Hex(0xE9C79A), Hex(0xF3D6A8), 2);
        Land.Water(s, 720, 860, Hex(0x7FD0DA), Hex(0x48AFC4), Stage.Mid, Hex(0xFFFFFF, 200));
        // Begins 10 above the water's end at 860, so the sand covers the lower edge of the pool.
        Land.Ground(s, 850, Hex(0xF5DDB2), Hex(0xEBC895));
        // The fifth number is positive for palms on the left and negative on the right, which
        // turns the two sides opposite ways. Keep the sign when moving one across.
        Plants.Palm(s, 140, 980, 760, 180, Hex(0x3C9A6C), Hex(0x9B7658));
        Plants.Palm(s, 380, 900, 480, 80, Hex(0x48A878), Hex(0x9B7658));
        Plants.Palm(s, Stage.W - 140, 990, 780, -190, Hex(0x3C9A6C), Hex(0x9B7658));
        Plants.Palm(s, Stage.W - 400, 900, 460, -70, Hex(0x48A878), Hex(0x9B7658));
        Plants.Bush(s, 600, 860, 200, 70, Hex(0x5DAE7A));
        Plants.Bush(s, Stage.W - 600, 860, 200, 70, Hex(0x5DAE7A));
        Props.FloorLanterns(s, 620, 910, Hex(0x7B5A48), Hex(0xFFD9A0));
        Props.FloorLanterns(s, Stage.W - 660, 900, Hex(0x7B5A48), Hex(0xFFD9A0));
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.16f, Hex(0x403010));
    }

    public static void BlueBallroom(Stage s)
    {
        Architecture.Wall(s, 700, Hex(0x2C3F78), Hex(0x22325F));
        using (var glow = Brush.Elliptic(new SKPoint(Stage.Mid, 380), 620, 480, [Hex(0xB9C2DE, 150), Hex(0xB9C2DE, 0)]))
        {
            s.Canvas.DrawRect(0, 0, Stage.W, 700, glow);
        }

        // Candidate places start at 150, 470 and 790 and go on every 320. Those Stage counts as in
        // the middle are skipped, leaving plain wall there.
        for (var x = 150f; x < Stage.W; x += 320)
        {
            if (!Stage.InMiddle(x, 220))
            {
                Architecture.ArchWindow(s, x, 150, 170, 440, Hex(0x5A74B8), Hex(0x32477F), Hex(0xC0C8E0));
            }
        }

        Land.Tiles(s, 460, 700, Hex(0x3B4E88), Hex(0x566AA8, 200));
        Lights.Chandelier(s, 440, 150, 140, Hex(0xD8DEF0));
        Lights.Chandelier(s, Stage.W - 440, 150, 140, Hex(0xD8DEF0));
        // The columns end at 760, below the floor's start at 700, so they have to follow the
        // tiles.
        Architecture.Column(s, 40, 40, 760, 90, Hex(0xE8ECF6), Hex(0xC0C8E0));
        Architecture.Column(s, Stage.W - 40, 40, 760, 90, Hex(0xE8ECF6), Hex(0xC0C8E0));
        Architecture.Swags(s, 60, 6, 46, Hex(0x5E78C8));
        Props.Candelabrum(s, 700, 735, Hex(0xC0C8E0));
        Props.Candelabrum(s, Stage.W - 700, 735, Hex(0xC0C8E0));
        Props.Table(s, 420, 800, Hex(0xE6EAF6), [Hex(0xFFFFFF), Hex(0xB8C8F0), Hex(0x8FA8E8)], Hex(0xC0C8E0));
        Props.Table(s, Stage.W - 420, 800, Hex(0xE6EAF6), [Hex(0xFFFFFF), Hex(0xB8C8F0), Hex(0x8FA8E8)], Hex(0xC0C8E0));
        Land.Spotlight(s, 930, 520, 120, Hex(0xDDE6FF, 110));
        // A deep blue room needs more calm round the groom than the common share.
        Staging.Calm(s, 0.8f);
        Drift.Bokeh(s, 18, Hex(0xC8D6FF), 60, 560, 30);
        Fx.Vignette(s.Canvas, Stage.W, Stage.H, 0.3f, Hex(0x080C28));
    }

    /// <summary>
    /// Fills a bookcase of width w whose left side is at x. The boards lie at 150, 300 and so on to
    /// 750.
    /// </summary>
    private static void Shelf(Stage s, float x, float w)
    {
        var c = s.Canvas;
        using var frame = Brush.Vertical(0, 780, [Hex(0x5A3A2E), Hex(0x442A22)]);
        c.DrawRect(x, 0, w, 780, frame);
        SKColor[] spines = [Hex(0x9C3A46), Hex(0x2F5E6E), Hex(0xD9B25C), Hex(0x4E7A4E), Hex(0x7A4E8C), Hex(0xC9785A), Hex(0xEFE3CC)];
        using var book = Brush.Fill(SKColors.White);
        using var board = Brush.Fill(Hex(0x6E4A3A));
        for (var shelfY = 150f; shelfY < 780; shelfY += 150)
        {
            c.DrawRect(x, shelfY, w, 14, board);
            var bx = x + 20;
            // Books are at most 30 wide, so stopping 30 short of the edge keeps the last one
            // inside the frame.
            while (bx < x + w - 30)
            {
                var bw = s.Random.Range(16, 30);
                // Books stand on their board and grow upwards. At up to 126 they stay clear of the
                // board above, whose underside is 136 higher.
                var bh = s.Random.Range(90, 126);
                // One brush is recoloured for every book, which saves creating a new one each
                // time.
                book.Color = spines[s.Random.Pick(spines.Length)];
                c.DrawRoundRect(bx, shelfY - bh, bw, bh, 3, 3, book);
                bx += bw + 2;
            }
        }
    }


    /// <summary>
    /// The point (x, y) is the foot of the mast at deck level, not the boat's centre: the hull
    /// reaches 150 to the left, 170 to the right and 50 below. Everything, the mast's thickness
    /// included, is multiplied by k.
    /// </summary>
    private static void Boat(Stage s, float x, float y, float k)
    {
        var c = s.Canvas;
        using var hull = new SKPath();
        hull.MoveTo(x - (150 * k), y);
        hull.LineTo(x + (170 * k), y);
        hull.LineTo(x + (120 * k), y + (50 * k));
        hull.LineTo(x - (120 * k), y + (50 * k));
        hull.Close();
        Fx.Fill(c, hull, Hex(0xFFFFFF), Hex(0xD7DDEA));
        using var mast = Brush.Stroke(Hex(0x5E4A42), 5 * k);
        c.DrawLine(x, y, x, y - (300 * k), mast);
        using var sail = new SKPath();
        sail.MoveTo(x + (8 * k), y - (290 * k));
        sail.QuadTo(x + (130 * k), y - (160 * k), x + (140 * k), y - (20 * k));
        sail.LineTo(x + (8 * k), y - (20 * k));
        sail.Close();
        Fx.Fill(c, sail, Hex(0xFFF8F0), Hex(0xF0D8C8));
    }

    private static void Cypress(Stage s, float x, float baseY, float h)
    {
        // The ellipse's centre lies half the height above baseY, so the tree stands on it: 620
        // with height 200 puts the tip at 420.
        using var tree = Shapes.Ellipse(x, baseY - (h / 2), h * 0.12f, h / 2);
        using var paint = Brush.Soft(Hex(0x5C7A4E), 1.5f);
        s.Canvas.DrawPath(tree, paint);
    }

    private static void Vines(Stage s, float x0, float x1, float y, float size)
    {
        using var leaf = Brush.Fill(Hex(0x5E8E42));
        using var lit = Brush.Fill(Hex(0x82B05A));
        using var grape = Brush.Fill(Hex(0x7A4E8C));
        // Clumps are 1.2 sizes wide but only 0.9 apart, so they merge into a hedge; at size 16
        // that is 19.2 against 14.4. Nothing is drawn if x0 is not below x1.
        for (var x = x0; x < x1; x += size * 0.9f)
        {
            s.Canvas.DrawCircle(x, y, size * 0.6f, leaf);
            s.Canvas.DrawCircle(x - (size * 0.15f), y - (size * 0.2f), size * 0.3f, lit);
            // One number is drawn per clump whether or not a grape follows, so the draws used
            // depend only on the row's length and size.
            if (s.Random.Next() < 0.15f)
            {
                s.Canvas.DrawCircle(x, y + (size * 0.5f), size * 0.22f, grape);
            }
        }
    }

    /// <summary>A wooden pergola at one side, its beam hung with vines and grapes.</summary>
    private static void Pergola(Stage s, int side)
    {
        var c = s.Canvas;
        var outer = side < 0 ? 90f : Stage.W - 90;
        var inner = side < 0 ? 420f : Stage.W - 420;
        // The gradient spans -14 to 14 round zero, so one brush can shade both posts. That is why
        // the canvas is moved to each post; drawn at x directly, the post would miss the gradient.
        using var post = Brush.Horizontal(-14, 14, [Hex(0x8A6548), Hex(0xB08866), Hex(0x7A5638)]);
        foreach (var x in new[] { outer, inner })
        {
            c.Save();
            c.Translate(x, 0);
            c.DrawRect(-14, 180, 28, 860, post);
            c.Restore();
        }

        using var beam = Brush.Vertical(160, 200, [Hex(0xB08866), Hex(0x7A5638)]);
        // On the right, outer is the larger x, hence Min and Abs. The beam passes both posts by
        // 60, from 30 to 480 on the left, and covers their tops, which start at 180.
        c.DrawRect(Math.Min(outer, inner) - 60, 160, MathF.Abs(inner - outer) + 120, 40, beam);
        Plants.Garland(s, new SKPoint(Math.Min(outer, inner) - 40, 190), new SKPoint(Math.Max(outer, inner) + 40, 190), 60,
            Hex(0x6E9E4A), [Hex(0x7A4E8C), Hex(0x9A6AB0), Hex(0xB0C85A)], 22);
    }

    /// <summary>
    /// Here y is the barrel's foot. The hoops sit 40 from either end of the 150-high body and stop
    /// 2 short of its sides.
    /// </summary>
    private static void Barrel(Stage s, float x, float y)
    {
        using var body = Shapes.RoundRect(x - 80, y - 150, 160, 150, 40);
        Fx.Shadow(s.Canvas, body, 10, 0, 8);
        Fx.Fill(s.Canvas, body, Hex(0xB07A52), Hex(0x7E5236));
        using var hoop = Brush.Stroke(Hex(0x4A3A34), 8);
        s.Canvas.DrawLine(x - 78, y - 110, x + 78, y - 110, hoop);
        s.Canvas.DrawLine(x - 78, y - 40, x + 78, y - 40, hoop);
    }

    private static void Planter(Stage s, float x, float y)
    {
        // The bush must come first: the box's top is 10 above the bush's y, so it hides the stems'
        // ends and the leaves seem to rise from inside.
        Plants.Bush(s, x, y - 110, 220, 130, Hex(0x4F8F6A));
        using var box = Shapes.RoundRect(x - 110, y - 120, 220, 120, 14);
        Fx.Shadow(s.Canvas, box, 10, 0, 8);
        Fx.Fill(s.Canvas, box, Hex(0x9A9AB8), Hex(0x6E6E8E));
    }

    /// <summary>
    /// With deckY 560 the deck runs at 500, the tower tops are at 260 and the cables meet at 480,
    /// just above the deck.
    /// </summary>
    private static void Bridge(Stage s, float deckY)
    {
        var c = s.Canvas;
        using var deck = Brush.Stroke(Hex(0x8A92C0), 10);
        c.DrawLine(-20, deckY - 60, Stage.W + 20, deckY - 60, deck);
        using var cable = Brush.Stroke(Hex(0xFFE2A8, 200), 3);
        foreach (var tower in new[] { 300f, Stage.W - 300 })
        {
            c.DrawLine(tower, deckY - 60, tower, deckY - 300, deck);
            using var arc = new SKPath();
            arc.MoveTo(tower, deckY - 300);
            // The control point is moved 330 towards the middle from either tower. Both curves end
            // at the same point at Stage.Mid, so they read as one hanging cable.
            arc.QuadTo(tower + (tower < Stage.Mid ? 330 : -330), deckY - 70, Stage.Mid, deckY - 80);
            c.DrawPath(arc, cable);
        }
    }

}
