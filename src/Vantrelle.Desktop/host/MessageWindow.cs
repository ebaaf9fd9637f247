using System.Numerics;
using Raylib_cs;
using Vantrelle.Desktop.Input;
using Vantrelle.Desktop.Render;

namespace Vantrelle.Desktop.Host;

/// <summary>
/// A small window with one message and an "OK" button, for a game started from a desktop launcher
/// that must stop before it can show anything else: without it the player would see nothing at all.
/// It closes on "OK", Enter, Escape, Space or the window's own close button.
/// </summary>
public static class MessageWindow
{
    private const int Width = 720;
    private const int Margin = 32;
    private const float TextSize = 22;
    private const float HeadingSize = 30;
    private const float LineGap = 6;
    private static readonly Raylib_cs.Color Paper = new(252, 246, 250, 255);
    private static readonly Raylib_cs.Color Ink = new(60, 40, 62, 255);
    private static readonly Raylib_cs.Color Rose = new(200, 82, 132, 255);

    public static void Show(string title, string heading, string message, string ok = "OK")
    {
        var fonts = new FontBook();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
        // Opened at a guessed height, then fitted to the text once its font can be loaded.
        Raylib.InitWindow(Width, 240, title);
        try
        {
            if (!Raylib.IsWindowReady())
            {
                return;
            }

            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetTargetFPS(30);
            var font = fonts.Get(false, TextSize, message);
            var headingFont = fonts.Get(true, HeadingSize, heading);
            var lines = Wrap(message, Width - (2 * Margin), s => Raylib.MeasureTextEx(font, s, TextSize, 0).X);
            var textTop = Margin + HeadingSize + 16;
            var textHeight = textTop - Margin + (lines.Count * (TextSize + LineGap));
            var button = new Rectangle((Width - 140) / 2f, Margin + textHeight + 20, 140, 48);
            var height = (int)(button.Y + button.Height + Margin);
            Raylib.SetWindowSize(Width, height);
            var okFont = fonts.Get(true, TextSize, ok);

            GlfwInputHook.Install();
            while (!Raylib.WindowShouldClose())
            {
                var over = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
                if (Closing(GlfwInputHook.IsInstalled ? GlfwInputHook.Drain() : PolledInput.Events(), button))
                {
                    break;
                }

                Raylib.BeginDrawing();
                Raylib.ClearBackground(Paper);
                Raylib.DrawTextEx(headingFont, heading, new Vector2(Margin, Margin), HeadingSize, 0, Rose);
                for (var i = 0; i < lines.Count; i++)
                {
                    Raylib.DrawTextEx(font, lines[i], new Vector2(Margin, textTop + (i * (TextSize + LineGap))), TextSize, 0, Ink);
                }

                Raylib.DrawRectangleRounded(button, 0.5f, 12, over ? Ink : Rose);
                var okSize = Raylib.MeasureTextEx(okFont, ok, TextSize, 0);
                Raylib.DrawTextEx(okFont, ok, new Vector2(button.X + ((button.Width - okSize.X) / 2), button.Y + ((button.Height - okSize.Y) / 2)), TextSize, 0, Paper);
                Raylib.EndDrawing();
            }
        }
        finally
        {
            fonts.Dispose();
            GlfwInputHook.Forget();
            Raylib.CloseWindow();
        }
    }

    /// <summary>A closing key, or a click released on "OK": every press counts, however short.</summary>
    private static bool Closing(List<RawInputEvent> events, Rectangle button) =>
        events.Any(e => e.Kind switch
        {
            RawInputKind.KeyDown => (KeyboardKey)e.Code is KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Escape or KeyboardKey.Space,
            RawInputKind.ButtonUp => e.Code == (int)MouseButton.Left && Raylib.CheckCollisionPointRec(e.Pointer, button),
            _ => false,
        });

    /// <summary>Breaks the text into lines no wider than <paramref name="width"/>; a word longer than a line (a path) is cut.</summary>
    internal static List<string> Wrap(string text, float width, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var rest = word;
                var candidate = line.Length == 0 ? rest : line + " " + rest;
                if (measure(candidate) <= width)
                {
                    line = candidate;
                    continue;
                }

                if (line.Length > 0)
                {
                    lines.Add(line);
                }

                while (rest.Length > 1 && measure(rest) > width)
                {
                    var cut = rest.Length - 1;
                    while (cut > 1 && measure(rest[..cut]) > width)
                    {
                        cut--;
                    }

                    lines.Add(rest[..cut]);
                    rest = rest[cut..];
                }

                line = rest;
            }

            lines.Add(line);
        }

        return lines;
    }
}
