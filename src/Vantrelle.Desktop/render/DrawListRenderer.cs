using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vantrelle.Engine;
using RayColor = Raylib_cs.Color;

namespace Vantrelle.Desktop.Render;

/// <summary>
/// Draws the engine's draw list into the window, letterboxed: sprites (tinted, flipped, rotated,
/// partly filled), flat and rounded rectangles, particles, and texts in a TrueType font, each inside
/// its clip rectangle. Everything is blended premultiplied. The scene never sees this class.
/// </summary>
public sealed class DrawListRenderer : IDisposable
{
    /// <summary>Line height as a multiple of the font size.</summary>
    public const float LineSpacing = 1.15f;

    /// <summary>How far a text may shrink to fit its box, as a share of its size: below it, it would no longer read well.</summary>
    public const float MinShrink = 0.7f;

    private const int MaxCachedRuns = 4096;
    private const int OutlineCopies = 8;
    private const int MaxArcSegments = 16;
    private static readonly Rect CanvasRect = new(-Screen.Width / 2, -Screen.Height / 2, Screen.Width / 2, Screen.Height / 2);

    private readonly SpriteTextures? textures;
    private readonly VeiledPicture veiled = new();
    private readonly FontBook fonts = new();
    private readonly Dictionary<(string Text, bool Bold, int Size, int Width), TextRun> runs = [];

    private readonly Dictionary<(string Text, bool Bold, int Size, int Width, int Height), float> fitted = [];
    private readonly Vector2[] ring = new Vector2[4 * (MaxArcSegments + 1)];
    private SpriteTexture? white;
    private Letterbox box;
    private Vector2 nudge;
    private Rect shown = CanvasRect;
    private (int X, int Y, int W, int H) scissor;

    /// <param name="provider">The art; without it sprites are left out (flat shapes and texts still draw).</param>
    public DrawListRenderer(IResourceProvider? provider)
    {
        textures = provider is null ? null : new SpriteTextures(provider);
    }

    public SpriteTextures? Textures => textures;

    /// <summary>
    /// What the window's last frame showed over the scene's own ground: the panel (an object right under the
    /// scene's root) whose picture covers the whole canvas or whose veil dims it (the judging stage, the
    /// lookbook); null when the scene's own ground was on show.
    /// </summary>
    public string? Panel { get; private set; }

    /// <summary>Frames whose veiled part was drawn anew, and frames that showed it from the kept picture.</summary>
    public (int Drawn, int Reused) VeiledFrames => veiled.Counts;

    /// <summary>Draws one frame's commands; call between BeginDrawing and EndDrawing.</summary>
    /// <param name="nudge">Window pixels the whole canvas is shifted by (the vibration nudge).</param>
    /// <param name="window">Drawn into the window itself (not a photo's target): what a panel's veil covers is kept as a picture.</param>
    /// <param name="view">The part of the canvas the target shows (a photo's slice): what lies outside it is not drawn at all.</param>
    public void Draw(IReadOnlyList<DrawCommand> commands, Letterbox letterbox, Vector2 nudge = default, bool window = false, Rect? view = null)
    {
        box = letterbox;
        this.nudge = nudge;
        shown = view is { } part ? part.Intersect(CanvasRect) : CanvasRect;
        if (textures is not null)
        {
            textures.WaitForCloseUps = !window;
        }

        white ??= new SpriteTexture(new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1 }, 0, 0, 1, 1);
        // Flipped sprites reverse their winding; nothing here is ever seen from behind.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        scissor = (-1, -1, -1, -1);
        // What lies under a later full-canvas picture would be covered pixel for pixel.
        var first = Math.Max(0, LastCover(commands));
        var veil = window && nudge == Vector2.Zero ? OpaqueCover.LastVeil(commands, first, sprite => textures?.Get(sprite) is { IsOpaque: true }) : -1;
        if (window)
        {
            Panel = commands.Count == 0 ? null : PanelOf(commands[veil > first ? veil : first].Source, commands[0].Source);
        }

        if (veil > first)
        {
            var upTo = veiled.StillUpTo(commands, veil);
            veiled.Show(commands, first, veil, upTo, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), (from, to) =>
            {
                scissor = (-1, -1, -1, -1);
                for (var i = from; i <= to; i++)
                {
                    DrawOne(commands[i]);
                }
            });
            scissor = (-1, -1, -1, -1);
            first = upTo + 1;
        }
        else if (window)
        {
            veiled.Release();
        }

        if (commands is List<DrawCommand> list)
        {
            foreach (ref readonly var c in CollectionsMarshal.AsSpan(list)[first..])
            {
                DrawOne(c);
            }
        }
        else
        {
            for (var i = first; i < commands.Count; i++)
            {
                DrawOne(commands[i]);
            }
        }

        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
    }

    /// <summary>The name of the object under the root that holds <paramref name="shown"/>, unless it also holds the frame's first draw.</summary>
    private static string? PanelOf(SceneObject shown, SceneObject ground)
    {
        static SceneObject TopOf(SceneObject o)
        {
            while (o.Parent?.Parent is not null)
            {
                o = o.Parent;
            }

            return o;
        }

        var top = TopOf(shown);
        return top == TopOf(ground) ? null : top.Name;
    }

    /// <summary>Whether one of these commands hides the whole canvas, so nothing under it needs clearing.</summary>
    public bool CoversCanvas(IReadOnlyList<DrawCommand> commands) => LastCover(commands) >= 0;

    // Opacity is the picture's, whatever size it is drawn at: asked at its own size, no mipmaps are made for it.
    private int LastCover(IReadOnlyList<DrawCommand> commands) =>
        OpaqueCover.LastCover(commands, sprite => textures?.Get(sprite) is { IsOpaque: true });

    public void Dispose()
    {
        veiled.Dispose();
        textures?.Dispose();
        fonts.Dispose();
    }

    private void DrawOne(in DrawCommand c)
    {
        var clip = c.Clip.Intersect(shown);
        if (clip.IsEmpty)
        {
            return;
        }

        if (c.Kind != DrawKind.Text)
        {
            // Rotation never takes a quad further from its centre than half its width plus half its height.
            var reach = (MathF.Abs(c.Size.X) + MathF.Abs(c.Size.Y)) / 2;
            if (c.Centre.X + reach < clip.MinX || c.Centre.X - reach > clip.MaxX || c.Centre.Y + reach < clip.MinY || c.Centre.Y - reach > clip.MaxY)
            {
                return;
            }
        }

        if (!Scissor(clip))
        {
            return;
        }

        switch (c.Kind)
        {
            case DrawKind.Sprite when c.Sprite is not null && textures is not null:
                if (textures.Get(c.Sprite, c.Size * box.Scale) is { } tex)
                {
                    Shape(tex, c, rounded: false);
                }

                break;
            case DrawKind.Rect:
                Shape(white!, c, rounded: c.CornerRadius > 0);
                break;
            case DrawKind.Text when c.Text is { Length: > 0 }:
                Text(c);
                break;
        }
    }

    private bool Scissor(Rect clip)
    {
        var tl = box.ToWindow(new Vector2(clip.MinX, clip.MaxY)) + nudge;
        var br = box.ToWindow(new Vector2(clip.MaxX, clip.MinY)) + nudge;
        var x = (int)MathF.Floor(tl.X);
        var y = (int)MathF.Floor(tl.Y);
        var w = (int)MathF.Ceiling(br.X) - x;
        var h = (int)MathF.Ceiling(br.Y) - y;
        if (w <= 0 || h <= 0)
        {
            return false;
        }

        if (scissor != (x, y, w, h))
        {
            scissor = (x, y, w, h);
            Raylib.BeginScissorMode(x, y, w, h);
        }

        return true;
    }

    private void Shape(SpriteTexture tex, in DrawCommand c, bool rounded)
    {
        var fill = Math.Clamp(c.Fill, 0f, 1f);
        if (fill <= 0f || c.Color.A <= 0f)
        {
            return;
        }

        var color = Premultiplied.Of(c.Color);
        var frame = QuadFrame.Of(box, nudge, c.Centre, c.Size, c.Rotation);
        float a0 = 0, b0 = 0, a1 = 1, b1 = 1;
        if (fill < 1f)
        {
            switch (c.FillMethod)
            {
                case FillMethod.Horizontal when c.FillOrigin == 1:
                    a0 = 1 - fill;
                    break;
                case FillMethod.Horizontal:
                    a1 = fill;
                    break;
                case FillMethod.Vertical when c.FillOrigin == 1:
                    b0 = 1 - fill;
                    break;
                case FillMethod.Vertical:
                    b1 = fill;
                    break;
                default:
                    Span<Vector2> outline = stackalloc Vector2[RadialFill.MaxPoints];
                    var n = RadialFill.Outline(fill, c.FillOrigin, outline);
                    Geometry.Fan(tex, color, frame, new Vector2(0.5f, 0.5f), outline[..n], closed: false);
                    return;
            }
        }

        if (rounded)
        {
            RoundedRect(tex, color, frame, c, a0, b0, a1, b1);
            return;
        }

        // Mipmapped textures are drawn small, and their coarser levels spread ink past its edge: drawn whole (all the texture holds).
        var ink = tex.Texture.Mipmaps > 1 ? tex.Held.Within(a0, b0, a1, b1) : tex.Ink.Within(a0, b0, a1, b1);
        if (!ink.IsEmpty)
        {
            Geometry.Quad(tex, color, frame, ink.A0, ink.B0, ink.A1, ink.B1);
        }
    }

    /// <summary>A rectangle with round corners over the unit part [a0, a1] x [b0, b1]; a partly filled bar stays rounded at its end.</summary>
    private void RoundedRect(SpriteTexture tex, RayColor color, in QuadFrame frame, in DrawCommand c, float a0, float b0, float a1, float b1)
    {
        var width = MathF.Abs(c.Size.X) * (a1 - a0);
        var height = MathF.Abs(c.Size.Y) * (b1 - b0);
        var radius = MathF.Min(c.CornerRadius, MathF.Min(width, height) / 2);
        var pixels = radius * box.Scale;
        if (pixels < 0.75f || width <= 0 || height <= 0)
        {
            Geometry.Quad(tex, color, frame, a0, b0, a1, b1);
            return;
        }

        // In unit coordinates a round corner is an ellipse when the quad is not square.
        var ra = radius / MathF.Abs(c.Size.X);
        var rb = radius / MathF.Abs(c.Size.Y);
        var segments = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(pixels) * 1.5f), 2, MaxArcSegments);
        var n = 0;
        Span<(float A, float B, float Start)> corners =
        [
            (a1 - ra, b1 - rb, 0f),
            (a0 + ra, b1 - rb, 90f),
            (a0 + ra, b0 + rb, 180f),
            (a1 - ra, b0 + rb, 270f),
        ];
        foreach (var (ca, cb, start) in corners)
        {
            for (var i = 0; i <= segments; i++)
            {
                var (sin, cos) = MathF.SinCos((start + (90f * i / segments)) * MathF.PI / 180f);
                ring[n++] = new Vector2(ca + (cos * ra), cb + (sin * rb));
            }
        }

        Geometry.Fan(tex, color, frame, new Vector2((a0 + a1) / 2, (b0 + b1) / 2), ring.AsSpan(0, n), closed: true);
    }

    private void Text(in DrawCommand c)
    {
        var size = c.FontSize * box.Scale;
        if (size < 2f || c.Color.A <= 0f)
        {
            return;
        }

        var text = FontBook.Displayable(c.Text!, c.Bold);
        var boxWidth = MathF.Abs(c.Size.X) * box.Scale;
        size = Fitted(text, c.Bold, size, boxWidth, MathF.Abs(c.Size.Y) * box.Scale);
        var font = fonts.Get(c.Bold, size, text);
        var run = Layout(text, c.Bold, font, size, boxWidth);
        var lineHeight = size * LineSpacing;
        var top = -(run.Lines.Length * lineHeight) / 2;
        var centre = box.ToWindow(c.Centre) + nudge;
        var outline = c.Outline.A > 0f;
        var fillColor = Premultiplied.Of(c.Color);
        // The outline is eight offset copies; each gets the alpha that makes their overlap come out
        // at the outline's own, so a fading text does not leave a heavy halo behind.
        var edgeAlpha = 1f - MathF.Pow(1f - Math.Clamp(c.Outline.A * c.Color.A, 0f, 1f), 1f / OutlineCopies);
        var edgeColor = outline ? Premultiplied.Of(c.Outline with { A = edgeAlpha }) : default;
        var edge = MathF.Max(1f, size * 0.06f);

        Rlgl.PushMatrix();
        Rlgl.Translatef(centre.X, centre.Y, 0);
        if (c.Rotation != 0f)
        {
            Rlgl.Rotatef(-c.Rotation, 0, 0, 1);
        }

        for (var i = 0; i < run.Lines.Length; i++)
        {
            var x = c.Align switch
            {
                TextAlign.Left => -boxWidth / 2,
                TextAlign.Right => (boxWidth / 2) - run.Widths[i],
                _ => -run.Widths[i] / 2,
            };
            var at = new Vector2(x, top + (i * lineHeight) + ((lineHeight - size) / 2));
            if (outline)
            {
                for (var k = 0; k < OutlineCopies; k++)
                {
                    var (sin, cos) = MathF.SinCos(k * 2 * MathF.PI / OutlineCopies);
                    Codepoints(font, run.Lines[i], at + new Vector2(cos * edge, sin * edge), size, edgeColor);
                }
            }

            Codepoints(font, run.Lines[i], at, size, fillColor);
        }

        Rlgl.PopMatrix();
    }

    private static unsafe void Codepoints(Font font, int[] codepoints, Vector2 at, float size, RayColor color)
    {
        if (codepoints.Length == 0)
        {
            return;
        }

        fixed (int* p = codepoints)
        {
            Raylib.DrawTextCodepoints(font, p, codepoints.Length, at, size, 0, color);
        }
    }

    /// <summary>
    /// The size a text is drawn at in its box: its own, or smaller, down to <see cref="MinShrink"/> of it, when it
    /// would break a word or wrap onto more lines than the box holds (a longer language's wording).
    /// </summary>
    private float Fitted(string text, bool bold, float size, float width, float height)
    {
        var key = (text, bold, (int)MathF.Round(size * 4), (int)MathF.Round(width), (int)MathF.Round(height));
        if (fitted.TryGetValue(key, out var known))
        {
            return known;
        }

        if (fitted.Count >= MaxCachedRuns)
        {
            fitted.Clear();
        }

        var floor = size * MinShrink;
        var fit = size;
        while (fit > floor && !Fits(text, bold, fit, width, height))
        {
            fit = MathF.Max(floor, fit * 0.92f);
        }

        fitted[key] = fit;
        return fit;
    }

    private bool Fits(string text, bool bold, float size, float width, float height)
    {
        var font = fonts.Get(bold, size, text);
        float Measure(string s) => Raylib.MeasureTextEx(font, s, size, 0).X;
        if (text.Split(' ', '\n').Any(word => Measure(word) > width + 0.5f))
        {
            return false;
        }

        var lines = TextLayout.Wrap(text, width, Measure).Count;
        return lines <= 1 || lines * size * LineSpacing <= height + 0.5f;
    }

    private TextRun Layout(string text, bool bold, Font font, float size, float width)
    {
        var key = (text, bold, (int)MathF.Round(size * 4), (int)MathF.Round(width));
        if (runs.TryGetValue(key, out var run))
        {
            return run;
        }

        if (runs.Count >= MaxCachedRuns)
        {
            // Texts that change every frame (timers, counters) would otherwise pile up.
            runs.Clear();
        }

        float Measure(string s) => Raylib.MeasureTextEx(font, s, size, 0).X;
        run = new TextRun(TextLayout.Wrap(text, width, Measure), Measure);
        runs[key] = run;
        return run;
    }
}
