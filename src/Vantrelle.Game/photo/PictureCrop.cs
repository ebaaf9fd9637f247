using Vantrelle.Game.Platform;

namespace Vantrelle.Game.Photo;

/// <summary>Trims a cut-out to what was drawn, with a little room around it.</summary>
public static class PictureCrop
{
    public const int Margin = 24;

    /// <summary>
    /// The smallest part of an RGBA picture holding every pixel that is not fully transparent, widened
    /// by <see cref="Margin"/>; a picture with nothing drawn, or without alpha, is returned as it is.
    /// </summary>
    public static ScreenPicture ToContent(ScreenPicture picture)
    {
        if (!picture.HasAlpha)
        {
            return picture;
        }

        int w = picture.Width, h = picture.Height;
        int left = w, right = -1, top = h, bottom = -1;
        var px = picture.Pixels;
        for (var y = 0; y < h; y++)
        {
            var row = y * w * 4;
            for (var x = 0; x < w; x++)
            {
                if (px[row + (x * 4) + 3] != 0)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                    top = Math.Min(top, y);
                    bottom = Math.Max(bottom, y);
                }
            }
        }

        if (right < 0)
        {
            return picture;
        }

        left = Math.Max(0, left - Margin);
        top = Math.Max(0, top - Margin);
        right = Math.Min(w - 1, right + Margin);
        bottom = Math.Min(h - 1, bottom + Margin);
        int cw = right - left + 1, ch = bottom - top + 1;
        var cut = new byte[cw * ch * 4];
        for (var y = 0; y < ch; y++)
        {
            Array.Copy(px, (((top + y) * w) + left) * 4, cut, y * cw * 4, cw * 4);
        }

        return picture with { Width = cw, Height = ch, Pixels = cut, HasAlpha = true };
    }
}
