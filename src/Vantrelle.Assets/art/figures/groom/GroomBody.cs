using SkiaSharp;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>The groom's body per skin tone, and his hands in two parts: the hand, then its thumb.</summary>
internal static class GroomBody
{
    public static void Draw(SKCanvas c, SkinTone tone)
    {
        using var torso = GroomShape.TorsoAndLegs();
        using var neck = GroomShape.Neck();
        using var armR = GroomShape.ArmPath(-1);
        using var armL = GroomShape.ArmPath(1);
        using var a = Union(torso, neck);
        using var b = Union(a, armR);
        using var body = Union(b, armL);
        var sheen = Ink.Light(tone.Base, 0.55f);
        Shade.Fill(c, body, tone.Base);
        Shade.InnerShadow(c, body, Ink.Alpha(tone.Deep, 0.55f), 18, 8);
        Shade.Sheen(c, body, new SKRect(-80, -296, 80, -240), 0.25f, sheen);
        foreach (var s in new[] { -1f, 1f })
        {
            Shade.Sheen(c, body, new SKRect((s * 45) - 25, -250, (s * 45) + 25, -190), 0.2f, sheen);
            Shade.Sheen(c, body, new SKRect((s * 40) - 14, 240, (s * 40) + 14, 390), 0.2f, sheen);
            using var collar = new SKPath();
            collar.MoveTo(s * 16, -290);
            collar.QuadTo(s * 40, -284, s * 70, -288);
            Shade.Stroke(c, collar, Ink.Alpha(tone.Deep, 0.35f), 2);
            using var knee = new SKPath();
            knee.MoveTo(s * 28, 222);
            knee.QuadTo(s * 40, 230, s * 54, 222);
            Shade.Stroke(c, knee, Ink.Alpha(tone.Deep, 0.35f), 1.6f);
        }

        Shade.Stroke(c, body, tone.Line, Shade.OutlineWidth);
        Head(c, tone);
    }

    public static void Head(SKCanvas c, SkinTone tone)
    {
        using var chinShadow = Oval(0, -334, 34, 16);
        Shade.Shadow(c, chinShadow, Ink.Alpha(tone.Deep, 0.45f), 6, 0, 6);
        foreach (var s in new[] { -1f, 1f })
        {
            using var ear = Oval(s * 62, -398, 9, 15);
            Shade.Radial(c, ear, new SKPoint(s * 62, -398), 15, tone.Base, tone.Shadow);
            Shade.Stroke(c, ear, tone.Line, 1.8f);
        }

        using var head = GroomShape.Head();
        Shade.Radial(c, head, new SKPoint(-6, -405), 90, [tone.Light, tone.Base, tone.Shadow], [0f, 0.55f, 1f]);
        Shade.InnerShadow(c, head, Ink.Alpha(tone.Deep, 0.35f), 10, 5);
        var browColour = Ink.Mix(Ink.Hex(0x3E2A20), tone.Deep, 0.2f);
        foreach (var s in new[] { -1f, 1f })
        {
            using var brow = new SKPath();
            brow.MoveTo(s * 11, -425);
            brow.CubicTo(s * 20, -433, s * 34, -434, s * 46, -428);
            brow.CubicTo(s * 34, -427, s * 21, -425, s * 11, -421);
            brow.Close();
            Shade.Fill(c, brow, browColour);
            Shade.Stroke(c, brow, browColour, 2);
        }

        using var nose = new SKPath();
        nose.MoveTo(-6, -376);
        nose.QuadTo(0, -371, 6, -376);
        Shade.Stroke(c, nose, Ink.Alpha(tone.Deep, 0.8f), 1.8f);
        using var bridge = new SKPath();
        bridge.MoveTo(-4, -404);
        bridge.QuadTo(-5, -392, -7, -380);
        Shade.Stroke(c, bridge, Ink.Alpha(tone.Deep, 0.3f), 1.8f);
        Shade.Stroke(c, head, tone.Line, Shade.OutlineWidth);
    }

    public static void DrawHand(SKCanvas c, SkinTone tone, float side)
    {
        using var hand = GroomShape.Hand(side);
        var mid = side * 164;
        Shade.Linear(c, hand, new SKPoint(mid - (side * 22), 0), new SKPoint(mid + (side * 22), 0), [tone.Shadow, tone.Base, tone.Light]);
        Shade.InnerShadow(c, hand, Ink.Alpha(tone.Deep, 0.45f), 8, 3);
        using var knuckles = GroomShape.Hands.Fingers(side);
        Shade.Stroke(c, knuckles, Ink.Alpha(tone.Deep, 0.55f), 1.3f);
        using var edge = GroomShape.HandEdge(side);
        Shade.Stroke(c, edge, tone.Line, 2f);
    }

    public static void DrawThumb(SKCanvas c, SkinTone tone, float side)
    {
        using var thumb = GroomShape.Thumb(side);
        Shade.Fill(c, thumb, tone.Base);
        Shade.InnerShadow(c, thumb, Ink.Alpha(tone.Deep, 0.4f), 5, 2);
        Shade.Stroke(c, thumb, tone.Line, 1.8f);
    }
}
