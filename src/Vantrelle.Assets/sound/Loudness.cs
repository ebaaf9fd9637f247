namespace Vantrelle.Assets.Sound;

/// <summary>
/// Brings every clip to its role's loudness. Loudness is measured as integrated loudness in the manner
/// of LUFS (K-weighted, 400 ms blocks, gated), which is what a listener compares between clips; peaks
/// are then held under the role's ceiling by a look-ahead limiter, and the gain is found again so the
/// limited clip still meets its target.
/// </summary>
public static class Loudness
{
    /// <summary>−1 dBFS: no sample reaches full scale.</summary>
    public const float MaxPeak = 0.89f;

    /// <summary>
    /// −4.4 dBFS for the stingers: they start together at a scoring moment, over the music, and their
    /// peaks add up; held lower, the sum stays under full scale.
    /// </summary>
    public const float StingerPeak = 0.6f;

    public static float Ceiling(SoundRole role) => role is SoundRole.Effect or SoundRole.Jingle ? StingerPeak : MaxPeak;

    /// <summary>
    /// Each role's loudness, in LUFS. They leave headroom: at a scoring moment a task sound, a jingle and the
    /// celebration start together over the music, and their sum must still stay under full scale.
    /// </summary>
    public static float Target(SoundRole role) => role switch
    {
        SoundRole.Click => -24f,
        SoundRole.Effect => -24f,
        SoundRole.Jingle => -23f,
        _ => -20f,
    };

    /// <summary>Levels a buffer (in place) to its role's loudness and returns it as 16-bit samples.</summary>
    public static short[] ToPcm(float[] buffer, SoundRole role, bool loop)
    {
        Level(buffer, Target(role), Ceiling(role), loop);
        return Pcm(buffer);
    }

    /// <summary>A buffer as 16-bit samples, as it is.</summary>
    public static short[] Pcm(float[] buffer)
    {
        var pcm = new short[buffer.Length];
        for (var i = 0; i < buffer.Length; i++)
        {
            pcm[i] = (short)MathF.Round(Math.Clamp(buffer[i], -1f, 1f) * 32767f);
        }

        return pcm;
    }

    /// <summary>Scales and limits the buffer until its loudness is within 0.1 LU of the target.</summary>
    public static void Level(float[] buffer, float target, float ceiling, bool loop)
    {
        var source = (float[])buffer.Clone();
        var measured = Integrated(source);
        if (float.IsNegativeInfinity(measured))
        {
            return;
        }

        var gain = Db(target - measured);
        for (var pass = 0; pass < 5; pass++)
        {
            for (var i = 0; i < buffer.Length; i++)
            {
                buffer[i] = source[i] * gain;
            }

            Limiter.Apply(buffer, ceiling, loop);
            var off = target - Integrated(buffer);
            if (MathF.Abs(off) < 0.1f)
            {
                return;
            }

            gain *= Db(off);
        }
    }

    /// <summary>Integrated loudness in LUFS (−∞ for silence); a clip shorter than a block is one block.</summary>
    public static float Integrated(ReadOnlySpan<float> buffer) => Gated(BlockPowers([buffer.ToArray()]));

    /// <summary>
    /// Integrated loudness of a recording of several channels (a stereo session): the channels' weighted
    /// powers add, so a mono sound played on both speakers measures 3 LU over the same sound on one.
    /// </summary>
    public static float Integrated(IReadOnlyList<float[]> channels) => Gated(BlockPowers([.. channels]));

    /// <summary>The loudness of each 400 ms block, a block every <paramref name="hopSeconds"/> (short-term loudness uses 3 s).</summary>
    public static float[] Blocks(IReadOnlyList<float[]> channels, float blockSeconds, float hopSeconds) =>
        [.. BlockPowers([.. channels], blockSeconds, hopSeconds).Select(p => (float)Lufs(p))];

    private static List<double> BlockPowers(float[][] channels, float blockSeconds = 0.4f, float hopSeconds = 0.1f)
    {
        var length = channels.Min(c => c.Length);
        var block = Math.Min(length, (int)(Track.Rate * blockSeconds));
        var blocks = new List<double>();
        if (block == 0)
        {
            return blocks;
        }

        var hop = Math.Max(1, (int)(Track.Rate * hopSeconds));
        var prefix = new double[length + 1];
        foreach (var channel in channels)
        {
            var weighted = KWeighting.Apply(channel.AsSpan(0, length));
            for (var i = 0; i < length; i++)
            {
                prefix[i + 1] += (double)weighted[i] * weighted[i];
            }
        }

        for (var i = 0; i < length; i++)
        {
            prefix[i + 1] += prefix[i];
        }

        for (var start = 0; start + block <= length; start += hop)
        {
            blocks.Add((prefix[start + block] - prefix[start]) / block);
        }

        return blocks;
    }

    private static float Gated(List<double> blocks)
    {
        // Gates: blocks under −70 LUFS, then blocks 10 LU under the mean of the rest, do not count.
        var audible = blocks.Where(ms => Lufs(ms) > -70).ToList();
        if (audible.Count == 0)
        {
            return float.NegativeInfinity;
        }

        var relative = Lufs(audible.Average()) - 10;
        var kept = audible.Where(ms => Lufs(ms) > relative).ToList();
        return (float)Lufs(kept.Count > 0 ? kept.Average() : audible.Average());
    }

    private static double Lufs(double meanSquare) => -0.691 + (10 * Math.Log10(Math.Max(meanSquare, 1e-20)));

    private static float Db(float db) => MathF.Pow(10, db / 20);
}
