using Vantrelle.Engine;
using Vantrelle.Game.Scenes;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Tests.Studio;

/// <summary>The face layer over each body shows the head of the skin tone the body shows, whatever changed it.</summary>
public sealed class SkinFaceTests
{
    private static string? FaceOf(SceneObject body) => body.FindChild(StudioScene.FaceLayer)!.GetComponent<Image>()!.Sprite?.Path;

    [Fact]
    public void TheFaceFollowsTheSkinThroughAChoiceAnUndoAndOnTheGroom()
    {
        var h = StudioHarness.OpenStudio(abGroup: 1);
        var d = h.Studio();
        h.Frames(1);
        Assert.Equal("bride/face/1", FaceOf(d.Char));

        d.SkinToneChange(5);
        h.Frames(1);
        Assert.Equal("bride/face/5", FaceOf(d.Char));
        d.UndoLook();
        h.Frames(1);
        Assert.Equal("bride/face/1", FaceOf(d.Char));

        d.DressChange(1);
        d.GroomSceneIsOn();
        h.Advance(1);
        Assert.Equal("groom/face/1", FaceOf(d.GroomBody));
        Assert.Empty(h.Errors);
    }
}
