using Vantrelle.Engine;
using Vantrelle.Game.Effects;

namespace Vantrelle.Game.Scenes.Kit;

/// <summary>A scene's music: a loop that starts as the scene opens, crossing over from the music before it.</summary>
public static class MusicKit
{
    /// <summary>
    /// Loops sit under the effects: a click or a jingle must read over them. At the music slider's
    /// default the bed measures about −27 LUFS through the device, 3 LU under a session's −24.
    /// </summary>
    public const float LoopVolume = 0.62f;

    public static AudioSource Music(this SceneObject root, string clip) =>
        root.Child("Music", 0, 0).Add<AudioSource>(a =>
        {
            a.Clip = root.World.Audio.Clip(clip);
            a.Loop = true;
            a.PlayOnAwake = true;
            a.Volume = LoopVolume;
        });

    /// <summary>The moments' sounds, on one holder of their own.</summary>
    public static MomentSounds MomentSounds(this SceneObject root)
    {
        var holder = root.Child(nameof(Effects.MomentSounds), 0, 0);
        var moments = holder.Add<MomentSounds>();
        foreach (var clip in Effects.MomentSounds.All)
        {
            moments.Sources[clip] = holder.Child(clip, 0, 0).Add<AudioSource>(a => a.Clip = root.World.Audio.Clip(clip));
        }

        return moments;
    }
}
