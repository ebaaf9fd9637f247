/*
 * Rebuilds one flat list of draw commands per frame from the scene tree. World.Step calls Build
 * after updates, tweens and delayed calls; TreeWalker then hands each active object, with its
 * composed transform and clip, to a struct visitor that forwards it to Add. Add turns the object's
 * enabled images, non-empty texts and live particles into commands. List position is the draw
 * order, so anything appended later comes after what is already there.
 */
using System.Numerics;

namespace Vantrelle.Engine;

/// <summary>The flat list of what one frame shows, in hierarchy order; the host renders it, tests read it.</summary>
public sealed class DrawList
{
    private static readonly Color DisabledTint = new(0.62f, 0.62f, 0.62f, 0.85f);
    private static readonly Color PressedTint = new(0.85f, 0.85f, 0.85f, 1f);

    private readonly List<DrawCommand> commands = new(1024);
    private readonly FocusRing focusRing = new();

    /// <summary>
    /// A view of the one list that Build clears and refills, so a caller who wants to keep a
    /// frame's commands must copy them before the next Build.
    /// </summary>
    public IReadOnlyList<DrawCommand> Commands => commands;

    public int Count => commands.Count;

    internal void Build(World world)
    {
        commands.Clear();
        var visitor = new Builder(this);
        TreeWalker.Walk(world, ref visitor);
        // The ring and prompts go in after the walk, so their commands follow those of the scene
        // objects.
        focusRing.Append(world, commands);
        PadPrompts.Append(world, commands);
    }

    private void Add(in Placed p)
    {
        var o = p.Object;
        var components = o.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            // Commands follow component order, so an image listed before a text on the same object
            // comes before it here too.
            switch (components[i])
            {
                case Image { Enabled: true } image:
                    AddImage(p, image);
                    break;
                case Text { Enabled: true } text when text.Value.Length > 0:
                    AddText(p, text);
                    break;
                case ParticleSystem { Enabled: true } particles when particles.Live.Count > 0:
                    AddParticles(p, particles);
                    break;
            }
        }
    }

    private void AddImage(in Placed p, Image image)
    {
        var color = image.Color;
        if (color.A <= 0f)
        {
            return;
        }

        // A disabled button component leaves its picture alone: switching a component off affects only it.
        if (image.Tinter is { Enabled: true } button && button.Object.ActiveInHierarchy)
        {
            // Not interactable wins over pressed, so at most one tint is applied.
            if (!button.Interactable)
            {
                color *= DisabledTint;
            }
            else if (button.Pressed)
            {
                color *= PressedTint;
            }
        }

        var sprite = image.Sprite;
        // The sprite's offset goes through the object's scale and rotation: offset (10, 0) at
        // scale 2, unrotated, on an object at (100, 50) gives centre (120, 50).
        var centre = image.NativePlacement && sprite != null ? p.Transform(sprite.Offset) : p.Position;
        var size = DrawnSize(image, p.Object.Size, p.Scale);

        commands.Add(new DrawCommand
        {
            Kind = sprite == null ? DrawKind.Rect : DrawKind.Sprite,
            Source = p.Object,
            Sprite = sprite,
            Centre = centre,
            Size = size,
            Rotation = p.Rotation,
            Color = color,
            Fill = image.FillAmount,
            FillMethod = image.FillMethod,
            FillOrigin = image.FillOrigin,
            CornerRadius = image.CornerRadius * MathF.Abs(p.Scale.Y),
            Clip = p.Clip,
        });
    }

    private void AddText(in Placed p, Text text)
    {
        if (text.Color.A <= 0f)
        {
            return;
        }

        // Size keeps the sign of the scale, which marks a flip, while the font size takes its
        // absolute value: 40 at Y scale -0.5 becomes 20.
        commands.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Source = p.Object,
            Centre = p.Position,
            Size = p.Object.Size * p.Scale,
            Rotation = p.Rotation,
            Color = text.Color,
            Fill = 1,
            Clip = p.Clip,
            Text = text.Value,
            FontSize = text.FontSize * MathF.Abs(p.Scale.Y),
            Align = text.Align,
            Bold = text.Bold,
            Outline = text.Outline,
        });
    }

    private void AddParticles(in Placed p, ParticleSystem system)
    {
        foreach (var particle in system.Live)
        {
            var (size, color) = system.Look(particle);
            // Particle positions are added unscaled and unrotated, so the object's scale and
            // rotation do not affect them. Without a sprite the corner radius is half the side
            // (size 8, radius 4), which rounds the square into a disc.
            commands.Add(new DrawCommand
            {
                Kind = system.Sprite == null ? DrawKind.Rect : DrawKind.Sprite,
                Source = p.Object,
                Sprite = system.Sprite,
                Centre = p.Position + particle.Position,
                Size = new Vector2(size, size),
                Rotation = particle.Rotation,
                Color = color,
                Fill = 1,
                CornerRadius = system.Sprite == null ? size / 2 : 0,
                Clip = p.Clip,
            });
        }
    }

    private readonly struct Builder(DrawList list) : IPlacedVisitor
    {
        public void Visit(in Placed placed) => list.Add(placed);
    }

    /// <summary>The canvas size an image is drawn at under a world scale: its sprite's own, or its object's (fitted to the sprite's shape when asked).</summary>
    internal static Vector2 DrawnSize(Image image, Vector2 objectSize, Vector2 scale)
    {
        var sprite = image.Sprite;
        if (image.NativePlacement && sprite != null)
        {
            return sprite.Size * scale;
        }

        var size = objectSize * scale;
        // The height checks keep the aspect division valid and leave a box of zero height as it
        // is.
        if (image.PreserveAspect && sprite != null && sprite.Height > 0 && size.Y != 0)
        {
            var aspect = sprite.Width / (float)sprite.Height;
            // Takes the widest fit inside the box. A 200 x 100 sprite (aspect 2) in a 300 x 300
            // box gives 300 x 150; in 300 x 100 it gives 200 x 100. Absolute values are compared
            // and the signs put back afterwards, so flips survive.
            var fitW = MathF.Min(MathF.Abs(size.X), MathF.Abs(size.Y) * aspect);
            size = new Vector2(MathF.CopySign(fitW, size.X), MathF.CopySign(fitW / aspect, size.Y));
        }

        return size;
    }
}
