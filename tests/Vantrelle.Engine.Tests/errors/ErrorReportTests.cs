/*
 * Makes one kind of handler throw per row and checks that the error is reported under the right
 * label while the rest of the frame carries on. Thrower sits on Bad and fails in the place its
 * Throws text names; Witness, a separate object, proves that updates and end-of-frame waits still
 * run. Both are built in a loaded scene, pointer input is sent, and two frames are stepped. The
 * failing scene builder is checked separately, because the scene change removes Witness.
 */
using System.Numerics;
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Errors;

/// <summary>One bad handler never ends the game: it is reported (with where it happened) and the frame goes on.</summary>
public sealed class ErrorReportTests
{
    /// <summary>
    /// The first text picks where the failure is staged; the second must occur in each error
    /// reported for that row.
    /// </summary>
    public static TheoryData<string, string> Handlers => new()
    {
        { "Awake", "Awake" },
        { "OnEnable", "OnEnable" },
        { "Start", "Start" },
        { "Update", "Update" },
        { "first routine step", "routine" },
        { "later routine step", "routine" },
        { "wait condition", "wait condition" },
        { "delayed call", "delayed call" },
        { "button click", "button" },
        { "tween completion", "tween completion" },
        { "tween setter", "tween" },
        { "animation event", "animation event" },
        { "pointer handler", "pointer handler" },
        { "scene builder", "building scene" },
    };

    [Theory]
    [MemberData(nameof(Handlers))]
    public void A_throwing_handler_is_reported_and_the_frame_goes_on(string handler, string where)
    {
        var rig = new Rig();
        var endsOfFrame = 0;
        rig.World.Scenes.Register("Broken", _ =>
        {
            // Exists before the builder throws, so the test can check that it is kept.
            rig.Make("Partial");
            throw new InvalidOperationException("bad builder");
        });
        rig.Load(_ =>
        {
            var bad = rig.Make("Bad").WithImage().AddComponent<Thrower>();
            // Set after AddComponent, which works for the Awake and OnEnable rows because those
            // callbacks wait until the builder returns.
            bad.Throws = handler;
            switch (handler)
            {
                case "button click":
                    bad.Object.WithButton(() => throw new InvalidOperationException("bad click"));
                    break;
                case "animation event":
                    var animator = bad.Object.AddComponent<Animator>();
                    animator.AddState("Go", new AnimationClip(1).Event(0, nameof(Thrower.Explode)));
                    animator.DefaultState = "Go";
                    break;
            }

            var witness = rig.Make("Witness").AddComponent<Recorder>();
            // Starts one routine per Update, so two frames should give two end-of-frame counts.
            witness.WhenUpdate = r => r.StartRoutine(CountEndOfFrame(() => endsOfFrame++));
        });
        rig.World.Input.PointerDown(Vector2.Zero);
        rig.World.Input.PointerUp(Vector2.Zero);
        if (handler == "scene builder")
        {
            rig.World.Scenes.Load("Broken");
        }

        rig.Step(2);

        Assert.NotEmpty(rig.Errors);
        // Each error must carry the label, so a follow-on failure elsewhere would fail the row.
        Assert.All(rig.Errors, e => Assert.Contains(where, e));
        if (handler == "scene builder")
        {
            // The change stands in spite of the exception: Broken is active with what was built
            // before the throw.
            Assert.Equal("Broken", rig.World.Scenes.ActiveSceneName);
            Assert.NotNull(rig.World.Find("Partial"));
            return;
        }

        // The start-up callbacks are cut away, leaving two updates, one per frame.
        Assert.Equal("Update | Update |", rig.SequenceOf("Witness").Replace("Awake OnEnable Start ", ""));
        Assert.Equal(2, endsOfFrame);
    }

    private static IEnumerator<Wait> CountEndOfFrame(Action count)
    {
        yield return Wait.EndOfFrame;
        count();
    }

    /// <summary>Throws from the one handler it is told to.</summary>
    public sealed class Thrower : Behaviour, IPointerDownHandler
    {
        public string Throws { get; set; } = "";

        public void Explode() => throw new InvalidOperationException("bad event");

        public void OnPointerDown(PointerEvent e) => Fail("pointer handler");

        protected internal override void Awake() => Fail("Awake");

        protected internal override void OnEnable() => Fail("OnEnable");

        protected internal override void Start()
        {
            Fail("Start");
            switch (Throws)
            {
                case "first routine step":
                    // The exception comes up inside StartRoutine, within Start, but must be
                    // reported as a routine error.
                    StartRoutine(FailAt(0));
                    break;
                case "later routine step":
                    StartRoutine(FailAt(1));
                    break;
                case "wait condition":
                    StartRoutine(WaitOnBadCondition());
                    break;
                case "delayed call":
                    Invoke(nameof(Explode), 0);
                    break;
                case "tween completion":
                    // The setter does nothing, and the short duration lets the tween finish within
                    // the stepped frames.
                    Tween.Value(Object, 0, 1, 0.01f, _ => { }).OnComplete(Explode);
                    break;
                case "tween setter":
                    Tween.Value(Object, 0, 1, 1, _ => Explode());
                    break;
            }
        }

        protected internal override void Update() => Fail("Update");

        private void Fail(string at)
        {
            if (Throws == at)
            {
                throw new InvalidOperationException($"bad {at}");
            }
        }

        /// <summary>
        /// An iterator body does not run until it is advanced, so even step 0 throws while the
        /// routine is being run and not while FailAt is called. Any other step waits one frame
        /// first.
        /// </summary>
        private IEnumerator<Wait> FailAt(int step)
        {
            if (step == 0)
            {
                Explode();
            }

            yield return Wait.NextFrame;
            Explode();
        }

        private static IEnumerator<Wait> WaitOnBadCondition()
        {
            yield return Wait.Until(() => throw new InvalidOperationException("bad condition"));
        }
    }
}
