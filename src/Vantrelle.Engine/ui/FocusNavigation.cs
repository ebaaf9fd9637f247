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
    // A button counts as lying that way when it is at least this far along, and no more than this
    // many times further aside than along (a wide cone, so a lone button off to one side is found).
    private const float MinAlong = 4f;
    private const float MaxAsidePerAlong = 3f;

    // Being beside the way costs more than being further along it: a grid moves by rows and columns.
    private const float GapWeight = 2f;
    private const float OffsetWeight = 0.5f;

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
            if (along < MinAlong || offset > along * MaxAsidePerAlong)
            {
                continue;
            }

            var gap = horizontal
                ? Gap(from.MinY, from.MaxY, to.MinY, to.MaxY)
                : Gap(from.MinX, from.MaxX, to.MinX, to.MaxX);
            scored.Add((i, along + (GapWeight * gap) + (OffsetWeight * offset)));
        }

        // A stable sort: of two equally near, the one drawn first wins.
        return scored.OrderBy(s => s.Score).Select(s => s.Index).ToList();
    }

    /// <summary>The space between two intervals, 0 when they overlap.</summary>
    private static float Gap(float aMin, float aMax, float bMin, float bMax) =>
        MathF.Max(0, MathF.Max(bMin - aMax, aMin - bMax));
}
