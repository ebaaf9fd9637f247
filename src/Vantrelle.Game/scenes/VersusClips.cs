using Vantrelle.Engine;
using Vantrelle.Game.Effects;
using Vantrelle.Game.Studio;

namespace Vantrelle.Game.Scenes;

/// <summary>The versus studio's animator clips: the busy rings, the face-off, the board's flip, the tags and the emblem.</summary>
internal static class VersusClips
{
    public const string Spin = "Spin";
    public const string VersesOpen = "VersesOpen";
    public const string Pulse = "Pulse";
    public const string Idle = "Idle";
    public const string Enter = "Enter";

    /// <summary>Seconds the board takes to turn over.</summary>
    public const float FlipSeconds = 0.7f;

    /// <summary>A busy ring: one turn a second, for ever.</summary>
    public static void Spinning(Animator animator)
    {
        animator.AddState(Spin, new AnimationClip(1f, loop: true).Key("", AnimatedProperty.Rotation, (0f, 0f), (1f, -360f)));
        animator.DefaultState = Spin;
    }

    /// <summary>
    /// The face-off: both sides slide in and the emblem bursts between them; the opening's end asks the panel
    /// to close, and the closing's end hands over to the match.
    /// </summary>
    public static void FaceOff(Animator animator)
    {
        animator.AddState(VersesOpen, new AnimationClip(0.7f)
            .Key("MySide", AnimatedProperty.PositionX, (0f, -1400f), (0.45f, -400f), (0.6f, -420f))
            .Key("OtherSide", AnimatedProperty.PositionX, (0f, 1400f), (0.45f, 400f), (0.6f, 420f))
            .Key("Vs", AnimatedProperty.Scale, (0f, 0f), (0.4f, 0f), (0.6f, 1.25f), (0.7f, 1f))
            .Key("Vs", AnimatedProperty.Rotation, (0f, -30f), (0.6f, 8f), (0.7f, 0f))
            .Event(0.7f, nameof(VersesPanel.CloseTheVerses)));
        animator.AddState(VersesPanel.VersesCloses, new AnimationClip(0.5f)
            .Key("MySide", AnimatedProperty.PositionX, (0f, -420f), (0.5f, -1500f))
            .Key("OtherSide", AnimatedProperty.PositionX, (0f, 420f), (0.5f, 1500f))
            .Key("Vs", AnimatedProperty.Scale, (0f, 1f), (0.15f, 1.2f), (0.45f, 0f))
            .Key("Title", AnimatedProperty.Alpha, (0f, 1f), (0.4f, 0f))
            .Event(0.5f, nameof(VersesPanel.ActiveFalsePanel)));
        animator.DefaultState = VersesOpen;
    }

    /// <summary>
    /// The board turns over: its back face shows, the board narrows to an edge, the face comes round with
    /// a little overshoot, and the end brings the scores.
    /// </summary>
    public static void BoardFlip(Animator animator)
    {
        animator.AddState(BoardScore.Flip, new AnimationClip(FlipSeconds)
            .Key("", AnimatedProperty.ScaleX, (0f, 1f), (0.12f, 1f), (0.32f, 0f), (0.56f, 1.06f), (0.7f, 1f))
            .Key("", AnimatedProperty.ScaleY, (0f, 1f), (0.32f, 1.08f), (0.56f, 0.98f), (0.7f, 1f))
            .Key("Back", AnimatedProperty.Active, (0f, 1f), (0.32f, 0f))
            .Key("Face", AnimatedProperty.Active, (0f, 0f), (0.5f, 1f))
            .Event(FlipSeconds, nameof(BoardScore.AfterFlip)));
        animator.DefaultState = BoardScore.Flip;
    }

    /// <summary>A tag that has arrived breathes gently while its category is judged.</summary>
    public static void TagPulse(Animator animator)
    {
        animator.AddState(Pulse, new AnimationClip(1.2f, loop: true).Key("", AnimatedProperty.Scale, (0f, 1f), (0.6f, 1.05f), (1.2f, 1f)));
        animator.DefaultState = Pulse;
    }

    /// <summary>
    /// The emblem between the contestants, breathing (held still with "Reduce motion"); once the categories
    /// are judged it spins away, leaving the stage to the totals.
    /// </summary>
    public static void Emblem(Animator animator)
    {
        var breath = ReducedMotion.On ? 1f : 1.06f;
        animator.AddState(Idle, new AnimationClip(2f, loop: true).Key("", AnimatedProperty.Scale, (0f, 1f), (1f, breath), (2f, 1f)));
        animator.AddState(DressUp.VrsBack, new AnimationClip(0.8f)
            .Key("", AnimatedProperty.Rotation, (0f, 0f), (0.8f, 360f))
            .Key("", AnimatedProperty.Scale, (0f, 1f), (0.3f, 1.35f), (0.8f, 0f)));
        animator.DefaultState = Idle;
    }

    /// <summary>The time-is-up card drops in; once it has landed the panel's own countdown starts.</summary>
    public static void TimesUp(Animator animator)
    {
        animator.AddState(Enter, new AnimationClip(0.45f)
            .Key("Card", AnimatedProperty.Scale, (0f, 0.4f), (0.25f, 1.08f), (0.45f, 1f))
            .Key("Card", AnimatedProperty.Rotation, (0f, -6f), (0.25f, 2f), (0.45f, 0f))
            .Event(0.45f, nameof(TimesUpPanel.TimerStart)));
        animator.DefaultState = Enter;
    }

    /// <summary>A card pops in each time its panel shows.</summary>
    public static void PopIn(Animator animator)
    {
        animator.AddState(Enter, new AnimationClip(0.32f).Key("", AnimatedProperty.Scale, (0f, 0.6f), (0.18f, 1.05f), (0.32f, 1f)));
        animator.DefaultState = Enter;
    }
}
