using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Vantrelle.Desktop.Audio;
using Vantrelle.Desktop.Cli;
using Vantrelle.Desktop.Input;
using Vantrelle.Desktop.Photo;
using Vantrelle.Desktop.Platform;
using Vantrelle.Desktop.Render;
using Vantrelle.Desktop.Scripting;
using Vantrelle.Engine;
using Vantrelle.Game.Boot;
using Vantrelle.Game.Lookbook;

namespace Vantrelle.Desktop.Host;

/// <summary>
/// The game in a Raylib window: resizable, the 1920 x 1080 canvas letterboxed into it, the mouse as
/// the pointer, the keyboard with Escape as the back key, F11 for full screen, sound when there is a
/// device. The host owns the loop: input, one engine frame on the measured frame time, the draw.
/// Under a script every frame is exactly 1/60 s of game time, drawn and shown at real speed.
/// </summary>
public sealed class DesktopHost : IScriptDriver
{
    /// <summary>Exit code of a windowed run on a machine with no display.</summary>
    public const int NoDisplayExitCode = 4;

    public const string Title = "Vantrelle";

    // Enough to decode a scene's sprites behind its loading screen in time; few enough to leave the frames their cores.
    private const int DecodingThreads = 3;

    // The clips are made once, in the first seconds; on threads of their own they never hold up a decode.
    private const int SynthesisThreads = 2;

    private readonly GameSession session;
    private readonly ManualClock clock = new();
    private readonly Overlay overlay = new();
    private readonly ArtWarmup warmup;
    private readonly SceneFrameTimes frameTimes = new();
    private readonly SceneSurveyor surveyor;
    // Sprites decoded and recolours drawn on these threads leave freed pages in the C heap's per-thread
    // arenas, which the system only gets back from a trim: one after each burst, not after every sprite.
    private readonly QuietScheduler decoding = new(DecodingThreads, NativeHeap.Trim, TimeSpan.FromSeconds(2));
    private readonly QuietScheduler synthesis = new(SynthesisThreads);
    private DrawListRenderer? renderer;
    private WindowScreenCapture? capture;
    private ScenePreloader? preloader;
    private readonly InputFeed input = new(Raylib.ToggleBorderlessWindowed);
    private readonly RaylibPads pads = new();
    private bool drawnOnce;
    private bool backgroundWorkStarted;
    private string? shownScene;

    public DesktopHost(GameSession session)
    {
        this.session = session;
        World = new World(clock, session.Art, session.Sounds, session.Options.Seed);
        warmup = new ArtWarmup(session.Art);
        session.Art.Background = decoding;
        surveyor = new SceneSurveyor(session.Art);
    }

    public World World { get; }

    public bool HasScreen => true;

    /// <summary>Whether a window can be opened here; <paramref name="problem"/> says why not.</summary>
    public static bool HasDisplay(out string problem)
    {
        problem = DisplayProbe.Problem() ?? "";
        return problem.Length == 0;
    }

    public int Run(IReadOnlyList<ScriptCommand>? script)
    {
        NativeHeap.MapLargeBlocks();
        // The first frame needs the fonts and the splash picture: both are found while the window opens.
        FontBook.StartLookup();
        session.Art.Prefetch(BootArt.SplashBackground, TaskScheduler.Default);
        if (!OpenWindow(session.Settings))
        {
            Console.Error.WriteLine("vantrelle: the window could not be opened on this display; run with --headless, or under a virtual display such as xvfb-run");
            return NoDisplayExitCode;
        }

        RaylibPads.AddMappings(session.DataFolder);
        if (GlfwInputHook.Install() is { } unhooked)
        {
            Log.Warning($"input is read once a frame ({unhooked}): a click shorter than a frame can be missed");
        }
        var audio = RaylibAudioBackend.Open();
        try
        {
            World.Audio.Backend = audio;
            // The new backend starts at full volume; it takes the world's setting.
            World.Audio.MasterVolume = World.Audio.MasterVolume;
            renderer = new DrawListRenderer(session.Art);
            session.Device.ToastRequested += overlay.Toast;
            session.Device.ToastRequested += _ => World.Audio.PlayOneShot(Game.Effects.UiSounds.Toast);
            session.Device.VibrateRequested += ms =>
            {
                overlay.Vibrate();
                // Soft and short: a nudge to feel, not a shake.
                pads.Rumble(0.35f, Math.Clamp(ms, 30, 200) / 1000f);
            };
            preloader = renderer.Textures is { } textures ? new ScenePreloader(World, textures, session.Art, () => Box.Scale, surveyor) : null;
            capture = new WindowScreenCapture(World, () => renderer);
            session.Install(World, warmup.Progress, capture, preloader, new WindowClipboard());
            World.Scenes.Preparer ??= Prepare;
            if (script is not null)
            {
                return new ScriptRunner(this, session.Store, session.DataFolder, Console.Error, HostLauncher.MonkeySeed(session), session.Analytics.Flush).Run(script);
            }

            while (!Raylib.WindowShouldClose() && !session.Device.IsQuitRequested)
            {
                frameTimes.FrameStarting(Uploads);
                FeedInput();
                var dt = Raylib.GetFrameTime();
                clock.Advance(dt);
                World.Step();
                NoteScene();
                capture.Advance(frameTimes.LastFrameMs);
                overlay.Advance(dt);
                preloader?.Upload();
                Present(screenshot: null);
            }

            return ExitCodes.Ok;
        }
        finally
        {
            frameTimes.FrameStarting();
            frameTimes.Report();
            surveyor.Dispose();
            capture?.Dispose();
            renderer?.Dispose();
            pads.Dispose();
            (audio as IDisposable)?.Dispose();
            GlfwInputHook.Forget();
            Raylib.CloseWindow();
        }
    }

    public void Step()
    {
        if (Raylib.WindowShouldClose())
        {
            throw new ScriptStoppedException("the window was closed");
        }

        if (ShutdownSignals.Received is { } signal)
        {
            throw new ScriptStoppedException($"{signal} received");
        }

        frameTimes.FrameStarting(Uploads);
        // The player's own mouse and keys stay out of a scripted run; only full screen can be toggled.
        input.FullScreenKeyOnly(InputEvents());
        clock.Advance(FixedStepHost.StepSeconds);
        World.Step();
        NoteScene();
        capture?.Advance(frameTimes.LastFrameMs);
        overlay.Advance(FixedStepHost.StepSeconds);
        preloader?.Upload();
        Present(screenshot: null);
    }

    public void Screenshot(string absolutePath)
    {
        // The frame on screen is drawn again and read back before it is shown.
        Present(screenshot: absolutePath);
    }

    /// <summary>False when the display refused the window (every further window call would crash).</summary>
    private static bool OpenWindow(Settings settings)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(settings.Window.Width, settings.Window.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            return false;
        }

        // A window larger than its screen is drawn at full size all the same, at a cost in memory and frame time.
        var monitor = Raylib.GetCurrentMonitor();
        var fitted = settings.Window.FitTo(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (fitted != settings.Window)
        {
            Raylib.SetWindowSize(fitted.Width, fitted.Height);
        }

        Raylib.SetWindowMinSize(WindowSize.MinWidth, WindowSize.MinHeight);
        // Escape is the game's back key, not a way to close the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        if (settings.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        return true;
    }

    /// <summary>
    /// Tells the textures when the active scene changes, so those of scenes left behind can go. The
    /// memory budget is for a whole play-through and a scene's pictures upload as it first shows
    /// them: the log says what each scene cost.
    /// </summary>
    private void NoteScene()
    {
        frameTimes.StepDone();
        var active = World.Scenes.ActiveSceneName;
        frameTimes.Showing(active);
        if (active == shownScene)
        {
            return;
        }

        if (shownScene is not null && renderer!.Textures is { } textures)
        {
            using var process = Process.GetCurrentProcess();
            Log.Info(string.Create(CultureInfo.InvariantCulture,
                $"scene {shownScene} left: {textures.Uploads} uploads in {textures.UploadTime.TotalMilliseconds:0} ms; working set {process.WorkingSet64 >> 20} MB (peak {process.PeakWorkingSet64 >> 20} MB), managed heap {GC.GetGCMemoryInfo().HeapSizeBytes >> 20} MB ({GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} MB committed), textures {textures.TextureBytes >> 20} MB in {textures.AtlasPages} atlas pages and {textures.SingleTextures} of their own"));
            textures.SceneChanged(active);
            // Trimming a heap of a few hundred megabytes takes a while: not in the frame that opens the scene.
            Task.Run(NativeHeap.Trim);
        }

        shownScene = active;
    }

    /// <summary>
    /// What a scene loaded behind a loading screen waits for: the art drawn (a cold cache) and then
    /// its own sprites decoded and uploaded, so it opens without a freeze.
    /// </summary>
    private IEnumerator<float> Prepare(string scene)
    {
        var art = warmup.Prepare(scene);
        var share = art is null ? 0f : 0.5f;
        while (art?.MoveNext() == true)
        {
            yield return art.Current * share;
        }

        if (preloader is null)
        {
            yield break;
        }

        var sprites = preloader.Prepare(scene);
        while (sprites.MoveNext())
        {
            yield return share + (sprites.Current * (1f - share));
        }
    }

    /// <summary>
    /// Clips made rather than read back leave hundreds of megabytes of dead sample buffers on the
    /// large-object heap, which the collector keeps committed until a full collection that may not come
    /// for the whole session: one is made now, once, and the C heap trimmed after it.
    /// </summary>
    private void GiveBackSynthesisBuffers()
    {
        if (session.Clips is { Written: 0 })
        {
            return;
        }

        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private int Uploads => renderer?.Textures?.TotalUploads ?? 0;

    private Letterbox Box => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    private void FeedInput()
    {
        input.Feed(World.Input, InputEvents(), Box, Raylib.GetMousePosition());
        World.Input.FeedPad(pads.Read(), Raylib.GetFrameTime());
        // A photo or a text file dropped on the window: its look is worn, or kept for the studio.
        if (Raylib.IsFileDropped())
        {
            foreach (var path in Raylib.GetDroppedFiles())
            {
                LookInbox.Of(World).Drop(path);
            }
        }

        // Typed characters, with the keyboard layout applied, for text entry (a look's name).
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF))
            {
                World.Input.Type(char.ConvertFromUtf32(c));
            }
        }
    }

    private static List<RawInputEvent> InputEvents() =>
        GlfwInputHook.IsInstalled ? GlfwInputHook.Drain() : PolledInput.Events();

    /// <summary>
    /// Clears the screen, or only the letterbox bars when a draw of the frame hides the whole
    /// canvas anyway (a full-screen background): a full clear costs about a millisecond a frame.
    /// </summary>
    private void ClearUnder(IReadOnlyList<DrawCommand> commands, Letterbox box, Vector2 nudge)
    {
        if (nudge != Vector2.Zero || !renderer!.CoversCanvas(commands))
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }

        foreach (var (x, y, w, h) in box.Bars(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()))
        {
            Raylib.DrawRectangle(x, y, w, h, Raylib_cs.Color.Black);
        }
    }

    private void Present(string? screenshot)
    {
        var box = Box;
        var nudge = overlay.Nudge * box.Scale;
        // The splash opens the window at once: a first start draws its pictures while it shows.
        renderer!.Textures?.Ready(World.DrawList.Commands, box.Scale, waitForArt: screenshot is not null || World.Scenes.ActiveSceneName != SceneNames.Splash);
        Raylib.BeginDrawing();
        ClearUnder(World.DrawList.Commands, box, nudge);
        renderer!.Draw(World.DrawList.Commands, box, nudge, window: true);
        renderer.Draw(overlay.Commands(), box);
        if (screenshot is not null)
        {
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            try
            {
                // Raylib's own screenshot call drops the folder; exporting the image keeps the path whole.
                if (!Raylib.ExportImage(image, screenshot))
                {
                    throw new IOException($"the picture could not be written to \"{screenshot}\"");
                }
            }
            finally
            {
                Raylib.UnloadImage(image);
                Raylib.EndDrawing();
            }

            return;
        }

        frameTimes.ShowingPanel(renderer.Panel);
        frameTimes.Presenting();
        Raylib.EndDrawing();
        renderer.Textures?.FrameDrawn();
        if (!drawnOnce)
        {
            drawnOnce = true;
            // Start-up time is a budget: the log says what it was.
            var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"first frame drawn {since.TotalMilliseconds:0} ms after the process started"));
        }

        if (!backgroundWorkStarted && renderer.Textures?.LeftOutSprites != true)
        {
            backgroundWorkStarted = true;
            // On a first start the icon too is drawn from nothing: not ahead of the first frame.
            WindowIcon.Apply(session.Art);
            // A scene's music synthesised when it opens would freeze its first frame; made here, once the splash is
            // whole, it does not slow the start either (nor does the rest of the art, drawn on every core).
            warmup.Open();
            session.Sounds.MakeAllInBackground(synthesis).ContinueWith(_ => GiveBackSynthesisBuffers(), TaskScheduler.Default);
        }
    }
}
