/*
 * Steps a generated scene without a window and prints the spread of the step times and the bytes
 * allocated per frame. Run registers a factory for the scene, loads it, steps it untimed, then
 * times the steps one by one. BuildScene makes its objects through local functions that share
 * three counters, and its later loops run until those counters reach the constants, so the order
 * of its sections decides how many objects of which kind come out. BenchDriver sits on the canvas
 * and starts the routines.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Bench;

/// <summary>
/// One headless frame of a busy synthetic screen: 2,000 objects (500 images, 200 texts, a scroll list),
/// 50 tweens running and 20 routines, stepped on a manual clock. Prints the median and p95 per frame.
/// </summary>
public static class FrameBench
{
    /// <summary>
    /// The padding loop at the end of BuildScene makes up this total: 859 objects exist by then, so
    /// 1,141 anchors follow. Set below 859, it would add none, and the printed object count would
    /// be too low.
    /// </summary>
    private const int Objects = 2_000;
    private const int Images = 500;
    private const int Texts = 200;
    private const int Tweens = 50;
    private const int Routines = 20;
    private const int WarmupFrames = 600;
    private const int MeasuredFrames = 3_000;

    public static void Run()
    {
        var host = new FixedStepHost(seed: 1);
        host.World.Scenes.Register("Bench", _ => BuildScene(host.World));
        host.World.Scenes.LoadNow("Bench");

        for (var i = 0; i < WarmupFrames; i++)
        {
            host.Step();
        }

        // Allocated before the byte count is read, so the array is not charged to the frames.
        var times = new double[MeasuredFrames];
        var watch = new Stopwatch();
        // Covers this thread alone and the whole loop below, so bytes allocated by the pointer
        // calls count although their time does not.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            // A press now and then, as a player would, so hit testing is in the measured frames.
            if (i % 60 == 0)
            {
                host.World.Input.PointerDown(new Vector2(-700, 300));
                host.World.Input.PointerUp(new Vector2(-700, 300));
            }

            // Restarted after the press, so the time holds the step that follows it and not the
            // two pointer calls.
            watch.Restart();
            host.Step();
            times[i] = watch.Elapsed.TotalMilliseconds;
        }

        // Whole-number division: a fraction of a byte per frame is dropped.
        var allocatedPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / MeasuredFrames;
        Array.Sort(times);
        var median = times[times.Length / 2];
        // With 3,000 sorted times this is index 2,850, which leaves 149 frames at or above it; the
        // median is index 1,500, the upper of the two middle values.
        var p95 = times[(int)(times.Length * 0.95)];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame.median: {median:F4} ms"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"frame.p95: {p95:F4} ms"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frame.allocated: {allocatedPerFrame} bytes a frame ({host.World.DrawList.Count} draws, {Objects} objects)"));
    }

    private static void BuildScene(World world)
    {
        // Raised by Make, Picture and Label; the loops below end on them, so an object, image or
        // text added without these functions would escape the totals.
        var made = 0;
        var images = 0;
        var texts = 0;
        SceneObject Make(string name, SceneObject? parent, float x, float y, float w, float h)
        {
            made++;
            return new SceneObject(world, name, parent) { LocalPosition = new Vector2(x, y), Size = new Vector2(w, h) };
        }

        void Picture(SceneObject o, bool raycast = false)
        {
            var image = o.AddComponent<Image>();
            image.Color = new Color(0.9f, 0.8f, 0.85f);
            image.RaycastTarget = raycast;
            images++;
        }

        void Label(SceneObject o, string text)
        {
            o.AddComponent<Text>().Value = text;
            texts++;
        }

        var canvas = Make("Canvas", null, 0, 0, 1920, 1080);
        Picture(canvas);

        // The wardrobe strip: a scroll list of item buttons with a thumbnail and a price.
        var view = Make("Wardrobe", canvas, -700, 0, 400, 900);
        Picture(view, raycast: true);
        var content = Make("Content", view, 0, 0, 400, 60 * 110);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content;
        for (var i = 0; i < 60; i++)
        {
            // Rows are 110 apart and symmetric about the content's middle: row 0 lies at 3245 and
            // row 59 at -3245, within a height of 6,600.
            var item = Make($"DressChange:{i}", content, 0, 3300 - 55 - 110 * i, 380, 100);
            Picture(item, raycast: true);
            item.AddComponent<Button>().AddListener(() => { });
            Picture(Make("Thumb", item, -120, 0, 90, 90));
            Label(Make("Price", item, 60, 0, 200, 60), "250");
            Make("Lock", item, 150, 0, 40, 40).SetActive(i % 3 == 0);
        }

        // The figure: layered slots, each with a few variants of which one shows.
        var figure = Make("Figure", canvas, 200, 0, 600, 1000);
        var tweened = new List<SceneObject>();
        // Starts with 122 images (canvas, list and two for each of the 60 items), so the 378 still
        // wanted take 94 full slots and one of two variants. The image limit is tested in the
        // inner loop too, or the last slot would overshoot.
        for (var slot = 0; images < Images; slot++)
        {
            var layer = Make($"Slot{slot}", figure, 0, slot % 7 * 10, 600, 1000);
            for (var v = 0; v < 4 && images < Images; v++)
            {
                var variant = Make($"Variant{v}", layer, 0, 0, 500, 800);
                Picture(variant);
                if (v > 0)
                {
                    variant.SetActive(false);
                }
                else if (tweened.Count < Tweens)
                {
                    // Only a slot's first variant, the one left active, is collected, so the
                    // tweens move objects that are not switched off themselves; the first 50 slots
                    // supply them.
                    tweened.Add(variant);
                }
            }
        }

        // Panels with captions, hidden and shown ones.
        var panels = Make("Panels", canvas, 0, 0, 1920, 1080);
        while (texts < Texts)
        {
            var panel = Make($"Panel{texts}", panels, 600, 300 - texts % 10 * 60, 500, 50);
            Label(panel, "Style points");
            // Label has already raised the count, so it runs from 61 to 200 here and the 35
            // multiples of 4 are hidden.
            panel.SetActive(texts % 4 != 0);
        }

        // Empty holders up to the object count: anchors, groups, markers.
        var holders = Make("Holders", canvas, 0, 0, 10, 10);
        while (made < Objects)
        {
            Make("Anchor", holders, made % 40, made % 30, 10, 10);
        }

        foreach (var o in tweened)
        {
            Tween.MoveLocal(o, o.LocalPosition + new Vector2(0, 30), 0.8f).SetLoops(-1, LoopType.PingPong).SetEase(Ease.InOutSine);
        }

        var driver = canvas.AddComponent<BenchDriver>();
        driver.Routines = Routines;
    }

    /// <summary>A controller that keeps routines of the common kinds running.</summary>
    private sealed class BenchDriver : Behaviour
    {
        public int Routines { get; set; }

        public int Ticks { get; private set; }

        protected override void Start()
        {
            for (var i = 0; i < Routines; i++)
            {
                // Even numbers resume each frame, odd ones wait 0.11 s to 0.29 s, so the ten timed
                // routines have different periods and do not all wake together.
                StartRoutine(i % 2 == 0 ? EveryFrame() : Blink(0.1f + i * 0.01f));
            }
        }

        protected override void Update() => Ticks++;

        private IEnumerator<Wait> EveryFrame()
        {
            while (true)
            {
                Ticks++;
                yield return Wait.NextFrame;
            }
        }

        private IEnumerator<Wait> Blink(float seconds)
        {
            while (true)
            {
                yield return Wait.Seconds(seconds);
                Ticks++;
            }
        }
    }
}
