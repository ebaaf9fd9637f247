using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>The studio's animator clips: camera framing, the figure's little moves and the panels' entrances.</summary>
internal static class StudioClips
{
    public const string Enter = "Enter";
    public const string Pop = "Pop";

    /// <summary>Seconds a framing move takes.</summary>
    public const float FramingSeconds = 0.6f;

    /// <summary>An ease-out curve as keys: fast at first, settling gently.</summary>
    private static readonly (float T, float P)[] EaseOut = [(0f, 0f), (0.2f, 0.45f), (0.4f, 0.75f), (0.6f, 0.92f), (0.8f, 0.98f), (1f, 1f)];

    /// <summary>The three framing states of a figure: to the face close-up, back to the full figure, and the settle that also ends full.</summary>
    public static void AddFraming(Animator animator, string toCloseUp, string toFull, string settle, Vector2 at, float fullScale,
        float closeUpScale, float faceHeight)
    {
        var closeUpY = StudioScene.CloseUpFaceY - (faceHeight * closeUpScale);
        var full = (at.Y, fullScale);
        var close = (closeUpY, closeUpScale);
        animator.AddState(toCloseUp, Frame(full, close));
        animator.AddState(toFull, Frame(close, full));
        animator.AddState(settle, Frame(close, full));
    }

    private static AnimationClip Frame((float Y, float Scale) from, (float Y, float Scale) to) =>
        new AnimationClip(FramingSeconds)
            .Key("", AnimatedProperty.PositionY, Eased(from.Y, to.Y, FramingSeconds))
            .Key("", AnimatedProperty.Scale, Eased(from.Scale, to.Scale, FramingSeconds));

    /// <summary>The bride's little hop when her look goes to the judges.</summary>
    public static AnimationClip CharacterAnimScore() =>
        new AnimationClip(0.9f)
            .Key("", AnimatedProperty.Scale, (0f, 1f), (0.3f, 1.06f), (0.6f, 0.98f), (0.9f, 1f))
            .Key("", AnimatedProperty.PositionY, (0f, 0f), (0.3f, 26f), (0.6f, 0f), (0.9f, 0f));

    /// <summary>A new dress settles onto the bride.</summary>
    public static AnimationClip DressAnim() =>
        new AnimationClip(0.4f)
            .Key("", AnimatedProperty.Scale, (0f, 0.96f), (0.25f, 1.01f), (0.4f, 1f))
            .Key("", AnimatedProperty.Alpha, (0f, 0.35f), (0.3f, 1f));

    /// <summary>A panel slides into its place at x from <paramref name="offset"/> away.</summary>
    public static AnimationClip SlideIn(float x, float offset) =>
        new AnimationClip(0.3f).Key("", AnimatedProperty.PositionX, Eased(x + offset, x, 0.3f));

    /// <summary>A card pops in with a small overshoot.</summary>
    public static AnimationClip PopIn() =>
        new AnimationClip(0.32f).Key("", AnimatedProperty.Scale, (0f, 0.6f), (0.18f, 1.05f), (0.32f, 1f));

    /// <summary>A dressed look: a soft light blooms behind the figure and the celebration starts.</summary>
    public static AnimationClip FullCharShow(string glow) =>
        new AnimationClip(1.4f)
            .Key(glow, AnimatedProperty.Active, (0f, 1f))
            .Key(glow, AnimatedProperty.Alpha, (0f, 0f), (0.5f, 0.9f), (1.4f, 0.6f))
            .Key(glow, AnimatedProperty.Scale, (0f, 0.6f), (0.6f, 1.05f), (1.4f, 1f))
            .Event(0.3f, nameof(DressUp.SoundParticlePlayAfterEffect));

    private static (float Time, float Value)[] Eased(float from, float to, float seconds) =>
        EaseOut.Select(k => (k.T * seconds, from + ((to - from) * k.P))).ToArray();
}
