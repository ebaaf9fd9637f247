using System.Diagnostics;
using System.Globalization;
using Vantrelle.Assets.Sound;
using static Vantrelle.Bench.GameRunner;

namespace Vantrelle.Bench;

/// <summary>
/// What a player hears over a session, through the game's real audio path: a sound server of the
/// bench's own with a null sink (PulseAudio, started in a temporary folder and stopped at the end), the
/// windowed game playing the free-mode play-through into it, and the sink's monitor recorded. Prints
/// the session's integrated loudness, its short-term loudness spread (the quiet end is the music bed),
/// and its sample and true peaks. Needs a display, <c>pulseaudio</c> and <c>parec</c>.
/// </summary>
public static class SessionBench
{
    private const int Rate = Track.Rate;

    public static void Run()
    {
        if (!CanOpenWindow("sound-session") || !OnPath("pulseaudio") || !OnPath("parec"))
        {
            Console.WriteLine("sound-session: skipped where there is no display, pulseaudio or parec");
            return;
        }

        using var folder = BenchFolder.Create("sound-session").WithWarmArt();
        var server = Path.Combine(folder.Path, "pulse");
        Directory.CreateDirectory(server);
        using var pulse = Start("pulseaudio", server, "--daemonize=no", "--use-pid-file=false", "--exit-idle-time=-1", "-n",
            "--load=module-null-sink sink_name=session rate=44100", "--load=module-native-protocol-unix auth-anonymous=1");
        var socket = "unix:" + Path.Combine(server, "native");
        for (var i = 0; i < 100 && !File.Exists(Path.Combine(server, "native")); i++)
        {
            Thread.Sleep(50);
        }

        using var recorder = Start("parec", server, "--server=" + socket, "--device=session.monitor", "--format=float32le", $"--rate={Rate}", "--channels=2", "--latency-msec=20");
        var recorded = new MemoryStream();
        var copying = recorder.StandardOutput.BaseStream.CopyToAsync(recorded);
        var (_, exit) = Play(folder, BenchScript("free-play.script"), new Dictionary<string, string> { ["PULSE_SERVER"] = socket });
        // What was still in the server's buffers reaches the recorder.
        Thread.Sleep(300);
        recorder.Kill();
        copying.Wait(2000);
        pulse.Kill();
        if (exit != 0)
        {
            Console.WriteLine($"sound-session: the play-through failed (exit {exit})");
        }

        Report(recorded.ToArray());
    }

    private static void Report(byte[] raw)
    {
        var frames = raw.Length / 8;
        var left = new float[frames];
        var right = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            left[i] = BitConverter.ToSingle(raw, i * 8);
            right[i] = BitConverter.ToSingle(raw, (i * 8) + 4);
        }

        float[][] channels = [left, right];
        Print("sound-session.length", frames / (double)Rate, "s recorded");
        Print("sound-session.integrated", Loudness.Integrated(channels), "LUFS");
        var shortTerm = Loudness.Blocks(channels, 3f, 1f).Where(l => l > -70).Order().ToArray();
        if (shortTerm.Length > 0)
        {
            foreach (var share in new[] { 10, 50, 90 })
            {
                Print($"sound-session.short-term.p{share}", shortTerm[Math.Min(shortTerm.Length - 1, shortTerm.Length * share / 100)], "LUFS (3 s windows)");
            }
        }

        var peak = Math.Max(left.Max(MathF.Abs), right.Max(MathF.Abs));
        Print("sound-session.sample-peak", Db(peak), "dBFS");
        Print("sound-session.true-peak", Db(Math.Max(TruePeak(left), TruePeak(right))), "dBTP (4x oversampled)");
    }

    /// <summary>The peak of the signal between its samples too: four times oversampled by a windowed sinc.</summary>
    private static float TruePeak(float[] x)
    {
        const int taps = 16;
        var most = 0f;
        var kernel = new float[4, 2 * taps];
        for (var phase = 0; phase < 4; phase++)
        {
            for (var k = 0; k < 2 * taps; k++)
            {
                var t = k - taps + 1 - (phase / 4.0);
                var window = 0.5 + (0.5 * Math.Cos(Math.PI * t / taps));
                kernel[phase, k] = (float)((t == 0 ? 1 : Math.Sin(Math.PI * t) / (Math.PI * t)) * window);
            }
        }

        for (var i = taps; i + taps < x.Length; i++)
        {
            for (var phase = 0; phase < 4; phase++)
            {
                var sum = 0f;
                for (var k = 0; k < 2 * taps; k++)
                {
                    sum += x[i - taps + 1 + k] * kernel[phase, k];
                }

                most = MathF.Max(most, MathF.Abs(sum));
            }
        }

        return most;
    }

    private static double Db(float amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-9f));

    private static void Print(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:F1} {unit}"));

    private static Process Start(string program, string home, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        // The server keeps its socket, cookie and state in the bench's folder, apart from any the machine runs.
        start.Environment["HOME"] = home;
        start.Environment["XDG_RUNTIME_DIR"] = home;
        start.Environment["PULSE_RUNTIME_PATH"] = home;
        var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        process.StandardError.BaseStream.CopyToAsync(Stream.Null);
        return process;
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(d => File.Exists(Path.Combine(d, program)));
}
