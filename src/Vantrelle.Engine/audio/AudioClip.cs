namespace Vantrelle.Engine;

/// <summary>A synthesised sound by name; its samples are made on first use.</summary>
public sealed class AudioClip
{
    private SoundData? data;

    public AudioClip(string name) => Name = name;

    public string Name { get; }

    internal SoundData? Data(ISoundProvider? provider)
    {
        if (data == null && provider != null && provider.Has(Name))
        {
            data = provider.Load(Name);
        }

        return data;
    }

    public override string ToString() => Name;
}
