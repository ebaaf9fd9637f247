using static Vantrelle.Assets.Sound.Pitch;

namespace Vantrelle.Assets.Sound;

/// <summary>A light kit made of tuned sines and filtered noise: soft kick, clap, closed and open hat, shaker.</summary>
public static class Drums
{
    private static readonly Envelope Thump = new(0.002f, 0.09f, 0f, 0.08f);
    private static readonly Envelope Snap = new(0.001f, 0.05f, 0f, 0.09f);
    private static readonly Envelope Tick = new(0.001f, 0.012f, 0f, 0.03f);
    private static readonly Envelope Sizzle = new(0.002f, 0.08f, 0f, 0.12f);

    /// <summary>A round kick that drops from 150 Hz, with a felt beater click so it reads on small speakers.</summary>
    public static void Kick(Track t, float at, float amp)
    {
        t.Note(at, 150f, 0.06f, amp, Timbre.Sine, Thump, glideTo: 0.35f, glideTime: 0.03f);
        t.Noise(at, 0.004f, amp * 0.25f, Tick, 1500, 5000);
    }

    public static void Clap(Track t, float at, float amp)
    {
        // Three hands a few milliseconds apart, then the room.
        t.Noise(at, 0.004f, amp * 0.6f, Tick, 900, 6000);
        t.Noise(at + 0.011f, 0.004f, amp * 0.6f, Tick, 900, 6000);
        t.Noise(at + 0.022f, 0.03f, amp, Snap, 900, 7000);
        t.Note(at, Hz(55), 0.02f, amp * 0.25f, Timbre.Sine, Tick);
    }

    public static void Hat(Track t, float at, float amp, bool open = false) =>
        t.Noise(at, open ? 0.06f : 0.006f, amp, open ? Sizzle : Tick, 7000, 15000);

    public static void Shaker(Track t, float at, float amp) =>
        t.Noise(at, 0.025f, amp, new Envelope(0.012f, 0.03f, 0f, 0.04f), 4500, 11000);
}
