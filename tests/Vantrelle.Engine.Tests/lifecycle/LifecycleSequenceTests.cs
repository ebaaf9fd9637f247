/*
 * Plays life-cycle scenarios on a fresh Rig and compares the callbacks a Recorder received with
 * one expected line. Scenarios pairs a scenario name with the expected text, and Play maps the
 * same name to the code that builds the scene, steps frames and returns the path of the watched
 * object. The single test joins the two and also requires that no errors were reported. Most
 * scenarios watch S, which Subject makes under a parent, and many act between steps, so a
 * callback's place relative to the bars shows whether it came at once or waited for a frame.
 */
using Vantrelle.Engine.Tests.Support;

namespace Vantrelle.Engine.Tests.Lifecycle;

/// <summary>
/// The whole sequence of callbacks one behaviour receives, scenario by scenario. "|" marks the end of a
/// frame, so each row also says in which frame every callback came.
/// </summary>
public sealed class LifecycleSequenceTests
{
    /// <summary>
    /// A change made between two steps shows up ahead of the next frame's callbacks, as in
    /// "OnEnable Update |". "Update OnDisable OnDestroy | |" means that the second frame updated
    /// and then removed the object, and that the third was silent.
    /// </summary>
    public static TheoryData<string, string> Scenarios => new()
    {
        { "scene load", "Awake OnEnable Start Update | Update |" },
        { "scene change", "Awake OnEnable Start Update | Update OnDisable OnDestroy | |" },
        { "survivor across a scene change", "Awake OnEnable Start Update | Update | Update |" },
        { "survivor hidden by the next scene's builder, shown later", "Awake OnEnable Start Update | Update OnDisable | OnEnable Update |" },
        { "disable during Start", "Awake OnEnable Start OnDisable | |" },
        { "destroy during Update", "Awake OnEnable Start Update OnDisable OnDestroy | |" },
        { "destroy while hidden", "Awake OnEnable Start Update | OnDisable | OnDestroy |" },
        { "destroyed again and shown from its own OnDisable", "Awake OnEnable Start Update | OnDisable OnDestroy |" },
        { "built hidden, destroyed unseen", "| |" },
        { "built hidden, shown later", "| Awake OnEnable Start Update |" },
        { "hidden by an earlier Awake while the scene builds", "| |" },
        { "shown by an earlier Awake while the scene builds", "Awake OnEnable Start Update |" },
        { "parent hidden and shown", "Awake OnEnable Start Update | OnDisable | OnEnable Update |" },
        { "reparented under an inactive parent and back", "Awake OnEnable Start Update | OnDisable | OnEnable Update |" },
        { "SetActive toggles before the first frame", "Awake OnEnable OnDisable OnEnable Start Update |" },
        { "SetActive toggles between frames", "Awake OnEnable Start Update | OnDisable OnEnable Update |" },
        { "component disabled and enabled", "Awake OnEnable Start Update | OnDisable | OnEnable Update |" },
        { "component disabled at build", "Awake | | OnEnable Start Update |" },
        { "copy of a template under a hidden holder", "Awake OnEnable Start Update |" },
        { "copy of a hidden original", "| Awake OnEnable Start Update |" },
        { "AddComponent at runtime", "| Awake OnEnable Start Update |" },
        { "AddComponent on a hidden object", "| | Awake OnEnable Start Update |" },
        { "added during another behaviour's Update", "Awake OnEnable | Start Update |" },
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void A_behaviour_receives_exactly_this_sequence(string scenario, string expected)
    {
        var rig = new Rig();
        // A name without an entry in Play throws here, so a new row needs both.
        var subject = Play[scenario](rig);
        Assert.Equal(expected, rig.SequenceOf(subject));
        Assert.Empty(rig.Errors);
    }

    /// <summary>Each scenario plays itself on the rig and names the path of the behaviour to watch.</summary>
    private static readonly Dictionary<string, Func<Rig, string>> Play = new()
    {
        ["scene load"] = rig =>
        {
            rig.Load(_ => Subject(rig, rig.Make("Root")));
            rig.Step(2);
            return "Root/S";
        },
        ["scene change"] = rig =>
        {
            rig.World.Scenes.Register("Next", _ => rig.Make("Other"));
            rig.Load(_ => Subject(rig, rig.Make("Root")));
            rig.Step();
            // Takes effect at the end of the next step, which is why one more Update comes before
            // OnDisable.
            rig.World.Scenes.Load("Next");
            rig.Step(2);
            return "Root/S";
        },
        ["survivor across a scene change"] = rig =>
        {
            rig.World.Scenes.Register("Next", _ => rig.Make("Other"));
            rig.Load(_ =>
            {
                var root = rig.Make("Root");
                Subject(rig, root);
                // Root is kept with its child S, so Update goes on in the third frame with no
                // second Awake or Start.
                rig.World.Scenes.DontDestroyOnLoad(root);
            });
            rig.Step();
            rig.World.Scenes.Load("Next");
            rig.Step(2);
            return "Root/S";
        },
        ["survivor hidden by the next scene's builder, shown later"] = rig =>
        {
            // Runs during the scene change at the end of the second frame, so OnDisable lands
            // before that frame's bar.
            rig.World.Scenes.Register("Next", _ => rig.World.Find("Root")!.SetActive(false));
            // S is passed, not its root, yet Root is kept too: the Next builder finds it, and it
            // is the single survivor root.
            rig.Load(_ => rig.World.Scenes.DontDestroyOnLoad(Subject(rig, rig.Make("Root")).Object));
            rig.Step();
            rig.World.Scenes.Load("Next");
            rig.Step();
            // Find would skip the hidden root, so it is taken from the survivors. Showing it
            // brings OnEnable but no second Start.
            rig.World.Scenes.Survivors.Roots.Single().SetActive(true);
            rig.Step();
            return "Root/S";
        },
        ["disable during Start"] = rig =>
        {
            // Hiding itself in Start cancels the Update that was due in the same frame.
            rig.Load(_ => Subject(rig, rig.Make("Root")).WhenStart = r => r.Object.SetActive(false));
            rig.Step(2);
            return "Root/S";
        },
        ["destroy during Update"] = rig =>
        {
            rig.Load(_ => Subject(rig, rig.Make("Root")).WhenUpdate = r => r.Object.Destroy());
            rig.Step(2);
            return "Root/S";
        },
        ["destroy while hidden"] = rig =>
        {
            rig.Load(_ => Subject(rig, rig.Make("Root")));
            rig.Step();
            var s = rig.World.Find("S")!;
            s.SetActive(false);
            rig.Step();
            // OnDisable already came when S was hidden, so destroying it adds just OnDestroy.
            s.Destroy();
            rig.Step();
            return "Root/S";
        },
        ["destroyed again and shown from its own OnDisable"] = rig =>
        {
            rig.Load(_ => Subject(rig, rig.Make("Root")));
            rig.Step();
            var s = rig.World.Find("S")!;
            var parent = s.Parent!;
            // Reentrant asks for more changes during the teardown; Recorder must still get one
            // OnDisable and one OnDestroy.
            s.AddComponent<Reentrant>();
            parent.Destroy();
            rig.Step();
            return "Root/S";
        },
        ["built hidden, destroyed unseen"] = rig =>
        {
            // Kept in a variable because Find cannot reach S once it is hidden.
            SceneObject? s = null;
            rig.Load(_ =>
            {
                s = Subject(rig, rig.Make("Root")).Object;
                s.SetActive(false);
            });
            rig.Step();
            // No Awake ran, so there is no OnDestroy to match it either.
            s!.Destroy();
            rig.Step();
            return "Root/S";
        },
        ["built hidden, shown later"] = rig =>
        {
            SceneObject? s = null;
            rig.Load(_ =>
            {
                s = Subject(rig, rig.Make("Root")).Object;
                s.SetActive(false);
            });
            rig.Step();
            s!.SetActive(true);
            rig.Step();
            return "Root/S";
        },
        ["hidden by an earlier Awake while the scene builds"] = rig =>
        {
            rig.Load(_ =>
            {
                var root = rig.Make("Root");
                // S is created after this hook is set; FindChild works because Root's Awake waits
                // for the builder to return. S is hidden before its own turn and gets no callback.
                root.AddComponent<Recorder>().WhenAwake = r => r.Object.FindChild("S")!.SetActive(false);
                Subject(rig, root);
            });
            rig.Step(2);
            return "Root/S";
        },
        ["shown by an earlier Awake while the scene builds"] = rig =>
        {
            rig.Load(_ =>
            {
                var root = rig.Make("Root");
                root.AddComponent<Recorder>().WhenAwake = r => r.Object.FindChild("S")!.SetActive(true);
                // Hidden in the builder, then shown by Root's Awake before the first frame, so S
                // starts as if it had been visible from the beginning.
                Subject(rig, root).Object.SetActive(false);
            });
            rig.Step();
            return "Root/S";
        },
        ["parent hidden and shown"] = rig =>
        {
            rig.Load(_ => Subject(rig, rig.Make("Root")));
            rig.Step();
            var root = rig.World.Find("Root")!;
            // S keeps its own active flag; losing an active parent is what triggers OnDisable.
            root.SetActive(false);
            rig.Step();
            root.SetActive(true);
            rig.Step();
            return "Root/S";
        },
        ["reparented under an inactive parent and back"] = rig =>
        {
            rig.Load(_ =>
            {
                Subject(rig, rig.Make("Root"));
                rig.Make("Shelf").SetActive(false);
            });
            rig.Step();
            var s = rig.World.Find("S")!;
            var root = s.Parent;
            var shelf = rig.World.Scenes.Active!.Roots.Single(r => r.Name == "Shelf");
            // Moving under an inactive parent counts as being hidden, and moving back counts as
            // being shown.
            s.SetParent(shelf);
            rig.Step();
            s.SetParent(root);
            rig.Step();
            return "Root/S";
        },
        ["SetActive toggles before the first frame"] = rig =>
        {
            rig.Load(_ => Subject(rig, rig.Make("Root")));
            var s = rig.World.Find("S")!;
            // Awake and OnEnable came with the load, while Start waits for the first frame; both
            // toggles therefore fall between OnEnable and Start.
            s.SetActive(false);
            s.SetActive(true);
            rig.Step();
            return "Root/S";
        },
        ["SetActive toggles between frames"] = rig =>
        {
            rig.Load(_ => Subject(rig, rig.Make("Root")));
            rig.Step();
            var s = rig.World.Find("S")!;
            // The pair is not merged: both callbacks come although the object ends as it began.
            s.SetActive(false);
            s.SetActive(true);
            rig.Step();
            return "Root/S";
        },
        ["component disabled and enabled"] = rig =>
        {
            rig.Load(_ => Subject(rig, rig.Make("Root")));
            rig.Step();
            var r = rig.World.Find("S")!.GetComponent<Recorder>()!;
            r.Enabled = false;
            rig.Step();
            r.Enabled = true;
            rig.Step();
            return "Root/S";
        },
        ["component disabled at build"] = rig =>
        {
            Recorder? r = null;
            rig.Load(_ =>
            {
                r = Subject(rig, rig.Make("Root"));
                // Unlike hiding the object, this lets Awake through; OnEnable and Start wait until
                // the component is enabled.
                r.Enabled = false;
            });
            rig.Step(2);
            r!.Enabled = true;
            rig.Step();
            return "Root/S";
        },
        ["copy of a template under a hidden holder"] = rig =>
        {
            rig.Load(_ =>
            {
                var holder = rig.Make("Holder");
                Subject(rig, holder);
                // The holder is hidden but S's own flag stays on, so a copy placed under the
                // active Board starts without being shown first.
                holder.SetActive(false);
                rig.Make("Board");
            });
            var board = rig.World.Find("Board")!;
            var original = rig.World.Scenes.Active!.Roots.Single(r => r.Name == "Holder").GetChild(0);
            rig.World.Instantiate(original, board);
            rig.Step();
            return "Board/S";
        },
        ["copy of a hidden original"] = rig =>
        {
            SceneObject? original = null;
            rig.Load(_ =>
            {
                original = Subject(rig, rig.Make("Root")).Object;
                original.SetActive(false);
                rig.Make("Board");
            });
            var copy = rig.World.Instantiate(original!, rig.World.Find("Board"));
            rig.Step();
            // The copy took over the original's inactive flag, hence the silent first frame before
            // this call.
            copy.SetActive(true);
            rig.Step();
            return "Board/S";
        },
        ["AddComponent at runtime"] = rig =>
        {
            rig.Load(_ => rig.Make("Root"));
            rig.Step();
            rig.World.Find("Root")!.AddComponent<Recorder>();
            rig.Step();
            return "Root";
        },
        ["AddComponent on a hidden object"] = rig =>
        {
            rig.Load(_ => rig.Make("Root"));
            rig.Step();
            var root = rig.World.Find("Root")!;
            root.SetActive(false);
            // Awake waits with the rest until Root is shown, as it does for an object built
            // hidden.
            root.AddComponent<Recorder>();
            rig.Step();
            root.SetActive(true);
            rig.Step();
            return "Root";
        },
        ["added during another behaviour's Update"] = rig =>
        {
            rig.Load(_ =>
            {
                var adder = rig.Make("Adder").AddComponent<Recorder>();
                adder.WhenUpdate = a =>
                {
                    // Without this check the second frame would make another Late.
                    if (rig.World.Find("Late") == null)
                    {
                        // Awake and OnEnable run inside the first frame, but Start and Update wait
                        // for the second.
                        rig.Make("Late").AddComponent<Recorder>();
                    }
                };
            });
            rig.Step(2);
            return "Late";
        },
    };

    /// <summary>
    /// Returns the Recorder so that a scenario can set its hooks or reach S through Object.
    /// </summary>
    private static Recorder Subject(Rig rig, SceneObject parent) => rig.Make("S", parent).AddComponent<Recorder>();

    /// <summary>Asks for its object to be shown and destroyed again while it is being destroyed.</summary>
    public sealed class Reentrant : Behaviour
    {
        protected internal override void OnDisable()
        {
            // Must not bring the object back: the expected row has no OnEnable after OnDisable.
            Object.SetActive(true);
            // The parent and the object are already being destroyed, so both calls have to end
            // without running the callbacks again.
            Object.Parent?.Destroy();
            Object.Destroy();
        }

        protected internal override void OnDestroy() => Object.Destroy();
    }
}
