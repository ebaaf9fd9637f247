using SkiaSharp;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>
/// A relaxed hand seen from the front, hanging from the wrist along the forearm: a palm, four
/// tapered fingers curling a little towards the body with shadowed gaps, and the thumb in front.
/// Built for the hand at x &gt; 0 (thumb towards the body).
/// </summary>
internal sealed record HandShape(SKPoint Wrist, SKPoint Direction, float Length, float Width)
{
    /// <summary>How far the fingers curl in towards the thumb: 1 is a hand lying open, more a hand hanging relaxed.</summary>
    public float Curl { get; init; } = 1;

    /// <summary>How far back over the wrist the hand reaches (in lengths), to cover the end of a bare forearm.</summary>
    public float Back { get; init; } = 0.02f;

    private const float Knuckle = 0.5f;

    /// <summary>Index to little finger: knuckle across the hand, tip depth, half width, how far the tip curls in.</summary>
    private static readonly (float U, float Tip, float Half, float Curl)[] FingerSet =
    [
        (-0.26f, 0.93f, 0.12f, -0.05f),
        (-0.05f, 1f, 0.125f, -0.03f),
        (0.16f, 0.95f, 0.12f, 0f),
        (0.35f, 0.83f, 0.1f, 0.02f),
    ];

    private SKMatrix Place()
    {
        var d = Direction;
        var len = MathF.Max(d.Length, 0.001f);
        var angle = -MathF.Asin(d.X / len);
        return SKMatrix.CreateRotation(angle).PostConcat(SKMatrix.CreateTranslation(Wrist.X, Wrist.Y));
    }

    private SKPoint L(float u, float v) => new(u * Width, v * Length);

    private SKPath Palm()
    {
        var p = new SKPath();
        Smooth(p, [L(-0.38f, -Back), L(-0.4f, 0.22f), L(-0.4f, Knuckle), L(-0.1f, Knuckle + 0.06f), L(0.3f, Knuckle + 0.02f), L(0.46f, 0.4f), L(0.44f, 0.16f), L(0.38f, -Back)]);
        p.Close();
        return p;
    }

    private SKPath Finger(int i)
    {
        var (u, tip, half, curl) = FingerSet[i];
        curl *= Curl;
        var spine = new[] { L(u, Knuckle - 0.12f), L(u + (curl * 0.4f), Lerp(Knuckle, tip, 0.55f)), L(u + curl, tip - (half * Width / Length)) };
        return Tube(spine, [half * Width, half * Width * 0.92f, half * Width * 0.72f], 0, 2, roundEnd: true, steps: 8);
    }

    private SKPath Local()
    {
        var hand = Palm();
        for (var i = 0; i < FingerSet.Length; i++)
        {
            using var finger = Finger(i);
            using var joined = Union(hand, finger);
            hand.Reset();
            hand.AddPath(joined);
        }

        return hand;
    }

    /// <summary>The outline; the wrist end is hidden under the arm, so a bare wrist shows no seam.</summary>
    public SKPath Edge(float side) => Outline(side);

    public SKPath Outline(float side) => Finish(Local(), side);

    /// <summary>Where the hand meets the arm or sleeve: outlines are left out there so the wrist shows no seam.</summary>
    public SKPath WristCap(float side) => Finish(Circle(0, -Back * Length, 0.44f * Width), side);

    /// <summary>Shadow lines in the gaps between the fingers and across the knuckles.</summary>
    public SKPath Fingers(float side)
    {
        var p = new SKPath();
        for (var i = 0; i < FingerSet.Length - 1; i++)
        {
            var (u, tip, half, curl) = FingerSet[i];
            var (nu, ntip, nhalf, ncurl) = FingerSet[i + 1];
            curl *= Curl;
            ncurl *= Curl;
            var gap = (u + half + nu - nhalf) / 2;
            var end = MathF.Min(tip, ntip) - 0.06f;
            p.MoveTo(L(gap, Knuckle + 0.02f));
            p.QuadTo(L(gap + ((curl + ncurl) * 0.3f), Lerp(Knuckle, end, 0.5f)), L(gap + ((curl + ncurl) * 0.5f), end));
        }

        p.MoveTo(L(-0.3f, Knuckle - 0.02f));
        p.QuadTo(L(0.05f, Knuckle + 0.05f), L(0.4f, Knuckle - 0.04f));
        return Finish(p, side);
    }

    /// <summary>A point of the hand: u across it (thumb side negative), v from the wrist to the fingertips.</summary>
    public SKPoint Point(float u, float v, float side)
    {
        var p = Place().MapPoint(L(u, v));
        return side > 0 ? p : new SKPoint(-p.X, p.Y);
    }

    /// <summary>The fingers from the knuckles on: where they close over a held stem or handle.</summary>
    public SKPath Grip(float side)
    {
        using var hand = Local();
        using var beyond = new SKPath();
        beyond.AddRect(new SKRect(-Width, (Knuckle - 0.04f) * Length, Width, 1.3f * Length));
        return Finish(Intersect(hand, beyond), side);
    }

    public SKPath Thumb(float side)
    {
        var p = new SKPath();
        Smooth(p, [L(-0.3f, 0.08f), L(-0.5f, 0.24f), L(-0.58f, 0.42f), L(-0.54f, 0.54f), L(-0.44f, 0.56f), L(-0.34f, 0.44f), L(-0.2f, 0.28f), L(-0.14f, 0.14f)]);
        p.Close();
        return Finish(p, side);
    }

    private SKPath Finish(SKPath p, float side)
    {
        p.Transform(Place());
        if (side > 0)
        {
            return p;
        }

        var m = Mirror(p);
        p.Dispose();
        return m;
    }
}
