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
    /// <summary>Two slightly detuned triangles and a sine an octave down, for warm chords.</summary>
    Pad,
    /// <summary>A few odd harmonics, like a mellow clarinet.</summary>
    Reed,
}
