using static Vantrelle.Assets.Sound.Pitch;

namespace Vantrelle.Assets.Sound;

/// <summary>
/// The effects for the game's moments that used to pass in silence: a failed look, a refused press, the
/// match timer's last seconds and its end, the judges' board turning and scoring, a purchase. Pitched
/// parts stay on the stingers' pentatonic scale, since each can ring over the music and other stingers.
/// </summary>
public static class MomentClips
{
    public const string Fail = "fail";
    public const string Refuse = "refuse";
    public const string Tick = "tick";
    public const string TimeUp = "timeup";
    public const string Flip = "flip";
    public const string Score = "score";
    public const string Purchase = "purchase";

    public static IReadOnlyList<(string Name, Func<Track> Make)> All { get; } =
    [
        (Fail, FailedLook),
        (Refuse, Refused),
        (Tick, TimerTick),
        (TimeUp, TimeIsUp),
        (Flip, BoardFlip),
        (Score, BoardScore),
        (Purchase, Bought),
    ];

    /// <summary>A soft "aww": two reed notes sagging downward.</summary>
    public static Track FailedLook()
    {
        var t = new Track(1.3f);
        t.Note(0, Hz(64), 0.22f, 0.6f, Timbre.Reed, Envelope.Soft, glideTo: 0.97f, glideTime: 0.2f);
        t.Note(0.28f, Hz(60), 0.45f, 0.6f, Timbre.Reed, Envelope.Soft, glideTo: 0.94f, glideTime: 0.4f);
        t.Note(0.28f, Hz(48), 0.45f, 0.3f, Timbre.Pad, Envelope.Soft);
        return t;
    }

    /// <summary>A muted double "bonk": not now, without scolding.</summary>
    public static Track Refused()
    {
        var t = new Track(0.5f);
        var muted = new Envelope(0.003f, 0.06f, 0f, 0.06f);
        t.Note(0, Hz(62), 0.05f, 0.7f, Timbre.Triangle, muted);
        t.Note(0.11f, Hz(57), 0.07f, 0.7f, Timbre.Triangle, muted);
        t.Noise(0, 0.01f, 0.1f, Envelope.Click, 200, 1500);
        return t;
    }

    /// <summary>A woodblock tick for each of the timer's last seconds.</summary>
    public static Track TimerTick()
    {
        var t = new Track(0.25f);
        t.Note(0, Hz(81), 0.01f, 0.7f, Timbre.Pluck, new Envelope(0.001f, 0.03f, 0f, 0.05f));
        t.Noise(0, 0.003f, 0.25f, Envelope.Click, 1500, 6000);
        return t;
    }

    /// <summary>Time up: three quick bell strikes over a low thud.</summary>
    public static Track TimeIsUp()
    {
        var t = new Track(1.4f);
        for (var i = 0; i < 3; i++)
        {
            t.Chord(i * 0.12f, Chord(88, 93), 0.06f, 0.6f, Timbre.Bell, Envelope.Ping);
        }

        t.Chord(0.36f, Chord(72, 76, 81), 0.35f, 0.7f, Timbre.Bell, Envelope.Bell, strum: 0.01f);
        Drums.Kick(t, 0.36f, 0.8f);
        return t;
    }

    /// <summary>A card turning: a quick swish that brightens as it turns, and the snap of landing.</summary>
    public static Track BoardFlip()
    {
        var t = new Track(0.45f);
        t.Noise(0, 0.08f, 0.35f, new Envelope(0.06f, 0.04f, 0f, 0.06f), 500, 3000);
        t.Noise(0.07f, 0.05f, 0.3f, new Envelope(0.02f, 0.04f, 0f, 0.05f), 2000, 8000);
        t.Noise(0.14f, 0.004f, 0.4f, Envelope.Click, 1000, 5000);
        return t;
    }

    /// <summary>A judge's mark lands: a bright two-note ding.</summary>
    public static Track BoardScore()
    {
        var t = new Track(0.9f);
        t.Note(0, Hz(79), 0.03f, 0.5f, Timbre.Pluck, Envelope.Ping);
        t.Chord(0.05f, Chord(84, 91), 0.15f, 0.8f, Timbre.Bell, Envelope.Bell);
        return t;
    }

    /// <summary>A purchase: the register's clunk and a sparkling run up, brighter and longer than a coin.</summary>
    public static Track Bought()
    {
        var t = new Track(1.3f);
        t.Noise(0, 0.012f, 0.6f, Envelope.Click, 300, 4000);
        t.Note(0, Hz(48), 0.04f, 0.5f, Timbre.Sine, Envelope.Click, glideTo: 0.7f);
        EffectClips.Run(t, 0.06f, 0.045f, 0.5f, Timbre.Bell, 84, 88, 91, 96, 100);
        t.Noise(0.25f, 0.25f, 0.05f, Envelope.Soft, 6000, 12000);
        return t;
    }
}
