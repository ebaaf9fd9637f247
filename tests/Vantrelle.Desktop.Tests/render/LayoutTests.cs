/*
 * Checks the layout arithmetic that needs no window: wrapping text, outlining a radial fill,
 * packing pieces into a page and recognising font bytes. Each test passes plain values in and
 * compares the result with ones worked out by hand.
 */
using System.Numerics;
using Vantrelle.Desktop.Render;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Tests.Render;

/// <summary>The pure parts of drawing: text wrapping, radial fill outlines, atlas packing, font checks.</summary>
public sealed class LayoutTests
{
    // Every letter and space is 10 units wide.
    private static float Measure(string s) => s.Length * 10f;

    /// <summary>
    /// At width 100 a line holds ten characters: "Pick a dress" has 12, so it breaks after "Pick
    /// a". A word too long for a line is cut, and a width below one letter still takes one letter
    /// per line.
    /// </summary>
    [Theory]
    [InlineData("Dress", 100, new[] { "Dress" })]
    [InlineData("Pick a dress you love", 100, new[] { "Pick a", "dress you", "love" })]
    [InlineData("Line one\nLine two", 1000, new[] { "Line one", "Line two" })]
    [InlineData("Supercalifragilistic", 80, new[] { "Supercal", "ifragili", "stic" })]
    [InlineData("Go Supercalifragilistic", 80, new[] { "Go", "Supercal", "ifragili", "stic" })]
    [InlineData("", 100, new[] { "" })]
    [InlineData("Narrow", 5, new[] { "N", "a", "r", "r", "o", "w" })]
    public void TextWrapsWithinItsWidth(string text, float width, string[] lines) =>
        Assert.Equal(lines, TextLayout.Wrap(text, width, Measure));

    /// <summary>
    /// Points lie in a unit square with y upwards. Origin 0 starts at the top middle and origin 1
    /// at the right middle; a full fill ends by repeating its first point.
    /// </summary>
    public static TheoryData<float, int, Vector2[]> Radial => new()
    {
        { 0.25f, 0, [new(0.5f, 1), new(1, 1), new(1, 0.5f)] },
        { 0.5f, 1, [new(1, 0.5f), new(1, 0), new(0, 0), new(0, 0.5f)] },
        { 1f, 0, [new(0.5f, 1), new(1, 1), new(1, 0), new(0, 0), new(0, 1), new(0.5f, 1)] },
        { 0f, 0, [] },
    };

    [Theory]
    [MemberData(nameof(Radial))]
    public void RadialFillWalksTheEdgeClockwiseThroughEveryCorner(float fill, int origin, Vector2[] expected)
    {
        Span<Vector2> points = stackalloc Vector2[RadialFill.MaxPoints];
        var n = RadialFill.Outline(fill, origin, points);
        Assert.Equal(expected.Length, n);
        for (var i = 0; i < n; i++)
        {
            Assert.True(Vector2.Distance(expected[i], points[i]) < 1e-4f, $"point {i}: expected {expected[i]}, got {points[i]}");
        }
    }

    [Fact]
    public void PackedPiecesNeverOverlapAndAFullPageSaysSo()
    {
        var packer = new ShelfPacker(256);
        var placed = new List<(int X, int Y, int W, int H)>();
        var sizes = new[] { (100, 60), (50, 60), (120, 40), (30, 30), (256, 20), (90, 90), (70, 35) };
        foreach (var (w, h) in sizes)
        {
            Assert.True(packer.TryPlace(w, h, out var x, out var y));
            // The lower bound w means x is at least 0, and the upper one keeps the right edge on
            // the page.
            Assert.InRange(x + w, w, 256);
            Assert.InRange(y + h, h, 256);
            // The comparisons are strict, so pieces may share an edge.
            Assert.DoesNotContain(placed, p => x < p.X + p.W && p.X < x + w && y < p.Y + p.H && p.Y < y + h);
            placed.Add((x, y, w, h));
        }

        // The placed pieces cover 30,370 of 65,536 units, so this refusal comes from the shelves'
        // arrangement, not from the total area.
        Assert.False(packer.TryPlace(200, 100, out _, out _));
        Assert.False(packer.TryPlace(257, 1, out _, out _));
    }

    /// <summary>
    /// The last case begins like the first but is refused, as four bytes are too few.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 16, 1, 0, 0, 4, 0, 0 }, true)]
    [InlineData(new byte[] { 0x4F, 0x54, 0x54, 0x4F, 0, 9, 0, 0x80, 0, 3, 0, 0x10 }, true)]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 0x0D }, false)]
    [InlineData(new byte[] { 0, 1, 0, 0 }, false)]
    public void OnlyFontFilesAreHandedToRaylib(byte[] bytes, bool isFont) =>
        Assert.Equal(isFont, FontFile.IsFont(bytes));
}
