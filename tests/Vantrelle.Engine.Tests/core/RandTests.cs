/*
 * Checks Rand from two sides: large samples from a fixed seed show where draws fall, and a rigged
 * Random shows the exact ends that sampling would hardly ever hit. The other tests cover
 * repeatability, both of one Rand after reseeding and of the two separate streams a World derives
 * from its seed.
 */
namespace Vantrelle.Engine.Tests.Core;

/// <summary>The one seeded source: integer ranges exclude the upper bound, float ranges include both ends.</summary>
public sealed class RandTests
{
    /// <summary>
    /// Enough draws that every integer in these small ranges turns up and float extremes come close
    /// to the ends; the fixed seeds make the outcome repeatable.
    /// </summary>
    private const int Draws = 100_000;

    [Theory]
    [InlineData(0, 5)]
    [InlineData(-3, 2)]
    [InlineData(7, 8)]
    public void An_integer_range_covers_a_up_to_but_not_b(int a, int b)
    {
        var rand = new Rand(42);
        var seen = new HashSet<int>();
        for (var i = 0; i < Draws; i++)
        {
            seen.Add(rand.Range(a, b));
        }

        // Equality works both ways: no value is missing and none lies outside. For -3 and 2 the
        // set must be -3 to 1.
        Assert.Equal(Enumerable.Range(a, b - a), seen.Order());
    }

    [Fact]
    public void An_empty_integer_range_gives_its_lower_bound()
    {
        var rand = new Rand(1);
        // A reversed range, 4 to 2, counts as empty too and gives 4 instead of throwing.
        Assert.Equal((4, 4), (rand.Range(4, 4), rand.Range(4, 2)));
    }

    [Theory]
    [InlineData(2f, 3f)]
    [InlineData(-0.5f, 0.5f)]
    [InlineData(0.1f, 0.7f)]
    public void A_float_range_stays_within_both_ends_and_spreads_over_it(float a, float b)
    {
        var rand = new Rand(42);
        var min = float.MaxValue;
        var max = float.MinValue;
        for (var i = 0; i < Draws; i++)
        {
            var v = rand.Range(a, b);
            min = MathF.Min(min, v);
            max = MathF.Max(max, v);
        }

        // The smallest draw must lie within a thousandth of the range from its end: for 2 to 3,
        // between 2 and 2.001.
        Assert.InRange(min, a, a + (b - a) * 0.001f);
        Assert.InRange(max, b - (b - a) * 0.001f, b);
    }

    /// <summary>A source that gives its extreme draws shows that a float range reaches both ends exactly.</summary>
    [Theory]
    [InlineData(2f, 3f)]
    [InlineData(0.1f, 0.7f)]
    [InlineData(-13.3f, 27.9f)]
    public void A_float_range_reaches_both_ends_exactly(float a, float b)
    {
        Assert.Equal(a, new Rand(new Extreme(high: false)).Range(a, b));
        // Compared exactly, because float rounding in a sum like a + (b - a) can land beside b.
        Assert.Equal(b, new Rand(new Extreme(high: true)).Range(a, b));
        Assert.Equal(4, new Rand(new Extreme(high: true)).Range(0, 5));
    }

    [Fact]
    public void The_same_seed_gives_the_same_draws_and_reseeding_starts_over()
    {
        var first = new Rand(99);
        var second = new Rand(99);
        // ToList makes the draws happen here; left lazy, they would run again at each reading and
        // move the stream on. Mixing both kinds of range shows that they repeat together.
        var a = Enumerable.Range(0, 50).Select(_ => (first.Range(0, 1000), first.Range(0f, 1f))).ToList();
        var b = Enumerable.Range(0, 50).Select(_ => (second.Range(0, 1000), second.Range(0f, 1f))).ToList();
        Assert.Equal(a, b);

        first.Seed(99);
        Assert.Equal(a[0], (first.Range(0, 1000), first.Range(0f, 1f)));
    }

    private sealed class Extreme(bool high) : Random
    {
        public override int Next(int minValue, int maxValue) => high ? maxValue - 1 : minValue;

        /// <summary>
        /// 1 - 1e-17 is too close to 1 for a double and rounds to exactly 1, a value the standard
        /// Random never returns.
        /// </summary>
        public override double NextDouble() => high ? 1 - 1e-17 : 0;
    }

    [Fact]
    public void Draws_for_looks_alone_leave_the_rules_stream_as_the_seed_deals_it()
    {
        var quiet = new World(new ManualClock(), seed: 7);
        var twinkling = new World(new ManualClock(), seed: 7);
        for (var i = 0; i < 50; i++)
        {
            twinkling.LooksRandom.Range(0f, 1f);
        }

        // Fifty extra looks draws on one world must not shift its rules stream against the
        // other's.
        Assert.Equal(Enumerable.Range(0, 20).Select(_ => quiet.Random.Range(0, 1000)), Enumerable.Range(0, 20).Select(_ => twinkling.Random.Range(0, 1000)));
        // The looks stream follows the seed as well.
        Assert.Equal(new World(new ManualClock(), seed: 7).LooksRandom.Range(0, 1000), new World(new ManualClock(), seed: 7).LooksRandom.Range(0, 1000));
    }
}
