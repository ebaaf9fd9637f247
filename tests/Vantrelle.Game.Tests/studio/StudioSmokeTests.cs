/*
 * Opens the studio and wears one dress, checking that neither step leaves an entry in the
 * harness's error list.
 */
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Tests.Studio;

public sealed class StudioSmokeTests
{
    [Fact]
    public void StudioOpensItsWardrobe()
    {
        var h = StudioHarness.OpenStudio();
        Assert.Empty(h.Errors);
        Assert.True(h.IsActive("DressChange:1"));
        h.Press("DressChange:2");
        Assert.True(h.Studio().DressTrue);
        Assert.Empty(h.Errors);
    }
}
