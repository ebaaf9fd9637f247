using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.Platform;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Effects;

/// <summary>
/// The small life of a figure on show: a blink every few seconds, a slow breath that lifts the figure a
/// hair above its soles, and a gentle sway of what hangs long (hair and veils from the crown, gowns, long
/// skirts and their trains from under the bust). It sits on the figure
/// object, so every still copy of a figure on a panel lives too. A photo and the "Reduce motion" setting
/// hold the figure still: eyes open, at rest.
/// </summary>
public sealed class FigureIdle : Behaviour
{
    public const float BlinkSeconds = 0.12f;
    public const float ShortestGap = 3f;
    public const float LongestGap = 6f;
    public const float BreathSeconds = 4f;

    /// <summary>How much taller the figure stands at the top of a breath, as a share of its height.</summary>
    public const float BreathDepth = 0.0035f;

    public const float SwaySeconds = 5.5f;
    public const float SwayDegrees = 0.45f;

    // Slower and smaller than the hair's: a long skirt's hem swings a few units, and the bodice of a gown,
    // above the turn, hardly moves over the torso.
    public const float HemSeconds = 7f;
    public const float HemDegrees = 0.3f;

    /// <summary>The body layer: its picture tells the skin tone, so the shut eyes match the face.</summary>
    public SceneObject? Body;

    /// <summary>The shut-eyes layer, over the eyes and under the hair; shown only during a blink.</summary>
    public SceneObject? Blink;

    /// <summary>Shut eyes by body picture.</summary>
    public Dictionary<string, string> BlinkByBody = [];

    /// <summary>Layers that sway, each about the point (figure units, y up) they hang from.</summary>
    public List<SceneObject> Sway = [];

    public Vector2 SwayPivot;

    /// <summary>Long garments (gowns, skirts) that sway about <see cref="HemPivot"/> (figure units, y up), under the bust.</summary>
    public List<SceneObject> Hem = [];

    public Vector2 HemPivot;

    /// <summary>How far below the figure's anchor its soles stand: the breath keeps them on the floor.</summary>
    public float SoleDepth = 472;

    /// <summary>Sets this figure's blink rhythm apart from another's, so two figures never blink together.</summary>
    public int Seed;

    private float clock;
    private float nextBlink = -1;
    private int blinks;
    private bool still;
    private Vector2 restScale;
    private Vector2 restPosition;
    private Vector2 writtenScale;
    private Vector2 writtenPosition;
    private bool hasRest;

    /// <summary>The camera's hold: every figure stops at once, eyes open, so this very frame is a clean photo.</summary>
    public static void HoldForPhoto(World world, bool hold)
    {
        foreach (var idle in world.AllObjects().SelectMany(o => o.GetComponents<FigureIdle>()))
        {
            idle.still = hold;
            if (hold)
            {
                idle.Rest();
            }
        }
    }

    /// <summary>True while the figure is held still: by a photo or by the settings.</summary>
    public bool IsStill => still || (GameProcess.Running.GetInstance<IMotionSetting>()?.ReduceMotion ?? false);

    /// <summary>The shut eyes are on show.</summary>
    public bool IsBlinking => Blink is { ActiveSelf: true };

    protected override void Update()
    {
        TakeRest();
        if (IsStill)
        {
            Rest();
            return;
        }

        if (nextBlink < 0)
        {
            nextBlink = Gap();
        }

        clock += World.Time.DeltaTime;
        if (clock >= nextBlink + BlinkSeconds)
        {
            blinks++;
            nextBlink += BlinkSeconds + Gap();
        }

        ShowBlink(clock >= nextBlink);
        var breath = 1 + (BreathDepth * 0.5f * (1 - MathF.Cos(clock * MathF.Tau / BreathSeconds)));
        Pose(breath, SwayDegrees * MathF.Sin(clock * MathF.Tau / SwaySeconds), HemDegrees * MathF.Sin(clock * MathF.Tau / HemSeconds));
    }

    protected override void OnDisable() => Rest();

    /// <summary>
    /// Whatever else sets the figure's scale or place (a panel placing a copy, a framing clip) is its rest:
    /// the breath is laid over it, never in its stead.
    /// </summary>
    private void TakeRest()
    {
        if (!hasRest || Object.LocalScale != writtenScale || Object.LocalPosition != writtenPosition)
        {
            restScale = Object.LocalScale;
            restPosition = Object.LocalPosition;
            writtenScale = restScale;
            writtenPosition = restPosition;
            hasRest = true;
        }
    }

    private void Rest()
    {
        ShowBlink(false);
        if (hasRest)
        {
            Pose(1, 0, 0);
        }
    }

    private void Pose(float breath, float swayDegrees, float hemDegrees)
    {
        writtenScale = new Vector2(restScale.X, restScale.Y * breath);
        writtenPosition = restPosition + new Vector2(0, SoleDepth * restScale.Y * (breath - 1));
        Object.LocalScale = writtenScale;
        Object.LocalPosition = writtenPosition;
        Turn(Sway, SwayPivot, swayDegrees);
        Turn(Hem, HemPivot, hemDegrees);
    }

    /// <summary>Turns the layers about the pivot: each layer's own origin moves round it.</summary>
    private static void Turn(List<SceneObject> layers, Vector2 pivot, float degrees)
    {
        var turn = degrees * MathF.PI / 180;
        var offset = pivot - new Vector2(
            (pivot.X * MathF.Cos(turn)) - (pivot.Y * MathF.Sin(turn)),
            (pivot.X * MathF.Sin(turn)) + (pivot.Y * MathF.Cos(turn)));
        foreach (var layer in layers)
        {
            layer.LocalRotation = degrees;
            layer.LocalPosition = offset;
        }
    }

    private void ShowBlink(bool shut)
    {
        if (Blink is not { } blink || blink.ActiveSelf == shut)
        {
            return;
        }

        if (shut)
        {
            var body = Body?.GetComponent<Image>()?.Sprite?.Path;
            if (body is null || !BlinkByBody.TryGetValue(body, out var eyes) || World.Resources.Load(eyes) is not { } sprite)
            {
                return;
            }

            blink.GetComponent<Image>()!.Sprite = sprite;
        }

        blink.SetActive(shut);
    }

    /// <summary>The wait before the next blink: 3 to 6 s, the same rhythm on every run.</summary>
    private float Gap()
    {
        var h = (uint)((blinks + 1) * 2654435761u) ^ (uint)(Seed * 40503);
        h ^= h >> 15;
        h *= 2246822519u;
        h ^= h >> 13;
        return ShortestGap + ((LongestGap - ShortestGap) * (h % 1000 / 999f));
    }
}
