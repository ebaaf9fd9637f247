using System.Numerics;
using Vantrelle.Engine;

namespace Vantrelle.Game.Judging;

/// <summary>Where one emoji of a burst lands around the burst's centre.</summary>
public static class EmojiPlacement
{
    /// <summary>The nearest a happy face comes to the centre on either axis.</summary>
    public const float HappyMinOffset = 50f;

    /// <summary>
    /// Happy faces land up and to the right of <paramref name="centre"/> (x offset 50 to b, y offset 50 to b/2),
    /// so they cheer beside the figure; sad and angry ones anywhere within b on both axes.
    /// </summary>
    public static Vector2 Point(EmojiType type, Vector2 centre, float bounds, Rand random) => type switch
    {
        EmojiType.Happy => new Vector2(
            centre.X + random.Range(HappyMinOffset, bounds),
            centre.Y + random.Range(HappyMinOffset, bounds * 0.5f)),
        _ => new Vector2(centre.X + random.Range(-bounds, bounds), centre.Y + random.Range(-bounds, bounds)),
    };

    /// <summary>The pause after each copy of a burst, in scaled seconds.</summary>
    public static float Pause(EmojiType type) => type == EmojiType.Angry ? 0.25f : 0.15f;
}
