/*
 * Records what happens during a frame and compares it with the expected order. Recorder hooks and
 * small local routines write to the rig's journal or to a list, the test steps one or more frames,
 * and the result is compared. The first test runs through the full set of phases; the others
 * isolate single rules: when a routine's first step runs, when work added in Update starts, and
 * when end-of-frame waits and scene changes take effect. Where the journal is compared, it is
 * cleared after set-up so that Awake and OnEnable entries stay out.
 */
using System.Numerics;
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Frame;

/// <summary>The phases of one frame and the ordering rules controllers count on.</summary>
public sealed class FrameOrderTests
{
    [Fact]
    public void One_frame_runs_input_updates_routines_tweens_animators_calls_draw_end_of_frame_then_the_scene_change()
    {
        var rig = new Rig();
        var journal = rig.Journal;
        rig.World.Scenes.Register("Next", _ => journal.Add("Next built"));
        rig.Load(_ =>
        {
            var root = rig.Make("Root", width: 1920, height: 1080);
            rig.Make("Btn", root).At(500, 0).WithImage().AddComponent<Button>().AddListener(() => journal.Add("input"));
            var ctrl = rig.Make("Ctrl", root).At(-500, 0);
            var animator = ctrl.AddComponent<Animator>();
            // The event lies just after time 0 and the stepped frame passes it. Its argument 1
            // shows up as Ping1, apart from the plain Ping of the delayed call.
            animator.AddState("Idle", new AnimationClip(1f).Event(0.001f, "PingWith", 1));
            animator.DefaultState = "Idle";
            var recorder = ctrl.AddComponent<Recorder>();
            recorder.WhenAwake = r =>
            {
                // Both routines run to their first wait here, during loading, and resume in the
                // stepped frame.
                r.StartRoutine(NextFrame(journal));
                r.StartRoutine(EndOfFrame(rig, journal));
                r.Invoke(nameof(Recorder.Ping), 0.001f);
                var once = false;
                Tween.Value(r.Object, 0, 1, 1, _ => { }).OnUpdate(_ =>
                {
                    // Limits the journal to one tween entry, however often OnUpdate is called.
                    if (!once)
                    {
                        once = true;
                        journal.Add("tween");
                    }
                });
            };
            recorder.WhenUpdate = r =>
            {
                // Made before the draw phase, so it belongs in this frame's list. The scene change
                // asked for next must still wait until the frame is over.
                rig.Make("MadeInUpdate", root).WithImage();
                rig.World.Scenes.Load("Next");
            };
        });
        // Runs when the delayed call reaches Ping, so MadeByCall is in the list if calls come
        // before the draw.
        rig.World.Find("Ctrl")!.GetComponent<Recorder>()!.InvokeHook = () => rig.Make("MadeByCall", rig.World.Find("Root")).WithImage();
        journal.Clear();

        rig.World.Input.PointerDown(new Vector2(500, 0));
        rig.World.Input.PointerUp(new Vector2(500, 0));
        rig.Host.Step();

        Assert.Equal(
            "input Root/Ctrl.Start Root/Ctrl.Update routine tween Root/Ctrl.Ping1 Root/Ctrl.Ping "
            + "end of frame (drawn: MadeInUpdate MadeByCall) Root/Ctrl.OnDisable Root/Ctrl.OnDestroy Next built",
            rig.Lines());
        Assert.Empty(rig.Errors);

        static IEnumerator<Wait> NextFrame(List<string> journal)
        {
            yield return Wait.NextFrame;
            journal.Add("routine");
        }

        static IEnumerator<Wait> EndOfFrame(Rig rig, List<string> journal)
        {
            yield return Wait.EndOfFrame;
            // Keeps the two objects made during the frame and leaves out Btn, which has an image
            // as well.
            var drawn = rig.World.DrawList.Commands.Select(c => c.Source.Name).Where(n => n.StartsWith("Made", StringComparison.Ordinal));
            journal.Add($"end of frame (drawn: {string.Join(" ", drawn)})");
        }
    }

    [Fact]
    public void The_first_step_of_a_routine_runs_inside_StartRoutine()
    {
        var rig = new Rig();
        var recorder = rig.Make("R").AddComponent<Recorder>();
        rig.Journal.Clear();

        rig.Journal.Add("before");
        recorder.StartRoutine(Steps(rig.Journal));
        rig.Journal.Add("after");

        Assert.Equal("before first step after", rig.Lines());

        static IEnumerator<Wait> Steps(List<string> journal)
        {
            journal.Add("first");
            journal.Add("step");
            // StartRoutine returns here; no frame is stepped, so the second step stays out of the
            // journal.
            yield return Wait.NextFrame;
            journal.Add("second step");
        }
    }

    /// <summary>Each kind of work, added during frame 1's Update, first runs in frame 2.</summary>
    public static TheoryData<string> WorkKinds => new()
    {
        "routine after a next-frame wait",
        "routine after a zero-second wait",
        "routine after a condition that already holds",
        "tween",
        "delayed call without delay",
        "behaviour Start",
        "animator event at time 0",
    };

    [Theory]
    [MemberData(nameof(WorkKinds))]
    public void Work_added_during_an_Update_runs_from_the_next_frame(string kind)
    {
        var rig = new Rig();
        var ranInFrame = new List<long>();
        // Notes the frame number, so a row can tell frame 1 from frame 2.
        void Ran() => ranInFrame.Add(rig.World.Time.FrameCount);
        var adder = rig.Make("Adder").AddComponent<Recorder>();
        adder.InvokeHook = Ran;
        adder.WhenUpdate = r =>
        {
            // Adds the work once; later updates would otherwise add more.
            if (rig.World.Time.FrameCount != 1)
            {
                return;
            }

            switch (kind)
            {
                case "routine after a next-frame wait":
                    // After reaches its wait inside StartRoutine, so what is measured is when the
                    // wait ends.
                    r.StartRoutine(After(Wait.NextFrame, Ran));
                    break;
                case "routine after a zero-second wait":
                    r.StartRoutine(After(Wait.Seconds(0), Ran));
                    break;
                case "routine after a condition that already holds":
                    r.StartRoutine(After(Wait.Until(() => true), Ran));
                    break;
                case "tween":
                    Tween.Value(r.Object, 0, 1, 1, _ => Ran());
                    break;
                case "delayed call without delay":
                    r.Invoke(nameof(Recorder.Ping), 0);
                    break;
                case "behaviour Start":
                    rig.Make("Late").AddComponent<Recorder>().WhenStart = _ => Ran();
                    break;
                case "animator event at time 0":
                    var animator = rig.Make("Animated").AddComponent<Animator>();
                    // The event calls Ping on a Recorder beside the animator, and the hook passes
                    // that on to Ran.
                    animator.Object.AddComponent<Recorder>().InvokeHook = Ran;
                    animator.AddState("Go", new AnimationClip(1).Event(0, nameof(Recorder.Ping)));
                    animator.Play("Go");
                    break;
            }
        };

        rig.Step(3);

        // A one-second tween can run in several frames, so the first entry counts. If nothing ran,
        // the default 0 fails the check as well.
        Assert.Equal(2, ranInFrame.FirstOrDefault());
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void End_of_frame_waits_resume_after_every_Update_and_the_draw()
    {
        var rig = new Rig();
        var journal = rig.Journal;
        var first = rig.Make("A").AddComponent<Recorder>();
        var second = rig.Make("B").AddComponent<Recorder>();
        // A updates before B, so this routine is already waiting when B makes Drawn. Seeing Drawn
        // in the list proves that the wait outlasts both B's Update and the draw.
        first.WhenUpdate = r => r.StartRoutine(AtEndOfFrame(rig));
        second.WhenUpdate = r => rig.Make("Drawn").WithImage();
        journal.Clear();

        rig.Host.Step();

        Assert.Equal("A.Start B.Start A.Update B.Update end of frame, drawn: True", rig.Lines());

        static IEnumerator<Wait> AtEndOfFrame(Rig rig)
        {
            yield return Wait.EndOfFrame;
            var drawn = rig.World.DrawList.Commands.Any(c => c.Source.Name == "Drawn");
            rig.Journal.Add($"end of frame, drawn: {drawn}");
        }
    }

    [Fact]
    public void A_scene_change_requested_during_a_frame_happens_after_that_frame()
    {
        var rig = new Rig();
        var seen = new List<string>();
        rig.World.Scenes.Register("Next", _ => rig.Make("NextRoot"));
        rig.Load(_ =>
        {
            rig.Make("A").AddComponent<Recorder>().WhenUpdate = r =>
            {
                // Requested before B has updated; B and the end-of-frame routine must still see
                // Main.
                rig.World.Scenes.Load("Next");
                r.StartRoutine(AtEndOfFrame(rig, seen));
            };
            rig.Make("B").AddComponent<Recorder>().WhenUpdate = _ => seen.Add($"B.Update in {rig.World.Scenes.ActiveSceneName}");
        });

        rig.Host.Step();

        Assert.Equal(new[] { "B.Update in Main", "end of frame in Main" }, seen);
        // By the time Step returns the change is complete: the new scene is built and the old
        // objects are gone.
        Assert.Equal("Next", rig.World.Scenes.ActiveSceneName);
        Assert.NotNull(rig.World.Find("NextRoot"));
        Assert.Null(rig.World.Find("A"));

        static IEnumerator<Wait> AtEndOfFrame(Rig rig, List<string> seen)
        {
            yield return Wait.EndOfFrame;
            seen.Add($"end of frame in {rig.World.Scenes.ActiveSceneName}");
        }
    }

    private static IEnumerator<Wait> After(Wait wait, Action then)
    {
        yield return wait;
        then();
    }
}
