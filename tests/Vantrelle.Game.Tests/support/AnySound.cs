using Vantrelle.Engine;

namespace Vantrelle.Game.Tests.Support;

/// <summary>A sound for every clip name, so a test can read which clips the game played.</summary>
public sealed class AnySound : ISoundProvider
{
    private static readonly SoundData Beep = new(8000, new short[80], false);

    public IEnumerable<string> Clips => [];

    public bool Has(string name) => true;

    public SoundData Load(string name) => Beep;
}
