using SkiaSharp;
using Vantrelle.Assets.Art;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Assets.Art.Figures;
using Vantrelle.Assets.Art.Ui;
using Vantrelle.Assets.Art.Wardrobe;
using Vantrelle.Game.Catalog;
using Vantrelle.Game.Localization;
using Vantrelle.Game.Studio;
using WardrobePalette = Vantrelle.Assets.Art.Wardrobe.Palette;

namespace Vantrelle.Game.Tests.Assets;

/// <summary>Recoloured garments: the dye reaches the cloth and nothing else, and only real swatches of real garments are drawn.</summary>
public sealed class RecolourArtTests
{
    private const int Navy = 7;

    private static readonly ArtLibrary Art = new([new WardrobeArt(), new SwatchArt()]);

    [Fact]
    public void A_dye_changes_the_cloth_and_leaves_gold_and_pearls_as_drawn()
    {
        // An ivory column with a gold band and pearls at the waist: the trims are the pixels they add to the plain gown.
        var gown = new Gown(Silhouette.Sheath, Neckline.Straight, Sleeve.None, new Fabric(WardrobePalette.Ivory), GownTrim.GoldBand,
            Trim2: GownTrim.Pearls);
        var plain = Draw(gown with { Trim = GownTrim.None, Trim2 = GownTrim.None });
        var drawn = Draw(gown);
        var dyed = Draw(gown.Dyed(Dye.Of(Navy)!));

        var trim = Enumerable.Range(0, plain.Pixels).Select(i => Differs(plain, drawn, i, 8)).ToArray();
        var trimCore = Enumerable.Range(0, plain.Pixels).Where(i => Inside(trim, plain.Width, i)).ToList();
        var cloth = Enumerable.Range(0, plain.Pixels).Where(i => !trim[i] && plain.Alpha(i) == 255).ToList();

        Assert.True(trimCore.Count > 50, $"the fixture's trims cover only {trimCore.Count} pixels");
        Assert.True(trimCore.Count(i => !Differs(drawn, dyed, i, 3)) >= trimCore.Count * 0.97, "trim pixels changed with the dye");
        Assert.True(cloth.Count(i => Differs(drawn, dyed, i, 40)) >= cloth.Count * 0.97, "cloth pixels kept their colour");
    }

    public static TheoryData<string, string, bool> Tones => new()
    {
        // A shade of the cloth itself follows the dye; a print or trim of its own colour stays.
        { "E6D6BE", "FFF7EA", true },  // ivory lace on ivory
        { "70747F", "8A8F9C", true },  // grey check on grey
        { "2A7360", "1D5A48", true },  // emerald sequins on emerald velvet
        { "F2C76A", "C3263D", false }, // gold embroidery on crimson
        { "D8AE55", "F6E2B0", false }, // gold damask on pale gold
        { "FFFFFF", "DCCDF2", false }, // white dots on lavender
        { "8CC7A8", "F7CBD2", false }, // green florals on blush
    };

    [Theory]
    [MemberData(nameof(Tones))]
    public void Prints_follow_the_dye_only_when_they_are_a_tone_of_the_cloth(string print, string cloth, bool follows)
    {
        var dye = Dye.Of(Navy)!;
        var ink = Ink.Hex(Convert.ToUInt32(print, 16));
        var fabric = Ink.Hex(Convert.ToUInt32(cloth, 16));

        Assert.Equal(follows, dye.Print(ink, fabric) != ink);
        Assert.Equal(dye.Target, dye.Cloth(fabric));
    }

    /// <summary>A print of its own colour stays readable on every swatch: gold embroidery on champagne moves away in lightness, keeping its hue.</summary>
    [Theory]
    [InlineData("D8AE55", "FFF7EA")] // gold embroidery on ivory
    [InlineData("F2C76A", "C3263D")] // gold embroidery on crimson
    [InlineData("FFFFFF", "DCCDF2")] // white dots on lavender
    [InlineData("8CC7A8", "F7CBD2")] // green florals on blush
    public void A_print_of_its_own_colour_keeps_its_contrast_on_every_swatch(string print, string cloth)
    {
        var ink = Ink.Hex(Convert.ToUInt32(print, 16));
        var fabric = Ink.Hex(Convert.ToUInt32(cloth, 16));
        ink.ToHsl(out var hue, out _, out _);
        for (var swatch = 1; swatch < Dye.Swatches.Count; swatch++)
        {
            var dye = Dye.Of(swatch)!;
            var drawn = dye.Print(ink, fabric);
            drawn.ToHsl(out var h, out _, out var l);
            dye.Cloth(fabric).ToHsl(out _, out _, out var lc);
            Assert.True(MathF.Abs(l - lc) >= Dye.ContrastNeeded(drawn, dye.Cloth(fabric)) - 0.5f, $"#{print} on swatch {swatch}: lightness {l:0} against {lc:0}");
            Assert.True(MathF.Abs(h - hue) < 2 || drawn == ink, $"#{print} on swatch {swatch} changed its hue");
        }
    }

    [Fact]
    public void Every_item_of_every_recolourable_category_changes_colour()
    {
        var unchanged = RecolourRows.All.SelectMany(row => ItemPaths(row.Category))
            .AsParallel()
            .Where(path => Art.Pixels(path).Rgba.AsSpan().SequenceEqual(Art.Pixels(Swatch.PathOf(path, Navy)).Rgba))
            .ToList();

        Assert.Empty(unchanged);
    }

    public static TheoryData<string, bool> Paths => new()
    {
        { "bride/dress/1~1", true },
        { "bride/dress/24~8", true },
        { "groom/tie/8~3", true },
        { "groom/cuff/1~3", true },
        { "bride/abayasleeves/6~3", true },
        { "groom/coatback/2~3", true },
        { "bride/dress/1~0", false },   // as drawn is the plain path, one picture one path
        { "bride/dress/1~9", false },   // past the last swatch
        { "bride/dress/1~-1", false },
        { "bride/dress/1~03", false },
        { "bride/dress/1~", false },
        { "bride/dress/25~1", false },  // past the last dress
        { "bride/dress/0~1", false },
        { "bride/wig/1~1", false },     // hair is not cloth
        { "groom/coatback/1~3", false }, // coat 1 shows the common back, which is not dyed
        { "~1", false },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Only_real_swatches_of_recolourable_items_are_drawn(string path, bool drawn)
    {
        Assert.Equal(drawn, Art.Has(path));
        if (drawn)
        {
            // A dyed garment sits in its slot exactly as the garment does.
            Assert.Equal(Art.Describe(Swatch.PlainOf(path)), Art.Describe(path));
            Assert.DoesNotContain(path, Art.Paths);
        }
        else
        {
            Assert.Throws<KeyNotFoundException>(() => Art.Describe(path));
        }
    }

    [Fact]
    public void The_studio_offers_exactly_the_swatches_the_art_draws()
    {
        Assert.Equal(Swatch.Count, Dye.Swatches.Count);
        Assert.All(Enumerable.Range(0, Swatch.Count), i => Assert.NotEmpty(ItemNames.In(GameLanguage.English, ItemNames.SwatchKey(i))));
        Assert.All(Enumerable.Range(0, Swatch.Count), i => Assert.True(Art.Has(Swatch.Art(i))));
        Assert.True(Art.Has(Swatch.RingArt));
    }

    [Fact]
    public void A_recoloured_sprite_is_kept_in_the_cache_and_read_back_without_drawing()
    {
        using var dir = new TempDir();
        var path = Swatch.PathOf("bride/shoes/1", 3);
        var first = new ArtLibrary([new WardrobeArt()], dir.Path);
        var drawn = first.Pixels(path).Rgba;
        var file = Directory.EnumerateFiles(dir.Path, "*.png", SearchOption.AllDirectories).Single();

        var second = new ArtLibrary([new WardrobeArt()], dir.Path);
        File.SetLastWriteTimeUtc(file, new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        Assert.Equal(drawn, second.Pixels(path).Rgba);
        Assert.Equal(new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc), File.GetLastWriteTimeUtc(file));
    }

    [Fact]
    public void A_sprite_warmed_ahead_is_drawn_once_and_only_where_it_can_be_kept()
    {
        using var dir = new TempDir();
        var kept = new DerivingArt();
        var library = new ArtLibrary([kept], dir.Path);
        library.Warm("dot~2");
        library.Warm("dot~2");
        library.Warm("nothing~2");
        // Read while it is being drawn ahead: the read waits for that drawing instead of making its own.
        Assert.True(SpinWait.SpinUntil(() => kept.Draws == 1, TimeSpan.FromSeconds(20)));
        Assert.Equal(1, library.Pixels("dot~2").Width);
        library.Warm("dot~2");
        Assert.Equal(1, kept.Draws);

        // Warmed and never read: it is drawn all the same, into the cache.
        library.Warm("dot~3");
        Assert.True(SpinWait.SpinUntil(() => Directory.EnumerateFiles(dir.Path, "*.png", SearchOption.AllDirectories).Count() == 2,
            TimeSpan.FromSeconds(20)));
        Assert.Equal(2, kept.Draws);

        // Read while still queued behind other work: drawn at once rather than waited for, and not again when its turn comes.
        var held = new HeldScheduler();
        library.Background = held;
        library.Warm("dot~4");
        library.Pixels("dot~4");
        Assert.Equal(3, kept.Draws);
        held.RunAll();
        Assert.Equal(3, kept.Draws);

        // Without a cache folder a sprite drawn ahead would be thrown away: it is drawn when read, once.
        var unkept = new DerivingArt();
        var uncached = new ArtLibrary([unkept]);
        uncached.Warm("dot~2");
        Assert.Equal(0, unkept.Draws);
        uncached.Pixels("dot~2");
        Assert.Equal(1, unkept.Draws);
    }

    private static IEnumerable<string> ItemPaths(string category) =>
        WardrobeCatalog.Load().Category(category).Items.Select(i => i.Path);

    private static bool Inside(bool[] mask, int width, int i)
    {
        var (x, y) = (i % width, i / width);
        for (var dy = -2; dy <= 2; dy++)
        {
            for (var dx = -2; dx <= 2; dx++)
            {
                var j = ((y + dy) * width) + x + dx;
                if (x + dx < 0 || x + dx >= width || j < 0 || j >= mask.Length || !mask[j])
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool Differs(Picture a, Picture b, int i, int by)
    {
        for (var k = 0; k < 4; k++)
        {
            if (Math.Abs(a.Rgba[(i * 4) + k] - b.Rgba[(i * 4) + k]) > by)
            {
                return true;
            }
        }

        return false;
    }

    private static Picture Draw(Gown gown)
    {
        using var pixels = ArtRenderer.RenderToBuffer(BrideSlots.Dress.Recipe("fixture", c => GownPainter.Draw(c, gown, GownPart.Dress)));
        return new Picture(pixels.Width, pixels.ToArray());
    }

    private sealed record Picture(int Width, byte[] Rgba)
    {
        public int Pixels => Rgba.Length / 4;

        public byte Alpha(int i) => Rgba[(i * 4) + 3];
    }

    /// <summary>One listed sprite and its derived ones ("dot~N"), counting how often a derived one is really drawn.</summary>
    private sealed class DerivingArt : IArtModule, IArtVariants
    {
        private int draws;

        public int Draws => Volatile.Read(ref draws);

        public IEnumerable<ArtRecipe> Recipes() => [new ArtRecipe("dot", 1, 1, c => c.Clear(SKColors.Red))];

        public ArtRecipe? Derive(string path) => path.StartsWith("dot~", StringComparison.Ordinal)
            ? new ArtRecipe(path, 1, 1, c =>
            {
                Interlocked.Increment(ref draws);
                Thread.Sleep(50);
                c.Clear(SKColors.Blue);
            })
            : null;
    }

    /// <summary>Holds the tasks given to it until told to run them, as busy background threads would.</summary>
    private sealed class HeldScheduler : TaskScheduler
    {
        private readonly List<Task> queued = [];

        public void RunAll()
        {
            foreach (var task in queued.ToList())
            {
                TryExecuteTask(task);
            }
        }

        protected override IEnumerable<Task> GetScheduledTasks() => queued;

        protected override void QueueTask(Task task) => queued.Add(task);

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;
    }
}
