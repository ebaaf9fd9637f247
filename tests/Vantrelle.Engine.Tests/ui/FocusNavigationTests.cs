using System.Numerics;

namespace Vantrelle.Engine.Tests.Ui;

/// <summary>Where an arrow takes the focus over a small screen of buttons, and how Tab wraps.</summary>
public sealed class FocusNavigationTests
{
    // Two rows of three above one wide button, plus a small one far off to the right of the top row:
    //   A  B  C        Far
    //   D  E  F
    //    Wide
    private static readonly (string Name, Rect Area)[] Screen =
    [
        ("A", Box(-200, 200, 100, 100)),
        ("B", Box(0, 200, 100, 100)),
        ("C", Box(200, 200, 100, 100)),
        ("D", Box(-200, 0, 100, 100)),
        ("E", Box(0, 0, 100, 100)),
        ("F", Box(200, 0, 100, 100)),
        ("Wide", Box(100, -200, 400, 80)),
        ("Far", Box(800, 230, 60, 60)),
    ];

    public static TheoryData<string, FocusDirection, string> Moves => new()
    {
        { "E", FocusDirection.Right, "F" },
        { "E", FocusDirection.Left, "D" },
        { "E", FocusDirection.Up, "B" },
        { "E", FocusDirection.Down, "Wide" },
        // Below D nothing overlaps it; the wide button is still the way down.
        { "D", FocusDirection.Down, "Wide" },
        // Up from the wide button: the two it spans are equally near, the first drawn wins.
        { "Wide", FocusDirection.Up, "E" },
        // A row goes on to a lone button far along it before anything on another row.
        { "C", FocusDirection.Right, "Far" },
        { "F", FocusDirection.Right, "Far" },
        { "A", FocusDirection.Left, "" },
        { "Far", FocusDirection.Up, "" },
        // Nearly level with it is not "above" it.
        { "Far", FocusDirection.Left, "C" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void An_arrow_goes_to_the_nearest_button_that_way(string from, FocusDirection direction, string expected)
    {
        var others = Screen.Where(s => s.Name != from).ToList();
        var order = FocusNavigation.Toward(Screen.Single(s => s.Name == from).Area, others.Select(s => s.Area).ToList(), direction);

        Assert.Equal(expected, order.Count == 0 ? "" : others[order[0]].Name);
    }

    [Fact]
    public void Along_a_row_the_next_button_beats_a_wide_bar_just_below_it()
    {
        // A top bar's album and settings buttons, and under them a wide star bar that starts near the album.
        var album = Box(0, 0, 100, 100);
        Rect[] others = [Box(600, 0, 100, 100), Box(500, -180, 800, 120)];

        Assert.Equal([0, 1], FocusNavigation.Toward(album, others, FocusDirection.Right));
    }

    [Fact]
    public void Down_goes_to_the_next_row_even_when_it_lies_off_to_the_side()
    {
        // A settings card: a round switch at the left, a volume bar under it further right, Done at the foot.
        var sound = Box(-330, 100, 120, 120);
        Rect[] others = [Box(0, -220, 370, 96), Box(130, -60, 520, 52)];

        Assert.Equal([1, 0], FocusNavigation.Toward(sound, others, FocusDirection.Down));
    }

    [Theory]
    [InlineData(-1, 3, false, 0)]
    [InlineData(-1, 3, true, 2)]
    [InlineData(1, 3, false, 2)]
    [InlineData(2, 3, false, 0)]
    [InlineData(0, 3, true, 2)]
    [InlineData(5, 3, false, 0)]
    [InlineData(-1, 0, false, -1)]
    public void Tab_walks_the_order_and_wraps(int current, int count, bool backwards, int expected) =>
        Assert.Equal(expected, FocusNavigation.Step(current, count, backwards));

    private static Rect Box(float x, float y, float w, float h) => Rect.FromCentre(new Vector2(x, y), new Vector2(w, h));
}
