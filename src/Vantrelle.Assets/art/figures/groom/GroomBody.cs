/*
 * Paints the groom's figure back to front on a Skia canvas, taking outlines from GroomShape and
 * colours from the skin tone passed in. Draw lays down the floor shadow, the skin, the default
 * vest and trousers and the outline, then calls Head, which can also be called by itself. The
 * body's outline ends at the wrists; DrawHand and DrawThumb paint the rest, one side per call.
 * Nothing is kept between calls, so the order of painting alone decides what covers what.
 */
using SkiaSharp;
using static Vantrelle.Assets.Art.Figures.Geo;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>The groom's body per skin tone, and his hands in two parts: the hand, then its thumb.</summary>
internal static class GroomBody
{
    public static void Draw(SKCanvas c, SkinTone tone)
    {
        BrideBody.FloorShadow(c, GroomShape.SoleY - 5, 120, 9);
        using var torso = GroomShape.TorsoAndLegs();
        using var neck = GroomShape.Neck();
        using var armR = GroomShape.ArmPath(-1);
        using var armL = GroomShape.ArmPath(1);
        // Torso, neck and arms are merged into one path before painting, so the inner shadow and
        // the outline follow the whole silhouette and draw no seams at the shoulders or the neck.
        using var a = Union(torso, neck);
        using var b = Union(a, armR);
        using var body = Union(b, armL);
        var sheen = tone.Highlight;
        Shade.Fill(c, body, tone.Base);
        Shade.InnerShadow(c, body, Ink.Alpha(tone.Deep, 0.55f), 18, 8);
        Shade.Sheen(c, body, new SKRect(-80, -296, 80, -240), 0.25f, sheen);
        foreach (var s in new[] { -1f, 1f })
        {
            // Only the centre is multiplied by s; the half widths are not, so left stays below
            // right on both sides: 20 to 70 for s = 1, -70 to -20 for s = -1.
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

        // The torso alone is passed, not the merged body, so the clothes cannot spread over the
        // arms or neck. They go on before the outline, which then lies on top of them.
        Undress(c, torso);
        Shade.Stroke(c, body, tone.Line, Shade.OutlineWidth);
        // Where the trousers reach the outline the line is the cloth's own, a little wider than the skin's,
        // so no rim of skin colour rings his dark legs.
        using (var legs = new SKPath())
        {
            // The same band as the trousers in Undress, -124 to 420; change both together or the
            // cloth's line and its fill part. The torso is stroked here, not the body, so the arms
            // beside the hips keep their skin line.
            legs.AddRect(new SKRect(-200, GroomShape.WaistY + 6, 200, GroomShape.AnkleY + 4));
            c.Save();
            c.ClipPath(legs, antialias: true);
            Shade.Stroke(c, torso, Ink.Dark(Trousers, 0.45f), Shade.OutlineWidth + 1.2f);
            c.Restore();
        }

        Head(c, tone);
    }

    /// <summary>The dark trousers of his default look, as dark as a suit's.</summary>
    public static readonly SKColor Trousers = Ink.Hex(0x2F3340);

    /// <summary>
    /// What he wears before he is dressed: a white vest and dark trousers, painted inside his own
    /// outline so every shirt and trouser of the wardrobe covers them.
    /// </summary>
    private static void Undress(SKCanvas c, SKPath torso)
    {
        using var below = new SKPath();
        below.AddRect(new SKRect(-200, GroomShape.WaistY + 6, 200, GroomShape.AnkleY + 4));
        // Cutting the band out of the torso gives the trousers his exact outline, with straight
        // edges at waist and ankle.
        using var legs = Intersect(torso, below);
        Shade.Cylinder(c, legs, Trousers, -90, 90, 0.22f, 0.3f);
        using var crease = new SKPath();
        foreach (var s in new[] { -1f, 1f })
        {
            // MoveTo starts a new contour, so both creases share one path and are stroked together
            // after the loop.
            crease.MoveTo(s * 46, -40);
            crease.LineTo(s * 34, GroomShape.AnkleY);
        }

        c.Save();
        c.ClipPath(legs, antialias: true);
        Shade.Stroke(c, crease, Ink.Alpha(Ink.Light(Trousers, 0.4f), 0.45f), 1.4f);
        c.Restore();
        Shade.InnerShadow(c, legs, Ink.Alpha(Ink.Dark(Trousers, 0.5f), 0.6f), 8, 3);
        Shade.Stroke(c, legs, Ink.Dark(Trousers, 0.45f), 1.6f);

        var white = Ink.Hex(0xF7F6F2);
        // The right half from neckline to hem, mirrored by Symmetric. At the chest it is narrower
        // than the torso (88 against 100 at y -236), which leaves the armholes bare; near the
        // waist it is wider, and the intersection trims it to the body. Its hem, at -116 to -112,
        // overlaps the trousers' top at -124, so no skin shows between.
        using var cut = Symmetric([P(0, -258), P(22, -268), P(34, -300), P(58, -298), P(66, -270), P(88, -236), P(92, -196), P(88, -150), P(86, GroomShape.WaistY + 14), P(0, GroomShape.WaistY + 18)]);
        using var vest = Intersect(cut, torso);
        Shade.Cylinder(c, vest, white, -90, 90, 0.1f, 0.16f);
        // Four folds share 20 degrees, 5 each, fanning from a point high above the vest, so they
        // run nearly straight down.
        Shade.Folds(c, vest, P(0, -420), 80, 100, 4, Ink.Hex(0xC8C6D4), SKColors.White, 0.08f);
        Shade.InnerShadow(c, vest, Ink.Alpha(Ink.Hex(0x8C8A9C), 0.45f), 7, 3);
        Shade.Stroke(c, vest, Ink.Hex(0xA6A4B4), 1.6f);
        using var rib = new SKPath();
        rib.MoveTo(-20, -264);
        rib.QuadTo(0, -252, 20, -264);
        Shade.Stroke(c, rib, Ink.Alpha(Ink.Hex(0xA6A4B4), 0.6f), 1.2f);
    }

    public static void Head(SKCanvas c, SkinTone tone)
    {
        // Painted before the head, so the face covers most of it and only what spills below the
        // chin darkens the neck.
        using var chinShadow = Oval(0, -334, 34, 16);
        Shade.Shadow(c, chinShadow, Ink.Alpha(tone.Deep, 0.45f), 6, 0, 6);
        foreach (var s in new[] { -1f, 1f })
        {
            // The ears reach from 53 to 71 and the head is about 63 wide here, so the head,
            // painted later, hides their inner part and they seem to grow from behind it.
            using var ear = Oval(s * 62, -398, 9, 15);
            Shade.Radial(c, ear, new SKPoint(s * 62, -398), 15, tone.Base, tone.Shadow);
            Shade.Stroke(c, ear, tone.Line, 1.8f);
            using var inner = new SKPath();
            inner.MoveTo(s * 64, -406);
            inner.QuadTo(s * 68, -398, s * 63, -390);
            Shade.Stroke(c, inner, Ink.Alpha(tone.Deep, 0.5f), 1.3f);
        }

        using var head = GroomShape.Head();
        // With a radius of 90 the base tone falls about 50 units from the centre, and the chin, 87
        // away, is nearly in full shadow.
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
            // A stroke in the fill's own colour thickens the brow, whose outer end would otherwise
            // taper to nothing.
            Shade.Stroke(c, brow, browColour, 2);
        }

        // The face's planes: a shadow under the cheekbones along the jaw, light on the cheekbones and the
        // chin, a soft dip under the lower lip.
        foreach (var s in new[] { -1f, 1f })
        {
            using var plane = Oval(s * 50, -362, 9, 20);
            // The jaw shadow reaches x 59 where the face narrows towards the chin, so the clip
            // keeps it off the neck and background.
            c.Save();
            c.ClipPath(head, antialias: true);
            Shade.Shadow(c, plane, Ink.Alpha(tone.Deep, 0.22f), 8);
            c.Restore();
            using var bone = Oval(s * 44, -385, 11, 5);
            // Darker skin gets the stronger light: a base red of 149 gives 0.38, 150 gives 0.28.
            Shade.Shadow(c, bone, Ink.Alpha(tone.Highlight, tone.Base.Red < 150 ? 0.38f : 0.28f), 4);
            using var warmth = Oval(s * 40, -372, 13, 8);
            Shade.Shadow(c, warmth, Ink.Alpha(tone.Flush, 0.14f), 6);
        }

        using var chin = Oval(0, -329, 13, 6);
        Shade.Shadow(c, chin, Ink.Alpha(tone.Highlight, 0.35f), 4);
        using var dip = Oval(0, -341, 9, 3);
        Shade.Shadow(c, dip, Ink.Alpha(tone.Deep, 0.25f), 2.5f);
        BrideBody.Nose(c, tone);
        Shade.Stroke(c, head, tone.Line, Shade.OutlineWidth);
    }

    /// <summary>
    /// Call this before DrawThumb for the same side; whatever is painted between the two lies over
    /// the fingers and under the thumb.
    /// </summary>
    public static void DrawHand(SKCanvas c, SkinTone tone, float side)
    {
        using var hand = GroomShape.Hand(side);
        var mid = side * 134;
        // The gradient runs outward from the thigh, 112 to 156 or -112 to -156, so both hands are
        // dark on the inside.
        Shade.Linear(c, hand, new SKPoint(mid - (side * 22), 0), new SKPoint(mid + (side * 22), 0), [tone.Shadow, tone.Base, tone.Light]);
        Shade.InnerShadow(c, hand, Ink.Alpha(tone.Deep, 0.45f), 8, 3);
        using var knuckles = GroomShape.Hands.Fingers(side);
        Shade.Stroke(c, knuckles, Ink.Alpha(tone.Deep, 0.55f), 1.3f);
        using var edge = GroomShape.HandEdge(side);
        // No line round the wrist, where the hand goes on from the arm.
        using var cap = GroomShape.Hands.WristCap(side);
        c.Save();
        // Difference keeps what lies outside the cap, so the edge is stroked everywhere but at the
        // wrist.
        c.ClipPath(cap, SKClipOperation.Difference, antialias: true);
        Shade.Stroke(c, edge, tone.Line, 2f);
        c.Restore();
    }

    public static void DrawThumb(SKCanvas c, SkinTone tone, float side)
    {
        using var thumb = GroomShape.Thumb(side);
        Shade.Fill(c, thumb, tone.Base);
        Shade.InnerShadow(c, thumb, Ink.Alpha(tone.Deep, 0.4f), 5, 2);
        Shade.Stroke(c, thumb, tone.Line, 1.8f);
    }
}
