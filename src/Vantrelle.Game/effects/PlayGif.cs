using System.Numerics;
using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Effects;

/// <summary>
/// An animated sticker: it grows (invisible) from its starting scale to <see cref="maxTargetScale"/>, shows
/// itself, plays <see cref="sprites"/> once at <see cref="animationSpeed"/> frames a second, shrinks to
/// <see cref="minTargetScale"/> and destroys its object. A trigger contact while it is still growing removes
/// it at once, so a new sticker never piles onto one already showing.
/// <para>Usage: put it on a hidden template with an <see cref="Engine.Image"/> (and a <see cref="Trigger"/>
/// if overlapping stickers should cancel), set <see cref="sprites"/>, then copy and show the template.</para>
/// </summary>
public sealed class PlayGif : Behaviour, ITriggerHandler
{
    /// <summary>The object that is scaled (usually the sticker itself).</summary>
    public SceneObject rectTransform = null!;

    /// <summary>Frames in playing order; at least one.</summary>
    public List<Sprite> sprites = [];

    /// <summary>The picture that shows the frames.</summary>
    public Image image = null!;

    /// <summary>1 = one scale step a second; any larger value = one step a frame.</summary>
    public int scalingSpeed = 10;

    /// <summary>Frames a second.</summary>
    public float animationSpeed = 12f;

    public float maxTargetScale = 1f;

    public float minTargetScale = 0.1f;

    public int i;

    public bool isPlaying = true;

    public bool canDelete = true;

    private const float ScaleStep = 0.1f;

    public void OnTriggerEnter2D(Trigger other)
    {
        if (GameProcess.Current is { } process)
        {
            process.Log.Debug("override");
        }
        if (canDelete)
        {
            Object.Destroy();
        }
    }

    protected override void Start()
    {
        if (GetComponent<Image>() is { } own)
        {
            own.Color = new Color(0, 0, 0, 0);
        }

        StartRoutine(Play());
    }

    private IEnumerator<Wait> Play()
    {
        ShowFrame();
        while (rectTransform.LocalScale.X < maxTargetScale)
        {
            yield return ScaleWait();
            rectTransform.LocalScale += new Vector2(ScaleStep, ScaleStep);
        }

        canDelete = false;
        if (GetComponent<Image>() is { } own)
        {
            own.Color = Color.White;
        }

        while (isPlaying)
        {
            yield return Wait.Seconds(1f / animationSpeed);
            i++;
            if (i < sprites.Count)
            {
                ShowFrame();
            }
            else
            {
                isPlaying = false;
            }
        }

        while (rectTransform.LocalScale.X > minTargetScale)
        {
            yield return ScaleWait();
            rectTransform.LocalScale -= new Vector2(ScaleStep, ScaleStep);
        }

        Object.Destroy();
    }

    // Whole seconds of 1 / scalingSpeed: a full second at speed 1, otherwise a step every frame.
    private Wait ScaleWait()
    {
        var seconds = 1 / Math.Max(1, scalingSpeed);
        return seconds > 0 ? Wait.Seconds(seconds) : Wait.NextFrame;
    }

    private void ShowFrame()
    {
        if (i < sprites.Count)
        {
            image.Sprite = sprites[i];
        }
    }
}
