/*
 * Checks the rules that let a frame skip hidden work: when a draw command covers the whole canvas,
 * when a picture has no see-through pixel, which command is the last full cover, and which is the
 * last whole-screen shade with something drawn over it. The cases are variations of one covering
 * Background command. Whether a sprite is opaque is told to the code under test by a flag or a
 * callback, so most cases need no real pixels.
 */
using System.Numerics;
using Vantrelle.Desktop.Render;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Tests.Render;

public sealed class OpaqueCoverTests
{
    /// <summary>
    /// Meets each condition for a cover; the cases change what they test using "with", so a refusal
    /// can be traced to that change.
    /// </summary>
    private static readonly DrawCommand Background = new()
    {
        Kind = DrawKind.Sprite,
        Centre = Vector2.Zero,
        Size = new Vector2(Screen.Width, Screen.Height),
        Color = Color.White,
        Fill = 1,
        Clip = Rect.Infinite,
    };

    /// <summary>
    /// The two flags are whether the sprite is opaque and whether the command covers. A plain
    /// rectangle covers with the first flag false, since it has no picture to see through. A
    /// negative width only mirrors, so -2000 still spans the canvas. Alpha 0.99 is already too
    /// faint, and a clip starting at -900 leaves a strip open on the left.
    /// </summary>
    public static TheoryData<string, DrawCommand, bool, bool> Firsts => new()
    {
        { "an opaque full-screen background", Background, true, true },
        { "a larger one, mirrored", Background with { Size = new Vector2(-2000, 1200) }, true, true },
        { "a solid full-screen rectangle", Background with { Kind = DrawKind.Rect }, false, true },
        { "a picture with see-through pixels", Background, false, false },
        { "faded", Background with { Color = Color.White.WithAlpha(0.99f) }, true, false },
        { "partly filled", Background with { Fill = 0.5f }, true, false },
        { "rotated", Background with { Rotation = 1 }, true, false },
        { "a pixel short", Background with { Size = new Vector2(Screen.Width - 1, Screen.Height) }, true, false },
        { "off centre", Background with { Centre = new Vector2(0, 2) }, true, false },
        { "clipped", Background with { Clip = new Rect(-900, -540, 960, 540) }, true, false },
        { "a rounded rectangle", Background with { Kind = DrawKind.Rect, CornerRadius = 8 }, false, false },
        { "a text", Background with { Kind = DrawKind.Text, Text = "Vantrelle" }, true, false },
    };

    [Theory]
    [MemberData(nameof(Firsts))]
    public void OnlyAWholeOpaqueCoverSkipsTheClear(string what, DrawCommand first, bool spriteIsOpaque, bool covers) =>
        Assert.True(covers == OpaqueCover.Covers(first, spriteIsOpaque), what);

    [Theory]
    [InlineData(1, -1, true)]
    [InlineData(37, -1, true)]
    [InlineData(37, 0, false)]
    [InlineData(37, 20, false)]
    // The last pixel lies past the vector-wide part of the scan.
    [InlineData(37, 36, false)]
    public void APictureIsOpaqueOnlyWhenEveryPixelIs(int pixels, int seeThrough, bool opaque)
    {
        // Four bytes a pixel with alpha last. 254 is the smallest possible shortfall; for pixel 36
        // of 37 it lands in byte 147, the last of the 148.
        var rgba = Enumerable.Repeat((byte)255, pixels * 4).ToArray();
        if (seeThrough >= 0)
        {
            rgba[(seeThrough * 4) + 3] = 254;
        }

        Assert.Equal(opaque, OpaqueCover.IsOpaque(rgba));
    }

    /// <summary>
    /// The number is the index of the last layer that hides all before it, or -1. In the second
    /// case the stage at index 4 wins over both backdrops, and the text after it does not count.
    /// </summary>
    [Theory]
    [InlineData("the bride's backdrop alone", new[] { "backdrop", "figure", "text" }, 0)]
    [InlineData("the groom's backdrop and the stage over it", new[] { "backdrop", "figure", "groom backdrop", "figure", "stage", "text" }, 4)]
    [InlineData("a see-through picture over the backdrop", new[] { "backdrop", "see-through" }, 0)]
    [InlineData("a faded backdrop over the backdrop", new[] { "backdrop", "faded backdrop" }, 0)]
    [InlineData("a solid full-screen rectangle", new[] { "backdrop", "figure", "solid" }, 2)]
    [InlineData("nothing covers", new[] { "figure", "see-through", "text" }, -1)]
    public void AFrameStartsAtItsLastFullCover(string why, string[] layers, int first)
    {
        // The world is needed only to register pictures, so that the commands carry real sprites
        // that the callback can tell apart.
        var world = new World(new ManualClock());
        var opaque = world.Resources.AddPicture("opaque", new SpritePixels(1, 1, [255, 255, 255, 255]));
        var seeThrough = world.Resources.AddPicture("see-through", new SpritePixels(1, 1, [0, 0, 0, 0]));
        // The figure uses the opaque picture too, but at 400 by 800 it does not fill the canvas.
        // Names not listed become text.
        DrawCommand Layer(string name) => name switch
        {
            "backdrop" or "groom backdrop" or "stage" => Background with { Sprite = opaque },
            "faded backdrop" => Background with { Sprite = opaque, Color = Color.White.WithAlpha(0.5f) },
            "see-through" => Background with { Sprite = seeThrough },
            "solid" => Background with { Kind = DrawKind.Rect },
            "figure" => Background with { Sprite = opaque, Size = new Vector2(400, 800) },
            _ => Background with { Kind = DrawKind.Text, Text = "Vantrelle" },
        };

        Assert.True(first == OpaqueCover.LastCover([.. layers.Select(Layer)], s => s == opaque), why);
    }

    /// <summary>
    /// The numbers are the index where the search starts and the index of the veil expected, or -1
    /// for none.
    /// </summary>
    public static TheoryData<string, DrawCommand[], int, int> Veils
    {
        get
        {
            var veil = Background with { Color = Color.Black.WithAlpha(0.5f) };
            var panel = Background with { Size = new Vector2(800, 600) };
            var art = new World(new ManualClock()).Resources;
            // A modal's dimming sprite: a few see-through pixels stretched over the canvas at full colour.
            var wash = Background with { Sprite = art.AddPicture("wash", new SpritePixels(8, 8, new byte[8 * 8 * 4])) };
            // As transparent as the wash and stretched just as far, but made of 64 by 64 pixels:
            // the picture's size alone decides that it is no veil.
            var glow = Background with { Sprite = art.AddPicture("glow", new SpritePixels(64, 64, new byte[64 * 64 * 4])) };
            // Its bytes are as see-through as the wash's; it counts as opaque only because the
            // callback in the test recognises its path.
            var flat = Background with { Sprite = art.AddPicture("opaque wash", new SpritePixels(8, 8, new byte[8 * 8 * 4])) };
            // In the first case the shade at index 2 has a card after it, so 2 is the answer;
            // without that card it is -1. With a start of 2, a shade at index 0 is ignored, and a
            // shade standing at the start index itself is not taken either.
            return new()
            {
                { "a modal's shade with its card over it", [Background, panel, veil, panel], 0, 2 },
                { "the last of two modals", [Background, veil, panel, veil, panel], 0, 3 },
                { "a fade with nothing over it", [Background, panel, veil], 0, -1 },
                { "a shade under the frame's last opaque cover", [veil, panel, Background, panel], 2, -1 },
                { "a shade that is the frame's first draw", [veil, panel], 0, -1 },
                { "no shade at all", [Background, panel, panel], 0, -1 },
                { "a shade faded out", [Background, veil with { Color = Color.Black.WithAlpha(0) }, panel], 0, -1 },
                { "a shade sliding in", [Background, veil with { Centre = new Vector2(40, 0) }, panel], 0, -1 },
                { "a shade over part of the screen", [Background, veil with { Clip = new Rect(-900, -540, 960, 540) }, panel], 0, -1 },
                { "a see-through wash at full colour", [Background, wash, panel], 0, 1 },
                { "a see-through picture over the canvas, no wash", [Background, glow, panel], 0, -1 },
                { "an opaque wash (a cover, no veil)", [Background, flat, panel], 0, -1 },
            };
        }
    }

    [Theory]
    [MemberData(nameof(Veils))]
    public void AVeilIsAWholeScreenShadeWithSomethingOverIt(string what, DrawCommand[] commands, int from, int veil) =>
        Assert.True(veil == OpaqueCover.LastVeil(commands, from, s => s.Path == "opaque wash"), what);
}
