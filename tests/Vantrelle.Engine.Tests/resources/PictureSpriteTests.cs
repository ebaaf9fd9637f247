/*
 * Adds a picture under a path, then replaces and forgets it, checking that the sprite handed out
 * is released at exactly those points.
 */
namespace Vantrelle.Engine.Tests.Resources;

/// <summary>Sprites of pixels made while the game runs: found by path, replaced and let go.</summary>
public sealed class PictureSpriteTests
{
    [Fact]
    public void APictureIsFoundByItsPathAndIsReleasedOnlyWhenReplacedOrForgotten()
    {
        var world = new World(new ManualClock());
        // 2 x 1 pixels at 4 bytes each take 8 bytes.
        var pixels = new SpritePixels(2, 1, new byte[8]);
        var first = world.Resources.AddPicture("photo/view", pixels);
        Assert.Same(first, world.Resources.Load("photo/view"));
        Assert.Equal((2, 1), (first.Width, first.Height));
        Assert.Same(pixels, first.Pixels);

        var second = world.Resources.AddPicture("photo/view", pixels);
        Assert.True(first.IsReleased);
        Assert.False(second.IsReleased);

        world.Resources.Forget("photo/view");
        // Forgetting a path that was never added must pass without an exception.
        world.Resources.Forget("never/added");
        Assert.True(second.IsReleased);
        Assert.Null(world.Resources.Load("photo/view"));
    }
}
