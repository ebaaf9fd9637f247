namespace Vantrelle.Assets.Sound;

/// <summary>One melody note of a bar: where it starts and how long it is, in beats; its note number.</summary>
public readonly record struct MelodyNote(float Beat, float Beats, int Note);
