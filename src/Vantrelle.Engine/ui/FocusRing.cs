using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>
/// The ring around the focused button, drawn over everything while keys are in use: four corner
/// pieces and four stretched edges, so its stroke and glow keep one thickness around a round tab, a
/// pill or a square item. It glides to a newly focused button and breathes gently while it rests.
/// </summary>
public sealed class FocusRing
{
    /// <summary>Radii (canvas units, to the stroke's middle) the corner pieces are drawn at.</summary>
    public static readonly int[] Radii = [16, 24, 32, 44, 56, 68, 84];

    /// <summary>How far the ring stands off the button's edge.</summary>
    public const float Pad = 7f;

    /// <summary>From the stroke's middle to the outer end of its glow (and as far inwards): the pieces' margin.</summary>
    public const float Glow = 14f;

    /// <summary>The top edge's piece: the stroke's cross-section across its height, the outside on top, stretched along.</summary>
    public const string EdgePath = "ui/focus/edge";

    /// <summary>The left edge's piece: the same cross-section across its width, the outside on the left.</summary>
    public const string SidePath = "ui/focus/side";

    private const float GlideRate = 22f;
    private const double BreathSeconds = 1.6;
    private const float FallbackStroke = 4f;
    private static readonly Color FallbackGold = new(0.95f, 0.76f, 0.35f, 1f);

    private Rect shown;
    private bool wasShown;

    /// <summary>The top-left corner piece of radius <paramref name="radius"/>: a quarter ring whose centre is the piece's bottom-right corner.</summary>
    public static string CornerPath(int radius) => $"ui/focus/corner/{radius}";

    /// <summary>The ring for a button's rectangle and corner radius: the stroke's middle line and the corner piece it uses.</summary>
    public static (Rect Line, int Radius) Fit(Rect button, float cornerRadius)
    {
        var line = new Rect(button.MinX - Pad, button.MinY - Pad, button.MaxX + Pad, button.MaxY + Pad);
        var want = MathF.Min(cornerRadius, MathF.Min(button.Width, button.Height) / 2) + Pad;
        var radius = Radii.FirstOrDefault(r => r >= want - 0.5f, Radii[^1]);
        // A corner piece larger than half the ring would overlap its neighbour: widen the ring instead.
        var grow = new Vector2(MathF.Max(0, (2 * radius) - line.Width), MathF.Max(0, (2 * radius) - line.Height)) / 2;
        return (new Rect(line.MinX - grow.X, line.MinY - grow.Y, line.MaxX + grow.X, line.MaxY + grow.Y), radius);
    }

    internal void Append(World world, List<DrawCommand> commands)
    {
        var focus = world.EventSystem.Focus;
        if (!focus.RingShown || focus.Typing || focus.Focused is not { Object: { ActiveInHierarchy: true } target })
        {
            wasShown = false;
            return;
        }

        var goal = FocusTargets.BoundsOf(target);
        if (wasShown)
        {
            var k = 1f - MathF.Exp(-GlideRate * world.Time.UnscaledDeltaTime);
            shown = new Rect(Lerp(shown.MinX, goal.MinX, k), Lerp(shown.MinY, goal.MinY, k), Lerp(shown.MaxX, goal.MaxX, k), Lerp(shown.MaxY, goal.MaxY, k));
        }
        else
        {
            shown = goal;
            wasShown = true;
        }

        var (line, radius) = Fit(shown, CornerRadiusOf(target));
        var breath = 0.5f + (0.5f * MathF.Sin((float)(world.Time.RealTime / BreathSeconds * 2 * Math.PI)));
        var colour = Color.White.WithAlpha(0.84f + (0.16f * breath));
        var resources = world.Resources;
        var corner = resources.Load(CornerPath(radius));
        var edge = resources.Load(EdgePath);
        var side = resources.Load(SidePath);
        if (corner == null || edge == null || side == null)
        {
            Plain(commands, target, line);
            return;
        }

        var s = radius + Glow;
        var left = line.MinX - Glow + (s / 2);
        var right = line.MaxX + Glow - (s / 2);
        var top = line.MaxY + Glow - (s / 2);
        var bottom = line.MinY - Glow + (s / 2);
        Piece(commands, target, corner, new Vector2(left, top), new Vector2(s, s), colour);
        Piece(commands, target, corner, new Vector2(right, top), new Vector2(-s, s), colour);
        Piece(commands, target, corner, new Vector2(left, bottom), new Vector2(s, -s), colour);
        Piece(commands, target, corner, new Vector2(right, bottom), new Vector2(-s, -s), colour);
        var across = line.Width - (2 * radius);
        var down = line.Height - (2 * radius);
        var middle = line.Centre;
        if (across > 0.5f)
        {
            Piece(commands, target, edge, new Vector2(middle.X, line.MaxY), new Vector2(across, 2 * Glow), colour);
            Piece(commands, target, edge, new Vector2(middle.X, line.MinY), new Vector2(across, -2 * Glow), colour);
        }

        if (down > 0.5f)
        {
            Piece(commands, target, side, new Vector2(line.MinX, middle.Y), new Vector2(2 * Glow, down), colour);
            Piece(commands, target, side, new Vector2(line.MaxX, middle.Y), new Vector2(-2 * Glow, down), colour);
        }
    }

    /// <summary>The button's own roundness: its flat picture's corner radius, else a pill's or disc's (half its short side).</summary>
    private static float CornerRadiusOf(SceneObject o)
    {
        var scale = MathF.Abs(o.WorldScale.Y);
        return o.GetComponent<Image>() is { CornerRadius: > 0 } image
            ? image.CornerRadius * scale
            : MathF.Min(MathF.Abs(o.Size.X * o.WorldScale.X), MathF.Abs(o.Size.Y * o.WorldScale.Y)) / 2;
    }

    private static void Piece(List<DrawCommand> commands, SceneObject source, Sprite sprite, Vector2 centre, Vector2 size, Color colour) =>
        commands.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Source = source,
            Sprite = sprite,
            Centre = centre,
            Size = size,
            Color = colour,
            Fill = 1,
            Clip = Rect.Infinite,
        });

    /// <summary>Without its art (a bare engine), four gold bars still show where the focus is.</summary>
    private static void Plain(List<DrawCommand> commands, SceneObject source, Rect line)
    {
        var middle = line.Centre;
        Bar(commands, source, new Vector2(middle.X, line.MaxY), new Vector2(line.Width, FallbackStroke));
        Bar(commands, source, new Vector2(middle.X, line.MinY), new Vector2(line.Width, FallbackStroke));
        Bar(commands, source, new Vector2(line.MinX, middle.Y), new Vector2(FallbackStroke, line.Height));
        Bar(commands, source, new Vector2(line.MaxX, middle.Y), new Vector2(FallbackStroke, line.Height));
    }

    private static void Bar(List<DrawCommand> commands, SceneObject source, Vector2 centre, Vector2 size) =>
        commands.Add(new DrawCommand
        {
            Kind = DrawKind.Rect,
            Source = source,
            Centre = centre,
            Size = size,
            Color = FallbackGold,
            Fill = 1,
            Clip = Rect.Infinite,
        });

    private static float Lerp(float a, float b, float k) => a + ((b - a) * k);
}
