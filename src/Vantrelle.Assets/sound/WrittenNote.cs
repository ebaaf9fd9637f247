namespace Vantrelle.Assets.Sound;

/// <summary>One note of a clip as written: from its start to the end of its release, in seconds; MIDI note number.</summary>
public readonly record struct WrittenNote(float Start, float End, int Note);
