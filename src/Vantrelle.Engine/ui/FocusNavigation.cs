using System.Numerics;

namespace Vantrelle.Engine;

public enum FocusDirection
{
    Left,
    Right,
    Up,
    Down,
}

/// <summary>
/// Where the focus goes next among the buttons on show: Tab follows the order they are drawn in
/// (a panel's buttons together, as its builder laid them out), arrows go to the nearest button that
/// way on the screen.
/// </summary>
public static class FocusNavigation
{
    // A button lies that way when its centre is past the focused button's edge that way (so a wide
    // button's neighbours below it are not "to its right"), and no more than this many times further
    // aside than along (a wide cone, so a lone button off to one side is still found).
    private const float MaxAsidePerAlong = 3f;

    // Being beside the way costs more than being further along it: a grid moves by rows and columns,
    // and a button in the same row (or column) is preferred to a wide one that only nears it.
    private const float GapWeight = 1.5f;
    private const float OffRowPenalty = 350f;
    private const float OffsetWeight = 0.25f;
    private const float CentreWeight = 0.25f;

    /// <summary>The index Tab (or Shift+Tab) moves to from <paramref name="current"/> (-1 for none), wrapping; -1 when there is nothing.</summary>
    public static int Step(int current, int count, bool backwards)
    {
        if (count == 0)
        {
            return -1;
        }

        if (current < 0 || current >= count)
        {
            return backwards ? count - 1 : 0;
        }

        return backwards ? (current + count - 1) % count : (current + 1) % count;
    }

    /// <summary>The candidates lying that way from <paramref name="from"/>, nearest first (ties keep their order).</summary>
    public static List<int> Toward(Rect from, IReadOnlyList<Rect> candidates, FocusDirection direction)
    {
        var way = direction switch
        {
            FocusDirection.Left => -Vector2.UnitX,
            FocusDirection.Right => Vector2.UnitX,
            FocusDirection.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        var horizontal = direction is FocusDirection.Left or FocusDirection.Right;
        var scored = new List<(int Index, float Score)>();
        for (var i = 0; i < candidates.Count; i++)
        {
            var to = candidates[i];
            var delta = to.Centre - from.Centre;
            var along = Vector2.Dot(delta, way);
            var offset = MathF.Abs(horizontal ? delta.Y : delta.X);
            var edge = direction switch
            {
                FocusDirection.Left => from.MinX - to.Centre.X,
                FocusDirection.Right => to.Centre.X - from.MaxX,
                FocusDirection.Up => to.Centre.Y - from.MaxY,
                _ => from.MinY - to.Centre.Y,
            };
            if (edge <= 0 || offset > along * MaxAsidePerAlong)
            {
                continue;
            }

            // From edge to edge, so a big neighbour is as near as it looks.
            var between = direction switch
            {
                FocusDirection.Left => from.MinX - to.MaxX,
                FocusDirection.Right => to.MinX - from.MaxX,
                FocusDirection.Up => to.MinY - from.MaxY,
                _ => from.MinY - to.MaxY,
            };
            var gap = horizontal
                ? Gap(from.MinY, from.MaxY, to.MinY, to.MaxY)
                : Gap(from.MinX, from.MaxX, to.MinX, to.MaxX);
            var beside = gap > 0 ? OffRowPenalty + (GapWeight * gap) : 0;
            scored.Add((i, MathF.Max(0, between) + (CentreWeight * along) + beside + (OffsetWeight * offset)));
        }

        // A stable sort: of two equally near, the one drawn first wins.
        return scored.OrderBy(s => s.Score).Select(s => s.Index).ToList();
    }

    /// <summary>The space between two intervals, 0 when they overlap.</summary>
    private static float Gap(float aMin, float aMax, float bMin, float bMax) =>
        MathF.Max(0, MathF.Max(bMin - aMax, aMin - bMax));
}
