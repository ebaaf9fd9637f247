namespace Vantrelle.Engine;

/// <summary>Answers for every sound clip by name; clips are synthesised, never loaded from disk.</summary>
public interface ISoundProvider
{
    IEnumerable<string> Clips { get; }

    bool Has(string name);

    SoundData Load(string name);
}

/// <summary>Mono 16-bit PCM.</summary>
public sealed record SoundData(int SampleRate, short[] Samples, bool Loopable);
