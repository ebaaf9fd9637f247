namespace Vantrelle.Engine;

/// <summary>What the silent backend knows of one voice.</summary>
public sealed class SilentVoice(int id, string clip, bool loop)
{
    public int Id { get; } = id;

    public string Clip { get; } = clip;

    public bool Loop { get; } = loop;

    public float Volume { get; set; }

    public float FadeIn { get; init; }

    public bool Variant { get; set; }
}
