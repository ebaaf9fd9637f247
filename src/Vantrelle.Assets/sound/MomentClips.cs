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
    public const string PanelOpen = "panel/open";
    public const string PanelClose = "panel/close";
    public const string Toast = "toast";
    public const string Focus = "focus";
    public const string Shutter = "shutter";
    public const string Saved = "saved";

    public static IReadOnlyList<(string Name, Func<Track> Make)> All { get; } =
    [
        (Fail, FailedLook),
        (Refuse, Refused),
        (Tick, TimerTick),
        (TimeUp, TimeIsUp),
        (Flip, BoardFlip),
        (Score, BoardScore),
        (Purchase, Bought),
        (Shutter, CameraShutter),
        (Saved, SavedChime),
    ];

    /// <summary>The small sounds of moving about the menus: levelled with the clicks, under everything else.</summary>
    public static IReadOnlyList<(string Name, Func<Track> Make)> Soft { get; } =
    [
        (PanelOpen, PanelOpens),
        (PanelClose, PanelCloses),
        (Toast, ToastTone),
        (Focus, FocusMove),
    ];

    /// <summary>A panel opens: a soft, round pop that rises.</summary>
    public static Track PanelOpens()
    {
        var t = new Track(0.25f);
        t.Note(0, Hz(67), 0.03f, 0.8f, Timbre.Sine, new Envelope(0.004f, 0.05f, 0f, 0.06f), glideTo: 1.5f, glideTime: 0.04f);
        t.Noise(0, 0.01f, 0.08f, Envelope.Click, 800, 3000);
        return t;
    }

    /// <summary>A panel closes: the pop's mirror, falling and a little lower.</summary>
    public static Track PanelCloses()
    {
        var t = new Track(0.25f);
        t.Note(0, Hz(72), 0.03f, 0.7f, Timbre.Sine, new Envelope(0.004f, 0.05f, 0f, 0.06f), glideTo: 0.66f, glideTime: 0.04f);
        t.Noise(0, 0.008f, 0.06f, Envelope.Click, 600, 2500);
        return t;
    }

    /// <summary>A message comes up: two gentle notes a fourth apart, asking to be read rather than alarming.</summary>
    public static Track ToastTone()
    {
        var t = new Track(0.8f);
        t.Note(0, Hz(79), 0.06f, 0.5f, Timbre.Sine, Envelope.Ping);
        t.Note(0.09f, Hz(84), 0.12f, 0.5f, Timbre.Sine, Envelope.Bell);
        return t;
    }

    /// <summary>The keyboard's focus moves: a tick so small it is felt more than heard.</summary>
    public static Track FocusMove()
    {
        var t = new Track(0.08f);
        t.Note(0, Hz(96), 0.004f, 0.4f, Timbre.Sine, Envelope.Click);
        t.Noise(0, 0.002f, 0.1f, Envelope.Click, 3000, 8000);
        return t;
    }

    /// <summary>A camera's shutter: the blade's snap open, a short whirr, the snap closed.</summary>
    public static Track CameraShutter()
    {
        var t = new Track(0.35f);
        t.Noise(0, 0.006f, 0.9f, new Envelope(0.0005f, 0.02f, 0f, 0.02f), 1500, 9000);
        t.Noise(0.012f, 0.05f, 0.12f, new Envelope(0.01f, 0.03f, 0f, 0.02f), 3000, 7000);
        t.Noise(0.07f, 0.005f, 0.7f, new Envelope(0.0005f, 0.025f, 0f, 0.03f), 1000, 6000);
        t.Note(0.07f, Hz(45), 0.02f, 0.3f, Timbre.Sine, Envelope.Click, glideTo: 0.7f);
        return t;
    }

    /// <summary>Kept: a short, bright rising fifth on bells, the sound of something put safely away.</summary>
    public static Track SavedChime()
    {
        var t = new Track(0.9f);
        t.Note(0, Hz(84), 0.05f, 0.5f, Timbre.Bell, Envelope.Ping);
        t.Note(0.08f, Hz(91), 0.15f, 0.6f, Timbre.Bell, Envelope.Bell);
        return t;
    }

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
