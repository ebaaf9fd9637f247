/*
 * Compares the hand-kept list PrefKeys.All with the key constants found by reflection, and checks
 * which texts IsFixed accepts.
 */
using System.Reflection;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Tests.State;

public sealed class PrefKeysTests
{
    /// <summary>
    /// Only literal fields are taken, so a new constant is covered without touching the test, while
    /// a static property or readonly field such as a list is passed over.
    /// </summary>
    private static readonly string[] Constants =
        [.. typeof(PrefKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .Select(f => (string)f.GetRawConstantValue()!)];

    [Fact]
    public void AllListsEveryKeyConstantOnceAndNothingElse()
    {
        Assert.Equal(Constants.Length, Constants.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(Constants.Order(StringComparer.Ordinal), PrefKeys.All.Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("Multi-Divirorozadid Uridizedi", true)]
    [InlineData("Multi-HighSchoolPlayed", true)]
    [InlineData("isConfirmedPermession", true)]
    [InlineData("totalcoins", false)]
    [InlineData("BrideLock1", false)]
    public void IsFixedMatchesKeysExactly(string key, bool isFixed) => Assert.Equal(isFixed, PrefKeys.IsFixed(key));
}
