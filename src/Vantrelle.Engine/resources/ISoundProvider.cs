namespace Vantrelle.Engine;

/// <summary>Answers for every sound clip by name; clips are synthesised, never loaded from disk.</summary>
public interface ISoundProvider
{
    IEnumerable<string> Clips { get; }

    bool Has(string name);

    SoundData Load(string name);
}

/// <summary>Mono 16-bit PCM.</summary>
public sealed record SoundData(int SampleRate, short[] Samples, bool Loopable)
{
    /// <summary>
    /// A second take of a loop, sample for sample in step with <see cref="Samples"/> (the same music with a
    /// layer added), that a playing voice can cross over to without losing its place; null when there is none.
    /// </summary>
    public short[]? Variant { get; init; }

    /// <summary>True for a jingle or a sting: the music goes down under it, so the two do not fight.</summary>
    public bool DucksMusic { get; init; }
}
