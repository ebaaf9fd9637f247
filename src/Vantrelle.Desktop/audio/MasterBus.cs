namespace Vantrelle.Desktop.Audio;

/// <summary>
/// The last stage before the device, on the interleaved stereo mix the sound library hands over: it gives
/// back what the library's centre pan law takes off every mono clip (each channel gets 0.6875 of it,
/// −3.26 dB), so a clip plays at the level it was made at, then holds the sum of every voice under
/// −1 dBTP with a look-ahead limiter. The limiter watches the samples and the points halfway between
/// them (where a peak between samples hides), and brings its gain down over the look-ahead before a
/// peak arrives and back up slowly after, so limiting is heard as a dip rather than a crackle.
/// Allocates nothing once made: it runs on the device's thread.
/// </summary>
public sealed class MasterBus
{
    /// <summary>The library's pan law at the centre: 0.5·p·(3 − p²) at p = 0.5.</summary>
    public const float CentrePanGain = 0.6875f;

    /// <summary>−1 dBTP.</summary>
    public const float Ceiling = 0.8913f;

    /// <summary>1.5 ms: how far ahead the limiter sees, and how long its gain takes to come down.</summary>
    public const int LookAheadFrames = 64;

    /// <summary>How long the gain takes to come back from a full stop to unity after a peak.</summary>
    public const float ReleaseSeconds = 0.08f;

    /// <summary>How long the master volume (the sound switch) takes to reach a new level: a step would click.</summary>
    public const float VolumeGlideSeconds = 0.015f;

    private const int Channels = 2;

    private readonly float makeUp;
    private readonly float releaseStep;
    private readonly float volumeStep;

    // The frames of the look-ahead, not yet sent on.
    private readonly float[] delay = new float[LookAheadFrames * Channels];

    // The gain each frame in reach needs, and the running minimum of those as a queue of positions.
    private readonly float[] need = new float[LookAheadFrames + 1];
    private readonly long[] minQueue = new long[LookAheadFrames + 2];

    // The running minima, averaged over the look-ahead: a curve that is never above any need in reach.
    private readonly float[] minima = new float[LookAheadFrames + 1];

    // The last three frames' peak across channels, for the halfway point's estimate.
    private readonly float[] history = new float[3 * Channels];
    private long frame;
    private int queueHead;
    private int queueTail;
    private double minimaSum;
    private float gain = 1f;
    private float volume = 1f;
    private volatile float volumeTarget = 1f;

    public MasterBus(int sampleRate)
    {
        makeUp = 1f / CentrePanGain;
        releaseStep = 1f / (ReleaseSeconds * sampleRate);
        volumeStep = 1f / (VolumeGlideSeconds * sampleRate);
        Array.Fill(minima, 1f);
        minimaSum = minima.Length;
        Array.Fill(need, 1f);
    }

    /// <summary>The least gain the limiter has used since it was made (1 when it never had to act).</summary>
    public float DeepestGain { get; private set; } = 1f;

    /// <summary>The master volume, 0..1, glided to over <see cref="VolumeGlideSeconds"/>; set from any thread.</summary>
    public float Volume
    {
        get => volumeTarget;
        set => volumeTarget = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Processes interleaved stereo frames in place; the output lags the input by the look-ahead.</summary>
    public void Process(Span<float> frames)
    {
        for (var i = 0; i + 1 < frames.Length; i += Channels)
        {
            var left = frames[i] * makeUp;
            var right = frames[i + 1] * makeUp;
            var slot = (int)(frame % (LookAheadFrames + 1));

            // The frame that leaves now went in a look-ahead ago.
            var d = (int)(frame % LookAheadFrames) * Channels;
            var outLeft = delay[d];
            var outRight = delay[d + 1];
            delay[d] = left;
            delay[d + 1] = right;

            var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            peak = MathF.Max(peak, Halfway(left, right));
            need[slot] = peak > Ceiling ? Ceiling / peak : 1f;
            var least = RunningMinimum(slot);
            minimaSum += least - minima[slot];
            minima[slot] = least;
            var safe = (float)(minimaSum / minima.Length);

            gain = MathF.Min(safe, gain + releaseStep);
            DeepestGain = MathF.Min(DeepestGain, gain);
            var target = volumeTarget;
            volume = volume < target ? MathF.Min(target, volume + volumeStep) : MathF.Max(target, volume - volumeStep);
            frames[i] = outLeft * gain * volume;
            frames[i + 1] = outRight * gain * volume;
            frame++;
        }

        // The running sum drifts by rounding over millions of frames; once a buffer it is summed afresh.
        minimaSum = 0;
        foreach (var m in minima)
        {
            minimaSum += m;
        }
    }

    /// <summary>
    /// The larger of the two channels' estimates halfway between the last two frames in (a four-point
    /// band-limited interpolation), counted against the newest frame.
    /// </summary>
    private float Halfway(float left, float right)
    {
        var most = 0f;
        for (var c = 0; c < Channels; c++)
        {
            var x3 = c == 0 ? left : right;
            var x0 = history[c];
            var x1 = history[Channels + c];
            var x2 = history[(2 * Channels) + c];
            most = MathF.Max(most, MathF.Abs(((9 * (x1 + x2)) - x0 - x3) / 16));
            history[c] = x1;
            history[Channels + c] = x2;
            history[(2 * Channels) + c] = x3;
        }

        return most;
    }

    /// <summary>The least need among the last look-ahead + 1 frames, by a queue whose needs rise from front to back.</summary>
    private float RunningMinimum(int slot)
    {
        var size = minQueue.Length;
        var value = need[slot];
        while (queueTail != queueHead && need[(int)(minQueue[(queueTail - 1 + size) % size] % (LookAheadFrames + 1))] >= value)
        {
            queueTail = (queueTail - 1 + size) % size;
        }

        minQueue[queueTail] = frame;
        queueTail = (queueTail + 1) % size;
        while (minQueue[queueHead] < frame - LookAheadFrames)
        {
            queueHead = (queueHead + 1) % size;
        }

        return need[(int)(minQueue[queueHead] % (LookAheadFrames + 1))];
    }
}
