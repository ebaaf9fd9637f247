namespace Vantrelle.Assets.Sound;

/// <summary>The few voices the game's sounds are made of: soft, round and bell-like.</summary>
public enum Timbre
{
    Sine,
    Triangle,
    /// <summary>Inharmonic partials that die away faster the higher they are.</summary>
    Bell,
    /// <summary>A plucked string: harmonics that fade quickly to a sine.</summary>
    Pluck,
    /// <summary>Two slightly detuned triangles over a little of a sine an octave down, for warm chords.</summary>
    Pad,
    /// <summary>A few odd harmonics, like a mellow clarinet.</summary>
    Reed,
    /// <summary>A round bass with a few low harmonics, so the line still reads on small speakers.</summary>
    Bass,
}
