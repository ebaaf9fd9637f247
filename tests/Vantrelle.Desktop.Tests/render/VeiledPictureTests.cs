using System.Numerics;
using Vantrelle.Desktop.Render;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Tests.Render;

public sealed class VeiledPictureTests
{
    /// <summary>The studio, the veil, the card, its frame, a figure on the card, a button: where the card and the figure stand this frame.</summary>
    private static DrawCommand[] Frame(float card, float figure) => [At(0), At(1), At(card), At(3), At(figure), At(5)];

    private static DrawCommand At(float x) =>
        new() { Kind = DrawKind.Sprite, Centre = new Vector2(x, 0), Size = new Vector2(10, 10), Color = Color.White, Fill = 1, Clip = Rect.Infinite };

    [Fact]
    public void WhatAPanelDrawsOverTheVeilIsHeldAsFarAsItHasStoodStillTwoFramesRunning()
    {
        var frames = new (DrawCommand[] Commands, int Held, string Why)[]
        {
            (Frame(2, 4), 1, "nothing to compare with yet: the veil alone"),
            (Frame(2.5f, 4.1f), 1, "the card pops in: it moved"),
            (Frame(2.5f, 4.2f), 1, "card and frame still, but only since this frame"),
            (Frame(2.5f, 4.3f), 3, "card and frame still two frames running; the figure breathes"),
            (Frame(2.5f, 4.3f), 3, "everything still now, but the run reaches further than the frame before's"),
            (Frame(2.5f, 4.3f), 4, "all but the last, still two frames running"),
            (Frame(2.6f, 4.3f), 1, "the card moves again"),
        };

        using var veiled = new VeiledPicture();
        foreach (var (commands, held, why) in frames)
        {
            Assert.True(held == veiled.StillUpTo(commands, 1), why);
        }
    }
}
