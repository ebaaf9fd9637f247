using System.Reflection;

namespace Vantrelle.Engine;

/// <summary>
/// Named states, each a clip. Play(state) starts a clip from its beginning; Rebind() puts the default
/// pose back; a disabled animator stays frozen in the pose it reached. Runs in scaled time. The clip
/// advances from the frame after Play, and its events (those at time 0 included) fire as it advances,
/// never inside Play: a controller's Awake may not have run yet when a scene shows its animator.
/// </summary>
public sealed class Animator : Component
{
    private Dictionary<string, AnimationClip> states = new();
    private Dictionary<(SceneObject, AnimatedProperty), float>? defaultPose;
    private AnimationClip? clip;
    private const float EndSlack = 1e-5f;

    private float time;
    private SceneObject?[] targets = Array.Empty<SceneObject?>();
    private int nextEvent;
    private long playedInFrame = -1;
    private string? defaultState;

    /// <summary>The state played when the object is shown or rebound; null = none (rest in the default pose).</summary>
    public string? DefaultState
    {
        get => defaultState;
        set
        {
            defaultState = value;
            PlayDefaultIfIdle();
        }
    }

    public string? CurrentState { get; private set; }

    public bool IsPlaying => clip != null && (clip.Loop || time < clip.Length);

    public IReadOnlyDictionary<string, AnimationClip> States => states;

    public Animator AddState(string name, AnimationClip stateClip)
    {
        states[name] = stateClip;
        if (name == defaultState)
        {
            PlayDefaultIfIdle();
        }

        return this;
    }

    public void Play(string state)
    {
        if (!states.TryGetValue(state, out var next))
        {
            Log.Warning($"animator on '{Object.Name}' has no state '{state}'");
            return;
        }

        CapturePose();
        clip = next;
        CurrentState = state;
        time = 0;
        nextEvent = 0;
        playedInFrame = World.Time.FrameCount;
        ResolveTargets();
        Apply();
    }

    /// <summary>Puts the clip playing at its end pose at once (a loop is left alone); its events still fire, on the next frame.</summary>
    public void SkipToEnd()
    {
        if (clip is { Loop: false } current)
        {
            time = current.Length;
            Apply();
        }
    }

    /// <summary>Back to the default pose, then the default state from its start.</summary>
    public void Rebind()
    {
        CapturePose();
        foreach (var ((obj, prop), value) in defaultPose!)
        {
            Write(obj, prop, value);
        }

        clip = null;
        CurrentState = null;
        time = 0;
        nextEvent = 0;
        if (DefaultState != null && Object.ActiveInHierarchy)
        {
            Play(DefaultState);
        }
    }

    /// <summary>
    /// Showing the object starts its default state from the beginning. A disabled animator moves
    /// nothing: it forgets its state and starts the default one once it is enabled.
    /// </summary>
    internal override void ObjectActivated()
    {
        if (!Enabled)
        {
            clip = null;
            CurrentState = null;
            return;
        }

        if (defaultState != null && states.ContainsKey(defaultState))
        {
            Play(defaultState);
        }
    }

    /// <summary>Disabled means frozen where it was; enabled again it goes on from there (or starts its default state).</summary>
    private protected override void OnEnabledChanged()
    {
        if (Enabled)
        {
            PlayDefaultIfIdle();
        }
    }

    private void PlayDefaultIfIdle()
    {
        // While a scene builds, its tracks' objects may not exist yet: activation at the end of the build plays it.
        if (clip == null && Object is { ActiveInHierarchy: true } && !World.Lifecycle.Building
            && defaultState != null && states.ContainsKey(defaultState))
        {
            Play(defaultState);
        }
    }

    internal void Tick(World world)
    {
        var current = clip;
        if (!Enabled || current == null || playedInFrame == world.Time.FrameCount)
        {
            return;
        }

        var length = current.Length;
        var finished = !current.Loop && time >= length && nextEvent >= current.Events.Count;
        var dt = world.Time.DeltaTime;
        if (finished || dt <= 0)
        {
            return;
        }

        // Frame times are floats: a clip of whole frames must reach its end (and its end events) on its
        // last frame, not one frame late by a rounding.
        time += dt;
        if (time > length - EndSlack)
        {
            time = Math.Max(time, length);
        }

        if (current.Loop && length > 0)
        {
            // A long step can wrap more than once; every cycle fires its events.
            while (time >= length)
            {
                if (!FireEventsUpTo(length) || clip != current)
                {
                    return;
                }

                time = time - length > EndSlack ? time - length : 0;
                nextEvent = 0;
            }
        }
        else if (time > length)
        {
            time = length;
        }

        Apply();
        FireEventsUpTo(time);
    }

    /// <summary>Fires the events due up to a clip time (inclusive); false when an event switched the state.</summary>
    private bool FireEventsUpTo(float until)
    {
        var current = clip;
        if (current == null)
        {
            return false;
        }

        var events = current.Events;
        while (nextEvent < events.Count && events[nextEvent].Time <= until + EndSlack)
        {
            Call(events[nextEvent++]);
            if (clip != current || playedInFrame == World.Time.FrameCount)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Every behaviour on the object with the operation hears the event.</summary>
    private void Call(AnimationEvent e)
    {
        var heard = false;
        foreach (var b in Object.GetComponents<Behaviour>().ToArray())
        {
            var method = Behaviour.FindOperation(b.GetType(), e.Operation, e.Argument.HasValue ? 1 : 0);
            if (method == null)
            {
                continue;
            }

            heard = true;
            try
            {
                method.Invoke(b, e.Argument.HasValue ? new object[] { e.Argument.Value } : null);
            }
            catch (TargetInvocationException ex)
            {
                World.ReportError(ex.InnerException ?? ex, $"animation event {e.Operation} on '{Object.Name}'");
            }
            catch (Exception ex)
            {
                World.ReportError(ex, $"animation event {e.Operation} on '{Object.Name}'");
            }
        }

        if (!heard)
        {
            Log.Warning($"animation event '{e.Operation}' on '{Object.Name}' found no receiver");
        }
    }

    private void Apply()
    {
        if (clip == null)
        {
            return;
        }

        var tracks = clip.Tracks;
        if (targets.Length != tracks.Count)
        {
            ResolveTargets();
        }

        for (var i = 0; i < tracks.Count; i++)
        {
            var target = targets[i];
            if (target is { IsDestroyed: false })
            {
                var track = tracks[i];
                Write(target, track.Property, AnimationClip.Sample(track.Keys, time, track.Property == AnimatedProperty.Active));
            }
        }
    }

    /// <summary>The objects the playing clip's tracks move, found once per Play (a path lookup splits strings).</summary>
    private void ResolveTargets()
    {
        var tracks = clip!.Tracks;
        targets = new SceneObject?[tracks.Count];
        for (var i = 0; i < tracks.Count; i++)
        {
            targets[i] = tracks[i].Path.Length == 0 ? Object : Object.FindChild(tracks[i].Path);
        }
    }

    /// <summary>
    /// The pose the animator returns to on Rebind: every animated property as it was before this animator
    /// first moved it (objects that appear later are added when first seen).
    /// </summary>
    private void CapturePose()
    {
        defaultPose ??= new();
        foreach (var stateClip in states.Values)
        {
            foreach (var track in stateClip.Tracks)
            {
                var target = track.Path.Length == 0 ? Object : Object.FindChild(track.Path);
                if (target != null && !defaultPose.ContainsKey((target, track.Property)))
                {
                    defaultPose[(target, track.Property)] = Read(target, track.Property);
                }
            }
        }
    }

    private static float Read(SceneObject o, AnimatedProperty p) => p switch
    {
        AnimatedProperty.PositionX => o.LocalPosition.X,
        AnimatedProperty.PositionY => o.LocalPosition.Y,
        AnimatedProperty.ScaleX or AnimatedProperty.Scale => o.LocalScale.X,
        AnimatedProperty.ScaleY => o.LocalScale.Y,
        AnimatedProperty.Rotation => o.LocalRotation,
        AnimatedProperty.Alpha => ColorOf(o).A,
        AnimatedProperty.ColorR => ColorOf(o).R,
        AnimatedProperty.ColorG => ColorOf(o).G,
        AnimatedProperty.ColorB => ColorOf(o).B,
        AnimatedProperty.Active => o.ActiveSelf ? 1 : 0,
        _ => 0,
    };

    private static Color ColorOf(SceneObject o) => o.GetComponent<Image>()?.Color ?? o.GetComponent<Text>()?.Color ?? Color.White;

    private static void Write(SceneObject o, AnimatedProperty p, float v)
    {
        switch (p)
        {
            case AnimatedProperty.PositionX:
                o.LocalPosition = o.LocalPosition with { X = v };
                break;
            case AnimatedProperty.PositionY:
                o.LocalPosition = o.LocalPosition with { Y = v };
                break;
            case AnimatedProperty.ScaleX:
                o.LocalScale = o.LocalScale with { X = v };
                break;
            case AnimatedProperty.ScaleY:
                o.LocalScale = o.LocalScale with { Y = v };
                break;
            case AnimatedProperty.Scale:
                o.LocalScale = new System.Numerics.Vector2(v, v);
                break;
            case AnimatedProperty.Rotation:
                o.LocalRotation = v;
                break;
            case AnimatedProperty.Active:
                o.SetActive(v >= 0.5f);
                break;
            default:
                WriteColour(o, p, v);
                break;
        }
    }

    private static void WriteColour(SceneObject o, AnimatedProperty p, float v)
    {
        static Color Set(Color c, AnimatedProperty p, float v) => p switch
        {
            AnimatedProperty.Alpha => c with { A = v },
            AnimatedProperty.ColorR => c with { R = v },
            AnimatedProperty.ColorG => c with { G = v },
            _ => c with { B = v },
        };

        if (o.GetComponent<Image>() is { } image)
        {
            image.Color = Set(image.Color, p, v);
        }
        else if (o.GetComponent<Text>() is { } text)
        {
            text.Color = Set(text.Color, p, v);
        }
    }

    internal override Component CloneShallow()
    {
        var copy = (Animator)base.CloneShallow();
        copy.states = new Dictionary<string, AnimationClip>(states);
        copy.defaultPose = null;
        copy.clip = null;
        copy.targets = Array.Empty<SceneObject?>();
        copy.CurrentState = null;
        return copy;
    }
}
