using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Scenes.Kit;

namespace Vantrelle.Desktop.Host;

/// <summary>
/// What the host draws over the scene for the device services: toasts (one line at the bottom of the
/// canvas for a few seconds, one after another) and the vibration nudge (the canvas jolts for 50 ms).
/// Driven by real time, so a paused game still shows them.
/// </summary>
public sealed class Overlay
{
    public const double ToastSeconds = 3.0;
    public const double NudgeSeconds = 0.05;
    public const float ToastFontSize = 34f;

    private const double FadeSeconds = 0.3;
    private const int MaxWaiting = 4;
    private const float NudgeUnits = 9f;

    private readonly Queue<string> waiting = new();
    private readonly List<DrawCommand> commands = [];
    private string? showing;
    private double shownFor;
    private double nudgeLeft;

    public string? Showing => showing;

    public void Toast(string message)
    {
        if (waiting.Count < MaxWaiting)
        {
            waiting.Enqueue(message);
        }
    }

    public void Vibrate() => nudgeLeft = NudgeSeconds;

    public void Advance(double seconds)
    {
        nudgeLeft = Math.Max(0, nudgeLeft - seconds);
        if (showing is not null)
        {
            shownFor += seconds;
            if (shownFor >= ToastSeconds)
            {
                showing = null;
            }
        }

        if (showing is null && waiting.Count > 0)
        {
            showing = waiting.Dequeue();
            shownFor = 0;
        }
    }

    /// <summary>The canvas shift of the vibration nudge, in canvas units; zero when still.</summary>
    public Vector2 Nudge => nudgeLeft > 0
        ? new Vector2(NudgeUnits * MathF.Sin((float)(nudgeLeft / NudgeSeconds * MathF.PI * 4)), 0)
        : Vector2.Zero;

    /// <summary>The box a toast's words are laid out in, at <see cref="ToastFontSize"/>: the pill less its round ends.</summary>
    public static Vector2 TextBox(string message) => new(Width(message) - 60, Theme.ToastHeight);

    /// <summary>What to draw this frame over the scene.</summary>
    public IReadOnlyList<DrawCommand> Commands()
    {
        commands.Clear();
        if (showing is null)
        {
            return commands;
        }

        var fade = (float)Math.Clamp(Math.Min(shownFor, ToastSeconds - shownFor) / FadeSeconds, 0, 1);
        var width = Width(showing);
        var centre = new Vector2(0, Theme.ToastY);
        commands.Add(new DrawCommand
        {
            Kind = DrawKind.Rect,
            Centre = centre,
            Size = new Vector2(width, Theme.ToastHeight),
            Color = new Color(0.12f, 0.1f, 0.14f, 0.86f * fade),
            Fill = 1,
            CornerRadius = 38,
            Clip = Rect.Infinite,
        });
        commands.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Centre = centre,
            Size = TextBox(showing),
            Color = Color.White.WithAlpha(fade),
            Fill = 1,
            Text = showing,
            FontSize = ToastFontSize,
            Align = TextAlign.Center,
            Clip = Rect.Infinite,
        });
        return commands;
    }

    private static float Width(string message) => MathF.Min(Screen.Width - 120, 120 + (message.Length * ToastFontSize * 0.48f));
}
