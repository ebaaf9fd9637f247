/*
 * Checks the verdict on whether a window can be opened, which is null when it can and a message
 * when it cannot. The environment and the X11 attempt are passed in as functions, so a test sets
 * the variables itself and can replace the attempt. Line wrapping for the message window is
 * checked here too.
 */
using Vantrelle.Desktop.Host;

namespace Vantrelle.Desktop.Tests.Host;

public sealed class DisplayProbeTests
{
    public static TheoryData<string?, string?, string?> Environments => new()
    {
        { null, null, "neither DISPLAY nor WAYLAND_DISPLAY is set" },
        { "", "wayland-0", "the window opens through X11 and DISPLAY is not set" },
        // Nothing listens on display 999: the library is asked, as the window would be.
        { ":999", null, "the display \":999\" cannot be opened: no X server answers there" },
        { ":999", "wayland-0", "the display \":999\" cannot be opened" },
    };

    [Theory]
    [MemberData(nameof(Environments))]
    public void AWindowIsOnlyTriedWhereTheDisplayReallyOpens(string? display, string? wayland, string? problem)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        // The real X11 attempt runs here, so the ":999" rows fail in the library itself and not
        // through a stub.
        var found = DisplayProbe.Problem(name => env.GetValueOrDefault(name), DisplayProbe.TryOpenX11);

        Assert.NotNull(found);
        Assert.Contains(problem!, found, StringComparison.Ordinal);
        Assert.Contains("--headless", found, StringComparison.Ordinal);
    }

    [Fact]
    public void ADisplayThatOpensIsNoProblem() =>
        Assert.Null(DisplayProbe.Problem(_ => ":0", _ => null));

    [Fact]
    public void MessageLinesFitTheWindowAndALongPathIsCut()
    {
        const string Message = "The data folder \"/a/very/long/path/that/cannot/fit\" cannot be written";

        // One unit a character.
        var lines = MessageWindow.Wrap(Message, 12, s => s.Length);

        Assert.All(lines, l => Assert.InRange(l.Length, 1, 12));
        // Spaces are removed from both sides because a break may swallow one; every other
        // character must survive in order.
        Assert.Equal(Message.Replace(" ", "", StringComparison.Ordinal), string.Concat(lines).Replace(" ", "", StringComparison.Ordinal));
        // "The data" is 8 units and "The data folder" would be 15, over the limit of 12.
        Assert.Equal("The data", lines[0]);
    }
}
