namespace Vantrelle.Game.Platform;

/// <summary>
/// A screen for tests: a small grey picture, or none when <see cref="HasScreen"/> is false; with
/// <see cref="HoldReads"/> a picture comes only at <see cref="FinishReads"/>, as a large one comes frames later.
/// </summary>
public sealed class MemoryScreenCapture : IScreenCapture
{
    private readonly List<(TaskCompletionSource<ScreenPicture?> Done, ScreenPicture? Picture)> held = [];

    public bool HasScreen { get; set; } = true;

    public bool HoldReads { get; set; }

    public int Reads { get; private set; }

    public Task<ScreenPicture?> ReadScreenAsync() => RenderCanvasAsync(16, 9, transparent: false);

    public Task<ScreenPicture?> RenderCanvasAsync(int width, int height, bool transparent)
    {
        ScreenPicture? picture = null;
        if (HasScreen)
        {
            Reads++;
            var bytes = transparent ? 4 : 3;
            var pixels = new byte[width * height * bytes];
            Array.Fill(pixels, (byte)128);
            picture = new ScreenPicture(width, height, pixels, transparent);
        }

        if (!HoldReads)
        {
            return Task.FromResult(picture);
        }

        var done = new TaskCompletionSource<ScreenPicture?>();
        held.Add((done, picture));
        return done.Task;
    }

    /// <summary>The pictures held so far come.</summary>
    public void FinishReads()
    {
        foreach (var (done, picture) in held)
        {
            done.SetResult(picture);
        }

        held.Clear();
    }
}
