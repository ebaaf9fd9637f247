namespace Vantrelle.Desktop.Render;

/// <summary>
/// Everything is drawn with premultiplied-alpha blending (the art is stored premultiplied), so a tint
/// or a flat colour must be premultiplied too before it reaches the GPU.
/// </summary>
public static class Premultiplied
{
    public static Raylib_cs.Color Of(Engine.Color c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new Raylib_cs.Color(Byte(c.R * a), Byte(c.G * a), Byte(c.B * a), Byte(a));
    }

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
