using static Vantrelle.Assets.Sound.Pitch;

namespace Vantrelle.Assets.Sound;

/// <summary>
/// The short result stings: a won and a lost match, a free-mode success and a failed look. They close a
/// scene's music, so they have its band: drums, bass and chords, on the stingers' pentatonic scale (a
/// sting rings over the celebration and the coins).
/// </summary>
public static class StingClips
{
    public const string Win = "sting/win";
    public const string Lose = "sting/lose";
    public const string Success = "sting/success";
    public const string Failure = "sting/failure";

    public static IReadOnlyList<(string Name, Func<Track> Make)> All { get; } =
    [
        (Win, Won),
        (Lose, Lost),
        (Success, Succeeded),
        (Failure, Failed),
    ];

    /// <summary>A fanfare: a drum pick-up, three rising chords and a held C with the band on it.</summary>
    public static Track Won()
    {
        var t = new Track(3.2f);
        Drums.Clap(t, 0, 0.25f);
        Drums.Clap(t, 0.1f, 0.3f);
        t.Chord(0.2f, Chord(67, 72, 76), 0.12f, 0.7f, Timbre.Pluck, Envelope.Ping, strum: 0.01f);
        t.Chord(0.4f, Chord(69, 74, 79), 0.12f, 0.7f, Timbre.Pluck, Envelope.Ping, strum: 0.01f);
        t.Chord(0.6f, Chord(72, 76, 79, 84), 1.1f, 0.9f, Timbre.Bell, Envelope.Bell, strum: 0.02f);
        t.Chord(0.6f, Chord(60, 64, 67), 1.3f, 0.5f, Timbre.Pad, Envelope.Soft);
        t.Note(0.6f, Hz(36), 1.0f, 0.6f, Timbre.Bass, Envelope.Soft);
        Drums.Kick(t, 0.6f, 0.9f);
        EffectClips.Run(t, 0.8f, 0.05f, 0.3f, Timbre.Bell, 88, 91, 96, 100);
        return t;
    }

    /// <summary>A kind "next time": a slow fall on A minor's pentatonic, settling softly.</summary>
    public static Track Lost()
    {
        var t = new Track(3f);
        var notes = new[] { 76, 74, 72, 69 };
        for (var i = 0; i < notes.Length; i++)
        {
            t.Note(i * 0.26f, Hz(notes[i]), 0.22f, 0.55f, Timbre.Reed, Envelope.Soft);
        }

        t.Chord(1.04f, Chord(57, 60, 64), 1.1f, 0.6f, Timbre.Pad, Envelope.Soft);
        t.Note(1.04f, Hz(45), 0.9f, 0.5f, Timbre.Bass, Envelope.Soft);
        t.Note(1.04f, Hz(81), 0.5f, 0.35f, Timbre.Bell, Envelope.Bell);
        return t;
    }

    /// <summary>A free-mode look that worked: a bright bell figure over a warm C chord.</summary>
    public static Track Succeeded()
    {
        var t = new Track(2.6f);
        EffectClips.Run(t, 0, 0.08f, 0.55f, Timbre.Bell, 76, 79, 84, 88);
        t.Chord(0.32f, Chord(72, 76, 79, 84), 0.8f, 0.8f, Timbre.Bell, Envelope.Bell, strum: 0.015f);
        t.Chord(0.32f, Chord(48, 60, 64, 67), 1f, 0.5f, Timbre.Pad, Envelope.Soft);
        Drums.Kick(t, 0.32f, 0.6f);
        return t;
    }

    /// <summary>A look that failed: a sagging pair over a dim A minor, gentle rather than harsh.</summary>
    public static Track Failed()
    {
        var t = new Track(2.4f);
        t.Note(0, Hz(69), 0.25f, 0.55f, Timbre.Reed, Envelope.Soft);
        t.Note(0.3f, Hz(67), 0.25f, 0.55f, Timbre.Reed, Envelope.Soft);
        t.Note(0.6f, Hz(64), 0.7f, 0.55f, Timbre.Reed, Envelope.Soft, glideTo: 0.97f, glideTime: 0.5f);
        t.Chord(0.6f, Chord(57, 60, 64), 0.9f, 0.45f, Timbre.Pad, Envelope.Soft);
        t.Note(0.6f, Hz(45), 0.7f, 0.45f, Timbre.Bass, Envelope.Soft);
        return t;
    }
}
