/*
 * Compares two ways of drawing one fixed list of draw commands in a real window. The list is
 * captured headlessly first, from the free studio if it opens properly and otherwise from a scene
 * built here, so no game logic runs while frames are timed. The draw-list renderer and the plain
 * loop then take turns drawing it, sharing the renderer's textures, and the medians and their
 * ratio are printed. The window has to be open before the renderer and fonts are used, and they
 * are released before it closes.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Vantrelle.Assets.Art.Core;
using Vantrelle.Desktop.Host;
using Vantrelle.Desktop.Render;
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;
using EngineColor = Vantrelle.Engine.Color;
using EngineImage = Vantrelle.Engine.Image;
using RayColor = Raylib_cs.Color;

namespace Vantrelle.Bench;

/// <summary>
/// Rendering cost of a busy studio-like frame through the game's draw list, against a plain Raylib
/// loop drawing the same quads and texts from the same textures. Needs a display (xvfb-run will do).
/// </summary>
public static class RenderBench
{
    /// <summary>
    /// Frames drawn once by each side before measuring, with their times thrown away.
    /// </summary>
    private const int WarmFrames = 30;
    /// <summary>
    /// With 40 frames in each round, 8 rounds give each side 320 samples.
    /// </summary>
    private const int Rounds = 8;
    private const int FramesPerRound = 40;
    /// <summary>
    /// Printed beside the ratio for the reader; nothing compares the two.
    /// </summary>
    private const float Budget = 1.25f;

    // Fewer than this and the studio's builder is still a placeholder.
    private const int MinStudioCommands = 60;

    /// <summary>
    /// The case table needs a method that fits Action, which one with a string parameter does not,
    /// optional or not.
    /// </summary>
    public static void Run() => Run(null);

    /// <param name="screenshot">When given, the draw-list frame is also saved there as a PNG, for review.</param>
    public static void Run(string? screenshot)
    {
        if (!DesktopHost.HasDisplay(out var problem))
        {
            Console.WriteLine($"render: skipped, {problem}");
            return;
        }

        // Declared outside the try, so the folder is disposed only after the window has closed.
        using var folder = BenchFolder.Create("render");
        var art = ArtLibrary.CreateDefault(folder.ArtCache);
        // Both sides draw this same copied list, so a difference in time comes from the drawing
        // and not from the scene.
        var (sceneName, commands) = StudioFrame(art) ?? BusyFrame(art);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1600, 900, "Vantrelle render bench");
        // Zero lifts the frame cap; otherwise the timings would include Raylib's waiting.
        Raylib.SetTargetFPS(0);
        try
        {
            // Scoped to the try block, so it is disposed before the finally closes the window and
            // takes the GL context with it.
            using var renderer = new DrawListRenderer(art);
            var fonts = new FontBook();
            var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            void DrawList() => renderer.Draw(commands, box);
            // Textures is read each time this runs, not here, and the warm-up below calls DrawList
            // first.
            void Plain() => PlainLoop(commands, renderer.Textures!, fonts, box);

            // Alternating rounds, so a busy machine slows both sides alike.
            var listTimes = new List<double>();
            var plainTimes = new List<double>();
            Time(DrawList, WarmFrames, null);
            Time(Plain, WarmFrames, null);
            for (var round = 0; round < Rounds; round++)
            {
                Time(DrawList, FramesPerRound, listTimes);
                Time(Plain, FramesPerRound, plainTimes);
            }

            var listMs = Median(listTimes);
            var plainMs = Median(plainTimes);
            // Above 1 the draw list is the slower side: 2.5 ms against 2.0 ms gives 1.25.
            var ratio = listMs / plainMs;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"render: {sceneName}, {commands.Count} commands, draw list {listMs:0.000} ms/frame, plain Raylib {plainMs:0.000} ms/frame, ratio {ratio:0.00} (budget {Budget:0.00}), {renderer.Textures!.AtlasPages} atlas pages, {renderer.Textures.SingleTextures} single textures"));
            if (screenshot is not null)
            {
                // One extra frame outside the timings, drawn after the medians are taken so that
                // saving it cannot affect them.
                Raylib.BeginDrawing();
                Raylib.ClearBackground(RayColor.Black);
                DrawList();
                // Raylib batches its draw calls, so what is still pending has to be flushed before
                // the screen is read back, and read back before EndDrawing swaps the buffers.
                Rlgl.DrawRenderBatchActive();
                var image = Raylib.LoadImageFromScreen();
                Raylib.ExportImage(image, Path.GetFullPath(screenshot));
                // The image's pixels are native memory, which the garbage collector does not free.
                Raylib.UnloadImage(image);
                Raylib.EndDrawing();
            }

            fonts.Dispose();
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// The free-mode studio as the game builds it, a few seconds in; null while its builder is not
    /// there yet (a placeholder draws almost nothing) or it fails to open.
    /// </summary>
    internal static (string, List<DrawCommand>)? StudioFrame(ArtLibrary art)
    {
        // Returns null on failure instead of throwing, which is what sends the caller on to
        // BusyFrame.
        var host = new FixedStepHost(art, null, seed: 5);
        var failed = false;
        // Set before the game is installed, so errors reported to the observer during setup and
        // loading count as failures just like the exceptions caught below.
        host.World.ErrorObserver = (_, _) => failed = true;
        try
        {
            GameSetup.Install(host.World, new GameServices { Store = new MemoryPrefStore() });
            host.World.Scenes.LoadNow(SceneNames.FreeStudio);
            host.Advance(3);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or NullReferenceException or KeyNotFoundException)
        {
            failed = true;
        }
        finally
        {
            // Ends the current game process whether or not the studio opened, so it does not
            // outlive this capture.
            GameProcess.Current?.End();
        }

        // ToList takes a copy, so the frame no longer depends on the world's own list.
        var commands = host.World.DrawList.Commands.ToList();
        // A frame of 59 commands is refused and one of 60 is kept; any recorded error refuses it
        // whatever the count.
        return failed || commands.Count < MinStudioCommands ? null : ($"studio \"{SceneNames.FreeStudio}\"", commands);
    }

    /// <summary>
    /// Uses the same host settings as the studio, but with a scene registered here under its own
    /// name, which has to happen before LoadNow asks for it.
    /// </summary>
    private static (string, List<DrawCommand>) BusyFrame(ArtLibrary art)
    {
        var host = new FixedStepHost(art, null, seed: 5);
        host.World.Scenes.Register("Bench", _ => BusyScene.Build(host.World, art));
        host.World.Scenes.LoadNow("Bench");
        // Steps the scene on before copying, so the frame is taken with the confetti burst under
        // way.
        host.Frames(20);
        return ("studio-like stand-in", host.World.DrawList.Commands.ToList());
    }

    /// <summary>Frame times in milliseconds, the swap included (a software GL does its work there).</summary>
    private static void Time(Action draw, int frames, List<double>? times)
    {
        // The clock restarts for each frame and is read after EndDrawing; a null list means the
        // frames are drawn but not recorded.
        var watch = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            watch.Restart();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(RayColor.Black);
            draw();
            Raylib.EndDrawing();
            times?.Add(watch.Elapsed.TotalMilliseconds);
        }
    }

    private static double Median(List<double> times)
    {
        // Sorts the caller's list in place. For an even count it takes the upper of the two middle
        // values, index 160 of 320; an empty list would throw.
        times.Sort();
        return times[times.Count / 2];
    }

    /// <summary>The same frame drawn the way a hand-written Raylib game would: one call per quad or text.</summary>
    private static void PlainLoop(List<DrawCommand> commands, SpriteTextures textures, FontBook fonts, Letterbox box)
    {
        // Goes together with Premultiplied.Of below: this blend mode expects colours already
        // multiplied by their alpha.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var c in commands)
        {
            var at = box.ToWindow(c.Centre);
            // Signs are dropped, so a mirrored picture such as the -220 wide one in BusyScene
            // covers the same area here, unflipped.
            var size = new Vector2(MathF.Abs(c.Size.X), MathF.Abs(c.Size.Y)) * box.Scale;
            var dest = new Rectangle(at.X, at.Y, size.X, size.Y);
            var tint = Premultiplied.Of(c.Color);
            switch (c.Kind)
            {
                // A sprite command without a sprite or a texture matches no later case either, so
                // it is skipped.
                case DrawKind.Sprite when c.Sprite is not null && textures.Get(c.Sprite) is { } t:
                    var w = t.Texture.Width;
                    var h = t.Texture.Height;
                    // Turns the 0 to 1 atlas coordinates into pixels: U from 0.25 to 0.5 on a 2048
                    // wide page gives x 512 and width 512.
                    var source = new Rectangle(t.U0 * w, t.V0 * h, (t.U1 - t.U0) * w, (t.V1 - t.V0) * h);
                    // The origin of half the size puts the quad's centre at the destination point
                    // and makes it the pivot. Raylib turns clockwise for positive angles, hence
                    // the minus.
                    Raylib.DrawTexturePro(t.Texture, source, dest, size / 2, -c.Rotation, tint);
                    break;
                case DrawKind.Rect when c.CornerRadius > 0:
                    // Raylib wants roundness as a share of the shorter side, not a radius: 20 on a
                    // 900x40 bar gives 40 / 40 = 1, fully round ends. Radius and size are both
                    // unscaled, so the window scale cancels out, and Max keeps the divisor from
                    // reaching zero.
                    Raylib.DrawRectangleRounded(new Rectangle(at - (size / 2), size), c.CornerRadius * 2 / MathF.Max(1, MathF.Min(c.Size.X, c.Size.Y)), 8, tint);
                    break;
                case DrawKind.Rect:
                    Raylib.DrawRectanglePro(dest, size / 2, -c.Rotation, tint);
                    break;
                case DrawKind.Text when c.Text is not null:
                    // The font is asked for at its size in window pixels, so the scale is applied
                    // before the lookup.
                    var px = c.FontSize * box.Scale;
                    Raylib.DrawTextEx(fonts.Get(c.Bold, px, c.Text), c.Text, at - (size / 2), px, 0, tint);
                    break;
            }
        }

        Raylib.EndBlendMode();
    }

    /// <summary>A studio-like screen: backdrop, a dressed figure, a scrolling grid of thumbnails, buttons, labels, confetti.</summary>
    private static class BusyScene
    {
        public static void Build(World world, ArtLibrary art)
        {
            var paths = art.Paths.ToList();
            // Gives null when no art has the prefix; Picture then leaves the sprite empty.
            string? First(string prefix) => paths.FirstOrDefault(p => p.StartsWith(prefix, StringComparison.Ordinal));

            var root = new SceneObject("Bench") { Size = new Vector2(Screen.Width, Screen.Height) };
            Picture(root, "Backdrop", First("ui/bg/"), Vector2.Zero, root.Size);

            var figure = new SceneObject("Figure", root) { LocalPosition = new Vector2(-420, -40), LocalScale = new Vector2(0.55f, 0.55f) };
            // Takes the first item of each category, the second part of the path: "bride/dress/1"
            // falls under "dress". Layers are created in the order the categories first appear in
            // the library.
            foreach (var layer in paths.Where(p => p.StartsWith("bride/", StringComparison.Ordinal)).GroupBy(p => p.Split('/')[1]).Select(g => g.First()))
            {
                var o = new SceneObject(layer, figure);
                var image = o.AddComponent<EngineImage>();
                image.Sprite = world.Resources.Load(layer);
                image.NativePlacement = true;
            }

            var panel = new SceneObject("Grid", root) { LocalPosition = new Vector2(420, -40), Size = new Vector2(900, 760) };
            panel.AddComponent<EngineImage>().Color = new EngineColor(1, 1, 1, 0.6f);
            panel.GetComponent<EngineImage>()!.CornerRadius = 32;
            // Taller than the 760 high panel, so the scroll view has content beyond its edges.
            var content = new SceneObject("Content", panel) { Size = new Vector2(880, 1400) };
            var scroll = panel.AddComponent<ScrollView>();
            scroll.Content = content;
            var thumbs = paths.Where(p => p.StartsWith("thumb/", StringComparison.Ordinal)).Take(40).ToList();
            for (var i = 0; i < thumbs.Count; i++)
            {
                // Five columns, filled row by row downwards: i = 7 is column 2, row 1, at (0,
                // 455). Forty thumbnails make eight rows, the last at -535, still inside the 1400
                // high content.
                var cell = new Vector2(-330 + (i % 5 * 165), 620 - (i / 5 * 165));
                var frame = Picture(content, $"Cell[{i}]", null, cell, new Vector2(150, 150));
                frame.GetComponent<EngineImage>()!.CornerRadius = 18;
                Picture(frame, $"Thumb[{i}]", thumbs[i], Vector2.Zero, new Vector2(130, 130));
            }

            var button = First("ui/button/pink/medium");
            for (var i = 0; i < 6; i++)
            {
                var b = Picture(root, $"Tab[{i}]", button, new Vector2(-800 + (i * 150), 470), new Vector2(140, 70));
                Label(b, $"Tab {i + 1}", 28, TextAlign.Center);
            }

            var title = new SceneObject("Title", root) { LocalPosition = new Vector2(0, 380), Size = new Vector2(900, 120) };
            Label(title, "Dress the bride for her big day, then show the judges", 44, TextAlign.Center, bold: true);
            title.GetComponent<Text>()!.Outline = EngineColor.White;
            var coins = new SceneObject("Coins", root) { LocalPosition = new Vector2(760, 470), Size = new Vector2(300, 60) };
            Label(coins, "1,250 coins", 34, TextAlign.Right);

            var timer = Picture(root, "Timer", null, new Vector2(-820, -420), new Vector2(160, 160));
            var dial = timer.GetComponent<EngineImage>()!;
            dial.Color = new EngineColor(0.9f, 0.3f, 0.5f);
            dial.FillMethod = FillMethod.Radial360;
            dial.FillAmount = 0.62f;
            var bar = Picture(root, "Progress", null, new Vector2(0, -480), new Vector2(900, 40));
            bar.GetComponent<EngineImage>()!.FillAmount = 0.4f;
            bar.GetComponent<EngineImage>()!.CornerRadius = 20;
            bar.GetComponent<EngineImage>()!.Color = new EngineColor(0.4f, 0.7f, 0.5f);
            // Negative width and a rotation together, so the frame also holds a mirrored, turned
            // quad.
            var tilted = Picture(root, "Tilted", button, new Vector2(-100, -300), new Vector2(-220, 100));
            tilted.LocalRotation = 20;

            var confetti = new SceneObject("Confetti", root) { LocalPosition = new Vector2(0, 200) };
            var particles = confetti.AddComponent<ParticleSystem>();
            particles.Burst = 120;
            particles.Palette = [new EngineColor(1, 0.4f, 0.6f), new EngineColor(1, 0.85f, 0.3f), new EngineColor(0.5f, 0.7f, 1)];
            // Played last, once the burst size and palette are set.
            particles.Play();
        }

        /// <summary>
        /// A null sprite still gets an image component, which the cells, timer and progress bar
        /// then colour, round or fill.
        /// </summary>
        private static SceneObject Picture(SceneObject parent, string name, string? sprite, Vector2 at, Vector2 size)
        {
            var o = new SceneObject(name, parent) { LocalPosition = at, Size = size };
            var image = o.AddComponent<EngineImage>();
            image.Sprite = sprite is null ? null : o.World.Resources.Load(sprite);
            return o;
        }

        private static void Label(SceneObject o, string text, float size, TextAlign align, bool bold = false)
        {
            var t = o.AddComponent<Text>();
            t.Value = text;
            t.FontSize = size;
            t.Align = align;
            t.Bold = bold;
            t.Color = new EngineColor(0.35f, 0.1f, 0.25f);
        }
    }
}
