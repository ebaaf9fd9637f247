/*
 * Stores a rectangle as its four edges and derives size, centre and overlap tests, serving the
 * tree walk as object bounds and clip area.
 */
using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>An axis-aligned rectangle in canvas units.</summary>
public readonly record struct Rect(float MinX, float MinY, float MaxX, float MaxY)
{
    public static readonly Rect Infinite = new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);

    /// <summary>
    /// Abs keeps min from passing max when a negative scale flips the size.
    /// </summary>
    public static Rect FromCentre(Vector2 centre, Vector2 size) =>
        new(centre.X - MathF.Abs(size.X) / 2, centre.Y - MathF.Abs(size.Y) / 2, centre.X + MathF.Abs(size.X) / 2, centre.Y + MathF.Abs(size.Y) / 2);

    public float Width => MaxX - MinX;

    public float Height => MaxY - MinY;

    public Vector2 Centre => new((MinX + MaxX) / 2, (MinY + MaxY) / 2);

    public bool IsEmpty => MaxX <= MinX || MaxY <= MinY;

    public bool Contains(Vector2 p) => p.X >= MinX && p.X <= MaxX && p.Y >= MinY && p.Y <= MaxY;

    /// <summary>
    /// Strict, so rectangles that only share an edge do not overlap, though Contains counts edge
    /// points.
    /// </summary>
    public bool Overlaps(Rect o) => MinX < o.MaxX && o.MinX < MaxX && MinY < o.MaxY && o.MinY < MaxY;

    /// <summary>
    /// Disjoint inputs give min above max, which IsEmpty reports: x 0..2 with 5..8 gives 5..2.
    /// </summary>
    public Rect Intersect(Rect o) =>
        new(MathF.Max(MinX, o.MinX), MathF.Max(MinY, o.MinY), MathF.Min(MaxX, o.MaxX), MathF.Min(MaxY, o.MaxY));
}
