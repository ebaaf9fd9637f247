using System.Diagnostics;
using System.Globalization;
using System.Text;
using Vantrelle.Assets.Sound;

namespace Vantrelle.Bench;

/// <summary>
/// The sound library: synthesising every clip from nothing on 8 workers (a first start makes them all in
/// the background), the slowest clips, and the clips written out as WAV files, with the mixes of a
/// scoring moment over the studio music, for listening and for spectrograms.
/// </summary>
public static class SoundBench
{
    public static void RunCold()
    {
        // One clip first, so the timing is the synthesis and not the JIT's first look at the code.
        new SoundLibrary().Load("click/1");
        var sounds = new SoundLibrary();
        var each = new System.Collections.Concurrent.ConcurrentDictionary<string, double>();
        var watch = Stopwatch.StartNew();
        Parallel.ForEach(sounds.Clips.Concat(sounds.Takes), new ParallelOptions { MaxDegreeOfParallelism = 8 }, name =>
        {
            var started = Stopwatch.GetTimestamp();
            sounds.Load(name);
            each[name] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        });
        Print("sound-cold.make-all", watch.Elapsed.TotalMilliseconds,
            $"ms ({each.Count} clips on 8 workers, {Environment.ProcessorCount} cores here)");
        foreach (var (name, ms) in each.OrderByDescending(kv => kv.Value).Take(4))
        {
            Print($"sound-cold.clip[{name}]", ms, "ms");
        }

        var seconds = sounds.Clips.Concat(sounds.Takes).Sum(n => sounds.Load(n).Samples.Length) / (double)Track.Rate;
        Print("sound-cold.audio", seconds, "s of sound made");
    }

    public static void RunWavs()
    {
        var folder = Path.Combine(Path.GetTempPath(), "vantrelle-sound-wavs");
        Directory.CreateDirectory(folder);
        var sounds = new SoundLibrary();
        foreach (var name in sounds.Clips)
        {
            var data = sounds.Load(name);
            Write(Path.Combine(folder, name.Replace('/', '-') + ".wav"), data.Samples);
            if (data.Variant is { } variant)
            {
                Write(Path.Combine(folder, name.Replace('/', '-') + "-variant.wav"), variant);
            }
        }

        // A scoring moment as the studio plays it: task sound, a jingle and the celebration over the music.
        var music = sounds.Load("music/studio").Samples;
        for (var n = 1; n <= 3; n++)
        {
            var mix = music.Take(Track.Rate * 5).Select(v => v * 0.5f).ToArray();
            foreach (var clip in new[] { $"task/{n}", $"appreciation/{n * 3}", "celebration" })
            {
                var s = sounds.Load(clip).Samples;
                for (var i = 0; i < s.Length && Track.Rate + i < mix.Length; i++)
                {
                    mix[Track.Rate + i] += s[i];
                }
            }

            Write(Path.Combine(folder, $"mix-scoring-{n}.wav"), [.. mix.Select(v => (short)Math.Clamp(v, short.MinValue, short.MaxValue))]);
            Print($"sound-wavs.mix-scoring-{n}.peak", 20 * Math.Log10(mix.Max(MathF.Abs) / 32768.0), "dBFS (above 0 it clips)");
        }

        WriteStingsOverLoops(sounds, folder);
        Console.WriteLine($"sound-wavs.folder: {folder}");
    }

    /// <summary>
    /// Each loop with every sting and jingle played over it in turn, one every four bars, in the take the
    /// game picks for that place and through the game's own mixer (its ducking, and its band stopping
    /// under a sting), as the player hears them at the default music volume.
    /// </summary>
    private static void WriteStingsOverLoops(SoundLibrary sounds, string folder)
    {
        var stings = sounds.Clips.Where(c => sounds.RoleOf(c) == SoundRole.Jingle).ToList();
        foreach (var loop in MusicClips.Loops)
        {
            var mixer = new Vantrelle.Desktop.Audio.SoundMixer(Track.Rate);
            var music = sounds.Load(loop.Name);
            mixer.Play(loop.Name, music.Samples, music.Variant, Game.Scenes.Kit.MusicKit.LoopVolume * Game.Menus.VolumeSetting.Gain(80),
                true, 0f, false, music.Drums);
            var everyFour = loop.Score.SamplesPerBar * 4;
            var mix = new float[everyFour * (stings.Count + 1)];
            for (var i = 0; i <= stings.Count; i++)
            {
                if (i > 0)
                {
                    var take = sounds.Fitting(stings[i - 1], loop.Name, i * everyFour % music.Samples.Length);
                    var clip = sounds.Load(take);
                    mixer.Play(take, clip.Samples, null, 1f, false, 0f, clip.DucksMusic);
                }

                mixer.Fill(mix.AsSpan(i * everyFour, everyFour));
            }

            Write(Path.Combine(folder, $"stings-over-{loop.Name.Replace('/', '-')}.wav"), [.. mix.Select(v => (short)Math.Clamp(v * 32767f, short.MinValue, short.MaxValue))]);
            Print($"sound-wavs.stings-over-{loop.Name}.peak", 20 * Math.Log10(mix.Max(MathF.Abs)), "dBFS (mono, before the pan law and the master bus)");
        }
    }

    private static void Write(string path, short[] samples)
    {
        using var w = new BinaryWriter(File.Create(path));
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        w.Write(36 + (samples.Length * 2));
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(Track.Rate);
        w.Write(Track.Rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(samples.Length * 2);
        foreach (var s in samples)
        {
            w.Write(s);
        }
    }

    private static void Print(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:F1} {unit}"));
}
