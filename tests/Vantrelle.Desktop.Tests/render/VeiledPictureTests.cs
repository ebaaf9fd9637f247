/*
 * Shows one VeiledPicture a run of frames and checks the index StillUpTo answers: the last
 * command, from the veil at index 1 onward, that has stood still long enough to be held. Each
 * answer depends on the frames shown before it, so the assertions form one sequence and cannot be
 * reordered.
 */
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
    public void WhatAPanelDrawsOverTheVeilIsTakenInOnceItHasStoodStillAndGivenUpAtOnceWhenItMoves()
    {
        using var veiled = new VeiledPicture();
        // Shows the same frame the given number of times and returns only the last answer.
        int Held(DrawCommand[] commands, int frames = 1)
        {
            var held = -1;
            for (var i = 0; i < frames; i++)
            {
                held = veiled.StillUpTo(commands, 1);
            }

            return held;
        }

        Assert.True(Held(Frame(2, 4)) == 1, "nothing to compare with yet: the veil alone");
        Assert.True(Held(Frame(2.5f, 4.1f)) == 1, "the card pops in: it moved");
        // The call above was the first with these positions and counts as the move, so StillFrames
        // - 1 repeats fall one short and the next call completes them.
        Assert.True(Held(Frame(2.5f, 4.1f), VeiledPicture.StillFrames - 1) == 1, "card and frame still, not long enough yet");
        Assert.True(Held(Frame(2.5f, 4.1f)) == 4, "all but the last, still long enough");
        Assert.True(Held(Frame(2.5f, 4.2f)) == 3, "the figure moves: given up at once, the card and frame kept");
        for (var blink = 0; blink < 4; blink++)
        {
            Assert.True(Held(Frame(2.5f, 4.3f), VeiledPicture.StillFrames / 2) == 3, "a figure still for half the time, then moving, is never taken in");
            Assert.True(Held(Frame(2.5f, 4.2f)) == 3, "and moves again");
        }

        Assert.True(Held(Frame(2.6f, 4.2f)) == 1, "the card moves");
    }
}
