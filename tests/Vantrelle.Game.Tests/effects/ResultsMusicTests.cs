using Vantrelle.Engine;
using Vantrelle.Game.Studio;
using Vantrelle.Game.Tests.Studio;
using Vantrelle.Game.Tests.Support;

namespace Vantrelle.Game.Tests.Effects;

/// <summary>A finished look has its own music, and the studio's comes back when the player goes back to dressing.</summary>
public sealed class ResultsMusicTests
{
    [Fact]
    public void AFinishedLookPlaysTheResultsCueAndGoingBackToTheWardrobeBringsBackTheStudioMusic()
    {
        var h = StudioHarness.OpenStudio(before: g => g.World.Audio.Provider = new AnySound());
        var d = h.Studio();
        Assert.Equal("music/studio", h.World.Audio.Music.Playing?.Name);
        d.DressChange(2);

        d.OkBtnClickCameraOn();
        h.Advance(1);
        Assert.Equal(StudioArt.ResultsMusic, h.World.Audio.Music.Playing?.Name);

        d.BackBtnClicked();
        h.Frames(1);
        Assert.Equal("music/studio", h.World.Audio.Music.Playing?.Name);
        Assert.Single(((SilentAudioBackend)h.World.Audio.Backend).Loops);
        Assert.Empty(h.Errors);
    }
}
