using Vantrelle.Engine;
using Vantrelle.Game.State;

namespace Vantrelle.Game.Effects;

/// <summary>
/// The sounds of the game's moments beyond the studio's own feedback: a failed look, a refused press,
/// the match clock's last seconds and its end, the judges' board turning and scoring, a purchase and
/// the result stings. One source each on the scene's sound holder; a scene without them plays nothing.
/// </summary>
public sealed class MomentSounds : Behaviour
{
    public const string Fail = "fail";
    public const string Refuse = "refuse";
    public const string Tick = "tick";
    public const string TimeUp = "timeup";
    public const string Flip = "flip";
    public const string Score = "score";
    public const string Purchase = "purchase";
    public const string Win = "sting/win";
    public const string Lose = "sting/lose";
    public const string Success = "sting/success";
    public const string Failure = "sting/failure";

    public static readonly IReadOnlyList<string> All = [Fail, Refuse, Tick, TimeUp, Flip, Score, Purchase, Win, Lose, Success, Failure];

    /// <summary>The source of each moment, by clip name (scene data).</summary>
    public Dictionary<string, AudioSource> Sources = new(StringComparer.Ordinal);

    public static MomentSounds? instance
    {
        get => GameProcess.Running.GetInstance<MomentSounds>();
        set => GameProcess.Running.SetInstance(value);
    }

    public static void Play(string moment)
    {
        if (instance?.Sources.GetValueOrDefault(moment) is { } source)
        {
            source.Play();
        }
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy() => GameProcess.Withdraw(this);
}
