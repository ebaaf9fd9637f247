using SkiaSharp;

namespace Vantrelle.Assets.Art.Figures;

/// <summary>
/// The head of a body sprite (face, brows, nose, ears, chin), cut out of the very same body drawing so it
/// lies exactly over the body's own: a layer of its own can then be drawn sharper for close views, where
/// the whole body at twice its pixels would cost far too much. The head is never bent by the pose; from
/// the neck down, where the pose starts to bend the body (a fraction of a unit at first), the cut fades
/// out, so no seam shows.
/// </summary>
internal static class FaceCrop
{
    /// <summary>The slot's part of the body, as it is down to where the stance starts to bend it, fading out below.</summary>
    public static void Draw(SKCanvas c, Slot slot, Stance stance, Action<SKCanvas> body)
    {
        var rect = slot.Rect;
        // The warp finds the bend every few pixels and blends between: the cell above the neck moves a little too.
        var fadeFrom = stance.NeckY - StanceWarp.Step;
        c.SaveLayer(rect, null);
        c.ClipRect(rect);
        body(c);
        using var fade = SKShader.CreateLinearGradient(new SKPoint(0, fadeFrom), new SKPoint(0, rect.Bottom),
            [SKColors.Black, SKColors.Transparent], SKShaderTileMode.Clamp);
        using var keep = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
        c.DrawRect(rect, keep);
        c.Restore();
    }
}
