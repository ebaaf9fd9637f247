using System.Diagnostics;
using System.Globalization;
using Vantrelle.Engine;

namespace Vantrelle.Desktop.Host;

/// <summary>
/// How long the window's frames took, from one frame's start to the next, per scene: the frame that
/// built and first drew a scene (its entry) and the longest after it. A player feels these as freezes;
/// the log gets one line a scene, "scene NAME frames: entry N ms, longest N ms over N frames, N over 33 ms"
/// (how many of them were long tells one frame held up by a busy machine from a scene that is slow to draw).
/// </summary>
public sealed class SceneFrameTimes
{
    /// <summary>Frames longer than this are logged one by one, with what they spent their time on.</summary>
    public const double LongFrameMs = 33;

    // Enough to see what a scene's freezes have in common without flooding the log on a slow machine.
    private const int LongFramesLoggedPerScene = 12;

    private long frameStarted;
    private long stepEnded;
    private long showStarted;
    private int uploadsBefore;
    private int longLogged;
    private string? scene;
    private double entry;
    private double longest;
    private int frames;
    private int longFrames;
    private bool entered;
    private string? panel;
    private string? panelOfLastFrame;
    private readonly Dictionary<string, List<double>> screens = new(StringComparer.Ordinal);

    /// <summary>How long the frame that just ended took, from its start to this one's.</summary>
    public double LastFrameMs { get; private set; }

    /// <summary>A frame begins; the one before it ends now and counts for the scene it showed.</summary>
    /// <param name="uploads">Sprites uploaded so far, to tell a frame's uploads from its other work.</param>
    public void FrameStarting(int uploads = 0)
    {
        var now = Stopwatch.GetTimestamp();
        if (frameStarted != 0 && scene is not null)
        {
            var ms = Stopwatch.GetElapsedTime(frameStarted, now).TotalMilliseconds;
            LastFrameMs = ms;
            if (ms > LongFrameMs && longLogged++ < LongFramesLoggedPerScene)
            {
                var step = stepEnded > frameStarted ? Stopwatch.GetElapsedTime(frameStarted, stepEnded).TotalMilliseconds : 0;
                var show = showStarted > stepEnded ? Stopwatch.GetElapsedTime(showStarted, now).TotalMilliseconds : 0;
                var draw = showStarted > stepEnded ? Stopwatch.GetElapsedTime(stepEnded, showStarted).TotalMilliseconds : 0;
                Log.Debug(string.Create(CultureInfo.InvariantCulture,
                    $"long frame in {scene}: {ms:0} ms, the game's step {step:0} ms, {Math.Max(0, uploads - uploadsBefore)} uploads, drawing it {draw:0} ms, showing it {show:0} ms"));
            }

            if (!entered)
            {
                entry = ms;
                entered = true;
            }
            else
            {
                var screen = panelOfLastFrame is null ? scene : scene + " over " + panelOfLastFrame;
                if (!screens.TryGetValue(screen, out var times))
                {
                    screens[screen] = times = [];
                }

                times.Add(ms);
                longest = Math.Max(longest, ms);
                frames++;
                if (ms > LongFrameMs)
                {
                    longFrames++;
                }
            }
        }

        frameStarted = now;
        uploadsBefore = uploads;
        panelOfLastFrame = panel;
    }

    /// <summary>The frame under way shows <paramref name="over"/> over the scene's own ground (null: the ground itself).</summary>
    public void ShowingPanel(string? over) => panel = over;

    /// <summary>The game's step is over; the rest of the frame is drawing and showing it.</summary>
    public void StepDone() => stepEnded = Stopwatch.GetTimestamp();

    /// <summary>
    /// The frame is drawn and goes to the screen: what follows is the GPU (a software one rasterises
    /// here) finishing it, and the wait for the next frame's turn.
    /// </summary>
    public void Presenting() => showStarted = Stopwatch.GetTimestamp();

    /// <summary>The frame under way shows <paramref name="active"/>; a new scene's figures start with it.</summary>
    public void Showing(string active)
    {
        if (active == scene)
        {
            return;
        }

        Report();
        scene = active;
        entered = false;
        entry = longest = 0;
        frames = longFrames = 0;
        longLogged = 0;
        screens.Clear();
    }

    /// <summary>Writes the figures of the scene shown so far (at a scene change, and when the window closes).</summary>
    public void Report()
    {
        if (scene is null || !entered)
        {
            return;
        }

        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"scene {scene} frames: entry {entry:0} ms, longest {longest:0} ms over {frames} frames, {longFrames} over {LongFrameMs:0} ms"));
        // A panel over the whole scene (the judging stage, the lookbook) costs what it draws: each is told apart from the scene's own frames.
        if (screens.Count > 1 || screens.Keys.Any(k => k != scene))
        {
            foreach (var (screen, times) in screens)
            {
                times.Sort();
                Log.Info(string.Create(CultureInfo.InvariantCulture,
                    $"screen {screen} frames: median {times[times.Count / 2]:0.0} ms, longest {times[^1]:0} ms over {times.Count} frames, {times.Count(t => t > LongFrameMs)} over {LongFrameMs:0} ms"));
            }
        }
    }
}
