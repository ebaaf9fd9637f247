namespace Vantrelle.Engine;

public enum AnimatedProperty
{
    PositionX,
    PositionY,
    ScaleX,
    ScaleY,

    /// <summary>Both scale axes from one curve.</summary>
    Scale,
    Rotation,

    /// <summary>Alpha of the object's image (or text).</summary>
    Alpha,
    ColorR,
    ColorG,
    ColorB,

    /// <summary>Stepped: the object is shown while the value is at least 0.5.</summary>
    Active,
}

public readonly record struct Keyframe(float Time, float Value);

/// <summary>Keyframes of one property of the animator's object or a descendant ("" = the object itself, "A/B" = a path).</summary>
public sealed record AnimationTrack(string Path, AnimatedProperty Property, Keyframe[] Keys);

/// <summary>An operation called at a time of the clip on the behaviours of the animator's object.</summary>
public sealed record AnimationEvent(float Time, string Operation, int? Argument = null);

/// <summary>A clip: keyframed tracks plus events. Clips are scene data, written in the scene builders.</summary>
public sealed class AnimationClip
{
    public AnimationClip(float length, bool loop = false)
    {
        Length = length;
        Loop = loop;
    }

    public float Length { get; }

    public bool Loop { get; }

    public List<AnimationTrack> Tracks { get; } = new();

    public List<AnimationEvent> Events { get; } = new();

    /// <summary>Adds a track from (time, value) pairs; keys are linear between.</summary>
    public AnimationClip Key(string path, AnimatedProperty property, params (float Time, float Value)[] keys)
    {
        Tracks.Add(new AnimationTrack(path, property, keys.Select(k => new Keyframe(k.Time, k.Value)).OrderBy(k => k.Time).ToArray()));
        return this;
    }

    /// <summary>Adds an event; events are kept in time order (equal times in the order added).</summary>
    public AnimationClip Event(float time, string operation, int? argument = null)
    {
        var at = Events.FindLastIndex(e => e.Time <= time) + 1;
        Events.Insert(at, new AnimationEvent(time, operation, argument));
        return this;
    }

    internal static float Sample(Keyframe[] keys, float time, bool stepped)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var a = keys[i - 1];
                if (stepped)
                {
                    return a.Value;
                }

                var b = keys[i];
                var u = (time - a.Time) / (b.Time - a.Time);
                return a.Value + (b.Value - a.Value) * u;
            }
        }

        return keys[^1].Value;
    }
}
