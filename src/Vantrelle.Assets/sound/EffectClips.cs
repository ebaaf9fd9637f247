using static Vantrelle.Assets.Sound.Pitch;

namespace Vantrelle.Assets.Sound;

/// <summary>The short feedback sounds: clicks, task sounds, coins, stars and the celebration.</summary>
public static class EffectClips
{
    /// <summary>Four soft pops of different pitch and body, so repeated clicks do not drone.</summary>
    public static Track Click(int n)
    {
        var t = new Track(0.12f);
        switch (n)
        {
            case 1:
                t.Note(0, Hz(84), 0.01f, 1f, Timbre.Sine, Envelope.Click, glideTo: 0.55f, glideTime: 0.02f);
                break;
            case 2:
                t.Note(0, Hz(88), 0.008f, 0.9f, Timbre.Triangle, Envelope.Click, glideTo: 0.6f, glideTime: 0.015f);
                t.Noise(0, 0.004f, 0.25f, Envelope.Click, 2000, 6000);
                break;
            case 3:
                t.Note(0, Hz(79), 0.012f, 1f, Timbre.Sine, Envelope.Click, glideTo: 1.4f, glideTime: 0.02f);
                break;
            default:
                t.Note(0, Hz(91), 0.006f, 0.8f, Timbre.Pluck, Envelope.Click);
                t.Note(0.004f, Hz(72), 0.01f, 0.6f, Timbre.Sine, Envelope.Click, glideTo: 0.7f);
                break;
        }

        return t;
    }

    /// <summary>The sparkle of an item put on: five small rising figures on bells and plucks.</summary>
    public static Track Task(int n)
    {
        var t = new Track(0.9f);
        switch (n)
        {
            case 1:
                t.Note(0, Hz(84), 0.05f, 0.7f, Timbre.Bell, Envelope.Ping);
                t.Note(0.07f, Hz(91), 0.1f, 0.8f, Timbre.Bell, Envelope.Bell);
                break;
            case 2:
                Run(t, 0, 0.035f, 0.6f, Timbre.Pluck, 79, 84, 86, 91);
                break;
            case 3:
                t.Note(0, Hz(88), 0.05f, 0.5f, Timbre.Bell, Envelope.Ping);
                t.Note(0.06f, Hz(93), 0.05f, 0.5f, Timbre.Bell, Envelope.Ping);
                t.Note(0.12f, Hz(100), 0.1f, 0.5f, Timbre.Bell, Envelope.Bell);
                t.Noise(0, 0.2f, 0.08f, Envelope.Soft, 5000, 12000);
                break;
            case 4:
                t.Note(0, Hz(76), 0.15f, 0.6f, Timbre.Sine, Envelope.Ping, glideTo: 1.5f, glideTime: 0.06f);
                t.Note(0.1f, Hz(93), 0.1f, 0.4f, Timbre.Bell, Envelope.Bell);
                break;
            default:
                t.Chord(0, Major(84), 0.08f, 0.8f, Timbre.Bell, Envelope.Bell, strum: 0.03f);
                break;
        }

        return t;
    }

    /// <summary>
    /// A coin: a bright metallic clink that rises, struck twice, above every other effect's pitch (the
    /// items' bells sit between C6 and E7), so money never sounds like putting on a necklace.
    /// </summary>
    public static Track Coin()
    {
        var t = new Track(0.7f);
        var strike = new Envelope(0.0005f, 0.012f, 0f, 0.01f);
        t.Noise(0, 0.003f, 0.6f, strike, 6000, 15000);
        t.Note(0, Hz(98), 0.03f, 0.45f, Timbre.Bell, Envelope.Ping, glideTo: 1.06f, glideTime: 0.03f);
        t.Noise(0.075f, 0.003f, 0.7f, strike, 7000, 16000);
        t.Note(0.075f, Hz(103), 0.12f, 0.6f, Timbre.Bell, Envelope.Bell, glideTo: 1.03f, glideTime: 0.08f);
        t.Note(0.075f, Hz(110), 0.06f, 0.2f, Timbre.Sine, Envelope.Ping);
        return t;
    }

    public static Track StarTap()
    {
        var t = new Track(0.5f);
        t.Note(0, Hz(93), 0.03f, 0.6f, Timbre.Pluck, Envelope.Ping);
        t.Note(0.04f, Hz(100), 0.06f, 0.5f, Timbre.Bell, Envelope.Ping);
        t.Noise(0, 0.05f, 0.06f, Envelope.Ping, 6000, 14000);
        return t;
    }

    /// <summary>A climbing shimmer as the star bar fills its last slot.</summary>
    public static Track StarBar()
    {
        var t = new Track(1.6f);
        Run(t, 0, 0.05f, 0.45f, Timbre.Bell, 76, 79, 84, 88, 91, 96, 100);
        t.Chord(0.38f, Major(72), 0.6f, 0.5f, Timbre.Pad, Envelope.Soft);
        t.Noise(0, 0.5f, 0.05f, Envelope.Soft, 5000, 12000);
        return t;
    }

    public static Track Close()
    {
        var t = new Track(0.45f);
        t.Note(0, Hz(79), 0.05f, 0.6f, Timbre.Triangle, Envelope.Ping, glideTo: 0.7f, glideTime: 0.08f);
        t.Note(0.06f, Hz(72), 0.08f, 0.5f, Timbre.Sine, Envelope.Ping);
        t.Noise(0, 0.12f, 0.12f, new Envelope(0.03f, 0.08f, 0, 0.05f), 400, 3000);
        return t;
    }

    /// <summary>The hand-in: a rising triad landing on a held chord.</summary>
    public static Track Completion()
    {
        var t = new Track(1.8f);
        Run(t, 0, 0.11f, 0.6f, Timbre.Pluck, 72, 76, 79);
        t.Chord(0.33f, Chord(72, 76, 79, 84), 0.5f, 0.9f, Timbre.Bell, Envelope.Bell, strum: 0.015f);
        t.Chord(0.33f, Chord(48, 60), 0.6f, 0.5f, Timbre.Pad, Envelope.Soft);
        return t;
    }

    /// <summary>Party poppers: a couple of pops and a crackle of falling paper.</summary>
    public static Track Confetti()
    {
        var t = new Track(1.5f);
        t.Noise(0, 0.015f, 0.9f, Envelope.Click, 300, 5000);
        t.Note(0, Hz(60), 0.01f, 0.6f, Timbre.Sine, Envelope.Click, glideTo: 0.5f);
        t.Noise(0.12f, 0.012f, 0.7f, Envelope.Click, 300, 6000);
        for (var i = 0; i < 26; i++)
        {
            // An uneven patter: paper does not fall in time.
            var at = 0.18f + (i * 0.045f) + (i * 7 % 5 * 0.007f);
            t.Noise(at, 0.004f, 0.25f * (1 - (i / 30f)), Envelope.Click, 3000, 11000);
        }

        t.Note(0.15f, Hz(96), 0.05f, 0.3f, Timbre.Bell, Envelope.Ping);
        t.Note(0.3f, Hz(100), 0.05f, 0.25f, Timbre.Bell, Envelope.Ping);
        return t;
    }

    /// <summary>The win fanfare: C, A minor, a suspended D, home to C, on bells over a warm pad.</summary>
    public static Track Celebration()
    {
        var t = new Track(2.8f);
        t.Chord(0, Chord(72, 76, 79), 0.18f, 0.7f, Timbre.Pluck, Envelope.Ping, strum: 0.02f);
        t.Chord(0.2f, Chord(69, 72, 76), 0.18f, 0.7f, Timbre.Pluck, Envelope.Ping, strum: 0.02f);
        t.Chord(0.4f, Chord(74, 79, 81), 0.18f, 0.7f, Timbre.Pluck, Envelope.Ping, strum: 0.02f);
        t.Chord(0.6f, Chord(72, 76, 79, 84, 88), 1.0f, 1f, Timbre.Bell, Envelope.Bell, strum: 0.025f);
        t.Chord(0.6f, Chord(48, 55, 64), 1.2f, 0.6f, Timbre.Pad, Envelope.Soft);
        Run(t, 0.75f, 0.04f, 0.25f, Timbre.Bell, 96, 100, 103, 108);
        return t;
    }

    public static void Run(Track t, float start, float step, float amp, Timbre timbre, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            var last = i == notes.Length - 1;
            t.Note(start + (i * step), Hz(notes[i]), last ? 0.15f : 0.04f, amp, timbre, last ? Envelope.Bell : Envelope.Ping);
        }
    }
}
