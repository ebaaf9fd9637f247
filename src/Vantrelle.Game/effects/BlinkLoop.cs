using Vantrelle.Engine;

namespace Vantrelle.Game.Effects;

/// <summary>
/// The blink shared by <see cref="Blink2"/> and <see cref="BlinkEffect"/>: invisible for a random 0 to 1 s,
/// visible for another, then a fresh loop. Waits are scaled, so a paused game stops the blinking. The waits
/// come from the looks' own random stream: blinking never changes what the game's rules draw.
/// </summary>
public abstract class BlinkLoop : Behaviour
{
    /// <summary>The last random wait.</summary>
    public float time;

    protected void StartBlinkLoop() => StartRoutine(Blink());

    private IEnumerator<Wait> Blink()
    {
        var image = GetComponent<Image>();
        if (image == null)
        {
            yield break;
        }

        if (ReducedMotion.On)
        {
            image.Color = Color.White;
            yield break;
        }

        image.Color = Color.White.WithAlpha(0);
        time = World.LooksRandom.Range(0f, 1f);
        yield return Wait.Seconds(time);
        image.Color = Color.White;
        time = World.LooksRandom.Range(0f, 1f);
        yield return Wait.Seconds(time);
        StartBlinkLoop();
    }
}
