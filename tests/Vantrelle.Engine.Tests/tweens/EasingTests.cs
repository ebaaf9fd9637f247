namespace Vantrelle.Engine.Tests.Tweens;

public sealed class EasingTests
{
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_exactly_at_0_and_ends_exactly_at_1(Ease ease)
    {
        Assert.Equal(0f, Easing.Apply(ease, 0f));
        Assert.Equal(1f, Easing.Apply(ease, 1f));
    }

    /// <summary>The shapes the game's pops and drops rely on: back overshoots or dips, bounce stays in range.</summary>
    [Theory]
    [InlineData(Ease.OutBack, 0.7f, 1.05f, 1.2f)]
    [InlineData(Ease.InBack, 0.3f, -0.1f, -0.05f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7f, 0.8f)]
    [InlineData(Ease.Linear, 0.25f, 0.25f, 0.25f)]
    public void Between_the_ends_each_curve_has_its_shape(Ease ease, float t, float min, float max)
    {
        var v = Easing.Apply(ease, t);
        Assert.InRange(v, min, max);
    }
}
