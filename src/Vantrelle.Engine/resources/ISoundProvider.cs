namespace Vantrelle.Engine;

/// <summary>Answers for every sound clip by name; clips are synthesised, never loaded from disk.</summary>
public interface ISoundProvider
{
    IEnumerable<string> Clips { get; }

    bool Has(string name);

    SoundData Load(string name);

    /// <summary>
    /// The take of a clip that fits the music where it is (a sting in the key of the chord under the
    /// playhead): <paramref name="music"/> the loop playing, <paramref name="position"/> its place in
    /// samples. The clip itself where it has no takes or the music is not known.
    /// </summary>
    string Fitting(string clip, string music, int position) => clip;
}

/// <summary>Mono 16-bit PCM.</summary>
public sealed record SoundData(int SampleRate, short[] Samples, bool Loopable)
{
    /// <summary>
    /// A second take of a loop, sample for sample in step with <see cref="Samples"/> (the same music with a
    /// layer added), that a playing voice can cross over to without losing its place; null when there is none.
    /// </summary>
    public short[]? Variant { get; init; }

    /// <summary>
    /// A loop's drums on their own, in step with <see cref="Samples"/> (which holds them too) and read round
    /// when shorter (a drum part that repeats every few bars is kept once): all of the music that plays on while a sting plays (the band stops for it, as a band does for a
    /// fanfare, so no chord of the loop rubs against the sting's). Null when there are none.
    /// </summary>
    public short[]? Drums { get; init; }

    /// <summary>True for a jingle or a sting: the music goes down under it, so the two do not fight.</summary>
    public bool DucksMusic { get; init; }
}
